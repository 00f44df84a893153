using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Campaign;
using static Velkarin.Game.Tutorial.TutorialManager;
using static Velkarin.Playtest.TutorialWalk;

namespace Velkarin.Playtest.Journeys;

static class TutorialJourneys
{
    public const string Refusal = """{"scriptData":{"result":{"errorKey":"unknown"}}}""";

    static readonly string[] GrantingEvents = ["claimHero", "heroBoostXP", "claimLevelReward"];

    [Journey("tutorial")]
    static void FromTheWelcomeToAFreeGame(Driver game)
    {
        game.Restart();
        WithoutRecovery(game, () => Graduate(game, new(game)));
    }

    /// <summary>Once before each of the road's taps. A restart may lead back to earlier ones, which then pass.</summary>
    [Journey("tutorial-interrupted")]
    static void ARestartAtEveryStep(Driver game)
    {
        HashSet<string> interrupted = [];
        game.Restart();
        Graduate(game, new(game) { Before = cue => !interrupted.Add(cue.Name) || game.Restart() is null });
        game.Check(interrupted.Count > 40);
    }

    /// <summary>
    /// Once under each of the road's panels the session ends. The sign-in again starts at the start screen, where no
    /// panel of the road may stay up to take taps for controls that are not there, and the road goes on after it.
    /// </summary>
    [Journey("tutorial-interrupted")]
    static void TheSessionEndsUnderEveryPanel(Driver game)
    {
        HashSet<string> ended = [];
        game.Restart();
        Graduate(game, new(game) { Before = cue => !OnPanel(cue) || !ended.Add(cue.Name) || SignInAgain() });
        game.Check(ended.Count >= 6, $"{ended.Count}: {string.Join(", ", ended)}");

        bool SignInAgain()
        {
            game.Network.EndSession();
            game.AnswerModal("concurrentError");
            game.SignIn();
            game.Check(
                !Guide.msgs.Exists(panel => panel.IsAlive() && panel!.ActiveSelf),
                "no panel on the start screen"
            );
            game.Tap(ControlNames.TapArea);
            game.WaitFor(MenuManager.getSceneInstance);
            return false;
        }
    }

    static bool OnPanel(Cue cue) => Guide.msgs.Exists(panel => panel.IsAlive() && cue.Target.IsUnder(panel!));

    [Journey("tutorial-interrupted")]
    static void EveryRequestIsRefusedOnce(Driver game) =>
        SpoilEachRequestOnce(game, key => game.Network.Answer(key, Refusal));

    [Journey("tutorial-interrupted")]
    static void EveryAnswerIsLostOnce(Driver game)
    {
        game.Restart();
        Graduate(game, new(game) { Before = Lose });
        game.Equal(18, GrantingEvents.Sum(key => game.Network.Sent(key).Count()));

        bool Lose(Cue cue)
        {
            if (RequestOf(cue) is { } key)
                game.Network.Break(key, Fault.DropAnswer);
            if (cue.Target.Name == ControlNames.Fight || cue.Name.StartsWith("tipLastWave"))
                game.Network.Break("claimLevelReward", Fault.DropAnswer);
            return true;
        }
    }

    /// <summary>Each sign-in again happens behind the screen that sent the request, which must go on where it was.</summary>
    [Journey("tutorial-interrupted")]
    static void TheSessionExpiresAtEveryRequest(Driver game) =>
        SpoilEachRequestOnce(game, key => game.Network.Break(key, Fault.NotAuthorized));

    /// <summary>Walks the road to its end with each of its eight requests spoilt once, at the first tap that sends it.</summary>
    static void SpoilEachRequestOnce(Driver game, Action<string> spoil)
    {
        HashSet<string> spoilt = [];
        game.Restart();
        Graduate(game, new(game) { Before = Spoil });
        game.Equal(8, spoilt.Count);

        bool Spoil(Cue cue)
        {
            if (RequestOf(cue) is { } key && spoilt.Add(cue.Name))
                spoil(key);
            return true;
        }
    }

    [Journey("tutorial-interrupted")]
    static void WrongTapsAndEscapeAtEveryStep(Driver game)
    {
        game.Restart();
        WithoutRecovery(game, () => Graduate(game, new TutorialWalk(game).Fidgeting()));
    }

    /// <summary>A player who can always reach what the step waits for never sees the tutorial recover.</summary>
    static void WithoutRecovery(Driver game, Action walk)
    {
        List<string> recoveries = [];
        void Note(LogEntry entry)
        {
            if (entry.Text.Contains("is out of reach"))
                recoveries.Add(entry.Text);
        }
        Log.Written += Note;
        try
        {
            walk();
        }
        finally
        {
            Log.Written -= Note;
        }
        game.Equal("", string.Join(" | ", recoveries));
    }

    /// <summary>The sign-in again reads the step of the backend, which hears of the battle only when it is won.</summary>
    [Journey("tutorial-interrupted")]
    static void TheSessionExpiresInTheFirstBattle(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.FreeCube));
        var logins = game.Network.Sent("login").Count;
        game.Network.Break("claimLevelReward", Fault.NotAuthorized);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.MenuSecondCreation));
        game.Check(game.Network.Sent("login").Count > logins);
        Graduate(game, walk);
    }

    /// <summary>The map stays up through the sign-in again, and its top bar must still meet the tutorial's gate.</summary>
    [Journey("tutorial-interrupted")]
    static void TheSessionExpiresOnTheWayBackToBattle(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.MapBackToBattle));
        ExpireTheSessionBehindTheScreen(game);
        game.WaitUntil(() => game.CanReach(ControlNames.Buy("energy")));
        game.Tap(ControlNames.Buy("energy"));
        game.Wait(1);
        game.Check(ShopManager.Find() is null, "the shop to stay shut while the tutorial leads");
        Graduate(game, walk);
    }

    /// <summary>
    /// Walks a new account to the menu's map step with energy that is refilling, so that the top bar asks the backend
    /// on the screens that follow.
    /// </summary>
    static TutorialWalk WalkToTheMapWithEnergyRefilling(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.MenuMap));
        game.Edit(call => call.Player.inventory.energy = 20);
        game.Restart();
        return walk;
    }

    /// <summary>
    /// The team selection stays up through the sign-in again, with the heroes picked so far still in the team, and the
    /// arrow must go on to the next one that the gate lets through.
    /// </summary>
    [Journey("tutorial-interrupted")]
    static void TheSessionExpiresWhileTheTutorialPicksATeam(Driver game)
    {
        var walk = WalkToTheMapWithEnergyRefilling(game);
        walk.Until(() => Guide.subStep == SubSteps.FirstHeroSelected);
        ExpireTheSessionBehindTheScreen(game);
        walk.Until(() =>
            Guide.tutorialStep == MainSteps.HeroSelectionThirdMission && Guide.subStep == SubSteps.SecondHeroSelected
        );
        ExpireTheSessionBehindTheScreen(game);
        Graduate(game, walk);
    }

    /// <summary>
    /// The sign-in again keeps the first mission's step, which the backend hears of only once that mission is won, and
    /// the game then closes. Started again, the road goes back to the map, whose island must open the chapter.
    /// </summary>
    [Journey("tutorial-interrupted")]
    static void TheGameClosesAfterASignInAgainOnTheFirstMission(Driver game)
    {
        var walk = WalkToTheMapWithEnergyRefilling(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.Mission));
        ExpireTheSessionBehindTheScreen(game);
        game.Restart();
        walk.Until(() => MapManager3D.getInstance() is { missionPanel.Object.ActiveSelf: true });
        Graduate(game, walk);
    }

    /// <summary>The top bar's energy counter asks the backend once its countdown runs out, and meets an expired session.</summary>
    static void ExpireTheSessionBehindTheScreen(Driver game)
    {
        var save = App.getSaveGame();
        game.Check(save.getEnergy() < save.getMaxEnergy(), "energy to be refilling");
        var (logins, syncs) = (game.Network.Sent("login").Count, game.Network.Sent("syncPlayer").Count);
        game.Network.Break(null, Fault.NotAuthorized);
        game.Clock.Advance(TimeSpan.FromSeconds(App.getTime().SecondsTo(save.getTimer("nextEnergy")) + 1));
        game.WaitUntil(() => game.Network.Sent("syncPlayer").Count > syncs);
        game.WaitUntil(() => game.Network.Sent("login").Count > logins);
        game.WaitUntil(() => game.Network.IsQuiet);
    }

    /// <summary>
    /// The backend has the first victory, but its answer is lost, and the session has expired when the player taps the
    /// offered retry. The sign-in again takes the road up at the menu's fusion, so the window that the repeated answer
    /// opens shows no step, and its forward button leads to the map, where no step shows either, and so the map's top
    /// bar opens the shop as it would after the road.
    /// </summary>
    [Journey("tutorial-interrupted")]
    static void TheSessionExpiresBehindTheFirstVictory(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.BasicHero));
        var (logins, claims) = (game.Network.Sent("login").Count, game.Network.Sent("claimLevelReward").Count);
        game.Network.Break("claimLevelReward", Fault.DropAnswer);
        walk.Until(() => game.CanReach(ControlNames.RetryConnection));
        game.Equal(claims + 1, game.Network.Sent("claimLevelReward").Count);
        game.Network.Break(null, Fault.NotAuthorized);
        game.Shot("LostVictory");
        game.Tap(ControlNames.RetryConnection);
        game.WaitUntil(() => game.Network.Sent("login").Count > logins);
        walk.Until(() => game.CanReach(ControlNames.Forward));
        game.WaitUntil(() => game.Network.IsQuiet);
        game.Equal(claims + 3, game.Network.Sent("claimLevelReward").Count);
        game.Check(!Guide.isActive() && Guide.TutorialStepInProgress(MainSteps.MenuFusion));
        game.Shot("VictoryAfterSignIn");
        // The sign-in brought a saved game that holds the battle's XP already; the cards count it once all the same.
        game.Check(game.CheckHeroCards(VictoryWindow.isOpen()!).Count > 0);

        game.Tap(ControlNames.Forward);
        game.WaitUntil(() => game.CanReach(ControlNames.BackButton));
        game.Tap(ControlNames.BackButton);
        game.WaitUntil(() => game.CanReach(ControlNames.Buy("gems")));
        game.Tap(ControlNames.Buy("gems"));
        game.WaitFor(ShopManager.Find);
        game.Tap(ControlNames.BackButton);
        game.WaitUntil(() => ShopManager.Find() is null);
        // The menu takes the road up again at its fusion.
        game.Tap(ControlNames.BackButton);
        Graduate(game, walk);
    }

    [Journey("tutorial-interrupted")]
    static void TheThirdMissionIsLost(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.ThirdMissionConfirm));
        var battle = game.AwaitBattle();
        foreach (var hero in battle.iHeroes)
            (hero!.stats.HP, hero.stats.attack) = (1, 1);
        walk.Until(() => game.CanReach(ControlNames.Replay));
        game.Equal(MainSteps.ThirdCreationConfirm, game.Stored.tutorialStatus.main);

        game.Tap(ControlNames.Replay);
        game.Fight();
        Graduate(game, walk);
    }

    /// <summary>
    /// A hero of the third mission's team is gone before the team is picked. The picks that remain pass; then the road
    /// lets the player fight with the two, as a lost mission lets them go.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void AHeroOfTheLastTeamIsConsumedBehindTheTutorialsBack(Driver game)
    {
        var walk = ConsumedOnTheRoad(game, MainSteps.MapThirdMission, "hotgirl.red");
        walk.Until(() => Guide.subStep == SubSteps.SecondHeroSelected);
        RepeatUntilFreed(
            game,
            game.Escape,
            () => Guide.TutorialStepInProgress(MainSteps.ThirdMissionConfirm) && !Guide.isActive()
        );

        game.Fight();
        walk.To(MainSteps.ThirdMissionConfirm);
        game.Equal(MainSteps.ThirdMissionConfirm, game.Stored.tutorialStatus.main);
    }

    /// <summary>
    /// The first fusion's material is consumed before its step: the road passes the fusion by, goes on to its end, and
    /// the shop opens.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheFirstFusionsMaterialIsConsumedBeforeItsStep(Driver game)
    {
        var walk = ConsumedOnTheRoad(game, MainSteps.MenuFusion, "perro1.red");
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.MenuBackToBattle));
        game.Check(
            App.getRunner() is MenuManager && Pointed?.Name == ControlNames.Battle,
            "the road to lead to the map"
        );
        walk.To(MainSteps.ThirdMissionConfirm);
        game.Equal(MainSteps.ThirdMissionConfirm, game.Stored.tutorialStatus.main);
        game.Tap(ControlNames.Home);
        walk.Until(() => Guide.TutorialStepCompleted(MainSteps.Inbox));
        game.BackToHub();
        game.OpenShop(ControlNames.EssentialsTab);
    }

    /// <summary>
    /// The skill fusion's material is fused away behind the road's back: the road passes the fusion by, as the backend
    /// does, and goes on to the third creation.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheSkillFusionsMaterialIsConsumedBeforeItsStep(Driver game)
    {
        var walk = ConsumedOnTheRoad(game, MainSteps.MenuFusionSkill, "bowman.blue");
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.MenuThirdCreation));
        game.Check(
            App.getRunner() is MenuManager && Pointed?.Name == ControlNames.Creation,
            "the road to lead to the third creation"
        );
        walk.To(MainSteps.ThirdMissionConfirm);
        game.Equal(MainSteps.ThirdMissionConfirm, game.Stored.tutorialStatus.main);
    }

    /// <summary>The map closes the chapter under the arrow at its mission; the road points at the island again.</summary>
    [Journey("tutorial-recovery")]
    static void TheChapterIsClosedInMidStep(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide is { tutorialStep: MainSteps.MapBackToBattle, subStep: SubSteps.ChapterSelection });
        MapManager3D.getInstance()!.deselectElements();
        // The road goes back to the island whose tap opens the chapter's missions again.
        var island = SceneObject.Find(ControlNames.Chapter(0))!;
        game.WaitUntil(() => Guide is { tutorialStep: MainSteps.MapBackToBattle, subStep: SubSteps.None });
        game.WaitUntil(() => Pointed == island);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.HeroSelectionBackToBattle));
    }

    /// <summary>The control that the step points at is hidden: the gate lets go, and the step shows again on return.</summary>
    [Journey("tutorial-recovery")]
    static void TheStepsControlIsHidden(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Shows(MainSteps.MenuMap) && Pointed?.Name == ControlNames.Battle);
        var battle = SceneObject.Find(ControlNames.Battle)!;
        battle.SetActive(false);
        game.Log.Tolerate($"Not found button: {ControlNames.Battle}");
        // The veil over the rest of the menu is all there is to tap.
        var veil = SceneObject.Find(MainSteps.MenuMap.ToString())!;
        RepeatUntilFreed(game, () => game.Tap(veil), () => !Guide.isActive());
        game.Tap(ControlNames.Heroes);
        game.WaitFor<CharacterManager>();
        battle.SetActive(true);
        // The roster has a lesson of its own to give first.
        walk.Until(() => Guide.TutorialStepCompleted(MainSteps.Characters));
        game.Tap(ControlNames.BackButton);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.Map));
    }

    /// <summary>
    /// The evolution's hero is fused away on another device while the lesson points at its card: the lesson ends, and
    /// the roster's way back leads to the hub.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheEvolutionsHeroIsConsumedInMidLesson(Driver game)
    {
        var walk = LessonJourneys.Ready(game, "history-2-6", MainSteps.EvolveCharacters, MainSteps.EvolveHeroAction);
        LessonJourneys.Win(game, "history-2-6", ControlNames.Home);
        walk.Until(() => Shows(MainSteps.EvolveCharacters) && Pointed is not null);
        TakeAway(game, player => Remove(player.heroes, hero => hero is { key: "bowman.dark", evolve: 0 }));
        LeaveForTheHub(game, MainSteps.EvolveCharacters);
    }

    /// <summary>The lesson's rune is sold on another device while the rune screen is open: the lesson ends.</summary>
    [Journey("tutorial-recovery")]
    static void TheLessonsRuneIsSoldInMidLesson(Driver game)
    {
        var walk = LessonJourneys.ToTheRuneLesson(game);
        walk.Until(() => Shows(MainSteps.NanoChipEquip) && Pointed is not null);
        TakeAway(game, player => Remove(player.runes, rune => rune.p == LessonRunePosition));
        LeaveForTheHub(game, MainSteps.NanoChipEquip);
    }

    /// <summary>
    /// The rune lesson's tab is hidden under its arrow: the lesson lets the roster go, and takes the step up again when
    /// the roster is opened next, with its tab in place.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheRuneLessonsTabIsHidden(Driver game)
    {
        var walk = LessonJourneys.ToTheRuneLesson(game);
        walk.Until(() => Shows(MainSteps.NanoChipIntro) && Pointed?.Name == ControlNames.RuneButton);
        var tab = SceneObject.Find(ControlNames.RuneButton)!;
        tab.SetActive(false);
        // The other tabs are all there is to tap.
        RepeatUntilFreed(game, () => game.Tap(ControlNames.SkillsButton), () => !Guide.isActive());
        game.Tap(ControlNames.BackButton);
        game.WaitFor<MenuManager>();
        tab.SetActive(true);
        game.Tap(ControlNames.Heroes);
        walk.To(MainSteps.NanoChipConfirm);
    }

    /// <summary>
    /// The arena's naming panel, a step that only its panel moves on, is hidden: the arena's taps are refused, and the
    /// lesson takes the step up again with its panel.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheArenasNamingPanelIsHidden(Driver game)
    {
        var walk = LessonJourneys.Ready(game, "history-1-6", MainSteps.ArenaName, MainSteps.ArenaSeasonInfo);
        LessonJourneys.Win(game, "history-1-6", ControlNames.Home);
        game.Tap(ControlNames.Arena);
        walk.Until(() => Shows(MainSteps.ArenaName));
        SceneObject.Find(MainSteps.ArenaName.ToString())!.SetActive(false);
        RepeatUntilFreed(game, () => game.Tap(ControlNames.Defenders), () => Shows(MainSteps.ArenaName));
        game.Tap(ControlNames.NotNow);
        game.WaitForMap();
    }

    /// <summary>
    /// Walks the road until the step is under way, and there takes a hero away behind the tutorial's back.
    /// </summary>
    static TutorialWalk ConsumedOnTheRoad(Driver game, MainSteps step, string heroKey)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(step));
        TakeAway(game, player => Remove(player.heroes, hero => hero.key == heroKey));
        return walk;
    }

    /// <summary>
    /// Takes a hero or a rune away on the backend and from the saved game, as a sync from another device would,
    /// with no answer that tells the screen.
    /// </summary>
    static void TakeAway(Driver game, Action<SavedPlayer> takeAway)
    {
        game.Edit(call => takeAway(call.Player));
        takeAway(App.getSaveGame().getData().player);
    }

    static void Remove<T>(Dictionary<string, T> owned, Func<T, bool> gone)
    {
        foreach (var uid in owned.Where(entry => gone(entry.Value)).Select(entry => entry.Key).ToList())
            owned.Remove(uid);
    }

    /// <summary>The player presses Escape until the hub is up, and the lesson's step is over.</summary>
    static void LeaveForTheHub(Driver game, MainSteps step)
    {
        RepeatUntilFreed(game, game.Escape, () => App.getRunner() is MenuManager);
        game.Check(Guide.TutorialStepCompleted(step) && !Guide.isActive(), $"the lesson to end at {step}");
    }

    /// <summary>
    /// The fusion screen drops the chosen material, as its reset after a refused power-up does, and later the team's
    /// slots drop the second pick. Each time the road goes back to the pick that is missing and points at it, instead
    /// of waiting for a tap that cannot succeed, and goes on to its end with everything given once.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheScreenLosesWhatTheStepStandsOn(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() =>
            Guide is { tutorialStep: MainSteps.FusionSkillIntro, subStep: SubSteps.FuseSkillMaterialSelected }
        );
        var fuse = (FuseManager)App.getRunner()!;
        fuse.DeselectAll(keepMainHero: true);
        fuse.SetNextSelectionAvailable();
        game.WaitUntil(() => Guide.subStep == SubSteps.FuseSkillMainSelected && Pointed?.Name == "bowman.blue");
        game.Shot("MaterialLost");
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.MenuThirdCreation));

        walk.Until(() =>
            Guide is { tutorialStep: MainSteps.HeroSelectionThirdMission, subStep: SubSteps.SecondHeroSelected }
        );
        var team = HeroSelectionManager.Find(onlyVisible: true)!;
        var card = team.heroContent.Children[1].Get<HeroSelectionItem>()!;
        team.heroesSelected.First(slot => slot?.uid == card.uid)!.Deselect();
        card.Selected = false;
        card.highlight.SetActive(false);
        game.WaitUntil(() => Guide.subStep == SubSteps.FirstHeroSelected && Pointed?.IsUnder(card.Object) == true);
        game.Shot("PickLost");
        Graduate(game, walk);
    }

    /// <summary>
    /// The fusion screen shows the skill fusion's material as a favourite that the saved game does not hold, so the
    /// screen refuses with a toast every tap that the road lets through. The refusals count as the gate's do: the road
    /// takes the fusion up again once, then lets it go, and goes on to the third creation and its end.
    /// </summary>
    [Journey("tutorial-recovery")]
    static void TheScreenRefusesTheStepsTap(Driver game)
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() =>
            Guide is { tutorialStep: MainSteps.FusionSkillIntro, subStep: SubSteps.FuseSkillMainSelected }
        );
        var material = ((FuseManager)App.getRunner()!).mHeroSelectionDictionary.Values.Single(tile =>
            tile.heroInfo?.key == "bowman.blue"
        );
        material.FavLock = true;
        walk.Until(() => !Guide.isActive());
        game.Check(Guide.TutorialStepInProgress(MainSteps.MenuThirdCreation), "the road to let the fusion go");
        game.Tap(ControlNames.BackButton);
        walk.To(MainSteps.ThirdMissionConfirm);
        game.Equal(MainSteps.ThirdMissionConfirm, game.Stored.tutorialStatus.main);
    }

    /// <summary>A player shut in does the same again and again.</summary>
    internal static void RepeatUntilFreed(Driver game, Action again, Func<bool> freed)
    {
        for (var tries = 0; !freed(); tries++)
        {
            game.Check(tries < 40, "the tutorial to let the player go");
            again();
            game.Wait(.3);
        }
    }

    static string? RequestOf(Cue cue) =>
        cue.Target.Name switch
        {
            ControlNames.ClaimFreeButton or ControlNames.CubeCreate or ControlNames.PremiumCubeCreate => "claimHero",
            ControlNames.Powerup => "heroBoostXP",
            ControlNames.Fight => "syncPlayer",
            _ => null,
        };

    /// <summary>The Colonel's last words, and the Colonel, stand clear of the names on the heroes' cards.</summary>
    static void CheckFarewellLeavesNamesInSight(Driver game)
    {
        var speech = SceneObject.Find(ControlNames.Speech) ?? throw game.Failure("No farewell over the victory window");
        var names = SceneObject
            .FindComponents<HeroTemplate>()
            .Where(card => card.Object.IsActive && card.heroName.VisibleText != "")
            .Select(card => card.heroName)
            .ToList();
        game.Check(names is not [], "the victory window to show the heroes' cards");
        foreach (var area in Covered(speech))
        foreach (var name in names)
            game.Check(!area.Overlaps(name.TextScreenRect), $"the farewell to leave \"{name.VisibleText}\" in sight");
    }

    /// <summary>Walks to the end, and checks that everything was given once and that the game is free.</summary>
    static void Graduate(Driver game, TutorialWalk walk)
    {
        walk.To(MainSteps.ThirdMissionConfirm);
        game.Shot("ThirdMissionConfirm");
        CheckFarewellLeavesNamesInSight(game);
        CheckPanelInTheClear(game, SceneObject.Find(ControlNames.Speech)!, null, "the farewell");
        var alert = SceneObject.FindComponent<QuestAlert>()?.Object.Child(ControlNames.Toast);
        game.Check(alert is { IsActive: true }, "the end of the tutorial to be announced as a quest complete");
        CheckClear(game, alert!.Box!.ScreenRect, alert, "the quest alert over the victory window");
        var player = game.Stored;
        game.Equal(MainSteps.ThirdMissionConfirm, player.tutorialStatus.main);
        game.Equal(
            "bowman.dark hotgirl.red thor.blue",
            string.Join(' ', player.heroes.Values.Select(hero => hero.key).Order())
        );
        game.Equal(0, player.inventory.cubes.Values.Sum());
        game.Equal(1, player.heroes.Values.Sum(hero => hero.skills!.Sum(level => level - 1)));

        walk.Before = _ => true;
        game.Tap(ControlNames.Home);
        walk.Until(() => Guide.TutorialStepCompleted(MainSteps.Inbox));
        game.BackToHub();
        game.Check(!Guide.isActive());
        game.OpenMap();
        game.OpenMission("history-0-3");
    }
}
