namespace Velkarin.Game.BattleFx;

/// <summary>Dollies a camera forward when it starts.</summary>
public sealed class CameraAnimFOV : Component
{
    public Camera cam = null!;
    public float zMove = 2;
    public float time = 4;

    protected override void OnStart() => Tween.MoveBy(cam.Object, new(0, 0, zMove), time);
}
