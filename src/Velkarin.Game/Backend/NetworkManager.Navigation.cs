namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    public static bool isResidentScene(string name) => name.Equals("menu", StringComparison.OrdinalIgnoreCase);

    public static string? getOverlaySceneResource(string name) =>
        name.ToLowerInvariant() switch
        {
            "map" => "MapScreen",
            "characters" => "CharactersScreen",
            "fuse" => "FuseScreen",
            "creation" => "CreationScreen",
            "artefacts" => "ArtefactsScreen",
            "gym" => "GymScreen",
            _ => null,
        };

    public static Scene GetSharedScene() =>
        Scenes.Get(SceneChange.SharedScreen) ?? Scenes.Create(SceneChange.SharedScreen);

    /// <summary>Stops a change of screen under way, which would otherwise land over the start screen of a restart.</summary>
    public void CancelSceneChange() => SceneChange.Cancel();

    /// <summary>
    /// Changes the screen, unless a change is under way. The change runs on this object because it outlives the scene
    /// that asked. What a tap does besides goes into <paramref name="accept"/>, which runs only when the change starts.
    /// </summary>
    /// <returns>Whether the change has begun.</returns>
    public bool LoadSceneAsync(
        string sceneName,
        bool forceUnload = false,
        float startDelay = 0,
        Func<bool>? accept = null
    )
    {
        if (sceneName is "Azotea" or "tower_1" or "tower_2" or "tower_3")
            sceneName = sceneName.ToLowerInvariant();
        return SceneChange.Request(this, sceneName, forceUnload, startDelay, accept);
    }
}
