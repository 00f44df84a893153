/*
 * Builds what a player without an alliance can see: the choice between finding and founding one,
 * the founding form, the search with its rows, the view of another alliance, and the report popup.
 * The methods create a manager component, lay out its controls and store in its fields the parts
 * it has to read, fill or switch. The form, the search and the alliance view are then given the
 * AllianceManager they belong to, while the chooser calls that window directly. Nothing is loaded
 * or checked during the build; that happens in the managers' handlers, which the controls call.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

// The panels of a player who has no alliance yet.
sealed partial class AllianceWindow
{
    /// <summary>
    /// Two cards that lead to window.FindAlliance and window.CreateAlliance. The mark for a pending
    /// request sits on the first card, at a position measured from its centre: half of 370 by 410
    /// is 185 by 205, so (170, 190) lies 15 inside the upper right corner. These numbers are
    /// written out and not derived from the card, so a new size in Choice needs a new position
    /// here.
    /// </summary>
    static RowLayout Chooser(AllianceManager window) =>
        Row(
            40,
            Choice("search", TextKeys.AllianceFind, "allianceFindInfo", window.FindAlliance, Palette.Action)
                .Plus(new NotificationMark { pos = new(170, 190) }, out window.pendingRequest),
            Choice("alliance", TextKeys.AllianceCreate, "allianceCreateInfo", window.CreateAlliance, Palette.Confirm)
        );

    /// <summary>
    /// One card of the chooser. The texts come in as keys, and the colour is used for both the
    /// burst behind the icon and the button, which ties the two together by eye. The burst of 260
    /// is larger than its pile of 220 by 200 and spreads past it without moving the text below. The
    /// fixed size keeps both cards equal whatever the length of their texts, and the mark in
    /// Chooser counts on it.
    /// </summary>
    static ColumnLayout Choice(string icon, string textKey, string explanation, Action choose, Color colour) =>
        Panel(
                Pile(Burst(colour, 260).CentredAt(Anchor.Center), Icon(icon, 150)).Size(220, 200),
                Body(explanation).Size(300, 80),
                Button(textKey, choose, colour).Wide(280)
            )
            .Size(370, 410);

    /// <summary>
    /// The two text fields report at different moments: the name goes to CheckName when editing
    /// ends, while the message runs checkFieldsFilled at each change and ignores the new text.
    /// Below them, Admission hands out two controls with their labels and reports changes to
    /// OnValueChanged. The founding button is covered by a dimming plate, stored as
    /// creationDisableGO, which starts visible, so the form has to hide it once the fields are
    /// filled. The link to the window is set last, after the controls exist, so nothing may read
    /// allianceManager while they are being built.
    /// </summary>
    static AllianceCreateManager Form(AllianceManager window) =>
        Item<AllianceCreateManager>(
                "Create",
                form =>
                    Panel(
                            Row(
                                    28,
                                    Column(
                                        8,
                                        form.emblemImg = Icon(160),
                                        SmallButton(TextKeys.AllianceEmblem, form.OpenEmblems)
                                    ),
                                    Column(
                                            8,
                                            Row(
                                                12,
                                                Heading(TextKeys.AllianceName),
                                                form.nameCheck = Line()
                                                    .Animate(("idle", Motions.Still()), ("Enter", Motions.Bump()))
                                                    .Hidden()
                                            ),
                                            form.nameInput = InputField(TextKeys.AllianceNameHint, 20)
                                                .Named(ControlNames.AllianceName)
                                                .FillWidth()
                                                .With(field => field.EditEnded = AllianceCreateManager.CheckName),
                                            Heading(TextKeys.AllianceMessage),
                                            form.infoInput = InputField(TextKeys.AllianceMessageHint, 160)
                                                .Named(ControlNames.AllianceMessage)
                                                .FillWidth()
                                                .With(field => field.Changed = _ => form.checkFieldsFilled()),
                                            Heading(TextKeys.AllianceAdmission),
                                            Admission(
                                                form.OnValueChanged,
                                                out form.openRequest,
                                                out form.openText,
                                                out form.joinRequest,
                                                out form.requestText
                                            )
                                        )
                                        .Left()
                                        .FillWidth()
                                )
                                .FillWidth(),
                            Space(8),
                            PriceButton("gold", out form.creationCostText, form.CreateAlliance, TextKeys.AllianceCreate)
                                .Named(ControlNames.Found)
                                .Holding(NotReady().Into(out form.creationDisableGO))
                        )
                        .Padded(24)
                        .Wide(PanelWidth)
            )
            .With(form => form.allianceManager = window);

    /// <summary>Dims a button that still takes taps, to say what is missing.</summary>
    static Image NotReady() => Plate(Skins.Button(Palette.Well)).Alpha(.55f);

    /// <summary>
    /// The list and the message panel both fill the same remaining space, so only one should show
    /// at a time; at first it is the message, with the searching text. The panel for a pending
    /// request is hidden too. The first row in the list is a hidden Found, kept in search.template
    /// as the pattern for results, so clearing the list must spare it. Submitting the text and
    /// pressing the icon run the same Search. The tabs are built without an action, and their
    /// clicks have to be attached through the stored buttons. FillHeight is needed on both the item
    /// and its panel for the list to stretch.
    /// </summary>
    static AllianceSearchManager Search(AllianceManager window) =>
        Item<AllianceSearchManager>(
                "Search",
                search =>
                    Panel(
                            Row(
                                    10,
                                    search.recommendedBtn = Tab(
                                        TextKeys.AllianceRecommended,
                                        null,
                                        out search.recommendedSelected
                                    ),
                                    search.searchBtn = Tab(TextKeys.AllianceSearch, null, out search.searchSelected)
                                )
                                .FillWidth(),
                            Row(
                                    10,
                                    search.searchInput = InputField(TextKeys.AllianceNameHint, 20)
                                        .Named(ControlNames.SearchText)
                                        .FillWidth()
                                        .With(field => field.Submitted = _ => search.Search()),
                                    IconButton("search", search.Search).Named(ControlNames.SearchNow)
                                )
                                .FillWidth()
                                .Into(out search.searchPanel),
                            ListRow(
                                    search.pendingEmblem = Icon("alliance", 52),
                                    Column(
                                            0,
                                            search.pendingClanName = Heading().AsWritten(),
                                            Caption(TextKeys.AllianceRequested).Tint(Palette.Gold)
                                        )
                                        .Left()
                                        .FillWidth(),
                                    Amount("team", out search.pendingMembers),
                                    SmallButton(TextKeys.Cancel, AllianceSearchManager.CancelRequest, Palette.Danger)
                                )
                                .Hidden()
                                .Into(out search.pendingPanel),
                            Well(Scroll(Column(6, search.template = Found().Hidden()).Into(out search.content)))
                                .Fill()
                                .Hidden()
                                .Into(out search.elementsPanel),
                            Well(search.emptyText = Heading(TextKeys.AllianceSearching))
                                .Fill()
                                .Into(out search.emptyPanel)
                        )
                        .Wide(PanelWidth)
                        .FillHeight()
            )
            .FillHeight()
            .With(search => search.allianceManager = window);

    /// <summary>
    /// One result of the search. The fixed widths of 130 for members and points keep these columns
    /// in line from row to row, while the name takes the rest. The whole row becomes a button at
    /// the end, with no action yet: which alliance it opens depends on the result shown in it, so
    /// the click is attached later through allianceInfoBtn.
    /// </summary>
    static AllianceSearchItem Found() =>
        Item<AllianceSearchItem>(
                "Found",
                row =>
                    ListRow(
                        row.emblem = Icon(56),
                        Column(0, row.allianceNameText = Heading().AsWritten(), row.requestTypeText = Caption())
                            .Left()
                            .FillWidth(),
                        Amount("team", out row.membersText).Wide(130),
                        Amount("star", out row.clanPointsText).Wide(130)
                    )
            )
            .FillWidth()
            .With(row => row.allianceInfoBtn = row.OnClick(null));

    /// <summary>
    /// Shows an alliance the player does not belong to, with a tab for its description and one for
    /// its members. Neither of the two panels is hidden here although both fill the same space, so
    /// the manager has to show one and hide the other by the stored infoPanel and membersPanel.
    /// Within the members' panel, searchingText stands beside the scrolling list, and elementsPanel
    /// is the list without that text, so the two can be switched separately. The hidden Member row
    /// is the pattern for the list and, as in Search, has to survive when the list is emptied.
    /// Report and Join stay below both tabs.
    /// </summary>
    static AllianceJoinManager Stranger(AllianceManager window) =>
        Item<AllianceJoinManager>(
                "Join",
                join =>
                    Panel(
                            Row(
                                    10,
                                    join.infoBtn = Tab(TextKeys.AllianceInfo, null, out join.infoSelected),
                                    join.membersBtn = Tab(TextKeys.AllianceMembers, null, out join.membersSelected)
                                )
                                .FillWidth(),
                            Well(
                                    join.emblem = Icon(140),
                                    join.allianceName = Banner().Points(36).AsWritten(),
                                    Row(
                                        30,
                                        Amount("team", out join.allianceMembers),
                                        Amount("star", out join.pointsText),
                                        join.allianceType = Line()
                                    ),
                                    join.allianceMsg = Body().Tint(Palette.Muted).AsWritten().Wide(640)
                                )
                                .Fill()
                                .Into(out join.infoPanel),
                            Well(
                                    Scroll(Column(6, join.template = Member().Hidden()).Into(out join.content))
                                        .Into(out join.elementsPanel),
                                    join.searchingText = Heading()
                                )
                                .Fill()
                                .Into(out join.membersPanel),
                            Row(
                                20,
                                Button(TextKeys.AllianceReport, join.Report, Palette.Danger, "warning"),
                                MainButton(TextKeys.AllianceJoin, join.Join)
                            )
                        )
                        .Wide(PanelWidth)
                        .FillHeight()
            )
            .FillHeight()
            .With(join => join.allianceManager = window);

    /// <summary>
    /// A popup with a canvas of its own at dialog depth, not an item inside the window, and so it
    /// gets no link to the AllianceManager. OnEndEdit is attached to Changed: it runs at each
    /// change of the text and not when editing ends, as its name suggests. The send button starts
    /// under the dimming plate kept in report.disabled. As that plate lets taps through, the look
    /// alone does not stop an empty complaint, and report.Report has to expect being called with
    /// one.
    /// </summary>
    static ReportManager Report() =>
        Popup<ReportManager>(
            "ReportCanvas",
            report =>
                Window(
                    TextKeys.AllianceReport,
                    report.Close,
                    Body(TextKeys.AllianceReportInfo).Wide(520),
                    report.reportInput = InputField(TextKeys.AllianceReportHint, 200)
                        .Named(ControlNames.Complaint)
                        .Wide(520)
                        .With(field => field.Changed = _ => report.OnEndEdit()),
                    MainButton(TextKeys.ChatSend, report.Report).Holding(NotReady().Into(out report.disabled))
                ),
            Depth.Dialog
        );
}
