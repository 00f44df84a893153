/*
 * Drives a signed-in client and asks it for what the documents refer to, so that a broken
 * reference shows in the client's own look-ups. What to ask for comes partly from App's lists and
 * partly from the catalogue, which is read apart from the client and flattened by
 * DocumentTests.Missions and DocumentTests.Promised. SignedIn has to run before a test touches
 * App, and the Driver stays open until the last look-up. Several tests end by reading the game's
 * log, where a fault can appear that no other assertion catches.
 */
using System.Text.RegularExpressions;
using Velkarin.Content.Documents;
using Velkarin.Content.Screens;
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Content;

/// <summary>Follows the documents' references to texts, pictures, models and scenes, through the client's own look-ups.</summary>
public sealed class DocumentContentTests
{
    readonly Catalogue catalogue = new(GameDocuments.Read);

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void EveryTextThatADocumentImpliesIsWholeAndFilledIn(string language)
    {
        using var game = SignedIn(language);
        var heroes = App.getHeroList().All;
        // One skill per key is enough here, since ASkillKeyMeansTheSameOnEveryHero in
        // DocumentTests holds the copies of a key to the same content.
        IEnumerable<string> texts =
        [
            .. heroes.SelectMany(hero => (string[])[hero.getHeroName(), App.T(hero.type + "Type")]),
            .. heroes.SelectMany(hero => hero.stats.skills).DistinctBy(skill => skill.key).Select(Describe),
            .. App.getQuests().GetAllQuests().Select(quest => $"{quest.getTitle()}: {quest.getInfo()}"),
            .. App.getShopDef().getData().gems.Select(item => App.T(item.title!) + App.T(item.info!)),
            .. DocumentTests.Missions(catalogue).Select(level => Name(level.Key)),
        ];

        // Brackets or braces left in a finished text count as a gap that was not filled. The lazy
        // pattern keeps neighbours apart: "{0} of {1}" gives "{0}" and "{1}", and a gap shared by
        // many texts is reported once.
        Assert.Empty(
            texts.SelectMany(text => Regex.Matches(text, @"\[.*?\]|\{.*?\}")).Select(gap => gap.Value).Distinct()
        );

        static string Describe(HeroSkill skill)
        {
            skill.GetDescription(out var header, out var info, false);
            return header + info;
        }

        static string Name(string level) =>
            App.getChapterList().getMissionInfo(level, out var chapter, out _)!.GetName() + chapter;
    }

    [Fact]
    public void EveryPictureThatADocumentImpliesExists()
    {
        using var game = SignedIn("en");
        foreach (var item in DocumentTests.Promised(catalogue).DistinctBy(item => (item.key, item.sub)))
            Assert.NotNull(item.getSprite());
        Assert.All(
            App.getHeroList().All.SelectMany(PicturesOf).Distinct(),
            path => Assert.True(Resources.Load<Sprite>(path) is not null, path)
        );
        Assert.All(
            Enum.GetValues<HeroEffectID>().Except([HeroEffectID.none]),
            effect => Assert.NotNull(App.getEffectsList().Item(effect)!.spriteRef)
        );
        Assert.NotNull(App.getQuests().GetAllQuests()[0].getIcon());
        // A sprite that is not null does not settle it: the log must also hold no entry, of
        // whatever level, that names getItemSprite, so this has to come after the look-ups.
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Contains("getItemSprite"));

        var lines = App.getStory().get().data!.Values.SelectMany(scene => (scene.start ?? []).Concat(scene.end ?? []));
        Assert.All(
            lines.Select(line => line.img).Distinct(),
            image => Assert.NotNull(VResources.LoadImage($"JPG/{image}"))
        );
        Assert.Empty(game.Log.Faults);
    }

    [Fact]
    public void EveryHeroHasAModelAndAPilot()
    {
        using var game = SignedIn("en");
        Assert.All(
            App.getHeroList().All.DistinctBy(hero => hero.name),
            hero =>
            {
                var model = hero.SpawnFromVResources();
                Assert.NotNull(model);
                model.Object.DestroyNow();
                Assert.NotNull(Resources.Load<Template>($"_TANK/Pilots/{hero.pilot}/DBpilot"));
            }
        );
        Assert.Empty(game.Log.Faults);
    }

    [Fact]
    public void EveryMissionHasASceneWithAPlaceForEachHeroAndAnEnemyForEachPlace()
    {
        using var game = SignedIn("en");
        // Days count from zero, so the third mission of a page named winter gets the key
        // event-winter-2; a page without a definition adds none.
        var eventMissions =
            from page in App.getEvents().Items
            from day in (page.definition?.missions ?? []).Index()
            select (Key: $"event-{page.name}-{day.Index}", Mission: day.Item);

        Assert.All(
            DocumentTests.Missions(catalogue).Concat(eventMissions),
            level =>
            {
                var (key, mission) = level;

                // Any other name would silently be fought in the default scene.
                var scene = Util.fixLevelName(mission.scene);
                // A boss mission may name a scene that fixLevelName changes, but the changed name
                // still has to load.
                Assert.True(scene == mission.scene || mission.IsBossMission, key);
                Assert.NotNull(Resources.Load<SceneSource>(scene));

                var setup = mission.GenerateEnemies(key, mission.maxHeroSlots)!;
                var group = BattleGroups.For(setup);
                // Places are counted by the name of the parent they stand under: the heroes'
                // battle group, or Battle-0, Battle-1 and so on. ToDictionary finishes the lazy
                // count before the group is destroyed.
                var places = group
                    .GetAllInChildren<SpawnExtra>()
                    .CountBy(place => place.Object.Parent!.Name)
                    .ToDictionary();
                group.DestroyNow();
                Assert.Equal(mission.maxHeroSlots, places[setup.battleGroup!]);
                // The extra parent is the heroes' own group, so three waves need four.
                Assert.Equal(setup.battles.Count + 1, places.Count);
                // A wave may have more enemies than places, but not fewer: four enemies allow one
                // to four places.
                foreach (var (index, wave) in setup.battles.Index())
                    Assert.InRange(places[$"Battle-{index}"], 1, wave.enemyCount());
            }
        );
        Assert.Empty(game.Log.Faults);
    }

    /// <summary>
    /// At every chapter reached and every player level, a daily quest that the list shows asks for nothing in a mode
    /// that is still locked, so that it can be done that day, and with it the quest for doing them all.
    /// </summary>
    [Fact]
    public void NoDailyQuestIsShownBeforeItsModeOpens()
    {
        using var game = SignedIn("en");
        var save = App.getSaveGame();
        var daily = App.getQuests().GetDailyList();
        // Levels rise in the inner loop and TryAdd keeps the first entry, so a quest that fails at
        // levels 5 to 12 of a chapter is reported once, with level 5.
        Dictionary<string, int> faults = [];
        foreach (int chapter in Enumerable.Range(0, 10))
        foreach (int level in Enumerable.Range(1, 99))
        {
            // A new campaign drops the progress of the previous round. Chapter and level must be
            // in place before SetupDailyQuest, and hide is read only after it.
            save.getData().player.campaign = new();
            save.SafeGetChapter("history", chapter);
            save.getData().player.levelInfo.level = level;
            save.SetupDailyQuest();
            foreach (var quest in daily.Where(quest => !quest.hide))
                if (ModeOf(quest) is not { } mode || save.isLocked(mode))
                    faults.TryAdd($"{quest.uid} at chapter {chapter}", level);
        }
        Assert.True(
            faults.Count == 0,
            string.Join('\n', faults.Select(fault => $"{fault.Key}, from level {fault.Value}, before its mode opens"))
        );
    }

    /// <summary>
    /// The lock of the mode where a daily quest is done: empty for a quest done anywhere, null for a mode unknown here.
    /// </summary>
    static string? ModeOf(QuestItem quest)
    {
        var unlocks = App.getGameConfigData().unlocks;
        // Order matters: the named modes come before the arm that gives null for the rest of their
        // kind. A mission quest without a sub gives the empty string, one with the sub tower gives
        // the tower's lock, and one with another sub gives null, which the caller counts as a
        // fault.
        return (quest.key, quest.sub ?? "") switch
        {
            ("specialMission", "arena") => unlocks.arena,
            ("mission", "tower") => unlocks.tower,
            ("islandZ", var island) when island.StartsWith("cosmus") => unlocks.cosmus,
            ("islandZ", var island) when island.StartsWith("cthulhu") => unlocks.cthulhu,
            ("specialMission" or "islandZ", _) or ("mission", not "") => null,
            _ => "",
        };
    }

    /// <summary>
    /// Gives the paths without loading them, so the caller can drop duplicates first. Skill 0 is
    /// added to those of useSkills: [1, 3] asks for skill0, skill1 and skill3.
    /// </summary>
    static IEnumerable<string> PicturesOf(HeroDefinition hero) =>
        [
            $"Avatars/{hero.name}",
            $"{hero.prefabFolder}/icons/{hero.getSustanceName()}",
            $"{HeroList.getHeroPrefabFolder(hero.key)}/icons/card.png",
            $"{HeroList.getHeroPrefabFolder(hero.key)}/icons/blueprint",
            .. ((int[])[128, 256, 512]).Select(size => $"_TANK/Pilots/{hero.pilot}/ico{size}"),
            .. hero.useSkills.Prepend(0).Select(skill => $"{hero.prefabFolder}/skills/skill{skill}"),
        ];

    static Driver SignedIn(string language)
    {
        var game = new Driver(new(Language: language));
        game.Launch();
        game.SignIn();
        return game;
    }
}
