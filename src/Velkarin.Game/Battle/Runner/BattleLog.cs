namespace Velkarin.Game.Battle;

/// <summary>The record of a battle that goes to the backend with its result.</summary>
public sealed class BattleLog
{
    public List<string>? list = [];

    /// <summary>The hardest hit on an enemy, before its defences.</summary>
    public long maxDamageDone;

    /// <summary>The lightest hit on a hero; -1 while there was none.</summary>
    public long minDamageReceived = -1;

    public void Clear() => (list, maxDamageDone, minDamageReceived) = ([], 0, -1);

    public void add(string t) => list?.Add(t);

    public void add(HeroHit? hit)
    {
        if (list is null || hit?.target is not { } target)
            return;
        if (target.teamID == TeamEnum.enemies)
            maxDamageDone = Math.Max(maxDamageDone, hit.damage);
        else if (target.teamID == TeamEnum.heroes && (minDamageReceived < 0 || hit.damage < minDamageReceived))
            minDamageReceived = hit.damage;

        try
        {
            var flags = (hit.isCritical ? "C" : "") + (hit.isFinalBlow ? "F" : "");
            add($"{getActorInfo(target)} receives {hit.damage}({flags}) from {getActorInfo(hit.attacker)}");
        }
        catch (Exception failure)
        {
            add("EXCEPTION:" + failure.Message);
        }
    }

    public static string getActorInfo(ActorInstance? h) =>
        h.IsAlive()
            ? $"[{(h.teamID == TeamEnum.enemies ? 'E' : 'H')}{h.index} {h.heroClassKey} L:{h.stats.level} T:{h.stats.tier} HP:{h.stats.HP:G7}]"
            : "getActorInfo - NOT FOUND";

    public string getJSON() => list is null ? "none" : Util.JSON_Serialize(list);

    public string getResume() => $"RS|{maxDamageDone}|{minDamageReceived}";
}
