/*
 * Splits a width among the items and places them from left to right. Divide turns the width into
 * two rates, a squeeze for fitting items and a width per unit of weight for filling ones.
 * Measuring the height and arranging both use it, so text is measured at the width it will get.
 */
namespace Velkarin.Engine;

/// <summary>Left to right. Filling items share what is left; when the row is too narrow, the fitting ones give way.</summary>
public sealed class RowLayout : Layout
{
    public float Gap
    {
        get;
        set => Box.Change(ref field, value);
    }

    float Gaps => Gap * Math.Max(0, CountItems() - 1);

    protected override float InnerWidth()
    {
        float width = Gaps,
            weights = 0,
            share = 0;
        // The neediest filling item per weight sets the share for all of them. Wants of 50 at
        // weight 1 and 60 at weight 2 give a share of 50, so 150 for the two.
        foreach (var item in Items)
        {
            if (item.WidthMode == Sizing.Fill)
                (weights, share) = (weights + item.Weight, Math.Max(share, item.WantedWidth() / item.Weight));
            else
                width += item.WantedWidth();
        }
        return width + share * weights;
    }

    protected override float InnerHeight(float width)
    {
        var shares = Divide(width);
        float height = 0;
        foreach (var item in Items)
            height = Math.Max(height, item.WantedHeight(shares.WidthOf(item)));
        return height;
    }

    protected override void Arrange(Rect room)
    {
        var shares = Divide(room.Width);
        float used = Gaps;
        foreach (var item in Items)
            used += shares.WidthOf(item);

        // Filling items capped by MaxSize leave slack, so the alignment can matter even with them
        // in the row.
        float x = room.X + (room.Width - used) * Alignment.X;
        foreach (var item in Items)
        {
            float width = shares.WidthOf(item),
                height = HeightIn(item, width, room.Height);
            item.Place(new(x, room.Y + (room.Height - height) * Alignment.Y, width, height));
            x += width + Gap;
        }
    }

    Shares Divide(float width)
    {
        float left = width - Gaps,
            fitting = 0,
            weights = 0;
        foreach (var item in Items)
        {
            if (item.WidthMode == Sizing.Fill)
                weights += item.Weight;
            else if (item.WidthMode == Sizing.Fit)
                fitting += item.WantedWidth();
            else
                left -= item.Size.X;
        }
        // Width 200 less gaps of 20 and a fixed 60 leaves 120. Fitting items that want 160 are
        // squeezed to .75 and filling ones get 0; if they want 80, the squeeze is 1 and 40 is
        // shared by weight.
        return new(
            fitting > 0 ? Math.Clamp(left / fitting, 0, 1) : 1,
            weights > 0 ? Math.Max(0, left - fitting) / weights : 0
        );
    }

    readonly record struct Shares(float Squeeze, float PerWeight)
    {
        public float WidthOf(Box item) =>
            item.WidthMode switch
            {
                Sizing.Fill => Math.Min(item.MaxSize.X, PerWeight * item.Weight),
                Sizing.Fit => item.WantedWidth() * Squeeze,
                _ => item.Size.X,
            };
    }
}
