/*
 * Runs the result window from its opening until the player picks a button. OnCreate hides the
 * parts, and Open and the coroutines then show them step by step. Open stores the rewards, reads
 * the stars, on which IsWon rests, prepares buttons, chapter progress, camera and texts, and
 * starts iHeroProcess. After a win with a chest, OnChestClosed finishes the sequence with the
 * tutorial or the buttons. A button's action goes through onClick to the runner.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The result of a battle, won or lost. It is what merges the battle's result into the saved game.</summary>
public sealed partial class VictoryWindow : Component
{
    public StarsManager victoryArea = null!;
    public Box centralArea = null!;
    public SceneObject? victoryWindow;
    public Animator? victoryWindowAnimator;
    public List<SceneObject> hideOnDefeat = [];
    public Label resultText = null!;
    public AudioClip? soundVictory;
    public AudioClip? soundDefeat;
    public AudioClip? musicVictory;
    public AudioClip? musicDefeat;
    public bool forceFOV28 = true;
    public SceneObject? chapterProgressPanel;
    public ChapterProgressReward? chapterProgressReward;
    public SceneObject? rewardChestPanel;
    public SceneObject buttons = null!;

    /// <summary>Kept by the battle: whether the level-up popup lies over the window.</summary>
    public bool levelingUP;

    ServerRewards? mRewards;
    List<RewardItem> rewardsData = [];
    int rewardStars;
    Util.MissionKeyParser? mInfo;
    /// <summary>
    /// Set by AnnounceResult after a defeat, and cleared again by Open for an online level in the
    /// online window.
    /// </summary>
    bool mShowHelpDialog;
    bool mShowProgress;

    static TutorialManager Tutorial => App.getTutorialManager();

    /// <summary>
    /// Victory is read from the stars alone: 1 is a win, 0 a defeat. The answer holds only after
    /// Open has set them.
    /// </summary>
    bool IsWon => rewardStars > 0;
    /// <summary>
    /// Decided by the template linked to the window, not by the level's key, so the two can differ
    /// and Open checks both before it drops the defeat tip.
    /// </summary>
    bool IsOnlineVariant => onlineTemplateWIN is not null;

    public static string getStaticName() => "VictoryCanvas";

    public static VictoryWindow? isOpen() => SceneObject.Find(getStaticName())?.Get<VictoryWindow>();

    /// <returns>False when there is no result to show.</returns>
    public bool Open(ServerRewards? _rewards, string? _levelKey)
    {
        mRewards = _rewards;
        if (_rewards is null)
        {
            Log.Error("VictoryWindow: Open without rewards...\n");
            return false;
        }
        rewardsData = [.. _rewards.Items];
        // Missing training or heroes become empty collections: no card is made then, but the
        // sequence still runs to the buttons or the chest.
        trainingXP = _rewards.training ?? [];
        heroesUIDs = _rewards.heroes?.Keys.ToList() ?? [];
        (mShowProgress, mInfo) = (false, null);
        // OnCreate switched the window's own object off, so it has to be switched on again here.
        Object.SetActive(true);
        // Has to come before FitToLevel, the hiding of parts and AnnounceResult, since they ask
        // IsWon.
        victoryArea.openStars = rewardStars = App.getSaveGame().getRewardsStars(_rewards);
        centralArea.Object.LocalScale = Util.getAspectRatio() == 43 ? new(.8f, .8f, 1) : Vector3.One;

        var delay = FitToLevel(_levelKey);
        if (!IsWon)
            hideOnDefeat.ForEach(part => part.SetActive(false));
        foreach (var part in BattleManager.getSceneInstance()?.hideOnVictory ?? [])
            part.SetActive(false);
        PrepareChapterProgress();
        PrepareCamera();
        AnnounceResult();
        victoryArea.Object.SetActive(true);

        // Must follow AnnounceResult, which would otherwise set the flag again.
        if (IsOnlineVariant && Util.isLevelOnline(_levelKey))
            mShowHelpDialog = false;
        // The sequence runs on by itself, so Open returns true long before the cards and buttons
        // are there.
        Run(iHeroProcess(delay, IsOnlineVariant ? OnlineHeroDelay : heroInstanceDelay));
        return true;
    }

    public void OnChestClosed()
    {
        if (mShowHelpDialog)
            Tutorial.setDefeatTip(false);
        // The tutorial goes first: when it reports true, neither the chapter's progress nor the
        // buttons are shown by this call.
        if (Tutorial.ShowTutorialInVictoryWindow())
            return;
        if (chapterProgressPanel is not null && mShowProgress)
        {
            chapterProgressPanel.SetActive(true);
            chapterProgressReward?.DoAppearPendingSegment(.5f);
        }
        buttons.SetActive(true);
        App.PlayUI(AudioCommon.ui_appear_panel);
    }

    /// <summary>Makes the button take one of the window's ways: forward, replay, map, home or the online match's end.</summary>
    public void Bind(ButtonEx button, string action)
    {
        button.Clicked += () => onClick(action);
        button.Raises(TapEventOf(action), sound: AudioCommon.ui_general_click);
    }

    /// <summary>
    /// The event depends on where the button leads, so replay shares the mission's event with
    /// forward. Other actions, such as the end of an online match, give Events.None.
    /// </summary>
    static Events TapEventOf(string action) =>
        action switch
        {
            "forward" or "replay" => Events.Mission,
            "map" => Events.Map,
            "home" => Events.Menu,
            _ => Events.None,
        };

    void onClick(string action)
    {
        Log.Info("Victory Windows Action:\n" + action);
        App.getMusicManager().FadeOut(.25f);
        // Without a runner the tap only leaves a warning: the window stays, though its music has
        // already begun to fade.
        if (App.getRunner() is { } runner)
            runner.OnAction(action, Object);
        else
            Log.Warning($"No found runner action for action:\n<b>{action}</b>");
    }

    public void UnHide() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnCreate()
    {
        // Returning here skips the hiding below, so a window without these links keeps its parts
        // as they were.
        if (victoryArea is null || buttons is null)
        {
            Log.Error("<b>victoryWindow</b>\nNo tiene los enlaces a instancias/templates definidos.\n");
            return;
        }
        VResources.CollectUnseen();
        App.Init();
        // Optional parts may be null and are passed over. The templates are hidden as well, which
        // is why AddHeroCard has to switch its copy on.
        SceneObject?[] waiting =
        [
            victoryArea.Object,
            xpBoostGO,
            chapterProgressPanel,
            rewardChestPanel,
            heroInstances,
            heroTemplate?.Object,
            onlineInstances,
            onlineTemplateWIN?.Object,
            onlineTemplateLOSE?.Object,
            onlineAvatar,
            buttons,
            Object,
        ];
        foreach (var part in waiting)
            part?.SetActive(false);
    }

    void SetShown(bool shown)
    {
        // Hiding scales the window to zero and leaves its active state alone. It needs both links,
        // and does nothing if either is missing.
        if (victoryWindow is null || victoryWindowAnimator is null)
            return;
        victoryWindowAnimator.Enabled = shown;
        victoryWindow.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }

    /// <summary>Chooses the buttons for the kind of level, and gives the seconds before the heroes' cards.</summary>
    float FitToLevel(string? levelKey)
    {
        // Online levels leave the buttons as they were built.
        if (Util.isLevelOnline(levelKey))
            return .5f;
        if (Util.isLevelEvent(levelKey) || Util.isLevelTower(levelKey))
        {
            ShowButton("Map", false);
            // Only a won tower level leads forward. A won event level therefore offers neither
            // Forward nor Replay, and a lost one offers Replay.
            ShowButton("Forward", IsWon && Util.isLevelTower(levelKey));
            ShowButton(ControlNames.Replay, !IsWon);
            return 2.5f;
        }
        // Forward stays only if the battle was won and a next mission exists. After a defeat the
        // chapter list isn't even asked, and without a key the button is left alone.
        if (levelKey is not null && !(IsWon && App.getChapterList().checkExistNextMission(levelKey)))
            ShowButton("Forward", false);
        if (IsWon)
            return 2.5f;
        victoryArea.exitDelay = .15f;
        return 1.35f;
    }

    void ShowButton(string name, bool shown) => buttons.Child(name)?.SetActive(shown);

    void PrepareChapterProgress()
    {
        // Progress is an extra, so a failure here is only logged. Open has already reset
        // mShowProgress to false, so a throw before it is assigned keeps the panel hidden and the
        // rest of the window goes on.
        try
        {
            // The last missionStars item counts if there are several, and its sub is parsed as the
            // mission's key. Without one, UpdateInfo gets null and 0 stars.
            var stars = rewardsData.FindLast(item => item.key == "missionStars");
            mInfo = stars is null ? null : new Util.MissionKeyParser(stars.sub);
            chapterProgressPanel?.SetActive(false);
            // Comparing with true also turns the null of a missing chapterProgressReward into
            // false.
            mShowProgress =
                chapterProgressPanel is not null
                && chapterProgressReward?.UpdateInfo(
                    mInfo,
                    stars?.quantity ?? 0,
                    BattleManager.getSceneInstance()?.ChapterBeforeClaim
                ) == true;
        }
        catch (Exception failure)
        {
            Log.Warning("Exception in ChapterProgress Level:\n" + failure);
        }
    }

    void PrepareCamera()
    {
        if (Get<Canvas>() is { } canvas)
        {
            // A camera that is already set is kept, and the main one only fills a gap. The field
            // of view below changes whichever camera this leaves.
            canvas.Camera ??= Camera.Main;
            if (forceFOV28)
                canvas.Camera?.FieldOfView = 28;
        }
        App.SetBloom(null, false);
        Tutorial.SetCamera();
    }

    void AnnounceResult()
    {
        App.PlaySound(IsWon ? soundVictory : soundDefeat);
        resultText.Text = App.T(IsWon ? TextKeys.LevelVictory : TextKeys.LevelDefeat);
        // The tip needs a defeat, the met requirement and a setting other than "1", so an unset
        // skipDefeatTip still allows it.
        mShowHelpDialog =
            !IsWon
            && App.getSaveGame().checkRequirement(App.getGameConfigData().gameData.paulovRequirement)
            && App.getPlayerConfig("skipDefeatTip") != "1";
    }
}
