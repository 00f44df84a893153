namespace Velkarin.Game.Creation;

/// <summary>What the client and the server of creation and fusion agree on.</summary>
public static class CreationRules
{
    public const string BasicCube = "XBasic",
        PremiumCube = "XPremium",
        Gems = "XGems",
        Special = "special";

    /// <summary>The heroes of a multiple creation, and the cubes that it takes.</summary>
    public const int Batch = 10;

    /// <summary>The fusion's places: the main hero's and those of its materials.</summary>
    public const int FuseSlots = 5;
}
