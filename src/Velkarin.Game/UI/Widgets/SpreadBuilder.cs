namespace Velkarin.Game.UI;

/// <summary>
/// Builds the tiles of a long list over several frames, so that a roster of hundreds opens without a stall: enough to
/// fill the view at once, then a few each frame. A tile wanted before its turn is built on asking, and every tile takes
/// its place in the list's order whenever it is built. The screen that owns the list calls <see cref="OnFrame"/> from
/// its update, so a list whose screen has gone builds nothing more.
/// </summary>
public sealed class SpreadBuilder<TKey>
    where TKey : notnull
{
    /// <summary>Tiles built at once: the widest window shows two rows of twelve hero tiles.</summary>
    public const int InView = 24;

    /// <summary>
    /// Tiles built in each following frame, as many as fit beside a screen's other work in one frame: a hoarder's
    /// list is complete in under a second, sooner than a player can scroll to its end.
    /// </summary>
    public const int PerFrame = 6;

    /// <summary>Tiles of a strip along the foot of a screen that the widest window shows, and a few beyond.</summary>
    public const int StripInView = 12;

    readonly IReadOnlyList<TKey> keys;
    readonly Func<TKey, SceneObject> build;
    readonly int perFrame;
    readonly Dictionary<TKey, int> order = [];
    readonly SceneObject?[] built;
    readonly long madeIn = Time.FrameCount;
    Action? completed;
    int next;
    int remaining;

    /// <param name="build">Makes a key's tile as the list's last child; other children of the list stay before the tiles.</param>
    /// <param name="completed">Runs once, in the frame that builds the last tile, or at once for an empty list.</param>
    public SpreadBuilder(
        IReadOnlyList<TKey> keys,
        Func<TKey, SceneObject> build,
        int atOnce = InView,
        int perFrame = PerFrame,
        Action? completed = null
    )
    {
        (this.keys, this.build, this.perFrame, this.completed) = (keys, build, Math.Max(1, perFrame), completed);
        built = new SceneObject?[keys.Count];
        remaining = keys.Count;
        foreach (var (index, key) in keys.Index())
            order[key] = index;
        Step(atOnce);
        Complete();
    }

    public bool Done => remaining == 0;

    /// <summary>Builds the next few tiles; the frame that made the list has already paid for those in view.</summary>
    public void OnFrame()
    {
        if (Time.FrameCount != madeIn)
            Step();
    }

    /// <summary>Builds up to <paramref name="count"/> more tiles in order, or the usual few of a frame.</summary>
    public void Step(int? count = null)
    {
        for (var left = count ?? perFrame; left > 0 && next < keys.Count; next++)
        {
            if (built[next] is not null)
                continue;
            Build(next);
            left--;
        }
        for (; next < keys.Count && built[next] is not null; next++) { }
        Complete();
    }

    /// <summary>Builds the tile of <paramref name="key"/> now if it is still waiting; false for a key not in the list.</summary>
    public bool Ensure(TKey key)
    {
        if (!order.TryGetValue(key, out var index))
            return false;
        if (built[index] is null)
            Build(index);
        Complete();
        return true;
    }

    /// <summary>
    /// Whether the tile of <paramref name="key"/> and every tile before it stand, so that no later tile moves it.
    /// </summary>
    public bool IsBuiltThrough(TKey key) => order.TryGetValue(key, out var index) && index < next;

    /// <summary>Builds every tile still waiting.</summary>
    public void Finish() => Step(remaining);

    /// <summary>A new tile goes after the nearest one built before it, or before the nearest one after it.</summary>
    void Build(int index)
    {
        var tile = built[index] = build(keys[index]);
        remaining--;
        if (Neighbour(index, -1) is { } before)
            tile.SiblingIndex = before.SiblingIndex + 1;
        else if (Neighbour(index, 1) is { } after)
            tile.SiblingIndex = after.SiblingIndex;
    }

    /// <summary>The nearest tile that stands on that side; one that its screen has taken away since does not count.</summary>
    SceneObject? Neighbour(int index, int step)
    {
        for (var i = index + step; i >= 0 && i < built.Length; i += step)
            if (built[i].OrNull() is { Parent: not null } tile && tile.Parent == built[index]!.Parent)
                return tile;
        return null;
    }

    void Complete()
    {
        if (!Done || completed is not { } then)
            return;
        completed = null;
        then();
    }
}
