namespace Velkarin.Game.Heroes;

/// <summary>Shows a pilot's figure as its only child.</summary>
public sealed class TankPilot : Component
{
    /// <summary>The pilot's key; owners set it before the start.</summary>
    public string? UI_Load = "";
    public SceneObject? _instance;

    public void LoadAvatar(string? name)
    {
        Util.DeleteChilds(Object);
        UI_Load = name;
        if (!string.IsNullOrEmpty(name))
            _instance = (FigureOf(name) ?? FigureOf("_Dummy"))?.Instantiate(Object);
    }

    protected override void OnStart() => LoadAvatar(UI_Load);

    static Template? FigureOf(string pilot) => Resources.Load<Template>($"_TANK/Pilots/{pilot}/DBPilot");
}
