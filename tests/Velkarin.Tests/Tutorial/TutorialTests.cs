/*
 * Tries the client's tutorial gate without its screens: which step is open after a login, which
 * tap each step lets through, and how a step recovers when what it needs is gone. Tests reach a
 * step by Resume, which logs in with a step stored by the backend, or by StandAt, which forces a
 * step and position on the guide. They then ask isEventAllowedNow or OnTapAside and compare Open
 * with the steps expected. Asking the gate is not a plain query: an accepted tap can move the step
 * on, so the order of the calls matters. The guide, the save and the client's log are shared
 * through static members.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Game.Player;
using Velkarin.Game.Tutorial;
using Velkarin.Game.UI;
using Velkarin.Playtest;
using Velkarin.Tests.Definitions;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Tutorial;

public class TutorialTests : ClientTest
{
    /// <summary>
    /// Serves as both key and uid of the rune that WithRoadHeroes adds, so that a test can take the
    /// same rune away again.
    /// </summary>
    const string LessonRune = "lesson-rune";

    // Every step may show anywhere, so that the gate can be tried without its screens.
    public TutorialTests()
    {
        // Completed and the values above it are no steps to stand on, so they get no
        // configuration.
        var steps = Enum.GetValues<MainSteps>().Where(step => step < MainSteps.Completed);
        App.loadTutorial(
            Util.JSON_Serialize(
                new TutorialManager.Definition.Data
                {
                    tutorial = steps.ToDictionary(
                        step => step,
                        _ => new TutorialManager.Definition.StepConfig { allowedScenes = [] }
                    ),
                }
            )
        );
        // Progress is stored under the encoded file name, so it has to be deleted under that name
        // for a test to begin without any lesson in progress.
        Client.Data.Delete(App.EncodeBase64("tutorialProgress.json"));
    }

    /// <summary>
    /// Lists all steps in progress rather than the current one, so that comparing it with a single
    /// step also proves that the step before was closed.
    /// </summary>
    static MainSteps[] Open => [.. Enum.GetValues<MainSteps>().Where(Guide.TutorialStepInProgress)];

    /// <summary>
    /// The player's id matters as much as the step: lesson progress kept on the device is taken up
    /// again only for the same player, so a test of a restart passes the same id twice.
    /// </summary>
    static void Resume(MainSteps main, string player = "p1") =>
        LogIn(data =>
        {
            WithRoadHeroes(data);
            (data._id, data.player.tutorialStatus.main) = (player, main);
        });

    /// <summary>
    /// Logs in afresh, which restores the heroes, gold, crystals and rune, so anything a test wants
    /// missing must be removed after this call. validStatus writes the step that it finds into the
    /// guide, and the assertion stops a test whose step could not be opened. The position is then
    /// written directly, without the taps that normally lead to it.
    /// </summary>
    static void StandAt(MainSteps step, SubSteps position = SubSteps.None)
    {
        LogIn(WithRoadHeroes);
        Guide.SetStatus(step, false, false, true);
        Assert.True(Guide.validStatus(out Guide.tutorialStep));
        Guide.subStep = position;
    }

    /// <summary>
    /// The heroes and the gold that the road's fusions need, the crystals of the evolution and the lesson's rune, so
    /// that none of their steps is passed by.
    /// </summary>
    static void WithRoadHeroes(SaveGame.SavedData data)
    {
        string[] road = ["thor.blue", "perro1.red", "bowman.dark", "bowman.blue"];
        // The key "road-" plus the hero's name is what tests use to remove one. Tier 2 and level 1
        // are also what Card gives by default, so a default card matches the saved hero.
        foreach (var key in road)
            data.player.heroes[$"road-{key}"] = new SavedHeroInfo
            {
                key = key,
                tier = 2,
                level = 1,
            };
        data.player.inventory.gold = 100_000;
        foreach (var crystal in (string[])["dark1", "dark2", "blue1"])
            data.player.inventory.crystals[crystal] = 100;
        data.player.runes[LessonRune] = new SavedRuneInfo
        {
            uid = LessonRune,
            s = "atk",
            p = LessonRunePosition,
            t = 1,
        };
    }

    /// <summary>
    /// The gate tells missions and islands apart by the object's name, so the component can stay
    /// without data.
    /// </summary>
    static SceneObject Item(string name, Component script) =>
        Template.Build(() => new SceneObject(name).Add(script).Object);

    /// <summary>
    /// The level can be varied to offer a hero of the right key that is still not the road's own.
    /// </summary>
    static SceneObject Card(string hero, int level = 1) =>
        Item(
            hero,
            new HeroSelectionItem
            {
                heroInfo = new()
                {
                    key = hero,
                    tier = 2,
                    level = level,
                },
            }
        );

    /// <summary>
    /// Some stored steps cannot be taken up where they were left, and the login opens a later one
    /// instead: a stored 3 opens 4, and 25 opens 27, while 0 and 2 open as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(15, 16)]
    [InlineData(25, 27)]
    [InlineData(32, 33)]
    public void TheRoadResumesFromTheBackendsStep(int main, int resumed)
    {
        Resume((MainSteps)main, "new");
        Assert.Equal([(MainSteps)resumed], Open);
    }

    /// <summary>
    /// One file cannot be parsed, the other holds a null entry for the very step to resume. Its
    /// playerID is the default of Resume, so it is read as this player's own. In both cases the
    /// backend's step decides, and a lesson that the file does not mention counts as not started.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"playerID":"p1","progress":{"Welcome":{"status":1},"MenuMap":null}}""")]
    public void ADamagedOrOlderFileStillResumes(string file)
    {
        App.SavePersistentRAW("tutorialProgress.json", file);
        Resume(MainSteps.MenuMap);
        Assert.Equal([MainSteps.MenuMap], Open);
        Assert.True(Guide.TutorialStepNotStarted(MainSteps.Inbox));
    }

    [Fact]
    public void ALessonOutlastsARestartUntilTheBackendKnowsItAndIsNotAnotherPlayers()
    {
        // A login at ThirdMissionConfirm opens no step of the road, so whatever Open lists
        // afterwards comes from the lesson.
        Resume(MainSteps.ThirdMissionConfirm, "p2");
        Guide.SetStatus(MainSteps.Inbox, false, true, false);
        Resume(MainSteps.ThirdMissionConfirm, "p2");
        Assert.Equal([MainSteps.Inbox], Open);
        // This login has another player's id, so the lesson of p2 must not show. The lesson is
        // then started for this player too, and a login whose events already contain it closes it.
        LogIn();
        Assert.Empty(Open);

        Guide.SetStatus(MainSteps.Inbox, false, true, false);
        LogIn(data => data.player.tutorialStatus.events = [MainSteps.Inbox]);
        Assert.Empty(Open);
    }

    /// <summary>
    /// A null event means that no tap passes at that position. Where the next step equals the step,
    /// as for ArenaDefenders, the tap is accepted but the step stays open.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.Welcome, SubSteps.None, null, MainSteps.Welcome)]
    [InlineData(MainSteps.MenuFirstCreation, SubSteps.None, Events.Creation, MainSteps.FirstCreation)]
    [InlineData(MainSteps.SecondCreation, SubSteps.None, Events.CreationXBasic, MainSteps.SecondCreationConfirm)]
    [InlineData(MainSteps.MenuMap, SubSteps.None, Events.Map, MainSteps.Map)]
    [InlineData(MainSteps.HeroSelection, SubSteps.None, null, MainSteps.HeroSelection)]
    [InlineData(MainSteps.HeroSelection, SubSteps.SecondHeroSelected, Events.Battle, MainSteps.BasicHero)]
    [InlineData(MainSteps.ThirdCreationConfirm, SubSteps.ResetSecondCreation, Events.Back, MainSteps.MenuThirdMission)]
    [InlineData(MainSteps.ArenaDefenders, SubSteps.None, Events.SaveDefenders, MainSteps.ArenaDefenders)]
    [InlineData(MainSteps.EvolveMenu, SubSteps.None, Events.Inbox, MainSteps.EvolveInbox)]
    [InlineData(MainSteps.NanoChipImprove, SubSteps.None, Events.RuneUpgrade, MainSteps.NanoChipImproveAction)]
    public void OnlyTheExpectedEventPasses(MainSteps step, SubSteps position, Events? expected, MainSteps next)
    {
        StandAt(step, position);
        // The refusals come first because the accepted event moves the step on, after which the
        // others would be judged against another step. The final check of Open also shows that
        // none of the refused events moved it.
        Assert.All(
            Enum.GetValues<Events>().Where(other => other != expected),
            other => Assert.False(Guide.isEventAllowedNow(other))
        );
        Assert.True(expected is null || Guide.isEventAllowedNow(expected.Value));
        Assert.Equal([next], Open);
    }

    /// <summary>
    /// A window over the screen that the step does not wait for closes although the gate refuses its button, and the
    /// step stays: the window only stood in the way of what the step waits for.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.MapBackToBattle, Events.CloseReward)]
    [InlineData(MainSteps.MenuMap, Events.CloseReward)]
    [InlineData(MainSteps.HeroSelection, Events.CloseNewHero)]
    public void AWindowInTheWayOfTheStepCloses(MainSteps step, Events closing)
    {
        StandAt(step);
        // Guards the choice of cases: if some row of the step awaited this event, the refusal
        // below would not be about a window in the way.
        Assert.DoesNotContain(Plans, plan => plan.Step == step && plan.Awaits == closing);
        Assert.False(Guide.isEventAllowedNow(closing));
        Assert.True(Guide.LetsWindowClose(closing));
        Assert.Equal([step], Open);
    }

    /// <summary>The taps that need no row or card: each position of the plan lets its own tap pass.</summary>
    public static IEnumerable<object[]> PlannedPlainTaps =>
        [
            .. Plans
                .Where(plan =>
                    plan.Awaits
                        is not (Events.None or Events.Hero or Events.Chapter or Events.Mission)
                            and not (Events.QuestCollect or Events.CharactersHero or Events.SelectRune)
                            and not (Events.CharacterRune or Events.InboxItem)
                    // Its first tap only ends the lesson, and the next completes the run.
                    && plan.Step != MainSteps.TowerComplete
                )
                .Select(plan => new object[] { plan.Step, plan.SubStep, plan.Awaits }),
        ];

    /// <summary>
    /// The cases are read from the plan, so a row added with a plain tap is tested without a change
    /// here. Each starts from a fresh StandAt, since the tap may move the step on.
    /// </summary>
    [Theory, MemberData(nameof(PlannedPlainTaps))]
    public void EachPlannedTapPasses(MainSteps step, SubSteps position, Events tap)
    {
        // Without the screen there is no way back for the arrow to point at, nor the arena's battles.
        Client.Log.Tolerate("NOT FOUND 'BACK' BUTTON");
        Client.Log.Tolerate("TUTORIAL - Not found button: Battle");
        StandAt(step, position);
        Assert.True(Guide.isEventAllowedNow(tap));
    }

    [Fact]
    public void OnlyTheIndicatedRowOrCardPasses()
    {
        StandAt(MainSteps.Mission);
        // The wrong item is offered before the right one, as the right one uses up the step.
        Assert.False(Guide.isEventAllowedNow(Events.Mission, Item("history-0-1", new MissionItem())));
        Assert.True(Guide.isEventAllowedNow(Events.Mission, Item("history-0-0", new MissionItem())));

        StandAt(MainSteps.Map);
        var island = Item("history-0", new MapButton3D());
        Assert.False(Guide.isEventAllowedNow(Events.Chapter, Item("history-1", new MapButton3D())));
        // The object hit is a child of the island, so the gate has to find the button on its
        // parent.
        Assert.True(Guide.isEventAllowedNow(Events.Chapter, new SceneObject("Model", island)));
        Assert.Equal([MainSteps.Mission], Open);

        StandAt(MainSteps.FusionMainHero);
        Assert.False(Guide.isEventAllowedNow(Events.Hero, Card("perro1.red")));
        // The key alone is not enough: the same hero at level 20 is refused, because the one the
        // road means is at level 1.
        Assert.False(Guide.isEventAllowedNow(Events.Hero, Card("thor.blue", level: 20)));
        Assert.True(Guide.isEventAllowedNow(Events.Hero, Card("thor.blue")));
    }

    /// <summary>A button asks the gate for its event and item before its handler runs, and only when it can be used.</summary>
    [Fact]
    public void AButtonAsksTheGateForItsEventBeforeItsHandler()
    {
        new SceneObject("ClaimFreeButton").Add<Canvas>();
        StandAt(MainSteps.FirstCreation);
        var clicks = 0;
        var button = new SceneObject("Free").Add<ButtonEx>();
        button.Clicked = () => clicks++;
        button.Raises(Events.FreeCube);
        // Of the three clicks only the second counts. The first must not reach the gate, or it
        // would use up the step's tap with no handler run; the third is refused because the second
        // has already used it.
        button.Interactable = false;
        button.OnClick(default);
        button.Interactable = true;
        button.OnClick(default);
        button.OnClick(default);
        Assert.Equal(1, clicks);

        StandAt(MainSteps.FusionMainHero);
        var card = Card("perro1.red");
        // The card is fetched by a function at each click, so assigning another card later changes
        // what the gate judges. The count goes from 1 to 2 because only thor.blue passes.
        button.Raises(Events.Hero, () => card);
        button.OnClick(default);
        card = Card("thor.blue");
        button.OnClick(default);
        Assert.Equal(2, clicks);
    }

    /// <summary>A tap quicker than the step's arrow, which waits for its list to settle, leaves the next arrow be.</summary>
    [Fact]
    public void AnArrowOnItsWayDoesNotLandAfterTheTapThatMovedTheStepOn()
    {
        new SceneObject(ControlNames.Collect);
        var close = new SceneObject(ControlNames.CloseButton);
        StandAt(MainSteps.EvolveInbox);
        Assert.True(Guide.showMsg());
        // The event is refused, yet asking for it moves the position to InboxBack, because the
        // inbox holds nothing left to claim. The wait then gives the earlier arrow time to land on
        // Collect, which it must not do.
        Assert.False(Guide.isEventAllowedNow(Events.InboxClaimed));
        Client.Wait(1);
        Assert.Equal((SubSteps.InboxBack, close), (Guide.subStep, TutorialWalk.Pointed));
    }

    [Theory]
    [InlineData(MainSteps.FirstCreation, SubSteps.None, Events.FreeCube)]
    [InlineData(MainSteps.SecondCreation, SubSteps.None, Events.CreationXBasic)]
    [InlineData(MainSteps.HeroSelection, SubSteps.SecondHeroSelected, Events.Battle)]
    [InlineData(MainSteps.FusionSkillIntro, SubSteps.FuseSkillMaterialSelected, Events.PowerUp)]
    [InlineData(MainSteps.HeroSelectionThirdMission, SubSteps.ThirdHeroSelected, Events.Battle)]
    public void ATapThatFailedCanBeRepeated(MainSteps step, SubSteps position, Events tap)
    {
        foreach (var button in (string[])["ClaimFreeButton", "Cube_Create", "Powerup"])
            new SceneObject(button).Add<Canvas>();
        StandAt(step, position);
        Assert.True(Guide.isEventAllowedNow(tap));
        // Once accepted, the tap is refused until RetryStep arms it again, so an impatient second
        // tap cannot send the same request twice.
        Assert.False(Guide.isEventAllowedNow(tap));
        Guide.RetryStep();
        Assert.Equal([step], Open);
        Assert.True(Guide.isEventAllowedNow(tap));
    }

    /// <summary>A fusion whose material is fused away behind the road's back is passed by, as the backend passes it.</summary>
    [Theory]
    [InlineData(MainSteps.MenuFusionSkill, SubSteps.None, "bowman.blue", MainSteps.MenuThirdCreation)]
    [InlineData(MainSteps.FusionSkillIntro, SubSteps.FuseSkillMainSelected, "bowman.blue", MainSteps.MenuThirdCreation)]
    public void AFusionWhoseMaterialIsGoneIsPassedBy(MainSteps step, SubSteps position, string material, MainSteps next)
    {
        // Without the menu there is no button for the next step's arrow.
        Client.Log.Tolerate("Not found button");
        StandAt(step, position);
        // Removing the hero changes nothing by itself. The guide looks at the step's needs again
        // when a tap lands aside, and there moves on to the step after the fusion.
        Me.heroes.Remove($"road-{material}");
        Guide.OnTapAside();
        Assert.Equal([next], Open);
    }

    [Fact]
    public void TheSkillFusionsOwnPowerUpDoesNotPassItBy()
    {
        StandAt(MainSteps.FusionSkillIntro, SubSteps.FuseSkillMaterialSelected);
        // This must come before the removal: with the tap accepted, the missing material is taken
        // as the fusion's result, whereas the same loss without it passes the fusion by.
        Assert.True(Guide.isEventAllowedNow(Events.PowerUp));
        // The answer takes the material in before the fusion screen moves the step on.
        Me.heroes.Remove("road-bowman.blue");
        Guide.OnTapAside();
        Assert.Equal([MainSteps.FusionSkillIntro], Open);
    }

    /// <summary>
    /// The lesson's hero or rune goes behind its back, in the middle of a step: the lesson ends, and the screen's own
    /// taps pass again.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.EvolveCharacters, SubSteps.None, "hero")]
    [InlineData(MainSteps.EvolveCharacters, SubSteps.EvolveMainSelected, "hero")]
    [InlineData(MainSteps.EvolveHeroAction, SubSteps.None, "crystals")]
    [InlineData(MainSteps.NanoChipEquip, SubSteps.RuneSelected, "rune")]
    [InlineData(MainSteps.NanoChipImproveAction, SubSteps.None, "rune")]
    public void ALessonWhoseHeroOrRuneIsGoneEnds(MainSteps step, SubSteps position, string gone)
    {
        StandAt(step, position);
        // Shows that the lesson does hold the screen at first, so that the same question passing
        // below can only be due to the loss.
        Assert.False(Guide.isEventAllowedNow(Events.Back));
        if (gone == "hero")
            Me.heroes.Remove("road-bowman.dark");
        else if (gone == "crystals")
            Me.inventory.crystals.Clear();
        else
            Me.runes.Remove(LessonRune);
        // No tap aside is needed here: the gate checks the lesson's needs when asked, ends the
        // lesson, and lets this very tap through. The lesson is marked completed, not merely
        // closed.
        Assert.True(Guide.isEventAllowedNow(Events.Back));
        Assert.Empty(Open);
        Assert.True(Guide.TutorialStepCompleted(step));
    }

    [Fact]
    public void TheEvolutionsOwnAnswerDoesNotEndItsLesson()
    {
        StandAt(MainSteps.EvolveHeroAction);
        // The accepted tap marks the evolution as under way, so the change to the hero that
        // follows is not mistaken for a lost need.
        Assert.True(Guide.isEventAllowedNow(Events.HeroEvolve));
        // The answer spends the crystals before the roster moves the step on.
        Me.heroes["road-bowman.dark"].evolve = 1;
        Guide.OnTapAside();
        Assert.Equal([MainSteps.EvolveHeroAction], Open);
    }

    /// <summary>The offer to link is made only where the host has the service: its sign-in could only fail elsewhere.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferToLinkComesOnlyWithTheService(bool offered)
    {
        // The service has to be in place before the mission is unlocked, since unlocking it is
        // what makes the offer.
        if (offered)
            Client.Provide<Game.Backend.IFacebook>(new Playtest.ScriptedFacebook("fb-1"));
        Resume(MainSteps.ThirdMissionConfirm);
        Save.UnlockLevel(new() { chapterGroup = "history", mission = 4 });
        Assert.Equal(offered, Guide.TutorialStepInProgress(MainSteps.FacebookSync));
    }

    /// <summary>
    /// Off the screens of the road's steps the gate lets every tap through, the shop's too. The gold that the road's
    /// fusions need may then be spent there, and the road passes the fusion that it can no longer pay by.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.MenuFusion, MainSteps.MenuBackToBattle)]
    [InlineData(MainSteps.MenuFusionSkill, MainSteps.MenuThirdCreation)]
    public void GoldSpentInTheShopOffTheRoadPassesItsFusionBy(MainSteps fusion, MainSteps next)
    {
        Client.Log.Tolerate("Not found button");
        Resume(MainSteps.BasicHero);
        Assert.False(Guide.isActive());
        Assert.True(Guide.isEventAllowedNow(Events.Shop));

        // Standing at the fusion logs in again and refills the gold, so it is emptied only
        // afterwards. All the heroes are still there, which leaves the price as the only reason to
        // pass the fusion by.
        StandAt(fusion);
        Me.inventory.gold = 0;
        Guide.OnTapAside();
        Assert.Equal([next], Open);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheThirdMissionCanBeLeftAfterADefeat(bool won, bool mayLeave)
    {
        StandAt(MainSteps.ThirdMissionConfirm);
        // The gate reads the result of the last battle when it is asked. Leaving after a defeat
        // does not complete the step, so the mission is still to be won.
        App.SetSharedLevelData(new() { battleWon = won });
        Assert.Equal(mayLeave, Guide.isEventAllowedNow(Events.Menu));
        Assert.Equal([MainSteps.ThirdMissionConfirm], Open);
    }

    /// <summary>
    /// The first lesson has an earlier step to go back to, NanoChipIntro, and reopens there. The
    /// second has none, shown by null, so nothing is open after the restart.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.NanoChipEquipIntro, MainSteps.NanoChipIntro)]
    [InlineData(MainSteps.NanoChipImprove, null)]
    public void ARestartLeavesNoLessonWaitingForAWindowThatIsGone(MainSteps step, MainSteps? resumed)
    {
        Resume(MainSteps.ThirdMissionConfirm, "p2");
        Guide.SetStatus(step, false, true, false);
        Resume(MainSteps.ThirdMissionConfirm, "p2");
        Assert.Equal(resumed is { } one ? [one] : [], Open);
    }

    [Fact]
    public void AStepWithoutAPanelIsCompletedAndLeavesTheVictoryWindowItsButtons()
    {
        StandAt(MainSteps.QuestConfirm);
        // False tells the window that no panel was shown. The same call completes the step, so the
        // gate no longer holds back the window's buttons.
        Assert.False(Guide.ShowTutorialInVictoryWindow());
        Assert.Empty(Open);
        Assert.False(Guide.isActive());
    }

    /// <summary>
    /// Within a chapter the mission number goes up by one; after the last mission of a chapter in
    /// these definitions, history-0-2, comes the first of the next. A level with nothing after it,
    /// or one outside the story such as tower-3, is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("history-0-0", "history-0-1")]
    [InlineData("history-0-2", "history-1-0")]
    [InlineData("history-9-0", "history-9-0")]
    [InlineData("tower-3", "tower-3")]
    public void TheRuneLessonLeadsOnToTheNextMission(string level, string next) =>
        Assert.Equal(next, MissionAfter(level));

    [Fact]
    public void APanelsOwnPointerAndRuleMoveTheStepOn()
    {
        StandAt(MainSteps.QuestConfirm);
        // The rule finds its target by name when it is shown, so the object must exist before
        // OnShow.
        var target = new SceneObject("Target");
        var rule = new SceneObject("Panel").Add(
            new TutorialStepBase
            {
                showPointer = true,
                buttonName = "Target",
                expectedEvent = Events.Back,
                nextStep = MainSteps.Artefacts,
            }
        );
        rule.OnShow();
        Assert.Same(target, Guide.globalSelectionArrow!.Object.Parent);

        // A wrong event returns false and leaves the step alone; the expected one closes it and
        // opens the rule's nextStep.
        Assert.False(rule.OnClick(Events.Map, null));
        Assert.True(rule.OnClick(Events.Back, null));
        Assert.Equal([MainSteps.Artefacts], Open);
    }

    [Fact]
    public void TheInboxCanBeLeftOnceTheKitIsClaimed()
    {
        StandAt(MainSteps.EvolveInbox);
        App.getInbox()
            .AddItem(
                new()
                {
                    uid = "kit",
                    key = "crystal",
                    sub = "blue1",
                }
            );
        App.getInbox()
            .AddItem(
                new()
                {
                    uid = "other",
                    key = "currency",
                    sub = "gold",
                }
            );
        // The answer is ignored on purpose: the event is refused either way, and is raised only so
        // that the guide looks through the inbox. With the crystal still there the position stays,
        // and Back is refused.
        Guide.isEventAllowedNow(Events.InboxClaimed);
        Assert.False(Guide.isEventAllowedNow(Events.Back));

        // Only the crystal counts as the kit. The gold is still in the inbox when Back passes, so
        // unrelated mail cannot hold the player there.
        App.getInbox().RemoveItem("kit");
        Guide.isEventAllowedNow(Events.InboxClaimed);
        Assert.True(Guide.isEventAllowedNow(Events.Back));
        Assert.Equal([MainSteps.EvolveMenuToHeroes], Open);
    }
}
