namespace Velkarin.Engine;

/// <summary>The running game. A host starts it and then calls <see cref="Step"/> sixty times for each second of play.</summary>
public static class World
{
    [KeptBetweenRuns("each class registers once, from its static constructor")]
    static readonly List<Action> resets = [];
    static Platform? platform;

    public static Platform Platform =>
        platform ?? throw new InvalidOperationException("The world has not been started.");

    public static bool IsRunning => platform is not null;

    public static bool IsPaused { get; private set; }

    /// <summary>The game asked to end; the host stops calling <see cref="Step"/>.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Raised before a frame's input, for outside services that deliver their answers on the game's thread.</summary>
    public static event Action? FrameStarting;

    /// <summary>Begins a new run with an empty scene, as a new process would, ending the one before.</summary>
    public static void Start(Platform newPlatform)
    {
        Stop();
        platform = newPlatform;
        Time.Reset(platform.Clock);
        Rng.Source = platform.Random;
        Resources.Catalog = platform.Resources;
        StoredSettings.Load(platform.Data);
    }

    /// <summary>Destroys every object and returns all static state to how a new process finds it.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        StoredSettings.Save();
        Scheduler.Reset();
        Sequences.Reset();
        Destruction.Reset();
        Tween.Reset();
        Animator.Reset();
        Input.Reset();
        Canvases.Reset();
        Immediate.Reset();
        (IsPaused, IsQuitting, Audio.Muted, Log.Enabled, FrameStarting) = (false, false, false, true, null);
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
        StoredSettings.Forget();
        Time.Forget();
        (Rng.Source, Resources.Catalog) = (new(), new());
        platform = null;
    }

    /// <summary>Called once, from a static constructor, by each class whose statics must not outlive a run.</summary>
    public static void OnReset(Action reset) => resets.Add(reset);

    /// <summary>Plays one frame. <paramref name="draw"/> is called at the moment when the frame is fit to be seen.</summary>
    public static void Step(Action? draw = null)
    {
        FramePhases.BeginFrame();
        Time.BeginFrame();
        Guard(FrameStarting);
        Input.BeginFrame();
        FramePhases.Mark(FramePhase.Input);
        Scheduler.RunStarts();
        FramePhases.Mark(FramePhase.Starts);
        RunFixedSteps();
        FramePhases.Mark(FramePhase.FixedSteps);
        Scheduler.Run(Hook.Update);
        FramePhases.Mark(FramePhase.Update);
        Sequences.Run(WaitKind.Frame);
        FramePhases.Mark(FramePhase.Sequences);
        Tween.StepAll();
        Animator.StepAll();
        FramePhases.Mark(FramePhase.Animation);

        // What this frame made starts before it is first drawn.
        Scheduler.RunStarts();
        Scheduler.Run(Hook.LateUpdate);
        FramePhases.Mark(FramePhase.LateUpdate);
        Canvases.LayOut();
        FramePhases.Mark(FramePhase.Layout);
        Immediate.BeginFrame();
        Scheduler.Run(Hook.Immediate);
        FramePhases.Mark(FramePhase.Immediate);
        draw?.Invoke();
        FramePhases.Mark(FramePhase.Present);

        Sequences.Run(WaitKind.EndOfFrame);
        FramePhases.Mark(FramePhase.EndOfFrame);
        Destruction.Run();
        FramePhases.Mark(FramePhase.Destruction);
        Scenes.RunPending();
        Sequences.Sweep();
        StoredSettings.Save();
        FramePhases.Mark(FramePhase.SceneLoads);
        if (draw is not null)
            Memory.KeepYoungSmall();
    }

    /// <summary>Tells the components that the window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scheduler.Run(Hook.Pause);
        StoredSettings.Save();
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>The host's last call: the components hear that the program ends, and are destroyed.</summary>
    public static void Shutdown()
    {
        Scheduler.Run(Hook.Quit);
        Stop();
    }

    /// <summary>Runs game code whose failure is logged and must not end the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void RunFixedSteps()
    {
        float frameTime = Time.DeltaTime;
        Time.DeltaTime = Time.FixedStep;
        while (Time.TakeFixedStep())
        {
            Scheduler.Run(Hook.FixedUpdate);
            Physics.ReportTriggers();
            Sequences.Run(WaitKind.FixedStep);
        }
        Time.DeltaTime = frameTime;
    }
}
