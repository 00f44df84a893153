namespace Velkarin.Content.Skills;

/// <summary>
/// A place, a moment and a tone to paint with. Its x axis points the way of the attack. Strokes draw nothing before
/// their moment or after their life, and return the painter so that they can be chained.
/// </summary>
public readonly partial record struct Painter(DrawList List, Vector3 Origin, Tone Tone, float Side)
{
    public float Age { get; init; }

    /// <summary>Which of an effect's hits is being painted.</summary>
    public int Beat { get; init; }
    public int Seed { get; init; }
    public float Opacity { get; init; } = 1;

    /// <summary>The caster's weapon.</summary>
    public Vector3 Source { get; init; }
    public Vector3 Heading { get; init; }

    /// <summary>The distances that a projectile has behind it and before it.</summary>
    public float Flown { get; init; }
    public float Ahead { get; init; }

    /// <summary>What lies on the ground is painted in a pass of its own, below everything else.</summary>
    public bool PaintsGround { get; init; }

    /// <summary>How far shapes are drawn towards the eye, so that the body they sit on does not hide them.</summary>
    public float Nearness { get; init; } = 2.4f;

    public Painter Feet => this with { Origin = Origin with { Y = 0 } };

    /// <summary>Paints among the bodies, which hide what is behind them.</summary>
    public Painter Deep => this with { Nearness = 0 };

    /// <summary>1 and -1 by turns, from hit to hit.</summary>
    public int Swing => Beat % 2 == 0 ? 1 : -1;

    public Painter In(Tone tone) => this with { Tone = tone };

    public Painter After(double seconds) => this with { Age = Age - (float)seconds, Seed = Seed + 7 };

    public Painter At(double x, double y, double z = 0) =>
        this with
        {
            Origin = Origin + new Vector3((float)x * Side, (float)y, (float)z),
        };

    public Painter Faded(double opacity) => this with { Opacity = Opacity * (float)Math.Clamp(opacity, 0, 1) };

    /// <summary>Paints a look at places spread over a level disc, each a little later than the one before.</summary>
    public Painter Scatter(int count, double radius, double over, Look look)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = Math.SinCos(i * 2.4 + Seed);
            double reach = radius * Math.Sqrt((i * 7 % count + .5) / count);
            look(At(cos * reach, 0, sin * reach).After(over * i / count) with { Seed = Seed + i * 13 });
        }
        return this;
    }

    /// <summary>A shape in the tone's three flat colours, one inside the other.</summary>
    public Painter Solid(Sprite shape, double width, double height, double degrees = 0) =>
        Flat(shape, width, height, degrees, Tone.Edge)
            .Flat(shape, width * .8, height * .76, degrees, Tone.Body)
            .Flat(shape, width * .5, height * .44, degrees, Tone.Core);

    /// <summary>A thin shape with a darker one just below it.</summary>
    public Painter Raised(Sprite shape, double width, double height, double degrees = 0)
    {
        At(.03, -.06).Flat(shape, width * 1.06, height * 1.06, degrees, Tone.Edge);
        return Flat(shape, width, height, degrees, Shades.Blend(Tone.Body, Tone.Core, .35));
    }

    public Painter Halo(double size) =>
        Faded(.55).Flat(Motes.Glow, size, size, 0, Tone.Body, cover: .3f) with
        {
            Opacity = Opacity,
        };

    public Painter Flat(
        Sprite shape,
        double width,
        double height,
        double degrees = 0,
        uint rgb = 0xFFFFFF,
        float cover = 1
    )
    {
        if (PaintsGround || Opacity <= 0)
            return this;
        var (sin, cos) = MathF.SinCos((float)degrees * Maths.ToRadians);
        Vector3 right = List.View.Right * Side,
            up = List.View.Up;
        List.Mote(
            shape,
            Near(Origin),
            (right * cos + up * sin) * (float)width / 2,
            (up * cos - right * sin) * (float)height / 2,
            Color.Hex(rgb, Opacity),
            cover
        );
        return this;
    }

    public Painter Decal(Sprite shape, double radius, double degrees, uint rgb, float cover = 1)
    {
        if (!PaintsGround)
            return this;
        var (sin, cos) = MathF.SinCos((float)degrees * Maths.ToRadians);
        List.Mote(
            shape,
            Origin with
            {
                Y = .07f,
            },
            new Vector3(cos, 0, sin) * (float)radius,
            new Vector3(-sin, 0, cos) * (float)radius,
            Color.Hex(rgb, Opacity),
            cover
        );
        return this;
    }

    /// <summary>The share of a life that has passed, when this moment lies within it.</summary>
    bool Lives(double life, out float share) => (share = (float)(Age / life)) is >= 0 and < 1;

    /// <summary>Stays whole for most of a life and then goes quickly, so that shapes keep their hard edges.</summary>
    Painter Waning(float share) => Faded((1 - share) * 4);

    Vector3 Near(Vector3 point) => point + Vector3.Normalize(List.View.Eye - point) * Nearness;

    /// <summary>A number from 0 to 1 that stays the same from frame to frame.</summary>
    float Dice(int index, int salt = 0)
    {
        uint bits = (uint)(Seed * 374761393 + index * 668265263 + salt * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
