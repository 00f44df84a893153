/*
 * Sends the player from a quest to the place where it can be advanced. GotoQuest chooses by the
 * quest's key, in some cases also by its sub or extra, and the helpers work out the arena's lock,
 * the shop's section and the map's target. A key without a matching case opens nothing, though
 * "closeQuests" has been raised by then.
 */
namespace Velkarin.Game.Economy;

public sealed partial class QuestScreenManager
{
    /// <summary>Leaves for the screen where the quest advances.</summary>
    public void GotoQuest(string uid)
    {
        // An unknown uid or a missing runner ends here, before "closeQuests" is raised.
        if (quests.GetQuest(uid) is not { } quest || App.getRunner() is not { } runner)
            return;
        App.NotifyAction("closeQuests");
        switch (quest.key)
        {
            case "rune":
                CharacterManager.Open(["rune"]);
                break;
            case "arenaTitle" or "arenaPromo":
                OpenArena(["fromMenu"]);
                break;
            case "specialMission" when quest.sub == "arena":
                // The "npcs" parameter is added when extra has entries but none of them is "win";
                // an empty extra opens the plain arena.
                OpenArena(quest.extra.Count > 0 && !quest.extra.Contains("win") ? ["fromMenu", "npcs"] : ["fromMenu"]);
                break;
            case "create" or "collect":
                runner.LoadSceneAsync("Creation");
                break;
            case "tierup":
                runner.LoadSceneAsync("Fuse");
                break;
            case "tower":
                OpenMap("tower");
                break;
            case "islandZ" when !string.IsNullOrEmpty(quest.sub):
                OpenMap(quest.sub);
                break;
            case "mission":
                OpenMap(quest.sub, () => ChooseDifficulty(quest.sub ?? ""));
                break;
            case "consume":
                ShopManager.Open(ShopPath(quest.sub), true);
                break;
        }
    }

    /// <summary>A locked arena says what opens it, as its button on the menu does, rather than letting the player in.</summary>
    static void OpenArena(string[] parameters)
    {
        if (App.getSaveGame().isLocked_Arena())
            GameModeLockCanvas.Open("online");
        else
            ArenaManager.Open(parameters);
    }

    static string ShopPath(string? spent) =>
        spent switch
        {
            "gem" => "gold",
            "gold" or "shop" => "market",
            _ => "",
        };

    static void OpenMap(string? missionKey, Action? prepare = null) =>
        Runner.OpenScreen(
            "Map",
            () =>
            {
                // Runs inside the callback given to OpenScreen, difficulty first and then the
                // mission key. A null or empty key leaves the map's earlier target as it was.
                prepare?.Invoke();
                if (!string.IsNullOrEmpty(missionKey))
                    MapManager3D._missionKey = missionKey;
            }
        );

    static void ChooseDifficulty(string missionKey)
    {
        // The second part's first character decides: "history" gives 0, "history_1" and
        // "history_12" give 1, "history_2_5" gives 2. With "history_3" the result is null and the
        // saved difficulty stays.
        int? difficulty = missionKey.Split('_') switch
        {
            [_] => 0,
            [_, ['1', ..], ..] => 1,
            [_, ['2', ..], ..] => 2,
            _ => null,
        };
        if (missionKey.Begins("history") && difficulty is { } chosen)
            App.getSaveGame().setDifficulty(chosen);
    }
}
