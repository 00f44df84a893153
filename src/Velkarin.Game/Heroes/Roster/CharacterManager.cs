/*
 * Runs the roster screen as the hub between the strip of hero tiles, the four tab panels and the
 * rune screen. Open leaves its parameters in the static s_openParams, and OnStart hands them to
 * the fill and clears them. Server answers enter through OnNetworkResponse, which picks the
 * reaction by query; several of them pass through SyncUI, where the changed hero's tile is updated
 * and chosen again. The roster's two canvases are hidden while the rune screen is up, and
 * CloseRuneCanvas brings them back. OnUpdate gives the back key to whatever lies on top.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Steps = Velkarin.Game.Tutorial.MainSteps;

namespace Velkarin.Game.Heroes;

/// <summary>The roster: a strip of the player's heroes, the chosen one on a pedestal, and four panels about it.</summary>
public sealed partial class CharacterManager : Runner
{
    /// <summary>
    /// Static so that it outlives the change of scene between Open and OnStart. While it is not
    /// null, isValid refuses the tutorial's steps.
    /// </summary>
    public static string[]? s_openParams;

    /// <summary>A mission key that the tutorial keeps here.</summary>
    public static string nextMissionNanoChipReward = "";

    /// <summary>
    /// Keyed by hero uid, the same key that the server's answers use, so SyncUI can find the tile
    /// of a changed hero.
    /// </summary>
    public Dictionary<string, HeroSelectionItem> mCharacterDictionary = [];
    public CharacterMenuShowcase showcaseScript = null!;
    public RuneManager runeManager = null!;
    public SceneObject CharacterUI = null!;
    public SceneObject ScenarioUI = null!;
    public SceneObject content = null!;
    public Image avatar128 = null!;
    public HeroAddSlots addSlotButton = null!;
    public CharacterManagerInfo InfoPanel = null!;
    public CharacterManagerSkills SkillsPanel = null!;
    public CharacterManagerEvolve EvolvePanel = null!;
    public CharacterManagerRunes RunePanel = null!;
    public SceneObject infoSelected = null!;
    public SceneObject skillsSelected = null!;
    public SceneObject evolveSelected = null!;
    public SceneObject runeSelected = null!;
    public ButtonEx runeTab = null!;
    public ButtonEx runeBack = null!;
    public SceneObject tileTemplate = null!;
    /// <summary>
    /// The chosen tile, or null when there is none. CloseRuneCanvas takes from it the uid to
    /// refresh.
    /// </summary>
    public HeroSelectionItem? lastSelected;
    public SceneObject? charSelected;
    public string? currentPanel;

    bool firstTime = true;
    /// <summary>
    /// True from the server's yes to an evolution until the "WiseUpFinished" action. Meanwhile the
    /// back key does not leave the roster.
    /// </summary>
    bool _evolveInProgress;

    /// <summary>
    /// Static fields survive a change of scene, so a reset of the world has to clear them here.
    /// </summary>
    static CharacterManager() => World.OnReset(() => (s_openParams, nextMissionNanoChipReward) = (null, ""));

    bool IsRuneScreenOpen => runeManager.Object.ActiveSelf;
    bool IsRuneUpgradeOpen => runeManager.runeUpgrade.Object.ActiveSelf;

    /// <param name="paramList">"mainHero" and a uid, or "rune".</param>
    /// <param name="accept">What the tap does besides, which runs only when the change of screen may start.</param>
    /// <param name="tap">The tutorial event that the tap raises, asked of the gate before <paramref name="accept"/>.</param>
    /// <param name="sound">The tap's sound, which plays before the gate is asked.</param>
    public static bool Open(
        string[]? paramList,
        Func<bool>? accept = null,
        Events? tap = null,
        AudioCommon? sound = null
    ) => OpenScreen("Characters", () => s_openParams = paramList, accept, tap, sound);

    public void OpenShop(string tab) => ShopManager.Open(tab, true);

    /// <summary>
    /// Callers work in pairs: SelectNanobot passes true on the way into the rune screen, and
    /// CloseRuneCanvas passes false on the way out.
    /// </summary>
    public void disableShowcase(bool disabled) => showcaseScript.disabled = disabled;

    public bool SetupAspectRatio()
    {
        if (CharacterUI.Get<CanvasScaler>() is not { } scaler)
        {
            Log.Warning("NOT Found CanvasScaler in ScenarioUI.\n");
            return false;
        }
        // The width stays at 1080 and the height alone varies: a ratio value of 43 gives 1080x675,
        // any other gives 1080x640.
        var height = Util.getAspectRatio() == 43 ? 675 : 640;
        scaler.ReferenceSize = new(1080, height);
        Log.Info($"Set Reference Resolution: 1080x{height}");
        return true;
    }

    /// <summary>The rune screen's way back, which its button has played and asked the tutorial for.</summary>
    public void CloseRuneCanvas()
    {
        // Goes back one level at a time. With the upgrade open, the first call closes just that
        // and the roster stays hidden; the next call returns to the roster.
        if (IsRuneUpgradeOpen)
        {
            runeManager.CloseRuneUpgrade();
            return;
        }
        disableShowcase(false);
        runeManager.CloseRunePanel();
        ShowRoster(true);
        // The runes may have changed meanwhile, so the two panels that draw on them, stats and
        // rune slots, are filled again. With no chosen tile there is nothing to refresh.
        if (lastSelected?.uid is { } uid)
        {
            InfoPanel.UpdatePanel(uid);
            RunePanel.UpdatePanel(uid);
        }
        Navigate(Analytics.paramScreen.heroes);
    }

    public override void Close() => LoadSceneAsync("Menu", accept: Leaves);

    /// <summary>The heroes' new marks go even when the tutorial refuses the way back, which it is asked for after.</summary>
    bool Leaves()
    {
        Save.getNewHeroesUIDS().Clear();
        if (!SceneChange.Admits(Events.Back, null))
            return false;
        // Reached only once the tutorial admits the way back, so a refusal leaves the parameters
        // as they are.
        s_openParams = null;
        return Sounds(AudioCommon.ui_close_click);
    }

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        // An answer with an error ends here: neither the cases below nor the base handler see it.
        if (!string.IsNullOrEmpty(response.Error))
        {
            OnError(query, response.Error, uid);
            return true;
        }
        switch (query)
        {
            case ServerEvents.CombineCrystal:
                SyncUI(serverReward, true);
                break;
            case ServerEvents.HeroWiseUp:
                OnEvolved(serverReward);
                break;
            case ServerEvents.LockHero:
                // The toast goes by the saved hero's state, not by what was asked for: locked == 1
                // gives the locked text, anything else the unlocked one. An empty uid gives no
                // toast.
                SyncUI(serverReward);
                if (!string.IsNullOrEmpty(uid))
                    ToastManager.Show(
                        App.T(
                            Save.getSavedHeroInfo(uid)?.locked == 1
                                ? TextKeys.ToastLockedMsg
                                : TextKeys.ToastUnlockedMsg
                        ),
                        true
                    );
                break;
            case ServerEvents.RuneManager or ServerEvents.MarketManager:
                // The rune screen is synced only while it is open, whereas a market answer shows
                // the purchase in either case.
                if (IsRuneScreenOpen)
                    runeManager.SyncUI(serverReward);
                if (query == ServerEvents.MarketManager)
                    ShowPurchase();
                break;
        }
        disableShowcase(false);
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    /// <summary>
    /// Takes from the answer what is there. With null rewards just the slot button and the top bar
    /// are refreshed; crystals need a filled map, and a hero needs a tile under its uid.
    /// </summary>
    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        addSlotButton.SyncUI();
        mainTopBar?.SyncUI(false);
        if (serverRewards?.syncDB?.crystals is { Count: > 0 } crystals)
            EvolvePanel.UpdateCrystals(crystals);
        // On an empty map FirstOrDefault yields a pair whose key is null, which the pattern
        // rejects. Of several heroes, the first alone is taken.
        if (
            serverRewards?.heroes?.FirstOrDefault() is { Key: { } uid, Value: var hero }
            && mCharacterDictionary.TryGetValue(uid, out var tile)
        )
        {
            tile.UpdateInfo(hero);
            // The old choice is dropped first, so SelectCharacter meets no earlier selection even
            // when the changed hero is the one already chosen.
            lastSelected?.highlight.SetActive(false);
            lastSelected = null;
            SelectCharacter(tile, true);
        }
    }

    /// <summary>
    /// The general roster steps wait until the rune screen is closed and no rune or evolve step is
    /// in progress, so two lessons do not compete. The other listed steps, bar EvolveHeroConfirm,
    /// depend on their requirements, on the screen they need, or on both. A step that is not listed
    /// is refused.
    /// </summary>
    public override bool isValid(MainSteps step) =>
        s_openParams is null
        && step switch
        {
            Steps.CharactersIntro
            or Steps.CharactersSkills1
            or Steps.CharactersEvolve1
            or Steps.CharactersEvolve2
            or Steps.Characters => !IsRuneScreenOpen
                && !Enum.GetValues<MainSteps>().Where(IsRuneOrEvolveStep).Any(Lessons.TutorialStepInProgress),
            Steps.EvolveCharacters or Steps.EvolveHeroAction => Save.hasEvolveTutorialRequirementes(),
            Steps.EvolveHeroConfirm => true,
            Steps.NanoChipIntro or Steps.NanoChipEquipIntro => Save.hasTutorialNanochips(),
            Steps.NanoChipEquip => Save.hasTutorialNanochips() && IsRuneScreenOpen,
            Steps.NanoChipImprove => IsRuneScreenOpen,
            Steps.NanoChipImproveAction or Steps.NanoChipConfirm => IsRuneUpgradeOpen,
            _ => false,
        };

    public override bool OnAction(string key, SceneObject? sender)
    {
        switch (key)
        {
            // Without a sender this case does not match, and the key goes on to the base handler.
            case "moveTo" when sender is not null:
                Run(iMoveTo(sender));
                return true;
            // Ends what OnEvolved and ConfirmEvolveQuery began: the back key is freed, the hidden
            // parts of the tab return and the tutorial, hidden for the animation, may speak again.
            case "WiseUpFinished":
                _evolveInProgress = false;
                EvolvePanel.ShowScene(true);
                Lessons.showMsg();
                return true;
            case "expandNotNow":
                disableShowcase(false);
                return true;
            default:
                return base.OnAction(key, sender);
        }
    }

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        // The part before the first underscore is the event: "close_x" becomes "close", and a name
        // without an underscore stays whole. The base handler gets the shortened form too.
        var mode = eventName.Split('_')[0];
        base.OnOverlayEvent(mode, overlayType);
        if (mode != "close")
            return;
        mainTopBar?.SyncUI(false);
        // Past this check a shop has closed over a running rune manager. Gold may have been bought
        // there, so the rune screen is reopened and its upgrade's gold counter read again.
        if (Util.getOverlayFromName(overlayType) != OverlayType.shop || !runeManager.IsRunning)
            return;
        runeManager.Reopen();
        runeManager.runeUpgrade.goldCounter.SyncData();
    }

    internal void ShowRoster(bool shown)
    {
        CharacterUI.SetActive(shown);
        ScenarioUI.SetActive(shown);
    }

    protected override void OnEnable() => BeginFade(-1);

    protected override void OnCreate()
    {
        base.OnCreate();
        mCharacterDictionary = [];
        App.getSaveGame()?.getNewHeroesUIDS().Save();
    }

    protected override void OnStart()
    {
        // When the check fails nothing is shown and s_openParams is kept.
        if (!StartCheck())
            return;
        Log.Info("START CHAR-MANAGER");
        ShowRoster(true);
        SetupAspectRatio();
        // The array is passed as an argument before the field is cleared, so the fill still has it
        // while isValid already sees null.
        PrepareUnderCover(iFill(s_openParams));
        s_openParams = null;
        App.PlayUI(AudioCommon.ui_appear_panel, .05f);
    }

    protected override void OnUpdate()
    {
        // Comes before the back key is looked at, so the strip gets its frame even when the return
        // below is taken.
        strip?.OnFrame();
        // The key is taken only if back is free; otherwise the press is not consumed here.
        if (!IsBackFree || !Input.TakeBack())
            return;
        // The order runs from the topmost layer down, and one press closes one thing. The rune
        // screen is left by pressing its own button, so that the button's sound and tutorial
        // question still apply. During an evolution the last branch does nothing.
        if (EventCanvas.Find() is not null)
            EventCanvas.FindAndClose();
        else if (IsRuneScreenOpen)
            runeBack.Press();
        else if (ExpandSlotsDialog.FindAndClose())
            disableShowcase(false);
        else if (!_evolveInProgress)
            Close();
    }

    /// <summary>
    /// Depends on the order of the MainSteps values: a step put between NanoChipIntro and
    /// NanoChipConfirm counts as a rune step at once.
    /// </summary>
    static bool IsRuneOrEvolveStep(MainSteps step) =>
        step
            is >= Steps.NanoChipIntro
                and <= Steps.NanoChipConfirm
                or Steps.EvolveCharacters
                or Steps.EvolveHeroAction
                or Steps.EvolveHeroConfirm;

    void OnEvolved(ServerRewards? result)
    {
        if (Lessons.TutorialStepInProgress(Steps.EvolveHeroAction))
        {
            Lessons.SetStatus(Steps.EvolveHeroConfirm, true, true, true);
            Lessons.hideTutorial();
        }
        // Set before the animation is created, so that its closing "WiseUpFinished" finds the flag
        // to clear.
        _evolveInProgress = true;
        EvolvePanel.ConfirmEvolveConfirmed();
        SyncUI(result, true);
    }

    void OnError(string query, string error, string tag)
    {
        // A purchase in the shop over this screen has had its refusal told by the shop's own answer.
        if (query is ServerEvents.BuyItem or ServerEvents.TowerManager)
            return;
        // Lack of gold or gems leads to an offer to recharge; other errors get the general notice.
        if (error == ErrorKeys.NoEnoughGold)
            OfferRecharge(TextKeys.RechargeGold, "gold");
        else if (error == ErrorKeys.NoEnoughGems)
            OfferRecharge(TextKeys.RechargeGems, "gems");
        else
            Notices.Error(query, error);

        // ConfirmEvolveQuery hid parts of the tab before sending, and after a refusal no animation
        // will end to restore them, so it is done here. A rune refusal is passed on only when it
        // bears the upgrade's own tag.
        if (query == ServerEvents.HeroWiseUp)
            EvolvePanel.ShowScene(true);
        else if (query == ServerEvents.RuneManager && tag == RuneUpgradeManager.CallerTag)
            runeManager.RuneManagerFailed();
    }
}
