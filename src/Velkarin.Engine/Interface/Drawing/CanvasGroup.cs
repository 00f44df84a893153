namespace Velkarin.Engine;

/// <summary>Fades, greys or disables everything below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
    public bool Grey { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through, as it does when the group has faded out.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal bool StopsPointer => BlocksPointer && Alpha > 0;

    internal static bool LetsUse(SceneObject node) => All(node, static group => group.Interactable);

    internal static bool LetsPointerReach(SceneObject node) => All(node, static group => group.StopsPointer);

    internal static float AlphaAt(SceneObject? node) =>
        node is null
            ? 1
            : (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaAt(node.Parent);

    static bool All(SceneObject? node, Func<CanvasGroup, bool> allows)
    {
        for (; node is not null; node = node.Parent)
            if (node.Get<CanvasGroup>() is { Enabled: true } group && !allows(group))
                return false;
        return true;
    }
}
