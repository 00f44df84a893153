/*
 * Shows the player's energy and counts down to the next point. RestartCounter runs a single
 * iUpdateTimer loop, which copies the save game's values through SyncData and then updates the
 * timer. When the countdown runs out, CountDown asks the backend to sync and waits for a new
 * refill time before it reads the values again. isPendingRequest carries that wait from one tick
 * to the next.
 */
namespace Velkarin.Game.Economy;

/// <summary>The top bar's energy, with the countdown to the next point. Only the backend refills it.</summary>
public sealed class EnergyPanel : Component
{
    const float SecondsWhileFull = 5;
    const int TimerLength = 5;

    public int value;
    public int maxValue;
    public Label timerText = null!;
    public Label currentEnergyText = null!;
    public Label maxEnergyText = null!;
    public SceneObject tInfoPanel = null!;
    public Image icon = null!;
    public SceneObject fxTemplate = null!;

    /// <summary>The share of the way that one step of a count-up covers.</summary>
    public float deltaTime = .1f;

    bool isPendingRequest;

    bool IsFull => value >= maxValue;

    public void SyncData()
    {
        if (App.getSaveGame() is not { } save)
            return;
        (value, maxValue) = (save.getEnergy(), save.getMaxEnergy());
        currentEnergyText.Text = Util.getLocalNumber(value);
        maxEnergyText.Text = Util.getLocalNumber(maxValue);
        if (IsFull)
            timerText.Text = "";
    }

    public void onReceived(int amount, bool showParticles)
    {
        if (amount == 0)
            return;
        if (showParticles)
            fxTemplate.Copy(tInfoPanel).SetActive(true);
        // An inactive panel skips the addition, since OnEnable restarts the loop and SyncData
        // reads the total anew.
        if (Enabled && Object.IsActive)
            currentEnergyText.Text = Util.getLocalNumber(value += amount);
    }

    protected override void OnStart()
    {
        if (App.HasRunnerError())
            return;
        fxTemplate.SetActive(false);
        RestartCounter();
    }

    protected override void OnEnable() => RestartCounter();

    static bool AskBackend() =>
        App.getNetworkManager().queryEvent(ServerEvents.SyncPlayer, null, "", NetworkManager.NoSpinner);

    void RestartCounter()
    {
        // OnStart and OnEnable both come here, so the old loop is stopped to leave just one
        // running.
        StopAll();
        Run(iUpdateTimer());
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        isPendingRequest = false;
        SyncData();
        while (true)
        {
            if (IsFull)
                timerText.Text = "";
            else if (App.getSaveGame() is { } save)
                CountDown(save.getTimer("nextEnergy"));
            // A full bar has nothing to count, so it is checked every 5 seconds instead of every
            // second.
            yield return Wait.Seconds(IsFull ? SecondsWhileFull : 1);
        }
    }

    void CountDown(long refillTime)
    {
        var text = "";
        var seconds = App.getTime().SecondsTo(refillTime, ref text, shortStringToDay: true);
        if (seconds <= 0)
        {
            // Once a request is accepted it is not repeated on each tick; if queryEvent returns
            // false, the next tick tries again.
            isPendingRequest = isPendingRequest || AskBackend();
            text = "00:00";
        }
        // Asks again at 10, 20 and 60 seconds overdue, even while a request is pending.
        if (seconds is -10 or -20 or -60)
            AskBackend();
        else if (seconds >= 2 && isPendingRequest)
        {
            // A refill time in the future again means that the save game was updated, so the new
            // energy can be shown.
            isPendingRequest = false;
            SyncData();
        }
        // SyncData may just have filled the bar, hence the new check. Keeps the last five
        // characters of a clock, so "01:02:03" becomes "02:03"; text without a colon stays whole.
        if (!IsFull)
            timerText.Text = text.Contains(':') ? text[^TimerLength..] : text;
    }
}
