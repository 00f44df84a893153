namespace Velkarin.Game.UI;

/// <summary>A list inside another, which passes on the drags that run across its own direction.</summary>
public sealed class ScrollRectNested : ScrollView
{
    bool routeToParent;

    public override void OnDragPossible(Pointer pointer)
    {
        DoForParents<IDragHandler>(parent => parent.OnDragPossible(pointer));
        base.OnDragPossible(pointer);
    }

    public override void OnDragBegin(Pointer pointer)
    {
        var moved = Vector2.Abs(pointer.Delta);
        routeToParent = !Horizontal && moved.X > moved.Y || !Vertical && moved.X < moved.Y;
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnDragBegin(pointer));
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnDragEnd(pointer));
        else
            base.OnDragEnd(pointer);
        routeToParent = false;
    }

    /// <summary>The wheel turns up and down, so it belongs to the outer list when this one runs across.</summary>
    public override void OnWheel(Pointer pointer)
    {
        if (!Vertical && Handlers.Nearest<IWheelHandler>(Object.Parent) is not null)
            DoForParents<IWheelHandler>(parent => parent.OnWheel(pointer));
        else
            base.OnWheel(pointer);
    }

    void DoForParents<T>(Action<T> send)
        where T : class
    {
        if (Handlers.Nearest<T>(Object.Parent)?.Get<T>() is { } handler)
            send(handler);
    }
}
