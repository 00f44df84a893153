/*
 * Shows the player's own card beside the one opponent on offer, who can be fought or exchanged.
 * Init fills both sides from the stored record and, if the first match is missing or already
 * decided, may ask for another through Refresh. Search shows the waiting state and sends the
 * request; FillEnemyPlayer takes in an opponent and, a second later, ShowOpponent uncovers the
 * card. From then on iUpdateTimer keeps the refresh countdown and its price up to date. enemyID
 * ties late avatar pictures to the opponent now shown.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Arena;

/// <summary>The card on which the player meets the one opponent on offer.</summary>
public sealed class MatchupManagerV2 : Component
{
    /// <summary>
    /// Searches allowed before OnEnable or RefreshTap sets numRefresh back to 0; the limit stops
    /// the card from requesting opponents without end.
    /// </summary>
    const int MostRefreshes = 3;

    public ArenaManager arenaManager = null!;
    public Label playerName = null!;
    public Label playerMMR = null!;
    public Label playerLevel = null!;
    public Image playerAvatar = null!;
    public BadgeBar playerBadges = null!;
    public SceneObject enemyGroup = null!;
    public Label enemyName = null!;
    public Label enemyMMR = null!;
    public Label enemyLevel = null!;
    public Image enemyAvatar = null!;
    public BadgeBar enemyBadges = null!;
    public SceneObject searchingOpponent = null!;
    public SceneObject buttonsPanel = null!;
    public SceneObject refreshBtn = null!;
    public Label refreshCost = null!;
    public Label timerText = null!;
    public CanvasGroup canvasGroup = null!;
    public MatchData? enemyMatch;
    public string? enemyID;

    int numRefresh;

    public void Init(bool refreshIfNeeded)
    {
        canvasGroup.Alpha = 1;
        FillLocalPlayer();
        var first = ArenaShared.Record.data.matches?.FirstOrDefault();
        // Without a match in the record the previous one is kept, so OnClickBattle still has
        // something to open.
        enemyMatch = first ?? enemyMatch;
        // Only a match that names its opponent and has no result yet can be offered.
        if (first is { info: not null, result: null or "" })
            FillEnemyPlayer(first.info);
        else if (refreshIfNeeded)
            Refresh(true);
    }

    public void FillLocalPlayer()
    {
        // Leaves the labels as they are until both the save and the player's arena card exist.
        if (App.getSaveGame() is not { } save || ArenaShared.Record.data.info is not { } card)
            return;
        playerName.Text = App.getNetworkManager().getDisplayName();
        playerMMR.Text = Util.getLocalNumber(card.mmr);
        playerBadges.SetValues(card);
        playerLevel.Text = ArenaShared.LevelText(save.getPlayerLevel());
        App.getAvatarCache().QueryAvatarInfo(save.getPlayerID(), save.getPlayerAvatar());
    }

    public void FillEnemyPlayer(ArenaPlayerInfo? info)
    {
        if (info is null)
            return;
        // Takes the previous opponent's picture away, which would otherwise stand beside the new
        // name until the new picture arrives.
        enemyAvatar.Sprite = null;
        // Has to be set before the avatar query below, because OnAvatarUpdated accepts a picture
        // only for this ID.
        enemyID = info.userID;
        enemyName.Text = info.name;
        enemyMMR.Text = Util.getLocalNumber(info.mmr);
        enemyLevel.Text = ArenaShared.LevelText(info.level);
        enemyBadges.SetValues(info);
        App.getAvatarCache().QueryAvatarInfo(info.userID, info.avatar);
        UpdateTimer();
        // The fixed first opponent can't be exchanged, so the button is hidden for that one.
        refreshBtn.SetActive(info.userID != ArenaRules.FirstOpponent);
        After(1, ShowOpponent);
    }

    public void ShowOpponent()
    {
        ShowSearch(false);
        // The delay runs on arenaManager and can end while this card is hidden; the countdown is
        // then not started.
        if (!IsRunning)
            return;
        // Ends the loop of the previous opponent, so that only one countdown runs at a time.
        StopAll();
        Run(iUpdateTimer());
    }

    /// <returns>The seconds until the next free refresh.</returns>
    public long UpdateTimer()
    {
        var text = "";
        var seconds = App.getTime().SecondsTo(ArenaShared.Record.GetNextMatchsUpdate(), ref text, true);
        timerText.Object.Parent!.SetActive(seconds > 0);
        // Cost and countdown disappear together at zero. clickRefresh relies on this: it takes a
        // hidden cost label as a free refresh.
        refreshCost.Object.Parent!.SetActive(seconds > 0);
        // Cuts a text with three parts down to its last five characters: "00:12:30" becomes
        // "12:30". A text such as "12:30" doesn't match the pattern and stays whole.
        if (seconds > 0)
            timerText.Text = text is [.., ':', _, _, ':', _, _] ? text[^5..] : text;
        return seconds;
    }

    /// <summary>
    /// What a tap on the refresh button raises: it gives the card its refreshes back before the tutorial is asked,
    /// whatever the tutorial then says.
    /// </summary>
    public Events? RefreshTap()
    {
        numRefresh = 0;
        return Events.RefreshOpponents;
    }

    /// <summary>The refresh button, once its tap has sounded and the tutorial has let it through.</summary>
    public void clickRefresh() => Search(!refreshCost.IsRunning);

    /// <summary>A free refresh that the card asks for by itself, which the tutorial is not asked about.</summary>
    public void Refresh(bool free)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        Search(free);
    }

    void Search(bool free)
    {
        // Counts before comparing, so the third search still goes out and the fourth ends here,
        // before the waiting state is shown.
        if (++numRefresh > MostRefreshes)
            return;
        ShowSearch(true);
        Send(
            ArenaShared.EventKey,
            ArenaShared.Command(EventCommands.GetMatches, free ? "free" : "pay"),
            EventCommands.GetMatches,
            NetworkManager.NoSpinner
        );
    }

    public void OnClickBattle()
    {
        // Without a match there is nothing to open, and the tap has no effect.
        if (enemyMatch is not null)
            After(.1f, OpenHeroSelection);
    }

    public void OpenHeroSelection() => arenaManager.OpenHeroSelection(enemyMatch!);

    public void OnAvatarUpdated(string userID, Sprite sprite)
    {
        if (userID == Save.getPlayerID())
            playerAvatar.Sprite = sprite;
        else if (userID == enemyID)
            enemyAvatar.Sprite = sprite;
    }

    protected override void OnEnable()
    {
        (enemyID, numRefresh) = (null, 0);
        // Needs the counter reset above, because this call may start a search at once.
        Init(true);
    }

    protected override void OnStart()
    {
        enemyID = null;
        if (App.getGameConfigData()?.arena is { } rules)
            refreshCost.Text = $"{rules.updateCost}";
        // Fills the card again, which also restores the enemyID just cleared, but never starts a
        // search; that is left to OnEnable.
        Init(false);
    }

    /// <summary>
    /// The opponent and the buttons vanish together during a search, so nobody can fight or refresh
    /// while an answer is pending.
    /// </summary>
    void ShowSearch(bool searching)
    {
        searchingOpponent.SetActive(searching);
        enemyGroup.SetActive(!searching);
        buttonsPanel.SetActive(!searching);
    }

    // The wait belongs to the screen, so that it also runs while the card is hidden.
    void After(float seconds, Action act)
    {
        arenaManager.Run(iWait());

        IEnumerator<Wait> iWait()
        {
            yield return Wait.Seconds(seconds);
            act();
        }
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        // Ticks each second while a countdown is visible, and otherwise looks every ten seconds
        // whether a new one has begun. The loop has no end of its own; StopAll in ShowOpponent
        // ends it.
        while (true)
            yield return Wait.Seconds(UpdateTimer() > 0 ? 1 : 10);
    }
}
