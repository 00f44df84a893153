/*
 * Redraws the hub's labels, avatar, badges and tooltips from the saved game. SyncUI is the way in:
 * the menu calls it on start, when an overlay closes and after a claim. It first lets TakeResult
 * record what the server granted, then turns the marks off with HideBadges and has ShowBadges
 * light those that apply. That order matters because ShowBadges may stop early for a tutorial step
 * and relies on the marks being off already.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.UI;

// Keeps the hub in step with the saved game.
public sealed partial class MenuManager
{
    // While the tutorial points at one button, no badge may draw the eye to another.
    static readonly MainSteps[] stepsWithoutBadges =
    [
        MainSteps.MenuFusion,
        MainSteps.MenuBackToBattle,
        MainSteps.MenuFusionSkill,
        MainSteps.MenuThirdMission,
    ];
    /// <summary>
    /// These steps lead to or around the creation screen, so its badge may show while the others
    /// stay off.
    /// </summary>
    static readonly MainSteps[] stepsWithCreationBadgeOnly =
    [
        MainSteps.Welcome,
        MainSteps.FirstBattle,
        MainSteps.MenuFirstCreation,
        MainSteps.MenuSecondCreation,
        MainSteps.MenuMap,
        MainSteps.MenuThirdCreation,
    ];

    public NotificationMark creationMark = null!;
    public NotificationMark heroesMark = null!;
    public NotificationMark battleMark = null!;
    public NotificationMark rewardsMark = null!;
    public NotificationMark inboxMark = null!;
    public NotificationMark gymMark = null!;
    public NotificationMark questMark = null!;
    public NotificationMark shopMark = null!;
    /// <summary>
    /// May be missing from the scene, as may allianceSeasonIsOpen below, so users of either check
    /// for null.
    /// </summary>
    public NotificationMark? allianceMark;
    public SceneObject? allianceSeasonIsOpen;
    public SceneObject tooltip_SafeBox = null!;
    public SceneObject tooltip_ArenaAttacked = null!;
    public SceneObject tooltip_FreeCreation = null!;
    public SceneObject tooltip_FreeCard = null!;

    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        // Answers can arrive while the hub is not running, and then nothing is drawn. OnStart
        // syncs again on return.
        if (!IsRunning)
            return;
        mainTopBar?.SyncUI(showFX);
        clockOfferButton.UpdateInfo();
        playerLvl.Text = $"{Save.getPlayerLevel()}";
        // A null or empty display name is shown as the translated word for a guest.
        playerName.Text = Network.getDisplayName() is { Length: > 0 } name ? name : App.T(TextKeys.Guest);
        QueryAvatar();
        // Claims are recorded before the badges are worked out, or a reward just taken could still
        // light its mark.
        if (serverRewards is not null)
            TakeResult(serverRewards, showFX);
        HideBadges();
        ShowBadges();
    }

    public void UpdateToolTips()
    {
        // At most one of the two arena hints shows: an attack hides the safe box hint, and a
        // locked arena hides both. With "onlineAttacked" and "onlineSAFE" both set, only the
        // attack is shown.
        bool attacked = !ArenaLocked && Save.getBadgeStatus("onlineAttacked");
        tooltip_FreeCard.SetActive(Save.getBadgeStatus("freeCard"));
        tooltip_SafeBox.SetActive(!ArenaLocked && !attacked && Save.getBadgeStatus("onlineSAFE"));
        tooltip_ArenaAttacked.SetActive(attacked);
        tooltip_FreeCreation.SetActive(Save.getBadgeStatus("freeCube"));
    }

    static void QueryAvatar() => App.getAvatarCache().QueryAvatarInfo(Save.getPlayerID(), Save.getPlayerAvatar());

    void TakeResult(ServerRewards result, bool showFX)
    {
        // For these items the quantity is the day of the calendar, not an amount: a quantity of 3
        // marks day 3 as claimed and ends its claim in progress.
        foreach (var claimed in result.Items.Where(item => item is { key: "dailyReward", sub: "consumed" }))
        {
            DailyRewardManager.UpdateClaimStatus(claimed.quantity);
            DailyRewardManager.inProgressRewards.Remove(claimed.quantity);
        }
        xpBooster.UpdateInfo();
        // The result may have changed the training, so the end time that the countdown in OnUpdate
        // runs to is worked out anew.
        NoteTrainingEnd();
        beginnerRewards.UpdatePrize();
        QuestManager.SyncUI(result, showFX, true);
    }

    void HideBadges()
    {
        foreach (
            var mark in (NotificationMark[])
                [creationMark, rewardsMark, battleMark, inboxMark, questMark, heroesMark, shopMark, gymMark]
        )
            mark.Show = false;
        if (allianceSeasonIsOpen is null)
            Log.Warning("AllianceSeasonIsOpen not found");
        // The array allows null because allianceSeasonIsOpen may be absent, and a missing hint is
        // skipped.
        foreach (
            var hint in (SceneObject?[])
                [allianceSeasonIsOpen, tooltip_SafeBox, tooltip_ArenaAttacked, tooltip_FreeCreation, tooltip_FreeCard]
        )
            hint?.SetActive(false);
    }

    void ShowBadges()
    {
        // Returning here leaves the marks as HideBadges set them.
        if (stepsWithoutBadges.Any(Tutorial.TutorialStepInProgress))
            return;
        // Set before the second check, so this badge alone survives the creation steps.
        creationMark.Show = Save.getBadgeStatus("creation");
        if (stepsWithCreationBadgeOnly.Any(Tutorial.TutorialStepInProgress))
            return;

        rewardsMark.Show = Save.getBadgeStatus("dailyReward");
        battleMark.Show = Save.getBadgeStatus("map");
        inboxMark.Show = App.getInbox().getBadgeStatus();
        questMark.Show = App.getQuests().getBadgeStatus();
        heroesMark.Show = Save.getBadgeStatus("heroes");
        shopMark.Show = Save.getBadgeStatus("marketRefresh");
        gymMark.Show = Save.getBadgeStatus("gym");
        // Both objects must exist. If either is missing, neither is touched here.
        if (allianceMark is not null && allianceSeasonIsOpen is not null)
        {
            allianceMark.Show = ClanManager.HasPendingRequests();
            allianceSeasonIsOpen.SetActive(ClanManager.IsSeasonOpen());
        }
        // Reached only outside the listed steps, so the tooltips stay hidden during those lessons
        // too.
        UpdateToolTips();
    }
}
