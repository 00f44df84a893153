/*
 * Runs the quick-loot popup from opening to chest. Open makes it and ShowEx fills it; OnClickLoot
 * checks stars, keys and energy, and Loot then generates the mission's enemies, rolls their drops
 * and sends the claim. The result enters through the static OpenChest, which looks the popup up
 * again and credits the quest event to lootedKey. iOpenChest waits out a level-up before showing
 * the chest, and FindAndCloseChestReward empties it afterwards.
 */
namespace Velkarin.Game.Campaign;

/// <summary>Trades a key and a mission's energy for its rewards, once the mission has been won with three stars.</summary>
public sealed class QuickLootManager : PopupBase
{
    public const string staticName = "Runtime - " + Name,
        TemplatePath = "UI/Windows/QuickLoot/CanvasQuickLoot";
    public const int StarsNeeded = CampaignRules.MostStars;

    const string Name = "QuickLoot";

    // The answer can outlive the popup, when that is closed while the request is retried.
    static string lootedKey = "";

    public DropInfoModal dropInfoModal = null!;
    public InfoModal infoModal = null!;
    public Label keys = null!;
    public Label energy = null!;
    public Label keyCount = null!;
    public SceneObject keysBtt = null!;
    public SceneObject keysGroup = null!;
    public SceneObject keysNotAllowed = null!;
    public SceneObject chestRewards = null!;
    public SceneObject chestRoot = null!;
    public bool levelingUP;

    ChapterMission? _missionInfo;

    /// <summary>
    /// The key is static and would otherwise outlive a reset of the world.
    /// </summary>
    static QuickLootManager() => World.OnReset(() => lootedKey = "");

    static QuickLootManager? Current => RuntimePopups.Find<QuickLootManager>(Name);

    public static void Open(string? _params, ChapterMission mission) =>
        RuntimePopups.Make<QuickLootManager>(Name, TemplatePath).ShowEx(mission);

    public static SceneObject? Find() => RuntimePopups.FindObject(Name);

    /// <summary>
    /// True means that a popup was found, not that it is gone: the call may have closed only a
    /// window above it.
    /// </summary>
    public static bool FindAndClose()
    {
        var popup = Current;
        popup?.CloseAndDestroyQuickLoot();
        return popup is not null;
    }

    public static void OpenChest(ServerRewards result)
    {
        // The quests hear of the mission even if the popup has gone, since only the chest needs
        // it. An active tutorial suppresses the event.
        if (!App.getTutorialManager().isActive())
            App.getQuests().OnEvent("mission", lootedKey);
        Current?.Run(Current.iOpenChest(result));
    }

    public static void FindAndCloseChestReward()
    {
        if (Current is not { } popup)
            return;
        // The chest's contents are deleted so that the next one starts empty, and the key count is
        // read again because the loot may have changed it.
        popup.chestRewards.SetActive(false);
        Util.DeleteChilds(popup.chestRoot);
        popup.SyncUI();
    }

    public static bool SendToForeground()
    {
        if (Current is not { } popup)
            return false;
        popup.dropInfoModal.Object.SetActive(true);
        popup.SyncUI();
        return true;
    }

    public static void SendToBackground() => Current?.dropInfoModal.Object.SetActive(false);

    /// <summary>
    /// iOpenChest reads this flag every frame, so it must be set back to false or the chest stays
    /// closed.
    /// </summary>
    public static void FindAndMarkLevelingUP(bool isLevelingUp) => Current?.levelingUP = isLevelingUp;

    /// <summary>
    /// A string cannot carry the ChapterMission that ShowEx needs, so this way in is refused.
    /// </summary>
    public override bool Show(string? parameters)
    {
        Log.Warning("SHOW is not valid for QuickLootManager.\nUse Open(string _params, ChapterMission)");
        return false;
    }

    public void ShowEx(ChapterMission mission)
    {
        Log.Info("OPEN QUICK LOOT FOR MISSION.\nrKey: " + mission.GetKey());
        OnFocus();
        App.PlayUI(AudioCommon.ui_close_click);
        _missionInfo = mission;
        dropInfoModal.Object.SetActive(true);
        dropInfoModal.Init(mission.rewards, mission.GetKey());
        (keys.Text, energy.Text) = ("1", $"{mission.GetEnergy()}");
        SyncUI();

        // Only history levels offer the loot button and its key group; others show keysNotAllowed
        // in their place.
        var canLoot = Util.isLevelHistory(mission.GetKey());
        keysBtt.SetActive(canLoot);
        keysGroup.SetActive(canLoot);
        keysNotAllowed.SetActive(!canLoot);
        ReportOpen();
    }

    public override void SyncUI() => keyCount.Text = $"{App.getSaveGame().getQuickKeys()}";

    public bool isBossMission() => _missionInfo is { IsBossMission: true };

    public void OnClickLoot()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        var save = App.getSaveGame();
        // The first failed check decides the answer, so a player short of both keys and energy is
        // offered keys. Energy equal to the cost is enough: at a cost of 6, having 5 brings the
        // offer and 6 goes through.
        if (_missionInfo is not { } mission)
            Log.Warning("INVALID MISSION INFO FOR QUICK-LOOT!");
        else if (mission.GetSavedMissionInfo() is not { stars: >= StarsNeeded })
            ToastManager.Show(App.T(TextKeys.QuickLootRequirement), true);
        else if (save.getQuickKeys() <= 0)
            Runner.OfferRecharge(TextKeys.RechargeQuickKeys, "quickKey");
        else if (save.getEnergy() < mission.GetEnergy())
            Runner.OfferRecharge(TextKeys.RechargeEnergy, "energy");
        else
            Loot(mission);
    }

    /// <summary>
    /// Each call closes one layer: the character info or the reward tooltip, then infoModal, and
    /// only then the popup itself. Pending offers wait for that last step.
    /// </summary>
    public void CloseAndDestroyQuickLoot()
    {
        if (CharacterInfoModal.FindAndClose() || TooltipReward.FindAndClose())
            return;
        if (infoModal.Object.ActiveSelf)
        {
            infoModal.Close();
            return;
        }
        App.PlayUI(AudioCommon.ui_close_click);
        ReportClose();
        App.getSaveGame().showPendingOffers();
        RuntimePopups.Discard(Object);
    }

    /// <summary>Adds what the enemies of a won fight would have dropped. Gems and energy drop once at most.</summary>
    public static void RollDrops(LevelSetup setup, string? battleGroup, bool isBoss)
    {
        // A boss mission counts every enemy of a wave. Otherwise EnemiesIn limits how many count,
        // by battle group and wave index.
        var drops =
            from wave in setup.battles.Index()
            from enemy in wave.Item.enemies.Take(
                isBoss ? int.MaxValue : WaveGenerator.EnemiesIn(battleGroup, wave.Index)
            )
            let hero = new HeroBasicInfo(enemy)
            from item in App.getGameConfigData().getHeroDrop(hero.key, hero.level, hero.tier)
            select item;
        // Gems and energy are skipped once the drops hold some: starting from none, gem drops of 5
        // and then 3 add only the 5. Other items are added each time.
        foreach (var item in drops)
            if (item.sub is not ("gems" or "energy") || setup.drops.GetValueOrDefault(item.sub) <= 0)
                setup.AddDrop(item.sub, item.quantity);
    }

    void Loot(ChapterMission mission)
    {
        // RollDrops needs the battles, and outside boss missions the battle group as well, to
        // count enemies. If either is missing, no claim is sent.
        if (
            mission.GenerateEnemies(mission.GetKey(), mission.maxHeroSlots) is not { battles: not null } setup
            || (!isBossMission() && string.IsNullOrEmpty(mission.battleGroup))
        )
            return;
        RollDrops(setup, mission.battleGroup, isBossMission());
        // Set before the request goes out, because OpenChest reads it when the result arrives.
        lootedKey = setup.levelKey;
        // The claim describes a level completed to 100 and not abandoned, with an empty hero list
        // because no fight took place.
        var claim = new EventAttributes
        {
            [ProtocolFields.Level] = setup.levelKey,
            [ProtocolFields.Tutorial] = 0,
            [ProtocolFields.Drops] = Util.JSON_Serialize(setup.drops),
            [ProtocolFields.HeroList] = "{}",
            ["completed"] = 100,
            [ProtocolFields.Abandon] = 0,
            [ProtocolFields.QuickLoot] = 1,
        };
        App.getNetworkManager().queryEvent(ServerEvents.ClaimLevelReward, claim, setup.levelKey, 0);
    }

    /// <summary>The result was merged as it came; a level that it raised is celebrated before the chest opens.</summary>
    IEnumerator<Wait> iOpenChest(ServerRewards result)
    {
        App.PlayUI(AudioCommon.ui_spend_click);
        // The drop list is hidden during the level-up, and the flag is tested once a frame.
        // Without a level-up the chest opens at once.
        if (levelingUP)
        {
            dropInfoModal.Object.SetActive(false);
            while (levelingUP)
                yield return Wait.Frame;
        }
        chestRewards.SetActive(true);
        Chest3DManager.Open(chestRoot, result.rewards ?? [], 1, "quickLoot");
    }
}
