/*
 * Hides its entries at start; when the trigger fires, each waits its own delayStart and is then
 * shown by Init. Subclasses supply the entries and may narrow what fires it.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>A trigger that keeps some objects hidden until it fires, which it does once.</summary>
public abstract class ListActivator : Component, ITriggerListener
{
    protected abstract IEnumerable<jokeInstance> Entries { get; }

    public virtual void OnTriggerEnter(Collider other)
    {
        // Switched off first, so that no later collider can start the entries again.
        Get<Collider>()?.Enabled = false;
        foreach (var entry in Entries)
            Run(iSpawn(entry));
    }

    protected override void OnStart()
    {
        foreach (var entry in Entries)
            entry.Object.SetActive(false);
    }

    static IEnumerator<Wait> iSpawn(jokeInstance entry)
    {
        // Runs on the activator, because the entry's own object is hidden and could run no
        // sequence.
        yield return Wait.Seconds(entry.delayStart);
        entry.Init();
    }
}

/// <summary>Fires for the level's controller alone.</summary>
public sealed class jokeActivator : ListActivator
{
    public jokeInstance?[] jokesList = [];

    protected override IEnumerable<jokeInstance> Entries => jokesList.Where(Liveness.IsAlive)!;

    public override void OnTriggerEnter(Collider other)
    {
        // Any other collider leaves the trigger armed, since only the base method disables it.
        if (other.Object.Tag == GenericActivator.ControllerTag)
            base.OnTriggerEnter(other);
    }
}

/// <summary>Fires for any collider.</summary>
public sealed class ObjectsActivator : ListActivator
{
    public jokeInstance[] objectsList = [];

    protected override IEnumerable<jokeInstance> Entries => objectsList;
}
