/*
 * Keeps the market and tower rows in step with the offers held by their managers and fetches new
 * goods when an offer runs out. Showing a tab fills it from a current offer and starts its
 * countdown; at zero the countdown asks the server for the next offer. The answer comes back
 * through TakeMarket or TakeTowerShop, which store it, rebuild the rows, slide them in and start a
 * countdown if none is flagged as active. A renewal paid with gems takes the same way back.
 */
namespace Velkarin.Game.Economy;

// The market and the tower shop, whose goods the backend renews.
public sealed partial class ShopManager
{
    const float RenewedX = 2000;
    const string TowerOfferTag = EventCommands.GetShop;

    /// <summary>
    /// Holds the moment of the next renewal, not the seconds left. The running countdown reads it
    /// again on each pass, so a refill moves its end without a restart.
    /// </summary>
    public int marketSeconds;
    public int towerShopSeconds;

    /// <summary>One flag for both countdowns.</summary>
    public bool timerActive;

    Sequence? marketCountdown;
    Sequence? towerCountdown;

    static GameConfig.GameData Prices => App.getGameConfigData().gameData;
    static RotatingOffer? MarketOffer => App.getMarketManager()?.getMarket();
    static RotatingOffer? TowerOffer => App.getTowerShopManager()?.getTowerShop();

    /// <summary>
    /// An offer that is missing, empty or about to end is not drawn; the countdown started after
    /// this check does the fetching.
    /// </summary>
    public void CheckMarket()
    {
        if (IsCurrent(MarketOffer))
            FillMarket();
    }

    public void CheckTowerShop()
    {
        if (IsCurrent(TowerOffer))
            FillTowerShop();
    }

    public void FillMarket()
    {
        // Without an offer or its list the present rows stay, as the cleaning comes only after
        // this check.
        if (MarketOffer is not { list: { } goods } offer)
            return;
        marketSeconds = offer.nextUpdateTS;
        CleanMarket();
        goods.ForEach(item => AddRow(item, ShopTab.Market));
        // The places the goods leave free become locked slots. With 6 goods, 9 places and 4 base
        // slots, positions 6, 7 and 8 get SetLock(2), (3) and (4).
        for (var position = goods.Count; position < Prices.marketMaxSlots; position++)
        {
            var slot = new Shop.ShopItem();
            slot.SetLock(position - Prices.marketBaseSlots);
            AddRow(slot, ShopTab.Market);
        }
        FilterShop(selectedTab);
    }

    public void FillTowerShop()
    {
        if (TowerOffer is not { list: { } goods } offer)
            return;
        towerShopSeconds = offer.nextUpdateTS;
        CleanTowerShop();
        goods.ForEach(item => AddRow(item, ShopTab.Tower));
        FilterShop(selectedTab);
    }

    public void CleanMarket() => RemoveRows(ShopTab.Market);

    public void CleanTowerShop() => RemoveRows(ShopTab.Tower);

    public void RefreshSelectMarket(bool forceRefresh)
    {
        if (towerSelected.ActiveSelf)
            RefreshTowerShop(forceRefresh);
        else if (marketSelected.ActiveSelf)
            RefreshMarket(forceRefresh);
    }

    /// <param name="forceRefresh">Renews the goods for gems, where false only fetches them.</param>
    public void RefreshMarket(bool forceRefresh)
    {
        // The gems are looked at only for a forced renewal, so a plain fetch cannot bring up the
        // recharge offer.
        if (!forceRefresh || HasGems(Prices.renewMarketCostGems))
            Network.queryEvent(
                ServerEvents.MarketManager,
                new EventAttributes
                {
                    [ProtocolFields.Command] = forceRefresh ? EventCommands.Renew : EventCommands.Get,
                },
                "",
                0
            );
    }

    public void RefreshTowerShop(bool forceRefresh)
    {
        if (!forceRefresh || HasGems(Prices.renewTowerShopCostGems))
            Network.queryEvent(
                ServerEvents.TowerManager,
                new EventAttributes
                {
                    [ProtocolFields.Command] = forceRefresh ? EventCommands.RenewShop : EventCommands.GetShop,
                },
                TowerOfferTag,
                0
            );
    }

    static bool IsCurrent(RotatingOffer? offer) =>
        offer is { list.Count: > 0 } && App.getTime().SecondsTo(offer.nextUpdateTS) > 1;

    void RemoveRows(ShopTab tab)
    {
        // The objects must be discarded while the list still holds their rows; after RemoveAll
        // nothing here would lead to them.
        _list.FindAll(row => row.Type == tab).ForEach(row => RuntimePopups.Discard(row.Object));
        _list.RemoveAll(row => row.Type == tab);
    }

    void TakeMarket(MarketManager.Market offer)
    {
        // The offer is stored first because FillMarket reads the goods back through MarketOffer.
        App.loadMarket(offer);
        FillMarket();
        Present(offer, ShopTab.Market);
        UpdateTabsMarks();
        // An answer can come after the shop has closed; its tab starts the countdown when it is shown again.
        if (!timerActive && Object.IsActive)
            StartMarketCountdown(fetchIfEmpty: false);
    }

    void TakeTowerShop(TowerShopManager.TowerShop offer)
    {
        App.loadTowerShop(offer);
        FillTowerShop();
        Present(offer, ShopTab.Tower);
        if (!timerActive && Object.IsActive)
            StartTowerCountdown();
    }

    void Present(RotatingOffer offer, ShopTab tab)
    {
        VResources.CollectUnseen();
        if (offer.renewed)
            EnterFrom(RenewedX);
        // Goods fetched for the tab on show were laid out around an empty shelf; they come in as a tab's do.
        else if (selectedTab == tab && Object.IsActive)
            EnterFrom(EntranceX);
    }

    void StartMarketCountdown(bool fetchIfEmpty)
    {
        Stop(marketCountdown);
        // With fetchIfEmpty, a missing or empty offer counts as run out, so the countdown ends at
        // once and fetches. TakeMarket passes false, so that an empty answer does not set off the
        // next fetch straight away.
        marketSeconds =
            MarketOffer is { list: { } goods } offer && (goods.Count > 0 || !fetchIfEmpty) ? offer.nextUpdateTS : 0;
        marketCountdown = Run(iCountdown(ShopTab.Market, () => marketSeconds, RefreshMarket));
    }

    void StartTowerCountdown()
    {
        // Ends the earlier countdown first, or each visit to the tab would add another one that
        // fetches at zero.
        Stop(towerCountdown);
        towerShopSeconds = TowerOffer?.nextUpdateTS ?? 0;
        towerCountdown = Run(iCountdown(ShopTab.Tower, () => towerShopSeconds, RefreshTowerShop));
    }

    IEnumerator<Wait> iCountdown(ShopTab tab, Func<int> renewalTime, Action<bool> refreshOffer)
    {
        timerActive = true;
        for (var isRunning = ShowTimeLeft(tab, renewalTime()); isRunning; )
        {
            isRunning = ShowTimeLeft(tab, renewalTime());
            yield return Wait.Seconds(1);
        }
        // The flag falls once the fetch is sent, so that the answer finds no active countdown and
        // starts the next.
        refreshOffer(false);
        timerActive = false;
    }

    /// <summary>
    /// The time label is shared by both countdowns, so only the selected tab's may write it; the
    /// result is returned either way.
    /// </summary>
    bool ShowTimeLeft(ShopTab tab, int renewalTime)
    {
        var isRunning = Countdown.To(renewalTime, out var text);
        if (selectedTab == tab)
            timeLeft.Text = isRunning ? text : "00:00:00";
        return isRunning;
    }
}
