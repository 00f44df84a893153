namespace Velkarin.Game.Campaign;

/// <summary>Where a hero stood on its way up: the start of a victory window's XP card.</summary>
public readonly record struct HeroProgress(int level, int tier, int xp)
{
    public static HeroProgress Of(SavedHeroInfo hero) => new(hero.level, hero.tier, hero.xp);

    /// <summary>The heroes of these uids that the saved game knows, a borrowed one among them, as it holds them now.</summary>
    public static Dictionary<string, HeroProgress> OfSavedHeroes(IEnumerable<string> uids)
    {
        var save = App.getSaveGame();
        Dictionary<string, HeroProgress> progress = [];
        foreach (var uid in uids)
            if (save.getSavedHeroInfo(uid) is { } hero)
                progress[uid] = Of(hero);
        return progress;
    }
}
