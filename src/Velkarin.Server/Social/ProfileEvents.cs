namespace Velkarin.Server;

static class ProfileEvents
{
    [ServerEvent("setAvatar")]
    static void SetAvatar(Call call)
    {
        string id = call.Text("id");
        call.Player.avatar =
            id == "FB"
                ? $"ZB03{call.Account.Identity.FacebookId ?? throw new Refusal("avatarNotLinked")}"
                : Collected(call, id);
        call.Data = new Dictionary<string, string> { ["avatar"] = call.Player.avatar };
    }

    // There are no alliances here: any well-formed name is free, and nobody has members to act on.
    [ServerEvent("ClanManager", "CheckClanName")]
    static void CheckClanName(Call call) => call.Require(DisplayNames.IsValid(call.Text("params")), "invalidTeamName");

    [ServerEvent("ClanManager", "PlayerAction")]
    static void ActOnMember(Call call) => throw new Refusal("allianceNotPermission");

    static string Collected(Call call, string id)
    {
        call.Require(
            id.Split('_') is [var hero, "0"]
                && Constants.AVATARS.Contains(hero)
                && call.Player.collection.Any(entry => entry.StartsWith($"{HeroKeys.getHeroBase(hero)}_")),
            "avatarLocked"
        );
        return id;
    }
}
