/*
 * Runs the screen where a main hero is fused with others. Open leaves its parameters and the
 * screen it came from in two static fields. OnStart fills the roster and starts iOpenParams, which
 * takes the parameters and selects the main hero they name. From then on OnUpdate turns back
 * presses and taps into Back and TapModel, and OnNetworkResponse hands market and fusion replies
 * to their handlers. Close reads the stored screen name to choose where to go. Showing help or
 * waiting for a fusion hides the close button, which also stops the back key from leaving.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Creation;

/// <summary>The screen on which a main hero consumes up to four others, for XP or for a star.</summary>
public sealed partial class FuseManager : Runner
{
    const string HeroesScreen = "Characters",
        MainHeroParam = "mainHero";

    /// <summary>
    /// Static because it is written before this screen's object exists. iOpenParams takes it once
    /// and sets it to null, so a later start without parameters selects nobody.
    /// </summary>
    public static string[]? s_openParams;
    public static string? _fromScreen;

    public Canvas fuseCanvas = null!;
    public SceneObject closeBtt = null!,
        helpBtt = null!,
        helpModal = null!,
        uiGroup = null!;
    public HUDCoinCounter goldCounter = null!;

    Camera? mainCamera;
    /// <summary>
    /// The inverse of the last AllowChoosing call: true while a fusion is awaited or watched.
    /// </summary>
    bool _heroTouchDisabled;
    bool _forceAllowBack;

    /// <summary>
    /// Statics outlive the screen, so without this a reset world would still hold the previous hero
    /// and way back.
    /// </summary>
    static FuseManager() => World.OnReset(() => (s_openParams, _fromScreen) = (null, null));

    static SaveGame Save => App.getSaveGame();
    static GameConfig.Data Config => App.getGameConfig().getData();
    static TutorialManager Tutorial => App.getTutorialManager();

    /// <summary>
    /// Null whenever the current runner is some other screen.
    /// </summary>
    public static FuseManager? getInstance() => App.getRunner() as FuseManager;

    /// <param name="accept">What the tap does besides, which runs only when the change of screen may start.</param>
    /// <param name="tap">The tutorial event that the tap raises, asked of the gate before <paramref name="accept"/>.</param>
    /// <param name="sound">The tap's sound, which plays before the gate is asked.</param>
    public static bool Open(
        string[]? parameters,
        string? fromScreen,
        Func<bool>? accept = null,
        Events? tap = null,
        AudioCommon? sound = null
    ) => OpenScreen("Fuse", () => (s_openParams, _fromScreen) = (parameters, fromScreen), accept, tap, sound);

    public void OpenShop(string path) => ShopManager.Open(path, true);

    /// <summary>
    /// Back leaves the screen only while closeBtt is active, so hiding the button also blocks the
    /// back key.
    /// </summary>
    public void ShowBackButton(bool shown)
    {
        closeBtt.SetActive(shown);
        helpBtt.SetActive(shown);
    }

    /// <summary>The help button, which raises Help with its sound before this runs.</summary>
    public void OpenHelp() => ShowHelp("fuseHelp", () => helpModal.SetActive(true));

    public void CloseHelp()
    {
        ShowBackButton(true);
        helpModal.SetActive(false);
    }

    public override void Close()
    {
        var toHeroes = _fromScreen == HeroesScreen;
        // From "Characters" with a main hero chosen, the way leads to that hero's page, opened
        // with ["mainHero", MainUid]. From there without a hero it loads "Characters", and from
        // any other screen, or null, "Menu".
        var left =
            toHeroes && MainUid != ""
                ? CharacterManager.Open([MainHeroParam, MainUid], tap: BackEvent, sound: AudioCommon.ui_close_click)
                : LoadSceneAsync(toHeroes ? HeroesScreen : "Menu", BackEvent, AudioCommon.ui_close_click);
        // A refused change of screen keeps both statics, so the next attempt still knows where to
        // return.
        if (!left)
            return;
        if (toHeroes)
            s_openParams = null;
        _fromScreen = null;
    }

    /// <summary>The way back raises Back, unless the screen lets it pass for the tutorial.</summary>
    Events? BackEvent => _forceAllowBack ? null : Events.Back;

    /// <summary>
    /// The four fusion steps share one condition on the saved game and the skill intro has its own.
    /// The two confirm steps pass unconditionally, and any step not listed is refused.
    /// </summary>
    public override bool isValid(MainSteps step) =>
        step switch
        {
            MainSteps.FusionIntro or MainSteps.FusionMainHero or MainSteps.FusionMaterial or MainSteps.Fusion =>
                Save.hasFuseTutorialRequirements(),
            MainSteps.FusionSkillIntro => Save.hasFuseSkillTutorialRequirements(),
            MainSteps.FusionConfirm or MainSteps.FusionSkillConfirm => true,
            _ => false,
        };

    public override bool OnAction(string key, SceneObject? sender)
    {
        // Only a "moveTo" from a sender that has a Box is handled here. A null sender, or one
        // without a Box, goes to the base class like any other key.
        if (key != "moveTo" || sender?.Box is not { } tile)
            return base.OnAction(key, sender);
        Run(iMoveTo(tile));
        return true;
    }

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        // Only the part before the first underscore counts, so "close" and "close_x" both pass
        // while "open_x" is ignored.
        if (eventName.Split('_')[0] != "close")
            return;
        CountGold(showParticles: false);
        if (overlayType == nameof(OverlayType.shop))
            App.getAnalytics().Send_Navigation(Analytics.paramScreen.fuse, "");
    }

    /// <summary>
    /// Ignores both arguments: the count is read from the saved game, and particles show whatever
    /// showFX says.
    /// </summary>
    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false) =>
        CountGold(showParticles: true);

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        // The base class gets the reply in every case, after the handler here has run.
        if (query == ServerEvents.MarketManager)
            OnMarketReply(response);
        else if (query is PowerUpEvent or TierUpEvent)
            OnFusionReply(query, response);
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Clears the flags before the first input, so touches are accepted and a back press raises
        // the Back event.
        _forceAllowBack = _heroTouchDisabled = _evolving = false;
        (starLeft, starRight, starCenter) = (VictoryStar("Left"), VictoryStar("Right"), VictoryStar("Center"));
        starTemplate.SetActive(false);
        tierTemplate.SetActive(false);
        infoAnimator.OrNull()?.Object.SetActive(true);
        noHeroSelectedPanel.SetActive(true);
        mainCamera = Camera.Main;
    }

    protected override void OnStart()
    {
        // When the check fails, nothing below runs: the roster stays unfilled and the open
        // parameters stay untaken.
        if (!StartCheck())
            return;
        Tutorial.showMsg();
        // Must come before iOpenParams, which looks for the main hero's tile by its uid.
        FillRoster();
        PowerUpCost = EvolveCost = 0;
        LockHeroes(null, false);
        hint.Text = App.T(TextKeys.FuseHintMain);
        Run(iOpenParams());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var network = App.getNetworkManager();
        // While an error, a modal panel or the shop is up, neither a back press nor a tap reaches
        // this screen.
        if (hasError || App.isActiveModal() || network.isShopActive())
            return;
        // The request test comes first, so TakeBack is not even called during a request. A tap
        // still gets through to TapModel then.
        if (!network.isRequestActive() && Input.TakeBack())
            Back();
        else if (Input.PointerDown())
            TapModel();
    }

    /// <summary>
    /// One press closes one layer, tried in this order: event canvas, hero info, fusion help, tier
    /// help, then the screen itself. Changing the order could leave the screen while a panel is
    /// still open over it.
    /// </summary>
    void Back()
    {
        if (EventCanvas.Find() is not null)
            EventCanvas.FindAndClose();
        else if (CharacterInfoModal.FindAndClose())
            return;
        else if (helpModal.ActiveSelf)
            CloseHelp();
        else if (helpTierModal.Object.ActiveSelf)
            CloseHelpTierUp();
        else if (closeBtt.ActiveSelf)
            Close();
    }

    void ShowHelp(string analyticsId, Action show)
    {
        ShowBackButton(false);
        show();
        Report(Analytics.paramGuiAction.info, analyticsId);
    }

    /// <summary>Swaps between choosing heroes and waiting for, or watching, their fusion.</summary>
    void AllowChoosing(bool allowed)
    {
        uiGroup.SetActive(allowed);
        ShowBackButton(allowed);
        _heroTouchDisabled = !allowed;
    }

    void CountGold(bool showParticles) => goldCounter.CountTo(Save.getGold(), showParticles);

    IEnumerator<Wait> iOpenParams()
    {
        // Copied and cleared before the first wait, so the parameters are used up even if the
        // coroutine is stopped midway.
        var parameters = s_openParams;
        s_openParams = null;
        // Goes on for ["mainHero", uid]. Null, an empty array or another first word ends here,
        // without the RefreshOffer below.
        if (parameters is not [MainHeroParam, ..])
            yield break;
        yield return Wait.RealSeconds(.125f);
        // With "mainHero" alone the uid is null. A tile that is not found or is already selected
        // skips the selection but still reaches RefreshOffer.
        if (TileOf(parameters.ElementAtOrDefault(1)) is { Selected: false } tile)
        {
            var loading = Select(tile);

            // A tap while the model loads must not take the main slot again.
            SetNextSelectionAvailable();
            yield return loading;
        }
        RefreshOffer();
    }
}
