namespace Velkarin.Content.Screens;

/// <summary>How the reveal celebrates a hero of some tier.</summary>
sealed record Rarity(string TextKey, Color Light, bool HasConfetti)
{
    static readonly Rarity[] ByTier =
    [
        new("rarityCommon", Palette.Blue, false),
        new("rarityUncommon", Palette.Teal, false),
        new("rarityRare", Palette.Dark, true),
        new("rarityLegendary", Palette.Orange, true),
    ];

    public static Rarity Of(SavedHeroInfo? hero) => Of(hero?.tier ?? 1);

    public static Rarity Of(int tier) => ByTier[Math.Clamp(tier, 1, ByTier.Length) - 1];
}

/// <summary>Writes the rarity of the hero being revealed into its label.</summary>
sealed class RarityCaption : Component
{
    public CreationManager Screen = null!;

    protected override void OnEnable() => Get<Label>()!.Text = App.T(Rarity.Of(Screen.heroCreated).TextKey);
}
