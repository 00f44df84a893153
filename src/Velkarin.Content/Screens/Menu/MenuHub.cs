/*
 * Builds the hub's canvas and ties it to a MenuManager. Build places the groups in the corners,
 * and the helpers below it make one group or one kind of button. Controls that change later are
 * stored in the manager's fields during the build, through assignments and out arguments, so this
 * class holds no state. Taps mostly run back into the same manager, often through To, which binds
 * a scene name to OnClickButton. The order of arguments matters in places: Specials reads
 * menu.beginnerRewards.Object for the booster badge, so the beginner button has to be assigned
 * before it.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.MenuScene;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The hub's buttons. The tutorial finds them by their names.</summary>
static class MenuHub
{
    /// <summary>
    /// DockHeight also sets the height of the battle button. Both stand at Margin from the bottom,
    /// so their top edges meet at 14 + 102 = 116 on either side of the screen.
    /// </summary>
    const float Margin = 14,
        SideTile = 70,
        DockWidth = 112,
        DockHeight = 102,
        BattleWidth = 270;

    /// <summary>
    /// Offsets count from the named anchor, so those at the right edge and below the top are
    /// negative: Company sits 14 in from the right and HeaderHeight + 14 down. The bubble, the veil
    /// and some marks start hidden and are handed out, since the manager can only show what it
    /// holds a reference to. MenuScene calls this before it builds the popups, which receive the
    /// same manager with these fields filled.
    /// </summary>
    public static Canvas Build(MenuManager menu) =>
        Page(
            "Hub",
            Plate(Skins.Fade).Tint(Palette.Ink.WithAlpha(.75f)).FillWidth().Tall(170).At(Anchor.Bottom),
            Row(14, News(menu), Specials(menu))
                .Align(Anchor.TopLeft)
                .At(Anchor.TopLeft, Margin, -HeaderHeight - 30)
                .SlideIn(-90, 0),
            Column(46, menu.questInfo = QuestScreens.TaskLine(menu), Dock(menu))
                .Left()
                .At(Anchor.BottomLeft, Margin, Margin)
                .SlideIn(0, -120),
            Area(
                    Company(menu).At(Anchor.TopRight, -Margin, -HeaderHeight - 14),
                    Fights(menu).At(Anchor.BottomRight, -Margin, Margin)
                )
                .Named("RightPanel")
                .Stretch()
                .SlideIn(120, 0)
                .Into(out menu.rightPanel),
            Item<DialogOverlayMenu>(
                    "DialogOverlay",
                    bubble => Bubble(bubble.myText = Body()).Hidden().Into(out bubble.visibleObject)
                )
                .CentredAt(Anchor.Center),
            Player(menu).At(Anchor.TopLeft, 10, -5).Raised(Depth.TopBar + 1).Into(out menu.playerInfo),
            Veil().Named("Disabled").Hidden().Into(out menu.disabled)
        );

    /// <summary>
    /// The whole row is one button, with the same click, event and sound as the settings button in
    /// Company, so a change to one usually belongs in both. Arguments are evaluated before the
    /// chained calls, which is why the With callbacks can already use frame and menu.playerLvl.
    /// </summary>
    static ButtonEx Player(MenuManager menu) =>
        Row(
                8,
                Tile(out menu.playerIcon, out var frame, 68, 68).With(_ => frame.Color = Palette.Gold),
                Row(
                        Tag(Palette.Action, menu.playerLvl = Line())
                            .AtLeast(38, 30)
                            .With(_ => menu.playerLvl.FontSize = 16),
                        menu.playerName = Heading().AsWritten().AtMost(260)
                    )
                    .Tall(44)
            )
            .Align(Anchor.TopLeft)
            .Named("PlayerInfo")
            .OnClick(menu.ConfigClick)
            .Raises(Events.PlayerConfig, sound: AudioCommon.ui_appear_panel);

    /// <summary>
    /// Quests and events bind an argument to their click, "daily" and null. The explicit string? is
    /// what lets the null compile, as a bare null gives no type to infer. The events button goes
    /// through Lively and is not stored in the manager, unlike the other three.
    /// </summary>
    static ColumnLayout News(MenuManager menu) =>
        Column(
            14,
            Side(ControlNames.Daily, "calendar", menu.rewardsClick)
                .Raises(Events.Daily, sound: AudioCommon.ui_appear_panel)
                .Into(out menu.dailyButton)
                .Marked(out menu.rewardsMark),
            Side(ControlNames.Quest, "quests", Bind.To<string?>(menu.questClick, "daily"))
                .Raises(Events.Quests, sound: AudioCommon.ui_appear_panel)
                .Into(out menu.questButton)
                .Marked(out menu.questMark),
            // The tutorial raises the inbox by switching its canvas on.
            Side(ControlNames.Inbox, "inbox", menu.inboxClick)
                .Raises(Events.Inbox, sound: AudioCommon.ui_appear_panel)
                .Into(out menu.inboxButton)
                .Marked(out menu.inboxMark)
                .Plus(new Canvas { SortingLayer = Sorting.ModalLayer, SortingOrder = 300 }),
            EventScreens.Lively(
                Side(ControlNames.Events, "events", Bind.To<string?>(menu.EventsClick, null))
                    .Raises(Events.EventCanvas, sound: AudioCommon.ui_appear_panel)
            )
        );

    /// <summary>What shows only for a while.</summary>
    static ColumnLayout Specials(MenuManager menu) =>
        Column(
            14,
            menu.beginnerRewards = DailyScreens.BeginnerButton(),
            menu.clockOfferButton = ClockOffer(menu),
            menu.xpBooster = XPBoostBadges.XPBoostBadge(XPBoost.XPBoostType.BATTLE, menu.beginnerRewards.Object)
        );

    /// <summary>
    /// The gap of -8 pulls the timer's tag up over the disc, so it begins 60 below the top of the
    /// 68 high disc. The click and event sit on the inner column, while Hidden applies to the whole
    /// item, so showing the item through menu.clockOfferButton brings back picture, timer and tap
    /// together.
    /// </summary>
    static ClockOfferMenuManager ClockOffer(MenuManager menu) =>
        Item<ClockOfferMenuManager>(
                "ClockOffer",
                offer =>
                    Column(
                            -8,
                            Disc(Palette.Rose, 68, Icon("offer", 48).Pulsing()),
                            Tag(Palette.Well, offer.textTimer = Line())
                        )
                        .Named("Offer")
                        .OnClick(Bind.To<string?>(menu.ClockOfferClick, null))
                        .Raises(Events.EventCanvas, sound: AudioCommon.ui_appear_panel)
            )
            .Hidden();

    /// <summary>
    /// Five buttons of 112 with four gaps of 10 make the dock 600 wide. The scene given to To is a
    /// separate string from the control's name, so renaming a button does not change where it
    /// leads. Collection is the exception: it calls collectionClick and raises its own event.
    /// </summary>
    static RowLayout Dock(MenuManager menu) =>
        Row(
            10,
            Docked(ControlNames.Heroes, "heroes", Palette.Action, menu.To("Characters")).Marked(out menu.heroesMark),
            Docked(ControlNames.Creation, "create", Palette.Dark, menu.To("Creation"))
                .Marked(out menu.creationMark)
                .Holding(Hint(TextKeys.MenuFreeHero, out menu.tooltip_FreeCreation)),
            Docked(ControlNames.Fusion, "fuse", Palette.Teal, menu.To("Fuse")).Into(out menu.fuseButton),
            Docked(ControlNames.Collection, "book", Palette.Idle, menu.collectionClick).Raises(Events.Collection),
            Docked(ControlNames.Shop, "shop", Palette.Orange, menu.To("Shop"))
                .Marked(out menu.shopMark)
                .Holding(Hint(TextKeys.MenuFreeCard, out menu.tooltip_FreeCard))
        );

    /// <summary>
    /// The left column can shrink or be empty, because Address returns null for an empty address.
    /// In the right column, chat opens through ChatCanvas and not through the manager. The gym's
    /// timer is handed out twice: gymTimerText is the label to write to, and gymTimerGO is the tag
    /// around it, which starts hidden and has to be shown as well.
    /// </summary>
    static RowLayout Company(MenuManager menu) =>
        Row(
                14,
                Column(
                    14,
                    Address("Help", "help", Deployment.HelpPage, menu.ShowHelp),
                    Address("Contact", "mail", Deployment.SupportMail, menu.ShowContactUs),
                    Address("Like", "like", Deployment.SocialPage, menu.FBLike)
                ),
                Column(
                    14,
                    Side(ControlNames.Settings, "settings", menu.ConfigClick)
                        .Raises(Events.PlayerConfig, sound: AudioCommon.ui_appear_panel)
                        .Into(out menu.settingsButton),
                    Side(ControlNames.Chat, "chat", ChatCanvas.Open)
                        .Raises(Events.Chat)
                        .Holding(menu.chatIcon = ChatScreens.Bubble()),
                    Side(ControlNames.Alliance, "alliance", menu.allianceClick)
                        .Raises(menu.AllianceTap, sound: AudioCommon.ui_general_click)
                        .Into(out menu.allianceButton)
                        .Marked(out menu.allianceMark)
                        .Lockable(out menu.allianceLock)
                        .Holding(
                            Icon("trophy", 28)
                                .CentredAt(Anchor.TopLeft, 6, -6)
                                .Hidden()
                                .Into(out menu.allianceSeasonIsOpen)
                        ),
                    Side(ControlNames.Gym, "gym", menu.To("Gym"))
                        .Marked(out menu.gymMark)
                        .Lockable(out menu.gymLock)
                        .Holding(
                            Tag(Palette.Panel, menu.gymTimerText = Line())
                                .CentredAt(Anchor.Top)
                                .Hidden()
                                .Into(out menu.gymTimerGO)
                        )
                )
            )
            .Align(Anchor.TopRight);

    /// <summary>
    /// Arena and battle buttons with the task tooltip above them. The battle button is named
    /// ControlNames.Battle but leads to ControlNames.Map, and the arena's padlock is kept in
    /// menu.multiverseLock.
    /// </summary>
    static ColumnLayout Fights(MenuManager menu)
    {
        // Made before the layout because one instance has to serve in four places: the manager's
        // field, the component on the tooltip, the tooltip's click, and the battle button's
        // pointer handler. A second instance in any of them would act on a tooltip that is not on
        // screen.
        var task = menu.taskToolTip = new TaskToolTip();
        // BlocksPointer is set so that the tooltip receives the tap that runs GoToMission. The
        // lookup relies on Tooltip having put a CanvasGroup on the object and fails with a null
        // reference without one.
        return Column(
            10,
            Tooltip(task.uiText = Body().Points(15))
                .AtMost(BattleWidth)
                .Named(ControlNames.TaskToolTip)
                .Plus(task)
                .Hidden()
                .With(tip => tip.Get<CanvasGroup>()!.BlocksPointer = true)
                .OnClick(task.GoToMission)
                .At(Anchor.TopLeft, -10)
                .With(tip => tip.Box.Hang = Anchor.Right),
            Button(TextKeys.MenuArena, menu.To("Arena"), Palette.Danger)
                .Named(ControlNames.Arena)
                .Size(BattleWidth, 62)
                .Padded((100, 0, 16, 5))
                .Holding(
                    Icon("arena", 46).At(Anchor.Left, 33, 3),
                    Hint(TextKeys.MenuSafeFull, out menu.tooltip_SafeBox),
                    Hint(TextKeys.MenuAttacked, out menu.tooltip_ArenaAttacked)
                )
                .Lockable(out menu.multiverseLock),
            Button(menu.To(ControlNames.Map), Palette.Confirm, ButtonLabel(TextKeys.MenuBattle).Points(38))
                .Named(ControlNames.Battle)
                .Size(BattleWidth, DockHeight)
                .Padded((100, 0, 16, 6))
                .Shiny()
                .Holding(Icon("battle", 76).At(Anchor.Left, 18, 3).Pulsing(.07f))
                .Marked(out menu.battleMark)
                .Plus(new PointerRelay { Entered = () => HintAtIslands(task) })
        );
    }

    // The islands' timers run long before the player may go there.
    static void HintAtIslands(TaskToolTip hint)
    {
        // Asked each time the pointer enters the battle button and not once in Build, so islands
        // unlocked while the hub exists count from the next entry on. While they are locked,
        // nothing happens.
        if (!App.getSaveGame().isLocked_SpecialMission("cosmus"))
            hint.OpenCosmus();
    }

    /// <summary>
    /// Only binds the name; OnClickButton runs at the tap. The compiler cannot check the string, so
    /// a misspelt scene shows up only when the button is pressed.
    /// </summary>
    static Action To(this MenuManager menu, string scene) => Bind.To(menu.OnClickButton, scene);

    /// <summary>
    /// A square tile of 70. The foot of -5 lets the caption hang 5 below the lower edge, which
    /// makes Labelled choose its layout for small tiles.
    /// </summary>
    static ButtonEx Side(string name, string icon, Action click) =>
        Labelled(name, icon, Palette.Idle, click, new(SideTile), 14, -5);

    /// <summary>
    /// A dock button of 112 by 102. Its foot of 11 keeps the caption inside, which makes Labelled
    /// choose the smaller, higher icon.
    /// </summary>
    static ButtonEx Docked(string name, string icon, Color color, Action click) =>
        Labelled(name, icon, color, click, new(DockWidth, DockHeight), 17, 11);

    /// <summary>A distribution that has no such address gets no button for it.</summary>
    static ButtonEx? Address(string name, string icon, string address, Action click) =>
        address == "" ? null : Side(name, icon, click);

    /// <summary>
    /// The sign of foot picks the layout. Above zero the caption is inside: a dock button gets an
    /// icon of 102 * .62, about 63, raised by 14, and a caption of at most 112 - 12 = 100.
    /// Otherwise, zero included, the caption may overhang: a side tile gets an icon of 70 * .7 =
    /// 49, raised by 5, and a caption of at most 70 + 16 = 86. The name is both the object's name
    /// and the key of its text, so changing it affects both.
    /// </summary>
    static ButtonEx Labelled(
        string name,
        string icon,
        Color color,
        Action click,
        Vector2 size,
        float points,
        float foot
    ) =>
        Button(
                click,
                color,
                Icon(icon, size.Y * (foot > 0 ? .62f : .7f)).CentredAt(Anchor.Center, 0, foot > 0 ? 14 : 5),
                Heading(TextKeys.Menu(name))
                    .Points(points)
                    .AtMost(foot > 0 ? size.X - 12 : size.X + 16)
                    .At(Anchor.Bottom, 0, foot)
            )
            .Named(name)
            .Size(size.X, size.Y);

    /// <summary>
    /// The out object is the whole bubble, not its label, so showing it brings text and background
    /// together. The caller still has to put the returned layout into a button with Holding.
    /// </summary>
    static ColumnLayout Hint(string textKey, out SceneObject hint) =>
        Bubble(Line(textKey).Points(14).Tint(Palette.Good)).Bobbing(2).Hidden().Into(out hint);

    /// <summary>
    /// Puts the mark 6 inside the upper right corner, measured from the button's centre: 70 / 2 - 6
    /// = 29 both ways on a side tile, 50 and 45 on a dock button. The size is read at this moment,
    /// so Size has to come earlier in the chain, as it does for the battle button.
    /// </summary>
    static ButtonEx Marked(this ButtonEx button, out NotificationMark mark) =>
        button.Plus(new NotificationMark { pos = button.Box.Size / 2 - new Vector2(6) }, out mark);

    /// <summary>
    /// The out object is the stretched area that carries the Padlock component, not the icon in its
    /// corner, so toggling it switches both. It starts hidden, and a button therefore looks open
    /// until the padlock is shown.
    /// </summary>
    static ButtonEx Lockable(this ButtonEx button, out SceneObject padlock) =>
        button.Holding(
            Area(Icon("lock", 34).CentredAt(Anchor.TopRight, -8, -10))
                .Named(ControlNames.Lock)
                .Stretch()
                .Hidden()
                .Plus(new Padlock())
                .Into(out padlock)
        );
}
