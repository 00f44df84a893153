using System.Diagnostics;
using System.Runtime.CompilerServices;
using Velkarin.Desktop;

namespace Velkarin.Playtest;

/// <summary>What a script expected did not happen.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <param name="Window">Draws the pictures; without one the game runs unseen.</param>
/// <param name="Pictures">Gives the file for a picture's name, or null when that picture is not wanted.</param>
/// <param name="Size">The screen's size when there is no window; a window has its own.</param>
/// <param name="ServerInBackground">
/// The server decides on a worker, as in the game, for timing its frames; the driver waits for it after each frame, so
/// that a request is answered in the frame after the one that sent it. Off, each request is decided and answered in
/// the first pump after it, inside that frame.
/// </param>
public sealed record PlayOptions(
    int Seed = 1,
    string Language = "en",
    GameWindow? Window = null,
    Func<string, string?>? Pictures = null,
    (int Width, int Height)? Size = null,
    bool ServerInBackground = false
);

/// <summary>Plays the real game in a data folder of its own, by pointer and keys, as fast as the frames can be made.</summary>
public sealed partial class Driver : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1);

    readonly PlayOptions options;

    // Made once: a method group makes a new delegate each time, and a drawn frame would allocate for it.
    readonly Action? drawWindow;
    int runs;
    Action<double>? frameTimer;

    /// <summary>After each frame that the driver plays.</summary>
    public event Action? FrameDone;
    bool drawTimed;

    public Driver(PlayOptions? options = null)
    {
        this.options = options ?? new();
        drawWindow = this.options.Window is { } window ? window.Draw : null;
        Device.Language = this.options.Language;
        Random = new(Seed);
        if (Window is null)
        {
            var (width, height) = this.options.Size ?? (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
            Screen.Resize(width, height);
        }
    }

    public int Seed => options.Seed;
    public GameWindow? Window => options.Window;

    /// <summary>For the script's own choices, apart from the game's.</summary>
    public Random Random { get; }

    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("velkarin-play-").FullName);
    public ScriptedClock Clock { get; } = new();
    public ScriptedDevice Device { get; } = new();
    public LogWatch Log { get; } = new();

    /// <summary>Ends this game, and gives a new installation with a server of its own in its place.</summary>
    public Driver Successor(int seed)
    {
        Quit();
        Log.Dispose();
        return new(options with { Seed = seed });
    }

    /// <summary>Starts the engine with the game's content and an empty scene, as a new process on the same data folder.</summary>
    public void StartEngine()
    {
        Quit();
        World.Start(WithServices(DesktopPlatform.Create(Data, Clock, new(Seed + 7919 * runs++), Device)));
    }

    /// <summary>Starts the program, or starts it again.</summary>
    public void Launch()
    {
        StartEngine();
        Scenes.Load(DesktopPlatform.FirstScene);
        Frames();
    }

    /// <summary>Ends the program, so that the clock can be moved or files be changed while it is closed.</summary>
    public void Quit()
    {
        World.Shutdown();
        StopServer();
    }

    /// <summary>
    /// Ends the program as a crash or a kill does: no component hears that it ends, so nothing that a clean close would
    /// save is saved.
    /// </summary>
    public void Kill()
    {
        World.Stop();
        StopServer();
    }

    /// <summary>Builds a tree in the active scene the way a template does.</summary>
    public SceneObject Show(Func<SceneObject> build) => new Template("shown", build).Instantiate();

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Step(null);
    }

    /// <summary>Like <see cref="Frames"/>, but each frame is drawn too, when there is a window.</summary>
    public void DrawnFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Step(Window is { } window ? window.Draw : null);
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds * Time.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Eventually(condition, seconds))
            throw Failure($"Waited {seconds} s for {what}");
    }

    /// <summary>Waits for something to turn up.</summary>
    public T WaitFor<T>(Func<T?> find, double seconds = 20, [CallerArgumentExpression(nameof(find))] string what = "")
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()) is not null, seconds, what);
        return found!;
    }

    /// <summary>Waits for a component of that kind on an active object.</summary>
    public T WaitFor<T>(double seconds = 20)
        where T : class => WaitFor(SceneObject.FindComponent<T>, seconds, typeof(T).Name);

    public void WaitGone<T>(double seconds = 20)
        where T : class => WaitUntil(() => SceneObject.FindComponent<T>() is null, seconds, $"{typeof(T).Name} to go");

    /// <summary>Plays on until the condition holds; false when the time ran out first.</summary>
    public bool Eventually(Func<bool> condition, double seconds)
    {
        for (int left = (int)(seconds * Time.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"Expected {what}");
    }

    public void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Check(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Lets the screen settle, checks that nothing on it is a stand-in, and saves it when pictures are wanted.</summary>
    public void Shot(string name, double settle = .6)
    {
        Wait(settle);
        CheckNoPlaceholders();
        if (Window is { } window && options.Pictures?.Invoke(name) is { } path)
            Step(() => window.SavePng(path));
        else
            Frames();
    }

    public void Resize(int width, int height)
    {
        Window?.Resize(width, height);
        Screen.Resize(width, height);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Pause(TimeSpan time)
    {
        World.SetPaused(true);
        Clock.Advance(time);
        World.SetPaused(false);
        Frames();
    }

    /// <summary>An exception that tells what was on the screen and how the log ends.</summary>
    public PlaytestFailure Failure(string message)
    {
        var log = Log
            .Entries.TakeLast(12)
            .Select(entry => entry.Text.ReplaceLineEndings(" "))
            .Select(line => line[..Math.Min(line.Length, 200)]);
        return new(
            $"""
            {message} (seed {Seed})
            Scene: {Scenes.Active.Name}
            Texts: {string.Join(" | ", Texts().Take(60))}
            Controls in reach: {string.Join(", ", ControlsInReach().Select(control => control.Name).Distinct())}
            Log:
              {string.Join("\n  ", log)}
            """
        );
    }

    public void Dispose()
    {
        Quit();
        Log.Dispose();
        Directory.Delete(Data.Path, recursive: true);
    }

    /// <summary>Plays with every frame drawn, when there is a window, and gives the longest frame in milliseconds.</summary>
    public double SlowestFrame(Action play)
    {
        var slowest = 0.0;
        TimeFrames(play, elapsed => slowest = Math.Max(slowest, elapsed));
        return slowest;
    }

    /// <summary>Plays, and hands the time of each frame in milliseconds to <paramref name="frame"/> right after it.</summary>
    /// <param name="drawn">Whether each frame is drawn, when there is a window.</param>
    public void TimeFrames(Action play, Action<double> frame, bool drawn = true)
    {
        (frameTimer, drawTimed) = (frame, drawn);
        try
        {
            play();
        }
        finally
        {
            frameTimer = null;
        }
    }

    void Step(Action? draw)
    {
        Clock.Advance(FrameTime);
        var started = Stopwatch.GetTimestamp();
        World.Step(draw ?? (frameTimer is null || !drawTimed ? null : drawWindow));
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // A request that the frame handed to the server is decided before the script goes on, outside the frame's time.
        backend?.AwaitDecision();
        FrameDone?.Invoke();
        frameTimer?.Invoke(elapsed);
        NoteAccount();
        if (Log.Faults.Count > 0)
            throw Failure($"The game logged a fault: {Log.Faults[0]}");
    }
}
