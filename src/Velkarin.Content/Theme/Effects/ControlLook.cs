namespace Velkarin.Content.Theme;

/// <summary>Swells the control on its object under the pointer, sinks it when pressed and greys it when disabled.</summary>
public sealed class ControlLook : Element
{
    // The edge moves by about the same few units whether the control is an icon or a whole row.
    const float Rise = 2.5f,
        Sink = 3.5f,
        LargestChange = .08f;

    Control control = null!;
    ControlState shown;
    float scale = 1,
        wanted = 1;

    /// <summary>False for tiles and rows that scripts disable only to keep them from being tapped.</summary>
    public bool GreysOut { get; set; }

    protected override void OnCreate() => (control = Get<Control>()!).Cleared = Rest;

    protected override void OnLateUpdate()
    {
        if (control.State != shown)
            Enter(control.State);
        if (scale != wanted)
            ScaleTo(Math.Abs(wanted - scale) < .001f ? wanted : float.Lerp(scale, wanted, .45f));
    }

    void Enter(ControlState state)
    {
        shown = state;
        float reach = Math.Max(1, Math.Max(Box.Width, Box.Height) / 2);
        float change = state switch
        {
            ControlState.Hovered => Rise / reach,
            ControlState.Pressed => -Sink / reach,
            _ => 0,
        };
        wanted = 1 + Math.Clamp(change, -LargestChange, LargestChange);
        Get<Image>()?.Fade = state == ControlState.Pressed ? new(.82f, .82f, .9f) : Color.White;
        if (GreysOut)
            Object.GetOrAdd<CanvasGroup>().Grey = state == ControlState.Disabled;
    }

    void Rest()
    {
        Enter(ControlState.Normal);
        ScaleTo(1);
    }

    void ScaleTo(float next)
    {
        Object.LocalScale *= next / scale;
        scale = next;
    }
}
