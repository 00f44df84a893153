using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velkarin.Game.Backend;

/// <summary>The account of this installation. Its password derives from the player id, which makes the id a secret.</summary>
public static partial class DeviceAccount
{
    public const string Prefix = "qz7-";

    /// <summary>Stands where a log or a report would have a player id.</summary>
    public const string Hidden = "<hidden>";

    public static string PasswordOf(string playerId) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(playerId.ToLowerInvariant())))[..15];

    public static bool IsLegacy(string playerId) => playerId.ContainsIgnoreCase(Constants.BACKEND_UUID_SEPARATOR);

    public static string UserNameOf(string playerId) =>
        (
            IsLegacy(playerId) && playerId.Split('-') is [.., var device, var stamp]
                ? $"{Prefix}{device}-{stamp}"
                : playerId
        ).ToLowerInvariant();

    /// <summary>The player id that a backend user name holds, if any.</summary>
    public static string? PlayerIdIn(string userName)
    {
        string[] separators = [Constants.BACKEND_UUID_SEPARATOR_LCASE, Constants.BACKEND_UUID_SEPARATOR];
        if (IsLegacy(userName))
            return Constants.BACKEND_UUID_SEPARATOR + userName.Split(separators, StringSplitOptions.None)[1];
        return userName.ContainsIgnoreCase(Prefix) ? Prefix + userName.Split(Prefix)[1] : null;
    }

    /// <summary>Takes every player id out of a text that is bound for a log or a report.</summary>
    public static string Redact(string text) => PlayerIds().Replace(text, Hidden);

    [GeneratedRegex("(qz7-|##uuid_brevik##)[^\"\\n]*", RegexOptions.IgnoreCase)]
    private static partial Regex PlayerIds();
}
