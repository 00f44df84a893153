/*
 * Builds the skills that are cast rather than fired, using the projectile, beam, area and
 * on-target deliveries. An entry is evaluated from the inside out: the delivery creates a Skill,
 * the modifiers chained to it each hand on a Skill, and Entry names the outcome. Nothing is drawn
 * or spawned at that point, because the looks and the effect builders are lambdas kept for the
 * moment the skill is performed. Colours are chosen in two places: the third argument of Entry is
 * the backdrop, while In and the tone given to Ray colour the effect itself.
 */
using Velkarin.Content.Models;
using static Velkarin.Content.Skills.Deliveries;
using static Velkarin.Content.Skills.Tone;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Content.Skills;

public static partial class SkillBook
{
    /// <summary>
    /// Ember, crumbs and fireball pass Move.Cast because Shot would otherwise use Move.Shot; the
    /// argument is named so that hits keeps its default of 1. Shrinkray uses InflictsOnFirstHit
    /// because a Ray hits its target several times. Overcharge grows with p.Age: the disc has size
    /// 1 at Age 0 and 1 + .5 * 3 = 2.5 at Age .5. Its Plus takes a factory, so building this table
    /// creates no FXPluginStats. Crystalray has a Violet beam on a Wind backdrop, and its hits are
    /// Pink for an even p.Seed and Wind for an odd one.
    /// </summary>
    static Skill[] Spells() =>
        [
            Entry("spark", "orb:teal", Ice, Orb(p => p.Comet(1).Missile(Shapes.Glint, 1.9, 1.9, 500), p => p.Hit())),
            Entry(
                "hex",
                "orb:rose",
                Violet,
                Orb(
                        p => p.In(Violet).Wobbling.Comet(1),
                        p =>
                            p.Hit(2.4)
                                .In(Violet)
                                .Lock(Motes.Sigil, 3)
                                .Feet.Rise(Motes.Arrow, 4, .7, .9, degrees: 180, height: -3),
                        "curse"
                    )
                    .Inflicts(nerf_attack, 1)
            ),
            Entry(
                "ember",
                "flame",
                Gold,
                Shot(p => p.In(Fire).Comet(1), p => p.Hit().In(Fire).Flames(2.2, .6), "fire", move: Move.Cast)
                    .Inflicts(nerf_autodamage, 2)
                    .Burns()
            ),
            Entry(
                "chill",
                "snow",
                Wind,
                Orb(
                        p => p.In(Ice).Wake(Motes.Puff, .7).Missile(Motes.Shard, 1.9, 1.7),
                        p => p.Hit(2.6).In(Ice).Burst(Motes.Shard, 8, 2.2, .8).Emblem("snow", 1.4, .6),
                        "frost"
                    )
                    .Delays()
            ),
            Entry(
                "crumbs",
                "sparkle*3",
                Pink,
                Shot(
                    p => p.Lobbed.In(Pink).Gather(Motes.Disc, 5, .1, .4).In(Gold).Wake(Motes.Star, .6),
                    p => p.Hit(2).In(Pink).Burst(Motes.Star, 9, 2, .5, .7, 2),
                    "star",
                    move: Move.Cast
                )
            ),
            Entry(
                "fireball",
                "comet",
                Blood,
                Shot(p => p.In(Fire).Comet(1.7), p => p.In(Fire).Explosion(4.6).Hit(3.4), "fire", move: Move.Cast)
                    .Inflicts(nerf_autodamage, 2)
                    .Burns()
            ),
            Entry(
                "frostlance",
                "icicle",
                Ice,
                Orb(
                        p => p.In(Ice).Wake(Shapes.Glint, .7).Missile(Motes.Shard, 4, 1.7),
                        p => p.In(Ice).Spikes(5, 3, .9).Hit(3.4).Burst(Motes.Shard, 12, 3, .9, .7, 2),
                        "frost"
                    )
                    .Inflicts(nerf_stun, 1)
            ),
            Entry(
                "arcbeam",
                "bolt",
                Ice,
                Ray(Ice, .42f, p => p.Hit(2.4).Burst(Motes.Bolt, 5, 2, .9, .3), jitter: .45f).Shocks()
            ),
            Entry(
                "shrinkray",
                "shrink",
                Pink,
                Ray(Pink, .55f, p => p.In(Pink).Lock(Shapes.Hoop, 1.8, .4).Hit(1.8)).InflictsOnFirstHit(nerf_minime, 2)
            ),
            Entry("gust", "tornado", Wind, Conjure(p => p.In(Wind).Tornado(.8), hits: 3, "swing").Delays().Whirls()),
            Entry(
                "dispel",
                "unbuffed",
                Steel,
                Orb(
                        p => p.Wake(Shapes.Hexagon, .6).Missile(Motes.Sigil, 1.8, 1.8, 400),
                        p => p.Hit(2.6).Lock(Motes.Sigil, 3.2).In(Steel).Burst(Shapes.Hexagon, 9, 3, .8, .9, -1.5),
                        "curse"
                    )
                    .Inflicts(nerf_buffs, 2)
            ),
            Entry(
                "curse",
                "broken",
                Violet,
                Area(
                        p => p.In(Violet).Sigil(4.6, 1.4),
                        p =>
                            p.In(Night)
                                .Flames(2.6)
                                .In(Violet)
                                .Rise(Motes.Arrow, 3, .8, degrees: 180, height: -3)
                                .At(0, 1.4)
                                .Hit(2.2),
                        "curse"
                    )
                    .InflictsOnAll(nerf_weakened, 2)
                    .Grounded()
            ),
            Entry(
                "overcharge",
                "orb:fire",
                Gold,
                Orb(
                        p =>
                            p.Missile(Motes.Disc, 1 + p.Age * 3, 1 + p.Age * 3)
                                .Missile(Motes.Bolt, 3.2, 1.4, 1400)
                                .Wake(Motes.Bolt, 1),
                        p => p.Ring(6.5, .45).Burst(Motes.Bolt, 9, 3.4, 1.3).Hit(4.6)
                    )
                    .Plus(() => new FXPluginStats { power = true })
            ),
            Entry(
                "stardust",
                "star*3",
                Violet,
                Salvo(
                    p => p.Comet(.7).In(Gold).Missile(Motes.Star, 1.3, 1.3, -600),
                    p => p.Hit(2.4).In(Gold).Burst(Motes.Star, 6, 2, .6),
                    "star"
                )
            ),
            Entry(
                "crystalray",
                "prism:plum",
                Wind,
                Ray(Violet, 1, p => p.In(p.Seed % 2 == 0 ? Pink : Wind).Hit(3.2).Burst(Motes.Shard, 6, 2.6, .9))
                    .Shocks()
            ),
        ];
}
