/*
 * Makes the enemy actors of a battle and puts them in iEnemies, where the position of an entry
 * stands for its slot. CreateEnemyInstance has BuildEnemy assemble the object, model and stats,
 * then adds looks, HUD, sound and the list entry. ResurrectEnemyZombie takes the same path but
 * writes the result over an existing entry. Stats come from the hero definition, the mission entry
 * and the spawn point's overrides, and are scaled last by the balance of the mission that
 * FindMission finds. The level's events are called before and after the spawn and can change the
 * actor.
 */
namespace Velkarin.Game.Battle;

public sealed partial class BattleManager
{
    /// <summary>
    /// How long the resurrection effect stays before its object is destroyed.
    /// </summary>
    const float ResurrectionSeconds = 3;

    /// <summary>Makes the actor of an enemy. Null when its key is unknown, or it has no HP.</summary>
    /// <param name="autoInsertInEnemyList">A failure appends an empty entry, so that later enemies keep their slots.</param>
    public ActorInstance? CreateEnemyInstance(
        SpawnExtra? td,
        string name,
        SceneObject root,
        SceneObject xform,
        MissionEnemy be,
        SceneObject canvas,
        int enemyIndex,
        bool spawnFX,
        bool autoInsertInEnemyList
    )
    {
        var enemy = BuildEnemy(td, name, root, xform, be, enemyIndex);
        if (enemy is not null)
        {
            enemy.SetOrigin(xform);
            enemy.SetTeamRenderLayer();
            enemy.ApplySustanceGFX();
            // A caller that wants a minion sets the flag after this method returns, as CosmusLevel
            // does.
            enemy.isMinion = false;
            Run(iCreateHUDWhenIdle(enemy, canvas, true));
            // Passed by reference, so the events may put another actor in its place. The code
            // below uses what comes back, while the HUD coroutine already holds the first one.
            mBattleEvents?.OnAfterActorSpawn(ref enemy);
            if (enemy.isMiniBoss)
                enemy.actor?.TryActivateFX("MiniBoss");
        }
        // Runs for a null too, before the early return; skipping it would shift the later enemies
        // by one.
        if (autoInsertInEnemyList)
            iEnemies.Add(enemy);
        if (enemy is null)
            return null;

        if (spawnFX)
            ShowSpawnEffect(enemy.Object.Position, enemyIndex);
        // Offsets the game speed: at a speed of 2 the enemy gets 0.5. The threshold keeps the
        // factor below 10 and avoids dividing by zero when time stands still.
        if (App.gameTimeScale > 0.1f)
            enemy.setTimeScale(1 / App.gameTimeScale);
        App.PlayUI(enemy.actor?.soundSpawn);
        return enemy;
    }

    /// <summary>
    /// Polls once a frame until the spawn animation has given way to Idle. An enemy that dies
    /// before then never gets a HUD from here.
    /// </summary>
    public IEnumerator<Wait> iCreateHUDWhenIdle(ActorInstance myInstance, SceneObject canvas, bool playSound)
    {
        while (!myInstance.IsDead())
        {
            yield return Wait.Frame;
            if (myInstance.actor?.IsPlayingAnimation("Idle") != true)
                continue;
            myInstance.CreateHUD(canvas, myInstance.IsBoss());
            if (playSound)
                App.PlayUI(AudioCommon.gp_enemy_appear);
            yield break;
        }
    }

    /// <summary>
    /// The index is both the position in iEnemies and the spawn slot. On failure the old entry
    /// stays, and the caller gets null.
    /// </summary>
    public ActorInstance? ResurrectEnemyZombie(int index, SavedHeroInfo opHeroInfo)
    {
        App.Verbose("Resurrect Enemy BattleID:" + mBattleID);
        if (index < 0 || index >= iEnemies.Count)
            return Refuse($"Invalid Enemy Index #{index} to resurrect.\nMax:{iEnemies.Count}");
        if (getBattleSpawnNodes()?.getEnemySlot(index) is not { } slot)
            return Refuse($"Invalid Spawn Point for Enemy #{index}\nBattleID:{mBattleID}");

        // Here the object is only the effect: the zombie gets one of its own.
        PlaceResurrection("enemy-" + index, slot).Destroy(ResurrectionSeconds);
        var entry = new MissionEnemy(
            opHeroInfo.key,
            opHeroInfo.level,
            opHeroInfo.tier,
            opHeroInfo.evolve,
            opHeroInfo.skills
        );
        // No spawn effect, as the resurrection effect is already showing, and no automatic
        // insertion, as the entry for this index exists and is overwritten below.
        if (
            CreateEnemyInstance(
                null,
                "Enemy-" + index,
                nodeEnemiesInstances,
                slot,
                entry,
                nodeCanvas.runtimeHUD,
                index,
                false,
                false
            )
            is not { } zombie
        )
            return Refuse($"Invalid Spawn Point for Hero #{index}\nBattleID:{mBattleID}");
        zombie.SetAttackBar(TurnManager.FullBar);
        return iEnemies[index] = zombie;

        static ActorInstance? Refuse(string reason)
        {
            Log.Warning("<b>ResurrectEnemy</b> - " + reason);
            return null;
        }
    }

    ActorInstance? BuildEnemy(
        SpawnExtra? extra,
        string name,
        SceneObject root,
        SceneObject slot,
        MissionEnemy entry,
        int index
    )
    {
        // A replacement key from the spawn point wins and is used as written, while the mission's
        // key is lower-cased: "Thor.Dark" becomes "thor.dark".
        var key = extra?.ReplacementKey ?? entry.key.ToLowerInvariant();
        var definition = App.getHeroList().Item(key);
        // Covers both an unknown key and a definition whose model fails to spawn. Nothing has been
        // built yet, so there is nothing to clean up.
        if (definition?.Spawn("ActorClone", nodeCacheManager) is not { } model)
        {
            Log.Error($"<b>BattleManager CreateEnemyInstance:</b>\n{key} no encontrado!");
            return null;
        }

        var body = new SceneObject(name, root) { Tag = "Enemy", Position = slot.Position };
        var enemy = body.Add(
            new ActorInstance
            {
                teamID = TeamEnum.enemies,
                heroClassKey = key,
                actor = model,
                index = index,
            }
        );
        (model.meInstance, model.Object.Tag, model.Object.Name) = (enemy, body.Tag, $"{key}({name})");
        model.Object.SetParent(body);
        (body.LocalRotation, body.LocalScale) = extra is { keepAngle: true }
            ? (slot.LocalRotation, slot.LocalScale)
            : (Maths.Euler(0, 90, 0), new(1.05f, 1.05f, -1.05f));
        model.Init(false);
        // Has to follow the scaling above, because MakeMiniBoss multiplies the scale that it
        // finds: 1.05 with a combined factor of 1.5 gives 1.575.
        if (extra is { isMiniBoss: true })
            MakeMiniBoss(enemy, model, extra);

        enemy.stats = EnemyStats(definition, entry, extra);
        // The events need finished stats and the index. In a tower, TowerLevel cuts 1200 HP to 300
        // for a record of 25, and to 0 for a record of 0.
        mBattleEvents?.OnBeforeActorSpawn(ref enemy);
        if (enemy.stats.HP > 0)
            return enemy;
        // An enemy left without HP is removed with its whole body, and the caller sees null as for
        // an unknown key.
        body.Destroy();
        return null;
    }

    static void MakeMiniBoss(ActorInstance enemy, ActorScript model, SpawnExtra extra)
    {
        enemy.isMiniBoss = true;
        enemy.Object.LocalScale *= extra.miniBossScale * model.miniBossExtraSize;
        model.PlayAnimation(extra.useMiniBossAnim2 ? "SpawnMiniBoss2" : "SpawnMiniBoss");
        App.PlaySound(model.soundMiniBoss, model.soundMiniBossDelay);
    }

    /// <summary>
    /// The spawn point's level and evolve win over the mission's where their override flags are
    /// set, and a mission tier of 0 means the definition's own tier.
    /// </summary>
    HeroStats EnemyStats(HeroDefinition definition, MissionEnemy entry, SpawnExtra? extra)
    {
        var level = extra is { overrideLevel: true } ? extra.enemyLevel : entry.level;
        var evolve = extra is { overrideEvolve: true } ? extra.enemyEvolve : entry.evolve;
        var stats = definition
            .calculateStats(level, entry.tier == 0 ? definition.tier : entry.tier, entry.skills, evolve)
            .applyBonus(entry.artefacts, entry.runes, false)
            .applySpecialBonus(definition.key, mLevelSetup?.specialFeatures);
        if (FindMission()?.GetBalance() is not { } balance)
            return stats;

        var isMiniBoss = extra is { isMiniBoss: true };
        var factor = isMiniBoss ? balance.boss : balance.minions;
        if (isMiniBoss || factor > 1)
            App.Verbose($"BALANCE FOUND\n{(isMiniBoss ? "MINIBOSS" : "MINION")} = {factor}");
        // The factor is applied even when it is 1 or less; for an ordinary enemy only the log line
        // is left out then. Without a balance the stats return earlier, unrounded.
        stats *= factor;
        stats.Round();
        return stats;
    }

    /// <summary>
    /// In a tower the second part of the key is the floor, so "a-12" gives floor 12. A key such as
    /// "a-0" or "a-x" falls through to the chapters and then to the events.
    /// </summary>
    ChapterMission? FindMission()
    {
        if (LevelKey is not { Length: > 0 } key)
            return null;
        if (
            isTower()
            && App.getTower() is { } tower
            && key.Split('-') is [_, var number, ..]
            && Parsing.TryInt(number, out var floor)
            && floor > 0
        )
            return tower.getFloorInfo(floor);
        return App.getChapterList().getMissionInfo(key) ?? App.getEvents().GetMissionInfo2(key);
    }

    static void ShowSpawnEffect(Vector3 position, int index)
    {
        // A missing template only means that no effect shows; the enemy is already in place.
        var effect = VResources.Load<Template>("Objects/SpawnEnemy")?.Instantiate(position, Quaternion.Identity);
        effect?.Name = "SpawnFX-" + index;
        effect?.SetActive(true);
    }
}
