namespace Velkarin.Content.Theme;

/// <summary>Clips for interface animators. A target is the name of an object below the animator; "" is its own.</summary>
public static class Motions
{
    const float Brief = .25f;

    /// <summary>Changes nothing: a default state to wait in.</summary>
    public static Clip Still() => new(Brief);

    public static Clip Shown(string target = "") => Still().Fading(target, (0, 1)).Sliding(target, (0, 0, 0, 0));

    public static Clip Unseen(string target = "") => Still().Fading(target, (0, 0));

    public static Clip Appear(string target = "", float seconds = Brief) =>
        new Clip(seconds).Fading(target, (0, 0), (seconds, 1));

    public static Clip Vanish(string target = "", float seconds = Brief) =>
        new Clip(seconds).Fading(target, (0, 1), (seconds, 0));

    public static Clip Grow(string target = "") => Appear(target).Scale(target, (0, .6), (Brief, 1, Ease.Back));

    public static Clip Shrink(string target = "") => Vanish(target).Scale(target, (0, 1), (Brief, .7, Ease.In));

    public static Clip Enter(float x, float y, string target = "") =>
        Appear(target).Sliding(target, (0, x, y, 0), (Brief, 0, 0, 0, Ease.Out));

    public static Clip Leave(float x, float y, string target = "") =>
        Vanish(target).Sliding(target, (0, 0, 0, 0), (Brief, x, y, 0, Ease.In));

    public static Clip Bump(string target = "") => new Clip(.3f).Scale(target, (0, 1), (.1, 1.25, Ease.Out), (.3, 1));

    public static Clip Pulse(string target = "") => new Clip(1, loop: true).Scale(target, (0, 1), (.5, 1.08), (1, 1));

    /// <summary>Drives the opacity of the target and all inside it. What has faded out lets the pointer through.</summary>
    public static Clip Fading(this Clip clip, string target, params Key[] keys) =>
        clip.Value<Box>(target, static (box, alpha) => box.Object.GetOrAdd<CanvasGroup>().Alpha = alpha, keys);

    /// <summary>Shifts the target from wherever its anchors or its layout put it.</summary>
    public static Clip Sliding(this Clip clip, string target, params Key[] keys) =>
        clip.Vector<Box>(target, static (box, shift) => box.Nudge = shift.AsVector2(), keys);
}
