using static Velkarin.Game.Heroes.HeroScreens;
using Events = Velkarin.Game.Tutorial.TutorialManager.Events;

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

    public int CurrentGold
    {
        get;
        set
        {
            field = value;
            collectDisabled.SetActive(value == 0);
            ShowGold();
        }
    }

    public int MaxGold
    {
        get;
        set
        {
            field = value;
            ShowGold();
        }
    }

    public int CurrentProduction
    {
        get;
        set => currentProductionText.Text = $"{Util.getLocalNumber(field = value)}/{App.T("hr")}";
    }

    public int NextMaxGold
    {
        get;
        set => nextMaxGoldText.Text = Util.getLocalNumber(field = value);
    }

    public int NextProduction
    {
        get;
        set => nextProductionText.Text = $"+{field = value}%";
    }

    public int UpgradeCost
    {
        get;
        set =>
            upgradeCostText.Text =
                $"<size=22>{Util.getLocalNumber(field = value)}</size> / <color=#aaaacc>{Util.getLocalNumber(Save.getHonor())}</color>";
    }

    public bool MaxLevel
    {
        get;
        set
        {
            maxLevelReached.SetActive(field = value);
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

    public void CollectGold()
    {
        if (CurrentGold > 0 || Lessons.isActive())
            CollectGoldConfirm(false);
        else
            Notices.Explain("safe", "noGoldSafe");
    }

    public void CollectGoldConfirm(bool ad)
    {
        CanvasRewardedVideo.FindAndClose();
        App.PlayUI(AudioCommon.ui_spend_click);
        if (!Allows(Events.CollectSafe))
            return;
        var request = new EventAttributes { ["tutorial"] = TutorialFlag };
        if (ad)
            request["params"] = "ad";
        request["command"] = "collectSafe";
        Send(ArenaShared.EventKey, request, "collectSafe", ShortSpinner);
    }

    public void UpgradeSafe()
    {
        if (!Allows(Events.UpgradeSafe))
            return;
        if (Save.getHonor() < UpgradeCost)
        {
            App.ShowModalPanel(App.T("safe"), App.T("noEnoughHonor"), ModalPanelManager.Avatar.COLONEL, "mojoCoin");
            return;
        }
        App.PlayUI(AudioCommon.ui_spend_click);
        Send(ArenaShared.EventKey, ArenaShared.Command("upgradeSafe"), "upgradeSafe", ShortSpinner);
    }

    public void OpenLog()
    {
        if (!Allows(Events.ArenaLog))
            return;
        Object.SetActive(false);
        arenaManager.OpenLog();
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
        currentGoldText.Text = $"{Util.getLocalNumber(CurrentGold)}/{Util.getLocalNumber(MaxGold)}";
        (sliderGold.Max, sliderGold.Value) = (MaxGold, CurrentGold);
        maxIcon.Enabled = CurrentGold >= MaxGold;
    }

    void CountGold()
    {
        if (ArenaShared.Record.getSafe() is not { } safe)
            return;
        CurrentGold = GameConfig.Safe.Gathered(
            App.getTime().SecondsElapsed(safe.lastCollectTS),
            CurrentProduction,
            MaxGold
        );
        isFull = CurrentGold == MaxGold;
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
