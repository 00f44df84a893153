/*
 * Shows one quest's text with a ticked or unticked mark. Setting QUID drives it all: it looks the
 * quest up, passes its text to Info and its state to Show. An empty or unknown uid, or an empty
 * text, hides the whole line.
 */
namespace Velkarin.Game.Economy;

/// <summary>The menu's line that names the next open task. Once hidden, it stays so.</summary>
public sealed class QuestTask : Component
{
    public Label info = null!;
    public SceneObject checkIcon = null!;
    public SceneObject uncheckIcon = null!;
    public ShinySweep checkFXs = null!;

    string? quid;

    public string? QUID
    {
        get => quid;
        set
        {
            // Stored before the lookup, so QUID returns the given uid even when no quest matches
            // it.
            quid = value;
            var quests = App.getQuests();
            if (string.IsNullOrEmpty(value) || quests.GetQuest(value) is not { } quest)
            {
                Object.SetActive(false);
                return;
            }
            Info = quest.getInfo();
            // Ticked means finished but not yet claimed; a claimed quest gets the unticked mark.
            Show(quests.isCompleted(quest) && !quests.isClaimed(quest));
        }
    }

    public string? Info
    {
        get;
        set
        {
            if (string.IsNullOrEmpty(value))
                Object.SetActive(false);
            else
                info.Text = field = value;
        }
    }

    public void SyncUI() => App.NotifyAction("refreshQuestTask", Object);

    public void Show(bool collectable)
    {
        // Until the guided tutorial is completed, a collectable quest leaves the marks as they
        // were.
        if (collectable && !App.getSaveGame().getTutorialStatus().IsGuidedTutorialCompleted())
            return;
        checkIcon.SetActive(collectable);
        checkFXs.Enabled = collectable;
        uncheckIcon.SetActive(!collectable);
    }
}
