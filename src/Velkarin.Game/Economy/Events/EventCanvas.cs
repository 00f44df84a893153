/*
 * Shows the event pages as tabs, one page at a time. Open replaces any screen that is still there,
 * and SelectTab hands the chosen tab's page to the UI_Builder and takes over that page's closing
 * question. Leaving goes through Close, which may ask first, and then FinalClose, or through
 * FindAndClose, which does not ask. The selected tab, the opening parameters and the question are
 * static, so they outlast the screen object until the world is reset.
 */
namespace Velkarin.Game.Economy;

/// <summary>The screen for events and offers: a tab for each page of the events document that is to be shown.</summary>
public sealed partial class EventCanvas : PopupBase, IBackHandler
{
    public const string TemplatePath = "UI/Canvas/EventCanvas";

    /// <summary>Also the tab that the next opening starts from.</summary>
    public static int tabSelectedID;
    /// <summary>
    /// Set before the screen is made, so that a new instance can read it from its first moment.
    /// </summary>
    public static string[]? s_openParams;

    /// <summary>The text key of the question that the selected page asks before closing.</summary>
    public static string? s_askConfirmClose = "";

    public SceneObject eventTabGroup = null!;
    public EventCanvasTab eventTab = null!;
    public UI_Builder eventView = null!;
    public SceneObject eventMain = null!;
    public bool autoreloadActive;
    public float autoreloadTime;
    public List<EventCanvasTab> tabInstances = [];

    /// <summary>
    /// Statics would otherwise carry the tab, the parameters and the question over into the world
    /// after a reset.
    /// </summary>
    static EventCanvas() => World.OnReset(() => (tabSelectedID, s_openParams, s_askConfirmClose) = (0, null, ""));

    /// <param name="parameters">
    /// Null for all pages; else "gamePacks" with names, "temporalOffer" or "tab" with a name, or "offer" with the JSON
    /// of pages. "filter:events" may stand anywhere.
    /// </param>
    public static void Open(string[]? parameters)
    {
        // The screen is looked up by name, so the old one has to go before another is made under
        // the same name.
        RuntimePopups.Discard(FindScreenObject());
        s_openParams = parameters;
        var screen = RuntimePopups.Make<EventCanvas>(nameof(EventCanvas), TemplatePath);
        if (screen.Get<Canvas>() is { } canvas)
            (canvas.PlaneDistance, canvas.SortingLayer, canvas.SortingOrder) = (2, Sorting.ModalLayer, 100);
        screen.Object.SetActive(true);
        if (parameters is ["gamePacks", { Length: > 0 } pack, ..])
            Report(Analytics.paramGuiAction.show, pack);
        else if (parameters is ["temporalOffer", { Length: > 0 } offer, ..])
            Report(Analytics.paramGuiAction.show_auto, offer);
    }

    public static SceneObject? FindScreenObject() => RuntimePopups.FindObject(nameof(EventCanvas));

    public static EventCanvas? FindEventCanvas() => FindScreenObject()?.Get<EventCanvas>();

    public static PopupBase? Find() => FindEventCanvas();

    /// <summary>
    /// Leaves without the page's question and without the "closeEvents" notice, for widgets that
    /// lead to another screen. The cancel report goes first, because it reads the tabs of the
    /// screen that is then discarded.
    /// </summary>
    public static void FindAndClose()
    {
        FindEventCanvas()?.SendCancelInteractions();
        RuntimePopups.Discard(FindScreenObject());
    }

    /// <summary>
    /// The player's own choice: it plays the sound even if the tab is already selected, and then
    /// selects without force, so that choosing the same tab again builds nothing.
    /// </summary>
    public void SelectTab(EventCanvasTab? tab)
    {
        if (tab is null)
            return;
        App.PlayUI(AudioCommon.ui_select_card);
        SelectTab(tab.tabID, false);
    }

    /// <summary>
    /// An id outside the events falls back to 0: with three events, both -1 and 3 select the first
    /// tab. With forceUpdate the current page is built again, and no "show" is reported for it.
    /// </summary>
    public void SelectTab(int id, bool forceUpdate)
    {
        var index = id >= 0 && id < App.getEvents().Count() ? id : 0;
        // The second test also covers the time before tabInstances is filled, when there is
        // nothing to select.
        if ((!forceUpdate && index == tabSelectedID) || index >= tabInstances.Count)
            return;
        tabSelectedID = index;
        // The index is a position in tabInstances but is compared with tabID here, so the list has
        // to be in tabID order, counted from 0.
        tabInstances.ForEach(tab => tab.selected.SetActive(tab.tabID == index));

        var chosen = tabInstances[index];
        // Generate fails for a tab without a page; its tab is then hidden.
        if (!eventView.Generate(chosen.widgetScene, true))
        {
            chosen.Object.SetActive(false);
            return;
        }
        s_askConfirmClose = chosen.widgetScene.closeQuestion;
        if (!forceUpdate)
            Report(Analytics.paramGuiAction.show, chosen.widgetScene.name);
    }

    public void OnBack() => Close();

    /// <summary>
    /// With an empty question the screen goes at once. Otherwise Ok runs FinalClose, and No has no
    /// action, so the screen stays.
    /// </summary>
    public override void Close()
    {
        if (string.IsNullOrEmpty(s_askConfirmClose))
            FinalClose();
        else
            App.ShowModalPanel(
                App.T(TextKeys.Market),
                App.T(s_askConfirmClose),
                App.T(TextKeys.Ok),
                FinalClose,
                App.T(TextKeys.No),
                null,
                ModalPanelManager.Avatar.COLONELERROR,
                "promoSkip",
                "cancel"
            );
    }

    /// <summary>
    /// The cancel report has to come before the discard, while the tabs can still be read.
    /// </summary>
    public void FinalClose()
    {
        SendCancelInteractions();
        // The question belongs to the page being left, and being static it would still be there at
        // the next opening.
        s_askConfirmClose = "";
        RuntimePopups.Discard(Object);
        App.NotifyAction("closeEvents");
    }

    /// <summary>
    /// The lit marker tells which tab is open, so this relies on SelectTab having switched the
    /// markers.
    /// </summary>
    public void SendCancelInteractions()
    {
        foreach (var tab in tabInstances.Where(tab => tab.selected.ActiveSelf))
            Report(Analytics.paramGuiAction.cancel, tab.Object.Name);
    }

    protected override void OnCreate()
    {
        if (eventTab is null || eventView is null)
            Log.Error($"EventCanvas - {Object.Name}\nfaltan referencias. Asignar en el editor");
        else
            eventTab.Object.SetActive(false);
    }

    // It may lie over the shop, which would otherwise take the key.
    protected override void OnEnable() => Input.HoldBack(this);

    /// <summary>
    /// Pairs with HoldBack, so that a screen that is gone or hidden no longer holds the back key.
    /// </summary>
    protected override void OnDisable() => Input.ReleaseBack(this);

    static void Report(Analytics.paramGuiAction action, string name) =>
        App.getAnalytics().Send_GuiInteraction(action, name);
}
