/*
 * Draws one shop row from a Shop.ShopItem and keeps the item, its uid and its tab for the shop
 * window, which handles the buying. Init hides the possible pictures, then fills the row in one of
 * two ways: market and tower goods are drawn by their key, the other tabs by icon or currency.
 * Packs get a further pass that overwrites part of the result. The price label is shared by Cost,
 * plain price texts and the free card countdown, so the last one to write it wins.
 */
using ShopTab = Velkarin.Game.Economy.ShopManager.ShopTab;

namespace Velkarin.Game.Economy;

/// <summary>The card of one thing for sale.</summary>
public sealed class ShopItemScript : Component
{
    public Animator textAnim = null!;
    public Label title = null!;
    public ButtonEx button = null!;
    public SceneObject purchased = null!;
    public SceneObject item = null!;
    public Image itemIcon = null!;
    public Image shopIcon = null!;
    public TokenItem tokenInfo = null!;
    public SceneObject specialTokenInfo = null!;
    public SceneObject nanochip = null!;
    public CardCollection heroCard = null!;
    public Label amountText = null!;
    public Image currencyImage = null!;
    public Label costText = null!;
    public Label subtitle = null!;
    public SceneObject lockGO = null!;
    public NotificationMark? notificationMark;

    public Shop.ShopItem shopInfo = null!;
    public string uid = "";
    public ShopTab type;

    public ShopTab Type => type;
    public string UID => uid;

    /// <summary>
    /// Setting it stores the number and rewrites the label, so the two stay in step; 5 is shown as
    /// "x5".
    /// </summary>
    public int Amount
    {
        get;
        set => amountText.Text = "x" + Util.getLocalNumber(field = value);
    }

    public int Cost
    {
        get;
        set => costText.Text = Util.getLocalNumber(field = value);
    }

    /// <summary>
    /// A fixed row priced by costString leaves this unset. The shop finds the free card's row by
    /// this value after a rewarded video.
    /// </summary>
    public string? CurrencyKey
    {
        get;
        set => currencyImage.Sprite = Util.getItemSprite("currency", field = value);
    }

    public void Init(Shop.ShopItem info, ShopTab tab)
    {
        (shopInfo, uid, type, Object.Name) = (info, info.uid, tab, info.uid);
        subtitle.Object.SetActive(info.subtitle is not null);
        subtitle.Text = info.subtitle?.getLanguage();
        // The methods below only turn pictures on, so these must be off first or a row could show
        // two at once.
        foreach (
            var picture in (SceneObject[])
                [heroCard.Object, tokenInfo.Object, specialTokenInfo, nanochip, item, shopIcon.Object]
        )
            picture.SetActive(false);
        if (tab is ShopTab.Market or ShopTab.Tower)
            ShowRotatingGoods(info);
        else
            ShowFixedGoods(info);
        // This must come last, as it replaces the title, the amount and sometimes the price set
        // just above.
        if (info.pack)
            ShowPack(info);
    }

    public void OnClickToken(TokenItem tokenItem) => App.NotifyAction("", tokenItem.Object);

    public void OnClickHeroCard(CardCollection card) => App.NotifyAction("", card.Object);

    /// <summary>The window runs it, so that it goes on while the row's tab is not shown.</summary>
    public IEnumerator<Wait> iFreeCardCountdown()
    {
        amountText.Object.SetActive(false);
        // The window runs this loop, so it does not end with the row; this check stops it from
        // touching a row that has been destroyed.
        while (this.IsAlive())
        {
            var text = "";
            // SecondsTo also fills in the text of the time left, which the label uses while the
            // card is not free yet.
            var isFree = App.getTime().SecondsTo(App.getSaveGame().getTimer("nextFreeCard"), ref text) <= 0;
            currencyImage.Object.SetActive(isFree && App.areAdsActive("freeCard"));
            notificationMark?.Show = isFree;
            costText.Text = isFree
                ? $"<color=#00FF21FF>{App.T(TextKeys.Free)}</color>"
                : $"<size=24>{App.T(TextKeys.FreeIn)}</size>\n<color=white>{text}</color>";
            textAnim.Enabled = false;
            yield return Wait.Seconds(1);
        }
    }

    void ShowRotatingGoods(Shop.ShopItem info)
    {
        (title.Text, Amount, Cost, CurrencyKey) = (info.title, info.quantity, info.cost, info.currency);
        amountText.Object.SetActive(info.quantity != 0);
        purchased.SetActive(info.purchased);
        // A key without a case, or a hero the list does not know, matches nothing here and leaves
        // the row with title, amount and price but no picture.
        switch (info.key)
        {
            case "rune":
                nanochip.SetActive(true);
                nanochip.Get<NanobotItem>()?.Init(info.runeInfo);
                // Only the label changes. Cost keeps the number set above, and the rune panel
                // reads the price from there.
                ShowPriceText(App.T(TextKeys.Info));
                break;
            case "hero" when App.getHeroList().Item(info.sub) is { } hero:
                heroCard.Object.SetActive(true);
                heroCard.Init(new(hero, evolved: false, info.tier));
                heroCard.Get<ButtonEx>()?.Clicked = () => OnClickHeroCard(heroCard);
                amountText.Object.SetActive(false);
                break;
            case "crystal" or "cube":
                ShowPicture(info.key, info.sub);
                break;
            case "token" when info.sub == "special":
                specialTokenInfo.SetActive(true);
                break;
            case "token" when App.getHeroList().Item(info.sub) is { } hero:
                tokenInfo.Object.SetActive(true);
                tokenInfo.Init(hero.key, App.getSaveGame().getTokens(hero.key));
                tokenInfo.button.Clicked = () => OnClickToken(tokenInfo);
                break;
            case "currency":
                ShowPicture(info.key, info.sub + "HD");
                break;
            case "lock":
                lockGO.SetActive(true);
                break;
        }
    }

    void ShowFixedGoods(Shop.ShopItem info)
    {
        // Titles of the Cash and GamePacks tabs are used as they come, while those of the other
        // fixed tabs are text keys to translate.
        title.Text = type is ShopTab.Cash or ShopTab.GamePacks ? info.title : App.T(info.title);
        // An icon wins over the key. Without one, "XBasic" and "XPremium" are drawn as cubes, and
        // any other key as a currency, so "gems" asks for "gemsHD".
        if (!string.IsNullOrEmpty(info.icon))
        {
            shopIcon.Sprite = Util.getShopCard(info.icon);
            shopIcon.Object.SetActive(true);
        }
        else if (info.key is "XBasic" or "XPremium")
            ShowPicture("cube", info.key);
        else
            ShowPicture("currency", info.key + "HD");

        Amount = info.quantity;
        if (string.IsNullOrEmpty(info.costString))
            (Cost, CurrencyKey) = (info.cost, info.currency);
        else
            ShowPriceText(info.costString);
    }

    // A page's price is that of the catalogue's item of the same name. Without any, the pack keeps its own text.
    void ShowPack(Shop.ShopItem info)
    {
        title.Text = info.packtitle?.getLanguage() ?? title.Text;
        amountText.Object.SetActive(false);
        // A pack with no pages or a single one keeps the price that ShowFixedGoods wrote.
        if (info.openEvents is not { Count: > 1 } pages)
            return;
        // MinBy skips missing prices as long as one page has a price, so pages at 4.99, none and
        // 1.99 yield the costString of the 1.99 one.
        if (pages.Select(App.getShopDef().getIAPItem).MinBy(offer => offer?.costIAP)?.costString is { } lowest)
            costText.Text = $"{App.T(TextKeys.FromShop)} {lowest}";
    }

    void ShowPicture(string key, string sub)
    {
        itemIcon.Sprite = Util.getItemSprite(key, sub);
        item.SetActive(true);
    }

    /// <summary>
    /// Hides the currency picture as well, because the text stands alone. Setting CurrencyKey
    /// afterwards changes the sprite but does not show it again.
    /// </summary>
    void ShowPriceText(string text)
    {
        costText.Text = text;
        currencyImage.Object.SetActive(false);
    }
}
