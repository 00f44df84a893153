/*
 * Shows the next beginner gift with its countdown and sends the claim once it is due. UpdatePrize
 * takes the gift from the save game and remembers its id in currentID, so that repeated calls
 * change nothing until the save moves on. OnUpdate compares DueTime with the clock every frame,
 * and OnClick makes the same comparison to choose between a claim and a tooltip.
 */
namespace Velkarin.Game.Economy;

/// <summary>The menu's button for a newcomer's next gift. It goes when the guided tutorial ends or the gifts do.</summary>
public sealed class BeginnerRewards : Component
{
    const string ClaimType = "beginnerReward";

    public Label timeOut = null!;
    public SceneObject activeParticle = null!;
    public Image icon = null!;
    public SceneObject? redeemFX;
    public int currentID = -1;
    public AudioClip? sndRedeem;
    public RewardItem? nextReward;

    /// <summary>
    /// False without a tutorial manager, in which case OnStart neither hides the button nor loads a
    /// gift.
    /// </summary>
    static bool IsPastTutorial =>
        App.getTutorialManager() is not null && App.getSaveGame().getTutorialStatus().IsGuidedTutorialCompleted();

    static long DueTime => App.getSaveGame().getTimer("nextBeginnerReward");

    public void UpdatePrize()
    {
        var save = App.getSaveGame();
        // The starting value of -1 lets the first call through, as long as the save's next id is
        // not -1 itself.
        if (save.getNextBeginnerRewardID() == currentID)
        {
            App.Verbose($"BeginnerRewards - Still at reward {currentID}");
            return;
        }
        timeOut.Text = "";
        // OnUpdate only switches the particle on, so it has to be switched off here for the next
        // gift.
        activeParticle.SetActive(false);
        (currentID, nextReward) = (save.getNextBeginnerRewardID(), save.getNextBeginnerReward());
        if (nextReward is null)
        {
            Object.SetActive(false);
            return;
        }
        (icon.Sprite, var scale) = PictureOf(nextReward);
        icon.Object.LocalScale = new(scale, scale, 1);
    }

    public void OnClick()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        // With no gift, or one not yet due, the click only explains the reward and sends nothing.
        if (nextReward is null || App.getTime().SecondsTo(DueTime) > 0)
        {
            if (TooltipReward.Open(nextReward, true, 1)?.Get<CanvasScaler>() is { } scaler)
                (scaler.ReferenceSize, scaler.Match) = (new(800, 700), 1);
            return;
        }
        // The type marks this as a beginner gift, since the calendar's claims use the same server
        // event with just a day.
        var attributes = new EventAttributes { [ProtocolFields.Day] = 0, [ProtocolFields.Type] = ClaimType };
        App.getNetworkManager().queryEvent(ServerEvents.ClaimDailyReward, attributes, ClaimType, .2f);
        if (sndRedeem is not null)
            App.PlayUI(sndRedeem);
    }

    public void ShowRedeemInfo()
    {
        ToastManager.Show(App.T(TextKeys.MysteryCardOpen), true);
        redeemFX?.Copy(Object).SetActive(true);
    }

    protected override void OnCreate() => currentID = -1;

    protected override void OnEnable()
    {
        if (IsPastTutorial)
            Object.SetActive(false);
    }

    protected override void OnStart()
    {
        if (IsPastTutorial)
            Object.SetActive(false);
        else if (App.getTutorialManager() is not null)
            UpdatePrize();
    }

    protected override void OnUpdate()
    {
        // Also covers the time before the first UpdatePrize, when there is nothing to count down
        // to.
        if (nextReward is null)
            return;
        var text = "";
        // SecondsTo fills in the text as well as returning the seconds; at 0 or below the text
        // gives way to the particle.
        var isDue = App.getTime().SecondsTo(DueTime, ref text) <= 0;
        timeOut.Text = isDue ? "" : text;
        if (isDue)
            activeParticle.SetActive(true);
    }

    /// <summary>
    /// A hero without an "ingame" sprite fails its condition and falls through to the general
    /// picture at .75.
    /// </summary>
    static (Sprite? Picture, float Scale) PictureOf(RewardItem reward) =>
        reward switch
        {
            { key: "currency", sub: "gold" } => (Util.getItemSprite("stack", "goldStack"), .75f),
            { key: "hero" } when Util.getHeroSprite(new(reward), "ingame") is { } hero => (hero, 1),
            { key: "rune" } => (Util.getItemSprite("runeSet", "runeSet"), .6f),
            _ => (reward.getSprite(), .75f),
        };
}
