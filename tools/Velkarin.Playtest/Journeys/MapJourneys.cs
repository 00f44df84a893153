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
        Explains(() => game.Tap("SpecialMissions"), "cosmus");
        Explains(() => game.Tap("hard"), "hardMode");
        game.Equal(0, App.getSaveGame().getDifficulty());

        game.Tap(game.MissionRow("history-0-5").bttPlay);
        game.WaitForText(App.T("completePreviousMissions"));
        game.Tap("ModalOk");
        game.Check(map.missionPanel.Object.IsActive, "the tap on the message not to reach the map behind it");
        game.BackToHub();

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
        game.Check(game.CanReach("history-8"), "the map to open on the last chapter reached");

        game.Drag(map.ChapterMapList[7].Object, new(Screen.Width * .15f, 0));
        game.Wait(1);
        game.Check(map.mapButtonSelected is null, "a drag that ends on an island not to select it");

        int normalEnergy = game.MissionRow("history-0-0").getEnergy();
        game.TapSky();
        game.Check(!map.missionPanel.Object.IsActive, "a tap on the sky to close the missions");

        game.Tap("hell");
        game.Check(map.ChapterMapList[0].IsNew && map.ChapterMapList[1].Locked);
        game.Equal($"{normalEnergy + 2}", game.MissionRow("history_2-0-0").EnergyText.Text);
    }
}
