namespace Velkarin.Desktop;

/// <summary>Why the game cannot start on this machine.</summary>
public enum StartProblem
{
    NoDisplay,
    NoOpenGL,
    FolderNotWritable,
    AlreadyRunning,
}

/// <summary>
/// The game cannot start on this machine. The message says why, in one line; <see cref="Detail"/> is what it names,
/// the system's own words or the data folder.
/// </summary>
public sealed class StartException(StartProblem problem, string detail, Exception? cause = null)
    : Exception(FailureWords.English.Problem(problem, detail), cause)
{
    public StartProblem Problem { get; } = problem;
    public string Detail { get; } = detail;
}
