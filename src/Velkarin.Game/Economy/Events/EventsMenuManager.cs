/*
 * Switches the animator and the particle together, by whether an event is active whenever the
 * component is enabled.
 */
namespace Velkarin.Game.Economy;

/// <summary>Livens up the menu's events button while an event runs.</summary>
public sealed class EventsMenuManager : Component
{
    public Animator animator = null!;
    public SceneObject particle = null!;

    public bool Active
    {
        // The animator's switch holds the state, and the particle follows it.
        get => animator.Enabled;
        set
        {
            animator.Enabled = value;
            particle.SetActive(value);
        }
    }

    protected override void OnEnable()
    {
        // Without an events object both stay as they were.
        if (App.getEvents() is { } events)
            Active = events.IsEventActive();
    }
}
