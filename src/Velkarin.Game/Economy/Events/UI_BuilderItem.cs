/*
 * Fills and runs one widget of a page. UI_Builder calls Init first, which stores the type, the
 * event and its name, places the box and starts the timer; the image, click words and text follow.
 * Timers, models and clicks all read that stored state. A later OnClick checks the player's level
 * and then follows the click words to another screen.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Economy;

/// <summary>One widget of an event page. Each template has only the parts that its kind needs.</summary>
public sealed partial class UI_BuilderItem : Component
{
    const int DefaultWidth = 150,
        DefaultHeight = 75;

    /// <summary>
    /// The names that a page may use for a text's alignment.
    /// </summary>
    static readonly Dictionary<string, Vector2> Alignments = new()
    {
        ["UpperLeft"] = Anchor.TopLeft,
        ["UpperCenter"] = Anchor.Top,
        ["UpperRight"] = Anchor.TopRight,
        ["MiddleLeft"] = Anchor.Left,
        ["MiddleCenter"] = Anchor.Center,
        ["MiddleRight"] = Anchor.Right,
        ["LowerLeft"] = Anchor.BottomLeft,
        ["LowerCenter"] = Anchor.Bottom,
        ["LowerRight"] = Anchor.BottomRight,
    };

    public UI_WidgetType type;
    public Label? myText;
    public Image? myImage;
    public Image? myDebug;
    public OfferRewardItem? myListTemplate;
    /// <summary>
    /// The action of a click: the first word names it, and OnClick matches the words.
    /// </summary>
    public List<string>? click;

    /// <summary>The lock of a button, shown while the event asks for a higher level than the player's.</summary>
    public SceneObject? myLock;
    public EventList.Definition? myEvent;
    public string myEventName = "";

    /// <summary>Whether the event asks for a higher level than the player's.</summary>
    public bool IsAbovePlayer => myEvent is not null && Save.getPlayerLevel() < myEvent.requireLevel;

    static SaveGame Save => App.getSaveGame();

    /// <returns>False when the widget is to be destroyed.</returns>
    public bool Init(
        UI_WidgetType kind,
        string? name,
        SceneObject parent,
        UI_Size? size,
        string eventName,
        EventList.Definition? definition
    )
    {
        (type, Object.Name, myEvent, myEventName) = (
            kind,
            ControlNames.EventPage(name ?? $"{kind}"),
            definition,
            eventName
        );
        Object.SetParent(parent);
        if (size is not null && Object.Box is { } box)
            Place(box, size);
        // A widget without a definition has no event time to follow, so it is kept without a
        // timer.
        if (definition is null)
            return true;
        // Filled at once, so the bar does not wait for its timer. This may switch the object off,
        // which SetTimeOut then answers with false.
        if (type == UI_WidgetType.dayProgress)
            fillData(App.T(TextKeys.Day));
        // A definition whose end time cannot be had also leads to the widget being discarded.
        return definition.TryGetTimeOut(out var end) && SetTimeOut(end);
    }

    public void LoadImage(string? file, UI_Size? iconSize)
    {
        // For a showcase the file text names a hero, not a picture.
        if (type == UI_WidgetType.showcaseEvent)
        {
            ShowHero(file);
            return;
        }
        if (string.IsNullOrEmpty(file) || myImage is null)
            return;
        var path = file.Replace("{assets}", "assetdownload");
        // Tries the path as a sprite and then as a plain image, except for ".rgbc" files, which
        // have no second try.
        var sprite =
            VResources.Load<Sprite>(path, false)
            ?? (path.EndsWith(".rgbc", StringComparison.Ordinal) ? null : VResources.LoadImage(path));
        // The template keeps its own picture and box if nothing was found.
        if (sprite is null)
            return;
        myImage.Sprite = sprite;
        if (iconSize is not null)
            Place(myImage.Box, iconSize);
    }

    /// <summary>
    /// Adds a row for each reward beside the template row. An empty list just hides the template.
    /// </summary>
    public void FillRewards(List<RewardItem> rewards)
    {
        if (myListTemplate is null)
            return;
        myListTemplate.Object.SetActive(false);
        foreach (var (index, reward) in rewards.Index())
        {
            var row = myListTemplate.AddCopy(myListTemplate.Object.Parent!);
            row.SetReward(reward);
            // Rows 0, 2, 4 and so on keep their background, which makes stripes.
            row.background.Enabled = index % 2 == 0;
        }
    }

    public void SetDebugMode(bool isDebug) => myDebug?.Object.SetActive(isDebug);

    public void SetClick(List<string>? words) => click = words;

    /// <summary>
    /// A missing text leaves the template's own words in place.
    /// </summary>
    public bool SetText(UI_Text? text) => text is not null && SetText(text.getLanguage());

    /// <summary>"#" is a line break, except in a colour tag.</summary>
    public bool SetText(string text)
    {
        // The time label is written by its timer, so a text from the page is refused.
        if (myText is null || type == UI_WidgetType.timeLabel)
            return false;
        var name = App.getNetworkManager() is { } network ? network.displayName : "DisplayName";
        // The name is escaped so that markup in it shows as plain text. The order of the last two
        // steps matters: each "#" becomes a line break first, and then the colour tags get theirs
        // back.
        myText.Text = text.Replace("{name}", RichText.Escape(name ?? ""))
            .Replace('#', '\n')
            .Replace("<color=\n", "<color=#");
        return true;
    }

    /// <summary>
    /// A null or unknown anchor leaves the template's alignment.
    /// </summary>
    public void SetAlign(string? anchor)
    {
        if (Alignments.TryGetValue(anchor ?? "", out var alignment))
            myText?.Alignment = alignment;
    }

    /// <summary>
    /// The level is tested before the click words, so a locked button explains itself whatever it
    /// would open. Words that match no action do nothing beyond the log line.
    /// </summary>
    public void OnClick()
    {
        Log.Info("CLICK UI-BUILDER:" + Util.JSON_Serialize(click));
        if (IsAbovePlayer)
            App.ShowModalPanel(App.T(TextKeys.Events), App.T(TextKeys.NotReadyYet), Avatar.COLONEL);
        else if (click is ["arena", "duels", ..])
            LeaveFor(() => ArenaManager.Open(["fromMenu", "npcs"]));
        else if (click is ["minimap", ..] && myEvent is not null)
            OpenMission(myEvent);
    }

    /// <summary>
    /// A width or height of zero or less takes the default: 0 by 60 becomes 150 by 60. The result
    /// is also written back into the size object.
    /// </summary>
    static void Place(Box box, UI_Size size)
    {
        (size.w, size.h) = (size.w > 0 ? size.w : DefaultWidth, size.h > 0 ? size.h : DefaultHeight);
        (box.Offset, box.Size) = (new(size.x, -size.y), new(size.w, size.h));
    }

    // The menu's scene stays in memory, so the page would still be there, out of date, on the way back.
    static void LeaveFor(Action openScreen)
    {
        openScreen();
        // Not Close, because the page's question would hold up a player who is already on the way
        // to the next screen.
        EventCanvas.FindAndClose();
    }

    /// <summary>
    /// Opens the mission of the next open day. A negative day means there is none, and the player
    /// gets a message while the events screen stays open.
    /// </summary>
    void OpenMission(EventList.Definition definition)
    {
        if (definition.type != EventList.EventClass.minimap)
            Log.Warning("UI Builder Error!\nInvalid action 'minimap' for event type:" + definition.type);
        else if (Save.getEventNextOpenDay(myEventName) is >= 0 and var day)
            LeaveFor(() => MapManager3D.OpenMission(TextKeys.EventMission(myEventName, day)));
        else
            App.ShowModalPanel(
                App.T(TextKeys.Event),
                App.T(TextKeys.EventClosedOrCompleted),
                App.T(TextKeys.Ok),
                Avatar.COLONEL
            );
    }
}
