/*
 * Runs battles on a simulated game and checks who gets the turn, what a hit or an effect does, and
 * how a battle ends and is reported. Most tests build a Skirmish, a small fight of two heroes and
 * two enemies, force a turn with SetTurnNow or call the battle directly, and then let frames or
 * seconds pass until the outcome shows. Tests that need the ordinary way into a battle use a
 * Driver instead. Expected log errors are tolerated before the step that causes them. The fight or
 * driver is disposed at the end of its test.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;
using Velkarin.Playtest.Journeys;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Tests.Battle;

public class BattleFlowTests
{
    [Theory]
    [InlineData(new[] { 100, 50, 0, 0 }, "H0 H1 H0 H0 H1")]
    [InlineData(new[] { 0, 100, 100, 100 }, "H1 E0 E1 H1 E0")]
    [InlineData(new[] { 30, 0, 100, 0 }, "E0 E0 E0 H0 E0")]
    public void TurnsComeInTheOrderThatBarsFill(int[] speeds, string order)
    {
        // Equal speeds take their turns in list order. With 30 against 100, H0 has nine tenths of
        // a bar when E0 fills its own for the third time, so H0 comes fourth.
        using var fight = new Skirmish();
        List<string> turns = [];
        // The list holds the heroes before the enemies, so the four speeds belong to H0, H1, E0
        // and E1.
        foreach (var (actor, speed) in fight.All.Zip(speeds))
        {
            actor.stats.speed = speed;
            // A stunned actor's turn ends at once.
            actor.AddEffect(new(nerf_stun, 9, null));
        }
        for (var turn = 0; turn < 5; turn++)
        {
            fight.Turns.nextTurn();
            // The two characters after the first of the actor's info are its side and its index,
            // such as H0.
            turns.Add(BattleLog.getActorInfo(fight.Turns.getActiveInstance())[1..3]);
        }
        Assert.Equal(order, string.Join(' ', turns));
    }

    [Fact]
    public void WhenNobodyCanGainBarTheRaceWaits()
    {
        using var fight = new Skirmish();
        fight.All.ForEach(actor => actor.stats.speed = 0);
        fight.Turns.abandon = false;
        fight.Turns.nextTurn();
        fight.Game.Frames(5);
        Assert.Equal(0, fight.Turns.TurnID);
        // nextTurn is not called again: the waiting race itself has to notice that someone can now
        // gain bar.
        fight.Healer.stats.speed = 1;
        fight.Game.Frames(2);
        Assert.Same(fight.Healer, fight.Turns.getActiveInstance());
    }

    [Fact]
    public void ACounterAttackRunsBetweenTurnsAndCostsTheBar()
    {
        using var fight = new Skirmish();
        Skirmish.Give(fight.Enemy, buff_counterattack);
        fight.Turns.SetTurnNow(fight.Hero);
        fight.Hero.onSelectEnemy(fight.Enemy, AttackEnum.Skill_0);
        // The flag is still down when the attack is ordered, so waiting only for it to be down
        // would pass before the counter had begun.
        fight.Game.WaitUntil(() => fight.Enemy.isCounterAttacking);
        fight.Game.WaitUntil(() => !fight.Enemy.isCounterAttacking);
        // Each side has lost 100 of its 1000 HP. The enemy paid with its bar, which stands below
        // zero, while the turn count is still 1 because a counter is not a turn of its own.
        Assert.Equal(
            (900, 900, -10, 1, 1),
            (
                fight.Enemy.stats.HP,
                fight.Hero.stats.HP,
                fight.Enemy.attackBar,
                fight.Enemy.effects[0].turns,
                fight.Turns.TurnID
            )
        );
    }

    [Fact]
    public void AutoPlayGivesNoOrderToAnActorThatLostItsTurn()
    {
        using var fight = new Skirmish();
        Skirmish.Give(fight.Hero, nerf_stun);
        fight.Turns.SetTurnNow(fight.Hero);
        // The stun has already ended the hero's turn here, although the hero was the last to be
        // given one.
        fight.Battle.SetAutoPlay(true);
        Assert.False(fight.Hero.mIsAttacking);
    }

    [Fact]
    public void SilenceBindsOnlyTheComputerAndWithoutATargetItPasses()
    {
        using var fight = new Skirmish();
        Skirmish.Give(fight.Hero, nerf_silence);
        fight.Turns.SetTurnNow(fight.Hero);
        // The player's silenced hero still casts a skill other than the basic one.
        fight.Game.Cast(fight.Hero, AttackEnum.Skill_1);
        fight.Game.WaitUntil(() => fight.Hero.mIsTurnFinished);

        Skirmish.Give(fight.Enemy, nerf_silence);
        fight.Enemy.stats.skills[0].IA = new() { p0 = 0, p1 = 0 };
        fight.Turns.SetTurnNow(fight.Enemy);
        // The silenced computer attacks as well, but is held to skill 0.
        Assert.Equal((true, 0), (fight.Enemy.mIsAttacking, fight.Enemy.selectedSkillID));
        fight.Game.WaitUntil(() => fight.Enemy.mIsTurnFinished);

        // With both heroes hidden the enemy has nobody to aim at, and must finish its turn without
        // attacking.
        fight.Hero.isHidden = fight.Healer.isHidden = true;
        fight.Turns.SetTurnNow(fight.Enemy);
        fight.Game.Wait(1);
        Assert.Equal((false, true), (fight.Enemy.mIsAttacking, fight.Enemy.mIsTurnFinished));
    }

    [Fact]
    public void ASkillThatIsCoolingDownCannotBeSelected()
    {
        using var fight = new Skirmish();
        fight.Hero.stats.skills[2].runtime.coolDown = 3;
        fight.Turns.SetTurnNow(fight.Hero);
        var buttons = fight.Battle.nodeCanvas.battleButtons;
        // The first tap makes a selection that the second, refused one must leave alone. The
        // cooldown of 3 reads 2 because the start of the hero's turn has taken one off.
        fight.Game.Tap(ControlNames.SkillButton(AttackEnum.Skill_1));
        fight.Game.Tap(ControlNames.SkillButton(AttackEnum.Skill_2));
        Assert.Equal(
            (AttackEnum.Skill_1, "2"),
            (buttons.GetSelected()!.AttackID, buttons.Find(AttackEnum.Skill_2)!.cooldownText.Text)
        );
    }

    [Fact]
    public void AnActionWhoseEffectIsMissingStillEnds()
    {
        using var fight = new Skirmish();
        // Without its effects the attack never lands, hence the untouched 1000 HP, but the turn
        // must end or the battle would hang.
        fight.Hero.actor!.mFX.Clear();
        fight.Turns.SetTurnNow(fight.Hero);
        fight.Hero.onSelectEnemy(fight.Enemy, AttackEnum.Skill_0);
        fight.Game.WaitUntil(() => fight.Hero.mIsTurnFinished);
        Assert.Equal(1000, fight.Enemy.stats.HP);
    }

    /// <summary>A final blow is judged before the defences, and what a reflection or a breaking shield takes off it
    /// leaves it final, even with HP to spare.</summary>
    [Theory]
    [InlineData(buff_reflect, 33, 13)]
    // A shield's power is a share of the 1000 HP: 30 points of the 100 that the hit brings.
    [InlineData(buff_brand, 3, 10)]
    public void ALethalHitThatADefenceOnlySoftensStillKills(HeroEffectID defence, int power, int left)
    {
        using var fight = new Skirmish();
        // The hit of 100 exceeds the 80 HP and so is final. Reflection takes 33 off it, leaving 80
        // - 67 = 13; the shield takes 30 off, leaving 80 - 70 = 10.
        fight.Enemy.stats.HP = 80;
        fight.Enemy.AddEffect(new(defence, 2, power, null, -1));
        Skirmish.Strike(fight.Hero, fight.Enemy);
        Assert.Equal((left, true), ((int)fight.Enemy.stats.HP, fight.Enemy.IsDead()));
    }

    [Fact]
    public void ALightHitKillsOnlyAtTheVictimsTurnAndFreesWhomItProvoked()
    {
        using var fight = new Skirmish();
        // The provocation has five turns to run and names the enemy as its source, so only that
        // enemy's death can clear it this early.
        fight.Hero.AddEffect(new(nerf_provoke, 5, fight.Enemy));
        fight.Enemy.stats.HP = 50;
        Skirmish.Strike(fight.Hero, fight.Enemy, DamageClass.light);
        Assert.False(fight.Enemy.IsDead());
        fight.Turns.SetTurnNow(fight.Enemy);
        // A dead enemy's place in the list is set to null and not removed, so the wait looks at
        // the place.
        fight.Game.WaitUntil(() => fight.Battle.iEnemies[0] is null);
        Assert.Equal((1, 0), (fight.Battle.mLevelSetup.killsCount, fight.Hero.effects.Count));
    }

    [Fact]
    public void AReportedBattleIsNeitherReportedAgainNorOfferedBack()
    {
        using var fight = new Skirmish("event-trial-1");
        fight.Battle.OnLevelFinished();
        Assert.False(fight.Battle.isVictoryScreenOpen());
        (fight.Battle.mLevelSetup.killsCount, fight.Battle.mLevelSetup.enemyCount) = (7, 9);
        // Seven kills of nine are 77.8 percent, which the report rounds to 78.
        fight.Battle.OnAction("noContinueGame");
        // Closing the shop and declining once more come after the report, and must not bring up
        // the offer to resurrect.
        fight.Battle.OnOverlayEvent("close", "shop");
        fight.Battle.OnAction("noContinueGame");
        fight.Game.Wait(3);
        Assert.Contains("\"completed\":78", fight.Report);
        Assert.Null(SceneObject.FindComponent<ResurrectionDialog>());
    }

    [Fact]
    public void AChestOpenedBeforeTheRewardsAreInLeavesTheVictoryWindowToThem()
    {
        using var fight = new Skirmish();
        fight.Game.Network.Break("claimLevelReward", Fault.Delay);
        fight.Battle.DoBattleFinish(TeamEnum.heroes);
        var chest = fight.Game.WaitFor<ChestScript>();
        // The delayed answer lets the chest open first; the window must then wait for the rewards
        // and not for the chest.
        fight.Game.WaitUntil(() => chest.isOpen);
        fight.Game.Wait(.5);
        Assert.False(fight.Battle.mRewardClaimed || fight.Battle.isVictoryScreenOpen());

        fight.Game.WaitUntil(fight.Battle.isVictoryScreenOpen, 5);
        Assert.Same(fight.Battle, App.getRunner());
        fight.Game.CollectVictory();
        // The stored gold and the gold of the running game must agree, so a reward that is counted
        // on one side only is caught.
        Assert.Equal(fight.Game.Stored.inventory.gold, App.getSaveGame().getGold());
    }

    [Fact]
    public void AnEarlierLevelsResultAnsweredInThisBattleIsMergedAndLeavesThisBattlesOwn()
    {
        const string late = """
            {"scriptData":{"result":{"data":{"rewards":[{"uid":"r900","key":"rune","sub":"hp","quantity":1,
            "runeInfo":{"uid":"r900","s":"hp","p":2,"l":1,"t":1,"o":["def_4"]}}]}}}}
            """;
        using var fight = new Skirmish();
        fight.Battle.DoBattleFinish(TeamEnum.heroes);
        fight.Game.WaitUntil(fight.Battle.isVictoryScreenOpen, 5);
        var own = fight.Battle.mLevelRewards;

        // The late answer is set up only once this battle's own claim is settled, since that claim
        // would otherwise receive it.
        fight.Game.Network.Answer("claimLevelReward", late);
        App.getNetworkManager()
            .queryEvent("claimLevelReward", new EventAttributes(), "history-0-2", NetworkManager.NoSpinner);
        // The answer belongs to history-0-2, another level: its rune goes into the save, but this
        // battle's rewards stay the very same object.
        fight.Game.Frames(3);
        Assert.NotNull(App.getSaveGame().getRune("r900"));
        Assert.Same(own, fight.Battle.mLevelRewards);
    }

    [Fact]
    public void AnEndStoryIsToldAndThenTheVictoryWindowOpens()
    {
        const string level = "history-0-6";
        using var fight = new Skirmish(level);
        fight.Battle.DoBattleFinish(TeamEnum.heroes);
        foreach (var line in App.getStory().getStorySteps(level, false)!)
        {
            fight.Game.WaitForText(line.txt.GetValueOrDefault("en") ?? line.txt["xx"]);
            // This is checked before each tap, so the window may not open even while the last line
            // is still shown.
            Assert.False(fight.Battle.isVictoryScreenOpen());
            fight.Game.Tap(ControlNames.StoryNext);
        }
        fight.Game.WaitUntil(fight.Battle.isVictoryScreenOpen, 3);
    }

    [Fact]
    public void SealsThatAreMissingStillHandTheTurnOn()
    {
        using var fight = SealedArena();
        ((OnlineLevel)fight.Battle.getBattleEvents()!).seals = null;
        // A bar of 50 makes the end of the turn visible: handing the turn on takes it to a tenth
        // of the speed below zero.
        fight.Enemy.attackBar = 50;
        // OnEndActorTurn returns true for ordinary turns and false when the seals are due, so this
        // stops at the seals' turn.
        while (fight.Battle.OnEndActorTurn(fight.Enemy)) { }
        fight.Game.Wait(1);
        Assert.Equal(-fight.Enemy.stats.speed * .1f, fight.Enemy.attackBar);
    }

    [Fact]
    public void AWaveWithoutDataEndsTheBattle()
    {
        using var game = new Driver();
        game.Play(Account.MidGame);
        game.Log.Tolerate("INVALID BATTLE GROUP");
        game.Log.Tolerate("battleData no encontrado");
        var level = game.Muster("history-0-3");
        // The waves are removed before the battle is entered, so it finds no data for its very
        // first one.
        level.battles.Clear();
        // The same window closes a lost battle too, which is why battleWon is checked apart.
        game.WaitUntil(game.EnterBattle(level).isVictoryScreenOpen);
        Assert.False(level.battleWon);
    }

    [Fact]
    public void AWaveThatTheCameraCannotReachEndsTheBattle()
    {
        using var fight = new Skirmish();
        fight.Game.Log.Tolerate("slot de Heroe #0");
        fight.Battle.SetCutSceneMode(true);
        fight.Game.WaitUntil(fight.Battle.isVictoryScreenOpen);
        // The battle ends as an abandoned one, and the report has to say so.
        Assert.Contains("\"abandon\":1", fight.Report);
    }

    [Fact]
    public void AnUnknownEnemyKeepsItsPlaceInTheList()
    {
        using var fight = new Skirmish();
        var (battle, slot) = (fight.Battle, fight.Battle.getBattleSpawnNodes()!.getEnemySlot(0)!);
        fight.Game.Log.Tolerate("nobody.red");
        battle.CreateEnemyInstance(
            null,
            "Enemy-2",
            battle.nodeEnemiesInstances,
            slot,
            new("nobody.red", 1, 0, 0),
            battle.nodeCanvas.runtimeHUD,
            2,
            false,
            true
        );
        // The null fills index 2, the one passed in, so the positions of the others and of later
        // enemies still match their indices.
        Assert.Equal([fight.Enemy, fight.Dragon, null], battle.iEnemies);
    }

    [Fact]
    public void ACinematicThatKeepsTheCameraIsCutOffAfterThirtySeconds()
    {
        using var game = new Driver();
        game.Play(Account.MidGame);
        var battle = game.EnterBattle("history-0-3");
        // With its camera object switched off the cinematic cannot finish by itself.
        battle.nodeCamera.SetActive(false);
        game.Wait(20);
        Assert.Equal(0, battle.turnManager.TurnID);
        // Twenty seconds have passed without a turn; the limit of thirty falls inside these next
        // fifteen.
        game.WaitUntil(() => battle.turnManager.TurnID > 0, 15);
        Assert.Same(battle.nodeCamera.getCamera(), Camera.Main);
    }

    [Fact]
    public void APressOnAButtonDoesNotAttackTheEnemyBehindIt()
    {
        using var fight = new Skirmish();
        fight.Turns.SetTurnNow(fight.Hero);
        fight.Game.Wait(1);
        // The collider is made large enough to lie behind the buttons; otherwise the taps would
        // miss the enemy in any case and prove nothing.
        fight.Enemy.actor!.Get<BoxCollider>()!.Size = new(18, 18, 18);
        fight.Game.Tap(ControlNames.SkillButton(AttackEnum.Skill_1));
        fight.Game.Tap(ControlNames.Speed);
        Assert.False(fight.Hero.mIsAttacking);
    }

    [Fact]
    public void TheTowerCarriesWoundsInAndOutUnderTheRightSlots()
    {
        using var fight = new Skirmish(
            "tower-1",
            level =>
            {
                // The additional enemy takes slot 0, whose record says 0 HP. The records go by
                // slot, so the 40 belongs to the second enemy, and the third has none and starts
                // whole.
                level.As("tower-1").battles[0].enemies.Insert(0, new("thor.red", 1, 0, 0));
                App.getTower().enemies = [new() { hp = 0 }, new() { hp = 40, coolDowns = [2, -1] }];
                App.getTower().heroes[level.heroes[1].UID] = new() { hp = 50 };
            }
        );
        // Four actors remain, since the enemy recorded as dead is not brought in: two heroes, the
        // wounded enemy and the whole one.
        Assert.Equal([1, .5f, .4f, 1], fight.All.Select(actor => MathF.Round(actor.stats.HP / actor.stats.maxHP, 2)));
        fight.Battle.LostBattle();
        var attributes = System.Text.Json.Nodes.JsonNode.Parse(fight.Report)!;
        var enemies = Util.JSON_Deserialize<List<Tower.TowerHeroInfo>>((string)attributes["towerEnemies"]!)!;
        // The dead enemy is still written out under slot 0. Leaving it out would move the others'
        // wounds up by one slot at the next visit.
        Assert.Equal([0, 40, 100], enemies.Select(record => MathF.Round(record.hp)));
        // The cooldown of -1 that went in comes out as 0.
        Assert.Equal([2, 0], enemies[1].coolDowns![..2]);
    }

    // Both heal and shield more than the other's hits take away, and so kept on for ever before their hits grew.
    [Fact]
    public void ADuelOfTwoWhoOutlastEveryHitEndsOnceItsHitsGrow()
    {
        using var game = new Driver();
        game.Play(
            Account.Hoarder,
            call => DuelSoak.Raise(call.Player.heroes.Values, call.Catalogue.Heroes, DuelSoak.Top)
        );
        // The lower bound shows that the duel really reached overtime, so that the growing hits
        // ended it; the upper one shows that it did end.
        Assert.InRange(
            DuelSoak.Duel(game, "root.blue", "thuy.dark", DuelSoak.Top),
            Overtime.TurnsBeforeOvertime + 1,
            DuelSoak.MostTurns
        );
    }

    [Fact]
    public void SealsStrikeAfterTheThirteenthTurnAndThenAfterElevenMore()
    {
        using var fight = SealedArena();
        // Turns are numbered from 1. OnEndActorTurn returns false when the seals strike, and only
        // then does Struck run, to let the strike finish before the next turn is ended. The second
        // strike comes at 13 + 11 = 24.
        Assert.Equal(
            [13, 24],
            Enumerable.Range(1, 25).Where(_ => !fight.Battle.OnEndActorTurn(fight.Enemy) && Struck())
        );
        // Two strikes of 80 cost each hero 160 HP, and the enemies, whose seals these are, lose
        // nothing.
        Assert.Equal([840, 840, 1000, 1000], fight.All.Select(actor => actor.stats.HP));

        bool Struck()
        {
            fight.Game.Wait(4);
            return true;
        }
    }

    /// <summary>
    /// The sizes stand for screens of 4:3, 16:9 and 21:9.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void FullTeamsAndTheirBarsAreInView(int width, int height)
    {
        using var fight = new Skirmish(
            "history-0-3",
            level =>
            {
                level.battleGroup = "5P_500";
                level.battles[0].enemies =
                [
                    new("satanus.dark", 1, 0, 0),
                    .. Enumerable.Repeat(new MissionEnemy("thaurus.light", 1, 0, 0), 4),
                ];
                // Three repeated heroes join the two of the skirmish, and with one enemy and four
                // more on the other side that makes the ten actors counted below.
                level.heroes.AddRange([level.heroes[0], level.heroes[0], level.heroes[1]]);
            }
        );
        fight.Game.Resize(width, height);
        fight.Game.Frames(3);
        Assert.Equal(10, fight.All.Count);
        Assert.All(
            fight.All,
            actor =>
            {
                var bar = actor.HUD!.HealthSlider.Box.ScreenRect;
                Assert.True(bar.X > 0 && bar.Y > 0 && bar.Max.X < width && bar.Max.Y < height);
                // Reach is asked for while the actor's own side is being picked from, as when a
                // skill is aimed at an ally.
                fight.Turns.SelectPickables(actor, BattlePickMode.allies);
                Assert.True(fight.Game.CanReach(actor.Object));
            }
        );
    }

    /// <summary>An arena fight whose defence has seals of the first level.</summary>
    static Skirmish SealedArena()
    {
        // The seals are given to the first enemy before the battle is built from the level, so
        // they are part of the defence from its start.
        var fight = new Skirmish(
            "online",
            level => level.As("online").battles[0].enemies[0].artefacts = new() { ["sello"] = 0 }
        );
        fight.Reset();
        return fight;
    }
}
