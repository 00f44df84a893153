namespace Velkarin.Game.Economy;

/// <summary>The state of one day of an event, as the event's progress stores it.</summary>
public static class EventDays
{
    public const int Locked = 0,
        Open = 1,
        Done = 2;
}
