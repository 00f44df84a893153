/*
 * Turns the hero catalogue into sorted card lists, colour variants and skill pictures.
 * getHeroCollection and getHeroAvatars filter the definitions, expand each through CardsOf into up
 * to two cards, and sort the result. GetHeroVariants builds its cards directly, one for each
 * substance.
 */
namespace Velkarin.Game.Definitions;

/// <summary>The catalogue's cards and pictures, which only the client shows.</summary>
public static class HeroListClient
{
    extension(HeroList heroes)
    {
        public Sprite?[]? getAllTemplateSkillSprites(string templateName)
        {
            // Null also comes back for a template that is unknown or has no skill list. A picture
            // that fails to load becomes the placeholder, so the array keeps one entry per skill.
            if (heroes.Templates is null)
            {
                Log.Error("ERROR at getAllTemplateSkillSprites\nNULL properties");
                return null;
            }
            return heroes
                .Templates.GetValueOrDefault(templateName)
                ?.stats?.skills?.Select(
                    (_, i) =>
                        VResources.Load<Sprite>($"heroes/{templateName}/skills/skill{i}", false)
                        ?? VResources.Load<Sprite>("Icons/missing.skill", true)
                )
                .ToArray();
        }

        /// <summary>The collection's cards of one colour, or of all for <see cref="HeroSustance.unknown"/>, best first.</summary>
        public List<HeroBasicInfo> getHeroCollection(HeroSustance colour) =>
            [
                .. heroes
                    .All.Where(hero =>
                        hero.showCard && (colour == HeroSustance.unknown || colour == hero.stats.sustance)
                    )
                    .SelectMany(CardsOf)
                    .OrderByDescending(card => card.evolve)
                    .ThenBy(card => card.basic)
                    .ThenByDescending(card => card.tier)
                    .ThenBy(card => card.name, StringComparer.Ordinal),
            ];

        // Sorted the opposite way to the collection: unevolved cards come first, then basic ones,
        // then lower tiers.
        public List<HeroBasicInfo> getHeroAvatars() =>
            [
                .. heroes
                    .All.Where(hero => Constants.AVATARS.Contains(hero.key))
                    .SelectMany(CardsOf)
                    .OrderBy(card => card.evolve)
                    .ThenByDescending(card => card.basic)
                    .ThenBy(card => card.tier)
                    .ThenBy(card => card.name, StringComparer.Ordinal),
            ];

        public Dictionary<HeroSustance, HeroBasicInfo> GetHeroVariants(string key, bool evolved)
        {
            Dictionary<HeroSustance, HeroBasicInfo> variants = [];
            // Both keys are reduced to their base, so any variant's key finds the whole family. If
            // two heroes share a substance, the later one replaces the earlier.
            foreach (var hero in heroes.All.Where(hero => HeroKeys.getHeroBase(hero.key) == HeroKeys.getHeroBase(key)))
                variants[hero.stats.sustance] = new(hero, evolved);
            return variants;
        }
    }

    static IEnumerable<HeroBasicInfo> CardsOf(HeroDefinition hero)
    {
        // Evolution is tested apart from the tier: an evolvable tier 3 hero yields a tier 4 card
        // and a tier 3 card, while an evolvable one of tier 0 would yield only the evolved card.
        if (hero.canEvolve())
            yield return new(hero, evolved: true);
        if (hero.tier != 0)
            yield return new(hero, evolved: false);
    }
}
