namespace Velkarin.Game.UI;

/// <summary>Turns its object by so many degrees in every frame.</summary>
public sealed class Rotator : Component
{
    public float x;
    public float y;
    public float z;
    public bool worldRotation = true;

    protected override void OnUpdate() => Object.Rotate(new(x, y, z), worldRotation);
}
