/*
 * Builds accounts at fixed stages for tests and playtests by editing a player through a server
 * Call. The stages stack: Hoarder starts from MidGame, which starts from PastTutorial, while
 * AddChampions only adds a team to whatever account it is given. The private helpers add heroes,
 * fit runes, raise levels and stock items. Campaign progress comes from Win, which counts missions
 * from the start of a group and so can be repeated with a larger number.
 */
using Velkarin.Game.Definitions;
using Velkarin.Game.Tutorial;
using Velkarin.Server;

namespace Velkarin.Playtest;

/// <summary>Turns a new account into one that is further along, by the server's own rules.</summary>
public static class PreparedAccounts
{
    static readonly string[] Colours = ["red", "green", "blue", "light", "dark"];

    /// <summary>Three heroes and three missions won. The later lessons count as seen, so that none gets in the way.</summary>
    public static void PastTutorial(Call call)
    {
        var status = call.Player.tutorialStatus;
        status.main = MainSteps.ThirdMissionConfirm;
        // Takes the steps by their numeric order, from Inbox up to but not including Completed, so
        // the order of the enum matters here.
        status.events =
        [
            .. Enum.GetValues<MainSteps>().Where(step => step is >= MainSteps.Inbox and < MainSteps.Completed),
        ];
        AddHero(call, "thor.blue", level: 7);
        AddHero(call, "bowman.dark", level: 6);
        AddHero(call, "catdude.green", level: 2);
        Win(call, "history", missions: 3);
        // Nine tenths of the way to level 2, so that the next win is a level-up.
        call.AddPlayerXP(call.Config.playerLeveling.getInfo(1, 0).nextXP * 9 / 10);
    }

    /// <summary>In the sixth chapter at level 20: every mode but hell is open, and there is some of everything.</summary>
    public static void MidGame(Call call)
    {
        PastTutorial(call);
        // Five full chapters of seven and two missions of the sixth, 37 in all. The three already
        // won are included, not added to.
        Win(call, "history", missions: 5 * 7 + 2);
        RaiseTo(call, level: 20);
        string[] team = ["valkiria.light", "hotgirl.red", "thuy.green", "armordude.blue", "raydude.dark"];
        // ToList is needed because the selection adds heroes as it runs: both uses of uids below
        // would otherwise add the team again.
        var uids = team.Select(key => AddHero(call, key, tier: 4, level: 24, evolve: 1)).ToList();
        foreach (var uid in uids.Take(3))
            Equip(call, uid, tier: 2);
        call.Player.defenders = [.. uids.Take(4)];

        AddHero(call, "cabrito.green", level: 20);
        AddHero(call, "icequeen.blue", level: 9);
        foreach (
            var key in (string[])
                [
                    "perro1.red",
                    "chicken.green",
                    "robot.blue",
                    "pork.red",
                    "pork.dark",
                    "bowman.blue",
                    "snack.red",
                    "snack.blue",
                    "feast.light",
                    "feast.dark",
                ]
        )
            AddHero(call, key);
        Stock(call, runes: 18, plenty: 1);
    }

    /// <summary>All of the normal and hard campaigns won, 300 heroes and 300 runes: every slot is full.</summary>
    public static void Hoarder(Call call)
    {
        MidGame(call);
        RaiseTo(call, level: 45);
        Win(call, "history", missions: 9 * 7);
        Win(call, "history_1", missions: 9 * 7);
        // Must come before the heroes are added, since the filling loop runs until no slot is
        // free.
        call.Player.slots = call.Config.heroSlots.maxSlots;

        var kinds = call.Catalogue.Heroes.All.Where(hero => !hero.isBoss).ToList();
        // Added before the fillers, which would leave no slot for them.
        foreach (var key in (string[])["zeno.dark", "comet.red", "ladydragon.light", "thaurus.green", "icequeen.blue"])
            Equip(call, AddHero(call, key, tier: 5, level: 35, evolve: 1), tier: 5);
        for (var i = 0; call.HasFreeHeroSlot; i++)
        {
            var kind = kinds[i % kinds.Count];
            // Varies the fillers by their index: number 3 gets one tier more than its kind, up to
            // 5, level 4, and an evolution if its kind allows one.
            AddHero(
                call,
                kind.key,
                Math.Min(5, kind.tier + i % 2),
                level: 1 + i % 15,
                evolve: kind.canEvolve() && i % 3 == 0 ? 1 : 0
            );
        }
        // Comes last so that the count of runes already held is final, and the rest exactly fills
        // the limit.
        Stock(call, runes: call.Config.runes.maxRunes - call.Player.runes.Count, plenty: 20);
    }

    /// <summary>Four heroes who win whatever an early account can enter, with any luck.</summary>
    public static void AddChampions(Call call)
    {
        foreach (var key in (string[])["valkiria.light", "zeno.dark", "thaurus.green", "comet.red"])
            Equip(call, AddHero(call, key, tier: 6, level: 30, evolve: 1), tier: 5);
    }

    static string AddHero(Call call, string key, int tier = 0, int level = 1, int evolve = 0)
    {
        var hero = call.NewHero(key, tier, evolve);
        hero.level = level;
        return call.AddHero(hero);
    }

    /// <summary>
    /// Replaces the hero's whole set with one rune for each position: attack in positions 0 to 3,
    /// health in the others.
    /// </summary>
    static void Equip(Call call, string uid, int tier) =>
        call.Hero(uid).runes = [
            .. Enumerable
                .Range(0, Call.RunePositions)
                .Select(position => call.NewRune(tier, position < 4 ? "atk" : "hp", position)),
        ];

    /// <summary>
    /// Goes up in steps of 50 XP, so the player may end a little past the start of the level. A
    /// player already there is left alone. The level must be one that XP can reach, as nothing else
    /// ends the loop.
    /// </summary>
    static void RaiseTo(Call call, int level)
    {
        while (call.Player.levelInfo.level < level)
            call.AddPlayerXP(50);
    }

    /// <summary>The first chapter gets three stars throughout; after it, every fourth mission gets two.</summary>
    public static void Win(Call call, string group, int missions)
    {
        var all = call
            .Catalogue.Chapters(group)
            .SelectMany((chapter, c) => chapter.missions.Select((_, m) => (Chapter: c, Mission: m)));
        // Takes one mission more than were won: with 37, indexes 0 to 36 get stars and 37 is only
        // unlocked, with none, as the next to play.
        foreach (var (index, (chapter, mission)) in all.Take(missions + 1).Index())
        {
            // The index runs through the whole group, so with seven missions a chapter the first
            // to get two stars is index 8, the second mission of the second chapter.
            var stars = chapter > 0 && index % 4 == 0 ? 2 : 3;
            call.Player.UnlockMission(group, chapter, mission)!.stars = index < missions ? stars : 0;
        }
        // Stars were written straight into the missions, so each chapter's total has to be brought
        // up to date.
        call.Player.campaign[group].ForEach(chapter => chapter.RecountStars());
    }

    /// <summary>
    /// Plenty multiplies every amount but the runes, whose number is given separately; it only
    /// widens their range of tiers.
    /// </summary>
    static void Stock(Call call, int runes, int plenty)
    {
        foreach (
            var (currency, amount) in (ValueTuple<string, int>[])
                [("gold", 90_000), ("gems", 1000), ("honor", 600), ("towerCoins", 800), ("quickKey", 10)]
        )
            call.Credit(currency, amount * plenty);
        call.Grant([Rewards.Cube("XBasic", 12 * plenty), Rewards.Cube("XPremium", 2 * plenty)]);
        foreach (
            var (token, amount) in (ValueTuple<string, int>[])
                [("special", 60), ("catdude.red", 34), ("zeta.green", 12), ("cubox.light", 20)]
        )
            call.Grant(new RewardItem(null, "token", token, amount * plenty));
        // Grades count from 0 but keys from 1, so with a plenty of 1 red gives 24 of red1, 8 of
        // red2 and 1 of red3.
        foreach (var colour in Colours)
        foreach (var (grade, amount) in ((int[])[24, 8, 1]).Index())
            call.Grant(new RewardItem(null, "crystal", $"{colour}{grade + 1}", amount * plenty));
        // Tiers and positions cycle with the index: rune 4 has tier 2 when plenty is 1, and tier 5
        // when it is more.
        for (var i = 0; i < runes; i++)
            call.Grant(
                Rewards.Rune(call.NewRune(tier: 1 + i % (plenty > 1 ? 5 : 3), position: i % Call.RunePositions))
            );
    }
}
