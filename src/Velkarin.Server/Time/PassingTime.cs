namespace Velkarin.Server;

static class PassingTime
{
    /// <summary>Brings the account up to now, and tells whether a new day began.</summary>
    public static bool CatchUp(Call call)
    {
        var isNewDay = call.Now >= call.Player.quests.dailyTS;
        if (isNewDay)
            StartDay(call);

        call.Account.Inbox.RemoveAll(entry => entry.expireTS >= 0 && entry.expireTS < call.Now);
        Feature.Each(feature => feature.OnTimePassed(call));
        return isNewDay;
    }

    [ServerEvent(ServerEvents.SyncPlayer)]
    static void Sync(Call call)
    {
        call.SendsQuests = CatchUp(call);
        if (call.Has(ProtocolFields.LevelEnter))
            Battles.Enter(call, call.Text(ProtocolFields.LevelEnter));
        else
            EventSchedule.SendIfChanged(call);
    }

    static void StartDay(Call call)
    {
        var quests = call.Player.quests;
        quests.dailyTS = call.NextMidnight;

        // The client never deletes a claim, so each is set to zero.
        foreach (var uid in quests.daily.Keys.ToList())
            quests.daily[uid] = 0;
        call.PlayedToday.Clear();
        Feature.Each(feature => feature.OnNewDay(call));
    }
}
