namespace Velkarin.Content.Models;

/// <summary>What every body can do.</summary>
public enum Move
{
    Idle,
    Run,
    Stun,
    Win,

    /// <summary>A dash and one blow.</summary>
    Melee,

    /// <summary>A dash and three blows.</summary>
    Combo,

    /// <summary>A leap that lands as one blow.</summary>
    Slam,
    Shot,

    /// <summary>Three shots.</summary>
    Volley,
    Cast,

    /// <summary>A long gathering in the air and one release.</summary>
    Ultimate,
    Hit,
    HeavyHit,
    Death,
    SpinDeath,
    BurnDeath,
    ShockDeath,
    BossDeath,

    /// <summary>Pops up on the spot.</summary>
    Spawn,

    /// <summary>Drops from the sky.</summary>
    Drop,
    Roar,
    Resurrection,
}

/// <summary>A move as one body makes it. All times are seconds into the clip.</summary>
/// <param name="Clip">Without events, and the caller's own to add them to.</param>
/// <param name="Strikes">When each blow lands or each shot leaves; for a death or an entrance, its loudest moment.</param>
/// <param name="DashStart">When a close attack should set off towards its target.</param>
/// <param name="DashSeconds">How long it should take to get there; 0 for a move made on the spot.</param>
public sealed record Performance(Clip Clip, IReadOnlyList<float> Strikes, float DashStart, float DashSeconds);
