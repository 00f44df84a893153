using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    bool GateFirstCreations(Events clickEvent)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.MenuFirstCreation, Events.Creation, _):
                Mark(Landmark.firstHeroMenu);
                Advance(MainSteps.FirstCreation);
                return true;
            case (MainSteps.FirstCreation, Events.FreeCube, _):
                Mark(Landmark.firstHeroCreate);
                StartCreation(MainSteps.FirstCreationConfirm);
                return true;
            case (MainSteps.FirstCreationConfirm, Events.CreationShowOk, _):
                // The panel leads on to the first battle, so the screen must stay as it is.
                showMsg();
                return false;
            case (MainSteps.FreeCube, Events.CloseReward, _):
                return true;
            case (MainSteps.MenuSecondCreation, Events.Creation, _):
                Mark(Landmark.secondHeroMenu);
                SetCanvasOverride(SceneObject.Find(ControlNames.Creation), false);
                Advance(MainSteps.SecondCreation);
                return true;
            case (MainSteps.SecondCreation, Events.CreationXBasic, _):
                Mark(Landmark.secondHeroToken);
                Mark(Landmark.secondHeroBowman);
                Mark(Landmark.secondHeroCreate);
                StartCreation(MainSteps.SecondCreationConfirm);
                return true;
            case (MainSteps.SecondCreationConfirm, Events.CreationShowOk, SubSteps.None):
                ConfirmCreation();
                return true;
            case (MainSteps.SecondCreationConfirm, Events.ResetCreation, SubSteps.CreationShowBack):
                hideTutorial();
                Trace("Shows the map", tutorialStep, subStep);
                CreationManager.getInstance()?.mainTopBar?.closeButton?.SetActive(true);
                ShowPointerBack(Panel);
                subStep = SubSteps.ResetSecondCreation;
                return true;
            case (MainSteps.SecondCreationConfirm, Events.Back, SubSteps.ResetSecondCreation):
                Mark(Landmark.secondHeroBack);
                subStep = SubSteps.None;
                CompleteStep();
                return true;
            default:
                return false;
        }
    }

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

    void StartCreation(MainSteps confirmation)
    {
        BeginAttempt(confirmation);
        hideTutorial();
        Advance(confirmation);
    }

    void ConfirmCreation()
    {
        showMsg();
        subStep = SubSteps.CreationShowBack;
    }
}
