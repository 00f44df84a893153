/*
 * Adds to ChapterLevels what the main campaign needs: opening the next chapter, one-time chapter
 * rewards and rune drops. A fought mission comes through Settle in the base class, which calls
 * OnWon after a win. QuickLoot skips the battle and pays drops, winnings and a rune roll, but no
 * hero XP, and leaves the record alone.
 */
namespace Velkarin.Server;

/// <summary>The nine chapters in their three difficulties.</summary>
sealed class StoryLevels : ChapterLevels
{
    /// <summary>
    /// Indexed by Difficulty, so the order must follow difficultyID. The texts are keys into a
    /// chapter's chapterReward.
    /// </summary>
    static readonly (string Won, string Flawless)[] RewardKeys =
    [
        ("normal", "3Stars"),
        ("hard", "hard3Stars"),
        ("hell", "hell3Stars"),
    ];

    public static void QuickLoot(Call call, string level)
    {
        call.Require(LevelKeys.isLevelHistory(level));
        var site = Find(call, level);
        call.Require(site.Record.stars == CampaignRules.MostStars, ErrorKeys.QuickLootRequirement);
        call.Charge("quickKey", 1);
        call.Charge("energy", site.Mission.GetEnergy());
        Spoils.GrantDrops(call, site.Mission);
        Spoils.GrantWinnings(call, site.Mission, site.Mission.GetEnergy());
        RollRune(call, site);
    }

    public override bool Covers(string level) => LevelKeys.isLevelHistory(level);

    protected override void OnWon(Call call, Site site, int stars)
    {
        // The base stores the mission's stars first, since the chapter's stars are recounted from
        // the records further down.
        base.OnWon(call, site, stars);
        // The base unlocks nothing after a chapter's last mission, so a win sets at most one
        // unlock in the result.
        if (site.Index + 1 == site.Missions.Length && site.Chapter + 1 < site.Chapters.Length)
            Unlock(call, site.Group, site.Chapter + 1, 0);

        // The guided tutorial scripts its own loot.
        if (call.Player.tutorialStatus.IsGuidedTutorialCompleted())
            RollRune(call, site);

        var chapter = call.Player.campaign[site.Group][site.Chapter];
        var before = chapter.stars;
        chapter.RecountStars();
        var keys = RewardKeys[Difficulty(site)];
        // Comparing the stars before and after the recount pays a reward just when its mark is
        // crossed. A chapter going from 0 straight to the most stars earns both.
        if (before < 1 && chapter.stars >= 1)
            PostChapterReward(call, site, keys.Won, entry => entry.chapterReward = true);
        if (before < CampaignRules.MostStars && chapter.stars == CampaignRules.MostStars)
            PostChapterReward(call, site, keys.Flawless, entry => entry.chapter3Stars = true);
    }

    /// <summary>
    /// Relies on Find having set the mission's key.
    /// </summary>
    static int Difficulty(Site site) => new MissionKey(site.Mission.GetKey()).difficultyID;

    static void PostChapterReward(Call call, Site site, string rewardKey, Action<InboxItem> mark)
    {
        foreach (var item in site.Chapters[site.Chapter].chapterReward?.GetValueOrDefault(rewardKey) ?? [])
            mark(call.Post(item, site.ChapterKey, expires: false));
    }

    /// <summary>The first six missions each drop one position of the chapter's set, the seventh any.</summary>
    static void RollRune(Call call, Site site)
    {
        var tuning = Tuning.Of<MissionTuning>();
        if (
            call.Catalogue.Chapters("history")[site.Chapter].runeReward is not { } set
            || !call.Chance(tuning.runeChance)
        )
            return;

        // A set of tier 2 at difficulty 1 gives 3, or 4 with the better roll, and is then clamped
        // to the tiers that have a sell price.
        var tier = set.tier + Difficulty(site) + (call.Chance(tuning.betterRuneChance) ? 1 : 0);
        var position = site.Index < Call.RunePositions ? site.Index : (int?)null;
        call.Grant(
            Rewards.Rune(call.NewRune(Math.Clamp(tier, 1, call.Config.runes.baseSell.Length), set.key, position))
        );
    }
}
