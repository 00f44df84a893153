namespace Velkarin.Game.UI;

/// <summary>Scrolls the list on its object so that an item comes into the middle. The content hangs from its top left.</summary>
public sealed class ScrollRectEnsureVisible : Component
{
    /// <summary>The list's visible window.</summary>
    public Box MaskTransform = null!;

    public bool Log = true;

    ScrollView _sr = null!;
    Box _content = null!;

    /// <summary>A list closed meanwhile stays where it is.</summary>
    public void CenterOnItem(Box target)
    {
        if (Object.IsActive)
            Run(iCenterOnItem(target));
    }

    protected override void OnCreate()
    {
        _sr = Get<ScrollView>()!;
        _content = _sr.Content;
    }

    IEnumerator<Wait> iCenterOnItem(Box target)
    {
        // New rows have no place until they have been laid out.
        yield return Wait.Frame;
        Vector2 half = MaskTransform.Extent / 2,
            size = _content.Extent;
        var relative = _content.Object.ToLocal(target.Object.Position).AsVector2() + target.Extent / 4;
        float x = Share(relative.X, size.X - half.X),
            y = 1 - Share(relative.Y, half.Y - size.Y);
        var position = new Vector2(Share(x - (1 - x) * (half.X / size.X), 1), Share(y + y * (half.Y / size.Y), 1));
        if (Log)
            Engine.Log.Info(
                $"Target normalized position [{position}]\r\nMask half size [{half}]\r\nContent size: [{size}]\r\nTarget relative position [{relative}]"
            );

        yield return Wait.Frame;
        _sr.Position = position;
    }

    static float Share(float part, float whole) => float.IsNaN(part / whole) ? 0 : Maths.Clamp01(part / whole);
}
