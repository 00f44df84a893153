/*
 * Turns looks and a few numbers into skills. Each factory returns a Skill holding a move, a sound
 * name and a builder lambda; given a Rig, the builder attaches looks and components to it and
 * returns the effect node that runs the hits. The builders share four helpers: Impact for hits
 * right on the target, Fired for single projectiles, Blessing for effects on allies, and Sounding,
 * which sets the spawn sound of a node. Since all effects are created inside the lambda, the same
 * Skill can be performed again without sharing nodes between performances.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>The ways in which a skill reaches its targets, one for each kind of effect.</summary>
static class Deliveries
{
    /// <summary>
    /// The gap handed to rig.Impact with the hit count; three hits at .125 span .25.
    /// </summary>
    const float ShotGap = .125f;
    const float ShotSpeed = .14f;

    /// <summary>A salvo has a second and a half to reach the farthest enemy.</summary>
    const float SalvoSpeed = .16f;

    /// <summary>A close attack: the look plays on the target with each hit.</summary>
    public static Skill Blow(Look look, int hits = 1, string sound = "slash") =>
        new(hits > 2 ? Move.Combo : Move.Melee, "swing", rig => Impact(rig, look, hits, sound, shake: .7f))
        {
            Dashes = true,
        };

    /// <summary>A leap that lands as one heavy hit.</summary>
    public static Skill Slam(Look look, string sound = "smash") =>
        new(
            Move.Slam,
            "swing",
            rig =>
            {
                // Reuses the close attack with one hit and a much stronger shake, then changes
                // only the damage class on the finished node.
                var impact = Impact(rig, look, 1, sound, shake: 2.2f);
                impact.config.damageClass = DamageClass.downAndUp;
                return impact;
            }
        )
        {
            Dashes = true,
        };

    /// <summary>A spell that appears on the target.</summary>
    public static Skill Conjure(Look look, int hits, string sound) =>
        new(Move.Cast, "charge", rig => Impact(rig, look, hits, sound, shake: .5f));

    /// <summary>
    /// The hit count goes to both the projectile and the muzzle flash, so a burst of three shows as
    /// many flashes as it has hits.
    /// </summary>
    public static Skill Shot(Look flight, Look impact, string sound = "arrow", int hits = 1, Move move = Move.Shot) =>
        new(
            move,
            "swing",
            rig =>
                Fired(
                    rig,
                    flight,
                    impact,
                    sound,
                    new FXProjectile
                    {
                        speedScale = ShotSpeed,
                        impactCount = hits,
                        HideOnCollision = true,
                        muzzleGO = rig.MuzzleFlash(hits),
                    }
                )
        );

    /// <summary>
    /// Takes no hit count: impactCount keeps the default of the projectile class, and Fired reads
    /// it from there. Use Shot for several hits.
    /// </summary>
    public static Skill Orb(Look flight, Look impact, string sound = "beam", Move move = Move.Cast) =>
        new(
            move,
            "charge",
            rig =>
                Fired(
                    rig,
                    flight,
                    impact,
                    sound,
                    new FXProjectileV2
                    {
                        speedScale = ShotSpeed,
                        HideOnCollision = true,
                        muzzleGO = [rig.MuzzleFlash()],
                    }
                )
        );

    /// <summary>A shot too fast to see. The first look shows on the target while the hero takes aim.</summary>
    public static Skill Instant(Look aiming, Look impact, int hits = 1, float aimTime = 0) =>
        new(
            Move.Shot,
            "swing",
            rig =>
                Fired(
                    rig,
                    aiming,
                    p => impact(p.Tracer().Flash()),
                    "gp_cannon_1",
                    new FXProjectileInstant { impactCount = hits, impactSpawnDelay = aimTime }
                )
        );

    /// <summary>
    /// Does not go through Fired, because the flight look becomes a template for the projectiles
    /// instead of being worn by the rig. The impact node gets a sound of its own, separate from the
    /// launch sound.
    /// </summary>
    public static Skill Salvo(Look flight, Look impact, string sound, Move move = Move.Cast) =>
        new(
            move,
            "charge",
            rig =>
                Sounding(
                    sound,
                    new FXMultiProjectile
                    {
                        parentNode = rig.Launch,
                        speedScale = SalvoSpeed,
                        template = rig.Part("Projectile", flight),
                        impactFX = Sounding("hit", rig.Impact(impact)),
                        finishDelay = .3f,
                    }
                )
        );

    /// <summary>
    /// The move is fixed, since the wave starts from the hero's landing.
    /// </summary>
    public static Skill Quake(Look trail, Look impact) =>
        new(
            Move.Slam,
            "swing",
            rig =>
            {
                // This shock and crack belong to the hero's own landing; the trail and impact
                // looks come from the effect below.
                rig.Wear(p => p.Feet.Shock(3.4).Mark(Shapes.Crack, 2));
                rig.Node.Add(new ShakeCamera { shakeDuration = .7f, shakeMagnitude = 1.3f });
                // The moving template is an empty object, so what is seen of the wave is the
                // debris it leaves, drawn by the trail look.
                return Sounding(
                    "smash",
                    new FXGroundDebris
                    {
                        parentNode = rig.Launch,
                        speed = 15,
                        template = new SceneObject("Tremor", rig.Node),
                        debris = rig.Part("Debris", trail),
                        debrisSpawnRate = .035f,
                        impactFX = Sounding("hit", rig.Impact(impact)),
                    }
                );
            }
        );

    /// <summary>The first look plays amid the enemies, and after a lead the second at the feet of each, once a pass.</summary>
    public static Skill Area(
        Look field,
        Look each,
        string sound,
        float lead = .4f,
        int passes = 1,
        Move move = Move.Cast
    ) =>
        new(
            move,
            "charge",
            rig =>
            {
                rig.Wear(field, Siting.AmidTargets);
                // The shake begins with the first damage and lasts .3 for each pass, the same step
                // as hitsDamageDelay below. With a lead of .4 and three passes, damage falls at
                // .4, .7 and 1.0 and the shake runs from .4 to 1.3.
                rig.Node.Add(
                    new ShakeCamera
                    {
                        shakeDelay = lead,
                        shakeDuration = .3f * passes,
                        shakeMagnitude = 1.1f,
                    }
                );
                // The lead must fit the field look: where something falls in it, the fall should
                // take as long as the lead, or damage and picture drift apart. With impactAtGround
                // the second look starts at the feet, so looks meant for the body first move up
                // with At.
                return Sounding(
                    sound,
                    new FXGenericArea
                    {
                        parentNode = rig.Figure.Root,
                        firstDamageDelay = lead,
                        hitsCount = passes,
                        hitsDamageDelay = .3f,
                        impactFX = Sounding("hit", rig.Impact(each)),
                        impactAtGround = true,
                        doFinishTurn = true,
                        finishTurnDelay = .45f,
                    }
                );
            }
        )
        {
            // No other move makes the hero leave his place for an area skill.
            Dashes = move == Move.Melee,
        };

    /// <summary>Five hits from a beam.</summary>
    public static Skill Ray(Tone tone, float width, Look hit, float jitter = 0, Move move = Move.Cast) =>
        new(
            move,
            "charge",
            rig =>
            {
                // The beam takes its colours from the tone passed in, so it can differ from the
                // skill's backdrop.
                var beam = new SceneObject("Beam", rig.Node).Add(
                    new Beam
                    {
                        Color = Color.Hex(Shades.Blend(tone.Edge, tone.Body, .6)),
                        CoreColor = Color.Hex(tone.Core),
                        Jitter = jitter,
                    }
                );
                // Only a template for FXRayV2, so it must not show by itself.
                beam.Object.SetActive(false);
                // An interval of .24 fits four times into 1.15 (.96), which gives five hits when
                // the first falls at the start. Changing either number can change the hit count.
                return Sounding(
                    "beam",
                    new FXRayV2
                    {
                        parentNode = rig.Figure.Muzzle,
                        beamTime = 1.15f,
                        damageInterval = .24f,
                        beamWidth = width,
                        beamTemplate = beam,
                        beamHitColor = Color.Hex(tone.Body) * .4f,
                        endPointHitsFX = rig.Impact(hit),
                        decorateParticles = rig.MuzzleFlash(shots: 3),
                    }
                );
            }
        );

    /// <summary>The look plays at the feet of every ally, or of the chosen one.</summary>
    public static Skill Aid(Look mark, string sound = "buff", bool wholeTeam = true) =>
        new(
            Move.Cast,
            "charge",
            rig =>
            {
                rig.Wear(p => p.Shock(4));
                // The mark is set here and not in Blessing, because Stance shares that helper and
                // must stay without one. The flag is the reverse of wholeTeam.
                var effect = Blessing(rig, sound);
                (effect.markTemplate, effect.applyOnlyToAllySelected) = (rig.Part("Mark", mark), !wholeTeam);
                return effect;
            }
        );

    /// <summary>The look plays at the caster's feet. The computer aims these at an enemy, so they mark nobody.</summary>
    public static Skill Stance(Look look) =>
        new(
            Move.Cast,
            "charge",
            rig =>
            {
                rig.Wear(look);
                // No markTemplate is set, so the worn look is the only one this skill supplies.
                return Blessing(rig, "buff");
            }
        );

    public static Skill Summon(Look onTarget, Look onZombie) =>
        new(
            Move.Cast,
            "charge",
            rig =>
            {
                // This look sits on the target, while the second one becomes the mark template of
                // the zombie effect.
                rig.Wear(onTarget, Siting.OnTarget);
                return Sounding(
                    "curse",
                    new FXAllyZombie
                    {
                        parentNode = rig.Figure.Root,
                        startDelay = .25f,
                        markTemplate = rig.Part("Mark", onZombie),
                        SpawnSound = Sound("roar"),
                    }
                );
            }
        );

    /// <summary>
    /// The name is a path below Sounds. Deliveries call this inside their builders, so a misspelt
    /// name goes unnoticed until the skill is performed.
    /// </summary>
    public static AudioClip Sound(string name) => Resources.Require<AudioClip>($"Sounds/{name}");

    /// <summary>
    /// Draws on a copy moved to the source and returns the untouched painter, so the impact look
    /// that follows still draws at the target. Instant needs this because it sets no muzzle object.
    /// </summary>
    static Painter Flash(this Painter p)
    {
        (p with { Origin = p.Source }).Pop(Shapes.Blast, 1.7, .14);
        return p;
    }

    /// <summary>
    /// Matches the hits to the hero's animation: the same gap spaces the beats of the look and the
    /// damage.
    /// </summary>
    static FXImpact Impact(Rig rig, Look look, int hits, string sound, float shake)
    {
        var strikes = rig.Performance.Strikes;
        // Spreads the hits evenly from the first strike to the last: strikes at .3 and .9 with
        // three hits give a gap of .3. With fewer than two strikes there is nothing to measure,
        // and a fixed .17 is used.
        float gap = strikes.Count > 1 ? (strikes[^1] - strikes[0]) / (hits - 1) : .17f;
        rig.Wear(look, beats: hits, gap: gap);
        // Serves as the template for each hit, so its sound is a component that plays when the
        // object is enabled.
        var flash = rig.Part("Hit", p => p.Sparks(3));
        flash.Add(new HitSound { Clip = Sound(sound) });
        // The turn ends after what is left of the follow-through once the later hits are done, but
        // never sooner than .5. A follow-through of 1.2 with three hits .3 apart leaves .6; with a
        // gap of .4 only .4 would remain, so .5 is used. The threshold of more than two hits is
        // the one at which Blow picks Move.Combo.
        return new()
        {
            impactCount = hits,
            impactHitDelay = gap,
            impactHitFX = flash,
            impactAnimFirstAndThrow = hits > 2,
            shakeDuration = .1f,
            shakeMagnitude = shake,
            doFinishTurn = true,
            finishTurnDelay = Math.Max(.5f, rig.FollowThrough - gap * (hits - 1)),
        };
    }

    /// <summary>
    /// Completes a projectile that the caller has configured. Set impactCount before the call, as
    /// it is read here to build the impact.
    /// </summary>
    static FXShot Fired(Rig rig, Look flight, Look impact, string sound, FXShot shot)
    {
        rig.Wear(flight);
        shot.parentNode = rig.Figure.Muzzle;
        shot.impactFX = rig.Impact(impact, shot.impactCount, ShotGap);
        shot.soundImpact = Sound("hit");
        shot.config.nextTurnDelay = .2f;
        shot.config.autoDestroyTimeOut = .5f;
        return Sounding(sound, shot);
    }

    /// <summary>
    /// Returns the concrete type so that Aid can still add its mark before handing the effect on.
    /// </summary>
    static FXAllyEffect Blessing(Rig rig, string sound) =>
        Sounding(
            sound,
            new FXAllyEffect
            {
                parentNode = rig.Figure.Root,
                fxDelay = .1f,
                doFinishTurn = true,
                finishTurnDelay = .8f,
            }
        );

    /// <summary>
    /// Generic so that it can wrap an initialiser and keep the effect's own type. It changes the
    /// node it is given and returns that same node.
    /// </summary>
    static T Sounding<T>(string sound, T effect)
        where T : FXNode
    {
        effect.config.sndSpawn = Sound(sound);
        return effect;
    }

    /// <summary>
    /// Plays its clip on every enabling, so an object that is switched off and on again sounds
    /// again.
    /// </summary>
    sealed class HitSound : Component
    {
        public AudioClip? Clip { get; init; }

        protected override void OnEnable() => App.PlaySound(Clip);
    }
}
