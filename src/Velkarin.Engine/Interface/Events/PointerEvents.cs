namespace Velkarin.Engine;

/// <summary>
/// Turns the primary button into hovers, presses, clicks and drags. Each bubbles from the element under the pointer to
/// the nearest handler. A click needs press and release on one handler with no drag between.
/// </summary>
public static class PointerEvents
{
    const float DefaultDragThreshold = 10;

    /// <summary>How soon and how near a press must follow a click to be the second of a double-click.</summary>
    const double DoubleClickSeconds = .5;
    const float DoubleClickPixels = 6;

    static List<SceneObject> hovered = [],
        wasHovered = [];
    static SceneObject? pressed,
        clickable,
        draggable;
    static Pointer pointer;
    static bool dragging;
    static (SceneObject Target, Vector2 Position, double At, List<SceneObject> Beneath)? lastClick;

    /// <summary>The pixels that a press may move before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    internal static void Reset()
    {
        hovered.Clear();
        wasHovered.Clear();
        (pressed, clickable, draggable, dragging, pointer, lastClick) = (null, null, null, false, default, null);
        DragThreshold = DefaultDragThreshold;
    }

    internal static void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        Hover();
        if (draggable is null)
            return;
        if (!dragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (dragging)
            Handlers.Send<IDragHandler>(draggable, static (handler, at) => handler.OnDrag(at), pointer);
    }

    internal static void Press()
    {
        // A release can be lost while the window has no focus.
        EndPress();
        EndDrag();
        pointer = pointer with { PressPosition = pointer.Position };
        var hit = Hover();
        if (InputField.Focused is { } field && hit?.GetInParent<InputField>() != field)
            field.Blur();
        pressed = Handlers.Nearest<IPressHandler>(hit);
        clickable = Handlers.Nearest<IClickHandler>(hit);
        draggable = Handlers.Nearest<IDragHandler>(hit);
        Handlers.Send<IPressHandler>(pressed, static (handler, at) => handler.OnPress(at), pointer);
        Handlers.Send<IDragHandler>(draggable, static (handler, at) => handler.OnDragPossible(at), pointer);
    }

    internal static void Release()
    {
        var clicked = clickable == Handlers.Nearest<IClickHandler>(Hover()) ? clickable : null;
        EndPress();
        EndDrag();
        if (clicked is null)
            return;
        lastClick = (clicked, pointer.Position, Time.UnscaledElapsed, ClickHandlersBeneath(clicked));
        Handlers.Send<IClickHandler>(clicked, static (handler, at) => handler.OnClick(at), pointer);
    }

    /// <summary>
    /// Whether a press at that point is the second of a double-click whose first click took its control away, as a
    /// window's button that closes it does, and would land on what lay under that control, which the player never
    /// aimed at. Such a press is dropped with its release; one on what came in the control's place goes on.
    /// </summary>
    internal static bool FollowsVanishedClick(Vector2 position)
    {
        if (lastClick is not var (target, at, time, beneath))
            return false;
        lastClick = null;
        return Time.UnscaledElapsed - time <= DoubleClickSeconds
            && Vector2.Distance(position, at) <= DoubleClickPixels
            && !(target.IsAlive() && target.IsActive)
            && Handlers.Nearest<IClickHandler>(HitTest.At(position)?.Object) is { } now
            && beneath.Contains(now);
    }

    static List<SceneObject> ClickHandlersBeneath(SceneObject clicked)
    {
        List<SceneObject> beneath = [];
        foreach (var graphic in HitTest.AllAt(pointer.Position))
            if (
                Handlers.Nearest<IClickHandler>(graphic.Object) is { } handler
                && handler != clicked
                && !beneath.Contains(handler)
            )
                beneath.Add(handler);
        return beneath;
    }

    internal static void Turn(float notches) =>
        Handlers.Send<IWheelHandler>(
            Handlers.Nearest<IWheelHandler>(Hover()),
            static (handler, at) => handler.OnWheel(at),
            pointer with
            {
                Wheel = notches,
            }
        );

    /// <summary>Ends the press and the drag under way, so that the release clicks nothing.</summary>
    internal static void Abandon()
    {
        EndPress();
        EndDrag();
    }

    static void BeginDrag()
    {
        (dragging, clickable) = (true, null);
        if (pressed != draggable)
            EndPress();
        var whole = pointer with { Delta = pointer.Position - pointer.PressPosition };
        Handlers.Send<IDragHandler>(draggable, static (handler, at) => handler.OnDragBegin(at), whole);
    }

    static void EndPress()
    {
        var released = pressed;
        (pressed, clickable) = (null, null);
        Handlers.Send<IPressHandler>(released, static (handler, at) => handler.OnRelease(at), pointer);
    }

    static void EndDrag()
    {
        var dropped = dragging ? draggable : null;
        (draggable, dragging) = (null, false);
        Handlers.Send<IDragHandler>(dropped, static (handler, at) => handler.OnDragEnd(at), pointer);
    }

    static SceneObject? Hover()
    {
        var hit = HitTest.At(pointer.Position)?.Object;
        (hovered, wasHovered) = (wasHovered, hovered);
        hovered.Clear();
        for (var link = hit; link is not null; link = link.Parent)
            hovered.Add(link);

        foreach (var left in wasHovered)
            if (!hovered.Contains(left))
                Handlers.Send<IHoverHandler>(left, static (handler, at) => handler.OnPointerExit(at), pointer);
        foreach (var entered in hovered)
            if (!wasHovered.Contains(entered))
                Handlers.Send<IHoverHandler>(entered, static (handler, at) => handler.OnPointerEnter(at), pointer);
        return hit;
    }
}
