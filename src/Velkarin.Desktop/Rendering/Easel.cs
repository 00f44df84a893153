using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>
/// The pictures that are painted on other threads, each once for a size, until the atlas takes them. A picture that is
/// not asked for again for a while is thrown away when it is done.
/// </summary>
/// <remarks>
/// Work that ends without a picture hands over to its next step, which is started on the thread that asks, as staging
/// a photo must be; a next step that is not let start yet is asked again the next time, without the work before it.
/// With no next step the work was refused where it was sent, and the picture is ordered afresh when asked.
/// Work that fails gives an empty picture, once, so that a faulty recipe is logged and not tried in every frame.
/// </remarks>
public sealed class Easel : IDisposable
{
    const int IdleFrames = 600;

    sealed class Order(Task<SKBitmap?> work, Func<Task<SKBitmap?>?>? next)
    {
        public Task<SKBitmap?> Work { get; set; } = work;
        public Func<Task<SKBitmap?>?>? Next { get; set; } = next;
        public long LastAsked { get; set; }
    }

    readonly Dictionary<(object Source, float Scale), Order> orders = [];
    long frame;

    /// <summary>How many pictures are ordered and not taken.</summary>
    public int Count => orders.Count;

    public void NextFrame()
    {
        frame++;
        List<(object, float)>? stale = null;
        foreach (var (key, order) in orders)
            if (order.Work.IsCompleted && frame - order.LastAsked > IdleFrames)
                (stale ??= []).Add(key);
        if (stale is null)
            return;
        foreach (var key in stale)
        {
            Discard(orders[key].Work);
            orders.Remove(key);
        }
    }

    /// <summary>
    /// The finished picture, which the caller then owns, or null while it is being painted. The first time a picture is
    /// asked for, <paramref name="start"/> starts its work, and <paramref name="next"/> is its next step if any: null
    /// from it leaves the step for a later frame.
    /// </summary>
    /// <param name="wait">Whether to wait for the work, however long it takes.</param>
    /// <param name="mayTake">Asked once the picture is there: whether it is taken now, or left for a later frame.</param>
    public SKBitmap? Take(
        object source,
        float scale,
        Func<Task<SKBitmap?>> start,
        Func<Task<SKBitmap?>?>? next = null,
        bool wait = false,
        Func<bool>? mayTake = null
    )
    {
        var key = (source, scale);
        if (!orders.TryGetValue(key, out var order))
            orders[key] = order = new(start(), next);
        order.LastAsked = frame;
        while (true)
        {
            if (wait)
                WaitFor(order.Work);
            if (!order.Work.IsCompleted)
                return null;
            if ((!order.Work.IsCompletedSuccessfully || order.Work.Result is not null) && mayTake?.Invoke() == false)
                return null;
            if (!order.Work.IsCompletedSuccessfully)
            {
                orders.Remove(key);
                Log.Exception(order.Work.Exception!.GetBaseException(), $"The picture {source} could not be painted.");
                return Empty();
            }
            if (order.Work.Result is { } painted)
            {
                orders.Remove(key);
                return painted;
            }
            if (order.Next is not { } then)
            {
                orders.Remove(key);
                return null;
            }
            if (then() is not { } started)
                return null;
            (order.Work, order.Next) = (started, null);
        }
    }

    public void Dispose()
    {
        foreach (var order in orders.Values)
            Discard(order.Work);
        orders.Clear();
    }

    static SKBitmap Empty()
    {
        var bitmap = Bitmaps.Blank(1, 1);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static void WaitFor(Task work)
    {
        using var waits = GlGate.FrameWaits();
        try
        {
            work.Wait();
        }
        catch (AggregateException) { }
    }

    static void Discard(Task<SKBitmap?> work) =>
        work.ContinueWith(
            static done =>
            {
                if (done.IsCompletedSuccessfully)
                    done.Result?.Dispose();
            },
            TaskScheduler.Default
        );
}
