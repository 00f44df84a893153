/*
 * Fills and closes the popup that offers the safe's gold multiplied in return for a video. Init
 * writes the texts and both amounts but sets no button handlers; whoever opens the popup supplies
 * those, and OnDestroy drops them.
 */
namespace Velkarin.Game.Arena;

/// <summary>The offer to multiply the safe's gold by watching a video.</summary>
public sealed class CanvasRewardedVideo : Component
{
    public const string TemplatePath = "UI/Windows/Arena/RewardedVideoAsk";

    public Label modalTitle = null!;
    public Label modalText = null!;
    public Label okText = null!;
    public Label cancelText = null!;
    public Label quantity = null!;
    public Label quantityExtra = null!;
    public Button okButton = null!;
    public Button cancelButton = null!;

    public static bool FindAndClose()
    {
        var offer = RuntimePopups.FindObject("RewardedVideoAsk");
        // The reference is kept after discarding, so the result still tells the caller whether an
        // offer was open.
        RuntimePopups.Discard(offer);
        return offer is not null;
    }

    /// <param name="type">0 for the safe, the only kind there is.</param>
    public void Init(int type, RewardItem reward)
    {
        if (type != 0)
            return;
        (modalTitle.Text, modalText.Text) = (App.T(TextKeys.SafeDoubleReward), App.T(TextKeys.SafeDoubleRewardInfo));
        (okText.Text, cancelText.Text) = (App.T(TextKeys.See), App.T(TextKeys.Collect));
        quantity.Text = Util.getLocalNumber(reward.quantity);
        // Multiplying as long keeps products beyond the range of int: 1,500,000,000 times 2 gives
        // 3,000,000,000.
        quantityExtra.Text = Util.getLocalNumber((long)reward.quantity * App.getGameConfigData().safe.adMultiplier);
    }

    public void Close() => Object.Destroy();

    protected override void OnEnable()
    {
        // Moves the popup behind its last sibling each time it is enabled; among 4 children it
        // gets index 3.
        if (Object.Parent is { } parent)
            Object.SiblingIndex = parent.ChildCount - 1;
    }

    protected override void OnDestroy() => okButton.Clicked = cancelButton.Clicked = null;
}
