namespace Velkarin.Engine;

/// <summary>A component that works in its object's <see cref="Engine.Box"/>.</summary>
public abstract class Element : Component
{
    public Box Box => Box.Of(Object);
}
