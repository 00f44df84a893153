/*
 * Lists the skills that strike at close quarters. The delivery sets the form of the attack: Blow
 * and Slam take one look, while Quake and Area take two. Calls chained after it add the
 * consequences, with Inflicts for the struck side and Gains for the user, and Plus attaches an
 * effect plugin where no shorter call is used. A change to a look alters only what is seen; hits
 * and the chained calls alter what the skill does.
 */
using Velkarin.Content.Models;
using static Velkarin.Content.Skills.Deliveries;
using static Velkarin.Content.Skills.Tone;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Content.Skills;

public static partial class SkillBook
{
    /// <summary>
    /// Looks with several hits use Swing or Beat to vary each stroke: in "flurry", Beat * 115 - 30
    /// gives -30 degrees for a Beat of 0, 85 for 1 and 200 for 2. "rend" hits twice, so it uses
    /// InflictsOnFirstHit to apply its nerf once. In "warcry" the "with" comes after Cut, so the
    /// cut stays on the target while flames and arrows start from p.Source. Plus takes a factory,
    /// which makes a new plugin at each call instead of sharing one; "execute" uses it to weaken
    /// only targets below its threshold of 50.
    /// </summary>
    static Skill[] Melee() =>
        [
            Entry("slash", "arc", Ice, Blow(p => p.Cut(-20))),
            Entry("twinstrike", "claws", Lime, Blow(p => p.Claws(45 * p.Swing), hits: 2)),
            Entry(
                "bash",
                "fist",
                Gold,
                Blow(p => p.Pop(Shapes.Blast, 3.8).Burst(Motes.Star, 6, 2.6, .8, .7), sound: "smash")
                    .Inflicts(nerf_stun, 1)
            ),
            Entry(
                "bite",
                "jaws",
                Blood,
                Blow(p => p.In(Steel).Jaws().In(Blood).After(.1).Burst(Shapes.Drop, 9, 2.2, .6, .7, 2), sound: "bite")
                    .Inflicts(nerf_autodamage, 2)
            ),
            Entry(
                "shieldslam",
                "shield",
                Steel,
                Blow(
                        p =>
                            p.Ring(4.8, .4, .45)
                                .At(.7, 0)
                                .After(.07)
                                .Ring(3.8, .4, .45)
                                .At(-1.2, 0)
                                .Emblem("shield", 1.9, .45),
                        sound: "smash"
                    )
                    .Inflicts(nerf_provoke, 1)
            ),
            Entry(
                "bodyslam",
                "hammer",
                Earth,
                Slam(p => p.Shock(3.4).Pop(Shapes.Blast, 3.4).Feet.In(Dust).Cloud(7, 2.4, 1.5, .7))
                    .Inflicts(nerf_attack, 1)
            ),
            Entry(
                "leech",
                "fangs",
                Blood,
                Blow(p => p.In(Blood).Jaws(3).Drain(Motes.Disc, 8, .5), sound: "bite").Drains()
            ),
            Entry(
                "cleave",
                "axe",
                Fire,
                Slam(p => p.Cut(-50, 6, .4).In(Steel).Burst(Motes.Shard, 9, 3, .8, .8, 3), "slash")
                    .Inflicts(nerf_defense, 2)
            ),
            Entry("flurry", "arc*3", Wind, Blow(p => p.Cut(p.Beat * 115 - 30, 4), hits: 4)),
            Entry(
                "uppercut",
                "fist",
                Fire,
                Blow(
                        p =>
                            p.Cut(100, 4).At(0, .8).Pop(Shapes.Tongue, 5, .4, 90, .35).Feet.Rise(Motes.Star, 5, .7, .7),
                        sound: "smash"
                    )
                    .Inflicts(nerf_stun, 1)
                    .Tosses()
            ),
            Entry(
                "rend",
                "claws",
                Blood,
                Blow(
                        p =>
                            p.In(Blood)
                                .Pop(Motes.Bolt, 4.6, .4, 50 * p.Swing, .5)
                                .Burst(Shapes.Drop, 7, 2.4, .55, .7, 2),
                        hits: 2
                    )
                    .InflictsOnFirstHit(nerf_autodamage, 3)
            ),
            Entry(
                "deadeye",
                "sword",
                Gold,
                Blow(p => p.In(Gold).Lock(Shapes.Sights, 2.6, .45).Claws(-18, 1, 8)).Keen()
            ),
            Entry(
                "warcry",
                "sword",
                Fire,
                Blow(p =>
                        (p.Cut(-20).In(Fire) with { Origin = p.Source, Nearness = -.5f })
                            .Flames(4.2)
                            .Feet.Rise(Motes.Arrow, 5, .8)
                    )
                    .Gains(buff_attack, 2)
            ),
            Entry(
                "taunt",
                "anger",
                Blood,
                Blow(p => p.In(Blood).Ring(4.5).After(.08).Ring(3.5).At(.5, 1.4).Emblem("anger"), sound: "smash")
                    .Inflicts(nerf_provoke, 2)
                    .Gains(buff_defense, 2)
            ),
            Entry(
                "bloodfeast",
                "bat",
                Blood,
                Blow(p => p.In(Blood).Cut(40 * p.Swing).In(Night).Drain(Shapes.Bat, 6, 1.3), hits: 2, sound: "bite")
                    .Drains()
            ),
            Entry(
                "venom",
                "poison",
                Violet,
                Blow(
                        p =>
                            p.In(Lime)
                                .Pop(Motes.Puff, 2.8)
                                .Burst(Shapes.Drop, 12, 2.8, .7, .7, 2.5)
                                .Feet.Mark(Motes.Puff, 1.7)
                                .Rise(Motes.Disc, 9, .5),
                        sound: "bite"
                    )
                    .Inflicts(nerf_unrecoverable, 2)
                    .Inflicts(nerf_autodamage, 2)
            ),
            Entry(
                "execute",
                "skull",
                Violet,
                Slam(p => p.In(Night).Cut(-40, 5.6, .45).In(Violet).At(0, 1.2).Emblem("skull", 1.9), "slash")
                    .Plus(() =>
                        new FXPluginEffect
                        {
                            id = nerf_weakened,
                            turns = 2,
                            onlyApplyIfLowerHP = true,
                            hpThreshold = 50,
                        }
                    )
            ),
            Entry(
                "blitz",
                "fast",
                Ice,
                Blow(p => p.In(Ice).Claws(0, 5, 5.5).At(-1.6, 1.4).Emblem("fast", 1.2))
                    .Plus(() => new FXPluginAttackBar { setBarValue = true })
                    .Gains(buff_speed, 1)
            ),
            Entry(
                "quake",
                "rocks",
                Fire,
                Quake(
                        p => p.In(Earth).Spikes(2, 1.1, .5),
                        p =>
                            p.Shock(2.2)
                                .At(0, 1)
                                .Hit(2.4)
                                .In(Earth)
                                .Spikes(5, 2.4)
                                .Burst(Shapes.Rock, 6, 2, .6, .7, 2.5)
                    )
                    .Delays()
            ),
            Entry(
                "sweep",
                "arc",
                Violet,
                Area(
                    p => p.At(0, 1.6).Cut(-75, 9, .45).Shock(5.5),
                    p => p.At(0, 1.4).Hit(2.6),
                    "slash",
                    lead: .06f,
                    move: Move.Melee
                )
            ),
            Entry(
                "anchorsmash",
                "anchor",
                Wind,
                Slam(p =>
                        p.At(0, .8)
                            .Emblem("anchor", 4, .6, 20)
                            .In(Gold)
                            .Burst(Motes.Disc, 16, 3.6, .6, .9, 3)
                            .In(Ice)
                            .Shock(3.6)
                    )
                    .Inflicts(nerf_stun, 1)
                    .Tosses()
            ),
            Entry(
                "doomfist",
                "fist",
                Violet,
                Slam(p => p.In(Fire).Mark(Shapes.Crack, 2.6).Explosion(4.2).Emblem("fist", 2.8, .6))
                    .Inflicts(nerf_unrecoverable, 2)
                    .Tosses()
            ),
        ];
}
