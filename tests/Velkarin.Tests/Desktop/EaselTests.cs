/*
 * Checks how Easel hands out pictures that tasks paint. A caller asks with Take, frame after
 * frame, naming a key, a size, the work to start and perhaps a next step, and gets null until a
 * picture is ready. The order lives in the easel between calls, so the tests ask repeatedly and
 * count in started how often the work was begun. A bitmap once taken is the caller's to dispose.
 */
using SkiaSharp;
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class EaselTests : IDisposable
{
    readonly Easel easel = new();
    readonly object poster = "poster";
    int started;

    public void Dispose() => easel.Dispose();

    static SKBitmap Picture(int width = 3) => new(width, 2);

    /// <summary>
    /// Wraps ready-made work in a factory that counts its calls, so that started tells how often
    /// the easel began the work, not how often it was asked.
    /// </summary>
    Func<Task<SKBitmap?>> Starting(Task<SKBitmap?> work) =>
        () =>
        {
            started++;
            return work;
        };

    [Fact]
    public void APictureIsGivenOnceItsWorkIsDoneAndIsPaintedOnceHoweverOftenItIsAskedFor()
    {
        var work = new TaskCompletionSource<SKBitmap?>();
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Null(easel.Take(poster, 1, Starting(work.Task)));
            easel.NextFrame();
        }
        Assert.Equal(1, started);
        Assert.Null(easel.Take(poster, 1, Starting(work.Task), mayTake: () => true));

        work.SetResult(Picture());
        // The picture is finished but mayTake refuses it; the order has to survive that, since the
        // next call gets the picture with started still at 1.
        Assert.Null(easel.Take(poster, 1, Starting(work.Task), mayTake: () => false));
        using var taken = easel.Take(poster, 1, Starting(work.Task));
        Assert.Equal(3, taken?.Width);
        Assert.Equal(1, started);
        Assert.Equal(0, easel.Count);
    }

    [Fact]
    public void EachSizeIsItsOwnOrderAndAFrameThatMustBeCompleteWaitsForIt()
    {
        var slow = Task.Run(async () =>
        {
            await Task.Delay(100);
            return (SKBitmap?)Picture(5);
        });
        // This order stays open, as its work ends in null and its next step never completes. It is
        // the one still in Count after size 2 has been waited for and taken.
        Assert.Null(
            easel.Take(
                poster,
                1,
                () => Task.FromResult<SKBitmap?>(null),
                next: () => new TaskCompletionSource<SKBitmap?>().Task
            )
        );
        using var waited = easel.Take(poster, 2, () => slow, wait: true);
        Assert.Equal(5, waited?.Width);
        Assert.Equal(1, easel.Count);
    }

    [Fact]
    public void WorkThatEndsWithoutAPictureGoesOnToItsNextStepOrIsOrderedAgain()
    {
        var thread = Environment.CurrentManagedThreadId;
        int nextOn = -1;
        using var staged = easel.Take(
            poster,
            1,
            Starting(Task.FromResult<SKBitmap?>(null)),
            next: () =>
            {
                nextOn = Environment.CurrentManagedThreadId;
                return Task.FromResult<SKBitmap?>(Picture(7));
            }
        );
        Assert.Equal(7, staged?.Width);
        Assert.Equal(thread, nextOn);

        // Without a next step a null result closes the order, so the second call starts the work
        // afresh: one start for size 1 and two here make 3.
        Assert.Null(easel.Take(poster, 3, Starting(Task.FromResult<SKBitmap?>(null))));
        Assert.Null(easel.Take(poster, 3, Starting(Task.FromResult<SKBitmap?>(null))));
        Assert.Equal(3, started);
    }

    [Fact]
    public void ANextStepThatIsNotLetStartYetIsAskedAgainWithoutTheWorkBeforeIt()
    {
        int turnsAsked = 0;
        // Refuses its first two turns with null and gives the picture on the third, at one turn
        // for each Take.
        Task<SKBitmap?>? Photograph() => ++turnsAsked < 3 ? null : Task.FromResult<SKBitmap?>(Picture(9));

        for (int frame = 0; frame < 2; frame++)
        {
            Assert.Null(easel.Take(poster, 1, Starting(Task.FromResult<SKBitmap?>(null)), Photograph));
            easel.NextFrame();
        }
        using var photographed = easel.Take(poster, 1, Starting(Task.FromResult<SKBitmap?>(null)), Photograph);

        Assert.Equal(9, photographed?.Width);
        Assert.Equal((1, 3), (started, turnsAsked));
    }

    [Fact]
    public void AFailingRecipeIsLoggedOnceAndGivesAnEmptyPictureWithoutHangingAWaitingFrame()
    {
        var logged = new List<LogEntry>();
        void Listen(LogEntry entry)
        {
            // Log.Written hears whatever is logged while the test runs, so entries that do not
            // name this key are passed over.
            if (entry.Text.Contains("broken"))
                lock (logged)
                    logged.Add(entry);
        }
        Log.Written += Listen;
        try
        {
            var failing = Task.FromException<SKBitmap?>(new InvalidOperationException("no paint"));
            using var empty = easel.Take("broken", 1, Starting(failing), wait: true);
            Assert.Equal((1, 1), (empty?.Width, empty?.Height));
            Assert.Equal(0, empty!.GetPixel(0, 0).Alpha);
            var entry = Assert.Single(logged);
            Assert.Equal(LogLevel.Error, entry.Level);
            Assert.IsType<InvalidOperationException>(entry.Exception);
        }
        finally
        {
            Log.Written -= Listen;
        }
    }
}
