/*
 * Lists finished attacks and defences as rows of one scroll area and shows one kind at a time.
 * OnEnable either requests the log or, when no request is due, calls Init, which builds the rows
 * from the stored record and picks the opening tab. isInitialized keeps Init from building twice
 * until a new request clears it. mLogDictionary finds rows by match, and userDictionary collects
 * the avatar images of each rival, so that OnAvatarUpdated can set a picture that arrives later.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Arena;

/// <summary>The player's finished attacks and defences, in two tabs.</summary>
public sealed class LogManager : Component
{
    /// <summary>
    /// Goes to both the check and the query in OnEnable, which have to judge the log's age by the
    /// same limit.
    /// </summary>
    const int MaxAge = 180;

    public enum ResultType
    {
        Attack,
        Defense,
    }

    public ArenaManager arenaManager = null!;
    public SceneObject searchingPanel = null!;
    public SceneObject mainPanel = null!;
    public Button attackButton = null!;
    public Button defenseButton = null!;
    public SceneObject attackSelected = null!;
    public SceneObject defenseSelected = null!;
    public SceneObject scrollLog = null!;
    public SceneObject noResults = null!;
    public SceneObject template = null!;
    public SceneObject logContent = null!;
    public Sprite? defenseOKSprite,
        defenseNOKSprite,
        attackOKSprite,
        attackNOKSprite;
    public readonly Dictionary<string, LogItemScript> mLogDictionary = [];

    /// <summary>
    /// Holds a list per rival because the same rival can appear in several rows, each with an image
    /// of its own.
    /// </summary>
    readonly Dictionary<string, List<Image>> userDictionary = [];
    bool isInitialized;

    public void Init()
    {
        // Further calls change nothing until the flag is cleared, so the rows and their click
        // handlers are not built twice.
        if (isInitialized)
            return;
        mLogDictionary.Clear();
        userDictionary.Clear();
        // FillLogItem goes on copying the template after this, which is why it is named here
        // beside its parent.
        Util.DeleteChilds(logContent, template);
        var log = ArenaShared.Record.GetLog();
        FillRows(log?.attacks, ResultType.Attack);
        FillRows(log?.defenses, ResultType.Defense);
        // Opens on the defences if the player has an attack badge. Passing false leaves out the
        // click sound and the report, as nobody pressed a tab.
        SwitchTab(Save.getBadgeStatus("onlineAttacked") ? ResultType.Defense : ResultType.Attack, false);
        searchingPanel.SetActive(false);
        mainPanel.SetActive(true);
        isInitialized = true;
    }

    public void FillLogItem(ArenaPlayerHistoryDetail entry, ResultType type)
    {
        // Battles still open have no outcome to show and get no row.
        if (entry.closed is null)
            return;
        var row = mLogDictionary[entry.arenaMatchID] = logContent.AddCopy<LogItemScript>(template);
        row.Init(entry, type);
        row.revengeBtn.Clicked += () => OnClickRevenge(row);
        row.revengeBtn.Raises(Events.BattleOpponent, sound: AudioCommon.ui_general_click);
        FillWaterMark(row);
        // TryAdd starts a list with this image for a new rival and fails for a known one, whose
        // list then grows. Three battles against one rival give one key with three images.
        if (!string.IsNullOrEmpty(entry.rivalID) && !userDictionary.TryAdd(entry.rivalID, [row.avatar]))
            userDictionary[entry.rivalID].Add(row.avatar);
        // Comes after the image is registered, since OnAvatarUpdated finds its targets only
        // through userDictionary.
        App.getAvatarCache().QueryAvatarInfo(entry.rivalID, entry.rivalAvatar);
    }

    /// <summary>
    /// A result other than "W" or "L" keeps the sprite already there. With a null row the
    /// right-hand side is not evaluated at all, so reading row.type there needs no check.
    /// </summary>
    public void FillWaterMark(LogItemScript? row) =>
        row?.watermark.Sprite = (row.type, row.logInfo?.closed?.result) switch
        {
            (ResultType.Defense, "W") => defenseOKSprite,
            (ResultType.Defense, "L") => defenseNOKSprite,
            (ResultType.Attack, "W") => attackOKSprite,
            (ResultType.Attack, "L") => attackNOKSprite,
            _ => row.watermark.Sprite,
        };

    /// <param name="initialized">Whether the player pressed the tab.</param>
    public void SwitchTab(ResultType tab, bool initialized)
    {
        if (initialized)
        {
            App.PlayUI(AudioCommon.ui_general_click);
            Report(Analytics.paramGuiAction.swapMenu, tab.ToString());
        }
        attackSelected.SetActive(tab == ResultType.Attack);
        defenseSelected.SetActive(tab == ResultType.Defense);
        if (tab == ResultType.Defense)
        {
            // Stores the current number of defences as seen whenever this tab opens, also when
            // Init opened it.
            StoredSettings.SetInt(Constants.PLAYER_PREFS_SEEN_DEFENSES, ArenaShared.Record.GetArenaDefenses());
            StoredSettings.Save();
        }
        FilterLog(tab);
        Lessons.showMsg();
    }

    public void FilterLog(ResultType type)
    {
        // Rows are only hidden, not removed, so changing tabs needs neither a request nor a
        // rebuild.
        foreach (var row in mLogDictionary.Values)
            row.Object.SetActive(row.type == type);
        var any = mLogDictionary.Values.Any(row => row.type == type);
        scrollLog.SetActive(any);
        noResults.SetActive(!any);
    }

    public void OnClickRevenge(LogItemScript row)
    {
        // A revenge can be fought once; a locked row explains that instead of opening the hero
        // selection.
        if (row.Locked)
            Notices.Explain(TextKeys.Revenge, TextKeys.RevengeAlready);
        else
            arenaManager.OpenHeroSelection(row.logInfo!);
    }

    public void OnAvatarUpdated(string userID, Sprite sprite) =>
        userDictionary.GetValueOrDefault(userID)?.ForEach(avatar => avatar.Sprite = sprite);

    protected override void OnCreate()
    {
        // Keeps the template itself out of the list. Its copies get their visibility from
        // FilterLog.
        template.SetActive(false);
        attackButton.Clicked += () => SwitchTab(ResultType.Attack, true);
        defenseButton.Clicked += () => SwitchTab(ResultType.Defense, true);
        isInitialized = false;
    }

    protected override void OnEnable()
    {
        var network = App.getNetworkManager();
        if (network.checkSendOptimized(MaxAge, ArenaShared.EventKey, EventCommands.GetLog))
        {
            network.queryEventOptimized(
                MaxAge,
                ArenaShared.EventKey,
                ArenaShared.Command(EventCommands.GetLog),
                EventCommands.GetLog,
                ShortSpinner
            );
            // The rows on hand are out of date once a new log has been requested, so the next Init
            // has to rebuild them.
            isInitialized = false;
        }
        else
            Init();
        App.NotifyOverlay("open", "logManager");
    }

    protected override void OnDisable() => App.NotifyOverlay("close", "logManager");

    void FillRows(Dictionary<string, ArenaPlayerHistoryDetail>? entries, ResultType type)
    {
        // Rows are added in this order, the latest outcome first. A missing dictionary counts as
        // empty and leads to the noResults panel.
        foreach (
            var entry in (entries ?? [])
                .Values.Where(entry => entry?.closed is not null)
                .OrderByDescending(entry => entry.closed!.ts)
        )
            FillLogItem(entry, type);
    }
}
