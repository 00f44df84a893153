/*
 * Builds the two windows in which heroes are created from tokens: a dialog that lists tokens under
 * colour tabs, and a popup for special tokens. Each builder lays out the nodes and, in the same
 * expression, stores the ones that must change later in the fields of a game script, which also
 * supplies the button callbacks. Dialog takes its tabs from ColourTab and its hidden row template
 * from TokenRow, and Special takes its main panel from Campaign. What a list shows and which panel
 * is visible is left to the scripts.
 */
using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.CreationScreen;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

static class TokenWindows
{
    /// <summary>
    /// ConvertAll keeps this order, so it sets both the order of the tabs in the row and the order
    /// of the dialog's sustances array.
    /// </summary>
    static readonly HeroSustance[] Tabs =
    [
        HeroSustance.red,
        HeroSustance.blue,
        HeroSustance.green,
        HeroSustance.light,
        HeroSustance.dark,
    ];

    /// <summary>
    /// The dialog comes back hidden, with its manager set after the layout is built. The event of
    /// the create button is given as a function, so it depends on the token selected at the moment
    /// it is raised, not on the one at building time. The close button is made inside Window, so it
    /// has to be looked up by its control name afterwards to raise the back event; if that name
    /// changed, the lookup would give null and building would fail.
    /// </summary>
    public static CreationTokenDialog Dialog(CreationManager m) =>
        Item<CreationTokenDialog>(
                "TokenDialog",
                dialog =>
                    Window(
                            TextKeys.XToken,
                            m.Close,
                            Row(dialog.sustances = Array.ConvertAll(Tabs, ColourTab)).FillWidth(),
                            Scroll(
                                    Grid(0, 246, 112, TokenRow().Hidden().Into(out dialog.tokenTemplatePrefab))
                                        .Align(Anchor.TopLeft)
                                        .Into(out dialog.tokenContent)
                                )
                                .Holding(
                                    Body(TextKeys.NoTokens)
                                        .Tint(Palette.Muted)
                                        .Wide(460)
                                        .CentredAt(Anchor.Center)
                                        .Into(out dialog.noTokens)
                                ),
                            Row(
                                20,
                                Button(
                                        TextKeys.Sell,
                                        () => dialog.SellToken(checkConditions: true),
                                        Palette.Orange,
                                        "gold"
                                    )
                                    .Named(ControlNames.Sell)
                                    .Raises(Events.TokenSell)
                                    .Holding(Unavailable(out dialog.btnSellDisabled)),
                                MainButton(TextKeys.CreationCreate, dialog.CreateHeroWithTokens, "create")
                                    .Named(ControlNames.Create)
                                    .Raises(() => dialog.tokenKeySelected == "" ? null : Events.CreationXToken)
                                    .Holding(
                                        Unavailable(out dialog.btnCreateDisabled),
                                        Ready(out dialog.btnCreateReflex)
                                    )
                            )
                        )
                        .Size(820, 520)
                        .CentredAt(Anchor.Center, 0, -44)
                        .With(window => RaisesBack(window.Object.Child(ControlNames.CloseButton)!.Get<ButtonEx>()!, m))
            )
            .Stretch()
            .Hidden()
            .With(dialog => dialog.manager = m);

    /// <summary>
    /// Both panels start hidden, so the popup shows neither the empty notice nor the campaign until
    /// its script picks one. The veil and the window's close control share popup.Back, so a click
    /// beside the window leaves it the same way. The canvas is read in the last step because the
    /// popup's object must exist before Get can find it.
    /// </summary>
    public static SpecialTokensManager Special() =>
        Sheet<SpecialTokensManager>(
                "SpecialTokensCanvas",
                popup =>
                    Together(
                        Veil(popup.Back).Plus(new BlurredBackdrop()).Into(out popup.blurRoot),
                        Window(
                                TextKeys.CreationSpecial,
                                popup.Back,
                                Body(TextKeys.SpecialNone).Fill().Hidden().Into(out popup.panelDisabled),
                                Campaign(popup).Hidden().Into(out popup.panelInfo)
                            )
                            .Size(1000, 520)
                    )
            )
            .With(popup =>
                (popup.overlayType, popup.navigationID, popup.myCanvas) = (
                    OverlayType.specialTokens,
                    Analytics.paramScreen.specialTokens,
                    popup.Get<Canvas>()
                )
            );

    /// <summary>
    /// The hero cards come from one hidden template in a row with a spacing of -18, so neighbours
    /// overlap. The row itself is scaled by 1.35, which enlarges cards and overlap together, to
    /// about 24. The pilot's area has no size and serves as a centred point that stays hidden at
    /// first. Price, timer, button and panel are handed to the popup through its fields, so
    /// removing a node here also leaves a field unset.
    /// </summary>
    static RowLayout Campaign(SpecialTokensManager popup) =>
        Row(
                Pile(
                        Burst(Palette.Dark, 300),
                        Area().Size(0).CentredAt(Anchor.Center).Plus(new TankPilot(), out popup.PilotRoot).Hidden()
                    )
                    .Size(220, 340),
                Column(
                        12,
                        Row(
                                Body(TextKeys.SpecialAbout).Left().FillWidth(),
                                Amount("clock", out popup.timer).Skin(Skins.Well).Padded((10, 4))
                            )
                            .FillWidth(),
                        Well(
                                Row(-18, popup.template = AlbumScreen.CollectionCard().Hidden())
                                    .With(cards => cards.Object.LocalScale = new(1.35f))
                                    .Into(out popup.heroContent)
                            )
                            .Fill(),
                        Row(
                                30,
                                Row(
                                    14,
                                    Caption(TextKeys.YouHave),
                                    TopBars.Counter(HUDCoinCounter.CounterType.XTokens).Wide(110)
                                ),
                                PriceButton(
                                        "Items/token/special",
                                        out popup.creationCost,
                                        popup.CreateHero,
                                        "creationCreate"
                                    )
                                    .Named(ControlNames.Create)
                                    .Raises(Events.CreationXToken)
                                    .Into(out popup.specialCreationBtt)
                            )
                            .Into(out popup.createPanel)
                    )
                    .Fill()
            )
            .Fill();

    /// <summary>
    /// The enum name doubles as the icon name, so HeroSustance.red needs an icon called "red".
    /// </summary>
    static CollectionSustance ColourTab(HeroSustance colour)
    {
        // The script exists before its node because building the tab fills icon and highlight. It
        // is then added to the tab's object, and Add returns it to the caller.
        var tab = new CollectionSustance { key = colour };
        return Tab(tab.icon = Icon($"{colour}", 30), null, out tab.highlight)
            .Named(ControlNames.ColourTab(colour))
            .Object.Add(tab);
    }

    public static TokenItem TokenRow()
    {
        // Created ahead of the nodes so that the expressions below can write straight into its
        // fields; it joins the button's object at the end.
        var row = new TokenItem();
        // A hidden bar over the row's middle, which ButtonProgress uses to show the progress of
        // its "heroInfo" event.
        var hold = Bar(Palette.Gold, 12).Wide(70).CentredAt(Anchor.Center).Hidden();
        row.sliderUI = Bar(Palette.Text, out row.amountText, 26);
        // The fill belongs to the bar built just above, so this has to follow it.
        row.fillColor = row.sliderUI.Fill!;
        // The locals frame, name and price are declared inside the layout and used by the
        // components attached after it, so the order of the chain matters. HeroColourTint links
        // the element badge with the tile's frame, and TokenCaption gets the two labels that
        // TokenItem has no field for here.
        row.button = ListRow(
                Tile(out row.miniIcon, out var frame, 88, 88)
                    .Holding(
                        row.substance = Icon(28).CentredAt(Anchor.TopLeft, 10, -10),
                        row.icon = Icon(26).At(Anchor.BottomLeft, 5, 5)
                    )
                    .Plus(new HeroColourTint { Badge = row.substance, Tinted = frame }),
                Column(
                        4,
                        Heading().Points(17).FillWidth().Into(out Label name),
                        row.sliderUI,
                        Amount("gold", out var price, 22)
                    )
                    .FillWidth(),
                Highlight().Hidden().Into(out row.highlighted),
                hold
            )
            .Plus(
                new TokenCaption
                {
                    Row = row,
                    HeroName = name,
                    Price = price,
                }
            )
            .Plus(
                new ButtonProgress
                {
                    eventKey = "heroInfo",
                    progressGroup = hold.Get<Image>(),
                    progress = hold.Fill,
                }
            )
            .OnClick(null);
        // Adding the row last means its node fields are already filled when it joins the object.
        // Add returns the row, which is what the caller stores as its template.
        return row.button.Object.Add(row);
    }

    /// <summary>Names a row's hero and the gold that its creation costs.</summary>
    sealed class TokenCaption : Component
    {
        /// <summary>
        /// These fields have to be set by the initialiser before the component starts; null! merely
        /// quiets the compiler.
        /// </summary>
        public TokenItem Row = null!;
        public Label HeroName = null!,
            Price = null!;

        /// <summary>
        /// Writes the texts once, at the start, so the row's hero and cost must be set before then.
        /// A missing heroInfo would throw here, and a later change of cost would not reach the
        /// label.
        /// </summary>
        protected override void OnStart() =>
            (HeroName.Text, Price.Text) = (App.T(Row.heroInfo!.name), Util.getLocalNumber(Row.cost));
    }
}
