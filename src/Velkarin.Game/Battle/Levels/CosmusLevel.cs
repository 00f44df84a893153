/*
 * Keeps a boss whose class key begins with "cosmus" supplied with minions. Each turn of the living
 * boss counts the living enemies and updates spawnDelay, and once the boss has waited long enough
 * alone, a coroutine makes the minions one by one through BattleManager.CreateEnemyInstance. The
 * state between turns is spawnDelay, which Init sets back to 0.
 */
namespace Velkarin.Game.Battle;

/// <summary>The boss summons two minions when it stands alone: at once the first time, later after a turn's wait.</summary>
public sealed class CosmusLevel() : BossLevel("Cosmus Level")
{
    const int Minions = 2;
    const int MinionLevelGap = 5,
        LowestMinionLevel = 7;

    public AudioClip? spawnSound;

    /// <summary>The boss's turns still to wait before the next summons.</summary>
    public int spawnDelay;

    public override void Init()
    {
        spawnDelay = 0;
        base.Init();
    }

    public override void OnBeginActorTurn(ActorInstance instance)
    {
        if (instance.IsDead() || !instance.heroClassKey.Begins("cosmus"))
            return;
        instance.delayNextTurn = -0.25f;
        App.Verbose("<b>Cosmus Level</b>\nBoss turn");
        // From 0, the first lone turn gives -1 and summons. While minions live the count is held
        // at 1, so after their death one lone turn gives 0 and passes, and the next gives -1 and
        // summons.
        if (LivingEnemies(instance.battleManager!) >= 2)
            spawnDelay = 1;
        else if (--spawnDelay < 0)
            Run(iSpawnMinions(instance));
    }

    IEnumerator<Wait> iSpawnMinions(ActorInstance boss)
    {
        if (BattleManager.getSceneInstance() is not { } battle || LivingEnemies(battle) > 1)
            yield break;
        var wave = battle.getBattleSpawnNodes();
        for (var k = 0; k < Minions; k++)
        {
            yield return Wait.Seconds(0.5f);
            // Slot 0 is left out, and a missing slot costs only its own minion.
            if (wave?.getEnemySlot(k + 1) is { } slot)
                Summon(battle, boss.stats, slot, k);
        }
    }

    void Summon(BattleManager battle, HeroStats boss, SceneObject slot, int index)
    {
        // A level 20 boss gets level 15 minions, a level 10 boss level 7 ones, as 5 is below the
        // floor.
        var entry = new MissionEnemy(
            $"robot.{boss.sustance}",
            Math.Max(boss.level - MinionLevelGap, LowestMinionLevel),
            boss.tier,
            0
        );
        var minion = battle.CreateEnemyInstance(
            slot.Get<SpawnExtra>(),
            $"Enemy-{index + 1}",
            battle.nodeEnemiesInstances,
            slot,
            entry,
            battle.nodeCanvas.runtimeHUD,
            index,
            true,
            true
        );
        // The minion flag has to be set after creation, because CreateEnemyInstance clears it.
        if (minion is null)
            return;
        (minion.Object.Rotation, minion.isMinion) = (slot.Rotation, true);
        App.PlayUI(spawnSound);
    }

    static int LivingEnemies(BattleManager battle)
    {
        battle.turnManager.countTeams(battle.getActiveInstances(true), out _, out var enemies);
        return enemies;
    }
}
