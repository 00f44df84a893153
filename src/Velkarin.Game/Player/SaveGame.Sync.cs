/*
 * Writes the server's sync block into the local player state. SyncInventory overwrites the plain
 * balances and then hands each collection to its own sync method, and SyncSchedule does the same
 * for timers and event progress. Most dictionaries go through SetEach, which merges, while the
 * purchase list and play log are replaced whole. A null collection leaves the local one as it was.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    void SyncInventory(SyncDB sync)
    {
        // These are new totals, not differences, so applying the same block twice gives the same
        // balances.
        Inventory.gold = sync.gold;
        Inventory.gems = sync.gems;
        Inventory.honor = sync.honor;
        Inventory.towerCoins = sync.towerCoins;
        Inventory.quickKey = sync.quickKey;
        Inventory.energy = sync.energy;
        Inventory.arenaTickets = sync.arenaTickets;
        Player.slots = sync.slots;
        // The marker value means that the block carries no new maximum, so it must not be stored
        // as one.
        if (sync.maxEnergy != SyncDB.Unchanged)
            Inventory.maxEnergy = sync.maxEnergy;
        syncTokens(sync.tokens);
        syncArtefacts(sync.artefacts);
        syncCubes(sync.cubes);
        syncCrystals(sync.crystals);
        syncQuests(sync.quests);
        syncInbox(sync.inbox);
        syncXpBoosters(sync.xpBoost);
        syncPurchaseList(sync.purchaseList);
        syncLogPlayedToday(sync.logPlayedToday);
    }

    void SyncSchedule(SyncDB sync)
    {
        SetEach(Player.timers, sync.timers);
        Player.eventsProgress = sync.eventsProgress ?? Player.eventsProgress;
        Player.PBL = sync.playerPBL;
    }

    public void syncTokens(Dictionary<string, int>? tokens) => SetEach(Inventory.tokens, tokens);

    public void syncArtefacts(Dictionary<string, int>? artefacts) => SetEach(Inventory.artefacts, artefacts);

    public void syncCrystals(Dictionary<string, int>? crystals) => SetEach(Inventory.crystals, crystals);

    /// <summary>Only the classes that the login brought can change.</summary>
    public void syncCubes(Dictionary<string, int>? cubes) =>
        SetEach(Inventory.cubes, cubes?.Where(cube => Inventory.cubes.ContainsKey(cube.Key)));

    public void syncXpBoosters(Dictionary<string, XPBoostInfo>? boosts)
    {
        // The booster dictionary may be null in the save, so it is created once there is something
        // to put in it.
        if (boosts is not null)
            SetEach(Player.xpBoost ??= [], boosts);
    }

    public void syncQuests(SavedQuestsInfo? quests)
    {
        if (quests is null)
            return;
        // The timestamp is taken over as sent, but quests missing from the answer keep their local
        // records.
        Player.quests.dailyTS = quests.dailyTS;
        SetEach(Player.quests.daily, quests.daily);
        SetEach(Player.quests.others, quests.others);
    }

    public void syncInbox(Dictionary<string, InboxItem>? entries)
    {
        var inbox = App.getInbox();
        // OfType also drops null entries, which would otherwise fail at the uid comparison.
        foreach (var entry in entries?.Values.OfType<InboxItem>() ?? [])
        {
            // An answer given again after a sign-in, which already brought the whole inbox, repeats its entries.
            if (inbox.getData().list.Exists(listed => listed.uid == entry.uid))
                continue;
            inbox.AddItem(entry);
            // Reached only for an entry that was just added, so a repeated answer does not start
            // the lesson again.
            if (entry is { chapterReward: true, message: "history-2" })
                StartLesson(MainSteps.EvolveMenu);
        }
    }

    /// <summary>
    /// Replaces rather than merges: a product missing from the new list loses its count.
    /// </summary>
    public void syncPurchaseList(Dictionary<string, int>? purchases) =>
        Player.purchaseList = purchases ?? Player.purchaseList;

    public void syncLogPlayedToday(Dictionary<string, int>? plays) =>
        Player.logPlayedToday = plays ?? Player.logPlayedToday;

    /// <summary>
    /// Adds or overwrites, never removes: {a:1, b:2} with entries {b:5} becomes {a:1, b:5}. A key
    /// can therefore fall to 0 but not vanish through a sync.
    /// </summary>
    static void SetEach<T>(Dictionary<string, T> target, IEnumerable<KeyValuePair<string, T>>? entries)
    {
        foreach (var (key, value) in entries ?? [])
            target[key] = value;
    }
}
