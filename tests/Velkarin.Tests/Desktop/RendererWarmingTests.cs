using Velkarin.Desktop;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.Desktop;

/// <summary>Draws through the real renderer, off screen.</summary>
public sealed class RendererWarmingTests : EngineTest
{
    /// <summary>Frames enough for a mesh to be built and uploaded ahead, on a slow machine.</summary>
    const int HiddenFrames = 200;

    [Fact]
    public void ANewMeshIsReadyAheadOfItsFirstFrameAndNoFrameAfterTheFirstFewCompilesAShader()
    {
        using var window = GameWindow.OpenOffscreen(320, 180, Quality.Fast);
        Action draw = window.Draw;
        FramePhases.Enabled = true;
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag, LocalPosition = new(0, 1, -6) };
        eye.LookAt(new(0, 1, 0));
        eye.Add<Camera>();

        // Shown in the frame that makes it, a mesh costs that frame its preparation, unless the frame goes without it
        // while a worker still builds it, and says so.
        Show(Square("Plain", joint: 0, PaintSlot.None), new(-1.5f, 1, 0));
        World.Step(draw);
        Assert.True(FramePhases.Milliseconds(FramePhase.Meshes) > 0 || Readiness.IsLacking);

        // Hidden, the figure is built and uploaded meanwhile, the shaders having been compiled under the first frames,
        // however slowly a loaded machine builds and compiles.
        var figure = Show(Square("Figure", joint: 1, PaintSlot.Main), new(1.5f, 1, 0));
        figure.SetActive(false);
        for (int i = 0; i < HiddenFrames || (Readiness.IsLacking && i < 10 * HiddenFrames); i++)
            World.Step(draw);
        World.Step(draw);
        byte[] before = Pixels(window);

        figure.SetActive(true);
        World.Step(draw);
        Assert.Equal(0, FramePhases.Milliseconds(FramePhase.Meshes));
        Assert.Equal(0, FramePhases.Milliseconds(FramePhase.Shaders));
        Assert.False(before.AsSpan().SequenceEqual(Pixels(window)), "The figure shows.");
    }

    [Fact]
    public void NoProgramIsLinkedOrFirstDrawnInAStateNorATargetFirstClearedWithinAnAreaOnceTheFirstCoverHasBeenDrawnNorWhenTheStudioMakesItsRendererAgain()
    {
        using var window = GameWindow.OpenOffscreen(320, 180, Quality.Fast);
        var take = Sprite.Photographer!;
        var portrait = new Photo(new(0, 1, 6), new(0, 1, 0))
        {
            Subjects = [new(Square("Portrait", joint: 1, PaintSlot.Main), new Material(), Matrix4x4.Identity)],
        };
        Action draw = window.Draw;
        // The cover, and the frame under it that prepares; the studio prepares as it opens, before its first photo.
        World.Step(draw);
        World.Step(draw);
        InTheStudio(() => take(portrait, 64, 64).Dispose());
        var (linked, late) = (GameWindow.ProgramsLinked, GameWindow.DrawnInLate);

        var eye = new SceneObject("Eye") { Tag = Camera.MainTag, LocalPosition = new(0, 1, -6) };
        eye.LookAt(new(0, 1, 0));
        eye.Add<Camera>();
        Show(Square("Figure", joint: 1, PaintSlot.Main), new(1.5f, 1, 0));
        // Each shading, a fading one see-through as a figure that fades out is, which alone takes that way.
        foreach (var shading in Enum.GetValues<Shading>())
        foreach (var joint in new[] { 0, 1 })
            Show(Square($"{shading} {joint}", joint, PaintSlot.Main), new(-1.5f, 1, 0)).Get<MeshRenderer>()!.Material =
                new() { Shading = shading, Color = new(1, 1, 1, .5f) };
        // A view of a corner that shows nothing but its sky, which clears only that corner of the window.
        var corner = new SceneObject("Corner") { LocalPosition = new(0, 1, 50) };
        corner.LookAt(new(0, 1, 100));
        var bare = corner.Add<Camera>();
        (bare.Viewport, bare.Clear, bare.Order, bare.LayerMask) = (new(0, 0, .5f, .5f), CameraClear.Sky, 1, 0);
        for (int i = 0; i < HiddenFrames; i++)
            World.Step(draw);
        // A photo as large as a cover has the studio let its renderer go, and the next makes it again.
        InTheStudio(() => take(portrait, 640, 480).Dispose());
        InTheStudio(() => take(portrait, 64, 64).Dispose());

        Assert.Equal(linked, GameWindow.ProgramsLinked);
        Assert.True(
            late == GameWindow.DrawnInLate,
            $"Drawn with late: {string.Join("; ", GameWindow.LateUses.Skip(late))}"
        );
    }

    // A photo asked for on any thread but the one that draws is taken in the studio, which that thread waits for.
    static void InTheStudio(Action photograph)
    {
        var asker = new Thread(() => photograph());
        asker.Start();
        asker.Join();
    }

    static SceneObject Show(Mesh mesh, Vector3 at)
    {
        var shown = new SceneObject(mesh.Name) { LocalPosition = at };
        var renderer = shown.Add<MeshRenderer>();
        (renderer.Joints, renderer.Outline, renderer.Mesh) = ([shown, shown], 2, mesh);
        return shown;
    }

    // Both faces, so that the square shows whichever way it turns.
    static Mesh Square(string name, int joint, PaintSlot slot) =>
        new(
            name,
            data =>
            {
                foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                    data.Vertices.Add(
                        new(new(x, y, 0), -Vector3.UnitZ, -Vector3.UnitZ, new(0xE04030, Slot: slot), Joint: joint)
                    );
                data.Indices.AddRange([0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
            }
        );

    static byte[] Pixels(GameWindow window)
    {
        using var picture = window.Capture();
        using var pixels = picture.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
