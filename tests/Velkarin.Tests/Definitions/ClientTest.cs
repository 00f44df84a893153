/*
 * Prepares a logged-in client for the definition tests. The engine and App start first, then the
 * configuration and the other documents load, and LogIn comes last. xUnit builds the class anew
 * for each test case, so this sequence runs before each one.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;
using Velkarin.Game.Tutorial;
using Velkarin.Playtest;

namespace Velkarin.Tests.Definitions;

/// <summary>A client as it stands after a login, with the sample documents and no screen. A logged error fails the test.</summary>
public abstract class ClientTest : IDisposable
{
    protected ClientTest()
    {
        Client.StartEngine();
        App.Init();
        App.loadConfig(Sample.ConfigJson);
        App.loadHeroes(Sample.HeroesJson);
        App.loadCampaign(Sample.CampaignJson);
        App.loadQuests(Sample.QuestsJson);
        App.loadDailyRewards(Sample.CalendarJson);
        LogIn();
    }

    protected Driver Client { get; } = new();
    protected static SaveGame Save => App.getSaveGame();
    protected static SavedPlayer Me => Save.getData().player;
    protected static TutorialManager Guide => App.getTutorialManager();
    protected static int Now => (int)SaveGame.NowSeconds;

    /// <summary>
    /// The change is made before the save is serialised and loaded, so the client meets it as
    /// stored data.
    /// </summary>
    protected static void LogIn(Action<SaveGame.SavedData>? change = null)
    {
        var data = Sample.Read<SaveGame.SavedData>(Sample.SaveJson);
        change?.Invoke(data);
        App.loadSavedGame(Util.JSON_Serialize(data));
        App.getQuests().checkPlayerID();
        App.loadTutorialManager();
    }

    protected static int Percent(string questUid) => App.getQuests().GetProgressPercentage(questUid);

    public void Dispose()
    {
        // Disposing first lets errors logged during shutdown count too. A test that expects an
        // error calls Client.Log.Tolerate beforehand.
        Client.Dispose();
        Assert.Empty(Client.Log.Faults);
    }
}
