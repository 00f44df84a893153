/*
 * Shows the price of continuing a lost battle and passes on the player's answer. OnStart works out
 * the price from the resurrections already bought. Buying sends an event to the backend and
 * restores the chosen speed, while cancelling notifies the app with "noContinueGame"; both are
 * noted in analytics and close the dialog.
 */
namespace Velkarin.Game.Battle;

/// <summary>Offers a beaten team back for gems. Whether the player can pay is the backend's to say.</summary>
public sealed class ResurrectionDialog : Component
{
    const string ContinueEvent = ServerEvents.ContinueGame;

    public Label? gemsTotalCount;
    public Label gemsText = null!;
    public int gemCost;

    /// <summary>The resurrections bought before this one.</summary>
    public int continues;
    public float gemCostScale = 1;

    static bool IsEventLevel => Util.isLevelEvent(App.GetSharedLevelData()?.levelKey);

    public void OnBuyWithGems()
    {
        App.Verbose("ResurrectionDialog - OnBuyWithGems");
        App.PlayUI(AudioCommon.ui_light_click);
        App.getNetworkManager()
            .queryEvent(
                ContinueEvent,
                new EventAttributes { [ProtocolFields.Continues] = continues, ["Event"] = IsEventLevel ? 1 : 0 },
                "",
                0.2f
            );
        Note(Analytics.paramGuiAction.buy);
        App.getSettings().ApplySpeed();
        Close();
    }

    public void OnCancelBuy()
    {
        App.Verbose("ResurrectionDialog - OnCancelBuy");
        App.PlayUI(AudioCommon.ui_close_click);
        App.NotifyAction("noContinueGame", Object);
        Note(Analytics.paramGuiAction.cancel);
        Close();
    }

    public void Close()
    {
        Object.SetActive(false);
        // Destroys the parent, and the dialog with it, so a closed dialog cannot be opened again.
        Object.Parent?.Destroy();
    }

    protected override void OnStart()
    {
        continues = BattleManager.getSceneInstance()?.continues ?? 0;
        // The price grows with each purchase and doubles on event levels. With a base of 10 and 2
        // earlier continues it is 10 * 1 * 3 = 30, or 60 on an event level.
        gemCost = App.getGameConfigData().gameData.revivalCostGems * (IsEventLevel ? 2 : 1) * (continues + 1);
        gemsText.Text = $"{gemCost}";
        gemsTotalCount?.Text = $"{App.T(TextKeys.Gems)}: <color=#55ff55>{App.getSaveGame().getGems()}</color>";
        Note(Analytics.paramGuiAction.show);
    }

    static void Note(Analytics.paramGuiAction action) => App.getAnalytics().Send_GuiInteraction(action, ContinueEvent);
}
