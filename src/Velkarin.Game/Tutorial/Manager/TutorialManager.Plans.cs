using static Velkarin.Game.Tutorial.StepTarget;
using Pointer = Velkarin.Game.Tutorial.StepPointer;

namespace Velkarin.Game.Tutorial;

// The road and the lessons as data: at each position of a step, the tap it waits for and the control that tap lands on.
public partial class TutorialManager
{
    public const string PanelTemplate = "Globals/TutorialManager";
    const string MenuScene = "Menu";
    const string CreationScreen = "CreationScreen";
    const string FuseScreen = "FuseScreen";
    const string MapScreen = "MapScreen";
    const string RosterScreen = "CharactersScreen";
    const string ArenaScene = "Arena";
    const string VictoryWindow = "UI/Prefabs/VictoryCanvas";

    static readonly StepTarget CreationOk = new(
        CreationScreen,
        ControlNames.Ok,
        () => CreationManager.getInstance()?.okButton
    );
    static readonly StepTarget FusionOk = new(
        FuseScreen,
        ControlNames.Ok,
        () => (App.getRunner() as FuseManager)?.okButton
    );
    static readonly StepTarget CreationBack = new(CreationScreen, ControlNames.BackButton, BackButton);
    static readonly StepTarget FusionBack = new(FuseScreen, ControlNames.BackButton, BackButton);
    static readonly StepTarget PrizeOk = Named(TooltipReward.TemplatePath, ControlNames.OkButton);
    static readonly StepTarget VictoryHome = Named(VictoryWindow, ControlNames.Home);
    static readonly StepTarget FightButton = Named(HeroSelectionManager.TemplatePath, ControlNames.Fight);

    static StepTarget OnMenu(string name) => Named(MenuScene, name);

    static StepTarget OnRoster(string name) => Named(RosterScreen, name);

    static StepTarget OnArena(string name) => Named(ArenaScene, name);

    static StepTarget Island(string name) =>
        new(
            MapScreen,
            name,
            () => SceneObject.FindComponents<MapButton3D>().Find(island => island.Object.Name == name)?.Object
        );

    static StepTarget MissionRow(string key) =>
        new(
            MapScreen,
            ControlNames.MissionView,
            () => SceneObject.FindComponents<MissionItem>().Find(row => row.Object.Name == key)?.Object
        );

    static StepTarget TeamCard(int position) =>
        new(
            HeroSelectionManager.TemplatePath,
            ControlNames.HeroContent,
            () => HeroCards(onlyVisible: true)?.Children.ElementAtOrDefault(position)
        );

    static StepTarget FusionCard(string heroKey, bool growing) =>
        new(
            FuseScreen,
            ControlNames.FuseHeroes,
            () =>
                SceneObject
                    .FindComponents<HeroSelectionItem>()
                    .Find(card => growing ? IsGrowingCardOf(card.Object, heroKey) : IsCardOf(card.Object, heroKey))
                    ?.Object
        );

    static StepTarget LessonRune =>
        new(
            RosterScreen,
            ControlNames.NanoContent,
            () => LessonRuneWidgets().FirstOrDefault(rune => rune.runeInfo?.p == LessonRunePosition)?.Object
        );

    static StepTarget EvolvingCard => new(RosterScreen, ControlNames.RosterContent, FindEvolvingCard);

    static StepTarget CollectableQuest =>
        new(MenuScene, ControlNames.QuestContent, () => FindQuestCollectableItem()?.Object);

    /// <summary>
    /// Every position at which a step waits for the player. A step may wait for one of several taps; a position that is
    /// missing here waits for an answer of the backend, or is one that the step's panel passes at once.
    /// </summary>
    public static readonly IReadOnlyList<StepPlan> Plans =
    [
        new(MainSteps.Welcome, SubSteps.None, Events.None, OnPanel(), Pointer.Panel),
        new(MainSteps.MenuFirstCreation, SubSteps.None, Events.Creation, OnMenu(ControlNames.Creation), Pointer.Arrow),
        new(
            MainSteps.FirstCreation,
            SubSteps.None,
            Events.FreeCube,
            Named(CreationScreen, ControlNames.ClaimFreeButton),
            Pointer.Focus
        ),
        new(MainSteps.FirstBattle, SubSteps.None, Events.None, OnPanel(), Pointer.Panel),
        new(MainSteps.MenuSecondCreation, SubSteps.None, Events.Creation, OnMenu(ControlNames.Creation), Pointer.Focus),
        new(
            MainSteps.SecondCreation,
            SubSteps.None,
            Events.CreationXBasic,
            Named(CreationScreen, ControlNames.CubeCreate),
            Pointer.Focus
        ),
        new(MainSteps.SecondCreationConfirm, SubSteps.None, Events.CreationShowOk, CreationOk, Pointer.Focus),
        new(
            MainSteps.SecondCreationConfirm,
            SubSteps.CreationShowBack,
            Events.ResetCreation,
            CreationOk,
            Pointer.Focus
        ),
        new(MainSteps.SecondCreationConfirm, SubSteps.ResetSecondCreation, Events.Back, CreationBack, Pointer.Back),
        new(MainSteps.MenuMap, SubSteps.None, Events.Map, OnMenu(ControlNames.Battle), Pointer.Focus),
        new(MainSteps.Map, SubSteps.None, Events.Chapter, Island(FirstIsland), Pointer.Island),
        new(MainSteps.Mission, SubSteps.None, Events.Mission, MissionRow("history-0-0"), Pointer.MissionRow),
        new(MainSteps.RewardsHeroSelection, SubSteps.None, Events.None, OnPanel(), Pointer.Panel),
        new(MainSteps.HeroSelection, SubSteps.None, Events.Hero, TeamCard(0), Pointer.TeamCard),
        new(MainSteps.HeroSelection, SubSteps.FirstHeroSelected, Events.Hero, TeamCard(1), Pointer.TeamCard),
        new(MainSteps.HeroSelection, SubSteps.SecondHeroSelected, Events.Battle, FightButton, Pointer.Arrow),
        new(MainSteps.BasicHero, SubSteps.None, Events.CloseReward, PrizeOk, Pointer.Arrow),
        new(MainSteps.BasicHero, SubSteps.None, Events.Menu, VictoryHome, Pointer.Arrow),
        new(
            MainSteps.MenuFusion,
            SubSteps.None,
            Events.Fuse,
            OnMenu(ControlNames.Fusion),
            Pointer.Focus,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds
        ),
        new(
            MainSteps.FusionIntro,
            SubSteps.None,
            Events.None,
            OnPanel(),
            Pointer.Panel,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds
        ),
        new(
            MainSteps.FusionMainHero,
            SubSteps.None,
            Events.Hero,
            FusionCard("thor.blue", growing: true),
            Pointer.Focus,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds
        ),
        new(
            MainSteps.FusionMaterial,
            SubSteps.None,
            Events.Hero,
            FusionCard("perro1.red", growing: false),
            Pointer.Focus,
            MainSteps.MenuBackToBattle,
            FirstFusionHolds
        ),
        new(MainSteps.Fusion, SubSteps.None, Events.PowerUp, Named(FuseScreen, ControlNames.Powerup), Pointer.Focus),
        new(MainSteps.FusionConfirm, SubSteps.None, Events.FuseOk, FusionOk, Pointer.Focus),
        new(MainSteps.FusionConfirm, SubSteps.FuseBack, Events.Back, FusionBack, Pointer.Back),
        new(MainSteps.MenuBackToBattle, SubSteps.None, Events.Map, OnMenu(ControlNames.Battle), Pointer.Focus),
        new(MainSteps.MapBackToBattle, SubSteps.None, Events.Chapter, Island(FirstIsland), Pointer.Island),
        new(
            MainSteps.MapBackToBattle,
            SubSteps.ChapterSelection,
            Events.Mission,
            MissionRow("history-0-1"),
            Pointer.MissionRow
        ),
        new(MainSteps.HeroSelectionBackToBattle, SubSteps.None, Events.Battle, FightButton, Pointer.Arrow),
        new(MainSteps.BackToBattleConfirm, SubSteps.None, Events.CloseReward, PrizeOk, Pointer.Arrow),
        new(MainSteps.BackToBattleConfirm, SubSteps.None, Events.Menu, VictoryHome, Pointer.Arrow),
        new(MainSteps.MenuFusionSkill, SubSteps.None, Events.Fuse, OnMenu(ControlNames.Fusion), Pointer.Focus),
        new(
            MainSteps.FusionSkillIntro,
            SubSteps.None,
            Events.Hero,
            FusionCard("bowman.dark", growing: true),
            Pointer.Focus
        ),
        new(
            MainSteps.FusionSkillIntro,
            SubSteps.FuseSkillMainSelected,
            Events.Hero,
            FusionCard("bowman.blue", growing: false),
            Pointer.Focus
        ),
        new(
            MainSteps.FusionSkillIntro,
            SubSteps.FuseSkillMaterialSelected,
            Events.PowerUp,
            Named(FuseScreen, ControlNames.Powerup),
            Pointer.Focus
        ),
        new(MainSteps.FusionSkillConfirm, SubSteps.None, Events.FuseOk, FusionOk, Pointer.Focus),
        new(MainSteps.FusionSkillConfirm, SubSteps.FuseBack, Events.Back, FusionBack, Pointer.Back),
        new(MainSteps.MenuThirdCreation, SubSteps.None, Events.Creation, OnMenu(ControlNames.Creation), Pointer.Focus),
        new(
            MainSteps.ThirdCreationIntro,
            SubSteps.None,
            Events.CreationXPremium,
            Named(CreationScreen, ControlNames.PremiumCubeCreate),
            Pointer.Focus
        ),
        new(MainSteps.ThirdCreationConfirm, SubSteps.None, Events.CreationShowOk, CreationOk, Pointer.Focus),
        new(MainSteps.ThirdCreationConfirm, SubSteps.CreationShowBack, Events.ResetCreation, CreationOk, Pointer.Focus),
        new(MainSteps.ThirdCreationConfirm, SubSteps.ResetSecondCreation, Events.Back, CreationBack, Pointer.Back),
        new(MainSteps.MenuThirdMission, SubSteps.None, Events.Map, OnMenu(ControlNames.Battle), Pointer.Focus),
        new(MainSteps.MapThirdMission, SubSteps.None, Events.Chapter, Island(FirstIsland), Pointer.Island),
        new(
            MainSteps.MapThirdMission,
            SubSteps.ChapterSelection,
            Events.Mission,
            MissionRow("history-0-2"),
            Pointer.MissionRow
        ),
        // The team is the one the road's creations made; once fewer fight, the road ends as a lost mission ends it.
        ThirdTeamPick(SubSteps.None, 0),
        ThirdTeamPick(SubSteps.FirstHeroSelected, 1),
        ThirdTeamPick(SubSteps.SecondHeroSelected, 2),
        new(
            MainSteps.HeroSelectionThirdMission,
            SubSteps.ThirdHeroSelected,
            Events.Battle,
            FightButton,
            Pointer.Arrow,
            MainSteps.ThirdMissionConfirm
        ),
        new(MainSteps.Inbox, SubSteps.None, Events.Inbox, OnMenu(ControlNames.Inbox), Pointer.Focus),
        new(MainSteps.QuestItem, SubSteps.None, Events.QuestCollect, CollectableQuest, Pointer.Arrow),
        new(
            MainSteps.CharactersIntro,
            SubSteps.None,
            Events.CharactersSkills,
            OnRoster(ControlNames.SkillsButton),
            Pointer.Beside
        ),
        new(
            MainSteps.CharactersSkills1,
            SubSteps.None,
            Events.CharactersEvolve,
            OnRoster(ControlNames.EvolveButton),
            Pointer.Beside
        ),
        new(MainSteps.CharactersEvolve1, SubSteps.None, Events.None, OnPanel(), Pointer.Panel),
        new(MainSteps.MenuChapterUnlocked, SubSteps.None, Events.Map, OnMenu(ControlNames.Battle), Pointer.Arrow),
        new(
            MainSteps.ArenaNameConfirm,
            SubSteps.None,
            Events.Defenders,
            OnArena(ControlNames.Defenders),
            Pointer.Arrow
        ),
        new(MainSteps.ArenaDefendersConfirm, SubSteps.None, Events.Safe, OnArena(ControlNames.Safe), Pointer.Arrow),
        new(MainSteps.ArenaSafe, SubSteps.None, Events.CollectSafe, OnArena(ControlNames.Collect), Pointer.Arrow),
        new(
            MainSteps.ArenaSafeConfirm,
            SubSteps.SafeBack,
            Events.BattleOpponent,
            OnArena(ControlNames.Battle),
            Pointer.Arrow
        ),
        new(MainSteps.ArenaBattle, SubSteps.None, Events.BattleOpponent, OnArena(ControlNames.Play), Pointer.Arrow),
        new(MainSteps.Artefacts, SubSteps.None, Events.None, OnPanel(), Pointer.Panel),
        new(MainSteps.EvolveMenu, SubSteps.None, Events.Inbox, OnMenu(ControlNames.Inbox), Pointer.Arrow),
        new(MainSteps.EvolveInbox, SubSteps.None, Events.InboxItem, OnMenu(ControlNames.Collect), Pointer.Beside),
        new(MainSteps.EvolveInbox, SubSteps.InboxBack, Events.Back, OnMenu(ControlNames.CloseButton), Pointer.Beside),
        new(MainSteps.EvolveMenuToHeroes, SubSteps.None, Events.Characters, OnMenu(ControlNames.Heroes), Pointer.Arrow),
        new(MainSteps.EvolveCharacters, SubSteps.None, Events.CharactersHero, EvolvingCard, Pointer.Arrow),
        new(
            MainSteps.EvolveCharacters,
            SubSteps.EvolveMainSelected,
            Events.CharactersEvolve,
            OnRoster(ControlNames.EvolveButton),
            Pointer.Beside
        ),
        new(
            MainSteps.EvolveHeroAction,
            SubSteps.None,
            Events.HeroEvolve,
            OnRoster(ControlNames.EvolveAction),
            Pointer.Arrow
        ),
        new(MainSteps.NanoChipReward, SubSteps.None, Events.CloseReward, PrizeOk, Pointer.Arrow),
        new(MainSteps.NanoChipReward, SubSteps.None, Events.Menu, VictoryHome, Pointer.Arrow),
        new(MainSteps.MenuNanoChip, SubSteps.None, Events.Characters, OnMenu(ControlNames.Heroes), Pointer.Arrow),
        new(
            MainSteps.NanoChipIntro,
            SubSteps.None,
            Events.CharactersRune,
            OnRoster(ControlNames.RuneButton),
            Pointer.Beside
        ),
        new(
            MainSteps.NanoChipEquipIntro,
            SubSteps.None,
            Events.CharacterRune,
            OnRoster(ControlNames.LessonRuneSlot),
            Pointer.Arrow
        ),
        new(MainSteps.NanoChipEquip, SubSteps.None, Events.SelectRune, LessonRune, Pointer.Arrow),
        new(
            MainSteps.NanoChipEquip,
            SubSteps.RuneSelected,
            Events.RuneEquip,
            OnRoster(ControlNames.Equip),
            Pointer.Arrow
        ),
        new(
            MainSteps.NanoChipImprove,
            SubSteps.None,
            Events.RuneUpgrade,
            OnRoster(ControlNames.Upgrade),
            Pointer.Arrow
        ),
        new(
            MainSteps.NanoChipImproveAction,
            SubSteps.None,
            Events.RuneUpgradeAction,
            OnRoster(ControlNames.UpgradeButton),
            Pointer.Arrow
        ),
        new(MainSteps.NanoChipConfirm, SubSteps.None, Events.None, OnPanel(), Pointer.Panel),
        new(
            MainSteps.TowerComplete,
            SubSteps.None,
            Events.CompleteTower,
            Named(MapScreen, ControlNames.CompleteRun),
            Pointer.Arrow
        ),
        .. ChapterAnnouncements(),
        new(MainSteps.FacebookSync, SubSteps.None, Events.None, OnPanel(ControlNames.NotNow), Pointer.Panel),
    ];

    static StepPlan ThirdTeamPick(SubSteps position, int card) =>
        new(
            MainSteps.HeroSelectionThirdMission,
            position,
            Events.Hero,
            TeamCard(card),
            Pointer.TeamCard,
            MainSteps.ThirdMissionConfirm
        );

    // As the backend does, a fusion that can no longer be made is passed by, and the road goes on to its next mission.
    static bool FirstFusionHolds() => App.getSaveGame().hasFuseTutorialRequirements();

    static IEnumerable<StepPlan> ChapterAnnouncements() =>
        from step in Enum.GetValues<MainSteps>()
        where step is >= MainSteps.Chapter2Unlocked and <= MainSteps.CthulhuUnlocked
        select new StepPlan(step, SubSteps.None, Events.None, OnPanel(), Pointer.Panel);

    /// <summary>What the current position of the current step waits for.</summary>
    IEnumerable<StepPlan> CurrentPlans => Plans.Where(plan => plan.Step == tutorialStep && plan.SubStep == subStep);

    internal static SceneObject? FindPanelButton(string button) =>
        App.getTutorialManager().OrNull()?.Panel?.Descendant(button);

    /// <summary>The way back of the screen that is up: the fusion's own, else the top bar's.</summary>
    static SceneObject? BackButton() =>
        (App.getRunner() as FuseManager)?.closeBtt ?? App.getRunner()?.mainTopBar?.closeButton;

    static IEnumerable<NanobotItem> LessonRuneWidgets() =>
        SceneObject.Find(ControlNames.NanoContent)?.GetAllInChildren<NanobotItem>() ?? [];
}
