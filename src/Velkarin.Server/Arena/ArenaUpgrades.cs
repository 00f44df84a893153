/*
 * Spends honor and other currencies on lasting improvements, and pays out the safe's gold.
 * Collecting and upgrading both go through Empty, which credits the gold gathered since the last
 * collection, restarts the clock and puts the player's card into the result.
 */
namespace Velkarin.Server;

/// <summary>The safe and the artefacts.</summary>
static class ArenaUpgrades
{
    [ServerEvent(ArenaEvents.Key, EventCommands.CollectSafe)]
    static void Collect(Call call) => Empty(call);

    /// <summary>The gold so far is paid first, or it would be counted at the new rate.</summary>
    [ServerEvent(ArenaEvents.Key, EventCommands.UpgradeSafe)]
    static void Upgrade(Call call)
    {
        var safe = Empty(call);
        call.Require(call.Config.safe.CanUpgrade(safe.level), ErrorKeys.ArenaTopLevel);
        // The cost is looked up for the old level, and the level has risen by the time Charge
        // runs. The card from Empty refers to this same safe, so the client sees the new level.
        call.Charge("honor", call.Config.safe.NextUpgradeCost(safe.level++));
    }

    [ServerEvent(ArenaEvents.Key, EventCommands.BuyArtefact)]
    static void BuyArtefact(Call call)
    {
        var key = call.Text(ProtocolFields.Params);
        var artefact = call.Config.getArtefact(key) ?? throw new Refusal(Refusal.Invalid);
        // Levels count from 0 and a missing artefact stands at -1, so the first purchase gives
        // level 0.
        var level = call.Inventory.artefacts.GetValueOrDefault(key, -1) + 1;
        var bonus = artefact.BonusAt(level) ?? throw new Refusal(ErrorKeys.ArenaTopLevel);
        call.Require(call.Player.levelInfo.level >= (artefact.require?[level] ?? 0), ErrorKeys.ArtefactLevelTooLow);
        call.Charge(artefact.currency, artefact.cost[level]);
        call.Inventory.artefacts[key] = level;
        // maxEnergy already contains the previous level's bonus, so only the difference is added:
        // going from 10 to 15 adds 5.
        if (key == "pila")
            call.Inventory.maxEnergy += bonus - (artefact.BonusAt(level - 1) ?? 0);
    }

    static ArenaPlayerSafe Empty(Call call)
    {
        var (career, rules) = (ArenaCareer.Of(call), call.Config.safe);
        var safe = career.safe!;
        call.Credit(
            "gold",
            GameConfig.Safe.Gathered(
                call.Now - safe.lastCollectTS,
                rules.ProductionPerHour(safe.level),
                rules.Capacity(safe.level)
            )
        );
        safe.lastCollectTS = call.Now;
        call.Result.arena = new() { serverTag = "SAFE", info = career.Card(call) };
        return safe;
    }
}
