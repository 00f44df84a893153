/*
 * Shows whether a saved XP boost of one kind is running, and leads to its pack when it is not.
 * OnStart either hides the badge or calls UpdateInfo, which reads the boost from the save and sets
 * Active. OnUpdate then writes the time left each frame and clears Active when it runs out. A GYM
 * or FUSE badge found idle counts that showing in the stored settings, and opens the offer by
 * itself once the count reaches its threshold.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>The badge of one kind of XP boost: its factor and time left while it runs, and otherwise the way to its pack.</summary>
public sealed class XPBoost : Component
{
    public enum XPBoostType
    {
        GYM,
        FUSE,
        BATTLE,
    }

    public XPBoostType type;
    public Label boost = null!;
    public Label timer = null!;
    public SceneObject activeParticle = null!;
    public Image xpImage = null!;
    public Animator xpAnim = null!;

    /// <summary>While this shows, the badge gives way to it.</summary>
    public SceneObject? beginnerReward;
    public bool showAlways = true;

    XPBoostInfo? xpBoostInfo;

    public bool Active
    {
        get;
        set
        {
            field = value;
            boost.Object.SetActive(value);
            activeParticle.SetActive(value);
            timer.Object.SetActive(value);
            xpImage.Color = Color.White.WithAlpha(value ? 1 : 0);
            xpImage.Enabled = value || showAlways;
            xpAnim.Enabled = false;
        }
    }

    /// <summary>
    /// GYM becomes "gym" and its pack "xpgympack", so renaming a type also changes the keys used
    /// for the save, the texts and the inbox.
    /// </summary>
    string Kind => type.ToString().ToLowerInvariant();
    string Pack => $"xp{Kind}pack";

    public void UpdateInfo()
    {
        xpBoostInfo = Save.TryGetXPBoostInfo(Kind);
        // The amount is a percentage on top of the normal XP: 50 gives 50 / 100 + 1, shown as
        // "x1.5".
        if (xpBoostInfo?.tsInterval is not null)
            boost.Text = "x" + Number(xpBoostInfo.xpAmount / 100f + 1);
        Active = xpBoostInfo?.tsInterval is not null && App.getTime().SecondsTo(xpBoostInfo.End) > 0;
        if (Active)
            return;
        var thresholds = App.getGameConfigData().gameData;
        if (type == XPBoostType.GYM)
            CountShowing(Constants.PLAYER_PREFS_SEEN_GYM, thresholds.showXPGymCounter);
        else if (type == XPBoostType.FUSE)
            CountShowing(Constants.PLAYER_PREFS_SEEN_FUSE, thresholds.showXPFuseCounter);
    }

    public void OnClick()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        if (Active)
            App.ShowModalPanel(App.T(Kind), App.T(TextKeys.XpBoosterActive));
        else if (!App.getInbox().existPack(Pack))
            OpenOffer();
        else
            App.ShowModalPanel(
                App.T(type == XPBoostType.BATTLE ? TextKeys.Inbox : Kind),
                App.T(TextKeys.XpBoosterAlready),
                App.T(TextKeys.Ok),
                () => MenuManager.Open(["openInbox"]),
                App.T(TextKeys.NotNow),
                null
            );
    }

    protected override void OnStart()
    {
        var isOffered = Lessons.IsAlive() && App.getSaveGame()?.getTutorialStatus().IsGuidedTutorialCompleted() == true;
        if (isOffered && beginnerReward?.ActiveSelf != true)
            UpdateInfo();
        else
            Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!Active)
            return;
        // Active turns true only after UpdateInfo has found a boost, so xpBoostInfo is not null
        // here. Hours are not split into days: 26 hours left reads "26:00:00".
        if (App.getTime().SecondsTo(xpBoostInfo!.End, out var left) <= 0)
            Active = false;
        else
            timer.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    void CountShowing(string key, int threshold)
    {
        // The first showing stores 0 and opens nothing. With a threshold of 3, the next two store
        // 1 and 2, the fourth opens the offer and stores 0, and from then on every third one does.
        var count = 0;
        if (StoredSettings.Has(key) && (count = StoredSettings.GetInt(key) + 1) >= threshold)
        {
            OpenOffer();
            count = 0;
        }
        StoredSettings.SetInt(key, count);
    }

    void OpenOffer() => EventCanvas.Open(["temporalOffer", Pack]);
}
