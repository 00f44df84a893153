using SkiaSharp;
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class StudioTests
{
    // A lit, outlined triangle that faces the camera, and casts its shadow on a floor.
    internal static readonly Mesh Wedge = new(
        "wedge",
        data =>
        {
            Add(data, Vector3.UnitZ, 0xFF8040, new(-1, 0, 0), new(1, 0, 0), new(0, 2, 0));
            Add(data, Vector3.UnitY, 0x6080C0, new(-4, 0, 3), new(4, 0, 3), new(0, 0, -4));
        }
    );

    static void Add(MeshData data, Vector3 facing, uint rgb, params Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            data.Indices.Add((uint)data.Vertices.Count);
            data.Vertices.Add(new(corner, facing, facing, new(rgb, Gloss: .5f)));
        }
    }

    static Photo Shot() =>
        new(new(0, 2, 6), new(0, .8f, 0), Fov: 40)
        {
            Subjects = [new(Wedge, new Material(), Matrix4x4.Identity) { Outline = 1.5f }],
        };

    static byte[] Pixels(SKImage image)
    {
        using (image)
        using (var bitmap = SKBitmap.FromImage(image))
            return bitmap.GetPixelSpan().ToArray();
    }

    // A window whose studio takes the photos, and what takes them; none where the window's renderer is not at hand.
    static GameWindow? OpenWithPhotographer(out Func<Photo, int, int, SKImage> take, bool photosApart = true)
    {
        take = null!;
        if (!OperatingSystem.IsLinux())
            return null;
        var window = GameWindow.OpenOffscreen(64, 64, Quality.Fast, photosApart: photosApart);
        take = Sprite.Photographer!;
        return window;
    }

    [Fact]
    public async Task APhotoTakenInTheStudioIsPixelForPixelThePhotoTakenWhileDrawingEvenAfterItLetItsRendererGo()
    {
        using var window = OpenWithPhotographer(out var take);
        if (window is null)
            return;

        var drawn = Pixels(take(Shot(), 120, 90));
        var studio = await Task.Run(() => Pixels(take(Shot(), 120, 90)));
        // Idle for longer than the studio keeps its renderer, which it then makes again.
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        var afterIdling = await Task.Run(() => Pixels(take(Shot(), 120, 90)));
        // A photo larger than a portrait has the renderer let go at once, and the next one makes it again.
        var drawnLarge = Pixels(take(Shot(), 640, 480));
        var studioLarge = await Task.Run(() => Pixels(take(Shot(), 640, 480)));
        // With the renderer made again, the large photo's mesh is measured and culled before it is prepared.
        var measuredLarge = await Task.Run(() => Pixels(take(Shot(), 640, 480)));
        var afterLarge = await Task.Run(() => Pixels(take(Shot(), 120, 90)));

        Assert.Equal(drawn, studio);
        Assert.Equal(drawn, afterIdling);
        Assert.Equal(drawnLarge, studioLarge);
        Assert.Equal(drawnLarge, measuredLarge);
        Assert.Equal(drawn, afterLarge);
        Assert.True(drawn.Where((_, i) => i % 4 == 3).Count(alpha => alpha == 255) > 500, "the wedge in the picture");
    }

    [Fact]
    public async Task APhotoLetsGoOfItsBackdropOnlyOnceItIsInThePicture()
    {
        using var window = OpenWithPhotographer(out var take);
        if (window is null)
            return;
        var backdrop = Sprite.Painted("red", 4, 3, canvas => canvas.Clear(SKColors.Red));
        Photo[] photos = [Shot() with { Backdrop = backdrop }, new(default, Vector3.UnitZ) { Backdrop = backdrop }];

        foreach (var photo in photos)
        {
            using var image = await Task.Run(() => take(photo, 120, 90));
            using var bitmap = SKBitmap.FromImage(image);
            // The top left corner shows the sky alone.
            var corner = bitmap.GetPixel(0, 0);
            Assert.True(corner is { Red: > 200, Green: < 60, Blue: < 60, Alpha: 255 }, $"red, not {corner}");
        }
    }

    [Fact]
    public async Task WithoutAStudioPhotosAreTakenOnlyWhileDrawing()
    {
        using var window = OpenWithPhotographer(out var take, photosApart: false);
        if (window is null)
            return;

        Assert.NotEmpty(Pixels(take(Shot(), 40, 30)));
        await Assert.ThrowsAsync<InvalidOperationException>(() => Task.Run(() => take(Shot(), 40, 30)));
    }

    [Fact]
    public async Task AWindowThatClosesWhileItsStudioIsBusyFinishesThatPhotoAndRefusesTheWorkWaiting()
    {
        var window = OpenWithPhotographer(out var take);
        if (window is null)
            return;
        using var entered = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var held = Shot() with
        {
            Backdrop = Sprite.Painted(
                "held",
                4,
                3,
                _ =>
                {
                    entered.Set();
                    gate.Wait();
                }
            ),
        };
        var busy = Task.Run(() => Pixels(take(held, 40, 30)));
        Assert.True(entered.Wait(TimeSpan.FromSeconds(10)));
        var waiting = Task.Run(() => Pixels(take(Shot(), 40, 30)));
        // Long enough for the photo to be handed to the studio, which is still busy with the first.
        await Task.Delay(200);

        _ = Task.Delay(200).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        window.Dispose();

        Assert.NotEmpty(await busy);
        await Assert.ThrowsAsync<InvalidOperationException>(() => waiting);
    }

    [Fact]
    public void DrawingOnAThreadWhereTheWindowsContextIsNotCurrentFailsInsteadOfReachingTheDriver()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var window = GameWindow.OpenOffscreen(64, 64, Quality.Fast);
        window.Draw();
        Exception? failure = null;
        var elsewhere = new Thread(() => failure = Record.Exception(window.Draw));
        elsewhere.Start();
        elsewhere.Join();

        // Refused at its first call, and not left to fail somewhere in the driver, or not at all.
        Assert.Contains(
            "context of these objects is not current",
            Assert.IsType<InvalidOperationException>(failure).Message
        );
        window.Draw();
    }

    [Fact]
    public void AThreadThatDrewMayEndAfterTheWindowHasClosed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        GameWindow? window = null;
        using var drawn = new ManualResetEventSlim();
        using var closed = new ManualResetEventSlim();
        var drawer = new Thread(() =>
        {
            window = GameWindow.OpenOffscreen(64, 64, Quality.Fast);
            window.Draw();
            drawn.Set();
            closed.Wait();
        });
        drawer.Start();
        Assert.True(drawn.Wait(TimeSpan.FromSeconds(30)));
        window!.Dispose();
        closed.Set();
        drawer.Join();
        // What the driver keeps for a thread goes as the thread ends, a little after it is joined, and must find the
        // driver's code still there: a fault here takes the whole process down.
        Thread.Sleep(500);
    }

    [Fact]
    public async Task AStudioWhoseContextCannotBeMadeRefusesItsWorkAtOnce()
    {
        using var studio = new Studio(
            () => throw new InvalidOperationException("no second context"),
            () => { },
            Quality.Fast
        );
        Assert.False(await studio.Opened.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.False(studio.IsOpen);
        Assert.Null(await studio.Run(() => new SKBitmap(2, 2)).WaitAsync(TimeSpan.FromSeconds(10)));
    }
}
