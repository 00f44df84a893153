/*
 * Builds battle stages, islands and backdrops without playing the game, and photographs them.
 * Stages and StagePieces start the engine, then hand Picture a function that builds each scene.
 * Fight, Islands, Eye and Hero put those scenes together from dressings, cameras and posed
 * figures. Picture destroys what it showed, so every scene starts on an empty stage.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Stages;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest.Galleries;

static class StageGallery
{
    /// <summary>
    /// Offsets from the centre of a wave, three on each side of X = 0. Fight reads the sign of X to
    /// decide which way a hero faces.
    /// </summary>
    static readonly Vector3[] Slots =
    [
        new(-3.7f, 0, 2.9f),
        new(-2.2f, 0, -4),
        new(-6.6f, 0, -1.6f),
        new(4.6f, 0, 2.6f),
        new(2.8f, 0, -3.7f),
        new(7, 0, -1.4f),
    ];
    static readonly Livery[] Colours = [Liveries.Red, Liveries.Green, Liveries.Blue, Liveries.Dark, Liveries.Light];

    [Gallery("art")]
    static void Stages(Driver game)
    {
        game.StartEngine();
        // Six heroes stand on each stage but the first index moves by five, so neighbouring stages
        // share one: the first shows heroes 0 to 5, the second 5 to 10.
        foreach (var (index, place) in Dressings.All.Index())
            Picture(
                game,
                place.Name,
                () => Fight(place, waves: Dressings.Chapters.Contains(place) ? 3 : 1, wave: 0, firstHero: index * 5)
            );
        Picture(game, "last-wave", () => Fight(Dressings.Chapters[0], waves: 3, wave: 2, firstHero: 20));
        Picture(
            game,
            "between-waves",
            () => new SceneObject().With(Dressings.Chapters[0].Build(), Eye(new(15, 11, -26), new(15, 1.85f, 0)))
        );
    }

    [Gallery("art")]
    static void StagePieces(Driver game)
    {
        game.StartEngine();
        Picture(game, "islands", Islands);
        Picture(
            game,
            "showcase",
            () =>
                new SceneObject().With(
                    Showcase.Build(centre: .55f),
                    Showcase.Camera(.55f).Object,
                    Hero(0, Vector3.Zero, 188)
                )
        );
        Picture(game, "title", () => Page("Title", Cover(Posters.Title)).Object);
        foreach (var (index, picture) in Posters.Loading.Index())
            Picture(game, $"loading-{index}", () => Page("Loading", Cover(picture)).Object);
    }

    static void Picture(Driver game, string name, Func<SceneObject> build)
    {
        var shown = game.Show(build);
        game.Shot($"stage-{name}");
        shown.DestroyNow();
    }

    /// <summary>
    /// Wave counts from zero, so the last of three is 2. Camera and heroes move together by wave
    /// times WaveSpacing along X, which keeps the framing the same for every wave.
    /// </summary>
    static SceneObject Fight(Dressing place, int waves, int wave, int firstHero)
    {
        var centre = new Vector3(wave * Dressing.WaveSpacing, 0, 0);
        return new SceneObject()
            .With(place.Build(waves), Eye(centre + new Vector3(0, 8.6f, -20), centre + new Vector3(0, 1.85f, 0)))
            .With(Slots.Select((slot, i) => Hero(firstHero + i, centre + slot, slot.X < 0 ? 130 : 230)));
    }

    static SceneObject Islands()
    {
        var sheet = new SceneObject().With(Eye(new(0, 62, -84), new(0, -.5f, 0)));
        sheet.Add(new Atmosphere { Sky = Skies.Map, Lighting = Dressings.MapLighting });
        sheet.GetInChildren<Camera>(includeInactive: true)!.FieldOfView = 24;
        foreach (var (i, place) in Dressings.All.Index())
        {
            var island = place.BuildIsland();
            // Six islands to a row, centred on X = 0: columns run from -27 to 27 in steps of 10.8,
            // and rows go from Z = 19 to 0 to -19. Island 7 lands at X = -16.2, Z = 0.
            island.LocalPosition = new((i % 6 - 2.5f) * 10.8f, 0, (1 - i / 6) * 19);
            island.SetParent(sheet);
        }
        return sheet;
    }

    static SceneObject Eye(Vector3 at, Vector3 target)
    {
        var eye = new SceneObject("Camera") { LocalPosition = at };
        eye.LookAt(target);
        return eye.Add<Camera>().Object;
    }

    /// <summary>
    /// Both lists wrap round, so any index from zero up works. Hero 0 wears blue and hero 3 red;
    /// hero 36 has the body of hero 0 again, but in the dark livery.
    /// </summary>
    static SceneObject Hero(int index, Vector3 at, float yaw)
    {
        var figure = HeroBodies.All[index % 36].Build();
        figure.Renderer.Material.Livery = Colours[(index + 2) % Colours.Length];
        (figure.Root.LocalPosition, figure.Root.LocalEuler) = (at, new(0, yaw, 0));
        return figure.Root;
    }
}
