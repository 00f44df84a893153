/*
 * Builds the calendar of daily rewards and sends the claims for it. InitSetup must run first, as
 * it loads the template and empties the dictionaries that InitItem then uses for one cell per day.
 * Show opens the window and starts iRefresh, which waits for initialized before it updates the
 * cells. Days are counted from 0 in the keys and in the claims.
 */
namespace Velkarin.Game.Economy;

/// <summary>The month's calendar of rewards. The menu builds it once and applies the answers to its claims.</summary>
public sealed class DailyRewardManager : PopupBase
{
    public const string CellPath = "UI/Windows/DailyReward/DailyRewardItem";

    /// <inheritdoc cref="SavedDailyRewards.AllDays"/>
    public const int AllDays = SavedDailyRewards.AllDays;

    public DailyRewardConfig DailyRewards = null!;
    public int TodayID = -1;
    public Label Title = null!;
    public SceneObject Content = null!;
    public ButtonEx closeButton = null!;
    public Label? claimText;
    public bool initialized;
    /// <summary>
    /// Cells whose claim has been sent. DailyRewardObject.onClick adds itself here, and a day
    /// already present is not sent again.
    /// </summary>
    public Dictionary<int, DailyRewardObject> inProgressRewards = [];
    public Dictionary<int, DailyRewardObject> mDailyRewardDictionary = [];

    Template cellTemplate = null!;

    static bool HasClaimable => App.getSaveGame().getBadgeStatus("dailyReward");

    public void InitSetup()
    {
        Util.DeleteChilds(Content);
        cellTemplate = Util.RequireTemplate(CellPath);
        (mDailyRewardDictionary, inProgressRewards) = ([], []);
        DailyRewards = App.getDailyReward();
        Title.Text = App.getSaveGame().getMonthDailyRewards() + App.T(TextKeys.DailyRewardsTitle);
    }

    public void InitItem(RewardItem item, int day0)
    {
        var cell = cellTemplate.Instantiate(Content).Get<DailyRewardObject>()!;
        cell.Init(this, item, day0);
        mDailyRewardDictionary[day0] = cell;
    }

    public override bool Show(string? parameters)
    {
        Object.SetActive(true);
        ReportOpen();
        OnFocus();
        // The label follows the same test as ClaimAll, so it reads as a close button when a click
        // would claim nothing.
        claimText?.Text = App.T(HasClaimable ? TextKeys.ClaimAll : TextKeys.Close);
        Run(iRefresh());
        return true;
    }

    public override void Close()
    {
        Object.SetActive(false);
        ReportClose();
    }

    /// <summary>
    /// A day without a cell is ignored.
    /// </summary>
    public void UpdateClaimStatus(int day0) =>
        mDailyRewardDictionary.GetValueOrDefault(day0)?.UpdateClaimStatus(day0, showClaimAnim: true);

    public void ClaimAll()
    {
        if (HasClaimable)
        {
            Log.Info("CLAIM ALL DAILY REWARDS");
            // One request covers the whole calendar, with AllDays in place of a day number.
            SendClaim(AllDays);
        }
        // In the menu the window closes whether or not there was something to claim.
        if (App.getRunner() is MenuManager)
            Close();
    }

    /// <summary>
    /// Shared by the single cells and ClaimAll.
    /// </summary>
    internal static void SendClaim(int day)
    {
        App.PlayUI(AudioCommon.ui_spend_click);
        App.getNetworkManager()
            .queryEvent(
                ServerEvents.ClaimDailyReward,
                new EventAttributes { [ProtocolFields.Day] = day },
                $"{day}",
                .2f
            );
    }

    IEnumerator<Wait> iRefresh()
    {
        // The window may open before its cells are built, so the refresh waits for the flag, which
        // a caller has to set, and then one frame more.
        yield return Wait.Until(() => initialized);
        yield return Wait.Frame;
        foreach (var (day0, cell) in mDailyRewardDictionary)
            cell.UpdateClaimStatus(day0, showClaimAnim: false);
    }
}
