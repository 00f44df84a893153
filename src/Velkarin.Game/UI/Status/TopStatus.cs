namespace Velkarin.Game.UI;

public sealed class TopStatus : Component
{
    public SceneObject? closeButton;
}
