namespace Velkarin.Playtest.Journeys;

/// <summary>A campaign mission by its key, and the energy that it takes.</summary>
public sealed record CampaignMission(string Key, int Energy);

/// <summary>A fusion to make: the main hero, the heroes fused into it, and the button that does it.</summary>
public sealed record FusionPlan(string Main, string[] Materials, string Button);

/// <summary>
/// What the player of the playthrough decides, from the saved game alone: which mission to fight, which hero to
/// raise, and what to spend on. Nothing here looks at a screen or taps.
/// </summary>
public static class PlaythroughStrategy
{
    public static readonly string[] Difficulties = ["normal", "hard", "hell"];

    /// <summary>Defeats in a row at one mission before the player leaves it for the day.</summary>
    public const int TriesPerDay = 2;

    /// <summary>Victories between two visits to the roster, for one who improves the team.</summary>
    public const int FightsBetweenImprovements = 5;

    /// <summary>Fusions at most in one visit to the fusion screen.</summary>
    public const int FusionsPerVisit = 6;

    public const int TeamSize = 5;

    /// <summary>Gold kept back before room in the roster is bought.</summary>
    public const int GoldForSlots = 100_000;

    /// <summary>Free places in the roster at which more room is bought.</summary>
    public const int FreeSlotsBeforeBuying = 2;

    /// <summary>Gold kept back before a rune's level is raised.</summary>
    public const int GoldForRuneUpgrades = 150_000;

    /// <summary>Gold below which no power-up is tried.</summary>
    public const int GoldForPowerUp = 5_000;

    /// <summary>The cubes spent on creation, the premium first, with the button that spends each.</summary>
    public static readonly (string Cube, string Button)[] Cubes =
    [
        ("XPremium", ControlNames.PremiumCubeCreate),
        ("XBasic", ControlNames.CubeCreate),
    ];

    /// <summary>The first unwon mission of the easiest campaign that has not beaten the player today.</summary>
    public static CampaignMission? ChooseMission(
        SavedPlayer saved,
        IReadOnlyDictionary<string, int> defeatsToday,
        bool improves
    )
    {
        for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
            if (Frontier(saved, difficulty) is { } next && defeatsToday.GetValueOrDefault(next.Key) < TriesPerDay)
                return next;
        // Held up everywhere: one who improves the team plays the last mission won, for experience and loot.
        return improves ? LastWon(saved) : null;
    }

    /// <summary>The last mission won in the normal campaign.</summary>
    public static CampaignMission? LastWon(SavedPlayer saved)
    {
        var group = MKEY.getHistoryKey(0);
        var won = saved.campaign.GetValueOrDefault(group) ?? [];
        var chapters = App.getChapterList().getHistoryDefinition(0);
        for (var chapter = Math.Min(won.Count, chapters.Length) - 1; chapter >= 0; chapter--)
        for (var mission = won[chapter].missions.Count - 1; mission >= 0; mission--)
            if (won[chapter].missions[mission].stars > 0)
                return new($"{group}-{chapter}-{mission}", chapters[chapter].missions[mission].GetEnergy());
        return null;
    }

    /// <summary>The first open, unwon mission of the easiest campaign that has one.</summary>
    public static CampaignMission? Frontier(SavedPlayer saved)
    {
        for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
            if (Frontier(saved, difficulty) is { } next)
                return next;
        return null;
    }

    /// <summary>The first open mission of a campaign that has not been won.</summary>
    public static CampaignMission? Frontier(SavedPlayer saved, int difficulty)
    {
        var group = MKEY.getHistoryKey(difficulty);
        var chapters = App.getChapterList().getHistoryDefinition(difficulty);
        var won = saved.campaign.GetValueOrDefault(group);
        if (won is null or [])
            return null;
        for (var chapter = 0; chapter < chapters.Length; chapter++)
        for (var mission = 0; mission < chapters[chapter].missions.Length; mission++)
        {
            var entry = chapter < won.Count ? won[chapter].missions.ElementAtOrDefault(mission) : null;
            if (entry is null)
                return null;
            if (entry.stars == 0)
                return new($"{group}-{chapter}-{mission}", chapters[chapter].missions[mission].GetEnergy());
        }
        return null;
    }

    public static bool IsFrontier(SavedPlayer saved, string missionKey) =>
        Enumerable.Range(0, Difficulties.Length).Any(difficulty => Frontier(saved, difficulty)?.Key == missionKey);

    /// <summary>Whether the hardest campaign is open and nothing is left to win.</summary>
    public static bool IsAllDone(SavedPlayer saved) =>
        Frontier(saved) is null && saved.campaign.ContainsKey(MKEY.getHistoryKey(Difficulties.Length - 1));

    public static int DifficultyOf(string missionKey)
    {
        var group = missionKey.Split('-')[0];
        return Enumerable.Range(0, Difficulties.Length).First(difficulty => MKEY.getHistoryKey(difficulty) == group);
    }

    /// <summary>The chapters whose every mission is won, named as "normal chapter 1".</summary>
    public static IEnumerable<string> FallenChapters(SavedPlayer saved)
    {
        for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
        {
            var chapters = App.getChapterList().getHistoryDefinition(difficulty);
            var won = saved.campaign.GetValueOrDefault(MKEY.getHistoryKey(difficulty)) ?? [];
            foreach (var (chapter, entry) in won.Index())
                if (
                    chapter < chapters.Length
                    && entry.missions.Count == chapters[chapter].missions.Length
                    && entry.missions.TrueForAll(mission => mission.stars > 0)
                )
                    yield return ChapterName(difficulty, chapter);
        }
    }

    public static string ChapterName(int difficulty, int chapter) =>
        $"{Difficulties[difficulty]} chapter {chapter + 1}";

    /// <summary>The strongest heroes that are not food.</summary>
    public static List<KeyValuePair<string, SavedHeroInfo>> Team(SavedPlayer saved) =>
        saved
            .heroes.Where(hero => hero.Value.getHeroDef() is { IsFood: false })
            .OrderByDescending(hero => (hero.Value.tier, hero.Value.level))
            .Take(TeamSize)
            .ToList();

    /// <summary>The heroes outside the team that can be fused away, the strongest first.</summary>
    public static List<KeyValuePair<string, SavedHeroInfo>> Spares(SavedPlayer saved)
    {
        var team = Team(saved).Select(hero => hero.Key).ToHashSet();
        return saved
            .heroes.Where(hero =>
                !team.Contains(hero.Key)
                && !saved.defenders.Contains(hero.Key)
                && hero.Value.locked != 1
                && hero.Value.getHeroDef() is not null
            )
            .OrderByDescending(hero => (hero.Value.tier, hero.Value.level))
            .ToList();
    }

    /// <summary>Whether the roster is nearly full and there is gold to spare for more room.</summary>
    public static bool ShouldBuySlots(SavedPlayer saved) =>
        saved.heroes.Count >= saved.slots - FreeSlotsBeforeBuying && saved.inventory.gold >= GoldForSlots;

    /// <summary>
    /// A hero at its top level raised to the next tier, with as many spare heroes of its tier as it has stars:
    /// one of the team, or else a spare one, which then serves as a material of the next tier.
    /// </summary>
    public static FusionPlan? TierUp(SavedPlayer saved)
    {
        var spares = Spares(saved);
        var mains = Team(saved).Concat(spares.Where(hero => !hero.Value.getHeroDef()!.IsFood));
        foreach (var (uid, main) in mains)
        {
            if (main.level < HeroStats.MaxLevelAt(main.tier) || main.tier >= FuseManager.TopTier)
                continue;
            var materials = spares
                .Where(hero => hero.Key != uid && hero.Value.tier == main.tier)
                .OrderBy(hero => hero.Value.level)
                .Take(main.tier)
                .Select(hero => hero.Key)
                .ToArray();
            if (materials.Length == main.tier)
                return new(uid, materials, ControlNames.Tierup);
        }
        return null;
    }

    /// <summary>
    /// The weakest spare heroes, food first, fed to a hero of the team that has levels to gain, or else to the
    /// strongest spare one that has, so that it can go up a tier.
    /// </summary>
    public static FusionPlan? PowerUp(SavedPlayer saved)
    {
        if (saved.inventory.gold < GoldForPowerUp)
            return null;
        var spares = Spares(saved);
        var growing = Team(saved)
            .Concat(spares.Where(hero => !hero.Value.getHeroDef()!.IsFood && hero.Value.tier < FuseManager.TopTier))
            .Where(hero => hero.Value.level < HeroStats.MaxLevelAt(hero.Value.tier));
        foreach (var (uid, main) in growing)
        {
            // Of the hero's own tier, as many as its tier-up needs are kept.
            var surplus = spares
                .Where(hero => hero.Key != uid && hero.Value.tier == main.tier)
                .OrderByDescending(hero => hero.Value.level)
                .Skip(main.tier);
            var fodder = spares
                .Where(hero => hero.Key != uid && (hero.Value.getHeroDef()!.IsFood || hero.Value.tier < main.tier))
                .Concat(surplus)
                .Distinct()
                .OrderBy(hero => (hero.Value.getHeroDef()!.IsFood ? 0 : 1, hero.Value.tier, hero.Value.level))
                .Take(FuseManager.Slots - 1)
                .Select(hero => hero.Key)
                .ToArray();
            if (fodder is not [])
                return new(uid, fodder, ControlNames.Powerup);
        }
        return null;
    }

    /// <summary>The first hero of the team whose crystals for evolving are all in the inventory.</summary>
    public static string? ReadyToEvolve(SavedPlayer saved)
    {
        var crystals = saved.inventory.crystals;
        return Team(saved)
            .Find(hero =>
                hero.Value.evolve == 0
                && hero.Value.getHeroDef()?.evolve is { Count: > 0 } costs
                && costs.All(cost => crystals.GetValueOrDefault(cost.Key) >= cost.Value)
            )
            .Key;
    }

    /// <summary>The colours of the crystals that the team's heroes still lack for their evolution.</summary>
    public static HashSet<string> WantedColours(SavedPlayer saved)
    {
        var crystals = saved.inventory.crystals;
        return
        [
            .. Team(saved)
                .Where(hero => hero.Value.evolve == 0)
                .SelectMany(hero => hero.Value.getHeroDef()?.evolve ?? [])
                .Where(cost => crystals.GetValueOrDefault(cost.Key) < cost.Value)
                .Select(cost => cost.Key.TrimEnd('1', '2', '3')),
        ];
    }

    /// <summary>Of the crystal islands open today, those whose colour the team still lacks.</summary>
    public static List<string> WantedIslands(SavedPlayer saved, IEnumerable<string> islands)
    {
        var wanted = WantedColours(saved);
        return [.. islands.Where(island => wanted.Contains(ColourOf(island)))];
    }

    static string ColourOf(string island) =>
        SpecialMissionTILE.CrystalColours[Array.IndexOf(SpecialMissionTILE.CrystalKeys, island)];

    /// <summary>
    /// The hardest mission of an island's list that the player's level is ready for, and no harder than one that
    /// beat the player today.
    /// </summary>
    public static int? IslandMission(
        IReadOnlyList<(bool Locked, int RecommendedLevel)> missions,
        int hardest,
        int level
    ) =>
        missions
            .Index()
            .Where(entry => !entry.Item.Locked && entry.Index <= hardest && entry.Item.RecommendedLevel <= level)
            .Select(entry => (int?)entry.Index)
            .LastOrDefault();

    /// <summary>The unworn rune that would most improve a slot of this hero.</summary>
    public static SavedRuneInfo? NextRune(SavedPlayer saved, string heroUid)
    {
        var worn = saved.heroes[heroUid].runes ?? [];
        return saved
            .runes.Values.Where(rune =>
                worn.ElementAtOrDefault(rune.p) is not { } current
                || (rune.t, rune.l).CompareTo((current.t, current.l)) > 0
            )
            .OrderByDescending(rune => (rune.t, rune.l))
            .FirstOrDefault();
    }

    /// <summary>Whether there is gold to spare for another level of a worn rune.</summary>
    public static bool CanUpgrade(SavedPlayer saved, SavedRuneInfo worn) =>
        worn.l < App.getGameConfigData().runes.maxLevel && HasGoldForRuneUpgrades(saved);

    public static bool HasGoldForRuneUpgrades(SavedPlayer saved) => saved.inventory.gold >= GoldForRuneUpgrades;

    /// <summary>Whether a hero of the team has a rune to put on, or gold to raise one that it wears.</summary>
    public static bool WantsRunes(SavedPlayer saved, string heroUid)
    {
        var hero = saved.heroes[heroUid];
        if (hero.getHeroDef() is not { } kind || kind.isBasic())
            return false;
        return NextRune(saved, heroUid) is not null
            || hero.runes?.Any(rune => rune is not null && CanUpgrade(saved, rune)) == true;
    }
}
