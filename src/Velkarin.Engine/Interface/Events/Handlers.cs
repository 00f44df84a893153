namespace Velkarin.Engine;

/// <summary>Where the pointer is and what it has done, in screen pixels.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel = 0);

public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>The press ended or turned into another object's drag.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

/// <summary>Told when the pointer comes over the object or anything below it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}

public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnDragPossible(Pointer pointer) { }

    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(Pointer pointer);
}

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
public static class Handlers
{
    /// <summary>The object itself or its nearest ancestor with an enabled handler of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var candidate = from; candidate is not null; candidate = candidate.Parent)
        for (int i = 0; i < candidate.Components.Count; i++)
            if (candidate.Components[i] is { Enabled: true } and T)
                return candidate;
        return null;
    }

    internal static void Send<T>(SceneObject? target, Action<T, Pointer> call, Pointer pointer = default)
    {
        for (int i = 0; target.IsAlive() && target.IsActive && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and T handler))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
