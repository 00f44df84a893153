/*
 * Decides which features show a red dot. Most badges are worked out from the player's present
 * state, while those for creation and the cubes compare a count with the one in the stored
 * settings. HasGrown also stores the new count, so asking for a cube badge changes the next
 * answer.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    const int LastTaskChapter = 30;

    /// <summary>Whether a feature shows its red dot. A cube badge shows only to the first who asks after its count grew.</summary>
    public bool getBadgeStatus(string badge) =>
        badge switch
        {
            "dailyReward" => Player.dailyRewards.status.Contains(SavedDailyRewards.ReadyToClaim),
            "heroes" => getNewHeroesUIDS().uids().Count > 0,
            "tasks" => HasUnstartedChapter(),
            "freeCube" => freeCube("XBasic"),
            "marketRefresh" => App.getMarketManager()?.getMarket() is { nextUpdateTS: > 1 and var due }
                && HasPassed(due),
            "creation" => ExceedsSeen(Constants.PLAYER_PREFS_SEEN_CREATION, CountCreationSubstances("")),
            "XBasic" => HasGrown(Constants.PLAYER_PREFS_SEEN_CREATION_XBASIC, badge),
            "XPremium" => HasGrown(Constants.PLAYER_PREFS_SEEN_CREATION_XPREMIUM, badge),
            "XToken" => HasGrown(Constants.PLAYER_PREFS_SEEN_CREATION_XTOKEN, badge),
            "XGems" => HasGrown(Constants.PLAYER_PREFS_SEEN_CREATION_XGEMS, badge),
            _ => false,
        };

    /// <summary>
    /// Looks for a chapter from 0 to 30 whose successor is not reached and whose first mission
    /// exists without stars. Chapter 1 is also tested alone, where a missing mission counts as
    /// unstarted too.
    /// </summary>
    bool HasUnstartedChapter() =>
        Enumerable
            .Range(0, LastTaskChapter + 1)
            .Any(chapter => !HasReachedChapter(chapter + 1) && getMission("history", chapter, 0) is { stars: <= 0 })
        || getMission("history", 1, 0) is not { stars: > 0 };

    bool HasGrown(string setting, string type)
    {
        var count = CountCreationSubstances(type);
        var grown = ExceedsSeen(setting, count);
        // With 3 stored and 5 counted the answer is true and 5 is stored, so the next call gives
        // false. A lower count is stored as well, and growth is then measured from there.
        StoredSettings.SetInt(setting, count);
        return grown;
    }

    static bool ExceedsSeen(string setting, int count)
    {
        if (StoredSettings.Has(setting))
            return StoredSettings.GetInt(setting) < count;
        // With nothing stored yet, the present count becomes the starting point and no dot shows.
        StoredSettings.SetInt(setting, count);
        StoredSettings.Save();
        return false;
    }
}
