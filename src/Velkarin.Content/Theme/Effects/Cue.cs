namespace Velkarin.Content.Theme;

/// <summary>Does something a moment after its object is first shown.</summary>
public sealed class Cue : Component
{
    public float Delay;
    public Action Act = null!;

    protected override void OnStart() => Run(iAct());

    IEnumerator<Wait> iAct()
    {
        yield return Wait.Seconds(Delay);
        Act();
    }
}
