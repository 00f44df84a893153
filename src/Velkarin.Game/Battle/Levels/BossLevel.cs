namespace Velkarin.Game.Battle;

/// <summary>A level whose boss enters alone.</summary>
public abstract class BossLevel(string label) : BattleEvents
{
    public override void Init()
    {
        Runner.SetDebugInfo(label);
        App.Verbose($"<b>{label}</b>\nInit");
    }

    public override bool GetHeroDebugMode() => true;

    public override void OnGetBattleData(BattleManager bm, int battleID, ref BattleData? bd)
    {
        // Edits the list in place: of 3 enemies, RemoveRange(1, 2) leaves the first. A null, empty
        // or single-entry list is left alone.
        if (bd?.enemies is { Count: > 1 } enemies)
            enemies.RemoveRange(1, enemies.Count - 1);
    }
}

public sealed class CalamaronLevel() : BossLevel("Calamaron Level");
