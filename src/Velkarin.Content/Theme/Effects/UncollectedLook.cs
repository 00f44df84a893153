namespace Velkarin.Content.Theme;

/// <summary>Puts a card's portrait in the shade for as long as a script hides its art.</summary>
public sealed class UncollectedLook : Component
{
    public Image Art { get; set; } = null!;
    public Image Portrait { get; set; } = null!;

    protected override void OnLateUpdate() => Portrait.Color = Art.Color.A == 0 ? Palette.Panel : Color.White;
}
