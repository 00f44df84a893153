namespace Velkarin.Game;

public static partial class App
{
    /// <summary>The next running number.</summary>
    public static int getNID() => ++_uid;

    /// <summary>The id of this installation's account. The password derives from it: never log or show it.</summary>
    public static string getPlayerUUID()
    {
        if (StoredSettings.Has(Constants.PLAYER_PREFS_UUID_KEY))
            return StoredSettings.GetString(Constants.PLAYER_PREFS_UUID_KEY);

        // A desktop has no identifier of its own, and a random one cannot be guessed.
        var device = Guid.NewGuid().ToString().Replace('-', '_');
        var date = (long)Math.Round((Time.UtcNow - DateTimeOffset.UnixEpoch.AddHours(8)).TotalMilliseconds);
        var uptime = (long)Math.Round(Time.SinceStartup * 1_000_000);
        var id = $"{DeviceAccount.Prefix}{device}-{date:X16}{uptime:X16}{Rng.Range(0, 1_000_000_000):X}";
        Log.Info("<b><color=green>Generated PlayerUUID:</color></b>\n" + DeviceAccount.Hidden);
        StoredSettings.SetString(Constants.PLAYER_PREFS_UUID_KEY, id);
        StoredSettings.Save();
        return id;
    }

    public static string? getPlayerBackendID() => _networkManager is { } network ? network.playerId : "unknown";

    public static string getPlayerConfig(string? key) =>
        (key is null ? null : playerConfigList?.GetValueOrDefault(key)) ?? "0";

    public static bool areAdsActive(string? key) =>
        adStatus switch
        {
            "none" => false,
            "skip_cube" => key != "freeCube",
            "skip_cubes" => key is not ("freeCube" or "freeSuperCube"),
            _ => true,
        };

    /// <summary>Goes back to the start screen for a new login. The documents and the saved game stay until then.</summary>
    public static void RestartGameAndCleanCache()
    {
        Guard.Quietly(() =>
        {
            _tutorialManager.OrNull()?.hideTutorial();
            if (_networkManager is { } network)
                PrepareForLogin(network);
            CloseSplash();
        });
        VResources.TryDeepGC(true);
        _sharedLevelSetup = null;
        SceneChange.ToStartScreen();
        VResources.TryDeepGC(true);
    }

    public static void ExitApplication()
    {
        if (hasExited)
            return;
        hasExited = true;
        Guard.Quietly(() =>
        {
            _networkManager?.ShowModal(false);
            _networkManager?.UpdateLocalNotifications(true);
        });
        _saveGame?.PersistSavedGame();
        World.Quit();
    }

    static void PrepareForLogin(NetworkManager network)
    {
        if (network.backendClient.IsAuthenticated)
        {
            Log.Info("RestartGameAndClearCache - Skip Authentication");
            network.skip_authentication = true;
        }
        network.ShowLoading(false);
        network.clearQueryCache();
        network.ForgetUnsent();
    }
}
