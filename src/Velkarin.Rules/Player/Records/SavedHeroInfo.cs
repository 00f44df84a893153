namespace Velkarin.Game.Player;

/// <summary>An owned hero.</summary>
public class SavedHeroInfo
{
    public string key = null!;
    public int tier;
    public int level;
    public int xp;
    public int evolve;

    /// <summary>1 when the player has locked the hero against use as fusion material.</summary>
    public int locked;

    /// <summary>A level for each of the definition's skills.</summary>
    public int[]? skills;

    /// <summary>By rune position; null for an empty one.</summary>
    public SavedRuneInfo?[]? runes;
    public Dictionary<string, int>? artefacts;

    /// <summary>When gym training began; 0 or less while the hero is not training.</summary>
    public int training;

    public SavedHeroInfo() { }

    /// <summary>A new hero at level 1, of its definition's tier.</summary>
    public SavedHeroInfo(string key, HeroDefinition? definition)
    {
        this.key = key;
        tier = definition?.tier ?? 0;
        level = 1;
        training = -1;
    }

    public string CollectionEntry => $"{key}.{evolve}".Replace('.', '_');

    public bool IsBelowTopLevel => level < HeroStats.MaxLevelAt(tier);

    /// <summary>Whether every skill that the hero's evolution has opened is at its top level.</summary>
    public bool HasTopSkills(HeroDefinition definition) =>
        skills is not null
        && definition
            .stats.skills.Index()
            .All(slot =>
                evolve < slot.Item.evolveUnlock
                || slot.Item.calculateTier(Records.At(skills, slot.Index)).tier >= slot.Item.TopLevel
            );

    public override string ToString() => Records.Serialize(this);
}
