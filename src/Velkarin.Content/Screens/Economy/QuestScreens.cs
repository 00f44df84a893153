/*
 * Builds the quest popup, the one-line task for the menu and the toast that announces a finished
 * quest. Each method nests layout calls and, while doing so, stores the nodes that the script has
 * to reach in that script's fields, through assignments and out arguments. Build and TaskLine take
 * the MenuManager because their handlers are bound to it, while Alert needs none and is registered
 * as a template. Entry and Prize make the hidden patterns for list rows and rewards. Clips address
 * nodes by name, so a renamed node has to be renamed in its clips too.
 */
using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The quest popup, the menu's task line and the alert for a completed quest.</summary>
public sealed class QuestScreens : IContentPack
{
    /// <summary>
    /// Length of the whole toast in seconds. AlertMotion derives its fade-out and its closing event
    /// from this value, so changing it moves both and leaves the entrance as it is.
    /// </summary>
    const float AlertSeconds = 3.2f;

    /// <summary>
    /// Hands the catalog a function, not a finished toast: Alert runs when the lambda is called, so
    /// nothing is built at registration.
    /// </summary>
    public void Register(ResourceCatalog catalog) =>
        catalog.Template(QuestAlertManager.TemplatePath, () => Alert().Object);

    /// <summary>
    /// The list, the all-done notice and the locked notice share one Pile and so occupy the same
    /// place. The two notices start hidden and are kept in completed and locked; the list is what
    /// shows first. The row pattern also starts hidden inside the content column, next to where
    /// real rows belong.
    /// </summary>
    public static QuestScreenManager Build(MenuManager menu) =>
        Sheet<QuestScreenManager>(
                "QuestDialog",
                screen =>
                    WindowWithClose(
                            TextKeys.QuestsTitle,
                            MenuScene.ClosesByBack(menu),
                            Row(
                                    screen.Daily = Tab(TextKeys.DailyQuestsTab, null, out screen.DailySelectedGO)
                                        .Plus(TabMark(), out screen.markDaily),
                                    screen.Achievement = Tab(
                                            TextKeys.AchievementsTab,
                                            null,
                                            out screen.AchievementSelectedGO
                                        )
                                        .Plus(TabMark(), out screen.markAchievement),
                                    IconButton("gamepad", screen.showGoogleAchievements)
                                        .Into(out screen.GoogleAchivement)
                                )
                                .Wide(560),
                            Pile(
                                    screen.scrollEx = Scroll(
                                            Column(8, screen.Template = Entry().Hidden())
                                                .Named(ControlNames.QuestContent)
                                                .Into(out screen.Content)
                                        )
                                        .Named("QuestScroll"),
                                    Well(
                                            Icon("trophy", 120).Bobbing(),
                                            Title(TextKeys.QuestsAllDone),
                                            Row(
                                                    Line(TextKeys.QuestsResetIn).Tint(Palette.Muted),
                                                    Icon("clock", 26),
                                                    screen.timer = Heading().Golden()
                                                )
                                                .Into(out screen.reset)
                                        )
                                        .Fill()
                                        .Hidden()
                                        .Into(out screen.completed),
                                    Well(Icon("lock", 110), Body().Points(20).Wide(520))
                                        .Fill()
                                        .Hidden()
                                        .Into(out screen.locked)
                                )
                                .Fill()
                        )
                        .Size(900, 520)
                        .CentredAt(Anchor.Center, 0, -44),
                Depth.ScenePopup
            )
            .With(screen =>
            {
                (screen.overlayType, screen.navigationID) = (OverlayType.quest, Analytics.paramScreen.quest);
                // Read here and not in the builder above, because scrollEx has no value until the
                // builder has run.
                screen.rectContent = screen.scrollEx.Content;
            })
            .Hidden();

    /// <summary>
    /// Starts in the unfinished look: uncheckIcon is visible and checkIcon, which pulses, is hidden
    /// in the same row. A click calls menu.questClick with "achievement" and also raises
    /// Events.QuestsTask with the panel sound, so the tap has two effects to keep in step.
    /// </summary>
    public static QuestTask TaskLine(MenuManager menu) =>
        Item<QuestTask>(
            "QuestTask",
            task =>
                Row(
                        Icon("quests", 32).Into(out task.uncheckIcon),
                        Icon("check", 32).Pulsing(.15f).Hidden().Into(out task.checkIcon),
                        task.info = Line().Points(16).AtMost(500),
                        Icon("right", 18)
                    )
                    .Named("Task")
                    .Skin(Skins.Tooltip)
                    .Padded((10, 4))
                    .Plus(new ShinySweep(), out task.checkFXs)
                    .OnClick(Bind.To<string?>(menu.questClick, "achievement"))
                    .Raises(Events.QuestsTask, sound: AudioCommon.ui_appear_panel)
        );

    /// <summary>
    /// Makes a new mark on each call, since each tab needs a component of its own. The position is
    /// tuned to the width of these tabs; the shop has its own version with other numbers.
    /// </summary>
    static NotificationMark TabMark() => new() { pos = new(124, 18) };

    /// <summary>
    /// The row has two animator states, chosen by the Completed flag: Open keeps Highlight unseen,
    /// and Completed pulses it from .4 to full at .7 s and back to .4 at 1.4 s. First and last
    /// values are equal, so the loop has no jump. The progress bar counts to 100, so a quest of 3
    /// steps out of 4 has to be given as 75. The closing With fetches disabledGroup and animator
    /// from the row, and therefore stays after Alpha and Animate.
    /// </summary>
    static QuestItemScript Entry() =>
        Item<QuestItemScript>(
                "QuestItem",
                row =>
                    ListRow(
                        Highlight().Alpha(0),
                        Column(
                                3,
                                Row(
                                    row.title = Heading().Golden(),
                                    Tag(Palette.Danger, Line(TextKeys.New)).Hidden().Into(out row.newMark)
                                ),
                                row.info = Line().Points(15).Left().FillWidth(),
                                Row((row.progress = Bar(Palette.Gold, 14, max: 100)))
                                    .FillWidth()
                                    .Into(out row.progressPanel)
                            )
                            .Left()
                            .FillWidth(),
                        Row(6, row.rewardTemplate = Prize(66)).Right().Wide(146).Into(out row.rewardsContent),
                        row.button = Button(null, Palette.Action, row.buttonText = ButtonLabel().Points(18))
                            .Named("QuestButton")
                            .Wide(160)
                            .Into(out row.buttonImage)
                            .Plus(new ShinySweep(), out row.shinyFX)
                    )
            )
            .Alpha(1)
            .Animate(
                new AnimatorGraph()
                    .State("Open", Motions.Unseen("Highlight"))
                    .State("Completed", new Clip(1.4f, loop: true).Fading("Highlight", (0, .4), (.7, 1), (1.4, .4)))
                    .OnFlag("Completed", true, "Completed", "Open")
                    .OnFlag("Completed", false, "Open", "Completed")
            )
            .With(row => row.Into(out row.disabledGroup).Into(out row.animator));

    /// <summary>
    /// A hidden pattern, kept by its owner as rewardTemplate. The size is a parameter because the
    /// list uses 66 and the smaller toast 42.
    /// </summary>
    static QuestRewardScript Prize(float size) =>
        Item<QuestRewardScript>("Prize", prize => RewardCell(out prize.icon, out prize.amount, size)).Hidden();

    /// <summary>
    /// The first state, Waiting, holds the toast unseen, so building the sheet shows nothing until
    /// the QuestAlert state plays. The offset of -HeaderHeight - 2 leaves a gap of 2 under the
    /// header. The animator is stored last because Animate has to add it first.
    /// </summary>
    static QuestAlert Alert() =>
        Sheet<QuestAlert>(
                "QuestAlert",
                alert =>
                    // Small and tucked under the top bar, so that the headline, the cube or the panel beneath stays in sight.
                    Toast(
                            Pile(Burst(Palette.Gold, 60), alert.icon = Icon(34)),
                            Column(
                                    0,
                                    Caption(TextKeys.QuestDone).Points(12).Tint(Palette.Good),
                                    alert.title = Heading().Points(16).Golden().AtMost(230),
                                    alert.info = Line().Points(13).AtMost(230)
                                )
                                .Left(),
                            Row(4, alert.rewardTemplate = Prize(42)).Into(out alert.rewardsContent)
                        )
                        .With(toast => toast.Gap = 8)
                        .Padded((12, 3))
                        .AtLeast(0)
                        .At(Anchor.Top, 0, -HeaderHeight - 2),
                Depth.Tooltip,
                Sorting.TopLayer
            )
            .Animate(("Waiting", Motions.Unseen("Toast")), ("QuestAlert", AlertMotion()))
            .With(alert => alert.Into(out alert.animator));

    /// <summary>
    /// With AlertSeconds at 3.2 the toast fades in by .15 s, stays opaque until 2.9 s and is gone
    /// at 3.2 s, while it slides from 100 to its resting place in the first .35 s. The event at the
    /// very end names QuestAlert.AnimationEnded through nameof, so renaming that method by hand
    /// breaks the build and not the alert at run time.
    /// </summary>
    static Clip AlertMotion() =>
        new Clip(AlertSeconds)
            .Fading("Toast", (0, 0), (.15, 1), (AlertSeconds - .3, 1), (AlertSeconds, 0))
            .Sliding("Toast", (0, 0, 100, 0), (.35, 0, 0, 0, Ease.Back))
            .Event(AlertSeconds, nameof(QuestAlert.AnimationEnded));
}
