/*
 * Checks the campaign map from the outside: where a mission key leads, which drops are listed and
 * explained, what quick loot adds up to, and how a refusal by the server is shown. The tests start
 * from a prepared account, put the game on the hub or the map where they need a screen, and then
 * act through the game's own entry points. The shared game object comes from the base class. Some
 * tests overwrite save or configuration data first, so that the expected values can be fixed
 * numbers.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Playtest;

namespace Velkarin.Tests.Campaign;

public sealed class MapTests : GameTest
{
    /// <summary>
    /// A row gives the key, the place it should open and whether the key stays stored. The event
    /// rows show that the two are separate: "event-gone-0" opens nothing and is dropped, while
    /// "event-gone" opens nothing and is kept.
    /// </summary>
    [Theory]
    [InlineData("history-1-2", "team", false)]
    [InlineData("history_1-3", "history-3", false)]
    [InlineData("tower-4", "tower", false)]
    [InlineData("cthulhu-0-1", "list", false)]
    [InlineData("cthulhu", "islands", false)]
    [InlineData("cosmus-3-0", "islands", false)]
    [InlineData("event-gone-0", "", false)]
    [InlineData("event-gone", "", true)]
    [InlineData("event-gone-x", "", true)]
    [InlineData("history-40-0", "", true)]
    public void AMissionKeyOpensItsPlaceOrIsKept(string key, string opened, bool kept)
    {
        game.PlayOnHub(Account.MidGame);
        App.getSaveGame().getData().player.timers["cosmus-3"] = -1;
        MapManager3D.OpenMission(key);
        var map = game.WaitForMap();

        (string Name, bool IsOpen)[] places =
        [
            ("team", HeroSelectionManager.Find(onlyVisible: true) is not null),
            (map.mapButtonSelected?.Object.Name ?? "", map.missionPanel.Object.IsActive),
            ("tower", map.towerManager.Object.IsActive),
            ("list", MissionListModal.Find() is not null),
            ("islands", map.specialMissions.Object.IsActive),
        ];
        // The names of all open places are joined, so a second place open at the same time spoils
        // the match just as a missing one does.
        Assert.Equal(opened, string.Concat(places.Where(place => place.IsOpen).Select(place => place.Name)));
        Assert.Equal(kept ? key : "", MapManager3D._missionKey);
    }

    [Fact]
    public void AMissionThatIsStillLockedCannotBeLooted()
    {
        game.PlayOnHub(Account.MidGame);
        MapManager3D.OpenMission("history-8-0");
        game.Tap(game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true)).rewardButton);
        game.Tap(ControlNames.Loot);

        // Waiting for the refusal first proves that the tap was handled; only then does the
        // absence of a request mean anything.
        game.WaitForText(App.T("quickLootRequirement"));
        Assert.Empty(game.Network.Sent("claimLevelReward"));
    }

    [Theory]
    [InlineData("history-0-4", "hp-4")]
    [InlineData("history_2-0-6", "hp")]
    [InlineData("cosmus-0-1", null)]
    public void DropsAreListedByWorthWithATileForEachCrystalQuality(string level, string? rune)
    {
        game.Play(Account.PastTutorial);
        MissionReward[] drops =
        [
            new()
            {
                key = "crystal",
                sub = "red1",
                qualityChance = [0, 40, 60],
            },
            new() { key = "currency", sub = "energy" },
            new() { key = "tower", sub = "tower" },
            new() { key = "cube", sub = "XBasic" },
            new() { key = "hero", sub = "feast.red" },
            new() { key = "hero", sub = "thor.blue" },
            new() { key = "cube", sub = "XPremium" },
        ];
        // Best comes first. The crystal's chances of 0, 40 and 60 give tiles for qualities 3 and 2
        // and none for the zero chance, and the energy and tower drops give no tile. The rune is
        // not among the drops but follows from the level; a null one is removed by OfType.
        string?[] expected = [rune, "XPremium", "thor.blue", "feast.red", "XBasic", "red1 3", "red1 2"];
        Assert.Equal(
            expected.OfType<string>(),
            DropInfoModal
                .Tiles(drops, level)
                .Select(tile => tile.Quality < 0 ? tile.Drop.sub : $"{tile.Drop.sub} {tile.Quality}")
        );
    }

    [Fact]
    public void EveryDropOfEveryMissionCanBeExplained()
    {
        game.PlayOnMap(Account.PastTutorial);
        var drops =
            from name in (string[])["history", "cosmus", "cthulhu"]
            from chapter in App.getChapterList().Chapters(name)
            from mission in chapter.missions
            from tile in DropInfoModal.Tiles(mission.rewards, chapter.key + "-0")
            select tile.Drop;
        // One drop is kept for each sub and for whether its last quality has a chance. Without
        // quality chances the comparison with null is false, so such drops fall together.
        var modal = DropInfoModal.Show(drops.DistinctBy(drop => (drop.sub, drop.qualityChance?[^1] > 0)), "", null);
        var tiles = modal.instances.GetAllInChildren<Game.Economy.RewardItemScript>();
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            modal.onClick(tile);
            game.Wait(.3);
            game.CheckNoPlaceholders();
            // Closes the explanation, if one opened, before the next tile is clicked.
            CharacterInfoModal.FindAndClose();
        }

        game.Escape();
        Assert.Null(DropInfoModal.Find());
    }

    /// <summary>
    /// Gold is ten for each point of the digits after the underscore: 430 makes 4 + 3 + 0 = 7,
    /// hence 70, and the x in x2 adds nothing. Gems stay at 2 however many enemies there are, and
    /// 000 yields neither. The boss row expects 150 from a digit sum of 1.
    /// </summary>
    [Theory]
    [InlineData("4P_430", false, 70, 2)]
    [InlineData("4P_x2", false, 20, 2)]
    [InlineData("4P_100", true, 150, 2)]
    [InlineData("4P_000", false, 0, 0)]
    public void QuickLootSumsGoldAndTakesGemsOnce(string group, bool isBoss, int gold, int gems)
    {
        game.Play(Account.PastTutorial);
        // A chance of 100 and ranges with equal ends take the luck out of the roll, and scales of
        // 1 keep the level and tier from changing the amounts.
        foreach (var rule in App.getGameConfigData().heroDrop)
            (rule.p, rule.range, rule.levelScale, rule.tierScale) = (100, rule.key == "gold" ? [10, 10] : [2, 2], 1, 1);
        var setup = App.getChapterList().getMissionInfo("history-0-0")!.GenerateEnemies("history-0-0", 2)!;

        QuickLootManager.RollDrops(setup, group, isBoss);
        Assert.Equal((gold, gems), (setup.drops.GetValueOrDefault("gold"), setup.drops.GetValueOrDefault("gems")));
    }

    [Theory]
    [InlineData("syncPlayer", "Error")]
    [InlineData("marketManager", "Market")]
    [InlineData("TowerManager", "Tower")]
    [InlineData("claimLevelReward", "Quick Loot")]
    [InlineData("ClanManager", "Alliance")]
    public void ARefusalIsShownUnderItsTitleEvenWithBraces(string query, string title)
    {
        var map = game.PlayOnMap(Account.PastTutorial);
        // The unclosed brace would make string.Format throw, so the test passes only if the error
        // text reaches the panel without being used as a format.
        map.OnNetworkResponse(query, new(new("""{"scriptData":{"result":{"errorKey":"odd{0"}}}""")), "", null);
        game.WaitForText("odd{0");
        Assert.Equal(title, game.WaitFor<Game.UI.ModalPanel>().modalTitle.Text);
    }
}
