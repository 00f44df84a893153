namespace Velkarin.Engine;

/// <summary>Lets a template bind actions to the presses and hovers of its object.</summary>
public sealed class PointerRelay : Component, IPressHandler, IHoverHandler
{
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }

    public void OnPress(Pointer pointer) => Pressed?.Invoke();

    public void OnRelease(Pointer pointer) => Released?.Invoke();

    public void OnPointerEnter(Pointer pointer) => Entered?.Invoke();

    public void OnPointerExit(Pointer pointer) => Exited?.Invoke();
}
