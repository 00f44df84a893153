namespace Velkarin.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something the player can operate. It keeps the state; a theme's component beside it gives that a look.</summary>
public abstract class Control : Element, IPressHandler, IHoverHandler
{
    bool hovered,
        pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The picture that scripts tint or swap.</summary>
    public Image? Image
    {
        get => field ?? Object.Get<Image>();
        set;
    }

    /// <summary>Raised when the look has to return to rest at once.</summary>
    public Action? Cleared { get; set; }

    /// <summary>Interactable, and inside no group that forbids it.</summary>
    public bool IsUsable => Interactable && CanvasGroup.LetsUse(Object);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : !hovered ? ControlState.Normal
        : pressed ? ControlState.Pressed
        : ControlState.Hovered;

    public virtual void OnPress(Pointer pointer) => pressed = true;

    public virtual void OnRelease(Pointer pointer) => pressed = false;

    public void OnPointerEnter(Pointer pointer) => hovered = true;

    public void OnPointerExit(Pointer pointer) => hovered = false;

    protected override void OnEnable() => ForgetPointer();

    protected void ForgetPointer()
    {
        hovered = pressed = false;
        Cleared?.Invoke();
    }

    protected Vector2 ToLocal(Box box, Pointer pointer) =>
        Canvas.Of(Object)?.ToLocal(box.Object, pointer.Position) ?? default;
}
