/*
 * Chooses the window that greets the player. TryOpenStartupCanvas runs when the menu starts and
 * again after each overlay closes, and opens at most one window per call: alliance message, daily
 * rewards, offer, events, then quests. Four static flags record which kinds have had their turn
 * and outlive the menu itself; World.OnReset clears them.
 */
namespace Velkarin.Game.UI;

// The windows that greet the player: one at a time, and each kind once in a process.
public sealed partial class MenuManager
{
    static bool s_rewardsShown;
    static bool s_offerShown;
    static bool s_eventsShown;
    static bool s_questShown;

    /// <summary>
    /// Also used when the menu is opened for a certain event, so that no greeting covers it.
    /// </summary>
    public static void DisablePopups() => s_rewardsShown = s_offerShown = s_eventsShown = s_questShown = true;

    /// <returns>Whether a window opened.</returns>
    public bool TryOpenStartupCanvas()
    {
        if (s_rewardsShown && s_offerShown && s_eventsShown && s_questShown)
            return false;
        Log.Info("TRY OPEN STARTUP CANVAS");
        if (isPopUpActive() || !isOverlayTutorialSafe())
            return false;
        // The order is the priority, and the first method that opens something stops the rest. One
        // that returns false may still have used up its turn.
        return CheckOpenClanMsg() || TryOpenDailyRewards() || TryOpenOffer() || TryOpenEvents() || TryOpenQuests();
    }

    /// <returns>Whether the answer to the player's request to join an alliance opened.</returns>
    public bool CheckOpenClanMsg()
    {
        // Independent of the four flags, so the status answer in OnNetworkResponse can open this
        // message later as well.
        if (!Save.showClanMsg() || AllianceMsgManager.IsOpen())
            return false;
        Log.Info("CheckOpenClanMsg: TRUE");
        // The message replaces the other greetings, which are not shown after it closes.
        DisablePopups();
        AllianceMsgManager.Open([Save.getClanRequestStatus() ?? ""]);
        return true;
    }

    public bool isOverlayTutorialSafe() =>
        Save.getTutorialStatus().IsGuidedTutorialCompleted()
        || Tutorial.TutorialStepInProgress(MainSteps.ArenaUnlocked);

    static bool TryOpenOffer()
    {
        if (s_offerShown)
            return false;
        // Set before the setting is read, so a missing offer or "0" also uses up the turn.
        s_offerShown = true;
        string offer = App.getPlayerConfig("showStartupOffer");
        if (offer is null or "" or "0")
            return false;
        EventCanvas.Open(["temporalOffer", offer]);
        return true;
    }

    static bool TryOpenEvents()
    {
        if (s_eventsShown)
            return false;
        Log.Info("OPEN EVENTS");
        s_eventsShown = true;
        string setting = App.getPlayerConfig("showStartupEvents");
        // "2" opens the events in any case, "1" only while an event is active, and other values do
        // not open them.
        bool wanted = setting == "2" || setting == "1" && App.getEvents().IsEventActive();
        if (wanted)
            EventCanvas.Open([EventsFilter]);
        return wanted;
    }

    bool TryOpenDailyRewards()
    {
        // Without the badge the flag stays unset, so the calendar can still open later in the
        // process when a reward becomes due.
        if (!Save.getBadgeStatus("dailyReward") || s_rewardsShown)
            return false;
        Log.Info("OPEN DAILY");
        s_rewardsShown = true;
        dailyButton.Press();
        return true;
    }

    bool TryOpenQuests()
    {
        // While the event window exists the quests keep their turn and can follow once it is gone.
        if (RuntimePopups.FindObject("EventCanvas") is not null || s_questShown)
            return false;
        Log.Info("OPEN QUEST");
        s_questShown = true;
        if (App.getPlayerConfig("showStartupQuests") != "1")
            return false;
        questButton.Press();
        return true;
    }
}
