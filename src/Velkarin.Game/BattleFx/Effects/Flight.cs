namespace Velkarin.Game.BattleFx;

/// <summary>One straight flight along a projectile's forward axis. Only level distance counts towards its arrival.</summary>
sealed class Flight(SceneObject projectile, float timeLimit)
{
    public const int SubSteps = 2;

    /// <summary>Units that a sub-step covers per second of frame time.</summary>
    public const float Speed = 45;
    const float ArrivalDistanceSquared = 2;

    float nearest = 999999.9f;
    float clock;

    public bool HasArrived { get; private set; }

    public void Step(Vector3 aim, float distance, float time)
    {
        float gap = ((aim - projectile.Position) with { Y = 0 }).LengthSquared();
        projectile.Position += projectile.Forward * distance;
        clock += time;
        nearest = Math.Min(nearest, gap);
        if (gap > nearest || gap < ArrivalDistanceSquared || clock > timeLimit)
            Land(aim);
    }

    public void Land(Vector3 aim)
    {
        projectile.Position = aim;
        HasArrived = true;
    }
}
