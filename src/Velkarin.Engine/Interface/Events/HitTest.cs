namespace Velkarin.Engine;

/// <summary>Finds what lies under a point of the screen, in the reverse of the order of drawing.</summary>
public static class HitTest
{
    /// <summary>The topmost element that takes the pointer at a point in screen pixels.</summary>
    public static Graphic? At(Vector2 point)
    {
        var canvases = Canvases.InOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (
                canvas.TakesPointer
                && CanvasGroup.LetsPointerReach(canvas.Object)
                && Search(canvas, canvas.Object, point) is { } hit
            )
                return hit;
        }
        return null;
    }

    static Graphic? Search(Canvas canvas, SceneObject node, Vector2 point)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Enabled: true, StopsPointer: false })
            return null;
        if (node != canvas.Object && node.Get<Canvas>() is { IsPartOfParent: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !Covers(canvas, mask.Box, point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Search(canvas, node.Children[i], point) is { } hit)
                return hit;
        return
            node.Get<Graphic>() is { Enabled: true, TakesPointer: true } graphic && Covers(canvas, graphic.Box, point)
            ? graphic
            : null;
    }

    static bool Covers(Canvas canvas, Box box, Vector2 point) =>
        canvas.ToLocal(box.Object, point) is { } local && box.Rect.Contains(local);
}
