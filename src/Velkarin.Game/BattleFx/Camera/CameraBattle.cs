namespace Velkarin.Game.BattleFx;

/// <summary>The pose from which a battle group is seen. Its own camera never draws.</summary>
public sealed class CameraBattle : Component
{
    public float rotationFactor = 0.15f;
    public float positionFactor = 0.15f;
    public float smoothFactor = 0.05f;

    /// <summary>Added to the field of view of a zoom.</summary>
    public float offsetZoomFOV;
    public Camera? cam;

    protected override void OnStart()
    {
        cam = Get<Camera>();
        Object.SetActive(false);
    }
}
