namespace Velkarin.Game.Battle;

/// <summary>The slots of one wave. All waves share their group's hero slots.</summary>
public sealed class BattleSpawnNodes(int id, SceneObject wave, SceneObject group)
{
    public readonly int id = id;
    public readonly SceneObject[] mEnemySlots = [.. Util.findChildArray(wave, "enemy-") ?? []];
    public readonly SceneObject[] mHeroSlots = [.. Util.findChildArray(group, "hero-") ?? []];

    public SceneObject? getHeroSlot(int i) => mHeroSlots.ElementAtOrDefault(i);

    public SceneObject? getEnemySlot(int i) => mEnemySlots.ElementAtOrDefault(i);
}
