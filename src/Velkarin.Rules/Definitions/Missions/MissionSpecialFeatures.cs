namespace Velkarin.Game.Definitions;

public enum SpecialFeaturesType
{
    undefined,
    heroesPowerUp,
    heroesWeakened,
}

/// <summary>A mission's special rule, which holds for the listed heroes on both sides.</summary>
public class MissionSpecialFeatures
{
    public SpecialFeaturesType type;

    /// <summary>Hero names, without a colour.</summary>
    public List<string>? list;
}
