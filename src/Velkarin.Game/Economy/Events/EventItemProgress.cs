namespace Velkarin.Game.Economy;

/// <summary>One day of an event: locked, open or done.</summary>
public sealed class EventItemProgress : Component
{
    public const int Locked = EventDays.Locked,
        Open = EventDays.Open,
        Done = EventDays.Done;

    public Label myText = null!;
    public SceneObject? locked;
    public SceneObject? active;
    public SceneObject? done;

    /// <summary>A bar between the days; its look is the template's.</summary>
    public SceneObject? barProgress;

    /// <summary>Any other value shows no state at all.</summary>
    public void Show(int? state)
    {
        locked?.SetActive(state == Locked);
        active?.SetActive(state == Open);
        done?.SetActive(state == Done);
    }

    protected override void OnCreate() => Show(null);
}
