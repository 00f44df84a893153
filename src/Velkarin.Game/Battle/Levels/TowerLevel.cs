namespace Velkarin.Game.Battle;

/// <summary>Gives the fighters of a tower floor the wounds and cool-downs that the run has kept for them.</summary>
public sealed class TowerLevel : BattleEvents
{
    public override void OnBeforeActorSpawn(ref ActorInstance instance)
    {
        if (App.getTower() is not { } tower || RecordOf(instance, tower) is not { } record)
            return;
        instance.stats.HP = instance.stats.HP * record.hp / 100;
        foreach (var (i, coolDown) in (record.coolDowns ?? []).Index())
            if (coolDown != -1)
                instance.stats.TryGetSkill(i + 1)?.changeRuntimeCoolDown(coolDown);
    }

    static Tower.TowerHeroInfo? RecordOf(ActorInstance actor, Tower.Data tower)
    {
        if (actor.teamID == TeamEnum.heroes)
            return tower.heroes?.GetValueOrDefault(actor.UID ?? "");
        if (actor.teamID != TeamEnum.enemies || tower.enemies?.ElementAtOrDefault(actor.index) is not { } record)
            return null;
        // A later actor in the same slot starts fresh.
        tower.enemies[actor.index] = null;
        return record.Clone();
    }
}
