/*
 * Displays one calendar day and lets the player claim it. Init fills in the reward and then calls
 * UpdateClaimStatus, which reads the day's status from the save game and can be called again after
 * an answer. A claim made just now goes through the Claimed property with its animation, while an
 * older one is shown by ShowClaimedEarlier. Clicks go to the manager, which sends them.
 */
namespace Velkarin.Game.Economy;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardObject : Component
{
    const string ClaimedState = "Claimed";
    const float SpecialTokenSize = 52;

    public ButtonEx button = null!;
    public Label days = null!;
    public Image icon = null!;
    public Label amount = null!;
    public SceneObject claimedObject = null!;
    public Animator animator = null!;
    public SceneObject highlight = null!;

    /// <summary>The cell's body, under the claimed stamp.</summary>
    public SceneObject? main;

    /// <summary>Marks today.</summary>
    public SceneObject dateInfo = null!;
    public bool isClaimable;
    public bool claimed;
    public DailyRewardManager dailyManager = null!;

    public bool Claimed
    {
        get => claimed;
        set
        {
            // Setting false only stores the flag; it does not bring the button or the highlight
            // back.
            claimed = value;
            if (!value)
                return;
            button.Interactable = isClaimable = false;
            claimedObject.SetActive(true);
            highlight.SetActive(false);
            animator.SetTrigger(ClaimedState);
        }
    }

    public void Init(DailyRewardManager manager, RewardItem reward, int day0)
    {
        dailyManager = manager;
        days.Text = $"{day0 + 1}";
        amount.Text = "x " + Util.getLocalNumber(reward.quantity);
        icon.Sprite = reward.getSprite();
        if (reward is { key: "token", sub: "special" })
            icon.Box.Size = new(SpecialTokenSize);
        // The login count starts from 1 and day0 from 0, so the cell with day0 4 reads "5" and is
        // marked on the fifth login.
        dateInfo.SetActive(App.getSaveGame().getDailyRewardLoginCount() == day0 + 1);
        UpdateClaimStatus(day0, showClaimAnim: false);
    }

    public void UpdateClaimStatus(int day0, bool showClaimAnim)
    {
        var status = App.getSaveGame().getDailyRewardStatus(day0);
        isClaimable = status == SavedDailyRewards.ReadyToClaim;
        if (showClaimAnim)
            Claimed = status == SavedDailyRewards.Claimed;
        else if (status == SavedDailyRewards.Claimed)
            ShowClaimedEarlier();
        // Comes after both branches, so a day that is not ready loses its highlight whichever way
        // it was updated.
        highlight.SetActive(isClaimable);
        if (!isClaimable)
            return;
        button.Interactable = true;
        // Assigned rather than added, so repeated updates still leave one handler.
        button.Clicked = () => onClick(day0);
    }

    public void onClick(int day0)
    {
        // TryAdd fails for a day already in progress, which keeps a second click from sending the
        // claim twice.
        if (dailyManager.inProgressRewards.TryAdd(day0, this))
            DailyRewardManager.SendClaim(day0);
    }

    protected override void OnEnable()
    {
        if (isClaimable && !claimed)
            highlight.SetActive(true);
    }

    void ShowClaimedEarlier()
    {
        // Writes the field and not the property, so the trigger for the claim animation is not
        // set.
        claimed = true;
        claimedObject.SetActive(true);
        dateInfo.SetActive(false);
        // On an inactive cell only the stamp is shown, without playing the state.
        if (Object.IsActive)
            animator.Play(ClaimedState, 1);
    }
}
