namespace Velkarin.Game;

public static class Guard
{
    /// <summary>Begins the warning of a failure that was let pass. The playtest counts it as a fault.</summary>
    public const string Ignored = "Ignored: ";

    /// <summary>
    /// Runs a step whose failure must not stop what follows it: a report, a clean-up on the way out. The failure is
    /// still a warning in the log. Screen code needs no guard; the hook that runs it reports its own failure.
    /// </summary>
    public static void Quietly(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Warning(Ignored + DeviceAccount.Redact(failure.ToString()));
        }
    }
}
