/*
 * Stacks boxes downward in a y-up room: one pass totals what the non-filling items need, a second
 * places each slot below the last, by the same width rule that measuring uses.
 */
namespace Velkarin.Engine;

/// <summary>Top to bottom. Filling items share the height that is left, and no fitting item is wider than the column.</summary>
public sealed class ColumnLayout : Layout
{
    public float Gap
    {
        get;
        set => Box.Change(ref field, value);
    }

    float Gaps => Gap * Math.Max(0, CountItems() - 1);

    protected override float InnerWidth() => WidestItem();

    protected override float InnerHeight(float width)
    {
        float height = Gaps;
        foreach (var item in Items)
            height += item.WantedHeight(WidthIn(item, width));
        return height;
    }

    protected override void Arrange(Rect room)
    {
        float left = room.Height - Gaps,
            weights = 0;
        foreach (var item in Items)
        {
            if (item.HeightMode == Sizing.Fill)
                weights += item.Weight;
            else
                left -= item.WantedHeight(WidthIn(item, room.Width));
        }

        // With a filling item the column starts at the upper edge, and height refused by a MaxSize
        // stays empty below. Otherwise Alignment.Y splits the slack: 40 spare at .5 starts 20
        // down.
        float top = room.Y + room.Height - (weights > 0 ? 0 : left * (1 - Alignment.Y));
        foreach (var item in Items)
        {
            float width = WidthIn(item, room.Width);
            // With 60 left, weights 1 and 2 get 20 and 40; a negative rest gives 0.
            float height =
                item.HeightMode == Sizing.Fill
                    ? Math.Clamp(left * item.Weight / weights, 0, item.MaxSize.Y)
                    : item.WantedHeight(width);
            item.Place(new(room.X + (room.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Gap;
        }
    }
}
