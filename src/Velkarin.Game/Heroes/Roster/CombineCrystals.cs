/*
 * Offers one crystal combination and sends it to the server. Open derives the source crystal from
 * the target line, loads the prices and the owned amount, and shows the panel. Combine checks the
 * crystals and sends the request without changing the amount itself; UpdateCrystals later brings
 * the new count in. The buying flag links Combine to Close, which reports a cancel only when
 * nothing was sent.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

/// <summary>Turns several crystals (the fields numbered 1) into one of the next power (those numbered 2), for gold.</summary>
public sealed class CombineCrystals : Component
{
    public string crystal1Key = "";
    public string crystal2Key = "";
    public Image crystal1 = null!;
    public Image crystal2 = null!;
    public Label crystal1Text = null!;
    public Label crystal2Text = null!;
    public Label crystal1AmountText = null!;
    public Label goldCostText = null!;

    bool buying;
    int crystalRequired;
    int goldCost;
    int crystalAmount;

    public int CrystalRequired
    {
        get => crystalRequired;
        set => crystal1Text.Text = $"{crystalRequired = value}";
    }

    public int GoldCost
    {
        get => goldCost;
        set => goldCostText.Text = Util.getLocalNumber(goldCost = value);
    }

    public int CrystalAmount
    {
        get => crystalAmount;
        set
        {
            crystal1AmountText.Text = $"{App.T(TextKeys.YouHave)} {crystalAmount = value}";
            // The colour compares against CrystalRequired, so that property must be set before
            // this one, as Open does.
            crystal1Text.Color = value < CrystalRequired ? Color.Red : Color.White;
        }
    }

    string AnalyticsId => "combine-" + crystal2Key;

    public void Open(CharacterEvolveMaterial line)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        (crystal1Key, crystal2Key) = ($"{line.key[..^1]}{line.power - 1}", line.key);
        crystal1.Sprite = Util.getItemSprite("crystal", crystal1Key);
        crystal2.Sprite = Util.getItemSprite("crystal", crystal2Key);
        crystal2Text.Text = "1";
        var prices = App.getGameConfigData().combine;
        (CrystalRequired, GoldCost) =
            line.power == 2
                ? (prices.mediumCrystalCost, prices.mediumGoldCost)
                : (prices.highCrystalCost, prices.highGoldCost);
        CrystalAmount = Save.getCrystal(crystal1Key);
        Object.SetActive(true);
        Report(Gui.show, AnalyticsId);
    }

    public void Combine()
    {
        if (CrystalAmount < CrystalRequired)
        {
            App.ShowModalPanel(
                App.T(TextKeys.Combine),
                App.T(TextKeys.NotEnoughCombine).Replace("{0}", App.T(TextKeys.Short(crystal1Key))),
                ModalPanelManager.Avatar.COLONEL
            );
            return;
        }
        // Stays set until Close, so closing after a request is not reported as a cancel.
        buying = true;
        App.PlayUI(AudioCommon.ui_spend_click);
        Send(ServerEvents.CombineCrystal, new() { [ProtocolFields.Target] = crystal2Key }, "", ShortSpinner);
        Report(Gui.buy, AnalyticsId);
    }

    public void UpdateCrystals(Dictionary<string, int> crystals)
    {
        // The dictionary may lack this crystal; the shown amount is then kept.
        if (crystals.TryGetValue(crystal1Key, out var owned))
            CrystalAmount = owned;
    }

    public void Close()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        Object.SetActive(false);
        if (!buying)
            Report(Gui.cancel, AnalyticsId);
        buying = false;
    }
}
