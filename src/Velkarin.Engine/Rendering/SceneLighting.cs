namespace Velkarin.Engine;

/// <summary>Light values that hold for every camera.</summary>
public static class SceneLighting
{
    /// <summary>The name of the colour that tints stages. Half grey leaves them as they are.</summary>
    public const string SceneLight = "gSceneLight";

    static readonly Dictionary<string, Color> colors = [];

    static SceneLighting() => World.OnReset(Reset);

    /// <summary>Deepens the shade as it falls from white.</summary>
    public static Color Ambient { get; set; } = Color.White;

    public static void SetColor(string name, Color value) => colors[name] = value;

    /// <summary>Half grey until it is set.</summary>
    public static Color GetColor(string name) => colors.GetValueOrDefault(name, Color.Grey);

    static void Reset()
    {
        colors.Clear();
        Ambient = Color.White;
    }
}
