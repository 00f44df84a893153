namespace Velkarin.Engine;

public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,
    Bounce,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>Maps the share of time gone to the share of the way made.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        float left = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Back => 1 - left * left * (2.7f * left - 1.7f),
            Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * left * left,
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}
