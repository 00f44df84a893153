namespace Velkarin.Server;

/// <summary>Energy and arena tickets, which come back one at a time up to their caps.</summary>
static class Refills
{
    public static void Apply(Call call)
    {
        var inventory = call.Inventory;
        var energyInterval = call.Config.EnergyReload(inventory.artefacts);
        Refill(call, "nextEnergy", energyInterval, ref inventory.energy, inventory.maxEnergy);
        Refill(
            call,
            "nextArenaTicket",
            call.Config.arena.reloadInterval,
            ref inventory.arenaTickets,
            inventory.maxArenaTickets
        );
    }

    static void Refill(Call call, string timer, int interval, ref int amount, int cap)
    {
        var next = call.Player.timers.GetValueOrDefault(timer, call.Now + interval);
        var earned = call.Now < next ? 0 : (call.Now - next) / interval + 1;
        amount = Math.Max(amount, Math.Min(cap, amount + earned));

        // The timer runs on at the cap too, because the client asks again whenever it lies in the past.
        call.Player.timers[timer] = next + earned * interval;
    }
}
