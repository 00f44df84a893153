/*
 * Holds the battle state of one fighter and ties it to its model, its HUD and the battle runner.
 * Setup makes those links and must have run before the model's animator or the runner is used;
 * OnStart, RespawnNow, iNavigate and SwapActor all call it, and isInitialized keeps it from
 * repeating. A hidden reserve is deactivated at start and enters through RespawnNow, while visible
 * actors change waves through doNavigate. The HUD is created separately by CreateHUD and then
 * refreshed from stats and effects. The model, in turn, finds its way home through the marker that
 * SetOrigin places.
 */
namespace Velkarin.Game.Battle;

/// <summary>One fighter of a battle. Its model is a child of its object.</summary>
public sealed partial class ActorInstance : Component
{
    const int LastRunnerVariant = 9;

    public ActorScript? actor;

    /// <summary>A reserve, which stays out of the battle until <see cref="RespawnNow"/>.</summary>
    public bool isHidden;
    public HeroStats stats = null!;

    /// <summary>Newest first.</summary>
    public List<ActorEffect> effects = [];
    public Dictionary<HeroEffectID, SceneObject> hudEffects = [];
    public bool isMinion;
    public bool isMiniBoss;
    public string? UID;

    /// <summary>The slot within its team.</summary>
    public int index = -1;
    public TeamEnum teamID;
    public ActorInstance? target;
    public ActorHUD? HUD;

    /// <summary>Seconds added to the pause after this actor's turn.</summary>
    public float delayNextTurn;
    public bool isCounterAttacking;

    /// <summary>The damage class of this turn's first harm, or -1 while there was none.</summary>
    public int didReceiveDamageThisTurn;
    public string? heroClassKey;

    /// <summary>The turn comes at 100.</summary>
    public float attackBar;
    public RigidBody? actorRB;
    public Animator? actorAnimator;
    public Animator? cutSceneAnimator;
    public BattleManager? battleManager;
    public int selectedSkillID;
    public bool mIsAttacking;
    public bool mIsTurnFinished;
    /// <summary>
    /// Says that Setup was tried, not that it succeeded: actor, animIDs or battleManager may still
    /// be null when this is true.
    /// </summary>
    public bool isInitialized;
    public bool mIsDead;
    public bool mIsDestroyed;
    /// <summary>
    /// True from the start of iNavigate until the actor stands in its new slot.
    /// </summary>
    public bool mIsMovingToBattle;
    public ActorAnimIDs? animIDs;

    /// <summary>Where the next combat text goes, from the HUD.</summary>
    public Vector3 damageLineVector;

    string Name => Object.Name;
    ActorEvents? Behaviour => actor?.meEvents;
    HeroDefinition? Definition => App.getHeroList().Item(heroClassKey);

    public bool IsDead() => mIsDestroyed || mIsDead;

    /// <summary>
    /// Also covers an actor whose HP has fallen below 1 while neither death flag is set yet.
    /// </summary>
    public bool ShouldBeDead() => IsDead() || stats.HP < 1;

    /// <summary>
    /// False until a model is linked, even if the hero's definition is a boss.
    /// </summary>
    public bool IsBoss() => actor is not null && Definition is { isBoss: true };

    public bool IsMovingToBattle() => mIsMovingToBattle;

    public bool isMovingActive() => actor is { iMovingActive: true };

    public HeroSkill? GetSelectedSkill() => stats.TryGetSkill(selectedSkillID);

    public int GetSelectedSkillID() => selectedSkillID;

    public BattleManager? getBattleManager() => battleManager;

    public TurnManager? getTurnManager() => battleManager?.getTurnManager();

    public LevelCanvas? getLevelCanvas() => battleManager?.nodeCanvas;

    /// <summary>
    /// Carries the sign of the Z scale along: with a Z scale of -1, an s of 2 gives -2.
    /// </summary>
    public float MirrorScale(float s) => Object.LocalScale.Z * s;

    /// <summary>The living members of this actor's team.</summary>
    public List<ActorInstance> GetTeamList(bool includeSelf)
    {
        // The actor is passed in as an argument, so the filter can be static and captures nothing.
        // It leaves this actor out; without a battle the list is empty.
        var team =
            battleManager?.getActiveInstances(
                true,
                this,
                static (other, me) => other != me && other.teamID == me.teamID
            ) ?? [];
        // Placed first and without the test for being alive, so a dead actor that asks for itself
        // is in the list.
        if (includeSelf)
            team.Insert(0, this);
        return team;
    }

    /// <summary>Links the model, its animator and the runner, once. A failed attempt is not repeated.</summary>
    public void Setup(ActorScript? newActor = null)
    {
        if (isInitialized)
            return;
        (mIsMovingToBattle, isInitialized) = (false, true);
        // A living model already linked wins over the argument, and the argument over a search
        // among the children. SwapActor therefore clears the field before it calls Setup.
        actor = actor.OrNull() ?? newActor ?? Object.GetInChildren<ActorScript>();
        if (actor is null)
            return;

        actorRB = actor.Get<RigidBody>();
        // Fills the model's own animator field too if it was empty, so both classes use the same
        // component.
        actorAnimator = actor.animator ??= actor.Get<Animator>();
        cutSceneAnimator = Get<Animator>();
        if (actorAnimator is null || actorRB is null)
        {
            var missing = actorAnimator is null ? "ActorAnimator" : "Actor/RigidBody";
            Log.Error($"No se ha encontrado '{missing}' hijo de <b>{Name}</b>, necesario para el script.");
            return;
        }

        animIDs = new(actorAnimator);
        battleManager = FindRunner();
        if (battleManager is null)
        {
            Log.Error(
                "No se puede encontrar en la escena el nodo 'Battles' o no tiene el script 'BattleManager', necesario para el script."
            );
            return;
        }
        // Reached when model, animator, body and runner were all found; a failed Setup leaves the
        // layers as they were.
        SetLayer(BattleLayers.Unpickable);
        actor.Init(false);
    }

    /// <summary>
    /// Replaces the model while the actor and its stats stay. The old object is noted first,
    /// because the field has to be emptied for Setup to accept the new model.
    /// </summary>
    public void SwapActor(ActorScript newActor)
    {
        var former = actor.OrNull()?.Object;
        newActor.Object.Tag = Object.Tag;
        newActor.Object.SetParent(Object);
        (actor, isInitialized) = (null, false);
        Setup(newActor);

        // The new model needs this link for its clip events and turn handling, which go through
        // meInstance.
        newActor.meInstance = this;
        (newActor.Object.LocalPosition, newActor.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        newActor.Init(false);
        // Swapping in the model that is already in use must not destroy it.
        if (former != newActor.Object)
            former?.Destroy();
    }

    public void SetLayer(int layer)
    {
        Object.Layer = layer;
        actor?.Object.Layer = layer;
    }

    public int GetLayer(int layer = 0) => (actor?.Object ?? Object).Layer;

    public void SetTeamRenderLayer()
    {
        // With no team the renderers keep their layer; any team other than heroes gets the
        // enemies' layer.
        if (teamID != TeamEnum.none)
            actor?.SetRendererLayer(teamID == TeamEnum.heroes ? BattleLayers.Heroes : BattleLayers.Enemies);
    }

    public void ApplySustanceGFX()
    {
        if (Definition is not { } hero)
        {
            Log.Warning($"<b>ActorInstance - {Name} not found {heroClassKey}</b>\nSkipping ApplySustanceGFX()...");
            return;
        }
        // The model is tinted for both sides, but the evolution's icon is stored just for heroes.
        actor?.ApplySustanceGFX(heroClassKey, stats.evolveLevel);
        if (teamID == TeamEnum.heroes)
            actor?.heroIcon = hero.getIcon("ico512", stats.evolveLevel);
    }

    public void CreateHUD(SceneObject canvas, bool isBoss)
    {
        // A second call keeps the living HUD instead of stacking another panel on the canvas.
        if (HUD.IsAlive())
            return;
        var panel = Util.RequireTemplate(isBoss ? "UI/HUD/ActorHUD_Boss" : "UI/HUD/ActorHUD").Instantiate(canvas);
        panel.Name = Name;
        HUD = panel.Get<ActorHUD>()!;
        HUD.target = actor?.getNode("HUD");
        HUD.SetLevelText(stats.level);
        ShowStatsOn(HUD);
        // A reserve's panel is built in advance but stays invisible until RespawnNow activates it.
        panel.SetActive(!isHidden);
    }

    public void UpdateHUD(bool fullSync)
    {
        if (!HUD.IsAlive())
            return;
        // Effects are refreshed on each call; colour, health and avatar follow when fullSync is
        // set.
        HUD.UpdateEffects(effects);
        if (fullSync)
            ShowStatsOn(HUD);
    }

    /// <summary>Makes the position of <paramref name="t"/> the place to which the model returns after an attack.</summary>
    public void SetOrigin(SceneObject t)
    {
        if (actor is null)
            return;
        // One marker per model is reused and moved; a new one is made if there is none or it was
        // destroyed. ActorScript reads its position as the end of the way back.
        actor.battleOrigin = actor.battleOrigin.OrNull() ?? new SceneObject("Helper - Battle Origin - " + Name);
        actor.battleOrigin.Position = t.Position;
    }

    public void RespawnNow()
    {
        if (!isHidden)
        {
            Log.Warning($"SpawnNow no aplicado en el actor {Name}\nYa estaba mostrado");
            return;
        }
        Object.LocalEuler = new(0, 90, 0);
        // With no slot for this index the actor appears where it already is.
        if (battleManager?.getBattleSpawnNodes()?.getHeroSlot(index) is { } slot)
            Object.LocalPosition = slot.Position;
        // Cleared before the object is activated, since OnStart switches off an actor that is
        // still marked hidden.
        isHidden = false;
        Object.SetActive(true);
        HUD?.Object.SetActive(true);
        // Has to follow the activation: Init starts the fade-in on an active object only. Setup
        // may return at once here, so Init(true) below forces the model to be prepared and faded
        // in again.
        Setup();
        actor?.Init(true);
        mIsMovingToBattle = false;
        App.Verbose($"<b>SpawnNow {Name}</b>\nat {Object.Position}");
    }

    /// <summary>Takes the actor to its slot for the next wave.</summary>
    public void doNavigate(Vector3 p, float angle)
    {
        if (!isHidden)
            Run(iNavigate(p, angle));
    }

    protected override void OnStart()
    {
        // Forces Setup to run its lookups again at start, even if an earlier call has already set
        // the flag.
        isInitialized = false;
        Setup();
        if (isHidden)
            Object.SetActive(false);
    }

    /// <summary>
    /// The actor doesn't walk: after a delay in real time it is put straight at p. Stun, animation
    /// and trail are cleared beforehand so that none of them carries over into the next wave.
    /// </summary>
    IEnumerator<Wait> iNavigate(Vector3 p, float angle)
    {
        mIsMovingToBattle = true;
        Setup();
        RemoveEffects(HeroEffectID.nerf_stun);
        PlayAnimationIdle();
        ShowTrailAttack(0);
        yield return Wait.RealSeconds(Constants.GRAVONIX_CAM_NewBattleDelay);

        (Object.Euler, Object.Position) = (new(0, angle, 0), p);
        // The flag stays up for this short pause after the jump, so IsMovingToBattle turns false
        // once the cutscene animator is off.
        yield return Wait.Seconds(0.025f);
        cutSceneAnimator?.Enabled = false;
        mIsMovingToBattle = false;
    }

    void ShowStatsOn(ActorHUD panel)
    {
        panel.SetColor(stats.sustance);
        panel.SetMaxHealth(stats.maxHP);
        panel.SetHealth(stats.HP);
        panel.SetAvatar(heroClassKey, stats.evolveLevel);
    }

    /// <summary>A scene may hold numbered variants of its runner; the highest that is active counts.</summary>
    static BattleManager? FindRunner()
    {
        var roots = Scenes.Active.Roots;
        // Tries "Battles", then "BattlesV2" to "BattlesV9", and keeps the last match: with
        // "Battles" and "BattlesV3" both active, V3 is taken. If that root has no BattleManager
        // the result is null, with no return to a lower variant.
        return Enumerable
            .Range(1, LastRunnerVariant)
            .Select(variant => variant == 1 ? "Battles" : $"BattlesV{variant}")
            .Select(name => Array.Find(roots, root => root.IsActive && root.Name == name))
            .LastOrDefault(found => found is not null)
            ?.Get<BattleManager>();
    }
}
