namespace Velkarin.Game.Campaign;

/// <summary>Makes the collider beside it a button.</summary>
public sealed class MapButtonClick3D : Component, IColliderPointerHandler
{
    public Action? OnClick;

    // A popup that closes on this very release must not let the tap through to the island behind it.
    bool pressedOnInterface;

    public void OnColliderPress() => pressedOnInterface = Util.IsOverUI();

    public void OnColliderRelease()
    {
        if (!pressedOnInterface && !Util.IsOverUI() && ColliderEvents.At(Input.PointerPosition) == Object)
            OnClick?.Invoke();
    }
}
