namespace Velkarin.Game;

public static partial class App
{
    public static string T(string key) => Unbuilt.Reached<string>($"[{key}]");
}
