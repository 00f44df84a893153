namespace Velkarin.Game.Backend;

/// <summary>
/// The events whose answers change the account as the client keeps it: the wallet, the heroes and runes, the quests,
/// the campaign, the inbox and the timers. The server lets only these change that part of an account, and the client
/// takes each of their answers in once, whatever screen is up: most by merging their record, a few as their answer
/// tells otherwise. The login, which brings the whole saved game, is the one other way in. Both sides read this class,
/// so it holds names and nothing of either.
/// </summary>
public static class AccountEvents
{
    /// <summary>Every command of these events changes the account.</summary>
    static readonly HashSet<string> everyCommand =
    [
        ServerEvents.ArenaManager,
        ServerEvents.ClanManager,
        ServerEvents.RuneManager,
        ServerEvents.TowerManager,
        ServerEvents.MarketManager,
        ServerEvents.BuyItem,
        ServerEvents.CheckSignupBonus,
        ServerEvents.ClaimDailyReward,
        ServerEvents.ClaimHero,
        ServerEvents.ClaimInbox,
        ServerEvents.ClaimLevelReward,
        ServerEvents.ClaimQuest,
        ServerEvents.CombineCrystal,
        ServerEvents.ContinueGame,
        ServerEvents.ExpandHeroSlots,
        ServerEvents.FbLike,
        ServerEvents.HeroBoostXP,
        ServerEvents.HeroTierUp,
        ServerEvents.HeroTraining,
        ServerEvents.HeroWiseUp,
        ServerEvents.LockHero,
        ServerEvents.SyncPlayer,
    ];

    /// <summary>
    /// Events whose answer tells of what they changed in another way than its record, which the client leaves alone:
    /// the bonuses bring the whole inbox beside it, and an alliance's command has its record merged only when that
    /// carries rewards.
    /// </summary>
    static readonly HashSet<string> toldApart =
    [
        ServerEvents.CheckSignupBonus,
        ServerEvents.FbLike,
        ServerEvents.ClanManager,
    ];

    public static IReadOnlyCollection<string> Keys => everyCommand;

    /// <summary>Whether an answer to the event carries changes of the account that the client must take in.</summary>
    public static bool IsMerged(string key) => everyCommand.Contains(key);

    /// <summary>
    /// Whether the client takes the whole record of every answer to the event in, and so the wallet too: only then may
    /// the server refill the amounts that the timers bring, or the client would never hear of the refill.
    /// </summary>
    public static bool TakesTheWholeRecord(string key) =>
        key == ServerEvents.Login || IsMerged(key) && !toldApart.Contains(key);

    /// <summary>Whether the client learns of what the event changes: from its merged answer, or from the login.</summary>
    public static bool TellsTheClient(string key) => key == ServerEvents.Login || IsMerged(key);
}
