/*
 * Stands between a box and the classes that arrange its children. The box asks for a width, then
 * for the height at a given width, and has the children placed once its own extent is set. Padding
 * is handled here, so derived classes deal only with the inner room and walk their items in child
 * order.
 */
namespace Velkarin.Engine;

/// <summary>Places the active children that have a box and do not float, and tells a fitting box what they need.</summary>
public abstract class Layout : Element, IMeasured
{
    public Edges Padding
    {
        get;
        set => Box.Change(ref field, value);
    }

    /// <summary>Where the children go in the room that they leave unused.</summary>
    public Vector2 Alignment
    {
        get;
        set => Box.Change(ref field, value);
    } = Anchor.Center;

    protected ItemWalk Items => new(Object);

    float IMeasured.MeasureWidth() => InnerWidth() + Padding.Total.X;

    float IMeasured.MeasureHeight(float width) => InnerHeight(Math.Max(0, width - Padding.Total.X)) + Padding.Total.Y;

    /// <summary>
    /// Box.Resize stores the new extent before it calls this, so Box.Rect is current. The room is
    /// in the box's own space, with the origin at its pivot.
    /// </summary>
    internal void Arrange() => Arrange(Padding.Shrink(Box.Rect));

    protected abstract float InnerWidth();

    protected abstract float InnerHeight(float width);

    protected abstract void Arrange(Rect room);

    /// <summary>
    /// Being enabled decides who places the children and what the box measures, so both have to be
    /// worked out again.
    /// </summary>
    protected override void OnEnable() => Box.Invalidate();

    protected override void OnDisable() => Box.Invalidate();

    protected int CountItems()
    {
        int count = 0;
        foreach (var _ in Items)
            count++;
        return count;
    }

    protected float WidestItem()
    {
        float widest = 0;
        foreach (var item in Items)
            widest = Math.Max(widest, item.WantedWidth());
        return widest;
    }

    /// <summary>The width of an item that has the room's whole width to itself.</summary>
    protected static float WidthIn(Box item, float room) =>
        item.WidthMode switch
        {
            Sizing.Fill => Math.Min(room, item.MaxSize.X),
            Sizing.Fit => Math.Min(room, item.WantedWidth()),
            _ => item.Size.X,
        };

    /// <summary>
    /// Takes the item's final width, since wrapped text grows taller as it narrows. A fixed item
    /// ignores the room: 80 high in a room of 50 stays 80.
    /// </summary>
    protected static float HeightIn(Box item, float width, float room) =>
        item.HeightMode switch
        {
            Sizing.Fill => Math.Min(room, item.MaxSize.Y),
            Sizing.Fit => Math.Min(room, item.WantedHeight(width)),
            _ => item.Size.Y,
        };

    protected struct ItemWalk(SceneObject parent)
    {
        int index = -1;

        public readonly Box Current => parent.Children[index].Box!;

        /// <summary>
        /// Returns a copy of the struct, so a foreach advances its own index.
        /// </summary>
        public readonly ItemWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            // The pattern also fails for a child without a box, which lets Current skip the null
            // check.
            while (++index < parent.Children.Count)
                if (parent.Children[index] is { ActiveSelf: true, Box.Floating: false })
                    return true;
            return false;
        }
    }
}
