/*
 * Builds the skills that strike from a distance by bullet, arrow or thrown object, as one array
 * that the skills table joins with its other lists. Each entry starts in a Deliveries factory,
 * passes through modifiers such as Inflicts or Aimed, and ends in Entry, which stamps the key,
 * glyph and backdrop on the result. The looks are lambdas that are only stored here and draw on a
 * Painter later, when the effect is shown. Skills are found by key, so the place of an entry in
 * the array does not decide which hero gets it.
 */
using Velkarin.Content.Models;
using static Velkarin.Content.Skills.Deliveries;
using static Velkarin.Content.Skills.Tone;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Content.Skills;

public static partial class SkillBook
{
    /// <summary>
    /// The numbers inside a look shape only the drawing, while hits, aimTime and lead go into the
    /// effect. Smokebomb has to keep three values equal: the bomb falls for .35, After(.35) holds
    /// back the shock, and the lead of .35f puts the first damage and the camera shake at that same
    /// moment. Pierce and volley name Move.Shot because Orb and Salvo default to Move.Cast.
    /// Doubletap and jammer pass an empty aiming look and still show a shot, since Instant adds a
    /// tracer and a muzzle flash in front of the impact look.
    /// </summary>
    static Skill[] Shots() =>
        [
            Entry("quickshot", "comet", Fire, Shot(p => p.Comet(1.1), p => p.Hit()).Aimed()),
            Entry("doubletap", "bullet*2", Gold, Instant(_ => { }, p => p.At(0, .3 * p.Swing).Hit(2.6), hits: 2)),
            Entry(
                "lob",
                "bomb",
                Fire,
                Shot(
                        p => p.Lobbed.Halo(2).Thrown("bomb", 1.2, spin: -500),
                        p => p.Ring(4.4).In(Fire).Explosion(),
                        "gp_cannon_0"
                    )
                    .Inflicts(nerf_defense, 1)
            ),
            Entry(
                "pierce",
                "dart",
                Steel,
                Orb(
                        p => p.Wake(Shapes.Hoop, 1.6, 5, .9).Missile(Shapes.Spike, 2.8, .8),
                        p =>
                            p.Hit()
                                .At(1.4, 0)
                                .Claws(0, 1, 5)
                                .Ring(3, .4, .4)
                                .In(Steel)
                                .Burst(Motes.Shard, 7, 2.4, .7, .7, 2),
                        "arrow",
                        Move.Shot
                    )
                    .Inflicts(nerf_defense, 2)
                    .Aimed()
            ),
            Entry(
                "snipe",
                "aim",
                Blood,
                Instant(p => p.In(Blood).Lock(Shapes.Sights, 2.4), p => p.Tracer(.55).Hit(4), aimTime: .4f)
                    .Keen()
                    .Aimed()
            ),
            Entry(
                "burst",
                "bullet*3",
                Fire,
                Shot(
                    p => p.Comet(.6).Behind(2).At(0, .3).Comet(.6).Behind(2).At(0, -.6).Comet(.6),
                    p => p.At(0, .35 * p.Swing).Hit(2.6),
                    "gp_cannon_2",
                    hits: 3,
                    Move.Volley
                )
            ),
            Entry(
                "volley",
                "dart*3",
                Lime,
                Salvo(
                    p => p.Wake(Shapes.Glint, .5).Halo(2).Missile(Shapes.Dart, 2.4, 2.2),
                    p => p.Hit(2.6),
                    "arrow",
                    Move.Shot
                )
            ),
            Entry(
                "pindown",
                "net",
                Earth,
                Shot(
                        p => p.Lobbed.Raised(Shapes.Net, 1.7, 1.7, p.Age * 500),
                        p => p.Hit(2.2).Lock(Shapes.Net, 3, 1, 45).In(Steel).Gather(Motes.Disc, 4, 1.5, .55)
                    )
                    .Delays()
                    .Grants(nerf_speed, 2)
            ),
            Entry(
                "flashbang",
                "nova",
                Steel,
                Shot(
                        p => p.Lobbed.In(Gold).Missile(Shapes.Blast, 1.2, 1.2, 700),
                        p =>
                            p.In(Gold).Pop(Shapes.Blast, 5.5, .25).Hit(4.5).At(0, 1.2).Orbit(Motes.Star, 5, 1.2, .7, .9)
                    )
                    .Inflicts(nerf_stun, 1)
            ),
            Entry(
                "smokebomb",
                "cloud",
                Violet,
                Area(
                        p =>
                            p.Falling(.35, q => q.Thrown("bomb", 1.3, spin: 500), slant: 1)
                                .After(.35)
                                .Shock(5)
                                .At(0, .8)
                                .Hit(),
                        p => p.In(Smoke).At(0, .8).Cloud(6, 1.3, 1.9, 1.2),
                        "gp_cannon_0",
                        .35f,
                        move: Move.Shot
                    )
                    .InflictsOnAll(nerf_attack, 2)
                    .Grounded()
            ),
            Entry(
                "jammer",
                "mute",
                Wind,
                Instant(
                        _ => { },
                        p =>
                            p.Line(p.Source, .3, .35, .5)
                                .Burst(Motes.Bolt, 7, 2, .9)
                                .Ring(4, .5)
                                .After(.12)
                                .Ring(4, .5)
                                .After(.12)
                                .Ring(4, .5)
                    )
                    .Inflicts(nerf_silence, 2)
            ),
        ];
}
