namespace Velkarin.Playtest;

public sealed partial class Driver
{
    const double Patience = 15;

    /// <summary>Where on a control to try, as shares of its size: the middle first.</summary>
    static readonly Vector2[] Spots = [new(.5f, .5f), new(.5f, .8f), new(.5f, .2f), new(.2f, .5f), new(.8f, .5f)];

    /// <summary>Waits until an object of that name (or path ending) is in the pointer's reach, and taps it.</summary>
    public void Tap(string name) => TapAt(Aim(() => Named(name), $"\"{name}\""));

    /// <summary>Taps a control, or an object with a collider, once the pointer can reach it. A list is scrolled to it with the wheel.</summary>
    public void Tap(SceneObject target) => TapAt(Aim(target));

    public void Tap(Component target) => Tap(target.Object);

    /// <summary>Taps whatever shows this text.</summary>
    public void TapText(string text) =>
        TapAt(
            Aim(
                () =>
                    VisibleLabels()
                        .Where(label => label.VisibleText.Equals(text, StringComparison.OrdinalIgnoreCase))
                        .Select(label => Handlers.Nearest<IClickHandler>(label.Object))
                        .OfType<SceneObject>(),
                $"the text \"{text}\""
            )
        );

    /// <summary>Presses and releases at a point in pixels from the bottom left, whatever is there.</summary>
    public void TapAt(Vector2 point) =>
        Send(InputEvent.Move(point), InputEvent.Press(point), InputEvent.Release(point));

    public void DoubleTap(SceneObject target)
    {
        var point = Aim(target);
        Send(InputEvent.Press(point), InputEvent.Release(point), InputEvent.Press(point), InputEvent.Release(point));
    }

    /// <summary>Taps twice in the same frames, once the control has come within reach.</summary>
    public void DoubleTap(string name) => DoubleTap(Aim(() => Named(name), $"\"{name}\""));

    void DoubleTap(Vector2 point) =>
        Send(
            InputEvent.Move(point),
            InputEvent.Press(point),
            InputEvent.Release(point),
            InputEvent.Press(point),
            InputEvent.Release(point)
        );

    /// <summary>Presses a key twice in the same frames, without waiting for anything.</summary>
    public void DoublePress(Keys key) =>
        Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key), InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    public void Hold(SceneObject target, double seconds = 1.2) => HoldAt(Aim(target), seconds);

    /// <summary>Presses on a control and keeps the button down, to see how it looks while pressed.</summary>
    public void PressOn(SceneObject target)
    {
        var point = Aim(target);
        Send(InputEvent.Move(point), InputEvent.Press(point));
    }

    public void HoldAt(Vector2 point, double seconds)
    {
        Send(InputEvent.Press(point));
        Wait(seconds);
        Send(InputEvent.Release(point));
    }

    public void Drag(SceneObject target, Vector2 pixels) => Drag(Aim(target), pixels);

    public void Drag(Vector2 from, Vector2 pixels, int frames = 12)
    {
        Send(InputEvent.Press(from));
        for (int i = 1; i <= frames; i++)
            Send(InputEvent.Move(from + pixels * i / frames));
        Send(InputEvent.Release(from + pixels));
    }

    public void Wheel(Vector2 at, float notches) => Send(InputEvent.Move(at), InputEvent.Wheel(notches));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Send(InputEvent.Typed(text));

    public void Press(Keys key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>
    /// Presses Escape once the screen shows, as a player would: a change of screen under way refuses it, and a screen
    /// still under its cover is not yet seen. A cover held for long is pressed through all the same.
    /// </summary>
    public void Escape()
    {
        WaitUntil(() => !App.loadingScene, what: "the change of screen under way to end");
        Eventually(() => !App.isScreenCovered, 3);
        Press(Keys.Escape);
    }

    /// <summary>Presses a key while a modifier such as Control is held.</summary>
    public void Press(Keys modifier, Keys key) =>
        Send(InputEvent.KeyDown(modifier), InputEvent.KeyDown(key), InputEvent.KeyUp(key), InputEvent.KeyUp(modifier));

    public bool CanReach(string name) => Named(name).Any(CanReach);

    /// <summary>Whether a tap could land on the object now: on the screen, and covered by nothing.</summary>
    public bool CanReach(SceneObject target) => Reach(target) is not null;

    /// <summary>Every usable control that a tap could land on now.</summary>
    public List<SceneObject> ControlsInReach() =>
        [
            .. SceneObject
                .AllActive()
                .Where(found => found.Get<IClickHandler>() is not null && IsUsable(found) && CanReach(found)),
        ];

    /// <summary>The point at which a tap would land on the object, if there is one.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        if (!target.IsActive || Input.RefusesPresses)
            return null;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var point in PointsOn(target).Where(screen.Contains))
        {
            var hit = HitTest.At(point)?.Object;
            if (hit is not null ? Lands(hit, target) : Touches(point, target))
                return point;
        }
        return null;
    }

    /// <summary>A hit counts on the target's own picture, or on the control that the target is a part of.</summary>
    static bool Lands(SceneObject hit, SceneObject target) =>
        hit.IsUnder(target)
        || Handlers.Nearest<IClickHandler>(hit) is { } handler && handler == Handlers.Nearest<IClickHandler>(target);

    static bool Touches(Vector2 point, SceneObject target) =>
        target.GetInChildren<Collider>() is { } collider
        && Camera.All.Any(camera =>
            Physics.Raycast(camera.ScreenRay(point), out var hit, camera.Far, 1 << collider.Object.Layer)
            && hit.Object.IsUnder(target)
        );

    static IEnumerable<Vector2> PointsOn(SceneObject target)
    {
        if (target.Box?.ScreenRect is { IsEmpty: false } rect)
            return Spots.Select(spot => rect.Min + rect.Size * spot);
        if (target.GetInChildren<Collider>()?.Bounds is not { } bounds)
            return [];
        return from camera in Camera.All
            from spot in Spots
            select camera.WorldToScreen(bounds.Min + bounds.Size * new Vector3(spot, .5f)).AsVector2();
    }

    public static bool IsUsable(SceneObject target) => target.Get<Control>()?.IsUsable ?? true;

    public static IEnumerable<SceneObject> Named(string name) =>
        SceneObject
            .AllActive()
            .Where(found =>
                found.Name == name || name.Contains('/') && found.Path.EndsWith($"/{name}", StringComparison.Ordinal)
            );

    Vector2 Aim(SceneObject target) => Aim(() => [target], target.Path);

    /// <summary>Like a player, it waits for a target to come to rest, though not for one that never does.</summary>
    Vector2 Aim(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        Vector2? point = null;
        int framesInReach = 0;
        WaitUntil(
            () =>
            {
                var usable = candidates().Where(IsUsable).ToList();
                var before = point;
                point = usable.Select(Reach).FirstOrDefault(found => found is not null);
                framesInReach = point is null ? 0 : framesInReach + 1;
                if (point is null && usable is [var hidden, ..])
                    ScrollTowards(hidden);
                return point is { } now
                    && before is { } then
                    && (Vector2.Distance(now, then) < 1 || framesInReach > 45);
            },
            Patience,
            $"{what} to come within reach"
        );
        return point!.Value;
    }

    static void ScrollTowards(SceneObject target)
    {
        if (
            Time.FrameCount % 8 != 0
            || !target.IsActive
            || target.Box is not { } box
            || target.Parent?.GetInParent<ScrollView>() is not { } list
        )
            return;
        var view = list.Viewport.ScreenRect;
        if (view.Contains(box.ScreenRect.Center) || Reach(list.Object) is not { } over)
            return;
        var away = box.ScreenRect.Center - view.Center;
        Input.Post(InputEvent.Move(over));
        Input.Post(InputEvent.Wheel(Math.Clamp((list.Vertical ? away.Y : -away.X) / 200, -12, 12)));
    }

    void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        while (Input.HasPending)
            Frames();
    }
}
