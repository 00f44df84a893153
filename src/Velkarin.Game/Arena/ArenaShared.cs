/*
 * Holds small helpers for the arena's code: access to the player's record, the attributes of
 * server commands, and one-time hints remembered in StoredSettings.
 */
namespace Velkarin.Game.Arena;

/// <summary>What the arena's screens and panels have in common.</summary>
static class ArenaShared
{
    public const string EventKey = ServerEvents.ArenaManager;

    public static ArenaPlayer Record => App.getArenaPlayer();

    /// <summary>
    /// Without parameters the entry is left out altogether, not sent as null.
    /// </summary>
    public static EventAttributes Command(string command, string? parameters = null) =>
        parameters is null
            ? new() { [ProtocolFields.Command] = command }
            : new() { [ProtocolFields.Command] = command, [ProtocolFields.Params] = parameters };

    public static string LevelText(int level) => $"{App.T(TextKeys.Level)} {level}";

    /// <summary>Whether a one-time hint is still to be shown.</summary>
    public static bool IsHintDue(string setting) =>
        !App.getTutorialManager().isActive() && StoredSettings.GetString(setting) != "true";

    public static void DismissHint(string setting, SceneObject hint)
    {
        // A stored key is enough to stop here, so repeated calls neither touch the hint nor save
        // again. The "true" written below is the text IsHintDue compares with.
        if (StoredSettings.Has(setting))
            return;
        hint.SetActive(false);
        StoredSettings.SetString(setting, "true");
        StoredSettings.Save();
    }
}
