/*
 * Shows a page of a thousand buttons, runs it past its first frames, then times 120 more and fails
 * if this thread allocated anything during them.
 */
using System.Diagnostics;
using Velkarin.Content.Theme;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest.Benches;

static class FrameBench
{
    /// <summary>A screen that does not change should cost the game and the renderer nothing but the drawing itself.</summary>
    [Bench("frame")]
    static void TimesAStillScreenOfAThousandControls(Driver game)
    {
        var window = game.Window ?? throw game.Failure("The frame bench draws, so it needs a window.");
        game.StartEngine();
        game.Show(() =>
            Page(
                "Thousand",
                Backdrop(),
                Scroll(Grid(40, 30, 24, Times(1000, i => Button(null, Palette.Action, Line().Saying($"{i}")))))
            ).Object
        );
        // Converting the method once keeps the loops from allocating a new delegate on each pass,
        // which the zero check would count.
        Action draw = window.Draw;
        for (int i = 0; i < 60; i++)
            World.Step(draw);

        const int Frames = 120;
        var watch = Stopwatch.StartNew();
        // Read after the stopwatch, itself an object, is created, and again before the printing,
        // whose strings allocate; other threads' allocations are not counted.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            World.Step(draw);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        watch.Stop();

        Console.WriteLine($"frame.still.ms: {watch.Elapsed.TotalMilliseconds / Frames:F2}");
        Console.WriteLine($"frame.still.allocated.bytes: {allocated}");
        game.Check(allocated == 0, "a still frame allocates nothing");
    }
}
