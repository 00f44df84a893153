/*
 * Checks cameras, draw lists, sprites, particles and beams by their numbers, with no window open.
 * Tests of drawing set up a scene, let Collect fill a DrawList from a camera, and read its items
 * and quads instead of pixels. Tests of things that change over time step the world with Frames,
 * at 60 frames to the second, and read the particles directly. NewCamera and Collect serve the
 * camera and draw list tests.
 */
using SkiaSharp;

namespace Velkarin.Tests.Engine;

public sealed class RenderingTests : EngineTest
{
    /// <summary>
    /// Its builder fails the test as soon as it is called, so a test that gives it to a renderer
    /// also proves that no geometry was built.
    /// </summary>
    static readonly Mesh Unbuildable = new("mesh", _ => Assert.Fail("Geometry was built without a window."));

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, true)]
    public void ACameraPicksWhereItDraws(int width, int height, bool orthographic)
    {
        Screen.Resize(width, height);
        var camera = NewCamera();
        (camera.Orthographic, camera.Viewport) = (orthographic, new(.25f, .1f, .75f, .8f));
        (camera.Object.Position, camera.Object.Euler) = (new(3, 8, -20), new(18, 10, 5));
        var point = new Vector3(7, 1, 2);

        // The point goes to the screen and comes back by three ways that have to agree: the
        // collected view, ScreenToWorld, and the ray through the pixel, followed for the point's
        // distance from the ray's origin.
        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(onScreen.AsVector2());

        Assert.InRange(Vector2.Distance(Collect(camera).View.ToScreen(point), onScreen.AsVector2()), 0, .05);
        Assert.InRange(Vector3.Distance(camera.ScreenToWorld(onScreen), point), 0, .001);
        Assert.InRange(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, point)), point), 0, .001);
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1080, .875)]
    public void WhatFitsAWideScreenFitsEveryScreen(int width, int height, float expected)
    {
        Screen.Resize(width, height);
        // The right edge of a 16:9 view with a half angle of 15 degrees, at depth 10. At 1024x768
        // it still lies at 1, so the width is kept on narrower screens. At 2560x1080 the view is
        // wider by 64/27 to 16/9, so the point moves to .5 + .5 * .75 = .875.
        var rightEdge = new Vector3(MathF.Tan(15 * Maths.ToRadians) * 16 / 9 * 10, 0, 10);
        Assert.Equal(expected, NewCamera().WorldToViewport(rightEdge).X, .001f);
    }

    [Fact]
    public void ACameraDrawsItsLayersBySortingAndThenFromFarToNear()
    {
        var camera = NewCamera();
        camera.LayerMask = ~(1 << 15);
        // Sorting layer outranks sorting order, and that outranks depth: this picture is the
        // farthest and yet drawn last, and "late" follows "near" though it lies behind it. Only
        // "near" and "far", equal in both, are ordered by depth.
        Picture("lifted", z: 30).SortingLayer = Sorting.ParticleLayer;
        Picture("late", z: 20).SortingOrder = 1;
        Picture("near", z: 5);
        Picture("far", z: 9);
        Picture("unseen", z: 7).Object.Layer = 15;
        Picture("off", z: 7).Enabled = false;

        var list = Collect(camera);

        // Items hold no name, so each is traced through its first quad to the source of its
        // sprite, which reads as the name given to Painted.
        Assert.Equal(
            ["far", "near", "late", "lifted"],
            list.Items.ToArray().Select(item => list.Quads[item.First].Source.ToString())
        );
        Assert.Equal(DrawStage.Over, list.Items[^1].Stage);

        static SpriteRenderer Picture(string name, float z) =>
            new SceneObject { Position = new(0, 0, z) }.Add(
                new SpriteRenderer { Sprite = Sprite.Painted(name, 1, 1, _ => { }) }
            );
    }

    [Fact]
    public void ACopyOfAModelHasItsOwnMaterialAndJointsAndBuildsNothing()
    {
        var root = new SceneObject();
        // The joint hangs on the copied object itself, so the copy's joint has to point to the new
        // root; one still pointing to the old root would move with the original.
        var original = root.Add(new MeshRenderer { Mesh = Unbuildable, Joints = [new("Arm", root)] });
        original.Material.SetColor("team", Color.Red);

        var copy = root.Copy().Get<MeshRenderer>()!;
        copy.Material.Color = Color.Blue;
        copy.Material.SetColor("team", Color.Green);
        Frames(3);

        Assert.Equal((Color.White, Color.Red), (original.Material.Color, original.Material.GetColor("team")));
        Assert.Same(copy.Object, copy.Joints![0].Parent);
    }

    [Theory]
    [InlineData(0, 360, 1)]
    [InlineData(0, 90, .25)]
    [InlineData(45, -180, .5)]
    [InlineData(180, 0, 0)]
    public void ARadialFillCoversItsShareOfTheSquare(float from, float sweep, float share)
    {
        var list = Collect(null);
        list.Begin(default);
        list.Radial(Sprite.White, new(0, 0, 10, 10), Color.White, from, sweep);

        // Half the length of the cross product is the area of the triangle of a quad's first three
        // corners, so the sum counts one triangle per quad. A sweep of 90 degrees gives 25 of the
        // square's 100, and the sign of a sweep only turns its direction.
        float area = list
            .Quads.ToArray()
            .Sum(quad =>
                Vector3
                    .Cross(
                        quad.Corners[1].Position - quad.Corners[0].Position,
                        quad.Corners[2].Position - quad.Corners[0].Position
                    )
                    .Length() / 2
            );
        Assert.Equal(share * 100, area, .01f);
    }

    [Fact]
    public void ABurstWaitsForItsDelayAndTakesItsObjectWithIt()
    {
        var burst = new SceneObject().Add(
            new ParticleEmitter
            {
                Burst = 12,
                Delay = .5f,
                Life = 1,
                DestroyWhenDone = true,
            }
        );
        // 28 frames are .47 seconds, just short of the delay, and 33 are .55, just past it. After
        // 95 frames, 1.58 seconds, delay and life are both over and the object must be gone.
        Frames(28);
        Assert.Equal(0, burst.Particles.Length);
        Frames(5);
        Assert.Equal(12, burst.Particles.Length);
        Frames(62);
        Assert.False(burst.IsAlive());
    }

    [Theory]
    [InlineData(0b0010, 1)]
    [InlineData(0b1001, 2)]
    [InlineData(0, 0)]
    public void GlintsStartOnlyAtTheCornersLeftToThem(int corners, int expected)
    {
        var glints = new SceneObject().Add(
            new ParticleEmitter
            {
                Burst = 40,
                Life = 1,
                AtCorners = true,
                Corners = corners,
                Area = new(3, 2, 0),
            }
        );
        Frames(2);

        // The 40 particles collapse to the distinct places where they started, which can be
        // compared exactly because no speed is set.
        var starts = glints.Particles.ToArray().Select(mote => (mote.Position.X, mote.Position.Y)).Distinct().ToList();
        Assert.Equal(expected, starts.Count);
        // Rebuilds the corner's bit from its signs: 1 for right plus 2 for up. The mask 0b1001
        // thus allows bit 0, lower left, and bit 3, upper right.
        Assert.All(starts, start => Assert.True((corners & 1 << ((start.X > 0 ? 1 : 0) + (start.Y > 0 ? 2 : 0))) != 0));
        Assert.All(starts, start => Assert.Equal((3f, 2f), (Math.Abs(start.X), Math.Abs(start.Y))));
    }

    [Fact]
    public void AStreamAllocatesNothingAndLeavesTheGamesRandomNumbersAlone()
    {
        var stream = new SceneObject().Add(
            new ParticleEmitter
            {
                Rate = 30,
                Loop = true,
                Life = 1,
                Speed = new Interval(1, 2),
            }
        );
        // Two seconds bring the stream to its steady count, 30 a second living one second each, so
        // that the buffers have grown before the allocations are measured.
        Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(stream.Particles.Length, 29, 31);
        // Holds only if nothing has drawn from the world's generator, seeded with 1, since the
        // start; a particle that took its speed from there would shift the sequence.
        Assert.Equal(new Random(1).Next(), World.Platform.Random.Next());
    }

    [Fact]
    public void ABeamStopsAtItsTargetsSurface()
    {
        var target = new SceneObject { Position = new(10, 0, 0) }.Add(new SphereCollider { Radius = 2 });
        var template = new SceneObject().Add<Beam>();

        // The beam aims at the centre at x = 10 and stops at the sphere's near side, 10 - 2 = 8.
        // Without a target it runs to the given end.
        Assert.Equal(8, template.Spawn(Vector3.Zero, new(10, 0, 0), 1, target).ImpactPoint.Position.X, .001f);
        Assert.Equal(10, template.Spawn(Vector3.Zero, new(10, 0, 0), 1, null).ImpactPoint.Position.X, .001f);
    }

    [Fact]
    public void OnlyPicturesDecode()
    {
        using var bitmap = new SKBitmap(3, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Equal(new(3, 2), Sprite.Decode("good", png.ToArray())!.Size);
        Assert.Null(Sprite.Decode("bad", [1, 2, 3]));
        Assert.Null(Sprite.Decode("empty", []));
    }

    static Camera NewCamera() => new SceneObject().Add<Camera>();

    /// <summary>
    /// Makes a fresh list for each call; with no camera it yields one that a test can draw into by
    /// hand.
    /// </summary>
    static DrawList Collect(Camera? camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        return list;
    }
}
