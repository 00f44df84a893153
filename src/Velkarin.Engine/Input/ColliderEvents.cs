namespace Velkarin.Engine;

/// <summary>
/// For components beside a collider. The interface does not shield a collider; a handler that cares asks
/// <see cref="Input.IsOverInterface"/>.
/// </summary>
public interface IColliderPointerHandler
{
    void OnColliderPress() { }

    /// <summary>Called in every later frame of the press, wherever the pointer is.</summary>
    void OnColliderDrag() { }

    /// <summary>Called when the press ends, wherever the pointer is.</summary>
    void OnColliderRelease() { }
}

public static class ColliderEvents
{
    static SceneObject? pressed;

    /// <summary>The object whose collider a press at this point would reach, seen through the topmost camera first.</summary>
    public static SceneObject? At(Vector2 point)
    {
        foreach (var camera in Camera.All.OrderByDescending(camera => camera.Order))
            if (Physics.Raycast(camera.ScreenRay(point), out var hit, camera.Far, camera.LayerMask))
                return hit.Collider.Object;
        return null;
    }

    internal static void Reset() => pressed = null;

    internal static void Update()
    {
        if (Input.PointerDown())
        {
            pressed = At(Input.PointerPosition);
            Handlers.Send<IColliderPointerHandler>(pressed, static (handler, _) => handler.OnColliderPress());
        }
        else if (Input.PointerHeld())
            Handlers.Send<IColliderPointerHandler>(pressed, static (handler, _) => handler.OnColliderDrag());
        else if (pressed is { } released)
        {
            pressed = null;
            Handlers.Send<IColliderPointerHandler>(released, static (handler, _) => handler.OnColliderRelease());
        }
    }
}
