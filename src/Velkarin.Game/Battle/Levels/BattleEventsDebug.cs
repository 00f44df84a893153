/*
 * Stands in front of another level and forwards hooks to it through Events. When Events is null,
 * hooks that return a value answer true, as the base class does, and the others do nothing. Hero
 * debug mode is the exception, since it is answered from a field here. A new hook in BattleEvents
 * reaches the wrapped level only if it is also overridden here.
 */
namespace Velkarin.Game.Battle;

/// <summary>Wraps another level for a developer, who has to enable it again: it switches itself off.</summary>
public sealed class BattleEventsDebug : BattleEvents
{
    public string enemyClass = "level";
    public int enemyLevel = 2;
    public int enemyEvolved;
    public bool noCooldown;
    public bool heroDebugMode = true;
    public bool usePlayerHealth;
    public float playerHealth = 500;
    public bool alwaysHeroesTurn;
    public bool heroSuperPlayers;
    public bool heroEvolved;
    public BattleEvents? Events;

    public override void Init()
    {
        // The wrapped level initialises second, so a BossLevel replaces this debug label with its
        // own.
        Runner.SetDebugInfo("BattleEventsDebug");
        Events?.Init();
    }

    public override bool GetHeroDebugMode() => heroDebugMode;

    public override bool OnBattleFinished(TeamEnum winnerTeam) => Events?.OnBattleFinished(winnerTeam) ?? true;

    public override bool OnEndActorTurn(ActorInstance instance) => Events?.OnEndActorTurn(instance) ?? true;

    public override bool OnSelectBattleButton(ActorInstance? instance, AttackEnum skillID) =>
        Events?.OnSelectBattleButton(instance, skillID) ?? true;

    public override bool OnAskOpenConfig() => Events?.OnAskOpenConfig() ?? true;

    public override void OnInitialSetup(BattleManager bm) => Events?.OnInitialSetup(bm);

    /// <summary>
    /// Passed on by ref, so a wrapped level that swaps the data for another object changes it for
    /// the battle too.
    /// </summary>
    public override void OnGetBattleData(BattleManager bm, int battleID, ref BattleData? bd) =>
        Events?.OnGetBattleData(bm, battleID, ref bd);

    public override void OnBeforeActorDoDamage(ref HeroHit hit) => Events?.OnBeforeActorDoDamage(ref hit);

    public override void OnBeforeActorSpawn(ref ActorInstance instance) => Events?.OnBeforeActorSpawn(ref instance);

    public override void OnStartActorTurn(ActorInstance instance) => Events?.OnStartActorTurn(instance);

    public override void OnBeginActorTurn(ActorInstance instance) => Events?.OnBeginActorTurn(instance);

    public override void OnBeforeAction(string v, SceneObject? sender) => Events?.OnBeforeAction(v, sender);

    public override void OnShowBattleButtonsTips() => Events?.OnShowBattleButtonsTips();

    public override void OnAllyDead() => Events?.OnAllyDead();

    public override void OnEnemyDead() => Events?.OnEnemyDead();

    public override void OnOpenNPC(bool start, bool win) => Events?.OnOpenNPC(start, win);

    /// <summary>
    /// Happens on every creation, so an enabled state saved with the object does not last.
    /// </summary>
    protected override void OnCreate() => Enabled = false;
}
