namespace Velkarin.Engine;

/// <summary>Moves its content behind a viewport by drag and wheel, with inertia, and springs back from beyond the ends.</summary>
public class ScrollView : Element, IDragHandler, IWheelHandler
{
    const float WheelStep = 90,
        Friction = .95f,
        Spring = .2f,
        Overpull = .35f,
        RestingSpeed = .05f;

    Vector2 grabbedAt,
        offsetAtGrab,
        lastOffset,
        lastPosition,
        wheelLeft;
    bool dragging;

    public Box Content { get; set; } = null!;

    /// <summary>The content's parent.</summary>
    public Box Viewport => Content.Object.Parent?.Box ?? Box;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Units a frame.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the new <see cref="Position"/> in each frame that moved it.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>How much of the content is out of sight.</summary>
    public Vector2 Hidden => Vector2.Max(Vector2.Zero, Content.Extent - Viewport.Extent);

    /// <summary>From (0, 0), with the content's bottom left corner in sight, to (1, 1), with its top right.</summary>
    public Vector2 Position
    {
        get
        {
            Vector2 hidden = Hidden,
                passed = Passed;
            return new(hidden.X > 0 ? passed.X / hidden.X : 0, hidden.Y > 0 ? passed.Y / hidden.Y : 1);
        }
        set
        {
            Content.LayOutNow();
            StopMoving();
            var hidden = Hidden;
            Content.Offset +=
                (Passed - PassedAtRest(hidden * value))
                * new Vector2(Horizontal || hidden.X > 0 ? 1 : 0, Vertical || hidden.Y > 0 ? 1 : 0);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the viewport's bottom left corner lies inside the content.</summary>
    Vector2 Passed => Viewport.Rect.Min - (Content.Object.LocalPosition.AsVector2() + Content.Rect.Min);

    /// <summary>The move that would bring the content back between its ends.</summary>
    Vector2 Excess => (Passed - PassedAtRest(Passed)) * Axes;

    public void ScrollToStart() => Position = Anchor.TopLeft;

    /// <summary>Centres an item of the content, as far as the ends allow.</summary>
    public void Reveal(SceneObject item)
    {
        Content.LayOutNow();
        var centre = Vector3.Transform(new(item.Box?.Rect.Center ?? default, 0), item.WorldMatrix);
        var passed = Content.Object.ToLocal(centre).AsVector2() - Content.Rect.Min - Viewport.Extent / 2;
        Position = passed / Vector2.Max(Hidden, Vector2.One);
    }

    public void StopMoving() => Velocity = wheelLeft = default;

    public virtual void OnDragPossible(Pointer pointer) => StopMoving();

    public virtual void OnDragBegin(Pointer pointer) =>
        (dragging, grabbedAt, offsetAtGrab, lastOffset) = (true, InViewport(pointer), Content.Offset, Content.Offset);

    public virtual void OnDrag(Pointer pointer)
    {
        if (!dragging)
            return;
        Content.Offset = offsetAtGrab + (InViewport(pointer) - grabbedAt) * Axes;
        Content.Offset += Excess * (1 - Overpull);
    }

    public virtual void OnDragEnd(Pointer pointer) => dragging = false;

    public virtual void OnWheel(Pointer pointer) =>
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep * Axes;

    protected override void OnDisable()
    {
        dragging = false;
        StopMoving();
    }

    protected override void OnLateUpdate()
    {
        // The ends mean nothing until the content has been measured.
        Content.LayOutNow();
        if (dragging)
            (Velocity, lastOffset) = (Vector2.Lerp(Velocity, Content.Offset - lastOffset, .5f), Content.Offset);
        else
            Coast();

        var position = Position;
        if (position == lastPosition)
            return;
        lastPosition = position;
        Scrolled?.Invoke(position);
    }

    void Coast()
    {
        // Travel that a wheel left still to go is dropped on an axis whose scrolling was switched off since, as
        // nothing would keep it between the ends there.
        wheelLeft *= Axes;
        if (wheelLeft != default)
        {
            var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * .3f;
            wheelLeft -= step;
            Content.Offset += step;
            Content.Offset += Excess;
        }

        var excess = Excess;
        bool beyond = excess.Length() > .01f;
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * Axes * (beyond ? .6f : Friction);
        if (beyond || Velocity != default)
            Content.Offset += Velocity + (excess.Length() < .5f ? excess : excess * Spring);
    }

    /// <summary>The nearest allowed value. Content smaller than the viewport rests where its pivot says.</summary>
    Vector2 PassedAtRest(Vector2 passed)
    {
        var spare = Vector2.Max(Vector2.Zero, Viewport.Extent - Content.Extent);
        return Vector2.Clamp(passed, Vector2.Zero, Hidden) - spare * Content.Pivot;
    }

    Vector2 InViewport(Pointer pointer) => Canvas.Of(Object)?.ToLocal(Viewport.Object, pointer.Position) ?? default;
}
