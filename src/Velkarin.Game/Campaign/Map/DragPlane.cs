/*
 * Turns pointer movement into a sideways move of root that runs on after the release. OnUpdate
 * tracks the press and calls ProcessDrag, which only records the wanted position in dx and the
 * speed in accX; OnFixedUpdate does the moving and slows it down. lastReleaseMoved keeps the
 * farthest drag of the latest press, so WasMoved can still be asked after the release. Without
 * map3D the map neither drags nor glides.
 */
namespace Velkarin.Game.Campaign;

/// <summary>Drags the map sideways with inertia, and tells a drag from a tap.</summary>
public sealed class DragPlane : Component
{
    const float LeastDrag = 2.25f,
        DeadZone = 0.05f,
        LeastInertia = 0.005f,
        Follow = 0.75f;

    public SceneObject root = null!;
    public Vector3 zero;
    public float minX = -30;
    public float maxX = 5;
    public float accX;
    public float accScale = 0.25f;
    public float accScaleDown = 0.9f;
    public Vector3 rootStart;
    public Vector3 accStart;
    public float lastReleaseMoved;
    public float dx;
    public Vector3 finalX;
    public bool isPressed;
    public MapManager3D? map3D;

    public bool WasMoved() => lastReleaseMoved >= LeastDrag;

    public void ResetStatus()
    {
        if (map3D is null)
            return;
        rootStart = root.Position;
        zero = accStart = Finger();
        // Also stops a glide that is still running, so a new press catches the map.
        accX = 0;
    }

    public void ProcessDrag()
    {
        if (Util.IsOverUI() || map3D is null || !App.getTutorialManager().CanDragMapNow())
            return;
        if (map3D.mapButtonSelected is not null)
            map3D.deselectElements();

        var finger = Finger();
        // Adds the finger's whole travel since the press to where the map then stood: from -4, a
        // finger going from 2 to 5 gives -1.
        var target = Math.Clamp(finger.X - zero.X + rootStart.X, minX, maxX);
        if (Math.Abs(target) < DeadZone)
            return;
        // Only the travel since the last counted step adds speed, which is why accStart moves
        // along while zero stays: 0.4 at the default scale adds 0.1.
        accX += (finger.X - accStart.X) * accScale;
        accStart = finger;
        dx = target;
        // Keeps the maximum, so dragging out and back again still counts as a drag.
        lastReleaseMoved = Math.Max(lastReleaseMoved, Math.Abs(rootStart.X - target));
    }

    /// <summary>
    /// Clears a press that was cut short by disabling, so that it does not go on as a drag.
    /// </summary>
    protected override void OnEnable()
    {
        ResetStatus();
        (isPressed, lastReleaseMoved) = (false, 0);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown() && !Util.IsOverUI())
        {
            (isPressed, lastReleaseMoved) = (true, 0);
            ResetStatus();
        }
        if (Input.PointerUp())
            isPressed = false;
        else if (isPressed)
            ProcessDrag();
    }

    protected override void OnFixedUpdate()
    {
        if (map3D is null || Math.Abs(accX) < LeastInertia)
            return;
        dx = Math.Clamp(dx + accX, minX, maxX);
        // Keeps 90% of the speed on each fixed step by default; a speed of 0.1 drops below
        // LeastInertia after 29 steps and the map rests.
        accX *= accScaleDown;
        // Covers three quarters of the gap to dx on each step, which smooths jumps of the finger.
        root.Position = finalX = root.Position with { X = Maths.Lerp(root.Position.X, dx, Follow) };
    }

    /// <summary>The point under the pointer that is as far from the camera as the map.</summary>
    Vector3 Finger() =>
        Camera.Main is { } camera
            ? camera.ScreenToWorld(new(Input.PointerPosition, camera.WorldToScreen(root.Position).Z))
            : zero;
}
