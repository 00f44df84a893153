/*
 * Keeps the enabled canvases and draws them as a registered source of draw lists. Canvases add and
 * remove themselves as they are enabled and disabled, and InOrder sorts those that no parent
 * draws. For each list, Draw picks the canvases that belong to its camera, then walks their
 * objects parent first, handing opacity, grey and clip down by value.
 */
namespace Velkarin.Engine;

/// <summary>The enabled canvases. One order serves both drawing and the hit test, so what is seen on top is hit first.</summary>
sealed class Canvases : IDrawSource
{
    // Room for the shadows and badges that stick out of a list's item.
    const float CullingMargin = 60;

    static readonly Canvases source = new();
    static readonly List<Canvas> enabled = [],
        ordered = [];

    public static void Reset()
    {
        enabled.Clear();
        ordered.Clear();
        Afterimage.Reset();
        DrawList.Unregister(source);
        DrawList.Register(source);
    }

    public static void Add(Canvas canvas) => enabled.Add(canvas);

    public static void Remove(Canvas canvas) => enabled.Remove(canvas);

    public static void LayOut()
    {
        // Laying out must not enable or disable a canvas, as changing the list inside this loop
        // throws.
        foreach (var canvas in enabled)
            canvas.LayOut();
    }

    /// <summary>The canvases that sort on their own, bottom first. Among equals the one enabled later lies on top.</summary>
    public static List<Canvas> InOrder()
    {
        // The list is shared and refilled by the next call, so a caller has to finish with it
        // first.
        ordered.Clear();
        foreach (var canvas in enabled)
        {
            if (canvas.IsPartOfParent || !canvas.Root.Enabled)
                continue;
            int at = ordered.Count;
            // Steps back only past strictly greater canvases, so equals keep their order of
            // enabling: sorting orders 0, 5, 0 on one camera and layer end as first 0, second 0,
            // 5.
            while (at > 0 && Compare(ordered[at - 1], canvas) > 0)
                at--;
            ordered.Insert(at, canvas);
        }
        return ordered;
    }

    public void Draw(DrawList list)
    {
        if (list.Camera is null)
            Afterimage.DrawAll(list);
        foreach (var canvas in InOrder())
        {
            bool inWorld = canvas.Root.Space == CanvasSpace.World;
            // A list without a camera draws the screen itself. World canvases show through any
            // camera that sees their layer, the others only in the pass of their Eye.
            if (inWorld ? list.Camera is null || !list.Sees(canvas.Object.Layer) : list.Camera != canvas.Eye)
                continue;
            list.Begin(
                canvas.Sorting,
                inWorld ? Vector3.Distance(list.Camera!.Object.Position, canvas.Object.Position) : 0
            );
            // Starts from the alpha above the canvas, because the walk applies the canvas's own
            // group.
            Draw(list, canvas.Object, new(canvas.Sorting, CanvasGroup.AlphaAt(canvas.Object.Parent), false, null));
        }
    }

    static int Compare(Canvas a, Canvas b)
    {
        // A canvas without an Eye counts as the largest order, and so sorts above those with a
        // camera.
        int byCamera = (a.Eye?.Order ?? float.MaxValue).CompareTo(b.Eye?.Order ?? float.MaxValue);
        return byCamera != 0 ? byCamera : a.Sorting.CompareTo(b.Sorting);
    }

    static void Draw(DrawList list, SceneObject node, Inherited state)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            state = state with { Opacity = state.Opacity * group.Alpha, Grey = state.Grey || group.Grey };
        if (state.Opacity <= 0)
            return;

        (list.Transform, list.Opacity, list.Grey, list.Clip) = (
            node.WorldMatrix,
            state.Opacity,
            state.Grey,
            state.Clip
        );
        bool inList = state.Clip is not null && node.Parent?.Get<Layout>() is not null;
        if (
            inList
            && node.Box is { } box
            && !list.ToScreen(((Edges)(-CullingMargin)).Shrink(box.Rect)).Overlaps(state.Clip!.Value)
        )
            return;

        int firstQuad = list.Quads.Length;
        Afterimage? afterimage = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { Enabled: true } graphic:
                    graphic.Draw(list);
                    break;
                case Renderer { Enabled: true } renderer:
                    list.Embed(renderer);
                    break;
                case Afterimage { Enabled: true } found when list.Camera is null:
                    afterimage = found;
                    break;
                case Mask { Enabled: true } mask:
                    var window = list.ToScreen(mask.Box.Rect);
                    // Changes only what children inherit; list.Clip was set before the loop, so
                    // the masked object's own graphic is not cut.
                    state = state with { Clip = state.Clip?.Intersect(window) ?? window };
                    break;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is not { IsPartOfParent: false })
                Draw(list, child, state);
        // Has to follow the children, so that their quads are in the picture too.
        afterimage?.Remember(list, firstQuad, state.Sorting);
    }

    readonly record struct Inherited(Sorting Sorting, float Opacity, bool Grey, Rect? Clip);
}
