/*
 * Draws a reward in three forms: a square icon, a line in an offer's list and a popup that
 * explains it. RewardIcon stacks the parts for runes and heroes on one cell, hidden, so one widget
 * can serve different kinds of reward. Its chance and description labels are made only when asked
 * for, and otherwise their fields are not assigned here. The portrait gets its hero through a
 * lambda, so heroInfo is read when the portrait asks and may be set after building. Explanation
 * assembles the popup from three windows that share one place.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The ways in which one reward is shown.</summary>
public sealed class RewardWidgets : IContentPack
{
    /// <summary>
    /// Only the popup is a template. RewardIcon and OfferLine are called directly by the screens
    /// that need them.
    /// </summary>
    public void Register(ResourceCatalog catalog) =>
        catalog.Template(TooltipReward.TemplatePath, () => Explanation().Object);

    /// <summary>A square for any kind of reward, with its chance or its description below it when asked.</summary>
    public static RewardItemScript RewardIcon(float size = 72, bool chance = false, bool description = false) =>
        Item<RewardItemScript>(
                "Reward",
                item =>
                    Column(
                        3,
                        RewardCell(out item.itemIcon, out var amount, size)
                            .With(_ => item.quantity = amount)
                            .Holding(
                                RuneParts(item, size),
                                HeroParts(item, size),
                                Icon("check", size * .34f)
                                    .CentredAt(Anchor.TopRight, -6, -6)
                                    .Hidden()
                                    .Into(out item.guaranteed)
                            ),
                        chance ? item.chanceText = Line().Points(14).Tint(Palette.Cyan) : null,
                        description ? item.descriptionText = Caption().Points(12).Wide(size + 30) : null
                    )
            )
            .With(item => item.button = item.OnClick(null));

    /// <summary>A row as wide as its list.</summary>
    public static OfferRewardItem OfferLine() =>
        Item<OfferRewardItem>(
            "OfferReward",
            item =>
                ListRow(
                        item.icon = Icon(48),
                        Column(0, item.quantity = Heading().Golden(), item.label = Line().Points(15)).Left().FillWidth()
                    )
                    .Into(out item.background)
        );

    /// <summary>
    /// Three hidden looks laid over each other: one rune with its type and set marks, a rune of
    /// random set, and a pair for two possible sets. All sizes follow the cell. At 72 the single
    /// rune is 57.6 wide; the two of the pair are 36 wide and sit 14.4 either side of the middle,
    /// so their centres are 28.8 apart and they overlap by 7.2.
    /// </summary>
    static Node RuneParts(RewardItemScript item, float size) =>
        Together(
            item.runeIcon = Icon(size * .8f)
                .Hidden()
                .Holding(item.runeType = Mark(size * .36f), item.runeSet = Mark(size * .36f)),
            item.runeRndSet = Icon(size * .8f).Hidden(),
            item.runeSet1 = Icon(size * .5f)
                .CentredAt(Anchor.Center, size * -.2f)
                .Hidden()
                .Holding(item.runeSetIcon1 = Mark(size * .28f)),
            item.runeSet2 = Icon(size * .5f)
                .CentredAt(Anchor.Center, size * .2f)
                .Hidden()
                .Holding(item.runeSetIcon2 = Mark(size * .28f))
        );

    /// <summary>
    /// A centred icon with no picture yet. RuneParts stores each one in a field of the item,
    /// through which the picture can be set later.
    /// </summary>
    static Image Mark(float size) => Icon(size).CentredAt(Anchor.Center);

    // The script's picture is the pilot's; the hero's own covers it.
    static Image HeroParts(RewardItemScript item, float size) =>
        item.heroIcon = Cover(null)
            .Stretch(5)
            .Hidden()
            .Holding(
                Cover(null).Plus(new HeroPortrait { Hero = () => item.heroInfo }),
                item.sustance = Icon(size * .33f).CentredAt(Anchor.TopLeft, 5, -5),
                item.level = Line().Points(13).At(Anchor.TopRight, -3),
                Row(-3).At(Anchor.Bottom, 0, -2).Into(out item.stars),
                Icon("star", size * .23f).Hidden().Into(out item.starPrefab)
            );

    /// <summary>
    /// Later children lie over earlier ones: a full-size solid area, the dimming veil, then the
    /// content. The item, hero and rune windows fill one Pile and all start hidden, so one has to
    /// be shown before the popup has anything but its buttons. Unlike them, the Sell button is not
    /// hidden here, and it passes true to SellRune. It is kept in sellBtn, as the whole content is
    /// in root.
    /// </summary>
    static TooltipReward Explanation() =>
        Sheet<TooltipReward>(
            "RewardCanvas",
            tooltip =>
                Together(
                    Area().Stretch().Solid(),
                    Veil().Hidden().Into(out tooltip.backgroundDim),
                    Pile(
                            Column(
                                    14,
                                    Pile(ItemWindow(tooltip), HeroWindow(tooltip), RuneWindow(tooltip)),
                                    Row(
                                        16,
                                        Button(TextKeys.Sell, Bind.To(tooltip.SellRune, true), Palette.Orange, "gold")
                                            .Named(ControlNames.SellButton)
                                            .Raises(Events.RuneSell)
                                            .Into(out tooltip.sellBtn),
                                        MainButton(TextKeys.Ok, tooltip.Close).Named(ControlNames.OkButton)
                                    )
                                )
                                .PopIn()
                        )
                        .CentredAt(Anchor.Center)
                        .Into(out tooltip.root)
                ),
            Depth.Tooltip
        );

    /// <summary>
    /// Window for rewards that are neither a hero nor a rune. The star is a hidden pattern inside
    /// its own row, so anything that counts or clears the children of that row has to allow for it.
    /// The header shrinks to its text up to 440, while the body is always 400 wide.
    /// </summary>
    static ColumnLayout ItemWindow(TooltipReward tooltip) =>
        Panel(
                Pile(
                    Burst(Palette.Gold.WithAlpha(.7f), 330),
                    tooltip.icon = Icon(140).Bobbing(),
                    Pile(tooltip.sustanceIcon = Icon(44)).CentredAt(Anchor.TopLeft, 6, -6)
                ),
                Row(-4, Icon("star", 30).Hidden().Into(out tooltip.starTemplate)),
                tooltip.header = Heading().Points(28).Tint(Palette.Gold).AtMost(440),
                tooltip.body = Body().Wide(400)
            )
            .Padded((24, 30, 24, 24))
            .Hidden()
            .Into(out tooltip.genericWindow);

    /// <summary>
    /// Reuses the hero card of HeroInfoCards, and turns off Box.Floating because the window is one
    /// child of the Pile in Explanation.
    /// </summary>
    static ColumnLayout HeroWindow(TooltipReward tooltip)
    {
        var card = HeroInfoCards.HeroCard();
        // The picture is looked up by the name "Portrait" inside the card. Nothing checks the
        // result, so renaming that node in HeroInfoCards makes building this popup fail with a
        // null reference.
        tooltip.characterCard = card.Object.Descendant("Portrait")!.Get<Image>()!;
        return Window(TextKeys.NewHeroReward, null, card, tooltip.characterClass = Heading())
            .With(window => window.Box.Floating = false)
            .Hidden()
            .Into(out tooltip.heroWindow);
    }

    /// <summary>
    /// RuneDetails is called without a callback, so no buy button is supplied, in contrast to the
    /// shop's rune panel. Only the window is stored on the tooltip; the details inside are reached
    /// through it.
    /// </summary>
    static ColumnLayout RuneWindow(TooltipReward tooltip) =>
        Window(TextKeys.NewRuneReward, null, RuneWidgets.RuneDetails().Size(400, 200))
            .With(window => window.Box.Floating = false)
            .Hidden()
            .Into(out tooltip.runeWindow);
}
