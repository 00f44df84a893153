/*
 * Brings the bar in line with the saved game by giving each counter the difference between the
 * saved amount and its own value. Enabling the bar does this quietly, and callers use SyncUI to do
 * it with effects. Its close button serves the shop first and the active runner otherwise.
 */
namespace Velkarin.Game.UI;

/// <summary>The bar of currencies at the top of a screen. Each screen's bar has only the counters it needs.</summary>
public sealed class TopStatus : Component
{
    public HUDCoinCounter? goldCounter;
    public HUDCoinCounter? gemCounter;
    public HUDCoinCounter? keyCounter;
    public HUDCoinCounter? towerCounter;
    public EnergyPanel? energyPanel;
    public ArenaTicketPanel? arenaTicketPanel;
    public SceneObject? closeButton;

    public static Canvas? FindInstanceCanvas() => SceneObject.Find("TopStatus Canvas")?.Get<Canvas>();

    public static TopStatus? FindInstance() => FindInstanceCanvas()?.Object.GetInChildren<TopStatus>();

    /// <param name="showFX">Whether changes count up with a sound and a burst.</param>
    public void SyncUI(bool showFX)
    {
        if (App.getSaveGame() is not { } save)
            return;
        CountTo(goldCounter, save.getGold());
        CountTo(gemCounter, save.getGems());
        CountTo(keyCounter, save.getQuickKeys());
        CountTo(towerCounter, save.getTowerCoins());

        // An inactive panel skips the count and only gets SyncData. The difference is taken before
        // that call.
        if (energyPanel is { Object.IsActive: true })
            energyPanel.onReceived(save.getEnergy() - energyPanel.value, showFX);
        energyPanel?.SyncData();
        if (arenaTicketPanel is { Object.IsActive: true })
            arenaTicketPanel.onReceived(save.getArenaTickets() - arenaTicketPanel.value, showFX);
        arenaTicketPanel?.SyncData();

        // A counter at 100 with 130 saved receives 30. Equal amounts give 0, which the counter
        // ignores, and a counter that this bar lacks is skipped.
        void CountTo(HUDCoinCounter? counter, int amount) =>
            counter?.onCoinReceived(App.getNID(), amount - counter.value, showFX);
    }

    public void OpenShop(string key)
    {
        App.PlayUI(AudioCommon.ui_light_click);
        ShopManager.Open(key, true);
    }

    /// <summary>
    /// With a shop found, only the shop steps back, and the screen beneath it stays open.
    /// </summary>
    public void Close()
    {
        if (ShopManager.Find() is { } shop)
            shop.Back();
        else
            App.getRunner()?.Close();
    }

    /// <summary>
    /// Amounts may have changed while the bar was hidden, so they are set at once, without counting
    /// up.
    /// </summary>
    protected override void OnEnable() => SyncUI(false);
}
