/*
 * Turns one bone gradually to an angle that depends on the target's depth. LookTo picks the bone
 * and sets aimValue, and OnLateUpdate then moves euler a step closer on each frame.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Swings a bone towards the depth at which the target stands.</summary>
public sealed class AimScript : Component
{
    const float Smoothing = .1f;

    public SceneObject? turretBone;
    public SceneObject? turretBoneSkill1;
    public SceneObject? turretBoneSkill2;
    public SceneObject? currentBone;
    public Quaternion newRotation = Quaternion.Identity;
    public Vector3 euler;
    public float aimValue;

    /// <summary>Degrees for each unit of depth.</summary>
    public float aimScale = 1;
    public bool useVectorX = true;

    public void LookTo(SceneObject target, int skillID)
    {
        var own = skillID switch
        {
            1 => turretBoneSkill1,
            2 => turretBoneSkill2,
            _ => null,
        };
        // Skills without a bone of their own use turretBone.
        currentBone = own.OrNull() ?? turretBone;
        // A target at depth 12 seen from depth 4 gives 8, or 16 degrees at aimScale 2.
        aimValue = (target.Position.Z - Object.Position.Z) * aimScale;
    }

    protected override void OnStart()
    {
        currentBone = turretBone;
        newRotation = Quaternion.Identity;
        euler = turretBone?.LocalEuler ?? Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (!currentBone.IsAlive())
            return;
        // One axis eases from the angle kept in euler, closing a tenth of the gap each frame (0
        // towards 20 gives 2, then 3.8); the other two follow the bone's present pose. The Y axis
        // turns the opposite way.
        euler = useVectorX
            ? currentBone.LocalEuler with
            {
                X = float.Lerp(euler.X, aimValue, Smoothing),
            }
            : currentBone.LocalEuler with
            {
                Y = float.Lerp(euler.Y, -aimValue, Smoothing),
            };
        currentBone.LocalRotation = newRotation = Maths.Euler(euler);
    }
}
