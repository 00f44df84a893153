/*
 * Carries a battle from the last blow to the victory window. OnBattleFinished lets the level's
 * events step in, then DoBattleFinish chooses between the coroutines for a won wave, a won level,
 * a defeat and the offer of resurrection. The final ones report the outcome, wait for
 * mRewardClaimed and end in OnLevelFinished, at times by way of a closing story. Since these
 * coroutines overlap with the player's own actions, isReported and mStatus are checked again after
 * waits to keep an outcome from being handled twice.
 */
namespace Velkarin.Game.Battle;

public sealed partial class BattleManager
{
    const float WaveHealPercent = 10;

    /// <summary>The outcome has been sent, and nothing can change it any more.</summary>
    bool isReported;

    public void OnBattleFinished(TeamEnum winnerTeam)
    {
        mStatus = LevelStatus.IDLE;
        App.Verbose($"<b>BATTLE FINISHED!</b>\nWinner Team ID {winnerTeam}");
        // Without an events object the battle finishes as usual. Only an explicit false stops it
        // here, and DoBattleFinish must then be reached in some other way.
        if (mBattleEvents?.OnBattleFinished(winnerTeam) != false)
            DoBattleFinish(winnerTeam);
    }

    public void DoBattleFinish(TeamEnum winnerTeam)
    {
        if (isReported)
            return;
        // Only events offer resurrection; elsewhere a defeat is reported at once. A winner that is
        // neither team does nothing.
        if (winnerTeam == TeamEnum.enemies)
            Run(isEvent() ? iShowResurrectionDialog() : iSendLostBattle(false));
        else if (winnerTeam == TeamEnum.heroes)
        {
            AddBattleLog($"WIN Level '{LevelKey}' LN:{mBattleSpawns.Length}");
            Run(iWinBattle(isLastBattle()));
        }
    }

    /// <summary>The player leaves the battle.</summary>
    public void LostBattle()
    {
        turnManager.Abandon();
        // The events are told, but their answer is ignored: leaving can't be held up, nor does it
        // lead to the resurrection dialogue.
        mBattleEvents?.OnBattleFinished(TeamEnum.enemies);
        Run(iSendLostBattle(true));
    }

    public IEnumerator<Wait> iWinBattle(bool isFinal) => isFinal ? iWinLevel() : iWinWave();

    public IEnumerator<Wait> iSendLostBattle(bool abandon)
    {
        if (isReported)
            yield break;
        App.ResetTimeScale();
        var completed = CompletedPercent();
        ReportLoss(abandon, completed);
        // OnLevelFinished returns without opening the window while the rewards are unclaimed, so
        // it has to come after this wait.
        yield return Wait.Until(() => mRewardClaimed);

        App.Verbose($"<b>DEFEATED.</b>\nCompleted: {completed} %");
        battleLog.Clear();
        OnLevelFinished();
        if (bSendMissionEvents)
            Analytics.Send_MissionFailed(EnemiesMet(), mBattleID + 1, continues);
    }

    public IEnumerator<Wait> iShowResurrectionDialog()
    {
        Time.Scale = 1;
        yield return Wait.Seconds(1);
        // If the dialogue can't be loaded or made, the player could not answer it, so the refusal
        // is sent in its place.
        if (!isReported && Resources.Load<Template>("UI/Prefabs/CanvasResurrection")?.Instantiate() is null)
            OnAction("noContinueGame");
    }

    public IEnumerator<Wait> iSendResurrectionBattle()
    {
        App.Verbose($"<b>DEFEATED - RESURRECTION.</b>\nCompleted: {CompletedPercent()} %");
        // ResurrectHero replaces entries in place, so the count taken here stays right across the
        // waits.
        for (int index = 0, count = iHeroes.Count; index < count; index++)
        {
            ResurrectHero(index, null);
            yield return Wait.Seconds(0.5f);
        }
        // The revival takes half a second per hero, 2.5 s for five, and the outcome may have been
        // sent meanwhile.
        if (isReported)
            yield break;
        // The revived heroes come back with a full bar, so emptying the enemies' bars puts the
        // heroes ahead when the turns resume.
        foreach (var enemy in Standing(iEnemies))
            enemy.SetAttackBar(0);
        mStatus = LevelStatus.INBATTLE;
        turnManager.nextTurn();
    }

    public void DoWinAnimations() => Run(iDoWinAnimations());

    public IEnumerator<Wait> iDoWinAnimations()
    {
        // Works on a snapshot, as entries may be replaced while the loop waits between heroes.
        foreach (var hero in iHeroes.ToArray())
        {
            yield return Wait.Seconds(0.25f);
            if (hero?.IsDead() == false)
                hero.WinAnim();
        }
    }

    /// <summary>Opens the victory window, once. Asked before the rewards are in, it leaves that to the sequence that waits for them.</summary>
    public void OnLevelFinished()
    {
        // FINISHING marks the window as opened, so whichever sequence arrives second stops here.
        if (!mRewardClaimed || mStatus == LevelStatus.FINISHING)
            return;
        (Time.Scale, mStatus) = (1, LevelStatus.FINISHING);
        ShowBattleControls(false);
        nodeCanvas.ShowBattleUI(null);
        App.Verbose("<b>LEVEL FINISHED!</b>\n");

        nodeCanvas.nodeVictory.Object.SetActive(true);
        if (!nodeCanvas.nodeVictory.Open(mLevelRewards, LevelKey))
            OnAction("home");
        battleLog.Clear();
    }

    public void closeStory(bool start)
    {
        if (start)
            turnManager.startNextTurn(FirstTurnDelay);
        else
            OnLevelFinished();
    }

    IEnumerator<Wait> iWinWave()
    {
        yield return Wait.RealSeconds(Constants.GRAVONIX_CAM_AfterEnemyDeads);
        SetCutSceneMode(true);
        foreach (var hero in Standing(iHeroes).Where(hero => hero.teamID == TeamEnum.heroes))
        {
            var stats = hero.stats;
            // A hero at 400 of 1000 HP goes to 500, and one at 950 stops at 1000.
            stats.HP = Math.Clamp(stats.HP + stats.maxHP * WaveHealPercent * 0.01f, 0, stats.maxHP);
            hero.UpdateHUD(true);
            Array.ForEach(stats.skills, skill => skill.changeRuntimeCoolDown(-1));
        }
    }

    IEnumerator<Wait> iWinLevel()
    {
        Analytics.send_FTUEMissionResult(Analytics.ftueMissionResult.win, LevelKey);
        if (bSendMissionEvents)
            Analytics.Send_MissionCompleted(EnemiesMet(), continues);
        mLevelSetup?.battleWon = true;
        App.ResetTimeScale();
        ShowBattleControls(false);
        ToppleBosses();
        // Reported before the finale, so the rewards can come in while it plays and the wait below
        // covers only what is left.
        ReportWin();

        if (endLevelCinematic is { } finale)
            yield return Wait.For(iPlayFinale(finale));
        yield return Wait.Until(() => mRewardClaimed);
        yield return Wait.Seconds(0.25f);
        // The story replaces the last wait: when it closes, closeStory(false) calls
        // OnLevelFinished. It is passed over if the window is already open.
        if (mStatus != LevelStatus.FINISHING && App.getStory().hasStory(LevelKey, false))
        {
            nodeCanvas.story.showStory(LevelKey!, false);
            yield break;
        }
        yield return Wait.Seconds(1);
        OnLevelFinished();
    }

    void ToppleBosses()
    {
        // OfType drops the empty entries that failed spawns leave in iEnemies. Bosses with a
        // fatalityBoss animation are left out.
        foreach (
            var boss in iEnemies
                .OfType<ActorInstance>()
                .Where(enemy => enemy.IsBoss() && enemy.animIDs?.fatalityBoss is null)
        )
        {
            App.Verbose("Este Boss no tiene 'fatalityBoss', hace la animación de muerte en diferido");
            boss.DeadAnim(FatalityFX.none, 0);
        }
    }

    IEnumerator<Wait> iPlayFinale(Cinematic finale)
    {
        // The battle camera is off while the finale runs, and its transition is finished before it
        // comes back on.
        nodeCamera.SetActive(false);
        finale.StartActivation(nodeCanvas);
        yield return Wait.Seconds(finale.timeOut);
        finale.FinishActivation();
        nodeCamera.FinishTransition();
        nodeCamera.SetActive(true);
    }

    IEnumerable<MissionEnemy>? EnemiesMet() => mLevelSetup?.enemies.Select(line => line.enemyInfo);
}
