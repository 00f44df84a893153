namespace Velkarin.Engine;

/// <summary>Eases a value over scaled time. A tween ends with its object, and replaces that object's earlier one of its kind.</summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly SceneObject target;
    readonly string kind;
    readonly float duration;
    readonly Ease ease;
    readonly Action<float> apply;
    float elapsed;

    Tween(SceneObject target, string kind, float duration, Ease ease, Action<float> apply) =>
        (this.target, this.kind, this.duration, this.ease, this.apply) = (target, kind, duration, ease, apply);

    public bool IsDone { get; private set; }

    public static Tween MoveTo(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Out)
    {
        var from = target.Position;
        return Start(target, nameof(MoveTo), seconds, t => target.Position = Vector3.Lerp(from, to, t), ease);
    }

    /// <summary>Moves along the object's own axes.</summary>
    public static Tween MoveBy(SceneObject target, Vector3 offset, float seconds, Ease ease = Ease.Out) =>
        MoveTo(target, target.Position + Vector3.Transform(offset, target.Rotation), seconds, ease);

    /// <summary>Jumps to a scale and eases back to the one the object had.</summary>
    public static Tween ScaleFrom(SceneObject target, Vector3 from, float seconds, Ease ease = Ease.Out)
    {
        Find(target, nameof(ScaleFrom))?.apply(1);
        var to = target.LocalScale;
        return Start(target, nameof(ScaleFrom), seconds, t => target.LocalScale = Vector3.Lerp(from, to, t), ease);
    }

    /// <summary>Calls <paramref name="apply"/> now and every frame with a share from 0 to 1.</summary>
    public static Tween Start(SceneObject target, string kind, float seconds, Action<float> apply, Ease ease = Ease.Out)
    {
        Find(target, kind)?.Stop();
        var tween = new Tween(target, kind, seconds, ease, apply);
        running.Add(tween);
        apply(0);
        return tween;
    }

    public static void StopAll() => running.ForEach(static tween => tween.Stop());

    internal static void Reset()
    {
        StopAll();
        running.Clear();
    }

    public void Stop() => IsDone = true;

    internal static void StepAll()
    {
        for (int i = 0; i < running.Count; i++)
            running[i].Step();
        running.RemoveAll(static tween => tween.IsDone);
    }

    static Tween? Find(SceneObject target, string kind) =>
        running.Find(tween => !tween.IsDone && tween.target == target && tween.kind == kind);

    void Step()
    {
        IsDone |= target.IsDestroyed;
        if (IsDone)
            return;
        elapsed += Time.DeltaTime;
        IsDone = elapsed >= duration;
        apply(IsDone ? 1 : ease.At(elapsed / duration));
    }
}
