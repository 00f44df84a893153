/*
 * Holds the event pages in one list and finds them by position, name or mission key. Load and
 * LoadSingle replace the list whole, Add appends to it, and Sort swaps in an ordered copy. Lookups
 * of timed events go through EventsNamed, which skips pages without a definition; GetMissionInfo2
 * takes a key apart and hands over to GetMissionInfo.
 */
using System.Globalization;

namespace Velkarin.Game.Definitions;

/// <summary>The "events" document: the event and offer pages, some with a timed event behind them.</summary>
public class EventList : DefinitionDocument
{
    public enum EventClass
    {
        /// <summary>One mission a day, each opened by the backend.</summary>
        minimap,

        /// <summary>A page without timing.</summary>
        info,

        /// <summary>Runs from its start for its length.</summary>
        cosmus,
    }

    public class Item
    {
        public string name = null!;
        public int order;
        public bool debug;
        public string? closeQuestion;
        public bool isTemporalOffer;
        public bool enabled = true;
        public bool hidden;
        public UI_Text? header;
        public List<UI_Widget>? widgets;
        public Definition? definition;
        public string? showIcon;
    }

    public class Definition
    {
        const long SecondsPerDay = 86400;

        public EventClass type = EventClass.info;

        /// <summary>In days.</summary>
        public int len;

        /// <summary>In server seconds.</summary>
        public string startTime = "0";
        public int requireLevel;
        public int hiddenUntilLevel;
        public ChapterMission[]? missions;

        /// <summary>
        /// A null, empty or non-numeric startTime gives false and sets start to 0. The default "0"
        /// does parse, so it counts as a start at 0.
        /// </summary>
        public bool TryGetStartTime(out long start) =>
            long.TryParse(startTime, CultureInfo.InvariantCulture, out start);

        public bool TryGetTimeOut(out long end)
        {
            if (!TryGetStartTime(out end))
                return false;
            // SecondsPerDay is a long, so a large len does not overflow int. A startTime of "1000"
            // with len 2 gives 1000 + 172800 = 173800.
            end += len * SecondsPerDay;
            return true;
        }
    }

    List<Item> items = [];

    public IReadOnlyList<Item> Items => items;

    public override bool Load(string? json, string? md5 = null)
    {
        // The list is emptied before the text is checked, so an empty or unreadable text leaves no
        // pages instead of the earlier ones.
        items = [];
        if (string.IsNullOrEmpty(json))
            return false;
        try
        {
            // OfType drops null entries, which the lookups by name would otherwise dereference.
            items = [.. Records.Deserialize<List<Item>>(json).OfType<Item>()];
        }
        catch (Exception e)
        {
            Log.Error($"Error with the Event List:\n{e.Message}");
            return false;
        }
        Log.Info($"<b><color=green>Events - Loaded</color></b>\nFound: {items.Count}");
        SetHash(md5, json);
        return true;
    }

    public bool LoadSingle(Item? item)
    {
        items = item is null ? [] : [item];
        return true;
    }

    public void Add(Item item) => items.Add(item);

    public int Count() => items.Count;

    /// <summary>
    /// The sort is stable, so pages of equal order keep their sequence. A list taken from Items
    /// earlier keeps the old order.
    /// </summary>
    public void Sort() => items = [.. items.OrderByDescending(item => item.order)];

    public Item? Get(int position) => Records.At(items, position);

    /// <summary>
    /// Letter case counts here and pages without a definition are found too, unlike in GetByName.
    /// </summary>
    public Item? Get(string name) => items.Find(item => item.name == name);

    /// <summary>The page of a timed event; letter case does not matter.</summary>
    public Item? GetByName(string eventName) => EventsNamed(eventName).FirstOrDefault();

    IEnumerable<Item> EventsNamed(string name) =>
        items.Where(item =>
            item.definition is not null && string.Equals(item.name, name, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>
    /// When several pages share the name, the first one that has missions is used, and levelID
    /// serves as the position in its array.
    /// </summary>
    public ChapterMission? GetMissionInfo(string eventName, int levelID) =>
        Records.At(
            EventsNamed(eventName)
                .Select(item => item.definition!.missions)
                .FirstOrDefault(missions => missions is not null),
            levelID
        );

    /// <summary>The mission of a key such as "event-harvest-2".</summary>
    public ChapterMission? GetMissionInfo2(string? fullMissionKey) =>
        fullMissionKey?.Split('-') is ["event", var name, var level, ..] && Parsing.TryInt(level, out var levelID)
            ? GetMissionInfo(name, levelID)
            : null;
}
