using Velkarin.Content.Models;

namespace Velkarin.Content.Stages;

/// <summary>
/// Copies of props, merged into a few meshes. A prop is sculpted once however often it is placed, and the meshes are
/// strips along x, so that those out of view cost nothing.
/// </summary>
sealed class Arrangement(string name, bool castsShadow, float stripWidth = 10)
{
    readonly List<(Model Prop, Matrix4x4 Place)> placed = [];

    Mesh[] Strips =>
        field ??= [
            .. placed
                .GroupBy(copy => MathF.Round(copy.Place.M41 / stripWidth))
                .Select(strip => new Mesh(
                    name,
                    data =>
                    {
                        foreach (var (prop, place) in strip)
                            Stamp(prop, place, data);
                    }
                )),
        ];

    public void Put(Model prop, V at, double scale = 1, double yaw = 0) =>
        placed.Add(
            (prop, Matrix4x4.CreateScale((float)scale) * ((V)(0, yaw, 0)).Rotation * Matrix4x4.CreateTranslation(at))
        );

    /// <param name="order">What covers most should come last, so that the depth test spares shading it.</param>
    public void Spawn(SceneObject parent, int order)
    {
        foreach (var strip in Strips)
            new SceneObject(name, parent).Add(
                new MeshRenderer
                {
                    Mesh = strip,
                    CastsShadow = castsShadow,
                    SortingOrder = order,
                }
            );
    }

    public IEnumerable<PhotoSubject> Subjects(Matrix4x4 world) =>
        Strips.Select(strip => new PhotoSubject(strip, new(), world) { CastsShadow = castsShadow });

    static void Stamp(Model prop, Matrix4x4 place, MeshData into)
    {
        uint first = (uint)into.Vertices.Count;
        var source = prop.Mesh.Data;
        Matrix4x4[] poses = [.. prop.Bones.Select(bone => bone.Rest * place)];
        foreach (var vertex in source.Vertices)
        {
            ref var pose = ref poses[vertex.Joint];
            into.Vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, pose),
                    Joint = 0,
                }
            );
        }
        into.Indices.AddRange(source.Indices.Select(index => first + index));
    }
}
