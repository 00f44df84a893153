namespace Velkarin.Game.Definitions;

/// <summary>One playable level: a campaign or island mission, an event level, a tower floor or an arena fight.</summary>
public class ChapterMission
{
    const float WeakestBalance = 0.8f;
    const int BadKeySurcharge = 10;

    public int requireLevel;
    public string? scenario;
    public int maxHeroSlots = 2;
    public string scene = null!;
    public int energy = 4;

    /// <summary>The wave layout, such as "4P_430"; see <see cref="WaveGenerator"/>.</summary>
    public string? battleGroup;
    public int recommendedLvl;
    public string? rivalID;
    public string? arenaMatchID;
    string key = null!;
    public ChapterBalance? balance;

    /// <summary>The player level from which an event level grows with the player; 0 for never.</summary>
    public int playerScaleBase;
    public float playerScale = 1;
    public bool isPlayerScaleApplied;
    public MissionReward[]? rewards;

    /// <summary>The pool of enemies; the first is the boss.</summary>
    public MissionEnemy[] enemies = null!;
    public MissionSpecialFeatures? specialFeatures;

    public bool IsBossMission => scene is "S1_Cosmus" or "S1_Calamaron" or "S1_Satanus";

    public string GetKey() => key;

    public void SetKey(string missionKey) => key = missionKey;

    public void SetKeyHistory(int difficulty, int chapter, int mission) =>
        key = $"history{(difficulty == 0 ? "" : $"_{difficulty}")}-{chapter}-{mission}";

    /// <summary>The energy price: one more on hard, two more on hell.</summary>
    public int GetEnergy()
    {
        switch (key?.Split('_'))
        {
            case [_]:
                return energy;
            case [_, [>= '0' and <= '9' and var difficulty, ..], ..]:
                return energy + (difficulty - '0');
            default:
                Log.Info($"BAD KEY:{key}");
                return energy + BadKeySurcharge;
        }
    }

    public ChapterBalance GetBalance()
    {
        if (balance is null)
            return new();
        balance.boss = MathF.Max(balance.boss, WeakestBalance);
        balance.minions = MathF.Max(balance.minions, WeakestBalance);
        return balance;
    }

    internal ChapterBalance ScaleBalance(float minions, float boss)
    {
        balance ??= new();
        balance.minions *= minions;
        balance.boss *= boss;
        return balance;
    }

    public int CountEnemies() => enemies?.Count(enemy => enemy is not null) ?? 0;

    /// <summary>Makes an event level grow with the player. It changes this mission, and only once.</summary>
    public void ApplyPlayerScale(int playerLevel)
    {
        if (playerScaleBase <= 0)
        {
            playerScale = 0;
            return;
        }
        if (playerScale <= 0.1f)
            return;
        var lead = playerLevel - playerScaleBase;
        foreach (var enemy in enemies ?? [])
        {
            if (lead <= 0)
                return;
            ScaleEnemy(enemy, lead);
        }
        playerScale = 0;
        isPlayerScaleApplied = true;
    }

    void ScaleEnemy(MissionEnemy enemy, float lead)
    {
        var factor = playerScale * 0.00016f * lead;
        var raised = enemy.level + factor * lead;
        var scaled = ScaleBalance(1 + 0.0075f * lead + 0.08f * factor, 1 + 0.0075f * lead + 0.145f * factor);
        Log.Info(
            $"LEVEL PLAYER SCALE ->> {enemy.level} / {raised} (FACTOR:{factor} TIER:{enemy.tier}) = {scaled.minions},{scaled.boss}"
        );
        enemy.level = (int)MathF.Ceiling(raised);
    }

    /// <summary>A deep copy without the key and the special rule.</summary>
    public ChapterMission Clone()
    {
        var copy = (ChapterMission)MemberwiseClone();
        copy.key = null!;
        copy.specialFeatures = null;
        copy.balance = balance?.Clone();
        copy.rewards = rewards?.Select(reward => reward.Clone()).ToArray();
        if (enemies is not null)
            copy.enemies = [.. enemies.Select(enemy => enemy.Clone())];
        return copy;
    }
}
