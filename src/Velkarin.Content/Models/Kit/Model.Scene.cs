namespace Velkarin.Content.Models;

public sealed partial class Model
{
    /// <summary>Makes an object that shows the model, with an object below it for each bone.</summary>
    public MeshRenderer Spawn(SceneObject? parent = null, string? objectName = null)
    {
        var shown = new SceneObject(objectName ?? Name, parent);
        return Rig(shown, shown);
    }

    /// <summary>Shows the model on one object and hangs its bones below another.</summary>
    public MeshRenderer Rig(SceneObject shown, SceneObject carrier)
    {
        var renderer = shown.Add<MeshRenderer>();
        renderer.Mesh = Mesh;
        if (Bones.Count == 1)
            return renderer;

        var objects = new Dictionary<Joint, SceneObject>();
        foreach (var bone in Bones)
        {
            var made = objects[bone] = new SceneObject(bone.Name, bone.Parent is null ? carrier : objects[bone.Parent]);
            made.LocalPosition = bone.Position;
            made.LocalEuler = bone.Mirror(bone.Pose);
            made.SetActive(!bone.StartsInactive);
        }
        renderer.Joints = [.. Bones.Select(bone => objects[bone])];
        if (Bones.Any(bone => bone.Fidgets))
            shown.Add<Fidget>().Model = this;
        return renderer;
    }

    /// <summary>The model at rest, for a photograph.</summary>
    public PhotoSubject Subject(Livery livery, Matrix4x4 world, float outline = 4) =>
        new(
            Mesh,
            new Material { Livery = livery },
            [.. Bones.Select(bone => bone.IsHidden ? default : bone.Rest * world)]
        )
        {
            Outline = outline,
        };

    /// <summary>The object that stands for a bone in a renderer made by this model.</summary>
    public SceneObject ObjectOf(Joint bone, MeshRenderer renderer) =>
        renderer.Joints![Array.IndexOf(bones.Value, bone)];

    /// <summary>The first bone of that kind, which is the right one of a pair.</summary>
    public Joint? Find(Limb limb) => Bones.FirstOrDefault(bone => bone.Limb == limb);
}
