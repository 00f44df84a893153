/*
 * Registers players, signs them in by password or social account, and renames them. Each request
 * ends in a Decision, and those that change an account pass through Saving, which leaves the
 * writing to the decision's flush. SignIn only names the account in SignsIn: the session moves to
 * it later, when Conclude gives the answer, so nothing here may count on session.AccountId having
 * changed.
 */
namespace Velkarin.Server;

public sealed partial class GameServer
{
    const int LongestCredential = 256;

    Decision Register(RegisterRequest request)
    {
        // Lengths from 1 to 256 pass, for the name and the password alike.
        if (request.UserName.Length is 0 or > LongestCredential || request.Password.Length is 0 or > LongestCredential)
            return Decision.Failure("USERNAME", "INVALID");

        // Names are stored and looked up in lower case, here and in Authenticate, so "Hero" and
        // "hero" are one account.
        var userName = request.UserName.ToLowerInvariant();
        if (store.FindByUserName(userName) is not null)
            return Decision.Failure("USERNAME", "TAKEN");

        // An unusable display name does not stop the registration, whereas Rename refuses it.
        var displayName = DisplayNames.IsValid(request.DisplayName) ? request.DisplayName : DisplayNames.Guest;
        var identity = new Identity(
            Guid.NewGuid().ToString("N"),
            userName,
            Passwords.Hash(request.Password),
            displayName
        );
        // The account becomes the current one before the store has it. If a later step or the
        // flush fails, Answer clears current, and the half-made account is forgotten with it.
        var account = current = new PlayerAccount(identity, []);
        NewGame.Start(NewCall(account, "{}"));
        return Saving(account, SignIn(identity));
    }

    Decision Authenticate(AuthenticateRequest request) =>
        store.FindByUserName(request.UserName.ToLowerInvariant()) is { } identity
        && Passwords.Match(request.Password, identity.PasswordHash)
            ? SignIn(identity)
            : Decision.Failure("DETAILS", "UNRECOGNISED");

    /// <summary>Signs in as the owner of a social account, or links an unowned one to the player who is signed in.</summary>
    Decision Connect(Session session, SocialNetwork network, string credential, bool doNotLink)
    {
        if (options.VerifySocial(network, credential) is not { Length: > 0 } socialId)
            return Decision.Failure("accessToken", "NOTAUTHENTICATED");

        var taken = Decision.Failure("accessToken", Constants.BACKEND_ERROR_ACCOUNT_ALREADY_LINKED);
        // An owned social account signs its owner in, unless another player is signed in and wants
        // to link it: a link is not moved between accounts.
        if (store.FindBySocialId(network, socialId) is { } owner)
            return doNotLink || session.AccountId is null || session.AccountId == owner.Id ? SignIn(owner) : taken;
        // Without an owner there is nobody to sign in, so only a signed-in player who allows
        // linking gets further.
        if (doNotLink || session.AccountId is null)
            return Decision.Failure("accessToken", "NOTLINKED");

        var account = Open(session.AccountId);
        // A player who already has a link to this network keeps it; a second one is refused, not
        // swapped in.
        if (account.Identity.SocialId(network) is not null)
            return taken;

        // Has to come before SignIn and Saving, which work from the account as it stands then.
        account.Identity = account.Identity.LinkedTo(network, socialId);

        // The client tells a new Facebook link by the missing user name.
        return Saving(account, SignIn(account.Identity, withUserName: network != SocialNetwork.Facebook));
    }

    Decision Rename(PlayerAccount account, string displayName)
    {
        if (!DisplayNames.IsValid(displayName))
            return Decision.Failure(ProtocolFields.DisplayName, "INVALID");

        account.Identity = account.Identity with { DisplayName = displayName };
        return Saving(account, Decision.Script(new() { [ProtocolFields.DisplayName] = displayName }));
    }

    static Decision SignIn(Identity identity, bool withUserName = true) =>
        Decision.Script(
            withUserName ? new() { [ProtocolFields.UserName] = identity.UserName } : [],
            identity.DisplayName
        ) with
        {
            SignsIn = identity.Id,
        };
}
