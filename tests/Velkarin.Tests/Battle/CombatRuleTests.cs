/*
 * Pins the numbers and choices of the combat rules: damage, effects, counterattacks, the
 * computer's targets and skills, tapping and the log. The test framework makes one Skirmish for
 * the class and a new instance of the class for each case, whose constructor calls Reset, so every
 * case starts from 1000 HP, attack 100, no defence and no effects. A case then changes a few
 * stats, lands hits with Strike or asks a rule directly, and compares. State that Reset doesn't
 * set, such as the log or isCounterAttacking, has to be handled by the test itself.
 */
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Tests.Battle;

/// <summary>The rules that leave everybody standing, so that one battle serves them all.</summary>
public class CombatRuleTests : IClassFixture<Skirmish>
{
    readonly Skirmish fight;
    readonly ActorInstance hero,
        enemy;

    /// <summary>
    /// Runs before each case, not once for the class; without the Reset, damage and effects of one
    /// case would leak into the next through the shared battle.
    /// </summary>
    public CombatRuleTests(Skirmish fight)
    {
        (this.fight, hero, enemy) = (fight, fight.Hero, fight.Enemy);
        fight.Reset();
    }

    /// <summary>
    /// The rows fit attack × 2 for a colour advantage × 1.5 for a critical, then × 1000 / (1000 + 3
    /// × defence), cut to a whole number. Blue on red against 100: 200 × 1000 / 1300 = 153.8, so
    /// 153. Dark on light with a critical: 100 × 2 × 1.5 = 300.
    /// </summary>
    [Theory]
    [InlineData(HeroSustance.red, HeroSustance.red, 0, false, 100)]
    [InlineData(HeroSustance.red, HeroSustance.green, 0, false, 200)]
    [InlineData(HeroSustance.green, HeroSustance.red, 0, false, 100)]
    [InlineData(HeroSustance.dark, HeroSustance.light, 0, true, 300)]
    [InlineData(HeroSustance.red, HeroSustance.red, 500, false, 40)]
    [InlineData(HeroSustance.blue, HeroSustance.red, 100, false, 153)]
    public void DamageFollowsColourDefenceAndCriticals(
        HeroSustance mine,
        HeroSustance theirs,
        int defence,
        bool critical,
        int damage
    )
    {
        (hero.stats.sustance, enemy.stats.sustance, enemy.stats.defense, hero.stats.critical) = (
            mine,
            theirs,
            defence,
            critical ? 100 : -1
        );
        // A chance of 100 or -1 takes the luck out of the roll, so the flag can be checked after a
        // single hit.
        Assert.Equal(critical, Skirmish.Strike(hero, enemy).isCritical);
        Assert.Equal(1000 - damage, enemy.stats.HP);
    }

    // Against a defence of 500 a plain hit of 250 power does 100.
    [Theory]
    [InlineData(buff_attack, none, 150)]
    [InlineData(nerf_attack, none, 50)]
    [InlineData(nerf_minime, none, 70)]
    [InlineData(buff_speed, nerf_speed, 100)]
    [InlineData(none, buff_defense, 76)]
    [InlineData(none, nerf_defense, 142)]
    [InlineData(none, nerf_minime, 121)]
    [InlineData(none, nerf_weakened, 125)]
    [InlineData(none, buff_invincibility, 0)]
    [InlineData(none, buff_reflect, 67)]
    [InlineData(none, buff_brand, 0)]
    [InlineData(buff_attack, buff_brand, 50)]
    public void EffectsChangeAHit(HeroEffectID onAttacker, HeroEffectID onTarget, int damage)
    {
        (hero.stats.attack, enemy.stats.defense) = (250, 500);
        // Effects go on after the stats are set. Rows fit changes to the stats or to the finished
        // hit: buff_defense turns 500 into 750, and 250 × 1000 / 3250 gives 76, whereas
        // nerf_weakened adds a quarter to the 100, giving 125.
        Skirmish.Give(hero, onAttacker);
        Skirmish.Give(enemy, onTarget);
        Skirmish.Strike(hero, enemy);
        // A reflected hit is shared, 67 for the target and 33 back to the attacker, hence 967. A
        // shield takes 100 here, so the 150 of an attacker with buff_attack leaves 50.
        Assert.Equal((1000 - damage, onTarget == buff_reflect ? 967 : 1000), ((int)enemy.stats.HP, (int)hero.stats.HP));
    }

    // A plain hit of 100 keeps its size up to the bound, and grows by a tenth, compounded, with each turn past it.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(Overtime.TurnsBeforeOvertime, 100)]
    [InlineData(Overtime.TurnsBeforeOvertime + 1, 110)]
    [InlineData(Overtime.TurnsBeforeOvertime + 10, 259)]
    [InlineData(Overtime.TurnsBeforeOvertime + 1000, int.MaxValue)]
    public void HitsGrowOnlyInAWaveThatHasRunPastItsBound(int turns, int damage)
    {
        // Moves the start of the wave back instead of playing the turns. Ten turns past the bound
        // give 100 × 1.1^10 = 259.3, so 259; a thousand must stop at int.MaxValue instead of
        // overflowing.
        fight.Turns.waveFirstTurn -= turns;
        Assert.Equal(damage, hero.calculateDamage(hero.stats, enemy, hero.stats.skills[0])!.damage);
    }

    [Theory]
    [InlineData(85, buff_CRI_rate, none, true)]
    [InlineData(49, none, buff_CRI_protection, false)]
    public void CriticalEffectsMoveTheChanceByPoints(
        int chance,
        HeroEffectID onAttacker,
        HeroEffectID onTarget,
        bool critical
    )
    {
        // The buff has to lift 85 to certainty and the protection has to bring 49 down to nothing,
        // so a hundred rolls in a row must agree.
        hero.stats.critical = chance;
        Skirmish.Give(hero, onAttacker);
        Skirmish.Give(enemy, onTarget);
        Assert.All(
            Enumerable.Range(0, 100),
            _ => Assert.Equal(critical, hero.calculateDamage(hero.stats, enemy, hero.stats.skills[0])!.isCritical)
        );
    }

    [Theory]
    [InlineData(new[] { buff_endure }, 1)]
    [InlineData(new[] { buff_brand }, 80)]
    [InlineData(new[] { buff_endure, nerf_weakened }, -19)]
    public void ALethalHitThatEnduranceOrAWholeShieldTakesDoesNotKill(HeroEffectID[] defences, int left)
    {
        // A hit of 100 meets 80 HP. The last row fits endurance cutting it to 79 and nerf_weakened
        // then raising that to 99, which leaves -19: HP below zero doesn't by itself mean dead.
        enemy.stats.HP = 80;
        Skirmish.Give(enemy, defences);
        Skirmish.Strike(hero, enemy);
        Assert.Equal((left, false), ((int)enemy.stats.HP, enemy.IsDead()));
    }

    [Theory]
    [InlineData(new[] { buff_defense, buff_attack, buff_defense }, new[] { buff_attack, buff_defense })]
    [InlineData(new[] { buff_regeneration, buff_regeneration }, new[] { buff_regeneration, buff_regeneration })]
    [InlineData(new[] { buff_regeneration, nerf_unrecoverable, buff_regeneration }, new[] { nerf_unrecoverable })]
    [InlineData(new[] { buff_attack, nerf_buffs, buff_defense }, new[] { nerf_buffs })]
    [InlineData(new[] { nerf_buffs, nerf_stun, buff_immunity, nerf_buffs }, new[] { buff_immunity })]
    public void EffectsStackReplaceAndBanEachOther(HeroEffectID[] added, HeroEffectID[] left)
    {
        // The order of what is left counts. A second buff_defense replaces the first and goes to
        // the end, while regenerations pile up. A ban both removes what is there and refuses what
        // comes later, yet buff_immunity gets in past nerf_buffs and clears it.
        Skirmish.Give(enemy, added);
        Assert.Equal(left, enemy.effects.Select(effect => effect.id));
    }

    [Fact]
    public void AShieldIsRefilledNotAddedTo()
    {
        Skirmish.Give(enemy, buff_brand);
        // The second shield is worth 150 here. After a hit of 100 it must hold 50; had it been
        // added to the first one's 100, 150 would be left.
        enemy.AddEffect(new(buff_brand, 2, 15, null, -1));
        Skirmish.Strike(hero, enemy);
        Assert.Equal(50, enemy.HasEffect(buff_brand)!.power, 0.01f);
    }

    [Fact]
    public void RegenerationAndWoundsAddUpAtTheTurnsStart()
    {
        // Starting at half health keeps the sum below maxHP, so no part of the healing is cut off:
        // two regenerations give 300 and one wound takes 50.
        enemy.stats.HP = 500;
        Skirmish.Give(enemy, buff_regeneration, buff_regeneration, nerf_autodamage);
        enemy.actor!.meEvents!.onSetTurn();
        Assert.Equal(500 + 300 - 50, enemy.stats.HP);
    }

    [Fact]
    public void TheTurnInWhichAnEffectWasAddedDoesNotCount()
    {
        // Both effects are consumed in the turn they were added. The one with 0 turns goes at
        // once, the one with 1 stays until the turn counter has moved on.
        enemy.AddEffect(new(buff_attack, 1, null));
        enemy.AddEffect(new(buff_defense, 0, null));
        enemy.ConsumeEffects();
        Assert.Equal(buff_attack, Assert.Single(enemy.effects).id);
        fight.Turns.TurnID++;
        enemy.ConsumeEffects();
        Assert.Empty(enemy.effects);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyTheFirstHitOfASequenceWakes(int line, bool stunned)
    {
        Skirmish.Give(enemy, nerf_stun);
        // The line is the hit's place in its sequence, counted from 0.
        Skirmish.Strike(hero, enemy, line: line);
        Assert.Equal(stunned, enemy.IsTurnBlocked());
    }

    [Theory]
    [InlineData(false, false, new[] { 0, 1 })]
    [InlineData(true, false, new[] { 1 })]
    [InlineData(false, true, new int[0])]
    public void AHitIsAnsweredOnceByTheVictimAndOnceByAnAvenger(bool stunned, bool byCounterAttack, int[] answering)
    {
        Skirmish.Give(enemy, buff_counterattack, stunned ? nerf_stun : none);
        fight.Dragon.AddEffect(new(buff_revenge, 2, 101, null, -1));
        hero.isCounterAttacking = byCounterAttack;
        Skirmish.Strike(hero, enemy, line: 1);
        Skirmish.Strike(hero, enemy, line: 2);
        // Put back before the assertion, so that a failing case can't leave the flag set on the
        // shared hero.
        hero.isCounterAttacking = false;
        Assert.Equal(answering, fight.Turns.mCounterAttacks.Select(hit => hit.attacker!.index));
    }

    [Theory]
    [InlineData(HeroSustance.red, 1000, 299, 1)]
    [InlineData(HeroSustance.green, 1000, 10, 0)]
    [InlineData(HeroSustance.blue, 10, 1000, 1)]
    public void TheComputerPrefersAnAdvantageThenTheWeakest(
        HeroSustance firstColour,
        int firstHP,
        int secondHP,
        int chosen
    )
    {
        (hero.stats.sustance, hero.stats.HP, fight.Healer.stats.HP) = (firstColour, firstHP, secondHP);
        // The enemy is red, so a green hero with 1000 HP is chosen over a red healer with 10, and
        // a blue one is passed over even at 10 HP. Fifty tries guard against a choice that is
        // right only by luck.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(chosen, Aim(ActorEvents.IAFocus.dummy).index));
    }

    [Fact]
    public void TheComputerHealsTheLargestShareAndMustAttackItsProvoker()
    {
        (hero.stats.HP, fight.Healer.stats.HP, fight.Healer.stats.maxHP) = (600, 900, 2000);
        Assert.Same(fight.Healer, Aim(ActorEvents.IAFocus.lowHP));
        enemy.AddEffect(new(nerf_provoke, 1, hero));
        Assert.Same(hero, Aim(ActorEvents.IAFocus.lowHP));
    }

    [Theory]
    [InlineData(1000, true, new[] { 0 })]
    [InlineData(1000, false, new[] { 0, 2 })]
    [InlineData(700, true, new[] { 0, 1 })]
    public void TheDragonHealsAndShieldsOnlyWhenNeeded(int allyHP, bool shielded, int[] slots)
    {
        var dragon = fight.Dragon;
        List<ActorInstance> team = [enemy, dragon];
        enemy.stats.HP = allyHP;
        team.ForEach(ally => Skirmish.Give(ally, shielded ? buff_brand : none));
        // Puts the slots from 3 up on cooldown, which leaves only the basic attack, the heal (1)
        // and the shield (2) to choose from.
        Array.ForEach(dragon.stats.skills[3..], skill => skill.runtime.coolDown = 1);
        ActorInstance? match = null;
        // The choice varies from call to call, so 200 calls are gathered into the set of slots
        // seen. A slot that is never needed must not appear even once.
        Assert.Equal(
            slots,
            Enumerable
                .Range(0, 200)
                .Select(_ => (int)dragon.actor!.meEvents!.IA_selectSkill(team, [], ref match))
                .Distinct()
                .Order()
        );
    }

    [Theory]
    [InlineData(BattlePickMode.enemies, none, "0011")]
    [InlineData(BattlePickMode.allies, nerf_provoke, "1100")]
    [InlineData(BattlePickMode.myself, none, "1000")]
    [InlineData(BattlePickMode.enemies, nerf_provoke, "0001")]
    [InlineData(BattlePickMode.enemies, nerf_stun, "0000")]
    public void OnlyAllowedTargetsCanBeTapped(BattlePickMode mode, HeroEffectID effect, string pickable)
    {
        hero.AddEffect(new(effect, 1, fight.Dragon));
        fight.Turns.SelectPickables(hero, mode);
        // One digit per fighter in the order hero, healer, enemy, dragon, 1 for the layer just
        // above Unpickable. A provoked hero may tap only the dragon that provoked it, but may
        // still pick allies; a stunned one gets 0000.
        Assert.Equal(pickable, string.Concat(fight.All.Select(actor => actor.GetLayer() - BattleLayers.Unpickable)));
    }

    [Fact]
    public void TheLogKeepsHitsAsTheyWereBeforeTheDefences()
    {
        var log = fight.Battle.battleLog;
        // The log belongs to the shared battle and Reset doesn't clear it.
        log.Clear();
        Assert.Equal(("RS|0|-1", "[]"), (log.getResume(), log.getJSON()));
        Skirmish.Give(enemy, buff_invincibility);
        hero.stats.critical = 100;
        Skirmish.Strike(hero, enemy);
        Skirmish.Strike(enemy, hero);
        // The invincible enemy loses nothing, yet the critical is logged at its full 150; the
        // answering hit is a plain 100.
        Assert.Equal("RS|150|100", log.getResume());
        Assert.Equal(
            "[E0 thor.blue L:1 T:2 HP:1000] receives 150(C) from [H0 valkiria.light L:24 T:4 HP:1000]",
            log.list![0]
        );
    }

    ActorInstance Aim(ActorEvents.IAFocus focus) =>
        enemy.actor!.meEvents!.IA_selectEnemyTarget([hero, fight.Healer], focus, null)!;
}
