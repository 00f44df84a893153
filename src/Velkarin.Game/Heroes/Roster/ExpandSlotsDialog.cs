/*
 * Shows how many hero slots are used and sells the next step of them. Open creates the popup
 * through RuntimePopups, and OnStart fills it from the save and the configured prices. Both buy
 * buttons go through Buy, which either offers a recharge and leaves the dialog open, or sends the
 * request and closes without waiting for the answer. Max, Current, Gold and Gems write their
 * labels as they are set, and Current depends on Max.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

/// <summary>Sells one step of hero slots, for gold or for gems.</summary>
public sealed class ExpandSlotsDialog : PopupBase
{
    public const string TemplatePath = "UI/Prefabs/ExpandSlotsDialog";

    /// <summary>
    /// Open, Find and FindAndClose share this name, so they reach the same popup. It differs from
    /// the template's name.
    /// </summary>
    const string RuntimeName = "ExpandSlotDialog";

    public Label label = null!;
    public Label currentText = null!;
    public Label separator = null!;
    public Label maxText = null!;
    public Label mainMsg = null!;
    public Label goldText = null!;
    public Label gemsText = null!;
    public SceneObject mainInfo = null!;
    public SceneObject limitReached = null!;
    public TopStatus topStatus = null!;

    ShopManager? shopBelow;

    int max;

    public int Max
    {
        get => max;
        set
        {
            maxText.Text = $"{max = value}";
            // At or above the configured maximum the offer gives way to the limit notice.
            var canGrow = value < App.getGameConfigData().heroSlots.maxSlots;
            maxText.Color = canGrow ? Color.White : Color.Red;
            mainInfo.SetActive(canGrow);
            limitReached.SetActive(!canGrow);
        }
    }

    int current;

    public int Current
    {
        get => current;
        set
        {
            currentText.Text = $"{current = value}";
            label.Text = App.T(value < Max ? TextKeys.SlotsNum : TextKeys.SlotsMax);
            // Red is only ever added here. Max resets its own label's colour, but the other three
            // keep theirs.
            if (value >= Max)
                label.Color = currentText.Color = separator.Color = maxText.Color = Color.Red;
        }
    }

    int gold;

    public int Gold
    {
        get => gold;
        set => goldText.Text = Util.getLocalNumber(gold = value);
    }

    int gems;

    public int Gems
    {
        get => gems;
        set => gemsText.Text = Util.getLocalNumber(gems = value);
    }

    public static bool Open(string? parameters = null)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        RuntimePopups.Open<ExpandSlotsDialog>(RuntimeName, TemplatePath, parameters);
        return true;
    }

    public static ExpandSlotsDialog? Find() => RuntimePopups.Find<ExpandSlotsDialog>(RuntimeName);

    /// <summary>
    /// Returns whether a dialog was open to be refreshed.
    /// </summary>
    public static bool FindAndSyncUI()
    {
        var dialog = Find();
        dialog?.SyncUI();
        return dialog is not null;
    }

    public static bool FindAndClose() => RuntimePopups.FindAndClose<ExpandSlotsDialog>(RuntimeName);

    public override void Close()
    {
        ReportClose();
        RuntimePopups.Discard(Object);
    }

    /// <summary>
    /// Refreshes the top bar only; slots and prices stay as OnStart read them.
    /// </summary>
    public override void SyncUI() => topStatus.SyncUI(false);

    public void BuyWithGold() => Buy("gold", Save.getGold() >= Gold, TextKeys.RechargeGold, "heroSlotsGold");

    public void BuyWithGems() => Buy("gems", Save.getGems() >= Gems, TextKeys.RechargeGems, "heroSlotsGems");

    public void NotNow()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        App.NotifyAction("expandNotNow", Object);
        Report(Gui.cancel, "heroSlots");
        Close();
    }

    protected override void OnStart()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        // Remembered for OnUpdate, which compares it with the current shop to tell a shop beneath
        // from one opened later.
        shopBelow = App.getNetworkManager().GetShop();
        var prices = App.getGameConfigData().heroSlots;
        // Max must precede Current, whose setter compares with it, and the two costs, which are
        // looked up by slots owned and not by heroes held. With 20 slots and 20 heroes, Current
        // turns the counter red.
        Max = Save.getHeroSlots();
        Current = Save.getHeroesCount();
        mainMsg.Text = App.T(TextKeys.ExpandSlotsMsg).Replace("{slots}", $"{prices.slotsIncrease}");
        Gold = prices.getGoldCost(Max);
        Gems = prices.getGemsCost(Max);
        Report(Gui.show, "heroSlots");
    }

    // The dialog lies over a shop that opened it, but makes way for one that it opened to cover the price.
    protected override void OnUpdate() =>
        Get<Canvas>()?.Enabled =
            !App.getNetworkManager().isShopActive() || App.getNetworkManager().GetShop() == shopBelow;

    void Buy(string currency, bool canPay, string shortageKey, string analyticsId)
    {
        App.PlayUI(AudioCommon.ui_spend_click);
        if (!canPay)
        {
            // The dialog stays open here, so the purchase can be tried again after a recharge.
            Runner.OfferRecharge(shortageKey, currency);
            return;
        }
        Send(ServerEvents.ExpandHeroSlots, new() { [ProtocolFields.Currency] = currency }, "", ShortSpinner);
        Report(Gui.buy, analyticsId);
        Close();
    }
}
