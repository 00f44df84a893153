using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Playtest.Journeys;

/// <summary>
/// A new player who plays about an hour a day, with only what the screens offer: the tutorial, the campaign on
/// auto-play, the daily gifts, and, unless told not to, creation, power-ups and the crystal islands. It prints the day on
/// which each chapter fell, how long a mission held the campaign up, and where a team that is never improved gets stuck.
/// </summary>
static class PlaythroughSoak
{
    const double SittingSeconds = 3600;

    /// <summary>Defeats in a row at one mission before the player leaves it for the day.</summary>
    const int TriesPerDay = 2;

    static readonly string[] Difficulties = ["normal", "hard", "hell"];

    /// <summary>What a player taps to get a lesson, a gift or a question out of the way.</summary>
    static readonly string[] WaysOn =
    [
        "RetryConnection",
        "TutorialNext",
        "LevelUpOk",
        "OkButton",
        "ModalOk",
        "notNow",
        "skipStory",
        "Accept",
    ];

    [Soak("playthrough", usualCount: 120)]
    static void AnHourADayFromANewAccount(Driver game, int days)
    {
        var improver = new Player(game, improves: true);
        improver.PlayFor(days);
        improver.Report();

        using var lazy = game.Successor(game.Seed + 1);
        var idle = new Player(lazy, improves: false);
        idle.PlayFor(Math.Min(days, 12));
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
            for (day = 1; day <= days && !IsAllDone(); day++)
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
            var team = Team()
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
            Console.WriteLine($"  stopped on day {day - 1} at {Frontier()?.Key ?? "the end of every campaign"}");
        }

        void StartTheGame()
        {
            game.Restart();
            var walk = new TutorialWalk(game);
            walk.To(MainSteps.ThirdMissionConfirm);
            game.Tap("Home");
            walk.Until(() => TutorialWalk.Guide.TutorialStepCompleted(MainSteps.Inbox));
            Settle();
        }

        /// <summary>Back to the menu, following any lesson that shows up on the way, and fighting where it leads.</summary>
        void Settle()
        {
            for (var move = 0; !IsSettled(); move++)
            {
                game.Check(move < 200, "a way back to the menu");
                if (BattleManager.getSceneInstance() is { IsRunning: true } battle && !battle.isVictoryScreenOpen())
                    PlayOut(battle);
                else if (!App.isActiveModal() && TutorialWalk.Pointed is { } pointed && game.CanReach(pointed))
                    game.Tap(pointed);
                else if (Array.Find(WaysOn, game.CanReach) is { } way)
                    game.Tap(way);
                else if (game.Sees(App.T("tapToOpen")))
                    game.HoldAt(Screen.Size * new Vector2(.5f, .8f), .2);
                else if (game.CanReach("Home"))
                    game.Tap("Home");
                else
                    game.Escape();
                game.Wait(.3);
            }
        }

        bool IsSettled() =>
            game.Eventually(() => !App.loadingScene && game.IsOnHub(), 1)
            && !game.Eventually(() => TutorialWalk.Pointed is { } pointed && game.CanReach(pointed), 1);

        void PlayOut(BattleManager battle)
        {
            game.AwaitBattle();
            if (App.getSaveGame().getPlayerLevel() >= BattleManager.AutoPlayLevel)
                game.PlayOnAutoPlay();
            else
                game.PlayEveryTurnByHand(battle);
            while (SceneObject.FindComponent<ResurrectionDialog>() is not null)
            {
                game.Tap("giveUp");
                game.PlayUntil(_ => false);
            }
            game.CollectVictory();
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
            game.Clock.Advance(TimeSpan.FromHours(22));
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
            while (Time.SinceStartup < end && ChooseMission(defeats) is { } mission)
            {
                if (App.getSaveGame().getEnergy() < mission.Energy)
                {
                    waitedBeforeFirstChapter |= !fellOn.ContainsKey("normal chapter 1");
                    break;
                }
                // A mission won before and played again for loot holds nothing up.
                var unwon = IsFrontier(mission.Key);
                var won = Fight(mission.Key);
                defeats[mission.Key] = won ? 0 : defeats.GetValueOrDefault(mission.Key) + 1;
                // A hold-up lasts from the first defeat to the day of the victory.
                if (unwon && (!won || heldUp.ContainsKey(mission.Key)))
                    heldUp[mission.Key] = (heldUp.GetValueOrDefault(mission.Key, (Since: day, Until: day)).Since, day);
                if (won)
                    NoteFallenChapters();
                if (improves && (!won || ++fought % 5 == 0))
                    Improve();
            }
            Settle();
            ClaimQuests();
        }

        /// <summary>The first unwon mission of the easiest campaign that has not beaten the player today.</summary>
        (string Key, int Energy)? ChooseMission(Dictionary<string, int> defeats)
        {
            for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
                if (Frontier(difficulty) is { } next && defeats.GetValueOrDefault(next.Key) < TriesPerDay)
                    return next;
            // Held up everywhere: one who improves the team plays the last mission won, for experience and loot.
            return improves ? LastWon() : null;
        }

        (string Key, int Energy)? LastWon()
        {
            var won = game.Stored.campaign.GetValueOrDefault(MKEY.getHistoryKey(0)) ?? [];
            var chapters = App.getChapterList().getHistoryDefinition(0);
            for (var chapter = Math.Min(won.Count, chapters.Length) - 1; chapter >= 0; chapter--)
            for (var mission = won[chapter].missions.Count - 1; mission >= 0; mission--)
                if (won[chapter].missions[mission].stars > 0)
                    return (
                        $"{MKEY.getHistoryKey(0)}-{chapter}-{mission}",
                        chapters[chapter].missions[mission].GetEnergy()
                    );
            return null;
        }

        (string Key, int Energy)? Frontier()
        {
            for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
                if (Frontier(difficulty) is { } next)
                    return next;
            return null;
        }

        (string Key, int Energy)? Frontier(int difficulty)
        {
            var group = MKEY.getHistoryKey(difficulty);
            var chapters = App.getChapterList().getHistoryDefinition(difficulty);
            var won = game.Stored.campaign.GetValueOrDefault(group);
            if (won is null or [])
                return null;
            for (var chapter = 0; chapter < chapters.Length; chapter++)
            for (var mission = 0; mission < chapters[chapter].missions.Length; mission++)
            {
                var saved = chapter < won.Count ? won[chapter].missions.ElementAtOrDefault(mission) : null;
                if (saved is null)
                    return null;
                if (saved.stars == 0)
                    return ($"{group}-{chapter}-{mission}", chapters[chapter].missions[mission].GetEnergy());
            }
            return null;
        }

        bool IsFrontier(string missionKey) =>
            Enumerable.Range(0, Difficulties.Length).Any(difficulty => Frontier(difficulty)?.Key == missionKey);

        bool IsAllDone() => Frontier() is null && game.Stored.campaign.ContainsKey(MKEY.getHistoryKey(2));

        void NoteFallenChapters()
        {
            for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
            {
                var chapters = App.getChapterList().getHistoryDefinition(difficulty);
                var won = game.Stored.campaign.GetValueOrDefault(MKEY.getHistoryKey(difficulty)) ?? [];
                foreach (var (chapter, saved) in won.Index())
                {
                    var name = $"{Difficulties[difficulty]} chapter {chapter + 1}";
                    if (
                        chapter < chapters.Length
                        && saved.missions.Count == chapters[chapter].missions.Length
                        && saved.missions.TrueForAll(mission => mission.stars > 0)
                        && fellOn.TryAdd(name, day)
                    )
                        Log.Info($"{name} fell on day {day}");
                }
            }
        }

        /// <summary>From the hub to the map, with whatever opened over it closed.</summary>
        MapManager3D ToMap()
        {
            CloseOffers();
            var map = game.OpenMap();
            while (game.Eventually(() => game.CanReach("TutorialNext"), 1))
                game.Tap("TutorialNext");
            // A panel that opened over the map, such as the events, is closed first.
            for (var tries = 0; tries < 3 && !game.Eventually(() => game.CanReach(Difficulties[0]), 1); tries++)
                game.Escape();
            return map;
        }

        /// <summary>From the hub to the result of one campaign mission, and back to the hub.</summary>
        bool Fight(string missionKey)
        {
            var map = ToMap();
            var group = missionKey.Split('-')[0];
            var difficulty = Enumerable.Range(0, Difficulties.Length).First(d => MKEY.getHistoryKey(d) == group);
            if (App.getSaveGame().getDifficulty() != difficulty)
            {
                if (map.missionPanel.Object.IsActive)
                    game.TapSky();
                game.Tap(Difficulties[difficulty]);
                game.WaitUntil(() => App.getSaveGame().getDifficulty() == difficulty);
            }
            game.OpenMission(missionKey);
            game.Fight();
            if (game.Eventually(() => game.CanReach("ModalCancel"), 1))
            {
                // Not enough energy after all: the offer of a refill is turned down.
                game.Tap("ModalCancel");
                Settle();
                return false;
            }
            var battle = game.AwaitBattle();
            PlayOut(battle);
            var won = battle.mLevelSetup.battleWon;
            // A lesson may point the way home.
            if (game.Eventually(() => TutorialWalk.Pointed is { } pointed && game.CanReach(pointed), 1))
                game.Tap(TutorialWalk.Pointed!);
            else
                game.Tap("Home");
            Settle();
            return won;
        }

        /// <summary>
        /// Plays today's open crystal islands whose colour the team still lacks for evolving, each as often as the day
        /// allows: the hardest mission that the player's level is ready for, or an easier one after a defeat.
        /// </summary>
        void PlayIslands()
        {
            var wanted = WantedColours();
            if (wanted.Count == 0 || App.getSaveGame().isLocked_SpecialMission("cosmus"))
                return;
            ToMap();
            game.Tap("SpecialMissions");
            var islands = game.WaitFor<SpecialMissionsManager>()
                .Object.GetAllInChildren<SpecialMissionTILE>()
                .Select(tile => tile.keyCodeTimer)
                .Where(key => Util.isLevelCrystalFarm(key) && wanted.Contains(ColourOf(key)))
                .ToList();
            foreach (var island in islands)
                PlayIsland(island);
            Settle();
        }

        void PlayIsland(string island)
        {
            game.Tap($"(Instance){island}");
            var save = App.getSaveGame();
            var hardest = int.MaxValue;
            while (save.getTodayUsedPlays(island) < save.getTodayMaxPlays(island))
            {
                var missions = game.WaitFor(() => OpenMissionList() is [_, ..] list ? list : null, 10);
                var ready = missions
                    .Index()
                    .Where(entry =>
                        !entry.Item.Lock
                        && entry.Index <= hardest
                        && entry.Item.missionDef.recommendedLvl <= save.getPlayerLevel()
                    )
                    .Select(entry => (int?)entry.Index)
                    .LastOrDefault();
                if (ready is not { } chosen || save.getEnergy() < missions[chosen].missionDef.GetEnergy())
                    break;
                game.Tap(missions[chosen]);
                game.Fight();
                var battle = game.AwaitBattle();
                PlayOut(battle);
                if (!battle.mLevelSetup.battleWon)
                    hardest = chosen - 1;
                game.Tap("Replay");
            }
            // A replay leads back to the island's list, which is closed once it is up.
            game.WaitFor(() => OpenMissionList() is [_, ..] list ? list : null, 10);
            game.Escape();
            game.WaitUntil(() => OpenMissionList() is []);
        }

        List<MissionListModal_Item> OpenMissionList() =>
            MissionListModal.Find() is { Object.ActiveSelf: true } list
                ? [.. list.Object.GetAllInChildren<MissionListModal_Item>().Where(item => item.Object.ActiveSelf)]
                : [];

        /// <summary>The colours of the crystals that the team's heroes still lack for their evolution.</summary>
        HashSet<string> WantedColours()
        {
            var crystals = game.Stored.inventory.crystals;
            return
            [
                .. Team()
                    .Where(hero => hero.Value.evolve == 0)
                    .SelectMany(hero => hero.Value.getHeroDef()?.evolve ?? [])
                    .Where(cost => crystals.GetValueOrDefault(cost.Key) < cost.Value)
                    .Select(cost => cost.Key.TrimEnd('1', '2', '3')),
            ];
        }

        static string ColourOf(string island) =>
            SpecialMissionTILE.CrystalColours[Array.IndexOf(SpecialMissionTILE.CrystalKeys, island)];

        /// <summary>Takes today's gift and whatever the inbox holds.</summary>
        void ClaimTheDay()
        {
            game.Tap("Daily");
            var daily = game.WaitFor<DailyRewardManager>();
            game.Wait(1);
            if (game.CanReach("ClaimAll"))
                game.Tap("ClaimAll");
            else if (
                daily.mDailyRewardDictionary.Values.FirstOrDefault(gift => game.CanReach(gift.button.Object)) is
                { } today
            )
                game.Tap(today.button.Object);
            game.Wait(2);
            Settle();
            ClaimQuests();
        }

        /// <summary>Collects every finished quest, daily and lasting.</summary>
        void ClaimQuests()
        {
            if (!game.CanReach("Quest"))
                return;
            game.Tap("Quest");
            var quests = MenuManager.getSceneInstance()!.QuestManager;
            foreach (var tab in (string[])["dailyQuestsTab", "achievementsTab"])
            {
                if (!game.Eventually(() => game.CanReach(tab), 2))
                    break;
                game.Tap(tab);
                game.Wait(.5);
                for (var claims = 0; claims < 40 && Collectable(quests) is { } quest; claims++)
                {
                    game.Tap(quest.button.Object);
                    game.Eventually(quest.Claimed, 10);
                    if (Array.Find(WaysOn, game.CanReach) is { } way)
                        game.Tap(way);
                }
            }
            Settle();
        }

        QuestItemScript? Collectable(QuestScreenManager quests) =>
            quests.mQuestDictionary.Values.FirstOrDefault(quest =>
                quest.Object.IsActive
                && quest.Collectable()
                && quest.dependantClaimed()
                && game.CanReach(quest.button.Object)
            );

        void Improve()
        {
            BuySlots();
            Create();
            for (var fusions = 0; fusions < 6 && (TierUp() || PowerUp()); fusions++) { }
            Evolve();
            EquipRunes();
        }

        /// <summary>Buys room in the roster with gold when it is nearly full.</summary>
        void BuySlots()
        {
            var stored = game.Stored;
            if (stored.heroes.Count < stored.slots - 2 || stored.inventory.gold < 100_000)
                return;
            var roster = OpenRoster();
            game.Tap(roster.addSlotButton);
            game.Tap("BuyGold");
            if (!game.Eventually(() => game.Stored.slots > stored.slots, 5) && game.CanReach("ModalCancel"))
                game.Tap("ModalCancel");
            Settle();
        }

        List<KeyValuePair<string, SavedHeroInfo>> Team() =>
            game
                .Stored.heroes.Where(hero => hero.Value.getHeroDef() is { IsFood: false })
                .OrderByDescending(hero => (hero.Value.tier, hero.Value.level))
                .Take(5)
                .ToList();

        /// <summary>Evolves the first hero of the team whose crystals are all in the inventory.</summary>
        void Evolve()
        {
            var crystals = game.Stored.inventory.crystals;
            var ready = Team()
                .Find(hero =>
                    hero.Value.evolve == 0
                    && hero.Value.getHeroDef()?.evolve is { Count: > 0 } costs
                    && costs.All(cost => crystals.GetValueOrDefault(cost.Key) >= cost.Value)
                )
                .Key;
            if (ready is null)
                return;
            var roster = OpenHero(ready);
            game.Tap("EvolveButton");
            game.WaitUntil(() => roster.EvolvePanel.uid == ready);
            game.Tap("EvolveAction");
            if (game.Eventually(() => game.Sees(App.T("confirmEvolve")), 2))
                game.Tap("ModalOk");
            game.WaitUntil(() => game.Stored.heroes[ready].evolve > 0, 30);
            game.WaitForText(App.T("evolveDone"), 30);
            Settle();
        }

        /// <summary>Puts the best rune of the inventory in every empty slot of the team, and a better one over a worse.</summary>
        void EquipRunes()
        {
            foreach (var (uid, hero) in Team())
            {
                var upgradable =
                    game.Stored.inventory.gold >= 150_000
                    && hero.runes?.Any(rune => rune is not null && rune.l < App.getGameConfigData().runes.maxLevel)
                        == true;
                if (hero.getHeroDef() is not { } kind || kind.isBasic() || NextRune(uid) is null && !upgradable)
                    continue;
                var roster = OpenHero(uid);
                game.Tap("RuneButton");
                game.Tap("RuneHero");
                var runes = roster.runeManager;
                game.WaitUntil(() => runes.heroUID == uid);
                for (var tries = 0; tries < 6 && NextRune(uid) is { } rune; tries++)
                {
                    game.Tap(runes.nanobotsEquipped[rune.p]);
                    game.WaitUntil(() => runes.mNanoDictionary.ContainsKey(rune.uid));
                    game.Tap(runes.mNanoDictionary[rune.uid]);
                    game.Tap("Equip");
                    if (game.Eventually(() => game.Sees(App.T("runeEquipped")), 1))
                        game.Tap("ModalOk");
                    game.WaitUntil(() => !game.Stored.runes.ContainsKey(rune.uid), 10);
                }
                UpgradeRunes(runes, uid);
                Settle();
            }
        }

        /// <summary>Spends spare gold on the levels of the runes that a hero wears, one attempt at a time.</summary>
        void UpgradeRunes(RuneManager runes, string heroUid)
        {
            for (var position = 0; position < runes.nanobotsEquipped.Length; position++)
            {
                if (game.Stored.heroes[heroUid].runes?.ElementAtOrDefault(position) is not { } worn)
                    continue;
                if (worn.l >= App.getGameConfigData().runes.maxLevel || game.Stored.inventory.gold < 150_000)
                    continue;
                game.Tap(runes.nanobotsEquipped[position]);
                var current = SceneObject.Find("CurrentRune")!;
                game.Tap(Driver.Named("Upgrade").First(button => button.IsUnder(current) && game.CanReach(button)));
                var panel = runes.runeUpgrade;
                game.WaitUntil(() => panel.Object.ActiveSelf);
                for (
                    var attempt = 0;
                    attempt < 40 && !panel.MaxLevel && game.Stored.inventory.gold >= 150_000;
                    attempt++
                )
                {
                    game.Tap("UpgradeButton");
                    game.Wait(.5);
                    game.Escape();
                    game.WaitUntil(() => !panel.upgradeInProgress, 60);
                }
                game.Escape();
                game.WaitUntil(() => !panel.Object.ActiveSelf);
            }
        }

        /// <summary>The unworn rune that would most improve a slot of this hero.</summary>
        SavedRuneInfo? NextRune(string heroUid)
        {
            var worn = game.Stored.heroes[heroUid].runes ?? [];
            return game
                .Stored.runes.Values.Where(rune =>
                    worn.ElementAtOrDefault(rune.p) is not { } current
                    || (rune.t, rune.l).CompareTo((current.t, current.l)) > 0
                )
                .OrderByDescending(rune => (rune.t, rune.l))
                .FirstOrDefault();
        }

        /// <summary>The roster, on the given hero.</summary>
        CharacterManager OpenHero(string uid)
        {
            var roster = OpenRoster();
            // A lesson that the roster opens is followed to its end first.
            for (var lessons = 0; lessons < 3 && game.Eventually(() => TutorialWalk.Guide.isActive(), 1); lessons++)
            {
                Settle();
                roster = OpenRoster();
            }
            game.WaitUntil(() => roster.mCharacterDictionary.ContainsKey(uid));
            var tile = roster.mCharacterDictionary[uid];
            game.Tap(tile);
            game.WaitUntil(() => roster.lastSelected == tile && roster.charSelected.IsAlive());
            return roster;
        }

        CharacterManager OpenRoster()
        {
            game.Tap("Heroes");
            var roster = game.WaitFor<CharacterManager>();
            game.WaitUntil(() => roster.charSelected is not null);
            CloseOffers();
            return roster;
        }

        /// <summary>
        /// Raises a hero at its top level to the next tier, with as many spare heroes of its tier as it has stars:
        /// one of the team, or else a spare one, which then serves as a material of the next tier.
        /// </summary>
        bool TierUp()
        {
            var spares = Spares();
            var mains = Team().Concat(spares.Where(hero => !hero.Value.getHeroDef()!.IsFood));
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
                if (materials.Length < main.tier)
                    continue;
                return Fuse(uid, materials, "Tierup");
            }
            return false;
        }

        /// <summary>The heroes outside the team that can be fused away, the strongest first.</summary>
        List<KeyValuePair<string, SavedHeroInfo>> Spares()
        {
            var team = Team().Select(hero => hero.Key).ToHashSet();
            return game
                .Stored.heroes.Where(hero =>
                    !team.Contains(hero.Key)
                    && !game.Stored.defenders.Contains(hero.Key)
                    && hero.Value.locked != 1
                    && hero.Value.getHeroDef() is not null
                )
                .OrderByDescending(hero => (hero.Value.tier, hero.Value.level))
                .ToList();
        }

        /// <summary>On the fusion screen: the main hero, then the materials, then the button.</summary>
        bool Fuse(string main, string[] materials, string button)
        {
            game.Tap("Fusion");
            var screen = game.WaitFor<FuseManager>();
            game.WaitUntil(() => App.getRunner() == screen && screen.alpha == 0);
            game.WaitUntil(() => screen.mHeroSelectionDictionary.Count > 0);
            CloseOffers();
            if (!materials.Prepend(main).All(screen.mHeroSelectionDictionary.ContainsKey))
            {
                Settle();
                return false;
            }
            foreach (var uid in materials.Prepend(main))
            {
                // The screen takes no taps for a moment after it opens, and the player taps again.
                for (var tries = 0; tries < 3 && !screen.heroesSelected.Contains(uid); tries++)
                {
                    game.Tap(screen.mHeroSelectionDictionary[uid]);
                    game.Eventually(() => screen.heroesSelected.Contains(uid), 2);
                }
                if (!screen.heroesSelected.Contains(uid))
                {
                    Settle();
                    return false;
                }
            }
            game.Tap(button);
            if (game.Eventually(() => game.CanReach("ModalOk"), 1))
                game.Tap("ModalOk");
            if (game.Eventually(() => game.CanReach("Ok"), 10))
                game.Tap("Ok");
            Settle();
            return true;
        }

        /// <summary>A limited offer may open over a screen; the player is not interested.</summary>
        void CloseOffers()
        {
            for (var tries = 0; tries < 3 && game.Eventually(IsOfferOpen, 1); tries++)
                game.Escape();

            static bool IsOfferOpen() => SceneObject.FindComponent<EventCanvas>() is { Object.ActiveSelf: true };
        }

        /// <summary>Spends every cube on a new hero, and then the gems on premium ones, while the roster has room.</summary>
        void Create()
        {
            var save = App.getSaveGame();
            var price = App.getGameConfig().getData().gameData.singleGemsCreation;
            bool CanPay(string cube) => save.getCubes(cube) > 0 || cube == "XPremium" && save.getGems() >= price;
            if (!CanPay("XBasic") && !CanPay("XPremium"))
                return;
            game.Tap("Creation");
            var screen = game.WaitFor<CreationManager>();
            game.WaitUntil(() => App.getRunner() == screen && screen.alpha == 0);
            CloseOffers();
            foreach (var (cube, button) in new[] { ("XPremium", "SCube_Create"), ("XBasic", "Cube_Create") })
                while (CanPay(cube) && game.Stored.heroes.Count < game.Stored.slots)
                {
                    game.Tap(button);
                    game.SkipReveals(screen, 1);
                }
            Settle();
        }

        /// <summary>
        /// Feeds the weakest spare heroes, food first, to a hero of the team that has levels to gain, or else to the
        /// strongest spare one that has, so that it can go up a tier.
        /// </summary>
        bool PowerUp()
        {
            if (game.Stored.inventory.gold < 5_000)
                return false;
            var spares = Spares();
            var growing = Team()
                .Concat(spares.Where(hero => !hero.Value.getHeroDef()!.IsFood && hero.Value.tier < FuseManager.TopTier))
                .Where(hero => hero.Value.level < HeroStats.MaxLevelAt(hero.Value.tier))
                .ToList();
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
                    return Fuse(uid, fodder, "Powerup");
            }
            return false;
        }
    }
}
