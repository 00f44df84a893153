/*
 * Runs event missions, whose level keys read event-name-day. Admit and Settle both resolve the key
 * through Find, which refuses unknown ones and returns a clone of the mission. Admit needs the day
 * to be Open in eventsProgress, and a won Settle marks it Done, which closes it to further
 * entries.
 */
namespace Velkarin.Server;

/// <summary>The missions of the timed events. Each is won once in a run.</summary>
sealed class EventLevels : LevelKind
{
    public override bool Covers(string level) => LevelKeys.isLevelEvent(level);

    public override Admission Admit(Call call, EnteredBattle battle)
    {
        var (name, day, mission) = Find(call, battle.level);
        var timed = call.Events.Get(name)!.definition!;
        call.Require(call.Player.levelInfo.level >= timed.requireLevel, ErrorKeys.NotReadyYet);
        call.Require(
            timed.TryGetStartTime(out var start)
                && call.Now >= start
                && call.Player.eventsProgress![name][day] == EventDays.Open,
            ErrorKeys.EventClosedOrCompleted
        );
        return new(mission.scene, mission.energy);
    }

    public override void Settle(Call call, BattleReport report)
    {
        var (name, day, mission) = Find(call, report.Level);
        // The scaling is applied to the clone from Find, not to the mission held by the event's
        // definition.
        mission.ApplyPlayerScale(call.Player.levelInfo.level);
        Spoils.Grant(call, report, mission, mission.energy);
        if (!report.Won)
            return;

        // A fight that outlasted its run pays, but must not use up a day of the next one.
        EventSchedule.OpenDays(call);
        if (call.Events.Get(name)!.definition!.TryGetStartTime(out var start) && call.Now >= start)
            call.Player.eventsProgress![name][day] = EventDays.Done;
        // The boost depends on the day alone and is posted even when the day was not marked above.
        if (Tuning.Of<EventsTuning>().boostsByDay.GetValueOrDefault(day) is { } boost)
            call.Post(boost, $"xp{boost.sub}pack").pack = true;
    }

    /// <summary>
    /// The key must split into exactly three parts, so a name containing a hyphen is refused. The
    /// day is an index into the event's missions.
    /// </summary>
    static (string Name, int Day, ChapterMission Mission) Find(Call call, string level) =>
        level.Split('-') is ["event", var name, var number]
        && Parsing.TryInt(number, out var day)
        && Records.At(call.Events.Get(name)?.definition?.missions, day) is { } mission
            ? (name, day, mission.Clone())
            : throw new Refusal(Refusal.Invalid);
}
