/*
 * Builds the menu's inbox: a scrolling list of entries, a notice for when it is empty, and a line
 * about expiry. Build creates the dialog and ties it to the given menu, and Entry makes the hidden
 * sample row that the dialog keeps as its template. HeroOf links an entry to its portrait when the
 * entry holds a hero.
 */
using Velkarin.Game.Backend;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

static class InboxScreen
{
    /// <summary>
    /// The list and the empty notice fill the same space, and the notice starts hidden, so the two
    /// must be switched together. Content is the column inside the scroll, which is where rows
    /// belong, and it already holds the hidden template. The dialog itself is hidden last, so it is
    /// ready but closed when the menu receives it. Closing goes through the menu's back handling
    /// and not through a method of the inbox.
    /// </summary>
    public static InboxManager Build(MenuManager menu) =>
        Sheet<InboxManager>(
                ControlNames.InboxDialog,
                inbox =>
                    WindowWithClose(
                            TextKeys.Inbox,
                            MenuScene.ClosesByBack(menu),
                            Well(
                                    inbox.scrollEx = Scroll(
                                            Column(8, inbox.Template = Entry(inbox).Hidden()).Into(out inbox.Content)
                                        )
                                        .Named(ControlNames.InboxScroll)
                                )
                                .Fill()
                                .Into(out inbox.InboxItems),
                            Well(Icon("inbox", 110).Alpha(.6f), Heading(TextKeys.InboxEmpty))
                                .Fill()
                                .Hidden()
                                .Into(out inbox.NoElementsObject),
                            inbox.ExpirationMessage = Caption()
                        )
                        .Size(820, 510)
                        .CentredAt(Anchor.Center, 0, -44),
                Depth.ScenePopup
            )
            .With(inbox =>
                (inbox.MenuManager, inbox.overlayType, inbox.navigationID) = (
                    menu,
                    OverlayType.inbox,
                    Analytics.paramScreen.mail
                )
            )
            .Hidden();

    /// <summary>
    /// Only the exact, lower-case key "hero" gives a hero; for any other key the result is null,
    /// meaning the entry has no hero to portray.
    /// </summary>
    static HeroBasicInfo? HeroOf(InboxItem entry) => entry.key == "hero" ? new(entry) : null;

    /// <summary>
    /// The portrait gets a function and not a hero, because the row has no entry yet while it is
    /// being built; GetInboxInfo is asked only when the function runs. The star sample and the
    /// strip around it are hidden separately, so showing the strip does not reveal the sample. The
    /// collect button has no action here and is reached through row.button.
    /// </summary>
    static InboxItemScript Entry(InboxManager inbox) =>
        Item<InboxItemScript>(
                "InboxItem",
                row =>
                    ListRow(
                            row.icon = Icon("mail", 48),
                            Column(
                                    4,
                                    row.message = Body().Left().FillWidth(),
                                    Row(6, Icon("clock", 18), row.timeLeft = Caption())
                                )
                                .Left()
                                .FillWidth(),
                            Pile(
                                    Plate(Skins.Card(Palette.Idle)),
                                    Pile(
                                        row.item = Icon(62)
                                            .Plus(new HeroPortrait { Hero = () => HeroOf(row.GetInboxInfo()) }),
                                        row.runeType = Icon(26).Hidden().CentredAt(Anchor.Center)
                                    ),
                                    Row(-2, row.starTemplate = Icon(15).Hidden())
                                        .At(Anchor.Bottom, 0, 3)
                                        .Hidden()
                                        .Into(out row.starsContent),
                                    row.amount = Line().Points(15).At(Anchor.Bottom, 0, 2)
                                )
                                .Size(78, 72),
                            row.button = Button(TextKeys.Collect, null, Palette.Confirm)
                                .Named(ControlNames.Collect)
                                .Wide(150)
                        )
                        .Into(out row.panel)
            )
            .FillWidth()
            .With(row => (row.inboxManager, row.shopPack) = (inbox, Art("gift:rose")));
}
