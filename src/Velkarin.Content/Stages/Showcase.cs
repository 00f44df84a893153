/*
 * Builds the scene in which one hero stands on a pedestal before a painted burst of rays. Build
 * gathers a new pedestal, the backdrop, the light and a spray of sparks under one object, while
 * Camera makes the view of it as a separate object. Give both the same centre: Backdrop paints the
 * burst at that share of its width, and Camera shifts sideways until the hero stands in front of
 * it.
 */
using SkiaSharp;
using Velkarin.Content.Models;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Stages;

/// <summary>A pedestal before a burst of rays, on which screens show one hero.</summary>
public static class Showcase
{
    const uint Cyan = 0x4FE3FF,
        Azure = 0x2F8FFA;

    /// <summary>
    /// Keyed by both values that the painting depends on, so a sprite is shared only when accent
    /// and centre are exactly equal. Entries are never removed.
    /// </summary>
    static readonly Dictionary<(uint, float), Sprite> backdrops = [];
    static readonly Weather Sparkle = new(Motes.Spark, 0x9CF0FF, Fall: -.4f, Size: .16f, Cover: 0);

    static readonly Model Platform = new(
        "Pedestal",
        model =>
        {
            var set = model
                .Root.Drum(new(0x5870CC), (0, -.11, 0), 1.48, .18, sides: 48)
                .Ring(Paints.Glow, (0, -.05, 0), 1.51, .026)
                .Drum(new(0x4A58A8), (0, -.22, 0), 1.74, .26, taper: .95, sides: 48)
                .Drum(new(0x28306C), (0, -.43, 0), 1.98, .2, taper: .95, sides: 48)
                .Ring(Paints.Glow, (0, -.52, 0), 2.01, .018);
            // Twelve is even, so light plates with a glowing strip and darker plates with a gold
            // block alternate all the way round. An odd count would put two alike side by side.
            foreach (var (i, side) in set.Radial(12).Index())
            {
                side.Slab(
                    new(i % 2 == 0 ? 0x849AE8u : 0x768CDEu),
                    (0, -.03, 0),
                    (90, 0, 0),
                    .06,
                    .04,
                    (-.17, .66),
                    (.17, .66),
                    (.35, 1.35),
                    (0, 1.4),
                    (-.35, 1.35)
                );
                if (i % 2 == 1)
                    side.Box(new(0xFFBE24), (0, -.22, 1.71), (.26, .31, .22), 0, .75);
                else
                    side.Box(Paints.Glow, (0, -.23, 1.7), (.36, .06, .05));
            }
        }
    );

    public static Lighting Lighting { get; } =
        new(new(-.5f, .75f, -.62f), new(1.1f, 1.05f, 1), new(.54f, .56f, .84f), 0x70E8FF) { Vignette = .8f };

    /// <summary>The backdrop, the light and the pedestal, whose top is the origin.</summary>
    /// <param name="centre">Where the burst lies, as a share of the width of a 16:9 screen.</param>
    public static SceneObject Build(uint accent = Azure, float centre = .5f)
    {
        // The accent reaches only the backdrop. The pedestal keeps its own default, Cyan.
        var showcase = new SceneObject("Showcase").With(Pedestal());
        showcase.Add(new Atmosphere { Sky = Backdrop(accent, centre), Lighting = Lighting });
        new SceneObject("Sparkle", showcase) { LocalPosition = new(0, 1.6f, .6f) }.Add(
            Sparkle.Emitter(new(2, 1.6f, 1))
        );
        return showcase;
    }

    /// <summary>A main camera that puts a hero on the pedestal in front of the burst, on a screen of any shape.</summary>
    public static Camera Camera(float centre = .5f)
    {
        const float Distance = 13.4f,
            Lens = 29;
        // The width in sight at the pedestal is 2 * 13.4 * tan(14.5°) * 16 / 9, about 12.3 units.
        // A centre of .25 moves the camera a quarter of that, 3.1 units, which shifts the hero a
        // quarter of the screen from the middle.
        float x = (.5f - centre) * 2 * Distance * MathF.Tan(Lens / 2 * Maths.ToRadians) * 16 / 9;
        var holder = new SceneObject("Camera") { Tag = Engine.Camera.MainTag, LocalPosition = new(x, 3.5f, -Distance) };
        // The target has the camera's own x, so the view slides sideways without turning.
        holder.LookAt(new(x, 1.65f, 0));
        return holder.Add(new Camera { FieldOfView = Lens, MinAspect = 1.6f });
    }

    public static SceneObject Pedestal(uint accent = Cyan)
    {
        var pedestal = Platform.Spawn();
        pedestal.Material.Livery = pedestal.Material.Livery with { Light = accent };
        new SceneObject("Halo", pedestal.Object).Add(
            new SpriteRenderer
            {
                Sprite = Motes.Ring,
                Size = new(3.4f),
                Facing = Facing.Ground,
                Color = Color.Hex(accent, .5f),
                Cover = 0,
            }
        );
        return pedestal.Object;
    }

    public static Sprite Backdrop(uint accent = Azure, float centre = .5f)
    {
        if (!backdrops.TryGetValue((accent, centre), out var backdrop))
            backdrops[(accent, centre)] = backdrop = Sprite.Painted(
                "showcase",
                1280,
                720,
                canvas => PaintBackdrop(canvas, accent, centre * 1280),
                maxScale: 1.5f
            );
        return backdrop;
    }

    static void PaintBackdrop(SKCanvas c, uint accent, float x)
    {
        // Later layers cover earlier ones, so the order below matters: wash, glow, rays, dial,
        // bright core, then the shade at the foot.
        uint light = Shades.Lighter(Shades.Blend(accent, Cyan, .3), .3);
        var dial = SKRect.Create(x - 215, 350 - 215, 430, 430);
        c.Fill(new(0, 0, 1280, 720), 0, Sk(0x161A52), Sk(0x23287A));
        c.Halo(x, 360, 620, Sk(accent, .95));
        c.Rays(x, 350, 560, 16, Sk(light, .2));
        c.Fill(dial, 999, Sk(light, .5), Sk(light, .05), stroke: 2);
        c.Dashes(dial.Inset(16), 36, .7f, 12, Sk(light, .14));
        c.Halo(x, 340, 330, Sk(Shades.Lighter(light, .3), .95));
        c.Fill(new(0, 490, 1280, 720), 0, Sk(0x12173C, 0), Sk(0x12173C, .95));
    }
}
