/*
 * Answers avatar changes and clan requests. SetAvatar builds the avatar from the linked Facebook
 * id or has Collected check the one asked for, then stores it and sends it back. A refusal leaves
 * the old avatar, since the checks run before the assignment.
 */
namespace Velkarin.Server;

static class ProfileEvents
{
    [ServerEvent(ServerEvents.SetAvatar)]
    static void SetAvatar(Call call)
    {
        string id = call.Text(ProtocolFields.Id);
        call.Player.avatar =
            id == "FB"
                ? $"ZB03{call.Account.Identity.FacebookId ?? throw new Refusal(ErrorKeys.AvatarNotLinked)}"
                : Collected(call, id);
        call.Data = new Dictionary<string, string> { ["avatar"] = call.Player.avatar };
    }

    // There are no alliances here: any well-formed name is free, and nobody has members to act on.
    [ServerEvent(ServerEvents.ClanManager, EventCommands.CheckClanName)]
    static void CheckClanName(Call call) =>
        call.Require(DisplayNames.IsValid(call.Text(ProtocolFields.Params)), ErrorKeys.InvalidTeamName);

    [ServerEvent(ServerEvents.ClanManager, EventCommands.PlayerAction)]
    static void ActOnMember(Call call) => throw new Refusal(ErrorKeys.AllianceNotPermission);

    static string Collected(Call call, string id)
    {
        // The id must be a listed hero, one underscore and 0: with "x" listed, "x_0" can pass but
        // "x_1" and "x_0_0" cannot. The underscore in the prefix stops a longer hero base that
        // begins alike from matching.
        call.Require(
            id.Split('_') is [var hero, "0"]
                && Constants.AVATARS.Contains(hero)
                && call.Player.collection.Any(entry => entry.StartsWith($"{HeroKeys.getHeroBase(hero)}_")),
            ErrorKeys.AvatarLocked
        );
        return id;
    }
}
