namespace Velkarin.Game.Campaign;

/// <summary>The tower: twelve floors, fought from the bottom up with the wounds of the floors below. The backend owns the run.</summary>
public sealed partial class TowerManager : PopupBase
{
    /// <summary>The floor shown last, so that the next showing can climb from it.</summary>
    public static int _currentFloor = -1;

    public SceneObject viewCanvas = null!;
    public Box floorsViewport = null!;
    public Box floorsContent = null!;
    public SceneObject buttonsGO = null!;
    public SceneObject towerClosedGO = null!;
    public Label timer = null!;
    public AudioClip? newFloor;
    public TowerFloor floorTemplate = null!;
    public HeroSelectionItem enemyTemplate = null!;
    public float mainWait;

    /// <summary>From the bottom up.</summary>
    public List<TowerFloor> floors = [];

    bool isInitialized;
    bool isClaimingFinishedRun;

    static TowerManager() => World.OnReset(() => _currentFloor = -1);

    bool towerOpen;

    public bool TowerOpen
    {
        get => towerOpen;
        set
        {
            towerOpen = value;
            towerClosedGO.SetActive(!value);
        }
    }

    /// <summary>Whether there is a floor to fight.</summary>
    internal static bool IsRunUnderWay => !App.getTower().isTowerComplete() && App.getSaveGame().isTowerOpen();

    public override bool Show(string? parameters)
    {
        ReportOpen();
        OnFocus();
        Object.SetActive(true);
        viewCanvas.SetActive(true);
        UpdateInfo();
        return true;
    }

    public override void Close()
    {
        if (HeroSelectionManager.FindAndClose())
            return;
        ReportClose();
        Object.SetActive(false);
        StopCountdown();
        Log.Info("CLOSE > Tower");
    }

    public bool FindAndClose()
    {
        if (!Object.ActiveSelf || !viewCanvas.ActiveSelf)
            return false;
        Close();
        return true;
    }

    public bool SendToForeground()
    {
        if (!Object.ActiveSelf)
            return false;
        if (!viewCanvas.ActiveSelf)
        {
            ReportOpen();
            viewCanvas.SetActive(true);
        }
        RestartCountdown();
        return true;
    }

    public void SendToBackground(bool notifyClose)
    {
        if (!Object.ActiveSelf)
            return;
        viewCanvas.SetActive(false);
        if (notifyClose)
            ReportClose();
        StopCountdown();
        Log.Info("SEND TO BACKGROUND > Tower");
    }

    public void UpdateInfo()
    {
        TowerOpen = true;
        StopCountdown();
        var tower = App.getTower();
        if (!Init(tower))
            return;
        var isOpen = App.getSaveGame().isTowerOpen();
        buttonsGO.SetActive(isOpen);

        var index = Math.Min(tower.floor, tower.floors.Count - 1);
        if (index < 0 || index >= floors.Count)
            return;
        ClimbTo(index);
        if (!isOpen)
            CloseTowerComplete();
        else if (tower.isTowerComplete())
        {
            buttonsGO.SetActive(false);
            EndFinishedRun();
        }
        App.getTutorialManager().showMsg();
    }

    public void Fight()
    {
        if (Util.TryGetValue(floors, _currentFloor) is not { floorDef: { } mission } floor)
            return;
        HeroSelectionManager.Open("tower", floor.title.Text, mission);
        SendToBackground(notifyClose: false);
    }

    /// <summary>
    /// The complete-run button, once the tutorial has let its tap through: it asks first, and the player's yes asks
    /// the tutorial again before the run ends.
    /// </summary>
    public void CompleteRun(bool checkConditions)
    {
        if (checkConditions)
        {
            Notices.Ask(
                TextKeys.Tower,
                App.T(TextKeys.TowerCompleteConfirm),
                TutorialTap.Confirmed(Events.CompleteTower, () => CompleteRun(false))
            );
            return;
        }
        isClaimingFinishedRun = App.getTower().isTowerComplete();
        App.getNetworkManager()
            .queryEvent(
                ServerEvents.TowerManager,
                new EventAttributes { [ProtocolFields.Command] = EventCommands.Complete },
                "completeRun",
                0
            );
    }

    /// <summary>A run whose last floor has fallen ends as the tower opens: no tap makes it, so the tutorial is asked now.</summary>
    void EndFinishedRun()
    {
        if (TutorialTap.AsksAt(Events.CompleteTower))
            CompleteRun(checkConditions: false);
    }

    /// <summary>The backend has ended the run.</summary>
    public void SyncUI(ServerRewards? result)
    {
        if (isClaimingFinishedRun)
        {
            isClaimingFinishedRun = false;
            App.getQuests().OnEvent("tower", "complete");
            App.getQuests().SaveProgress();
        }
        if (result?.rewards is not null && Object.IsActive)
            Run(iCompleteRun());
    }

    public void OpenShop() => App.getRunner()?.mainTopBar?.OpenShop("tower");

    public void SyncCounters() => App.getRunner()?.mainTopBar?.SyncUI(false);

    public void CloseTowerComplete()
    {
        TowerOpen = false;
        RestartCountdown();
    }

    protected override void OnCreate()
    {
        enemyTemplate.Object.SetActive(false);
        floorTemplate.Object.SetActive(false);
    }

    IEnumerator<Wait> iCompleteRun()
    {
        towerClosedGO.SetActive(true);
        RestartCountdown();
        yield return Wait.Seconds(mainWait);
        SyncCounters();
    }

    void StopCountdown() => Stop(nameof(iUpdateTimer));

    void RestartCountdown()
    {
        StopCountdown();
        Run(iUpdateTimer());
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        if (App.getSaveGame().isTowerOpen())
            yield break;
        var end = App.getSaveGame().getTimer("tower");
        while (Countdown.To(end, out var text))
        {
            timer.Text = text;
            yield return Wait.Seconds(1);
        }
        SendToBackground(notifyClose: true);

        // Left active, the finished run would come back whenever the shop or a team selection closes.
        Object.SetActive(false);
    }
}
