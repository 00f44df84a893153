using System.Diagnostics.CodeAnalysis;

namespace Velkarin.Engine;

/// <summary>Something in the scene tree that can be destroyed while references to it remain.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    internal bool IsDoomed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which a delay of scaled time has run out.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Destroys this before the call returns.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a reference still leads somewhere: <c>?.</c> and <c>is null</c> cannot tell.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.IsAlive() ? entity : null;
}

static class Destruction
{
    static readonly List<(Entity Entity, double Due)> scheduled = [];

    public static void Schedule(Entity entity, float delay) => scheduled.Add((entity, Time.Elapsed + delay));

    public static void Run()
    {
        int kept = 0;
        for (int i = 0; i < scheduled.Count; i++)
        {
            var (entity, due) = scheduled[i];
            if (due <= Time.Elapsed + Time.Tolerance)
                entity.DestroyNow();
            else if (!entity.IsDestroyed)
                scheduled[kept++] = (entity, due);
        }
        scheduled.RemoveRange(kept, scheduled.Count - kept);
    }

    public static void Reset() => scheduled.Clear();
}
