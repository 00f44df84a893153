namespace Velkarin.Server;

/// <summary>The rules of one family of level keys. Every subclass is found and made once, and keeps no state.</summary>
abstract class LevelKind
{
    static readonly LevelKind[] all = EventHandlers.Instances<LevelKind>();

    /// <summary>False for a battle that the client starts by itself; its <see cref="Settle"/> must then grant only once.</summary>
    public virtual bool NeedsEntry => true;

    public static LevelKind? Of(string level) => Array.Find(all, kind => kind.Covers(level));

    public abstract bool Covers(string level);

    /// <summary>Refuses a level that may not be played now, and names its scene and price. Nothing is charged yet.</summary>
    public virtual Admission Admit(Call call, EnteredBattle battle) => throw new Refusal(Refusal.Invalid);

    /// <summary>The price was paid.</summary>
    public virtual void OnEntered(Call call, EnteredBattle battle) { }

    /// <summary>Grants what a won or lost battle earned. The client shows a win only for a "missionStars" line above 0.</summary>
    public abstract void Settle(Call call, BattleReport report);
}

sealed record Admission(string Scene, int Price, string Currency = "energy");

/// <param name="Team">The owned heroes that fought, in card order.</param>
sealed record BattleReport(EnteredBattle Battle, bool Won, IReadOnlyList<string> Team, int Fallen)
{
    public string Level => Battle.level;

    /// <summary>Three for a win without losses, two with one, otherwise one; none for a defeat.</summary>
    public int Stars => Won ? Math.Max(1, 3 - Fallen) : 0;
}
