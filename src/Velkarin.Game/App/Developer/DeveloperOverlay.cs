namespace Velkarin.Game;

/// <summary>The developer's window over a screen. It shows in developer mode once <see cref="Runner.showDebugMenu"/> is set.</summary>
sealed class DeveloperOverlay
{
    static int _debug_levelUp = 1;

    bool devToolsOpen;
    Rect row;

    static DeveloperOverlay() => World.OnReset(() => _debug_levelUp = 1);

    public void Draw()
    {
        if (Input.KeyDown(Keys.F1))
            SetSpeed(9);
        if (Input.KeyDown(Keys.F2))
            SetSpeed(1);
        if (Input.KeyDown(Keys.F3))
            SetSpeed(0.01f);

        var title = $"{App.serverMode} {App.dataVersion}";
        var startRect = new Rect(-16, Screen.Height - 384, 320, 384);
        if (devToolsOpen)
            DrawRows(Immediate.Window(startRect, title, Color.Yellow));
        else
            devToolsOpen = Immediate.Button(new(0, Screen.Height - 32, 256, 24), title);
    }

    static void SetSpeed(float scale) => Time.Scale = App.gameTimeScale = scale;

    void DrawRows(Rect inside)
    {
        var network = App.getNetworkManager();
        row = inside with { Height = 48 };
        Immediate.Label(row, Runner.debugInfo ?? "");
        if (Button("RESET"))
            App.RestartGameAndCleanCache();
        if (Button("LEVEL UP:" + (_debug_levelUp + 1)))
            LevelUpCanvas.Open(++_debug_levelUp);
        if (Button("Fail Next Query:" + network.debug_FailNextQuery))
            network.debug_FailNextQuery = !network.debug_FailNextQuery;
        if (Button("SHOW OFFER", 24))
        {
            EventCanvas.Open(["temporalOffer", "heropack_valkiriablue"]);
            devToolsOpen = false;
        }
        if (Button($"TimeOut: {network.timeOutSeconds} s", 24))
            network.SetDebugTimeOutSeconds(network.timeOutSeconds < 1 ? 30 : 0.01);
        if (Button("X9"))
        {
            SetSpeed(9);
            devToolsOpen = false;
        }
        if (Button("Close"))
            devToolsOpen = false;
    }

    bool Button(string text, float height = 40)
    {
        row = row with { Y = row.Max.Y + 4, Height = height };
        return Immediate.Button(row, text);
    }
}
