using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The card of a hero that a creation might give. It fills itself, since templates are built without the hero list.</summary>
sealed class SampleHero : Component
{
    public string Key = "";
    public Image Portrait = null!;
    public Image Frame = null!;
    public Image[] Stars = [];

    /// <summary>Three cards held like a hand, with the last in front.</summary>
    public static Node Fan(string left, string right, string middle) =>
        Together(
            Card(left).Turned(12).CentredAt(Anchor.Top, -48, -62),
            Card(right).Turned(-12).CentredAt(Anchor.Top, 48, -62),
            Card(middle).CentredAt(Anchor.Top, 0, -50)
        );

    protected override void OnStart()
    {
        if (App.getHeroList()?.Item(Key) is not { } hero)
            return;
        Portrait.Sprite = hero.getIcon("icon");
        Frame.Color = Rarity.Of(hero.tier).Light;
        foreach (var star in Stars.Skip(hero.tier))
            star.Object.SetActive(false);
    }

    static PileLayout Card(string key) =>
        Tile(out var portrait, out var frame, 80, 94)
            .Holding(Theme.Ui.Stars(4, 15, out var stars).At(Anchor.Bottom, 0, 6))
            .Plus(
                new SampleHero
                {
                    Key = key,
                    Portrait = portrait,
                    Frame = frame,
                    Stars = stars,
                }
            );
}
