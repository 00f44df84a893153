/*
 * Registers the effects that a battle shows on its actors, as factories keyed by catalogue path.
 * Plain one-shot effects come from the OneShots table and play through Flourish.Once, while Stun
 * and the layers of the shield are nodes made by Painted. The shield is the involved one: Shield
 * builds its named layers, ShieldStates switches them by those names, and Body gives the layers a
 * common size and centre. Explosion adds a ground mark, a camera shake and a fading light to its
 * flourish.
 */
namespace Velkarin.Content.Skills;

/// <summary>What the battle itself shows on an actor: statuses at work, arrivals and deaths.</summary>
public sealed class BattleEffects : IContentPack
{
    /// <summary>
    /// Name is the tail of the catalogue key, so "CriticalHit" is registered as "GFX/CriticalHit";
    /// the space in "AllyBuff 1" is part of its key too. Look is the function that paints the
    /// effect.
    /// </summary>
    static readonly (string Name, Look Look)[] OneShots =
    [
        ("CriticalHit", p => p.Deep.In(Tone.Gold).Burst(Motes.Star, 7, 2.8, .6).Ring(4).Sparks(3.6)),
        ("BonusHit", p => p.Deep.In(Tone.Lime).Hit()),
        ("BreakEffect", p => p.Deep.In(Tone.Steel).Burst(Motes.Shard, 12, 2.6, .8, .7, 2)),
        ("CounterAttack", p => p.Deep.In(Tone.Fire).Ring(3.4).Emblem("revenge")),
        ("Invincibility", p => p.Deep.In(Tone.Gold).Gather(Shapes.Hexagon, 8, 1.1, .8, .6).Emblem("shield")),
        ("Endure", p => p.Deep.In(Tone.Blood).Ring(3.4).Emblem("heart")),
        ("ReflectDamage", p => p.Deep.In(Tone.Ice).Burst(Motes.Shard, 8, 2, .7).Emblem("mirror")),
        (
            "NerfAutoDamage",
            p => p.In(Tone.Blood).Feet.After(.3).Rise(Shapes.Drop, 7, .6, 1.2, degrees: -90, height: -2.6)
        ),
        ("AllyBuff 1", p => p.In(Tone.Lime).Feet.Rise(Motes.Plus, 7, .7)),
        ("AllyBuff 2", p => p.In(Tone.Gold).Feet.Rise(Motes.Arrow, 7, .7)),
    ];

    /// <summary>
    /// The names given to Show must match the children that Shield() creates. A hit turns the
    /// ripple on at 0 and off at .29, just inside the .3 clip, so it is hidden again before Idle
    /// resumes. The destroy clip swaps the bubble for the shards and enables the SelfDestruct that
    /// Shield() adds switched off; it names no following state, so the shield does not go back to
    /// Idle.
    /// </summary>
    static readonly AnimatorGraph ShieldStates = new AnimatorGraph()
        .State("Idle", new Clip(1, loop: true))
        .Triggered("hit", new Clip(.3f).Show("Ripple", (0, 1), (.29, 0)), then: "Idle")
        .Triggered(
            "destroy",
            new Clip(.2f)
                .Show("Bubble", (0, 0))
                .Show("Shards", (0, 1))
                .Value<SelfDestruct>("", (end, _) => end.Enabled = true, (0, 1))
        );

    public void Register(ResourceCatalog catalog)
    {
        // The loop variables are new in each round, so each factory keeps its own name and look
        // although it runs later.
        foreach (var (name, look) in OneShots)
            catalog.Template($"GFX/{name}", () => Flourish.Once(name, look));
        catalog.Template(
            "GFX/Stun",
            () => Painted("Stun", p => p.In(Tone.Gold).At(0, -.45).Orbit(Motes.Star, 4, .85, .6))
        );
        catalog.Template("GFX/Shield", Shield);
        // The root carries the ActorInstance and the turn to HeroAngle, and the revival flourish
        // is a child beside whatever the actor brings.
        catalog.Template(
            "Objects/ResurrectHero",
            () =>
                new SceneObject("ResurrectHero") { LocalEuler = new(0, Screens.BattleGroups.HeroAngle, 0) }
                    .With(Revival())
                    .Add<ActorInstance>()
                    .Object
        );
        catalog.Template(
            "Objects/SpawnEnemy",
            () =>
                Flourish.Once(
                    "SpawnEnemy",
                    p => p.In(Tone.Violet).Sigil().Pillar(2.4, .6).Shock(2.8).Rise(Shapes.Glint, 8, .7, .9)
                )
        );
        catalog.Template("_TANK/Explosion_Tank_PREFAB", Explosion);
    }

    /// <summary>Shown where a fallen hero returns.</summary>
    static SceneObject Revival() =>
        Flourish.Once("Revival", p => p.In(Tone.Gold).Sigil().Pillar(2.8, 1).Drift(Motes.Leaf, 8, .9));

    /// <summary>
    /// Makes a node whose Flourish gets nothing but a look, with no duration, unlike the effects
    /// that go through Flourish.Once. Pass shown: false for a layer that something else must switch
    /// on, as the animator does with Ripple and Shards.
    /// </summary>
    internal static SceneObject Painted(string name, Look look, bool shown = true)
    {
        var node = new SceneObject(name).Add(new Flourish { Look = look }).Object;
        node.SetActive(shown);
        return node;
    }

    /// <summary>One template is both the standing shield and the copy that breaks, and only that copy removes itself.</summary>
    static SceneObject Shield()
    {
        // Kept in a variable because it is needed twice: as a child of the shield and as the
        // shieldFront of its controller.
        var front = Painted(
            "Front",
            p => Body(p, out float size).Faded(.6).Gather(Shapes.Hexagon, 10, size * .36, size * .2)
        );
        // Bubble and Front are visible from the start, while Ripple and Shards wait for the "hit"
        // and "destroy" clips. Renaming Bubble, Ripple or Shards here means renaming it in
        // ShieldStates as well.
        var shield = new SceneObject("Shield").With(
            Painted("Bubble", Bubble),
            front,
            Painted("Ripple", p => Body(p, out float size).Ring(size * 1.25, .28), shown: false),
            Painted(
                "Shards",
                p =>
                    Body(p, out float size)
                        .Ring(size * 1.5)
                        .Burst(Motes.Shard, 16, size, 1.1, .8, 2)
                        .Burst(Shapes.Hexagon, 8, size * .8, .7, .8, 2),
                shown: false
            )
        );
        // Disabled at first, since the destroy clip is what enables it. If it started enabled, an
        // unbroken shield would be set to remove itself too.
        shield.Add(new SelfDestruct { selfdestruct_in = 1, Enabled = false });
        // The animator is added within the initializer so that the controller holds the very
        // instance that sits on the shield and runs ShieldStates.
        shield.Add(
            new ShieldController { animator = shield.Add(new Animator { Graph = ShieldStates }), shieldFront = front }
        );
        return shield;
    }

    static void Bubble(Painter painter)
    {
        var p = Body(painter, out float size);
        // The easing reaches its end value when Age is .25, so the bubble swells into place
        // quickly; from then on the sine keeps it breathing by at most 1.5% either way. The disc,
        // ring and sigil below all scale from this one size, so they move together.
        size *= Ease.Back.At(p.Age * 4) * (1 + .015f * MathF.Sin(p.Age * 4));
        p.Faded(.14).Flat(Motes.Disc, size, size, 0, p.Tone.Body);
        p.Faded(.8)
            .Flat(Motes.Ring, size * 1.1, size * 1.1, 0, p.Tone.Body)
            .Faded(.5)
            .Flat(Motes.Sigil, size, size, p.Age * 20, p.Tone.Core);
    }

    /// <summary>A shield hangs above its bearer's head; this goes down to the middle of the body.</summary>
    static Painter Body(Painter p, out float size)
    {
        // The size follows the height at which the shield hangs but never drops under 2.8. A
        // height of 4 gives 3.8, while a height of 2 would give 1.9 and is raised to 2.8.
        size = Math.Max(2.8f, p.Origin.Y * .95f);
        // The shift is 56% of the hanging height, so from a height of 4 it goes down 2.24, to
        // 1.76. It grows with the bearer, which a fixed offset would not.
        return p.In(Tone.Ice).At(0, -p.Origin.Y * .56);
    }

    static SceneObject Explosion()
    {
        var explosion = Flourish.Once(
            "Explosion",
            p => p.At(0, 1.2).In(Tone.Fire).Explosion(4.6).In(Tone.Steel).Burst(Shapes.Hexagon, 9, 3.2, .5, .9, 3),
            seconds: 0
        );
        // The ground mark is kept in a variable because Corrosion, added next, works on the
        // renderers in its list.
        var scorch = explosion.Add(
            new SpriteRenderer
            {
                Sprite = Shapes.Blast,
                Facing = Facing.Ground,
                Size = new(3),
                Color = Color.Hex(0x241446, .35f),
            }
        );
        explosion.Add(new Corrosion { rendererList = [scorch], DelayDestroy = 1 });
        explosion.Add(new ShakeCamera { shakeDuration = .2f, shakeMagnitude = 1.3f });
        explosion.Add<DockToGround>();

        // The light has a node of its own, so it can stand above the ground mark and a little to
        // one side along z, and so that LightFadeAndDestroy sits beside the Light it drives
        // instead of on the explosion's root.
        var glare = new SceneObject("Glare", explosion) { LocalPosition = new(0, 1.5f, -1) };
        glare.Add(new Light { Color = Color.Hex(Tone.Fire.Body), Range = 8 });
        glare.Add(
            new LightFadeAndDestroy
            {
                fadeInTime = .05f,
                fadeOutTime = .5f,
                lightIntensity = 2.5f,
                FlickerLight = true,
            }
        );
        return explosion;
    }
}
