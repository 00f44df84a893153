using Velkarin.Content.Documents;
using Velkarin.Game.Backend;
using Velkarin.Server;

namespace Velkarin.Desktop;

static class Program
{
    static int Main()
    {
        var data = DesktopPlatform.PlayerFolder();
        using var log = new RunLog(data);
        using var reporter = new CrashReporter(data);
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Console.Error.WriteLine(reporter.Report((Exception)e.ExceptionObject));
        try
        {
            Play(data, log);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"Velkarin cannot start. {exception.Message}");
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(reporter.Report(exception));
        }
        return 1;
    }

    static void Play(DataFolder data, RunLog log)
    {
        // The window comes first, so that a machine that cannot show the game is left without a data folder.
        using var window = GameWindow.Open();
        using var held = Hold(data);
        log.Open();
        using var backend = new EmbeddedBackend(new ServerOptions(data.Path, GameDocuments.Read));
        World.Start(
            DesktopPlatform
                .Create(data)
                .Provide<IBackendService>(backend)
                .Provide<IPictureDownloader>(new PictureDownloader())
        );
        Scenes.Load(DesktopPlatform.FirstScene);
        GameLoop.Run(window);
        World.Shutdown();
    }

    static IDisposable Hold(DataFolder data)
    {
        try
        {
            return data.Lock();
        }
        catch (IOException exception)
        {
            throw new StartException(exception.Message, exception);
        }
    }
}
