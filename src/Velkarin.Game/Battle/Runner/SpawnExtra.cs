namespace Velkarin.Game.Battle;

/// <summary>What a scene says about the actor of the slot that carries it.</summary>
public sealed class SpawnExtra : Component
{
    const string WavesOwn = "level";

    public float timeDelay;

    /// <summary>The actor takes the slot's rotation, and an enemy its scale too.</summary>
    public bool keepAngle = true;
    public string overrideEnemy = WavesOwn;
    public bool overrideLevel;
    public int enemyLevel;
    public bool overrideEvolve;
    public int enemyEvolve;
    public bool isMiniBoss;
    public float miniBossScale = 1.25f;
    public bool useMiniBossAnim2;

    /// <summary>The hero that takes the place of the wave's enemy, if any.</summary>
    public string? ReplacementKey => overrideEnemy is { Length: > 1 } and not WavesOwn ? overrideEnemy : null;
}
