/*
 * Gathers fixed values that the rest of the game refers to by name: version, storage keys, level
 * keys, camera delays and the avatar list. Most are consts, which the compiler copies into the
 * assemblies that use them, so after a change those assemblies must be rebuilt too. The help and
 * social pages are instead read from Deployment at each access. The class is partial and shares
 * one set of names with the colours.
 */
namespace Velkarin.Game;

public static partial class Constants
{
    public const string APP_VERSION = "0.7.8";
    /// <summary>
    /// The hyphen belongs to the value, so version and build join directly as "0.7.8-126".
    /// </summary>
    public const string APP_BUILD = "-126";
    public const int FPS = 60;
    public const float DEBUG_QUERY_DELAY = 0;
    public const float MUSIC_VOLUME = 0.3f;
    public const float SFX_VOLUME = 0.55f;
    public const string ASSET_DOWNLOAD_PATH = "assetdownload";
    public const string IAP_PRODUCT_HEADER_ANDROID = "";
    /// <summary>
    /// As a readonly field and not a const, this is read at run time, and the compiler does not
    /// treat code behind it as unreachable.
    /// </summary>
    public static readonly bool DEBUG_SKIP_TUTORIAL = false;
    /// <summary>
    /// A property and not a field, so each read goes to the environment variable again, and gives
    /// an empty text when it is not set.
    /// </summary>
    public static string HELP_WEB => Deployment.HelpPage;
    public static string FACEBOOK_PAGE_WEB => Deployment.SocialPage;

    public const string BACKEND_UUID_SEPARATOR = "##UUID_BREVIK##";
    /// <summary>
    /// The same separator in lower case, for text that has been lowercased; a change to one must be
    /// made to both, or a split on the other form finds nothing.
    /// </summary>
    public const string BACKEND_UUID_SEPARATOR_LCASE = "##uuid_brevik##";
    public const string BACKEND_ERROR_ACCOUNT_ALREADY_LINKED = "ACCOUNT_ALREADY_LINKED";

    // Installations hold values under these keys, so their spelling can never change.
    public const string PLAYER_PREFS_SAVEPATH_KEY = "savePath";
    /// <summary>
    /// The keys follow no single pattern: some begin with "brevik", some with "player" and others
    /// with neither. Use the constant and do not build a key from its name.
    /// </summary>
    public const string PLAYER_PREFS_UUID_KEY = "brevikPlayerUUID";
    public const string PLAYER_PREFS_GOOGLEPLAY_KEY = "brevikGooglePlay";
    public const string PLAYER_PREFS_NO_FIRST_BOOT = "brevikNoFirstBoot";
    public const string PLAYER_PREFS_SEEN_HEROES_UIDS = "playerSeenHeroesUIDS";
    /// <summary>
    /// This key and the four after it are separate entries, so writing one leaves the others as
    /// they were.
    /// </summary>
    public const string PLAYER_PREFS_SEEN_CREATION = "playerSeenCreation";
    public const string PLAYER_PREFS_SEEN_CREATION_XBASIC = "playerSeenCreationXBasic";
    public const string PLAYER_PREFS_SEEN_CREATION_XPREMIUM = "playerSeenCreationXPremium";
    public const string PLAYER_PREFS_SEEN_CREATION_XGEMS = "playerSeenCreationXGems";
    public const string PLAYER_PREFS_SEEN_CREATION_XTOKEN = "playerSeenCreationXToken";
    /// <summary>
    /// The stored text lacks the second "t" of the constant's name. Correcting it would look under
    /// a new key and lose what installations already hold.
    /// </summary>
    public const string PLAYER_PREFS_SEEN_ARTEFACTS = "playerSeenArtefacs";
    public const string PLAYER_PREFS_LOCAL_NOTIFICATIONS = "localNotifications";
    public const string PLAYER_PREFS_END_NORMALMODE = "endNormalMode";
    public const string PLAYER_PREFS_END_HARDMODE = "endHardMode";
    public const string PLAYER_PREFS_END_HELLMODE = "endHellMode";
    public const string PLAYER_PREFS_RATEUS = "rateUsDialog";
    public const string PLAYER_PREFS_SEASON_REWARDS = "playerSeenSeasonRewards";
    public const string PLAYER_PREFS_CHEST_REWARDS = "playerSeenChestRewards";
    public const string PLAYER_PREFS_SEEN_DEFENSES = "playerSeenDefenses";
    public const string PLAYER_PREFS_SEEN_GYM = "playerSeenGym";
    public const string PLAYER_PREFS_SEEN_FUSE = "playerSeenFuse";
    public const string PLAYER_PREFS_SEEN_INBOXGIFT = "playerSeenInboxGift";
    public const string PLAYER_PREFS_SEEN_INBOXCHEST = "playerSeenInboxChest";

    public const int TOWER_LEVELS = 12;
    public const string LEVELKEY_ONLINE = "online";
    public const string LEVELKEY_ONLINE_REVENGE = "onlineRevenge";
    /// <summary>
    /// The same text as the mode that an arena match carries for a computer rival, so the two must
    /// stay equal.
    /// </summary>
    public const string LEVELKEY_ONLINE_NPC = "onlineNPC";
    public const string EVENT_MULTICOSMUS = "multicosmus";
    /// <summary>
    /// An index and not a count: a loop over the emblems has to include 20 itself.
    /// </summary>
    public const int EMBLEMS_LAST_INDEX = 20;
    /// <summary>
    /// The tags are closed and a space is included, so the message follows directly and keeps the
    /// log's normal style.
    /// </summary>
    public const string LOG_NERF = "<b><color=purple>[Nerf] </color></b>";

    /// <summary>
    /// The four delays are equal but independent, so changing one leaves the other three at 0.5.
    /// </summary>
    public const float GRAVONIX_CAM_NewBattleDelay = 0.5f;
    public const float GRAVONIX_CAM_TransitionDelay = 0.5f;
    public const float GRAVONIX_CAM_BeforeEnemySpawn = 0.5f;
    public const float GRAVONIX_CAM_AfterEnemyDeads = 0.5f;
    public const float GRAVONIX_ActorAngle = 90;

    /// <summary>The heroes that a player may choose as an avatar.</summary>
    public static readonly IReadOnlyList<string> AVATARS =
    [
        "angrydude.blue",
        "armordude.red",
        "bowman.dark",
        "cabrito.dark",
        "catdude.green",
        "chatarrero.blue",
        "chicken.red",
        "comet.blue",
        "cubeman.green",
        "cubewoman.blue",
        "cubox.light",
        "doubleshoot.green",
        "eastwind.light",
        "fantasma.light",
        "hotgirl.red",
        "icequeen.blue",
        "ladydragon.light",
        "ninjasnail.red",
        "pandillero1.dark",
        "pandillero2.green",
        "perro1.red",
        "pork.dark",
        "raydude.dark",
        "robot.red",
        "roboto.blue",
        "root.green",
        "thaurus.light",
        "thor.blue",
        "thuy.blue",
        "valkiria.light",
        "vamp.red",
        "weird.dark",
        "wildthing.red",
        "zeno.blue",
        "zeta.red",
        "zombie.blue",
    ];

    /// <summary>
    /// Nothing is put between the two parts, so a header that needs a separator must end with it.
    /// </summary>
    public static string Add_IAP_Header(string name) => IAP_PRODUCT_HEADER_ANDROID + name;
}
