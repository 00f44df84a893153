using SkiaSharp;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The tutorial's arrow and highlights. They work on a control and on an island of the map alike.</summary>
static class Pointers
{
    const int Order = 5000;

    static readonly Sprite Dart = Sprite.Painted("tutorial arrow", 64, 64, PaintDart);

    /// <summary>Its picture points along x, and the template turns that downwards.</summary>
    public static SelectionArrow Arrow()
    {
        var picture = Picture(Dart, 52, 52).CentredAt(Anchor.Center);
        return Loose("TutorialSelection", Order, picture)
            .Turned(-90)
            .Plus(new ArrowTip { Picture = picture })
            .Object.Add<SelectionArrow>();
    }

    public static SceneObject Sparkles(string name) =>
        Highlighter(
            name,
            9,
            new()
            {
                Sprite = Motes.Spark,
                Rate = 4,
                Size = 2,
                Speed = new Interval(1, 3),
                Area = new(4, 2.5f, 0),
                Life = .8f,
            }
        );

    public static SceneObject Ripples() =>
        Highlighter(
            "TutorialParticlesMap",
            1,
            new()
            {
                Sprite = Motes.Ring,
                Rate = 1.5f,
                EndSize = 2.2f,
                Life = 1.2f,
                Facing = Facing.Ground,
                Cover = 1,
            }
        );

    static SceneObject Highlighter(string name, float scale, ParticleEmitter emitter)
    {
        (emitter.Loop, emitter.UnscaledTime, emitter.Color) = (true, true, Color.Hex(0xFFE680));
        var frame = Plate(Skins.Highlight).Size(0).CentredAt(Anchor.Center);
        return Loose(name, Order - 1, frame, Embedded(new SceneObject("Motes").Add(emitter).Object, scale))
            .Plus(new ParticlesUtil { particles = emitter })
            .Plus(new TargetFrame { Frame = frame, Motes = emitter })
            .Object;
    }

    /// <summary>A canvas of its own keeps it clear of a list's mask, and lets it stand in the scene.</summary>
    static Canvas Loose(string name, int order, params Node[] children) =>
        Area(children)
            .Named(name)
            .Size(0)
            .CentredAt(Anchor.Center)
            .Object.Add(
                new Canvas
                {
                    Space = CanvasSpace.World,
                    TakesPointer = false,
                    OverrideSorting = true,
                    SortingLayer = Sorting.ModalLayer,
                    SortingOrder = order,
                }
            );

    static void PaintDart(SKCanvas canvas)
    {
        using var shape = SKPath.ParseSvgPathData("M7 21H29V7L59 32L29 57V43H7Z");
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 9,
            Color = Brushes.Sk(0x14102B),
        };
        using var gold = SKShader.CreateLinearGradient(
            new(7, 0),
            new(59, 0),
            [Brushes.Sk(0xFFF8A8), Brushes.Sk(0xFFA41C)],
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(shape, ink);
        (ink.StrokeWidth, ink.Color) = (3.5f, SKColors.White);
        canvas.DrawPath(shape, ink);
        canvas.DrawPath(shape, fill);
    }
}

/// <summary>Slides an arrow's picture along its line until it touches the control's edge, from a side that is on the screen.</summary>
sealed class ArrowTip : Component
{
    const float Clearance = 6;

    public Image Picture = null!;

    protected override void OnCreate() => Picture.Enabled = false;

    protected override void OnLateUpdate()
    {
        Picture.Enabled = Object.Parent is not null;
        if (
            Object.Parent is not { Box.Rect: var rect } target
            || Get<SelectionArrow>() is not { isInitialized: true } arrow
        )
            return;

        var bob = Object.LocalPosition - arrow.p;
        Vector3 one = InOwnSpace(rect.Min),
            other = InOwnSpace(rect.Max),
            centre = (one + other) / 2;
        var reach = Math.Abs(one.X - other.X) / 2 + Clearance + Picture.Box.Width / 2;
        var side = centre.X >= 0 ? -1 : 1;
        Place(side);
        var shown = Picture.Box.ScreenRect;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(shown.Center))
            Place(-side);

        Vector3 InOwnSpace(Vector2 corner) =>
            Object.ToLocal(Vector3.Transform(new Vector3(corner, 0) + bob, target.WorldMatrix));

        void Place(int from) =>
            (Picture.Object.LocalPosition, Picture.Object.LocalScale) = (
                new(centre.X + from * reach, centre.Y, 0),
                new(-from, 1, 1)
            );
    }
}

/// <summary>Keeps a breathing frame around the control that its object has been put under.</summary>
sealed class TargetFrame : Component
{
    public Image Frame = null!;
    public ParticleEmitter Motes = null!;

    protected override void OnCreate() => Frame.Enabled = Motes.Enabled = false;

    protected override void OnLateUpdate()
    {
        Motes.Enabled = Object.Parent is not null;
        Frame.Enabled = Object.Parent?.Box is not null;
        if (Object.Parent is not { Box: { } box } target)
            return;
        Frame.Box.Size = box.Extent + new Vector2(10 + 4 * (float)Math.Sin(Time.SinceStartup * 6));
        (Frame.Object.Position, Frame.Object.Rotation) = (
            Vector3.Transform(new Vector3(box.Rect.Center, 0), target.WorldMatrix),
            target.Rotation
        );
    }
}
