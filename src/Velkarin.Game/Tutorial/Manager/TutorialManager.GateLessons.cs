namespace Velkarin.Game.Tutorial;

// What the lessons' passes do that is not data.
public partial class TutorialManager
{
    static readonly (string Key, string Sub)[] EvolutionKit =
    [
        ("hero", TutorialRules.SecondHero),
        ("crystal", "dark1"),
        ("crystal", "dark2"),
        ("crystal", "blue1"),
    ];

    /// <summary>This tap only closes the lesson; the next one completes the run.</summary>
    static bool CloseTheTowerLessonAndRefuse(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.Lower(ControlNames.TowerRewards);
        tutorial.Finish();
        return false;
    }

    /// <summary>The list's first child is its row template, so the mail that the lesson brings is the second.</summary>
    static bool OnTheFirstMail(TutorialManager tutorial, StepPlan plan, SceneObject? item) => item?.SiblingIndex == 1;

    /// <summary>The claim's answer: the arrow goes on to what is left of the kit, or to the inbox's way out.</summary>
    static bool PointOnAfterTheClaim(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        if (EvolutionKit.Any(entry => App.getInbox().exist(entry.Key, entry.Sub)))
        {
            tutorial.PointAtCollect();
            return false;
        }
        tutorial.subStep = SubSteps.InboxBack;
        tutorial.PointAtInboxClose();
        return false;
    }

    static bool LowerInboxAndHidePanel(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.Lower(ControlNames.InboxDialog);
        tutorial.Lower(plan.Target.Find());
        tutorial.hideTutorial();
        return true;
    }

    static bool PointAtTheEvolveButton(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.PointAtEvolveButton();
        return true;
    }

    static bool LowerRunesAndPointAtEquip(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.Lower(ControlNames.Nanobots);
        tutorial.MovePointerToEquip();
        return true;
    }
}
