/*
 * Collects the enemies of a wave and estimates their combined attack. Add runs the enemy's own
 * check against the catalogue before storing it.
 */
namespace Velkarin.Game.Definitions;

/// <summary>One wave. Its entries are the mission's own objects, and one may fill several slots.</summary>
public class BattleData
{
    const float UnknownPower = -10000;

    /// <summary>
    /// May be null at run time, which is why Add recreates the list and the readers below allow for
    /// it.
    /// </summary>
    public List<MissionEnemy> enemies = [];

    public void Reset() => enemies = [];

    public bool Add(MissionEnemy enemy, HeroList heroes)
    {
        enemy.Check(heroes);
        (enemies ??= []).Add(enemy);
        return true;
    }

    /// <summary>
    /// A missing list gives null, but an index outside an existing list throws.
    /// </summary>
    public MissionEnemy? getEnemy(int index) => enemies?[index];

    public int enemyCount() => enemies?.Count ?? 0;

    public float debug_getAttackPower(HeroList heroes, GameConfig.Data config)
    {
        try
        {
            return enemies
                .OfType<MissionEnemy>()
                .Sum(enemy =>
                {
                    // Throwing abandons the whole sum, so an unknown hero yields -10000 instead of
                    // a total that is silently too low.
                    var hero = heroes.Item(enemy.key) ?? throw new KeyNotFoundException($"Unknown hero {enemy.key}.");
                    return hero.calculateStats(
                        config,
                        enemy.level,
                        enemy.TierIn(heroes),
                        enemy.skills,
                        enemy.evolve
                    ).attack;
                });
        }
        catch (Exception e)
        {
            Log.Info($"LevelSetup Debug\n{e.Message}");
            return UnknownPower;
        }
    }

    public override string ToString() => Records.Serialize(enemies, false);
}
