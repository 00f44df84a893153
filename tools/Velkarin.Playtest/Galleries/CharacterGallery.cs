/*
 * Lays out the drawn characters on contact sheets: heroes by colour, evolved heroes, moves, pilots
 * and the portrait pictures. The galleries need only the engine, not a launched game or an
 * account. They describe their cells as a function, which Sheet runs while building a page that it
 * shoots and destroys. Heroes go through Dressed for their colour and Posed for their stance and
 * scale, while Frames freezes a move at chosen times.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Theme;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest.Galleries;

static class CharacterGallery
{
    /// <summary>
    /// Five colours match the five columns of the evolved sheet, so a row there is one hero in all
    /// of them. The modulo 5 in the methods below relies on this length.
    /// </summary>
    static readonly string[] Colours = ["red", "green", "blue", "light", "dark"];
    /// <summary>
    /// The first three also fill the evolved sheet, so the order matters.
    /// </summary>
    static readonly string[] OneOfEachPlan = ["thor", "roboto", "perro1", "wildthing", "zeno", "ladydragon"];

    [Gallery("art")]
    static void Heroes(Driver game)
    {
        game.StartEngine();
        // Fifteen bodies make three rows of five. Adding i / 5 shifts the colours by one in each
        // row, so a column does not repeat one: the cells 0, 5 and 10 are red, green and blue. The
        // count starts anew on the next sheet.
        foreach (var (index, sheet) in HeroBodies.All.Chunk(15).Index())
            Sheet(
                game,
                $"heroes-{index + 1}",
                5,
                204,
                204,
                () => sheet.Select((body, i) => Posed(Dressed(body, Colours[(i + i / 5) % 5]), body.Name, 180))
            );
        Sheet(
            game,
            "heroes-evolved",
            5,
            204,
            204,
            () =>
                from name in OneOfEachPlan.Take(3)
                from colour in Colours
                select Posed(Evolved(name, colour), colour, 180)
        );

        static HeroFigure Evolved(string name, string colour)
        {
            var figure = Dressed(HeroBodies.Of(name), colour);
            figure.Regalia.SetActive(true);
            return figure;
        }
    }

    [Gallery("art")]
    static void Clips(Driver game)
    {
        game.StartEngine();
        // Six names share five colours, so the sixth, at index 5, wraps round to red.
        foreach (var (index, name) in OneOfEachPlan.Index())
        {
            var body = HeroBodies.Of(name);
            Sheet(
                game,
                $"clips-{name}",
                8,
                130,
                156,
                () => Enum.GetValues<Move>().SelectMany(move => Frames(body, move, Colours[index % 5]))
            );
        }
    }

    [Gallery("art")]
    static void PilotFigures(Driver game)
    {
        game.StartEngine();
        Sheet(
            game,
            "pilots",
            5,
            204,
            204,
            () => Pilots.All.Select(pilot => Labelled(Pile(Embedded(pilot.Build(), .5f)).Size(180, 180), pilot.Key))
        );
    }

    [Gallery("art")]
    static void PortraitPictures(Driver game)
    {
        game.StartEngine();
        var faces = HeroBodies
            .All.Select(body => $"Avatars/{body.Name}")
            .Concat(Pilots.All.Select(pilot => $"_TANK/Pilots/{pilot.Key}/ico128"));
        Sheet(
            game,
            "portraits",
            10,
            100,
            100,
            () => faces.Select(path => (Node)Picture(Resources.Require<Sprite>(path), 96, 96))
        );
        Sheet(
            game,
            "portraits-cards",
            11,
            92,
            124,
            () => Folders().Select(folder => (Node)Picture(Resources.Require<Sprite>($"{folder}/card.png"), 90, 120))
        );
        Sheet(
            game,
            "portraits-blueprints",
            9,
            112,
            112,
            () => Folders().Select(folder => (Node)Picture(Resources.Require<Sprite>($"{folder}/blueprint"), 108, 108))
        );

        // Takes one colour per hero by position, so the body at index 7 is shown in blue only. The
        // cards and the blueprints thus use the same folders.
        static IEnumerable<string> Folders() =>
            HeroBodies.All.Select((body, i) => $"Heroes/{body.Name}/{Colours[i % 5]}/icons");
    }

    /// <summary>A move at its most telling moment; an attack also just before it.</summary>
    static IEnumerable<Node> Frames(HeroBody body, Move move, string colour)
    {
        var (clip, strikes, _, _) = body.Perform(move);
        // The first strike is the peak. A move that strikes nothing uses a quarter of its clip,
        // such as .5 in a clip of 2.
        float peak = strikes.Count > 0 ? strikes[0] : clip.Length * .25f;
        // The range test relies on the attacks standing together in the enum from Melee to
        // Ultimate. An attack that strikes at .5 is shown at .36 and .5.
        float[] times = move is >= Move.Melee and <= Move.Ultimate ? [peak - .14f, peak] : [peak];
        foreach (float time in times)
        {
            var figure = Dressed(body, colour);
            var animator = figure.Root.Add(
                new Animator { Speed = 0, Graph = new AnimatorGraph().State("Still", clip) }
            );
            // Play takes a fraction of the clip, so .5 in a clip of 2 becomes .25. With speed 0,
            // Advance(0) applies that pose without moving time, and disabling the animator
            // afterwards keeps it.
            animator.Play("Still", time / clip.Length);
            animator.Advance(0);
            animator.Enabled = false;
            yield return Posed(figure, $"{move} {time:0.00}", 92);
        }
    }

    static HeroFigure Dressed(HeroBody body, string colour)
    {
        var figure = body.Build();
        // The colour must be one that has a livery; a null would throw here.
        figure.Renderer.Material.Livery = Liveries.Of(colour)!.Value;
        return figure;
    }

    static Node Posed(HeroFigure figure, string caption, float height)
    {
        // The space a figure is fitted to never falls below 4.2, so small heroes stay small beside
        // tall ones. A body 2 high is scaled by 180 / 4.2, about 43, and one 5 high by 180 / 5.25,
        // about 34.
        float span = Math.Max(4.2f, figure.Body.Height * 1.05f);
        figure.Root.LocalEuler = new(0, 140, 0);
        // The lean sits on a parent, apart from the figure's own turn, so it tips the figure about
        // the parent's axis whichever way the figure faces. The drop of .46 of the span brings its
        // middle near the centre of the cell.
        var tilted = new SceneObject("Tilt")
        {
            LocalPosition = new(0, -span * .46f, 0),
            LocalEuler = new(-10, 0, 0),
        }.With(figure.Root);
        return Labelled(
            Pile(Embedded(new SceneObject("Stand").With(tilted), height / span)).Size(height, height),
            caption
        );
    }

    static Node Labelled(Node picture, string caption) => Column(2, picture, Caption().Saying(caption));

    /// <summary>
    /// The cells are made inside Show, as the page is built. The page is destroyed at once after
    /// its shot, so that the next sheet does not share the screen with it.
    /// </summary>
    static void Sheet(Driver game, string name, int columns, float width, float height, Func<IEnumerable<Node>> cells)
    {
        var page = game.Show(() =>
            Page(
                name,
                Backdrop(),
                Grid(columns, width, height, Each(cells(), cell => cell)).Padded((0, 12, 0, 0))
            ).Object
        );
        game.Shot(name, settle: .5);
        page.DestroyNow();
    }
}
