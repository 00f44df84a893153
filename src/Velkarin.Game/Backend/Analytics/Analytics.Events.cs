/*
 * Gathers the calls by which screens report navigation, missions, leagues, training, ads and
 * purchases. Send_NavigationBySceneName turns a scene name into a screen through sceneMap and
 * hands it to Send_Navigation; the other methods take their values directly. The bodies of the
 * Send methods that would report are empty, so calling them changes no state.
 */
namespace Velkarin.Game.Backend;

// The reporting points. Connecting an analytics service means filling these in; the screens already call them.
public sealed partial class Analytics
{
    /// <summary>
    /// Keys match in any letter case. Several scenes report under another name, such as
    /// "characters" as heroes and "tutorialalpha" as battle.
    /// </summary>
    static readonly Dictionary<string, paramScreen> sceneMap = new(StringComparer.OrdinalIgnoreCase)
    {
        ["menu"] = paramScreen.menu,
        ["startscreen"] = paramScreen.loading,
        ["fuse"] = paramScreen.fuse,
        ["creation"] = paramScreen.creation,
        ["characters"] = paramScreen.heroes,
        ["arena"] = paramScreen.arena_menu,
        ["tutorialalpha"] = paramScreen.battle,
        ["artefacts"] = paramScreen.artefacts,
    };

    public void Send_NavigationBySceneName(string nextSceneName)
    {
        // A scene missing from the map is skipped silently, so a new scene needs an entry to be
        // reported. The name must not be null, which the lookup rejects with an exception.
        if (sceneMap.TryGetValue(nextSceneName, out var screen))
            Send_Navigation(screen, nextSceneName);
    }

    public void Send_GuiInteraction(paramGuiAction guiAction, string? guiObjectID) { }

    public void Send_Navigation(paramScreen nextScreen, string? navigationButtonName) { }

    public void Send_NavigationBoot() { }

    public void Send_MissionStarted() { }

    public void Send_MissionCompleted(IEnumerable<MissionEnemy>? enemies, int continues) { }

    public void Send_MissionFailed(IEnumerable<MissionEnemy>? enemies, int deathWave, int continues) { }

    public void Send_OptionsChanged(string? option, string? value) { }

    public void Send_QuestCompleted(string? questType, string? questName, int questCount) { }

    public void Send_LeagueStarted() { }

    /// <summary>
    /// RankPopup.Open calls this last within its try, so an exception from here would be logged as
    /// a popup failure.
    /// </summary>
    public void Send_LeagueCompleted(bool champion, int division) { }

    /// <summary>
    /// SeasonPanel passes true for a demotion and false for a reset, and calls this before its
    /// dialog, which an exception here would prevent.
    /// </summary>
    public void Send_LeagueFailed(bool down, int division) { }

    public void Send_TowerStarted() { }

    public void Send_TowerCompleted() { }

    public void Send_TrainingStart(string? heroUID) { }

    public void Send_TrainingEnd(string? heroUID) { }

    public void Send_TrainingReset(string? heroUID) { }

    public void Send_CustomAdSuccess(string? adID, string? adType) { }

    public void Send_CustomAdCancel(string? adID, string? adType) { }

    public void Send_CustomAdFail(string? adID, string? adType) { }

    public void Send_UndefinedEvent(string? eventName, float eventNumeric, string? eventText, string? eventType) { }

    public void send_FTUEMissionInfo(string? levelKey, bool overview, bool battle) { }

    public void send_FTUEWaves(string? levelKey, int wave, bool firstKill) { }

    public void send_FTUEMissionResult(ftueMissionResult type, string? levelKey) { }

    public void send_FTUELandMark(ftueLandMark ftueStep) { }

    public void send_Transaction(ServerRewards? serverRewards) { }

    public void send_EquipRune(ServerRewards? serverRewards) { }
}
