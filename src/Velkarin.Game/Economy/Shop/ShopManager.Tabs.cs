/*
 * Switches the shop between its tabs, which are views of one shared row list. SelectTab records
 * the tab, resets the markers, lets SetUpTab show the tab's header, filters the rows and then
 * places the list through FocusItem a frame later. PrepareEnd makes the first choice from the key
 * the shop was opened with, and BindTab ties the buttons to the same path. The rotating tabs also
 * start their countdown on the way.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Economy;

public sealed partial class ShopManager
{
    /// <summary>The list is put this far beyond its start, and slides back by itself.</summary>
    const float EntranceX = 400;

    public ButtonEx essentials = null!;
    public ButtonEx gems = null!;
    public ButtonEx market = null!;
    public ButtonEx tower = null!;
    public ButtonEx gamePacks = null!;
    public NotificationMark notification_gamePacks = null!;
    public NotificationMark notification_market = null!;
    public SceneObject gemsSelected = null!;
    public SceneObject cashSelected = null!;
    public SceneObject marketSelected = null!;
    public SceneObject towerSelected = null!;
    public SceneObject gamePackSelected = null!;
    public ShopTab selectedTab;

    public void SelectTab(ShopTab tab)
    {
        // Set before SetUpTab, because refilling the market or tower filters by this field and the
        // countdown compares it before writing the time.
        selectedTab = tab;
        foreach (
            var part in (SceneObject[])
                [gemsSelected, cashSelected, marketSelected, towerSelected, gamePackSelected, refresh]
        )
            part.SetActive(false);
        if (tab is ShopTab.Cash or ShopTab.Tower)
            topStatus.towerCounter?.Object.SetActive(true);
        SetUpTab(tab);
        FilterShop(tab);
        Run(FocusItem());
    }

    void BindTab(ButtonEx button, ShopTab tab, Events tap)
    {
        button.Clicked += () => SelectTab(tab);
        button.Raises(tap, sound: AudioCommon.ui_tab_click);
    }

    public void FilterShop(ShopTab tab)
    {
        selectedTab = tab;
        _list.ForEach(row => row.Object.SetActive(row.Type == tab));
    }

    public void UpdateTabsMarks()
    {
        notification_gamePacks.Show = Save.getBadgeStatus(FreeCard);
        notification_market.Show = Save.getBadgeStatus("marketRefresh");
    }

    /// <summary>Chooses the tab from what the shop was opened with.</summary>
    void PrepareEnd(string key)
    {
        // Case is ignored, so "XBasic" finds the market. "gems" leads to the Cash tab, and any key
        // not listed, "gold" and an empty one included, to the Gems tab.
        SelectTab(
            key.ToLowerInvariant() switch
            {
                "gems" => ShopTab.Cash,
                "market" or "token" or "xbasic" or "xpremium" or "quickkey" => ShopTab.Market,
                "tower" => ShopTab.Tower,
                _ => ShopTab.Gems,
            }
        );
        if (key != "")
            Tutorial.showMsg();
    }

    void SetUpTab(ShopTab tab)
    {
        switch (tab)
        {
            case ShopTab.Gems:
                ShowFixedTab(gemsSelected, TextKeys.EssentialsInfo);
                break;
            case ShopTab.Cash:
                ShowFixedTab(cashSelected, TextKeys.CashInfo);
                break;
            case ShopTab.GamePacks:
                ShowFixedTab(gamePackSelected, TextKeys.GamePacksInfo);
                break;
            case ShopTab.Market:
                ShowRotatingTab(marketSelected, Prices.renewMarketCostGems);
                // Draws a current offer first; the countdown started next fetches one if it is
                // missing, empty or run out.
                CheckMarket();
                StartMarketCountdown(fetchIfEmpty: true);
                break;
            case ShopTab.Tower:
                ShowRotatingTab(towerSelected, Prices.renewTowerShopCostGems);
                CheckTowerShop();
                StartTowerCountdown();
                break;
        }
    }

    void ShowFixedTab(SceneObject marker, string infoKey)
    {
        marker.SetActive(true);
        infoLabel.Text = App.T(infoKey);
        infoLabel.Object.SetActive(true);
        timerPanel.SetActive(false);
    }

    void ShowRotatingTab(SceneObject marker, int renewalCost)
    {
        marker.SetActive(true);
        infoLabel.Object.SetActive(false);
        refreshCost.Text = $"{renewalCost}";
        refresh.SetActive(true);
        timerPanel.SetActive(true);
    }

    IEnumerator<Wait> FocusItem()
    {
        // Rows switched on in this frame are laid out after it, so that widths and positions are
        // right when they are read below.
        yield return Wait.Frame;
        content.LayOutNow();
        // Only "gold" is scrolled to, other keys get the usual entrance. A row 200 wide at x 900
        // gives an offset of 100 - 900 = -800.
        if (itemFocused != "gold")
            EnterFrom(EntranceX);
        else if (_list.Find(row => row.shopInfo.key is { Length: > 0 } key && key == _path) is { } row)
            content.Offset = new(row.Object.Box!.Width / 2 - row.Object.LocalPosition.X, 0);
        // Cleared after the first use, so that later tab changes slide in instead of seeking the
        // gold again.
        itemFocused = "";
    }

    /// <summary>Puts the shelf's left edge this far right of the view's middle, to glide back from there.</summary>
    void EnterFrom(float x)
    {
        content.LayOutNow();
        // The offset places the pivot, so the part left of it is added: x 400, width 1000 and
        // pivot .5 give 900. The layout above must run first, as the width depends on the visible
        // rows.
        content.Offset = new(x + content.Width * content.Pivot.X, 0);
    }
}
