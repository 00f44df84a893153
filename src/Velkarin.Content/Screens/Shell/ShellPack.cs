/*
 * Registers the templates for the question window, the toast, the level-up window and the
 * notification marks under the paths by which they are loaded. Register hands over functions, and
 * the private builders they call make a component, lay out its controls and store those controls
 * in its fields. Texts, most clicks and the moment of showing are left to those components.
 * ItemExplanation stands apart: it is not registered, and a window builds it straight into its own
 * canvas.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The small windows and marks that every screen shares.</summary>
public sealed class ShellPack : IContentPack
{
    // Above the loading picture and the tutorial, since either may be waiting for the answer.
    const int ModalOrder = 2000,
        ToastOrder = 2100;

    // Above the tutorial's veil and what it raises.
    const int LevelUpOrder = 6000;

    /// <summary>
    /// Drives both the toast's clip and its removal. It has to stay above .45, or the fade-out key
    /// at ToastSeconds - .3 would come before the key at .15 where the toast is fully visible.
    /// </summary>
    const float ToastSeconds = 2.6f;

    // A little below the middle: over a window's body, clear of its title ribbon and of the top bar.
    const float ToastDrop = -60;

    public void Register(ResourceCatalog catalog)
    {
        // The path is the key for loading the template, so it can only change together with the
        // code that asks for it.
        catalog.Template("UI/Windows/ModalPanel/CanvasModal", () => Modal().Object);
        catalog.Template("UI/Windows/Toast/ToastCanvas", () => Notice().Object);
        catalog.Template("UI/Windows/LevelUp/LevelUpCanvas", () => LevelUp().Object);

        // Position decides the path: the first entry becomes NotificationMark1 and the gift
        // NotificationMark8. Inserting or removing one in the middle renumbers those after it, so
        // new marks belong at the end. The entries are functions so that a template call builds
        // its own mark.
        Func<Component>[] marks =
        [
            () => Badge(),
            () => Tag(Palette.Danger, Line(TextKeys.New)),
            () => Tag(Palette.Confirm, Line(TextKeys.Free)),
            () => Badge().Skin(Skins.Pill(Palette.Confirm)),
            () => Badge().Skin(Skins.Pill(Palette.Gold)),
            () => Icon("up", 30).Bobbing(3),
            () => Icon("star", 30).Pulsing(.15f),
            () => Icon("gift", 32).Bobbing(3),
        ];
        // Index counts from zero, hence the + 1. The loop variables are new in each round, so a
        // stored lambda keeps its own mark and not the last one.
        foreach (var (index, mark) in marks.Index())
            catalog.Template(
                $"UI/NotificationMark/NotificationMark{index + 1}",
                () => mark().CentredAt(Anchor.Center).Object
            );
    }

    /// <summary>A hidden explanation of an item, to be put last among a window's canvas's children.</summary>
    public static InfoModal ItemExplanation()
    {
        // The component is created before its contents because the veil, the window and the OK
        // button all take its Close. The veil comes before the window so that it lies behind it
        // and catches only the taps beside it.
        var modal = Area().Stretch().Named("InfoModal").Hidden().Object.Add<InfoModal>();
        return modal.Holding(
            Veil(modal.Close),
            Window(
                modal.title = Title(),
                modal.Close,
                modal.info = Body().Wide(420),
                Button(TextKeys.Ok, modal.Close, Palette.Confirm)
            )
        );
    }

    /// <summary>
    /// Starts as a plain message with one button: the picture and the cancel button are hidden
    /// until the panel needs them. Both buttons are built without an action, so their clicks have
    /// to come from ModalPanel. Window gets null where ItemExplanation passes Close, so there is no
    /// closing without an answer by that way. Both buttons begin with the idle skin, and the two
    /// skins stored at the end let the panel restyle them.
    /// </summary>
    static ModalPanel Modal() =>
        Popup<ModalPanel>(
                "CanvasModal",
                panel =>
                    Window(
                            panel.modalTitle = Title(),
                            null,
                            Pile(Glow(Palette.Cyan.WithAlpha(.7f), 190), panel.itemImage = Icon(80))
                                .Hidden()
                                .Into(out panel.item),
                            panel.modalText = Body().Points(18).AtLeast(0, 56).AtMost(520, 320),
                            Row(
                                20,
                                panel.cancelButton = Button(TextKeys.No, null, Palette.Idle)
                                    .Named(ControlNames.ModalCancel)
                                    .AtLeast(170, 54)
                                    .Hidden()
                                    .Into(out panel.cancelText)
                                    .Into(out panel.cancelButtonPanel),
                                panel.okButton = Button(TextKeys.Ok, null, Palette.Idle)
                                    .Named(ControlNames.ModalOk)
                                    .AtLeast(170, 54)
                                    .Into(out panel.okText)
                                    .Into(out panel.okButtonPanel)
                            )
                        )
                        .AtLeast(480),
                ModalOrder,
                Sorting.TopLayer
            )
            .With(panel =>
                (panel.neutroBtn, panel.positiveBtn) = (Skins.Button(Palette.Idle), Skins.Button(Palette.Confirm))
            );

    /// <summary>
    /// Shares the modal's layer with a higher order, 2100 against 2000, so a toast stays readable
    /// over an open question. AutoDestroy removes it after 2.6 * 3 = 7.8 seconds, well after the
    /// clip has ended.
    /// </summary>
    static ToastManager Notice() =>
        Sheet<ToastManager>(
                "ToastCanvas",
                toast =>
                    Toast(toast.msg = Body().Points(19))
                        .CentredAt(Anchor.Center, 0, ToastDrop)
                        .Animate(("show", ToastMotion())),
                ToastOrder,
                Sorting.TopLayer
            )
            .Plus(new AutoDestroy { timeOut = ToastSeconds * 3 });

    /// <summary>
    /// With 2.6 seconds the toast is opaque from .15 to 2.3, then fades and is switched off at 2.6.
    /// The slide from an offset of 40 ends at .3, so the text is at rest for nearly all of that
    /// time.
    /// </summary>
    static Clip ToastMotion() =>
        new Clip(ToastSeconds)
            .Fading("", (0, 0), (.15, 1), (ToastSeconds - .3, 1), (ToastSeconds, 0))
            .Sliding("", (0, 0, 40, 0), (.3, 0, 0, 0, Ease.Back))
            .Show("", (0, 1), (ToastSeconds, 0));

    /// <summary>
    /// The opening clip is still because the parts pop in by themselves, at .1, .2 and .3 seconds,
    /// with the gifts after them. The exit clip finds the column by the name "Tab", so the two
    /// strings have to agree. AutoDestroy is added disabled and handed out; once enabled it waits
    /// .3 seconds, just longer than the .25 the column takes to shrink.
    /// </summary>
    static LevelUpCanvas LevelUp() =>
        Popup<LevelUpCanvas>(
                "LevelUpCanvas",
                popup =>
                    Together(
                        Burst(Palette.Gold.WithAlpha(.75f), 900).CentredAt(Anchor.Center, 0, 110),
                        Column(
                                6,
                                Disc(
                                        Palette.Action,
                                        150,
                                        Icon("star", 64).CentredAt(Anchor.Left, -8, -26).Turned(18),
                                        Icon("star", 64).CentredAt(Anchor.Right, 8, -26).Turned(-18),
                                        popup.textLevel = Title().Points(68).Size(110, 90)
                                    )
                                    .Pulsing()
                                    .PopIn(.1f),
                                Banner(TextKeys.LevelUpTitle).PopIn(.2f),
                                Panel(
                                        Row(
                                            12,
                                            Gift("energy", out popup.textMaxEnergy, 0),
                                            Gift("gems", out popup.textGems, 1),
                                            Gift("gold", out popup.textGold, 2)
                                        ),
                                        popup.unlocked = Body().Tint(Palette.Good).AtMost(440)
                                    )
                                    .Padded(16)
                                    .PopIn(.3f),
                                Space(6),
                                MainButton(TextKeys.Ok, popup.Close).Named(ControlNames.LevelUpOk)
                            )
                            .Named("Tab")
                            .CentredAt(Anchor.Center)
                            .Into(out popup.tab)
                    ),
                LevelUpOrder,
                Sorting.ModalLayer
            )
            .Animate(("open", Motions.Still()), ("exit", Motions.Vanish().Scale("Tab", (0, 1), (.25, .8))))
            .With(popup => popup.Plus(new AutoDestroy { timeOut = .3f, Enabled = false }, out popup.autoDestroyer));

    /// <summary>
    /// Place staggers the gifts from left to right: 0, 1 and 2 appear at .45, .57 and .69 seconds,
    /// after the panel around them at .3.
    /// </summary>
    static ColumnLayout Gift(string icon, out Label amount, int place) =>
        Well(Icon(icon, 60), amount = Line().Points(19)).Size(140, 116).PopIn(.45f + place * .12f);
}
