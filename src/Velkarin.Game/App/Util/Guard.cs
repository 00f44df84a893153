namespace Velkarin.Game;

public static class Guard
{
    /// <summary>Runs a step whose failure must not stop what follows it.</summary>
    public static void Quietly(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Info("Ignored: " + DeviceAccount.Redact(failure.ToString()));
        }
    }
}
