/*
 * Shows one quest and keeps its button in step with the quest's state. Init ties the row to a
 * quest and fills the fixed parts; SyncProgress then works out the rest from Quests and is to be
 * called again when progress or a claim changes. The state is not stored here, apart from
 * Showable: Collectable, Claimed and InProgress ask Quests each time. Most methods read questInfo,
 * so Init has to come first.
 */
namespace Velkarin.Game.Economy;

/// <summary>One quest's row, with the button that claims it or leads to where it advances.</summary>
public sealed class QuestItemScript : Component
{
    /// <summary>
    /// The quest whose progress is the number of daily quests done.
    /// </summary>
    public const string AllDailiesUID = "q0_daily";

    const float ClaimedOpacity = .45f;
    /// <summary>
    /// Large enough to keep the three groups in GetOrder apart while the quests' own orders differ
    /// by less than 1000.
    /// </summary>
    const int OrderShift = 10000;

    public Label title = null!;
    public Label info = null!;
    public Slider progress = null!;
    public SceneObject progressPanel = null!;
    public SceneObject rewardsContent = null!;
    public QuestRewardScript rewardTemplate = null!;
    public ButtonEx button = null!;
    public Image buttonImage = null!;
    public Label buttonText = null!;
    public CanvasGroup disabledGroup = null!;
    public Animator animator = null!;
    public ShinySweep shinyFX = null!;
    public SceneObject newMark = null!;
    public QuestScreenManager.QuestType type;
    public QuestItem questInfo = null!;

    Sprite? inProgressSprite;
    Sprite? collectSprite;
    Sprite? goSprite;

    /// <summary>Whether the button leads to the screen where the quest advances.</summary>
    public bool Showable
    {
        get => showable;
        private set => showable = value;
    }

    bool showable;

    static Quests Quests => App.getQuests();

    /// <summary>
    /// To be called once for a row, because the reward rows are added to those already there.
    /// </summary>
    public void Init(QuestItem quest, QuestScreenManager.QuestType kind)
    {
        (questInfo, type, Object.Name) = (quest, kind, quest.uid);
        inProgressSprite = VResources.Load<Sprite>("UI/BotonCuadrado2");
        collectSprite = VResources.Load<Sprite>("UI/BotonCuadrado4");
        goSprite = VResources.Load<Sprite>("UI/BotonCuadrado1");
        (title.Text, info.Text) = (quest.getTitle(), quest.getInfo());
        quest.rewards.ForEach(reward => rewardTemplate.AddCopy(rewardsContent).Init(reward));
        SyncProgress();
    }

    public void SyncProgress()
    {
        // Written before the percentage is read below, so the bar shows the new count. With four
        // visible dailies, three of them done, the value becomes 3; hidden ones do not count.
        if (questInfo.uid == AllDailiesUID)
            Quests.SetProgressValue(
                AllDailiesUID,
                Quests.GetDailyList().Count(daily => !daily.hide && Quests.IsDone(daily.uid))
            );
        progress.Value = Quests.GetProgressPercentage(questInfo);

        var claimed = Claimed();
        Showable = InProgress() && Quests.isShowable(questInfo);
        // The first match wins: claimed, ready to collect, leading to a screen, and otherwise
        // merely in progress.
        var (textKey, sprite) =
            claimed ? ("completed", collectSprite)
            : Collectable() ? ("collect", collectSprite)
            : Showable ? ("qShowMe", goSprite)
            : ("qInProgress", inProgressSprite);
        (buttonText.Text, buttonImage.Sprite) = (App.T(textKey), sprite);
        // Only a claimed quest locks the button; one in progress can still be pressed.
        button.Interactable = !claimed;
        progressPanel.SetActive(!claimed);
        rewardsContent.SetActive(!claimed);
        disabledGroup.Alpha = claimed ? ClaimedOpacity : 1;
        shinyFX.Enabled = Showable;
        ShowCompleted();
    }

    public bool Collectable() => Quests.isCompleted(questInfo) && !Claimed();

    public bool Claimed() => Quests.isClaimed(questInfo);

    public bool InProgress() => !Quests.IsDone(questInfo.uid);

    public bool isHidden() => questInfo.hide;

    /// <summary>
    /// A quest that depends on no other counts as satisfied.
    /// </summary>
    public bool dependantClaimed() =>
        string.IsNullOrEmpty(questInfo.dependant) || App.getSaveGame().DependencySatified(questInfo);

    /// <summary>
    /// New until markAsSeen has set the flag, or until the quest is claimed.
    /// </summary>
    public bool showNew() => !questInfo.dependantActive && !Claimed();

    /// <summary>
    /// Sets the flag but does not clear it, and leaves it alone while the quest it depends on is
    /// unsatisfied. The flag sits on the quest, not the row, so it outlasts this object.
    /// </summary>
    public void markAsSeen() => questInfo.dependantActive |= dependantClaimed() && !Claimed();

    /// <summary>
    /// For an order of 3 this gives 10030 when collectable, 30 when in progress and -9970 when
    /// claimed.
    /// </summary>
    public int GetOrder() =>
        questInfo.order * 10
        + (
            Collectable() ? OrderShift
            : Claimed() ? -OrderShift
            : 0
        );

    public string GetQuestUID() => questInfo.uid;

    public QuestItem GetInfo() => questInfo;

    /// <summary>
    /// Hides the template itself, which would otherwise show as an extra reward.
    /// </summary>
    protected override void OnStart() => rewardTemplate.Object.SetActive(false);

    protected override void OnEnable()
    {
        // The row may be enabled before Init has given it a quest.
        if (questInfo is not null)
            ShowCompleted();
    }

    /// <summary>
    /// A finished quest is not marked as completed while the one it depends on is still
    /// unsatisfied.
    /// </summary>
    void ShowCompleted() => animator.SetFlag("Completed", dependantClaimed() && Collectable());
}
