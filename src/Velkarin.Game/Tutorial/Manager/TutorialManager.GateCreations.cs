/*
 * Answers the taps of the third hero's creation with one switch over step, event and position: an
 * arm moves the tutorial on and returns true, and any other combination returns false. Within
 * ThirdCreationConfirm the position runs from None to CreationShowBack to ResetSecondCreation, and
 * returns to None as the step changes.
 */
using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    bool GateThirdCreation(Events clickEvent)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.MenuThirdCreation, Events.Creation, _):
                Lower(ControlNames.Creation);
                Advance(MainSteps.ThirdCreationIntro);
                return true;
            case (MainSteps.ThirdCreationIntro, Events.CreationXPremium, _):
                BeginAttempt(MainSteps.ThirdCreationConfirm);
                Mark(Landmark.thirdHeroCreate);
                Lower("Create");
                hideTutorial();
                return true;
            case (MainSteps.ThirdCreationConfirm, Events.CreationShowOk, SubSteps.None):
                ConfirmCreation();
                return true;
            case (MainSteps.ThirdCreationConfirm, Events.ResetCreation, SubSteps.CreationShowBack):
                hideTutorial();
                subStep = SubSteps.ResetSecondCreation;
                ShowPointerBack(Panel);
                return true;
            case (MainSteps.ThirdCreationConfirm, Events.Back, SubSteps.ResetSecondCreation):
                subStep = SubSteps.None;
                Advance(MainSteps.MenuThirdMission);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The step is shown while the position is still None; only then does it become
    /// CreationShowBack, where ResetCreation is the tap that passes.
    /// </summary>
    void ConfirmCreation()
    {
        showMsg();
        subStep = SubSteps.CreationShowBack;
    }
}
