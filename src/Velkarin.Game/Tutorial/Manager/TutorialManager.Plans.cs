/*
 * Supplies the table behind the tutorial's gate and pointers. PassPlanned takes the first entry of
 * Plans, then of Allowances, whose step, sub-step, event and target fit the tap, and runs its
 * Pass; CurrentPlans picks the entries of the present position for PointOnwards and
 * IsHiddenByAWindow. Targets hold functions that look a control up when asked, so an entry can
 * name one that is not on the screen yet. Static fields are set from top to bottom, so a field
 * that Plans or Allowances reads must stand above it, while the helper methods and properties may
 * stand below.
 */
using static Velkarin.Game.Tutorial.StepTarget;
using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;
using Pointer = Velkarin.Game.Tutorial.StepPointer;

namespace Velkarin.Game.Tutorial;

// The road and the lessons as data: at each position of a step, the tap it waits for and the control that tap lands on.
public partial class TutorialManager
{
    /// <summary>
    /// As a target's holder, this path marks a control on the tutorial's own panel.
    /// IsHiddenByAWindow leaves such targets out, so a step that is answered on the panel does not
    /// wait for the shop or another covering window to close, whereas a target with any other
    /// holder is checked against that window.
    /// </summary>
    public const string PanelTemplate = "Globals/TutorialManager";
    /// <summary>
    /// Serves two purposes, so a change touches both: it is the holder that OnMenu gives to the
    /// menu's controls, and the scene that Press.Go is given. The Welcome step's default button,
    /// for example, goes to this scene with MenuFirstCreation as its next step.
    /// </summary>
    const string MenuScene = "Menu";
    /// <summary>
    /// The scene that Press.Go is given when the second creation's panel button leads straight to
    /// the Map step. Targets on the map carry MapScreen as their holder instead, so the two
    /// constants are not interchangeable.
    /// </summary>
    const string MapScene = "Map";
    /// <summary>
    /// Holder of the controls of all three creations. The first waits for ClaimFreeButton, the
    /// second for CubeCreate and the third for PremiumCubeCreate, each with an event of its own,
    /// while the OK button and the way back are shared by the second and the third. For those
    /// shared controls only the step and the position tell one creation from the other.
    /// </summary>
    const string CreationScreen = "CreationScreen";
    /// <summary>
    /// Holder of the card list, the power-up, the OK button and the way back, which both fusions of
    /// the road use. The first fusion gives each pick a step of its own, FusionMainHero and then
    /// FusionMaterial; the second stays in FusionSkillIntro and moves through sub-steps. A change
    /// to a target here therefore affects both layouts.
    /// </summary>
    const string FuseScreen = "FuseScreen";
    /// <summary>
    /// Holder of the islands and the mission rows, and the screen named by the two StepWindow
    /// fields, since the mission panel and the team selection both open over it. It is also given
    /// to steps that await no tap, such as FusionSkillMapToFuse, and to the tower lesson's
    /// CompleteRun button.
    /// </summary>
    const string MapScreen = "MapScreen";
    /// <summary>
    /// Holder for the character, evolution and rune lessons. The steps that await no tap here, such
    /// as CharactersSkills2 and EvolveHeroConfirm, still need a target, and name the card list as a
    /// whole.
    /// </summary>
    const string RosterScreen = "CharactersScreen";
    const string ArenaScene = "Arena";
    /// <summary>
    /// A prefab path rather than a scene name: the victory is a window, and its home button is the
    /// way out for the steps that follow a battle.
    /// </summary>
    const string VictoryWindow = "UI/Prefabs/VictoryCanvas";

    /// <summary>
    /// One button answers two taps in a row. At position None it is awaited with CreationShowOk,
    /// whose pass sets CreationShowBack and shows the step again; there the same button is awaited
    /// with ResetCreation, whose pass sets ResetSecondCreation and moves the arrow to CreationBack.
    /// The fusion screen's button has the same name, so the lookup goes through the creation
    /// manager's own field and gives null when there is no manager.
    /// </summary>
    static readonly StepTarget CreationOk = new(
        CreationScreen,
        ControlNames.Ok,
        () => CreationManager.getInstance()?.okButton
    );
    /// <summary>
    /// The cast makes the lookup give null on any screen but the fusion's, so the creation's button
    /// of the same name is not found by mistake. FusionOkPlan waits for it, and both positions of
    /// FusionConfirm also focus it when they are shown, the one that waits for the way back
    /// included.
    /// </summary>
    static readonly StepTarget FusionOk = new(
        FuseScreen,
        ControlNames.Ok,
        () => (App.getRunner() as FuseManager)?.okButton
    );
    /// <summary>
    /// BackButton is passed as a function and not called here, so the button is looked up on
    /// whichever screen is running at that moment. Both later creations end on this target at
    /// ResetSecondCreation, but differently: the second one's tap completes its step, and the third
    /// one's advances to MenuThirdMission.
    /// </summary>
    static readonly StepTarget CreationBack = new(CreationScreen, ControlNames.BackButton, BackButton);
    /// <summary>
    /// Shares its lookup with CreationBack and differs only in the holder. On the fusion screen
    /// BackButton prefers that screen's own close button, and takes the top bar's only when there
    /// is none.
    /// </summary>
    static readonly StepTarget FusionBack = new(FuseScreen, ControlNames.BackButton, BackButton);
    /// <summary>
    /// The OK button of the reward window, awaited with CloseReward. At BasicHero and in
    /// ChestClosed the tap runs a hook that moves the arrow to the way home and leaves the step as
    /// it is; when the panel is missing that hook returns false, and the gate refuses the tap. In
    /// Allowances the button passes at FreeCube and ThirdMissionConfirm without any change of step,
    /// because nothing points at it there.
    /// </summary>
    static readonly StepTarget PrizeOk = Named(TooltipReward.TemplatePath, ControlNames.OkButton);
    /// <summary>
    /// Waits at the same step and position as PrizeOk, and the event tells the two apart. At
    /// BackToBattleConfirm, for example, CloseReward on the prize keeps the step, while Menu on
    /// this button advances to MenuFusionSkill. At ThirdMissionConfirm nothing waits for it;
    /// Allowances lets its taps through only while the shared level data says that the battle was
    /// lost.
    /// </summary>
    static readonly StepTarget VictoryHome = Named(VictoryWindow, ControlNames.Home);

    /// <summary>The team, which a mission's row opens over the map, and which the map is up without.</summary>
    static readonly StepWindow TeamOverTheMap = new(
        MapScreen,
        () => App.getRunner() is MapManager3D && HeroSelectionManager.Find(onlyVisible: false) is not { isOpen: true }
    );

    /// <summary>
    /// The button lies in the team selection, which can be shut while the step still waits.
    /// TeamOverTheMap detects this: it is true when the map is running and the selection is either
    /// absent or not open. Plans that use this target also name a position in Reopens from which
    /// the player can get back, such as (Map, None) for the first team or (MapThirdMission, None)
    /// for the third. A new plan on this button needs such a position too.
    /// </summary>
    static readonly StepTarget FightButton = Named(HeroSelectionManager.TemplatePath, ControlNames.Fight) with
    {
        Window = TeamOverTheMap,
    };
    /// <summary>
    /// Names the list as a whole, for a moment when no particular card is awaited. Allowances pairs
    /// it with each event except Battle at HeroSelectionBackToBattle, and the hook
    /// WhileThePanelIsHidden lets those taps through only when the panel exists and is inactive.
    /// Battle is left out because Plans already has an entry for it on FightButton.
    /// </summary>
    static readonly StepTarget TeamList = Named(HeroSelectionManager.TemplatePath, ControlNames.HeroContent) with
    {
        Window = TeamOverTheMap,
    };

    /// <summary>
    /// Also covers dialogs that open within the menu scene: the evolution lesson looks for the
    /// inbox's Collect and CloseButton through this holder. Only the name is searched for, so it
    /// has to identify the control among those present at the time.
    /// </summary>
    static StepTarget OnMenu(string name) => Named(MenuScene, name);

    /// <summary>
    /// For roster controls that a name alone identifies, such as a tab or an action button. Cards,
    /// runes and rune slots need a check of the tapped item as well, so they have targets of their
    /// own below.
    /// </summary>
    static StepTarget OnRoster(string name) => Named(RosterScreen, name);

    /// <summary>
    /// Some names occur on other screens too: Battle is also a menu button, and Collect is also in
    /// the inbox. The holder keeps the targets distinct, so a lesson that moves between screens has
    /// to pick the helper that belongs to the screen and not just the right name.
    /// </summary>
    static StepTarget OnArena(string name) => Named(ArenaScene, name);

    /// <summary>
    /// Compares the tapped island's name, so an island of another name does not match. When no
    /// other entry fits either, PassPlanned finds no plan and the gate refuses the tap. The road's
    /// three map visits all pass FirstIsland, since its missions are all reached through that one
    /// chapter.
    /// </summary>
    static StepTarget Island(string name) => Item<MapButton3D>(MapScreen, name, island => island.Name == name);

    /// <summary>The chapter's missions, which an island's tap opens over the map.</summary>
    static readonly StepWindow MissionsOverTheMap = new(
        MapScreen,
        () => App.getRunner() is MapManager3D map && !map.missionPanel.Object.ActiveSelf
    );

    /// <summary>
    /// The check compares the row's own name with the mission's key, so another mission in the same
    /// list does not match. MissionsOverTheMap becomes true when the map is running but its mission
    /// panel is inactive, which means that the awaited row is out of reach. Each plan on a row
    /// therefore names in Reopens the position that waits for the island, for example (Map, None)
    /// for the first mission, as the island's tap opens the panel again.
    /// </summary>
    static StepTarget MissionRow(string key) =>
        Item<MissionItem>(MapScreen, ControlNames.MissionView, row => row.Name == key) with
        {
            Window = MissionsOverTheMap,
        };

    /// <summary>
    /// Positions count from zero among the children of the visible list. The lookup gives null when
    /// the list is not visible or holds too few cards; the check accepts a card only at exactly
    /// this position. In HeroSelection, position None waits for card 0; its pass sets
    /// FirstHeroSelected before the hook PointOnwards runs, so that hook already finds TeamCard(1)
    /// as the current target and moves the arrow there. A plan's Needs sends the step back when an
    /// earlier pick has been undone.
    /// </summary>
    static StepTarget TeamCard(int position) =>
        new(
            HeroSelectionManager.TemplatePath,
            ControlNames.HeroContent,
            () => HeroCards(onlyVisible: true)?.Children.ElementAtOrDefault(position),
            card => childPosition(HeroCards(onlyVisible: true), card) == position,
            TeamOverTheMap
        );

    /// <summary>
    /// The hero to be levelled is asked for with growing set, which also demands that the card is
    /// below its maximum level; a material is accepted at any level. If the list shows two cards of
    /// FirstHero and one is at its maximum, only the other passes at FusionMainHero. A card without
    /// hero data fails either way, because both checks go through null-conditional access.
    /// </summary>
    static StepTarget FusionCard(string heroKey, bool growing) =>
        Item<HeroSelectionItem>(
            FuseScreen,
            ControlNames.FuseHeroes,
            card => growing ? IsGrowingCardOf(card, heroKey) : IsCardOf(card, heroKey)
        );

    /// <summary>
    /// The lookup takes the first widget in the bag that fits the lesson's position, while the
    /// check accepts any tapped rune that fits it. With two such runes the arrow is on the first,
    /// yet a tap on the second passes as well. A widget without rune data fits neither, and when
    /// the bag is not on the screen the lookup gives null.
    /// </summary>
    static StepTarget LessonRune =>
        new(
            RosterScreen,
            ControlNames.NanoContent,
            () => LessonRuneWidgets().FirstOrDefault(rune => rune.runeInfo?.p == LessonRunePosition)?.Object,
            rune => rune.Get<NanobotItem>()?.runeInfo?.p == LessonRunePosition
        );

    /// <summary>
    /// Found by name but checked by the slot's own pos, so a tap on another slot is refused even
    /// though it reports the same event. Rune data is not read here, so the slot counts whether or
    /// not it holds a rune.
    /// </summary>
    static StepTarget LessonRuneSlot =>
        new(
            RosterScreen,
            ControlNames.LessonRuneSlot,
            () => SceneObject.Find(ControlNames.LessonRuneSlot),
            slot => slot.Get<NanobotItem>()?.pos == LessonRunePosition
        );

    /// <summary>The card that the arrow was placed on: the last of the heroes that can evolve.</summary>
    static StepTarget EvolvingCard =>
        new(
            RosterScreen,
            ControlNames.RosterContent,
            FindEvolvingCard,
            card => card.Get<HeroSelectionItem>() is not null && card.GetInChildren<SelectionArrow>() is not null
        );

    /// <summary>
    /// The arrow's row comes from FindQuestCollectableItem, but the check asks the tapped row
    /// itself, so any quest that is ready to collect passes and not just the one pointed at. The
    /// tap leaves QuestItem where it is. With nothing to collect the lookup gives null.
    /// </summary>
    static StepTarget CollectableQuest =>
        new(
            MenuScene,
            ControlNames.QuestContent,
            () => FindQuestCollectableItem()?.Object,
            row => row.Get<QuestItemScript>()?.Collectable() == true
        );

    /// <summary>
    /// Every position at which a step waits for the player. A step may wait for one of several taps; a position that is
    /// missing here waits for an answer of the backend, or is one that the step's panel passes at once.
    /// </summary>
    public static readonly IReadOnlyList<StepPlan> Plans =
    [
        StepPlan.ByPanel(
            MainSteps.Welcome,
            new Dictionary<string, StepButton>
            {
                [""] = Press.Go(MenuScene, MainSteps.MenuFirstCreation, mark: Landmark.firstDialog),
                ["fb"] = tutorial => tutorial.SignInWithFacebook(),
                ["gy"] = _ => GoogleSync(),
            }
        ) with
        {
            Shows = Show.Do(tutorial => tutorial.checkWelcomeSocialStatus()),
        },
        new(
            MainSteps.MenuFirstCreation,
            SubSteps.None,
            Events.Creation,
            OnMenu(ControlNames.Creation),
            Pointer.Arrow,
            Pass: new(MainSteps.FirstCreation, Marks: [Landmark.firstHeroMenu]),
            Shows: Show.Indicate(ControlNames.Creation)
        ),
        new(
            MainSteps.FirstCreation,
            SubSteps.None,
            Events.FreeCube,
            Named(CreationScreen, ControlNames.ClaimFreeButton),
            Pointer.Focus,
            Pass: new(
                MainSteps.FirstCreationConfirm,
                Opens: MainSteps.FirstCreationConfirm,
                Marks: [Landmark.firstHeroCreate],
                Hide: true
            ),
            Shows: Show.Focus(ControlNames.ClaimFreeButton, sparkle: .5f)
        ),
        StepPlan.ByPanel(MainSteps.FirstCreationConfirm, LoadsTheFirstBattle) with
        {
            Shows = Show.Do(tutorial => tutorial.GoOnToTheFirstBattle()),
        },
        StepPlan.ByPanel(MainSteps.FirstBattle, LoadsTheFirstBattle),
        StepPlan.ByPanel(
            MainSteps.FreeCube,
            Press.Any(Press.Then(Press.Mark(Landmark.gachaStart, Landmark.gachaShow), LeaveTheFirstBattle))
        ),
        StepPlan.ByPanel(MainSteps.FreeCubeConfirm, Press.Any(LeaveTheFirstBattle)),
        new(
            MainSteps.MenuSecondCreation,
            SubSteps.None,
            Events.Creation,
            OnMenu(ControlNames.Creation),
            Pointer.Focus,
            Pass: new(MainSteps.SecondCreation, Marks: [Landmark.secondHeroMenu], Lower: true),
            Shows: Show.Then(
                Show.Do(tutorial => tutorial.CloseTheFreeCube()),
                Show.Focus(ControlNames.Creation, sparkle: .5f)
            )
        ),
        new(
            MainSteps.SecondCreation,
            SubSteps.None,
            Events.CreationXBasic,
            Named(CreationScreen, ControlNames.CubeCreate),
            Pointer.Focus,
            Pass: new(
                MainSteps.SecondCreationConfirm,
                Opens: MainSteps.SecondCreationConfirm,
                Marks: [Landmark.secondHeroToken, Landmark.secondHeroBowman, Landmark.secondHeroCreate],
                Hide: true
            ),
            Shows: Show.Focus(ControlNames.CubeCreate, sparkle: .5f)
        ),
        new(
            MainSteps.SecondCreationConfirm,
            SubSteps.None,
            Events.CreationShowOk,
            CreationOk,
            Pointer.Focus,
            Pass: new(Then: SubSteps.CreationShowBack, Show: true),
            Shows: OnlyOnTheCreationScreen(Show.Focus(CreationOk, -20, .5f)),
            Buttons: Press.Any(Press.Go(MapScene, MainSteps.Map))
        ),
        new(
            MainSteps.SecondCreationConfirm,
            SubSteps.CreationShowBack,
            Events.ResetCreation,
            CreationOk,
            Pointer.Focus,
            Pass: new(Then: SubSteps.ResetSecondCreation, Hook: PointBackOfCreation),
            Needs: new(CreationLacksItsHero, MainSteps.SecondCreationConfirm, SubSteps.ResetSecondCreation),
            Shows: OnlyOnTheCreationScreen(Show.Focus(CreationOk, -20, .5f))
        ),
        new(
            MainSteps.SecondCreationConfirm,
            SubSteps.ResetSecondCreation,
            Events.Back,
            CreationBack,
            Pointer.Back,
            Pass: new(Then: SubSteps.None, Marks: [Landmark.secondHeroBack], Closes: StepClose.Completes),
            Shows: OnlyOnTheCreationScreen(Show.Do(tutorial => tutorial.PointAtCreationBack()))
        ),
        new(
            MainSteps.MenuMap,
            SubSteps.None,
            Events.Map,
            OnMenu(ControlNames.Battle),
            Pointer.Focus,
            Pass: new(MainSteps.Map, Marks: [Landmark.firstMissionMap], Hook: CloseTheCreations),
            Shows: Show.Focus(ControlNames.Battle)
        ),
        new(
            MainSteps.Map,
            SubSteps.None,
            Events.Chapter,
            Island(FirstIsland),
            Pointer.Island,
            Pass: new(MainSteps.Mission, Show: true),
            Shows: Show.Island
        ),
        new(
            MainSteps.Mission,
            SubSteps.None,
            Events.Mission,
            MissionRow(TutorialRules.FirstMission),
            Pointer.MissionRow,
            Pass: new(MainSteps.RewardsHeroSelection, Marks: [Landmark.firstMissionLevel], Drop: true),
            Shows: Show.MissionRow(TutorialRules.FirstMission),
            Reopens: (MainSteps.Map, SubSteps.None)
        ),
        StepPlan.ByPanel(MainSteps.RewardsHeroSelection, Press.Any(Press.Next(MainSteps.HeroSelection))),
        new(
            MainSteps.HeroSelection,
            SubSteps.None,
            Events.Hero,
            TeamCard(0),
            Pointer.TeamCard,
            Pass: new(Then: SubSteps.FirstHeroSelected, Hook: PointOnwards),
            Shows: Show.Focus(TeamCard(0), 90, .01f),
            Reopens: (MainSteps.Map, SubSteps.None)
        ),
        new(
            MainSteps.HeroSelection,
            SubSteps.FirstHeroSelected,
            Events.Hero,
            TeamCard(1),
            Pointer.TeamCard,
            Pass: new(Then: SubSteps.SecondHeroSelected, Hook: PointAtFight),
            Needs: new(() => TeamLacks(1), MainSteps.HeroSelection, SubSteps.None),
            Shows: Show.Focus(TeamCard(1), 90, .01f),
            Reopens: (MainSteps.Map, SubSteps.None)
        ),
        new(
            MainSteps.HeroSelection,
            SubSteps.SecondHeroSelected,
            Events.Battle,
            FightButton,
            Pointer.Arrow,
            Pass: new(
                MainSteps.BasicHero,
                SubSteps.None,
                Opens: MainSteps.BasicHero,
                Marks: [Landmark.firstMissionBattle],
                Drop: true
            ),
            Needs: new(() => TeamLacks(2), MainSteps.HeroSelection, SubSteps.FirstHeroSelected),
            Shows: Show.Do(tutorial => tutorial.PointAtFightAnew()),
            Reopens: (MainSteps.Map, SubSteps.None)
        ),
        new(
            MainSteps.BasicHero,
            SubSteps.None,
            Events.CloseReward,
            PrizeOk,
            Pointer.Arrow,
            Pass: new(Hook: CloseRewardThenPointAtHome),
            Shows: Show.Do(tutorial => tutorial.IndicateThePrize())
        ),
        new(
            MainSteps.BasicHero,
            SubSteps.None,
            Events.Menu,
            VictoryHome,
            Pointer.Arrow,
            Pass: new(MainSteps.MenuFusion)
        ),
        new(
            MainSteps.MenuFusion,
            SubSteps.None,
            Events.Fuse,
            OnMenu(ControlNames.Fusion),
            Pointer.Focus,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds,
            new(MainSteps.FusionIntro, Lower: true),
            Shows: Show.Focus(ControlNames.Fusion)
        ),
        new(
            MainSteps.FusionIntro,
            SubSteps.None,
            Events.None,
            OnPanel(),
            Pointer.Panel,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds,
            Buttons: Press.Any(Press.Next(MainSteps.FusionMainHero))
        ),
        new(
            MainSteps.FusionMainHero,
            SubSteps.None,
            Events.Hero,
            FusionCard(TutorialRules.FirstHero, growing: true),
            Pointer.Focus,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds,
            new(MainSteps.FusionMaterial, Show: true, Marks: [Landmark.firstFusionThor], Hook: LeaveCard),
            Shows: tutorial => tutorial.FocusCard(TutorialRules.FirstHero)
        ),
        new(
            MainSteps.FusionMaterial,
            SubSteps.None,
            Events.Hero,
            FusionCard(TutorialRules.FirstMaterial, growing: false),
            Pointer.Focus,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds,
            new(MainSteps.Fusion, Show: true, Marks: [Landmark.firstFusionDog], Hook: LeaveCard),
            new(() => FusionLacks(TutorialRules.FirstHero), MainSteps.FusionMainHero, SubSteps.None),
            Shows: tutorial => tutorial.FocusCard(TutorialRules.FirstMaterial)
        ),
        new(
            MainSteps.Fusion,
            SubSteps.None,
            Events.PowerUp,
            Named(FuseScreen, ControlNames.Powerup),
            Pointer.Focus,
            Pass: new(Opens: MainSteps.FusionConfirm, Marks: [Landmark.firstFusionPowerup], Lower: true, Hide: true),
            Needs: new(
                () => FusionLacks(TutorialRules.FirstHero, TutorialRules.FirstMaterial),
                MainSteps.FusionMaterial,
                SubSteps.None
            ),
            Shows: Show.Focus(ControlNames.Powerup, 30, .75f)
        ),
        FusionOkPlan(MainSteps.FusionConfirm, Landmark.firstFusionEnd) with
        {
            Shows = Show.Focus(FusionOk, 0, .75f),
        },
        FusionBackPlan(MainSteps.FusionConfirm, MainSteps.MenuBackToBattle) with
        {
            Shows = Show.Focus(FusionOk, 0, .75f),
        },
        new(
            MainSteps.MenuBackToBattle,
            SubSteps.None,
            Events.Map,
            OnMenu(ControlNames.Battle),
            Pointer.Focus,
            Pass: new(MainSteps.MapBackToBattle),
            Shows: Show.Focus(ControlNames.Battle)
        ),
        IslandPlan(MainSteps.MapBackToBattle) with
        {
            Shows = Show.Island,
        },
        new(
            MainSteps.MapBackToBattle,
            SubSteps.ChapterSelection,
            Events.Mission,
            MissionRow(TutorialRules.SecondMission),
            Pointer.MissionRow,
            Pass: new(
                MainSteps.HeroSelectionBackToBattle,
                SubSteps.None,
                Marks: [Landmark.secondMissionLevel],
                Hook: DropMapPointer
            ),
            Shows: Show.MissionRow(TutorialRules.SecondMission),
            Reopens: (MainSteps.MapBackToBattle, SubSteps.None)
        ),
        new(
            MainSteps.HeroSelectionBackToBattle,
            SubSteps.None,
            Events.Battle,
            FightButton,
            Pointer.Arrow,
            Pass: new(Opens: MainSteps.BackToBattleConfirm),
            Shows: Show.Do(tutorial => tutorial.PointAtTheStoredTeamsFight()),
            Reopens: (MainSteps.MapBackToBattle, SubSteps.None)
        ),
        ChestClosed(MainSteps.BackToBattleConfirm) with
        {
            Shows = Show.Above(ControlNames.OkButton),
        },
        new(
            MainSteps.BackToBattleConfirm,
            SubSteps.None,
            Events.Menu,
            VictoryHome,
            Pointer.Arrow,
            Pass: new(MainSteps.MenuFusionSkill, Marks: [Landmark.secondFusionStart])
        ),
        StepPlan.Shown(MainSteps.FusionSkillMapToFuse, Named(MapScreen, ControlNames.MissionView)),
        new(
            MainSteps.MenuFusionSkill,
            SubSteps.None,
            Events.Fuse,
            OnMenu(ControlNames.Fusion),
            Pointer.Focus,
            MainSteps.MenuThirdCreation,
            SkillFusionHolds,
            new(MainSteps.FusionSkillIntro, Lower: true),
            Shows: Show.Focus(ControlNames.Fusion)
        ),
        new(
            MainSteps.FusionSkillIntro,
            SubSteps.None,
            Events.Hero,
            FusionCard(TutorialRules.SecondHero, growing: true),
            Pointer.Focus,
            MainSteps.MenuThirdCreation,
            SkillFusionHolds,
            new(
                Then: SubSteps.FuseSkillMainSelected,
                Marks: [Landmark.secondFusionBow1],
                Hook: LeaveCardForTheSkillMaterial
            ),
            Shows: Show.Late(SettleSeconds, TutorialRules.SecondHero, new(0, 100, 0), focus: true)
        ),
        new(
            MainSteps.FusionSkillIntro,
            SubSteps.FuseSkillMainSelected,
            Events.Hero,
            FusionCard(TutorialRules.SecondMaterial, growing: false),
            Pointer.Focus,
            MainSteps.MenuThirdCreation,
            SkillFusionHolds,
            new(Then: SubSteps.FuseSkillMaterialSelected, Marks: [Landmark.secondFusionBow2], Hook: PointAtThePowerup),
            new(() => FusionLacks(TutorialRules.SecondHero), MainSteps.FusionSkillIntro, SubSteps.None),
            Shows: Show.Do(tutorial => tutorial.PointAtSkillMaterial())
        ),
        new(
            MainSteps.FusionSkillIntro,
            SubSteps.FuseSkillMaterialSelected,
            Events.PowerUp,
            Named(FuseScreen, ControlNames.Powerup),
            Pointer.Focus,
            MainSteps.MenuThirdCreation,
            SkillFusionHolds,
            new(
                Then: SubSteps.None,
                Opens: MainSteps.FusionSkillConfirm,
                Marks: [Landmark.secondFusionPowerup],
                Hook: RaiseTargetAndHidePanel
            ),
            new(
                () => FusionLacks(TutorialRules.SecondHero, TutorialRules.SecondMaterial),
                MainSteps.FusionSkillIntro,
                SubSteps.FuseSkillMainSelected
            ),
            Shows: Show.Do(tutorial => tutorial.PointAtPowerup())
        ),
        FusionOkPlan(MainSteps.FusionSkillConfirm, Landmark.secondFusionEnd) with
        {
            Shows = Show.Late(SettleSeconds, ControlNames.Ok, new(0, 30, 0), focus: true),
        },
        FusionBackPlan(MainSteps.FusionSkillConfirm, MainSteps.MenuThirdCreation) with
        {
            Shows = Show.Late(SettleSeconds, ControlNames.Ok, new(0, 30, 0), focus: true),
        },
        new(
            MainSteps.MenuThirdCreation,
            SubSteps.None,
            Events.Creation,
            OnMenu(ControlNames.Creation),
            Pointer.Focus,
            Pass: new(MainSteps.ThirdCreationIntro, Lower: true),
            Shows: Show.Focus(ControlNames.Creation)
        ),
        new(
            MainSteps.ThirdCreationIntro,
            SubSteps.None,
            Events.CreationXPremium,
            Named(CreationScreen, ControlNames.PremiumCubeCreate),
            Pointer.Focus,
            Pass: new(
                Opens: MainSteps.ThirdCreationConfirm,
                Marks: [Landmark.thirdHeroCreate],
                Hook: LowerCreateAndHidePanel
            ),
            Shows: Show.Focus(ControlNames.PremiumCubeCreate, sparkle: .5f)
        ),
        new(
            MainSteps.ThirdCreationConfirm,
            SubSteps.None,
            Events.CreationShowOk,
            CreationOk,
            Pointer.Focus,
            Pass: new(Then: SubSteps.CreationShowBack, Show: true),
            Shows: Show.Focus(CreationOk, -20, .5f)
        ),
        new(
            MainSteps.ThirdCreationConfirm,
            SubSteps.CreationShowBack,
            Events.ResetCreation,
            CreationOk,
            Pointer.Focus,
            Pass: new(Then: SubSteps.ResetSecondCreation, Hook: PointBack),
            Needs: new(CreationLacksItsHero, MainSteps.ThirdCreationConfirm, SubSteps.ResetSecondCreation),
            Shows: Show.Focus(CreationOk, -20, .5f)
        ),
        new(
            MainSteps.ThirdCreationConfirm,
            SubSteps.ResetSecondCreation,
            Events.Back,
            CreationBack,
            Pointer.Back,
            Pass: new(MainSteps.MenuThirdMission, SubSteps.None),
            Shows: Show.Do(tutorial => tutorial.PointAtCreationBack())
        ),
        new(
            MainSteps.MenuThirdMission,
            SubSteps.None,
            Events.Map,
            OnMenu(ControlNames.Battle),
            Pointer.Focus,
            Pass: new(MainSteps.MapThirdMission),
            Shows: Show.Focus(ControlNames.Battle)
        ),
        IslandPlan(MainSteps.MapThirdMission) with
        {
            Shows = Show.Island,
        },
        new(
            MainSteps.MapThirdMission,
            SubSteps.ChapterSelection,
            Events.Mission,
            MissionRow(TutorialRules.ThirdMission),
            Pointer.MissionRow,
            Pass: new(
                MainSteps.HeroSelectionThirdMission,
                SubSteps.None,
                Marks: [Landmark.thirdMissionLevel],
                Drop: true
            ),
            Shows: Show.MissionRow(TutorialRules.ThirdMission),
            Reopens: (MainSteps.MapThirdMission, SubSteps.None)
        ),
        // The team is the one the road's creations made; once fewer fight, the road ends as a lost mission ends it.
        ThirdTeamPick(SubSteps.None, 0, SubSteps.FirstHeroSelected, PointAtNextCard),
        ThirdTeamPick(SubSteps.FirstHeroSelected, 1, SubSteps.SecondHeroSelected, PointAtNextCard, SubSteps.None),
        ThirdTeamPick(
            SubSteps.SecondHeroSelected,
            2,
            SubSteps.ThirdHeroSelected,
            PointAtBattle,
            SubSteps.FirstHeroSelected
        ),
        new(
            MainSteps.HeroSelectionThirdMission,
            SubSteps.ThirdHeroSelected,
            Events.Battle,
            FightButton,
            Pointer.Arrow,
            MainSteps.ThirdMissionConfirm,
            Pass: new(
                MainSteps.ThirdMissionConfirm,
                SubSteps.None,
                Opens: MainSteps.ThirdMissionConfirm,
                Marks: [Landmark.thirdMissionBattle],
                Drop: true
            ),
            Needs: new(() => TeamLacks(3), MainSteps.HeroSelectionThirdMission, SubSteps.SecondHeroSelected),
            Shows: Show.Do(tutorial => tutorial.ShowPointerHeroSelectionBATTLE()),
            Reopens: (MainSteps.MapThirdMission, SubSteps.None)
        ),
        StepPlan.Shown(MainSteps.ThirdMissionConfirm, VictoryHome) with
        {
            Shows = tutorial => tutorial.FinishTheRoad(),
        },
        new(
            MainSteps.Inbox,
            SubSteps.None,
            Events.Inbox,
            OnMenu(ControlNames.Inbox),
            Pointer.Focus,
            Pass: new(Lower: true, Closes: StepClose.Reports),
            Shows: Show.Do(tutorial => tutorial.RaiseTheInbox())
        ),
        new(
            MainSteps.QuestMenu,
            SubSteps.None,
            Events.Quests,
            OnMenu(ControlNames.Quest),
            Pointer.Arrow,
            Pass: new(MainSteps.QuestItem, Lower: true, Closes: StepClose.Finishes)
        ),
        new(
            MainSteps.QuestItem,
            SubSteps.None,
            Events.QuestCollect,
            CollectableQuest,
            Pointer.Arrow,
            Pass: StepPass.Stay
        ),
        StepPlan.Shown(MainSteps.QuestConfirm, CollectableQuest),
        new(
            MainSteps.MenuCharacters,
            SubSteps.None,
            Events.Characters,
            OnMenu(ControlNames.Heroes),
            Pointer.Arrow,
            Pass: new(MainSteps.CharactersIntro)
        ),
        new(
            MainSteps.CharactersIntro,
            SubSteps.None,
            Events.CharactersSkills,
            OnRoster(ControlNames.SkillsButton),
            Pointer.Beside,
            Pass: new(MainSteps.CharactersSkills1, Show: true, Lower: true),
            Shows: Show.Tab(ControlNames.SkillsButton)
        ),
        new(
            MainSteps.CharactersSkills1,
            SubSteps.None,
            Events.CharactersEvolve,
            OnRoster(ControlNames.EvolveButton),
            Pointer.Beside,
            Pass: new(MainSteps.CharactersEvolve1, Show: true, Lower: true),
            Shows: Show.Do(tutorial => tutorial.PointAtTheEvolveTab())
        ),
        StepPlan.Shown(MainSteps.CharactersSkills2, OnRoster(ControlNames.RosterContent)),
        // The evolution's second speech is not shown: the first one's button ends the lesson through both.
        StepPlan.ByPanel(
            MainSteps.CharactersEvolve1,
            Press.Any(
                Press.Then(
                    tutorial => tutorial.Advance(MainSteps.CharactersEvolve2),
                    tutorial => tutorial.Advance(MainSteps.Characters),
                    Press.FinishAndReport
                )
            )
        ),
        StepPlan.Shown(MainSteps.CharactersEvolve2, OnRoster(ControlNames.RosterContent)),
        StepPlan.Shown(MainSteps.Characters, OnRoster(ControlNames.RosterContent)),
        StepPlan.Shown(MainSteps.CharactersSwitchHero, OnRoster(ControlNames.RosterContent)),
        new(
            MainSteps.MenuChapterUnlocked,
            SubSteps.None,
            Events.Map,
            OnMenu(ControlNames.Battle),
            Pointer.Arrow,
            Pass: new(Closes: StepClose.Completes),
            Shows: Show.Above(ControlNames.Battle, ArrowHeight)
        ),
        StepPlan.ByPanel(
            MainSteps.ArenaName,
            new Dictionary<string, StepButton>
            {
                ["ok"] = tutorial => tutorial.ConfirmName(),
                ["nameEntered"] = tutorial => tutorial.CheckName(),
                [ControlNames.NotNow] = tutorial => tutorial.PostponeArena(),
            },
            ControlNames.NotNow
        ) with
        {
            Shows = Show.Do(tutorial => tutorial.AskForName()),
        },
        new(
            MainSteps.ArenaNameConfirm,
            SubSteps.None,
            Events.Defenders,
            OnArena(ControlNames.Defenders),
            Pointer.Arrow,
            Pass: new(MainSteps.ArenaDefenders, Show: true, Lower: true),
            Shows: Show.Indicate(ControlNames.Defenders, 50)
        ),
        // The arena's answer to the defenders saved moves the lesson on.
        new(
            MainSteps.ArenaDefenders,
            SubSteps.None,
            Events.SaveDefenders,
            OnArena(ControlNames.SaveDefenders),
            Pointer.None,
            Pass: new(Marks: [Landmark.arenaTutorialSelectHeroes])
        ),
        new(
            MainSteps.ArenaDefendersConfirm,
            SubSteps.None,
            Events.Safe,
            OnArena(ControlNames.Safe),
            Pointer.Arrow,
            Pass: new(MainSteps.ArenaSafe, Show: true, Marks: [Landmark.arenaTutorialSafe], Lower: true),
            Shows: Show.Indicate(ControlNames.Safe, 50)
        ),
        new(
            MainSteps.ArenaSafe,
            SubSteps.None,
            Events.CollectSafe,
            OnArena(ControlNames.Collect),
            Pointer.Arrow,
            Pass: new(Marks: [Landmark.arenaTutorialRecollect], Hide: true),
            Shows: Show.Late(0, ControlNames.Collect, new(0, 10, 0), onPanel: false)
        ),
        // Back from the safe, the arrow moves on to the arena's battles.
        new(
            MainSteps.ArenaSafeConfirm,
            SubSteps.None,
            Events.Back,
            OnArena(ControlNames.BackButton),
            Pointer.Back,
            Pass: new(Then: SubSteps.SafeBack, Marks: [Landmark.arenaTutorialMenu], Hook: PointAtArenaBattles),
            Shows: Show.Back
        ),
        new(
            MainSteps.ArenaSafeConfirm,
            SubSteps.SafeBack,
            Events.BattleOpponent,
            OnArena(ControlNames.Battle),
            Pointer.Arrow,
            Pass: new(
                MainSteps.ArenaBattle,
                SubSteps.None,
                Show: true,
                Marks: [Landmark.arenaTutorialFight],
                Lower: true,
                Drop: true
            ),
            Shows: Show.Back
        ),
        new(
            MainSteps.ArenaBattle,
            SubSteps.None,
            Events.BattleOpponent,
            OnArena(ControlNames.Play),
            Pointer.Arrow,
            Pass: new(Marks: [Landmark.arenaTutorialEnemy], Closes: StepClose.Finishes),
            Shows: Show.Late(SettleSeconds, ControlNames.Play, new(0, 20, 0))
        ),
        StepPlan.OnlyItsPanel(MainSteps.ArenaEnd),
        // No screen shows the friend that this lesson points at, and the map refuses the step.
        new(
            MainSteps.FriendsUnlocked,
            SubSteps.None,
            Events.None,
            Named(MapScreen, ControlNames.MissionView),
            Pointer.None,
            Ends: StepEnd.Nothing,
            Shows: Show.Highlight(ControlNames.FriendNpc)
        ),
        StepPlan.ByPanel(MainSteps.Artefacts, Press.Any(Press.FinishAndReport)),
        StepPlan.Shown(MainSteps.DefeatTip, PanelOf(MainSteps.DefeatTip)) with
        {
            Shows = Show.Gone,
            Buttons = Press.Any(Press.Finish),
        },
        new(
            MainSteps.EvolveMenu,
            SubSteps.None,
            Events.Inbox,
            OnMenu(ControlNames.Inbox),
            Pointer.Arrow,
            Pass: new(MainSteps.EvolveInbox, Save: true, Lower: true),
            Shows: Show.Above(ControlNames.Inbox)
        ),
        new(
            MainSteps.EvolveInbox,
            SubSteps.None,
            Events.InboxItem,
            OnMenu(ControlNames.Collect),
            Pointer.Beside,
            Pass: new(Hook: OnTheFirstMail),
            Shows: Show.Do(tutorial => tutorial.PointAtCollectInTheStillInbox())
        ),
        new(
            MainSteps.EvolveInbox,
            SubSteps.InboxBack,
            Events.Back,
            OnMenu(ControlNames.CloseButton),
            Pointer.Beside,
            Pass: new(MainSteps.EvolveMenuToHeroes, SubSteps.None, Save: true, Hook: LowerInboxAndHidePanel),
            Shows: Show.Do(tutorial => tutorial.PointAtCollectInTheStillInbox())
        ),
        new(
            MainSteps.EvolveMenuToHeroes,
            SubSteps.None,
            Events.Characters,
            OnMenu(ControlNames.Heroes),
            Pointer.Arrow,
            Pass: new(MainSteps.EvolveCharacters, Save: true, Lower: true, Hide: true),
            Shows: Show.Above(ControlNames.Heroes, ArrowHeight)
        ),
        new(
            MainSteps.EvolveCharacters,
            SubSteps.None,
            Events.CharactersHero,
            EvolvingCard,
            Pointer.Arrow,
            MainSteps.Completed,
            EvolutionHolds,
            new(Then: SubSteps.EvolveMainSelected, Hook: PointAtTheEvolveButton),
            Shows: Show.Do(tutorial => tutorial.FocusTheEvolvingCard())
        ),
        new(
            MainSteps.EvolveCharacters,
            SubSteps.EvolveMainSelected,
            Events.CharactersEvolve,
            OnRoster(ControlNames.EvolveButton),
            Pointer.Beside,
            MainSteps.Completed,
            EvolutionHolds,
            new(MainSteps.EvolveHeroAction, SubSteps.None, Show: true, Save: true, Hide: true),
            Needs: new(RosterLacksTheEvolvingHero, MainSteps.EvolveCharacters, SubSteps.None),
            Shows: Show.Do(tutorial => tutorial.FocusTheEvolvingCard())
        ),
        new(
            MainSteps.EvolveHeroAction,
            SubSteps.None,
            Events.HeroEvolve,
            OnRoster(ControlNames.EvolveAction),
            Pointer.Arrow,
            MainSteps.Completed,
            EvolutionHolds,
            new(Opens: MainSteps.EvolveHeroConfirm),
            Shows: Show.Do(tutorial => tutorial.PointAtTheEvolveAction())
        ),
        StepPlan.Shown(MainSteps.EvolveHeroConfirm, OnRoster(ControlNames.RosterContent)) with
        {
            Shows = Show.Done,
        },
        ChestClosed(MainSteps.NanoChipReward) with
        {
            Shows = Show.Do(tutorial => tutorial.PointAtThePrizeAndChooseTheNextMission()),
        },
        new(
            MainSteps.NanoChipReward,
            SubSteps.None,
            Events.Menu,
            VictoryHome,
            Pointer.Arrow,
            Pass: new(MainSteps.MenuNanoChip)
        ),
        new(
            MainSteps.MenuNanoChip,
            SubSteps.None,
            Events.Characters,
            OnMenu(ControlNames.Heroes),
            Pointer.Arrow,
            Pass: new(MainSteps.NanoChipIntro, Save: true, Lower: true, Hide: true),
            Shows: Show.Above(ControlNames.Heroes, ArrowHeight)
        ),
        new(
            MainSteps.NanoChipIntro,
            SubSteps.None,
            Events.CharactersRune,
            OnRoster(ControlNames.RuneButton),
            Pointer.Beside,
            MainSteps.Completed,
            RuneLessonHolds,
            new(MainSteps.NanoChipEquipIntro, Show: true, Save: true, Lower: true),
            Shows: Show.Tab(ControlNames.RuneButton)
        ),
        new(
            MainSteps.NanoChipEquipIntro,
            SubSteps.None,
            Events.CharacterRune,
            LessonRuneSlot,
            Pointer.Arrow,
            MainSteps.Completed,
            RuneLessonHolds,
            new(MainSteps.NanoChipEquip, Save: true),
            Shows: Show.Do(tutorial => tutorial.PointAtTheLessonsRuneSlot())
        ),
        new(
            MainSteps.NanoChipEquip,
            SubSteps.None,
            Events.SelectRune,
            LessonRune,
            Pointer.Arrow,
            MainSteps.Completed,
            RuneLessonHolds,
            new(Then: SubSteps.RuneSelected, Hook: LowerRunesAndPointAtEquip),
            Shows: Show.Do(tutorial => tutorial.HighlightTheLessonsRune())
        ),
        new(
            MainSteps.NanoChipEquip,
            SubSteps.RuneSelected,
            Events.RuneEquip,
            OnRoster(ControlNames.Equip),
            Pointer.Arrow,
            MainSteps.Completed,
            RuneLessonHolds,
            new(Then: SubSteps.None, Hide: true),
            Needs: new(RunesLackTheLessonRune, MainSteps.NanoChipEquip, SubSteps.None),
            Shows: Show.Do(tutorial => tutorial.HighlightTheLessonsRune())
        ),
        new(
            MainSteps.NanoChipImprove,
            SubSteps.None,
            Events.RuneUpgrade,
            OnRoster(ControlNames.Upgrade),
            Pointer.Arrow,
            MainSteps.Completed,
            RuneLessonHolds,
            new(MainSteps.NanoChipImproveAction, Save: true),
            Shows: Show.Highlight(ControlNames.Upgrade)
        ),
        new(
            MainSteps.NanoChipImproveAction,
            SubSteps.None,
            Events.RuneUpgradeAction,
            OnRoster(ControlNames.UpgradeButton),
            Pointer.Arrow,
            MainSteps.Completed,
            RuneLessonHolds,
            new(Lower: true),
            Shows: Show.Do(tutorial => tutorial.HighlightTheUpgradeAndRaiseItsMechanic())
        ),
        StepPlan.ByPanel(MainSteps.NanoChipConfirm, Press.Any(tutorial => tutorial.ReturnToCampaign())),
        new(
            MainSteps.TowerComplete,
            SubSteps.None,
            Events.CompleteTower,
            Named(MapScreen, ControlNames.CompleteRun),
            Pointer.Arrow,
            Pass: new(Hook: CloseTheTowerLessonAndRefuse),
            Shows: Show.Do(tutorial => tutorial.GlowOnTheTowersRun()),
            Buttons: Press.Any(Press.LowerAndFinish(ControlNames.TowerRewards))
        ),
        StepPlan.Shown(MainSteps.ArenaSeasonInfo, OnPanel()) with
        {
            Shows = Show.Do(tutorial => tutorial.CloseTheSeasonsNews()),
            Buttons = Press.Any(Press.LowerAndFinish(ControlNames.SeasonPanel)),
        },
        .. ChapterAnnouncements(),
        StepPlan.ByPanel(
            MainSteps.FacebookSync,
            new Dictionary<string, StepButton>
            {
                [""] = Press.Nothing,
                ["fbConnect"] = tutorial => tutorial.LinkWithFacebook(),
                [AnyAction] = Press.ShowNextAndReport,
            },
            ControlNames.NotNow
        ),
    ];

    /// <summary>
    /// Taps that the gate lets through where the step does not wait for them: nothing points at them, and the screen
    /// that shows them is not held up when they cannot be made.
    /// </summary>
    static readonly IReadOnlyList<StepPlan> Allowances =
    [
        // The creation's panel leads on to the first battle, so the screen must stay as it is.
        new(
            MainSteps.FirstCreationConfirm,
            SubSteps.None,
            Events.CreationShowOk,
            CreationOk,
            Pointer.None,
            Pass: new(Hook: ShowAgainAndRefuse)
        ),
        new(MainSteps.FreeCube, SubSteps.None, Events.CloseReward, PrizeOk, Pointer.None, Pass: StepPass.Stay),
        // The panel is hidden when there is no stored team, and the player then has to pick one.
        .. from tap in Enum.GetValues<Events>()
        where tap != Events.Battle
        select new StepPlan(
            MainSteps.HeroSelectionBackToBattle,
            SubSteps.None,
            tap,
            TeamList,
            Pointer.None,
            Pass: new(Hook: WhileThePanelIsHidden)
        ),
        new(
            MainSteps.ThirdMissionConfirm,
            SubSteps.None,
            Events.CloseReward,
            PrizeOk,
            Pointer.None,
            Pass: StepPass.Stay
        ),
        // A defeat has no chest to end the step, and the player must be able to leave and try again.
        .. from tap in (Events[])[Events.Menu, Events.Map, Events.Mission, Events.None]
        select new StepPlan(
            MainSteps.ThirdMissionConfirm,
            SubSteps.None,
            tap,
            VictoryHome,
            Pointer.None,
            Pass: new(Hook: AfterADefeat)
        ),
        // The inbox's answer to the claim, which points on and leaves the step where it is.
        new(
            MainSteps.EvolveInbox,
            SubSteps.None,
            Events.InboxClaimed,
            OnMenu(ControlNames.Collect),
            Pointer.None,
            Pass: new(Hook: PointOnAfterTheClaim)
        ),
        // The roster reports the evolved hero's card once its answer has come.
        new(
            MainSteps.EvolveHeroConfirm,
            SubSteps.None,
            Events.CharactersHero,
            OnRoster(ControlNames.RosterContent),
            Pointer.None,
            Pass: StepPass.Stay
        ),
        // No screen shows the friend that this lesson points at; a tap on one would close it.
        new(
            MainSteps.FriendsUnlocked,
            SubSteps.None,
            Events.Friend,
            new(
                MapScreen,
                ControlNames.FriendNpc,
                () => SceneObject.Find(ControlNames.FriendNpc),
                friend => friend.Name == ControlNames.FriendNpc
            ),
            Pointer.None,
            Pass: new(Closes: StepClose.Reports)
        ),
    ];

    /// <param name="back">Where the pick goes back to when the cards picked before it are no longer picked.</param>
    static StepPlan ThirdTeamPick(
        SubSteps position,
        int card,
        SubSteps then,
        StepHook pointOnwards,
        SubSteps? back = null
    ) =>
        new(
            MainSteps.HeroSelectionThirdMission,
            position,
            Events.Hero,
            TeamCard(card),
            Pointer.TeamCard,
            MainSteps.ThirdMissionConfirm,
            Pass: new(Then: then, Hook: pointOnwards),
            Needs: back is { } earlier
                ? new(() => TeamLacks(card), MainSteps.HeroSelectionThirdMission, earlier)
                : null,
            Shows: Show.ListedCard(card),
            Reopens: (MainSteps.MapThirdMission, SubSteps.None)
        );

    /// <summary>
    /// A property, and not a field, for a reason: Plans reads it from further up, and a static
    /// field at this place would still be null when the table is built. FirstCreationConfirm and
    /// FirstBattle both use it, each with a dictionary of its own, so their buttons take the same
    /// way into the battle.
    /// </summary>
    static Dictionary<string, StepButton> LoadsTheFirstBattle => Press.Any(tutorial => tutorial.LoadTheFirstBattle());

    /// <summary>
    /// Shared by FreeCube, which first marks gachaStart and gachaShow, and by FreeCubeConfirm,
    /// which only leaves; either way gachaEnd is marked and the menu opens with MenuSecondCreation
    /// as the next step. It asks for the progress to be saved as it goes. Like LoadsTheFirstBattle
    /// it has to remain a property while it stands below Plans.
    /// </summary>
    static StepButton LeaveTheFirstBattle =>
        Press.Go(MenuScene, MainSteps.MenuSecondCreation, save: true, mark: Landmark.gachaEnd);

    /// <summary>The victory's chest is closed; the arrow goes on to the victory's way home.</summary>
    static StepPlan ChestClosed(MainSteps step) =>
        new(
            step,
            SubSteps.None,
            Events.CloseReward,
            PrizeOk,
            Pointer.Arrow,
            Pass: new(Hook: CloseRewardThenPointAtHomeAfterChest)
        );

    /// <summary>
    /// Keeps island and mission in one step, told apart by sub-step, unlike the first visit, where
    /// Map hands over to a separate Mission step. At (MapBackToBattle, None) a tap on the island
    /// sets ChapterSelection and shows the step again, which now presents the mission's row. That
    /// row's pass sets the position back to None along with the next step, so that ChapterSelection
    /// is not carried into the team selection. Callers add what the step shows through a with
    /// expression.
    /// </summary>
    static StepPlan IslandPlan(MainSteps step) =>
        new(
            step,
            SubSteps.None,
            Events.Chapter,
            Island(FirstIsland),
            Pointer.Island,
            Pass: new(Then: SubSteps.ChapterSelection, Show: true)
        );

    /// <summary>
    /// First half of a fusion's end. The pass marks the given landmark, sets FuseBack and then runs
    /// PointBack, which hides the tutorial and puts the arrow on the way back. It names no next
    /// step, so the fusion's step stays current until FusionBackPlan's tap; the two must be listed
    /// together for the same step, or the player is left at a position that no entry answers.
    /// </summary>
    static StepPlan FusionOkPlan(MainSteps step, Landmark end) =>
        new(
            step,
            SubSteps.None,
            Events.FuseOk,
            FusionOk,
            Pointer.Focus,
            Pass: new(Then: SubSteps.FuseBack, Marks: [end], Hook: PointBack)
        );

    /// <summary>
    /// Second half of a fusion's end: it sets the position to None, advances to the given step and
    /// asks for a save, which the fusion's earlier passes do not. The next step should be the one
    /// that the same fusion's plans name for when it can no longer be made, so that both ways meet:
    /// MenuBackToBattle for the first fusion and MenuThirdCreation for the second.
    /// </summary>
    static StepPlan FusionBackPlan(MainSteps step, MainSteps next) =>
        new(step, SubSteps.FuseBack, Events.Back, FusionBack, Pointer.Back, Pass: new(next, SubSteps.None, Save: true));

    // As the backend does, a fusion that can no longer be made is passed by, and the road goes on to its next mission.
    static bool FirstFusionHolds() => App.getSaveGame().hasFuseTutorialRequirements();

    // The power-up's answer takes the material before the fusion's step moves on, which must not count as it gone.
    static bool SkillFusionHolds() =>
        App.getSaveGame().hasFuseSkillTutorialRequirements()
        || App.getTutorialManager().OrNull()?.Awaits(MainSteps.FusionSkillConfirm) == true;

    // The evolution's own answer takes the hero's evolution away, which must not count as the hero gone.
    static bool EvolutionHolds() =>
        App.getSaveGame().hasEvolveTutorialRequirementes()
        || App.getTutorialManager().OrNull()?.Awaits(MainSteps.EvolveHeroConfirm) == true;

    /// <summary>The lesson's rune is in the bag, or on the hero that it was equipped on.</summary>
    static bool RuneLessonHolds() =>
        App.getSaveGame() is var save
        && (
            save.hasTutorialNanochips()
            || save.getSavedHeroesInfo(false)
                .Values.Any(hero => hero.runes?.ElementAtOrDefault(LessonRunePosition) is not null)
        );

    /// <summary>
    /// Builds one entry for each MainSteps value from Chapter2Unlocked to CthulhuUnlocked, both
    /// included. The range compares the enum's numbers, so a member added between the two gets an
    /// announcement without further work, and one added outside needs its own entry in Plans.
    /// ArenaUnlocked alone uses ShowNextAndReport as its button; the others use ShowNext.
    /// </summary>
    static IEnumerable<StepPlan> ChapterAnnouncements() =>
        from step in Enum.GetValues<MainSteps>()
        where step is >= MainSteps.Chapter2Unlocked and <= MainSteps.CthulhuUnlocked
        select StepPlan.ByPanel(
            step,
            Press.Any(step == MainSteps.ArenaUnlocked ? Press.ShowNextAndReport : Press.ShowNext)
        );

    /// <summary>What the current position of the current step waits for.</summary>
    IEnumerable<StepPlan> CurrentPlans => Plans.Where(plan => plan.Step == tutorialStep && plan.SubStep == subStep);

    /// <summary>
    /// Searches the panel that is up at the time of the call, so the result should not be kept
    /// across steps. It is null when the manager is gone, when there is no panel, or when the panel
    /// has no such button.
    /// </summary>
    internal static SceneObject? FindPanelButton(string button) =>
        App.getTutorialManager().OrNull()?.Panel?.Descendant(button);

    /// <summary>The way back of the screen that is up: the fusion's own, else the top bar's.</summary>
    static SceneObject? BackButton() =>
        (App.getRunner() as FuseManager)?.closeBtt ?? App.getRunner()?.mainTopBar?.closeButton;

    /// <summary>
    /// Gives an empty sequence and not null when the rune list cannot be found, so that
    /// LessonRune's lookup can go on to FirstOrDefault and simply find nothing.
    /// </summary>
    static IEnumerable<NanobotItem> LessonRuneWidgets() =>
        SceneObject.Find(ControlNames.NanoContent)?.GetAllInChildren<NanobotItem>() ?? [];
}
