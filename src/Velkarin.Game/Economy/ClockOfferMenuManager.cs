namespace Velkarin.Game.Economy;

/// <summary>The menu's button for a time-limited offer. It shows only while the offer runs.</summary>
public sealed class ClockOfferMenuManager : Component
{
    public Label textTimer = null!;

    /// <returns>Whether there is an offer to show.</returns>
    public bool UpdateInfo()
    {
        long timeLeft = -1;
        var running = App.getSaveGame()?.getClockOffer(out timeLeft) is not null && timeLeft >= 0;
        if (running)
            textTimer.Text = App.getTime().SecondsToString(timeLeft);
        Object.SetActive(running);
        return running;
    }

    protected override void OnEnable()
    {
        if (UpdateInfo())
            Run(iUpdateTimer());
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        do yield return Wait.Seconds(1);
        while (UpdateInfo());
    }
}
