using Velkarin.Game.Economy;

namespace Velkarin.Playtest;

static class EconomyGallery
{
    [Gallery("economy")]
    static void CalendarAndQuests(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Shot("hub");
        game.Tap("Daily");
        game.Shot("calendar");
        game.Tap("DailyRewardItem/Day");
        game.Wait(1);
        game.Shot("calendar-claimed");
        game.BackToHub();
        App.getQuests().OnEvent("mission", null, 5);
        game.Wait(.5);
        game.Shot("quest-alert");
        game.WaitGone<QuestAlert>();
        game.Tap("Quest");
        game.Shot("quests-daily");
        game.Tap("achievementsTab");
        game.Shot("quests-achievements");
    }
}
