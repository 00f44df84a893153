namespace Velkarin.Server;

public sealed partial class Call
{
    public bool HasFreeHeroSlot => Player.heroes.Count < Player.slots;

    public HeroDefinition Definition(string? heroKey) =>
        Catalogue.Heroes.Item(heroKey ?? "") ?? throw new Refusal(Refusal.Invalid);

    /// <summary>An owned hero, or a refusal.</summary>
    public SavedHeroInfo Hero(string uid) =>
        Player.heroes.GetValueOrDefault(uid) ?? throw new Refusal(ErrorKeys.HeroNotOwned);

    /// <summary>An owned hero that is about to change: the result carries it as it stands when the handler is done.</summary>
    public SavedHeroInfo ChangeHero(string uid) => (Result.heroes ??= [])[uid] = Hero(uid);

    /// <summary>A hero at level 1 that nobody owns yet; tier 0 is the catalogue's.</summary>
    public SavedHeroInfo NewHero(string key, int tier = 0, int evolve = 0)
    {
        var definition = Definition(key);
        return new SavedHeroInfo
        {
            key = key,
            tier = tier > 0 ? tier : definition.tier,
            level = 1,
            evolve = evolve,
            training = -1,
            skills = [.. definition.stats.skills.Select(_ => 1)],
            runes = new SavedRuneInfo[RunePositions],
        };
    }

    /// <summary>Takes a hero into the roster, whether or not a slot is free, and gives its uid.</summary>
    public string AddHero(SavedHeroInfo hero)
    {
        var uid = NewUid("h");
        Player.heroes[uid] = hero;
        Player.AddToCollection(ChangeHero(uid));
        return uid;
    }

    /// <summary>Removes a hero that was used up, with whatever it wears.</summary>
    public void ConsumeHero(string uid)
    {
        Require(Player.heroes.Remove(uid), ErrorKeys.HeroNotOwned);
        (Result.materials ??= []).Add(uid);
    }

    /// <summary>Adds XP as the client's counters do: a level takes more than its need, and the top level keeps none.</summary>
    public void AddXP(SavedHeroInfo hero, int amount)
    {
        hero.xp += amount;
        while (Config.leveling.getInfo(hero.tier, hero.level, hero.xp).nextXP is var needed and > 0 && hero.xp > needed)
        {
            hero.xp -= needed;
            hero.level++;
        }

        if (hero.level >= Config.leveling.getTierLevels(hero.tier))
            hero.xp = 0;
    }

    void GrantHero(string key, int tier, int evolve)
    {
        var hero = NewHero(key, tier, evolve);
        var line = Report(Rewards.Hero(key, hero.tier));
        line.evolve = evolve;
        line.uid = HasFreeHeroSlot ? AddHero(hero) : Post(line, ErrorKeys.InboxNoHeroSlot, expires: false).uid;
    }
}
