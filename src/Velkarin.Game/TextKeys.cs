/*
 * Gives C# names to the string keys that are passed to App.T and to helpers such as Notices.Error.
 * The constants hold whole keys, some of them taken from ErrorKeys; the methods build a key by
 * joining the caller's argument to a fixed prefix, suffix or both. Nothing here looks a text up or
 * checks that it exists, so a wrong argument still gives a well-formed key. Several constants
 * equal what a method builds, as MenuArena equals Menu("Arena"), so a renamed key may have to
 * change in two places.
 */
using Velkarin.Game.Arena;
using Velkarin.Game.Battle;
using Velkarin.Game.Social;

namespace Velkarin.Game;

/// <summary>
/// The keys of the texts that the game and its screens name in code. Each has a text in every language of
/// Velkarin.Content/Texts; keys that are built at run time from a definition's name stay strings.
/// </summary>
public static class TextKeys
{
    /// <summary>
    /// These are compile-time constants, so they can serve in attributes and switch cases, but
    /// another assembly that uses one keeps the old value until it is rebuilt.
    /// </summary>
    public const string Connecting = "_connecting";
    public const string SlowNetwork = "_slowNetwork";
    /// <summary>
    /// The literal starts with an underscore and a capital S, unlike SpecialMissionsHint, so the
    /// name alone does not give the key.
    /// </summary>
    public const string SpecialMissions = "_SpecialMissions";
    public const string Accept = "accept";
    public const string AccountAlreadyLinked = "accountAlreadyLinked";
    public const string AchievementsTab = "achievementsTab";
    public const string AlbumAtLevel = "albumAtLevel";
    public const string All = "all";
    public const string Alliance = "alliance";
    public const string AllianceAdmission = "allianceAdmission";
    public const string AllianceAlreadyCaptain = "allianceAlreadyCaptain";
    public const string AllianceAlreadySoldier = "allianceAlreadySoldier";
    public const string AllianceChat = "allianceChat";
    public const string AllianceCreate = "allianceCreate";
    public const string AllianceCreationError = "allianceCreationError";
    public const string AllianceDefenders = "allianceDefenders";
    public const string AllianceEmblem = "allianceEmblem";
    public const string AllianceFind = "allianceFind";
    public const string AllianceGo = "allianceGo";
    public const string AllianceHeadquarters = "allianceHeadquarters";
    /// <summary>
    /// The same string as InfoOf("alliance"), which joins its argument to "Info".
    /// </summary>
    public const string AllianceInfo = "allianceInfo";
    public const string AllianceInvalidName = "allianceInvalidName";
    public const string AllianceJoin = "allianceJoin";
    public const string AllianceKickConfirm = "allianceKickConfirm";
    public const string AllianceLocked = "allianceLocked";
    public const string AllianceMaxOfficers = "allianceMaxOfficers";
    public const string AllianceMembers = "allianceMembers";
    public const string AllianceMessage = "allianceMessage";
    public const string AllianceMessageHint = "allianceMessageHint";
    public const string AllianceMsgUpdated = "allianceMsgUpdated";
    public const string AllianceName = "allianceName";
    public const string AllianceNameHint = "allianceNameHint";
    public const string AllianceNews = "allianceNews";
    public const string AllianceNewsSub = "allianceNewsSub";
    public const string AllianceNewsTip = "allianceNewsTip";
    /// <summary>
    /// One letter apart from AllianceNoRecommendations below, yet a separate key: each constant has
    /// its own literal, so they are not interchangeable.
    /// </summary>
    public const string AllianceNoRecommedations = "allianceNoRecommedations";
    public const string AllianceNoRecommendations = "allianceNoRecommendations";
    public const string AllianceNoRequests = "allianceNoRequests";
    public const string AllianceNoResults = "allianceNoResults";
    /// <summary>
    /// Taken from ErrorKeys, so its key is changed there and follows here at the next build.
    /// </summary>
    public const string AllianceNotPermission = ErrorKeys.AllianceNotPermission;
    public const string AlliancePointSources = "alliancePointSources";
    public const string AllianceProfile = "allianceProfile";
    public const string AllianceQuit = "allianceQuit";
    public const string AllianceQuitConfirm = "allianceQuitConfirm";
    public const string AllianceQuitTip = "allianceQuitTip";
    public const string AllianceRanking = "allianceRanking";
    public const string AllianceRecommended = "allianceRecommended";
    public const string AllianceReport = "allianceReport";
    public const string AllianceReportConfirm = "allianceReportConfirm";
    public const string AllianceReportHint = "allianceReportHint";
    public const string AllianceReportInfo = "allianceReportInfo";
    public const string AllianceRequested = "allianceRequested";
    public const string AllianceRequests = "allianceRequests";
    public const string AllianceRequestUpdated = "allianceRequestUpdated";
    public const string AllianceSearch = "allianceSearch";
    /// <summary>
    /// A prefix of the next two keys, so a text search for it also finds theirs; match the whole
    /// literal when renaming.
    /// </summary>
    public const string AllianceSearching = "allianceSearching";
    public const string AllianceSearchingMembers = "allianceSearchingMembers";
    public const string AllianceSearchingMembersError = "allianceSearchingMembersError";
    /// <summary>
    /// AllianceType builds this key from the number of a ClanType: a member with the value 0 gives
    /// "allianceType0".
    /// </summary>
    public const string AllianceType0 = "allianceType0";
    /// <summary>
    /// The 1 in this key is likewise an enum's numeric value, so renumbering ClanType moves its
    /// members to other texts.
    /// </summary>
    public const string AllianceType1 = "allianceType1";
    public const string AllianceWantsToJoin = "allianceWantsToJoin";
    public const string AllianceWrongFields = "allianceWrongFields";
    public const string AppAudio = "appAudio";
    public const string AppChecking = "appChecking";
    public const string AppInitializing = "appInitializing";
    public const string Arena = "arena";
    public const string ArenaAttacks = "arenaAttacks";
    public const string ArenaDefenses = "arenaDefenses";
    public const string ArenaFreeIn = "arenaFreeIn";
    public const string ArenaLoading = "arenaLoading";
    public const string ArenaLocked = "arenaLocked";
    public const string ArenaLog = "arenaLog";
    public const string ArenaLogEmpty = "arenaLogEmpty";
    public const string ArenaMaxLevel = "arenaMaxLevel";
    public const string ArenaNoName = "arenaNoName";
    public const string ArenaOpponent = "arenaOpponent";
    public const string ArenaPlay = "arenaPlay";
    public const string ArenaRanking = "arenaRanking";
    public const string ArenaRefresh = "arenaRefresh";
    public const string ArenaRewards = "arenaRewards";
    public const string ArenaRewardsHint = "arenaRewardsHint";
    public const string ArenaSearching = "arenaSearching";
    public const string ArtefactNext = "artefactNext";
    public const string ArtefactNow = "artefactNow";
    public const string Artefacts = "artefacts";
    public const string ArtefactsLocked = "artefactsLocked";
    public const string AskPurchase = "askPurchase";
    public const string AttackFailed = "attackFailed";
    public const string AttackSuccessful = "attackSuccessful";
    public const string Attention = "attention";
    public const string AutoPlay = "autoPlay";
    /// <summary>
    /// SetAvatar uses it as the title over AvatarLocked when a locked tile is tapped.
    /// </summary>
    public const string Avatar = "avatar";
    public const string AvatarChange = "avatarChange";
    /// <summary>
    /// The body of that message. As an alias of the ErrorKeys constant, it makes the client's own
    /// check and the users of ErrorKeys name the same text.
    /// </summary>
    public const string AvatarLocked = ErrorKeys.AvatarLocked;
    public const string AvatarSelection = "avatarSelection";
    public const string BadHeroes = "badHeroes";
    public const string BadHeroesTitle = "badHeroesTitle";
    public const string Battle = "battle";
    public const string BattleMusic = "battleMusic";
    public const string BattlePaused = "battlePaused";
    public const string BattleSound = "battleSound";
    public const string BossLevel = "bossLevel";
    public const string BrevikBearGift = "brevikBearGift";
    public const string Campaign = "campaign";
    public const string Cancel = "cancel";
    /// <summary>
    /// InfoOf builds the same string from "cash", as it does CrystalInfo from "crystal" and
    /// EssentialsInfo from "essentials".
    /// </summary>
    public const string CashInfo = "cashInfo";
    public const string Chance = "chance";
    public const string ChangeName = "changeName";
    public const string ChapterRewardInInbox = "chapterRewardInInbox";
    public const string ChatIntro = "chatIntro";
    public const string ChatMe = "chatMe";
    public const string ChatNow = "chatNow";
    public const string ChatSend = "chatSend";
    public const string ChatWrite = "chatWrite";
    public const string ChestGuaranteed = "chestGuaranteed";
    public const string ClaimAll = "claimAll";
    public const string ClanSystemChat = "clanSystemChat";
    public const string ClanWelcome = "clanWelcome";
    public const string Close = "close";
    public const string Collect = "collect";
    public const string Combine = "combine";
    public const string ComingSoonInfo = "comingSoonInfo";
    public const string CompletePreviousChapter = "completePreviousChapter";
    public const string CompletePreviousMissions = "completePreviousMissions";
    public const string ConcurrentError = "concurrentError";
    public const string ConfirmEvolve = "confirmEvolve";
    public const string ConfirmExit = "confirmExit";
    /// <summary>
    /// ShowLink puts this on a login button's label when the account is linked, together with the
    /// greenButton sprite.
    /// </summary>
    public const string Connected = "connected";
    public const string Cooldown = "cooldown";
    public const string CooldownNextLvl = "cooldownNextLvl";
    public const string CreateHero = "createHero";
    /// <summary>
    /// CreationAbout adds a hyphen, as in "creationAbout-gold"; the constants that start with
    /// "creation" have none.
    /// </summary>
    public const string CreationCreate = "creationCreate";
    public const string CreationNextFree = "creationNextFree";
    public const string CreationSpecial = "creationSpecial";
    public const string CreationView = "creationView";
    /// <summary>
    /// Short("critDmg") gives this same key, as Short("critRate") gives the next one.
    /// </summary>
    public const string CritDmgShort = "critDmgShort";
    public const string CritRateShort = "critRateShort";
    public const string CrystalInfo = "crystalInfo";
    public const string Cthulhu = "cthulhu";
    public const string DailyQuestLocked = "dailyQuestLocked";
    public const string DailyQuestsTab = "dailyQuestsTab";
    public const string DailyRewardsTitle = "dailyRewardsTitle";
    public const string Damage = "damage";
    public const string DamageBonus = "damageBonus";
    public const string Day = "day";
    /// <summary>
    /// Its literal is "dayLower", a different key from "day", so a text has to exist for each.
    /// </summary>
    public const string DayLower = "dayLower";
    public const string Days = "days";
    public const string DefenceSeals = "defenceSeals";
    public const string Defenders = "defenders";
    public const string DefendersHint = "defendersHint";
    public const string DefendersSave = "defendersSave";
    public const string DefenseFailed = "defenseFailed";
    public const string DefenseSuccessful = "defenseSuccessful";
    public const string Demote = "demote";
    public const string Deny = "deny";
    /// <summary>
    /// The other half of Connected: ShowLink chooses it when isConnected is false, with the
    /// redButton sprite.
    /// </summary>
    public const string Disconnected = "disconnected";
    public const string DisconnectedError = "disconnectedError";
    public const string DisplayName = "displayName";
    public const string DownloadApp = "downloadApp";
    public const string EmptyDefenders = "emptyDefenders";
    public const string EmptyHeroSlots = "emptyHeroSlots";
    public const string EnemyTeam = "enemyTeam";
    public const string Energy = "energy";
    /// <summary>
    /// The literal keeps its capital E, and C# string comparison is case-sensitive, so
    /// "errNoHeroSelected" would be another key.
    /// </summary>
    public const string ErrNoHeroSelected = "ErrNoHeroSelected";
    /// <summary>
    /// The title of the messages that Notices.Error shows for failed logins and for a rune without
    /// a free slot.
    /// </summary>
    public const string Error = "error";
    public const string EssentialsInfo = "essentialsInfo";
    public const string EssentialsTab = "essentialsTab";
    public const string Event = "event";
    /// <summary>
    /// Unlike EventClosedTimeOut on the next line, this one has its literal in ErrorKeys, and a
    /// search for the key's text leads there.
    /// </summary>
    public const string EventClosedOrCompleted = ErrorKeys.EventClosedOrCompleted;
    public const string EventClosedTimeOut = "eventClosedTimeOut";
    public const string EventComeBack = "eventComeBack";
    public const string EventFinished = "eventFinished";
    public const string EventLastDay = "eventLastDay";
    public const string Events = "events";
    public const string EventTimeOut = "eventTimeOut";
    public const string EventTimeStart = "eventTimeStart";
    public const string EvolveCombineHint = "evolveCombineHint";
    public const string Evolved = "evolved";
    /// <summary>
    /// A constant may be set from another constant, which is how the keys from ErrorKeys stay
    /// usable wherever the language asks for a constant.
    /// </summary>
    public const string EvolveDone = ErrorKeys.EvolveDone;
    public const string EvolveImpossible = ErrorKeys.EvolveImpossible;
    /// <summary>
    /// The 1 and 2 of this pair are fixed parts of the names: no method here builds them from a
    /// number, so a third needs its own constant.
    /// </summary>
    public const string EvolveImprovement1 = "evolveImprovement1";
    public const string EvolveImprovement2 = "evolveImprovement2";
    public const string EvolveReachMaxLvl = "evolveReachMaxLvl";
    /// <summary>
    /// Comes from ErrorKeys, whereas EvolveReachMaxLvl is a literal here; the two limits thus have
    /// their keys in different places.
    /// </summary>
    public const string EvolveReachMaxTier = ErrorKeys.EvolveReachMaxTier;
    public const string EvolveTip = "evolveTip";
    public const string EvolveWrongFood = "evolveWrongFood";
    public const string EvolveWrongMaterial = "evolveWrongMaterial";
    public const string ExitApplication = "exitApplication";
    public const string ExitBattle = "exitBattle";
    public const string ExpandSlots = "expandSlots";
    public const string ExpandSlotsConfirm = "expandSlotsConfirm";
    public const string ExpandSlotsMsg = "expandSlotsMsg";
    /// <summary>
    /// Shown when a Facebook login returns an error text; a login that the player cancels is only
    /// logged.
    /// </summary>
    public const string FacebookError = "facebookError";
    public const string Floor = "floor";
    public const string Free = "free";
    public const string FreeIn = "freeIn";
    public const string FromShop = "fromShop";
    public const string FullHero = "fullHero";
    public const string FuseConfirm = "fuseConfirm";
    public const string FuseFoodAsMain = ErrorKeys.FuseFoodAsMain;
    /// <summary>
    /// Not what FuseHelp makes: FuseHelp("tier") gives "fuseHelp-tier", with a hyphen and a small
    /// t.
    /// </summary>
    public const string FuseHelpTier = "fuseHelpTier";
    public const string FuseHintMain = "fuseHintMain";
    public const string FuseHintMaterial = "fuseHintMaterial";
    public const string FuseIntro = "fuseIntro";
    public const string FuseMaxLevel = "fuseMaxLevel";
    /// <summary>
    /// Apart from FuseMaxLevel just in the spelling of its ending, but a key of its own, so one
    /// cannot stand in for the other.
    /// </summary>
    public const string FuseMaxLvl = "fuseMaxLvl";
    public const string FuseMaxLvlWrongHero = "fuseMaxLvlWrongHero";
    public const string FuseNoMaterials = "fuseNoMaterials";
    public const string FuseSelect = "fuseSelect";
    public const string FuseSkillsMaxLvl = "fuseSkillsMaxLvl";
    public const string FuseSkillUp = "fuseSkillUp";
    public const string FuseTierReached = "fuseTierReached";
    public const string FuseWastingXP = "fuseWastingXP";
    public const string FuseXPLevel = "fuseXPLevel";
    public const string FuseXPLevels = "fuseXPLevels";
    public const string GamePacksInfo = "gamePacksInfo";
    public const string GamePacksTab = "gamePacksTab";
    public const string Gems = "gems";
    public const string GemsTab = "gemsTab";
    public const string GiveUp = "giveUp";
    public const string GoldHero = "goldHero";
    public const string GoldMissionAndLoot = "goldMissionAndLoot";
    /// <summary>
    /// Used both when the sign-in fails and when the server auth code cannot be had, so its text
    /// has to fit either case.
    /// </summary>
    public const string GooglePlayError = "googlePlayError";
    public const string Guest = "guest";
    public const string Gym = "gym";
    public const string GymHint = "gymHint";
    public const string GymLevelUp = "gymLevelUp";
    public const string GymLocked = "gymLocked";
    public const string GymMaxLvl = ErrorKeys.GymMaxLvl;
    public const string GymUnlock = "gymUnlock";
    public const string GymUnlockInfo = "gymUnlockInfo";
    public const string Hard = "hard";
    /// <summary>
    /// A whole literal, not the toast of a locked difficulty: DifficultyToast("hard") gives
    /// "hardToast".
    /// </summary>
    public const string HardModeLocked = "hardModeLocked";
    public const string Hell = "hell";
    public const string HellModeLocked = "hellModeLocked";
    public const string Hero = "hero";
    /// <summary>
    /// Equals HeroCardStat("atk"): "heroCard-" followed by the stat's key. The hyphen is missing
    /// from the C# names of these four constants.
    /// </summary>
    public const string HeroCardAtk = "heroCard-atk";
    public const string HeroCardDef = "heroCard-def";
    public const string HeroCardHp = "heroCard-hp";
    public const string HeroCardSpd = "heroCard-spd";
    public const string Heroes = "heroes";
    public const string HoldSkillHint = "holdSkillHint";
    public const string Hour = "hour";
    public const string Hours = "hours";
    public const string Hr = "hr";
    /// <summary>
    /// Serves as the title of the xpBoost question that the inbox asks before a claim.
    /// </summary>
    public const string Inbox = "inbox";
    public const string InboxChapter3Stars = "inboxChapter3Stars";
    public const string InboxChapterReward = "inboxChapterReward";
    public const string InboxCollected = "inboxCollected";
    public const string InboxEmpty = "inboxEmpty";
    /// <summary>
    /// Its text may hold "{expiration}", which Build replaces with the value from the game config;
    /// a text without that mark is shown as it is.
    /// </summary>
    public const string InboxExpiration = "inboxExpiration";
    public const string InboxNewHero = "inboxNewHero";
    public const string InboxNewRune = "inboxNewRune";
    public const string InboxPackMsg = "inboxPackMsg";
    public const string InboxPackMsgDefault = "inboxPackMsgDefault";
    public const string Info = "info";
    public const string KickOut = "kickOut";
    /// <summary>
    /// The digit stands inside the literal as fixed text; nothing fills in a number.
    /// </summary>
    public const string Less1min = "less1min";
    public const string Level = "level";
    public const string LevelDefeat = "levelDefeat";
    /// <summary>
    /// LevelUnlock builds "lvlUp-5" for level 5; this title is a literal with another stem.
    /// </summary>
    public const string LevelUpTitle = "levelUpTitle";
    public const string LevelVictory = "levelVictory";
    public const string LikeText = "likeText";
    public const string LikeTitle = "likeTitle";
    public const string LikeYes = "likeYes";
    public const string LinkGames = "linkGames";
    public const string LinkSocial = "linkSocial";
    public const string Loading = "loading";
    /// <summary>
    /// LoadingTipOf puts an index after this same stem, so LoadingTipOf(0) gives "loadingTip0";
    /// this constant, without a number, is a separate key.
    /// </summary>
    public const string LoadingTip = "loadingTip";
    public const string LockedFastForward = "lockedFastForward";
    public const string LockedFeature = "lockedFeature";
    /// <summary>
    /// Short("lvl") yields it too: "lvl" followed by "Short".
    /// </summary>
    public const string LvlShort = "lvlShort";
    public const string Market = "market";
    public const string MarketSlot = "marketSlot";
    public const string MarketWrongSlotUnlock = ErrorKeys.MarketWrongSlotUnlock;
    /// <summary>
    /// Menu builds the same key from "Arena". The argument needs its capital, because Menu("arena")
    /// gives "menuarena".
    /// </summary>
    public const string MenuArena = "menuArena";
    public const string MenuAttacked = "menuAttacked";
    public const string MenuBattle = "menuBattle";
    public const string MenuCollection = "menuCollection";
    public const string MenuCreation = "menuCreation";
    public const string MenuFreeCard = "menuFreeCard";
    public const string MenuFreeHero = "menuFreeHero";
    public const string MenuFusion = "menuFusion";
    public const string MenuHeroes = "menuHeroes";
    public const string MenuSafeFull = "menuSafeFull";
    public const string MenuShop = "menuShop";
    public const string Min = "min";
    public const string Mins = "mins";
    public const string Mission = "mission";
    public const string MissionLocked = "missionLocked";
    public const string Music = "music";
    public const string MysteryCardOpen = "mysteryCardOpen";
    public const string NanoBots = "nanoBots";
    public const string Nanochip = "nanochip";
    public const string NetworkDownloadError = "networkDownloadError";
    public const string NetworkError = "networkError";
    public const string NetworkNoConnection = "networkNoConnection";
    public const string NetworkRetryInfo = "networkRetryInfo";
    public const string New = "new";
    /// <summary>
    /// The ending is "_body" in small letters, while NoticeBody adds "_Body"; so
    /// NoticeBody("newAppVersion") does not give this key.
    /// </summary>
    public const string NewAppVersionBody = "newAppVersion_body";
    /// <summary>
    /// The ending is "_header", where NoticeTitle would add "_Title", so this pair has to be named
    /// by its constants.
    /// </summary>
    public const string NewAppVersionHeader = "newAppVersion_header";
    public const string NewHeroReward = "newHeroReward";
    public const string NewRuneReward = "newRuneReward";
    /// <summary>
    /// Notices.Ask passes "no" as a literal for its second button, so a change of this value has to
    /// be made there as well.
    /// </summary>
    public const string No = "no";
    public const string NoCombinable = "noCombinable";
    public const string NoDefenders = ErrorKeys.NoDefenders;
    /// <summary>
    /// The four NoEnough keys take their values from ErrorKeys, one for each of crystals, gold,
    /// honor and tower coins; a further currency needs a constant in both classes to follow them.
    /// </summary>
    public const string NoEnoughCrystals = ErrorKeys.NoEnoughCrystals;
    public const string NoEnoughGold = ErrorKeys.NoEnoughGold;
    public const string NoEnoughHonor = ErrorKeys.NoEnoughHonor;
    public const string NoEnoughTowerCoins = ErrorKeys.NoEnoughTowerCoins;
    public const string NoExpire = "noExpire";
    public const string NoGoldSafe = "noGoldSafe";
    public const string NoHeroesSelected = "noHeroesSelected";
    public const string Normal = "normal";
    public const string NoRunes = "noRunes";
    public const string NotEnoughCombine = "notEnoughCombine";
    public const string Notifications = "notifications";
    public const string NotNow = "notNow";
    public const string NoTokens = "noTokens";
    public const string NotReadyYet = ErrorKeys.NotReadyYet;
    public const string Ok = "ok";
    public const string Oops = "oops";
    public const string OutOfGameModeTickets = ErrorKeys.OutOfGameModeTickets;
    /// <summary>
    /// InfoOf("player") gives this key as well, so a text meant for something else named "player"
    /// would land on it.
    /// </summary>
    public const string PlayerInfo = "playerInfo";
    /// <summary>
    /// Its value is set in ErrorKeys and cannot be assumed to be "playerNoInfo"; the names of the
    /// constants need not match their literals.
    /// </summary>
    public const string PlayerNoInfo = ErrorKeys.PlayerNoInfo;
    public const string PlaysToday = "playsToday";
    public const string PossibleDrops = "possibleDrops";
    public const string Power = "power";
    /// <summary>
    /// Written with a hyphen, "power-up"; RosterPowerUp is a different key, "rosterPowerUp",
    /// without one.
    /// </summary>
    public const string PowerUp = "power-up";
    public const string Profile = "profile";
    public const string Promote = "promote";
    /// <summary>
    /// Changing the text of NotNow leaves this one as it was, since the two are looked up by
    /// different keys.
    /// </summary>
    public const string PromptNotNow = "promptNotNow";
    public const string Purchase = "purchase";
    /// <summary>
    /// Has a hyphen where QuestGoal puts an underscore: QuestGoal("gold") gives "q_gold", so it
    /// cannot be used to reach this key.
    /// </summary>
    public const string QGold = "q-gold";
    /// <summary>
    /// QuestGoal("collect") builds the same string, and the arguments "collect_hero" and
    /// "consume_shop" likewise give longer keys found below.
    /// </summary>
    public const string QCollect = "q_collect";
    public const string QCollectHero = "q_collect_hero";
    public const string QConsume = "q_consume";
    public const string QConsumeShop = "q_consume_shop";
    public const string QCreate = "q_create";
    public const string QDaily = "q_daily";
    public const string QDefeatHero = "q_defeat_hero";
    /// <summary>
    /// The capital Z is part of the key, so QuestGoal needs "islandZ" as its argument to match it.
    /// </summary>
    public const string QIslandZ = "q_islandZ";
    public const string QLevelup = "q_levelup";
    public const string QLevelupPlayer = "q_levelup_player";
    /// <summary>
    /// The stem of three keys: QuestGoal given "mission", "mission_specific" or "mission_tower"
    /// returns this one or one of the next two.
    /// </summary>
    public const string QMission = "q_mission";
    public const string QMissionSpecific = "q_mission_specific";
    /// <summary>
    /// Differs from what MissionQuestTitle("tower") returns, "q_mission_tower_title": that one ends
    /// in "_title", and this has no suffix.
    /// </summary>
    public const string QMissionTower = "q_mission_tower";
    public const string QRuneEnhance = "q_rune_enhance";
    public const string QRuneSet = "q_rune_set";
    /// <summary>
    /// The argument that makes QuestGoal return this key is "specialMission", in one word, without
    /// the underscore that QMissionSpecific has inside it.
    /// </summary>
    public const string QSpecialMission = "q_specialMission";
    public const string QTierup = "q_tierup";
    public const string QTowerComplete = "q_tower_complete";
    public const string Quest = "quest";
    public const string QuestCollected = "questCollected";
    public const string QuestDone = "questDone";
    public const string QuestsAllDone = "questsAllDone";
    public const string QuestsResetIn = "questsResetIn";
    public const string QuestsTitle = "questsTitle";
    public const string QuickLoot = "quickLoot";
    public const string QuickLootAction = "quickLootAction";
    public const string QuickLootInfo = "quickLootInfo";
    public const string QuickLootKeysOwned = "quickLootKeysOwned";
    public const string QuickLootNotAllowed = "quickLootNotAllowed";
    /// <summary>
    /// The other QuickLoot keys are literals here; this one is read from ErrorKeys, so look there
    /// before changing it.
    /// </summary>
    public const string QuickLootRequirement = ErrorKeys.QuickLootRequirement;
    public const string QuitGame = "quitGame";
    public const string RankingEmpty = "rankingEmpty";
    public const string RankingError = "rankingError";
    public const string RateText = "rateText";
    public const string RateTitle = "rateTitle";
    public const string RateYes = "rateYes";
    /// <summary>
    /// The Recharge keys equal Recharge with the rest of the name as argument, capital included:
    /// "ArenaTickets" here, "Gems" for RechargeGems.
    /// </summary>
    public const string RechargeArenaTickets = "rechargeArenaTickets";
    public const string RechargeEnergy = "rechargeEnergy";
    public const string RechargeGems = "rechargeGems";
    public const string RechargeGold = "rechargeGold";
    public const string RechargeQuickKeys = "rechargeQuickKeys";
    public const string RechargeSpecialTokens = "rechargeSpecialTokens";
    public const string RechargeTokens = "rechargeTokens";
    public const string RequireLvl = "requireLvl";
    public const string ResumeBattle = "resumeBattle";
    public const string Resurrection = "resurrection";
    public const string ResurrectionOffer = "resurrectionOffer";
    public const string Retry = "retry";
    public const string Revenge = "revenge";
    public const string RevengeAlready = ErrorKeys.RevengeAlready;
    public const string RevengeBack = "revengeBack";
    public const string RevengeFailed = "revengeFailed";
    public const string RevengeSuccessful = "revengeSuccessful";
    public const string Revive = "revive";
    /// <summary>
    /// The 3 is fixed text, not a parameter. InboxChapter3Stars is a separate key that differs from
    /// this one only at its start.
    /// </summary>
    public const string RewardChapter3Stars = "rewardChapter3Stars";
    public const string RewardChapterCompleted = "rewardChapterCompleted";
    public const string Rewards = "rewards";
    public const string RewardsChestRandom = "rewardsChestRandom";
    public const string RosterAccuracy = "rosterAccuracy";
    public const string RosterMaxLevel = "rosterMaxLevel";
    public const string RosterPilot = "rosterPilot";
    public const string RosterPowerUp = "rosterPowerUp";
    public const string RosterResistance = "rosterResistance";
    /// <summary>
    /// RosterTab("skills") gives this key. It is the one Roster constant with a hyphen, and no
    /// method here builds the others.
    /// </summary>
    public const string RosterTabSkills = "rosterTab-skills";
    public const string RuneBonusEffect = "runeBonusEffect";
    public const string RuneChoose = "runeChoose";
    public const string RuneCurrent = "runeCurrent";
    public const string RuneEquip = "runeEquip";
    public const string RuneEquipped = "runeEquipped";
    public const string RuneFailed = "runeFailed";
    public const string RuneGenericError = "runeGenericError";
    public const string RuneMainBonusEffect = "runeMainBonusEffect";
    public const string RuneMaxLevel = "runeMaxLevel";
    public const string RuneMaxLvlUpgrade = ErrorKeys.RuneMaxLvlUpgrade;
    public const string RuneNextValue = "runeNextValue";
    public const string RuneNoneEffect = "runeNoneEffect";
    public const string RunesDisabled = ErrorKeys.RunesDisabled;
    public const string RuneSelected = "runeSelected";
    public const string RuneSell = "runeSell";
    public const string RuneSetBonus = "runeSetBonus";
    public const string RuneSlotEmpty = "runeSlotEmpty";
    /// <summary>
    /// OnClickItem shows this text and sends no claim when a rune entry meets a save game without a
    /// free rune slot; heroes take another way, through ExpandSlotsDialog.
    /// </summary>
    public const string RuneSlotsLimitReached = ErrorKeys.RuneSlotsLimitReached;
    /// <summary>
    /// RunesSell and RuneSell are one letter apart and are separate keys; check the s when
    /// choosing.
    /// </summary>
    public const string RunesSell = "runesSell";
    public const string RuneStop = "runeStop";
    public const string RuneSuccess = "runeSuccess";
    /// <summary>
    /// The literal is "runesUnEquip", with a capital E, and so differs from RuneUnequip in more
    /// than the s.
    /// </summary>
    public const string RunesUnEquip = "runesUnEquip";
    public const string RuneTip = "runeTip";
    public const string RuneTipTitle = "runeTipTitle";
    public const string RuneTriesLabel = "runeTriesLabel";
    public const string RuneUnequip = "runeUnequip";
    public const string RuneUpgrade = "runeUpgrade";
    public const string RuneUpgradeTitle = "runeUpgradeTitle";
    public const string Safe = "safe";
    public const string SafeCapacity = "safeCapacity";
    public const string SafeDoubleReward = "safeDoubleReward";
    /// <summary>
    /// InfoOf(SafeDoubleReward) returns this key, since "safeDoubleReward" plus "Info" is its
    /// literal. QuickLootInfo, TeamColoursInfo and TowerPrizesInfo relate to their plain keys in
    /// the same way.
    /// </summary>
    public const string SafeDoubleRewardInfo = "safeDoubleRewardInfo";
    public const string SafeNextLevel = "safeNextLevel";
    public const string SafeProduction = "safeProduction";
    public const string SafeUpgrade = "safeUpgrade";
    public const string SearchingPlayerInfo = "searchingPlayerInfo";
    /// <summary>
    /// The names of the divisions are not among the Season constants; SeasonDivision builds them,
    /// and 1 gives "seasonDivision1".
    /// </summary>
    public const string SeasonChampion = "seasonChampion";
    public const string SeasonChestHint = "seasonChestHint";
    public const string SeasonChests = "seasonChests";
    public const string SeasonClosed = "seasonClosed";
    public const string SeasonContinue = "seasonContinue";
    public const string SeasonDemoted = "seasonDemoted";
    public const string SeasonGames = "seasonGames";
    public const string SeasonNewRank = "seasonNewRank";
    public const string SeasonPoints = "seasonPoints";
    public const string SeasonPromotion = "seasonPromotion";
    public const string SeasonReset = "seasonReset";
    public const string SeasonRules = "seasonRules";
    public const string SeasonSoon = "seasonSoon";
    public const string SeasonTitle = "seasonTitle";
    public const string Sec = "sec";
    public const string Secs = "secs";
    public const string See = "see";
    public const string Sell = "sell";
    public const string ServerLoginError = "serverLoginError";
    public const string ServerLoginErrorSupport = "serverLoginErrorSupport";
    /// <summary>
    /// The 1 is fixed text and the parts are joined by hyphens, unlike ShopBuy and the other Shop
    /// keys.
    /// </summary>
    public const string ShopMystery1Title = "shop-mystery-1-title";
    public const string ShopBuy = "shopBuy";
    public const string ShopRenew = "shopRenew";
    public const string ShopRenewsIn = "shopRenewsIn";
    public const string ShopSoldOut = "shopSoldOut";
    public const string ShopTitle = "shopTitle";
    public const string SilverHero = "silverHero";
    public const string SkillLockedInfo = "skillLockedInfo";
    public const string SkillMaxLvl = "skillMaxLvl";
    public const string SkillNextLvl = "skillNextLvl";
    public const string Skip = "skip";
    public const string SkipStory = "skipStory";
    public const string SlotsLimitReached = ErrorKeys.SlotsLimitReached;
    public const string SlotsMax = "slotsMax";
    public const string SlotsNum = "slotsNum";
    /// <summary>
    /// The prefix "SM_" is in capitals with an underscore, which the C# name drops; SMGoldLocked
    /// follows suit.
    /// </summary>
    public const string SMCrystalLocked = "SM_CrystalLocked";
    public const string SMGoldLocked = "SM_GoldLocked";
    public const string Sound = "sound";
    public const string SpecialAbout = "specialAbout";
    public const string SpecialMissionsHint = "specialMissionsHint";
    public const string SpecialNone = "specialNone";
    public const string SureExitBattle = "sureExitBattle";
    public const string SyncWarningInfo = "syncWarningInfo";
    public const string TapToClose = "tapToClose";
    public const string TapToOpen = "tapToOpen";
    /// <summary>
    /// CosmusTask builds "taskOpenCosmus2" and the like for one island; "Multiple" takes the
    /// number's place here, so an int argument cannot produce this key.
    /// </summary>
    public const string TaskOpenCosmusMultiple = "taskOpenCosmusMultiple";
    public const string TeamColours = "teamColours";
    public const string TeamColoursInfo = "teamColoursInfo";
    public const string TeamFight = "teamFight";
    public const string TeamHint = "teamHint";
    public const string TeamLoot = "teamLoot";
    /// <summary>
    /// Hyphenated like PowerUp, whereas the quest key QTierup is "q_tierup".
    /// </summary>
    public const string TierUp = "tier-up";
    public const string TimeAgo = "timeAgo";
    public const string TimeToStartEvent = "timeToStartEvent";
    /// <summary>
    /// The Tip keys are whole literals, with no method here to make them from a number, unlike the
    /// tips that LoadingTipOf builds.
    /// </summary>
    public const string TipColours = "tipColours";
    public const string TipLastWave = "tipLastWave";
    public const string TipReinforcements = "tipReinforcements";
    public const string TipSelectSkill = "tipSelectSkill";
    public const string TipSkills = "tipSkills";
    public const string TipSpeed = "tipSpeed";
    public const string TipSpeedUp = "tipSpeedUp";
    public const string TipStyle = "tipStyle";
    public const string TipTapEnemy = "tipTapEnemy";
    /// <summary>
    /// Starts with "toast", while the keys that DifficultyToast makes end in "Toast", as in
    /// "hellToast".
    /// </summary>
    public const string ToastLockedMsg = "toastLockedMsg";
    public const string ToastUnlockedMsg = "toastUnlockedMsg";
    public const string TodayMark = "todayMark";
    public const string Token = "token";
    public const string TokenHeroAvailable = "tokenHeroAvailable";
    public const string TokenNoSelected = "tokenNoSelected";
    public const string Tokens = "tokens";
    public const string TokenSell = "tokenSell";
    /// <summary>
    /// InfoOf(TokenSpecial) gives TokenSpecialInfo, and InfoOf(TokenSpecific) gives
    /// TokenSpecificInfo; the two pairs are easily mixed up.
    /// </summary>
    public const string TokenSpecial = "tokenSpecial";
    public const string TokenSpecialInfo = "tokenSpecialInfo";
    public const string TokenSpecific = "tokenSpecific";
    public const string TokenSpecificInfo = "tokenSpecificInfo";
    public const string Tower = "tower";
    /// <summary>
    /// The output of GameModeInfo("tower"). InfoOf("tower") gives "towerInfo" instead, so the two
    /// methods cannot be swapped.
    /// </summary>
    public const string TowerGameInfo = "tower_gameInfo";
    public const string TowerClosedTitle = "towerClosedTitle";
    public const string TowerCompleteConfirm = "towerCompleteConfirm";
    public const string TowerEndRun = "towerEndRun";
    public const string TowerFight = "towerFight";
    public const string TowerLocked = "towerLocked";
    public const string TowerOpensIn = "towerOpensIn";
    public const string TowerPrizes = "towerPrizes";
    public const string TowerPrizesInfo = "towerPrizesInfo";
    public const string TowerPrizesWon = "towerPrizesWon";
    /// <summary>
    /// TowerGoods puts a hyphen after "tower", which sets the currencies of the shop apart from
    /// these Tower constants: "tower-gold" against "towerShopTab".
    /// </summary>
    public const string TowerShopTab = "towerShopTab";
    /// <summary>
    /// The Tutorial keys from here to TutorialYourName also fit TutorialStep, which puts "tutorial"
    /// before its argument: "ArenaEnterName" gives this one.
    /// </summary>
    public const string TutorialArenaEnterName = "tutorialArenaEnterName";
    public const string TutorialArenaNameAvailable = "tutorialArenaNameAvailable";
    public const string TutorialArenaNameTaken = "tutorialArenaNameTaken";
    public const string TutorialFacebook = "tutorialFacebook";
    public const string TutorialGoogle = "tutorialGoogle";
    public const string TutorialGotIt = "tutorialGotIt";
    public const string TutorialReturning = "tutorialReturning";
    public const string TutorialTipDefenders = "tutorialTipDefenders";
    public const string TutorialYourName = "tutorialYourName";
    public const string Type = "type";
    public const string UnableToStartLevel = "unableToStartLevel";
    public const string Unknown = "unknown";
    /// <summary>
    /// VictoryWay("Forward") returns this key; "LevelUp" and "XPBoost" give the two that follow.
    /// </summary>
    public const string VictoryForward = "victoryForward";
    public const string VictoryLevelUp = "victoryLevelUp";
    public const string VictoryXPBoost = "victoryXPBoost";
    public const string VideoNotAvailable = "videoNotAvailable";
    public const string WaitForFreeCard = "waitForFreeCard";
    public const string WatchOut = "watchOut";
    public const string Wave = "wave";
    public const string Wise = "wise";
    /// <summary>
    /// The text may use four marks that BoostQuestion fills: {power} and {time} for the running
    /// boost, {newPower} and {duration} for the one in the inbox.
    /// </summary>
    public const string XpBoostActiveQuestion = "xpBoostActiveQuestion";
    public const string XpBoosterActive = "xpBoosterActive";
    public const string XpBoosterAlready = "xpBoosterAlready";
    /// <summary>
    /// Only {power} and {time} are filled in this question, and {time} is the length of the new
    /// boost here, not the time left as in XpBoostActiveQuestion.
    /// </summary>
    public const string XpBoostQuestion = "xpBoostQuestion";
    /// <summary>
    /// Exactly "XToken", without a hyphen; HeroToken puts "X-" before a hero's name, so "zed" gives
    /// "X-zed".
    /// </summary>
    public const string XToken = "XToken";
    /// <summary>
    /// Its value also stands as a literal in Notices.Ask, for the button that runs the yes action.
    /// </summary>
    public const string Yes = "yes";
    public const string YouHave = "youHave";
    public const string YourTeam = "yourTeam";
    public const string YourTurn = "yourTurn";

    // Keys built from a name or a number: each kind of key is built by one of these.

    /// <summary>The label of a tab of the rankings.</summary>
    public static string RankingTab(RankType type) => $"ranking{type}";

    /// <summary>The name of a kind of hero, such as a tank's.</summary>
    public static string HeroType(string type) => $"{type}Type";

    /// <summary>One of the paragraphs of a hero's story in the album, counted from 1.</summary>
    public static string HeroStory(string heroName, int part) => $"{heroName}_info{part}";

    /// <summary>The name of a hero's skill, by the skill's key.</summary>
    public static string SkillHeader(string skill) => $"hero-{skill}-header";

    /// <summary>What a hero's skill does, by the skill's key.</summary>
    public static string SkillInfo(string skill) => $"hero-{skill}-info";

    /// <summary>The explanation that goes with a named thing: a reward, a currency, a rule or a source of points.</summary>
    public static string InfoOf(string key) => $"{key}Info";

    /// <summary>Where a reward is found.</summary>
    public static string Drop(string key) => $"{key}Drop";

    /// <summary>The short name of a crystal or a currency.</summary>
    public static string Short(string key) => $"{key}Short";

    /// <summary>The name of an arena division, counted from 1.</summary>
    public static string SeasonDivision(int division) => $"seasonDivision{division}";

    /// <summary>What a level of the player unlocks.</summary>
    public static string LevelUnlock(int level) => $"lvlUp-{level}";

    /// <summary>The name of a month, counted from 1.</summary>
    public static string Month(int month) => $"month{month}";

    /// <summary>A currency that the tower's shop sells.</summary>
    public static string TowerGoods(string currency) => $"tower-{currency}";

    /// <summary>The title of a quest, by its id.</summary>
    public static string QuestTitle(string uid) => $"{uid}_title";

    /// <summary>The goal of a quest of the arena, by its key.</summary>
    public static string QuestGoal(string key) => $"q_{key}";

    /// <summary>The title of a chapter of a group of missions, such as "history-3".</summary>
    public static string ChapterTitle(string group, int chapter) => $"{group}-{chapter}";

    /// <summary>
    /// For a chapter that is already text: "history" and "3" give "history-3", the same as the
    /// overload with an int. A null chapter leaves "history-" and raises no exception.
    /// </summary>
    public static string ChapterTitle(string group, string chapter) => $"{group}-{chapter}";

    /// <summary>The title of a battle's notice, and its body.</summary>
    public static string NoticeTitle(string notice) => $"{notice}_Title";

    /// <summary>
    /// Pairs with NoticeTitle: the same argument, say "raid", gives "raid_Title" and "raid_Body",
    /// so one name is enough to find both.
    /// </summary>
    public static string NoticeBody(string notice) => $"{notice}_Body";

    /// <summary>What a locked game mode holds, under its title.</summary>
    public static string GameModeInfo(string mode) => $"{mode}_gameInfo";

    /// <summary>The toast that a difficulty of the map shows while it is locked.</summary>
    public static string DifficultyToast(string difficulty) => $"{difficulty}Toast";

    /// <summary>What a special mission is about.</summary>
    public static string SpecialMissionInfo(string mission) => $"{mission}-info";

    /// <summary>How an alliance admits new members.</summary>
    public static string AllianceType(ClanType admission) => $"allianceType{(int)admission}";

    /// <summary>The label of a button of the menu.</summary>
    public static string Menu(string button) => $"menu{button}";

    /// <summary>A tip of the loading screen, counted from 0.</summary>
    public static string LoadingTipOf(int index) => $"loadingTip{index}";

    /// <summary>The body of a reminder that the system shows while the game is closed.</summary>
    public static string ReminderBody(string reminder) => $"{reminder}Body";

    /// <summary>A stat on a hero's card.</summary>
    public static string HeroCardStat(string stat) => $"heroCard-{stat}";

    /// <summary>A tab of a hero's page in the roster.</summary>
    public static string RosterTab(string panel) => $"rosterTab-{panel}";

    /// <summary>What a kind of creation makes.</summary>
    public static string CreationAbout(string kind) => $"creationAbout-{kind}";

    /// <summary>A topic of the fusion's help.</summary>
    public static string FuseHelp(string topic) => $"fuseHelp-{topic}";

    /// <summary>A way on from the end of a battle: home, the map or another try.</summary>
    public static string VictoryWay(string way) => $"victory{way}";

    /// <summary>The name of one who speaks in the tutorial.</summary>
    public static string Speaker(string pilot) => $"speaker{pilot}";

    /// <summary>The name of a hero's substance, in a token's text.</summary>
    public static string Substance(string substance) => $"sustance-{substance}";

    /// <summary>The name of an artefact of the arena, and what it does.</summary>
    public static string ArtefactHeader(string artefact) => $"artefactHeader_{artefact}";

    /// <summary>
    /// Given the same artefact as ArtefactHeader, it swaps the stem: "shield" gives
    /// "artefactBody_shield" beside "artefactHeader_shield".
    /// </summary>
    public static string ArtefactBody(string artefact) => $"artefactBody_{artefact}";

    /// <summary>The name of a set of runes.</summary>
    public static string RuneSet(string set) => $"{set}RuneSet";

    /// <summary>What a rival of the arena says as a battle starts, or when it is won or lost.</summary>
    public static string RivalLine(string rival, RivalMoment moment) => $"{rival}{moment}";

    /// <summary>The name of a boss of the special missions.</summary>
    public static string BossName(string boss) => $"{boss}Name";

    /// <summary>A joke of a hero, that the menu shows now and then.</summary>
    public static string Joke(int number) => $"jokeHero{number}";

    /// <summary>The titles of the quests that count a kind of thing, or the missions of a group, or their stars.</summary>
    public static string QuestKindTitle(string kind) => $"q_{kind}_title";

    /// <summary>
    /// The group goes between "q_mission_" and "_title": "history" gives "q_mission_history_title",
    /// which is also what QuestKindTitle("mission_history") returns.
    /// </summary>
    public static string MissionQuestTitle(string group) => $"q_mission_{group}_title";

    /// <summary>
    /// Adds the goal after the group: "history" and "stars" give "q_mission_history_stars_title".
    /// An empty goal leaves two underscores in a row, so use the overload without it in that case.
    /// </summary>
    public static string MissionQuestTitle(string group, string goal) => $"q_mission_{group}_{goal}_title";

    /// <summary>The title of the kind of match that a mission of the arena is.</summary>
    public static string MatchTitle(string level) => $"{level}Match";

    /// <summary>The question that offers to buy more of a currency.</summary>
    public static string Recharge(string currency) => $"recharge{currency}";

    /// <summary>A hero's own token.</summary>
    public static string HeroToken(string heroName) => $"X-{heroName}";

    /// <summary>The task that opens one of the special missions' islands.</summary>
    public static string CosmusTask(int island) => $"taskOpenCosmus{island}";

    /// <summary>What the tutorial says at one of its steps.</summary>
    public static string TutorialStep(string step) => $"tutorial{step}";

    /// <summary>A mission of a chapter, counted from 0, whose key is also the key of its title, such as "history-3-0".</summary>
    public static string MissionOf(string chapter, int index) => $"{chapter}-{index}";

    /// <summary>The mission of a day of an event, whose key is also the key of its title, such as "event-harvest-2".</summary>
    public static string EventMission(string eventName, int day) => $"event-{eventName}-{day}";
}
