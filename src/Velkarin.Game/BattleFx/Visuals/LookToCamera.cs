namespace Velkarin.Game.BattleFx;

public sealed class LookToCamera : Component
{
    /// <summary>Degrees to turn on after facing the camera.</summary>
    public Vector3 rotation;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Object.LookAt(camera.Object.Position);
        Object.Rotate(rotation);
    }
}
