using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Theme;

/// <summary>Greys the button above it for as long as it shows. The button can still be clicked, to say why it is locked.</summary>
public sealed class Padlock : Component
{
    /// <summary>A lock on the top right corner of a button, hidden until the button is locked.</summary>
    public static Image Mark(float size, float inset) =>
        Icon("lock", size).CentredAt(Anchor.TopRight, -inset, -inset).Plus(new Padlock()).Hidden();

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
