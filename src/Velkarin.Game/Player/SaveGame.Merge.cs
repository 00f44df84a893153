using System.Globalization;

namespace Velkarin.Game.Player;

public partial class SaveGame
{
    /// <summary>The queries whose results are reported to analytics.</summary>
    public static readonly IReadOnlyList<string> transactionCommands =
    [
        ServerEvents.ClaimHero,
        ServerEvents.ClaimDailyReward,
        ServerEvents.ClaimInbox,
        ServerEvents.ClaimQuest,
        ServerEvents.ClaimLevelReward,
        ServerEvents.HeroTierUp,
        ServerEvents.HeroBoostXP,
        ServerEvents.HeroWiseUp,
        ServerEvents.CombineCrystal,
        ServerEvents.ExpandHeroSlots,
        ServerEvents.ContinueGame,
        "sellRune",
        "equipRune",
        "unequipRune",
        "upgradeRune",
        ServerEvents.ArenaManager,
        "CreateClan",
    ];

    public readonly List<string> hasTransactions = [.. transactionCommands];

    /// <summary>Takes in a result: the one way in which the backend's decisions reach this copy after login.</summary>
    public bool applyRewards(ServerRewards result)
    {
        App.getTime().SyncServerMS(result.serverTS);
        ReportTransaction(result);
        Merge(result, again: false);
        KeepPresentations(result);
        return true;
    }

    /// <summary>
    /// Takes in again a result that was merged before a login whose saved game is older than it: its state only, as
    /// its news were told the first time.
    /// </summary>
    public void takeInAgain(ServerRewards result) => Merge(result, again: true);

    void Merge(ServerRewards result, bool again)
    {
        var before = Spendables();
        var age = AgeOf(result.serverTS);
        if (age == Age.BeforeLogin)
        {
            Log.Info("SaveGame - A result that the login's saved game holds already left out");
            return;
        }
        var isCurrent = age == Age.Current && result.syncDB is not null;
        UnlockLevel(result.unlocked);
        foreach (var item in result.Items)
            MergeItem(item, result, again);
        syncHeroes(result.heroes, result.materials, ServerMS(result.serverTS));
        SyncFriends(result.friends);
        App.getTower()?.syncTower(result.tower);
        if (isCurrent)
            SyncInventory(result.syncDB!);
        else if (result.syncDB is { } late)
            KeepLateNews(late);
        if (isCurrent)
            TakeLevel(result, again);
        if (!again)
            CountWalletQuests(before);
        if (isCurrent)
            SyncSchedule(result.syncDB!);
    }

    /// <summary>Only a result taken in for the first time raises the level-up.</summary>
    void TakeLevel(ServerRewards result, bool again)
    {
        if (!again)
            consumeRewardPlayerLevel(result);
        else if (result.syncDB!.playerLevelInfo is { } level)
            Player.levelInfo = level;
    }

    enum Age
    {
        Current,

        /// <summary>Decided before an answer already taken in, whose wallet is newer.</summary>
        Late,

        /// <summary>Decided before the login, whose saved game holds all that it did.</summary>
        BeforeLogin,
    }

    /// <summary>The server's time of the latest wallet taken in, or of the login.</summary>
    long lastSyncMS;

    /// <summary>The server's time of the login that brought this copy.</summary>
    long loginMS;

    /// <summary>
    /// An answer that arrives after a later one carries the wallet as it was before that later one, which must not
    /// undo it: what this answer changed is already in the newer wallet.
    /// </summary>
    Age AgeOf(string? serverTS)
    {
        if (ServerMS(serverTS) is not { } ms)
            return Age.Current;
        if (ms < loginMS)
            return Age.BeforeLogin;
        if (ms < lastSyncMS)
            return Age.Late;
        lastSyncMS = ms;
        return Age.Current;
    }

    /// <summary>
    /// A late answer's wallet, boosts, plays and purchases are each the whole of their kind as it was before the newer
    /// answer, so taking them in would undo that one. What it alone carries is kept: the quests it claimed and the inbox
    /// entries it posted.
    /// </summary>
    void KeepLateNews(SyncDB late)
    {
        if (late.quests is not null)
            KeepClaims(late.quests);
        KeepInboxEntries(late.inbox);
    }

    /// <summary>
    /// Daily claims count only for the day that this copy is in. A late answer that began a new day is the only one
    /// to tell of it, as the later ones carry no quests, so its day is taken.
    /// </summary>
    void KeepClaims(SavedQuestsInfo late)
    {
        var quests = Player.quests;
        Raise(quests.others, late.others);
        if (late.dailyTS > quests.dailyTS)
        {
            quests.dailyTS = late.dailyTS;
            SetEach(quests.daily, late.daily);
        }
        else if (late.dailyTS == quests.dailyTS)
            Raise(quests.daily, late.daily);
    }

    /// <summary>An entry claimed or sold since then must not come back.</summary>
    void KeepInboxEntries(Dictionary<string, InboxItem>? late)
    {
        var inbox = App.getInbox();
        syncInbox(late?.Where(entry => !inbox.WasRemoved(entry.Value?.uid)).ToDictionary());
    }

    static void Raise(Dictionary<string, int> claims, Dictionary<string, int>? late)
    {
        foreach (var (uid, count) in late ?? [])
            claims[uid] = Math.Max(count, claims.GetValueOrDefault(uid));
    }

    static long? ServerMS(string? serverTS) =>
        long.TryParse(serverTS, NumberStyles.None, CultureInfo.InvariantCulture, out var ms) ? ms : null;

    void ReportTransaction(ServerRewards result)
    {
        if (result.fromQuery is null || !hasTransactions.Contains(result.fromQuery))
            return;
        if (result.fromQuery == "equipRune")
            App.getAnalytics().send_EquipRune(result);
        else
            App.getAnalytics().send_Transaction(result);
        result.fromQuery = null;
    }

    (string QuestSub, int Amount)[] Spendables() =>
        [
            ("gold", getGold()),
            ("gem", getGems()),
            ("glory", getHonor()),
            ("energy", getEnergy()),
            ("arenaTicket", getArenaTickets()),
        ];

    void CountWalletQuests((string QuestSub, int Amount)[] before)
    {
        var quests = App.getQuests();
        quests.OnUpdateCollectors();
        foreach (var (was, now) in before.Zip(Spendables()))
            if (now.Amount < was.Amount)
                quests.OnEvent("consume", now.QuestSub, was.Amount - now.Amount);
        quests.SaveProgress();
    }

    void MergeItem(RewardItem item, ServerRewards result, bool again)
    {
        switch (item.key, item.sub)
        {
            case ("temporalOffers" or "clockOffer", _):
                MergeOffer(item);
                break;
            case ("dailyReward", "consumed"):
                setDailyRewardStatus(item.quantity, SavedDailyRewards.Claimed);
                break;
            case ("dailyReward", "consumedBR"):
                setNextBeginnerReward(item.quantity + 1);
                break;
            case ("missionStars", { } levelKey):
                MergeStars(levelKey, item.quantity, countsForQuests: !again);
                break;
            case ("rune", _):
                MergeRune(item, result);
                break;
        }
    }

    void MergeStars(string levelKey, int stars, bool countsForQuests)
    {
        var quests = App.getQuests();
        switch (levelKey.Split('-'))
        {
            case [not "event" and var group, var chapterText, var missionText]
                when Parsing.TryInt(chapterText, out var chapter) && Parsing.TryInt(missionText, out var mission):
                if (getMission(group, chapter, mission) is { } record)
                    record.stars = Math.Max(record.stars, stars);
                syncChapterStars(group, chapter);
                break;
            case [Constants.LEVELKEY_ONLINE] when countsForQuests:
                quests.OnEvent("specialMission", "arena", 1, stars >= 1 ? ["win"] : null);
                break;
            case [Constants.LEVELKEY_ONLINE_NPC, var rival] when countsForQuests:
                // The event with the rival's key counts the plain match, so the win must not count it again.
                if (stars >= 1)
                    quests.OnEvent("specialMission", "arena", 1, ["win"], triggerEvents: false);
                quests.OnEvent("specialMission", "arena", 1, [rival]);
                break;
        }
    }
}
