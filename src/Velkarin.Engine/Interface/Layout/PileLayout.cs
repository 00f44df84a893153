/*
 * Offers each item the whole room without regard to the others, then aligns it there.
 */
namespace Velkarin.Engine;

/// <summary>Lays its items over one another, and is as large as the largest.</summary>
public sealed class PileLayout : Layout
{
    protected override float InnerWidth() => WidestItem();

    protected override float InnerHeight(float width)
    {
        float height = 0;
        foreach (var item in Items)
            height = Math.Max(height, item.WantedHeight(WidthIn(item, width)));
        return height;
    }

    protected override void Arrange(Rect room)
    {
        foreach (var item in Items)
        {
            float width = WidthIn(item, room.Width),
                height = HeightIn(item, width, room.Height);
            // An item larger than the room makes the difference negative and sticks out by the
            // alignment: 120 wide in 100 at .5 starts 10 left of the room.
            var corner = room.Min + (room.Size - new Vector2(width, height)) * Alignment;
            item.Place(new(corner.X, corner.Y, width, height));
        }
    }
}
