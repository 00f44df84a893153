/*
 * Lists the skills that help the user's own side: healing, protective and strengthening ones. Each
 * Entry joins a key, an icon name and a tone to a delivery, which is an Aid for allies or a Stance
 * for the user. The lambda in a delivery paints the effect, and the calls chained after the
 * delivery add what the skill does: Heals and Grants follow an Aid, Gains follows a Stance. Tones
 * and effect ids come from the static usings, which is why they stand here without a class name.
 */
using static Velkarin.Content.Skills.Deliveries;
using static Velkarin.Content.Skills.Tone;
using static Velkarin.Game.Definitions.HeroEffectID;

namespace Velkarin.Content.Skills;

public static partial class SkillBook
{
    /// <summary>
    /// Each call builds a new array. Within a look, order matters, because a setting acts on the
    /// strokes after it: in "healwave" only the second Shock comes after After(.2), and "purify"
    /// changes tone before each of its three strokes. In "laststand" the parentheses close before
    /// Flames, so the changed Nearness applies to the flames and not to the shock, crack and arrows
    /// already painted. Aid reaches the whole team unless told otherwise, so "mend" and "guardian"
    /// must keep wholeTeam: false to stay single-target.
    /// </summary>
    static Skill[] Aids() =>
        [
            Entry(
                "mend",
                "regen",
                Lime,
                Aid(p => p.In(Lime).Sigil().Pillar(2.2).Rise(Motes.Plus, 10, .85), "heal", wholeTeam: false).Heals()
            ),
            Entry(
                "renew",
                "leaf",
                Wind,
                Aid(p => p.In(Lime).Sigil().Rise(Motes.Leaf, 12, .9, 1.3, turns: 1), "heal")
                    .Grants(buff_regeneration, 2)
            ),
            Entry(
                "healwave",
                "plus*3",
                Wind,
                Aid(p => p.In(Lime).Shock(2.4, .7).Rise(Motes.Plus, 7, .75).After(.2).Shock(2.4, .7), "heal").Heals()
            ),
            Entry(
                "barrier",
                "bubble",
                Ice,
                Aid(p => p.In(Ice).Sigil().At(0, 1.5).Gather(Shapes.Hexagon, 9, 1.3, .85), "shield")
                    .Grants(buff_brand, 2)
            ),
            Entry(
                "rally",
                "flag:gold",
                Fire,
                Aid(p => p.In(Fire).Sigil().Pillar(1.6).Rise(Motes.Arrow, 6, .85).At(0, 2).Emblem("sword"))
                    .Grants(buff_attack, 2)
            ),
            Entry(
                "fortify",
                "guard",
                Steel,
                Aid(
                        p =>
                            p.In(Steel)
                                .Sigil()
                                .At(0, 1.5)
                                .Gather(Shapes.Hexagon, 6, 1.1, 1)
                                .After(.25)
                                .Emblem("shield"),
                        "shield"
                    )
                    .Grants(buff_defense, 3)
                    .Grants(buff_CRI_protection, 3)
            ),
            Entry(
                "focus",
                "aim",
                Gold,
                Aid(p => p.In(Gold).Sigil().Rise(Shapes.Glint, 6, .7).At(0, 1.6).Lock(Shapes.Sights, 2.4, 1))
                    .Grants(buff_CRI_rate, 3)
                    .Grants(buff_speed, 3)
            ),
            Entry(
                "purify",
                "feather",
                Wind,
                Aid(p => p.In(Gold).Sigil().In(Steel).Drift(Motes.Leaf, 8, 1).In(Lime).Rise(Motes.Plus, 4, .6), "heal")
                    .Heals()
                    .Grants(buff_immunity, 2)
            ),
            Entry(
                "guardian",
                "wing",
                Gold,
                Aid(
                        p =>
                            p.In(Gold)
                                .Sigil(2.3)
                                .Pillar(3.2, 1.2)
                                .Rise(Shapes.Glint, 10, .8)
                                .At(0, 2.4)
                                .Emblem("wing", 1.8),
                        "heal",
                        wholeTeam: false
                    )
                    .Heals()
                    .Grants(buff_invincibility, 1)
            ),
            Entry(
                "riposte",
                "battle",
                Steel,
                Stance(p => p.Sigil().At(0, 2.2).Cut(40).Cut(140).After(.1).Emblem("battle", 2.2))
                    .Gains(buff_counterattack, 3)
                    .Gains(buff_defense, 2)
            ),
            Entry(
                "thorns",
                "thorns",
                Lime,
                Stance(p => p.In(Lime).Sigil().Spikes(7, 2.4, 1).At(0, 1.5).Burst(Shapes.Spike, 14, 3, 1, .7))
                    .Gains(buff_reflect, 3)
                    .Gains(buff_regeneration, 2)
            ),
            Entry(
                "laststand",
                "heart",
                Fire,
                Stance(p =>
                        (
                            p.In(Blood).Shock(3.6).Mark(Shapes.Crack, 2.4).Rise(Motes.Arrow, 6, .8) with
                            {
                                Nearness = -.8f,
                            }
                        ).Flames(5.4, 1.1)
                    )
                    .Gains(buff_endure, 2)
                    .Gains(buff_attack, 2)
            ),
        ];
}
