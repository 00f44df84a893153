/*
 * Answers a login by bringing the account up to date and then filling call.Script with the saved
 * game, the inbox and the catalogue documents that the client lacks. PassingTime.CatchUp runs
 * first and the features' OnLogin second, so the player written to the script already carries
 * their changes.
 */
namespace Velkarin.Server;

static class Login
{
    public const string Key = ServerEvents.Login;
    const string ServerVersion = "1";

    [ServerEvent(Key)]
    static void LogIn(Call call)
    {
        call.Script[ProtocolFields.ResetDaily] = PassingTime.CatchUp(call);
        Feature.Each(feature => feature.OnLogin(call));

        call.Script[ProtocolFields.Sv] = ServerVersion;
        call.Script[ProtocolFields.Sid] = ServerVersion;
        call.Script[ProtocolFields.AdStatus] = "none";
        call.Script[ProtocolFields.SaveGame] = new SavedGameData
        {
            _id = call.Account.Id,
            lastLoginMS = call.NowMs.ToString(),
            player = call.Player,
        };
        call.SendWholeInbox();
        SendChangedDocuments(call);
        call.Data = null;
    }

    static void SendChangedDocuments(Call call)
    {
        // Without hashes from the client the map is empty, no document counts as held, and each
        // one is sent.
        var hashes = call.OptionalJson<Dictionary<string, string>>(ProtocolFields.Hash) ?? [];
        // The order of the names matters: the campaign's check sees only packs already in the
        // script, so gameConfig and heroes must come before it.
        foreach (var name in Catalogue.DocumentNames)
        {
            var json = call.Document(name);

            // The client derives the harder campaigns from these two as it loads the campaign.
            var isStale =
                name == "campaign"
                && (call.Script.ContainsKey("gameConfigPAK") || call.Script.ContainsKey("heroesPAK"));
            if (isStale || !IsHeld(json, hashes.GetValueOrDefault(name)))
                call.Script[name + "PAK"] = call.Catalogue.Pack(json);
        }

        // A document from the client's cache is known by the hash of its packed text.
        bool IsHeld(string json, string? hash) =>
            hash == Records.GetMD5(json) || hash == Records.GetMD5(call.Catalogue.Pack(json));
    }
}
