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

    /// <summary>
    /// The second mission's speed tip comes up on a hero's turn; when the hero is stunned, the enemy that acts next does
    /// so under it, and the tap that closes the tip leaves that enemy's turn to end by itself.
    /// </summary>
    [Fact]
    public void TheSpeedTipClosedOverAnEnemysAttackGivesItNoSecondTurn()
    {
        using var fight = new Skirmish("history-0-1");
        var lesson = Assert.IsType<TutorialThree>(fight.Battle.getBattleEvents());
        lesson.isTutorialActive = true;
        Skirmish.Give(fight.Hero, HeroEffectID.nerf_stun);
        fight.Turns.SetTurnNow(fight.Hero);
        var tip = lesson.tips[TutorialThree.Step0_tapSpeed];
        fight.Game.WaitUntil(() => tip.IsActive && fight.Hero.attackBar < 0);

        fight.Turns.SetTurnNow(fight.Enemy);
        fight.Game.WaitUntil(() => fight.Enemy.mIsAttacking);
        var turn = fight.Turns.TurnID;
        fight.Game.Tap(tip);
        fight.Game.WaitUntil(() => !tip.IsActive);
        fight.Game.WaitUntil(() => !fight.Enemy.IsTurnActive());
        Assert.Equal(turn, fight.Turns.TurnID);
        Assert.True(fight.Enemy.actor!.IsAtRest, "the enemy to be back at rest");
    }

    [Fact]
    public void AGuidedPanelLeftOnTheStartScreenNeitherCoversNorLeavesIt()
    {
        using var game = new Driver();
        game.Launch();
        game.SignIn();
        var guide = App.getTutorialManager();
        guide.tutorialStep = MainSteps.FirstCreationConfirm;

        guide.onClick();
        game.Wait(2);
        Assert.True(App.IsOnStartScreen);
        game.Tap(ControlNames.TapArea);
    }

    /// <summary>
    /// The session expired behind the menu, and the sign-in again is answered while the cover of the first battle is
    /// up: the tutorial that the answer brings must go on into the battle, not leave its cover over the menu.
    /// </summary>
    [Fact]
    public void ASignInAgainAnsweredUnderTheFirstBattlesCoverStillStartsIt()
    {
        using var game = new Driver();
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => App.getTutorialManager().TutorialStepInProgress(MainSteps.FirstBattle));
        // Energy that is refilling, so that the top bar asks the backend while the menu waits at the first battle.
        game.Edit(call => call.Player.inventory.energy = 20);
        game.Restart();
        game.WaitUntil(() => TutorialWalk.Shows(MainSteps.FirstBattle) && game.CanReach(ControlNames.TutorialNext));

        var logins = game.Network.Sent("login").Count;
        game.Network.Break(null, Fault.NotAuthorized);
        game.Network.Break("login", Fault.Delay);
        var save = App.getSaveGame();
        game.Clock.Advance(TimeSpan.FromSeconds(App.getTime().SecondsTo(save.getTimer("nextEnergy")) + 1));
        game.WaitUntil(() => game.Network.Sent("login").Count > logins);
        // Its answer comes three seconds late, so within the second that the cover waits.
        var login = game.Network.Sent("login")[^1];
        game.WaitUntil(() => Time.SinceStartup > login.SentAt + 2.4 && game.CanReach(ControlNames.TutorialNext));
        Assert.Null(login.Answer);
        game.Tap(ControlNames.TutorialNext);
        game.WaitUntil(() => login.Answer is not null);

        game.AwaitBattle();
        Assert.Null(SceneObject.Find(ControlNames.LoadingPicture));
        Assert.True(App.getTutorialManager().TutorialStepInProgress(MainSteps.FreeCube));
    }

    /// <summary>
    /// The first battle's last tip says that the raiders brought their big brother: of the five raiders of that wave,
    /// the one who leads it stands head and shoulders above the rest.
    /// </summary>
    [Fact]
    public void TheFirstBattlesLastWaveIsLedByABigBrother()
    {
        using var game = new Driver();
        game.Restart();
        new TutorialWalk(game).Until(() => SceneObject.Find(TextKeys.TipLastWave) is { IsActive: true });

        List<ActorInstance> wave = [.. BattleManager.getSceneInstance()!.iEnemies.OfType<ActorInstance>()];
        Assert.Equal(Enumerable.Repeat("pandillero1.red", 5), wave.Select(raider => raider.heroClassKey));
        var leader = Assert.Single(wave, raider => raider.isMiniBoss);
        Assert.All(
            wave.Where(raider => raider != leader),
            raider => Assert.InRange(leader.Object.WorldScale.Y / raider.Object.WorldScale.Y, 1.5f, 2)
        );
    }

    [Fact]
    public void TheHelpFreezesTheBattleAndGivesItsSpeedBack()
    {
        using var game = new Driver();
        game.PlayOnHub(Account.MidGame);
        game.EnterBattle("history-0-3");
        game.AwaitOrders();
        game.Tap(ControlNames.Speed);
        var speed = Time.Scale;

        game.Tap(ControlNames.SustanceHelpInGame);
        Assert.Equal(0, Time.Scale);
        game.Tap(ControlNames.CloseButton);
        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void TheWelcomeLinksAnAccountAndThenHidesThatButton()
    {
        using var game = new Driver();
        game.Provide<Game.Backend.IFacebook>(new ScriptedFacebook("fb-1"));
        game.Provide<Game.Backend.IGamesService>(new ScriptedGamesService("gamer-1") { Agrees = false });
        game.Restart();
        game.Tap(ControlNames.SignInGoogle);
        game.WaitForText(App.T("googlePlayError"));
        game.Tap(ControlNames.ModalOk);

        game.Tap(ControlNames.SignInFacebook);
        game.WaitUntil(() => game.StoredAccount.Identity.FacebookId == "fb-1");
        game.Restart();
        game.WaitUntil(() => game.CanReach(ControlNames.SignInGoogle) && !game.CanReach(ControlNames.SignInFacebook));
        new TutorialWalk(game).To(MainSteps.FirstCreation);
    }
}
