namespace Velkarin.Game.Tutorial;

// A window over the screen never shuts the player in: only the window that a step waits for is held by the gate.
public partial class TutorialManager
{
    /// <summary>
    /// Whether a window may close with <paramref name="closing"/>. It passes the gate as any tap does when the step
    /// waits for it; when the step waits for a tap elsewhere, the window only stands in its way, and closes.
    /// </summary>
    public bool LetsWindowClose(Events closing)
    {
        var plans = CurrentPlans.ToList();
        if (active && plans.Count > 0 && !plans.Exists(plan => plan.Awaits == closing))
            return true;
        return isEventAllowedNow(closing);
    }
}
