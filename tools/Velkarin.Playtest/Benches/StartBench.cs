using System.Diagnostics;
using System.Globalization;
using Velkarin.Content.Documents;
using Velkarin.Desktop;
using Velkarin.Server;
using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

/// <summary>
/// A returning player's start, each in a new process, as the program starts: window, server, boot scene, until "tap to
/// start" shows; then, a player's reaction later, the tap through the real hit test, and the longest frame in the second
/// after it.
/// </summary>
static class StartBench
{
    public const string ChildCommand = "start-and-wait";
    const int Starts = 3;
    const string Tapped = "tapped ";
    const int FramesAfterATap = 60;

    /// <summary>Far longer than a start takes, on the slowest machine we know.</summary>
    static readonly TimeSpan ChildLimit = TimeSpan.FromMinutes(2);

    /// <summary>How long a player who clicks at once takes to see "tap to start" and click.</summary>
    const double ReactionSeconds = .25;

    [Bench("start")]
    static void StartsAReturningPlayersGame(Driver game)
    {
        game.Play(Account.PastTutorial);
        game.Quit();
        var (firstFrames, taps, tapped) = (new List<double>(), new List<double>(), new List<double>());
        for (var start = 0; start < Starts; start++)
        {
            // The clock goes on from where the last run left it, as a day's first start would.
            game.Clock.Advance(TimeSpan.FromHours(8));
            string[] arguments =
            [
                typeof(StartBench).Assembly.Location,
                ChildCommand,
                game.Data.Path,
                game.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture),
            ];
            var watch = Stopwatch.StartNew();
            using var child = ChildProcess.Start(new ProcessStartInfo("dotnet", arguments));
            game.Equal("drawn", child.ReadLine(ChildLimit));
            firstFrames.Add(watch.Elapsed.TotalMilliseconds);
            game.Equal("ready", child.ReadLine(ChildLimit));
            taps.Add(watch.Elapsed.TotalMilliseconds);
            var answer = child.ReadLine(ChildLimit) ?? "";
            game.Check(answer.StartsWith(Tapped), $"the tap answered, not \"{answer}\"");
            tapped.Add(double.Parse(answer[Tapped.Length..], CultureInfo.InvariantCulture));
            game.Check(child.WaitForExit(ChildLimit), "the started game to quit");
            game.Equal(0, child.ExitCode);
        }
        Print("start.first-frame.ms", firstFrames.Order().ElementAt(Starts / 2));
        Print("start.tap.ms", taps.Order().ElementAt(Starts / 2));
        Print("start.tapped.slowest.ms", tapped.Order().ElementAt(Starts / 2));
        Console.WriteLine(
            $"start.runs.ms: {string.Join(" ", firstFrames.Select((first, i) => $"{first:0}/{taps[i]:0}/{tapped[i]:0}"))}"
        );
    }

    /// <summary>
    /// The child: starts the game on a player's data folder as the program does, says "drawn" after its first frame and
    /// "ready" when "tap to start" shows. A player's reaction later it taps the middle of the screen, says how long the
    /// longest frame of the next second took, counting the time the tap waited for its frame, and quits. Its clock is real
    /// time from the given moment.
    /// </summary>
    public static int StartAndWait(string folder, string now)
    {
        var clock = new ScriptedClock(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        var data = new DataFolder(folder);
        DesktopPlatform.PrepareAhead(data);
        using var window = GameWindow.OpenOffscreen(quality: Quality.Fast);
        window.KeepPicturesIn(data);
        using var backend = new EmbeddedBackend(new ServerOptions(folder, GameDocuments.Read) { Clock = clock });
        backend.OpenAhead();
        World.Start(
            DesktopPlatform.Create(data, clock, device: new ScriptedDevice()).Provide<IBackendService>(backend)
        );
        Scenes.Load(DesktopPlatform.FirstScene);
        CodeAhead.Start();
        World.Step(window.Draw);
        Console.WriteLine("drawn");

        var watch = Stopwatch.StartNew();
        var frame = Stopwatch.StartNew();
        Stopwatch? shown = null;
        (int Frames, double Slowest)? sinceTap = null;
        double clickWaited = 0;
        World.FrameStarting += () =>
        {
            double elapsed = frame.Elapsed.TotalMilliseconds;
            frame.Restart();
            clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDeltaTime));
            if (sinceTap is var (frames, slowest))
            {
                // The frame that takes the click answers it only when it ends, however long the click waited for it.
                elapsed += frames == 0 ? clickWaited : 0;
                sinceTap = (frames + 1, Math.Max(slowest, elapsed));
                if (frames + 1 < FramesAfterATap)
                    return;
                // A tap that missed would leave the start screen waiting, and its second would be quick.
                Console.WriteLine(
                    SceneObject.FindComponent<StartManager>() is { tap.Object.IsActive: true }
                        ? "the start screen still waits"
                        : string.Create(CultureInfo.InvariantCulture, $"{Tapped}{sinceTap.Value.Slowest:0.#}")
                );
                World.Quit();
            }
            else if (shown is null && SceneObject.FindComponent<StartManager>() is { tap.Object.IsActive: true })
            {
                Console.WriteLine("ready");
                shown = Stopwatch.StartNew();
            }
            else if (shown?.Elapsed.TotalSeconds >= ReactionSeconds)
            {
                // The player clicked at the moment of reacting; the click is taken at the start of this frame.
                clickWaited = (shown.Elapsed.TotalSeconds - ReactionSeconds) * 1000;
                var middle = new Vector2(Screen.Width, Screen.Height) / 2;
                Array.ForEach(
                    [InputEvent.Move(middle), InputEvent.Press(middle), InputEvent.Release(middle)],
                    Input.Post
                );
                sinceTap = (0, 0);
            }
            else if (watch.Elapsed.TotalSeconds > 60)
                World.Quit();
        };
        GameLoop.Run(window);
        World.Shutdown();
        return 0;
    }
}
