/*
 * Works through a queue of quests. OnUpdate announces the first one when none is showing, and the
 * clip's event calls AnimationEnded, which unlocks the achievement, removes the quest and makes
 * room for the next. showingQuest keeps the two from overlapping.
 */
namespace Velkarin.Game.Economy;

/// <summary>Announces completed quests one after another, and destroys itself after the last.</summary>
public sealed class QuestAlert : Component, IClipEventListener
{
    public Label title = null!;
    public Label info = null!;
    public Image? icon;
    public SceneObject rewardsContent = null!;
    public QuestRewardScript rewardTemplate = null!;
    public Animator animator = null!;
    /// <summary>
    /// The quest on show stays in here until its animation ends, so an empty queue means that
    /// nothing is left to show.
    /// </summary>
    public List<QuestItem?> questQueue = [];
    public QuestItem? currentQuest;
    public bool showingQuest;

    public void Queue(QuestItem? quest) => questQueue.Add(quest);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // The event in the clip has to bear this method's name, so renaming the method means
        // renaming the event.
        if (clipEvent.Name == nameof(AnimationEnded))
            AnimationEnded();
    }

    public void AnimationEnded()
    {
        if (currentQuest?.GoogleKey is { Length: > 0 } achievement)
            Unlock(achievement);
        showingQuest = false;
        questQueue.Remove(currentQuest);
        if (questQueue.Count == 0)
            RuntimePopups.Discard(Object);
    }

    protected override void OnUpdate()
    {
        if (showingQuest || questQueue.Count == 0)
            return;
        // A null entry is dropped, and the next one gets its turn at the next update.
        if (questQueue[0] is { } quest)
            Announce(quest);
        else
            questQueue.RemoveAt(0);
    }

    static void Unlock(string achievement)
    {
        // A failed unlock is just logged, so that AnimationEnded goes on to remove the quest and
        // the queue does not stall.
        try
        {
            App.getNetworkManager().UnlockGoogleAchievement(achievement);
        }
        catch (Exception failure)
        {
            Log.Warning("Google Trophy Unlock Err: " + failure);
        }
    }

    void Announce(QuestItem quest)
    {
        (showingQuest, currentQuest) = (true, quest);
        (title.Text, info.Text) = (quest.getTitle(), quest.getInfo());
        icon?.Sprite = quest.getIcon();
        // Clears the previous quest's rewards but spares the template, from which the new rows are
        // copied.
        Util.DeleteChilds(rewardsContent, rewardTemplate.Object);
        quest.rewards.ForEach(reward => rewardTemplate.AddCopy(rewardsContent).Init(reward));
        animator.Play("QuestAlert", 0);
    }
}
