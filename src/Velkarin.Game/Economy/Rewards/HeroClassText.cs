/*
 * Writes a hero's class into a label: basic heroes get the silver text and colour, the others the
 * gold ones.
 */
namespace Velkarin.Game.Economy;

static class HeroClassText
{
    static readonly Color Silver = new(.65f, .65f, .65f, 1);
    static readonly Color Gold = new(1, .97f, 0, 1);

    public static void Show(Label label, HeroBasicInfo hero) =>
        (label.Text, label.Color) = hero.basic
            ? (App.T(TextKeys.SilverHero), Silver)
            : (App.T(TextKeys.GoldHero), Gold);
}
