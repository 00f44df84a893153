namespace Velkarin.Server;

public sealed record Identity(
    string Id,
    string UserName,
    string PasswordHash,
    string DisplayName,
    string? FacebookId = null,
    string? GoogleId = null
)
{
    public string? SocialId(SocialNetwork network) => network == SocialNetwork.Facebook ? FacebookId : GoogleId;

    public Identity LinkedTo(SocialNetwork network, string socialId) =>
        network == SocialNetwork.Facebook ? this with { FacebookId = socialId } : this with { GoogleId = socialId };

    // The generated text would spell out the user name, from which the client derives its password.
    public override string ToString() => Id;
}
