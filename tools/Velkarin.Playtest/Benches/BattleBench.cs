using System.Diagnostics;
using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

static class BattleBench
{
    const int DrawnFrames = 300;
    const int UnseenBattles = 3;

    /// <summary>Five against five on auto-play, every frame drawn: the game's step and the drawing together.</summary>
    [Bench("battle")]
    static void DrawsFiveAgainstFive(Driver game)
    {
        RequireWindow(game, "the battle is drawn");
        game.PlayOnHub(Account.Hoarder);
        var battle = WatchFiveAgainstFive(game);
        AwaitFullSides(game, battle);
        // The first strikes paint their effects and glyphs into the atlas once.
        game.TimeFrames(() => game.Frames(60), _ => { });

        var times = new List<double>();
        game.TimeFrames(
            () => game.WaitUntil(() => times.Count >= DrawnFrames || battle.isVictoryScreenOpen(), 120),
            times.Add
        );
        game.Check(
            times.Count >= DrawnFrames,
            $"{DrawnFrames} frames of fighting, but the battle ended after {times.Count}"
        );
        Print("battle.frame.ms", times.Average());
        Print("battle.frame.p95.ms", times.Order().ElementAt(times.Count * 95 / 100));
    }

    /// <summary>
    /// Whole fights of five against five, not drawn: how much faster than real time, and what a frame allocates, at the
    /// first speed and at the fastest, where the same blows fall in a third of the frames.
    /// </summary>
    [Bench("battle")]
    static void PlaysFightsUnseen(Driver game)
    {
        game.PlayOnHub(Account.Hoarder);
        foreach (var (speed, suffix) in ((int, string)[])[(1, ""), (3, ".fast")])
        {
            var (frames, seconds, bytes) = (0L, 0.0, 0L);
            for (var fought = 0; fought < UnseenBattles; fought++)
            {
                var battle = game.EnterBattle(FiveAgainstFive(game));
                AwaitFullSides(game, battle);
                var (firstFrame, allocated, watch) = (Time.FrameCount, Allocated, Stopwatch.StartNew());
                game.PlayOnAutoPlay(speed);
                watch.Stop();
                bytes += Allocated - allocated;
                frames += Time.FrameCount - firstFrame;
                seconds += watch.Elapsed.TotalSeconds;
                Leave(game, battle);
            }
            Print($"battle.realtime{suffix}.x", frames / (double)Time.FramesPerSecond / seconds);
            Print($"battle.alloc{suffix}.bytes", bytes / (double)frames);
        }
    }
}
