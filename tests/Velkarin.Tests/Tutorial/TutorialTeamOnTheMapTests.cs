using Velkarin.Game;
using Velkarin.Game.Heroes;
using Velkarin.Playtest;
using Velkarin.Server;
using static Velkarin.Playtest.TutorialWalk;

namespace Velkarin.Tests.Tutorial;

/// <summary>A step of the team that comes up on the map while the team is not open goes back to the tap that opens it.</summary>
public sealed class TutorialTeamOnTheMapTests : GameTest
{
    [Fact]
    public void TheSecondMissionsFightOnAMapWithoutItsTeamGoesBackToTheIsland()
    {
        // Back from the first fusion, with the road's lone hero and a cube to make another.
        game.Restart();
        game.Edit(call =>
        {
            PreparedAccounts.Win(call, "history", 1);
            call.Grant([Rewards.Hero(TutorialRules.FirstHero)]);
            call.Inventory.cubes["XBasic"] = 1;
            call.Player.tutorialStatus.main = MainSteps.FusionConfirm;
        });
        game.Restart();
        game.BackToHub();
        game.Check(Guide.TutorialStepInProgress(MainSteps.MenuBackToBattle), "the road to stand at the hub's battle");

        // The map turns the team's step down for a lone hero, so the team can be closed and the hub reached.
        game.OpenMap();
        game.OpenMission(TutorialRules.SecondMission);
        game.Check(
            Guide.TutorialStepInProgress(MainSteps.HeroSelectionBackToBattle) && !Guide.isActive(),
            "the team's step to be turned down for a lone hero"
        );
        game.Escape();
        game.WaitUntil(() => HeroSelectionManager.Find(onlyVisible: true) is null);
        game.BackToHub();
        game.CreateWhile([("XBasic", ControlNames.CubeCreate)], cube => App.getSaveGame().getCubes(cube) > 0);
        game.Check(App.getSaveGame().getHeroesCount() == 2, "a second hero");
        game.BackToHub();

        // The hub's battle opens the map with no mission chosen.
        game.OpenMap();
        game.WaitUntil(() => Shows(MainSteps.MapBackToBattle) && Pointed is not null);
        game.Check(!Shows(MainSteps.HeroSelectionBackToBattle), "no fight to be asked for on the map");
        game.Check(
            !game.Log.Faults.Exists(fault => fault.Text.Contains("NOT FOUND POINTER")),
            "no arrow that looks for a fight that the map does not show"
        );
        new TutorialWalk(game).Until(() => Guide.TutorialStepInProgress(MainSteps.HeroSelectionBackToBattle));
        game.WaitUntil(() => HeroSelectionManager.Find(onlyVisible: true) is not null && Guide.isActive());
    }
}
