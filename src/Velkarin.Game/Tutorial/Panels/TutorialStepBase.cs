/*
 * Reports a landmark and optionally points at a button when a panel shows, then waits in OnClick
 * for the one event that moves the tutorial on to nextStep.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Tutorial;

/// <summary>Lets a panel's template declare its own pointer, and the event that leads on from it.</summary>
public class TutorialStepBase : Component
{
    public bool showPointer;
    public string buttonName = "";
    public bool showFocusButton;
    public Analytics.ftueLandMark showStepFTUE;
    public Analytics.ftueLandMark nextStepFTUE;
    /// <summary>
    /// Left unset, this is the enum's zero value, and OnClick then answers to that event.
    /// </summary>
    public Events expectedEvent;
    public MainSteps nextStep = MainSteps.UNKNOWN;

    public virtual void OnShow()
    {
        App.getAnalytics().send_FTUELandMark(showStepFTUE);
        if (showPointer)
            App.getTutorialManager().ShowPointer(buttonName, Object, showFocusButton, Vector3.Zero);
    }

    /// <summary>
    /// Any other event returns false and changes nothing; item plays no part in the match.
    /// </summary>
    public virtual bool OnClick(Events clickEvent, SceneObject? item)
    {
        if (clickEvent != expectedEvent)
            return false;
        App.getAnalytics().send_FTUELandMark(nextStepFTUE);
        App.getTutorialManager().SetStatus(nextStep, completeStep: true, persistData: false, updateLocalStatus: true);
        return true;
    }
}
