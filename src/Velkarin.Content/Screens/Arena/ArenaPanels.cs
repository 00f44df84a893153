/*
 * Builds the windows for matchmaking and the safe, the video offer and the battle result card, and
 * hands their controls to the scripts that drive them. Overlay passes the new script to the window
 * function, which can thus fill the script's fields and bind its methods in one expression;
 * ArenaLists builds its windows the same way. The private methods make parts of these windows and
 * write into the same script or into the out arguments they are given. States that exclude each
 * other are piled in one place, with the later ones hidden at first.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The opponent card, the safe, and the cards that end an arena battle.</summary>
static class ArenaPanels
{
    /// <summary>A hidden window that leaves the top bar in view.</summary>
    public static T Overlay<T>(string name, Func<T, ColumnLayout> window)
        where T : Component, new() =>
        Popup<T>(name, script => window(script).CentredAt(Anchor.Center, 0, -40), Depth.ScenePopup).Hidden();

    /// <summary>
    /// The right side starts with the search notice; the enemy card lies in the same pile, hidden,
    /// and so does the button row below. The script has to switch from one to the other once there
    /// is an opponent. The battle button's event is a function, not a value, so it is worked out
    /// when asked for: null while enemyMatch is null, BattleOpponent after that. The row's pile has
    /// a fixed size of 640 by 70, independent of whether the buttons are shown.
    /// </summary>
    public static MatchupManagerV2 Matchup(ArenaManager arena) =>
        Overlay<MatchupManagerV2>(
                "Matchup",
                card =>
                    Window(
                        TextKeys.ArenaOpponent,
                        arena.Close,
                        Row(
                            18,
                            Fighter(
                                Palette.Action,
                                out card.playerAvatar,
                                out card.playerName,
                                out card.playerLevel,
                                out card.playerMMR,
                                out card.playerBadges
                            ),
                            Pile(Burst(Palette.Gold.WithAlpha(.7f), 210), Banner().Saying("VS").Points(56)).Size(120),
                            Pile(
                                Well(Icon("search", 72).Bobbing(), Heading(TextKeys.ArenaSearching).AtMost(260))
                                    .Size(290, 310)
                                    .Into(out card.searchingOpponent),
                                Fighter(
                                        Palette.Danger,
                                        out card.enemyAvatar,
                                        out card.enemyName,
                                        out card.enemyLevel,
                                        out card.enemyMMR,
                                        out card.enemyBadges
                                    )
                                    .PopIn()
                                    .Hidden()
                                    .Into(out card.enemyGroup)
                            )
                        ),
                        Pile(
                                Row(
                                        20,
                                        Refresh(card),
                                        MainButton(TextKeys.ArenaPlay, card.OnClickBattle, "battle")
                                            .Raises(
                                                () => card.enemyMatch is null ? null : Events.BattleOpponent,
                                                sound: AudioCommon.ui_general_click
                                            )
                                            .Named(ControlNames.Play)
                                    )
                                    .FadeIn()
                                    .Hidden()
                                    .Into(out card.buttonsPanel)
                            )
                            .Size(640, 70)
                    )
            )
            .Plus(new CanvasGroup(), out var group)
            .With(card => (card.arenaManager, card.canvasGroup) = (arena, group));

    /// <summary>
    /// The manager reference is set on the finished overlay, so Hoard and Upgrade must not read
    /// safe.arenaManager while they build. The close action is taken from the arena argument for
    /// that reason.
    /// </summary>
    public static SafeManager Safe(ArenaManager arena) =>
        Overlay<SafeManager>(
                "SafePanel",
                safe =>
                    Window(
                        TextKeys.Safe,
                        arena.Close,
                        Row(18, Hoard(safe), Upgrade(safe)),
                        SmallButton(TextKeys.ArenaLog, safe.OpenLog, Palette.Idle)
                            .Named("SafeLog")
                            .Raises(Events.ArenaLog)
                    )
            )
            .With(safe => safe.arenaManager = arena);

    /// <summary>
    /// Unlike the overlays it is not hidden, and it opens at dialog depth; ArenaScreen registers it
    /// as a template. Title, text and both button captions are built empty and the buttons get no
    /// action, so the script must supply all of these before the offer makes sense. Only the close
    /// action is bound here.
    /// </summary>
    public static CanvasRewardedVideo VideoOffer() =>
        Popup<CanvasRewardedVideo>(
            "Runtime - RewardedVideoAsk",
            offer =>
                Window(
                    offer.modalTitle = Title(),
                    offer.Close,
                    offer.modalText = Body().Wide(420),
                    Row(
                        20,
                        Amount("gold", out offer.quantity, 40),
                        Icon("right", 30),
                        Amount("coins", out offer.quantityExtra, 48)
                    ),
                    Row(
                        20,
                        offer.cancelButton = Button(null, null).Into(out offer.cancelText),
                        offer.okButton = MainButton(null, null, "video").Into(out offer.okText)
                    )
                ),
            Depth.Dialog
        );

    /// <param name="prize">The icon of the currency that the battle pays.</param>
    public static OnlineWinTemplate ResultCard(bool won, string prize) =>
        Item<OnlineWinTemplate>(
                "Row",
                card =>
                    Row(
                            26,
                            Tile(out card.Icon, out _, 160, 160)
                                .Holding(
                                    Disc(Palette.Panel, 58, card.LevelText = Heading().Points(26))
                                        .CentredAt(Anchor.BottomRight, -10, 14)
                                ),
                            Column(
                                    12,
                                    card.NameText = Title().Points(44).AsWritten().AtMost(560).Plus(new TextGradient()),
                                    Row(
                                        10,
                                        Gain(prize, out card.GoldText)
                                            .Wide(210)
                                            .Into(out SceneObject gold)
                                            .With(_ => card.GoldIcon = gold.Child("icon")!.Get<Image>()),
                                        Gain("trophy", out card.ScoreText),
                                        Gain("honor", out card.HonorText),
                                        Gain("alliance", out card.ClanText)
                                            .Into(out card.ClanGO)
                                            .With(points => card.ClanIcon = points.Object.Child("icon")!.Get<Image>())
                                    )
                                )
                                .Left()
                                .FillWidth(),
                            Icon(won ? "crown" : "skull", 96).Turned(won ? -14 : 0).CentredAt(Anchor.TopRight, -40, -24)
                        )
                        .Skin(Skins.Card(won ? Palette.Idle : Palette.Well))
                        .Padded((24, 0))
                        .Size(920, 210)
            )
            .CentredAt(Anchor.Center)
            .Hidden()
            .With(card => card.soundProgress = Resources.Require<AudioClip>("Sounds/tick"));

    /// <summary>
    /// One reward amount on the result card. The size is fixed at 148 by 66 so that the rewards
    /// line up; the currency field is widened to 210 by its caller, which must do so after this
    /// call because the later size wins.
    /// </summary>
    static RowLayout Gain(string icon, out Label amount) =>
        Amount(icon, out amount, 48).Skin(Skins.Well).Padded((10, 0)).Left().Size(148, 66);

    /// <summary>
    /// Used for both sides of the matchup. The out arguments let the caller choose whether the
    /// player's or the enemy's fields are filled. Its size of 290 by 310 equals that of the search
    /// notice in Matchup, so replacing one with the other does not shift the window. Keep the two
    /// sizes in step.
    /// </summary>
    static ColumnLayout Fighter(
        Color color,
        out Image avatar,
        out Label name,
        out Label level,
        out Label score,
        out BadgeBar badges
    ) =>
        Card(
                color,
                Tile(out avatar, out _, 124, 124),
                name = Heading().Points(24).AsWritten().Size(260, 30),
                level = Line(),
                Amount("trophy", out score, 36),
                badges = Item<BadgeBar>(
                    "Badges",
                    bar => Row(16, Times(3, division => Titles(bar, division))).Skin(Skins.Well).Padded((14, 4))
                )
            )
            .Size(290, 310);

    /// <summary>
    /// Adds one medal to bar.Icons and one label to bar.Divs, so entries with the same index belong
    /// to the same division. Fighter calls it three times in order, which puts the third division's
    /// medal and label both at index 2. Adding to only one list, or changing the order of one,
    /// would show counts beside the wrong medal.
    /// </summary>
    static RowLayout Titles(BadgeBar bar, int division) =>
        Row(2, SeasonScreens.Medal(division, 34).With(bar.Icons.Add), Line().With(bar.Divs.Add));

    /// <summary>
    /// The click action and the tutorial event come from two different members, clickRefresh and
    /// RefreshTap. The countdown is held by the button at its bottom edge and moved 11 units past
    /// it, so it takes no room in the button's own content. The field refreshBtn is filled last,
    /// from the finished button.
    /// </summary>
    static ButtonEx Refresh(MatchupManagerV2 card) =>
        Button(
                card.clickRefresh,
                Palette.Action,
                Icon("refresh", 30),
                ButtonLabel(TextKeys.ArenaRefresh),
                Amount("gems", out card.refreshCost, 26).Skin(Skins.Well).Padded((6, 2, 10, 2))
            )
            .Named(ControlNames.Refresh)
            .Raises(card.RefreshTap, sound: AudioCommon.ui_general_click)
            .AtLeast(200, 62)
            .Holding(
                Row(4, Caption(TextKeys.ArenaFreeIn), card.timerText = Line().Points(14).Tint(Palette.Cyan))
                    .CentredAt(Anchor.Bottom, 0, -11)
            )
            .Into(out card.refreshBtn);

    /// <summary>
    /// The parentheses around the bar matter: sliderGold receives the bar itself, and the width and
    /// the icons are applied afterwards. Without them the assignment would take the result of the
    /// whole chain. The maxIcon is not hidden here, whereas collectDisabled is, so the script must
    /// set the icon to match the stored gold. That cover is held by the collect button and lies
    /// over it when shown.
    /// </summary>
    static ColumnLayout Hoard(SafeManager safe) =>
        Well(
                Pile(Burst(Palette.Gold.WithAlpha(.7f), 230), Icon("safe", 150).Bobbing()).Size(170),
                Row(6, Icon("clock", 24), safe.currentProductionText = Heading()),
                (safe.sliderGold = Bar(Palette.Gold, out safe.currentGoldText, 30))
                    .Wide(310)
                    .Holding(
                        Icon("gold", 42).CentredAt(Anchor.Left),
                        safe.maxIcon = Icon("alert", 36).CentredAt(Anchor.Right).Pulsing(.15f)
                    ),
                Space(2),
                MainButton(TextKeys.Collect, safe.CollectGold)
                    .Named(ControlNames.Collect)
                    .Raises(safe.CollectTap, sound: AudioCommon.ui_spend_click)
                    .Holding(
                        Plate(Skins.Plain).Tint(Palette.Ink.WithAlpha(.55f)).Hidden().Into(out safe.collectDisabled)
                    )
            )
            .Size(390, 370);

    /// <summary>
    /// Holds both states of the safe: nextUpgrade with the coming level's figures and price, and
    /// maxLevelReached, hidden at first. The script must hide one when it shows the other, since
    /// they share one column. The height of 370 matches Hoard beside it.
    /// </summary>
    static ColumnLayout Upgrade(SafeManager safe) =>
        Well(
                Column(
                        14,
                        Title(TextKeys.SafeNextLevel).Points(24),
                        Fact("coins", TextKeys.SafeCapacity, out safe.nextMaxGoldText),
                        Fact("clock", TextKeys.SafeProduction, out safe.nextProductionText),
                        Amount("honor", out safe.upgradeCostText, 32),
                        Button(TextKeys.SafeUpgrade, safe.UpgradeSafe, Palette.Orange, "up")
                            .Named(ControlNames.UpgradeSafe)
                            .Raises(Events.UpgradeSafe)
                            .AtLeast(200, 56)
                    )
                    .FillWidth()
                    .Into(out safe.nextUpgrade),
                Column(Icon("crown", 90), Title(TextKeys.ArenaMaxLevel).Golden())
                    .Hidden()
                    .Into(out safe.maxLevelReached)
            )
            .Size(350, 370);

    /// <summary>
    /// The caption is fixed by its text key and only the value is handed out, so the script changes
    /// the figure and never the caption. Upgrade uses it for capacity and production.
    /// </summary>
    static RowLayout Fact(string icon, string textKey, out Label value) =>
        ListRow(Icon(icon, 36), Line(textKey).Left().FillWidth(), value = Heading().Tint(Palette.Good));
}
