/*
 * Shows the player's arena tickets and counts down to the next one. A single endless routine,
 * restarted on start and on enable, reads the save game and passes the due time to CountDown,
 * which asks the server for a sync when time is up. SyncData then brings the labels up to date.
 */
namespace Velkarin.Game.Arena;

/// <summary>The top bar's tickets, with the countdown to the next one.</summary>
public sealed class ArenaTicketPanel : Component
{
    public int value;
    public int maxValue;
    public float deltaTime = .1f;
    public Label timerText = null!;
    public Label currentTicketsText = null!;
    public Label maxTicketsText = null!;
    public SceneObject tInfoPanel = null!;
    public Image icon = null!;
    public SceneObject fxTemplate = null!;

    public void SyncData()
    {
        if (App.getSaveGame() is not { } save)
            return;
        currentTicketsText.Text = Util.getLocalNumber(value = save.getArenaTickets());
        maxTicketsText.Text = Util.getLocalNumber(maxValue = save.getMaxArenaTickets());
    }

    public void onReceived(int amount, bool showParticles)
    {
        if (amount == 0)
            return;
        if (showParticles)
            fxTemplate.Copy(tInfoPanel).SetActive(true);
        // Adds to the number last shown, not to the save: 3 shown and 2 received gives 5. A panel
        // that isn't running ignores the amount.
        if (IsRunning)
            Run(iSetValue(value + amount));
    }

    protected override void OnStart()
    {
        if (App.HasRunnerError())
            return;
        fxTemplate.SetActive(false);
        SyncData();
        RestartCounter();
    }

    protected override void OnEnable() => RestartCounter();

    static bool AskForTicket() =>
        App.getNetworkManager().queryEvent(ServerEvents.SyncPlayer, null, "", NetworkManager.NoSpinner);

    void RestartCounter()
    {
        // Stops the earlier routine first, or two counters would run side by side and each would
        // send requests.
        StopAll();
        Run(iUpdateCounter());
    }

    IEnumerator<Wait> iSetValue(int newValue)
    {
        currentTicketsText.Text = Util.getLocalNumber(value = newValue);
        yield return Wait.Frame;
    }

    IEnumerator<Wait> iUpdateCounter()
    {
        var isPendingRequest = false;
        while (true)
        {
            var save = App.getSaveGame();
            var isFull = save is not null && save.getArenaTickets() >= save.getMaxArenaTickets();
            if (isFull)
                timerText.Text = "";
            else if (save is not null)
                CountDown(save.getTimer("nextArenaTicket", false), ref isPendingRequest);
            // With full tickets a look every five seconds is enough; otherwise the text has to
            // change each second.
            yield return Wait.Seconds(isFull ? 5 : 1);
        }
    }

    void CountDown(long due, ref bool isPendingRequest)
    {
        var text = "";
        var seconds = App.getTime().SecondsTo(due, ref text, true);
        // Asks once when time is up and again at -10, -20 and -60 seconds if no new ticket time
        // has come. If the request isn't accepted, the flag stays false and the next second tries
        // again. When the due time jumps ahead, say to 300 seconds, the flag is cleared and the
        // ticket labels are read again.
        if (seconds <= 0 && !isPendingRequest)
            isPendingRequest = AskForTicket();
        if (seconds is -10 or -20 or -60)
            AskForTicket();
        else if (seconds > 1 && isPendingRequest)
        {
            isPendingRequest = false;
            SyncData();
        }
        timerText.Text = seconds <= 0 ? "00:00:00" : text;
    }
}
