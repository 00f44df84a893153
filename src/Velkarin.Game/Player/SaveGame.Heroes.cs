namespace Velkarin.Game.Player;

public partial class SaveGame
{
    static readonly string[] Max = ["max"];

    public int getHeroSlots() => Player.slots;

    public int getHeroesCount() => Player.heroes.Count;

    public bool freeHeroSlots() => getHeroesCount() < Player.slots;

    public List<string> GetDefenders() => Player.defenders;

    public void SetDefenders(IEnumerable<string> defenders)
    {
        List<string> team = [.. defenders];
        Player.defenders?.Clear();
        Player.defenders = team;
    }

    /// <summary>An owned hero or, for "F" followed by a friend's id, the hero that this friend lends.</summary>
    public SavedHeroInfo? getSavedHeroInfo(string? uid) =>
        uid.Begins("F") ? Player.friends?.GetValueOrDefault(uid[1..])?.hero : OwnedHero(uid);

    SavedHeroInfo? OwnedHero(string? uid) => string.IsNullOrEmpty(uid) ? null : Player.heroes?.GetValueOrDefault(uid);

    /// <summary>The owned heroes in display order.</summary>
    public Dictionary<string, SavedHeroInfo> getSavedHeroesInfo(bool excludeMaterials = false) =>
        SortDescHeroesInfo(Player.heroes, excludeMaterials);

    public SavedRuneInfo?[]? getHeroRunes(string? uid) => getSavedHeroInfo(uid)?.runes;

    public int[]? getSavedHeroSkills(string? uid) => OwnedHero(uid)?.skills;

    public bool areSkillsMax(string? uid) =>
        OwnedHero(uid) is { } hero && hero.getHeroDef() is { } definition && hero.HasTopSkills(definition);

    public List<string> getMyCollection() => Player.collection;

    public bool HaveHero(HeroBasicInfo hb) => Reaches(Collected().Heroes, hb.key, hb.evolve);

    /// <summary>An avatar is earned by the hero in any colour.</summary>
    public bool HaveAvatar(HeroBasicInfo hb) => Reaches(Collected().Bases, Util.getHeroBase(hb.key), hb.evolve);

    static bool Reaches(Dictionary<string, int> highest, string key, int evolution) =>
        highest.TryGetValue(key, out var evolve) && evolve >= evolution;

    /// <summary>
    /// The highest evolution collected of each hero in each colour and in any colour, read from the entries
    /// ("thor_blue_1") again only when the collection has grown or been replaced, since an album asks of every card.
    /// </summary>
    CollectedHeroes Collected()
    {
        var entries = Player.collection;
        if (collected is { } known && known.Entries == entries && known.Count == entries.Count)
            return known;
        var fresh = new CollectedHeroes(entries, entries.Count, [], []);
        foreach (var parts in entries.Select(entry => entry.Split('_')))
        {
            if (parts.Length < 3 || !int.TryParse(parts[2], out var evolve))
                continue;
            Raise(fresh.Heroes, $"{parts[0]}.{parts[1]}", evolve);
            Raise(fresh.Bases, parts[0], evolve);
        }
        return collected = fresh;
    }

    static void Raise(Dictionary<string, int> highest, string key, int evolve) =>
        highest[key] = highest.TryGetValue(key, out var known) ? Math.Max(known, evolve) : evolve;

    CollectedHeroes? collected;

    sealed record CollectedHeroes(
        List<string> Entries,
        int Count,
        Dictionary<string, int> Heroes,
        Dictionary<string, int> Bases
    );

    /// <summary>The server's time of the latest answer that changed or used up each hero.</summary>
    readonly Dictionary<string, long> heroSyncMS = [];

    /// <param name="serverMS">
    /// The server's time of the answer. One that arrives after a later one carries its heroes as they were before that
    /// one, which must not undo it: a lock toggled again, or a hero used up that would come back.
    /// </param>
    public void syncHeroes(
        Dictionary<string, SavedHeroInfo>? serverHeroes,
        List<string>? materials,
        long? serverMS = null
    )
    {
        var marks = getNewHeroesUIDS();
        var marksChanged = false;
        foreach (var (uid, hero) in serverHeroes?.Where(entry => entry.Value?.key is not null) ?? [])
        {
            if (!IsHeroCurrent(uid, serverMS))
                Log.Info($"SaveGame - Outdated record of hero #{uid} left out");
            else if (Player.heroes.TryAdd(uid, hero))
            {
                Log.Info($"SaveGame - New hero #{uid}");
                marks.AddHero(uid);
                marksChanged = true;
            }
            else
                updateHeroInfo(uid, hero);
            Player.AddToCollection(hero);
        }
        if (materials is not null)
        {
            foreach (var uid in materials.OfType<string>().Where(uid => IsHeroCurrent(uid, serverMS)))
                Player.heroes.Remove(uid);
            var gone = marks.uids().FindAll(uid => OwnedHero(uid) is null);
            gone.ForEach(marks.RemoveHero);
            marksChanged |= gone.Count > 0;
        }
        if (marksChanged)
            marks.Save();
    }

    /// <summary>Whether an answer of that time is no older than the last that changed the hero; notes it if so.</summary>
    bool IsHeroCurrent(string uid, long? serverMS)
    {
        if (serverMS is not { } ms)
            return true;
        if (heroSyncMS.TryGetValue(uid, out var last) && ms < last)
            return false;
        heroSyncMS[uid] = ms;
        return true;
    }

    /// <summary>Copies the backend's version into the owned record, which screens may be holding.</summary>
    public void updateHeroInfo(string uid, SavedHeroInfo serverHeroInfo)
    {
        var hero = Player.heroes[uid];
        if (hero.tier < serverHeroInfo.tier)
            CountAndSave("tierup", null);
        if (hero.level < serverHeroInfo.level)
        {
            if (App.getTutorialManager()?.isActive() != true)
                CountAndSave("levelup", "hero");
            if (serverHeroInfo.level == HeroStats.MaxLevelAt(serverHeroInfo.tier))
                CountAndSave("levelup", "hero", extra: Max);
        }
        hero.tier = serverHeroInfo.tier;
        hero.level = serverHeroInfo.level;
        hero.xp = serverHeroInfo.xp;
        hero.evolve = serverHeroInfo.evolve;
        hero.locked = serverHeroInfo.locked;
        hero.training = serverHeroInfo.training;
        hero.skills = serverHeroInfo.skills?.ToArray() ?? hero.skills;
        hero.runes = serverHeroInfo.runes?.ToArray() ?? hero.runes;
        Log.Info(
            $"<b><color=green>SaveGame - Update Hero Info {hero.key} #{uid}</color></b>\nLevel {hero.level} Tier {hero.tier} WiseUp {hero.evolve}"
        );
    }
}
