using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Game.Tutorial;
using Velkarin.Playtest;
using Velkarin.Tests.Battle;

namespace Velkarin.Tests.Tutorial;

public class TutorialBattleTests
{
    [Theory]
    [InlineData("history-0-0")]
    [InlineData("history-0-1")]
    public void HeroesAreSparedOnlyWhileTheMissionIsUnwon(string mission)
    {
        using var fight = new Skirmish(mission);
        Assert.Equal((40, true), Hit(fight.Enemy, fight.Hero, 40));

        (fight.Battle.getBattleEvents() as TutorialBeta)?.isTutorialActive = true;
        (fight.Battle.getBattleEvents() as TutorialThree)?.isTutorialActive = true;
        Assert.Equal((15, false), Hit(fight.Enemy, fight.Hero, 40));
        Assert.Equal((35, true), Hit(fight.Enemy, fight.Hero, 35));
        Assert.Equal((40, true), Hit(fight.Hero, fight.Enemy, 40));

        (int, bool) Hit(ActorInstance attacker, ActorInstance target, int damage)
        {
            target.stats.HP = 45;
            var hit = new HeroHit(attacker, target, attacker.stats.skills[0]) { damage = damage, isFinalBlow = true };
            fight.Battle.OnBeforeActorDoDamage(ref hit);
            return (hit.damage, hit.isFinalBlow);
        }
    }

    [Fact]
    public void AGuidedPanelLeftOnTheStartScreenNeitherCoversNorLeavesIt()
    {
        using var game = new Driver();
        game.Launch();
        game.SignIn();
        var guide = App.getTutorialManager();
        guide.tutorialStep = TutorialManager.MainSteps.FirstCreationConfirm;

        guide.onClick();
        game.Wait(2);
        Assert.True(App.IsOnStartScreen);
        game.Tap("TapArea");
    }

    [Fact]
    public void TheHelpFreezesTheBattleAndGivesItsSpeedBack()
    {
        using var game = new Driver();
        game.PlayOnHub(Account.MidGame);
        game.EnterBattle("history-0-3");
        game.AwaitOrders();
        game.Tap("Speed");
        var speed = Time.Scale;

        game.Tap("SustanceHelpInGame");
        Assert.Equal(0, Time.Scale);
        game.Tap("CloseButton");
        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void TheWelcomeLinksAnAccountAndThenHidesThatButton()
    {
        using var game = new Driver();
        game.Provide<Game.Backend.IFacebook>(new ScriptedFacebook("fb-1"));
        game.Restart();
        game.Tap("GY");
        game.WaitForText(App.T("googlePlayError"));
        game.Tap("ModalOk");

        game.Tap("FB");
        game.WaitUntil(() => game.StoredAccount.Identity.FacebookId == "fb-1");
        game.Restart();
        game.WaitUntil(() => game.CanReach("GY") && !game.CanReach("FB"));
        new TutorialWalk(game).To(TutorialManager.MainSteps.FirstCreation);
    }
}
