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
