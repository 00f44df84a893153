namespace Velkarin.Engine;

/// <summary>Scales a root canvas so that a layout made for one size suits every screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1080, 640);

    /// <summary>0 follows the width and 1 the height. Without a value the whole reference size always fits.</summary>
    public float? Match { get; set; }

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = Vector2.Max(screen, Vector2.One) / ReferenceSize;
        return Match is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : Math.Min(ratio.X, ratio.Y);
    }
}
