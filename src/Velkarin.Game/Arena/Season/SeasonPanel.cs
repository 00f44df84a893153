/*
 * Keeps the season panel in step with the player's league status. UpdateLeague takes a copy of the
 * status when none is held, draws it through SyncUI and starts a loop that redraws it every 15
 * seconds. SyncUI also compares the status with oldStatus and announces a title, promotion,
 * demotion or reset. OnUpdate separately eases the slider towards sliderBarCurrent and recolours
 * it. The two statuses are static: OnCreate clears only the first, and a world reset clears both.
 */
namespace Velkarin.Game.Arena;

/// <summary>The player's division and score, and the announcements of how a division's games ended.</summary>
public sealed partial class SeasonPanel : Component
{
    public const float BarLength = 308;
    static readonly Color UnwonChest = new(124 / 255f, 124 / 255f, 124 / 255f, 171 / 255f);

    public static ArenaPlayerLeagueStatus? status;

    /// <summary>Outlives the screen, so that what changed during a battle is announced on the way back.</summary>
    public static ArenaPlayerLeagueStatus? oldStatus;

    public Label Header = null!;
    public Label TimeOut = null!;
    public Label GamesRemaining = null!;
    public Label RankScore = null!;
    public Label seasonAcumPrizes = null!;
    public Label? DemotionPts;
    public Label? PromotionPts;
    public Label? WinPts;
    public Image RankBadge = null!;
    public SceneObject DemotionMark = null!;
    public SceneObject PromotionMark = null!;
    public SceneObject WinMark = null!;
    public Slider SliderBar = null!;
    public TextGradient Gradient = null!;
    public Image ReflexImage = null!;
    public Color ReflexGreen,
        ReflexRed,
        ReflexOrange;
    public Color[] GradientGreenColours = [],
        GradientRedColours = [],
        GradientOrangeColours = [];
    public RankPopup rankPopup = null!;
    public SceneObject statusProgressGO = null!;
    public SceneObject statusWinGO = null!;
    public SceneObject statusEndGO = null!;
    public SceneObject statusStartGO = null!;
    public Image icoChest1 = null!,
        icoChest2 = null!,
        icoChest3 = null!,
        icoChest4 = null!;
    /// <summary>
    /// The slider's target as a share of the full bar; OnUpdate moves the visible value towards it.
    /// </summary>
    public float sliderBarCurrent;

    static SeasonPanel() => World.OnReset(() => status = oldStatus = null);

    /// <summary>
    /// A season ID of zero counts as no season, which hides the panel and makes UpdateLeague copy
    /// the record again.
    /// </summary>
    static ArenaPlayerLeagueStatus? Season => status is { seasonID: not 0 } ? status : null;

    /// <summary>
    /// An ID outside the list, or one whose entry is null, falls back to the last division; the
    /// result is null only when there is no list, it is empty, or its last entry is null.
    /// </summary>
    public static LeagueDivision? GetSafeDivision(int divisionID) =>
        App.getGameConfigData().leagueDefinition?.divisions is { } divisions
            ? divisions.ElementAtOrDefault(divisionID) ?? divisions.LastOrDefault()
            : null;

    public void UpdateLeague()
    {
        // Ends the earlier loop, so that repeated calls do not leave several refreshing the panel.
        Stop(nameof(iSyncUI));
        // Shown first, because the creation step forgets the status.
        Object.SetActive(true);
        if (Season is null)
        {
            status = new(ArenaShared.Record.data.leagueStatus);
            SyncSeasonBadge();
        }
        Object.SetActive(Season is not null);
        if (Season is null)
            return;
        SyncUI();
        Run(iSyncUI());
    }

    public void SyncSeasonBadge()
    {
        if (Season is { } season)
            RankBadge.Sprite = Util.getDivisionBadge(season.divisionID);
    }

    public void SyncUI()
    {
        if (Season is not { } season || GetSafeDivision(season.divisionID) is not { } division)
            return;
        // Set before NoticeChanges runs, because AnnounceSetback takes its dialog title from this
        // label.
        Header.Text = App.getNetworkManager().getDisplayName();
        RankScore.Text = $"{season.divisionScore}";
        // Blank rather than negative when more matches were played than the division has.
        GamesRemaining.Text = division.games - season.divisionMatchesPlayed is >= 0 and var left ? $"{left}" : "";
        SyncUI_ChestIcons();
        seasonAcumPrizes.Text = $"{season.acumPrizes}";
        Util.FillTimerCounter_Arena(season, TimeOut, "yellow");
        ShowBar(season, division);
        NoticeChanges(season);
        ShowPhase(season);
    }

    public void SyncUI_ChestIcons()
    {
        if (Season?.seasonBadges is not { } titles)
            return;
        Image[] chests = [icoChest1, icoChest2, icoChest3, icoChest4];
        // Zip would stop quietly at the shorter list and leave the remaining chests with stale
        // colours, so a short list is logged and nothing is recoloured.
        if (titles.Count < chests.Length)
        {
            Log.Warning($"ERROR SYNC CHEST ICONS:only {titles.Count} badge counts");
            return;
        }
        foreach (var (chest, count) in chests.Zip(titles))
            chest.Color = count > 0 ? Color.White : UnwonChest;
    }

    public void SyncColours()
    {
        if (status is null || GetSafeDivision(status.divisionID) is not { } division)
            return;
        // The small margin lets a bar that rests on a mark, or is still easing up to it, count as
        // having reached it. With 20 to win, demotion at 5 and promotion at 12, the marks lie at
        // .25 and .6: a value of .2 is red, .4 green and .6 orange.
        var reach = SliderBar.Value + .01f;
        var (reflex, gradient) =
            division.demote > 0 && Share(division, division.demote) > reach ? (ReflexRed, GradientRedColours)
            : division.promote > 0 && Share(division, division.promote) < reach ? (ReflexOrange, GradientOrangeColours)
            : (ReflexGreen, GradientGreenColours);
        (ReflexImage.Color, Gradient.First, Gradient.Second) = (reflex, gradient[0], gradient[1]);
    }

    protected override void OnCreate() => (status, sliderBarCurrent) = (null, 0);

    protected override void OnStart() => SliderBar.Value = 0;

    protected override void OnUpdate()
    {
        SyncColours();
        // Covers a quarter of the remaining distance per update: towards .8 the bar goes 0, .2,
        // .35. The speed therefore depends on the update rate.
        SliderBar.Value = float.Lerp(SliderBar.Value, sliderBarCurrent, .25f);
    }

    /// <summary>
    /// The full bar is the winning score, or the number of games where the division has none. The
    /// cast keeps the fraction that integer division would drop.
    /// </summary>
    static float Share(LeagueDivision division, int score) =>
        (float)score / (division.win > 0 ? division.win : division.games);

    void ShowBar(ArenaPlayerLeagueStatus season, LeagueDivision division)
    {
        Mark(DemotionMark, DemotionPts, division.demote, division.demote > 0);
        Mark(PromotionMark, PromotionPts, division.promote, division.promote > 0);
        Mark(WinMark, WinPts, division.win, true);
        sliderBarCurrent = Share(division, season.divisionScore);
        Gradient.Object.SetActive(true);

        void Mark(SceneObject mark, Label? points, int score, bool shown)
        {
            points?.Text = $"{score}";
            // Only X changes: a share of .25 puts the mark at 77 of the 308 units. The mark must
            // have a Box.
            mark.Box!.Offset = mark.Box.Offset with { X = BarLength * Share(division, score) };
            mark.SetActive(shown);
        }
    }

    void NoticeChanges(ArenaPlayerLeagueStatus season)
    {
        var before = oldStatus;
        if (!season.IsDifferent(before))
            return;
        // Stored before the checks below, so a change is considered once and not again at the next
        // refresh. It is a copy, so it holds the values as they were now.
        oldStatus = new(season);
        // Ordinary progress ends here. A drop in matches played counts as a change even within the
        // same division, since it means the count started over.
        if (
            before is not null
            && before.divisionID == season.divisionID
            && before.countBadges() == season.countBadges()
            && before.divisionMatchesPlayed <= season.divisionMatchesPlayed
        )
            return;
        SyncSeasonBadge();
        // With nothing to compare, or after a change of season, only the badge is refreshed. The
        // result must have exactly two entries, a kind and a number, such as "promoted" and "1".
        if (
            before?.seasonID != season.seasonID
            || season.lastResult is not [var kind, var number]
            || !Parsing.TryInt(number, out var division)
        )
            return;
        // The popup takes the division from the result, while a setback uses the one the player is
        // in now. A higher ID is a lower division, so a rise in ID is a demotion.
        if (kind is "title" or "promoted")
            rankPopup.Open(kind == "title", division);
        else if (kind == "reset" || before.divisionID < season.divisionID)
            AnnounceSetback(demoted: kind != "reset", season.divisionID);
    }

    void AnnounceSetback(bool demoted, int division)
    {
        App.getAnalytics().Send_LeagueFailed(demoted, division);
        // The title is the player's display name, escaped so that markup in it is not interpreted.
        App.ShowModalPanel(
            RichText.Escape(Header.Text),
            App.T(demoted ? TextKeys.SeasonDemoted : TextKeys.SeasonReset),
            ModalPanelManager.Avatar.COLONEL
        );
    }

    void ShowPhase(ArenaPlayerLeagueStatus season)
    {
        // The season ID doubles as its start time. For a 7-day season that began 8 days ago,
        // -691200 + 604800 is below zero, so it has ended. The top division's title is considered
        // only while the season runs.
        var toStart = App.getTime().SecondsTo(season.seasonID);
        var shown =
            toStart > 0 ? statusStartGO
            : toStart + season.seasonDays * TimeSpan.SecondsPerDay < 0 ? statusEndGO
            : season.seasonBadges is [> 0, ..] ? statusWinGO
            : statusProgressGO;
        foreach (var phase in (SceneObject[])[statusStartGO, statusEndGO, statusWinGO, statusProgressGO])
            phase.SetActive(phase == shown);
    }

    IEnumerator<Wait> iSyncUI()
    {
        while (true)
        {
            // Waits first, because UpdateLeague has just drawn the panel.
            yield return Wait.RealSeconds(15);
            SyncUI();
        }
    }
}
