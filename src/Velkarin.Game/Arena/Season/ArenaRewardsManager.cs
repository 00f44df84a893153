/*
 * Fills the arena rewards screen when it is enabled, provided both the game config and the
 * player's league status are there. OnEnable walks the configured divisions, ShowDivision writes
 * the gems, and Light switches the colour pulse and check mark for the promotion and the title.
 * Labels and marks are matched to divisions by list position, so their order must follow the
 * config.
 */
namespace Velkarin.Game.Arena;

/// <summary>The promotions and titles of the four divisions, and which of them the player has reached.</summary>
public sealed class ArenaRewardsManager : Component
{
    public const int Divisions = 4;

    public sealed class RewardsVisualInfo
    {
        public string? tag;
        public ColorChange? promo;
        public ColorChange? title;
        public SceneObject? promo_check;
        public SceneObject? title_check;
    }

    public List<Label> DivisionPromotions = [];
    public List<Label> DivisionTitles = [];
    public List<RewardsVisualInfo> rewardsVisualInfo = [];
    public SceneObject tooltipChestRewards = null!;

    public bool checkShowSeasonRewards() => ArenaShared.IsHintDue(Constants.PLAYER_PREFS_CHEST_REWARDS);

    public void markSeasonRewardsAsSeen() =>
        ArenaShared.DismissHint(Constants.PLAYER_PREFS_CHEST_REWARDS, tooltipChestRewards);

    protected override void OnEnable()
    {
        if (App.getGameConfigData() is not { } config || ArenaShared.Record.data.leagueStatus is not { } status)
            return;
        // Positions are numbered before the null check, so a missing division leaves a gap and
        // later ones keep their index.
        foreach (var (index, division) in (config.leagueDefinition?.divisions ?? []).Take(Divisions).Index())
            if (division is not null)
                ShowDivision(index, division, status);
        tooltipChestRewards.SetActive(checkShowSeasonRewards());
        App.NotifyOverlay("open", "arenaRewards");
    }

    protected override void OnDisable() => App.NotifyOverlay("close", "arenaRewards");

    static void Light(ColorChange? pulse, SceneObject? check, bool reached)
    {
        pulse?.Enabled = reached;
        check?.SetActive(reached);
    }

    void ShowDivision(int index, LeagueDivision division, ArenaPlayerLeagueStatus status)
    {
        DivisionPromotions.ElementAtOrDefault(index)?.Text = $"x {division.gemsPromote}";
        if (rewardsVisualInfo.ElementAtOrDefault(index) is not { } marks)
            return;
        // A lower ID is a higher division, so a best of 1 lights the promotions at 2 and 3.
        Light(marks.promo, marks.promo_check, status.bestDivisionID < index);
        Light(marks.title, marks.title_check, status.seasonBadges?.ElementAtOrDefault(index) > 0);
    }
}
