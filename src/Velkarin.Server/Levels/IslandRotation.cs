namespace Velkarin.Server;

/// <summary>Opens the next few crystal islands each day.</summary>
sealed class IslandRotation : Feature
{
    // The client takes any other value of an island's timer as open, even a moment long past.
    const int Closed = -1;

    public static bool IsOpen(Call call, string island) =>
        call.Player.timers.GetValueOrDefault(island, Closed) != Closed
        || call.Events.Get(Constants.EVENT_MULTICOSMUS)?.definition is { } all
            && all.TryGetTimeOut(out var end)
            && call.Now < end;

    /// <summary>A result can unlock only one mission, so the islands' first ones exist from the start, behind their locks.</summary>
    public override void OnNewGame(Call call)
    {
        foreach (var group in (string[])["cosmus", "cthulhu"])
            call.Player.UnlockMission(group, call.Catalogue.Chapters(group).Length - 1, 0);
    }

    public override void OnNewDay(Call call)
    {
        var islands = call.Catalogue.Chapters("cosmus").Length;
        var openAtOnce = Tuning.Of<IslandsTuning>().openAtOnce;
        for (var i = 0; i < islands; i++)
            call.Player.timers[$"cosmus-{(call.Today * openAtOnce + i) % islands}"] =
                i < openAtOnce ? call.NextMidnight : Closed;
    }
}
