/*
 * Supplies the pace of a salvo at the common flight speed times speedScale, and hides spent
 * projectiles.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>A salvo through the air.</summary>
public sealed class FXMultiProjectile : FXSalvo
{
    public float speedScale = 1;
    public float finishDelay;

    protected override float StepSpeed => Flight.Speed * speedScale;
    protected override float ClockRate => 1;
    protected override float PollInterval => .125f;
    protected override float EndDelay => finishDelay + .01f;

    protected override SceneObject Level(SceneObject projectile, ActorInstance member)
    {
        var anchor = AnchorOf(member, "ArrowHitPoint");
        // Moves the anchor itself, not a copy, so each member is met at the projectile's height
        // and the anchor stays there.
        anchor.Position = anchor.Position with { Y = projectile.Position.Y };
        return anchor;
    }

    protected override void Retire(SceneObject projectile) => projectile.SetActive(false);
}
