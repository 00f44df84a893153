namespace Velkarin.Game.Arena;

/// <summary>A place from which the camera looks at one artefact.</summary>
public sealed class ArtefactItemView : Component
{
    public string keyName = "";
    public SceneObject activeLink = null!;
    public SceneObject disabledLink = null!;
    public SceneObject? particle;
}
