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

    public bool HaveHero(HeroBasicInfo hb) => HasCollected(hb.evolve, (name, colour) => $"{name}.{colour}" == hb.key);

    /// <summary>An avatar is earned by the hero in any colour.</summary>
    public bool HaveAvatar(HeroBasicInfo hb) => HasCollected(hb.evolve, (name, _) => name == Util.getHeroBase(hb.key));

    bool HasCollected(int evolution, Func<string, string, bool> isHero) =>
        Player
            .collection.Select(entry => entry.Split('_'))
            .Any(parts => int.Parse(parts[2]) >= evolution && isHero(parts[0], parts[1]));

    public void syncHeroes(Dictionary<string, SavedHeroInfo>? serverHeroes, List<string>? materials)
    {
        var marks = getNewHeroesUIDS();
        var marksChanged = false;
        foreach (var (uid, hero) in serverHeroes?.Where(entry => entry.Value?.key is not null) ?? [])
        {
            if (Player.heroes.TryAdd(uid, hero))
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
            foreach (var uid in materials.OfType<string>())
                Player.heroes.Remove(uid);
            var gone = marks.uids().FindAll(uid => OwnedHero(uid) is null);
            gone.ForEach(marks.RemoveHero);
            marksChanged |= gone.Count > 0;
        }
        if (marksChanged)
            marks.Save();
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
