namespace Velkarin.Content.Models;

/// <summary>What a joint is to the clips. Its scene object has this name, with "R" or "L" after it when it is one of a pair.</summary>
public enum Limb
{
    None,
    Body,
    Chest,
    Head,
    Jaw,
    Eyes,
    Arm,
    Forearm,
    Hand,
    Thigh,
    Shin,
    Foot,
    HindThigh,
    HindShin,

    /// <summary>A crawler's leg.</summary>
    Leg,

    /// <summary>A crawler's leg that steps while its neighbours stand.</summary>
    OffLeg,
    Claw,
    Wing,
    Tail,
    Cape,

    /// <summary>Where shots leave the model.</summary>
    Muzzle,
}
