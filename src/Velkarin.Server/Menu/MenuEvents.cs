/*
 * Answers small requests from the main menu. CheckStatus passes the call to the features, while
 * the two bonus handlers share GiveOnce, which pays gems by inbox letter. The two social handlers
 * share DescribeOwner, which tells the client whose account a social id belongs to. LogReport
 * turns the client's error fields into one text on the account.
 */
namespace Velkarin.Server;

public sealed class GiftsTuning
{
    public int facebookLinkGems;
}

/// <summary>The main menu's checks, the owners of social accounts and the client's error reports.</summary>
static class MenuEvents
{
    const int LongestReportField = 4000;

    static readonly string[] ReportFields =
    [
        ProtocolFields.Version,
        ProtocolFields.Model,
        ProtocolFields.Scene,
        ProtocolFields.TutorialStep,
        ProtocolFields.Text,
        ProtocolFields.Stack,
        ProtocolFields.Json,
    ];

    [ServerEvent(ServerEvents.CheckStatus)]
    static void CheckStatus(Call call) => Feature.Each(feature => feature.OnStatusCheck(call));

    /// <summary>
    /// The client's word is not enough: the account's identity must hold a Facebook id too.
    /// </summary>
    [ServerEvent(ServerEvents.CheckSignupBonus)]
    static void CheckSignupBonus(Call call)
    {
        if (call.Text(ProtocolFields.SignMethod) == "FB" && call.Account.Identity.FacebookId is not null)
            GiveOnce(call, "inboxLinkBonus", Tuning.Of<GiftsTuning>().facebookLinkGems);
    }

    [ServerEvent(ServerEvents.FbLike)]
    static void Like(Call call) => GiveOnce(call, "inboxLikeBonus", call.Config.gameData.fbLikeReward);

    [ServerEvent(ServerEvents.SocialManager, EventCommands.FacebookGetInfo)]
    static void FacebookOwner(Call call) => DescribeOwner(call, SocialNetwork.Facebook);

    [ServerEvent(ServerEvents.SocialManager, EventCommands.GoogleGetInfo)]
    static void GoogleOwner(Call call) => DescribeOwner(call, SocialNetwork.Google);

    [ServerEvent(ServerEvents.Forensic)]
    static void LogReport(Call call)
    {
        // A field is read as text, then as a number, and is left empty if neither is there. Its
        // value is cut at LongestReportField characters.
        var lines =
            from field in ReportFields
            let value = call.OptionalText(field) ?? call.OptionalInt(field)?.ToString() ?? ""
            select $"{field}: {value[..Math.Min(value.Length, LongestReportField)]}";
        // Replaces the account's previous report.
        call.Account.Report = $"{DateTimeOffset.FromUnixTimeSeconds(call.Now):u}\n{string.Join('\n', lines)}";
    }

    static void GiveOnce(Call call, string message, int gems)
    {
        // The message name serves both as the ledger's key and as the letter's, so renaming one
        // would let the gift be paid again.
        if (!call.Account.Ledger.Once(message))
            return;
        call.Post(Rewards.Currency("gems", gems), message, expires: false);
        call.SendWholeInbox();
    }

    static void DescribeOwner(Call call, SocialNetwork network)
    {
        // Set first, so that an unknown id or the player's own account is answered with null.
        call.Data = null;
        if (
            call.Store.FindBySocialId(network, call.Text(ProtocolFields.Params)) is not { } owner
            || owner.Id == call.Account.Id
        )
            return;

        // The owner's saved states are loaded into a separate account object just to read the
        // level and hero count, and call.Account stays as it is.
        var player = new PlayerAccount(owner, call.Store.ReadStates(owner.Id)).Player;
        call.Data = new Dictionary<string, object>
        {
            [ProtocolFields.DisplayName] = owner.DisplayName,
            [ProtocolFields.Level] = player.levelInfo.level,
            ["heroesCount"] = player.heroes.Count,
        };
    }
}
