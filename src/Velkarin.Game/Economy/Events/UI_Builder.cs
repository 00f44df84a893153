/*
 * Turns a page into a panel of widgets. Generate clears the old content, makes a panel named after
 * the page and passes its widgets to Build one by one. Build looks up the widget's kind in Kinds,
 * copies that template and leads the new UI_BuilderItem through a fixed order of calls, starting
 * with Init. A widget that cannot be shown is discarded, and the rest of the page still gets
 * built.
 */
using static Velkarin.Game.Economy.UI_WidgetType;

namespace Velkarin.Game.Economy;

/// <summary>Builds a page of the events document from its widgets.</summary>
public sealed class UI_Builder : Component
{
    public const string TemplateFolder = "UI/Builder/";

    /// <summary>
    /// Places are x, y, width and height. UI_BuilderItem.Place turns the sign of y, so 250 here
    /// becomes an offset of -250.
    /// </summary>
    static readonly (int, int, int, int) TextPlace = (-294, -250, 556, 500);
    static readonly (int, int, int, int) ButtonPlace = (-40, 250, 80, 60);

    /// <summary>
    /// The place is a default for widgets that bring no size of their own. A null place leaves the
    /// template's own box as it is. A type without an entry here is not built.
    /// </summary>
    static readonly Dictionary<UI_WidgetType, (string Template, (int X, int Y, int W, int H)? Place)> Kinds = new()
    {
        [image] = ("Image", (-1, 0, 626, 520)),
        [button] = ("Button", ButtonPlace),
        [buttonOffer] = ("ButtonOffer", ButtonPlace),
        [timeLabel] = ("TimeLabel", (-260, 190, 300, 160)),
        [label] = ("Label", TextPlace),
        [labelClosed] = ("LabelClosed", (0, 210, 600, 80)),
        [labelHeader] = ("LabelHeader", TextPlace),
        [labelHeader2] = ("LabelHeader2", TextPlace),
        [dayProgress] = ("DayProgress", (-300, -86, 380, 60)),
        [labelHeader3] = ("LabelHeader3", TextPlace),
        [showcaseEvent] = ("showcaseEvent", null),
        [panel9s] = ("Panel9S", (16, 16, 220, 100)),
        [labelRibbon] = ("LabelRibbon", (190, -176, 220, 55)),
        [labelIcon] = ("LabelIcon", TextPlace),
        [characterOffer] = ("characterOffer", (0, 0, 512, 512)),
        [rewardList] = ("RewardList", null),
    };

    /// <summary>Has to be the builder's own object, whose children a clean build destroys.</summary>
    public SceneObject rootPanel = null!;
    public EventList.Item? uiScene;

    /// <summary>
    /// Keeps the page it read in uiScene; the other overload leaves that field alone.
    /// </summary>
    public bool Generate(string json, bool cleanBuild) =>
        Generate(uiScene = Util.JSON_DeserializeSafe<EventList.Item>(json), cleanBuild);

    /// <returns>False without a page.</returns>
    public bool Generate(EventList.Item? page, bool cleanBuild)
    {
        // ToList takes a copy of the children, so that discarding them cannot disturb the loop.
        if (cleanBuild)
            Object.Children.ToList().ForEach(RuntimePopups.Discard);
        // A clean build has already emptied the builder by now, so a null page leaves nothing on
        // show.
        if (page is null)
        {
            Log.Warning("Unable to generate UI Scene");
            return false;
        }
        RuntimePopups.Discard(Object.Children.FirstOrDefault(child => child.Name == page.name));
        var panel = Resources.Require<Template>(TemplateFolder + "Panel").Instantiate(rootPanel);
        panel.Name = ControlNames.EventPage(page.name);
        foreach (var widget in page.widgets ?? [])
            Build(widget, page, panel);
        // Laid out once the widgets are all in, so that the panel measures its full content.
        panel.Box?.LayOutNow();
        return true;
    }

    /// <summary>
    /// Init has to come before the image, the lock and the text, which depend on the type, event
    /// and name that it stores.
    /// </summary>
    static void Build(UI_Widget widget, EventList.Item page, SceneObject panel)
    {
        // A page with a type that is not in the table still shows its other widgets.
        if (!Kinds.TryGetValue(widget.type, out var kind))
            return;
        // The pattern matches just the kinds that have a place, and a size given by the page wins
        // over it.
        if (kind.Place is var (x, y, w, h))
            widget.size ??= new(x, y, w, h);
        var item = Util.RequireTemplate(TemplateFolder + kind.Template).Instantiate(panel).Get<UI_BuilderItem>()!;
        if (widget.type == rewardList)
            item.FillRewards(widget.rewards ?? []);
        // An offer without a hero is dropped before Init runs, so no timer is started for it.
        if (
            (widget.type == characterOffer && !FillOffer(item, widget))
            || !item.Init(widget.type, widget.name, panel, widget.size, page.name, page.definition)
        )
        {
            RuntimePopups.Discard(item.Object);
            return;
        }
        item.LoadImage(widget.file, widget.iconSize);
        item.SetDebugMode(page.debug);
        item.SetClick(widget.click);
        item.myLock?.SetActive(item.IsAbovePlayer);
        WriteText(item, widget);
        item.SetAlign(widget.align);
    }

    /// <summary>
    /// The first reward has to have the key "hero", or the widget is dropped. A failure while the
    /// hero is filled in or loaded is logged and still returns true, so the widget stays with what
    /// it has by then.
    /// </summary>
    static bool FillOffer(UI_BuilderItem item, UI_Widget widget)
    {
        if (widget.rewards is not [{ key: "hero" } hero, ..])
        {
            Log.Warning("INVALID CHARACTER-OFFER HERO (check rewards)");
            return false;
        }
        try
        {
            item.Get<CharacterOfferInfo>()!.Init(hero);
            item.ShowOfferedHero(hero, widget.xform);
        }
        catch (Exception failure)
        {
            Log.Warning($"INVALID HERO OFFER:{widget.name}\n{failure.Message}");
        }
        return true;
    }

    /// <summary>
    /// A widget with textRequire chooses by the player's level alone, even before the event starts.
    /// Without it, the time before the start shows textBeforeStart, or an empty text if there is
    /// none.
    /// </summary>
    static void WriteText(UI_BuilderItem item, UI_Widget widget)
    {
        if (widget.textRequire is not null)
            item.SetText(item.IsAbovePlayer ? widget.textRequire : widget.text);
        else if (item.isWaitingToStart())
            item.SetText(widget.textBeforeStart?.getLanguage() ?? "");
        else
            item.SetText(widget.text);
    }
}
