namespace Velkarin.Content.Theme;

public static partial class Ui
{
    const string IconFolder = "Icons/";

    /// <summary>The sprite of an icon's name, or of a whole resource path.</summary>
    public static Sprite? Art(string name)
    {
        var sprite = Resources.Load<Sprite>(name.Contains('/') ? name : IconFolder + name);
        if (sprite is null)
            Log.Warning($"There is no picture \"{name}\".");
        return sprite;
    }

    public static Image Icon(string name, float size = 32) =>
        Icon(size).Named("icon").With(image => image.Sprite = Art(name));

    /// <summary>A square for a picture that a script sets.</summary>
    public static Image Icon(float size) => Picture(null, size, size).Named("icon");

    public static Image Picture(Sprite? sprite, float width, float height) =>
        New<Image>("Picture").Size(width, height).With(image => (image.Sprite, image.Fit) = (sprite, ImageFit.Contain));

    /// <summary>A picture that covers its parent, cropped if need be.</summary>
    public static Image Cover(Sprite? sprite) =>
        New<Image>("Cover").Stretch().With(image => (image.Sprite, image.Fit) = (sprite, ImageFit.Cover));

    /// <summary>A skin that spans its parent.</summary>
    public static Image Plate(Sprite skin) => New<Image>("Plate").Stretch().Skin(skin);

    public static Image Backdrop(Color? accent = null) =>
        Cover(Skins.Hall(accent ?? Palette.Blue)).Named("Backdrop").Solid();

    /// <summary>Darkens what lies behind and keeps the pointer from it.</summary>
    public static Image Veil(Action? click = null)
    {
        var veil = Plate(Sprite.White).Named("Veil").Tint(Palette.Veil).Solid().FadeIn().FadeOut();
        return click is null ? veil : veil.Plus(new ButtonEx { Clicked = click });
    }

    public static Image Glow(Color color, float size) =>
        Picture(Skins.Glow, size, size).Named("Glow").Tint(color).CentredAt(Anchor.Center);

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Image Burst(Color color, float size) =>
        Picture(Skins.Rays, size, size).Named("Burst").Tint(color).CentredAt(Anchor.Center).Spinning();

    public static Image Highlight() => Plate(Skins.Highlight).Named("Highlight");

    public static Image Divider() =>
        New<Image>("Divider").Skin(Sprite.White).Tint(Palette.Muted.WithAlpha(.2f)).FillWidth().Tall(2);

    public static PileLayout Disc(Color color, float size, params Node[] children) =>
        Pile(children).Named("Disc").Skin(Skins.Disc(color)).Size(size);

    /// <summary>A small coloured lozenge around a word or a number.</summary>
    public static RowLayout Tag(Color color, Label text) =>
        Row(text.Points(13).OneLine()).Named("Tag").Skin(Skins.Pill(color)).Padded((9, 0)).AtLeast(26, 26);

    /// <summary>The red mark at a button's corner that says something waits there.</summary>
    public static RowLayout Badge(string text = "!") =>
        Tag(Palette.Danger, Line().Saying(text)).Named("Badge").CentredAt(Anchor.TopRight, -5, -5).Pulsing(.15f);

    /// <summary>An icon with its amount beside it.</summary>
    public static RowLayout Amount(string icon, out Label amount, float size = 28) =>
        Row(4, Icon(icon, size), amount = Line().Points(size * .64f)).Named("Amount");

    /// <summary>Golden stars that overlap a little; scripts hide them or swap their sprites.</summary>
    public static RowLayout Stars(int count, float size, out Image[] stars) =>
        Row(size * -.14f, stars = Times(count, i => Icon("star", size).Named($"Star{i + 1}"))).Named("Stars");

    /// <summary>A prize in a recess, with its amount at the foot.</summary>
    public static PileLayout RewardCell(out Image icon, out Label amount, float size = 72) =>
        Pile(
                Glow(Palette.Action.WithAlpha(.7f), size),
                icon = Icon(size * .74f),
                amount = Line().Points(Math.Max(13, size * .21f)).AtMost(size - 6).At(Anchor.Bottom, 0, 3)
            )
            .Named("Reward")
            .Skin(Skins.Card(Palette.Panel))
            .Size(size);

    /// <summary>A portrait in a rim that scripts tint. Any height beyond the square is a plinth for stars.</summary>
    public static PileLayout Tile(out Image portrait, out Image frame, float width = 92, float height = 106) =>
        Pile(
                Plate(Skins.Plain).Tint(Palette.Well).Stretch(2),
                portrait = Cover(null).Named("Portrait").Stretch((5, 5, 5, 5 + height - width)),
                height > width
                    ? Plate(Skins.Fade).Tint(Palette.Well).Stretch((5, width - 30, 5, 4 + height - width))
                    : null,
                frame = Plate(Skins.TileFrame).Named("Frame")
            )
            .Named("Tile")
            .Size(width, height);

    /// <summary>A tile with a hero's colour, level and stars, and a hidden ring for when it is selected.</summary>
    public static PileLayout HeroTile(out HeroTileParts parts, int starCount = 6)
    {
        Image substance,
            highlight;
        Label level;
        var tile = Tile(out var portrait, out var frame)
            .Holding(
                highlight = Highlight().Hidden(),
                substance = Icon(28).Named("Substance").CentredAt(Anchor.TopLeft, 12, -12),
                level = Line().Named(ControlNames.Level).Points(14).At(Anchor.BottomRight, -8, 23),
                Stars(starCount, 15.5f, out var stars).At(Anchor.Bottom, 0, 7)
            );
        parts = new(portrait, frame, substance, level, stars, highlight);
        return tile;
    }
}

public sealed record HeroTileParts(
    Image Portrait,
    Image Frame,
    Image Substance,
    Label Level,
    Image[] Stars,
    Image Highlight
);
