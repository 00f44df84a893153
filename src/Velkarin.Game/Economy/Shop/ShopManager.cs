using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Economy;

/// <summary>The shop, which opens over any screen. The rows of all tabs share one list, and a tab shows only its own.</summary>
public sealed partial class ShopManager : Component, IBackHandler
{
    public enum ShopTab
    {
        Gems,
        Cash,
        Market,
        Arena,
        Tower,
        GamePacks,
    }

    public const string TemplatePath = "UI/Windows/Shop/ShopManager";

    const string OverlayName = "shop";

    public Canvas mainCanvas = null!;
    public Canvas topStatusCanvas = null!;
    public TopStatus topStatus = null!;
    public ButtonEx backButton = null!;
    public NanobotInfo nanobotInfoModal = null!;
    public Image runeCurrency = null!;
    public Box content = null!;
    public ButtonEx refreshBtn = null!;
    public Label infoLabel = null!;
    public SceneObject timerPanel = null!;
    public Label timeLeft = null!;
    public SceneObject refresh = null!;
    public Label refreshCost = null!;
    public ShopItemScript template = null!;

    public List<ShopItemScript> _list = [];
    public Dictionary<string, ShopItemScript> inProgressPurchase = [];
    public string _path = "";
    public bool shopFilled;
    public string itemFocused = "";

    static NetworkManager Network => App.getNetworkManager();
    static SaveGame Save => App.getSaveGame();
    static TutorialManager Tutorial => App.getTutorialManager();

    /// <param name="path">What comes before its first "_" chooses the tab, as in "gold_recharge".</param>
    /// <remarks>Over a screen, the tutorial's gate is asked for the shop first.</remarks>
    public static void Open(string path, bool sendNavigationEvent) =>
        SceneChange.RequestOverlay(() => Show(path, sendNavigationEvent), App.getRunner() is null ? null : Events.Shop);

    static void Show(string path, bool sendNavigationEvent)
    {
        App.getRunner()?.mainTopBar?.Object.SetActive(false);
        Input.ForgetPresses();
        var key = path == "quickKey_recharge" ? "market" : path.Split('_')[0];
        var shop = Network.isShopActive() ? Network.GetShop()! : Make(key);
        shop._path = shop._path == "" ? key : $"{shop._path}_{key}";
        shop.itemFocused = key;
        if (sendNavigationEvent)
            App.getAnalytics().Send_Navigation(Analytics.paramScreen.store, path);
        shop.Run(shop.iFill(key));
    }

    public static ShopManager? Find() => RuntimePopups.Find<ShopManager>(nameof(ShopManager));

    public void SyncUI(ServerRewards? serverRewards, bool showFX)
    {
        topStatus.SyncUI(showFX);
        UpdateTabsMarks();
    }

    /// <summary>The back key does what the back button does, asked of the tutorial as its tap is.</summary>
    public void OnBack() => backButton.Press();

    /// <summary>The back button's action; the button plays its sound and asks the tutorial's gate first.</summary>
    public void Back()
    {
        if (App.isActiveModal() || Network.isRequestActive() || CharacterInfoModal.FindAndClose())
            return;
        if (nanobotInfoModal.Object.ActiveSelf)
        {
            CloseRunePanel();
            return;
        }
        App.getRunner()?.mainTopBar?.Object.SetActive(true);
        // The runner resumes its own windows only when it sees no shop.
        Object.SetActive(false);
        App.NotifyOverlay("close", OverlayName);
        VResources.CollectUnseen();
        Object.Destroy(.2f);
    }

    protected override void OnCreate()
    {
        Network.SetShop(this);
        mainCanvas.Camera = topStatusCanvas.Camera = Camera.Main;
        (mainCanvas.SortingOrder, topStatusCanvas.SortingOrder) = (15, 20);
        BindTab(essentials, ShopTab.Gems, Events.GemsShop);
        BindTab(gems, ShopTab.Cash, Events.CashShop);
        BindTab(market, ShopTab.Market, Events.MarketShop);
        BindTab(tower, ShopTab.Tower, Events.TowerShop);
        BindTab(gamePacks, ShopTab.GamePacks, Events.GamePacksShop);
        template.Object.SetActive(false);
    }

    protected override void OnEnable() => Input.HoldBack(this);

    protected override void OnDisable()
    {
        timerActive = false;
        Input.ReleaseBack(this);
        // A shop that goes with its scene while it still fills would leave its blocker over the next one.
        if (!shopFilled)
            Network.ShowLoading(false);
    }

    protected override void OnDestroy()
    {
        // Another shop may have opened since this one closed.
        if (Network?.shopOverlay == this)
            Network.CleanShop();
    }

    static ShopManager Make(string key)
    {
        var shop = RuntimePopups.Make<ShopManager>(nameof(ShopManager), TemplatePath);
        App.NotifyOverlay("open", OverlayName);
        App.NotifyOverlay("navigate_" + key, OverlayName);
        return shop;
    }

    IEnumerator<Wait> iFill(string key)
    {
        if (!shopFilled)
            yield return Run(iAddGoods());
        PrepareEnd(key);
        Network.ShowLoading(false);
        App.PlayUI(AudioCommon.ui_appear_panel);
    }

    IEnumerator<Wait> iAddGoods()
    {
        Network.ShowLoading(true, true);
        var goods = App.getShopDef().getData();
        foreach (var item in goods.IAP?.Where(item => item is { initialized: true, hidden: false }) ?? [])
        {
            AddRow(item, item.pack ? ShopTab.GamePacks : ShopTab.Cash);
            yield return Wait.Frame;
        }
        refreshBtn.Clicked = () => RefreshSelectMarket(true);
        foreach (var item in goods.gems)
        {
            var row = AddRow(item, ShopTab.Gems);
            if (item.currency == FreeCard)
                Run(row.iFreeCardCountdown());
            yield return Wait.Frame;
        }
        UpdateTabsMarks();
        shopFilled = true;
    }

    ShopItemScript AddRow(Shop.ShopItem item, ShopTab tab)
    {
        var row = template.AddCopy(content.Object);
        row.Init(item, tab);
        row.button.Clicked += () => OnClickItem(row);
        row.Object.SetActive(shopFilled && tab == selectedTab);
        _list.Add(row);
        return row;
    }
}
