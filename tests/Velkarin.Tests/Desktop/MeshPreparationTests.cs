/*
 * Checks how a mesh's geometry becomes the arrays that are drawn. Fill and FacetedCubes write
 * vertices and indices into a MeshData, PreparedMesh.Of turns that into packed vertices, bounds
 * for each joint and, where corners can be merged, a smaller set for shadows. Mesh stands before
 * it: it builds its data when asked, keeps it until released and builds it again after that, also
 * with several threads at work.
 */
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class MeshPreparationTests
{
    static readonly Paint Red = new(0xFF0000, Gloss: .25f, Glow: .5f);

    /// <summary>Two joints: a plain triangle on the root, and one in the livery's main paint on joint 3.</summary>
    static void Fill(MeshData data)
    {
        // The first three corners make the plain triangle and the last three the livery's; no two
        // share a place, which the shadow test relies on.
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(0, 2, 0), new(-1, 1, 1), new(3, 1, 1), new(0, -2, 4)];
        for (int i = 0; i < corners.Length; i++)
            data.Vertices.Add(
                new(corners[i], Vector3.UnitZ, Vector3.UnitZ, i < 3 ? Red : Paint.Main, .2f, .1f, i < 3 ? 0 : 3)
            );
        data.Indices.AddRange([0, 1, 2, 3, 4, 5]);
    }

    [Fact]
    public void APreparedMeshHoldsEachVertexAsTheShadersReadItAndTheBoundsOfEachJoint()
    {
        var data = new MeshData();
        Fill(data);
        var prepared = PreparedMesh.Of(data);

        var plain = prepared.Vertices[0];
        // A plain paint's colour is settled here: darkened by .2 first, then lightened by .1. Glow
        // goes beside it as the fourth number, and Extra holds gloss, joint and a slot of 0.
        var shade = Shades.Vector(Shades.Lighter(Shades.Darker(0xFF0000, .2f), .1f));
        Assert.Equal(new Vector4(shade, .5f), plain.Paint);
        Assert.Equal(new Vector3(.25f, 0, 0), plain.Extra);
        var livery = prepared.Vertices[3];
        // The livery's colour is not known yet, so the .2 and .1 are passed on as they are, and
        // Extra names the joint, 3, and the paint slot to look up.
        Assert.Equal(new Vector4(.2f, .1f, 0, Paint.Main.Glow), livery.Paint);
        Assert.Equal(new Vector3(Paint.Main.Gloss, 3, (int)PaintSlot.Main), livery.Extra);

        // Each box spans only its own joint's corners: those of joint 3 run from -1 to 3 across,
        // -2 to 1 up and 1 to 4 in depth.
        Assert.Equal(
            [(0, Bounds.Between(new(0, 0, 0), new(1, 2, 0))), (3, Bounds.Between(new(-1, -2, 1), new(3, 1, 4)))],
            prepared.Parts
        );
        Assert.Equal([0u, 1, 2, 3, 4, 5], prepared.Indices);
        Assert.True(prepared.IsFigure);
    }

    [Fact]
    public void AMeshCopiedOnceUsesItsBuiltGeometryOrBuildsIntoTheEmptiedScratchAndIsLetGoAfter()
    {
        int builds = 0;
        var mesh = new Mesh(
            "Pair",
            data =>
            {
                builds++;
                Fill(data);
            }
        );
        // Reading Data builds the geometry for the first time, so the first copy below finds it
        // ready and the count stays at 1.
        var expected = PreparedMesh.Of(mesh.Data);
        var scratch = new MeshData();
        // The scratch starts with six vertices of its own; finding 6 and not 12 afterwards shows
        // that it was emptied before the build.
        Fill(scratch);

        var fromBuilt = mesh.CopyOnce(scratch, PreparedMesh.Of);
        Assert.Equal(1, builds);
        var fromScratch = mesh.CopyOnce(scratch, PreparedMesh.Of);
        Assert.Equal(2, builds);
        Assert.Equal(6, scratch.Vertices.Count);
        foreach (var copy in new[] { fromBuilt, fromScratch })
        {
            Assert.Equal(expected.Vertices, copy.Vertices);
            Assert.Equal(expected.Indices, copy.Indices);
        }

        // The copies left nothing behind in the mesh, so the first read builds a third time and
        // the second returns the same object.
        Assert.Same(mesh.Data, mesh.Data);
        Assert.Equal(3, builds);
    }

    [Fact]
    public void MeshesPreparedOnWorkerThreadsWhileTheirGeometryIsLetGoEqualOnePreparedHere()
    {
        var mesh = new Mesh("Pair", Fill);
        var expected = PreparedMesh.Of(mesh.Data);
        // Lets the geometry go, so that the workers start without it and have to build it
        // themselves.
        mesh.Release();

        var prepared = new PreparedMesh[64];
        Parallel.For(
            0,
            prepared.Length,
            i =>
            {
                // One worker may release the mesh while another is still reading, so data already
                // handed out has to stay whole.
                prepared[i] = PreparedMesh.Of(mesh.Data);
                mesh.Release();
            }
        );

        Assert.All(
            prepared,
            each =>
            {
                Assert.Equal(expected.Vertices, each.Vertices);
                Assert.Equal(expected.Indices, each.Indices);
                Assert.Equal(expected.Parts, each.Parts);
            }
        );
    }

    /// <summary>A cube of flat faces, each with corners of its own, on each of two joints in the same place.</summary>
    static void FacetedCubes(MeshData data)
    {
        foreach (int joint in new[] { 0, 2 })
        foreach (
            var normal in new[]
            {
                Vector3.UnitX,
                -Vector3.UnitX,
                Vector3.UnitY,
                -Vector3.UnitY,
                Vector3.UnitZ,
                -Vector3.UnitZ,
            }
        )
        {
            // Shifting the normal's components round gives two axes at right angles to it: for X
            // they are Z and Y. Normal plus or minus both lands on the cube's corners, at 1 or -1
            // on each axis.
            var (across, up) = (new Vector3(normal.Y, normal.Z, normal.X), new Vector3(normal.Z, normal.X, normal.Y));
            int first = data.Vertices.Count;
            foreach (var corner in new[] { -across - up, across - up, across + up, -across + up })
                data.Vertices.Add(new(normal + corner, normal, normal, Red, Joint: joint));
            // Two triangles share the diagonal from the first corner to the third, six indices for
            // four vertices.
            data.Indices.AddRange([
                (uint)first,
                (uint)first + 1,
                (uint)first + 2,
                (uint)first,
                (uint)first + 2,
                (uint)first + 3,
            ]);
        }
    }

    [Fact]
    public void TheShadowPassGetsTheSameTrianglesWithTheCornersThatShareAPlaceAndAJointMadeOne()
    {
        var data = new MeshData();
        FacetedCubes(data);
        var prepared = PreparedMesh.Of(data);

        var (casters, indices) = Assert.NotNull(prepared.Shadow);
        // Each cube has 24 vertices, three at each of its 8 places. Merged they make 8 for each
        // joint, and the two joints stay apart although they lie in the same place.
        Assert.Equal(16, casters.Length);
        Assert.Equal(prepared.Indices.Length, indices.Length);
        for (int i = 0; i < indices.Length; i++)
        {
            // The arrays are compared through their indices, as the merged corners have other
            // numbers but each step must still reach the same place and joint.
            var (caster, vertex) = (casters[indices[i]], prepared.Vertices[prepared.Indices[i]]);
            Assert.Equal(vertex.Position, caster.Position);
            Assert.Equal(vertex.Extra.Y, caster.Extra.Y);
        }

        var apart = new MeshData();
        Fill(apart);
        // With six separate corners there is nothing to merge, and no shadow set is made.
        Assert.Null(PreparedMesh.Of(apart).Shadow);
    }
}
