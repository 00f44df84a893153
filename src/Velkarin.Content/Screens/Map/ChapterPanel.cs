/*
 * Builds the mission list of a chapter as a plate fixed to the right edge. Build makes the
 * MissionPanel first, fills its fields while laying out the list, and attaches it to the plate at
 * the end. The list holds a single hidden row from MissionRow, kept as the template, in the column
 * that is kept as instances.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The panel at the map's right edge that lists the missions of a chapter.</summary>
static class ChapterPanel
{
    public static MissionPanel Build()
    {
        var panel = new MissionPanel();
        var list = Scroll(Column(6, MissionRow().Hidden().Into(out panel.template)).Into(out panel.instances))
            .Named(ControlNames.MissionView);
        // Has to follow the list, whose viewport it uses as the mask.
        list.Plus(panel.focusHelper = new() { MaskTransform = list.Viewport, Log = false });
        // Stretch sets the height, then moving the left anchor to the right edge lets Wide fix the
        // width at 490. The pivot is at mid-height, so the offset must centre the plate between
        // its margins: HeaderHeight + 36 above and 12 below differ by HeaderHeight + 24, and half
        // of that is the shift down. SlideIn comes after the final offset is set.
        Panel(list, panel.chapterProgress = ChapterProgressStrip.Strip(barWidth: 340))
            .Named("MissionPanel")
            .Padded((12, 36, 12, 12))
            .Holding(Ribbon(panel.title = Title()).AtMost(460).CentredAt(Anchor.Top))
            .Stretch((0, HeaderHeight + 36, 12, 12))
            .With(plate => (plate.Box.AnchorMin, plate.Box.Pivot) = (Anchor.BottomRight, Anchor.Right))
            .Wide(490)
            .With(plate => plate.Box.Offset = new(-12, -(HeaderHeight + 24) / 2))
            .SlideIn(160, 0)
            .Plus(panel);
        return panel;
    }

    /// <summary>
    /// The play and loot buttons get no action here. The lock plate is hidden at first, but the
    /// shade over the loot button is not. The stars are reset in the last With, because StarManager
    /// is set only while the row is being built.
    /// </summary>
    static MissionItem MissionRow() =>
        Item<MissionItem>(
                "Mission",
                row =>
                    ListRow(
                            row.mainReward = RewardWidgets.RewardIcon(60),
                            Column(
                                    2,
                                    row.MissionText = Heading(),
                                    Stars(3, 26, out _).Plus(row.StarManager = EmptyStars())
                                )
                                .Left()
                                .FillWidth(),
                            row.bttQuickLoot = IconButton("quickKey", null, Palette.Orange, 52)
                                .Named("QuickLoot")
                                .Holding(row.keyPanelDisabler = Plate(Skins.Plain).Tint(Palette.Panel.WithAlpha(.72f))),
                            row.bttPlay = Button(
                                    null,
                                    Palette.Confirm,
                                    Icon("play", 26),
                                    Amount("energy", out row.EnergyText, 28)
                                        .With(cost => row.EnergyImage = cost.Object.Child("icon")!.Get<Image>()!)
                                        .Skin(Skins.Well)
                                        .Padded((4, 2, 10, 2))
                                )
                                .Named(ControlNames.PlayMission)
                                .AtLeast(128, 54)
                                .Padded((10, 0, 10, 5)),
                            Plate(Skins.Plain)
                                .Named(ControlNames.Lock)
                                .Tint(Palette.Well.WithAlpha(.62f))
                                .Holding(Icon("lock", 40).CentredAt(Anchor.Center, -4))
                                .Hidden()
                                .Into(out row.MissionLock)
                        )
                        .Padded((9, 7))
                        .With(plate => row.MissionBackground = plate.Get<Image>())
            )
            .With(row => row.StarManager.resetStars());

    /// <summary>
    /// Each array has one entry per star, so its three must match the count given to Stars in
    /// MissionRow.
    /// </summary>
    static MissionStarManager EmptyStars() =>
        new() { filledStars = Times(3, _ => Art("star")), emptyStars = Times(3, _ => Art("star_empty")) };
}
