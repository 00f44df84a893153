/*
 * Keeps one spelling of the JSON names that cross between client and server, so that writer and
 * reader cannot drift apart. BackendAnswer uses several of the answer's names: Failure writes an
 * entry under Error, HasErrors and Error look there again, and Script walks down from ScriptData.
 * The names are matched by exact case, so changing a value changes the protocol, and both sides
 * must change together. As constants, the values are also compiled into the assemblies that use
 * them, which then need a rebuild.
 */
namespace Velkarin.Game.Backend;

/// <summary>
/// The names of the attributes that an event carries and of the fields of its answer, which the client writes and the
/// server reads, or the other way round.
/// </summary>
public static class ProtocolFields
{
    // The attributes of events.
    public const string Command = "command";
    public const string Params = "params";
    public const string Uid = "uid";
    public const string HeroUID = "heroUID";
    public const string RuneUID = "runeUID";
    public const string Id = "id";
    public const string Level = "level";
    public const string LevelEnter = "levelEnter";
    public const string Type = "type";
    public const string Source = "source";
    public const string Target = "target";
    public const string Currency = "currency";
    public const string Day = "day";
    public const string Quid = "quid";
    public const string Train = "train";
    public const string Materials = "materials";
    public const string HeroList = "heroList";
    public const string Drops = "drops";
    public const string Defenders = "defenders";
    public const string TowerHeroes = "towerHeroes";
    public const string TowerEnemies = "towerEnemies";
    public const string RivalID = "rivalID";
    public const string ArenaMatchID = "arenaMatchID";
    public const string Abandon = "abandon";
    public const string QuickLoot = "quickLoot";
    public const string Multiple = "multiple";
    public const string Free = "free";
    public const string Tutorial = "tutorial";
    public const string TutorialStep = "tutorialStep";
    public const string DisplayName = "displayName";
    public const string SignMethod = "signMethod";
    public const string EventID = "eventID";
    public const string Hash = "hash";
    /// <summary>
    /// The capital C is part of the name on the wire: "continues" would be a different attribute.
    /// </summary>
    public const string Continues = "Continues";
    public const string Text = "text";
    public const string Stack = "stack";
    public const string Json = "json";
    public const string Scene = "scene";
    public const string Version = "version";
    public const string Model = "model";

    // The answer: its envelope, and what the login and the sign-in bring.
    public const string Error = "error";
    /// <summary>
    /// An entry inside the error object, not a field beside it. BackendAnswer takes the session as
    /// expired when its text is "NOTAUTHORIZED".
    /// </summary>
    public const string Authentication = "authentication";
    public const string ScriptData = "scriptData";
    public const string Result = "result";
    public const string Data = "data";
    public const string ErrorKey = "errorKey";
    public const string Inbox = "inbox";
    public const string ServerLock = "serverLock";
    public const string ResetDaily = "resetDaily";
    public const string Sv = "sv";
    public const string Sid = "sid";
    public const string AdStatus = "adStatus";
    public const string SaveGame = "saveGame";
    public const string UserName = "userName";
}
