/*
 * Builds the strongest skills, which get the same kind of entry as the other lists and are then
 * marked through Ultimate(). Finishers() creates the plain entries and Ultimates() converts them,
 * so a new entry needs no mark of its own. Between them the entries use close attacks, leaps,
 * ground waves, areas, salvos, a beam, team blessings and a summoning, and the chosen delivery
 * decides the timing and the camera shake. Looks read p.Beat, p.Swing and p.Age when they draw,
 * which lets one lambda give a different picture for each hit.
 */
using Velkarin.Content.Models;
using static Velkarin.Content.Skills.Deliveries;
using static Velkarin.Content.Skills.Tone;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Content.Skills;

public static partial class SkillBook
{
    /// <summary>
    /// Finishers() runs as soon as this is called, but Select is lazy, so Ultimate() is applied
    /// only while the result is enumerated. The skills table enumerates it once through
    /// ToDictionary; a second pass over the same result would call Ultimate() again for each entry.
    /// The mark comes after Entry, so Ultimate() receives a skill that already has its key, glyph
    /// and backdrop.
    /// </summary>
    static IEnumerable<Skill> Ultimates() => Finishers().Select(skill => skill.Ultimate());

    /// <summary>
    /// Meteor keeps Falling(.65), After(.65) and the lead of .65f equal, so that crack, explosion
    /// and damage coincide; change them together. Passes repeat the second look: nightfall, with
    /// lead .5f and passes 2, deals damage at .5 and .8. Beat sets the pose of each hit: tempest
    /// turns its cut to -30 at Beat 0 and 90 at Beat 1, and rampage grows its blast from 2.6 at
    /// Beat 0 to 3.6 at Beat 2. Earthsplitter returns to p.Tone before Hit, or the hit would stay
    /// in Earth. Railgun's beam is Gold because Ray ignores the Ice backdrop.
    /// </summary>
    static Skill[] Finishers() =>
        [
            Entry(
                "tempest",
                "bolt*2",
                Violet,
                Blow(
                        p => p.Cut(p.Beat * 120 - 30, 5).Lightning(.8).Shock(3).Burst(Motes.Bolt, 6, 2.8, 1.1),
                        hits: 3,
                        sound: "thunder"
                    )
                    .InflictsOnFirstHit(nerf_stun, 1)
                    .Shocks()
            ),
            Entry(
                "rampage",
                "fist*3",
                Blood,
                Blow(
                        p =>
                            p.At(.2 * p.Beat - .5, .5 * p.Swing)
                                .Pop(Shapes.Blast, 2.6 + p.Beat * .5)
                                .Claws(p.Beat * 65, 3, 4.4),
                        hits: 6,
                        sound: "smash"
                    )
                    .Tosses(4)
            ),
            Entry(
                "earthsplitter",
                "rocks",
                Blood,
                Quake(
                        p => p.Mark(Shapes.Crack, 1.1).In(Earth).Spikes(2, 1.5, .6),
                        p =>
                            p.Mark(Shapes.Crack, 2.4)
                                .Shock(2.8)
                                .In(Earth)
                                .Spikes(5, 4, 1)
                                .At(0, 1.5)
                                .Burst(Shapes.Rock, 8, 2.8, .8, .9, 3)
                                .In(p.Tone)
                                .Hit()
                    )
                    .InflictsOnAll(nerf_stun, 1)
                    .Tosses()
            ),
            Entry(
                "judgement",
                "lance",
                Gold,
                Slam(
                        p =>
                            p.In(Gold)
                                .Pillar(3.6, .9)
                                .Sigil(3)
                                .Shock(5)
                                .Burst(Motes.Leaf, 14, 4, 1, 1, 1)
                                .Hit(5)
                                .At(0, 2.2)
                                .Pop(Motes.Shard, 8, .8, -90, .3),
                        "thunder"
                    )
                    .Keen()
            ),
            Entry(
                "nightfall",
                "moon",
                Blood,
                Area(
                        p =>
                            p.In(Blood)
                                .Sigil(4.6, 1.6)
                                .At(0, 4.2)
                                .Pop(Motes.Disc, 3.4, 1.6)
                                .In(Night)
                                .At(0, -2)
                                .Orbit(Shapes.Bat, 12, 3.4, 1.5, 1.6),
                        p => p.At(0, 1.4).In(Blood).Claws(50).Hit(2.2).In(Night).Drain(Shapes.Bat, 3, 1.1),
                        "curse",
                        .5f,
                        passes: 2
                    )
                    .Drains()
            ),
            Entry(
                "bulwark",
                "wall",
                Ice,
                Aid(
                        p =>
                            p.Sigil().Rise(Shapes.Glint, 6, .7).At(1.5, 1).Faded(.9).Pop(Shapes.Wall, 1.7, 1.3, 0, 1.3),
                        "shield"
                    )
                    .Grants(buff_brand, 3)
                    .Grants(buff_revenge, 2)
            ),
            Entry(
                "arrowstorm",
                "dart*3",
                Violet,
                Area(
                        p =>
                            p.Sigil(4.6, 1.6)
                                .Scatter(
                                    44,
                                    4,
                                    1.05,
                                    q =>
                                        q.Falling(.35, arrow => arrow.Solid(Shapes.Dart, 2.2, 2, -63))
                                            .After(.35)
                                            .Pop(Shapes.Glint, 1.2, .2)
                                ),
                        p => p.At(0, 1.4).Hit(2.2),
                        "arrow",
                        passes: 3,
                        move: Move.Volley
                    )
                    .Grounded()
            ),
            Entry(
                "missiles",
                "rocket",
                Fire,
                Salvo(
                        p =>
                            p.In(Smoke)
                                .Wake(Motes.Puff, 1.2, 9)
                                .In(Fire)
                                .Behind(.8)
                                .Comet(.7)
                                .At(.8, 0)
                                .Thrown("rocket", 1.5, -45),
                        p => p.In(Fire).Explosion(),
                        "gp_cannon_0",
                        Move.Volley
                    )
                    .InflictsOnAll(nerf_defense, 2)
                    .Burns()
            ),
            Entry(
                "railgun",
                "beam",
                Ice,
                Ray(Gold, 1.4f, p => p.Hit(4.2).Ring(5, .4, .4).Shock(3), move: Move.Volley).Shocks()
            ),
            Entry(
                "inferno",
                "flame*3",
                Blood,
                Area(
                        p => p.In(Fire).Sigil(4.8, 1.6).Scatter(9, 4, .6, q => q.Flames(1.5, .6)),
                        p => p.In(Fire).Mark(Shapes.Crack, 1.8).Flames(5, .7),
                        "fire",
                        passes: 2
                    )
                    .InflictsOnAll(nerf_autodamage, 2)
                    .Burns()
                    .Grounded()
            ),
            Entry(
                "blizzard",
                "snow",
                Ice,
                Area(
                        p =>
                            p.In(Ice)
                                .Sigil(4.8, 1.6)
                                .Scatter(
                                    26,
                                    4,
                                    .9,
                                    q => q.Falling(.45, flake => flake.Thrown("snow", .8, spin: 300), slant: 1)
                                )
                                .At(0, 2)
                                .Orbit(Motes.Puff, 12, 3.8, 1, 1.5),
                        p => p.In(Ice).Spikes(5, 3.4).At(0, 1.4).Burst(Motes.Shard, 7, 2.2, .7),
                        "frost",
                        .5f,
                        passes: 2
                    )
                    .InflictsOnAll(nerf_stun, 1)
                    .Expires()
            ),
            Entry(
                "meteor",
                "meteor",
                Violet,
                Area(
                        p =>
                            p.In(Fire)
                                .Sigil(4.4, .7)
                                .Falling(
                                    .65,
                                    q => q.Comet(3).In(Earth).Solid(Shapes.Rock, 2, 2, q.Age * 200),
                                    slant: .9
                                )
                                .After(.65)
                                .Mark(Shapes.Crack, 4.6)
                                .Shock(8, .7)
                                .At(0, 1.2)
                                .Explosion(8),
                        p => p.At(0, 1.4).Hit().In(Earth).Burst(Shapes.Rock, 5, 2.4, .6, .8, 3),
                        "fire",
                        .65f
                    )
                    .Tosses()
                    .Burns()
                    .Expires()
            ),
            Entry(
                "thunderstorm",
                "storm",
                Violet,
                Area(
                        p => p.Sigil(4.6, 1.7).In(Smoke).At(0, 5).Cloud(12, 3.6, 2.4, 1.8),
                        p => p.Shock(2).At(0, 1.2).Lightning().Hit(2.4),
                        "thunder",
                        passes: 3
                    )
                    .Delays()
                    .Shocks()
            ),
            Entry(
                "hurricane",
                "tornado",
                Ice,
                Area(p => p.In(Wind).Mark(Shapes.Whirl, 4.6, 1.5, 400), p => p.In(Wind).Tornado(1.1, 5.6), "swing")
                    .Delays()
                    .Whirls()
            ),
            Entry(
                "voidgaze",
                "eye",
                Violet,
                Area(
                        p =>
                            p.In(Night)
                                .Mark(Shapes.Whirl, 4.6, 1.6, -120)
                                .At(0, 4)
                                .Pop(Motes.Leaf, 7, 1.6)
                                .In(Pink)
                                .Pop(Motes.Disc, 2.4, 1.6)
                                .In(Night)
                                .Pop(Motes.Leaf, 2.2, 1.6, 90),
                        p => p.In(Night).Shock(2.4, .7).At(0, 1.4).Ring(3.6, .6).In(Violet).Hit(2.6),
                        "curse",
                        .6f
                    )
                    .InflictsOnAll(nerf_silence, 2)
                    .InflictsOnAll(nerf_buffs, 2)
            ),
            Entry(
                "sanctuary",
                "lotus",
                Wind,
                Aid(
                        p =>
                            p.In(Gold)
                                .Sigil(2.1)
                                .Pillar(2.4, 1.2)
                                .In(Pink)
                                .Spikes(7, 2.2, 1.3, Motes.Leaf)
                                .In(Lime)
                                .Rise(Motes.Plus, 7, .7, 1.3),
                        "heal"
                    )
                    .Heals()
                    .Grants(buff_immunity, 2)
            ),
            Entry(
                "raisedead",
                "grave",
                Lime,
                Summon(
                    p => p.In(Lime).Sigil(2.4).After(.2).Flames(4.4).At(0, 2).Hit().Emblem("skull", 1.9),
                    p =>
                        p.In(Lime)
                            .Mark(Shapes.Crack, 2)
                            .Flames(2.4, 1.2)
                            .At(-1, .7)
                            .Pop(Shapes.Hand, 1.6, 1.3, 15)
                            .At(2, 0)
                            .Pop(Shapes.Hand, 1.6, 1.3, -15)
                )
            ),
            Entry(
                "shardstorm",
                "icicle*3",
                Pink,
                Salvo(
                        p => p.Wake(Motes.Shard, 1).Missile(Motes.Shard, 3.2, 2.2),
                        p => p.Spikes(5, 2.8).Hit().Burst(Motes.Shard, 9, 2.6, .9, .7, 2),
                        "shatter"
                    )
                    .InflictsOnAll(nerf_defense, 2)
            ),
            Entry(
                "maelstrom",
                "dizzy",
                Wind,
                Area(
                        p => p.In(Night).Mark(Motes.Disc, 4.8, 1.7).In(Wind).Mark(Shapes.Whirl, 4.6, 1.7, 420),
                        p => p.In(Night).Flames(3.2, .6).In(Wind).At(0, 1.2).Burst(Shapes.Drop, 9, 2.4, .7, .7, 2.5),
                        "curse",
                        .5f,
                        passes: 2
                    )
                    .InflictsOnAll(nerf_attack, 2)
                    .Grounded()
            ),
            Entry(
                "cataclysm",
                "meteor",
                Blood,
                Quake(
                        p => p.In(Fire).Mark(Shapes.Crack, 1.3).Flames(1.2, .5),
                        p => p.In(Fire).Mark(Shapes.Crack, 2.4).Flames(4.6).At(0, 1.2).Explosion(3)
                    )
                    .InflictsOnAll(nerf_autodamage, 2)
                    .Burns()
            ),
        ];
}
