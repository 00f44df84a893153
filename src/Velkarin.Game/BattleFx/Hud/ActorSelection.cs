/*
 * Keeps a ring under the chosen actor by moving it there in SetTarget and again in each late
 * update. UnselectTarget only hides the ring; mTarget stays set, and the hidden ring goes on
 * following it.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The ring on the ground under the actor whose turn it is.</summary>
public sealed class ActorSelection : Component
{
    public SceneObject? mTarget;
    public Renderer mMesh = null!;
    public Material? mMaterial;
    public Vector3 mPosition;
    public Vector3 mOffsetActor;
    public float yOffset = 0.25f;

    public void SetTarget(ActorScript? actor, Color color)
    {
        if (actor is null)
        {
            UnselectTarget();
            return;
        }
        (mTarget, mOffsetActor, Object.LocalScale) = (actor.Object, actor.selectionOffset, new(actor.selectionScale));
        Follow();
        (mMesh.Enabled, mMesh.Material.Color) = (true, color);
    }

    public void UnselectTarget() =>
        (mMesh.Enabled, mMesh.Material.Color, mOffsetActor) = (false, Color.White, Vector3.Zero);

    protected override void OnStart()
    {
        // A copy of its own, so that recolouring this ring leaves other users of the material
        // alone.
        mMesh.Material = mMaterial = mMesh.Material.Copy();
        Object.Position = Vector3.Zero;
        UnselectTarget();
    }

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (!mTarget.IsAlive())
            return;
        mPosition = mTarget.Position + Vector3.UnitY * yOffset;
        (Object.Position, Object.Rotation) = (mPosition, mTarget.LocalRotation);
        Util.placeOverGround(Object, yOffset, 1000);
        // Added after the ground placement and turned with the ring, so an offset along Z points
        // along X once the actor has made a quarter turn about Y.
        Object.Position += Vector3.Transform(mOffsetActor, Object.Rotation);
    }
}
