/*
 * Gives server and client one spelling for each refusal, so that the client can react to it or
 * look up its text. Each value is its constant's name with a small first letter. A changed value
 * must change in the client's texts as well, and on both sides at once, or the refusal arrives
 * under a key that the other side does not know.
 */
namespace Velkarin.Game.Backend;

/// <summary>
/// The keys of the errors with which the server refuses an event. Each but <see cref="Resync"/> is also the key of the
/// text that the client shows for it.
/// </summary>
public static class ErrorKeys
{
    /// <summary>For a request that no working client sends.</summary>
    public const string InvalidRequest = "invalidRequest";

    /// <summary>The account changed elsewhere: the client starts again from the server's state.</summary>
    public const string Resync = "resync";

    /// <summary>
    /// Each currency or item that can run short has a key of its own, so the text can name what is
    /// lacking. The wording "noEnough" is part of the key: correcting its grammar would miss the
    /// text.
    /// </summary>
    public const string NoEnoughGold = "noEnoughGold";
    public const string NoEnoughGems = "noEnoughGems";
    public const string NoEnoughHonor = "noEnoughHonor";
    public const string NoEnoughTowerCoins = "noEnoughTowerCoins";
    public const string NoEnoughEnergy = "noEnoughEnergy";
    public const string NoEnoughTickets = "noEnoughTickets";
    public const string NoEnoughQuickKey = "noEnoughQuickKey";
    public const string NoEnoughCubes = "noEnoughCubes";
    public const string NoEnoughCrystals = "noEnoughCrystals";
    public const string NoEnoughTokens = "noEnoughTokens";
    public const string HeroNotOwned = "heroNotOwned";
    public const string RuneNotOwned = "runeNotOwned";
    /// <summary>
    /// The name does not say which slots are full. Runes have their own key next, and swapping the
    /// two would show the player the wrong text.
    /// </summary>
    public const string SlotsLimitReached = "slotsLimitReached";
    public const string RuneSlotsLimitReached = "runeSlotsLimitReached";
    /// <summary>
    /// Two different inbox refusals: this one concerns room for a hero, the next an item that is no
    /// longer there.
    /// </summary>
    public const string InboxNoHeroSlot = "inboxNoHeroSlot";
    public const string InboxItemGone = "inboxItemGone";
    public const string MissionNotOpen = "missionNotOpen";
    public const string IslandClosed = "islandClosed";
    public const string TowerClosed = "towerClosed";
    public const string EventClosedOrCompleted = "eventClosedOrCompleted";
    public const string OutOfGameModeTickets = "outOfGameModeTickets";
    public const string QuickLootRequirement = "quickLootRequirement";
    /// <summary>
    /// A general key beside narrower ones such as QuestAlreadyClaimed and FreeCubeNotDue, whose
    /// texts can tell the player more.
    /// </summary>
    public const string RewardNotDue = "rewardNotDue";
    public const string QuestAlreadyClaimed = "questAlreadyClaimed";
    public const string FreeCubeNotDue = "freeCubeNotDue";
    public const string GoodsGone = "goodsGone";
    public const string MarketWrongSlotUnlock = "marketWrongSlotUnlock";
    /// <summary>
    /// Four keys for one action, so that a refused evolution can say whether it is impossible, not
    /// ready, done or at the highest tier.
    /// </summary>
    public const string EvolveImpossible = "evolveImpossible";
    public const string EvolveNotReady = "evolveNotReady";
    public const string EvolveDone = "evolveDone";
    public const string EvolveReachMaxTier = "evolveReachMaxTier";
    public const string FuseNothingToGain = "fuseNothingToGain";
    public const string FuseFoodAsMain = "fuseFoodAsMain";
    /// <summary>
    /// This and the next key both report a locked hero but differ in the cause, favourite or
    /// defender, and so in what the player has to undo.
    /// </summary>
    public const string FuseFavLocked = "fuseFavLocked";
    public const string FuseDefenderLocked = "fuseDefenderLocked";
    public const string GymNotReady = "gymNotReady";
    public const string GymMaxLvl = "gymMaxLvl";
    public const string GymFull = "gymFull";
    public const string RuneMaxLvlUpgrade = "runeMaxLvlUpgrade";
    public const string RunesDisabled = "runesDisabled";
    public const string ArenaTopLevel = "arenaTopLevel";
    public const string ArtefactLevelTooLow = "artefactLevelTooLow";
    public const string ArenaRivalGone = "arenaRivalGone";
    public const string RevengeAlready = "revengeAlready";
    public const string NoDefenders = "noDefenders";
    public const string PlayerNoInfo = "playerNoInfo";
    /// <summary>
    /// Names no feature, so its text has to make sense wherever it is shown.
    /// </summary>
    public const string NotReadyYet = "notReadyYet";
    public const string InvalidDisplayName = "invalidDisplayName";
    public const string InvalidTeamName = "invalidTeamName";
    /// <summary>
    /// Keep this apart from AvatarLocked: each picks its own text, though both refuse an avatar.
    /// </summary>
    public const string AvatarNotLinked = "avatarNotLinked";
    public const string AvatarLocked = "avatarLocked";
    public const string AllianceNotPermission = "allianceNotPermission";
}
