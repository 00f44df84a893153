/*
 * Takes a purchase from the tap on a row to the server's answer. OnClickItem filters the tap and
 * checks the funds, Offer asks for consent through a dialog or the rune panel, and DoPurchase
 * picks the query and sends it through SendPurchase. From then until OnNetworkResponse removes it,
 * the row's uid sits in inProgressPurchase, which blocks a second request for the same row. The
 * free card takes a side path: a rewarded video is played first, and OnEventAD starts the purchase
 * when it has been watched.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Economy;

public sealed partial class ShopManager
{
    const string FreeCard = "freeCard";
    const string MarketSlot = "marketSlot";
    const string TowerBuyPrefix = "buy-";
    const string StarterPage = "starterpack_001";

    public void OnClickItem(ShopItemScript row)
    {
        var item = row.shopInfo;
        // A row with pages only opens them; nothing is bought from the row itself, whatever its
        // tab.
        if (item.openEvents is { } pages)
        {
            App.PlayUI(AudioCommon.ui_general_click);
            EventCanvas.Open(["gamePacks", .. pages]);
            return;
        }
        if (inProgressPurchase.ContainsKey(row.UID))
            return;
        App.PlayUI(AudioCommon.ui_general_click);
        // IsSlotInOrder stands last because it shows an error panel, which a purchased or Cash row
        // must not trigger.
        if (row.purchased.ActiveSelf || row.Type == ShopTab.Cash || !IsSlotInOrder(row.UID))
            return;

        if (item.currency == FreeCard)
            AskForFreeCard();
        else if (CanAfford(item))
            Offer(row);
    }

    public void DoPurchase(ShopItemScript row, bool checkGold)
    {
        var item = row.shopInfo;
        if (row.Type == ShopTab.Gems)
            SendPurchase(
                row,
                ServerEvents.BuyItem,
                new() { [ProtocolFields.Uid] = row.UID, [ProtocolFields.Type] = "gems" },
                row.UID
            );
        // Gems rows leave here too, once their request above is sent; the rest of the method
        // serves the market and the tower only.
        if (row.Type is not (ShopTab.Market or ShopTab.Tower))
            return;

        // Closed before the checks below, so the rune panel does not stay open behind a recharge
        // offer or the slots dialog.
        CloseRunePanel();
        var isMarket = row.Type == ShopTab.Market;
        // Only the rune panel passes checkGold as true, since CanAfford lets runes through without
        // looking at the gold. Other goods had their check before the dialog.
        if (isMarket && checkGold && item.currency == "gold" && !HasGold(item.cost))
            return;
        if (item.key == "hero" && !Save.freeHeroSlots())
        {
            ExpandSlotsDialog.Open();
            return;
        }
        // The prefix marks a tower purchase, so "7" is sent as "buy-7" and OnNetworkResponse can
        // tell it from a fetch of the offer.
        var (query, tag) = isMarket
            ? (ServerEvents.MarketManager, row.UID)
            : (ServerEvents.TowerManager, TowerBuyPrefix + row.UID);
        SendPurchase(
            row,
            query,
            new() { [ProtocolFields.Uid] = row.UID, [ProtocolFields.Command] = EventCommands.Buy },
            tag
        );
    }

    public void CancelPurchase(ShopItemScript row) =>
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.cancel, row.UID);

    public void CloseRunePanel()
    {
        // Dropping the handler along with the panel keeps the button from buying the rune shown
        // before.
        nanobotInfoModal.shopBuy?.Clicked = null;
        nanobotInfoModal.Object.SetActive(false);
    }

    /// <summary>
    /// Returns false only for an aborted video, after showing an error. An ending that earns
    /// nothing still returns true but buys nothing.
    /// </summary>
    public bool OnEventAD(string key, string status, string tag)
    {
        if (Analytics.isVideoAborted(status))
        {
            App.ShowModalPanel(App.T(TextKeys.Error), App.T(TextKeys.VideoNotAvailable), Avatar.COLONELERROR);
            return false;
        }
        var isEarned =
            key == "Finished"
            && FreeCard.Equals(tag, StringComparison.OrdinalIgnoreCase)
            && Analytics.isVideoRewarded(status);
        if (isEarned && _list.Find(row => row.CurrencyKey == FreeCard) is { } card)
            DoPurchase(card, false);
        return true;
    }

    /// <summary>The result has been merged already, and a refusal shown.</summary>
    public void OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverRewards
    )
    {
        // "buy-7" gives "7", the uid the row was registered under. Any other tag gives null, and
        // the tag itself is then used as the uid below.
        var towerUID =
            query == ServerEvents.TowerManager && uid.Begins(TowerBuyPrefix) ? uid[TowerBuyPrefix.Length..] : null;
        var isRefused = !string.IsNullOrEmpty(response.Error);
        // Done before the refusal check, so that a refused purchase can be tried again.
        inProgressPurchase.Remove(towerUID ?? uid);
        SyncUI(null, isRefused || query != ServerEvents.BuyItem);
        if (isRefused)
            return;
        if (query == ServerEvents.MarketManager)
            OnMarketAnswer(uid, serverRewards);
        else if (query == ServerEvents.TowerManager)
            OnTowerAnswer(towerUID, serverRewards);
    }

    /// <summary>
    /// Lets only the next market slot through: with getMarketSlots at 4, "marketSlot-4" passes and
    /// "marketSlot-5" shows an error. A uid without the prefix or a readable number passes as well.
    /// </summary>
    static bool IsSlotInOrder(string uid)
    {
        if (
            !uid.Begins(MarketSlot)
            || uid.Split('-') is not [_, var number, ..]
            || !Parsing.TryInt(number, out var slot)
            || slot == Save.getMarketSlots()
        )
            return true;
        App.ShowModalPanel(App.T(TextKeys.Error), App.T(TextKeys.MarketWrongSlotUnlock), Avatar.COLONELERROR);
        return false;
    }

    static void AskForFreeCard()
    {
        if (Save.getBadgeStatus(FreeCard))
            App.getAnalytics().PlayRewardedAd(FreeCard);
        else
            App.ShowModalPanel(
                App.T(TextKeys.ShopMystery1Title),
                App.T(TextKeys.WaitForFreeCard),
                App.T(TextKeys.Ok),
                Avatar.COLONEL
            );
    }

    // A rune may be looked at without the gold for it; its panel checks later.
    static bool CanAfford(Shop.ShopItem item) =>
        item.currency switch
        {
            "gems" => HasGems(item.cost),
            "gold" when item.key != "rune" => HasGold(item.cost),
            "towerCoins" => HasTowerCoins(item.cost),
            _ => true,
        };

    static bool HasGems(int cost) => Covers(Save.getGems(), cost, TextKeys.RechargeGems, "gems");

    static bool HasGold(int cost) => Covers(Save.getGold(), cost, TextKeys.RechargeGold, "gold");

    /// <summary>
    /// More than a test: a shortage also opens the recharge offer. Owning exactly the cost is
    /// enough, so 50 covers 50.
    /// </summary>
    static bool Covers(int owned, int cost, string shortageKey, string currency)
    {
        if (owned < cost)
            Runner.OfferRecharge(shortageKey, currency, reportsNavigation: false);
        return owned >= cost;
    }

    static bool HasTowerCoins(int cost)
    {
        if (Save.getTowerCoins() >= cost)
            return true;
        App.ShowModalPanel(
            App.T(TextKeys.Error),
            App.T(TextKeys.NoEnoughTowerCoins),
            Avatar.COLONELERROR,
            "towerCoins"
        );
        return false;
    }

    void Offer(ShopItemScript row)
    {
        if (row.shopInfo.key.Begins("EVENT_"))
            EventCanvas.Open(["offer", Util.JSON_Serialize(new[] { App.getEvents().GetByName(StarterPage) })]);
        else if (row.shopInfo.key == "rune")
            ShowRunePanel(row);
        else
            App.ShowModalPanel(
                App.T(TextKeys.Purchase),
                string.Format(App.T(TextKeys.AskPurchase), row.title.Text),
                App.T(TextKeys.Yes),
                () => DoPurchase(row, false),
                App.T(TextKeys.No),
                () => CancelPurchase(row)
            );
    }

    void ShowRunePanel(ShopItemScript row)
    {
        nanobotInfoModal.Object.SetActive(true);
        nanobotInfoModal.Init(row.shopInfo.runeInfo);
        // The price comes from Cost because a rune row's own label holds the info text.
        nanobotInfoModal.shopCostText?.Text = Util.getLocalNumber(row.Cost);
        // The panel is shared by all runes, so the handler is replaced, not added; with "+=" one
        // press could buy several.
        nanobotInfoModal.shopBuy?.Clicked = () => DoPurchase(row, true);
        runeCurrency.Sprite = row.currencyImage.Sprite;
    }

    void SendPurchase(ShopItemScript row, string query, EventAttributes attributes, string tag)
    {
        // TryAdd is both the guard and the registration, so a second confirmation for the same uid
        // sends nothing while the first is pending.
        if (inProgressPurchase.TryAdd(row.UID, row))
            Network.queryEvent(query, attributes, tag, 0);
    }

    void OnMarketAnswer(string boughtUID, ServerRewards? result)
    {
        // Taking the offer rebuilds the market rows, so MarkPurchased must come after it to reach
        // the new row and the new list.
        if (result?.market is { } offer)
            TakeMarket(offer);
        foreach (var slots in result?.Items.Where(item => item.key == MarketSlot) ?? [])
            Save.setMarketSlots(Parsing.IntOrZero(slots.sub));
        // RefreshMarket sends an empty tag, so a fetch or renewal ends here and does not count as
        // shopping for the quests.
        if (boughtUID == "")
            return;
        App.getQuests().OnEvent("consume", "shop");
        App.getQuests().SaveProgress();
        MarkPurchased(boughtUID, MarketOffer);
    }

    void OnTowerAnswer(string? boughtUID, ServerRewards? result)
    {
        if (result?.towerShop is { } offer)
            TakeTowerShop(offer);
        if (boughtUID is not null)
            MarkPurchased(boughtUID, TowerOffer);
    }

    /// <summary>
    /// Marks the row on show and the item in the offer; the second keeps the mark when the rows are
    /// built again from that offer.
    /// </summary>
    void MarkPurchased(string uid, RotatingOffer? offer)
    {
        _list.Find(row => row.UID == uid)?.purchased.SetActive(true);
        offer?.list?.Find(item => item.uid == uid)?.purchased = true;
    }
}
