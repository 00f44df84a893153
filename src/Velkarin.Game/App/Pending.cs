// What the definitions and the player state need of the application frame and the backend client. Delete with their arrival.
namespace Velkarin.Game
{
    public static partial class App
    {
        /// <summary>
        /// MusicManager copies this once in its OnStart, so a later change does not reach a player
        /// that has already started.
        /// </summary>
        public static bool verbose;

        /// <summary>
        /// The null! only quiets the compiler. The return type promises a value, and callers such
        /// as testVictory use the result without a null check.
        /// </summary>
        public static SaveGame getSaveGame() => Unbuilt.Reached<SaveGame>(null!);

        public static GameConfig.Data getGameConfigData() => Unbuilt.Reached<GameConfig.Data>(null!);

        public static HeroList getHeroList() => Unbuilt.Reached<HeroList>(null!);

        public static ChapterList getChapterList() => Unbuilt.Reached<ChapterList>(null!);

        public static Quests getQuests() => Unbuilt.Reached<Quests>(null!);

        public static EventList getEvents() => Unbuilt.Reached<EventList>(null!);

        public static DailyRewardConfig getDailyReward() => Unbuilt.Reached<DailyRewardConfig>(null!);

        public static Inbox getInbox() => Unbuilt.Reached<Inbox>(null!);

        public static Tower.Data getTower() => Unbuilt.Reached<Tower.Data>(null!);

        /// <summary>
        /// Nullable, unlike most accessors here, so callers have to handle the absence of a market.
        /// </summary>
        public static MarketManager? getMarketManager() => Unbuilt.Reached<MarketManager?>(null);

        public static NetworkTime getTime() => Unbuilt.Reached<NetworkTime>(null!);

        public static NetworkManager getNetworkManager() => Unbuilt.Reached<NetworkManager>(null!);

        public static Analytics getAnalytics() => Unbuilt.Reached<Analytics>(null!);

        /// <summary>
        /// Can be null when no runner is active; MusicMix therefore reads the mood music through a
        /// null-conditional access.
        /// </summary>
        public static Runner? getRunner() => Unbuilt.Reached<Runner?>(null);

        public static TutorialManager getTutorialManager() => Unbuilt.Reached<TutorialManager>(null!);

        public static TutorialManager.Definition getTutorialDef() => Unbuilt.Reached<TutorialManager.Definition>(null!);

        public static string internalPersistentDataPath() => Unbuilt.Reached<string>("");

        /// <summary>
        /// A null result is part of the signature, so callers must be ready for a name with no text
        /// behind it.
        /// </summary>
        public static string? LoadPersistentRAW(string name) => Unbuilt.Reached<string?>(null);

        /// <summary>
        /// Reports by its result, so a caller can tell a failed save from a good one; the value
        /// passed here is true.
        /// </summary>
        public static bool SavePersistentRAW(string name, string json) => Unbuilt.Reached(true);

        public static void QuestUnlocked(string uid) => Unbuilt.Reached();

        public static void SetTimeScale(float speed) => Unbuilt.Reached();
    }

    public class NetworkTime
    {
        /// <summary>
        /// The argument is an int, which widens to the long result without a cast.
        /// </summary>
        public long Now() => Unbuilt.Reached(0);

        public void SyncServerMS(string? serverMS) => Unbuilt.Reached();

        public long SecondsTo(long moment) => Unbuilt.Reached(0);

        /// <summary>
        /// Being a ref, str must be assigned before the call, and a null may be passed in. This
        /// body does not touch it, so the caller's text stays as it was.
        /// </summary>
        public long SecondsTo(long moment, ref string? str, bool shortStringToDay) => Unbuilt.Reached(0);
    }

    public class Runner : Component
    {
        /// <summary>
        /// Virtual, so that a scene can answer for its own steps; the value passed here is false,
        /// for whatever step is asked.
        /// </summary>
        public virtual bool isValid(TutorialManager.MainSteps step) => Unbuilt.Reached(false);
    }

    public class CacheManager
    {
        public SceneObject? Instantiate(string key) => Unbuilt.Reached<SceneObject?>(null);
    }

    public static class VResources
    {
        /// <summary>
        /// The class constraint is what allows null for T; without it the null argument would not
        /// compile.
        /// </summary>
        public static T? Load<T>(string path, bool showErr)
            where T : class => Unbuilt.Reached<T?>(null);
    }

    public static class MathUtil
    {
        /// <summary>
        /// Tests min first and does not throw when min is above max, as Math.Clamp would: Clamp(12,
        /// 0, 10) gives 10, while Clamp(5, 0, -1) gives -1.
        /// </summary>
        public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);
    }

    public class RandomSelect<T>
    {
        public void Add(float weight, T item) => Unbuilt.Reached();

        /// <summary>
        /// T has no constraint, so default is passed instead of null: for a value type such as int
        /// that is 0, which a caller cannot tell from a real item of 0.
        /// </summary>
        public T? DoSelect(Random random) => Unbuilt.Reached<T?>(default);
    }

    public static partial class Util
    {
        /// <summary>
        /// Matches the exact member name, case included. An unknown key does not fail but gives the
        /// enum's zero value, so callers cannot tell it from a real match on that value.
        /// </summary>
        public static HeroSustance getSustanceByKey(string key) =>
            Enum.GetValues<HeroSustance>().FirstOrDefault(colour => $"{colour}" == key);

        /// <summary>
        /// GetName gives null for a number that no member has, and the text "unknown" then takes
        /// its place.
        /// </summary>
        public static string getSustanceKey(HeroSustance colour) => Enum.GetName(colour) ?? "unknown";

        /// <summary>
        /// Keeps what stands before the first dot: "bowman.green" gives "bowman". A key without a
        /// dot comes back whole, and null stays null.
        /// </summary>
        public static string? getHeroBase(string? key) => key?.Split('.')[0];

        public static string? LoadBundledText(string name) => Unbuilt.Reached<string?>(null);

        /// <summary>
        /// With "en", LanguageConfig searches its en table, or xx if that table is absent.
        /// </summary>
        public static string getLanguageCode() => Unbuilt.Reached<string>("en");

        public static string getLocalNumber(int number) => Unbuilt.Reached<string>("");

        public static string NumberToRoman(int number) => Unbuilt.Reached<string>("");

        /// <summary>
        /// Returns nothing, so a caller can only look for the new order in the list it passed; this
        /// body leaves that list as it was.
        /// </summary>
        public static void shuffle<T>(List<T> list, Random random) => Unbuilt.Reached();

        public static Sprite? getStarSilver(bool hd) => Unbuilt.Reached<Sprite?>(null);

        public static Sprite? getStarGold(bool hd) => Unbuilt.Reached<Sprite?>(null);

        public static Sprite? getStarEvolved() => Unbuilt.Reached<Sprite?>(null);

        public static Sprite? getItemSprite(string key, string sub) => Unbuilt.Reached<Sprite?>(null);

        public static Sprite? getHeroSprite(HeroBasicInfo hero, string icon, int evolve) =>
            Unbuilt.Reached<Sprite?>(null);

        public static SceneObject? InstancePrefab_Pilot(
            HeroDefinition? hero,
            SceneObject? parent,
            bool useFadeInAnim
        ) => Unbuilt.Reached<SceneObject?>(null);
    }
}

namespace Velkarin.Game.Backend
{
    public class NetworkManager : Component
    {
        /// <summary>
        /// May be null by its type, though the value passed here is an empty string, so a caller
        /// should allow for both.
        /// </summary>
        public string? getInternalSceneName() => Unbuilt.Reached<string>("");

        public void UnlockGoogleAchievement(string id) => Unbuilt.Reached();

        public bool queryEvent(
            string key,
            IDictionary<string, object?>? parameters,
            string? uid,
            float loadingThreshold
        ) => Unbuilt.Reached(false);
    }

    public class Analytics
    {
        public void send_Transaction(ServerRewards result) => Unbuilt.Reached();

        public void send_EquipRune(ServerRewards result) => Unbuilt.Reached();
    }

    public static class Outside
    {
        /// <summary>
        /// A property, so each read runs the call again. The two flags are read by name, and both
        /// are passed as false.
        /// </summary>
        public static (bool IsInitialized, bool IsLoggedIn) Facebook => Unbuilt.Reached((false, false));
    }
}
