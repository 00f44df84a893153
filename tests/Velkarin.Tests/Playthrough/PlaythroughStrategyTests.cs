/*
 * Checks the decisions of PlaythroughStrategy: which mission to fight, whom to tier up, feed or
 * evolve, which rune to wear and when to buy room. Each decision is asked of a SavedPlayer that
 * the test builds itself, mostly through the text forms read by Player, Hero and Chapter, so it
 * does not depend on the heroes of the logged-in game. The game's definitions and prices still
 * come from the client that ClientTest sets up.
 */
using Velkarin.Game;
using Velkarin.Game.Player;
using Velkarin.Playtest.Journeys;
using Velkarin.Tests.Definitions;
using static Velkarin.Playtest.Journeys.PlaythroughStrategy;

namespace Velkarin.Tests.Playthrough;

/// <summary>The playthrough's decisions, on the sample heroes and their campaign of four chapters of two missions.</summary>
public sealed class PlaythroughStrategyTests : ClientTest
{
    /// <summary>Five heroes of the second tier, the first at its top level: a team with nobody left over.</summary>
    static readonly string[] FullTeam =
    [
        "a thor.blue t2 l20",
        "b thor.blue t2 l9",
        "c thor.blue t2 l9",
        "d thor.blue t2 l8",
        "e thor.blue t2 l7",
    ];

    [Theory]
    // The next mission of the easiest campaign that is open.
    [InlineData("history:3 0", "", false, "history-0-1")]
    [InlineData("history:3 1|0", "", false, "history-1-0")]
    // Beaten twice today: the harder campaign, if it is open.
    [InlineData("history:3 0;history_1:0", "history-0-1", false, "history_1-0-0")]
    // Beaten everywhere: the one who improves plays the last mission won again.
    [InlineData("history:3 0", "history-0-1", false, null)]
    [InlineData("history:3 0", "history-0-1", true, "history-0-0")]
    [InlineData("", "", true, null)]
    public void TheMissionToFight(string campaign, string beatenTwice, bool improves, string? expected)
    {
        // No heroes are needed, as the choice rests on stars and defeats. One star counts as won:
        // in 3 1|0 the first chapter is done and the choice is history-1-0.
        var saved = Player([], campaign: campaign);
        // Each mission named gets the full number of tries for a day, which puts it out of reach.
        var defeats = beatenTwice
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(key => key, _ => TriesPerDay);
        Assert.Equal(expected, ChooseMission(saved, defeats, improves)?.Key);
    }

    [Theory]
    [InlineData("history:3 1|3 0", "normal chapter 1", false)]
    [InlineData(
        "history:3 1|3 3|1 1|1 1;history_1:3 3|3 3|3 3|3 3",
        "normal chapter 1,normal chapter 2,normal chapter 3,normal chapter 4,hard chapter 1,hard chapter 2,hard chapter 3,hard chapter 4",
        false
    )]
    [InlineData("history:3 3|3 3|3 3|3 3;history_1:3 3|3 3|3 3|3 3;history_2:3 3|3 3|3 3|3 3", null, true)]
    public void ChaptersFallWhenEveryMissionIsWon(string campaign, string? fallen, bool allDone)
    {
        var saved = Player([], campaign: campaign);
        // Null stands for all twelve chapters, three difficulties of four: i = 5 gives
        // ChapterName(1, 1), which is hard chapter 2.
        Assert.Equal(
            fallen ?? string.Join(",", Enumerable.Range(0, 12).Select(i => ChapterName(i / 4, i % 4))),
            string.Join(",", FallenChapters(saved))
        );
        Assert.Equal(allDone, IsAllDone(saved));
    }

    [Fact]
    public void ATopLevelHeroGoesUpATierWithTheWeakestSparesOfItsTier()
    {
        var saved = Player([.. FullTeam, "f bowman.green t2 l4", "g bowman.green t2 l2", "h snack.red t1 l1"]);
        // The weakest come first, g at level 2 before f at level 4. The snack is weaker still but
        // of the first tier, so it cannot serve, and b to e are kept for the team.
        Assert.Equal(("a", "g,f", "Tierup"), Described(TierUp(saved)));
    }

    [Theory]
    // One spare of the tier is too few for a tier-up; the food goes to the first hero that has levels to gain.
    [InlineData("f bowman.green t2 l4,h snack.red t1 l1", 10_000, "b", "h")]
    // Spares of the hero's own tier are kept for its tier-up, beyond those only the weaker ones are fed.
    [InlineData(
        "f bowman.green t2 l4,g bowman.green t2 l2,i bowman.green t2 l1,j perro1.red t1 l9",
        10_000,
        "b",
        "j,i"
    )]
    [InlineData("h snack.red t1 l1", GoldForPowerUp - 1, null, null)]
    [InlineData("", 10_000, null, null)]
    public void ThePowerUpFeedsTheWeakestSpares(string spares, int gold, string? main, string? fodder)
    {
        var saved = Player([.. FullTeam, .. spares.Split(',', StringSplitOptions.RemoveEmptyEntries)], gold);
        // Hero a is at its top level and gains nothing from food, so b is the first that can be
        // fed.
        var plan = PowerUp(saved);
        Assert.Equal(main, plan?.Main);
        Assert.Equal(fodder, plan is null ? null : string.Join(",", plan.Materials));
    }

    [Fact]
    public void LockedHeroesAndDefendersAreNeverFusedAway()
    {
        var saved = Player([.. FullTeam, "f bowman.green t2 l4", "g bowman.green t2 l2", "h snack.red t1 l1"]);
        saved.heroes["g"].locked = 1;
        saved.defenders = ["h"];
        // With g locked and h defending, f is the only spare left, and one is too few for a
        // tier-up.
        Assert.Equal(["f"], Spares(saved).Select(hero => hero.Key));
        Assert.Null(TierUp(saved));
    }

    [Fact]
    public void EvolvingWaitsForEveryCrystalAndTheMissingOnesAreWanted()
    {
        var saved = Player(["a bowman.dark t1 l1", "b thor.blue t2 l1"]);
        Assert.Null(ReadyToEvolve(saved));
        // Sorted and then reversed, so the check does not depend on the order in which the colours
        // are found.
        Assert.Equal(["dark", "blue"], WantedColours(saved).Order().Reverse());
        // One blue crystal is enough for b, while a needs two dark ones and its colour stays
        // wanted.
        saved.inventory.crystals["blue1"] = 1;
        Assert.Equal("b", ReadyToEvolve(saved));
        Assert.Equal(["dark"], WantedColours(saved));
        // Once evolved, b asks for no more crystals, which leaves a as the only candidate.
        saved.heroes["b"].evolve = 1;
        saved.inventory.crystals["dark1"] = 2;
        Assert.Equal("a", ReadyToEvolve(saved));
        Assert.Empty(WantedColours(saved));
    }

    [Fact]
    public void TheNextRuneIsTheBestThatBeatsWhatTheSlotHolds()
    {
        var saved = Player(["a thor.blue t2 l1", "b perro1.red t1 l1"]);
        var worn = Rune("worn", position: 2, tier: 1, level: 2);
        saved.heroes["a"].runes = [null, null, worn];
        // Both heroes hold the same rune object, so raising its level further down changes it for
        // both.
        saved.heroes["b"].runes = [null, null, worn];
        saved.runes = new[] { Rune("same", 2, 1, 2), Rune("better", 2, 1, 3), Rune("empty", 0, 1, 1) }.ToDictionary(
            rune => rune.uid
        );
        // Position 0 is free, so the rune called empty would also be a gain, but better has the
        // higher level and goes first. The rune called same only equals the worn one and is never
        // worth a swap.
        Assert.Equal("better", NextRune(saved, "a")?.uid);
        saved.runes.Remove("better");
        Assert.Equal("empty", NextRune(saved, "a")?.uid);
        Assert.True(WantsRunes(saved, "a"));
        // A basic hero takes no runes.
        Assert.False(WantsRunes(saved, "b"));
        // With no runes left to put on, only an upgrade of the worn one remains, and that needs
        // the gold and a level below the maximum.
        saved.runes.Clear();
        Assert.False(WantsRunes(saved, "a"));
        saved.inventory.gold = GoldForRuneUpgrades;
        Assert.True(WantsRunes(saved, "a"));
        worn.l = App.getGameConfigData().runes.maxLevel;
        Assert.False(WantsRunes(saved, "a"));
    }

    [Theory]
    [InlineData(18, 20, GoldForSlots, true)]
    [InlineData(17, 20, GoldForSlots, false)]
    [InlineData(20, 20, GoldForSlots - 1, false)]
    public void RoomIsBoughtWhenTheRosterIsNearlyFull(int heroes, int slots, int gold, bool buys)
    {
        // Numbers serve as uids because the heroes become dictionary keys, which must differ.
        var saved = Player([.. Enumerable.Range(0, heroes).Select(uid => $"{uid} perro1.red t1 l1")], gold);
        saved.slots = slots;
        Assert.Equal(buys, ShouldBuySlots(saved));
    }

    [Theory]
    [InlineData(5, int.MaxValue, 1)]
    [InlineData(4, int.MaxValue, 0)]
    // After a defeat at the second, the first.
    [InlineData(5, 0, 0)]
    [InlineData(0, int.MaxValue, null)]
    public void AnIslandsHardestMissionThatTheLevelIsReadyFor(int level, int hardest, int? expected)
    {
        (bool, int)[] missions = [(false, 1), (false, 5), (true, 1)];
        Assert.Equal(expected, IslandMission(missions, hardest, level));
    }

    /// <summary>
    /// Joins the materials into one text, so that a whole plan, order included, can be compared as
    /// a tuple.
    /// </summary>
    static (string, string, string)? Described(FusionPlan? plan) =>
        plan is null ? null : (plan.Main, string.Join(",", plan.Materials), plan.Button);

    /// <summary>
    /// The stat and the option are the same for every rune, so only position, tier and level can
    /// decide between two of them.
    /// </summary>
    static SavedRuneInfo Rune(string uid, int position, int tier, int level) =>
        new()
        {
            uid = uid,
            s = "atk",
            p = position,
            t = tier,
            l = level,
            o = ["atk_10"],
        };

    /// <summary>
    /// A saved game with heroes such as "a thor.blue t2 l20" and a campaign such as "history:3 1|0;history_1:0":
    /// the stars of each mission, chapter by chapter.
    /// </summary>
    static SavedPlayer Player(string[] heroes, int gold = 10_000, string campaign = "") =>
        new()
        {
            slots = 20,
            inventory = new() { gold = gold },
            heroes = heroes.Select(Hero).ToDictionary(),
            runes = [],
            defenders = [],
            campaign = campaign
                .Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(group => group.Split(':'))
                .ToDictionary(group => group[0], group => group[1].Split('|').Select(Chapter).ToList()),
        };

    /// <summary>
    /// One number for each mission: "3 1" makes a chapter of two missions, with three stars and
    /// one.
    /// </summary>
    static SavedChapterInfo Chapter(string stars) =>
        new() { missions = [.. stars.Split(' ').Select(star => new SavedMissionInfo { stars = int.Parse(star) })] };

    /// <summary>
    /// The text must have exactly four parts. The first letter of the tier and the level is cut
    /// off, so t2 l20 gives 2 and 20; any other number of parts throws with the text itself.
    /// </summary>
    static KeyValuePair<string, SavedHeroInfo> Hero(string text) =>
        text.Split(' ') is [var uid, var key, var tier, var level]
            ? new(
                uid,
                new SavedHeroInfo
                {
                    key = key,
                    tier = int.Parse(tier[1..]),
                    level = int.Parse(level[1..]),
                }
            )
            : throw new FormatException(text);
}
