using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    const string FirstIsland = "history-0";

    bool GateSecondMission(Events clickEvent, SceneObject? item)
    {
        if (tutorialStep == MainSteps.MapBackToBattle)
            Log.Info($"* TUTORIAL {tutorialStep}, CLICK EVENT:{clickEvent} SubStep:{subStep}");
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.MenuBackToBattle, Events.Map, _):
                Advance(MainSteps.MapBackToBattle);
                return true;
            case (MainSteps.MapBackToBattle, Events.Chapter, SubSteps.None):
                return OpenFirstIsland(item);
            case (MainSteps.MapBackToBattle, Events.Mission, SubSteps.ChapterSelection)
                when Is<MissionItem>(item, "history-0-1"):
                subStep = SubSteps.None;
                globalSelectionArrow.OrNull()?.Object.Destroy();
                tutorialParticlesMap.OrNull()?.Destroy();
                Advance(MainSteps.HeroSelectionBackToBattle);
                Mark(Landmark.secondMissionLevel);
                return true;
            case (MainSteps.HeroSelectionBackToBattle, Events.Battle, _):
                BeginAttempt(MainSteps.BackToBattleConfirm);
                return true;
            case (MainSteps.HeroSelectionBackToBattle, _, _):
                // The panel is hidden when there is no stored team, and the player then has to pick one.
                return Panel?.ActiveSelf == false;
            case (MainSteps.BackToBattleConfirm, Events.Menu, _):
                Advance(MainSteps.MenuFusionSkill);
                Mark(Landmark.secondFusionStart);
                return true;
            case (MainSteps.BackToBattleConfirm, Events.CloseReward, _):
                return CloseReward(PointAtHomeAfterChest);
            default:
                return false;
        }
    }

    bool GateThirdMission(Events clickEvent, SceneObject? item)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.MenuThirdMission, Events.Map, _):
                Advance(MainSteps.MapThirdMission);
                return true;
            case (MainSteps.MapThirdMission, Events.Chapter, SubSteps.None):
                return OpenFirstIsland(item);
            case (MainSteps.MapThirdMission, Events.Mission, SubSteps.ChapterSelection)
                when Is<MissionItem>(item, "history-0-2"):
                Log.Info("CLICK EVENT");
                subStep = SubSteps.None;
                DestroyPointer();
                Advance(MainSteps.HeroSelectionThirdMission);
                Mark(Landmark.thirdMissionLevel);
                return true;
            case (MainSteps.HeroSelectionThirdMission, Events.Hero, _):
                return PickThreeHeroes(childPosition(HeroCards(onlyVisible: true), item));
            case (MainSteps.HeroSelectionThirdMission, Events.Battle, SubSteps.ThirdHeroSelected):
                EnterBattle(Landmark.thirdMissionBattle, MainSteps.ThirdMissionConfirm);
                return true;
            case (MainSteps.ThirdMissionConfirm, Events.CloseReward, _):
                return true;
            case (MainSteps.ThirdMissionConfirm, Events.Menu or Events.Map or Events.Mission or Events.None, _):
                // A defeat has no chest to end the step, and the player must be able to leave and try again.
                return App.GetSharedLevelData() is { battleWon: false };
            default:
                return false;
        }
    }

    bool OpenFirstIsland(SceneObject? item)
    {
        if (!Is<MapButton3D>(item, FirstIsland))
            return false;
        subStep = SubSteps.ChapterSelection;
        showMsg();
        return true;
    }

    bool PickThreeHeroes(int card)
    {
        switch (subStep, card)
        {
            case (SubSteps.None, 0):
                subStep = SubSteps.FirstHeroSelected;
                ShowPointerOverHeroListItem(1);
                return true;
            case (SubSteps.FirstHeroSelected, 1):
                subStep = SubSteps.SecondHeroSelected;
                ShowPointerOverHeroListItem(2);
                return true;
            case (SubSteps.SecondHeroSelected, 2):
                subStep = SubSteps.ThirdHeroSelected;
                ShowPointerHeroSelectionBATTLE();
                return true;
            default:
                return false;
        }
    }

    void EnterBattle(Landmark landmark, MainSteps afterBattle)
    {
        BeginAttempt(afterBattle);
        Mark(landmark);
        subStep = SubSteps.None;
        Advance(afterBattle);
        DestroyPointer();
    }

    bool CloseReward(Action pointOnwards)
    {
        if (Panel?.ActiveSelf == true)
            pointOnwards();
        return Panel is not null;
    }
}
