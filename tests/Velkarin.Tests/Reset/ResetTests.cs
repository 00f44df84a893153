/*
 * Checks that a static changed by a run shows up between two prints of StaticState, and that the
 * solution lists one test project for each shard number. The first test prints the nested Planted
 * type, alters it and prints again. The second reads shard numbers out of the project files that
 * the solution names.
 */
using System.Text.RegularExpressions;
using Velkarin.Tests.Suite;

namespace Velkarin.Tests.Reset;

/// <summary>The check that each test's run gives the statics back, and the shards that hold the suite.</summary>
public class ResetTests
{
    [Fact]
    public void AStaticThatARunChangedIsFoundUnlessItIsDeclaredKept()
    {
        var fresh = StaticState.Take([typeof(Planted)]);
        (Planted.count, Planted.random) = (3, new(7));
        Planted.seen.Add("hero");
        Planted.glyphs.Add("a");

        var changes = StaticState.Take([typeof(Planted)]).ChangesSince(fresh).Select(change => change.Field);
        // The attribute on glyphs keeps it out of both prints, so its change goes unreported.
        Assert.Equal(["count", "random", "seen"], changes.Select(name => name.Split('.')[^1]).Order());

        (Planted.count, Planted.random) = (0, new());
        // The list is read-only and has to be emptied in place; the new Random matches the first
        // one because a print shows just its implementation type.
        Planted.seen.Clear();
        Assert.Empty(StaticState.Take([typeof(Planted)]).ChangesSince(fresh));
    }

    [Fact]
    public void EveryShardOfTheSuiteIsInTheSolution()
    {
        var shard = Shard.Of(typeof(ResetTests).Assembly);
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("No solution above the tests");
        var solution = File.ReadAllText(root.GetFiles("*.slnx")[0].FullName);

        var listed = Regex
            .Matches(solution, @"Path=""([^""]*Velkarin\.Tests[^""]*\.csproj)""")
            .Select(match => match.Groups[1].Value);
        var indices = listed.Select(path => File.ReadAllText(Path.Combine(root.FullName, path))).Select(ShardOf);
        Assert.Equal(Enumerable.Range(0, shard.Count), indices.Order());
    }

    /// <summary>
    /// A project without the element counts as shard 0, so two such projects would give 0 twice and
    /// fail.
    /// </summary>
    static int ShardOf(string project) =>
        Regex.Match(project, "<TestShard>(\\d+)</TestShard>") is { Success: true } match
            ? int.Parse(match.Groups[1].Value)
            : 0;

    static class Planted
    {
        public static int count;
        public static Random random = new();
        public static readonly List<string> seen = [];

        [KeptBetweenRuns("a cache, for the test")]
        public static readonly List<string> glyphs = [];
    }
}
