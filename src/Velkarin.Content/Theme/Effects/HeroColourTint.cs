namespace Velkarin.Content.Theme;

/// <summary>Keeps a rim or a glow in the colour of the hero whose badge a script has set.</summary>
public sealed class HeroColourTint : Component
{
    static readonly (string Name, Color Color)[] Colours =
    [
        ("red", Palette.Red),
        ("green", Palette.Green),
        ("blue", Palette.Blue),
        ("light", Palette.Light),
        ("dark", Palette.Dark),
    ];

    public Image Badge = null!;
    public Graphic Tinted = null!;

    Sprite? followed;

    protected override void OnLateUpdate()
    {
        if (Badge.Sprite == followed)
            return;
        followed = Badge.Sprite;
        foreach (var (name, color) in Colours)
            if (followed == Resources.Load<Sprite>("UI/Sustances/" + name))
                Tinted.Color = color;
    }
}
