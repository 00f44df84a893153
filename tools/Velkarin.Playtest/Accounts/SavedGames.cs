namespace Velkarin.Playtest;

public static class SavedGames
{
    /// <summary>Fails when the client's copy of the saved game is not what the server has stored.</summary>
    public static void CheckAgreement(Driver game)
    {
        var (client, server) = (
            Carried(App.getSaveGame().getData().player, App.getInbox().getData().list),
            Carried(game.Stored, game.StoredAccount.Inbox)
        );
        game.Check(
            client.SetEquals(server),
            $"one saved game, but only the client has\n  {string.Join("\n  ", client.Except(server))}\nand only the server\n  {string.Join("\n  ", server.Except(client))}\n"
        );
    }

    /// <summary>
    /// Everything in a saved game and its inbox that a result can carry, a line for each fact. An expired entry is
    /// left out: the server drops it when its day turns, and the client only stops listing it.
    /// </summary>
    public static SortedSet<string> Carried(SavedPlayer player, IEnumerable<InboxItem> inbox) =>
        [
            Line("inventory", player.inventory),
            Line("slots", player.slots),
            Line("level", player.levelInfo),
            Line("quests", player.quests),
            .. Lines("hero", player.heroes),
            .. Lines("rune", player.runes),
            .. Lines("campaign", player.campaign),
            .. Lines("played today", player.logPlayedToday),
            .. player.collection.Select(entry => Line("collected", entry)),
            .. Lines("boost", player.xpBoost),
            .. Lines("bought", player.purchaseList),
            .. inbox.Where(entry => !IsExpired(entry)).Select(entry => Line($"inbox {entry.uid}", entry)),
        ];

    static bool IsExpired(InboxItem entry) => entry.expireTS >= 0 && App.getTime().SecondsTo(entry.expireTS) <= 0;

    static IEnumerable<string> Lines<T>(string name, Dictionary<string, T>? map) =>
        map?.Select(entry => Line($"{name} {entry.Key}", entry.Value)) ?? [];

    static string Line(string name, object? value) => $"{name}: {Util.JSON_Serialize(value)}";
}
