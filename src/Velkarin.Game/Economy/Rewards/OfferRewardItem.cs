/*
 * Fills one line of an offer with a picture, a name and an amount. SetReward handles plain rewards
 * itself and hands a hero found in the hero list to ShowHero; an unknown hero is shown like a
 * plain reward.
 */
namespace Velkarin.Game.Economy;

/// <summary>One reward line of an offer's page.</summary>
public sealed class OfferRewardItem : Component
{
    public Image icon = null!;
    public Label label = null!;
    public Label quantity = null!;
    public Image background = null!;
    public RewardItem? reward;

    public void SetReward(RewardItem item)
    {
        reward = item;
        icon.Sprite = item.getSprite();
        if (item.key == "hero" && App.getHeroList().Item(item.sub) is { } hero)
        {
            ShowHero(hero, item);
            return;
        }
        label.Text = App.T(item.sub).ToUpperInvariant();
        quantity.Text = Util.getLocalNumber(item.quantity);
    }

    /// <summary>
    /// The quantity label holds the hero's substance here, so the count moves behind the name: 3
    /// adds "  (x3)", 1 adds nothing.
    /// </summary>
    void ShowHero(HeroDefinition hero, RewardItem item)
    {
        icon.Sprite = Util.getHeroSprite(new(hero, item.evolve > 0), "ingame");
        icon.Object.LocalScale = new(.8f, .8f, 1);
        quantity.Text = $"{App.T(TextKeys.Hero)} {App.T(TextKeys.Substance(hero.getSustanceName()))}";
        label.Text = hero.getHeroName() + (item.quantity > 1 ? $"  (x{item.quantity})" : "");
    }
}
