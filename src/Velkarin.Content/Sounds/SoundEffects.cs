/*
 * Synthesizes the game's sound effects from short recipes instead of loading recordings. Clips
 * lists single sounds, and Groups lists sounds that exist in several takes, each at a slightly
 * different pitch. Register walks both tables and hands every entry to a local Add, which
 * registers a clip that holds its recipe as a function. When that function runs, it lays voices
 * onto a new tape of the listed length and masters the result to the listed loudness.
 */
using static Velkarin.Content.Sounds.Voices;

namespace Velkarin.Content.Sounds;

/// <summary>The clips under "Sounds/". A group's takes are numbered from 0: "Sounds/gp_cannon_0".</summary>
sealed class SoundEffects : IContentPack
{
    /// <summary>
    /// Takes run from 0 to 2, and code that picks one can use this as its upper bound. Raising it
    /// adds takes at ever higher pitch: a fourth would have the factor .85 + .17 * 3 = 1.36.
    /// </summary>
    public const int TakesPerGroup = 3;

    /// <summary>
    /// The levels handed to Master. All three lie below the .26 that Song uses, so raising one
    /// changes the balance against the music as well as among the effects.
    /// </summary>
    const float Soft = .11f,
        Even = .17f,
        Loud = .23f;

    /// <summary>
    /// Times are in seconds and must fit the entry's length, with room for an echo where there is
    /// one. Play takes a voice, its start, its duration and its pitch in hertz, which may glide to
    /// a second pitch. Run takes a start, a step, a duration and then note numbers: in "level_up"
    /// three brass notes start at 0, .1 and .2, and the next Run, with a step of 0, stacks four
    /// notes into a chord at .3.
    /// </summary>
    static readonly (string Name, double Length, float Loudness, Func<Tape, Tape> Record)[] Clips =
    [
        ("ui_select", .16, Soft, t => t.Run(Blip, 0, .04, .08, 76, 83)),
        ("ui_general_click", .12, Soft, t => t.Play(Blip, 0, .08, 520, toHertz: 880).Play(Crack, 0, .01, 3000, .3)),
        ("ui_close_click", .14, Soft, t => t.Play(Blip, 0, .1, 700, toHertz: 330)),
        ("ui_light_click", .08, Soft, t => t.Play(Blip, 0, .04, 1250)),
        ("ui_tutorial_show", .5, Soft, t => t.Run(Chime, 0, .08, .25, 79, 84)),
        ("ui_skill_select", .25, Soft, t => t.Play(Pluck, 0, .15, 440, toHertz: 990).Play(Crack, 0, .04, 5000, .4)),
        ("ui_appear_panel", .3, Soft, t => t.Play(Wind, 0, .12, 600, toHertz: 3000).Play(Blip, .12, .1, 660, .6)),
        ("ui_select_card", .16, Soft, t => t.Play(Crack, 0, .05, 2500, .6, 5000).Play(Blip, .03, .08, 780)),
        ("ui_spend_click", .5, Soft, t => t.Run(Chime, 0, .055, .2, 88, 83, 95)),
        ("ui_toast_negative", .36, Soft, t => t.Run(Pluck, 0, .12, .16, 57, 52)),
        ("ui_tab_click", .1, Soft, t => t.Play(Blip, 0, .06, 620).Play(Thump, 0, .04, 240, .6)),
        ("ui_toast_positive", .6, Soft, t => t.Run(Chime, 0, .07, .28, 76, 79, 84)),
        ("ui_show_selection", .3, Soft, t => t.Run(Blip, 0, .05, .1, 67, 74, 79)),
        (
            "gp_enemy_appear",
            .7,
            Even,
            t => t.Play(Wind, 0, .25, 3000, .6, 300).Play(Thump, .25, .3, 130, 1.5, 45).Play(Rumble, .25, .2, 300, .6)
        ),
        ("gp_enemy_stun", .7, Soft, t => t.Run(Chime, 0, .07, .12, 91, 86, 90, 85, 89, 84)),
        ("gp_level_fadein", 1.5, Even, t => t.Play(Wind, 0, .6, 200, .5, 2400).Run(Pad, .2, .08, .6, 50, 57, 62, 69)),
        ("swing", .3, Even, t => t.Play(Wind, 0, .12, 500, toHertz: 2600)),
        (
            "slash",
            .35,
            Even,
            t => t.Play(Crack, 0, .16, 6000, 1, 1500).Play(Chime, 0, .12, 2300, .2).Play(Thump, 0, .1, 200, .7, 80)
        ),
        ("hit", .25, Even, t => t.Play(Thump, 0, .18, 210, 1.2, 55).Play(Crack, 0, .08, 1500, .8, 500)),
        ("smash", .6, Loud, t => t.Play(Thump, 0, .35, 140, 1.6, 35).Play(Rumble, 0, .35, 900, .8, 120)),
        (
            "bite",
            .3,
            Even,
            t => t.Play(Crack, 0, .05, 2200).Play(Crack, .07, .1, 1100).Play(Thump, .07, .15, 170, 1, 60)
        ),
        ("arrow", .3, Even, t => t.Play(Pluck, 0, .08, 300, .6, 180).Play(Wind, 0, .12, 4000, 1, 1400)),
        (
            "beam",
            .9,
            Even,
            t => t.Play(Brass, 0, .75, 330, .7, 440).Play(Growl, 0, .55, 110, .5).Play(Wind, 0, .7, 4000, .3)
        ),
        (
            "thunder",
            .8,
            Loud,
            t => t.Play(Crack, 0, .1, 5000).Play(Zap, 0, .25, 1600, .5, 90).Play(Rumble, .05, .5, 600, 1, 90)
        ),
        ("fire", .8, Even, t => t.Play(Wind, 0, .6, 350, 1, 1300).Play(Rumble, .1, .4, 160)),
        ("frost", .8, Even, t => t.Play(Wind, 0, .4, 6000, .5, 2500).Run(Chime, .05, .05, .2, 100, 95, 98, 91, 93)),
        ("charge", .9, Even, t => t.Play(Pad, 0, .55, 130, 1, 780).Play(Wind, 0, .7, 300, .4, 4000)),
        ("heal", 1.1, Even, t => t.Run(Chime, 0, .08, .4, 72, 76, 79, 84, 88).Echo(.15, .3f)),
        ("buff", .7, Even, t => t.Play(Flute, 0, .3, 330, 1, 700).Run(Chime, .2, .07, .25, 81, 88)),
        ("curse", .7, Even, t => t.Play(Reed, 0, .55, 420, 1, 130).Play(Reed, 0, .55, 445, 1, 123)),
        ("shield", .7, Even, t => t.Play(Pad, 0, .3, 220, 1, 330).Play(Chime, .1, .4, 1320, .5)),
        ("shatter", .7, Even, t => t.Play(Crack, 0, .2, 6500, 2).Run(Chime, 0, .03, .15, 103, 97, 101, 94, 99, 92)),
        ("death", .9, Even, t => t.Play(Zap, 0, .5, 520, 1, 50).Play(Rumble, .15, .5, 700, .8, 100)),
        ("roar", 1.4, Loud, t => t.Play(Growl, 0, 1.05, 105, 1, 58).Play(Wind, 0, 1, 700, .5, 260)),
        ("coin", .4, Soft, t => t.Run(Chime, 0, .06, .18, 95, 100)),
        ("tick", .06, Soft, t => t.Play(Blip, 0, .025, 1760)),
        ("star", .8, Even, t => t.Play(Thump, 0, .15, 220, 1, 70).Run(Chime, 0, .04, .45, 84, 91, 96).Echo(.12, .25f)),
        (
            "level_up",
            1.6,
            Even,
            t =>
                t.Run(Brass, 0, .1, .1, 67, 72, 76)
                    .Run(Brass, .3, 0, .7, 72, 76, 79, 84)
                    .Run(Chime, .3, .06, .4, 91, 96, 100, 103)
                    .Echo(.18, .25f)
        ),
        (
            "chest",
            1.2,
            Even,
            t =>
                t.Play(Thump, 0, .2, 160, 2, 60)
                    .Play(Crack, 0, .1, 900)
                    .Run(Chime, .15, .05, .35, 79, 83, 86, 91, 95, 98)
                    .Echo(.14, .3f)
        ),
        (
            "doors",
            1.3,
            Even,
            t => t.Play(Wind, 0, .9, 250, 1, 700).Play(Bass, 0, .8, 55, .5, 70).Play(Thump, .9, .25, 120, 1.6, 45)
        ),
        (
            "reveal",
            2.2,
            Loud,
            t =>
                t.Play(Thump, 0, .4, 150, 3, 40)
                    .Play(Rumble, 0, .9, 5000, .5)
                    .Run(Brass, 0, .03, 1.2, 62, 69, 74, 78, 81)
                    .Run(Chime, .1, .09, .5, 86, 90, 93, 98)
                    .Echo(.2, .3f)
        ),
        (
            "fuse",
            1.5,
            Even,
            t =>
                t.Play(Pad, 0, .6, 160, 1, 900).Play(Thump, .8, .3, 180, 2, 45).Run(Chime, .8, .05, .35, 81, 85, 88, 93)
        ),
        ("fail", .8, Even, t => t.Run(Reed, 0, .16, .2, 58, 57, 53).Play(Thump, .32, .2, 110, 1, 50)),
    ];

    /// <summary>Each take is recorded with its own pitch factor.</summary>
    static readonly (string Name, double Length, float Loudness, Func<Tape, double, Tape> Record)[] Groups =
    [
        ("gp_plasma_small", .25, Even, (t, p) => t.Play(Zap, 0, .18, 1700 * p, 1, 300)),
        (
            "gp_plasma_medium",
            .45,
            Even,
            (t, p) => t.Play(Zap, 0, .36, 950 * p, 1, 110).Play(Thump, 0, .2, 240 * p, .7, 70)
        ),
        (
            "gp_plasma_impact",
            .45,
            Even,
            (t, p) => t.Play(Zap, 0, .25, 330 * p, 1, 60).Play(Rumble, 0, .2, 3000 * p, .6, 500)
        ),
        (
            "gp_gun_small",
            .2,
            Even,
            (t, p) => t.Play(Crack, 0, .14, 2600 * p, 1, 700).Play(Thump, 0, .08, 300 * p, .8, 90)
        ),
        (
            "gp_cannon",
            .7,
            Loud,
            (t, p) =>
                t.Play(Thump, 0, .35, 170 * p, 1.8, 38)
                    .Play(Crack, 0, .1, 1600 * p)
                    .Play(Rumble, 0, .45, 500 * p, .7, 90)
        ),
        (
            "gp_gun_impact",
            .22,
            Even,
            (t, p) =>
                t.Play(Crack, 0, .1, 3400 * p).Play(Blip, 0, .15, 2100 * p, .3, 1200).Play(Thump, 0, .08, 190, .7, 80)
        ),
        (
            "gp_explosions",
            1.3,
            Loud,
            (t, p) =>
                t.Play(Rumble, 0, 1.05, 1100 * p, 1, 60).Play(Thump, 0, .5, 110 * p, 1.8, 30).Play(Crack, 0, .1, 3000)
        ),
        (
            "gp_explosions_small",
            .6,
            Even,
            (t, p) => t.Play(Rumble, 0, .38, 1700 * p, 1, 160).Play(Thump, 0, .22, 170 * p, 1.2, 50)
        ),
    ];

    /// <summary>
    /// Only registers: no tape is made until a clip calls for its samples. The loop variables are
    /// new in each round, so every function keeps the recipe, length and loudness of its own entry.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        // The tape is created inside the function, so a clip that is synthesized again starts from
        // an empty tape and does not play over its earlier sound.
        foreach (var (name, length, loudness, record) in Clips)
            Add(name, length, () => record(new Tape(length)).Master(loudness));
        // The three takes get the pitch factors .85, 1.02 and 1.19. In "gp_cannon" the thump
        // therefore starts at 144.5, 173.4 or 202.3 hertz, yet it falls to 38 in all of them,
        // because only the numbers that a recipe multiplies by p change. A group has no clip under
        // its bare name: a caller must add "_0", "_1" or "_2".
        foreach (var (name, length, loudness, record) in Groups)
        foreach (int take in Enumerable.Range(0, TakesPerGroup))
            Add($"{name}_{take}", length, () => record(new Tape(length), .85 + .17 * take).Master(loudness));

        // Gives the clip the same length that its tape was made with, so the two agree. The path
        // has the "Sounds/" prefix and the clip's own name does not. Names share one set of paths,
        // so an entry in Clips must not be called like a numbered take of a group.
        void Add(string name, double length, Func<float[]> synthesize) =>
            catalog.Add($"Sounds/{name}", () => new AudioClip(name, (float)length, synthesize));
    }
}
