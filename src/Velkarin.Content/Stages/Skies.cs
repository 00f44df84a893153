/*
 * Paints the skies that stand behind stages, on a canvas of 1280 by 720 units with y growing
 * downwards. Of lays a gradient and then hands the canvas to a sky's own painter, which stacks
 * suns, stars, clouds and other layers from far to near. The layers that scatter shapes at random
 * seed their generator from their arguments or a constant, so a sky looks the same each time it is
 * painted. Adding or reordering a random draw therefore changes the pictures.
 */
using SkiaSharp;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Stages;

/// <summary>Painted distances. In a battle the land hides all below about 330 of a sky's 720 units.</summary>
public static class Skies
{
    const float Width = 1280,
        Height = 720;

    /// <summary>A sea of clouds, seen from above.</summary>
    public static Sprite Map { get; } =
        Of(
            "map",
            [0x2450D0, 0x3888F0, 0x78C0FA, 0x6C9CF0],
            c =>
            {
                c.Sun(1070, 190, 0xFFF2C8);
                // The four calls start at 310, 425, 540 and 655, so nearer clouds cover farther
                // ones. As each start also seeds its call, the rows differ in shape.
                for (int bank = 0; bank < 4; bank++)
                    c.Clouds(
                        Shades.Blend(0xF4F4FF, 0xA8B0F8, bank * .3),
                        Shades.Blend(0x78A4F4, 0x6460D8, bank * .3),
                        310 + bank * 115,
                        banks: 2,
                        opacity: .6
                    );
            }
        );

    /// <summary>Dusk far above the clouds, with no land to hide its lower half.</summary>
    public static Sprite Heights { get; } =
        Of(
            "heights",
            [0x1C2078, 0x3C40B8, 0x7460D8, 0xB080E0],
            c =>
            {
                c.Stars(90);
                c.Sun(640, 520, 0xFFD0C8);
                c.Clouds(0xFFD8EC, 0x8C70D8, 470, opacity: .7);
                c.Clouds(0xE0C0F4, 0x6858C8, 620);
            }
        );

    /// <param name="gradient">From the top down to the horizon.</param>
    internal static Sprite Of(string name, uint[] gradient, Action<SKCanvas> paint) =>
        Sprite.Painted(
            $"sky of {name}",
            Width,
            Height,
            canvas =>
            {
                // The wash fills the whole canvas, so it has to come before the sky's own painter.
                using var shader = Vertical(0, 380, [.. gradient.Select(colour => Sk(colour))]);
                using var wash = new SKPaint { IsDither = true, Shader = shader };
                canvas.DrawPaint(wash);
                paint(canvas);
            },
            maxScale: 1.25f
        );

    internal static void Sun(this SKCanvas c, float x, float y, uint colour, float disc = 0)
    {
        c.Halo(x, y, 400, Sk(colour, .9));
        c.Rays(x, y, 700, 14, Sk(colour, .18));
        // With the default disc of 0 this circle has no area, and the sun is only its glow and
        // rays.
        c.Fill(Circle(x, y, disc), disc, Sk(0xFFFDF0), Sk(colour), blur: 2);
    }

    internal static void Moon(this SKCanvas c, float x, float y, float radius, uint colour)
    {
        c.Halo(x, y, radius * 5, Sk(colour, .6));
        c.Fill(Circle(x, y, radius), radius, Sk(Shades.Lighter(colour, .75)), Sk(colour));
        // Offsets and sizes are shares of the moon's radius, so the spots grow with it and stay
        // inside its edge. At a radius of 50 the first lies 17.5 left and 15 up, with a radius of
        // 10.
        foreach (
            var (dx, dy, size) in new[] { (-.35f, -.3f, .2f), (.3f, .1f, .26f), (-.2f, .5f, .13f), (.3f, -.52f, .1f) }
        )
            c.Fill(Circle(x + dx * radius, y + dy * radius, size * radius), radius, Sk(Shades.Darker(colour, .3), .25));
    }

    internal static void Stars(this SKCanvas c, int count, uint colour = 0xFFFFFF)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            var star = Circle(
                random.Range(0, Width),
                random.Range(0, 340),
                i % 9 == 0 ? random.Range(5, 10) : random.Range(.7, 1.7)
            );
            // Every ninth star, from the first on, is a larger spark that ignores the colour. A
            // count of 90 gives 10 sparks and 80 dots.
            if (i % 9 == 0)
                c.DrawSprite(Motes.Spark, star);
            else
                c.Fill(star, 9, Sk(colour, random.Range(.4, 1)));
        }
    }

    internal static void Aurora(this SKCanvas c, uint colour, float y, float phase)
    {
        // Columns 5 units wide stand edge to edge. The waves move their feet by at most 58 units
        // either way and keep the strength between .06 and .62, so no column vanishes.
        for (float x = 0; x < Width; x += 5)
        {
            float foot = y + MathF.Sin(x * .006f + phase) * 44 + MathF.Sin(x * .017f + phase * 3) * 14;
            float strength = .34f + .12f * MathF.Sin(x * .05f) + .16f * MathF.Sin(x * .009f + phase * 2);
            c.Fill(new(x, foot - 130, x + 5, foot), 0, Sk(colour, 0), Sk(colour, strength));
        }
    }

    internal static void Clouds(
        this SKCanvas c,
        uint top,
        uint under,
        float y = 215,
        int banks = 3,
        double opacity = .9
    )
    {
        var random = new Random((int)y);
        for (int bank = 0; bank < banks; bank++)
        for (float x = -40; x < Width + 60; x += random.Range(26, 60))
        {
            // Rows rise towards the sides: at x = 0 the crest is 72 units higher than at 600,
            // before the wave is added.
            float radius = random.Range(24, 50),
                crest = y + bank * 48 - MathF.Abs(x - 600) * .12f + MathF.Sin(x * .012f + bank * 2 + y) * 22;
            c.Fill(
                SKRect.Create(x - radius, crest, radius * 2.4f, radius * 2.6f),
                radius * 1.2f,
                Sk(Shades.Blend(top, under, (2 - bank) * .12), opacity),
                Sk(under, opacity),
                blur: 2.5f - bank * .6f
            );
        }
    }

    /// <summary>A skyline that fades into haze at its foot. A negative height hangs it from above.</summary>
    /// <param name="flat">The share of each peak's width that is level on top.</param>
    internal static void Ridge(
        this SKCanvas c,
        uint colour,
        uint haze,
        float foot,
        float height,
        float width,
        float flat = 0
    )
    {
        var random = new Random((int)(foot + width));
        using var shader = Vertical(foot - height, foot, Sk(colour), Sk(haze));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // Each half is at least .6 of the width and each step at most 1.2, so neighbouring peaks
        // always meet at the foot. The width must be above zero, or the loop would never end.
        for (float x = -width; x < Width + width; x += width * random.Range(.6, 1.2))
        {
            // With a foot of 400, a height of 100 puts tops between 300 and 355 and fills down to
            // 720. A height of -100 puts the tips between 445 and 500 and fills up to 0.
            float top = foot - height * random.Range(.45, 1),
                half = width * random.Range(.6, .9),
                level = half * flat,
                end = height > 0 ? Height : 0;
            using var peak = SKPath.ParseSvgPathData(
                $"M{x - half} {end}V{foot}L{x - level} {top}H{x + level}L{x + half} {foot}V{end}z"
            );
            c.DrawPath(peak, paint);
            c.Shape($"M{x + level * .4f} {top}H{x + level}L{x + half} {foot}H{x + half * .2f}z", Sk(0x1A0F45, .1));
        }
    }

    internal static void Sea(this SKCanvas c, uint far, uint near, float horizon)
    {
        c.Fill(new(0, horizon, Width, horizon + 170), 0, Sk(far), Sk(near));
        // Starts one unit inside the gradient so that no seam shows between the two.
        c.Fill(new(0, horizon + 169, Width, Height), 0, Sk(near));
        var random = new Random(4);
        for (int i = 0; i < 150; i++)
        {
            float depth = random.Range(0, 1);
            c.Fill(
                SKRect.Create(
                    random.Range(-40, Width),
                    horizon + 3 + depth * depth * 260,
                    12 + depth * 60,
                    1.2f + depth * 3
                ),
                3,
                Sk(0xFFFFFF, random.Range(.15, .5))
            );
        }
    }

    static SKRect Circle(float x, float y, float radius) => new(x - radius, y - radius, x + radius, y + radius);
}
