namespace Velkarin.Game.UI;

/// <summary>The runner of the hub. Its scene stays loaded behind other screens, and starts again on each return.</summary>
public sealed partial class MenuManager : Runner
{
    const float OpenParamsDelay = .125f;

    /// <summary>Has the status asked for again in the next frame.</summary>
    public static bool s_pendingCheckStatus;

    static bool s_isFirstLoad = true;
    static string[]? s_openParams;

    /// <summary>When the next hero finishes training, in seconds of the server clock.</summary>
    static long secondsToTrainingComplete;

    public DailyRewardManager DailyRewardManager = null!;
    public InboxManager InboxManager = null!;
    public QuestScreenManager QuestManager = null!;
    public PlayerConfigManager PlayerConfigManager = null!;
    public SceneObject ChestPanel = null!;

    public SceneObject avatarPilot = null!;
    public SceneObject playerInfo = null!;
    public Image playerIcon = null!;
    public Label playerLvl = null!;
    public Label playerName = null!;

    /// <summary>The cover behind the menu's own popups.</summary>
    public SceneObject disabled = null!;

    public SceneObject rightPanel = null!;
    public SceneObject rootLevel = null!;
    public SceneObject fuseButton = null!;
    public SceneObject multiverseLock = null!;
    public SceneObject? gymLock;
    public SceneObject? allianceLock;

    public TaskToolTip? taskToolTip;
    public QuestTask? questInfo;
    public ClockOfferMenuManager clockOfferButton = null!;
    public BeginnerRewards beginnerRewards = null!;
    public XPBoost xpBooster = null!;
    public SceneObject gymTimerGO = null!;
    public Label gymTimerText = null!;

    // The hub's buttons that code presses for the player, as the start windows and the open parameters do.
    public ButtonEx dailyButton = null!;
    public ButtonEx inboxButton = null!;
    public ButtonEx questButton = null!;
    public ButtonEx settingsButton = null!;
    public ButtonEx allianceButton = null!;

    bool isLoadedFromMemory;

    static MenuManager() =>
        World.OnReset(() =>
        {
            (s_isFirstLoad, s_openParams, s_pendingCheckStatus, secondsToTrainingComplete) = (true, null, false, 0);
            s_rewardsShown = s_offerShown = s_eventsShown = s_questShown = false;
        });

    bool arenaLocked;
    bool gymLocked;
    bool allianceLocked;

    public bool ArenaLocked
    {
        get => arenaLocked;
        set => multiverseLock.SetActive(arenaLocked = value);
    }
    public bool GymLocked
    {
        get => gymLocked;
        set => ShowLock(gymLock, gymLocked = value, "GYM LOCK not found.");
    }
    public bool AllianceLocked
    {
        get => allianceLocked;
        set => ShowLock(allianceLock, allianceLocked = value, "ALLIANCE LOCK not found.");
    }

    static SaveGame Save => App.getSaveGame();
    static NetworkManager Network => App.getNetworkManager();
    static TutorialManager Tutorial => App.getTutorialManager();

    /// <param name="paramList">"openEvent" and an event's name, or "openInbox".</param>
    /// <param name="accept">The tap's own gate, which runs only when the change of screen may start.</param>
    public static bool Open(string[]? paramList, Func<bool>? accept = null) =>
        OpenScreen(
            "Menu",
            () =>
            {
                App.getRunner()?.disableFading = false;
                s_openParams = paramList;
            },
            accept
        );

    public static MenuManager? getSceneInstance() => App.getRunner() as MenuManager;

    public override void OnStartFromMemory()
    {
        base.OnStartFromMemory();
        isLoadedFromMemory = true;
        OnStart();
    }

    protected override void OnStart()
    {
        disableFading = false;
        taskToolTip?.Object.SetActive(false);
        if (!StartCheck())
            return;

        RefreshHub();
        NetworkManager.GetSharedScene();
        BuildPopups();
        UncoverFromShop();
        questInfo?.SyncUI();
        SendMenuQueries();

        if (s_isFirstLoad)
        {
            App.getQuests().checkGooglePlayAchievements();
            s_questShown |= App.getQuests().DailyCompleted();
        }
        TryOpenStartupCanvas();
        s_isFirstLoad = false;
        if (s_openParams is null)
            Tutorial.showMsg();
        NoteTrainingEnd();
        Run(iCheckOpenParams());
    }

    protected override void OnUpdate()
    {
        App.processCollector();
        base.OnUpdate();
        if (s_pendingCheckStatus)
        {
            s_pendingCheckStatus = false;
            Network.clearQueryCache(StatusEvent, StatusTag);
            QueryStatus();
        }

        if (gymMark.Show)
            gymTimerGO.SetActive(false);
        else if (App.getSaveGame() is null)
            return;
        else
            UpdateTrainingCountdown();

        // The hub has no back button of its own: its back key asks what the popups' close buttons raise.
        if (Input.TakeBack() && TutorialTap.AsksAt(Events.Back))
            Close();
    }

    static void ShowLock(SceneObject? mark, bool locked, string warning)
    {
        if (mark is null)
            Log.Warning(warning);
        mark?.SetActive(locked);
    }

    static void NoteTrainingEnd() =>
        secondsToTrainingComplete = (long)
            Math.Floor((App.getTime().Now() + Save.secondsToTrainingComplete() * 1000d) / 1000);

    void RefreshHub()
    {
        Save.checkChaptersCompleted();
        (ArenaLocked, GymLocked, AllianceLocked) = (
            Save.isLocked_Arena(),
            Save.isLocked_TrainMode(),
            Save.isLocked_Alliance()
        );
        fuseButton.SetActive(true);
        mainTopBar?.goldCounter?.SyncData();
        mainTopBar?.gemCounter?.SyncData();
        mainTopBar?.energyPanel?.SyncData();
        SyncUI();
    }

    void BuildPopups()
    {
        if (!isLoadedFromMemory)
            QuestManager.InitSetup();
        InboxManager.Init();
        if (!isLoadedFromMemory)
            InitializeDailyRewards();
        // A calendar that opened as the menu left must close as it does from its button, or the hub stays covered.
        if (isLoadedFromMemory && DailyRewardManager.IsRunning)
            DailyRewardManager.Close();
        DailyRewardManager.Object.SetActive(false);
    }

    /// <summary>
    /// A shop opened over the menu as it left closes on the next screen, which hears of it instead, so the menu shows
    /// again what it hid for that shop.
    /// </summary>
    void UncoverFromShop()
    {
        if (Network.isShopActive())
            return;
        rootLevel.SetActive(true);
        if (!isPopUpActive())
            mainTopBar?.Object.SetActive(true);
    }

    public void InitializeDailyRewards()
    {
        DailyRewardManager.InitSetup();
        foreach (var (day, reward) in (App.getDailyReward().get()?.rewards ?? []).Index())
            DailyRewardManager.InitItem(reward, day);
        DailyRewardManager.initialized = true;
    }

    void UpdateTrainingCountdown()
    {
        if (MathF.Floor(Save.secondsToTrainingComplete()) == -1)
        {
            gymTimerGO.SetActive(false);
            return;
        }

        string? countdown = "";
        bool running = App.getTime().SecondsTo(secondsToTrainingComplete, ref countdown) > 0;
        if (running)
            gymTimerText.Text = countdown;
        else
            gymMark.Show = true;
        gymTimerGO.SetActive(running);
    }

    IEnumerator<Wait> iCheckOpenParams()
    {
        if (s_openParams is not { } parameters)
        {
            App.getSaveGame()?.showPendingOffers();
            yield break;
        }

        s_openParams = null;
        switch (parameters.FirstOrDefault())
        {
            case "openEvent":
                DisablePopups();
                yield return Wait.RealSeconds(OpenParamsDelay);
                OpenEventTab(parameters.ElementAtOrDefault(1));
                break;
            case "openInbox":
                yield return Wait.RealSeconds(OpenParamsDelay);
                inboxButton.Press();
                break;
        }
    }
}
