namespace Velkarin.Content.Models;

/// <summary>One shape of a model: rings of <paramref name="Columns"/> points in the space of its joint.</summary>
sealed record Solid(Joint Joint, Paint Paint, Vector3[] Points, int Columns, bool Faceted, Func<int, int, bool>? Worn)
{
    const float FootShade = .2f;
    const float EdgeWear = .26f;

    /// <summary>Closes the rings into a surface, working out winding, normals and painted shading.</summary>
    public void Emit(MeshData mesh, int bone, Matrix4x4 toBone)
    {
        var quads = OutwardQuads();

        // Weighting by area keeps big faces flat and bends the light only on the bevels.
        var normals = new Vector3[Points.Length];
        var hull = new Vector3[Points.Length];
        foreach (int[] quad in quads)
        foreach (int i in quad.Distinct())
        {
            normals[i] += Area(quad);
            hull[i] += Vector3.Normalize(Area(quad));
        }

        float low = Points.Min(p => p.Y);
        float span = Points.Max(p => p.Y) - low + 1e-4f;
        var shared = new uint?[Points.Length];
        foreach (int[] q in quads)
        {
            uint[] v = [.. q.Select(i => Faceted ? Vertex(i, Area(q)) : shared[i] ??= Vertex(i, normals[i]))];
            if (q[0] != q[1] && q[1] != q[2])
                mesh.Indices.AddRange([v[0], v[1], v[2]]);
            if (q[2] != q[3] && q[3] != q[0])
                mesh.Indices.AddRange([v[0], v[2], v[3]]);
        }

        // Darker at the foot and pale on the edges, as a texture artist would paint it.
        uint Vertex(int i, Vector3 normal)
        {
            float shade = Paint.Glow > 0 ? 0 : FootShade * (1 - (Points[i].Y - low) / span);
            float wear = Worn?.Invoke(i / Columns, i % Columns) == true ? EdgeWear : 0;
            mesh.Vertices.Add(
                new MeshVertex(
                    Vector3.Transform(Points[i], toBone),
                    Direction(normal),
                    Direction(hull[i]),
                    Paint,
                    shade,
                    wear,
                    bone
                )
            );
            return (uint)(mesh.Vertices.Count - 1);
        }

        Vector3 Direction(Vector3 v) =>
            v == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(v, toBone));
    }

    List<int[]> OutwardQuads()
    {
        var firstAt = new Dictionary<Vector3, int>();
        int[] weld = new int[Points.Length];
        for (int i = 0; i < weld.Length; i++)
        {
            // Adding zero turns -0 into 0, so that both weld.
            var cell = Vector3.Round(Points[i] * 4096) + Vector3.Zero;
            weld[i] = firstAt.TryAdd(cell, i) ? i : firstAt[cell];
        }

        var quads = new List<int[]>();
        for (int i = 0; i < Points.Length - Columns; i++)
        {
            int next = i - i % Columns + (i + 1) % Columns;
            int[] quad = [weld[i], weld[next], weld[next + Columns], weld[i + Columns]];
            if (Area(quad).LengthSquared() >= 1e-14f)
                quads.Add(quad);
        }
        if (quads.Sum(q => Vector3.Dot(Area(q), Points[q[0]] - Points[0])) < 0)
            quads.ForEach(Array.Reverse);
        return quads;
    }

    Vector3 Area(int[] q) => Vector3.Cross(Points[q[2]] - Points[q[0]], Points[q[3]] - Points[q[1]]);
}
