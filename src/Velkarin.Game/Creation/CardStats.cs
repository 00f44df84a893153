namespace Velkarin.Game.Creation;

static class CardStats
{
    /// <summary>The hero's stats without skills or equipment, at its own level and tier unless others are given.</summary>
    public static HeroStats calculateStats(this HeroBasicInfo card, int? level = null, int? tier = null) =>
        card.getHeroDefinition()!.calculateStats(level ?? card.level, tier ?? card.tier, null, card.evolve);
}
