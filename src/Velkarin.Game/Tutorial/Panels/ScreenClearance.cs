namespace Velkarin.Game.Tutorial;

/// <summary>
/// What the tutorial's speeches and arrows leave in sight, as rectangles on the screen: the words, the heroes that stand
/// in the scene, and the controls that the arrows point at.
/// </summary>
public static class ScreenClearance
{
    /// <summary>The lines of every shown text, but for those under an object.</summary>
    public static List<Rect> Texts(SceneObject? except = null) =>
        [
            .. SceneObject
                .FindComponents<Label>()
                .Where(label =>
                    label.Enabled
                    && label.Color.A > 0
                    && label.Text != ""
                    && (except is null || !label.Object.IsUnder(except))
                    && IsShown(label.Object)
                )
                .Select(label => label.TextScreenRect)
                .Where(rect => !rect.IsEmpty),
        ];

    /// <summary>The heroes in the scene: the fighters of a battle, and those on show in the menus.</summary>
    public static List<Rect> Fighters() =>
        [
            .. SceneObject
                .FindComponents<ActorScript>()
                .Select(actor => actor.Get<BoxCollider>())
                .OfType<BoxCollider>()
                .Where(body => body.Enabled && body.Object.IsActive && IsDrawn(body.Object))
                .Select(body => Project(body.Bounds, body.Object))
                .OfType<Rect>(),
        ];

    /// <summary>The explanations that are open beside a control, which are read as a whole.</summary>
    public static List<Rect> Explanations() =>
        [
            .. SceneObject
                .FindComponents<Tooltip>()
                .Where(tip => tip.Object.IsActive && IsShown(tip.Object) && tip.Object.Box is not null)
                .Select(tip => tip.Object.Box!.ScreenRect),
        ];

    /// <summary>The objects that the tutorial's arrows point at, and where on the screen each stands.</summary>
    public static List<(SceneObject Target, Rect Rect)> Pointed() =>
        [
            .. SceneObject
                .FindComponents<SelectionArrow>()
                .Where(arrow => arrow.Object.IsActive && arrow.Object.Parent is not null)
                .Select(arrow => arrow.Object.Parent!)
                .Distinct()
                .Select(target => (target, OnScreen(target)))
                .Where(found => found.Item2 is not null)
                .Select(found => (found.target, found.Item2!.Value)),
        ];

    /// <summary>Where an object stands on the screen: its box, else the body that takes taps in the scene.</summary>
    public static Rect? OnScreen(SceneObject target)
    {
        if (target.Box is { } box)
            return box.ScreenRect;
        return target.GetInChildren<Collider>() is { } body ? Project(body.Bounds, body.Object) : null;
    }

    /// <summary>The bounds on the screen of a box in the scene, seen by the camera that draws the object.</summary>
    public static Rect? Project(Bounds bounds, SceneObject seen)
    {
        if (CameraOf(seen) is not { } camera)
            return null;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var shown = camera.WorldToScreen(point);
            if (shown.Z <= camera.Near)
                return null;
            (min, max) = (Vector2.Min(min, shown.AsVector2()), Vector2.Max(max, shown.AsVector2()));
        }
        var rect = Rect.Between(min, max);
        return rect.Overlaps(new Rect(Vector2.Zero, Screen.Size)) ? rect : null;
    }

    /// <summary>The area that two rectangles share.</summary>
    public static float Shared(Rect one, Rect other) =>
        one.Intersect(other) is { IsEmpty: false } part ? part.Width * part.Height : 0;

    /// <summary>The main camera when it draws the object, else the last camera that does.</summary>
    static Camera? CameraOf(SceneObject seen) =>
        Camera.Main is { } main && main.Sees(seen.Layer)
            ? main
            : Camera.All.LastOrDefault(camera => camera.Sees(seen.Layer) && !camera.Orthographic);

    static bool IsDrawn(SceneObject body) => body.GetAllInChildren<Renderer>().Any(renderer => renderer.Enabled);

    /// <summary>False under a canvas that is off, or a group that has faded out.</summary>
    static bool IsShown(SceneObject node)
    {
        for (SceneObject? at = node; at is not null; at = at.Parent)
            if (at.Get<CanvasGroup>() is { Enabled: true, Alpha: < .05f } || at.Get<Canvas>() is { Enabled: false })
                return false;
        return true;
    }
}
