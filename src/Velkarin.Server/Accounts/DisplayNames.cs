/*
 * Defines which display names are acceptable: 3 to 16 characters, with no blank at either end.
 * Check lets the client test a name by an event.
 */
namespace Velkarin.Server;

static class DisplayNames
{
    public const string Guest = "Guest Hero";

    public static bool IsValid(string name) =>
        name.Length is >= 3 and <= 16
        && name == name.Trim()
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.');

    [ServerEvent(ServerEvents.CheckDisplayName)]
    static void Check(Call call) =>
        call.Require(IsValid(call.Text(ProtocolFields.DisplayName)), ErrorKeys.InvalidDisplayName);
}
