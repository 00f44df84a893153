/*
 * Draws the waiting spinner and builds the two covers that hide the game while it loads. Splash is
 * the plain cover without words, and Illustrated is the catalogue template with pictures and tips.
 * Both use the spinner and share one sorting layer, with the illustrated cover one step higher.
 * Footing is also available to other screens that set text on a picture.
 */
using SkiaSharp;
using static Velkarin.Content.Theme.Ui;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Screens;

/// <summary>What the player looks at while waiting.</summary>
public sealed class Loading : IContentPack
{
    const string Layer = Sorting.TopLayer;

    // Below the modal panel, so that a message can be answered while a cover is up.
    const int CoverOrder = 1900;
    /// <summary>
    /// Each index needs both a picture named Art/Loading with that number and a loading tip, so
    /// raise this only together with the two.
    /// </summary>
    const int Pictures = 4;

    /// <summary>
    /// A dark ring forms the track, and a sweep gradient on the same circle fades from clear to
    /// white around it. The gradient begins and ends at the rightmost point, (84, 48). The white
    /// dot spans 78 to 90 by 42 to 54, so it is centred there and rounds off the bright end. The
    /// track is 18 wide and reaches from 3 to 93, inside the 96 pixel sprite.
    /// </summary>
    static readonly Sprite Comet = Sprite.Painted(
        "spinner",
        96,
        96,
        canvas =>
        {
            var circle = new SKRect(12, 12, 84, 84);
            canvas.Fill(circle, 36, Sk(Palette.Ink.Rgb(), .85), stroke: 18);
            var cyan = Palette.Cyan.Rgb();
            using var tail = SKShader.CreateSweepGradient(
                new(48, 48),
                [Sk(cyan, 0), Sk(Palette.Action.Rgb()), Sk(cyan), SKColors.White]
            );
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 10,
                Shader = tail,
            };
            canvas.DrawOval(circle, paint);
            canvas.Fill(SKRect.Create(78, 42, 12, 12), 6, SKColors.White);
        }
    );

    public void Register(ResourceCatalog catalog) =>
        catalog.Template("UI/Loading/CanvasLoading", () => Illustrated().Object);

    /// <summary>
    /// Only the ring is given the spin; the gems pulse upright in the middle. They take .42 of the
    /// size, so a spinner of 96 has an icon of about 40.
    /// </summary>
    public static PileLayout Spinner(float size) =>
        Pile(Picture(Comet, size, size).Spinning(-400), Icon("gems", size * .42f).Pulsing(.12f))
            .Named("Spinner")
            .Size(size);

    /// <summary>The plain cover between screens. It is built before the language table exists, so it has no words.</summary>
    public static SceneObject Splash()
    {
        var splash = new SceneObject("LoadingSplash").Add<LoadingSplash>();
        // The canvas is hidden rather than the root, so LoadingSplash sits on an object that is
        // still active and can show it.
        splash.loadingCanvas = Page("Splash", CoverOrder, Backdrop(), Spinner(96).CentredAt(Anchor.Center))
            .With(canvas => canvas.SortingLayer = Layer)
            .Hidden();
        return splash.Object.With(splash.loadingCanvas.Object);
    }

    /// <summary>Darkens the foot of a picture for the texts that stand on it.</summary>
    public static Image Footing(float height) =>
        Plate(Skins.Fade).Named("Footing").Tint(Palette.Ink.WithAlpha(.92f)).FillWidth().Tall(height).At(Anchor.Bottom);

    /// <summary>
    /// It starts fully transparent instead of hidden. All the pictures are built at once and kept
    /// in splashList, and none is singled out here.
    /// </summary>
    static CanvasLoading Illustrated() =>
        Sheet<CanvasLoading>(
                "CanvasLoading",
                cover =>
                    Together(
                        Backdrop(),
                        cover.splashList = Times(Pictures, index => Illustration(index).Object),
                        Row(12, Heading(TextKeys.Loading), Spinner(48)).At(Anchor.BottomRight, -28, 22)
                    ),
                CoverOrder + 1,
                Layer
            )
            .Alpha(0);

    static Box Illustration(int index) =>
        Area(
                Cover(Resources.Load<Sprite>($"Art/Loading{index}")),
                Footing(190),
                Column(2, Heading(TextKeys.LoadingTip).Golden(), Body(TextKeys.LoadingTipOf(index)).Wide(620).Left())
                    .Left()
                    .At(Anchor.BottomLeft, 32, 24)
            )
            .Named($"Picture{index}")
            .Stretch();
}
