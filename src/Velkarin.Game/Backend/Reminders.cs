/*
 * Schedules local notifications from the state of a save. Schedule finds the earlier of the energy
 * and arena ticket refills, uses it as the limit for the cube and training reminders, and sends
 * the refill itself last; the alliance season is announced regardless of that limit.
 */
namespace Velkarin.Game.Backend;

/// <summary>Chooses the notifications that call the player back: the first refill, and whatever comes before it.</summary>
static class Reminders
{
    /// <summary>
    /// Delays must be strictly greater than this, so one of exactly 10 seconds is dropped.
    /// </summary>
    const long TooSoon = 10;
    /// <summary>
    /// Stands for no refill: as a limit it lets practically any reminder through, and as a delay it
    /// fails the strict comparison in SendIfBefore.
    /// </summary>
    const long Never = 9_999_999;

    public static void Schedule(SaveGame save)
    {
        var (refill, refillKey) = FirstRefill(save);
        SendIfBefore(refill, SecondsToTimer(save, "freeCube"), "notify_freeCube");
        SendIfBefore(refill, SecondsToTimer(save, "freeSuperCube"), "notify_freeSuperCube");
        SendIfBefore(refill, (long)Math.Floor((double)save.secondsToTrainingComplete()), "notify_trainingComplete");
        AnnounceAllianceSeason(save);
        SendIfBefore(Never, refill, refillKey);
    }

    /// <summary>
    /// With 4 energy missing at 300 seconds each and 1 ticket at 900, energy needs 1200 and the
    /// ticket wins with 900. Full energy gives 0, which becomes Never. On a tie energy is kept.
    /// </summary>
    static (long Seconds, string Key) FirstRefill(SaveGame save)
    {
        var energy = (long)save.getEnergyReload() * (save.getMaxEnergy() - save.getEnergy());
        var missingTickets = save.getMaxArenaTickets() - save.getArenaTickets();
        var tickets = (long)(App.getGameConfigData().arena.reloadInterval * missingTickets);
        var best = energy is > TooSoon and < Never ? energy : Never;
        return tickets > TooSoon && tickets < best ? (tickets, "notify_arenaTicket") : (best, "notify_energy");
    }

    /// <summary>
    /// A timer value of 10 or less counts as not running and gives 0, which SendIfBefore drops.
    /// </summary>
    static long SecondsToTimer(SaveGame save, string name)
    {
        var moment = save.getTimer(name, false);
        return moment > TooSoon ? App.getTime().SecondsTo(moment) : 0;
    }

    static void AnnounceAllianceSeason(SaveGame save)
    {
        if (ClanManager.clan?.seasonInfo is not { } season || save.isLocked_Alliance() || ClanManager.IsSeasonOpen())
            return;
        var seconds = App.getTime().SecondsTo(season.seasonID);
        if (seconds <= TooSoon)
            return;
        NetworkManager.Log("CLAN NOTIFICATION TIME:" + App.getTime().SecondsToString((int)seconds));
        Send(seconds, "_notify_allianceOpen");
    }

    static void SendIfBefore(long limit, long seconds, string key)
    {
        if (seconds > TooSoon && seconds < limit)
            Send(seconds, key);
    }

    static void Send(long seconds, string key) =>
        LocalNotification.Send(seconds, App.T(key), App.T(TextKeys.ReminderBody(key)));
}
