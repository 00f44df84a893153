using static Velkarin.Game.Tutorial.TutorialManager;
using static Velkarin.Playtest.Journeys.PlaythroughStrategy;

namespace Velkarin.Playtest.Journeys;

/// <summary>
/// A new player who plays about an hour a day, with only what the screens offer: the tutorial, the campaign on
/// auto-play, the daily gifts, and, unless told not to, creation, power-ups and the crystal islands. It prints the day on
/// which each chapter fell, how long a mission held the campaign up, and where a team that is never improved gets stuck.
/// </summary>
static class PlaythroughSoak
{
    const double SittingSeconds = 3600;

    /// <summary>Hours between the start of one sitting and the next.</summary>
    const int HoursBetweenSittings = 22;

    /// <summary>Days that the player who never improves the team plays at most.</summary>
    const int IdleDays = 12;

    [Soak("playthrough", usualCount: 120)]
    static void AnHourADayFromANewAccount(Driver game, int days)
    {
        var improver = new Player(game, improves: true);
        improver.PlayFor(days);
        improver.Report();

        using var lazy = game.Successor(game.Seed + 1);
        var idle = new Player(lazy, improves: false);
        idle.PlayFor(Math.Min(days, IdleDays));
        idle.Report();
    }

    sealed class Player(Driver game, bool improves)
    {
        readonly Dictionary<string, int> fellOn = [];

        /// <summary>Whether the player ran out of energy before the first chapter fell.</summary>
        bool waitedBeforeFirstChapter;
        readonly Dictionary<string, (int Since, int Until)> heldUp = [];
        int day;

        /// <summary>Seconds of play in the sittings before this one.</summary>
        double playedBefore;

        /// <summary>The minute of play at which the player's level first allowed auto-play.</summary>
        int? autoPlayOpenedAt;

        string Name => improves ? "A player who improves the team" : "A player who never improves the team";

        public void PlayFor(int days)
        {
            StartTheGame();
            for (day = 1; day <= days && !IsAllDone(game.Stored); day++)
            {
                if (day > 1)
                    ComeBackNextDay();
                Sit();
            }
        }

        public void Report()
        {
            Console.WriteLine($"{Name} (seed {game.Seed}):");
            for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
            {
                var chapters = App.getChapterList().getHistoryDefinition(difficulty).Length;
                var days = Enumerable
                    .Range(1, chapters)
                    .Select(chapter =>
                        fellOn.TryGetValue($"{Difficulties[difficulty]} chapter {chapter}", out var on)
                            ? $"{on, 4}"
                            : "   -"
                    );
                var group = MKEY.getHistoryKey(difficulty);
                var longest = heldUp
                    .Where(entry => entry.Key.StartsWith(group + "-", StringComparison.Ordinal))
                    .Select(entry => (Mission: entry.Key, Days: entry.Value.Until - entry.Value.Since))
                    .DefaultIfEmpty()
                    .MaxBy(entry => entry.Days);
                var block = longest.Mission is null
                    ? ""
                    : $"   longest hold-up: {longest.Mission}, {longest.Days} days";
                Console.WriteLine(
                    $"  {Difficulties[difficulty], -6} chapters fell on days{string.Concat(days)}{block}"
                );
            }
            var team = Team(game.Stored)
                .Select(hero =>
                    $"{hero.Value.key} t{hero.Value.tier} l{hero.Value.level}{(hero.Value.evolve > 0 ? " evolved" : "")}"
                    + $" {hero.Value.runes?.Count(rune => rune is not null) ?? 0} runes"
                    + $" (levels {string.Join("/", hero.Value.runes?.OfType<SavedRuneInfo>().Select(rune => rune.l) ?? [])})"
                );
            Console.WriteLine($"  team: {string.Join(", ", team)}");
            var stored = game.Stored;
            var tiers = stored
                .heroes.Values.GroupBy(hero => hero.tier)
                .OrderBy(tier => tier.Key)
                .Select(tier => $"t{tier.Key}:{tier.Count()}");
            Console.WriteLine(
                $"  roster by tier: {string.Join(" ", tiers)} of {stored.slots}, gold {stored.inventory.gold}, gems {stored.inventory.gems}"
            );
            Console.WriteLine($"  player level {stored.levelInfo.level}");
            Console.WriteLine(
                autoPlayOpenedAt is { } minute ? $"  auto-play opens at minute {minute}" : "  auto-play never opens"
            );
            if (waitedBeforeFirstChapter)
                Console.WriteLine("  ran out of energy before the first chapter fell");
            Console.WriteLine(
                $"  stopped on day {day - 1} at {Frontier(game.Stored)?.Key ?? "the end of every campaign"}"
            );
        }

        void StartTheGame()
        {
            game.Restart();
            var walk = new TutorialWalk(game);
            walk.To(MainSteps.ThirdMissionConfirm);
            game.Tap(ControlNames.Home);
            walk.Until(() => TutorialWalk.Guide.TutorialStepCompleted(MainSteps.Inbox));
            Settle();
        }

        void Settle() => game.Settle(PlayOut);

        void PlayOut(BattleManager battle)
        {
            game.PlayOut(battle);
            NoteAutoPlay();
        }

        void NoteAutoPlay()
        {
            if (autoPlayOpenedAt is null && App.getSaveGame().getPlayerLevel() >= BattleManager.AutoPlayLevel)
                autoPlayOpenedAt = (int)Math.Ceiling((playedBefore + Time.SinceStartup) / 60);
        }

        void ComeBackNextDay()
        {
            playedBefore += Time.SinceStartup;
            game.Quit();
            game.Clock.Advance(TimeSpan.FromHours(HoursBetweenSittings));
            game.Restart();
        }

        void Sit()
        {
            var end = Time.SinceStartup + SittingSeconds;
            game.WaitGone<QuestAlert>(240);
            Settle();
            ClaimTheDay();
            if (improves)
            {
                PlayIslands();
                Improve();
            }
            Dictionary<string, int> defeats = [];
            var fought = 0;
            while (Time.SinceStartup < end && ChooseMission(game.Stored, defeats, improves) is { } mission)
            {
                if (App.getSaveGame().getEnergy() < mission.Energy)
                {
                    waitedBeforeFirstChapter |= !fellOn.ContainsKey(ChapterName(0, 0));
                    break;
                }
                // A mission won before and played again for loot holds nothing up.
                var unwon = IsFrontier(game.Stored, mission.Key);
                var won = Fight(mission.Key);
                defeats[mission.Key] = won ? 0 : defeats.GetValueOrDefault(mission.Key) + 1;
                // A hold-up lasts from the first defeat to the day of the victory.
                if (unwon && (!won || heldUp.ContainsKey(mission.Key)))
                    heldUp[mission.Key] = (heldUp.GetValueOrDefault(mission.Key, (Since: day, Until: day)).Since, day);
                if (won)
                    NoteFallenChapters();
                if (improves && (!won || ++fought % FightsBetweenImprovements == 0))
                    Improve();
            }
            Settle();
            ClaimQuests();
        }

        void NoteFallenChapters()
        {
            foreach (var name in FallenChapters(game.Stored))
                if (fellOn.TryAdd(name, day))
                    Log.Info($"{name} fell on day {day}");
        }

        /// <summary>From the hub to the result of one campaign mission, and back to the hub.</summary>
        bool Fight(string missionKey)
        {
            var map = game.ToClearMap();
            var difficulty = DifficultyOf(missionKey);
            game.ChooseCampaign(map, difficulty, Difficulties[difficulty]);
            if (game.StartMission(missionKey) is not { } battle)
            {
                Settle();
                return false;
            }
            PlayOut(battle);
            var won = battle.mLevelSetup.battleWon;
            game.HeadHome();
            Settle();
            return won;
        }

        /// <summary>
        /// Plays today's open crystal islands whose colour the team still lacks for evolving, each as often as the day
        /// allows: the hardest mission that the player's level is ready for, or an easier one after a defeat.
        /// </summary>
        void PlayIslands()
        {
            if (WantedColours(game.Stored).Count == 0 || App.getSaveGame().isLocked_SpecialMission("cosmus"))
                return;
            game.ToClearMap();
            foreach (var island in WantedIslands(game.Stored, game.OpenCrystalIslands()))
                PlayIsland(island);
            Settle();
        }

        void PlayIsland(string island)
        {
            game.Tap(ControlNames.SpecialMission(island));
            var save = App.getSaveGame();
            var hardest = int.MaxValue;
            while (save.getTodayUsedPlays(island) < save.getTodayMaxPlays(island))
            {
                var missions = game.AwaitMissionList();
                var choice = IslandMission(
                    [.. missions.Select(item => (item.Lock, item.missionDef.recommendedLvl))],
                    hardest,
                    save.getPlayerLevel()
                );
                if (choice is not { } chosen || save.getEnergy() < missions[chosen].missionDef.GetEnergy())
                    break;
                game.Tap(missions[chosen]);
                game.Fight();
                var battle = game.AwaitBattle();
                PlayOut(battle);
                if (!battle.mLevelSetup.battleWon)
                    hardest = chosen - 1;
                game.Tap(ControlNames.Replay);
            }
            // A replay leads back to the island's list, which is closed once it is up.
            game.CloseMissionList();
        }

        /// <summary>Takes today's gift and whatever the inbox holds.</summary>
        void ClaimTheDay()
        {
            game.ClaimDailyGift();
            Settle();
            ClaimQuests();
        }

        void ClaimQuests()
        {
            if (game.ClaimQuests())
                Settle();
        }

        void Improve()
        {
            if (ShouldBuySlots(game.Stored))
            {
                game.BuySlots();
                Settle();
            }
            Create();
            for (
                var fusions = 0;
                fusions < FusionsPerVisit && (Fuse(TierUp(game.Stored)) || Fuse(PowerUp(game.Stored)));
                fusions++
            ) { }
            Evolve();
            EquipRunes();
        }

        bool Fuse(FusionPlan? plan)
        {
            if (plan is null)
                return false;
            var fused = game.Fuse(plan.Main, plan.Materials, plan.Button);
            Settle();
            return fused;
        }

        void Evolve()
        {
            if (ReadyToEvolve(game.Stored) is not { } uid)
                return;
            game.Evolve(game.OpenHero(uid, Settle), uid);
            Settle();
        }

        /// <summary>Puts the best rune of the inventory in every empty slot of the team, and a better one over a worse.</summary>
        void EquipRunes()
        {
            foreach (var (uid, _) in Team(game.Stored))
            {
                if (!WantsRunes(game.Stored, uid))
                    continue;
                var roster = game.OpenHero(uid, Settle);
                var runes = game.EquipRunes(roster, uid, () => NextRune(game.Stored, uid));
                game.UpgradeRunes(
                    runes,
                    uid,
                    worn => CanUpgrade(game.Stored, worn),
                    () => HasGoldForRuneUpgrades(game.Stored)
                );
                Settle();
            }
        }

        /// <summary>Spends every cube on a new hero, and then the gems on premium ones, while the roster has room.</summary>
        void Create()
        {
            var save = App.getSaveGame();
            var price = App.getGameConfig().getData().gameData.singleGemsCreation;
            bool CanPay(string cube) => save.getCubes(cube) > 0 || cube == "XPremium" && save.getGems() >= price;
            if (!Cubes.Any(entry => CanPay(entry.Cube)))
                return;
            game.CreateWhile(Cubes, CanPay);
            Settle();
        }
    }
}
