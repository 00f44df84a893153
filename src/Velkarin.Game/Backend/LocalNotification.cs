/*
 * Hands notifications to the platform's service and keeps their ids as JSON in the stored
 * settings. One static list holds the ids; Init fills it from the settings once, and the other
 * methods call Init before they touch it. A World reset empties the list and the flag together, so
 * that the next use reads the settings again.
 */
namespace Velkarin.Game.Backend;

/// <summary>Schedules notifications and stores their ids, so that a later run can cancel them.</summary>
public static class LocalNotification
{
    public enum NotificationExecuteMode
    {
        Inexact,
        Exact,
        ExactAndAllowWhileIdle,
    }

    public sealed class PendingNotifications
    {
        public List<int> items = [];
    }

    static PendingNotifications storedNotifications = new();
    static bool isInitialized;

    // Settings of a build whose notifications go through a handheld's own service; the desktop's service reads neither.
    public static string fullClassName = "";
    public static string mainActivityClassName = "";

    static LocalNotification() => World.OnReset(() => (isInitialized, storedNotifications) = (false, new()));

    public static bool Init()
    {
        if (isInitialized)
            return true;
        var stored = StoredSettings.GetString(Constants.PLAYER_PREFS_LOCAL_NOTIFICATIONS);
        // Settings that yield no list give an empty one, so the code after this can count on a
        // list.
        storedNotifications = Util.JSON_DeserializeSafe<PendingNotifications>(stored) ?? new();
        return isInitialized = true;
    }

    public static bool Save()
    {
        // Without this, a save made before anything was loaded would overwrite the ids of earlier
        // runs with an empty list.
        Init();
        var json = Util.JSON_Serialize(storedNotifications);
        StoredSettings.SetString(Constants.PLAYER_PREFS_LOCAL_NOTIFICATIONS, json);
        StoredSettings.Save();
        App.Verbose("Saving Local Notifications:\n" + json);
        return true;
    }

    public static void Send(long delay, string title, string message)
    {
        var id = App.getNID() + 100;
        try
        {
            Init();
            // The delay comes in seconds and is handed on times 1000: 90 becomes 90,000. The id is
            // noted only after this call returns, so a notification that failed to schedule leaves
            // none behind.
            Outside.Notifications.Schedule(new Notification(id, delay * 1000, title, message));
            storedNotifications.items.Add(id);
            Save();
            var due = Time.LocalNow.AddSeconds(delay);
            if (App.verbose)
                Log.Warning($"+ Local Notification: {title},id:{id}\nSheduled Time:{due:yyyy/MM/dd HH:mm:ss}");
        }
        catch (Exception failure)
        {
            Log.Warning($"Unable to send notification:{title},id:{id}\n{failure}");
        }
    }

    public static void CancelAllNotifications()
    {
        try
        {
            Init();
            Outside.Notifications.CancelAll();
            foreach (var id in storedNotifications.items)
            {
                App.Verbose($" - Notification ID: {id}\n");
                Outside.Notifications.Cancel(id);
            }
            // Reached only when every cancellation went through; an exception before it leaves the
            // stored ids in place for another try.
            storedNotifications = new();
            Save();
        }
        catch (Exception failure)
        {
            Log.Warning("Error cancelling all local notification: " + failure);
        }
    }
}
