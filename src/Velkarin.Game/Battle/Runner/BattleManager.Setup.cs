/*
 * Prepares the battle scene, from the first frame to the camera's departure for the first wave.
 * OnStart does what needs no waiting: it resets the state, takes the level data, creates the turn
 * manager, and picks the battle group from which waves and cameras are read. It then runs
 * InitialSetup, which spreads preloading and hero creation over several frames, lets the hooks
 * adjust the level, and opens the curtain. The order matters, because ReadWaves needs the chosen
 * group, and the hero slots need the level data and the wave count of heroes.
 */
namespace Velkarin.Game.Battle;

public sealed partial class BattleManager
{
    static readonly string[] PreloadPaths =
    [
        "UI/HUD/HUDText",
        "UI/HUD/ActorHUD",
        "UI/HUD/ActorHUD_Boss",
        "GFX/CriticalHit",
        "GFX/CounterAttack",
        "GFX/BreakEffect",
        "GFX/Invincibility",
        "GFX/ReflectDamage",
        "GFX/Stun",
        "GFX/AllyBuff 1",
        "GFX/AllyBuff 2",
        "GFX/Endure",
        "GFX/BonusHit",
    ];

    /// <summary>The scene's own heroes stand in, but only when the level brings none.</summary>
    bool UsesDebugHeroes => mBattleEvents?.GetHeroDebugMode() == true && mLevelSetup.tryGetHero(0) is null;

    protected override void OnCreate()
    {
        battleLog = new();
        base.OnCreate();
        bSendMissionEvents = true;
        endLevelCinematic?.Object.SetActive(false);
        loadCinematic?.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        // Sound effects stay muted until the last step of InitialSetup.
        App.muteSFX = true;
        VResources.TryDeepGC(false);
        // The music waits until the battle is ready.
        (var theme, music) = (music, null);
        if (!StartCheck())
            return;
        // Put back only once StartCheck has passed; InitialSetup plays it later.
        music = theme;

        App.getNetworkManager().clearQueryCacheRankings();
        (disableFading, mBattleID, continues, mStatus) = (true, -1, 0, LevelStatus.IDLE);
        // Stays null when no hooks are running, which is why calls to it are null-conditional.
        mBattleEvents = Object.GetAll<BattleEvents>().Find(hooks => hooks.IsRunning);
        mDroppedGems = mDroppedEnergy = 0;
        if (nodeCanvas is null || nodeHeroesInstances is null || nodeEnemiesInstances is null || nodeCamera is null)
            Log.Error("<b>BattleManager</b>\nLos nodos no se han configurado en el editor.\n");

        ListOverlaidObjects();
        TakeLevelSetup();
        CreateTurnManager();
        var group = ChooseBattleGroup();
        nodeCanvas?.Object.SetActive(true);
        Util.RemoveSceneDummies();
        ReadWaves(group);
        AimCamera(group);

        // False leaves the camera where it is; InitialSetup later passes true, which sends it to
        // the first wave.
        SetCutSceneMode(false);
        nodeCanvas?.nodeVictory?.Object.SetActive(false);
        Run(InitialSetup());
    }

    public IEnumerator<Wait> InitialSetup()
    {
        mBattleEvents?.Init();
        yield return Wait.For(iPreloadResources());
        yield return Wait.For(iCreateHeroes());
        if (iHeroes.Count == 0)
        {
            App.ShowModalPanel(
                "Error",
                App.T(TextKeys.ErrNoHeroSelected),
                App.T(TextKeys.Ok),
                () => LoadSceneAsync("Menu"),
                ModalPanelManager.Avatar.COLONELERROR
            );
            yield break;
        }
        // iPreloadResources only starts the loading, so this asks eight times a second whether it
        // is done.
        while (!nodeCacheManager.isLoaded())
            yield return Wait.Seconds(0.125f);

        if (mBattleEvents is not null)
        {
            mBattleEvents.OnInitialSetup(this);
            // The hooks may have shared another level in the call above, so it is read again;
            // without one, the present level stays.
            mLevelSetup = App.GetSharedLevelData() ?? mLevelSetup;
        }
        App.getMusicManager().Play(music);
        // The total comes from the scene's slots, not from the level's enemy lists. Waves of 3, 3
        // and 1 slots give 7, and CompletedPercent then turns 2 kills into 29.
        mLevelSetup.enemyCount = mBattleSpawns.Sum(wave => wave.mEnemySlots.Length);
        disableFading = false;
        yield return Wait.Frame;
        VResources.CollectUnseen();
        yield return Wait.RealSeconds(0.25f);

        // mBattleID is still -1 here, so the next wave is number 0.
        SetCutSceneMode(true);
        App.CloseSplash();
        if (bSendMissionEvents)
            Analytics.Send_MissionStarted();
        App.getSettings().ApplySpeed();
        App.muteSFX = false;
    }

    void ListOverlaidObjects()
    {
        // Objects that are not found are null, and OfType drops them before they reach the list.
        SceneObject?[] overlaid =
        [
            SceneObject.Find("Instances"),
            SceneObject.Find("Level"),
            nodeCanvas?.Object.Child("2D Canvas"),
            nodeCanvas?.Object.Child("FX Canvas"),
        ];
        (hideOnOverlays ??= []).AddRange(overlaid.OfType<SceneObject>());
    }

    void TakeLevelSetup()
    {
        if (App.GetSharedLevelData() is { } shared)
        {
            (mLevelSetup, wantedBattleGroup) = (shared, shared.battleGroup);
            Log.Warning("<b><color=blue>LevelSetup</color></b>\nUsando grupo de batalla:" + wantedBattleGroup);
            return;
        }
        // Without shared data a dummy level is generated, and wantedBattleGroup keeps the value it
        // already had.
        Log.Warning("<b><color=yellow>HACK LevelSetup</color></b>\nGenerado nivel de prueba");
        mLevelSetup = new();
        mLevelSetup.GenerateDummy();
    }

    void CreateTurnManager()
    {
        mActorSelection = Resources.Load<Template>("UI/ActorSelection/ActorSelection")?.Instantiate();
        if (mActorSelection is null)
            Log.Error("<b>BattleManager</b>\nNo puedo instanciar el objeto <b>'ActorSelection'</b>.\n");
        mActorSelection?.Name = "ActorSelection";
        turnManager = Object.Add<TurnManager>();
        turnManager.Constructor(this, mActorSelection);
    }

    SceneObject ChooseBattleGroup()
    {
        var group = nodeBattleGroups.Find(candidate => candidate is not null && candidate.Name == wantedBattleGroup);
        group?.SetActive(true);
        if (group is null)
        {
            // The first group stands in for an unknown name; a scene without groups uses the
            // manager's own object.
            group = nodeBattleGroups.FirstOrDefault() ?? Object;
            Log.Warning(
                $"<b>BattleManager</b>\nNot found BattleGroup: '{wantedBattleGroup}', using default:{group.Name}"
            );
        }
        foreach (var other in nodeBattleGroups.Where(other => other != group))
            other?.SetActive(false);
        return group;
    }

    void ReadWaves(SceneObject group)
    {
        // A wave's place in this array is the number that mBattleID counts through, so the order
        // must hold.
        mBattleSpawns =
        [
            .. Util.findGameObjects(group, "Battle-")!.Select((wave, id) => new BattleSpawnNodes(id, wave, group)),
        ];
        // Hooks must answer false outright to keep the extra places; with no hooks the comparison
        // fails and they are removed.
        if (mBattleEvents?.OnShouldHideExtraPlayers() == false || mBattleSpawns is not [var first, ..])
            return;
        // With five hero places and three hero slots in the first wave, the last two places go.
        foreach (var extra in HeroObjects().Skip(first.mHeroSlots.Length))
        {
            // Destroy waits 0.1 seconds, so the place is hidden at once.
            extra.SetActive(false);
            extra.Destroy(0.1f);
        }
    }

    void AimCamera(SceneObject group)
    {
        var starts = Util.findGameObjects(group, "CameraStart-")!;
        var (preset, centre) = (Marker("CameraBattle"), Marker("CameraTarget"));
        // Without start cameras both camera fields keep their values; only the centre is set in
        // either case.
        if (starts.Count > 0)
        {
            starts.ForEach(start => start.SetActive(false));
            nodeCamera?.battleCameraStart = [.. starts];
            nodeCamera?.battleCameraPlaying = preset?.Get<CameraBattle>();
        }
        nodeCamera?.battleCameraCenter = centre;

        SceneObject? Marker(string name)
        {
            var marker = group.Child(name);
            // A missing marker is logged and returned as null, and the setup goes on.
            if (marker is null)
                Log.Error(
                    $"! ERROR DE CONFIGURACIÓN DE LAS CÁMARAS.\nTIENE QUE HABER UNA '{name}' EN EL GRUPO: BATTLES > GROUP > {group.Name}"
                );
            return marker;
        }
    }

    List<SceneObject> HeroObjects() => Util.findGameObjects(nodeHeroesInstances, "hero-") ?? [];

    IEnumerator<Wait> iPreloadResources()
    {
        Array.ForEach(PreloadPaths, nodeCacheManager.AddItem);
        yield return Wait.Seconds(0.1f);
        foreach (var enemy in mLevelSetup.battles.SelectMany(wave => wave.enemies))
        {
            if (App.getHeroList().Item(enemy?.key) is { } hero)
            {
                hero.getSkillSprites(enemy!.evolve);
                nodeCacheManager.AddItem(hero.prefabFullPath);
            }
            // One enemy per frame spreads the work; Preload follows once the whole list has been
            // added.
            yield return Wait.Frame;
        }
        nodeCacheManager.Preload();
        yield return Wait.Frame;
    }

    IEnumerator<Wait> iCreateHeroes()
    {
        var places = HeroObjects();
        // Filled with nulls to full length first, because the loop runs from the last place to the
        // first and writes by index.
        iHeroes = [.. new ActorInstance?[places.Count]];
        var debugMode = UsesDebugHeroes;
        for (var index = places.Count - 1; index >= 0; index--)
        {
            iHeroes[index] = CreateHeroInstance(
                mLevelSetup.tryGetHero(index),
                places[index],
                nodeCanvas.runtimeHUD,
                index,
                debugMode,
                null
            );
            // The place goes but its null entry stays, so the other heroes keep their index.
            if (iHeroes[index] is null)
                places[index].Destroy();
            yield return Wait.Seconds(0.1f);
        }
    }
}
