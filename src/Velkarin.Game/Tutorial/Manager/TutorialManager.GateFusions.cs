using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    bool GateFirstFusion(Events clickEvent, SceneObject? item)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.MenuFusion, Events.Fuse, _):
                Lower(ControlNames.Fusion);
                Advance(MainSteps.FusionIntro);
                return true;
            case (MainSteps.FusionMainHero, Events.Hero, _) when IsGrowingCardOf(item, "thor.blue"):
                LeaveCard(item);
                AdvanceAndShow(MainSteps.FusionMaterial);
                Mark(Landmark.firstFusionThor);
                return true;
            case (MainSteps.FusionMaterial, Events.Hero, _) when IsCardOf(item, "perro1.red"):
                LeaveCard(item);
                AdvanceAndShow(MainSteps.Fusion);
                Mark(Landmark.firstFusionDog);
                return true;
            case (MainSteps.Fusion, Events.PowerUp, _):
                BeginAttempt(MainSteps.FusionConfirm);
                Lower(ControlNames.Powerup);
                hideTutorial();
                Mark(Landmark.firstFusionPowerup);
                return true;
            case (MainSteps.FusionConfirm, _, _):
                return ConfirmFusion(clickEvent, Landmark.firstFusionEnd, MainSteps.MenuBackToBattle);
            default:
                return false;
        }
    }

    bool GateSkillFusion(Events clickEvent, SceneObject? item)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.MenuFusionSkill, Events.Fuse, _):
                Lower(ControlNames.Fusion);
                Advance(MainSteps.FusionSkillIntro);
                return true;
            case (MainSteps.FusionSkillIntro, Events.Hero, SubSteps.None) when IsGrowingCardOf(item, "bowman.dark"):
                LeaveCard(item);
                PointAtSkillMaterial();
                subStep = SubSteps.FuseSkillMainSelected;
                Mark(Landmark.secondFusionBow1);
                return true;
            case (MainSteps.FusionSkillIntro, Events.Hero, SubSteps.FuseSkillMainSelected)
                when IsCardOf(item, "bowman.blue"):
                PointAtPowerup();
                subStep = SubSteps.FuseSkillMaterialSelected;
                Mark(Landmark.secondFusionBow2);
                return true;
            case (MainSteps.FusionSkillIntro, Events.PowerUp, SubSteps.FuseSkillMaterialSelected):
                BeginAttempt(MainSteps.FusionSkillConfirm);
                subStep = SubSteps.None;
                SetCanvasOverride(SceneObject.Find(ControlNames.Powerup), true);
                hideTutorial();
                Mark(Landmark.secondFusionPowerup);
                return true;
            case (MainSteps.FusionSkillConfirm, _, _):
                return ConfirmFusion(clickEvent, Landmark.secondFusionEnd, MainSteps.MenuThirdCreation);
            default:
                return false;
        }
    }

    void LeaveCard(SceneObject? card)
    {
        Lower(card);
        DestroyPointer();
    }

    bool ConfirmFusion(Events clickEvent, Landmark landmark, MainSteps next)
    {
        switch (clickEvent, subStep)
        {
            case (Events.FuseOk, _):
                Mark(landmark);
                hideTutorial();
                ShowPointerBack(Panel);
                subStep = SubSteps.FuseBack;
                return true;
            case (Events.Back, SubSteps.FuseBack):
                subStep = SubSteps.None;
                Advance(next, save: true);
                return true;
            default:
                return false;
        }
    }
}
