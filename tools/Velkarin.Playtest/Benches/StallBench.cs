using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

static class StallBench
{
    /// <summary>
    /// The longest game frame while the hoarder opens every screen of the hub and then fights a mission from the map.
    /// Frames under a loading cover, while a scene changes, do not count, and the frames are not drawn.
    /// </summary>
    [Bench("stall")]
    static void TimesTheSlowestFrameOfATour(Driver game) => Tour(game, drawn: false, "stall.max.ms");

    /// <summary>The same tour drawn, for telling the game's own stalls from the renderer's.</summary>
    [Bench("stall")]
    static void TimesTheSlowestDrawnFrameOfATour(Driver game) => Tour(game, drawn: true, "stall.drawn.max.ms");

    static void Tour(Driver game, bool drawn, string name)
    {
        game.PlayOnQuietHub(Account.Hoarder);
        var (slowest, where, step) = (0.0, "", "");
        var covered = true;
        game.TimeFrames(
            () =>
            {
                game.Wait(1);
                foreach (var button in HubButtons)
                {
                    step = button;
                    game.Tap(button);
                    game.Wait(2);
                    game.BackToHub();
                }
                step = "map and team";
                game.OpenMap();
                game.OpenMission("history-8-0");
                game.Fight();
                var battle = game.AwaitBattle();
                step = "battle";
                game.PlayOnAutoPlay();
                if (SceneObject.FindComponent<ResurrectionDialog>() is not null)
                    game.Tap(ControlNames.GiveUp);
                step = "victory";
                game.WaitUntil(battle.isVictoryScreenOpen, 60);
                game.Wait(3);
            },
            elapsed =>
            {
                // A frame that begins or ends under the cover is the loading's.
                bool coveredNow = App.loadingScene;
                if (!covered && !coveredNow && elapsed > slowest)
                    (slowest, where) = (elapsed, step);
                covered = coveredNow;
            },
            drawn
        );
        Print(name, slowest);
        Console.WriteLine($"{name}.where: {where}");
    }
}
