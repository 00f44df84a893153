/*
 * Builds the arena's battle log and ranking window and stores their controls in the fields of
 * LogManager and RankingManagerV2. Both come hidden from ArenaPanels.Overlay and start in the same
 * state: the loading notice is switched on, while the main panel, its empty notice and the row
 * templates are switched off. Nothing here loads data, fills a list or picks a tab; that is left
 * to the scripts that receive the controls. Battle and Place build the template rows, Board one
 * ranking list for each tab.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The log and the rankings.</summary>
static class ArenaLists
{
    /// <summary>
    /// Each Into or out argument writes a control straight into the script, so dropping one leaves
    /// that field unset without breaking the layout. The empty notice lies inside mainPanel, so it
    /// can be seen only when both are shown. The hidden Battle row sits in the same column that the
    /// scroll view takes as its content, and anything that clears logContent must spare it. The two
    /// tabs get null where the ranking tabs get an action.
    /// </summary>
    public static LogManager Log(ArenaManager arena) =>
        ArenaPanels
            .Overlay<LogManager>(
                "LogPanel",
                log =>
                    Window(
                            TextKeys.ArenaLog,
                            arena.Close,
                            Notice("search", TextKeys.ArenaLoading).Into(out log.searchingPanel),
                            Column(
                                    Row(
                                            log.attackButton = Tab(TextKeys.ArenaAttacks, null, out log.attackSelected),
                                            log.defenseButton = Tab(
                                                TextKeys.ArenaDefenses,
                                                null,
                                                out log.defenseSelected
                                            )
                                        )
                                        .FillWidth(),
                                    Scroll(Column(6, Battle().Hidden().Into(out log.template)).Into(out log.logContent))
                                        .Into(out log.scrollLog),
                                    Notice("log", TextKeys.ArenaLogEmpty).Hidden().Into(out log.noResults)
                                )
                                .Fill()
                                .Hidden()
                                .Into(out log.mainPanel)
                        )
                        .Size(860, 510)
            )
            .With(log =>
            {
                // The tuple pairs by position: a good attack gets "battle", a bad one "skull", a
                // good defence "def", a bad one "broken". Reordering one side alone would swap
                // pictures and still compile.
                log.arenaManager = arena;
                (log.attackOKSprite, log.attackNOKSprite, log.defenseOKSprite, log.defenseNOKSprite) = (
                    Art("battle"),
                    Art("skull"),
                    Art("def"),
                    Art("broken")
                );
            });

    /// <summary>
    /// Every rank type in tabs gives one tab and one board, in the order passed; the arena passes
    /// three. It takes a plain close action instead of an ArenaManager, so the window does not
    /// depend on the arena.
    /// </summary>
    public static RankingManagerV2 Rankings(Action close, params RankType[] tabs) =>
        ArenaPanels.Overlay<RankingManagerV2>(
            "RankingPanel",
            ranking =>
            {
                // Must run before the window is built, because the tabs and the boards are both
                // made from these views. The list is filled at once on purpose: a lazy query would
                // create new views on each pass, and a view's tab and its panel would land on
                // different objects.
                ranking.rankDataDef = [.. tabs.Select(tab => new RankDataView { rankType = tab })];
                return Window(
                        TextKeys.ArenaRanking,
                        close,
                        Row(
                                Each(
                                    ranking.rankDataDef,
                                    view =>
                                        Tab(
                                                ControlNames.RankingTab(view.rankType),
                                                () => ranking.SetTab(view.rankType),
                                                out view.tabSelected
                                            )
                                            .Into(out view.tab)
                                )
                            )
                            .FillWidth(),
                        Notice("search", TextKeys.ArenaLoading).Into(out ranking.searchingPanel),
                        Notice("warning", TextKeys.RankingError).Hidden().Into(out ranking.errorPanel),
                        Column(
                                Each(ranking.rankDataDef, view => Board(view)),
                                Heading(TextKeys.RankingEmpty)
                                    .CentredAt(Anchor.Center)
                                    .Hidden()
                                    .Into(out ranking.noResult)
                            )
                            .Fill()
                            .Hidden()
                            .Into(out ranking.mainPanel)
                    )
                    .Size(760, 510);
            }
        );

    /// <summary>
    /// Comes back visible. Callers add Hidden for any state that is not the first to be seen, such
    /// as the empty log or the ranking error.
    /// </summary>
    static ColumnLayout Notice(string icon, string textKey) => Well(Icon(icon, 72), Heading(textKey)).Fill();

    /// <summary>
    /// Fills the view with its row template, content, scroll helper and panel. The helper is added
    /// in With because its mask is the viewport of the scroll view, which must exist first. Every
    /// board starts hidden, so one has to be shown before the window has rows to display.
    /// </summary>
    static ScrollView Board(RankDataView view) =>
        Scroll(Column(5, Place().Hidden().Into(out view.itemTemplate)).Into(out view.rankingContent))
            .With(list =>
                list.Plus(view.scrollFocus = new ScrollRectEnsureVisible { MaskTransform = list.Viewport, Log = false })
            )
            .Hidden()
            .Into(out view.panel);

    /// <summary>
    /// Template for one ranking row. Badge and rank number share a single 60 by 48 pile, so they
    /// lie over each other. The meMark plate starts hidden and has to be switched on for the row it
    /// should mark.
    /// </summary>
    static RankingItemScript Place() =>
        Item<RankingItemScript>(
            "Place",
            row =>
                ListRow(
                        Plate(Skins.Card(Palette.Orange)).Hidden().Into(out row.meMark),
                        Pile(row.badge = Icon("star", 52), row.rankText = Heading()).Size(60, 48),
                        Tile(out row.avatar, out _, 50, 50),
                        row.userName = Heading().AsWritten().Left().FillWidth(),
                        row.level = Line().Left().Wide(110),
                        Amount("trophy", out row.mmr, 32).Left().Wide(110)
                    )
                    .Padded((12, 6))
        );

    /// <summary>
    /// Template for one log row. The last cell piles three alternatives into the same 250 by 50
    /// space: the result amounts, the revengeBack tag and the revenge offer. All three start
    /// hidden, so the code that fills a row must show the one that applies and hide the others when
    /// it reuses a row. The disabled plate is a half-transparent cover held by the revenge button.
    /// </summary>
    static LogItemScript Battle() =>
        Item<LogItemScript>(
            "LogRow",
            row =>
                ListRow(
                    row.watermark = Icon(44),
                    Tile(out row.avatar, out _, 60, 60),
                    Column(0, row.opponentName = Heading().AsWritten().AtMost(180), row.lvl = Caption())
                        .Left()
                        .FillWidth(),
                    Well(row.battleResult = Line().AtMost(170), row.timeAgo = Caption().AtMost(170))
                        .With(well => well.Gap = 0)
                        .Wide(190),
                    Pile(
                            Row(
                                    12,
                                    Amount("trophy", out row.mmr, 26),
                                    Amount("honor", out row.honor, 26),
                                    Amount("gold", out row.gold, 26)
                                )
                                .Hidden()
                                .Into(out row.result),
                            Tag(Palette.Dark, Line(TextKeys.RevengeBack)).Hidden().Into(out row.revengeBack),
                            Row(
                                    Amount("honor", out row.bountyHonor, 26).Into(out row.rewards),
                                    row.revengeBtn = SmallButton(TextKeys.Revenge, null, Palette.Danger)
                                        .Named(ControlNames.Revenge)
                                        .Size(160, 46)
                                        .Into(out row.revengeBtnText)
                                        .Holding(
                                            Plate(Skins.Plain)
                                                .Tint(Palette.Ink.WithAlpha(.5f))
                                                .Hidden()
                                                .Into(out row.disabled)
                                        )
                                )
                                .Hidden()
                                .Into(out row.revenge)
                        )
                        .Size(250, 50)
                )
        );
}
