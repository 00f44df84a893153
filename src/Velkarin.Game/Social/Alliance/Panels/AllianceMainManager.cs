/*
 * Shows the season's chest and keeps a countdown, updated each second, that flips between an open
 * and a closed season. Init reads the alliance's points, has ChestFor split them into level,
 * progress and threshold, and fills the bar; OnStart calls it unless Restart already has. OnEnable
 * sets Started from ClanManager and runs iCountDown, which sets Started again at each changeover.
 * That setter may move seasonID on, so the season info held by ClanManager is changed from here.
 */
namespace Velkarin.Game.Social;

/// <summary>The headquarters: the season's chest, the points towards the next one, and the season's countdown.</summary>
public sealed class AllianceMainManager : Component
{
    public AllianceManager allianceManager = null!;
    public Image chestImg = null!;
    public Label chestMainLevel = null!;
    public Label chestSliderPoints = null!;
    public Slider chestSlider = null!;
    public NotificationMark pendingRequests = null!;
    public SceneObject timerGO = null!;
    public Label timerLabel = null!;
    public Label timer = null!;

    /// <summary>The padlock that shows between seasons.</summary>
    public SceneObject Candado = null!;

    bool _initialized;

    int chestLvl;

    public int ChestLvl
    {
        get => chestLvl;
        set
        {
            chestLvl = value;
            chestMainLevel.Text = $"{App.T(TextKeys.Level)} {value}/{ClanManager.Config.maxChestLevel}";
            chestImg.Sprite = Util.getChestSprite("alliance", value, hd: true);
        }
    }

    /// <summary>Whether the season is open. Closing one that has begun moves on to the next.</summary>
    bool started;

    public bool Started
    {
        get => started;
        set
        {
            started = value;
            timerLabel.Text = App.T(value ? TextKeys.EventTimeOut : TextKeys.EventTimeStart);
            Candado.SetActive(!value);
            // seasonID doubles as the start time, so once it has passed, closing the season moves
            // it on by a whole cycle. With 5 days of play and a wait of 2, that adds 7 * 24 * 3600
            // = 604800 seconds.
            if (!value && App.getTime().SecondsTo(Season.seasonID) <= 0)
                Season.seasonID += (int)((Season.days + Season.wait) * 24 * 3600);
        }
    }

    static ClanSeasonInfo Season => ClanManager.clan!.seasonInfo!;

    /// <summary>At the top level the last threshold is not taken off, so the bar shows full.</summary>
    public static (int Level, int Progress, int Threshold) ChestFor(int points, GameConfig.ClanData config)
    {
        int level = 1,
            threshold = config.basePoints;
        // With basePoints 100, a top level of 3 and 150 for level 2, 120 points give level 2 and
        // 20/150. 300 points reach level 3 with 200 left over, which the return caps to 150/150.
        while (points >= threshold && level < config.maxChestLevel)
        {
            if (++level == config.maxChestLevel)
                break;
            points -= threshold;
            threshold = config.getMaxPoints(level);
        }
        return (level, Math.Min(points, threshold), threshold);
    }

    public void Init()
    {
        allianceManager.SyncTitle("main");
        // Set before the early return, so OnStart does not run this again even when the details
        // were missing.
        _initialized = true;
        if (ClanManager.clan?.extraData is not { } details)
            return;
        (ChestLvl, int progress, int threshold) = ChestFor(details.points, ClanManager.Config);
        chestSliderPoints.Text = $"{progress}/{threshold}";
        chestSlider.Max = threshold;
        chestSlider.Value = progress;
        ShowPendingRequests();
    }

    public void Restart()
    {
        _initialized = false;
        Object.SetActive(true);
        Init();
    }

    protected override void OnEnable()
    {
        ShowPendingRequests();
        if (ClanManager.clan?.seasonInfo is null)
        {
            timerGO.SetActive(false);
            return;
        }
        Started = ClanManager.IsSeasonOpen();
        Run(iCountDown());
    }

    protected override void OnStart()
    {
        if (!_initialized)
            Init();
    }

    void ShowPendingRequests()
    {
        pendingRequests.Show = ClanManager.HasPendingRequests();
        pendingRequests.ChangeAnchor(0, 1);
    }

    IEnumerator<Wait> iCountDown()
    {
        while (true)
        {
            string left = "";
            bool running =
                App.getTime()
                    .SecondsTo(Started ? ClanManager.EndOf(Season) : Season.seasonID, ref left, shortStringToDay: true)
                > 0;
            // At zero the state flips and the timer is hidden for one pass; the next pass, a
            // second later, counts towards the other moment.
            if (!running)
                Started = !Started;
            timer.Text = running ? left : "";
            timerGO.SetActive(running);
            yield return Wait.Seconds(1);
        }
    }
}
