/*
 * Replaces the children of its object with the template loaded by pilot name, or with _Dummy when
 * that name has none; an empty name just clears them.
 */
namespace Velkarin.Game.Heroes;

/// <summary>Shows the figure of a pilot.</summary>
public sealed class TankPilot : Component
{
    public string? UI_Load = "";
    public SceneObject? _instance;

    public void LoadAvatar(string? name)
    {
        Util.DeleteChilds(Object);
        UI_Load = name;
        if (!string.IsNullOrEmpty(name))
            _instance = (Figure(name) ?? Figure("_Dummy"))?.Instantiate(Object);
    }

    protected override void OnStart() => LoadAvatar(UI_Load);

    static Template? Figure(string name) => Resources.Load<Template>($"_TANK/Pilots/{name}/DBPilot");
}
