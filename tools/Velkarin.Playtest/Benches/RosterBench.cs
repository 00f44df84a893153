using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

static class RosterBench
{
    /// <summary>
    /// The hoarder's strip of heroes, dragged to and fro and left to glide, every frame drawn. Only the frames in which
    /// the strip moved count.
    /// </summary>
    [Bench("roster")]
    static void ScrollsTheHoardersHeroes(Driver game)
    {
        RequireWindow(game, "the roster is drawn");
        var roster = game.PlayInRoster(Account.Hoarder);
        var scroll = roster.content.GetInParent<ScrollView>()!;
        var strip = scroll.Object;
        // The tiles' portraits are painted the first time they come into sight.
        game.TimeFrames(() => Sweep(game, strip, 1), _ => { });

        var times = new List<double>();
        var place = scroll.Position;
        game.TimeFrames(
            () => Sweep(game, strip, 3),
            elapsed =>
            {
                if (scroll.Position != place)
                    times.Add(elapsed);
                place = scroll.Position;
            }
        );
        game.Check(times.Count > 60, $"the strip to move for a second at least, but it moved for {times.Count} frames");
        Print("roster.frame.ms", times.Average());
        Print("roster.frame.p95.ms", times.Order().ElementAt(times.Count * 95 / 100));
    }

    static void Sweep(Driver game, SceneObject strip, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Drag(strip, new(-900, 0));
            game.Wait(.5);
            game.Drag(strip, new(600, 0));
            game.Wait(.5);
        }
    }
}
