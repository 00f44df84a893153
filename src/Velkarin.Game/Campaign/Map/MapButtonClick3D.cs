namespace Velkarin.Game.Campaign;

/// <summary>Makes the collider beside it a button.</summary>
public sealed class MapButtonClick3D : Component, IColliderPointerHandler
{
    public Action? OnClick;

    /// <summary>The tutorial event that the tap raises, asked of the tutorial's gate before <see cref="OnClick"/>.</summary>
    public Func<Events?> Event = () => null;

    /// <summary>The island or object that goes with the event.</summary>
    public Func<SceneObject?>? Item;

    // A popup that closes on this very release must not let the tap through to the island behind it.
    bool pressedOnInterface;

    public void OnColliderPress() => pressedOnInterface = Util.IsOverUI();

    public void OnColliderRelease()
    {
        if (
            !pressedOnInterface
            && !Util.IsOverUI()
            && ColliderEvents.At(Input.PointerPosition) == Object
            && TutorialTap.Asks(Event, Item, sound: null)
        )
            OnClick?.Invoke();
    }
}
