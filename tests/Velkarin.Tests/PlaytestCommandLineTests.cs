/*
 * Checks how the playtest tool reads its command line and how it refuses a bad one. Arguments
 * parses the options, CheckCommand looks at the command and its subject, and AskForHelp recognises
 * a request for help. The first two refuse with a FormatException whose message is compared word
 * for word. The last test starts the real tool, to see that such a message reaches the user as one
 * line and exit code 1.
 */
using System.Diagnostics;
using Velkarin.Playtest;

namespace Velkarin.Tests;

public sealed class PlaytestCommandLineTests
{
    /// <summary>
    /// A word with two dashes is not taken as a value, so --seed before --shots lacks one, while -3
    /// is read as a number and refused for its range. The lower limit differs by option: 1 for
    /// count, 0 for turns.
    /// </summary>
    [Theory]
    [InlineData(
        "journey all --seed 3000000000",
        "--seed takes a whole number from -2147483648 to 2147483647, not \"3000000000\"."
    )]
    [InlineData("journey all --seed 12ab", "--seed takes a whole number from -2147483648 to 2147483647, not \"12ab\".")]
    [InlineData("soak monkey --count 0", "--count takes a whole number from 1 to 2147483647, not \"0\".")]
    [InlineData(
        "soak monkey --count 99999999999999999999999",
        "--count takes a whole number from 1 to 2147483647, not \"99999999999999999999999\"."
    )]
    [InlineData("photo-race --seconds -3", "--seconds takes a whole number from 1 to 2147483647, not \"-3\".")]
    [InlineData("context-race --turns x", "--turns takes a whole number from 0 to 2147483647, not \"x\".")]
    [InlineData(
        "gallery out --size 1280x",
        "--size takes a size like 1280x720, each side from 1 to 16384, not \"1280x\"."
    )]
    [InlineData(
        "gallery out --size 0x720",
        "--size takes a size like 1280x720, each side from 1 to 16384, not \"0x720\"."
    )]
    [InlineData("journey all --sead 5", "There is no option --sead.")]
    [InlineData("journey all --seed", "--seed needs a value.")]
    [InlineData("journey all --seed --shots out", "--seed needs a value.")]
    [InlineData("gallery out --lang fr", "--lang takes en or es, not \"fr\".")]
    public void ABadWordIsNamedInOneLine(string line, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => new Arguments(line.Split(' '))).Message);

    /// <summary>
    /// An option does not pass for a subject, so gallery followed by --size still lacks its folder.
    /// </summary>
    [Theory]
    [InlineData("bogus", "There is no command \"bogus\"; --help lists them.")]
    [InlineData("journey", "journey needs a journey's name (or all) after it.")]
    [InlineData("gallery --size 800x600", "gallery needs a folder for its pictures after it.")]
    [InlineData("soak --count 3", "soak needs a kind of soak after it.")]
    public void ACommandThatIsNotOneOrLacksItsSubjectIsNamed(string line, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Arguments.CheckCommand(line.Split(' '))).Message);

    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("help")]
    public void HelpIsAskedForByItselfAlone(string line) =>
        Assert.True(Arguments.AskForHelp(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    [Fact]
    public void GoodWordsAreTakenAsTheySay()
    {
        var arguments = new Arguments(["gallery", "out", "--seed", "-7", "--size", "800x600", "--count", "2147483647"]);

        Assert.Equal(("gallery", "out"), (arguments.Command, arguments.Subject));
        Assert.Equal((-7, int.MaxValue), (arguments.Number("seed"), arguments.Number("count")));
        Assert.Equal((800, 600), arguments.Size);
        // An option that was not given is null, which leaves the default to the caller.
        Assert.Null(arguments.Number("seconds"));
    }

    [Fact]
    public void TheToolAnswersASeedTooLargeWithItsLineAlone()
    {
        // The number is one above the largest int. The words are passed as a list, so a path with
        // spaces needs no quoting.
        string[] words = [typeof(Arguments).Assembly.Location, "journey", "all", "--seed", "2147483648"];
        using var tool = ChildProcess.Start(new ProcessStartInfo("dotnet", words));

        // The exit code can be read only once the process has ended, so the wait comes first.
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(60)), "the tool to end by itself");
        Assert.Equal(1, tool.ExitCode);
        Assert.Equal(
            ["--seed takes a whole number from -2147483648 to 2147483647, not \"2147483648\"."],
            tool.UnreadLines()
        );
        Assert.Equal("", tool.Error);
    }
}
