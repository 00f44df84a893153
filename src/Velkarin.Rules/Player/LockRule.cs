namespace Velkarin.Game.Player;

/// <summary>
/// Reads lock strings such as "level_5;chapter_2": conditions on the player's level, on the story chapter reached, or
/// on a quest ("q1_..."), all of which must be met.
/// </summary>
public static class LockRule
{
    /// <param name="isQuestDone">Without it a quest counts once it is claimed, which is all that the backend knows.</param>
    public static bool IsLocked(string? rule, SavedPlayer player, Func<string, bool>? isQuestDone = null)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(rule);
            return HasUnmetCondition(rule, player, isQuestDone ?? player.IsQuestClaimed);
        }
        catch (Exception e)
        {
            Log.Warning($"SaveGame - IS LOCKED EXCEPTION {rule}!\n{e}");
            return true;
        }
    }

    static bool HasUnmetCondition(string rule, SavedPlayer player, Func<string, bool> isQuestDone)
    {
        foreach (var condition in rule.Split(';'))
        {
            var parts = condition.Split('_');
            var number = 0;
            if (parts[0] is "level" or "chapter" && !Parsing.TryInt(parts[1], out number))
                return false;
            var met = parts[0] switch
            {
                "level" => player.levelInfo.level >= number,
                "chapter" => player.Chapter("history", number) is not null,
                "q0" or "q1" or "q2" => isQuestDone(condition),
                _ => true,
            };
            if (!met)
                return true;
        }
        return false;
    }

    /// <summary>Whether a quest's `dependant` condition is met.</summary>
    public static bool IsDependencyMet(
        string? dependant,
        SavedPlayer player,
        GameConfig.UnlockData unlocks,
        Func<string, bool>? isQuestDone = null
    )
    {
        if (string.IsNullOrEmpty(dependant))
            return true;
        if (!dependant.Begins("c_"))
            return player.IsQuestClaimed(dependant);
        var (condition, number) = dependant.Split('_') is [_, var name, var text]
            ? ($"c_{name}", Parsing.IntOrZero(text))
            : (dependant, 0);
        return condition switch
        {
            "c_hardMode" => !IsLocked(unlocks.hardMode, player, isQuestDone),
            "c_hellMode" => !IsLocked(unlocks.hellMode, player, isQuestDone),
            "c_level" => player.levelInfo.level >= number,
            _ => false,
        };
    }
}
