/*
 * Fills the player of a new account with its starting state, taken from NewGameTuning and the
 * game's configuration. Start replaces the collections outright, so it would wipe an account that
 * has been played. The welcome gift and the features' OnNewGame come last, when the player is
 * complete and they can build on it.
 */
namespace Velkarin.Server;

public sealed class NewGameTuning
{
    public int gold;
    public int gems;
    public int maxEnergy;
    public int arenaTickets;
    public int quickKeys;
    public string avatar = "";
    public RewardItem welcomeGift = new();
}

static class NewGame
{
    public static void Start(Call call)
    {
        var tuning = Tuning.Of<NewGameTuning>();
        var player = call.Player;
        player.slots = call.Config.heroSlots.baseSlots;
        player.trainLocked = [0, 0, 1, 1];
        player.avatar = tuning.avatar;
        player.levelInfo = new() { level = 1 };
        player.tutorialStatus = new() { events = [] };
        // Energy and tickets start full, as one tuning number sets both the amount and its
        // maximum.
        player.inventory = new()
        {
            gold = tuning.gold,
            gems = tuning.gems,
            energy = tuning.maxEnergy,
            maxEnergy = tuning.maxEnergy,
            arenaTickets = tuning.arenaTickets,
            maxArenaTickets = tuning.arenaTickets,
            quickKey = tuning.quickKeys,
        };

        // Later results cannot add a cube class.
        player.inventory.cubes["XBasic"] = 0;
        player.inventory.cubes["XPremium"] = 0;
        player.heroes = [];
        player.runes = [];
        player.collection = [];
        player.defenders = [];
        player.timers = [];
        player.xpBoost = [];
        player.eventsProgress = [];
        player.logPlayedToday = [];
        // The status array has one entry for each calendar day, all zero at first.
        player.dailyRewards = new() { status = new int[call.Catalogue.CalendarDays] };
        player.quests = new() { daily = [], others = [] };
        player.campaign = [];
        // This must follow the line that sets the campaign, or the fresh list would discard the
        // unlocked mission.
        player.UnlockMission("history", 0, 0);

        call.Post(tuning.welcomeGift, "inboxWelcome", expires: false);
        Feature.Each(feature => feature.OnNewGame(call));
    }
}
