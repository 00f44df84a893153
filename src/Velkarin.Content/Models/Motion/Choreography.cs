namespace Velkarin.Content.Models;

/// <summary>Stances in time, from which a clip is cut for one model.</summary>
sealed class Choreography(Stance first, bool loop = false)
{
    /// <summary>The object between a figure's feet that carries its bones.</summary>
    public const string Pivot = "Pivot";

    readonly List<(float Time, Stance Stance, Ease Ease)> beats = [(0, first, Ease.Smooth)];
    readonly List<float> strikes = [];
    (float Start, float Seconds) dash;

    float Now => beats[^1].Time;

    public Choreography To(Stance stance, double seconds, Ease ease = Ease.Smooth)
    {
        beats.Add((Now + (float)seconds, stance, ease));
        return this;
    }

    /// <summary>A beat during which the figure is meant to cross the field.</summary>
    public Choreography Dash(Stance stance, double seconds, Ease ease = Ease.Smooth)
    {
        dash = (Now, (float)seconds);
        return To(stance, seconds, ease);
    }

    /// <summary>A beat that gathers speed and lands a blow at its end.</summary>
    public Choreography Strike(Stance stance, double seconds)
    {
        strikes.Add(To(stance, seconds, Ease.In).Now);
        return this;
    }

    public Choreography Repeat(int times, Action<Choreography> beatsOfOne)
    {
        for (int i = 0; i < times; i++)
            beatsOfOne(this);
        return this;
    }

    /// <param name="slowness">A factor on every time.</param>
    public Performance For(Model model, float slowness = 1)
    {
        var clip = new Clip(Now * slowness, loop)
            .Move(Pivot, Keys(stance => stance.Offset))
            .Turn(Pivot, Keys(stance => stance.Lean))
            .Scale(Pivot, Keys(stance => stance.Size));
        foreach (var bone in model.Bones.Where(bone => bone.Limb != Limb.None))
            if (Keys(stance => stance.TurnOf(bone)) is var keys && keys.Any(key => key.Value != Vector4.Zero))
                clip.Turn($"Model/{Pivot}/{bone.Path}", keys);
        return new(clip, [.. strikes.Select(time => time * slowness)], dash.Start * slowness, dash.Seconds * slowness);

        Key[] Keys(Func<Stance, Vector3> value) =>
            [.. beats.Select(beat => new Key(beat.Time * slowness, new(value(beat.Stance), 0), beat.Ease))];
    }
}
