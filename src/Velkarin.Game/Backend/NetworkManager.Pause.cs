/*
 * Swaps the local reminders in and out as the game leaves and regains the foreground, and restarts
 * it when it was away for longer than the configured limit.
 */
namespace Velkarin.Game.Backend;

public sealed partial class NetworkManager
{
    double lastFocusTime;

    protected override void OnPause(bool paused)
    {
        var secondsAway = Time.SinceStartup - lastFocusTime;
        Guard.Quietly(() =>
        {
            UpdateLocalNotifications(paused);
            // Without a config the limit is 900 seconds, and a maxBackground of 20 is raised to
            // 60.
            var limit = Math.Max(App.getGameConfig()?.getData()?.maxBackground ?? 900, 60);
            if (!paused && !App.IsOnStartScreen && secondsAway > limit)
                App.RestartGameAndCleanCache();
        });
        // Stamped on pausing as well as on resuming, so that secondsAway, read on resuming, runs
        // from the pause.
        lastFocusTime = Time.SinceStartup;
    }

    // Closing the window is one more way of leaving the game.
    protected override void OnQuit() => App.ExitApplication();

    public void UpdateLocalNotifications(bool paused)
    {
        if (App.getSaveGame() is not { } save || App.getSettings() is not { } settings)
            return;
        try
        {
            Log("Pause status: " + paused);
            if (!paused)
                LocalNotification.CancelAllNotifications();
            else if (settings.NotificationsEnabled)
                Reminders.Schedule(save);
            else
                Log("Notifications are disabled!");
        }
        catch (Exception failure)
        {
            Log("NOTIFY EXCEPTION:" + failure);
        }
    }
}
