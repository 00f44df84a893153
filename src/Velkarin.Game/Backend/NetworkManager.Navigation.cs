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

    /// <summary>
    /// Stops a change of screen under way, which would otherwise land over the start screen of a restart. A stopped
    /// change never settles, so it no longer counts as loading: the start screen takes no tap while a scene loads.
    /// </summary>
    public void CancelSceneChange()
    {
        Stop(nameof(SceneChange.iLoadSceneAsync));
        App.loadingScene = false;
    }

    /// <summary>Changes the screen. The change runs on this object because it outlives the scene that asked.</summary>
    public void LoadSceneAsync(string sceneName, bool forceUnload = false, float startDelay = 0)
    {
        if (sceneName is "Azotea" or "tower_1" or "tower_2" or "tower_3")
            sceneName = sceneName.ToLowerInvariant();
        App.loadingScene = true;
        try
        {
            Run(new SceneChange(this, sceneName, forceUnload).iLoadSceneAsync(startDelay));
        }
        catch (Exception failure)
        {
            Engine.Log.Error("LOAD SCENE ASYNC ERROR: " + failure);
            Engine.Log.Error("LOAD SCENE ASYNC ERROR: " + failure.StackTrace);
            App.loadingScene = false;
        }
    }
}
