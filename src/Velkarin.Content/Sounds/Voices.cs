/*
 * Ready-made timbres for Tape.Play and Tape.Run, kept as shared Voice records that name only what
 * differs from the record's defaults. Pitch and length come with each note instead. Decay is
 * exponential: Blip's 22 leaves e^-2.2, about a ninth of the level, after a tenth of a second.
 */
namespace Velkarin.Content.Sounds;

static class Voices
{
    public static readonly Voice Blip = new(Wave.Triangle, Decay: 22, Release: .03);
    public static readonly Voice Chime = new(Wave.Bell, Attack: .002, Decay: 6, Release: .15);
    public static readonly Voice Pluck = new(Wave.Square, Decay: 9, Brightness: 4);
    public static readonly Voice Flute = new(Wave.Triangle, Attack: .03, Decay: .6, Release: .09, Vibrato: .006);
    public static readonly Voice Brass = new(
        Wave.Saw,
        Attack: .018,
        Decay: .9,
        Release: .08,
        Brightness: 4.5,
        Detune: .005,
        Vibrato: .004
    );
    public static readonly Voice Reed = new(
        Wave.Square,
        Attack: .01,
        Decay: 1.2,
        Release: .06,
        Brightness: 5,
        Vibrato: .006
    );
    /// <summary>
    /// A note held for less than the quarter-second attack starts its release while still swelling,
    /// and so never reaches full level.
    /// </summary>
    public static readonly Voice Pad = new(
        Wave.Saw,
        Attack: .25,
        Decay: .25,
        Release: .35,
        Brightness: 3,
        Detune: .007
    );
    public static readonly Voice Bass = new(Wave.Saw, Decay: 3, Release: .03, Brightness: 5);
    public static readonly Voice Zap = new(Wave.Saw, Attack: .002, Decay: 9, Brightness: 6, Detune: .03);
    public static readonly Voice Growl = new(
        Wave.Saw,
        Attack: .08,
        Decay: 1,
        Release: .3,
        Brightness: 9,
        Detune: .11,
        Vibrato: .08
    );
    public static readonly Voice Thump = new(Wave.Sine, Attack: .002, Decay: 14);
    /// <summary>
    /// For noise, Play sets the filter from the pitch alone, so a Brightness given here would
    /// change nothing.
    /// </summary>
    public static readonly Voice Crack = new(Wave.Noise, Attack: .001, Decay: 28, Release: .02);
    public static readonly Voice Rumble = new(Wave.Noise, Attack: .003, Decay: 4.5, Release: .2);
    public static readonly Voice Wind = new(Wave.Noise, Attack: .12, Decay: 1, Release: .14);
}
