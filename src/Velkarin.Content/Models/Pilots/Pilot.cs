/*
 * Binds a sculpted Model to its livery and offers it in two forms: Subject places it in a world
 * for a photo, and Build makes an animated object for the canvas, whose space Room measures. Build
 * nests root, Model, pivot and bones, then hangs the entry graph and the named animations on the
 * root. Both forms stand the figure on its lowest point through Standing or the same height.
 */
using static Velkarin.Content.Models.Stance;

namespace Velkarin.Content.Models;

/// <summary>A pilot's shape and colours, and the figure that screens show of it.</summary>
public sealed class Pilot(string key, Action<Model> sculpt, Livery livery)
{
    /// <summary>Canvas units to a model unit: a pilot without a tall hat comes out 300 high.</summary>
    const float CanvasScale = 148;
    const float CanvasHeight = 320;

    /// <summary>
    /// One graph can serve every pilot because it finds its target by the name Model, which Build
    /// gives to the child of each root.
    /// </summary>
    static readonly AnimatorGraph Entry = new AnimatorGraph().State(
        "Entry",
        new Clip(.4f).Scale("Model", (0, .3), (.4, 1, Ease.Back)).Turn("Model", (0, 0, 70, 0), (.4, 0, 0, 0, Ease.Out))
    );

    public string Key => key;
    public Model Model { get; } = new(key, sculpt);
    public Livery Livery => livery;

    /// <summary>From the model's space to that of a pilot standing on the origin.</summary>
    public Matrix4x4 Standing => Matrix4x4.CreateTranslation(0, -Model.Extent.Min.Y, 0);

    public PhotoSubject Subject(Matrix4x4 world, float outline = 4) => Model.Subject(livery, Standing * world, outline);

    /// <summary>The room that the figure of <see cref="Build"/> takes around its parent, in canvas units.</summary>
    public Bounds Room
    {
        get
        {
            var (min, max) = Model.Extent;
            // The feet lie at -160 whatever the model's own lowest point, since height is counted
            // from min.Y: a model 2 units tall reaches -160 + 296 = 136.
            return Bounds.Between(
                new(min.X * CanvasScale, -CanvasHeight / 2, min.Z * CanvasScale),
                new(max.X * CanvasScale, -CanvasHeight / 2 + (max.Y - min.Y) * CanvasScale, max.Z * CanvasScale)
            );
        }
    }

    /// <summary>The animated figure, in canvas units and centred on its parent.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(key);
        // The names Model and Pivot are part of the paths that Entry and Choreography.For write
        // into clips, so renaming either object would leave those clips without a target.
        var shown = new SceneObject("Model", root)
        {
            LocalPosition = new(0, -CanvasHeight / 2, 0),
            LocalEuler = new(0, 194, 0),
            LocalScale = new(CanvasScale),
        };
        var renderer = Model.Rig(shown, new SceneObject(Choreography.Pivot, shown));
        // The lift goes on the root bone and not on the pivot, because the clips key the pivot's
        // position and would overwrite it there.
        Model.ObjectOf(Model.Root, renderer).LocalPosition = Standing.Translation;
        (renderer.Material.Livery, renderer.Outline, renderer.CastsShadow) = (livery, 2.6f, false);
        root.Add<Animator>().Graph = Entry;
        root.Add<Figure>().Animations = Animations();
        root.Add(
            new SkeletonBlinkUI
            {
                blinkAnimation = "blink",
                breakAnimation = "wave",
                breakMinimumDelay = 7,
                breakPadDelay = 1.2f,
            }
        );
        return root;
    }

    AnimatorGraph Animations()
    {
        var raised = Rest.Left((-10, 0, 128), -10).Bend(Limb.Head, 0, 0, -7);
        // Left puts the arm in an absolute pose and the last such order wins, so the arm's roll
        // goes from 128 to 104 and back three times. The whole wave lasts .25 + .9 + .3 = 1.45
        // seconds.
        var wave = new Choreography(Rest)
            .To(raised, .25)
            .Repeat(3, beats => beats.To(raised.Left((-10, 0, 104), -10), .15).To(raised, .15))
            .To(Rest, .3);
        var joy = Rest.Arms((-10, 0, 125), -14).Bend(Limb.Head, -10);
        var cheer = new Choreography(Rest)
            .To(Rest.Stretch(.88), .14)
            .To(joy.Shift(0, .22, 0).Stretch(1.06), .2, Ease.Out)
            .To(joy.Stretch(.92), .18, Ease.In)
            .To(joy, .2)
            .To(Rest, .3);
        // The names blink and wave are repeated in the SkeletonBlinkUI of Build and must match it.
        // Idle and talk loop, in 2.4 and .44 seconds; wave and cheer run once and so begin and end
        // at Rest.
        return new AnimatorGraph()
            .State(
                "idle",
                Moves
                    .Cycle(Rest.Stretch(.988) with { Swing = -1 }, Rest.Stretch(1.012) with { Swing = 1 }, 1.2)
                    .For(Model)
                    .Clip
            )
            .State("blink", new Clip(.18f).Scale(nameof(Limb.Eyes), (0, 1), (.07, 1, .1, 1), (.18, 1)))
            .State("wave", wave.For(Model).Clip)
            .State("cheer", cheer.For(Model).Clip)
            .State("talk", Moves.Cycle(Rest, Rest.Bend(Limb.Head, 6).Bend(Limb.Forearm, -10), .22).For(Model).Clip);
    }
}
