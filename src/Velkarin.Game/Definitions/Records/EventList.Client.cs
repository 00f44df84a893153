namespace Velkarin.Game.Definitions;

/// <summary>What the client reads of the timed events: their headers in its language and their clock.</summary>
public static class EventListClient
{
    extension(EventList events)
    {
        public string GetHeader(string eventName) => events.GetByName(eventName)?.header?.getLanguage() ?? "";

        /// <summary>Seconds until the event ends: negative once it has, -1 when there is no such event.</summary>
        public long TimeLeft(string eventName) =>
            events.GetByName(eventName)?.definition is { } definition && definition.TryGetTimeOut(out var end)
                ? App.getTime().SecondsTo(end)
                : -1;

        public bool IsEventActive() => App.getSaveGame() is { } save && events.Items.Any(item => IsRunning(item, save));
    }

    static bool IsRunning(EventList.Item item, SaveGame save)
    {
        var playable = item.definition switch
        {
            { type: EventList.EventClass.cosmus } => true,
            { type: EventList.EventClass.minimap, hiddenUntilLevel: var level } => (
                level <= 1 || save.getPlayerLevel() >= level
            )
                && save.getEventNextOpenDay(item.name) >= 0,
            _ => false,
        };
        return playable && App.getEvents().TimeLeft(item.name) > 0;
    }
}
