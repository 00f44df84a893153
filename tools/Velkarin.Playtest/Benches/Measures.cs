using System.Diagnostics;
using System.Globalization;

namespace Velkarin.Playtest.Benches;

/// <summary>What the benches share: the lines they print and the fights they time.</summary>
static class Measures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    /// <summary>All that the process allocates, on any thread.</summary>
    public static long Allocated => GC.GetTotalAllocatedBytes(precise: true);

    /// <summary>The most memory the process has held so far, in megabytes.</summary>
    public static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        return process.PeakWorkingSet64 / 1048576.0;
    }

    /// <summary>The memory the process holds once the garbage has been collected, in megabytes.</summary>
    public static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }

    /// <summary>The hoarder's five best heroes against five heroes in every wave of a campaign mission.</summary>
    public static LevelSetup FiveAgainstFive(Driver game)
    {
        var level = game.Muster("history-8-0");
        game.Equal(5, level.heroes.Count);
        string[] enemies = ["thor.blue", "bowman.dark", "catdude.green", "cabrito.green", "valkiria.light"];
        foreach (var wave in level.battles)
            wave.enemies = [.. enemies.Select(key => new MissionEnemy(key, level: 20, tier: 5, evolve: 0))];
        return level;
    }

    /// <summary>Waits until each side has five heroes standing.</summary>
    public static void AwaitFullSides(Driver game, BattleManager battle) =>
        game.WaitUntil(() =>
            battle.getActiveInstances(true) is var actors
            && actors.Count(actor => actor.teamID == TeamEnum.heroes) == 5
            && actors.Count(actor => actor.teamID != TeamEnum.heroes) == 5
        );

    /// <summary>Plays a fight on auto-play to its end, and leaves it for the menu.</summary>
    public static void FinishAndLeave(Driver game, BattleManager battle)
    {
        game.PlayOnAutoPlay();
        if (SceneObject.FindComponent<ResurrectionDialog>() is not null)
            game.Tap("giveUp");
        game.WaitUntil(battle.isVictoryScreenOpen, 60);
        battle.LoadSceneAsync("Menu");
        game.WaitUntil(() => !App.loadingScene && !battle.IsAlive());
        game.Wait(1);
    }
}
