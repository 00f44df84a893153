namespace Velkarin.Engine;

/// <summary>Finds what lies under a point of the screen, in the reverse of the order of drawing.</summary>
public static class HitTest
{
    /// <summary>The topmost element that takes the pointer at a point in screen pixels.</summary>
    public static Graphic? At(Vector2 point) => Find(point, null);

    /// <summary>Every element that would take the pointer at the point if nothing lay over it, the topmost first.</summary>
    public static List<Graphic> AllAt(Vector2 point)
    {
        List<Graphic> all = [];
        Find(point, all);
        return all;
    }

    /// <summary>The topmost element at the point; with a list, it also gathers all of them and answers none.</summary>
    static Graphic? Find(Vector2 point, List<Graphic>? all)
    {
        var canvases = Canvases.InOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (
                canvas.TakesPointer
                && CanvasGroup.LetsPointerReach(canvas.Object)
                && Search(canvas, canvas.Object, point, all) is { } hit
            )
                return hit;
        }
        return null;
    }

    static Graphic? Search(Canvas canvas, SceneObject node, Vector2 point, List<Graphic>? all)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Enabled: true, StopsPointer: false })
            return null;
        if (node != canvas.Object && node.Get<Canvas>() is { IsPartOfParent: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !Covers(canvas, mask.Box, point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Search(canvas, node.Children[i], point, all) is { } hit)
                return hit;
        if (
            node.Get<Graphic>() is not { Enabled: true, TakesPointer: true } graphic
            || !Covers(canvas, graphic.Box, point)
        )
            return null;
        if (all is null)
            return graphic;
        all.Add(graphic);
        return null;
    }

    static bool Covers(Canvas canvas, Box box, Vector2 point) =>
        canvas.ToLocal(box.Object, point) is { } local && box.Rect.Contains(local);
}
