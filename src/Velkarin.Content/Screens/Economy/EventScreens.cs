/*
 * Builds the events popup, with a column of tabs beside an area for the chosen page, and adds the
 * lively behaviour to the menu button that leads there. Screen is registered as a template and
 * takes its tab from PageTab, whose click calls back into the screen. The page area carries a
 * UI_Builder and is otherwise empty.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The events screen, and what its button on the menu does while an event runs.</summary>
public sealed class EventScreens : IContentPack
{
    /// <summary>
    /// The tab column uses the same height, so both halves line up. With 236 for the tabs and a gap
    /// of 12, the row is 874 wide.
    /// </summary>
    public const float PageWidth = 626,
        PageHeight = 520;

    public void Register(ResourceCatalog catalog) => catalog.Template(EventCanvas.TemplatePath, () => Screen().Object);

    public static ButtonEx Lively(ButtonEx button)
    {
        // Made first so that the chain can fill its particle and animator, and attached last, when
        // both are set.
        var manager = new EventsMenuManager();
        // The pulse looks for a child named "icon", so the button passed in needs one. Twinkle
        // derives its rate from the reach: 28 / 8 gives 3.5.
        return button
            .Holding(Twinkle(28).Into(out manager.particle))
            .Animate(("Calling", Motions.Pulse("icon")))
            .Into(out manager.animator)
            .Plus(manager);
    }

    /// <summary>Stars that keep rising from an area of that half width.</summary>
    public static ParticleEmitter Twinkle(float reach) =>
        new SceneObject("Twinkle").Add(
            new ParticleEmitter
            {
                Sprite = Motes.Star,
                Rate = reach / 8,
                Loop = true,
                Life = new Interval(.6f, 1.1f),
                Speed = new Interval(10, 30),
                Size = new Interval(10, 20),
                EndSize = .2f,
                Area = new(reach, reach, 0),
                Color = Palette.Light,
                Cover = .6f,
                UnscaledTime = true,
            }
        );

    /// <summary>
    /// The builder's rootPanel is its own object, so page content goes inside the fixed area and
    /// cannot shift the tabs. Title and tab list share eventTabGroup, which lets the script treat
    /// them as one, and the close button lies outside the row, at the panel's corner.
    /// </summary>
    static EventCanvas Screen() =>
        Popup<EventCanvas>(
                "EventCanvas",
                screen =>
                    Panel(
                            Row(
                                12,
                                Column(
                                        Title(TextKeys.Events),
                                        Scroll(Column(6, screen.eventTab = PageTab(screen))).Named("EventTabs")
                                    )
                                    .Size(236, PageHeight)
                                    .Into(out screen.eventTabGroup),
                                screen.eventView = Area()
                                    .Named("EventView")
                                    .Size(PageWidth, PageHeight)
                                    .Object.Add<UI_Builder>()
                                    .With(builder => builder.rootPanel = builder.Object)
                            ),
                            CloseButton(screen.Close).CentredAt(Anchor.TopRight, -8, -8)
                        )
                        .CentredAt(Anchor.Center)
                        .PopIn()
                        .Into(out screen.eventMain)
            )
            .With(screen => screen.overlayType = OverlayType.events);

    /// <summary>
    /// The click passes the tab itself, so SelectTab learns which one was chosen without an index.
    /// The hourglass badge starts hidden and is held over the tab, so showing it does not move the
    /// label.
    /// </summary>
    static EventCanvasTab PageTab(EventCanvas screen) =>
        Item<EventCanvasTab>(
            "EventTab",
            tab =>
                Tab(tab.label = Heading().Points(17), () => screen.SelectTab(tab), out tab.selected)
                    .Tall(56)
                    .Holding(
                        tab.limits = Caption()
                            .Size(22)
                            .Holding(Icon("hourglass", 22).CentredAt(Anchor.Center))
                            .At(Anchor.TopRight, -4, -4)
                            .Hidden()
                    )
        );
}
