/*
 * Builds the popup that lists season chests, together with a second window for the sources of
 * alliance points and a dialog that explains an item. Panel creates the frame and stores its parts
 * in a ChestRewardManager. Chest and Source each supply one hidden row, kept as the template for
 * its list. The rows hold no data here: texts, icons and amounts are left for the manager and row
 * classes to fill.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The season chest panel, for the arena's screen and the alliance's window. It starts hidden.</summary>
public static class SeasonChests
{
    /// <summary>
    /// The chest column is stored in two fields, content and chestsContent, so a change to the
    /// children of one shows in the other. The sources window starts hidden while the chest window
    /// does not, so the popup opens on the chests. The close buttons of both windows call the same
    /// Close on the manager. The depth of Popup + 5 sorts the panel above a popup at plain Popup
    /// depth.
    /// </summary>
    public static ChestRewardManager Panel() =>
        Popup<ChestRewardManager>(
                "SeasonChests",
                chests =>
                    Together(
                        Window(
                                TextKeys.SeasonChests,
                                () => chests.Close(playUI: true),
                                Well(
                                        Scroll(
                                                Column(10, chests.template = Chest(chests).Hidden())
                                                    .Into(out chests.content)
                                                    .Into(out chests.chestsContent)
                                            )
                                            .With(list => chests.chestsViewport = list.Viewport)
                                    )
                                    .Fill()
                            )
                            .Size(940, 560)
                            .Into(out chests.chestRewardsGO),
                        Window(
                                TextKeys.AlliancePointSources,
                                () => chests.Close(playUI: true),
                                Well(Scroll(Column(4, chests.rTemplate = Source().Hidden()).Into(out chests.rContent)))
                                    .Fill()
                            )
                            .Size(700, 540)
                            .Hidden()
                            .Into(out chests.chestInfoGO),
                        chests.infoDialog = ShellPack.ItemExplanation()
                    ),
                Depth.Popup + 5
            )
            .Hidden();

    /// <summary>
    /// One row serves both the alliance and the arena: each has its own title column, and both
    /// start hidden until the fitting one is shown. Both are 170 wide, so the rewards get the same
    /// room in either case. The guaranteed caption is hidden on its own and stays so when its
    /// column appears. The reward icon is a template within this template, so a row fills its own
    /// grid from row.template.
    /// </summary>
    static ChestRewardItem Chest(ChestRewardManager chests) =>
        Item<ChestRewardItem>(
                "Chest",
                row =>
                    ListRow(
                        row.chestIcon = Icon(120),
                        Column(
                                4,
                                row.chestLvlText = Title(),
                                Amount("star", out row.points).Into(out row.pointsGO),
                                row.chestGuaranteedText = Caption(TextKeys.ChestGuaranteed).Hidden()
                            )
                            .Wide(170)
                            .Hidden()
                            .Into(out row.allianceTitlePanel),
                        Column(2, row.arenaDivision = Icon(64), row.arenaTitle = Heading().AtMost(170, 30))
                            .Wide(170)
                            .Hidden()
                            .Into(out row.arenaTitlePanel),
                        Column(
                                6,
                                row.randomText = Caption(),
                                Grid(0, 52, 52, row.template = RewardWidgets.RewardIcon(52).Hidden())
                                    .FillWidth()
                                    .Into(out row.randomContent)
                            )
                            .FillWidth()
                            .Into(out row.randomGO)
                    )
            )
            .FillWidth()
            .With(row => row.chestManager = chests);

    /// <summary>
    /// The button is made without an action, so a row needs a handler attached before its button
    /// leads anywhere. The spacer keeps amount and button at the right edge, whatever the length of
    /// the title.
    /// </summary>
    static ChestInfoReward Source() =>
        Item<ChestInfoReward>(
                "Source",
                row =>
                    Row(
                            12,
                            row.background = Plate(Sprite.White),
                            row.icon = Icon(44),
                            row.title = Heading(),
                            Spacer(),
                            Amount("star", out row.amount),
                            row.btn = SmallButton(TextKeys.AllianceGo, null)
                        )
                        .Padded((12, 6))
                        .FillWidth()
            )
            .FillWidth();
}
