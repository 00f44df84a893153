/*
 * Builds the player's profile sheet: a main window with portrait, level, switches and account
 * links, and an avatar picker stacked on it. Build has Sheet hand a PlayerConfigManager to a
 * callback, and the helpers below return nodes while storing the parts that change in that
 * manager's fields. That manager is the one piece of shared state, and clicks and toggles go back
 * to its methods. A control that is laid out but not stored in a field cannot be reached through
 * the manager's fields later.
 */
using Velkarin.Game.Backend;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

static class ProfileScreen
{
    /// <summary>
    /// The sheet and the avatar window are hidden separately. Showing the sheet therefore brings up
    /// the main dialog alone, and the picker waits for OpenAvatarsDialog. The overlay type and
    /// navigation ID are set in With, once the sheet has been built.
    /// </summary>
    public static PlayerConfigManager Build(MenuManager menu) =>
        Sheet<PlayerConfigManager>(
                "PlayerConfig",
                profile =>
                    Together(
                        WindowWithClose(
                                TextKeys.Profile,
                                MenuScene.ClosesByBack(menu),
                                Row(16, Player(profile), Column(12, Switches(profile), Links(profile)).Fill()).Fill(),
                                profile.userId = Caption()
                            )
                            .Size(820, 480)
                            .CentredAt(Anchor.Center, 0, -40)
                            .Into(out profile.mainDialog),
                        WindowWithClose(
                                TextKeys.AvatarSelection,
                                MenuScene.ClosesByBack(menu),
                                Well(Scroll(Avatars(profile))).Fill()
                            )
                            .Size(880, 510)
                            .CentredAt(Anchor.Center, 0, -44)
                            .Hidden()
                            .Into(out profile.avatarDialog)
                    ),
                Depth.ScenePopup
            )
            .With(profile =>
                (profile.overlayType, profile.navigationID) = (OverlayType.playerConfig, Analytics.paramScreen.options)
            )
            .Hidden();

    /// <summary>
    /// The portrait and the button under it both lead to OpenAvatarsDialog. The experience bar is
    /// built with a maximum of 100, so progress has to be scaled to that range: 150 points out of
    /// 600 would be set as 25.
    /// </summary>
    static Node Player(PlayerConfigManager profile) =>
        Well(
                Tile(out profile.mainAvatar, out _, 150, 150).With(tile => tile.OnClick(profile.OpenAvatarsDialog)),
                profile.playerName = Title().AsWritten().OneLine().AtMost(290, 40),
                Row(
                    8,
                    Disc(Palette.Gold, 44, profile.playerLvl = Heading()),
                    profile.playerXP = Bar(Palette.Action, out profile.xpText, max: 100).Wide(200)
                ),
                Button(TextKeys.AvatarChange, profile.OpenAvatarsDialog, Palette.Action, "profile")
                    .Named(ControlNames.Avatar)
            )
            .Wide(320)
            .FillHeight();

    /// <summary>
    /// Each toggle is assigned to its field inside the argument list, so the same object is both
    /// laid out and kept. The toggles get a null caption because Switch puts the heading beside
    /// them.
    /// </summary>
    static Node Switches(PlayerConfigManager profile) =>
        Well(
                Switch("sound", TextKeys.Sound, profile.sound = Toggle(null, profile.SoundCheck).Named("Sound")),
                Switch("music", TextKeys.Music, profile.music = Toggle(null, profile.MusicCheck).Named("Music")),
                Switch(
                    "bell",
                    TextKeys.Notifications,
                    profile.notifications = Toggle(null, profile.NotificationsCheck).Named("Notifications")
                )
            )
            .Fill();

    /// <summary>
    /// The spacer takes up the slack between heading and control, which keeps the controls at the
    /// right edge whatever the length of the translated text.
    /// </summary>
    static Node Switch(string icon, string textKey, Node control) =>
        Row(12, Icon(icon, 36), Heading(textKey), Spacer(), control).FillWidth().Padded((10, 0));

    /// <summary>
    /// Arguments are evaluated before OnlyIf is applied, so the facebook, google and
    /// icon_googlePlay fields are filled even for a service that is not on offer. The last
    /// condition covers the frame itself: with one service the well holds one row, and with neither
    /// no empty well is left.
    /// </summary>
    static Node Links(PlayerConfigManager profile) =>
        Well(
                Link(
                        Icon("team", 36),
                        TextKeys.LinkSocial,
                        Button(null, () => profile.FacebookLogin(fbSync: false)).Named(ControlNames.Facebook),
                        out profile.facebook
                    )
                    .OnlyIf(Outside.OffersFacebook),
                Link(
                        profile.icon_googlePlay = Icon("gamepad", 36),
                        TextKeys.LinkGames,
                        Button(null, profile.GoogleLogin).Named(ControlNames.Google),
                        out profile.google
                    )
                    .OnlyIf(Outside.OffersGamesService)
            )
            .FillWidth()
            .OnlyIf(Outside.OffersFacebook || Outside.OffersGamesService);

    /// <summary>
    /// Hands back the button's own image, so the manager can change how the button looks without
    /// holding the button. It relies on Button having created an image, even with a null caption.
    /// </summary>
    static RowLayout Link(Image icon, string textKey, ButtonEx button, out Image look)
    {
        look = button.Image!;
        return Row(12, icon, Line(textKey).Left().FillWidth(), button.Wide(190)).FillWidth().Padded((10, 0));
    }

    /// <summary>
    /// The grid starts with one fixed tile for the Facebook picture and a hidden template for the
    /// others. Only the fixed tile gets a click handler here, so copies of the template need their
    /// own before a click selects them.
    /// </summary>
    static Node Avatars(PlayerConfigManager profile) =>
        Grid(
                0,
                88,
                88,
                profile.avatarFB = Avatar("AvatarFB")
                    .With(tile =>
                    {
                        (tile.key, tile.icon.Sprite) = (PlayerConfigManager.FacebookAvatar, Art("team"));
                        // The button field is already set, because Avatar has run its own With
                        // before it returns the tile.
                        tile.button.Clicked += () => profile.SetAvatar(tile);
                    }),
                profile.avatarTemplate = Avatar("Avatar").Hidden()
            )
            .Into(out profile.avatarsContent);

    /// <summary>
    /// Both overlays start hidden, so a fresh tile is neither locked nor selected. OnClick(null)
    /// yields the button without an action, for the caller to add one. Animate has to stay ahead of
    /// With, which fetches the Animator and expects to find it.
    /// </summary>
    static AvatarScript Avatar(string name) =>
        Item<AvatarScript>(
                name,
                tile =>
                    Tile(out tile.icon, out _, 88, 88)
                        .Holding(
                            Icon("lock", 40).CentredAt(Anchor.Center).Hidden().Into(out tile.lockedObject),
                            Highlight()
                                .Holding(Icon("check", 34).At(Anchor.BottomRight, -4, 4))
                                .Hidden()
                                .Into(out tile.selectedObject)
                        )
            )
            .Animate(("idle", Motions.Still()), ("Claimed", Motions.Bump()))
            .With(tile => (tile.button, tile.animator) = (tile.OnClick(null), tile.Get<Animator>()!));
}
