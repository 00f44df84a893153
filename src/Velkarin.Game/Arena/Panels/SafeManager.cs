using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Arena;

/// <summary>The safe, which gathers gold by the hour and is upgraded with honor.</summary>
public sealed class SafeManager : Component
{
    /// <summary>Marks the rewarded video that doubles a collection.</summary>
    public const string VideoParam = "safe";

    public ArenaManager arenaManager = null!;
    public Label currentGoldText = null!;
    public Label currentProductionText = null!;
    public Label nextMaxGoldText = null!;
    public Label nextProductionText = null!;
    public Label upgradeCostText = null!;
    public SceneObject collectDisabled = null!;
    public SceneObject maxLevelReached = null!;
    public SceneObject nextUpgrade = null!;
    public Slider sliderGold = null!;
    public Image maxIcon = null!;
    public bool isFull;

    int currentGold;
    int maxGold;
    int currentProduction;
    int nextMaxGold;
    int nextProduction;
    int upgradeCost;
    bool maxLevel;

    public int CurrentGold
    {
        get => currentGold;
        set
        {
            currentGold = value;
            collectDisabled.SetActive(value == 0);
            ShowGold();
        }
    }

    public int MaxGold
    {
        get => maxGold;
        set
        {
            maxGold = value;
            ShowGold();
        }
    }

    public int CurrentProduction
    {
        get => currentProduction;
        set => currentProductionText.Text = $"{Util.getLocalNumber(currentProduction = value)}/{App.T(TextKeys.Hr)}";
    }

    public int NextMaxGold
    {
        get => nextMaxGold;
        set => nextMaxGoldText.Text = Util.getLocalNumber(nextMaxGold = value);
    }

    public int NextProduction
    {
        get => nextProduction;
        set => nextProductionText.Text = $"+{nextProduction = value}%";
    }

    public int UpgradeCost
    {
        get => upgradeCost;
        set =>
            upgradeCostText.Text =
                $"<size=22>{Util.getLocalNumber(upgradeCost = value)}</size> / <color=#aaaacc>{Util.getLocalNumber(Save.getHonor())}</color>";
    }

    public bool MaxLevel
    {
        get => maxLevel;
        set
        {
            maxLevelReached.SetActive(maxLevel = value);
            nextUpgrade.SetActive(!value);
        }
    }

    public void Init()
    {
        if (ArenaShared.Record.getSafe() is not { level: var level })
            return;
        var rules = App.getGameConfigData().safe;
        CurrentProduction = rules.ProductionPerHour(level);
        MaxGold = rules.Capacity(level);
        NextMaxGold = rules.Capacity(level + 1);
        NextProduction = level * rules.prodPercUpgrade;
        UpgradeCost = rules.NextUpgradeCost(level);
        MaxLevel = !rules.CanUpgrade(level);
        CountGold();
        if (!IsRunning)
            return;
        Stop(nameof(iCount));
        Run(iCount());
    }

    /// <summary>
    /// What a tap on the collect button raises: nothing when an empty safe is only explained. A collection closes the
    /// video's offer first, before its sound and the tutorial's answer, as the doubled one does.
    /// </summary>
    public Events? CollectTap()
    {
        if (!Collects)
            return null;
        CanvasRewardedVideo.FindAndClose();
        return Events.CollectSafe;
    }

    /// <summary>The collect button, once its tap has sounded and the tutorial has let it through.</summary>
    public void CollectGold()
    {
        if (!Collects)
        {
            Notices.Explain(TextKeys.Safe, TextKeys.NoGoldSafe);
            return;
        }
        SendCollect(false);
    }

    /// <summary>The doubled collection, once its video has been watched: no tap makes it, so the tutorial is asked now.</summary>
    public void CollectGoldConfirm(bool ad)
    {
        CanvasRewardedVideo.FindAndClose();
        App.PlayUI(AudioCommon.ui_spend_click);
        if (TutorialTap.AsksAt(Events.CollectSafe))
            SendCollect(ad);
    }

    // During the tutorial the request goes even for an empty safe.
    bool Collects => CurrentGold > 0 || Lessons.isActive();

    void SendCollect(bool ad)
    {
        var request = new EventAttributes { [ProtocolFields.Tutorial] = TutorialFlag };
        if (ad)
            request[ProtocolFields.Params] = "ad";
        request[ProtocolFields.Command] = EventCommands.CollectSafe;
        Send(ArenaShared.EventKey, request, EventCommands.CollectSafe, ShortSpinner);
    }

    public void UpgradeSafe()
    {
        if (Save.getHonor() < UpgradeCost)
        {
            App.ShowModalPanel(
                App.T(TextKeys.Safe),
                App.T(TextKeys.NoEnoughHonor),
                ModalPanelManager.Avatar.COLONEL,
                "mojoCoin"
            );
            return;
        }
        App.PlayUI(AudioCommon.ui_spend_click);
        Send(
            ArenaShared.EventKey,
            ArenaShared.Command(EventCommands.UpgradeSafe),
            EventCommands.UpgradeSafe,
            ShortSpinner
        );
    }

    /// <summary>The log button, once the tutorial has let its tap through: the arena's own log button opens the log.</summary>
    public void OpenLog()
    {
        Object.SetActive(false);
        arenaManager.logButton.Press();
    }

    protected override void OnEnable()
    {
        StopAll();
        Run(iUpdateCurrentGold());
        App.NotifyOverlay("open", "safeManager");
    }

    protected override void OnDisable() => App.NotifyOverlay("close", "safeManager");

    void ShowGold()
    {
        currentGoldText.Text = $"{Util.getLocalNumber(currentGold)}/{Util.getLocalNumber(maxGold)}";
        (sliderGold.Max, sliderGold.Value) = (maxGold, currentGold);
        maxIcon.Enabled = currentGold >= maxGold;
    }

    void CountGold()
    {
        if (ArenaShared.Record.getSafe() is not { } safe)
            return;
        CurrentGold = GameConfig.Safe.Gathered(
            App.getTime().SecondsElapsed(safe.lastCollectTS),
            currentProduction,
            maxGold
        );
        isFull = currentGold == maxGold;
    }

    IEnumerator<Wait> iUpdateCurrentGold()
    {
        yield return Wait.Frame;
        Lessons.showMsg();
        yield return Wait.Frame;
        Stop(nameof(iCount));
        Run(iCount());
    }

    IEnumerator<Wait> iCount()
    {
        while (!isFull)
        {
            CountGold();
            yield return Wait.Seconds(1);
        }
    }
}
