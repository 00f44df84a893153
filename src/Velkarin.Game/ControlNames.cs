namespace Velkarin.Game;

/// <summary>
/// The names of the controls that code outside their screen looks up: the screens' builders give them, and the
/// tutorial, which points at them and waits for taps on them, and the journeys, which tap them, find them by these names.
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

    // Further controls that the screens name and the journeys tap.
    public const string Accept = "Accept";
    public const string AllianceMessage = "AllianceMessage";
    public const string AllianceName = "AllianceName";
    public const string AnswerRival = "AnswerRival";
    public const string Arena = "Arena";
    public const string AutoPlay = "AutoPlay";
    public const string Avatar = "Avatar";
    public const string BuyArtefact = "BuyArtefact";
    public const string BuyGems = "BuyGems";
    public const string BuyGold = "BuyGold";
    public const string ByRequest = "ByRequest";
    public const string Chat = "Chat";
    public const string ClaimAll = "ClaimAll";
    public const string CombineButton = "CombineButton";
    public const string Complaint = "Complaint";
    public const string Config = "Config";
    public const string Create = "Create";
    public const string CrystalShop = "CrystalShop";
    public const string CubeCreate10 = "Cube_Create10";
    public const string Dropdown = "Dropdown";
    public const string FightFloor = "FightFloor";
    public const string Filter = "Filter";
    public const string Forward = "Forward";
    public const string Found = "Found";
    public const string Gift = "Gift";
    public const string Help = "Help";
    public const string Left = "Left";
    public const string Level = "Level";
    public const string LevelUpOk = "LevelUpOk";
    public const string Lock = "Lock";
    public const string Loot = "Loot";
    public const string ModalCancel = "ModalCancel";
    public const string ModalOk = "ModalOk";
    public const string NewsOk = "NewsOk";
    public const string Next = "Next";
    public const string PowerUp = "PowerUp";
    public const string Previous = "Previous";
    public const string PrivacyLink = "PrivacyLink";
    public const string RankContinue = "RankContinue";
    public const string Refresh = "Refresh";
    public const string RetryConnection = "RetryConnection";
    public const string Revenge = "Revenge";
    public const string Right = "Right";
    public const string RuneHero = "RuneHero";
    public const string SaveDefenders = "SaveDefenders";
    public const string SearchNow = "SearchNow";
    public const string SearchText = "SearchText";
    public const string Sell = "Sell";
    public const string SellButton = "SellButton";
    public const string Skip = "Skip";
    public const string SpecialTokens = "SpecialTokens";
    public const string Speed = "Speed";
    public const string StoryNext = "StoryNext";
    public const string SustanceHelpInGame = "SustanceHelpInGame";
    public const string TapArea = "TapArea";
    public const string TaskToolTip = "TaskToolTip";
    public const string TenTries = "TenTries";
    public const string Tierup = "Tierup";
    public const string Tokens = "Tokens";
    public const string Train = "Train";
    public const string UnlockTreadmill = "UnlockTreadmill";
    public const string UpgradeSafe = "UpgradeSafe";
}
