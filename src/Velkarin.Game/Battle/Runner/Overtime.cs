namespace Velkarin.Game.Battle;

/// <summary>
/// Heals, regeneration and shields are shares of max HP and keep their size at every level, while hits shrink as
/// defence grows, so two sturdy enough teams could trade turns for ever. A wave that runs far longer than any fair
/// fight takes makes every hit harder with each further turn, until one side falls. Below the bound nothing changes.
/// </summary>
public static class Overtime
{
    /// <summary>
    /// The turns of a wave before its hits begin to grow: just past the longest one-against-one duel that ends on its
    /// own, and nearly twice the longest wave of a campaign, tower or event fight.
    /// </summary>
    public const int TurnsBeforeOvertime = 200;

    /// <summary>How much harder each hit becomes with each turn past the bound, compounded.</summary>
    public const float GrowthPerTurn = 0.1f;

    /// <summary>What a hit's damage is multiplied by after so many turns of its wave.</summary>
    public static float DamageFactor(int turnsThisWave) =>
        turnsThisWave <= TurnsBeforeOvertime ? 1 : MathF.Pow(1 + GrowthPerTurn, turnsThisWave - TurnsBeforeOvertime);

    /// <summary>The damage of a hit after defence, grown if its wave has gone on past the bound. It stops at the
    /// largest whole number rather than wrapping.</summary>
    public static int Harden(int damage, int turnsThisWave) =>
        turnsThisWave <= TurnsBeforeOvertime ? damage : (int)(damage * DamageFactor(turnsThisWave));
}
