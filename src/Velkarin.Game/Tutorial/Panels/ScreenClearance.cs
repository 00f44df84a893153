namespace Velkarin.Game.Tutorial;

/// <summary>
/// What the tutorial's speeches and arrows leave in sight, as rectangles on the screen: the words, the heroes that stand
/// in the scene, and the controls that the arrows point at.
/// </summary>
public static class ScreenClearance
{
    /// <summary>The share of the screen above which a control is a backdrop that catches taps, not one to leave in sight.</summary>
    const float LargestControl = .15f;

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

    /// <summary>The heroes in the scene: the fighters of a battle, and the figures on show in the menus.</summary>
    public static List<Rect> Fighters()
    {
        var windows = OpenWindows();
        return
        [
            .. SceneObject
                .FindComponents<ActorScript>()
                .Select(actor => actor.Get<BoxCollider>())
                .OfType<BoxCollider>()
                .Where(body => body.Enabled && body.Object.IsActive && IsDrawn(body.Object))
                .Select(body => Project(body.Bounds, body.Object))
                .Concat(
                    SceneObject
                        .FindComponents<SceneFigure>()
                        .Where(figure => figure.Object.IsActive && IsDrawn(figure.Object))
                        .Select(figure => Project(figure.Room.Transform(figure.Object.WorldMatrix), figure.Object))
                )
                .OfType<Rect>()
                .Where(rect => !windows.Exists(window => window.Contains(rect.Center))),
        ];
    }

    /// <summary>
    /// What a speech or an arrow must leave in sight besides the words: the fighters' health bars, and the ribbons that
    /// carry a window's title.
    /// </summary>
    public static List<Rect> Marks() =>
        [
            .. SceneObject
                .FindComponents<ActorHUD>()
                .Select(hud => hud.HealthSlider?.Object)
                .Concat(SceneObject.AllActive().Where(ribbon => ribbon.Name == ControlNames.Ribbon))
                .Where(mark => mark is { IsActive: true, Box: not null } && IsShown(mark))
                .Select(mark => mark!.Box!.ScreenRect)
                .Where(rect => !rect.IsEmpty),
        ];

    /// <summary>The heroes' cards that a window shows, such as those of a victory.</summary>
    public static List<Rect> Cards() =>
        [
            .. SceneObject
                .FindComponents<HeroTemplate>()
                .Where(card => card.Object.IsActive && card.Object.Box is not null && IsShown(card.Object))
                .Select(card => card.Object.Box!.ScreenRect),
        ];

    /// <summary>
    /// The controls that the player can operate, but for those under an object: buttons, tabs and icons that open
    /// something.
    /// </summary>
    public static List<Rect> Controls(SceneObject? except = null)
    {
        var most = Screen.Size.X * Screen.Size.Y * LargestControl;
        return
        [
            .. SceneObject
                .FindComponents<Control>()
                .Where(control =>
                    control.Enabled
                    && control.Object.Box is not null
                    && (except is null || !control.Object.IsUnder(except))
                    && IsShown(control.Object)
                )
                .Select(control => control.Object.Box!.ScreenRect)
                .Where(rect => !rect.IsEmpty && rect.Width * rect.Height < most),
        ];
    }

    /// <summary>The way to a chapter's reward: its bar and the reward at its end.</summary>
    public static List<Rect> Progress() =>
        [
            .. from strip in SceneObject.FindComponents<ChapterProgressReward>()
            where strip.Object.IsActive && IsShown(strip.Object)
            from part in new[] { strip.progressRect?.Object, strip.iconItemRoot, strip.iconAvatarRoot }
            where part is { IsActive: true, Box: not null }
            select part.Box!.ScreenRect,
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

    /// <summary>Where the windows open over the screen stand, which hide what of the scene lies behind them.</summary>
    static List<Rect> OpenWindows() =>
        [
            .. SceneObject
                .FindComponents<PopupBase>()
                .Where(window => window.Object.IsActive && IsShown(window.Object) && window.Object.Box is not null)
                .Select(window => window.Object.Box!.ScreenRect),
        ];

    /// <summary>False under a canvas that is off, or a group that has faded out.</summary>
    static bool IsShown(SceneObject node)
    {
        for (SceneObject? at = node; at is not null; at = at.Parent)
            if (at.Get<CanvasGroup>() is { Enabled: true, Alpha: < .05f } || at.Get<Canvas>() is { Enabled: false })
                return false;
        return true;
    }
}
