using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>What an effect looks like at the moment that the painter is set to.</summary>
public delegate void Look(Painter painter);

/// <summary>Where a flourish is painted.</summary>
public enum Siting
{
    WithObject,

    /// <summary>Where its object was when it appeared.</summary>
    LeftBehind,

    /// <summary>On the ground in the middle of the team that its effect is aimed at.</summary>
    AmidTargets,

    /// <summary>At the feet of its effect's target.</summary>
    OnTarget,
}

/// <summary>
/// Paints a <see cref="Skills.Look"/> from nothing but its age. It keeps no particles and takes no steps, so an effect
/// costs nothing in the frames that are not drawn.
/// </summary>
public sealed class Flourish : Renderer
{
    double born;
    Vector3 birthplace;
    Vector3 source;
    Tone tone = Tone.Gold;
    float side = 1;

    public Look Look { get; set; } = null!;
    public Siting Siting { get; set; }

    /// <summary>Whose colour it takes and from whose weapon it comes.</summary>
    public HeroFigure? Caster { get; set; }

    /// <summary>How often the look plays, <see cref="Gap"/> seconds apart.</summary>
    public int Beats { get; set; } = 1;
    public float Gap { get; set; }

    /// <summary>An object that plays a look and removes itself.</summary>
    public static SceneObject Once(string name, Look look, float seconds = 1.5f, HeroFigure? caster = null)
    {
        var node = new SceneObject(name);
        node.Add(new Flourish { Look = look, Caster = caster });
        node.Add(new SelfDestruct { selfdestruct_in = seconds });
        return node;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (born, birthplace, source) = (Time.Elapsed, Object.Position, Object.Position);
        if (Caster is null || !Caster.Root.IsAlive())
            return;
        source = Caster.Muzzle.Position;
        tone = Tone.Of(Caster.Renderer.Material.Livery);
        side = Caster.Root.GetInParent<ActorInstance>()?.teamID == TeamEnum.enemies ? -1 : 1;
    }

    protected override void Draw(DrawList list)
    {
        var target = Get<FXNode>()?.targetActor;
        if (Siting is Siting.AmidTargets or Siting.OnTarget && target.IsAlive())
            Centre(Siting == Siting.OnTarget ? [target] : target.GetTeamList(true));
        var painter = new Painter(list, Siting == Siting.WithObject ? Object.Position : birthplace, tone, side)
        {
            Source = source,
            Heading = Object.Forward,
            Flown = Vector3.Distance(birthplace, Object.Position),
            Ahead = target is null ? 0 : ((target.Object.Position - Object.Position) with { Y = 0 }).Length(),
            Opacity = Material.Tint.A,
        };
        Play(painter);
        list.BeginDecals();
        Play(painter with { PaintsGround = true });
    }

    void Centre(List<ActorInstance> team)
    {
        birthplace = team.Aggregate(Vector3.Zero, (sum, member) => sum + member.Object.Position) / team.Count;
        Siting = Siting.LeftBehind;
    }

    void Play(Painter painter)
    {
        int seed = (int)(born * Time.FramesPerSecond + birthplace.Z * 7);
        for (int beat = 0; beat < Beats; beat++)
        {
            float age = (float)(Time.Elapsed - born) - beat * Gap;
            if (age >= 0)
                Look(painter with { Age = age, Beat = beat, Seed = seed + beat * 31 });
        }
    }
}
