/*
 * Checks what a player is told when the game cannot start or crashes. FailureNotice gets a
 * problem, words in a language and two outlets, a text writer and a message box, both replaced
 * here by ones that record what they are given; its result, 1, is the exit code. One test goes
 * further and runs the built program as a child process with every display taken away. The start
 * failures are provoked through the data folder where possible.
 */
using System.Diagnostics;
using Velkarin.Desktop;
using Velkarin.Playtest;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.Desktop;

public sealed class FailureTests : EngineTest
{
    readonly StringWriter terminal = new();
    readonly ScriptedMessageBox box = new();

    [Theory]
    [InlineData("second copy", "en", "Velkarin cannot start. Another running copy of the game is using {0}.")]
    [InlineData("second copy", "es", "Velkarin no puede arrancar. Otra copia del juego en marcha está usando {0}.")]
    [InlineData("unwritable folder", "en", "Velkarin cannot start. The data folder {0} cannot be written.")]
    [InlineData(
        "unwritable folder",
        "es",
        "Velkarin no puede arrancar. No se puede escribir en la carpeta de datos {0}."
    )]
    [InlineData("no OpenGL 3.3", "en", "Velkarin cannot start. OpenGL 3.3 is not available ({0}).")]
    [InlineData("no OpenGL 3.3", "es", "Velkarin no puede arrancar. OpenGL 3.3 no está disponible ({0}).")]
    public void AStartFailureSaysTheSameWordsOnTheTerminalAndInABox(string failure, string language, string words)
    {
        // The detail is what fills the gap in the sentence: the folder's path for the first two
        // failures, the driver's message for OpenGL.
        var (problem, detail) = Provoke(failure);
        var notice = new FailureNotice(terminal, box, FailureWords.For(language));

        Assert.Equal(1, notice.CannotStart(problem));

        string expected = string.Format(words, detail);
        Assert.Equal(expected, terminal.ToString().TrimEnd());
        Assert.Equal([("Velkarin", expected)], box.Shown);
    }

    [Fact]
    public void WithoutADisplayOnlyTheTerminalIsTold()
    {
        var notice = new FailureNotice(terminal, box, FailureWords.English);

        // Even a box that would accept the message has to stay empty here, since a box needs the
        // display that is missing.
        Assert.Equal(1, notice.CannotStart(new StartException(StartProblem.NoDisplay, "x11 not available")));

        Assert.Equal("Velkarin cannot start. No display was found (x11 not available).", terminal.ToString().TrimEnd());
        Assert.Empty(box.Shown);
    }

    [Fact]
    public void ACrashSaysInABoxWhereItsReportIs()
    {
        using var reporter = new CrashReporter(Data);
        var notice = new FailureNotice(terminal, box, FailureWords.Spanish);

        Assert.Equal(1, notice.Crashed(reporter, new InvalidOperationException("the cause")));

        string expected = $"Velkarin ha fallado. Los detalles están en {Data.PathOf("crash.log")}.";
        Assert.Equal(expected, terminal.ToString().TrimEnd());
        Assert.Equal([("Velkarin", expected)], box.Shown);
        Assert.Contains("the cause", Data.ReadText("crash.log"));
    }

    [Fact]
    public void ACrashWithoutAReportTellsItsCauseInstead()
    {
        // A plain file takes the place of the parent folder, so nothing can be created below it
        // and the report cannot be written, whatever rights the user running the test has.
        Data.WriteText("occupied", "");
        var unwritable = new DataFolder(Data.PathOf("occupied/data"));
        using var reporter = new CrashReporter(unwritable);
        var notice = new FailureNotice(terminal, box, FailureWords.English);

        notice.Crashed(reporter, new InvalidOperationException("the cause"));

        string summary = $"Velkarin has crashed, and {unwritable.PathOf("crash.log")} could not be written.";
        Assert.StartsWith(summary, terminal.ToString());
        Assert.Contains("System.InvalidOperationException: the cause", terminal.ToString());
        // The box gets only the exception's message on a second line, while the terminal also gets
        // its type.
        Assert.Equal([("Velkarin", $"{summary}\nthe cause")], box.Shown);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen")]
    [InlineData("SDL_VIDEODRIVER", "offscreen")]
    public void TheProgramWithoutADisplayEndsWithItsLineAndLeavesNoDataFolder(string? variable, string? value)
    {
        // Elsewhere a display is always there, and the program would open its window.
        if (!OperatingSystem.IsLinux())
            return;
        // Only the path is made up here, not the folder, so that its absence at the end shows that
        // the program gave up before creating its data.
        string data = Data.PathOf("player");
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            Environment = { [DesktopPlatform.DataVariable] = data, ["LC_ALL"] = "C" },
        };
        // The line looked for below is English, so LC_ALL is set to C and LANGUAGE, which could
        // ask for another language, is removed.
        start.Environment.Remove("LANGUAGE");
        // As a machine's own settings would hand it down.
        if (variable is not null)
            start.Environment[variable] = value;
        // Has to come after the theory's variable is set, because it is this call that takes the
        // variable away again.
        WithoutAnyDisplay(start);
        using var program = ChildProcess.Start(start);

        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "the program to end by itself");
        Assert.Equal(1, program.ExitCode);
        // The multiline option lets the sentence be any whole line of the error output, and the
        // reason in parentheses may be any text that is not empty.
        Assert.Matches(@"(?m)^Velkarin cannot start\. No display was found \(.+\)\.$", program.Error);
        Assert.False(Directory.Exists(data));
    }

    /// <summary>
    /// Takes away every way the window library has to a screen: the displays, the variables that choose its video
    /// driver or any other of its settings, and the place where a desktop session keeps its sockets.
    /// </summary>
    void WithoutAnyDisplay(ProcessStartInfo start)
    {
        // The names are copied to a list first, because the loop removes entries from the
        // collection it would otherwise be walking.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("SDL_")).ToList())
            start.Environment.Remove(name);
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"])
            start.Environment.Remove(name);
        // The folder exists but is empty, so a search for a session's sockets finds none.
        string sockets = Data.PathOf("runtime");
        Directory.CreateDirectory(sockets);
        start.Environment["XDG_RUNTIME_DIR"] = sockets;
    }

    (StartException Failure, string Detail) Provoke(string failure)
    {
        switch (failure)
        {
            // The lock is held while Hold is tried on the same folder, which makes this test the
            // other running copy; it is let go on return.
            case "second copy":
                using (Data.Lock())
                    return (Assert.Throws<StartException>(() => DesktopPlatform.Hold(Data)), Data.Path);
            case "unwritable folder":
                Data.WriteText("occupied", "");
                var inside = new DataFolder(Data.PathOf("occupied/data"));
                return (Assert.Throws<StartException>(() => DesktopPlatform.Hold(inside)), inside.Path);
            // A missing OpenGL cannot be brought about here, so the exception is built by hand and
            // only its wording is tested.
            default:
                return (new StartException(StartProblem.NoOpenGL, "GLXBadFBConfig"), "GLXBadFBConfig");
        }
    }

    sealed class ScriptedMessageBox : IMessageBox
    {
        public List<(string Title, string Message)> Shown { get; } = [];

        /// <summary>
        /// Answers true, as a box that was shown would, and keeps the words for the test to
        /// compare.
        /// </summary>
        public bool Show(string title, string message)
        {
            Shown.Add((title, message));
            return true;
        }
    }
}
