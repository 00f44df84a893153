namespace Velkarin.Game.Definitions;

public class MissionEnemy
{
    public string key = null!;
    public int level = 1;

    /// <summary>0 stands for the hero's tier in the catalogue.</summary>
    public int tier;

    /// <summary>Keeps the entry out of the random draw.</summary>
    public bool boss;
    public int evolve;

    /// <summary>The entry's weight in the random draw.</summary>
    public int p = 100;
    public int[]? skills;
    public Dictionary<string, int>? artefacts;
    public SavedRuneInfo?[]? runes;

    public MissionEnemy() { }

    /// <summary>An entry for a fixed place in a wave; it never wins a draw.</summary>
    public MissionEnemy(
        string key,
        int level,
        int tier,
        int evolve,
        int[]? skills = null,
        Dictionary<string, int>? artefacts = null,
        SavedRuneInfo?[]? runes = null
    )
    {
        this.key = key.ToLowerInvariant();
        (this.level, this.tier, this.evolve, p) = (level, tier, evolve, 0);
        CopyEquipment(skills is [] ? null : skills, artefacts, runes);
    }

    public MissionEnemy Clone()
    {
        var copy = (MissionEnemy)MemberwiseClone();
        copy.CopyEquipment(skills, artefacts, runes);
        return copy;
    }

    void CopyEquipment(int[]? skillLevels, Dictionary<string, int>? artefactLevels, SavedRuneInfo?[]? worn)
    {
        skills = skillLevels?.ToArray();
        artefacts = artefactLevels?.ToDictionary();
        runes = worn?.Select(rune => rune?.Clone()).ToArray();
    }

    /// <summary>The tier at which the entry fights.</summary>
    public int TierIn(HeroList heroes) => tier != 0 ? tier : heroes.Item(key)?.tier ?? 0;

    public string getSustance(HeroList heroes) => heroes.Item(key)?.getSustanceName() ?? "red";

    /// <summary>Reports an unknown hero, but never holds the entry back.</summary>
    public bool Check(HeroList heroes)
    {
        if (heroes.Item(key) is null)
            Log.Error($"<b>Error añadiendo enemigo a BattleData.</b>\nHeroKey = {key}\n");
        return true;
    }
}
