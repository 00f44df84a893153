/*
 * Composes the title and loading pictures by photographing posed heroes on the battle stages, and
 * registers them together with the island cards. Poster joins a place's sky, light and props with
 * a camera, a cast and a layer of glitter. Hero returns a function, so a figure is built and posed
 * only when the picture's scene is composed. Title and Loading are created once, when the class
 * initialises, and they take their scenery from Dressings.Chapters by index.
 */
using SkiaSharp;
using Velkarin.Content.Models;
using static Velkarin.Content.Models.Liveries;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Stages;

/// <summary>The pictures of the title and the loading covers: heroes posed on the game's own stages.</summary>
public sealed partial class Posters : IContentPack
{
    const float Width = 1280,
        Height = 720;

    /// <summary>
    /// The camera looks along positive z, so a lower z stands nearer: thor at -3.4 leads and
    /// satanus at 6 towers at the back. Heroes left of the middle have a yaw below 180, those to
    /// the right one above it.
    /// </summary>
    public static Sprite Title { get; } =
        Poster(
            "title",
            Dressings.Chapters[0],
            landmarkX: -6.2f,
            eye: (0, 4.6, -17.5),
            target: (0, 2.95, 0),
            Hero("thor", Blue, (0, 0, -3.4), 188, 1.08, Move.Idle),
            Hero("roboto", Red, (3.5, 0, -1.6), 208, 1.05, Move.Idle),
            Hero("valkiria", Liveries.Light, (-3.6, .1, -1.4), 160, 1, Move.Idle),
            Hero("perro1", Green, (-5.6, 0, -3), 138, .95, Move.Idle),
            Hero("zeno", Dark, (6.3, 0, -1.4), 206, 1, Move.Idle),
            Hero("satanus", Dark, (7.4, 0, 6), 205, 1.1, Move.Idle)
        );

    /// <summary>The first is shown before the tutorial's first battle.</summary>
    public static IReadOnlyList<Sprite> Loading { get; } =
    [
        Poster(
            "loading 0",
            Dressings.Chapters[1],
            landmarkX: 0,
            eye: (0, 4, -15),
            target: (0, 1.7, 0),
            Hero("thor", Blue, (-2.9, 0, -2.4), 128, 1.15, Move.Melee, .3f),
            Hero("doubleshoot", Green, (-.5, 0, 3.6), 132, 1.1, Move.Shot, .45f),
            Hero("pandillero1", Dark, (2.3, 0, -2.4), 228, 1.2, Move.Melee, .25f),
            Hero("pandillero2", Red, (4.5, 0, 1.6), 226, 1.15, Move.Shot, .3f)
        ),
        Poster(
            "loading 1",
            Dressings.Chapters[3],
            landmarkX: 1,
            eye: (0, 3.8, -15),
            target: (0, 1.8, 0),
            Hero("icequeen", Blue, (0, 0, -2), 184, 1.15, Move.Cast, .4f),
            Hero("thaurus", Liveries.Light, (-3.5, 0, -.4), 160, 1.1, Move.Idle),
            Hero("cabrito", Red, (3.5, 0, -1), 220, 1.15, Move.Idle)
        ),
        Poster(
            "loading 2",
            Dressings.Chapters[2],
            landmarkX: -1.4f,
            eye: (0, 3.8, -15),
            target: (0, 1.8, 0),
            Hero("root", Green, (3.3, 0, 0), 204, 1.2, Move.Idle),
            Hero("bowman", Dark, (-3.6, 0, -1.4), 160, 1.15, Move.Idle),
            Hero("catdude", Red, (-.2, 0, -3), 176, 1.05, Move.Win, .3f)
        ),
        Poster(
            "loading 3",
            Dressings.Chapters[8],
            landmarkX: -.6f,
            eye: (0, 3.8, -16),
            target: (0, 2.1, 0),
            Hero("satanus", Dark, (3.3, 0, 1.4), 214, .92, Move.Roar, .15f),
            Hero("ladydragon", Liveries.Light, (-4.6, .4, 2.4), 136, 1.1, Move.Cast, .4f),
            Hero("thor", Blue, (-1.6, 0, -3), 118, 1, Move.Melee, .3f)
        ),
    ];

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add("Art/Title", () => Title);
        RegisterIslands(catalog);
        for (int i = 0; i < Loading.Count; i++)
        {
            // The factory needs its own copy: a for loop has a single i, which would equal
            // Loading.Count by the time a stored factory ran. The path is built at once and may
            // use i.
            var picture = Loading[i];
            catalog.Add($"Art/Loading{i}", () => picture);
        }
    }

    /// <summary>
    /// The sky is drawn 1680 by 943 on a canvas of 1280 by 720, which crops both sides and the
    /// bottom. FollowsSceneLight is switched off in a copy, so the place itself keeps its setting
    /// for battles.
    /// </summary>
    static Sprite Poster(
        string name,
        Dressing place,
        float landmarkX,
        V eye,
        V target,
        params Func<PhotoSubject>[] cast
    ) =>
        Sprite.Photographed(
            name,
            Width,
            Height,
            () =>
                new(eye, target, Fov: 30)
                {
                    Backdrop = Sprite.Painted(
                        name,
                        Width,
                        Height,
                        canvas => canvas.DrawSprite(place.Sky, new(-200, 0, Width + 200, Height * 1.31f))
                    ),
                    Lighting = place.Lighting with { FollowsSceneLight = false },
                    Subjects = [.. cast.Select(hero => hero()), .. place.Subjects(landmarkX)],
                    Overlay = canvas => Glitter(canvas, place.Accent),
                },
            kept: true
        );

    /// <param name="moment">How far into the move the hero is caught, from 0 to 1.</param>
    static Func<PhotoSubject> Hero(
        string name,
        Livery livery,
        V at,
        double yaw,
        double scale,
        Move move,
        float moment = 0
    ) =>
        () =>
        {
            // A figure that is in no scene never comes to life, but can be posed.
            var figure = Template.Build(HeroBodies.Of(name).Build);
            var root = figure.Root;
            (root.LocalPosition, root.LocalEuler, root.LocalScale) = (at, (V)(0, yaw, 0), new((float)scale));
            // The state is named after the hero, and Play below must use the same name to find it.
            var animator = root.Add(
                new Animator { Graph = new AnimatorGraph().State(name, figure.Body.Perform(move).Clip) }
            );
            animator.Play(name, moment);
            // Advancing by zero applies the pose at the chosen moment without moving on. It must
            // come before the joint matrices are read, or they would not show the move.
            animator.Advance(0);
            // Joints under the regalia get the default matrix, which is all zeros; it shrinks
            // their part of the mesh to a point and so hides it. The others carry the position,
            // yaw and scale set on the root.
            return new(
                figure.Renderer.Mesh!,
                new() { Livery = livery },
                [
                    .. figure.Renderer.Joints!.Select(joint =>
                        joint.IsUnder(figure.Regalia) ? default : joint.WorldMatrix
                    ),
                ]
            )
            {
                Outline = .85f,
            };
        };

    /// <summary>
    /// Scatters 26 sparks in the place's accent colour. The fixed seed repeats the same pattern on
    /// each call, and y stays between 60 and 600, so the lowest part of the picture gets no spark
    /// centres.
    /// </summary>
    static void Glitter(SKCanvas canvas, uint colour)
    {
        var random = new Random(6);
        for (int i = 0; i < 26; i++)
        {
            float x = random.Range(0, Width),
                y = random.Range(60, Height - 120),
                size = random.Range(4, 11);
            // The halo goes first and reaches twice the spark's size, so the spark sits on top of
            // its own glow.
            canvas.Halo(x, y, size * 2, Sk(colour, .7));
            canvas.DrawSprite(Motes.Spark, new(x - size, y - size, x + size, y + size));
        }
    }
}
