namespace Velkarin.Engine;

public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Asked before a click of the usable button acts; a click that it refuses goes no further.</summary>
    public Func<bool>? Admits { get; set; }

    public virtual void OnClick(Pointer pointer)
    {
        if (IsUsable && Admits?.Invoke() != false)
            Clicked?.Invoke();
    }
}
