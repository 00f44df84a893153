namespace Velkarin.Engine;

public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    public virtual void OnClick(Pointer pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
