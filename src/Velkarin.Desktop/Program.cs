/*
 * Runs the game from start to exit and turns the outcome into the exit code: 0 when Play returns,
 * otherwise what the failure notice returns. Main makes the log and the crash reporter before
 * Play, so that both exist if the start fails.
 */
using Velkarin.Content.Documents;
using Velkarin.Game.Backend;
using Velkarin.Server;

namespace Velkarin.Desktop;

static class Program
{
    static int Main()
    {
        NativeHeap.MapLargeBlocksApart();
        var data = DesktopPlatform.PlayerFolder();
        using var log = new RunLog(data);
        using var reporter = new CrashReporter(data);
        // Reaches exceptions thrown on other threads, which the catch blocks below cannot see.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Notice().Crashed(reporter, (Exception)e.ExceptionObject);
        try
        {
            Play(data, log);
            return 0;
        }
        catch (StartException failure)
        {
            return Notice().CannotStart(failure);
        }
        catch (Exception exception)
        {
            return Notice().Crashed(reporter, exception);
        }
    }

    static void Play(DataFolder data, RunLog log)
    {
        DesktopPlatform.PrepareAhead(data);
        // The window comes first, so that a machine that cannot show the game is left without a data folder.
        using var window = GameWindow.Open();
        // Taken before the log and the backend touch the folder; usings unwind in reverse, so it
        // is released after the backend is disposed.
        using var held = DesktopPlatform.Hold(data);
        log.Open();
        window.KeepPicturesIn(data);
        using var backend = new EmbeddedBackend(new ServerOptions(data.Path, GameDocuments.Read));
        backend.OpenAhead();
        World.Start(
            DesktopPlatform
                .Create(data)
                .Provide<IBackendService>(backend)
                .Provide<IPictureDownloader>(new PictureDownloader())
        );
        Scenes.Load(DesktopPlatform.FirstScene);
        CodeAhead.Start();
        GameLoop.Run(window);
        World.Shutdown();
    }

    /// <summary>
    /// Built only on failure, so the language is looked up only then.
    /// </summary>
    static FailureNotice Notice() =>
        new(Console.Error, new SystemMessageBox(), FailureWords.For(SystemMessageBox.Language()));
}
