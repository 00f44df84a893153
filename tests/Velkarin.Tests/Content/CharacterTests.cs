/*
 * Checks the heroes' and pilots' models, moves and pictures. The first class works on bodies built
 * directly by the content code: the soundness of their meshes, the timing of their attacks and the
 * colouring of copies. The second starts the engine through a Driver and loads by resource path,
 * to prove that the catalogue's pictures and pilots exist and that copies of a hero are cheap. Two
 * rules run through both: copies share their meshes and animation graphs, and only what differs,
 * such as the material's livery, belongs to a copy.
 */
using Velkarin.Content.Documents;
using Velkarin.Content.Models;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.Content;

public sealed class HeroBodyTests : EngineTest
{
    [Fact]
    public void EveryMeshIsWholeAndFacesOutward() =>
        Assert.All(
            HeroBodies.All.Select(body => body.Model).Concat(Pilots.All.Select(pilot => pilot.Model)),
            model =>
            {
                var mesh = model.Mesh.Data;
                Assert.InRange(model.Bones.Count, 2, Mesh.MaxJoints);
                Assert.Distinct(model.Bones.Select(bone => bone.Path));
                // A NaN or an infinity in any of the three vectors survives the sum and the
                // length, so one test covers them all.
                Assert.DoesNotContain(
                    mesh.Vertices,
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal + vertex.Hull).Length())
                );
                // Triangles are grouped by the joint of their first corner, and each group's
                // signed volume must be positive. For a tetrahedron with corners at the origin and
                // at 1 on each axis, the slanted face gives 1 and the other three give 0; turning
                // the corner order round would give -1. Testing limb by limb keeps a large sound
                // part from hiding a small inverted one.
                foreach (
                    var limb in mesh
                        .Indices.Select(index => mesh.Vertices[(int)index])
                        .Chunk(3)
                        .GroupBy(corners => corners[0].Joint)
                )
                    Assert.True(
                        limb.Sum(c => Vector3.Dot(c[0].Position, Vector3.Cross(c[1].Position, c[2].Position))) > 0,
                        $"{model.Name} is inside out"
                    );
            }
        );

    /// <summary>
    /// A row holds the number of strikes and whether the attacker dashes to its target; the shots
    /// and casts are made from where it stands.
    /// </summary>
    [Theory]
    [InlineData(Move.Melee, 1, true)]
    [InlineData(Move.Combo, 3, true)]
    [InlineData(Move.Slam, 1, true)]
    [InlineData(Move.Shot, 1, false)]
    [InlineData(Move.Volley, 3, false)]
    [InlineData(Move.Cast, 1, false)]
    [InlineData(Move.Ultimate, 1, false)]
    public void AnAttackArrivesThenStrikesAndEndsAtRest(Move move, int strikes, bool dashes) =>
        Assert.All(
            HeroBodies.All,
            body =>
            {
                var attack = body.Perform(move);
                Assert.Equal((strikes, dashes), (attack.Strikes.Count, attack.DashSeconds > 0));
                // No strike may land before the dash is over, and at least .2 of the clip must
                // remain after it for the return to rest. A dash from .1 lasting .3 allows strikes
                // from .4 on.
                Assert.All(
                    attack.Strikes,
                    time => Assert.InRange(time, attack.DashStart + attack.DashSeconds, attack.Clip.Length - .2f)
                );

                var figure = body.Build();
                var bones = figure.Renderer.Joints!;
                // The rest pose is copied before the animator touches the bones; ToArray matters,
                // because a lazy query would read the moved bones later.
                var (angles, head) = (bones.Select(bone => bone.LocalRotation).ToArray(), figure.Head.Position);
                var animator = figure.Root.Add(
                    new Animator { Graph = new AnimatorGraph().State("Attack", attack.Clip) }
                );
                animator.Advance(attack.Strikes[0]);
                Assert.NotEqual(angles, bones.Select(bone => bone.LocalRotation));
                // Advance adds to the time already passed, so this runs beyond the end of the
                // clip, where the head must be back in its place.
                animator.Advance(attack.Clip.Length);
                Assert.InRange(Vector3.Distance(head, figure.Head.Position), 0, .001f);
            }
        );

    [Fact]
    public void TheTeamColourDressesOnlyItsOwnCopy()
    {
        var template = new Template("thor", () => HeroBodies.Build("thor").Root);
        var (first, second) = (
            template.Instantiate().GetInChildren<MeshRenderer>()!,
            template.Instantiate().GetInChildren<MeshRenderer>()!
        );
        // Each copy gets its own colour, and after the frames have run the dark and the white one
        // must have led to different liveries. The mesh stays shared, so the colouring has to live
        // in the material.
        first.Material.SetColor("_TeamColor", new(.53f, .13f, .54f, 1));
        second.Material.SetColor("_TeamColor", Color.White);
        Frames();
        Assert.Equal((Liveries.Dark, Liveries.Light), (first.Material.Livery, second.Material.Livery));
        Assert.Same(first.Mesh, second.Mesh);
    }
}

public sealed class CharacterResourceTests
{
    /// <summary>A copy's own objects and components come to about 33 KB; cutting its clips anew took some 770 KB.</summary>
    const long CopyBytes = 100_000;

    [Fact]
    public void EveryHeroOfTheCatalogueHasItsPicturesAndItsPilot()
    {
        using var game = new Driver();
        game.StartEngine();
        var heroes = new HeroList();
        Assert.True(heroes.Load(GameDocuments.Read("heroes")));
        Assert.All(
            heroes.All,
            hero =>
            {
                // The folder found from the key and the hero's own prefabFolder are both used
                // below, so pictures are required under each.
                string folder = HeroList.getHeroPrefabFolder(hero.key)!,
                    pilot = $"_TANK/Pilots/{hero.pilot}";
                string[] pictures =
                [
                    $"{hero.prefabFolder}/icons/{hero.getSustanceName()}",
                    $"{hero.prefabFolder}/icons/blueprint",
                    $"{folder}/icons/card.png",
                    $"{folder}/icons/blueprint",
                    $"Avatars/{hero.name}",
                    $"{pilot}/ico128",
                    $"{pilot}/ico256",
                    $"{pilot}/ico512",
                ];
                Assert.All(pictures, path => Assert.NotNull(Resources.Load<Sprite>(path)));
                Assert.NotNull(Resources.Load<Template>($"{pilot}/DBPilot"));
            }
        );
    }

    /// <summary>A battle spawns a hero for each place of every wave, so a copy shares its moves and cuts no clip.</summary>
    [Fact]
    public void ASecondCopyOfAHeroSharesItsMoves()
    {
        using var game = new Driver();
        game.StartEngine();
        var template = Resources.Load<Template>("heroes/thor/thor")!;
        // The first copy is made before the measurement, so that work done once per template is
        // not charged to the second. The counter covers the current thread only, which keeps
        // allocations on other threads out of the figure.
        var first = template.Instantiate().Get<Animator>()!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var second = template.Instantiate().Get<Animator>()!;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first.Graph, second.Graph);
        // A shared graph would be of no use if the second copy could not play it, so its parameter
        // and state are looked up too.
        Assert.True(second.HasParameter("skill0") && second.HasState("Idle"));
        Assert.InRange(allocated, 0, CopyBytes);
    }
}
