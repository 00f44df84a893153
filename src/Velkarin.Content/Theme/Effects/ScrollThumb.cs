namespace Velkarin.Content.Theme;

/// <summary>Shows along a list's edge which part of it is in sight, when there is more than that.</summary>
public sealed class ScrollThumb : Element
{
    const float Thickness = 4,
        Shortest = 28,
        Margin = 8;

    public ScrollView View { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        int axis = View.Vertical ? 1 : 0;
        float window = View.Viewport.Extent[axis],
            hidden = View.Hidden[axis];
        if (!(Get<Image>()!.Enabled = hidden > 1))
            return;
        float track = window - Margin * 2,
            length = Math.Max(Shortest, track * window / (window + hidden));
        float along = (Maths.Clamp01(View.Position[axis]) - .5f) * (track - length);
        Box.Size = View.Vertical ? new(Thickness, length) : new(length, Thickness);
        Box.Nudge = View.Vertical ? new(0, along) : new(along, 0);
    }
}
