namespace Velkarin.Game.BattleFx;

/// <summary>A salvo that runs along the ground to the members' feet.</summary>
public sealed class FXGroundDebris : FXSalvo
{
    /// <summary>Units a second.</summary>
    public float speed = 1;

    protected override float StepSpeed => speed / Flight.SubSteps;
    protected override float ClockRate => .5f;
    protected override float PollInterval => .25f;
    protected override float EndDelay => 1;

    protected override SceneObject Level(SceneObject projectile, ActorInstance member)
    {
        var feet = AnchorOf(member, null);
        projectile.Position = projectile.Position with { Y = feet.Position.Y };
        return feet;
    }
}
