namespace Velkarin.Game.Battle;

/// <summary>The view of a hero: its animator, tint, anchors, effects and sounds. Menus show it without a battle instance.</summary>
public sealed partial class ActorScript : Component
{
    public Color Tint = Color.White;
    public string? heroTemplateKey;

    /// <summary>The distance that an attacker keeps from this model.</summary>
    public float DefendDistance;

    /// <summary>The distance that this model keeps from its target.</summary>
    public float AttackDistance;

    /// <summary>The normal shader, then the one for fading.</summary>
    public Shading?[] ShaderList = new Shading?[2];
    public List<Renderer>? rendererList;
    public SceneObject?[]? modelList;
    public float selectionScale = 12;
    public Vector3 selectionOffset;
    public Animator? animator;

    /// <summary>By the skill's index in the hero's template, as is <see cref="soundSkills"/>.</summary>
    public Sprite?[]? skillsIcons;
    public Sprite? heroIcon;
    public List<AudioClip?>? soundList;
    public List<AudioClip?>? soundReceive;
    public List<AudioEvent>? soundSkills;
    public AudioClip? soundDead;
    public float soundDeadDelay;
    public AudioClip? soundSpawn;
    public AudioClip? soundMiniBoss;
    public float soundMiniBossDelay;
    public AimScript? aimScript;
    public float delayDestroy;
    public float miniBossExtraSize = 1;
    public bool attackPointUseXZ;
    public ActorInstance? meInstance;
    public Color DefaultTintColor = new(0.5f, 0.5f, 0.5f, 1);
    public ActorEvents? meEvents;

    /// <summary>Marks the place to which the model returns after an attack.</summary>
    public SceneObject? battleOrigin;
    public ActorInstance? targetActor;
    public Dictionary<string, FXNode> mNodes = [];
    public Dictionary<string, FXNode> mFX = [];

    /// <summary>The tint shown now, which eases towards <see cref="Tint"/>.</summary>
    public Color cTint;
    public string mParentName = "?";
    public bool isInitialized;

    Animator? OwnAnimator => animator ??= Get<Animator>();

    public void Init(bool forceReaply)
    {
        if (!App.isInitialized())
            Log.Warning("ActorScript - Init Warning\nNo se ha inicializado la App.");
        if (isInitialized && !forceReaply)
            return;

        isInitialized = false;
        mParentName = getParentName();
        if (string.IsNullOrEmpty(heroTemplateKey))
            Log.Error($"<b>ActorScript {Object.Name}</b>\nNo se ha definido 'heroTemplateKey'.");
        animator = OwnAnimator;
        aimScript = Get<AimScript>();
        GatherEffects();
        if (App.getRunner() is BattleManager or MenuManager or GymManager)
            GatherAnchors();

        meEvents = Get<ActorEvents>();
        if (meEvents is null)
            Log.Warning($"<b>ActorScript {Object.Name}</b>\nNo se ha encontrado el componente 'ActorEvents'.");
        if (App.getRunner() is BattleManager && heroTemplateKey is not null)
            skillsIcons = App.getHeroList().getAllTemplateSkillSprites(heroTemplateKey);

        Object.SetActive(true);
        if (Object.IsActive)
            Run(iProcessSpawnFX());
        isInitialized = true;
    }

    public void PlayAnimation(string state) => OwnAnimator?.Play(state);

    public bool PlayAnimationSafe(string state)
    {
        if (OwnAnimator?.HasState(state) != true)
            return false;
        PlayAnimation(state);
        return true;
    }

    public void PlayAnimationTrigger(string trigger) => OwnAnimator?.SetTrigger(trigger);

    public void PlayAnimationBool(string name, bool status) => OwnAnimator?.SetFlag(name, status);

    /// <summary>Always false outside a battle.</summary>
    public bool IsPlayingAnimation(string state) => meInstance is { IsRunning: true } && animator?.IsIn(state) == true;

    /// <summary>Standing idle or stunned: a turn neither starts nor ends in any other state.</summary>
    public bool IsAtRest => IsPlayingAnimation("Idle") || IsPlayingAnimation("Stun");

    /// <summary>The anchor of that name, or else the model itself.</summary>
    public SceneObject getNode(string? name) => string.IsNullOrEmpty(name) ? Object : getNodeIfExist(name) ?? Object;

    public SceneObject? getNodeIfExist(string? name)
    {
        if (name is null)
            return null;
        if (mNodes.TryGetValue(name, out var anchor))
            return anchor.Object;
        Log.Warning($"No se ha encontrado el nodo <b>{name}</b> en {Object.Name}");
        return null;
    }

    public void TryActivateFX(string name) =>
        mFX.GetValueOrDefault(name)?.Spawn(SpawnMode.ParentLinked, meInstance, targetActor.OrNull());

    public void RemoveDeadFXs()
    {
        foreach (var effect in Object.GetAllInChildren<FXNode>().Where(effect => effect.config.destroyOnDead))
            effect.Object.SetActive(false);
    }

    public IEnumerator<Wait> iProcessDeadFX()
    {
        if (rendererList is null)
        {
            meInstance?.actorDestroyCallback(1);
            yield break;
        }
        RemoveDeadFXs();
        VResources.Load<Template>("_TANK/Explosion_Tank_PREFAB")?.Instantiate(Object.Position, Quaternion.Identity);
        meInstance?.actorDestroyCallback(delayDestroy + 0.05f);
    }

    public bool checkInstance(string function)
    {
        if (!meInstance.IsAlive())
            Log.Error($"Error en función '{function}' actor:{Object.Name}\nInstancia no encontrada");
        return meInstance.IsAlive();
    }

    public string getParentName() => Object.Parent?.Name ?? "?";

    protected override void OnStart()
    {
        Init(false);
        iAlreadyGoingBack = iMovingActive = false;
    }

    void GatherEffects()
    {
        mFX.Clear();
        if (Object.Child("Nodes/FX") is not { } effects)
        {
            Log.Warning($"No se ha encontrado el nodo <b>Nodes/FX</b> en {Object.Name}");
            return;
        }
        foreach (var child in effects.Children)
        {
            child.SetActive(false);
            if (child.Get<FXNode>() is { } effect)
                mFX[child.Name] = effect;
        }
    }

    // Anchors found earlier are kept: those that hang on a bone are no longer under "Nodes/Points".
    void GatherAnchors()
    {
        foreach (var child in Object.Child("Nodes/Points")?.Children.Where(child => child.Name != "FX") ?? [])
        {
            if (child.Get<FXNode>() is { } anchor)
                mNodes[child.Name] = anchor;
            else
                Log.Warning(
                    $"El nodo <b>{child.Name}</b> de {Object.Name} no contiene el script 'FXNode'.\nDESCARTADO."
                );
        }
        foreach (var anchor in mNodes.Values)
            anchor.LinkToParent();
    }
}
