/*
 * Runs the alliance chat window: one static field refers to the open window, and the static
 * message methods act on it or skip the rows when there is none. Opening hides the four row
 * templates, picks the alliance and asks ClanManager for the history; OnNewMessageList adds a
 * received history item by item. Live and past messages all pass through AddNewChatItem, which
 * drops an immediate repeat and otherwise has AddRow copy the fitting template. The list is then
 * eased to its end.
 */
namespace Velkarin.Game.Social;

/// <summary>The window of the alliance's chat.</summary>
public sealed class ChatCanvas : Component
{
    const string PopupName = "ChatCanvas";
    const int SecondsThatAreNow = 4;

    /// <summary>A notice of the backend's, in several languages.</summary>
    public sealed class ChatMessageEx
    {
        /// <summary>The kind: "system" or not.</summary>
        public string? m;

        /// <summary>The event, such as "join".</summary>
        public string? s;

        /// <summary>The name of the player whom it concerns.</summary>
        public string? u;

        /// <summary>The text by language; "xx" serves for the others.</summary>
        public Dictionary<string, string>? l;
        public SavedHeroInfo? hero;

        public bool IsSystem => m == "system";

        /// <summary>
        /// The player's language comes first, then "xx". The plain text serves only a notice
        /// without a table of texts; a table that lacks both languages gives null.
        /// </summary>
        public string? TextOr(string? plain) =>
            l is null ? plain : l.GetValueOrDefault(Util.getLanguageCode()) ?? l.GetValueOrDefault("xx");
    }

    static ChatCanvas? runtimeChatCanvas;

    /// <summary>
    /// Forgets the window when the world is reset, so that isOpen does not answer for one from
    /// before.
    /// </summary>
    static ChatCanvas() => World.OnReset(() => runtimeChatCanvas = null);

    public ChatItem templateMe = null!;
    public ChatItem templateOther = null!;
    public ChatItem templateOtherNews = null!;
    public ChatItem templateSystem = null!;
    public InputField inputBox = null!;
    public ScrollView? scrollRect;

    string? teamID;
    ChatLog.Item? lastMessage;

    public static bool isOpen() => runtimeChatCanvas.IsAlive();

    public static void Open() => OpenDebug(RuntimePopups.FindOrMake<ChatCanvas>(PopupName, "UI/ChatCanvas"));

    /// <summary>Makes a window that exists already the open one.</summary>
    public static void OpenDebug(ChatCanvas window)
    {
        runtimeChatCanvas = window;
        window.Init();
    }

    /// <summary>
    /// Works without an open window too: the runner is told "closeChat" either way, which is why
    /// FindAndClose checks isOpen first.
    /// </summary>
    public static void Close()
    {
        RuntimePopups.Discard(runtimeChatCanvas.OrNull()?.Object);
        runtimeChatCanvas = null;
        App.getRunner()?.OnAction("closeChat", null);
    }

    public static bool FindAndClose()
    {
        if (!isOpen())
            return false;
        Close();
        return true;
    }

    public static void OnNewMessage(TeamChatMessage message) =>
        runtimeChatCanvas.OrNull()?.AddNewChatItem(message, forceScroll: true);

    public static void OnNewMessage(ChatLog.Item message)
    {
        runtimeChatCanvas.OrNull()?.AddNewChatItem(message);
        runtimeChatCanvas.OrNull()?.ScrollToBottom();
    }

    /// <returns>Whether the history failed.</returns>
    public static bool OnNewMessageList(ChatLog? chatLog, NetworkManager.NetworkResponse response)
    {
        if (response.HasErrors)
        {
            Close();
            App.getNetworkManager().ClearCurrentRequest();
            return true;
        }
        // A missing history or a window closed in the meantime is not a failure, so the answer is
        // false.
        if (chatLog is null || runtimeChatCanvas.OrNull() is not { } window)
            return false;
        // An exception that leaves AddNewChatItem skips the remaining items and counts as a
        // failure. AddRow itself catches those from filling a row, so such a row is lost alone.
        try
        {
            chatLog.items?.ForEach(window.AddNewChatItem);
            window.ScrollToBottom();
            return false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }

    public void Init()
    {
        foreach (var template in (ChatItem[])[templateMe, templateOther, templateOtherNews, templateSystem])
            template.Object.SetActive(false);
        // An alliance id that is missing or empty gives way to the one in the save's clan request.
        teamID = ClanManager.clan?.teamId is { Length: > 0 } own ? own : App.getSaveGame().getClanRequest()?.teamID;
        ClanManager.queryChatLog(teamID);
    }

    public static void CloseMe() => Close();

    public void Chat(string message)
    {
        if (message != "")
            ClanManager.queryChat(teamID, "0", message);
    }

    public void AddNewChatItem(TeamChatMessage message, bool forceScroll) =>
        World.Guard(() =>
        {
            AddNewChatItem(new ChatLog.Item(message));
            if (forceScroll)
                ScrollToBottom();
        });

    public void AddNewChatItem(ChatLog.Item? item)
    {
        if (item is null)
            return;
        // Only the message just before is compared, by text and sender: "hi", "hi" from one player
        // gives one row, but "hi", "ok", "hi" gives three. A copy is remembered because
        // ChatIcon.ShowMessage overwrites Who on the item it is given.
        if (lastMessage is not null && (lastMessage.Message, lastMessage.Who) == (item.Message, item.Who))
            Log.Info($"DESCARTADO POR DUPLICADO = {item.Message}");
        else
            AddRow(lastMessage = new(item));
        // Chat leaves the typed text in the box; it is cleared here, when the player's own message
        // arrives, even one dropped as a repeat.
        if (ChatIcon.IsFromMe(item))
            inputBox.Text = "";
    }

    public void ScrollToBottom()
    {
        if (scrollRect is not null)
            Run(iScrollToBottom(scrollRect));
    }

    /// <summary>
    /// Takes milliseconds and divides them for the clock, which counts seconds. An age of 4 seconds
    /// still reads as now, 5 seconds as a time ago.
    /// </summary>
    static string Header(string name, long when)
    {
        var clock = App.getTime();
        string age =
            clock.SecondsElapsed(when / 1000) > SecondsThatAreNow
                ? App.T(TextKeys.TimeAgo).Replace("{time}", clock.SecondsElapsedToString(when / 1000))
                : App.T(TextKeys.ChatNow);
        return $"{name} <size=18><color=#aaaaaa>({age})</color></size>";
    }

    /// <summary>
    /// Y nears 0, the bottom, by keeping a quarter of its value each frame: 1, .25, .0625 and so
    /// on, about a millionth after ten frames.
    /// </summary>
    static IEnumerator<Wait> iScrollToBottom(ScrollView list)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            list.Position = list.Position with { Y = list.Position.Y * .25f };
            yield return Wait.Frame;
        }
    }

    void AddRow(ChatLog.Item item)
    {
        var notice = item.ReadNotice();
        // The hero is tested first, so a system notice that carries one gets the news row.
        var template = notice switch
        {
            { hero: not null } => templateOtherNews,
            { IsSystem: true } => templateSystem,
            _ => ChatIcon.IsFromMe(item) ? templateMe : templateOther,
        };
        // A plain message is escaped, so its markup shows as typed; a notice's text goes in as
        // written and may use markup.
        string? text = notice is null ? RichText.Escape(item.Message) : notice.TextOr(item.Message);
        if (notice is { IsSystem: true, s: "join" } && ChatIcon.IsRelatedToMe(notice))
            text = App.T(TextKeys.ClanWelcome);

        var row = template.AddCopy(template.Object.Parent!);
        try
        {
            row.Set(
                Header(template == templateMe ? App.T(TextKeys.ChatMe) : RichText.Escape(item.Who), item.When),
                text ?? ""
            );
            // Must follow Set, because SetHero replaces the hero placeholder inside the text that
            // Set has put in the label.
            if (notice?.hero is { } hero)
                row.SetHero(hero);
        }
        catch (Exception exception)
        {
            Log.Error($"ERR:{exception}");
            row.Object.Destroy();
        }
    }
}
