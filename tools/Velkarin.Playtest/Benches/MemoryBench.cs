using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

static class MemoryBench
{
    const int Battles = 100;
    const int Settled = 10;

    /// <summary>
    /// The hoarder's roster and a battle drawn in the window, then a hundred fights unseen. The peak is the process's,
    /// window and all, and the peak before it began tells whether an earlier bench of the same run reached it; the
    /// growth is that of the memory held after a collection, between the tenth fight and the last.
    /// </summary>
    [Bench("memory")]
    static void FightsAHundredBattles(Driver game)
    {
        RequireWindow(game, "its memory counts");
        double peakBefore = PeakMegabytes();
        game.PlayOnHub(Account.Hoarder);
        game.TimeFrames(
            () =>
            {
                game.Tap(ControlNames.Heroes);
                game.Wait(3);
                game.BackToHub();
                var drawn = WatchFiveAgainstFive(game);
                game.Wait(5);
                FinishAndLeave(game, drawn);
            },
            _ => { }
        );

        var (afterSettling, managed) = (0.0, 0L);
        for (var fought = 1; fought <= Battles; fought++)
        {
            var battle = game.EnterBattle(FiveAgainstFive(game));
            FinishAndLeave(game, battle);
            if (fought == Settled)
                (afterSettling, managed) = (SettledMegabytes(), GC.GetTotalMemory(forceFullCollection: true));
        }
        var (atEnd, managedAtEnd) = (SettledMegabytes(), GC.GetTotalMemory(forceFullCollection: true));
        Print("memory.peak.mb", PeakMegabytes());
        Print("memory.peak.before.mb", peakBefore);
        Print("memory.growth.percent", (atEnd / afterSettling - 1) * 100);
        Print("memory.managed.growth.percent", (managedAtEnd / (double)managed - 1) * 100);
    }
}
