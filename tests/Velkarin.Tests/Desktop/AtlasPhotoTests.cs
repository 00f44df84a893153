/*
 * Shows photographed sprites through an off-screen GameWindow and compares or inspects the
 * outcome. Wedge builds a sprite whose recipe records the thread it runs on and whose backdrop can
 * be held back by a gate. That lets a test change the scene light between the request for a photo
 * and its completion. Draw advances the world frame by frame, and Pixels turns a capture into
 * bytes that can be compared.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Velkarin.Desktop;
using Velkarin.Tests.Engine;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Tests.Desktop;

/// <summary>Photographed sprites shown on a screen, through the real renderer and its studio, off screen.</summary>
public sealed class AtlasPhotoTests : InterfaceTest, IDisposable
{
    static readonly Color Red = new(.9f, .2f, .2f),
        Blue = new(.2f, .3f, .9f);

    readonly GameWindow window;
    /// <summary>
    /// Gets a thread id each time a recipe is staged. Staging may happen on another thread, hence
    /// the concurrent collection; an empty bag means that no recipe ran.
    /// </summary>
    readonly ConcurrentBag<int> stagedOn = [];

    public AtlasPhotoTests() => window = GameWindow.OpenOffscreen(320, 180, Quality.Fast);

    /// <summary>
    /// Listing IDisposable again on the class makes calls through the interface arrive here, so the
    /// window goes before the base class cleans up. The inner Dispose is the inherited method and
    /// not a recursion, since an explicit implementation cannot be called by its plain name.
    /// </summary>
    void IDisposable.Dispose()
    {
        window.Dispose();
        Dispose();
    }

    // A lit triangle that the scene light tints, before a backdrop that is painted only once the gate opens.
    Sprite Wedge(string name, ManualResetEventSlim? gate = null) =>
        Sprite.Photographed(
            name,
            120,
            90,
            () =>
            {
                stagedOn.Add(Environment.CurrentManagedThreadId);
                return new(new(0, 2, 6), new(0, .8f, 0), Fov: 40)
                {
                    Lighting = Lighting.Studio with { FollowsSceneLight = true },
                    Backdrop = Sprite.Painted(
                        "wall",
                        120,
                        90,
                        canvas =>
                        {
                            // Blocks whichever thread paints the backdrop until the gate is set;
                            // without a gate it paints straight away.
                            gate?.Wait();
                            canvas.Clear(SKColors.DarkSlateGray);
                        }
                    ),
                    Subjects = [new(StudioTests.Wedge, new Material(), Matrix4x4.Identity)],
                };
            }
        );

    /// <summary>
    /// Takes over the image and disposes it. The pixels are copied to an array first because the
    /// span is valid only as long as the bitmap lives.
    /// </summary>
    static byte[] Pixels(SKImage image)
    {
        using (image)
        using (var bitmap = SKBitmap.FromImage(image))
            return bitmap.GetPixelSpan().ToArray();
    }

    void Draw(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(window.Draw);
    }

    [Fact]
    public void APhotoIsTakenInTheSceneLightOfTheFrameThatAskedForItWhateverTheLightIsWhenTheStudioTakesIt()
    {
        var picture = Show(() => Picture(null, 120, 90)).Object.GetInChildren<Image>()!;
        SceneLighting.SetColor(SceneLighting.SceneLight, Red);
        using var gate = new ManualResetEventSlim();
        picture.Sprite = Wedge("changed", gate);
        // One frame under the red light is enough to ask for the photo, which then cannot be
        // finished while the gate is closed.
        Draw();
        SceneLighting.SetColor(SceneLighting.SceneLight, Blue);
        // Has to come before the capture, which would otherwise wait for a photo that is itself
        // waiting for the gate.
        gate.Set();
        // A capture waits for the studio, and the scene light tints no picture on the screen itself.
        var changed = Pixels(window.Capture());

        // The reference photo is asked for and taken under red throughout. Equal bytes therefore
        // mean that the first photo ignored the switch to blue.
        SceneLighting.SetColor(SceneLighting.SceneLight, Red);
        picture.Sprite = Wedge("steady");
        Draw(3);
        var steady = Pixels(window.Capture());

        Assert.Equal(steady, changed);
    }

    [Fact]
    public void ARecipeThatPaintsAPhotographedSpriteIsRefusedAwayFromTheGamesThreadWithoutStagingIt()
    {
        Logged.Tolerate("could not be painted");
        var photographed = Wedge("inner");
        var frame = Sprite.Painted(
            "framed photo",
            60,
            60,
            canvas =>
            {
                canvas.Clear(SKColors.Gold);
                canvas.DrawSprite(photographed, SKRect.Create(10, 10, 40, 40));
            }
        );
        Show(() => Picture(frame, 60, 60));
        Draw(3);
        using var shown = window.Capture();

        // The refusal must come before the inner recipe runs, so no thread may have been recorded.
        Assert.Empty(stagedOn);
        // The entry names the outer sprite, whose painting failed, and its exception names the
        // inner one that caused it.
        var refusal = Assert.Single(Logged.Entries, entry => entry.Text.Contains("framed photo"));
        Assert.Contains("inner", refusal.Exception!.Message);
    }
}
