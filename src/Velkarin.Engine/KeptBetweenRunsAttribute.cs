namespace Velkarin.Engine;

/// <summary>
/// Marks a static that rightly outlives a run, and so stays out of <see cref="World.Stop"/>: a cache of what no run
/// can change, or a registry that is filled once per process. Every other static goes back to its first value.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptBetweenRunsAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
