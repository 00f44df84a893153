namespace Velkarin.Game.Tutorial;

/// <summary>A figure on show in a scene that has no body for taps, and the room it takes there in its own space.</summary>
public sealed class SceneFigure : Component
{
    public Bounds Room;
}
