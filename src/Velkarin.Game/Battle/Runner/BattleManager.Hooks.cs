/*
 * Passes turn, selection and damage events on to mBattleEvents, which may be null: the questions
 * then get the answer true, and the notices go nowhere. OnStartActorTurn also brings the controls
 * back, unless the victory screen is open. OnInstanceRemoved empties the actor's slot in iHeroes
 * or iEnemies before the hooks hear of the death.
 */
namespace Velkarin.Game.Battle;

// The way from the actors and the canvas to the level's hooks.
public sealed partial class BattleManager
{
    public bool isInstanceValidForTurn(ActorInstance instance) =>
        mBattleEvents?.IsInstanceValidForTurn(instance) ?? true;

    public void OnStartActorTurn(ActorInstance instance)
    {
        if (isVictoryScreenOpen())
            return;
        ShowBattleControls(true);
        mBattleEvents?.OnStartActorTurn(instance);
    }

    public void OnBeginActorTurn(ActorInstance instance) => mBattleEvents?.OnBeginActorTurn(instance);

    public bool OnEndActorTurn(ActorInstance instance) => mBattleEvents?.OnEndActorTurn(instance) ?? true;

    public bool OnSelectEnemy(ActorInstance instance, ActorInstance? target, AttackEnum skillID) =>
        mBattleEvents?.OnSelectEnemy(instance, target, skillID) ?? true;

    public bool OnSelectBattleButton(ActorInstance? instance, AttackEnum skillID) =>
        mBattleEvents?.OnSelectBattleButton(instance, skillID) ?? true;

    public void OnShowBattleButtons(List<BattleButton> buttons) => mBattleEvents?.OnShowBattleButtons(buttons);

    public void OnBeforeActorDoDamage(ref HeroHit hit) => mBattleEvents?.OnBeforeActorDoDamage(ref hit);

    public void OnInstanceRemoved(ActorInstance instance)
    {
        // There is no return here, so a fallen hero is also announced to iEnemies by the next
        // call.
        if (Forget(iHeroes, instance))
            mBattleEvents?.OnAllyDead();
        if (!Forget(iEnemies, instance))
            return;
        mBattleEvents?.OnEnemyDead();
        // StartBattle sets this flag for each wave, so the first kill is sent once per wave.
        if (waveFirstKill)
            Analytics.send_FTUEWaves(LevelKey, mBattleID, true);
        waveFirstKill = false;
    }

    /// <summary>Tells a team that an actor has gone. True when it was one of them.</summary>
    static bool Forget(List<ActorInstance?> team, ActorInstance gone)
    {
        var slot = team.IndexOf(gone);
        // The slot is emptied, not removed, so the other members keep their index.
        if (slot >= 0)
            team[slot] = null;
        team.ForEach(member => member?.OnInstanceRemoved(gone));
        return slot >= 0;
    }

    void ShowBattleControls(bool shown)
    {
        nodeCanvas.runtimeHUD.SetActive(shown);
        nodeCanvas.optionButtons.SetActive(shown);
    }
}
