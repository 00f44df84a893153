/*
 * Fills a hero card from a reward or from hero data. The reward overload wraps its argument and
 * calls the other, which looks the hero up in the hero list and sets the texts, stars and
 * substance picture.
 */
namespace Velkarin.Game.Economy;

/// <summary>The card of the hero that a page offers.</summary>
public sealed class CharacterOfferInfo : Component
{
    public Label heroName = null!;
    public SceneObject stars = null!;
    public Label heroClass = null!;
    public Label type = null!;
    public Image substance = null!;
    public HeroBasicInfo hb = null!;

    public void Init(RewardItem reward) => Init(new HeroBasicInfo(reward));

    public void Init(HeroBasicInfo hero)
    {
        // Must be stored before InitStars runs, as that reads the star picture from hb.
        hb = hero;
        var definition =
            App.getHeroList().Item(hero.key) ?? throw new KeyNotFoundException($"There is no hero \"{hero.key}\".");
        // A tier of 0 means none was given, so the definition's own tier is used.
        if (hero.tier == 0)
            hero.tier = definition.tier;
        (heroName.Text, type.Text) = (App.T(hero.name), App.T(TextKeys.HeroType(hero.type)));
        InitStars(hero.tier);
        HeroClassText.Show(heroClass, hero);
        substance.Sprite = Util.getSustanceSprite(hero.substance);
    }

    public void InitStars(int tier) => TierStars.Show(stars, tier, hb.getStar(false));

    public void ResetStars() => Util.DeleteChilds(stars);
}
