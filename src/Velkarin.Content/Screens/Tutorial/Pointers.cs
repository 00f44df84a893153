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
            },
            glints: true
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

    static SceneObject Highlighter(string name, float scale, ParticleEmitter emitter, bool glints = false)
    {
        (emitter.Loop, emitter.UnscaledTime, emitter.Color) = (true, true, Color.Hex(0xFFE680));
        var frame = Plate(Skins.Highlight).Size(0).CentredAt(Anchor.Center);
        return Loose(name, Order - 1, frame, Embedded(new SceneObject("Motes").Add(emitter).Object, scale))
            .Plus(new ParticlesUtil { particles = emitter })
            .Plus(
                new TargetFrame
                {
                    Frame = frame,
                    Motes = emitter,
                    Glints = glints,
                }
            )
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

/// <summary>
/// Slides an arrow's picture up to the control's edge, from a side that is on the screen and covers no text beside the
/// control over the whole of its bob: first along its own line, from either end; then along it with the tip over the
/// control's own edge; then across it.
/// </summary>
sealed class ArrowTip : Component
{
    const float Clearance = 6;
    const int FramesPerChoice = 10;

    /// <summary>The share of the picture's square on each side that the dart, with its outline, leaves empty.</summary>
    const float DartMargin = .04f;

    /// <summary>A share of the dart that may touch a text's line box without hiding any of it.</summary>
    const float Graze = .05f;

    /// <summary>The share of the dart that may lie over the control, when the room beside it is short.</summary>
    const float Overlap = .3f;

    /// <summary>
    /// The ways in, in the order of preference: along its own line from either end, then across it, each at full size
    /// and then smaller where the room beside the control is short; only then with the tip over the control's edge.
    /// The ends of its own line swap when the other one is nearer.
    /// </summary>
    static readonly Way[] Sides =
    [
        .. from size in (float[])[1, .75f, .55f, .4f]
        from way in (Way[])
            [new(0, -1, false, size), new(0, 1, false, size), new(1, -1, false, size), new(1, 1, false, size)]
        select way,
        new(0, -1, true, 1),
        new(0, 1, true, 1),
    ];

    /// <summary>The order in which to try the ways, for each nearer end of the arrow's own line.</summary>
    static readonly int[][] Orders =
    [
        [.. Enumerable.Range(0, Sides.Length)],
        [.. Sides.Select(way => Array.IndexOf(Sides, way.Axis == 0 ? way with { From = -way.From } : way))],
    ];

    readonly record struct Way(int Axis, int From, bool Over, float Size);

    public Image Picture = null!;

    int side = -1;
    int framesToChoice;

    protected override void OnCreate() => Picture.Enabled = false;

    protected override void OnLateUpdate()
    {
        Picture.Enabled = Object.Parent is not null;
        if (
            Object.Parent is not { Box.Rect: var rect } target
            || Get<SelectionArrow>() is not { isInitialized: true } arrow
        )
            return;
        if (--framesToChoice <= 0 || side < 0)
        {
            framesToChoice = FramesPerChoice;
            side = Choose(target, arrow, rect);
        }
        Place(target, arrow, rect, Sides[side]);
    }

    /// <summary>Puts the picture at one side of the control, for where the bob has taken the arrow now.</summary>
    void Place(SceneObject target, SelectionArrow arrow, Rect rect, Way way)
    {
        // The rectangle stands still in the arrow's space while the arrow bobs; the bob becomes a poke toward it.
        var bob = Object.LocalPosition - arrow.p;
        Vector3 one = InOwnSpace(rect.Min, bob),
            other = InOwnSpace(rect.Max, bob),
            centre = (one + other) / 2,
            poke = InOwnSpace(rect.Min, bob) - InOwnSpace(rect.Min, Vector3.Zero);
        var half = Vector2.Abs(new Vector2(one.X - other.X, one.Y - other.Y)) / 2;
        float nudge = Math.Abs(poke.X) >= Math.Abs(poke.Y) ? poke.X : poke.Y;
        var stillCentre = centre - poke;
        float length = Picture.Box.Width * way.Size * (way.Over ? .5f - Overlap : .5f) + (way.Over ? 0 : Clearance);
        var picture = Picture.Object;
        if (way.Axis == 0)
        {
            (picture.LocalPosition, picture.LocalEuler, picture.LocalScale) = (
                new(centre.X + way.From * (half.X + length), centre.Y, 0),
                Vector3.Zero,
                new Vector3(-way.From, 1, 1) * way.Size
            );
            return;
        }
        (picture.LocalPosition, picture.LocalEuler, picture.LocalScale) = (
            new(stillCentre.X, stillCentre.Y + way.From * (half.Y + length) + nudge, 0),
            new(0, 0, -90 * way.From),
            new(way.Size)
        );

        Vector3 InOwnSpace(Vector2 corner, Vector3 shift) =>
            Object.ToLocal(Vector3.Transform(new Vector3(corner, 0) + shift, target.WorldMatrix));
    }

    /// <summary>
    /// The first way in that is on the screen and clear of text and of a speech, else the one that covers the least.
    /// </summary>
    int Choose(SceneObject target, SelectionArrow arrow, Rect rect)
    {
        var texts = InTheWay(target);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var now = Object.LocalPosition;
        var bob = now - arrow.p;
        var centre = Object.ToLocal(Vector3.Transform(new Vector3(rect.Center, 0) + bob, target.WorldMatrix));
        int preferred = centre.X >= 0 ? 0 : 1;
        int best = preferred;
        float least = float.MaxValue;
        foreach (int index in Orders[preferred])
        {
            if (Swept(target, arrow, rect, Sides[index], screen) is not var (swept, dart))
                continue;
            float covered = 0;
            foreach (var text in texts)
                covered += Area(text.Intersect(swept));
            if (covered < least)
                (best, least) = (index, covered);
            if (covered <= dart * Graze)
                break;
        }
        Object.LocalPosition = now;
        return best;
    }

    /// <summary>
    /// What the dart sweeps on the screen from one end of the bob to the other, with the area of the dart itself; or
    /// nothing when some of it would leave the screen. The bob moves it along its own line, so the two ends span all of
    /// it.
    /// </summary>
    (Rect Swept, float Dart)? Swept(SceneObject target, SelectionArrow arrow, Rect rect, Way way, Rect screen)
    {
        Rect? swept = null;
        float area = 0;
        foreach (var end in new[] { -1f, 1f })
        {
            Object.LocalPosition = arrow.p + arrow.Swing(end);
            Place(target, arrow, rect, way);
            var shown = Picture.Box.ScreenRect;
            var margin = shown.Size * DartMargin;
            var dart = new Rect(shown.Min + margin, shown.Size - 2 * margin);
            if (!screen.Contains(dart.Min) || !screen.Contains(dart.Max - Vector2.One))
                return null;
            area = Area(dart);
            swept = swept is { } other
                ? Rect.Between(Vector2.Min(other.Min, dart.Min), Vector2.Max(other.Max, dart.Max))
                : dart;
        }
        return (swept!.Value, area);
    }

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>
    /// The texts on the screen, the control's own left out. Those of a window behind the control's count too: the arrow
    /// would stand over them where that window shows.
    /// </summary>
    public static List<Rect> TextsAround(SceneObject target) =>
        SceneObject
            .FindComponents<Label>()
            .Where(label => label.Enabled && label.Color.A > 0 && label.Text != "" && !label.Object.IsUnder(target))
            .Select(label => label.TextScreenRect)
            .ToList();

    /// <summary>
    /// The texts around the control, a step's speech, which the arrow is drawn over and would cut into, the heroes in the
    /// scene, and the control itself.
    /// </summary>
    static List<Rect> InTheWay(SceneObject target)
    {
        var texts = TextsAround(target);
        var own = ScreenClearance.OnScreen(target) ?? default;
        if (
            SceneObject.Find(ControlNames.Speech) is { IsActive: true, Box: { } speech } panel
            && !target.IsUnder(panel)
        )
            texts.Add(speech.ScreenRect);
        texts.AddRange(ScreenClearance.Fighters());
        texts.AddRange(ScreenClearance.Marks().Where(mark => !mark.Overlaps(own)));
        texts.AddRange(ScreenClearance.Controls(except: target).Where(control => !control.Overlaps(own)));
        texts.AddRange(ScreenClearance.Progress());
        texts.Add(own);
        return texts;
    }
}

/// <summary>Keeps a breathing frame around the control that its object has been put under.</summary>
sealed class TargetFrame : Component
{
    const float Swell = 10,
        Pulse = 4;
    const int FramesPerCheck = 10;

    public Image Frame = null!;
    public ParticleEmitter Motes = null!;

    /// <summary>Whether the motes are glints for the frame's corners, rather than ripples from its middle.</summary>
    public bool Glints;

    int framesToCheck;

    protected override void OnCreate() => Frame.Enabled = Motes.Enabled = false;

    protected override void OnLateUpdate()
    {
        Motes.Enabled = Object.Parent is not null;
        Frame.Enabled = Object.Parent?.Box is not null;
        if (Object.Parent is not { Box: { } box } target)
            return;
        Frame.Box.Size = box.Extent + new Vector2(Swell + Pulse * (float)Math.Sin(Time.SinceStartup * 6));
        (Frame.Object.Position, Frame.Object.Rotation) = (
            Vector3.Transform(new Vector3(box.Rect.Center, 0), target.WorldMatrix),
            target.Rotation
        );
        if (Glints)
            GlintAtCorners(box.Extent + new Vector2(Swell + Pulse));
    }

    /// <summary>
    /// Keeps the motes just outside the frame's corners, where they hide neither the control's words nor its
    /// neighbours', and slow enough that none drifts in over the control before it fades.
    /// </summary>
    void GlintAtCorners(Vector2 frame)
    {
        var motes = Motes.Object;
        float toMotes = Scale(Frame.Object) / Scale(motes);
        float half = Motes.Size.Max / 2;
        motes.Position = Frame.Object.Position;
        Motes.AtCorners = true;
        Motes.Area = new(frame * toMotes / 2 + new Vector2(half), 0);
        Motes.Speed = new(0, half / Motes.Life.Max);
        if (--framesToCheck > 0)
            return;
        framesToCheck = FramesPerCheck;
        Motes.Corners = CornersInTheClear(half);
    }

    /// <summary>
    /// The corners whose glints fall on no words beside the control, nor on a step's speech, which is drawn under
    /// them.
    /// </summary>
    int CornersInTheClear(float half)
    {
        if (Canvas.Of(Motes.Object) is not { } canvas)
            return 0b1111;
        var covered = ArrowTip.TextsAround(Object.Parent!);
        if (SceneObject.Find(ControlNames.Speech) is { IsActive: true, Box: { } speech })
            covered.Add(speech.ScreenRect);
        int clear = 0;
        for (int index = 0; index < 4; index++)
        {
            var corner = (ParticleEmitter.Corner(index) * Motes.Area).AsVector2();
            var glint = canvas.ToScreen(Motes.Object, new(corner - new Vector2(2 * half), new Vector2(4 * half)));
            if (!covered.Exists(glint.Overlaps))
                clear |= 1 << index;
        }
        return clear;
    }

    static float Scale(SceneObject node) =>
        new Vector3(node.WorldMatrix.M21, node.WorldMatrix.M22, node.WorldMatrix.M23).Length();
}
