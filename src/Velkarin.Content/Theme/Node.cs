namespace Velkarin.Content.Theme;

/// <summary>Whatever can stand among a widget's children: a component, an object, an array of either, or null.</summary>
public readonly struct Node(IEnumerable<SceneObject> objects)
{
    public IEnumerable<SceneObject> Objects => objects ?? [];

    public static implicit operator Node(Component? component) => component?.Object;

    public static implicit operator Node(SceneObject? single) => new(single is null ? [] : [single]);

    public static implicit operator Node(Component[] components) =>
        new(components.Select(component => component.Object));

    public static implicit operator Node(SceneObject[] several) => new(several);
}
