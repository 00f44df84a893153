/*
 * Carries one fight from its preparation to its tallies. WaveGenerator creates a setup and fills
 * its battles, which the battle reads by index through getBattleData; AddEnemy and AddDrop then
 * record what was met and won. Reset swaps in new collections instead of emptying the old ones, so
 * a list taken earlier keeps its content. GenerateDummy starts with that reset and builds a debug
 * fight through the same AddBattle.
 */
namespace Velkarin.Game.Definitions;

/// <summary>Enemies of one kind that a fight has met.</summary>
public class EnemyData(MissionEnemy enemy)
{
    public int quantity = 1;
    public MissionEnemy enemyInfo = enemy;
}

public class HeroData
{
    public string UID = null!;
    public string key = null!;

    public override string ToString() => Records.Serialize(this);
}

/// <summary>One fight: what team selection hands to the battle, and the tallies that the battle keeps.</summary>
public class LevelSetup
{
    /// <summary>
    /// An index, not a count: indexes 0 to 6 make seven waves.
    /// </summary>
    const int LastWaveIndex = 6;

    public bool isDebugLevel;
    public List<BattleData> battles = [];
    public List<HeroData> heroes = [];

    /// <summary>The enemies met so far, bosses first.</summary>
    public List<EnemyData> enemies = [];
    public int heroesCap;
    public string levelKey = "";
    public string? battleGroup;
    public Dictionary<string, int> drops = [];
    public int killsCount;
    public int enemyCount;
    public bool battleWon;
    public string? rivalID;
    public string? arenaMatchID;
    public MissionSpecialFeatures? specialFeatures;

    /// <summary>Forgets everything but the number of hero slots.</summary>
    public void Reset()
    {
        (battles, heroes, enemies, drops) = ([], [], [], []);
        rivalID = arenaMatchID = battleGroup = null;
        killsCount = enemyCount = 0;
        isDebugLevel = battleWon = false;
        levelKey = "";
        specialFeatures = null;
    }

    /// <summary>
    /// Returns false, and leaves the list as it was, once seven waves are in.
    /// </summary>
    public bool AddBattle(BattleData wave)
    {
        if (battles is null)
            Reset();
        if (battles!.Count > LastWaveIndex)
        {
            Log.Warning($"Demasiadas batallas en definición del nivel: {battles.Count} > Max:{LastWaveIndex}");
            return false;
        }
        battles.Add(wave);
        return true;
    }

    public void AddEnemy(MissionEnemy enemy, bool isBoss)
    {
        if (enemies is null)
            Reset();
        // A boss gets its own line at the front, even if one of its kind is already listed. Other
        // enemies raise the quantity of the first line of their kind, so three equal minions give
        // one line with quantity 3.
        if (isBoss)
            enemies!.Insert(0, new(enemy));
        else if (enemies!.Find(line => Kind(line.enemyInfo) == Kind(enemy)) is { } met)
            met.quantity++;
        else
            enemies.Add(new(enemy));

        // The tier is compared as written, so 0 and the same tier spelled out count as two kinds.
        static (string, int, int, int) Kind(MissionEnemy enemy) => (enemy.key, enemy.evolve, enemy.tier, enemy.level);
    }

    /// <summary>
    /// Amounts add up per key: 5 and then 3 "gold" leave 8.
    /// </summary>
    public void AddDrop(string key, int amount) => drops[key] = drops.GetValueOrDefault(key) + amount;

    public BattleData? getBattleData(int index)
    {
        var wave = Records.At(battles, index);
        if (wave is null)
            Log.Error($"INVALID BATTLE GROUP:{index}");
        return wave;
    }

    public HeroData? tryGetHero(int index) => Records.At(heroes, index);

    /// <summary>
    /// Empty hero slots are skipped, so a position here may differ from the slot index.
    /// </summary>
    public List<string> GetHeroesUIDs() => [.. heroes.OfType<HeroData>().Select(hero => hero.UID)];

    /// <summary>Fills the setup with stand-in waves, for a battle that was not entered through team selection.</summary>
    public void GenerateDummy(HeroList heroes)
    {
        Reset();
        isDebugLevel = true;
        for (var i = 0; i <= LastWaveIndex; i++)
        {
            var wave = new BattleData();
            var enemy = new MissionEnemy("pandillero1.red", level: 1, tier: 1, evolve: 0);
            for (var slot = 0; slot < WaveGenerator.SlotsPerWave; slot++)
                wave.Add(enemy, heroes);
            // The loop makes exactly the seven waves that AddBattle accepts.
            AddBattle(wave);
        }
        drops["gold"] = drops["gems"] = drops["energy"] = 0;
    }
}
