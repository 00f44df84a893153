/*
 * Registers six battle scenes by name and assembles the object tree for each. Opening one runs
 * ForSharedLevel, which reads the shared level data, chooses music, slots and dressing from it,
 * and passes them to Build for the roots. Build hangs the camera, canvas, cache and actor holders
 * on the BattleManager, and this manager is the state that the steps share. Variant then picks an
 * optional extra script, which goes on the manager's own object, so it has to come after Build.
 */
using Velkarin.Content.Stages;

namespace Velkarin.Content.Screens;

/// <summary>The battle scenes. Each is built for the shared level setup: its stage, its group of slots and its variant.</summary>
public sealed class BattleScenes : IContentPack
{
    /// <summary>
    /// One field of view for all aspect ratios; the zoomed view narrows it to 30 * .75 = 22.5.
    /// </summary>
    const float Lens = 30;

    public void Register(ResourceCatalog catalog)
    {
        // The lambda keeps its own name for each pass, and the level is read when the scene is
        // built, not while registering.
        foreach (var name in (string[])["00", "Forest", "Bridge", "Fronzen", "tower", "Online"])
            catalog.Scene(name, () => ForSharedLevel(name));
    }

    /// <summary>The roots of a battle scene around a runner. The runner comes first, because the others look for it as they start.</summary>
    public static List<SceneObject> Build(
        BattleManager battle,
        Dressing dressing,
        SceneObject group,
        bool isArena = false
    )
    {
        // The manager must sit on an object first, since battle.Object is used for the roots and
        // later for the variant.
        new SceneObject("Battles").With(group).Add(battle);
        battle.nodeBattleGroups = [group];
        // Keeps the track that ForSharedLevel has already set; only a caller that leaves music
        // null gets the battle track.
        battle.music ??= Resources.Require<AudioClip>("Music/battle");
        battle.nodeCacheManager = new SceneObject("Cache").Add<CacheManager>();
        // The slot group must hold a child named "CameraStart-0", because Rig reads its position
        // and rotation without a null check.
        battle.nodeCamera = Rig(group.Child("CameraStart-0")!);
        battle.nodeCanvas = BattleCanvas.Build(battle, isArena);
        battle.nodeEnemiesInstances = new("Enemies");
        battle.nodeHeroesInstances = new SceneObject("Heroes").With(
            Util.findChildArray(group, "hero-")!.Select(HeroAt)
        );
        // Reads nodeCanvas, so the canvas has to be built before this line.
        battle.hideOnVictory = [battle.nodeCanvas.canvas2D.Object];

        // The stage is no part of "Level", which popups hide, so that it stays behind them.
        return
        [
            battle.Object,
            dressing.Build(waves: 1),
            new SceneObject("Level").With(BattleCues.Build(battle, group)),
            new SceneObject("Instances").With(battle.nodeHeroesInstances, battle.nodeEnemiesInstances),
            battle.nodeCacheManager.Object,
            battle.nodeCamera.Object,
            battle.nodeCanvas.Object,
        ];
    }

    static List<SceneObject> ForSharedLevel(string sceneName)
    {
        // With no shared level data a fresh default is used, so the scene can still be built.
        var level = App.GetSharedLevelData() ?? new();
        var isArena = sceneName == "Online";
        var bossScene = Util.isLevelHistory(level.levelKey)
            ? App.getChapterList().getMissionInfo(level.levelKey)?.scene
            : null;
        // The arena test comes first, so "Online" plays arena music whatever the mission;
        // elsewhere a mission scene such as "S1_Calamaron" loads "Music/boss".
        var music =
            isArena ? "arena"
            : bossScene.Begins("S1_") ? "boss"
            : "battle";
        var battle = new BattleManager { music = Resources.Require<AudioClip>("Music/" + music) };
        var group = BattleGroups.For(level);
        var roots = Build(battle, Dressings.ForLevel(level.levelKey, sceneName), group, isArena);
        if (Variant(battle, level.levelKey, sceneName, bossScene) is { } variant)
            battle.Object.Add(variant);
        return roots;
    }

    /// <summary>
    /// The arms are tried from top to bottom: scene name, then mission scene, then level key. So
    /// "tower" gives a TowerLevel even for the mission scene "S1_Cosmus", and "history-0-0" gets
    /// its tutorial only if no arm above it matches. Null means that the battle needs no extra
    /// script.
    /// </summary>
    static BattleEvents? Variant(BattleManager battle, string levelKey, string sceneName, string? missionScene) =>
        (sceneName, missionScene) switch
        {
            ("Online", _) => ArenaBattle.Furnish(battle),
            ("tower", _) => new TowerLevel(),
            (_, "S1_Calamaron") => new CalamaronLevel(),
            (_, "S1_Cosmus") => new CosmusLevel { spawnSound = Resources.Require<AudioClip>("Sounds/charge") },
            _ when levelKey == "history-0-0" => TutorialBattles.FirstMission(battle),
            _ when levelKey == "history-0-1" => TutorialBattles.SecondMission(battle),
            _ => null,
        };

    /// <summary>
    /// Carries over the slot's name, position and rotation but not its scale. The local values are
    /// reused under "Heroes", a different parent from the slot's.
    /// </summary>
    static SceneObject HeroAt(SceneObject slot) =>
        new SceneObject(slot.Name) { LocalPosition = slot.LocalPosition, LocalRotation = slot.LocalRotation }
            .Add<ActorInstance>()
            .Object;

    /// <summary>
    /// Starts the camera in the pose of the given object. The mask ~(1 &lt;&lt; layer) clears a
    /// single bit, so the camera draws every layer except the close-up one.
    /// </summary>
    static LevelCamera Rig(SceneObject start)
    {
        var eye = new SceneObject("Battle Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = start.LocalPosition,
            LocalRotation = start.LocalRotation,
        };
        // A child of the camera, so it travels along; the body is kinematic so that forces do not
        // push it away.
        var feeler = new SceneObject("Controller", eye) { Tag = "GameController" };
        feeler.Add(new RigidBody { IsKinematic = true });
        feeler.Add<SphereCollider>();

        // The camera widens its own lens on a narrow screen, so one field of view serves every shape.
        return eye.Add(
            new LevelCamera
            {
                mCamera = eye.Add(new Camera { FieldOfView = Lens, LayerMask = ~(1 << FXPluginCameraFX.CloseUpLayer) }),
                ratio43 = Lens,
                ratioDefault = Lens,
                ratio169 = Lens,
                ratio21 = Lens,
                zoom = new() { FOV = Lens * .75f },
                shakeScale = .09f,
            }
        );
    }
}
