namespace Velkarin.Content.Theme;

/// <summary>Greys the button above it for as long as it shows. The button can still be tapped, to say why it is locked.</summary>
public sealed class Padlock : Component
{
    protected override void OnEnable() => Grey(true);

    protected override void OnDisable() => Grey(false);

    void Grey(bool grey)
    {
        if (Object.Parent is not { } button)
            return;
        button.Get<ControlLook>()?.GreysOut = !grey;
        button.GetOrAdd<CanvasGroup>().Grey = grey;
    }
}
