/*
 * Checks that KeptPictures stores painted sprites as files and gives them back in a later run. A
 * run is played by a new KeptPictures over the same temporary folder, with a text that names the
 * painter. The sprite's recipe counts its calls in paintings, which tells a picture that was read
 * from one that was painted, and pixels are compared byte for byte.
 */
using SkiaSharp;
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class KeptPicturesTests : IDisposable
{
    const string Painter = "this build";

    readonly string folder = Directory.CreateTempSubdirectory("velkarin-kept-").FullName;
    int paintings;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Half-transparent edges, so that a file which lost the premultiplied pixels shows it.
    Sprite Crest(string name = "crest") =>
        Sprite.Painted(
            name,
            40,
            20,
            canvas =>
            {
                paintings++;
                using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(250, 120, 30, 140) };
                canvas.DrawCircle(13, 9, 7.3f, paint);
            },
            kept: true
        );

    static byte[] Pixels(SKBitmap bitmap)
    {
        using (bitmap)
            return bitmap.GetPixelSpan().ToArray();
    }

    byte[] Paint(KeptPictures kept, Sprite sprite, int width = 80, int height = 40)
    {
        var pixels = Pixels(kept.Of(sprite, width, height));
        // The file is written apart from the call that gives the picture; without this wait the
        // next run could look for it too early.
        kept.Writing.Wait();
        return pixels;
    }

    [Fact]
    public void AKeptPictureComesBackInTheNextRunExactlyAsItWasPaintedWithoutPaintingIt()
    {
        var painted = Paint(new KeptPictures(folder, Painter), Crest());

        var again = Paint(new KeptPictures(folder, Painter), Crest());

        Assert.Equal(1, paintings);
        Assert.Equal(painted, again);
        // Guards the comparison above: a blank or wholly opaque picture would come back equal even
        // if partial values were lost.
        Assert.Contains(painted, value => value is > 0 and < 255);
    }

    [Theory]
    [InlineData("another build", 80, 40)]
    [InlineData(Painter, 120, 60)]
    public void APictureThatAnotherPainterOrAnotherSizeMadeIsPaintedAfresh(string painter, int width, int height)
    {
        Paint(new KeptPictures(folder, Painter), Crest());

        var painted = Paint(new KeptPictures(folder, painter), Crest(), width, height);

        Assert.Equal(2, paintings);
        Assert.Equal(Pixels(Painted(Crest(), width, height)), painted);
    }

    [Fact]
    public void AFileCutShortIsPaintedAgainAndMended()
    {
        var painted = Paint(new KeptPictures(folder, Painter), Crest());
        var file = Assert.Single(Directory.GetFiles(folder));
        // The first run paints, the second finds the stump, paints again and replaces it, and the
        // third reads the mended file: two paintings in all.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);

        Assert.Equal(painted, Paint(new KeptPictures(folder, Painter), Crest()));
        Assert.Equal(painted, Paint(new KeptPictures(folder, Painter), Crest()));
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void OnlyTheLastFewSizesOfASpriteAreKeptAndOtherSpritesKeepTheirOwn()
    {
        var kept = new KeptPictures(folder, Painter);
        // Painted first and so the oldest file at the end, it would be the first to go if the
        // limit counted all sprites together.
        Paint(kept, Crest("other"));
        foreach (var width in (int[])[40, 60, 80, 100, 120])
        {
            Paint(kept, Crest(), width, width / 2);
            // File times are coarse on some systems, and the newest must be told from the rest.
            foreach (var file in Directory.GetFiles(folder))
                File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file).AddSeconds(-10));
        }

        string[] names = [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order()!];
        // Of the five sizes the three newest stay. The names sort as text, which puts 100 and 120
        // before 80.
        Assert.Equal(["crest.100x50.pixels", "crest.120x60.pixels", "crest.80x40.pixels", "other.80x40.pixels"], names);
    }

    SKBitmap Painted(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(width, height));
        // Takes back the count that the recipe has just added, so that paintings tells only what
        // KeptPictures had painted.
        paintings--;
        return bitmap;
    }
}
