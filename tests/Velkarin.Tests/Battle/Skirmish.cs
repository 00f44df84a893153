/*
 * Sets up one small battle for tests of the combat rules and screen. The constructor musters a
 * level, edits it, enters it and stops the turns, then keeps the four fighters in All, on which
 * Hero, Healer, Enemy and Dragon rely by position. Reset brings them back to plain numbers, so a
 * battle can serve many tests; Strike and Give then act on them without playing a turn.
 */
using Velkarin.Game.Backend;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;

namespace Velkarin.Tests.Battle;

/// <summary>A real battle of two against two, all with plain numbers, in which a turn is given only when a test asks.</summary>
public sealed class Skirmish : IDisposable
{
    public Skirmish()
        : this("history-0-3") { }

    /// <summary>
    /// The level is mustered as history-0-3 whatever the key; levelKey only renames it afterwards.
    /// With a change given, Reset is skipped and the fighters keep the state the battle gave them.
    /// </summary>
    internal Skirmish(string levelKey, Action<LevelSetup>? change = null)
    {
        Game.Play(Account.MidGame);
        var level = Game.Muster("history-0-3", "valkiria.light", "thuy.green");
        level.battles = [new() { enemies = [new("thor.blue", 1, 0, 1), new("ladydragon.light", 1, 0, 1)] }];
        (level.battleGroup, level.levelKey) = ("2P_200", levelKey);
        // Runs after the enemies and key are set, so it can override them, and before entry, when
        // the battle reads the level.
        change?.Invoke(level);
        Battle = Game.EnterBattle(level);
        Turns.Abandon();
        Game.Wait(5);
        // Taken once, after the entry has had time to finish; heroes come first, then enemies in
        // the order of the level.
        All = Battle.getActiveInstances(true);
        if (change is null)
            Reset();
    }

    public Driver Game { get; } = new();
    public BattleManager Battle { get; }
    public TurnManager Turns => Battle.turnManager;
    public List<ActorInstance> All { get; }
    public ActorInstance Hero => All[0];
    public ActorInstance Healer => All[1];
    public ActorInstance Enemy => All[2];
    public ActorInstance Dragon => All[3];

    /// <summary>The attributes of the one report that has been sent.</summary>
    public string Report => ((EventRequest)Assert.Single(Game.Network.Sent("claimLevelReward")).Request).Attributes;

    /// <summary>1000 HP, no defence, no critical chance, and a basic attack of power 100.</summary>
    public void Reset()
    {
        Turns.mCounterAttacks.Clear();
        Turns.BeginWave();
        foreach (var actor in All)
        {
            // Called for both values, so that no effect of either class stays.
            actor.RemoveEffectsByClass(true);
            actor.RemoveEffectsByClass(false);
            var stats = actor.stats;
            (stats.HP, stats.maxHP, stats.attack, stats.defense, stats.speed) = (1000, 1000, 100, 0, 100);
            (stats.critical, stats.criticalBonus, stats.sustance, actor.attackBar) = (-1, 50, HeroSustance.red, 0);
            (stats.skills[0].multiplier, stats.skills[0].tier) = (new() { attack = 1 }, 1);
            Array.ForEach(stats.skills, skill => skill.runtime.coolDown = 0);
            actor.resetTurnStatus();
        }
    }

    /// <summary>Lands one basic hit, as an effect would.</summary>
    public static HeroHit Strike(
        ActorInstance attacker,
        ActorInstance target,
        DamageClass kind = DamageClass.normal,
        int line = 0
    )
    {
        var effect = new SceneObject().Add(new FXNode { targetActor = target, parentSkill = attacker.stats.skills[0] });
        return attacker.onDoAttack(effect, target, (int)kind, line, FatalityFX.none)!;
    }

    /// <summary>
    /// Adds the effects one after another in the order given, for 2 turns each and with no source,
    /// so order-dependent rules can be tested.
    /// </summary>
    public static void Give(ActorInstance actor, params HeroEffectID[] ids) =>
        Array.ForEach(ids, id => actor.AddEffect(new(id, 2, null)));

    public void Dispose() => Game.Dispose();
}
