using SkiaSharp;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Models;

/// <summary>Photographs of heroes and pilots for tiles, cards and avatars.</summary>
public static class Portraits
{
    const float Fov = 24;

    /// <summary>How far a camera must stand to take in one unit.</summary>
    const float DistancePerUnit = 2.35f;

    static readonly Matrix4x4 TowardsViewer = Matrix4x4.CreateRotationY(float.DegreesToRadians(156));

    /// <summary>The face of a hero on a burst of its colour.</summary>
    public static Sprite Icon(string name, HeroBody body, Livery livery) =>
        Sprite.Photographed(
            name,
            128,
            128,
            () => CloseUp(body.Model, body.Standing, body.Subject(livery, TowardsViewer), BurstColour(livery))
        );

    public static Sprite Icon(string name, Pilot pilot, float size) =>
        Sprite.Photographed(
            name,
            size,
            size,
            () => CloseUp(pilot.Model, pilot.Standing, pilot.Subject(TowardsViewer), pilot.Livery.Main)
        );

    /// <summary>The whole hero on a burst of its colour.</summary>
    public static Sprite Card(string name, HeroBody body, Livery livery) =>
        Sprite.Photographed(
            name,
            192,
            256,
            () =>
                FullLength(body, body.Subject(livery, TowardsViewer, 2.2f), .75f) with
                {
                    Backdrop = Burst(BurstColour(livery), 192, 256),
                }
        );

    /// <summary>The whole hero as a plan on squared paper, lit in its own colour.</summary>
    public static Sprite Blueprint(string name, HeroBody body, Livery livery) =>
        Sprite.Photographed(
            name,
            192,
            192,
            () =>
            {
                var plan = new Livery(0x7CC8FF, 0xEAF8FF, 0xBFE8FF, 0x3C78D8, BurstColour(livery));
                return FullLength(body, body.Subject(plan, TowardsViewer, 2.2f), 1) with
                {
                    Backdrop = Sprite.Painted("squared paper", 192, 192, PaintPaper),
                };
            }
        );

    // The two ends of the range would vanish against their own paint.
    static uint BurstColour(Livery livery) =>
        livery == Liveries.Light ? 0xFFB830
        : livery == Liveries.Dark ? 0xB468FF
        : livery.Main;

    static Photo CloseUp(Model model, Matrix4x4 standing, PhotoSubject subject, uint colour)
    {
        var face = (model.Face.Joint.Rest * standing * TowardsViewer).Translation;
        float span = (float)model.Face.Span * Vector3.TransformNormal(Vector3.UnitY, standing).Length();
        return new(face + new Vector3(0, .15f, -2.15f) * span, face, Fov)
        {
            Backdrop = Burst(colour, 128, 128),
            Subjects = [subject with { CastsShadow = false }],
        };
    }

    // Wings and weapons may leave the picture at the sides, so that the body stays large.
    static Photo FullLength(HeroBody body, PhotoSubject subject, float aspect)
    {
        float span = Math.Max(body.Height * 1.14f, body.Radius * 3 / aspect);
        var middle = new Vector3(0, body.Height * .52f, 0);
        return new(middle + new Vector3(0, .3f, -DistancePerUnit) * span, middle, Fov) { Subjects = [subject] };
    }

    static Sprite Burst(uint colour, float width, float height) =>
        Sprite.Painted(
            "burst",
            width,
            height,
            canvas =>
            {
                canvas.Fill(
                    SKRect.Create(width, height),
                    0,
                    Sk(Shades.Darker(colour, .2)),
                    Sk(Shades.Darker(colour, .5))
                );
                canvas.Halo(width / 2, height * .42f, height * .78f, Sk(Shades.Lighter(colour, .4)));
                canvas.Rays(width / 2, height * .47f, height * .86f, 10, Sk(0xFFFFFF, .28));
            }
        );

    static void PaintPaper(SKCanvas canvas)
    {
        canvas.Fill(SKRect.Create(192, 192), 0, Sk(0x2458C8), Sk(0x18307E));
        canvas.Halo(96, 90, 130, Sk(0x4FB4FF, .8));
        for (int line = 16; line < 192; line += 20)
        {
            canvas.Fill(SKRect.Create(line, 0, 1, 192), 0, Sk(0xFFFFFF, .2));
            canvas.Fill(SKRect.Create(0, line, 192, 1), 0, Sk(0xFFFFFF, .2));
        }
        canvas.Dashes(SKRect.Create(192, 192).Inset(16), 24, .6f, 2, Sk(0xFFFFFF, .5));
    }
}
