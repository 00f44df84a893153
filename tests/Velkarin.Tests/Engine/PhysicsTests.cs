/*
 * Checks ray casts and rigid bodies against small scenes built from SceneObject and colliders. The
 * ray test asks Physics directly without running a frame, while the throw test needs Frames to
 * step the simulation. Counter, a component on the trigger's own object, records entries for the
 * throw test to read.
 */
namespace Velkarin.Tests.Engine;

public class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData(Physics.AllLayers, 100, 4)]
    [InlineData(1 << 9, 100, 8)]
    [InlineData(1 << 9, 7, 0)]
    [InlineData(1 << 3, 100, 0)]
    public void ARayFindsTheNearestColliderOfItsLayers(int mask, float reach, float distance)
    {
        // Scaled by 4 in size, the box reaches from z = 8 to 12 despite the negative x scale, so a
        // reach of 7 misses it.
        new SceneObject
        {
            Layer = 9,
            Position = new(0, 0, 10),
            LocalScale = new(-4, 4, 4),
        }.Add<BoxCollider>();
        new SceneObject { Position = new(0, 0, 5) }.Add(new SphereCollider { Radius = 1 });
        // Stands beside the ray, which runs along x = 0, so it must not be found although it is
        // closer.
        new SceneObject { Position = new(2, 0, 2) }.Add<BoxCollider>();

        Assert.Equal(distance > 0, Physics.Raycast(new(Vector3.Zero, Vector3.UnitZ), out var hit, reach, mask));
        Assert.Equal(distance, hit.Distance, .001f);
    }

    [Fact]
    public void AThrownBodyEntersATriggerOnceEachWayAndComesToRestOnTheGround()
    {
        new SceneObject { Position = new(0, -.5f, 0) }.Add(new BoxCollider { Size = new(20, 1, 20) });
        var gate = new SceneObject { Position = new(0, 2, 0) };
        gate.Add(new BoxCollider { IsTrigger = true });
        var counter = gate.Add<Counter>();
        var body = new SceneObject().Add(new RigidBody { Mass = 10 });
        body.Object.Add<SphereCollider>();

        // An impulse of 100 on a mass of 10 gives a speed of 10 upwards, enough to pass the gate
        // at y = 2 and fall back through it, hence two entries.
        body.AddImpulse(new(0, 100, 0));
        Frames(200);

        Assert.Equal((2, true), (counter.Entries, body.IsGrounded));
        Assert.Equal(0, body.Object.Position.Y, .001f);
    }

    sealed class Counter : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries++;
    }
}
