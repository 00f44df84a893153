/*
 * Takes the battle from one wave to the next. SetCutSceneMode(true) sends heroes and camera on
 * their way through LeaveForNextWave; when the camera arrives, StartBattle raises mBattleID and
 * runs SpawnEnemies, which ends in OpenWave with a story, an NPC opening or the first turn.
 * mBattleID is the wave being fought, so until StartBattle runs the next wave is mBattleID + 1.
 * Missing wave data ends the battle through GiveUp.
 */
namespace Velkarin.Game.Battle;

public sealed partial class BattleManager
{
    const float FirstTurnDelay = 0.15f;
    const float LongestEntrance = 20;
    const float LongestCinematic = 30;

    /// <summary>True moves on to the next wave; false shows the state in which a wave is fought.</summary>
    public void SetCutSceneMode(bool activate)
    {
        try
        {
            var isVictoryOpen = isVictoryScreenOpen();
            // With the victory screen open no one travels. A false answer means that the battle
            // was lost on the way, so the display is left as it is.
            if (activate && !isVictoryOpen && !LeaveForNextWave())
                return;
            nodeCanvas.runtimeHUD.SetActive(isVictoryOpen || !activate);
            if (!RemembersAutoPlay)
                return;
            SetAutoPlay(App.getSettings().AutoPlay);
            nodeCanvas.autoPlayButton?.UpdateIcon(true);
        }
        catch (Exception failure)
        {
            Log.Error(
                "<b>BattleManager SetCutSceneMode:</b>No se han encontrado animadores en la cámara o héroes.\n"
                    + failure
            );
        }
    }

    /// <summary>The camera has arrived at the next wave.</summary>
    public bool StartBattle()
    {
        // A wave starts only from IDLE, so a second arrival during a fight does not skip a wave.
        if (mStatus != LevelStatus.IDLE)
            return false;
        mBattleID++;
        turnManager.BeginWave();
        AddBattleLog($"Start Battle {mBattleID}/{mBattleSpawns.Length}");
        // The lookup depends on mBattleID, so it must come after the increment.
        if (getBattleSpawnNodes() is null)
        {
            GiveUp("No se ha encontrado el ID de batalla:" + mBattleID);
            return false;
        }

        mStatus = LevelStatus.INBATTLE;
        SetCutSceneMode(false);
        App.PlayUI(AudioCommon.gp_level_fadein, 0.5f);
        Run(SpawnEnemies(mLevelSetup));
        waveFirstKill = true;
        Analytics.send_FTUEWaves(LevelKey, mBattleID, false);
        return true;
    }

    public IEnumerator<Wait> SpawnEnemies(LevelSetup level)
    {
        nodeCanvas.ShowProgress(false, 0, 0);
        yield return Wait.RealSeconds(Constants.GRAVONIX_CAM_BeforeEnemySpawn);

        iEnemies = [];
        var (slots, wave) = (getBattleSpawnNodes(), level.getBattleData(mBattleID));
        // The wave goes by reference, so hooks can replace it or supply a missing one; the null
        // check therefore comes afterwards.
        mBattleEvents?.OnGetBattleData(this, mBattleID, ref wave);
        if (slots is null || wave is null)
        {
            GiveUp(
                $"<b>Battle #{mBattleID} SpawnEnemies</b> {(slots is null ? "battleSlot" : "battleData")} no encontrado!"
            );
            yield break;
        }
        // The shorter side decides: 5 slots and 3 enemies spawn 3. Each spawn is waited for before
        // the next begins.
        for (var i = 0; i < Math.Min(slots.mEnemySlots.Length, wave.enemyCount()); i++)
            yield return Wait.For(iSpawnEnemy(level, slots.mEnemySlots[i], wave.getEnemy(i)!, i));

        // One clock serves all the enemies and the cinematic. If the entrances use up their 20
        // seconds, about 10 of the cinematic's 30 remain.
        var since = Time.Elapsed;
        // The copy allows iEnemies to change while this waits over frames. An entry without an
        // actor yields null, not false, and is not waited for.
        foreach (var enemy in iEnemies.ToArray())
            while (enemy?.actor?.IsPlayingAnimation("Idle") == false && Time.Elapsed - since < LongestEntrance)
                yield return Wait.Frame;
        foreach (var hero in Standing(iHeroes))
            hero.SetOrigin(hero.actor!.Object);
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(iWaitForCinematic(since));

        nodeCamera.SetOrigin();
        // The outcome may have been sent during the waits above, and then no turn may start.
        if (!isReported)
            OpenWave();
    }

    /// <summary>A battle that cannot go on counts as left, so that the player is not stuck in it.</summary>
    void GiveUp(string error)
    {
        Log.Error(error);
        LostBattle();
    }

    bool LeaveForNextWave()
    {
        nodeCamera.NextCameraIndex();
        // Past the last wave this is null, and the heroes are not sent anywhere.
        var next = mBattleSpawns.ElementAtOrDefault(mBattleID + 1);
        if (next is not null && mBattleID <= 0)
            foreach (var hero in nodeHeroesInstances.Children.ToArray())
                SendToSlot(hero, next);
        if (!nodeCamera.NavigateToBattleArea(next))
        {
            LostBattle();
            return false;
        }
        // The display counts from 1: at the start mBattleID is -1 and shows 1, after wave 0 it
        // shows 2.
        nodeCanvas.ShowProgress(true, mBattleID + 2, mBattleSpawns.Length);
        return true;
    }

    static void SendToSlot(SceneObject place, BattleSpawnNodes wave)
    {
        if (place.Get<ActorInstance>() is not { } hero)
        {
            Log.Warning($"<b>BattleManager</b>\nNo se ha encontrado el componente ActorInstance en {place.Name}");
            return;
        }
        if (hero.IsDead() || hero.actor is null)
            return;
        if (wave.getHeroSlot(hero.index) is { } slot)
            hero.doNavigate(
                slot.Position,
                slot.Get<SpawnExtra>() is { keepAngle: true } ? slot.LocalEuler.Y : Constants.GRAVONIX_ActorAngle
            );
        else
            Log.Warning(
                $"<b>BattleManager</b>\nNo se ha encontrado el slot de Heroe #{hero.index} para el actor {place.Name}"
            );
    }

    IEnumerator<Wait> iSpawnEnemy(LevelSetup level, SceneObject slot, MissionEnemy enemy, int index)
    {
        var extra = slot.Get<SpawnExtra>();
        if (extra is not null)
        {
            App.Verbose("Delay Enemy Spawn Time");
            yield return Wait.Seconds(extra.timeDelay);
        }
        if (
            CreateEnemyInstance(
                extra,
                "Enemy-" + index,
                nodeEnemiesInstances,
                slot,
                enemy,
                nodeCanvas.runtimeHUD,
                index,
                false,
                true
            )
            is null
        )
            yield break;
        // Reached only when the enemy was created, so a failed spawn is not added to the level.
        level.AddEnemy(enemy, extra is { isMiniBoss: true });
        // A slot with SpawnExtra has already waited its own delay, so the standard pause is for
        // the others.
        if (extra is null)
            yield return Wait.RealSeconds(0.25f);
    }

    IEnumerator<Wait> iWaitForCinematic(double since)
    {
        // The short pause holds when no cinematic played; otherwise cinematicDelay replaces it.
        var delay = 0.005f;
        while (isPlayingCinematic())
        {
            delay = cinematicDelay;
            if (Time.Elapsed - since > LongestCinematic)
            {
                // The main camera is looked up and switched off first; once the battle camera is
                // on, the lookup could find that one instead.
                Camera.Main?.Object.SetActive(false);
                nodeCamera.Object.SetActive(true);
                nodeCamera.SetActive(true);
                yield break;
            }
            yield return Wait.Frame;
        }
        if (!isVictoryScreenOpen())
            nodeCanvas.runtimeHUD.SetActive(true);
        yield return Wait.Seconds(delay);
    }

    void OpenWave()
    {
        // Only the last branch starts a turn here; the story belongs to the first wave alone.
        if (LevelKey == Constants.LEVELKEY_ONLINE_NPC)
            mBattleEvents?.OnOpenNPC(true, true);
        else if (mBattleID == 0 && App.getStory().hasStory(LevelKey, true))
            nodeCanvas.story.showStory(LevelKey!, true);
        else
            turnManager.startNextTurn(FirstTurnDelay);
    }
}
