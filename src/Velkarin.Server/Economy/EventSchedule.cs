using System.Text.RegularExpressions;
using static Velkarin.Game.Economy.EventDays;

namespace Velkarin.Server;

public sealed class EventsTuning
{
    /// <summary>How many days after one start each event starts again. The document holds the first start.</summary>
    public Dictionary<string, int> repeatDays = [];

    /// <summary>The XP boost, if any, that winning an event's day sends to the inbox.</summary>
    public Dictionary<int, RewardItem> boostsByDay = [];
}

public sealed class EventRuns
{
    /// <summary>The start of the run that each event's progress belongs to.</summary>
    public Dictionary<string, long> starts = [];

    /// <summary>The hash of the events document that the client holds.</summary>
    public string? sent;
}

/// <summary>Repeats the timed events for ever, and opens one of their missions a day.</summary>
sealed partial class EventSchedule : Feature
{
    const string Document = "events";

    /// <summary>The client opens the events screen on receiving it, so a newcomer gets it only at a login.</summary>
    public static void SendIfChanged(Call call)
    {
        if (call.Player.tutorialStatus.IsGuidedTutorialCompleted() && NoteSent(call))
            call.Script[Document + "PAK"] = call.Catalogue.Pack(call.Document(Document));
    }

    public static void OpenDays(Call call)
    {
        var starts = call.Account.State<EventRuns>().starts;
        var progress = call.Player.eventsProgress ??= [];
        foreach (var page in call.Events.Items)
        {
            if (
                page.definition is not { type: EventList.EventClass.minimap } timed
                || !timed.TryGetStartTime(out var start)
            )
                continue;
            var earlier = starts.GetValueOrDefault(page.name) == start ? progress.GetValueOrDefault(page.name) : null;
            starts[page.name] = start;

            // The first day is open ahead of the start, so that a page that counts down to it can be played at once.
            var today = Math.Max(0, call.Now - start) / Call.SecondsPerDay;
            progress[page.name] =
            [
                .. Enumerable
                    .Range(0, timed.len)
                    .Select(day =>
                        Records.At(earlier, day) == Done ? Done
                        : day <= today ? Open
                        : Locked
                    ),
            ];
        }
    }

    public override string Publish(Call call, string name, string json)
    {
        if (name != Document)
            return json;
        var written = call.Catalogue.Events(json);
        var starts = Tuning
            .Of<EventsTuning>()
            .repeatDays.Select(repeat => (Timed: written.Get(repeat.Key)?.definition, Days: repeat.Value))
            .Where(repeat => repeat.Timed is not null)
            .ToDictionary(
                repeat => repeat.Timed!.startTime,
                repeat => $"{CurrentStart(call, repeat.Timed!, repeat.Days)}"
            );
        return StartTime().Replace(json, first => starts.GetValueOrDefault(first.Value, first.Value));
    }

    public override void OnTimePassed(Call call) => OpenDays(call);

    public override void OnLogin(Call call) => NoteSent(call);

    static bool NoteSent(Call call)
    {
        var runs = call.Account.State<EventRuns>();
        var before = runs.sent;
        return (runs.sent = Records.GetMD5(call.Document(Document))) != before;
    }

    // Only events with missions are announced: the crystal islands count as open whenever their event's end lies ahead.
    static long CurrentStart(Call call, EventList.Definition timed, int repeatDays)
    {
        timed.TryGetStartTime(out var first);
        var period = (long)repeatDays * Call.SecondsPerDay;
        var intoPeriod = ((call.Now - first) % period + period) % period;
        var isAnnounced = timed.type == EventList.EventClass.minimap && intoPeriod >= timed.len * Call.SecondsPerDay;
        return call.Now - intoPeriod + (isAnnounced ? period : 0);
    }

    [GeneratedRegex("""(?<="startTime": *")\d+""")]
    private static partial Regex StartTime();
}
