/*
 * Clones a chapter and raises the enemies in the clone, with the chapter's index setting the size
 * of some steps. Hard adds to levels and tiers, while Hell sets the level outright and can also
 * evolve enemies and multiply the mission's balance. Both add to the tier they find, so Hell
 * expects the normal chapter: given Hard's result, the tier steps would add up.
 */
namespace Velkarin.Game.Definitions;

/// <summary>Derives the hard and hell copies of a story chapter.</summary>
static class Difficulties
{
    const int HardLevelsInFirstChapter = 15;
    const int HellLevel = 40;
    const int HellBossTier = 6;
    const int FirstEvolvedChapter = 3;

    public static ChapterDefinition Hard(ChapterDefinition normal, int index, HeroList heroes)
    {
        var chapter = normal.Clone();
        foreach (var enemy in chapter.missions.SelectMany(mission => mission.enemies ?? []))
        {
            // The bonus shrinks by one per chapter: index 0 adds 15 levels, index 4 adds 11.
            enemy.level += HardLevelsInFirstChapter - index;
            if (heroes.Item(enemy.key) is null)
                Log.Warning($"ChapterList Warning!\nNot found Hero:{enemy.key}");
            else
                enemy.tier = enemy.TierIn(heroes) + 1;
        }
        return chapter;
    }

    public static ChapterDefinition Hell(
        ChapterDefinition normal,
        int index,
        HeroList heroes,
        GameConfig.HellBalance? scale
    )
    {
        var chapter = normal.Clone();
        foreach (var mission in chapter.missions)
        {
            foreach (var (position, enemy) in (mission.enemies ?? []).Index())
            {
                var hero = heroes.Item(enemy.key);
                enemy.level = HellLevel;
                // The pool's first entry is the boss and gets a fixed tier. An entry with tier 0
                // and an unknown hero stays at 0, as there is no tier to add to.
                if (position == 0)
                    enemy.tier = HellBossTier;
                else if (enemy.tier != 0 || hero is not null)
                    enemy.tier = enemy.TierIn(heroes) + 2;
                // An unknown hero is not evolved either, because null == false does not hold.
                if (index >= FirstEvolvedChapter && !enemy.boss && hero?.isBasic() == false)
                    enemy.evolve = 1;

                // Once for every entry: the document's factors are tuned for this compounding.
                if (scale is not null)
                    mission.ScaleBalance(
                        scale.baseMinions + scale.minionsScale * index,
                        scale.baseBoss + scale.bossScale * index
                    );
            }
        }
        return chapter;
    }
}
