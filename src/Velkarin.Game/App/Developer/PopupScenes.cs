/*
 * Gives two developer scenes buttons that open reward, chest and evolution windows without a level
 * being played. In testVictory the buttons read bundled JSON through Sample, and Open puts heroes
 * from the saved game into a result before the window gets it. The closing of the chest comes back
 * as an overlay event and is passed on to the open victory window. In testWiseUp the window is
 * hidden at the start and shown for one hero key on a click.
 */
namespace Velkarin.Game;

/// <summary>A developer scene that opens the chest and the victory windows on sample rewards.</summary>
public sealed class testVictory : Runner
{
    public List<SceneObject> hideList = [];
    public VictoryWindow victoryCanvas = null!;
    public VictoryWindow victoryCanvasOnline = null!;
    public SceneObject chestTestParent = null!;

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        // With no victory window open the call is skipped, so a chest opened by its own button can
        // close alone.
        if (overlayType == "chest3D" && !string.IsNullOrEmpty(eventName))
            VictoryWindow.isOpen()?.OnChestClosed();
    }

    protected override void OnImmediate()
    {
        base.OnImmediate();
        if (Button(20, "Chest3D"))
            Chest3DManager.Open(chestTestParent, Sample<List<RewardItem>>("testEndLevel_Defeat"), 1, "common");
        if (Button(70, "Victory Test"))
        {
            hideList.ForEach(part => part.SetActive(false));
            var result = new ServerRewards
            {
                rewards = Sample<List<RewardItem>>("testEndLevel_Short"),
                syncDB = UnchangedWallet(),
            };
            Open(victoryCanvas, result, heroCount: 5, "test");
        }
        // This sample is a complete ServerRewards, so no wallet is built for it as is done above.
        if (Button(120, "Victory Test (Online)"))
            Open(
                victoryCanvasOnline,
                Sample<ServerRewards>("testMatchOnline"),
                heroCount: 3,
                Constants.LEVELKEY_ONLINE
            );
    }

    /// <summary>
    /// Buttons are 40 high, so tops at 20, 70 and 120 leave gaps of 10.
    /// </summary>
    static bool Button(float top, string text) => Immediate.Button(new(Screen.Width - 180, top, 170, 40), text);

    static T Sample<T>(string name) => Util.JSON_Deserialize<T>(Util.LoadBundledText(name));

    // The numbers of a delta are new values: left at 0 they would count as spent, and complete quests for good.
    static SyncDB UnchangedWallet()
    {
        // The current balances are repeated as the new ones: with 500 gold in the save the delta
        // says 500, which is no change.
        var player = App.getSaveGame().getData().player;
        var wallet = player.inventory;
        return new()
        {
            gold = wallet.gold,
            gems = wallet.gems,
            honor = wallet.honor,
            towerCoins = wallet.towerCoins,
            energy = wallet.energy,
            arenaTickets = wallet.arenaTickets,
            quickKey = wallet.quickKey,
            slots = player.slots,
            playerPBL = player.PBL,
        };
    }

    static void Open(VictoryWindow window, ServerRewards result, int heroCount, string levelKey)
    {
        // Replaces any heroes that came with the sample. Take gives fewer when the save holds
        // fewer than heroCount.
        result.heroes = new(App.getSaveGame().getSavedHeroesInfo(false).Take(heroCount));
        window.Object.SetActive(true);
        window.Open(result, levelKey);
    }
}

/// <summary>A developer scene that plays a hero's evolution.</summary>
public sealed class testWiseUp : Runner
{
    public WiseUp wiseUp_prefab = null!;
    public string heroKey = "bowman.green";

    protected override void OnStart()
    {
        base.OnStart();
        // Stays hidden until the button is pressed; OnImmediate activates the object before it
        // calls Show.
        wiseUp_prefab.Object.SetActive(false);
    }

    protected override void OnImmediate()
    {
        base.OnImmediate();
        if (!Immediate.Button(new(Screen.Width - 140, 50, 130, 40), "WiseUp Test"))
            return;
        wiseUp_prefab.Object.SetActive(true);
        wiseUp_prefab.Show(heroKey);
    }
}
