/*
 * Plays the team selection screen for story, tower and arena fights. Open and Show bring it up
 * with a cloned mission, the tests tap tiles, slots and dialogs through the driver, and the
 * results are read from three places: the visible screen, the shared level data and the requests
 * sent. Entries picks out the requests that enter a level, so an empty list means that no fight
 * was started. The static properties look the screen up anew at each use.
 */
using System.Text.Json.Nodes;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Playtest;

namespace Velkarin.Tests.Heroes;

public sealed class TeamSelectionTests : GameTest
{
    const string ThreeSlots = "history-0-2";

    static HeroSelectionManager Team => HeroSelectionManager.Find(onlyVisible: true)!;
    /// <summary>
    /// Each call collects the tiles again, so a test that compares tiles before and after a tap
    /// keeps the list in a local.
    /// </summary>
    static List<HeroSelectionItem> Tiles => Team.heroContent.GetAllInChildren<HeroSelectionItem>();
    static List<HeroSelectedItem> Enemies => Team.enemiesSlotsRoot.GetAllInChildren<HeroSelectedItem>();
    /// <summary>
    /// Empty slots stay in the sequence as null, so a comparison checks the place of each hero as
    /// well as the choice.
    /// </summary>
    static IEnumerable<string?> Lineup => Team.heroesSelected.Select(slot => slot!.IsFilled ? slot.uid : null);

    /// <summary>
    /// Other syncPlayer requests carry no levelEnter and are left out. A request counts once it is
    /// sent, even if it is dropped or answered with an error.
    /// </summary>
    List<JsonNode> Entries =>
        [
            .. game
                .Network.Sent("syncPlayer")
                .Select(sent => JsonNode.Parse(((EventRequest)sent.Request).Attributes)!)
                .Where(sent => sent["levelEnter"] is not null),
        ];

    [Fact]
    public void HeroesTakeTheLowestFreeSlotAndAFullTeamDisablesTheRest()
    {
        game.PlayOnMap(Account.MidGame);
        Open(ThreeSlots);
        game.FillTeam();
        var tiles = Tiles;
        Assert.True(tiles[3].Disabled);

        // Frees slot 0 through the hero's tile and slot 2 through the slot itself. The fourth hero
        // then has to take slot 0, the lower one, and leave slot 2 empty.
        game.Tap(tiles[0]);
        game.Tap(Team.heroesSelected[2]!);
        Assert.False(tiles[2].Selected);
        game.Tap(tiles[3]);
        Assert.Equal([tiles[3].uid, tiles[1].uid, null], Lineup);
    }

    [Fact]
    public void AShortTeamIsAskedAboutAndComesBackOnAnotherDifficulty()
    {
        game.PlayOnMap(Account.MidGame);
        Open(ThreeSlots);
        game.Tap(ControlNames.Fight);
        Answer("noHeroesSelected", "ModalOk");
        var uid = Tiles[1].uid;
        game.Tap(Tiles[1]);
        // Set before the tap, because the confirmation of the short team sends the request that
        // this error answers.
        game.Network.Answer("syncPlayer", """{"scriptData":{"result":{"errorKey":"unknown"}}}""");
        game.Tap(ControlNames.Fight);
        Answer("emptyHeroSlots", "ModalOk");
        Answer("unknown", "ModalOk");

        // One entry in all: the attempt with no hero sent nothing, and the one with a single hero
        // was sent once, after its confirmation. The refused team is still remembered and fills
        // slot 0 on the other difficulty.
        Assert.Equal(ThreeSlots, (string?)Assert.Single(Entries)["levelEnter"]);
        Assert.Equal([uid], App.GetSharedLevelData()!.GetHeroesUIDs());
        Open("history_1-0-2");
        Assert.Equal([uid, null, null], Lineup);
    }

    [Fact]
    public void TheHardSurchargeCountsAndABasicHeroNeedsConfirming()
    {
        game.PlayOnMap(
            Account.MidGame,
            call =>
            {
                // Gives exactly the energy that the normal mission costs, so the fight on the hard
                // one can be refused only because of its surcharge.
                call.Inventory.energy = call.Catalogue.Chapters("history")[0].missions[2].energy;
                call.AddHero(call.NewHero("perro1.red", 1, 0));
            }
        );
        Open("history_1-0-2");
        var basic = Tiles.First(tile => tile.heroInfo!.basic);
        game.Tap(basic);
        Assert.False(basic.Selected);
        Answer("badHeroes", "ModalOk");
        Assert.True(basic.Selected);

        game.Tap(ControlNames.Fight);
        Answer("rechargeEnergy", "ModalCancel");
        Assert.Empty(Entries);
    }

    [Fact]
    public void TowerHealthIsRoundedDownAndAnUnknownFloorSendsNothing()
    {
        game.PlayOnMap(Account.MidGame);
        var uid = App.getSaveGame().getSavedHeroesInfo(true).Keys.First();
        // Set before the screen opens, which reads it then. A health of .5 becomes 0 and bars the
        // hero, 37.9 becomes 37, and the second enemy, with no record, stands at 100.
        App.getTower().heroes[uid] = new() { hp = .5f };
        App.getTower().enemies = [new() { hp = 37.9f }];
        Show("tower", Copy("tower-40"));

        game.Tap(Tiles[0]);
        Assert.Equal((0, false), (Tiles[0].HP, Tiles[0].Selected));
        Assert.Equal([37, 100], Enemies.Take(2).Select(enemy => enemy.HP));

        game.Log.Tolerate("ower");
        game.FillTeam();
        game.Tap(ControlNames.Fight);
        Assert.Empty(Entries);
        Assert.Null(App.GetSharedLevelData());
    }

    [Fact]
    public void AnArenaFightWaitsForItsOwnRivalAndNamesIt()
    {
        game.PlayOnMap(Account.MidGame);
        var waiting = Rival("A");
        waiting.enemies = [];
        // Keeps the server from supplying the rival, so that the layouts come only from the calls
        // below and in their order.
        game.Network.Break("ArenaManager", Fault.DropRequest);
        Show("online", waiting);
        Team.FillEnemyLayout(Rival("B"));
        Assert.Empty(Enemies);
        Assert.False(Team.fightButtonLocker!.buttonLinked!.Interactable);

        Team.FillEnemyLayout(Rival("A"));
        // Given twice, since a repeated answer must not add the enemies a second time.
        Team.FillEnemyLayout(Rival("A"));
        Assert.Equal(Rival("A").enemies.Length, Enemies.Count);
        // The entry is dropped on its way, so the level does not start, yet it can still be read
        // among those sent.
        game.Network.Break("syncPlayer", Fault.DropRequest);
        game.Fight();
        var entry = Assert.Single(Entries);
        Assert.Equal(
            ("onlineRevenge", "A", "match"),
            ((string?)entry["levelEnter"], (string?)entry["rivalID"], (string?)entry["arenaMatchID"])
        );

        static ChapterMission Rival(string id)
        {
            var mission = Copy("onlineRevenge");
            (mission.rivalID, mission.arenaMatchID, mission.scenario, mission.energy) = (id, "match", "Online", 1);
            return mission;
        }
    }

    [Fact]
    public void TheHeroCardKnowsItsOwnerAndForgetsTheHeroBefore()
    {
        game.PlayOnMap(Account.MidGame);
        Open(ThreeSlots);
        var tile = Tiles[0];
        // Holding a tile opens the hero's card and must not also choose the hero, as a tap would.
        game.Hold(tile.Object);
        var card = CharacterInfoModal.Find()!;
        Assert.Equal(tile.uid, card.hb!.uid);
        Assert.False(tile.Selected);

        // The same card is filled again with a hero of a single skill. The model, icons and
        // tooltip title of the hero before have to go, or two models would stand there and the
        // second title would remain.
        card.Init(new(App.getHeroList().Item("perro1.red"), evolved: false), "hero");
        game.Wait(1);
        Assert.Single(card.pilotRoot!.Children);
        Assert.Equal([true, false, false, false], card.skills.Select(icon => icon.Object.ActiveSelf));
        Assert.Equal("", card.skillTooltipScripts[1].skillTitle);

        Input.Post(InputEvent.Move(Driver.Reach(card.skillTooltipScripts[0].Object)!.Value));
        Input.Post(InputEvent.Press(Driver.Reach(card.skillTooltipScripts[0].Object)!.Value));
        game.WaitForText(App.T("hero-bite-header"));
        // Moves the pointer off the icon to a corner of the screen, which has to close the
        // tooltip.
        Input.Post(InputEvent.Move(Vector2.One));
        game.WaitUntil(() => !card.skillTooltip.IsActive);
    }

    static ChapterMission Copy(string key)
    {
        // Cloned because SetKey would otherwise rename the mission in the game's own chapter list.
        // Whatever the key, slots and enemies are those of the story mission.
        var mission = App.getChapterList().getMissionInfo(ThreeSlots)!.Clone();
        mission.SetKey(key);
        return mission;
    }

    void Open(string key) => Show("history", Copy(key));

    void Show(string mode, ChapterMission mission)
    {
        HeroSelectionManager.Open(mode, "Title", mission);
        game.Wait(1);
    }

    void Answer(string textKey, string button)
    {
        game.WaitForText(App.T(textKey));
        game.Tap(button);
        // Waits until the text is gone, so that the next tap or answer does not meet a dialog that
        // is still closing.
        game.WaitUntil(() => !game.Sees(App.T(textKey)));
    }
}
