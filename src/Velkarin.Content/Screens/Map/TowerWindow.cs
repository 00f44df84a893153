/*
 * Builds the tower screen around a TowerManager: a scrolling stack of floors in the middle, the
 * run's prizes on the left, and the description and ways on at the right. Each helper receives the
 * manager and stores the nodes it makes in the manager's fields, so the tree and the references
 * arise together. Floors and enemies are hidden templates. The prize figures are the exception:
 * each Prize component reads the current tower for itself on every update.
 */
using Velkarin.Content.Stages;
using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.TopBars;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The tower from within: its floors in the middle, the run's prizes and the ways on at its sides.</summary>
static class TowerWindow
{
    /// <summary>
    /// Shared by the panels on both sides, to keep the columns equally wide.
    /// </summary>
    const float SideWidth = 236;

    /// <summary>
    /// Returns the window and also hands out its coin counter, which the map screen gives to its
    /// top bar.
    /// </summary>
    public static TowerManager Build(out HUDCoinCounter coins)
    {
        // The extra local is needed because C# does not let a lambda capture an out parameter, and
        // the counter is placed inside the lambda below.
        var counter = coins = Counter(HUDCoinCounter.CounterType.Tower);
        return Sheet<TowerManager>(
                "Tower Canvas",
                tower =>
                    Area(
                            Cover(Skies.Heights).Solid(),
                            Floors(tower),
                            Panel(Heading(TextKeys.Tower), Caption(TextKeys.TowerGameInfo).FillWidth(), counter)
                                .Wide(SideWidth)
                                .At(Anchor.TopRight, -12, -HeaderHeight - 12),
                            Area(Prizes(tower), Actions(tower)).Named("Buttons").Stretch().Into(out tower.buttonsGO),
                            Closed(tower).Hidden().Into(out tower.towerClosedGO),
                            tower.enemyTemplate = HeroTiles.RosterTile().Hidden()
                        )
                        .Named("View")
                        .Stretch()
                        .Into(out tower.viewCanvas),
                Depth.ScenePopup
            )
            .With(tower =>
            {
                (tower.overlayType, tower.navigationID) = (OverlayType.tower, Analytics.paramScreen.tower);
                (tower.newFloor, tower.mainWait) = (Resources.Require<AudioClip>("Sounds/reveal"), .3f);
            });
    }

    /// <summary>
    /// Builds the scrolling tower with the roof first in the column, so it stays above the floor
    /// template.
    /// </summary>
    static ScrollView Floors(TowerManager tower)
    {
        var list = Scroll(
                Column(
                        0,
                        Picture(TowerArt.Roof, TowerArt.Width, TowerArt.Roof.Size.Y),
                        tower.floorTemplate = Floor().Hidden()
                    )
                    .Padded((0, 60, 0, 0))
                    .Into(out tower.floorsContent)
            )
            .Named("Floors")
            .Tint(Color.Clear)
            .Stretch((0, HeaderHeight - 6, 0, -2));
        // Anchors and pivot all lie on the bottom edge, so the content keeps its foot in place and
        // grows upwards as it gets taller. With a top pivot, added height would push the ground
        // floor down.
        var content = list.Content;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (
            Anchor.BottomLeft,
            Anchor.BottomRight,
            Anchor.BottomLeft
        );
        // Kept apart from floorsContent, so the manager has both the visible window and the
        // content that moves within it.
        tower.floorsViewport = list.Viewport;
        return list;
    }

    /// <summary>
    /// Stacks the dark and lit pictures in one place, with the lit one hidden. The "light" clip
    /// brings in the lit picture at once and drops the dark one only at .5, so the floor is never
    /// without a picture while the other appears. The animator starts disabled, which keeps the
    /// clip from playing on a floor merely because it was created.
    /// </summary>
    static TowerFloor Floor() =>
        Item<TowerFloor>(
                "Floor",
                floor =>
                    Pile(
                            Plate(TowerArt.DarkFloor).Named("Dark").Into(out floor.disableGO),
                            Plate(TowerArt.LitFloor).Named("Lit").Hidden().Into(out floor.activeGO),
                            Row(8).Named("Enemies").CentredAt(Anchor.Center, 0, -13).Into(out floor.enemiesContent),
                            Tag(Palette.Idle, floor.title = Line()).AtLeast(110, 28).CentredAt(Anchor.Top, 0, -14)
                        )
                        .Size(TowerArt.Width, TowerArt.FloorHeight)
            )
            .Animate(("light", Motions.Appear("Lit", .5f).Show("Lit", (0, 1)).Show("Dark", (0, 1), (.5, 0))))
            .Into(out Animator lighting)
            .With(floor =>
                (floor.animator, lighting.Enabled, Box.Of(floor.Object).Pivot) = (lighting, false, Anchor.Top)
            );

    /// <summary>
    /// The button calls CompleteRun with true bound in advance. The amounts above it need no link
    /// to the manager, as they update themselves.
    /// </summary>
    static ColumnLayout Prizes(TowerManager tower) =>
        Panel(
                Heading(TextKeys.TowerPrizes),
                Column(6, PrizeAmounts()).FillWidth(),
                Caption(TextKeys.TowerPrizesInfo).FillWidth(),
                Button(TextKeys.TowerEndRun, Bind.To(tower.CompleteRun, true), Palette.Orange)
                    .Named(ControlNames.CompleteRun)
                    .Raises(Events.CompleteTower)
                    .FillWidth()
            )
            .Named(ControlNames.TowerRewards)
            .Wide(SideWidth)
            .At(Anchor.TopLeft, 12, -HeaderHeight - 12);

    /// <summary>
    /// The fight button raises its battle event with its own click sound.
    /// </summary>
    static ColumnLayout Actions(TowerManager tower) =>
        Column(
                10,
                Button(TextKeys.MenuShop, tower.OpenShop, icon: "shop").Named(ControlNames.TowerShop).FillWidth(),
                MainButton(TextKeys.TowerFight, tower.Fight, "battle")
                    .Named(ControlNames.FightFloor)
                    .Raises(Events.Battle, sound: AudioCommon.ui_general_click)
                    .FillWidth()
                    .Tall(76)
            )
            .Wide(SideWidth)
            .At(Anchor.BottomRight, -12, 12);

    /// <summary>
    /// Covers the screen with a veil while the tower is closed; Build hides it at first. The null
    /// stands where other windows pass their close action, so this one has none, and the shop
    /// button is the only control it offers. The timer label is stored for the countdown.
    /// </summary>
    static Image Closed(TowerManager tower) =>
        Veil()
            .Named("TowerClosed")
            .Holding(
                Window(
                    TextKeys.TowerClosedTitle,
                    null,
                    Heading(TextKeys.TowerPrizesWon),
                    Row(PrizeAmounts()).Wide(460),
                    Line(TextKeys.TowerOpensIn).Tint(Palette.Muted),
                    Row(Icon("hourglass", 44), tower.timer = Banner().Points(40).Wide(210)),
                    Button(TextKeys.MenuShop, tower.OpenShop, icon: "shop").Named(ControlNames.TowerShop)
                )
            );

    /// <summary>
    /// Makes a fresh set of wells on each call, since the prizes panel and the closed window both
    /// show one. The same string picks the picture for Amount and the entry in the tower's rewards,
    /// so a name must be valid for both.
    /// </summary>
    static Node PrizeAmounts() =>
        Each(
            (string[])["towerCoins", "gold", "gems"],
            currency =>
                Well(Amount(currency, out var amount, 34))
                    .FillWidth()
                    .Plus(new Prize { Currency = currency, Amount = amount })
        );

    /// <summary>Shows how much of one currency the run has earned.</summary>
    sealed class Prize : Component
    {
        public string Currency = "";
        public Label Amount = null!;

        /// <summary>
        /// Starts at -1, which differs from 0, so the first update writes a "0" even before
        /// anything is earned.
        /// </summary>
        int shown = -1;

        protected override void OnUpdate()
        {
            // No tower, no entry for this currency and a null entry all count as 0.
            var earned = App.getTower()?.rewards.GetValueOrDefault(Currency)?.quantity ?? 0;
            // The assignment inside the call records the new value as it is formatted, so the text
            // is rebuilt only on a change. Going from 0 to 50 writes once, and later updates at 50
            // write nothing.
            if (earned != shown)
                Amount.Text = Util.getLocalNumber(shown = earned);
        }
    }
}
