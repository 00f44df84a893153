namespace Velkarin.Content.Models;

/// <summary>Keeps the joints that no clip moves swaying and spinning: flags, rotors, lanterns.</summary>
public sealed class Fidget : Component
{
    const float SwayRate = 2.2f;

    SceneObject[] objects = [];
    float time;

    public Model Model { get; set; } = null!;

    protected override void OnCreate() => objects = Object.Get<MeshRenderer>()!.Joints!;

    // Hot path.
    protected override void OnUpdate()
    {
        time += Time.DeltaTime;
        float swing = MathF.Sin(time * SwayRate);
        for (int i = 0; i < objects.Length; i++)
            if (Model.Bones[i] is { Fidgets: true } bone)
                objects[i].LocalEuler = bone.Mirror(bone.Pose + bone.Sway * swing + bone.Spin * time);
    }
}
