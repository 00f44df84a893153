namespace Velkarin.Game.Heroes;

/// <summary>The slot places of one slot count.</summary>
public sealed class HeroSelectionGroup
{
    public SceneObject? root;

    /// <summary>In slot order; null where the template lacks the place.</summary>
    public List<SceneObject?> slots = [];
}
