namespace Velkarin.Game.Battle;

/// <summary>A buff or a nerf on an actor.</summary>
public sealed class ActorEffect(HeroEffectID id, int turns, float power, ActorInstance? actorSource, int turnID)
{
    public HeroEffectID id = id;
    public int turns = turns;

    /// <summary>A percentage, percent points, a chance or shield points, depending on the effect.</summary>
    public float power = power;
    public ActorInstance? actorSource = actorSource;

    /// <summary>The turn in which it was added; -1 until then.</summary>
    public int turnID = turnID;

    /// <summary>An effect with the default power of its kind.</summary>
    public ActorEffect(HeroEffectID id, int turns, ActorInstance? actorSource)
        : this(id, turns, App.getEffectsList().Item(id)?.GetValue() ?? 0, actorSource, -1) { }

    public void copyFrom(ActorEffect other) =>
        (id, turns, power, actorSource, turnID) = (other.id, other.turns, other.power, other.actorSource, other.turnID);

    public bool IsAcumulable() => HeroEffectsList.IsAcumulable(id);

    public bool IsBuff() => App.getEffectsList().Item(id)?.IsBuff() ?? false;

    /// <summary>Counts a turn, unless it is the one in which the effect was added. False once it has run out.</summary>
    public bool consumeTurn(ActorInstance instance, int turnID)
    {
        turns = Math.Max(0, turnID == this.turnID ? turns : turns - 1);
        return turns > 0;
    }
}
