/*
 * Casts rays against the running colliders and tells triggers which bodies' colliders have entered
 * them. Colliders join and leave the shared list as they are enabled and disabled, and both jobs
 * scan it in full. Trigger reports take two passes: overlaps are first compared with each
 * trigger's own record of who is inside, then the new ones are told to listeners.
 */
namespace Velkarin.Engine;

public static class Physics
{
    public const int AllLayers = ~0;

    static readonly List<(Collider Trigger, Collider Visitor)> entered = [];

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest collider along a ray, among the objects whose layer is in the mask.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    ) => Raycast(ray, out hit, maxDistance, layerMask, groundOnly: false);

    /// <summary>The nearest collider that can carry a body: solid, and no body itself.</summary>
    internal static bool FindGround(Ray ray, out RayHit hit, float maxDistance) =>
        Raycast(ray, out hit, maxDistance, AllLayers, groundOnly: true);

    internal static void ReportTriggers()
    {
        foreach (var collider in Colliders)
            if (collider.IsTrigger)
                FindVisitors(collider);
        // Listeners run only after the scan, since one that enables or disables a collider changes
        // the list, which would break a loop over it. An earlier listener may also have stopped
        // either collider, hence the second check.
        foreach (var (trigger, visitor) in entered)
            if (trigger.IsRunning && visitor.IsRunning)
                Report(trigger, visitor);
        entered.Clear();
    }

    static bool Raycast(Ray ray, out RayHit hit, float maxDistance, int layerMask, bool groundOnly)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (
                (layerMask & 1 << collider.Object.Layer) == 0
                || groundOnly && (collider.IsTrigger || collider.Get<RigidBody>() is not null)
            )
                continue;
            // Each hit shortens the reach for the rest: with hits at 5, 8 and 3, the 8 is refused
            // and the 3 wins. At equal distances the later collider wins.
            if (collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    static void FindVisitors(Collider trigger)
    {
        var bounds = trigger.Bounds;
        // A disabled visitor is no longer in the list scanned below, so it is dropped here and
        // counts as entering again once it is back.
        trigger.Inside.RemoveAll(static visitor => !visitor.IsRunning);
        foreach (var other in Colliders)
        {
            // Scenery that merely stands in a trigger does not enter it.
            if (other.Object == trigger.Object || other.Object.GetInParent<RigidBody>() is null)
                continue;
            if (!bounds.Overlaps(other.Bounds))
                trigger.Inside.Remove(other);
            else if (!trigger.Inside.Contains(other))
            {
                trigger.Inside.Add(other);
                entered.Add((trigger, other));
            }
        }
    }

    static void Report(Collider trigger, Collider visitor)
    {
        foreach (var listener in trigger.Object.GetAll<ITriggerListener>())
            World.Guard(() => listener.OnTriggerEnter(visitor));
    }
}
