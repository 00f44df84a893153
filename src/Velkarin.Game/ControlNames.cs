using Velkarin.Game.Arena;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;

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
    public const string Map = "Map";
    public const string PlayMission = "Play";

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
    public const string TutorialOk = TextKeys.Ok;
    public const string Speech = "Speech";

    /// <summary>The friend on the map that the friends' lesson points at. No screen of this game builds one.</summary>
    public const string FriendNpc = "Fnpc1";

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

    // The menu's side and dock.
    public const string Alliance = "Alliance";
    public const string Collection = "Collection";
    public const string Daily = "Daily";
    public const string Events = "Events";
    public const string Gym = "Gym";
    public const string Settings = "Settings";
    public const string Shop = "Shop";

    // The map, its special missions and the tower.
    public const string SpecialMissions = "SpecialMissions";
    public const string Tower = "tower";
    public const string TowerShop = "TowerShop";
    public const string Replay = "Replay";
    public const string SkillTooltip = "SkillTooltip";
    public const string Tips = "Tips";

    // The alliance's points.
    public const string PointSources = "PointSources";

    // The arena's doors.
    public const string Artefacts = "Artefacts";
    public const string Log = "Log";
    public const string Ranking = "Ranking";

    // The roster, the album and the runes.
    public const string InfoButton = "InfoButton";
    public const string Unequip = "Unequip";
    public const string CurrentRune = "CurrentRune";
    public const string RuneSlotTopRight = "TopRight";
    public const string Grid = "Grid";

    // Signing in and linking accounts.
    public const string SignInFacebook = "FB";
    public const string SignInGoogle = "GY";
    public const string Facebook = "Facebook";
    public const string Google = "Google";

    // The daily rewards, a field of text, and the developer's scenes.
    public const string DailyRewardItem = "DailyRewardItem";
    public const string Day = "Day";
    public const string InputField = "InputField";
    public const string Tier = "Tier";

    // Parts of the theme's panels, and a row's price in the shop.
    public const string Ribbon = "Ribbon";
    public const string Toast = "Toast";
    public const string Price = "Price";

    // The screens that stay over every scene.
    public const string ModalPanel = "Global - Modal Panel";
    public const string DevConsole = "Global - DevConsole";
    public const string LoadingPicture = "TMP-CanvasLoading";

    // Buttons and tabs that are named by the key of their label.
    public const string AchievementsTab = TextKeys.AchievementsTab;
    public const string AllianceCreate = TextKeys.AllianceCreate;
    public const string AllianceEmblem = TextKeys.AllianceEmblem;
    public const string AllianceFind = TextKeys.AllianceFind;
    public const string AllianceJoin = TextKeys.AllianceJoin;
    public const string AllianceMembers = TextKeys.AllianceMembers;
    public const string AllianceReport = TextKeys.AllianceReport;
    public const string AllianceRequests = TextKeys.AllianceRequests;
    public const string AllianceSearch = TextKeys.AllianceSearch;
    public const string AllianceProfile = TextKeys.AllianceProfile;
    public const string AllianceRanking = TextKeys.AllianceRanking;
    public const string DailyQuestsTab = TextKeys.DailyQuestsTab;
    public const string ArenaDefenses = TextKeys.ArenaDefenses;
    public const string BattleSound = TextKeys.BattleSound;
    public const string ChatSend = TextKeys.ChatSend;
    public const string EssentialsTab = TextKeys.EssentialsTab;
    public const string ExitBattle = TextKeys.ExitBattle;
    public const string GamePacksTab = TextKeys.GamePacksTab;
    public const string GemsTab = TextKeys.GemsTab;
    public const string GiveUp = TextKeys.GiveUp;
    public const string Hard = TextKeys.Hard;
    public const string Hell = TextKeys.Hell;
    public const string Market = TextKeys.Market;
    public const string PromptNotNow = TextKeys.PromptNotNow;
    public const string RateYes = TextKeys.RateYes;
    public const string ResumeBattle = TextKeys.ResumeBattle;
    public const string Revive = TextKeys.Revive;
    public const string SeasonChests = TextKeys.SeasonChests;
    public const string ShopBuy = TextKeys.ShopBuy;
    public const string ShopRenew = TextKeys.ShopRenew;
    public const string SkipStory = TextKeys.SkipStory;
    public const string TeamColours = TextKeys.TeamColours;
    public const string TowerShopTab = TextKeys.TowerShopTab;

    // Names built from data: each kind of control gets its name from one of these.

    /// <summary>A hero's tile in a list that shows the heroes by their key, such as "catdude.red".</summary>
    public static string HeroTile(string heroKey) => heroKey;

    /// <summary>A hero's card in the album, named by the hero's name.</summary>
    public static string AlbumCard(string heroName) => heroName;

    /// <summary>The tab of one substance, in the album and among the tokens.</summary>
    public static string ColourTab(HeroSustance colour) => $"{colour}";

    /// <summary>A skill's slot on a hero's page, in the roster and in the album, counted from 1.</summary>
    public static string Skill(int number) => $"Skill{number}";

    /// <summary>A skill's button in a battle.</summary>
    public static string SkillButton(AttackEnum slot) => $"{slot}";

    /// <summary>The button that unlocks a slot of the gym, counted from 1.</summary>
    public static string GymUnlock(int slot) => $"Unlock{slot}";

    /// <summary>The plus beside a currency of the top bar, by the currency's icon.</summary>
    public static string Buy(string currency) => $"Buy {currency}";

    /// <summary>A chapter's island on the map, counted from 0.</summary>
    public static string Chapter(int index) => $"history-{index}";

    /// <summary>A special mission's tile, by the mission's key.</summary>
    public static string SpecialMission(string key) => $"(Instance){key}";

    /// <summary>A page, tab or widget of an event, by the name that the event's document gives it.</summary>
    public static string EventPage(string name) => name;

    /// <summary>A tab of the rankings, named by the key of its label.</summary>
    public static string RankingTab(RankType type) => TextKeys.RankingTab(type);

    /// <summary>A path ending, for a name that stands in several places: the parent's name, then the child's.</summary>
    public static string Path(params string[] names) => string.Join('/', names);
}
