/*
 * Reads the speed keys and draws either a title button or the open tool window, as
 * runner.devToolsOpen says. That flag and the window's place and style live in the runner, so this
 * class keeps only the row being laid out. DrawRows gets the window's inner area, and each Button
 * call moves the row down and reports a click, so the order of the calls is the order on screen.
 */
namespace Velkarin.Game;

/// <summary>The developer's window over a screen. It shows in developer mode once <see cref="Runner.showDebugMenu"/> is set.</summary>
sealed class DeveloperOverlay(Runner runner)
{
    Rect row;

    public void Draw()
    {
        // The keys are read before the open flag is tested, so they work with the window closed
        // too.
        if (Input.KeyDown(Keys.F1))
            SetSpeed(9);
        if (Input.KeyDown(Keys.F2))
            SetSpeed(1);
        if (Input.KeyDown(Keys.F3))
            SetSpeed(0.01f);

        var title = $"{App.serverMode} {App.dataVersion}";
        if (runner.devToolsOpen)
        {
            // The window grows to hold its rows, and is measured from the top of the screen.
            var (width, height) = (Math.Max(runner.startRect.Width, 320), Math.Max(runner.startRect.Height, 384));
            // The Y of startRect is the gap below the window: with a screen 1080 high, Y 10 and
            // height 384, the top lies at 686.
            var window = new Rect(runner.startRect.X, Screen.Height - runner.startRect.Y - height, width, height);
            DrawRows(Immediate.Window(window, title, runner.style ??= Color.Yellow));
        }
        else
            runner.devToolsOpen = Immediate.Button(new(0, Screen.Height - 32, 256, 24), title);
    }

    static void SetSpeed(float scale) => Time.Scale = App.gameTimeScale = scale;

    void DrawRows(Rect inside)
    {
        var network = App.getNetworkManager();
        row = inside with { Height = 48 };
        Immediate.Label(row, Runner.debugInfo ?? "");
        if (Button("RESET"))
            App.RestartGameAndCleanCache();
        // The caption shows the coming level, and the click raises the counter before opening, so
        // the two agree.
        if (Button("LEVEL UP:" + (Runner._debug_levelUp + 1)))
            LevelUpCanvas.Open(++Runner._debug_levelUp);
        if (Button("Fail Next Query:" + network.debug_FailNextQuery))
            network.debug_FailNextQuery = !network.debug_FailNextQuery;
        if (Button("SHOW OFFER", 24))
        {
            EventCanvas.Open(["temporalOffer", "heropack_valkiriablue"]);
            runner.devToolsOpen = false;
        }
        // Switches between two values: anything under 1 goes to 30, anything else to 0.01.
        if (Button($"TimeOut: {network.timeOutSeconds} s", 24))
            network.SetDebugTimeOutSeconds(network.timeOutSeconds < 1 ? 30 : 0.01);
        if (Button("X9"))
        {
            SetSpeed(9);
            runner.devToolsOpen = false;
        }
        if (Button("Close"))
            runner.devToolsOpen = false;
    }

    bool Button(string text, float height = 40)
    {
        // Rows lie 4 apart: below the 48-high label the first button starts at 52, and its height
        // of 40 puts the next at 96.
        row = row with { Y = row.Max.Y + 4, Height = height };
        return Immediate.Button(row, text);
    }
}
