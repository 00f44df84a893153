namespace Velkarin.Game.Battle;

/// <summary>The runner of every battle scene. A kind of level differs from the others only through its <see cref="BattleEvents"/>.</summary>
public sealed partial class BattleManager : Runner
{
    public enum LevelStatus
    {
        IDLE,
        INBATTLE,
        FINISHING,
    }

    /// <summary>The current wave; -1 before the first.</summary>
    public int mBattleID = -1;
    public BattleSpawnNodes[] mBattleSpawns = [];
    public LevelSetup mLevelSetup = null!;
    public TurnManager turnManager = null!;
    public SceneObject? mActorSelection;
    public LevelStatus mStatus;
    public bool mAutoPlay;
    public BattleEvents? mBattleEvents;
    public bool mRewardClaimed;

    /// <summary>The resurrections bought in this battle.</summary>
    public int continues;
    public bool waveFirstKill;
    public ServerRewards? mLevelRewards;
    public int mDroppedGems;
    public int mDroppedEnergy;
    public string? wantedBattleGroup;
    public List<SceneObject?> nodeBattleGroups = [];
    public LevelCanvas nodeCanvas = null!;
    public LevelCamera nodeCamera = null!;
    public SceneObject nodeHeroesInstances = null!;
    public SceneObject nodeEnemiesInstances = null!;
    public CacheManager nodeCacheManager = null!;
    public Cinematic? endLevelCinematic;
    public float cinematicDelay = 0.5f;
    public Cinematic? loadCinematic;
    public List<SceneObject> hideOnVictory = [];
    public bool bSendMissionEvents;

    /// <summary>By slot; null where there is no hero, or none any more.</summary>
    public List<ActorInstance?> iHeroes = [];

    /// <summary>The current wave's, in the order they appeared.</summary>
    public List<ActorInstance?> iEnemies = [];
    public BattleLog battleLog = new();

    string? LevelKey => mLevelSetup?.levelKey;
    static Analytics Analytics => App.getAnalytics();

    public static BattleManager? getSceneInstance() => App.getRunner() as BattleManager;

    public BattleSpawnNodes? getBattleSpawnNodes() => mBattleSpawns.ElementAtOrDefault(mBattleID);

    public int GetBattleSpawnsCount() => mBattleSpawns.Length;

    public int GetBattleID() => mBattleID;

    public LevelSetup getLevelSetup() => mLevelSetup;

    public BattleEvents? getBattleEvents() => mBattleEvents;

    public TurnManager getTurnManager() => turnManager;

    public bool isPlayingCinematic() => nodeCamera.getCamera() is { Enabled: false };

    public bool isAutoPlaying() => mAutoPlay;

    public bool isOnline() => LevelKey?.Contains("online") ?? false;

    public bool isTower() => Util.isLevelTower(LevelKey);

    public bool isEvent() => Util.isLevelEvent(LevelKey);

    /// <summary>Arena, tower and event battles neither take nor change the stored auto-play setting.</summary>
    public bool RemembersAutoPlay => !isOnline() && !isTower() && !isEvent();

    public bool isLastBattle() => mBattleID >= mBattleSpawns.Length - 1;

    public bool isFinalBattleID(int battleID) => battleID >= mBattleSpawns.Length;

    public bool isVictoryScreenOpen() => nodeCanvas?.nodeVictory is { Object.IsActive: true };

    /// <summary>The heroes by slot, then the enemies: the order in which ties are settled.</summary>
    public List<ActorInstance> getActiveInstances(bool onlyAlive) =>
        getActiveInstances(onlyAlive, 0, static (_, _) => true);

    /// <summary>
    /// The heroes and then the enemies that pass the test, in a new list, since callers keep it. A turn asks several
    /// times, so nothing else is allocated: the test is static and gets its state handed in.
    /// </summary>
    public List<ActorInstance> getActiveInstances<TState>(
        bool onlyAlive,
        TState state,
        Func<ActorInstance, TState, bool> keep
    )
    {
        var active = new List<ActorInstance>(iHeroes.Count + iEnemies.Count);
        Collect(iHeroes);
        Collect(iEnemies);
        return active;

        void Collect(List<ActorInstance?> side)
        {
            foreach (var actor in side)
                if (actor.IsAlive() && !(onlyAlive && actor.IsDead()) && keep(actor, state))
                    active.Add(actor);
        }
    }

    public List<int> getHeroInstancesStatus() => getTeamInstancesStatus(TeamEnum.heroes);

    /// <summary>1 for each slot of the team that holds a living actor, else 0.</summary>
    public List<int> getTeamInstancesStatus(TeamEnum teamID)
    {
        var team = teamID switch
        {
            TeamEnum.heroes => iHeroes,
            TeamEnum.enemies => iEnemies,
            _ => [],
        };
        return [.. team.Select((_, slot) => Standing(team).Any(actor => actor.index == slot) ? 1 : 0)];
    }

    public void AddBattleLog(HeroHit hit) => battleLog?.add(hit);

    public void AddBattleLog(string text) => battleLog?.add(text);

    static IEnumerable<ActorInstance> Standing(List<ActorInstance?> team) =>
        team.OfType<ActorInstance>().Where(actor => !actor.IsDead());
}
