using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

static class IdleBench
{
    const int Frames = 600;

    /// <summary>The main menu left alone, every frame drawn: its animations run, and nothing else happens.</summary>
    [Bench("idle")]
    static void LeavesTheMenuAlone(Driver game)
    {
        RequireWindow(game, "the menu is drawn");
        game.PlayOnHub(Account.MidGame);
        game.TimeFrames(() => game.Wait(5), _ => { });

        long before = Allocated;
        var frames = 0;
        game.TimeFrames(() => game.Frames(Frames), _ => frames++);
        Print("idle.alloc.bytes", (Allocated - before) / (double)frames);
    }
}
