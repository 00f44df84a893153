using System.Diagnostics;
using System.Globalization;
using Velkarin.Content.Documents;
using Velkarin.Desktop;
using Velkarin.Server;
using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

/// <summary>A returning player's start, each in a new process, as the program starts: window, server, boot scene.</summary>
static class StartBench
{
    public const string ChildCommand = "start-and-wait";
    const int Starts = 3;

    [Bench("start")]
    static void StartsAReturningPlayersGame(Driver game)
    {
        game.Play(Account.PastTutorial);
        game.Quit();
        var (firstFrames, taps) = (new List<double>(), new List<double>());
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
            using var child = Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            _ = child.StandardError.ReadToEndAsync();
            game.Equal("drawn", child.StandardOutput.ReadLine());
            firstFrames.Add(watch.Elapsed.TotalMilliseconds);
            game.Equal("ready", child.StandardOutput.ReadLine());
            taps.Add(watch.Elapsed.TotalMilliseconds);
            child.WaitForExit();
            game.Equal(0, child.ExitCode);
        }
        Print("start.first-frame.ms", firstFrames.Order().ElementAt(Starts / 2));
        Print("start.tap.ms", taps.Order().ElementAt(Starts / 2));
        Console.WriteLine($"start.runs.ms: {string.Join(" ", firstFrames.Zip(taps, (f, t) => $"{f:0}/{t:0}"))}");
    }

    /// <summary>
    /// The child: starts the game on a player's data folder as the program does, says "drawn" after its first frame and
    /// "ready" when "tap to start" shows, and then quits. Its clock is real time from the given moment.
    /// </summary>
    public static int StartAndWait(string folder, string now)
    {
        var clock = new ScriptedClock(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        var data = new DataFolder(folder);
        DesktopPlatform.PrepareAhead();
        using var window = GameWindow.OpenOffscreen(quality: Quality.Fast);
        window.KeepPicturesIn(data);
        using var backend = new EmbeddedBackend(new ServerOptions(folder, GameDocuments.Read) { Clock = clock });
        backend.OpenAhead();
        World.Start(
            DesktopPlatform.Create(data, clock, device: new ScriptedDevice()).Provide<IBackendService>(backend)
        );
        Scenes.Load(DesktopPlatform.FirstScene);
        World.Step(window.Draw);
        Console.WriteLine("drawn");

        var watch = Stopwatch.StartNew();
        World.FrameStarting += () =>
        {
            clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDeltaTime));
            if (SceneObject.FindComponent<StartManager>() is { tap.Object.IsActive: true })
            {
                Console.WriteLine("ready");
                World.Quit();
            }
            else if (watch.Elapsed.TotalSeconds > 60)
                World.Quit();
        };
        GameLoop.Run(window);
        World.Shutdown();
        return 0;
    }
}
