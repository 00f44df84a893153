/*
 * Shows one hero on a card: Init fills in the texts, stars and sprites, and Collected then tints
 * the portrait for an owned or a missing hero.
 */
namespace Velkarin.Game.Heroes;

/// <summary>A hero's card, in the album and wherever a hero is on offer.</summary>
public sealed class CardCollection : Component
{
    static readonly Color Uncollected = Color.Bytes(11, 53, 94, 0);

    public Image heroCard = null!;
    public SceneObject stars = null!;
    public Label heroName = null!;
    public Label? heroType;
    public Image heroSubstance = null!;
    public Image heroMiniIco = null!;
    public HeroBasicInfo? hb;
    bool collected;

    public bool Collected
    {
        get => collected;
        set => heroCard.Color = (collected = value) ? Color.White : Uncollected;
    }

    /// <summary>
    /// Paints the portrait white without touching the collected flag, so a caller that cares about
    /// ownership sets Collected afterwards, or the tint is lost.
    /// </summary>
    public void Init(HeroBasicInfo hero)
    {
        hb = hero;
        TierStars.Show(stars, hero.tier, hero.getStar(false));
        Object.Name = ControlNames.AlbumCard(hero.name);
        heroName.Text = App.T(hero.name);
        heroCard.Sprite = Util.getHeroSprite(hero, "ico512");
        heroMiniIco.Sprite = Util.getHeroSprite(hero, "icon");
        heroSubstance.Sprite = Util.getSustanceSprite(hero.substance);
        heroCard.Color = Color.White;
        // A card without a type label skips the whole assignment, and a hero without a definition
        // gets an empty text.
        heroType?.Text = hero.getHeroDefinition() is { } definition ? App.T(TextKeys.HeroType(definition.type)) : "";
    }
}
