/*
 * Builds the window for choosing a special island and the sheet that lists one island's missions.
 * Both follow the same scheme: a hidden tile or row is built once and stored on the popup as a
 * template, next to the fields that will show live values. The island window belongs to the map
 * and only closes, while the mission list is made from a catalog template and destroys itself on
 * closing. Overlay type and navigation ID are set after each tree is built, and both windows
 * report the same screen to analytics.
 */
using Velkarin.Game.Backend;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The choice of special islands, and the list of one island's missions.</summary>
static class SpecialMissionWindows
{
    /// <summary>
    /// Takes the number of play slots on a tile from the campaign rules, so the display follows the
    /// rule when it changes.
    /// </summary>
    const int PlaysPerDay = CampaignRules.IslandPlaysPerDay;

    /// <summary>
    /// Builds the window with a single hidden tile in the scrolling row; that tile is the pattern
    /// for the islands and not an island itself. Closing calls Close and not CloseAndDestroy, since
    /// the map keeps a reference to this window.
    /// </summary>
    public static SpecialMissionsManager Islands() =>
        Popup<SpecialMissionsManager>(
                "SpecialMissions Canvas",
                popup =>
                    Window(
                            TextKeys.SpecialMissions,
                            popup.Close,
                            ScrollAcross(Row(10, IslandTile().Hidden().Into(out popup.tileTemplate))),
                            Caption(TextKeys.SpecialMissionsHint)
                        )
                        .Size(1024, 510),
                Depth.ScenePopup
            )
            .With(popup =>
                (popup.overlayType, popup.navigationID) = (
                    OverlayType.specialMissions,
                    Analytics.paramScreen.missionOverview
                )
            );

    /// <summary>
    /// Lays out the avatar and today's plays on the left, and the scrolling missions in a column
    /// 660 wide on the right. The avatar stand is an empty space with a new avatarRoot component,
    /// enlarged to 1.2, so whatever is placed under it is scaled too. The title, the play count and
    /// the hidden mission row are kept on the popup, and the whole view is stored as viewPanel.
    /// </summary>
    public static MissionListModal MissionList() =>
        Sheet<MissionListModal>(
                "MissionListModal",
                popup =>
                    Area(
                            Backdrop(Palette.Dark),
                            Header(popup.chapterName = Title(), popup.CloseAndDestroy),
                            BelowHeader(
                                Column(
                                        Area(
                                            Burst(Palette.Cyan.WithAlpha(.35f), 620),
                                            Space(0)
                                                .Named(ControlNames.Avatar)
                                                .CentredAt(Anchor.Center)
                                                .Plus(popup.avatarRoot = new())
                                                .With(stand => stand.Object.LocalScale = new(1.2f))
                                        ),
                                        Panel(
                                                Row(
                                                    14,
                                                    Line(TextKeys.PlaysToday).Tint(Palette.Muted),
                                                    popup.availableText = Title()
                                                )
                                            )
                                            .Padded((24, 12))
                                    )
                                    .Fill(),
                                Panel(Scroll(Column(popup.templateItem = MissionRow().Hidden())))
                                    .Wide(660)
                                    .FillHeight()
                                    .SlideIn(120, 0)
                            )
                        )
                        .Named("View")
                        .Stretch()
                        .Into(out popup.viewPanel),
                Depth.ScenePopup
            )
            .With(popup =>
                (popup.overlayType, popup.navigationID) = (
                    OverlayType.missionList,
                    Analytics.paramScreen.missionOverview
                )
            );

    /// <summary>
    /// Builds one island's card and wires its click to the tile. In the last step, the outer
    /// OnClick attaches a handler and the inner one is the tile's own method, passed as that
    /// handler.
    /// </summary>
    static SpecialMissionTILE IslandTile() =>
        Item<SpecialMissionTILE>(
                "Island",
                tile =>
                {
                    // Made before the card because the row of discs below goes through this array.
                    // Each cross marks one play, so there are exactly PlaysPerDay of them.
                    tile.playSlots = [.. Times(PlaysPerDay, _ => Icon("cross", 30))];
                    // The promo picture starts as an empty cover, to be set for each island. Every
                    // cross is laid in its own disc after the battle icon, so showing or hiding a
                    // cross changes one slot and leaves the icon alone. The lock plate comes last
                    // in the card, after all the content it is meant to cover, and goes out as
                    // lockBtt.
                    return Card(
                            Palette.Idle,
                            Pile(tile.promo = Cover(null).Stretch(3), Plate(Skins.Frame(Palette.Gold))).Size(212, 214),
                            tile.header = Heading().AtMost(208),
                            tile.info = Body().Points(14).Wide(208).FillHeight().Align(Anchor.Top),
                            Row(
                                    6,
                                    tile.icon = Icon(46),
                                    Spacer(),
                                    Each(tile.playSlots, used => Disc(Palette.Idle, 38, Icon("battle", 24), used))
                                )
                                .FillWidth()
                                .Tall(48)
                                .Into(out tile.buttonsPanel),
                            Plate(Skins.Plain)
                                .Named(ControlNames.Lock)
                                .Tint(Palette.Well.WithAlpha(.55f))
                                .Holding(Icon("lock", 64).CentredAt(Anchor.Top, 0, -118))
                                .Into(out tile.lockBtt)
                        )
                        .Size(232, 390);
                }
            )
            .With(tile => tile.OnClick(tile.OnClick));

    /// <summary>
    /// Builds one mission's row with a hidden reward icon as the template for its rewards. The lock
    /// is a second disc of the same size, 56, inside the play disc, so when shown it covers the
    /// play icon completely. The row's own OnClick method is attached as its click handler, which
    /// makes the row as a whole the button.
    /// </summary>
    static MissionListModal_Item MissionRow() =>
        Item<MissionListModal_Item>(
                "Mission",
                row =>
                    ListRow(
                        Column(2, row.header = Heading().Points(22), row.description = Line().Points(15))
                            .Left()
                            .FillWidth(),
                        Row(6, row.templateReward = RewardWidgets.RewardIcon(74).Hidden()),
                        Disc(
                            Palette.Confirm,
                            56,
                            Icon("play", 30),
                            Disc(Palette.Panel, 56, Icon("lock", 34)).Into(out row.itemLockPanel)
                        )
                    )
            )
            .With(row => row.OnClick(row.OnClick));
}
