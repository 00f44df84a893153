/*
 * Builds the daily reward calendar, the cells for its grid and the newcomer's gift button. Each is
 * a node tree whose changing parts are stored in the fields of a game script. The calendar's grid
 * is built empty, while Cell is registered as a template under the path that DailyRewardManager
 * names, with both using the same cell size.
 */
using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The calendar and the newcomer's gift button.</summary>
public sealed class DailyScreens : IContentPack
{
    /// <summary>
    /// Shared by the grid and the cell, so a change here keeps them in step. Seven columns of 108
    /// take 756 units before any spacing.
    /// </summary>
    const float CellWidth = 108,
        CellHeight = 88;

    /// <summary>
    /// The catalogue receives a function, so a cell is built when the template is asked for and not
    /// during registration.
    /// </summary>
    public void Register(ResourceCatalog catalog) => catalog.Template(DailyRewardManager.CellPath, () => Cell().Object);

    /// <summary>
    /// The field closeButton holds the claim button, which runs ClaimAll; leaving without claiming
    /// goes through the window's own close control, tied to the menu's back action. The sheet is
    /// returned hidden, so something else has to show it.
    /// </summary>
    public static DailyRewardManager Calendar(MenuManager menu) =>
        Sheet<DailyRewardManager>(
                "DailyRewardDialog",
                calendar =>
                    WindowWithClose(
                            calendar.Title = Title(),
                            MenuScene.ClosesByBack(menu),
                            Grid(7, CellWidth, CellHeight).Into(out calendar.Content),
                            calendar.closeButton = Button(
                                    calendar.ClaimAll,
                                    Palette.Confirm,
                                    calendar.claimText = ButtonLabel()
                                )
                                .Named(ControlNames.ClaimAll)
                                .AtLeast(240, 54)
                        )
                        .CentredAt(Anchor.Center, 0, -44),
                Depth.ScenePopup
            )
            .With(calendar =>
                (calendar.overlayType, calendar.navigationID) = (OverlayType.dailyReward, Analytics.paramScreen.rewards)
            )
            .Hidden();

    /// <summary>
    /// The spacing of -8 draws the countdown up over the disc's lower edge. The sparkle is attached
    /// to the gift itself and not to the column, so it takes no place in the layout.
    /// </summary>
    public static BeginnerRewards BeginnerButton() =>
        Item<BeginnerRewards>(
                "BeginnerRewards",
                gift =>
                    Column(
                            -8,
                            Disc(
                                Palette.Teal,
                                68,
                                Burst(Palette.Gold, 130).Hidden().Into(out gift.activeParticle),
                                gift.icon = Icon(64)
                            ),
                            gift.timeOut = Line().Points(13).Tint(Palette.Cyan)
                        )
                        .Named(ControlNames.Gift)
                        .OnClick(gift.OnClick)
                        .Raises(Events.BeginnerReward)
            )
            .With(gift =>
                gift.Holding(gift.redeemFX = TopBars.Sparkle()).sndRedeem = Resources.Require<AudioClip>("Sounds/chest")
            );

    /// <summary>
    /// Later children lie over earlier ones, so the veil with its check covers the icon, and the
    /// tag for today stays above both. The "Claimed" motion finds its target by the name "Stamp"
    /// and shrinks it from 2.5 to 1 in .25, so the name must match in both places.
    /// </summary>
    static DailyRewardObject Cell() =>
        Item<DailyRewardObject>(
                ControlNames.DailyRewardItem,
                cell =>
                    cell.button = Pile(
                            Pile(Plate(Skins.Card(Palette.Gold)), Highlight().Pulsing(.02f))
                                .Stretch()
                                .Into(out cell.highlight),
                            Glow(Palette.Cyan.WithAlpha(.45f), CellHeight),
                            cell.icon = Icon(56).CentredAt(Anchor.Center, 0, 8),
                            cell.days = Heading().Points(16).At(Anchor.TopLeft, 8, -5),
                            cell.amount = Line().Points(15).At(Anchor.Bottom, 0, 7),
                            Pile(Plate(Skins.Plain).Tint(Palette.Veil), Icon("check", 52).Named("Stamp"))
                                .Stretch(1)
                                .Hidden()
                                .Into(out cell.claimedObject),
                            Tag(Palette.Rose, Line(TextKeys.TodayMark))
                                .CentredAt(Anchor.TopRight, -26, -4)
                                .Into(out cell.dateInfo)
                        )
                        .Named(ControlNames.Day)
                        .Skin(Skins.Card(Palette.Idle))
                        .Size(CellWidth, CellHeight)
                        .OnClick(null)
            )
            .Animate(
                ("Waiting", Motions.Still()),
                ("Claimed", Motions.Appear("Stamp").Scale("Stamp", (0, 2.5), (.25, 1, Ease.In)))
            )
            .With(cell =>
            {
                // This must come after Animate, which provides the animator that Into looks for.
                cell.Into(out cell.animator);
                // Points at the button's object, the visible body of the cell, so the button has
                // to be built first.
                cell.main = cell.button.Object;
            });
}
