/*
 * Builds the requests that concern alliances. Only the name check and the player action reach
 * Send, which passes a command and one string of parameters to the network manager; the other
 * queries return at once. Each query returns false, sent or not, so the result says nothing about
 * success. RequestUpdate fills omitted values from Details and therefore needs a loaded alliance.
 */
namespace Velkarin.Game.Social;

// Alliances are locked, and the backend has no alliance service to ask: all but two of these send nothing.
public sealed partial class ClanManager
{
    /// <summary>
    /// The name travels as plain text, unlike the JSON that queryPlayerAction sends.
    /// </summary>
    public static bool queryCheckName(string name) => Send(EventCommands.CheckClanName, name);

    /// <summary>
    /// Packs the three values into one JSON text, since Send takes a single string. The action goes
    /// out as its enum name, for example "kick".
    /// </summary>
    public static bool queryPlayerAction(string? teamID, string playerID, ClanPlayerAction action)
    {
        var parameters = new OrderedDictionary<string, string?>
        {
            ["teamID"] = teamID,
            ["playerID"] = playerID,
            ["action"] = $"{action}",
        };
        return Send(EventCommands.PlayerAction, Util.JSON_Serialize(parameters));
    }

    public static bool queryMenuInfo() => false;

    public static bool queryGetClan() => false;

    public static bool queryGetClanRequestInfo(string? teamID) => false;

    public static bool queryCreateClan(string clanName, int emblemID, string info, ClanType clanType) => false;

    public static bool querySearchClan(string clanName) => false;

    public static bool queryGetClanMembers(string? teamID) => false;

    public static bool queryUpdateClan(
        string? clanID,
        string? clanName,
        int emblemID,
        string? info,
        ClanType clanType
    ) => false;

    public static bool queryExitClan() => false;

    public static bool queryJoinClan(string? teamID) => false;

    public static bool queryReportClan(string? teamID, string? teamName, string msg) => false;

    public static bool queryJoinRequestResponse(string? teamID, string playerID, ClanJoinResponseMode mode) => false;

    public static bool queryCleanJoinRequest(bool silent) => false;

    public static bool queryChat(string? teamID, string playerID, string text) => false;

    public static bool queryChatLog(string? teamID) => false;

    /// <summary>Asks to change what is given, and to keep the rest of the player's alliance as it is.</summary>
    internal static void RequestUpdate(int? emblemID = null, string? info = null, ClanType? mode = null) =>
        queryUpdateClan(
            Details._id,
            Details.teamName,
            emblemID ?? Details.emblemID,
            info ?? Details.info,
            mode ?? Details.mode
        );

    static bool Send(string command, string parameters)
    {
        // The command is given twice: inside the attributes, next to its parameters, and as an
        // argument of queryEvent itself.
        App.getNetworkManager()
            .queryEvent(
                ServerEvents.ClanManager,
                new EventAttributes { [ProtocolFields.Command] = command, [ProtocolFields.Params] = parameters },
                command,
                0
            );
        return false;
    }
}
