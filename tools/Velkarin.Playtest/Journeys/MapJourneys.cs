/*
 * Plays the campaign map and the screens that open over it: locked islands and modes, dragging,
 * the shop, the team screen and an event's level. Each journey starts from a prepared account
 * whose progress decides what is locked, then checks both the screen that opens and the one that
 * returns underneath. Screens stack, so one Escape is expected to close only the top one, and the
 * journeys wait for that before they press again.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.UI;

namespace Velkarin.Playtest.Journeys;

static class MapJourneys
{
    [Journey("campaign")]
    static void WhatIsLockedSaysWhy(Driver game)
    {
        var map = game.PlayOnMap(Account.PastTutorial);
        game.TapIsland(1);
        game.WaitForText(App.T("completePreviousChapter"));
        game.Check(!map.missionPanel.Object.IsActive);

        Explains(
            () => game.TapAt(Camera.Main!.WorldToScreen(map.ChapterMapList[^1].lockIcon.Position).AsVector2()),
            "tower"
        );
        Explains(() => game.Tap(ControlNames.SpecialMissions), "cosmus");
        Explains(() => game.Tap(ControlNames.Hard), "hardMode");
        game.Equal(0, App.getSaveGame().getDifficulty());

        game.Tap(game.MissionRow("history-0-5").bttPlay);
        game.WaitForText(App.T("completePreviousMissions"));
        game.Tap(ControlNames.ModalOk);
        // The OK button lies over the map, so a tap that also reached the map could close or
        // change the mission panel.
        game.Check(map.missionPanel.Object.IsActive, "the tap on the message not to reach the map behind it");
        game.BackToHub();

        // Taps something locked, expects the unlock text of that feature, and closes it. It waits
        // until the text is gone, because a message still open would stand in the way of the next
        // tap.
        void Explains(Action tap, string feature)
        {
            tap();
            game.WaitForText(Util.getUnlockText(feature));
            game.Escape();
            game.WaitUntil(() => !game.Sees(Util.getUnlockText(feature)));
        }
    }

    [Journey("campaign")]
    static void TheMapIsDraggedFromEndToEnd(Driver game)
    {
        var map = game.PlayOnMap(Account.Hoarder);
        game.Check(game.CanReach(ControlNames.Chapter(8)), "the map to open on the last chapter reached");

        game.Drag(map.ChapterMapList[7].Object, new(Screen.Width * .15f, 0));
        // Selecting an island would come as a late effect of letting go, so the check waits a
        // second before it trusts that nothing was selected.
        game.Wait(1);
        game.Check(map.mapButtonSelected is null, "a drag that ends on an island not to select it");

        // Read while the map is still on the normal difficulty, to compare with the same mission
        // in Hell, which must cost 2 more: 6 here would have to read "8" there.
        int normalEnergy = game.MissionRow("history-0-0").getEnergy();
        game.TapSky();
        game.Check(!map.missionPanel.Object.IsActive, "a tap on the sky to close the missions");

        game.Tap(ControlNames.Hell);
        game.Check(map.ChapterMapList[0].IsNew && map.ChapterMapList[1].Locked);
        game.Equal($"{normalEnergy + 2}", game.MissionRow("history_2-0-0").EnergyText.Text);
    }

    [Journey("campaign")]
    static void TheShopLeadsBackToWhereItWasOpened(Driver game)
    {
        // Energy and quick keys both start at zero, so that fighting and quick looting cannot go
        // ahead and ask to visit the shop instead. That is why those calls pass asksFirst.
        var map = game.PlayOnMap(Account.MidGame, call => call.Inventory.energy = call.Inventory.quickKey = 0);
        Shops("map", map.mainTopBar!.goldCounter!.Object.GetInChildren<ButtonEx>()!.Object);

        game.OpenTower();
        Shops("tower", game.WaitFor(() => SceneObject.Find(ControlNames.TowerShop)));
        game.Escape();

        game.Tap(game.MissionRow("history-0-4").bttQuickLoot);
        Shops("quick-loot", game.WaitFor<QuickLootManager>().keysBtt, asksFirst: true);
        game.Escape();

        var team = game.OpenMission("history-0-4");
        game.FillTeam();
        Shops("team", SceneObject.Find(ControlNames.Fight)!, asksFirst: true);
        // The shop must give back the team as it was filled, with the map's top bar still hidden
        // beneath it.
        game.Check(!team.CheckEmptyHeroSlots() && !map.mainTopBar.Object.IsActive);

        game.Tap(team.rewardButton);
        Shops("quick-loot-over-team", game.WaitFor<QuickLootManager>().keysBtt, asksFirst: true);
        game.Escape();
        // The first Escape closes quick loot and the second the team. Without this wait the second
        // could arrive while quick loot is still closing.
        game.WaitUntil(() => game.CanReach(ControlNames.Fight));
        game.Escape();
        game.WaitUntil(() => game.CanReach(ControlNames.SpecialMissions) && map.mainTopBar.Object.IsActive);

        // Opens the shop from a button, through a question first if asksFirst is set, then leaves
        // with one Escape. The button is found once, before the shop opens, and that same object
        // must be reachable afterwards, so the place itself has to survive beneath the shop.
        void Shops(string place, SceneObject button, bool asksFirst = false)
        {
            game.Tap(button);
            if (asksFirst)
                game.Tap(ControlNames.ModalOk);
            game.WaitUntil(() => game.CanReach(ControlNames.GemsTab), what: $"the shop to lie over the {place}");
            game.Shot($"shop-over-{place}");
            game.Escape();
            game.WaitUntil(() => ShopManager.Find() is null && game.CanReach(button), what: $"the {place} to return");
            game.Shot($"back-on-{place}");
        }
    }

    [Journey("campaign")]
    static void EscapeClosesTheColourHelpBeforeTheTeam(Driver game)
    {
        var map = game.PlayOnMap(Account.PastTutorial);
        var team = game.OpenMission("history-0-3");
        game.TapText(App.T("teamColours"));
        game.WaitUntil(() => team.substanceModal.IsActive);
        game.Escape();
        game.WaitUntil(() => !team.substanceModal.IsActive);
        // If the one Escape had also reached the team screen, it would need a moment to close, so
        // the check comes a second later.
        game.Wait(1);
        game.Check(
            HeroSelectionManager.Find(onlyVisible: true) == team && game.CanReach(team.close),
            "the team to stay after the help closes"
        );
        game.Escape();
        game.WaitUntil(() => HeroSelectionManager.Find(onlyVisible: true) is null && map.missionPanel.Object.IsActive);
    }

    [Journey("campaign")]
    static void AnEventLevelIsOpenedFromItsPageAndLeadsBackToIt(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        // First throws when no event qualifies, so the game's event list must hold at least one
        // minimap event that has started.
        string name = App.getEvents().Items.First(IsPlayable).name;
        game.Tap(ControlNames.Events);
        game.Tap(name);
        // Two visits, because there are two ways out: the first leaves by the close button and the
        // second by Escape. Both must lead to the event page with this event's tab selected.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap(
                game.WaitFor(() =>
                    SceneObject.FindComponents<UI_BuilderItem>().Find(item => item.click is ["minimap", ..])
                )
            );
            var team = game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true));
            game.Equal($"event-{name}-0", team.getLevelKey());
            game.Check(team.special!.IsActive && MapManager3D._missionKey == "");
            // One active icon is expected for each special feature of the level, so three features
            // need three icons. Inactive children are not counted.
            game.Equal(
                App.getEvents().GetMissionInfo(name, 0)!.specialFeatures!.list!.Count(),
                team.specialContent.Children.Count(icon => icon.ActiveSelf)
            );
            game.Shot("event-team");

            if (visit == 0)
                game.Tap(team.close);
            else
                game.Escape();
            var page = game.WaitFor<EventCanvas>();
            game.WaitUntil(() => page.tabInstances.Exists(tab => tab.selected.IsActive && tab.Object.Name == name));
        }

        // Having just shown an event's team, the selection screen is opened for a campaign
        // mission, where no hero tile may still carry the event's mark.
        game.BackToHub();
        game.OpenMap();
        var tiles = game.OpenMission("history-5-0").heroContent.GetAllInChildren<HeroSelectionItem>();
        game.Check(!tiles.Exists(tile => tile.buffStatus.ActiveSelf), "the event's rule not to mark a campaign team");

        // Accepts a minimap event whose start is known and not ahead: a start 60 seconds away
        // gives 60 and is refused, one 60 seconds ago gives -60 and passes.
        static bool IsPlayable(EventList.Item page) =>
            page.definition is { type: EventList.EventClass.minimap } timed
            && timed.TryGetStartTime(out long start)
            && App.getTime().SecondsTo(start) <= 0;
    }
}
