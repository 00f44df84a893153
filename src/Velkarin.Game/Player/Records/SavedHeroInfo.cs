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

    public SavedHeroInfo(string key)
    {
        this.key = key;
        tier = getHeroDef()?.tier ?? 0;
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
                || slot.Item.calculateTier(Util.TryGetValue(skills, slot.Index)).tier >= slot.Item.TopLevel
            );

    public HeroDefinition? getHeroDef() => App.getHeroList().Item(key);

    public string getHeroName() => getHeroDef()?.getHeroName() ?? key;

    public Sprite? getIcon()
    {
        if (HeroBasicInfo.Of(this, null) is not { } card)
            return VResources.Load<Sprite>("Icons/missing.icon", true);
        var icon = Util.getHeroSprite(card, "icon", evolve);
        if (icon is null)
            Log.Info($"No icon for hero {key}");
        return icon;
    }

    public Sprite? getIcon(string iconName) =>
        getHeroDef() is { } definition ? definition.getIcon(iconName, evolve) : getIcon();

    public override string ToString() => Util.JSON_Serialize(this);
}
