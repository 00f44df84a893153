namespace Velkarin.Game.Battle;

/// <summary>The points at which a kind of level changes a battle. The runner takes the first enabled one on its object.</summary>
public class BattleEvents : Component
{
    /// <summary>Before anything is preloaded.</summary>
    public virtual void Init() { }

    /// <summary>Whether hero objects beyond the group's hero slots are removed.</summary>
    public virtual bool OnShouldHideExtraPlayers() => true;

    /// <summary>The heroes exist. A level setup that is shared now replaces the runner's.</summary>
    public virtual void OnInitialSetup(BattleManager bm) { }

    public virtual void OnGetBattleData(BattleManager bm, int battleID, ref BattleData? bd) { }

    /// <summary>The actor's stats are final. Leaving it without HP removes it.</summary>
    public virtual void OnBeforeActorSpawn(ref ActorInstance instance) { }

    /// <summary>For enemies only.</summary>
    public virtual void OnAfterActorSpawn(ref ActorInstance instance) { }

    /// <summary>The actor has been given the turn.</summary>
    public virtual void OnStartActorTurn(ActorInstance instance) { }

    /// <summary>Its buttons show, or the computer has given its order. Not for a turn lost to a stun.</summary>
    public virtual void OnBeginActorTurn(ActorInstance instance) { }

    /// <summary>False leaves it to the level to start the next turn.</summary>
    public virtual bool OnEndActorTurn(ActorInstance instance) => true;

    /// <summary>False refuses the attack.</summary>
    public virtual bool OnSelectEnemy(ActorInstance instance, ActorInstance? target, AttackEnum skillID) => true;

    public virtual void OnShowBattleButtons(List<BattleButton> buttons) { }

    /// <summary>False refuses the skill.</summary>
    public virtual bool OnSelectBattleButton(ActorInstance? instance, AttackEnum skillID) => true;

    /// <summary>Whether the back key may open the options.</summary>
    public virtual bool OnAskOpenConfig() => true;

    /// <summary>False keeps the end of the wave for the level to handle.</summary>
    public virtual bool OnBattleFinished(TeamEnum winnerTeam) => true;

    public virtual void OnBeforeActorDoDamage(ref HeroHit hit) { }

    public virtual bool IsInstanceValidForTurn(ActorInstance instance) => true;

    public virtual string OnBeforeOpenPrizes(string prizesJSON) => prizesJSON;

    /// <summary>Whether stand-ins fight when the level setup has no heroes.</summary>
    public virtual bool GetHeroDebugMode() => false;

    public virtual void OnBeforeAction(string v, SceneObject? sender) { }

    /// <summary>A skill button was pressed, and is about to be selected.</summary>
    public virtual void OnShowBattleButtonsTips() { }

    public virtual void OnAllyDead() { }

    public virtual void OnEnemyDead() { }

    public virtual void OnSkipAnim() { }

    /// <summary>Takes the place of the first turn against a computer rival.</summary>
    public virtual void OnOpenNPC(bool start, bool win) { }

    public virtual void OnCloseNPC() { }
}
