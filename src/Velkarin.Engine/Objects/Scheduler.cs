/*
 * Keeps one queue of components per scheduled hook, so that a frame visits a component only for
 * what its type overrides. Enlist fills the queues, RunStarts marks a component started, and only
 * then does Run call it. A component's Queued flags mirror the queues it stands in and must change
 * with them.
 */
using System.Diagnostics;
using System.Reflection;

namespace Velkarin.Engine;

/// <summary>The hooks of <see cref="Component"/>, named as its methods are without their "On".</summary>
[Flags]
enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Immediate = 1 << 6,
    Pause = 1 << 7,
    Quit = 1 << 8,
    ParentChanged = 1 << 9,
    ChildrenChanged = 1 << 10,
    Disable = 1 << 11,
    Destroy = 1 << 12,
}

/// <summary>Calls running components in the order they were enabled. One that overrides no hook costs nothing a frame.</summary>
static class Scheduler
{
    /// <summary>
    /// A hook and its queue share an index, and Start must stay first because RunStarts reads queue
    /// 0.
    /// </summary>
    static readonly Hook[] Scheduled =
    [
        Hook.Start,
        Hook.FixedUpdate,
        Hook.Update,
        Hook.LateUpdate,
        Hook.Immediate,
        Hook.Pause,
        Hook.Quit,
    ];
    static readonly List<Component>[] queues = [.. Scheduled.Select(_ => new List<Component>())];

    [KeptBetweenRuns("what each type's code overrides, which no run can change")]
    static readonly Dictionary<Type, Hook> overridden = [];

    public static void Enlist(Component component)
    {
        var hooks = OverriddenBy(component.GetType());
        // An unstarted component is queued for Start even without an OnStart of its own, since
        // RunStarts sets the HasStarted that Run asks for.
        hooks = component.HasStarted ? hooks & ~Hook.Start : hooks | Hook.Start;
        // A component stopped and enabled again before its queue ran still stands there; adding it
        // again would call it twice.
        hooks &= ~component.Queued;
        component.Queued |= hooks;
        for (int i = 0; i < Scheduled.Length; i++)
            if ((hooks & Scheduled[i]) != 0)
                queues[i].Add(component);
    }

    public static void RunStarts()
    {
        var queue = queues[0];
        // The count is read afresh each turn, so a component enlisted by another's OnStart starts
        // in this same pass.
        for (int i = 0; i < queue.Count; i++)
        {
            var component = queue[i];
            component.Queued &= ~Hook.Start;
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before the call, so that an Enlist during OnStart does not queue Start again.
            component.HasStarted = true;
            Call(component, Hook.Start);
        }
        queue.Clear();
    }

    // Hot path.
    public static void Run(Hook hook)
    {
        var queue = queues[Scheduled.AsSpan().IndexOf(hook)];
        // Components enlisted during the calls land past count and wait for the next run. With
        // count 5, two stopped and one added, kept ends at 3 and RemoveRange(3, 2) moves the new
        // one to index 3.
        int count = queue.Count,
            kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = queue[i];
            if (!component.IsRunning)
            {
                // Were the flag left set, a later Enlist would take the component for queued and
                // leave it out.
                component.Queued &= ~hook;
                continue;
            }
            queue[kept++] = component;
            if (component.HasStarted)
                Call(component, hook);
        }
        queue.RemoveRange(kept, count - kept);
    }

    static void Call(Component component, Hook hook)
    {
        if (!FramePhases.Enabled)
        {
            component.Call(hook);
            return;
        }
        long started = Stopwatch.GetTimestamp();
        component.Call(hook);
        FramePhases.NotedSince(new HookCall(component.GetType(), hook), started);
    }

    /// <summary>Lets go of stopped components in the queues that frames do not run through.</summary>
    public static void Sweep()
    {
        foreach (var queue in queues)
            queue.RemoveAll(component => component.IsDestroyed);
    }

    public static void Reset() => Array.ForEach(queues, queue => queue.Clear());

    static Hook OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in Scheduled)
        {
            Type[] parameters = hook == Hook.Pause ? [typeof(bool)] : [];
            if (
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType
                != typeof(Component)
            )
                hooks |= hook;
        }
        return overridden[type] = hooks;
    }
}

/// <summary>A component's hook, as the frame's timing tells it.</summary>
readonly record struct HookCall(Type Component, Hook Hook)
{
    public override string ToString() => $"{Component.Name}.On{Hook}";
}
