/*
 * Moves and turns its object each frame from held keys and pointer drags. OnStart takes heading
 * and pitch from the object's local angles; Turn then changes those two fields and writes them
 * back, so a rotation set elsewhere is overwritten at the next turn. Axis makes a direction from
 * two keys and also serves SimpleKeyControl.
 */
namespace Velkarin.Game;

/// <summary>A free camera for looking round a scene, flown with the arrow keys and the mouse.</summary>
public sealed class CameraOrbit : Component
{
    const float MouseUnitsPerPixel = 0.1f;

    public float sensitivityX = 2;
    public float sensitivityY = 2;
    public float panSpeed = 0.5f;
    public float wheelSpeed = 10;
    public SceneObject? AttachedToWheel;

    float mPitch;
    float mHdg;

    /// <summary>1, -1 or 0, by which of two keys is held.</summary>
    internal static float Axis(Keys more, Keys less) => (Input.KeyHeld(more) ? 1 : 0) - (Input.KeyHeld(less) ? 1 : 0);

    protected override void OnStart()
    {
        Log.Warning("<b>Script de Desarrollo: </b> CameraOrbit\nComponente de: " + Object.Name);
        (mPitch, mHdg) = (Object.LocalEuler.X, Object.LocalEuler.Y);
    }

    protected override void OnUpdate()
    {
        AttachedToWheel.OrNull()?.Rotate(new(0, Input.Wheel * wheelSpeed, 0));
        Move(Axis(Keys.Right, Keys.Left), Axis(Keys.PageUp, Keys.PageDown) * panSpeed, Axis(Keys.Up, Keys.Down));

        var drag = Input.PointerDelta * MouseUnitsPerPixel * new Vector2(sensitivityX, sensitivityY);
        // Both buttons pan, the primary alone drives and turns, and the secondary alone looks
        // around; with neither held the drag is ignored.
        switch (Input.PointerHeld(), Input.PointerHeld(PointerButton.Secondary))
        {
            case (true, true):
                Move(drag.X, drag.Y, 0);
                break;
            case (true, false):
                Move(0, 0, drag.Y);
                Turn(drag.X, 0);
                break;
            case (false, true):
                Turn(drag.X, -drag.Y);
                break;
        }
    }

    /// <summary>
    /// Forward is flattened and normalised again, so looking down neither slows the flight nor
    /// lowers the camera.
    /// </summary>
    void Move(float sideways, float up, float forward) =>
        Object.Position +=
            Object.Right * sideways + Vector3.UnitY * up + (Object.Forward with { Y = 0 }).Normalized() * forward;

    /// <summary>
    /// The remainder keeps its sign: 350 + 20 gives 10, and -350 - 20 gives -10.
    /// </summary>
    void Turn(float heading, float pitch)
    {
        (mHdg, mPitch) = ((mHdg + heading) % 360, (mPitch + pitch) % 360);
        Object.LocalEuler = new(mPitch, mHdg, 0);
    }
}
