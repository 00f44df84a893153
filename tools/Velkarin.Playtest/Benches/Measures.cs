using System.Diagnostics;
using System.Globalization;

namespace Velkarin.Playtest.Benches;

/// <summary>What the benches share: the lines they print and the fights they time.</summary>
static class Measures
{
    /// <summary>The buttons of the hub that open a screen of their own, in the order a tour takes them.</summary>
    public static readonly string[] HubButtons =
    [
        ControlNames.Heroes,
        ControlNames.Collection,
        ControlNames.Creation,
        ControlNames.Fusion,
        ControlNames.Shop,
        ControlNames.Arena,
        ControlNames.Quest,
        ControlNames.Inbox,
        ControlNames.Daily,
        ControlNames.Events,
        ControlNames.Settings,
        ControlNames.Chat,
    ];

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

    /// <summary>Stops a bench that measures what is drawn when it runs without a window.</summary>
    public static void RequireWindow(Driver game, string drawn) =>
        game.Check(game.Window is not null, $"a window, since {drawn}");

    /// <summary>Enters <see cref="FiveAgainstFive"/> and lets the heroes fight by themselves at the first speed.</summary>
    public static BattleManager WatchFiveAgainstFive(Driver game)
    {
        var battle = game.EnterBattle(FiveAgainstFive(game));
        game.SwitchToAutoPlay(1);
        return battle;
    }

    /// <summary>The hoarder's five best heroes against two waves of five, on a campaign mission's ground.</summary>
    public static LevelSetup FiveAgainstFive(Driver game)
    {
        var level = game.Muster("history-8-0");
        game.Equal(5, level.heroes.Count);
        string[] enemies = ["thor.blue", "bowman.dark", "catdude.green", "cabrito.green", "valkiria.light"];
        level.battleGroup = "5P_550";
        level.battles =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ => new BattleData
                {
                    enemies = [.. enemies.Select(key => new MissionEnemy(key, level: 20, tier: 5, evolve: 0))],
                }),
        ];
        return level;
    }

    /// <summary>Plays on, past any dialogue, until each side has five heroes standing.</summary>
    public static void AwaitFullSides(Driver game, BattleManager battle)
    {
        game.PlayUntil(_ => FullSides(battle));
        game.Check(FullSides(battle), "five heroes on each side");
    }

    static bool FullSides(BattleManager battle) =>
        battle.getActiveInstances(true) is var actors
        && actors.Count(actor => actor.teamID == TeamEnum.heroes) == 5
        && actors.Count(actor => actor.teamID != TeamEnum.heroes) == 5;

    /// <summary>Plays a fight on auto-play to its end, and leaves it for the menu.</summary>
    public static void FinishAndLeave(Driver game, BattleManager battle)
    {
        game.PlayOnAutoPlay();
        Leave(game, battle);
    }

    /// <summary>From a fight that has ended, by its result, back to the menu.</summary>
    public static void Leave(Driver game, BattleManager battle)
    {
        if (SceneObject.FindComponent<ResurrectionDialog>() is not null)
            game.Tap(ControlNames.GiveUp);
        game.WaitUntil(battle.isVictoryScreenOpen, 60);
        game.ChangeScreen("Menu");
        game.WaitUntil(() => !App.loadingScene && !battle.IsAlive());
        game.Wait(1);
    }
}
