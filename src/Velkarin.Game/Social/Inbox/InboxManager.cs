/*
 * Shows the inbox entries as rows and drives the claiming of them. Show discards the rows when
 * Inbox says it is dirty, then Init either builds rows from the Inbox data or refreshes the ones
 * it has. A tap runs OnClickItem, which may refuse or ask first, and QueryClaim then sends the
 * request. ClaimInbox finishes a claim by uid, and ItemExpired drops an entry that has run out;
 * both go through Remove, which keeps Inbox and the rows in step. mInboxItemDictionary, keyed by
 * uid, is the state that these steps share.
 */
namespace Velkarin.Game.Social;

/// <summary>The menu's list of what the backend has sent the player.</summary>
public sealed class InboxManager : PopupBase
{
    public MenuManager MenuManager = null!;
    public ScrollView scrollEx = null!;
    public SceneObject Content = null!;
    public InboxItemScript Template = null!;
    public SceneObject InboxItems = null!;
    public SceneObject NoElementsObject = null!;
    public Label ExpirationMessage = null!;

    public readonly Dictionary<string, InboxItemScript> mInboxItemDictionary = [];

    /// <summary>The rows whose claim is on its way.</summary>
    public readonly Dictionary<string, InboxItemScript> inProgressInboxRewards = [];
    readonly List<SceneObject> scrollItems = [];
    bool noElements;
    /// <summary>
    /// Set by Build and cleared by Reset; it decides whether Init builds rows or just refreshes
    /// them.
    /// </summary>
    bool isInitialized;

    public static Inbox Inbox => App.getInbox();

    /// <summary>
    /// The setter shows exactly one of the two objects: InboxItems when false, NoElementsObject
    /// when true.
    /// </summary>
    public bool NoElements
    {
        get => noElements;
        set
        {
            noElements = value;
            InboxItems.SetActive(!value);
            NoElementsObject.SetActive(value);
        }
    }

    public override bool Show(string? parameters)
    {
        Object.SetActive(true);
        ReportOpen();
        OnFocus();
        // Reset must come before Init, since clearing isInitialized is what makes Init build rows
        // from the current data.
        if (Inbox.isDirty())
            Reset();
        Init();
        scrollEx.Vertical = true;
        App.getTutorialManager().showMsg();
        return true;
    }

    public override void Close()
    {
        Object.SetActive(false);
        ReportClose();
    }

    public void Init()
    {
        // Rows survive Close, so a reopened inbox that is not dirty reuses them.
        if (isInitialized)
            foreach (var row in mInboxItemDictionary.Values.ToList())
                row.Object.SetActive(!row.Claimed);
        else
            Build();

        var waiting = mInboxItemDictionary.Values.Where(row => !row.Claimed).ToList();
        NoElements = waiting.Count == 0;
        // The test also stores the higher count, so a repeated Init with the same rows sends
        // nothing again.
        if (hasNewInboxGiftItems(waiting.Count(row => row.Gift)))
            SendGiftEvents();
        if (hasNewInboxChestItems(waiting.Count(row => row.GetInboxInfo().key == "chest")))
            SendChestEvents();
    }

    public void Reset()
    {
        foreach (var row in mInboxItemDictionary.Values)
            Discard(row);
        mInboxItemDictionary.Clear();
        isInitialized = false;
        Inbox.UpToDate();
    }

    public InboxItemScript? GetInboxItem(string uid) => mInboxItemDictionary.GetValueOrDefault(uid);

    public void OnClickItem(InboxItemScript row)
    {
        var entry = row.GetInboxInfo();
        // The uid is noted when the request goes out, so a second tap does not send another.
        if (row.Claimed || inProgressInboxRewards.ContainsKey(entry.uid!))
            return;

        // A hero or rune without a free slot stops here and stays in the inbox; an xpBoost is
        // claimed only after a yes.
        if (entry.key == "hero" && !App.getSaveGame().freeHeroSlots())
            ExpandSlotsDialog.Open();
        else if (entry.key == "rune" && !App.getSaveGame().freeRuneSlots())
            Notices.Error(TextKeys.Error, TextKeys.RuneSlotsLimitReached);
        else if (entry.key == "xpBoost")
            Notices.Ask(TextKeys.Inbox, BoostQuestion(entry), () => QueryClaim(row));
        else
            QueryClaim(row);
    }

    public void QueryClaim(InboxItemScript row)
    {
        string uid = row.GetInboxInfo().uid!;
        App.PlayUI(AudioCommon.ui_spend_click);
        inProgressInboxRewards[uid] = row;
        var attributes = new EventAttributes
        {
            [ProtocolFields.Uid] = uid,
            [ProtocolFields.Tutorial] = App.getTutorialManager().isActive() ? 1 : 0,
        };
        App.getNetworkManager().queryEvent(ServerEvents.ClaimInbox, attributes, uid, 0.2f);
    }

    /// <summary>Takes a claimed entry off the list.</summary>
    /// <returns>Its key, sub and quantity joined by "-"; null when it has no row.</returns>
    public string? ClaimInbox(string uid)
    {
        if (mInboxItemDictionary.GetValueOrDefault(uid) is not { } row)
            return null;
        var entry = row.GetInboxInfo();
        row.Claimed = true;
        // The entry was read beforehand, because Remove discards the row.
        Remove(uid);
        if (row.Gift)
        {
            ReportGift("inboxGiftClaimed", entry);
            LowerSeen(Constants.PLAYER_PREFS_SEEN_INBOXGIFT);
        }
        if (entry.key == "chest")
            LowerSeen(Constants.PLAYER_PREFS_SEEN_INBOXCHEST);
        // The answer is the moment of the claim, which no tap makes: the tutorial moves its arrow on then.
        TutorialTap.AsksAt(Events.InboxClaimed);
        return $"{entry.key}-{entry.sub}-{entry.quantity}";
    }

    public void ItemExpired(string uid)
    {
        Remove(uid);
        // Read after Remove, so the mark reflects an inbox without this entry.
        MenuManager.inboxMark.Show = Inbox.getBadgeStatus();
    }

    public static bool hasNewInboxGiftItems(int count) => RaiseSeen(Constants.PLAYER_PREFS_SEEN_INBOXGIFT, count);

    public static bool hasNewInboxChestItems(int count) => RaiseSeen(Constants.PLAYER_PREFS_SEEN_INBOXCHEST, count);

    public void SendGiftEvents()
    {
        foreach (var row in mInboxItemDictionary.Values.Where(row => row is { Gift: true, Claimed: false }))
            ReportGift("inboxGiftReceived", row.GetInboxInfo());
    }

    public static void SendChestEvents() { }

    /// <summary>
    /// Compares with the count stored under key and keeps the higher. With 2 stored, a count of 3
    /// stores 3 and returns true; a second 3, or a 1, returns false and changes nothing.
    /// </summary>
    static bool RaiseSeen(string key, int count)
    {
        if (StoredSettings.GetInt(key) >= count)
            return false;
        StoredSettings.SetInt(key, count);
        StoredSettings.Save();
        return true;
    }

    /// <summary>
    /// A claim takes one off the stored count, so that a later arrival counts as new: 3 stored
    /// becomes 2, and 3 waiting is then a rise. The count stops at 0, and a missing key is left
    /// missing.
    /// </summary>
    static void LowerSeen(string key)
    {
        if (StoredSettings.Has(key))
            StoredSettings.SetInt(key, Math.Max(0, StoredSettings.GetInt(key) - 1));
    }

    static void ReportGift(string eventName, InboxItem entry) =>
        App.getAnalytics()
            .Send_UndefinedEvent(eventName, entry.quantity, $"{Analytics.getItemName(entry)}_{entry.uid}", null);

    static string BoostQuestion(InboxItem entry)
    {
        string power = InboxItemScript.BoostPower(entry.quantity),
            duration = App.getTime().SecondsToString(entry.time);
        var save = App.getSaveGame();
        // The plain question also covers a boost that is active but has no interval with a second
        // element, the end that the time left is counted to.
        if (
            !save.isXPBoosterActive(entry.sub)
            || save.TryGetXPBoostInfo(entry.sub) is not { tsInterval: [_, var end, ..] } running
        )
            return App.T(TextKeys.XpBoostQuestion).Replace("{power}", power).Replace("{time}", duration);

        string timeLeft = "";
        App.getTime().SecondsTo(end, ref timeLeft);
        return App.T(TextKeys.XpBoostActiveQuestion)
            .Replace("{power}", InboxItemScript.BoostPower(running.xpAmount))
            .Replace("{time}", timeLeft)
            .Replace("{newPower}", power)
            .Replace("{duration}", duration);
    }

    void Build()
    {
        Template.Object.SetActive(false);
        ExpirationMessage.Text = App.T(TextKeys.InboxExpiration)
            .Replace("{expiration}", $"{App.getGameConfig().getData().inbox.expiration}");
        // The copy keeps the loop valid if the list changes while rows are made.
        foreach (var entry in Inbox.getData().list.ToList())
        {
            // Never marks an entry without a deadline; for others, 0 seconds left already counts
            // as expired, so no row is made.
            if (entry.expireTS != InboxItemScript.Never && App.getTime().SecondsTo(entry.expireTS) <= 0)
                continue;
            var row = Template.Object.Copy(Content).Get<InboxItemScript>()!;
            row.Init(entry);
            row.button.Clicked += () => OnClickItem(row);
            row.button.Raises(Events.InboxItem, () => row.Object);
            mInboxItemDictionary[entry.uid!] = row;
            scrollItems.Add(row.panel);
        }
        isInitialized = true;
    }

    void Remove(string uid)
    {
        // Inbox is updated even when the uid has no row, as with an entry that Build skipped as
        // expired.
        Inbox.RemoveItem(uid);
        if (mInboxItemDictionary.Remove(uid, out var row))
            Discard(row);
        if (mInboxItemDictionary.Count == 0)
            NoElements = true;
    }

    /// <summary>The row leaves the list at once, because the tutorial knows the top row by its place.</summary>
    void Discard(InboxItemScript row)
    {
        scrollItems.Remove(row.panel);
        RuntimePopups.Discard(row.Object);
        row.Object.SetParent(null);
    }
}
