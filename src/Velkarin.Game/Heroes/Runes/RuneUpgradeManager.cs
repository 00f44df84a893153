/*
 * Runs the loop of raising one rune: UpdateInfo shows the rune and its price, UpgradeRune checks
 * level and gold and sends the attempt, SyncUI reads the answer, and iRuneUpgrade plays it out. In
 * a series, iRuneUpgrade then presses the upgrade button again until Tries reaches zero.
 * upgradeInProgress spans the time from the request to the end of the animation and keeps a second
 * request out. UpdateInfo has to run first, because the request takes its rune and wearer from
 * there.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;
using Steps = Velkarin.Game.Tutorial.MainSteps;

namespace Velkarin.Game.Heroes;

/// <summary>Raises one rune's level for gold, a try at a time or up to ten in a row. The backend decides each try.</summary>
public sealed class RuneUpgradeManager : Component
{
    public const string CallerTag = "upgradeRune";

    /// <summary>
    /// Each attempt of a series takes one off in ShowRunningControls, so the label reads 9 during
    /// the first and 0 during the tenth.
    /// </summary>
    const int SeriesLength = 10;

    /// <summary>
    /// These three waits are in seconds and follow one another in iRuneUpgrade; the second applies
    /// after a success only.
    /// </summary>
    public float waitTillResult;
    public float waitTillUpdateStats;
    public float waitTillActiveButtons;
    public List<SceneObject> preParticles = [];
    public List<SceneObject> postParticles = [];
    public AudioClip? upgradeFailedClip;
    public AudioClip? upgradeSuccessClip;
    public NanobotItem rune = null!;
    public Label upgradeCostText = null!;
    public SceneObject upgradeButtonGO = null!;
    public SceneObject upgradeDisabled = null!;
    public SceneObject checkBoxMultipleTries = null!;
    public SceneObject stopUpgradeBtn = null!;
    public SceneObject stopUpgradeDisabled = null!;
    public Toggle triesToogle = null!;
    public Label triesLabel = null!;
    public Animator upgradeAnimator = null!;
    public Label currentLvlText = null!;
    public Label nextLvlText = null!;
    public SceneObject lvlProgress = null!;
    public SceneObject maxLvlGO = null!;
    public List<NanoOption> options = [];
    public SceneObject nextMainOptionGO = null!;
    public Label nextMainOption = null!;
    public SceneObject bonusEffect = null!;
    public Label bonusEffectText = null!;
    /// <summary>
    /// Set by UpgradeRune and cleared by iRuneUpgrade, UpgradeFailed or OnEnable; a path that left
    /// it set would make the button ignore taps.
    /// </summary>
    public bool upgradeInProgress;
    public HUDCoinCounter goldCounter = null!;

    string heroUID = "";
    bool maxLevel;
    int upgradeCost;
    int tries;
    bool multipleTries;

    public bool MaxLevel
    {
        get => maxLevel;
        set
        {
            // Also shows or hides what depends on the limit. UpdateInfo narrows nextMainOptionGO
            // further, so it sets this first.
            maxLevel = value;
            lvlProgress.SetActive(!value);
            maxLvlGO.SetActive(value);
            upgradeDisabled.SetActive(value);
            nextMainOptionGO.SetActive(!value);
        }
    }

    public int UpgradeCost
    {
        get => upgradeCost;
        set => upgradeCostText.Text = Util.getLocalNumber(upgradeCost = value);
    }

    public int Tries
    {
        get => tries;
        set => triesLabel.Text = App.T(TextKeys.RuneTriesLabel).Replace("{0}", $"{tries = value}");
    }

    public bool MultipleTries
    {
        get => multipleTries;
        set => multipleTries = value;
    }

    /// <param name="uid">The wearer, or empty for a rune of the inventory.</param>
    public void UpdateInfo(SavedRuneInfo? runeInfo, string uid)
    {
        // Without a rune the panel keeps what it shows, wearer included.
        if (runeInfo is null)
            return;
        heroUID = uid;
        var next = runeInfo.l + 1;
        rune.Init(runeInfo);
        currentLvlText.Text = $"{App.T(TextKeys.Level)} {runeInfo.l}";
        nextLvlText.Text = $"{App.T(TextKeys.Level)} {next}";
        MaxLevel = runeInfo.l >= RuneRules.maxLevel;
        NanoOption.Fill(options, runeInfo);

        var nextValue = RuneRules.getNextMainOption(runeInfo);
        if (RuneOption.Parse(Util.TryGetValue(runeInfo.o, 0)) is { } main)
            nextMainOption.Text = NanoOption.Gain(main with { Value = nextValue });
        // Comes after MaxLevel, whose setter would otherwise show the object again even where
        // getNextMainOption gave -1.
        nextMainOptionGO.SetActive(!MaxLevel && nextValue != -1);
        bonusEffect.SetActive(HeroRules.AddsRuneBonus(next));
        bonusEffectText.Text = App.T(
            next == RuneRules.maxLevel ? TextKeys.RuneMainBonusEffect : TextKeys.RuneBonusEffect
        );
        UpgradeCost = MaxLevel ? 0 : RuneRules.getUpgradeCost(runeInfo.l, runeInfo.t);

        // Holds when iRuneUpgrade calls after a success, since it clears the flag later; showing a
        // maxed rune with no attempt running reports nothing.
        if (upgradeInProgress && MaxLevel)
            App.getQuests().OnEvent("rune", "enhance", 1, ["max"]);
        Lessons.showMsg();
    }

    /// <summary>The upgrade button's tap, which its binding has asked the tutorial for, even while an attempt runs.</summary>
    public void UpgradeRune()
    {
        if (upgradeInProgress)
            return;
        if (MaxLevel)
        {
            Notices.Error(TextKeys.NanoBots, TextKeys.RuneMaxLvlUpgrade);
            return;
        }
        if (Save.getGold() < UpgradeCost)
        {
            Runner.OfferRecharge(TextKeys.RechargeGold, "gold");
            // Also ends a series that has run out of gold: the reset brings back the button and
            // ten tries.
            ResetUpgradeOptions();
            return;
        }
        upgradeInProgress = true;
        // An animator still resting in the last success is sent back to Idle before the new result
        // arrives.
        if (upgradeAnimator.IsIn("Success"))
            upgradeAnimator.SetTrigger("Idle");
        App.PlayUI(AudioCommon.ui_spend_click);
        Send(
            ServerEvents.RuneManager,
            new()
            {
                [ProtocolFields.Command] = EventCommands.Upgrade,
                [ProtocolFields.RuneUID] = rune.runeInfo!.uid,
                [ProtocolFields.HeroUID] = heroUID,
                [ProtocolFields.Tutorial] = TutorialFlag,
            },
            CallerTag,
            0
        );
        Report(Gui.info, CallerTag);
    }

    public void SyncUI(ServerRewards sRewards)
    {
        // A failed try is marked in sub. After a success the rune comes in the item itself or, for
        // a worn one, among the heroes' runes under the same uid; with neither, the attempt ends
        // in an error.
        sRewards.FindKey("rune", out var item);
        if (item?.sub == "upgrade_failed")
            Run(iRuneUpgrade(null, true));
        else if (item is not null && (item.runeInfo ?? WornRune(sRewards, item.uid)) is { } upgraded)
            Run(iRuneUpgrade(upgraded, false));
        else
        {
            Notices.Error(TextKeys.Error, TextKeys.RuneGenericError);
            UpgradeFailed();
        }
        goldCounter.CountTo(Save.getGold(), true);
    }

    /// <summary>
    /// The toggle's change, by a tap or by the panel itself: a toggle has no click that a binding could ask before, so
    /// the tutorial is asked as the value changes, and a refusal switches it back off.
    /// </summary>
    public void UpgradeX10(bool isOn)
    {
        if (TutorialTap.AsksAt(Events.RuneX10))
            MultipleTries = isOn;
        else
            triesToogle.IsOn = false;
    }

    public void StopUpgradeRune()
    {
        // The attempt under way still finishes; with no tries left, iRuneUpgrade then resets
        // instead of pressing the button.
        Tries = 0;
        stopUpgradeDisabled.SetActive(true);
    }

    public void UpgradeFailed()
    {
        // When SyncUI finds no result, iRuneUpgrade doesn't run, so the flag and the controls are
        // restored here.
        upgradeInProgress = false;
        ResetUpgradeOptions();
    }

    public void ResetUpgradeOptions()
    {
        ResetSeries();
        triesLabel.Color = Color.White;
        upgradeButtonGO.SetActive(true);
        upgradeDisabled.SetActive(MaxLevel);
    }

    protected override void OnEnable()
    {
        goldCounter.SyncData();
        ResetSeries();
        triesToogle.IsOn = false;
        // A flag left set when the panel was disabled would keep UpgradeRune returning at once.
        upgradeInProgress = false;
        Show(postParticles, false);
    }

    void ResetSeries()
    {
        Tries = SeriesLength;
        triesToogle.Interactable = true;
        checkBoxMultipleTries.SetActive(true);
        stopUpgradeBtn.SetActive(false);
    }

    /// <summary>
    /// Null when the answer lists no heroes or none of them wears the rune.
    /// </summary>
    static SavedRuneInfo? WornRune(ServerRewards result, string? uid) =>
        result
            .heroes?.Values.SelectMany(hero => hero.runes ?? [])
            .FirstOrDefault(worn => worn is not null && worn.uid == uid);

    /// <summary>
    /// upgraded is null exactly when failed is true; only the success path reads it.
    /// </summary>
    IEnumerator<Wait> iRuneUpgrade(SavedRuneInfo? upgraded, bool failed)
    {
        App.getQuests().OnEvent("rune", "enhance");
        if (Lessons.TutorialStepInProgress(Steps.NanoChipImproveAction))
        {
            Lessons.SetStatus(Steps.NanoChipConfirm, true, true, true);
            Lessons.hideTutorial();
        }
        ShowRunningControls();
        yield return Wait.Frame;

        App.PlayUI(failed ? upgradeFailedClip : upgradeSuccessClip);
        upgradeAnimator.SetTrigger("Start");
        upgradeAnimator.SetTrigger(failed ? "Failed" : "Success");
        Show(postParticles, false);
        Show(preParticles, true);
        yield return Wait.Seconds(waitTillResult);

        Show(preParticles, false);
        if (!failed)
        {
            Show(postParticles, true);
            yield return Wait.Seconds(waitTillUpdateStats);
            UpdateInfo(upgraded, heroUID);
            // A success ends the series, whatever tries were left: succeeding on the third leaves
            // 7, and this drops them.
            Tries = 0;
        }
        yield return Wait.Seconds(waitTillActiveButtons);

        VResources.TryDeepGC(true);
        // Must precede the press, because UpgradeRune returns at once while the flag is set.
        upgradeInProgress = false;
        // The next attempt is the upgrade button's, with all its checks, though the button is hidden meanwhile.
        if (MultipleTries && Tries > 0)
            upgradeButtonGO.Get<Button>()?.Press();
        else
            ResetUpgradeOptions();
    }

    /// <summary>
    /// Runs once per attempt, after the answer has arrived. A stop tapped before that has already
    /// set Tries to 0, which the check keeps from falling to -1.
    /// </summary>
    void ShowRunningControls()
    {
        triesToogle.Interactable = false;
        checkBoxMultipleTries.SetActive(!MultipleTries);
        if (!MultipleTries)
            triesLabel.Color = Color.Grey;
        else if (Tries > 0)
            Tries--;
        upgradeButtonGO.SetActive(!MultipleTries);
        upgradeDisabled.SetActive(true);
        stopUpgradeBtn.SetActive(MultipleTries);
        stopUpgradeDisabled.SetActive(false);
    }

    static void Show(List<SceneObject> effects, bool shown) => effects.ForEach(effect => effect.SetActive(shown));
}
