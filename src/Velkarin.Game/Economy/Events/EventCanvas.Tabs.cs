/*
 * Chooses the event pages to show, builds a tab for each and selects the first one to open.
 * OnStart drives it: ChoosePages narrows the list by s_openParams, AddTabs drops pages above the
 * player's level and puts ended ones last, and iSelectTab opens the page a frame later.
 * tabSelectedID is the index into tabInstances and is set back to 0 whenever the parameters narrow
 * the list.
 */
namespace Velkarin.Game.Economy;

// Which pages get a tab, and in what order.
public sealed partial class EventCanvas
{
    protected override void OnStart()
    {
        eventMain.SetActive(false);
        if (ChoosePages() is not { } pages)
        {
            Log.Warning("Not found Offer. Closing...");
            FinalClose();
            return;
        }
        AddTabs([.. pages.OrderByDescending(page => page.order)]);
        // The name is compared with the tab object's name, which AddTab takes from
        // ControlNames.EventPage, and not with the page's own name.
        if (s_openParams is ["tab", var name, ..] && tabInstances.Find(tab => tab.Object.Name == name) is { } named)
            tabSelectedID = named.tabID;
        eventMain.SetActive(true);
        // The remembered index may come from a longer list of tabs.
        if (tabSelectedID >= tabInstances.Count)
            tabSelectedID = 0;
        Run(iSelectTab(tabSelectedID));
    }

    /// <summary>
    /// A page without a definition or an end time never ends; one with less than a second left
    /// already has.
    /// </summary>
    static bool HasEnded(EventList.Item page) =>
        page.definition is { } definition && definition.TryGetTimeOut(out var end) && App.getTime().SecondsTo(end) < 1;

    /// <summary>
    /// A required level of 0 or 1, or no definition, leaves the page open to everyone.
    /// </summary>
    static bool IsWithinLevel(EventList.Item page) =>
        page.definition is not { hiddenUntilLevel: >= 2 and var level } || App.getSaveGame().getPlayerLevel() >= level;

    static bool IsListed(EventList.Item page) =>
        page is { enabled: true, hidden: false }
        && (!page.isTemporalOffer || App.getSaveGame().isTemporalOfferActive(page.name));

    /// <returns>Null when the one offer that was asked for does not exist.</returns>
    List<EventList.Item>? ChoosePages()
    {
        // A copy, so that the RemoveAll calls below do not touch the shared event list.
        List<EventList.Item> pages = [.. App.getEvents().Items];
        if (s_openParams is not { } words)
            return pages;
        Log.Info("OPEN EVENT PARAMS:\n" + Util.JSON_Serialize(words));
        if (words is ["gamePacks", ..])
        {
            // The page names may stand anywhere among the words after "gamePacks".
            pages.RemoveAll(page => !words.Contains(page.name));
            StartFromFirstTab(hideTabs: pages.Count == 1);
        }
        if (words.Contains("filter:events"))
        {
            pages.RemoveAll(page => page.showIcon is not ("events" or "event"));
            StartFromFirstTab(hideTabs: false);
        }
        if (words is not [("offer" or "temporalOffer") and var form, var argument, ..])
            return pages;

        StartFromFirstTab(hideTabs: true);
        // "temporalOffer" names a page that is already known, while "offer" carries the event
        // document itself as its argument.
        if (form == "temporalOffer")
            return pages.Find(page => page.name == argument) is { } offer ? [offer] : null;
        var sent = new EventList();
        sent.Load(argument);
        return [.. sent.Items];
    }

    void StartFromFirstTab(bool hideTabs)
    {
        tabSelectedID = 0;
        if (hideTabs)
            eventTabGroup.SetActive(false);
    }

    void AddTabs(List<EventList.Item> pages)
    {
        // Splits the pages by whether they have ended; a lookup gives an empty group for a missing
        // key, so neither loop needs a check.
        var reachable = pages.Where(IsWithinLevel).ToLookup(HasEnded);
        // A page that stands alone is shown even when it is hidden or disabled, since IsListed is
        // then skipped.
        foreach (var page in reachable[false].Where(page => pages.Count == 1 || IsListed(page)))
            AddTab(page);
        foreach (var page in reachable[true])
        {
            // Ended pages get a tab without the IsListed test, with the limits label visible but
            // blank.
            var limits = AddTab(page).limits;
            limits.Text = "";
            limits.Object.SetActive(true);
        }
    }

    EventCanvasTab AddTab(EventList.Item page)
    {
        // The count is read before the tab is added, so tabID equals its index in tabInstances.
        var tab = eventTab.AddCopy(eventTab.Object.Parent!);
        (tab.Object.Name, tab.tabID, tab.widgetScene) = (ControlNames.EventPage(page.name), tabInstances.Count, page);
        tab.label.Text = page.header?.getLanguage() ?? "!!MISSING LABEL\n" + page.name;
        tab.selected.SetActive(false);
        tabInstances.Add(tab);
        return tab;
    }

    IEnumerator<Wait> iSelectTab(int id)
    {
        yield return Wait.Frame;
        SelectTab(id, true);
    }
}
