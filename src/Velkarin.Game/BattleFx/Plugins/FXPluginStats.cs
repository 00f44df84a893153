/*
 * Writes a higher critical chance, a higher attack or both into the stats it is handed, with the
 * skill's chance and power as the bonus. Without stats or a skill it changes nothing.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Raises the attacker's critical chance or attack for one hit.</summary>
public sealed class FXPluginStats : FXPluginBase
{
    public bool applyAlways;
    public bool bonusCritical;
    public bool power;

    public override void applyStats(HeroSkill? skill, ref HeroStats stats)
    {
        if (stats is null || skill is null)
            return;
        if (bonusCritical)
        {
            // The bonus is added in points, so 15 with a chance of 20 gives 35; applyAlways sets
            // 100 instead.
            float critical = applyAlways ? 100 : stats.critical + (float)skill.values.chance;
            Note($"Critical {stats.critical}% -> {critical}%");
            stats.critical = critical;
        }
        if (power)
        {
            // Power counts as a percentage on top: attack 200 with power 25 becomes 250.
            float attack = stats.attack * (float)(1 + skill.values.power / 100);
            Note($"Damage {stats.attack} -> {attack}");
            stats.attack = attack;
        }
    }

    void Note(string change) => App.Verbose($"<b><color=#505050>FXPluginStats - {Object.Name}</color></b>\n{change}");
}
