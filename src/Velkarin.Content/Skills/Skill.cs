using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>A hero's model as a skill's effect is built onto it.</summary>
/// <param name="Performance">The move in which the effect is shown.</param>
/// <param name="Launch">A point before the hero at the height of a chest, for salvos.</param>
public sealed record Rig(HeroFigure Figure, Performance Performance, SceneObject Launch, SceneObject Node)
{
    /// <summary>The seconds of the move that are left after its first strike.</summary>
    public float FollowThrough => Performance.Clip.Length - Performance.Strikes[0];

    /// <summary>Gives the effect's own object a look.</summary>
    public void Wear(Look look, Siting siting = Siting.WithObject, int beats = 1, float gap = 0) =>
        Node.Add(
            new Flourish
            {
                Look = look,
                Caster = Figure,
                Siting = siting,
                Beats = beats,
                Gap = gap,
            }
        );

    /// <summary>A hidden child of the effect, whose copies play a look and remove themselves.</summary>
    public SceneObject Part(string name, Look look, Siting siting = Siting.WithObject, int beats = 1, float gap = 0)
    {
        var part = Flourish.Once(name, look, 1.5f + beats * gap, Figure);
        var flourish = part.Get<Flourish>()!;
        (flourish.Siting, flourish.Beats, flourish.Gap) = (siting, beats, gap);
        part.SetActive(false);
        part.SetParent(Node);
        return part;
    }

    public FXNode Impact(Look look, int beats = 1, float gap = 0) =>
        Part("Impact", look, beats: beats, gap: gap).Add<FXNode>();

    public SceneObject MuzzleFlash(int shots = 1) =>
        Part("Muzzle", p => p.Ring(1.8, .2, .5).Pop(Shapes.Glint, 2.2, .18), Siting.LeftBehind, shots, .1f);
}

/// <summary>Everything that a skill is in battle: how its hero moves, the effect that lands its hits, and what those do.</summary>
public sealed record Skill(Move Move, string Sound, Func<Rig, FXNode> Effect)
{
    public string Key { get; init; } = "";

    /// <summary>The name of an icon, to which "*2" or "*3" may be added to repeat it.</summary>
    public string Glyph { get; init; } = "";
    public Tone Backdrop { get; init; } = Tone.Fire;

    /// <summary>Whether the hero runs up to its target.</summary>
    public bool Dashes { get; init; }

    /// <summary>An ultimate begins with a close-up.</summary>
    public bool IsUltimate { get; init; }
    public FatalityFX Fatality { get; init; }
    public IReadOnlyList<Func<FXPluginBase>> Plugins { get; init; } = [];

    public Skill Plus(Func<FXPluginBase> plugin) => this with { Plugins = [.. Plugins, plugin] };

    public Skill Ultimate() => this with { IsUltimate = true, Move = Move == Move.Cast ? Move.Ultimate : Move };

    public Skill Burns() => this with { Fatality = FatalityFX.burn };

    public Skill Shocks() => this with { Fatality = FatalityFX.xray };

    /// <summary>The target may get a status; with several hits, each of them rolls until one succeeds.</summary>
    public Skill Inflicts(HeroEffectID status, int turns) =>
        Plus(() => new FXPluginEffect { id = status, turns = turns });

    public Skill InflictsOnFirstHit(HeroEffectID status, int turns) =>
        Plus(() =>
            new FXPluginEffect
            {
                id = status,
                turns = turns,
                onlyOneTry = true,
            }
        );

    public Skill InflictsOnAll(HeroEffectID status, int turns) =>
        Plus(() =>
            new FXPluginEffect
            {
                id = status,
                turns = turns,
                autoDisable = false,
            }
        );

    /// <summary>Everyone it reaches gets a status for certain. A shield is as strong as the skill says.</summary>
    public Skill Grants(HeroEffectID status, int turns) =>
        Plus(() =>
            new FXPluginEffect
            {
                id = status,
                turns = turns,
                applyAlways = true,
                autoDisable = false,
                overrideDefaultPower = status == HeroEffectID.buff_brand,
            }
        );

    public Skill Gains(HeroEffectID status, int turns) =>
        Plus(() =>
            new FXPluginEffect
            {
                id = status,
                turns = turns,
                applyAlways = true,
                applyToAttacker = true,
            }
        );

    public Skill Heals() =>
        Plus(() => new FXPluginRecoveryHP { basedOnHitDamage = false, basedOnSkillPowerValue = true });

    public Skill Drains() =>
        Plus(() => new FXPluginRecoveryHP { recoveryScaleFromPower = true, applyToAttacker = true });

    public Skill Delays() => Plus(() => new FXPluginAttackBar());

    public Skill Keen() => Plus(() => new FXPluginStats { bonusCritical = true });

    public Skill Aimed() => Plus(() => new FXPluginAimChange());

    public Skill Tosses(float force = 10) => Plus(() => new FXPluginPushUp { force = force });

    public Skill Whirls() => Plus(() => new FXPluginPushUpTwister { timeDelay = .55f, liftScale = .13f });

    public Skill Grounded() => Plus(() => new FXPluginDockGround { d = 0 });

    public Skill Expires() => Plus(() => new FXPluginAutoDestroy());
}
