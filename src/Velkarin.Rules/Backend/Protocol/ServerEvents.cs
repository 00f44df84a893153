namespace Velkarin.Game.Backend;

/// <summary>
/// The keys of the backend's events, as the client sends them and the server serves them. A manager's event carries a
/// "command" attribute that selects its operation.
/// </summary>
public static class ServerEvents
{
    public const string ArenaManager = "ArenaManager";
    public const string ClanManager = "ClanManager";
    public const string RuneManager = "RuneManager";
    public const string TowerManager = "TowerManager";
    public const string MarketManager = "marketManager";
    public const string SocialManager = "socialManager";

    public const string Login = "login";
    public const string Forensic = "forensic";
    public const string SyncPlayer = "syncPlayer";
    public const string CheckStatus = "checkStatus";
    public const string CheckSignupBonus = "checkSignupBonus";
    public const string CheckDisplayName = "checkDisplayName";
    public const string FbLike = "fbLike";
    public const string GetPlayerInfo = "getPlayerInfo";
    public const string SetAvatar = "setAvatar";
    public const string TutorialEvent = "tutorialEvent";

    public const string ClaimHero = "claimHero";
    public const string GetSpecialCreations = "getSpecialCreations";
    public const string HeroWiseUp = "heroWiseUp";
    public const string LockHero = "lockHero";
    public const string CombineCrystal = "combineCrystal";
    public const string HeroBoostXP = "heroBoostXP";
    public const string HeroTierUp = "heroTierUp";
    public const string HeroTraining = "heroTraining";
    public const string ExpandHeroSlots = "expandHeroSlots";

    /// <summary>An old way to buy hero slots that no screen sends any more; the server refuses it as invalid.</summary>
    public const string ExpandSlots = "expandSlots";

    public const string ClaimDailyReward = "claimDailyReward";
    public const string ClaimInbox = "claimInbox";
    public const string ClaimQuest = "claimQuest";
    public const string ClaimLevelReward = "claimLevelReward";
    public const string ContinueGame = "continueGame";
    public const string BuyItem = "buyItem";
}
