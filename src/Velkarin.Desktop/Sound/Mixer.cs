namespace Velkarin.Desktop;

/// <summary>Mixes the engine's audio sources into mono samples. The game's thread steers it while another one reads.</summary>
public sealed class Mixer
{
    /// <summary>Volume moves by this much a sample, which keeps a stop or a mute from clicking.</summary>
    const float Ramp = 1f / 256;

    /// <summary>A sound with less than this left to play is not cut short when its source counts it as over.</summary>
    const double TailSeconds = .25;

    /// <summary>Above this level a loud mix is squeezed, so that it never clips.</summary>
    const float Knee = .8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    bool paused;

    sealed class Voice(AudioSource source, float[] samples)
    {
        public AudioSource Source => source;
        public float[] Samples => samples;
        public int Start { get; } = source.Starts;

        /// <summary>In samples; negative during a delay.</summary>
        public double Position { get; set; }
        public float Gain { get; set; }
        public float Volume { get; set; }
        public float Pitch { get; set; } = 1;
        public bool Loop { get; set; }

        public bool IsCurrent => source.IsPlaying && source.Starts == Start;
        public bool IsOver => !Loop && Position >= samples.Length;
        public bool IsNearlyOver =>
            !Loop && Position > Math.Max(0, samples.Length - TailSeconds * AudioClip.SampleRate);
    }

    /// <summary>Brings the voices in line with the sources. A clip that is still being made joins in when it is ready.</summary>
    public void Follow(IReadOnlyList<AudioSource> sources, bool muted, bool paused)
    {
        lock (gate)
        {
            this.paused = paused;
            voices.RemoveAll(static voice => !voice.IsCurrent && (voice.Gain == 0 || voice.IsOver));
            for (int i = 0; i < sources.Count; i++)
                if (
                    sources[i] is { IsPlaying: true, Clip.Samples: { Length: > 0 } samples } source
                    && !HasVoice(source)
                )
                    voices.Add(NewVoice(source, samples, muted));
            foreach (var voice in voices)
            {
                if (voice.IsCurrent)
                    (voice.Volume, voice.Pitch, voice.Loop) = (
                        voice.Source.Volume,
                        Math.Max(0, voice.Source.Pitch),
                        voice.Source.Loop
                    );
                if (muted || !voice.IsCurrent && !voice.IsNearlyOver)
                    voice.Volume = 0;
            }
        }
    }

    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (paused)
                return;
            foreach (var voice in voices)
                Add(voice, output);
        }
        foreach (ref float sample in output)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    // Sounds keep their attack: only a delay, or a loop that is long under way, starts anywhere but at the beginning.
    static Voice NewVoice(AudioSource source, float[] samples, bool muted) =>
        new(source, samples)
        {
            Position =
                (source.Position > 0 && source.Position < TailSeconds ? 0 : source.Position) * AudioClip.SampleRate,
            Gain = muted || source.Position >= TailSeconds ? 0 : source.Volume,
        };

    static void Add(Voice voice, Span<float> output)
    {
        var samples = voice.Samples;
        foreach (ref float sample in output)
        {
            if (voice.IsOver)
                return;
            voice.Gain = Maths.MoveTowards(voice.Gain, voice.Volume, Ramp);
            if (voice.Position >= 0)
            {
                long index = (long)voice.Position;
                float next = voice.Loop || index + 1 < samples.Length ? samples[(index + 1) % samples.Length] : 0;
                sample +=
                    float.Lerp(samples[index % samples.Length], next, (float)(voice.Position - index)) * voice.Gain;
            }
            voice.Position += voice.Pitch;
        }
    }

    bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source && voice.Start == source.Starts)
                return true;
        return false;
    }
}
