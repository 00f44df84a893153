namespace Velkarin.Desktop;

/// <summary>
/// Tells the player why the game stopped: on the terminal, and in a box for one who started it from an icon. Each
/// failure ends the program with exit code 1.
/// </summary>
public sealed class FailureNotice(TextWriter terminal, IMessageBox box, FailureWords words)
{
    public const int ExitCode = 1;

    public int CannotStart(StartException failure)
    {
        string line = words.Start(failure);
        terminal.WriteLine(line);
        // Without a display the box has nowhere to appear.
        if (failure.Problem != StartProblem.NoDisplay)
            box.Show(FailureWords.Title, line);
        return ExitCode;
    }

    public int Crashed(CrashReporter reporter, Exception exception)
    {
        var crash = reporter.Report(exception, words);
        // The terminal has room for the whole cause, the box for the sentence that names it.
        terminal.WriteLine(crash.Written ? crash.Summary : $"{crash.Summary}\n{exception}");
        box.Show(FailureWords.Title, crash.Written ? crash.Summary : $"{crash.Summary}\n{exception.Message}");
        return ExitCode;
    }
}
