/*
 * Shows one inbox entry as a row and counts down the time it has left. Init stores the entry, sets
 * the picture and message of its origin, then shows the goods by their kind; a hero that the
 * catalogue lacks ends Init before the row is made active. OnEnable starts the countdown, which
 * runs while the active field holds. When the time is up, the row hides itself and reports its uid
 * to the inbox manager.
 */
using System.Globalization;

namespace Velkarin.Game.Social;

/// <summary>One row of the inbox.</summary>
public sealed class InboxItemScript : Component
{
    /// <summary>The `expireTS` of an entry that waits for ever.</summary>
    public const int Never = -1;

    public SceneObject panel = null!;
    public Image icon = null!;
    public Image item = null!;
    public Image runeType = null!;
    public Label message = null!;
    public Label amount = null!;
    public Label timeLeft = null!;
    public Label? boostType;
    public SceneObject starsContent = null!;
    public Image starTemplate = null!;
    public Button button = null!;
    public InboxManager inboxManager = null!;
    public Sprite? shopPack;

    InboxItem mInboxInfo = null!;
    bool active;
    bool claimed;
    bool gift;

    public bool Claimed
    {
        get => claimed;
        set => claimed = value;
    }

    public bool Gift
    {
        get => gift;
        set => gift = value;
    }

    public bool Active
    {
        get => active;
        // Setting false needs an entry from Init, since its uid is reported. The field changes
        // before the object does, because showing the object can run OnEnable, whose countdown
        // ends at once if it finds active false.
        set
        {
            active = value;
            Object.SetActive(value);
            if (!value)
                inboxManager.ItemExpired(mInboxInfo.uid!);
        }
    }

    /// <summary>
    /// True for entries whose text from ShowOrigin must survive; ShowHero and ShowRune then leave
    /// the message alone.
    /// </summary>
    bool HasOwnMessage => mInboxInfo.pack || mInboxInfo.chapterReward || mInboxInfo.chapter3Stars;

    /// <summary>
    /// A bonus of 50 percent gives "x1.5" and one of 100 gives "x2". The invariant culture keeps
    /// the decimal point whatever the player's locale.
    /// </summary>
    public static string BoostPower(int percent) =>
        string.Create(CultureInfo.InvariantCulture, $"x{percent / 100m + 1}");

    public static string getCustomText(Dictionary<string, string>? texts)
    {
        // An empty text in the player's language is not null, so it skips "xx" and ends at the
        // default gift text.
        string? text = texts?.GetValueOrDefault(Util.getLanguageCode()) ?? texts?.GetValueOrDefault("xx");
        return string.IsNullOrEmpty(text) ? App.T(TextKeys.BrevikBearGift) : text;
    }

    /// <summary>The chapter that a message like "history-2" or "history_1-4" stands for.</summary>
    public static string ChapterName(string message) =>
        message.Split('-') is [var chapter, var number, ..] && chapter.Split('_') is [var group, var difficulty, ..]
            ? $"{App.T(TextKeys.ChapterTitle(group, number))} - {App.T(difficulty == "1" ? TextKeys.Hard : TextKeys.Hell)}"
            : App.T(message);

    public InboxItem GetInboxInfo() => mInboxInfo;

    public bool IsType(string key, string sub) => mInboxInfo.key == key && mInboxInfo.sub == sub;

    public void Init(InboxItem entry)
    {
        // Stored before anything else, because IsType, HasOwnMessage and FillStars read the field
        // and not the parameter.
        mInboxInfo = entry;
        // Changes the entry itself, and must come before ShowHero looks the id up: "a_b" becomes
        // "a.b".
        if (entry.key == "hero")
            entry.sub = entry.sub.Replace('_', '.');
        Object.Name =
            IsType("pack", "tutorial") ? "TutorialPack"
            : IsType("pack", "welcome") ? "WelcomePack"
            : "InboxItem";
        // The order decides which text stays: ShowGoods may replace the message set here, and
        // customMsg, applied last, replaces either.
        ShowOrigin(entry);
        if (!ShowGoods(entry))
            return;
        if (entry.message == "inboxArenaReward")
            icon.Sprite = VResources.Load<Sprite>("Icons/icoOnline");
        if (entry.customMsg is not null)
            message.Text = getCustomText(entry.customMsg);
        Active = true;
    }

    public void FillStars(HeroBasicInfo hero)
    {
        // The entry's own tier counts from 1 up; with 0 the hero's tier serves, so an entry of 0
        // and a hero of 3 give three stars. Copies are added without removing earlier ones.
        int tier = mInboxInfo.tier >= 1 ? mInboxInfo.tier : hero.tier;
        for (int i = 0; i < tier; i++)
            starTemplate.AddCopy(starsContent).Sprite = hero.getStar(hd: false);
    }

    protected override void OnEnable() => Run(iCountDown());

    void ShowOrigin(InboxItem entry)
    {
        // An entry without a message is turned into a gift. The entry itself is changed, so
        // GetInboxInfo shows it as well, and from here on its message is not null, as ChapterName
        // and PackText require.
        if (entry.message is null or "" or "gamedevGift")
        {
            (entry.gift, entry.message) = (true, "gamedevGift");
            icon.Sprite = VResources.Load<Sprite>("Icons/missing.icon");
        }
        Gift = entry.gift;
        // The first match wins: three stars before a chapter reward, and that before a pack.
        message.Text = entry switch
        {
            { chapter3Stars: true } => App.T(TextKeys.InboxChapter3Stars)
                .Replace("{chapter}", ChapterName(entry.message)),
            { chapterReward: true } => App.T(TextKeys.InboxChapterReward)
                .Replace("{chapter}", ChapterName(entry.message)),
            { pack: true } => PackText(entry.message),
            _ => App.T(entry.message),
        };
        // Comes after the gift's picture, so a pack without a message still shows the pack's.
        if (entry.pack)
            icon.Sprite = shopPack;
    }

    /// <summary>
    /// The message of a pack is the name of its event; if no event has that name, a general text
    /// serves.
    /// </summary>
    static string PackText(string page) =>
        App.getEvents().GetByName(page) is null
            ? App.T(TextKeys.InboxPackMsgDefault)
            : App.T(TextKeys.InboxPackMsg).Replace("{pack}", App.getEvents().GetHeader(page));

    /// <returns>False for a hero that the catalogue lacks.</returns>
    bool ShowGoods(InboxItem entry)
    {
        amount.Object.SetActive(entry.key is not ("hero" or "rune" or "chest"));
        switch (entry.key)
        {
            case "hero":
                return ShowHero(entry);
            case "rune":
                ShowRune(entry);
                break;
            case "xpBoost":
                ShowBoost(entry);
                break;
            case "chest":
                ShowChest(entry);
                break;
            default:
                amount.Text = $"x{Util.getLocalNumber(entry.quantity)}";
                item.Sprite = Util.getItemSprite(entry.key, entry.sub);
                if (IsType("token", "special"))
                    item.Object.LocalScale *= .8f;
                break;
        }
        return true;
    }

    bool ShowHero(InboxItem entry)
    {
        starsContent.SetActive(true);
        // False makes Init return early, so the row is not activated.
        if (App.getHeroList().Item(entry.sub) is not { } definition)
            return false;
        item.Sprite = definition.getIcon("ico256", entry.evolve);
        if (!HasOwnMessage)
            message.Text = App.T(TextKeys.InboxNewHero).Replace("{hero}", App.T(definition.name));
        FillStars(new HeroBasicInfo(definition, entry.evolve > 0));
        return true;
    }

    void ShowRune(InboxItem entry)
    {
        runeType.Object.SetActive(true);
        if (!HasOwnMessage)
            message.Text = App.T(TextKeys.InboxNewRune);
        if (entry.runeInfo is { } rune)
            Util.setNanobot(item, runeType, rune);
    }

    void ShowBoost(InboxItem entry)
    {
        item.Sprite = Util.getXPBoostSprite(entry.sub);
        amount.Text = BoostPower(entry.quantity);
        amount.Object.LocalScale *= 1.2f;
        if (entry.sub != "battle")
            amount.Box.Offset = amount.Box.Offset with { Y = 0 };
    }

    void ShowChest(InboxItem entry)
    {
        // For these chests quantity is a level or a division, not a count: an "alliance" chest
        // with 3 reads as level 3. The same text fills the label and the {level} in the message.
        // Any other kind keeps its icon and the label's present text.
        var (picture, level, textKey) = entry.sub switch
        {
            "alliance" => ("Icons/icoAlianza", $"{App.T(TextKeys.Level)} {entry.quantity}", "chestAlliance"),
            "arena" => ("Icons/icoOnline", App.T(TextKeys.SeasonDivision(entry.quantity)), "chestArena"),
            _ => (null, amount.Text, "chest"),
        };
        if (picture is not null)
            icon.Sprite = VResources.Load<Sprite>(picture);
        amount.Text = level;
        message.Text = App.T(textKey).Replace("{level}", level);
        item.Sprite = Util.getChestSprite(entry.sub, entry.quantity, hd: false);
    }

    /// <summary>
    /// Checks once a second while the row is active. A row enabled again after its loop has ended
    /// gets a loop that stops at once, so the label keeps its last text.
    /// </summary>
    IEnumerator<Wait> iCountDown()
    {
        while (active)
        {
            string left = App.T(TextKeys.NoExpire);
            // For an entry that never expires the field is cleared directly, not through Active:
            // the loop ends after this pass, but the row stays visible and no expiry is reported.
            // For the others SecondsTo writes the remaining time into left, and at 0 or less
            // Active hides the row and reports it.
            if (mInboxInfo.expireTS == Never)
                active = false;
            else if (App.getTime().SecondsTo(mInboxInfo.expireTS, ref left, shortStringToDay: true) <= 0)
                Active = false;
            // Still runs in the last pass, so an entry without expiry gets its text before the
            // loop ends.
            timeLeft.Text = left;
            yield return Wait.Seconds(1);
        }
    }
}
