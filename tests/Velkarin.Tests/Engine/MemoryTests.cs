namespace Velkarin.Tests.Engine;

public sealed class MemoryTests : EngineTest
{
    readonly List<byte[]> built = [];

    [Fact]
    public void DrawnFramesCollectTheYoungOnceTheGameThreadHasBuiltItsBudget()
    {
        World.Step(Draw);
        var collections = GC.CollectionCount(1);

        Build(Memory.YoungBudget / 2);
        World.Step(Draw);
        Assert.Equal(collections, GC.CollectionCount(1));

        // A frame that is not drawn is seen by no one, and waits for nothing.
        Build(Memory.YoungBudget);
        World.Step();
        Assert.Equal(collections, GC.CollectionCount(1));

        World.Step(Draw);
        Assert.Equal(collections + 1, GC.CollectionCount(1));
        World.Step(Draw);
        Assert.Equal(collections + 1, GC.CollectionCount(1));
    }

    static void Draw() { }

    // Small pieces that live on, as a screen's tiles do.
    void Build(long bytes)
    {
        for (long made = 0; made < bytes; made += 1024)
            built.Add(new byte[1000]);
    }
}
