using System.Globalization;

namespace Velkarin.Desktop;

/// <summary>
/// What the player is told when the game cannot start or cannot go on. The game's own texts are not loaded yet, or no
/// longer, so these few live here, in the languages the game speaks.
/// </summary>
public sealed record FailureWords(
    string CannotStart,
    string NoDisplay,
    string NoOpenGL,
    string FolderNotWritable,
    string AlreadyRunning,
    string Crashed,
    string CrashNotWritten
)
{
    public const string Title = "Velkarin";

    public static readonly FailureWords English = new(
        CannotStart: "Velkarin cannot start. {0}",
        NoDisplay: "No display was found ({0}).",
        NoOpenGL: "OpenGL 3.3 is not available ({0}).",
        FolderNotWritable: "The data folder {0} cannot be written.",
        AlreadyRunning: "Another running copy of the game is using {0}.",
        Crashed: "Velkarin has crashed. The details are in {0}.",
        CrashNotWritten: "Velkarin has crashed, and {0} could not be written."
    );

    public static readonly FailureWords Spanish = new(
        CannotStart: "Velkarin no puede arrancar. {0}",
        NoDisplay: "No se ha encontrado ninguna pantalla ({0}).",
        NoOpenGL: "OpenGL 3.3 no está disponible ({0}).",
        FolderNotWritable: "No se puede escribir en la carpeta de datos {0}.",
        AlreadyRunning: "Otra copia del juego en marcha está usando {0}.",
        Crashed: "Velkarin ha fallado. Los detalles están en {0}.",
        CrashNotWritten: "Velkarin ha fallado, y no se ha podido escribir {0}."
    );

    /// <summary>For a two-letter language code, as the device gives it.</summary>
    public static FailureWords For(string language) => language == "es" ? Spanish : English;

    public string Problem(StartProblem problem, string detail) =>
        Fill(
            problem switch
            {
                StartProblem.NoDisplay => NoDisplay,
                StartProblem.NoOpenGL => NoOpenGL,
                StartProblem.FolderNotWritable => FolderNotWritable,
                _ => AlreadyRunning,
            },
            detail
        );

    public string Start(StartException failure) => Fill(CannotStart, Problem(failure.Problem, failure.Detail));

    public static string Fill(string words, string detail) =>
        string.Format(CultureInfo.InvariantCulture, words, detail);
}
