/*
 * Builds the alliance window and its popups as object trees and registers them in the resource
 * catalog under fixed paths. The catalog receives factories, so a tree is put together when a
 * factory runs, not at registration. Whole creates the AllianceManager and passes it to the panel
 * builders, which wire their buttons to its methods and store the controls they make in fields of
 * their managers. The body panels start hidden, and nothing here decides which of them is shown.
 * The field assignments sit inside the layout expressions, so removing or moving a control also
 * changes which fields are filled.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The alliance's window, with the panels of a player who belongs to one.</summary>
sealed partial class AllianceWindow : IContentPack
{
    /// <summary>
    /// Profile and Members share this width, so the body keeps its size when one replaces the
    /// other.
    /// </summary>
    const float PanelWidth = 860;

    /// <summary>
    /// The paths are the keys by which the templates are looked up, so changing one here means
    /// changing it wherever it is asked for. The builders return components, while the catalog
    /// takes the object that carries them, hence the Object at the end of the lambdas.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("UI/Windows/Alliance/AllianceManager", () => Whole().Object);
        catalog.Template("UI/Windows/Alliance/AllianceMsgCanvas", () => News().Object);
        catalog.Template("UI/Windows/Report/ReportCanvas", () => Report().Object);
        catalog.Template("UI/Windows/PlayerInfoDetail/PlayerInfoCanvas", () => MemberDetails().Object);
    }

    /// <summary>
    /// Everything inside BelowHeader shares the space under the header and is built hidden, so
    /// showing one panel means hiding the one before it. The emblem picker and the dark veil also
    /// start hidden, but lie outside that area and are not confined by it. Methods such as
    /// window.GoBack are passed as delegates and run only on a click, so it does not matter that
    /// later fields are still empty while the tree is being built. The ranking gets the sorting
    /// order Depth.Popup + 5, the same depth as the emblem picker.
    /// </summary>
    static AllianceManager Whole() =>
        Sheet<AllianceManager>(
            "AllianceManager",
            window =>
                Together(
                    Backdrop(Palette.Teal),
                    BelowHeader(
                        Chooser(window).Hidden().Into(out window.findCreate),
                        window.search = Search(window).Hidden(),
                        window.create = Form(window).Hidden(),
                        window.join = Stranger(window).Hidden(),
                        window.main = Headquarters(window).Hidden(),
                        window.profile = Profile(window).Hidden(),
                        window.members = Members(window).Hidden()
                    ),
                    HeaderWithBack(
                        window.title = Title().Untagged(),
                        BackButton(window.GoBack)
                            .Raises(Events.Back, sound: AudioCommon.ui_close_click)
                            .Into(out window.backButton),
                        IconButton("chat", ChatCanvas.Open)
                            .Raises(Events.Chat)
                            .Named("AllianceChat")
                            .Holding(window.chat = ChatScreens.Bubble())
                    ),
                    window.emblems = Emblems(window).Hidden(),
                    window.chest = SeasonChests.Panel(),
                    Veil().Hidden().Into(out window.darkPanel),
                    window.rankingManager = ArenaLists
                        .Rankings(window.Close, RankType.TopAlliances, RankType.Top50)
                        .With(ranking => ranking.Get<Canvas>()!.SortingOrder = Depth.Popup + 5)
                )
        );

    /// <summary>
    /// The handlers are taken from the window parameter because main.allianceManager is only set
    /// after Item has returned. The whole timer row goes into timerGO, so hiding that one object
    /// removes the clock, caption and time together. The lock over the chest starts hidden, which
    /// makes an unlocked chest the resting state.
    /// </summary>
    static AllianceMainManager Headquarters(AllianceManager window) =>
        Item<AllianceMainManager>(
                "Headquarters",
                main =>
                    Row(
                        28,
                        Panel(
                                main.chestMainLevel = Title(),
                                Pile(
                                        Burst(Palette.Gold, 280).CentredAt(Anchor.Center),
                                        main.chestImg = Icon(200).Bobbing(),
                                        Icon("lock", 70).At(Anchor.BottomRight).Hidden().Into(out main.Candado)
                                    )
                                    .Size(260, 230),
                                main.chestSlider = Bar(Palette.Gold, out main.chestSliderPoints, 26).Wide(380),
                                Row(8, Icon("clock", 24), main.timerLabel = Caption(), main.timer = Heading())
                                    .Into(out main.timerGO),
                                Row(
                                    12,
                                    Button(TextKeys.SeasonChests, window.OpenChestRewards, Palette.Orange),
                                    IconButton("info", window.OpenChestInfo).Named(ControlNames.PointSources)
                                )
                            )
                            .Size(500, 500),
                        Column(
                            18,
                            Door(TextKeys.AllianceProfile, "alliance", window.OpenAllianceProfile),
                            Door(TextKeys.AllianceMembers, "team", window.OpenAllianceMembers)
                                .Plus(new NotificationMark { pos = new(14, -14) }, out main.pendingRequests),
                            Door(TextKeys.AllianceRanking, "ranking", window.OpenRanking)
                        )
                    )
            )
            .With(main => main.allianceManager = window);

    /// <summary>
    /// The text key serves as both the caption and the object's name, so two doors with the same
    /// key would also share a name. In Headquarters three doors of 120 with gaps of 18 come to 396,
    /// which fits beside the chest panel of 500.
    /// </summary>
    static ButtonEx Door(string textKey, string icon, Action open) =>
        Button(open, Palette.Action, Icon(icon, 72), Title(textKey).Points(24).Left().FillWidth())
            .Named(textKey)
            .Size(360, 120);

    /// <summary>
    /// The admission type and the message are both built twice, as plain text (requestPanelGO,
    /// infoPanelGO) and as an editable version (requestEditPanelGO, infoEditPanelGO). This method
    /// hides none of the four, so the choice between reading and editing has to be made through
    /// those fields. The message has no save button: EndEditMsg runs when editing of the field
    /// ends. Quitting calls a static method and needs no profile instance, and it asks for the
    /// conditions to be checked first.
    /// </summary>
    static AllianceProfileManager Profile(AllianceManager window) =>
        Item<AllianceProfileManager>(
                "Profile",
                profile =>
                    Panel(
                            Row(
                                    24,
                                    profile.emblem = Icon(170)
                                        .With(emblem => profile.emblemBtn = emblem.OnClick(profile.OpenEmblems))
                                        .Named("Emblem"),
                                    Column(
                                            10,
                                            profile.allianceNameText = Banner().Points(38).AsWritten(),
                                            Row(
                                                30,
                                                Amount("team", out profile.membersText, 36),
                                                Amount("star", out profile.pointsText, 36)
                                            ),
                                            (profile.allianceTypeText = Heading()).Into(out profile.requestPanelGO),
                                            Admission(
                                                    profile.RequestChange,
                                                    out profile.openToggle,
                                                    out profile.openLabelToggle,
                                                    out profile.requestToggle,
                                                    out profile.requestLabelToggle
                                                )
                                                .Into(out profile.requestEditPanelGO)
                                        )
                                        .Left()
                                        .FillWidth()
                                )
                                .FillWidth(),
                            Heading(TextKeys.AllianceMessage),
                            Well(profile.allianceMsgText = Body().AsWritten().FillWidth())
                                .FillWidth()
                                .AtLeast(0, 90)
                                .Into(out profile.infoPanelGO),
                            (
                                profile.msgField = InputField(TextKeys.AllianceMessageHint, 160)
                                    .FillWidth()
                                    .With(field => field.EditEnded = profile.EndEditMsg)
                            ).Into(out profile.infoEditPanelGO),
                            Button(
                                TextKeys.AllianceQuit,
                                () => AllianceProfileManager.QuitAlliance(checkConditions: true),
                                Palette.Danger,
                                "exit"
                            )
                        )
                        .Padded(24)
                        .Wide(PanelWidth)
            )
            .With(profile => profile.allianceManager = window);

    /// <summary>
    /// Builds the choice between open admission and admission by request. The controls go back
    /// through out parameters, so the caller can store them in its own fields, and the labels are
    /// separate from the toggles so that they can be tinted on their own.
    /// </summary>
    static RowLayout Admission(
        Action<bool> byRequestChanged,
        out Toggle open,
        out Label openLabel,
        out Toggle byRequest,
        out Label byRequestLabel
    )
    {
        // The gold tint on the open label matches the toggle that is switched on below. To start
        // with the other choice, change both, or the highlighted label and the active toggle will
        // disagree.
        var row = Row(
            10,
            open = Toggle(null, null).Named("Open"),
            openLabel = Line(TextKeys.AllianceType0).Tint(Palette.Gold),
            Space(16),
            byRequest = Toggle(null, null).Named(ControlNames.ByRequest),
            byRequestLabel = Line(TextKeys.AllianceType1)
        );
        // The starting value is set before the toggles join a group and before a handler exists,
        // so it cannot reach byRequestChanged as if the player had chosen it. The tuple below
        // assigns from left to right, which attaches the handler last. The row's object is the
        // group of both toggles, and only byRequest reports, since its value alone tells the two
        // choices apart: true for by request, false for open.
        open.IsOn = true;
        (open.Group, byRequest.Group, byRequest.Changed) = (row.Object, row.Object, byRequestChanged);
        return row;
    }

    /// <summary>
    /// One list area serves both tabs, and noRequests is a second area of the same fill that starts
    /// hidden, so only one of the two should be visible at a time. The template row sits hidden
    /// inside contentPanel, so code that clears or counts the children there must allow for it. The
    /// tabs are built without a click action and are reached through membersBtn and requestsBtn.
    /// </summary>
    static AllianceMembersManager Members(AllianceManager window) =>
        Item<AllianceMembersManager>(
                "Members",
                list =>
                    Panel(
                            Row(
                                    10,
                                    list.membersBtn = Tab(TextKeys.AllianceMembers, null, out list.membersSelected),
                                    list.requestsBtn = Tab(TextKeys.AllianceRequests, null, out list.requestsSelected)
                                        .Plus(new NotificationMark { pos = new(110, 16) }, out list.requestsMark)
                                )
                                .FillWidth(),
                            Well(Scroll(Column(6, list.template = Member().Hidden()).Into(out list.contentPanel)))
                                .Fill()
                                .Into(out list.elementsScroll),
                            Well(Heading(TextKeys.AllianceNoRequests)).Fill().Hidden().Into(out list.noRequests)
                        )
                        .Wide(PanelWidth)
                        .FillHeight()
            )
            .FillHeight()
            .With(list => list.allianceManager = window);

    /// <summary>
    /// One row serves members and applicants: the points show at first, and the tag for a join
    /// request is hidden. Faceless runs in With because row.avatar is filled by Tile's out argument
    /// and is therefore set by then. The whole row is the button, and its action is left null here.
    /// </summary>
    static AllianceMemberItem Member() =>
        Item<AllianceMemberItem>(
                "Member",
                row =>
                    ListRow(
                        Disc(Palette.Idle, 40, row.position = Heading()),
                        Tile(out row.avatar, out _, 56, 56).With(_ => Faceless(row.avatar)),
                        Column(0, row.playerName = Heading().AsWritten(), row.level = Caption()).Left().FillWidth(),
                        row.rankIcon = Icon(34),
                        row.rank = Line().Left().Wide(130),
                        Amount("star", out row.points).Wide(130).Into(out row.pointsPanel),
                        Tag(Palette.Gold, Line(TextKeys.AllianceWantsToJoin)).Hidden().Into(out row.requestPanel)
                    )
            )
            .FillWidth()
            .With(row => row.infoBtn = row.OnClick(null));

    /// <summary>
    /// The tile's own size of 92 by 92 repeats the cell size given to Grid, so change both
    /// together. The tile's button is added in With, once the tile itself exists to carry it. The
    /// tile is a hidden template inside emblemsContent, and its selection highlight is hidden
    /// separately, so showing a tile does not mark it as chosen.
    /// </summary>
    static AllianceEmblemManager Emblems(AllianceManager window) =>
        Popup<AllianceEmblemManager>(
                "Emblems",
                picker =>
                    Window(
                        TextKeys.AllianceEmblem,
                        () => picker.Close(playUI: true),
                        Well(
                            Grid(
                                    7,
                                    92,
                                    92,
                                    picker.emblemTemplate = Item<EmblemScript>(
                                            "EmblemTile",
                                            tile =>
                                                Pile(
                                                        tile.icon = Icon(84),
                                                        Highlight().Hidden().Into(out tile.selectedObject)
                                                    )
                                                    .Size(92, 92)
                                        )
                                        .With(tile => tile.button = tile.OnClick(null))
                                        .Hidden()
                                )
                                .Into(out picker.emblemsContent)
                        )
                    ),
                Depth.Popup + 5
            )
            .With(picker => picker.allianceManager = window);

    /// <summary>What a member's picture shows until, or unless, their avatar arrives.</summary>
    static void Faceless(Image avatar) => avatar.Sprite = Art("profile");

    /// <summary>
    /// Window gets null where the other popups here pass a close action, and the OK button is built
    /// without one too, so news.btn has to be given its action before the player can use it. Both
    /// sounds are fetched while the popup is being built, not when the news is shown.
    /// </summary>
    static AllianceMsgManager News() =>
        Popup<AllianceMsgManager>(
                "AllianceMsgCanvas",
                news =>
                    Window(
                        // At rest the popup speaks of news in general, which is what news of an unknown kind shows.
                        news.titleText = Title(TextKeys.AllianceNews),
                        null,
                        Pile(Burst(Palette.Gold, 240).CentredAt(Anchor.Center), news.emblem = Icon("alliance", 150))
                            .Size(200, 170),
                        news.allianceNameText = Title().Golden().AsWritten(),
                        news.subTitleText = Body(TextKeys.AllianceNewsSub).Points(20).AsWritten().Wide(500),
                        news.msgText = Body(TextKeys.AllianceNewsTip).Tint(Palette.Muted).AsWritten().Wide(500),
                        news.btn = MainButton(TextKeys.Ok, null).Named(ControlNames.NewsOk)
                    ),
                Depth.Dialog
            )
            .With(news =>
                (news.soundPositive, news.soundNegative) = (
                    Resources.Require<AudioClip>("Sounds/level_up"),
                    Resources.Require<AudioClip>("Sounds/fail")
                )
            );

    /// <summary>
    /// At rest the card shows emptyPanel, with infoPanel hidden until there is a player to show.
    /// Both are 620 wide, so the window keeps its width when they change places. The left and right
    /// buttons have neither text nor action here; their label and image are stored so that they can
    /// be set to suit the player. The close button is found by the name "CloseButton", and the
    /// exclamation mark only quiets the compiler, so renaming that object would leave card.close
    /// null.
    /// </summary>
    static PlayerDetailInfo MemberDetails() =>
        Popup<PlayerDetailInfo>(
            "PlayerInfoCanvas",
            card =>
                Together(
                    Window(
                            TextKeys.PlayerInfo,
                            card.Close,
                            Well(card.emptyText = Heading()).Size(620, 300).Into(out card.emptyPanel),
                            Column(
                                    12,
                                    Row(
                                            16,
                                            Tile(out card.avatar, out _, 96, 96).With(_ => Faceless(card.avatar)),
                                            Column(
                                                    2,
                                                    card.nameText = Title(TextKeys.Guest).AsWritten().AtMost(300, 40),
                                                    card.levelText = Line()
                                                )
                                                .Left()
                                                .FillWidth(),
                                            Medals(0, out card.firstDivision),
                                            Medals(1, out card.secondDivision),
                                            Medals(2, out card.thirdDivision)
                                        )
                                        .FillWidth(),
                                    Well(
                                            Heading(TextKeys.AllianceDefenders),
                                            Row(14, card.defenders = Times(4, _ => HeroTiles.LineupPlate()))
                                        )
                                        .FillWidth()
                                )
                                .Wide(620)
                                .Hidden()
                                .Into(out card.infoPanel),
                            Row(
                                    20,
                                    card.leftBtn = Button(null, null)
                                        .Named(ControlNames.Left)
                                        .Wide(220)
                                        .Into(out card.leftBtnText)
                                        .With(button => card.leftBtnImage = button.Image!),
                                    card.rightBtn = Button(null, null)
                                        .Named(ControlNames.Right)
                                        .Wide(220)
                                        .Into(out card.rightBtnText)
                                        .With(button => card.rightBtnImage = button.Image!)
                                )
                                .Into(out card.buttonsPanel)
                        )
                        .With(window => card.close = window.Object.Descendant("CloseButton")!),
                    card.heroInfoModal = OnItsOwnCard(HeroInfoCards.HeroCard(), card.CloseCharacterInfoModal).Hidden()
                ),
            Depth.Dialog
        );

    /// <summary>
    /// Gives the hero view a background and a close button of its own, so it can be closed without
    /// closing the player card beneath it.
    /// </summary>
    static CharacterInfoModal OnItsOwnCard(CharacterInfoModal hero, Action close)
    {
        var card = Plate(Skins.Card(Palette.Panel))
            .Stretch(-36)
            .Solid()
            .Holding(CloseButton(close).At(Anchor.TopRight, 14, 14));
        // The card becomes a child of the hero view, so it moves, shows and hides with it. This
        // has to come before the next step, because a sibling index counts within the current
        // parent.
        hero.CentredAt(Anchor.Center).Holding(card);
        // The card was added last; index 0 moves it ahead of the hero's own content, which it
        // would otherwise cover.
        card.Object.SiblingIndex = 0;
        // Returning the hero and not the card lets the caller store the modal and hide both with a
        // single call.
        return hero;
    }

    /// <summary>
    /// The division counts from zero and the pictures from one: 0 loads Medalla01 and 2 loads
    /// Medalla03. The leading zero is fixed text, so the scheme holds up to division 8; 9 would ask
    /// for Medalla010. The count reads "0" until it is set.
    /// </summary>
    static Node Medals(int division, out Label count) =>
        Column(0, Icon($"UI/Badges/Medalla0{division + 1}", 56), count = Heading().Saying("0"));
}
