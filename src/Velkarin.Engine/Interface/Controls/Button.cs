namespace Velkarin.Engine;

public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Asked before a click of the usable button acts, when it has an action; a click that it refuses goes no further.</summary>
    public Func<bool>? Admits { get; set; }

    public virtual void OnClick(Pointer pointer)
    {
        if (IsUsable && Clicked is { } clicked && Admits?.Invoke() != false)
            clicked();
    }
}
