using System.Diagnostics;
using SkiaSharp;
using Velkarin.Desktop;

namespace Velkarin.Playtest.Stress;

/// <summary>
/// Drives both OpenGL contexts at once, as hard as they go: the drawing thread draws, captures and takes photos while
/// other threads have the studio take photos, now and then a large one, after which it lets its renderer go and makes
/// it again. A driver that mixes up the two contexts' work fails here long before a player would meet it.
/// </summary>
static class PhotoRace
{
    public const string Command = "photo-race";

    static readonly Mesh Wedge = new(
        "race-wedge",
        data =>
        {
            Add(data, Vector3.UnitZ, 0xFF8040, new(-1, 0, 0), new(1, 0, 0), new(0, 2, 0));
            Add(data, Vector3.UnitY, 0x6080C0, new(-4, 0, 3), new(4, 0, 3), new(0, 0, -4));
        }
    );

    public static int Run(TimeSpan length)
    {
        using var window = GameWindow.OpenOffscreen(320, 180, Quality.Fast);
        var take = Sprite.Photographer ?? throw new InvalidOperationException("The window takes no photos.");
        var photo = Shot();
        using var stop = new CancellationTokenSource(length);
        long photos = 0;
        var takers = Enumerable
            .Range(0, 2)
            .Select(taker =>
                Task.Run(() =>
                {
                    for (int i = 0; !stop.IsCancellationRequested; i++)
                    {
                        // Every so often a photo larger than a portrait, which has the studio let its renderer go.
                        var (width, height) = i % 7 == taker ? (640, 480) : (96 + i % 5 * 8, 72);
                        take(photo, width, height).Dispose();
                        Interlocked.Increment(ref photos);
                    }
                })
            )
            .ToArray();

        long frames = 0;
        var watch = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested)
        {
            window.Draw();
            using (window.Capture()) { }
            take(photo, 64 + (int)(frames % 3) * 16, 48).Dispose();
            frames++;
        }
        Task.WaitAll(takers);
        Console.WriteLine(
            $"{frames} frames and {photos} studio photos in {watch.Elapsed.TotalSeconds:F0} s, without a fault"
        );
        return 0;
    }

    static Photo Shot() =>
        new(new(0, 2, 6), new(0, .8f, 0), Fov: 40)
        {
            Subjects = [new(Wedge, new Material(), Matrix4x4.Identity) { Outline = 1.5f }],
        };

    static void Add(MeshData data, Vector3 facing, uint rgb, params Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            data.Indices.Add((uint)data.Vertices.Count);
            data.Vertices.Add(new(corner, facing, facing, new(rgb, Gloss: .5f)));
        }
    }
}
