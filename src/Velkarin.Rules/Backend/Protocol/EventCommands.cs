namespace Velkarin.Game.Backend;

/// <summary>
/// The values of the "command" attribute that select the operation of a manager's event. A command that more than one
/// event serves, such as "buy", is written here once.
/// </summary>
public static class EventCommands
{
    // Shops: the market's and the tower's.
    public const string Get = "get";
    public const string Renew = "renew";
    public const string Buy = "buy";
    public const string GetShop = "getShop";
    public const string RenewShop = "renewShop";

    // The tower.
    public const string Complete = "complete";

    // Runes.
    public const string Equip = "equip";
    public const string Unequip = "unequip";
    public const string Sell = "sell";
    public const string Upgrade = "upgrade";

    // The arena.
    public const string GetArena = "getArena";
    public const string MenuInfo = "menuInfo";
    public const string SetDefenders = "setDefenders";
    public const string GetMatches = "getMatches";
    public const string GetRivalDefenders = "getRivalDefenders";
    public const string GetLog = "getLog";
    public const string GetRanking_Top50 = "getRanking_Top50";
    public const string GetRanking_MyRank = "getRanking_MyRank";
    public const string GetRanking_TopAlliances = "getRanking_TopAlliances";
    public const string CollectSafe = "collectSafe";
    public const string UpgradeSafe = "upgradeSafe";
    public const string BuyArtefact = "buyArtefact";

    // Accounts of the social networks.
    public const string FacebookGetInfo = "facebookGetInfo";
    public const string GoogleGetInfo = "googleGetInfo";

    // The alliance.
    public const string CheckClanName = "CheckClanName";
    public const string PlayerAction = "PlayerAction";
}
