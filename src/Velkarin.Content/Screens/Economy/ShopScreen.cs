/*
 * Builds the shop and the popup that reveals a mystery card. Shop creates the ShopManager first
 * and passes it to the helpers, which fill its fields as they build tabs, shelf, footer and rune
 * panel. The order matters: GemSources needs a field that Tabs sets, and the status bar is
 * adjusted only after TopBar has returned it. Goods is the pattern for one article, with Pictures
 * and Tokens supplying its artwork. MysteryCard is a separate template with its own enter and exit
 * clips.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The shop and the mystery card.</summary>
public sealed class ShopScreen : IContentPack
{
    /// <summary>
    /// Shared by the goods and the gem source cards, which take turns in the same place and so
    /// should match. The sold-out ribbon and the burst behind the pictures also take their width
    /// from here.
    /// </summary>
    const float CardWidth = 190,
        CardHeight = 344;

    /// <summary>
    /// Both are registered as functions, so each screen is built when its template is called for,
    /// not at start-up.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Template(ShopManager.TemplatePath, () => Shop().Object);
        catalog.Template(MysteryCardCanvas.TemplatePath, () => MysteryCard().Object);
    }

    // On the modal layer, because any window of any screen may open it.
    static ShopManager Shop()
    {
        // Added to its object before any layout exists, because the helpers write to its fields
        // and bind its methods, such as CloseRunePanel, while they run.
        var shop = new SceneObject("ShopManager").Add<ShopManager>();
        shop.Holding(
            shop.mainCanvas = Page(
                "Shop Canvas",
                Backdrop(Palette.Dark),
                BelowHeader(Panel(Tabs(shop), Pile(Shelf(shop), GemSources(shop)).Fill(), Footer(shop)).Fill()),
                shop.nanobotInfoModal = RunePanel(shop)
            ),
            shop.topStatusCanvas = TopBars.TopBar(
                Title(TextKeys.ShopTitle),
                out shop.topStatus,
                BarShows.Energy | BarShows.TowerCoins
            )
        );
        // Page and status bar are separate canvases, so both have to be moved to the modal layer;
        // raising just one would part them when the shop opens over another window.
        shop.mainCanvas.SortingLayer = shop.topStatusCanvas.SortingLayer = Sorting.ModalLayer;
        // The bar is asked to include tower coins, yet that counter starts hidden. The field is
        // set by the out argument above, so this cannot move before Holding.
        shop.topStatus.towerCounter!.Hidden();
        // Takes the bar's own close button as the shop's back button, so no second one is built.
        // Raises adds the Back event and the closing sound to it.
        shop.backButton = shop
            .topStatus.closeButton!.Get<ButtonEx>()!
            .Raises(Events.Back, sound: AudioCommon.ui_close_click);
        return shop;
    }

    /// <summary>
    /// Each tab gives two things, the button and the marker of its selected state. The marker
    /// fields do not follow the button names: essentials goes with gemsSelected, and gems goes with
    /// cashSelected, which GemSources relies on. Only the market and the game packs carry a
    /// notification mark.
    /// </summary>
    static RowLayout Tabs(ShopManager shop) =>
        Row(
                shop.essentials = ShopTab(TextKeys.EssentialsTab, "purse", out shop.gemsSelected),
                shop.market = ShopTab(TextKeys.Market, "shop", out shop.marketSelected)
                    .Plus(TabMark(), out shop.notification_market),
                shop.tower = ShopTab(TextKeys.TowerShopTab, "towerCoins", out shop.towerSelected),
                shop.gamePacks = ShopTab(TextKeys.GamePacksTab, "gift:rose", out shop.gamePackSelected)
                    .Plus(TabMark(), out shop.notification_gamePacks),
                shop.gems = ShopTab(TextKeys.GemsTab, "gems", out shop.cashSelected)
            )
            .FillWidth();

    /// <summary>
    /// The text key serves as both the label and the object's name, so changing a key also changes
    /// the name under which the tab can be found. No click handler is given here; the caller stores
    /// the button in a field of the shop.
    /// </summary>
    static ButtonEx ShopTab(string textKey, string icon, out SceneObject selected) =>
        Tab(Row(Icon(icon, 32), ButtonLabel(textKey).Points(18)), null, out selected).Named(textKey).Tall(52);

    /// <summary>
    /// Placed for these tabs, which hold an icon and a label in a height of 52; the quest tabs use
    /// another position.
    /// </summary>
    static NotificationMark TabMark() => new() { pos = new(84, 22) };

    // The script places the list from the middle of the view, and centres a card by its right edge.
    // A shelf narrower than the view rests in its middle.
    static ScrollView Shelf(ShopManager shop) =>
        ScrollAcross(
                Row(12, shop.template = Goods().With(card => card.Object.Box!.Pivot = Anchor.Right))
                    .Padded(14)
                    .Into(out shop.content)
            )
            .Named("ShopScroll")
            .With(_ =>
                (shop.content.AnchorMin, shop.content.AnchorMax, shop.content.Pivot) = (
                    Anchor.Bottom,
                    Anchor.Top,
                    Anchor.Top
                )
            );

    /// <summary>
    /// The info text is always there, while the countdown and the renew button start hidden and can
    /// be shown separately. For the button both the component, refreshBtn, and the thing to show or
    /// hide, refresh, are kept, along with the cost label that PriceButton hands out.
    /// </summary>
    static RowLayout Footer(ShopManager shop) =>
        Row(
                20,
                shop.infoLabel = Line().Tint(Palette.Muted),
                Row(
                        Icon("clock", 28),
                        Line(TextKeys.ShopRenewsIn).Tint(Palette.Muted),
                        shop.timeLeft = Heading().Golden().Left().Wide(110)
                    )
                    .Hidden()
                    .Into(out shop.timerPanel),
                (shop.refreshBtn = PriceButton("gems", out shop.refreshCost, null, TextKeys.ShopRenew, Palette.Action))
                    .Hidden()
                    .Into(out shop.refresh)
            )
            .FillWidth()
            .Tall(56);

    /// <summary>
    /// Cards that tell where gems can be earned. Each key is used twice, for the heading and,
    /// through TextKeys.InfoOf, for the explanation, so a new source needs both texts as well as an
    /// icon.
    /// </summary>
    static RowLayout GemSources(ShopManager shop)
    {
        (string Key, string Icon)[] sources =
        [
            ("gemsFromQuests", "quests"),
            ("gemsFromCalendar", "calendar"),
            ("gemsFromCampaign", "map"),
            ("gemsFromEvents", "events"),
            ("gemsFromArena", "arena"),
        ];
        // Five cards of 190 with four gaps of 10 make a row 990 wide. Unlike the shelf it does not
        // scroll, so a sixth card would add 200 that has to fit the panel.
        var cards = Row(
                10,
                Each(
                    sources,
                    source =>
                        Card(
                                Palette.Dark,
                                Pile(
                                        Burst(Palette.Cyan.WithAlpha(.5f), 180),
                                        Icon(source.Icon, 104),
                                        Icon("gempile", 58).At(Anchor.BottomRight, 16, -12)
                                    )
                                    .Size(130),
                                Space(10),
                                Heading(source.Key).Golden(),
                                Body(TextKeys.InfoOf(source.Key)).Points(16).Align(Anchor.Top).FillWidth().Tall(104)
                            )
                            .Size(CardWidth, CardHeight)
                            .PopIn()
                )
            )
            .Hidden();
        // Links the row to the marker of the gems tab. cashSelected is set by Tabs, which runs
        // earlier only because C# evaluates the arguments of Panel from left to right; building
        // the gem sources before the tabs would meet a null here.
        shop.cashSelected.Add(new Companion { Other = cards.Object });
        return cards;
    }

    /// <summary>
    /// Turns the plain rune details into a modal: the same object stays the root, but its contents
    /// move into a window above a veil. A click on the veil and the window's close button both call
    /// CloseRunePanel. It starts hidden.
    /// </summary>
    static NanobotInfo RunePanel(ShopManager shop)
    {
        // The callback puts a price button among the details and stores it with its cost label, so
        // shopBuy is set by the time this call returns.
        var details = RuneWidgets.RuneDetails(info =>
            info.shopBuy = PriceButton("gold", out info.shopCostText, null, TextKeys.ShopBuy)
        );
        // The currency picture is found by the name "icon" within the price button. The lookup is
        // unchecked, so that name has to stay as PriceButton gives it.
        shop.runeCurrency = details.shopBuy!.Object.Descendant("icon")!.Get<Image>()!;
        // Copied to an array before anything moves. Putting the parts in the window takes them
        // from this object, and a live list would change while it was being read.
        var parts = details.Object.Children.ToArray();
        return details
            .Holding(Veil(shop.CloseRunePanel), Window(TextKeys.Nanochip, shop.CloseRunePanel, parts))
            .Stretch()
            .Hidden();
    }

    /// <summary>
    /// The whole card is the button. The price row looks like one, but it has no handler of its
    /// own, and neither is one set on the card here. The sold-out cover comes last, so it lies over
    /// everything else, and it is solid and stretched over the card. The price row has one still
    /// state, Idle, so that textAnim has an animator to hold.
    /// </summary>
    static ShopItemScript Goods() =>
        Item<ShopItemScript>(
            "ShopItem",
            card =>
                card.button = Card(
                        Palette.Idle,
                        card.title = Heading().Points(19).Wrapped().FillWidth().Tall(52),
                        Pictures(card),
                        Pile(
                                card.amountText = Title().Points(26).Golden().With(label => label.Uppercase = false),
                                card.subtitle = Caption().Tint(Palette.Text).FillWidth()
                            )
                            .FillWidth()
                            .FillHeight(),
                        Row(6, card.currencyImage = Icon(30), card.costText = Heading().Points(22))
                            .Named(ControlNames.Price)
                            .Solid()
                            .Skin(Skins.Button(Palette.Confirm))
                            .Padded((8, 0, 8, 5))
                            .FillWidth()
                            .Tall(52)
                            .Animate(("Idle", Motions.Still()))
                            .Into(out card.textAnim),
                        Pile(
                                Plate(Skins.Plain).Tint(Palette.Veil),
                                Ribbon(Title(TextKeys.ShopSoldOut), Palette.Danger)
                                    .Size(CardWidth, 56)
                                    .Padded((24, 0, 24, 7))
                                    .Turned(10)
                            )
                            .Stretch(1)
                            .Solid()
                            .Hidden()
                            .Into(out card.purchased)
                    )
                    .Size(CardWidth, CardHeight)
                    .OnClick(null)
                    .Plus(new NotificationMark { ID = 3, pos = new(60, 168) }, out NotificationMark mark)
                    .With(_ => card.notificationMark = mark)
        );

    /// <summary>
    /// Every kind of article has its picture here, one over another. Only the lock starts hidden,
    /// so the choice among the others has to be made after the card is copied. The hero card is 196
    /// tall in a pile of 158: lowered by 24, it begins 5 below the top and reaches 43 past the
    /// bottom, behind the amount text.
    /// </summary>
    static PileLayout Pictures(ShopItemScript card) =>
        Pile(
                Burst(Palette.Cyan.WithAlpha(.5f), CardWidth),
                Pile(card.itemIcon = Icon(118)).Into(out card.item),
                card.shopIcon = Icon(118),
                Icon("token:plum", 118).Into(out card.specialTokenInfo),
                RuneWidgets.RuneIcon(124).Untouchable().Into(out card.nanochip),
                card.heroCard = AlbumScreen.CollectionCard().CentredAt(Anchor.Center, 0, -24),
                card.tokenInfo = Tokens(),
                Icon("lock", 104).Hidden().Into(out card.lockGO)
            )
            .FillWidth()
            .Tall(158);

    /// <summary>
    /// The component is created first and filled while its nodes are built, then joined to the
    /// finished button. The caller gets the component, not the layout.
    /// </summary>
    static TokenItem Tokens()
    {
        // The bar comes first because the column below places it, and because its label and its
        // fill are stored as separate fields.
        var tokens = new TokenItem { sliderUI = Bar(Palette.Text, out var amount) };
        (tokens.amountText, tokens.fillColor) = (amount, tokens.sliderUI.Fill!);
        // The tint is created after Holding has run, so substance already has its icon when it is
        // passed as Badge. Adding the tint ahead of Holding would give it a null badge.
        tokens.button = Column(
                6,
                Tile(out var portrait, out var frame, 120, 120)
                    .Holding(
                        tokens.substance = Icon(32).CentredAt(Anchor.TopLeft, 10, -10),
                        Icon("token:plum", 44).CentredAt(Anchor.BottomRight, -10, 14),
                        tokens.icon = Icon(30).At(Anchor.BottomLeft, 6, 6)
                    )
                    .Plus(new HeroColourTint { Badge = tokens.substance, Tinted = frame }),
                tokens.sliderUI,
                Highlight().Hidden().Into(out tokens.highlighted)
            )
            .Wide(130)
            .OnClick(null);
        // Set before the component is added, so all the fields given in this method are in place
        // when it joins the object.
        tokens.miniIcon = portrait;
        return tokens.button.Object.Add(tokens);
    }

    /// <summary>
    /// The area behind the prize covers the screen and closes the popup on a click. On entering,
    /// the prize grows from a tenth of its size to full at .5 s, slightly overshooting, and the tap
    /// hint appears only at .8 s. Leaving hides the hint at once. The clips find their targets by
    /// the names Prize and Tap.
    /// </summary>
    static MysteryCardCanvas MysteryCard() =>
        Popup<MysteryCardCanvas>(
                "MysteryCard",
                card =>
                    Together(
                        Area().Stretch().Solid().Plus(new ButtonEx { Clicked = card.Close }),
                        Column(
                                14,
                                Title(TextKeys.ShopMystery1Title),
                                Pile(
                                    Burst(Palette.Gold, 720),
                                    card.cardSprite = Icon(280),
                                    card.tokenSprite = Icon(280),
                                    EventScreens.Twinkle(160).With(card.particles.Add)
                                ),
                                card.title = Banner()
                            )
                            .Named("Prize")
                            .CentredAt(Anchor.Center, 0, 16)
                            .Into(out card.Badge),
                        // On a plate of its own, so that the words under the reveal never run through it.
                        Row(Line(TextKeys.TapToClose).OneLine())
                            .Named("Tap")
                            .Skin(Skins.Pill(Palette.Panel))
                            .Padded((18, 0))
                            .AtLeast(0, 34)
                            .At(Anchor.Bottom, 0, 30)
                            .Pulsing()
                            .Hidden()
                            .Into(out card.tap)
                    ),
                Depth.Tooltip,
                Sorting.ModalLayer
            )
            .Animate(
                ("Enter", new Clip(.8f).Scale("Prize", (0, .1), (.5, 1, Ease.Back)).Show("Tap", (0, 0), (.8, 1))),
                ("Exit", Motions.Vanish().Show("Tap", (0, 0)))
            )
            .With(card =>
            {
                // AutoDestroy is added switched off, so its .3 s do not start to run on opening;
                // it has to be enabled through card.autoDestroy when the popup leaves. The
                // animator exists only because Animate came before this step.
                card.Into(out card.animator)
                    .Plus(new AutoDestroy { timeOut = .3f, Enabled = false }, out card.autoDestroy);
                (card.audioStart, card.audioEnd) = (
                    Resources.Require<AudioClip>("Sounds/reveal"),
                    Resources.Require<AudioClip>("Sounds/coin")
                );
            });
}
