using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

// What each step of the guided road adds to its panel.
public partial class TutorialManager
{
    const float SettleSeconds = .5f;

    static readonly Dictionary<MainSteps, Landmark> LandmarksWhenShown = new()
    {
        [MainSteps.MenuFirstCreation] = Landmark.firstHeroStart,
        [MainSteps.FirstCreationConfirm] = Landmark.firstHeroEnd,
        [MainSteps.MenuSecondCreation] = Landmark.secondHeroStart,
        [MainSteps.SecondCreationConfirm] = Landmark.secondHeroFinished,
        [MainSteps.MenuMap] = Landmark.firstMissionStart,
        [MainSteps.RewardsHeroSelection] = Landmark.firstMissionOverview,
        [MainSteps.MenuFusion] = Landmark.firstFusionMainMenu,
        [MainSteps.FusionIntro] = Landmark.firstFusionFusionMenu,
        [MainSteps.HeroSelectionBackToBattle] = Landmark.secondMissionOverview,
        [MainSteps.MenuFusionSkill] = Landmark.secondFusionMainMenu,
        [MainSteps.FusionSkillIntro] = Landmark.secondFusionFusionMenu,
        [MainSteps.MenuThirdCreation] = Landmark.thirdHeroStart,
        [MainSteps.MenuThirdMission] = Landmark.thirdHeroEnd,
        [MainSteps.HeroSelectionThirdMission] = Landmark.thirdMissionOverview,
    };

    bool PresentGuidedStep()
    {
        if (LandmarksWhenShown.TryGetValue(tutorialStep, out var landmark))
            Mark(landmark);
        switch (tutorialStep)
        {
            case MainSteps.FusionMainHero:
                return FocusCard(TutorialRules.FirstHero);
            case MainSteps.FusionMaterial:
                return FocusCard(TutorialRules.FirstMaterial);
            case MainSteps.ThirdMissionConfirm:
                App.getQuests().SaveProgress();
                Release();
                App.getSaveGame().getTutorialStatus().GuidedTutorialCompleted();
                return false;
            default:
                PresentMenuStep();
                PresentCreationStep();
                PresentMissionStep();
                PresentFusionStep();
                return true;
        }
    }

    void PresentMenuStep()
    {
        switch (tutorialStep)
        {
            case MainSteps.Welcome:
                checkWelcomeSocialStatus();
                break;
            case MainSteps.MenuFirstCreation:
                Indicate(ControlNames.Creation);
                break;
            case MainSteps.MenuSecondCreation:
                UpdateStepStatus(MainSteps.FreeCubeConfirm, Completed);
                Focus(ControlNames.Creation, sparkle: .5f);
                break;
            case MainSteps.MenuThirdCreation:
                Focus(ControlNames.Creation);
                break;
            case MainSteps.MenuMap or MainSteps.MenuBackToBattle or MainSteps.MenuThirdMission:
                Focus(ControlNames.Battle);
                break;
            case MainSteps.MenuFusion or MainSteps.MenuFusionSkill:
                Focus(ControlNames.Fusion);
                break;
        }
    }

    void PresentCreationStep()
    {
        switch (tutorialStep)
        {
            case MainSteps.FirstCreation:
                Focus(ControlNames.ClaimFreeButton, sparkle: .5f);
                break;
            case MainSteps.FirstCreationConfirm:
                Advance(MainSteps.FirstBattle, save: true);
                break;
            case MainSteps.SecondCreation:
                Focus(ControlNames.CubeCreate, sparkle: .5f);
                break;
            case MainSteps.ThirdCreationIntro:
                Focus(ControlNames.PremiumCubeCreate, sparkle: .5f);
                break;
            case MainSteps.SecondCreationConfirm when CreationManager.getInstance() is null:
                Log.Warning("INVALID SECOND-CREATION-CONFIRM SCREEN");
                break;
            case MainSteps.SecondCreationConfirm
            or MainSteps.ThirdCreationConfirm when subStep == SubSteps.ResetSecondCreation:
                PointAtCreationBack();
                break;
            case MainSteps.SecondCreationConfirm or MainSteps.ThirdCreationConfirm:
                Focus(CreationManager.getInstance()?.okButton, -20, .5f);
                break;
        }
    }

    /// <summary>
    /// The roster's card that the gate lets through next. A step is shown again after a sign-in with the heroes that were
    /// picked before it still in the team.
    /// </summary>
    int NextHeroCard =>
        subStep switch
        {
            SubSteps.FirstHeroSelected => 1,
            SubSteps.SecondHeroSelected => 2,
            _ => 0,
        };

    // A step that is shown again after a failed request points at the button that sent it.
    void PresentMissionStep()
    {
        switch (tutorialStep, subStep)
        {
            case (MainSteps.Map, _) or (MainSteps.MapBackToBattle or MainSteps.MapThirdMission, SubSteps.None):
                ShowPointerIsland();
                break;
            case (MainSteps.Mission, _):
                ShowPointerIslandMission(TutorialRules.FirstMission);
                break;
            case (MainSteps.MapBackToBattle, SubSteps.ChapterSelection):
                ShowPointerIslandMission(TutorialRules.SecondMission);
                break;
            case (MainSteps.MapThirdMission, SubSteps.ChapterSelection):
                ShowPointerIslandMission(TutorialRules.ThirdMission);
                break;
            case (MainSteps.HeroSelection, SubSteps.SecondHeroSelected):
                NewPointer();
                MovePointerToFight();
                break;
            case (MainSteps.HeroSelection, _):
                Focus(HeroCards(onlyVisible: true)?.Children.ElementAtOrDefault(NextHeroCard), 90, .01f);
                break;
            case (MainSteps.HeroSelectionBackToBattle, _):
                if (App.getSettings().CountRosterValid("history-2") == 0 || !ShowPointerHeroSelectionBATTLE())
                    hideTutorial();
                break;
            case (MainSteps.HeroSelectionThirdMission, SubSteps.ThirdHeroSelected):
                ShowPointerHeroSelectionBATTLE();
                break;
            case (MainSteps.HeroSelectionThirdMission, _):
                ShowPointerOverHeroListItem(NextHeroCard);
                break;
            case (MainSteps.BasicHero, _):
                Indicate(ControlNames.OkButton);
                ParticlesUtil.TryScale(tutorialParticles, .25f);
                break;
            case (MainSteps.BackToBattleConfirm, _):
                PointAbove(ControlNames.OkButton);
                break;
        }
    }

    void PresentFusionStep()
    {
        switch (tutorialStep)
        {
            case MainSteps.Fusion:
                Focus(ControlNames.Powerup, 30, .75f);
                break;
            case MainSteps.FusionConfirm:
                Focus((App.getRunner() as FuseManager)?.okButton, 0, .75f);
                break;
            case MainSteps.FusionSkillIntro when subStep == SubSteps.FuseSkillMaterialSelected:
                PointAtPowerup();
                break;
            case MainSteps.FusionSkillIntro when subStep == SubSteps.FuseSkillMainSelected:
                PointAtSkillMaterial();
                break;
            case MainSteps.FusionSkillIntro:
                ShowPointerDelay(SettleSeconds, TutorialRules.SecondHero, Panel, doFocus: true, new(0, 100, 0));
                break;
            case MainSteps.FusionSkillConfirm:
                ShowPointerDelay(SettleSeconds, ControlNames.Ok, Panel, doFocus: true, new(0, 30, 0));
                break;
        }
    }

    bool FocusCard(string heroKey)
    {
        if (FindHeroSelectionItem(heroKey)?.Object is not { } card)
        {
            hideTutorial();
            return false;
        }
        ShowPointer(card, Panel, doFocus: true, new(0, 100, 0));
        App.getRunner()?.OnAction("moveTo", card);
        return true;
    }

    /// <summary>The hero is made: the arrow moves to the creation screen's way back, which closes the step.</summary>
    void PointAtCreationBack()
    {
        hideTutorial();
        Trace("Shows the map", tutorialStep, subStep);
        CreationManager.getInstance()?.mainTopBar?.closeButton?.SetActive(true);
        ShowPointerBack(Panel);
    }
}
