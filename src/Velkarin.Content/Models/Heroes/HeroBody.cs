using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Models;

/// <summary>A hero's shape, measures and moves, in world units. It stands on the origin and faces +Z.</summary>
public sealed class HeroBody
{
    const string RegaliaName = "Regalia";
    const float OutlineWidth = 2.2f;

    readonly BodyPlan plan;
    readonly float hover;
    readonly float scale;

    internal HeroBody(string name, BodyPlan plan, Move attack, Action<Model> sculpt, float hover = 0, float scale = 1)
    {
        (Name, Attack, this.plan, this.hover, this.scale) = (name, attack, plan, hover, scale);
        Model = new Model(
            name,
            model =>
            {
                sculpt(model);
                AddRegalia(model);
            }
        );
    }

    public string Name { get; }
    public Model Model { get; }

    /// <summary>The move that suits its weapon: <see cref="Move.Melee"/>, <see cref="Move.Shot"/> or <see cref="Move.Cast"/>.</summary>
    public Move Attack { get; }

    public float Height => (Model.Extent.Max.Y + Lift) * scale;

    /// <summary>Half its footprint, for rings, colliders and the distance that attackers keep.</summary>
    public float Radius => (Model.Extent.Max - Model.Extent.Min) is var size ? (size.X + size.Z) * .18f * scale : 0;

    /// <summary>From the model's space to that of a figure standing on the origin.</summary>
    public Matrix4x4 Standing => Matrix4x4.CreateTranslation(0, Lift, 0) * Matrix4x4.CreateScale(scale);

    float Lift => hover - Model.Extent.Min.Y;

    /// <summary>A new clip for an animator on the figure's root.</summary>
    public Performance Perform(Move move) => Moves.Of(move, plan).For(Model, plan.Slowness);

    /// <summary>The body standing at rest, for a photograph.</summary>
    public PhotoSubject Subject(Livery livery, Matrix4x4 world, float outline = 4) =>
        Model.Subject(livery, Standing * world, outline);

    public HeroFigure Build()
    {
        var root = new SceneObject(Name);
        var shown = new SceneObject("Model", root) { LocalScale = new(scale) };
        var renderer = Model.Rig(shown, new SceneObject(Choreography.Pivot, shown));
        Model.ObjectOf(Model.Root, renderer).LocalPosition = new(0, Lift, 0);
        renderer.Outline = OutlineWidth;
        renderer.BlobRadius = Radius * 1.25f / scale;
        renderer.Material = new Material
        {
            Name = "M_" + Name,
            Gain = 2,
            Color = new(.5f, .5f, .5f, 1),
            Livery = Liveries.Blue,
        };
        shown.Add<TeamLivery>();
        return new(
            this,
            root,
            renderer,
            Bone(Limb.Head, Limb.Body),
            Bone(Limb.Chest, Limb.Body),
            Bone(Limb.Muzzle, Limb.Hand, Limb.Head),
            shown.Descendant(RegaliaName)!
        );

        SceneObject Bone(params Limb[] choices) =>
            Model.ObjectOf(choices.Select(Model.Find).OfType<Joint>().First(), renderer);
    }

    /// <summary>The sunburst that an evolved hero wears behind its head.</summary>
    static void AddRegalia(Model model)
    {
        double radius = .38 * model.Face.Span;
        var halo = model
            .Face.Joint.Add((0, radius * .3, -radius * 1.1), Anatomy.Forward)
            .Named(RegaliaName, active: false)
            .Add(0)
            .Spinning((0, 20, 0));
        halo.Ring(Gold, 0, radius, .06).Ring(Glow, 0, radius * .84, .03);
        foreach (var (i, ray) in halo.Radial(12).Index())
            ray.Fin(
                i % 2 == 0 ? Gold : Gem,
                (0, 0, radius),
                radius * (i % 2 == 0 ? .85 : .5),
                radius * .34,
                Anatomy.Forward
            );
    }
}

/// <summary>One built copy of a body, with the bones that effects hang on.</summary>
/// <param name="Root">Takes the animator. Its child "Model" carries the renderer.</param>
/// <param name="Regalia">Inactive; activate it for the evolved look.</param>
public sealed record HeroFigure(
    HeroBody Body,
    SceneObject Root,
    MeshRenderer Renderer,
    SceneObject Head,
    SceneObject Chest,
    SceneObject Muzzle,
    SceneObject Regalia
);
