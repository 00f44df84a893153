namespace Velkarin.Content.Sounds;

enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A sine bent by a second one that dies away: glass, bells and coins.</summary>
    Bell,

    /// <summary>Filtered noise; its pitch is the middle of the band that is let through.</summary>
    Noise,
}

/// <summary>How a note sounds.</summary>
/// <param name="Decay">How fast the note dies away while it is held, as a rate a second.</param>
/// <param name="Brightness">The low-pass filter's corner as a multiple of the pitch.</param>
/// <param name="Detune">The pitch ratio of a second oscillator, less 1; 0 for none.</param>
sealed record Voice(
    Wave Wave,
    double Attack = .004,
    double Decay = 0,
    double Release = .05,
    double Brightness = 12,
    double Detune = 0,
    double Vibrato = 0
);

/// <summary>Mono samples onto which notes are laid. On a looping tape, what rings past the end comes in at the start.</summary>
sealed class Tape(double seconds, bool loops = false)
{
    const double Rate = AudioClip.SampleRate;
    const float Ceiling = .95f;

    readonly float[] samples = new float[(int)Math.Round(seconds * Rate)];
    readonly Random noise = new(1);

    public static double Hertz(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    /// <summary>Lays down one note, which glides to <paramref name="toHertz"/> when that is given.</summary>
    public Tape Play(Voice voice, double at, double length, double hertz, double gain = 1, double toHertz = 0)
    {
        int first = (int)(at * Rate),
            count = (int)((length + voice.Release) * Rate);
        double glide = toHertz > 0 ? Math.Pow(toHertz / hertz, 1.0 / count) : 1,
            fade = Math.Exp(-voice.Decay / Rate);
        double phase = 0,
            second = .37,
            low = 0,
            band = 0,
            level = gain;
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++, hertz *= glide, level *= fade)
        {
            double t = i / Rate;
            double step =
                hertz / Rate * (voice.Vibrato == 0 ? 1 : 1 + voice.Vibrato * Math.Min(1, t * 4) * Math.Sin(t * 35));
            phase = (phase + step) % 1;
            second = (second + step * (1 + voice.Detune)) % 1;
            double value = Oscillate(voice.Wave, phase, step, t);
            if (voice.Detune != 0)
                value = (value + Oscillate(voice.Wave, second, step, t)) * .6;

            double corner = Math.Min(.95, Math.Tau * step * (voice.Wave == Wave.Noise ? 1 : voice.Brightness));
            low += corner * band;
            band += corner * (value - low - band);
            double envelope = Math.Min(1, t / voice.Attack) * Math.Min(1, (count - i) / (voice.Release * Rate));
            samples[(first + i) % samples.Length] += (float)(
                (voice.Wave == Wave.Noise ? band / Math.Sqrt(corner) : low) * envelope * level
            );
        }
        return this;
    }

    /// <summary>Notes one after the other, given as MIDI numbers.</summary>
    public Tape Run(Voice voice, double at, double gap, double length, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
            Play(voice, at + index * gap, length, Hertz(note));
        return this;
    }

    /// <summary>A few scattered repeats that put the sound in a room.</summary>
    public Tape Echo(double delay, float gain)
    {
        float[] dry = [.. samples];
        foreach (var (share, level) in new[] { (.23, .5f), (.41, .4f), (1, 1), (1.37, .3f), (2, .4f) })
        {
            int offset = (int)(delay * share * Rate);
            for (int i = 0; i < (loops ? dry.Length : dry.Length - offset); i++)
                samples[(i + offset) % samples.Length] += dry[i] * gain * level;
        }
        return this;
    }

    /// <summary>Brings the loudest third of a second to a level (root mean square) and rounds off the peaks, so that nothing clips.</summary>
    public float[] Master(float loudness)
    {
        float loudest = samples
            .Chunk(AudioClip.SampleRate / 3)
            .Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / chunk.Length));
        for (int i = 0; i < samples.Length; i++)
        {
            float fadeOut = loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / 900f);
            samples[i] = Ceiling * MathF.Tanh(samples[i] * loudness / loudest / Ceiling) * fadeOut;
        }
        return samples;
    }

    double Oscillate(Wave wave, double phase, double step, double time) =>
        wave switch
        {
            Wave.Sine => Math.Sin(phase * Math.Tau),
            Wave.Triangle => 4 * Math.Abs(phase - .5) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => (Saw(phase, step) - Saw((phase + .5) % 1, step)) * .7,
            Wave.Bell => Math.Sin(phase * Math.Tau + Math.Sin(phase * Math.Tau * 3) * 1.6 / (1 + time * 14)),
            _ => noise.NextDouble() * 2 - 1,
        };

    /// <summary>The jump is rounded over two samples, or high notes would whistle.</summary>
    static double Saw(double phase, double step)
    {
        double afterJump = Math.Max(0, 1 - phase / step),
            beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
