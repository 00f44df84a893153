/*
 * Checks which dressing a level gets, and that each dressing, once built, has level ground and
 * leaves the fighting lane free.
 */
using Velkarin.Content.Stages;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.Content;

public sealed class StageTests : EngineTest
{
    /// <summary>
    /// The key wins over the scene: history-0-3 and history_2-8-6 share the scene Bridge but get
    /// different places. With neither, clover-heights is the fallback.
    /// </summary>
    [Theory]
    [InlineData("history-0-3", "Bridge", "clover-heights")]
    [InlineData("history_2-8-6", "Bridge", "ember-throne")]
    [InlineData("cosmus-2-0", "00", "ember-geode")]
    [InlineData("cthulhu-0-4", "Bridge", "cove")]
    [InlineData("tower-11", null, "tower")]
    [InlineData("onlineNPC", null, "arena")]
    [InlineData("event-winter-2", "Fronzen", "frostfang-peaks")]
    [InlineData(null, null, "clover-heights")]
    public void ALevelIsDressedByItsKeyOrElseByItsScene(string? level, string? scene, string place) =>
        Assert.Equal(place, Dressings.ForLevel(level, scene).Name);

    [Fact]
    public void EveryStageHasGroundAndAClearWayThroughAllItsWaves()
    {
        // The lane covers three waves, WaveSpacing apart, with 9 units to spare at both ends.
        var way = Bounds.Between(new(-9, .9f, -4.8f), new(2 * Dressing.WaveSpacing + 9, 3.3f, 4.8f));
        foreach (var place in Dressings.All)
        {
            var stage = place.Build();
            var ground = stage.GetInChildren<Collider>()!;
            // The ray falls from the far upper corner of the lane, so the ground must reach at
            // least that far.
            Assert.True(ground.Raycast(new(way.Max, -Vector3.UnitY), out var hit));
            Assert.Equal((0, 14), (MathF.Round(hit.Point.Y, 3), ground.Object.Layer));

            var points =
                from renderer in stage.GetAllInChildren<MeshRenderer>()
                where renderer.Joints is null
                from vertex in renderer.Mesh!.Data.Vertices
                select renderer.Object.ToWorld(vertex.Position);
            Assert.False(
                points.Any(point => way.Overlaps(new(point, default))),
                $"Something stands in the way at {place.Name}."
            );
            // Meshes are released while the stage still leads to their renderers, hence before it
            // is destroyed.
            stage.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Mesh!.Release());
            stage.DestroyNow();
        }
    }
}
