namespace Velkarin.Game;

/// <summary>
/// The names of the controls that code outside their screen looks up: the screens' builders give them, and the
/// tutorial, which points at them and waits for taps on them, finds them by these names.
/// </summary>
public static class ControlNames
{
    // The main menu.
    public const string Battle = "Battle";
    public const string Creation = "Creation";
    public const string Fusion = "Fusion";
    public const string Heroes = "Heroes";
    public const string Inbox = "Inbox";
    public const string Quest = "Quest";

    // Creation.
    public const string ClaimFreeButton = "ClaimFreeButton";
    public const string CubeCreate = "Cube_Create";
    public const string PremiumCubeCreate = "SCube_Create";

    // Fusion; its OK also closes the creation's reveal.
    public const string Powerup = "Powerup";
    public const string FuseInfo = "FuseInfo";
    public const string Ok = "Ok";
    public const string FuseHeroes = "FuseHeroes";

    // The campaign: its chapter's missions, the team, the victory and its prizes.
    public const string MissionView = "MissionView";
    public const string HeroContent = "HeroContent";
    public const string Fight = "Fight";
    public const string OkButton = "OkButton";
    public const string Home = "Home";

    // The roster and the runes.
    public const string RosterContent = "Content";
    public const string SkillsButton = "SkillsButton";
    public const string EvolveButton = "EvolveButton";
    public const string EvolveAction = "EvolveAction";
    public const string RuneButton = "RuneButton";
    public const string LessonRuneSlot = "TopLeft";
    public const string Nanobots = "Nanobots";
    public const string NanoContent = "NanoContent";
    public const string SelectedRune = "SelectedRune";
    public const string Equip = "Equip";
    public const string Upgrade = "Upgrade";
    public const string UpgradeButton = "UpgradeButton";

    // The arena.
    public const string Defenders = "Defenders";
    public const string Safe = "Safe";
    public const string Collect = "Collect";
    public const string Play = "PLAY";
    public const string SeasonPanel = "SeasonPanel";

    // The inbox.
    public const string InboxDialog = "InboxDialog";
    public const string InboxScroll = "InboxScroll";
    public const string CloseButton = "CloseButton";
    public const string BackButton = "BackButton";

    // The tower.
    public const string TowerRewards = "TowerRewards";
    public const string CompleteRun = "CompleteRun";

    // The quests.
    public const string QuestContent = "QuestContent";

    // The tutorial's own panels.
    public const string TutorialNext = "TutorialNext";
    public const string NotNow = "notNow";
    public const string ArenaNameInput = "ArenaNameInput";
    public const string ArenaOKDisabled = "ArenaOKDisabled";
    public const string NameCheck = "NameCheck";
}
