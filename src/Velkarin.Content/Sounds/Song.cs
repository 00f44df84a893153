using System.Globalization;
using static Velkarin.Content.Sounds.Voices;

namespace Velkarin.Content.Sounds;

/// <summary>A loop in four-four time, arranged from its chords and its melody.</summary>
sealed record Song
{
    const float Loudness = .26f;

    public required double Tempo { get; init; }

    /// <summary>One chord a bar: "C", "F#m", "Bb".</summary>
    public required string Chords { get; init; }

    /// <summary>Notes with their length in eighths ("E5:3"; one when left out), rests ("-:2") and bar lines.</summary>
    public required string Melody { get; init; }

    public required Voice Lead { get; init; }

    /// <summary>A bar in sixteenths: the digits choose among root, third, fifth and octave, and "." is a rest.</summary>
    public required string BassLine { get; init; }

    /// <summary>Written like <see cref="BassLine"/>.</summary>
    public string Arpeggio { get; init; } = "";

    /// <summary>A bar in sixteenths: k is the kick, s the snare, h the hi-hat and t a tom.</summary>
    public string Drums { get; init; } = "";

    /// <summary>How often the melody is played; every other time a chime doubles it.</summary>
    public int Verses { get; init; } = 2;

    /// <summary>Seconds of quiet after a jingle, which the music channel loops like any tune.</summary>
    public double Pause { get; init; }

    public double Length => Verses * Bars.Length * Bar + Pause;

    string[] Bars => Chords.Split(' ');
    double Bar => 240 / Tempo;

    public float[] Record()
    {
        var tape = new Tape(Length, loops: true);
        for (int verse = 0; verse < Verses; verse++)
        {
            double start = verse * Bars.Length * Bar;
            PlayMelody(tape, start, doubled: verse % 2 == 1);
            foreach (var (index, chord) in Bars.Index())
                Accompany(tape, start + index * Bar, chord, fill: index % 8 == 7);
        }
        return tape.Echo(Bar * 3 / 16, .16f).Master(Loudness);
    }

    /// <summary>Semitones above C of the note that a text begins with.</summary>
    static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + (
            name.Contains('#') ? 1
            : name.Contains('b') ? -1
            : 0
        );

    void PlayMelody(Tape tape, double at, bool doubled)
    {
        double end = at + Bars.Length * Bar;
        foreach (
            string[] note in Melody
                .Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(note => note.Split(':'))
        )
        {
            double length = (note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1) * Bar / 8;
            if (note[0] != "-")
            {
                double hertz = Tape.Hertz(PitchClass(note[0]) + 12 * (note[0][^1] - '0' + 1));
                tape.Play(Lead, at, length * .9, hertz, .5);
                if (doubled)
                    tape.Play(Chime, at, .3, hertz * 2, .14);
            }
            at += length;
        }
        if (Math.Abs(at - end) > .001)
            throw new InvalidOperationException($"The melody over \"{Chords}\" does not fill its bars.");
    }

    void Accompany(Tape tape, double at, string chord, bool fill)
    {
        int root = 40 + (PitchClass(chord) + 8) % 12;
        int[] tones = [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7, root + 12];
        double sixteenth = Bar / 16;
        foreach (int tone in tones[..3])
            tape.Play(Pad, at, Bar * .92, Tape.Hertz(tone + 12), .085);
        foreach (var (step, mark) in BassLine.Index().Where(entry => entry.Item != '.'))
            tape.Play(Bass, at + step * sixteenth, sixteenth * 1.7, Tape.Hertz(tones[mark - '0']), .42);
        foreach (var (step, mark) in Arpeggio.Index().Where(entry => entry.Item != '.'))
            tape.Play(Pluck, at + step * sixteenth, sixteenth * 1.5, Tape.Hertz(tones[mark - '0'] + 24), .12);
        foreach (var (step, mark) in (fill && Drums != "" ? Drums[..12] + "sstt" : Drums).Index())
            Strike(tape, at + step * sixteenth, mark);
    }

    static void Strike(Tape tape, double at, char drum) =>
        _ = drum switch
        {
            'k' => tape.Play(Thump, at, .16, 140, .95, 42),
            's' => tape.Play(Crack, at, .13, 2600, .55).Play(Thump, at, .07, 230, .3, 160),
            'h' => tape.Play(Crack, at, .03, 6500, .13),
            't' => tape.Play(Thump, at, .2, 190, .65, 95),
            _ => tape,
        };
}
