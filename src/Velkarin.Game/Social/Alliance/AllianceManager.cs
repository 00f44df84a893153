/*
 * Shows one alliance screen at a time and walks back through them. Open stores its parameters in a
 * static field and creates the window; OnStart reads them to choose the first panel and then
 * clears them. Moving forward goes through Appear, which swaps two panels, and moving back goes
 * through ClosePopups, which closes the topmost panel and restores its parent. When nothing is
 * left to close, GoBack destroys the window, and OnDestroy unregisters it from the network
 * manager.
 */
namespace Velkarin.Game.Social;

/// <summary>The alliance window: it holds every alliance panel and switches between them.</summary>
public sealed partial class AllianceManager : Component
{
    public enum AllianceRanks
    {
        None,
        Commander,
        Captain,
        Soldier,
    }

    /// <summary>
    /// Carries the parameters from the static Open to OnStart of the new window, which has no other
    /// way to receive them.
    /// </summary>
    static string?[]? s_openParams;

    /// <summary>
    /// Clears parameters that no window has picked up, so they can't leak into a world started
    /// after a reset.
    /// </summary>
    static AllianceManager() => World.OnReset(() => s_openParams = null);

    public Label title = null!;
    public SceneObject findCreate = null!;
    public AllianceSearchManager search = null!;
    public AllianceCreateManager create = null!;
    public AllianceJoinManager join = null!;
    public AllianceMainManager main = null!;
    public ChestRewardManager chest = null!;
    public AllianceProfileManager profile = null!;
    public AllianceMembersManager members = null!;
    public AllianceEmblemManager emblems = null!;
    public RankingManagerV2 rankingManager = null!;
    public ChatIcon? chat;
    public SceneObject darkPanel = null!;
    public NotificationMark pendingRequest = null!;
    public Button backButton = null!;

    public static void Open(string?[]? paramList, string? fromScreen)
    {
        // Must be set before the window is made, since OnStart reads it.
        s_openParams = paramList;
        // Registering the window with the network manager ties it to the server answers; OnDestroy
        // undoes this.
        App.getNetworkManager()
            .SetAllianceManager(
                RuntimePopups.Make<AllianceManager>("AllianceCanvas", "UI/Windows/Alliance/AllianceManager")
            );
    }

    public void FindAlliance() => Appear(search.Object, findCreate);

    public void CreateAlliance() => Appear(create.Object, findCreate);

    public void OpenAllianceProfile() => Appear(profile.Object, main.Object);

    public void OpenAllianceMembers() => Appear(members.Object, main.Object);

    public void OpenChestRewards()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        chest.OpenChest("alliance", main.ChestLvl);
    }

    public void OpenChestInfo()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        chest.ShowInfo();
    }

    public void OpenRanking()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        // Closes at most one panel, the topmost, before the rankings appear over the dark
        // background.
        ClosePopups();
        darkPanel.SetActive(true);
        rankingManager.OpenTab(RankType.TopAlliances);
    }

    public void ShowingAlliance(ClanExtraData allianceInfo)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        join.UpdateInfo(allianceInfo);
        // The search panel is only hidden, and ClosePopups returns to it from the join panel.
        search.Object.SetActive(false);
    }

    public void OpenEmblems(int emblemID, bool forceOpen)
    {
        // Soldiers can't open the emblem choice unless the caller forces it; the other ranks pass.
        if (!forceOpen && ClanManager.OwnRank == AllianceRanks.Soldier)
            return;
        App.PlayUI(AudioCommon.ui_appear_panel);
        emblems.OpenDialog(emblemID, forceOpen);
    }

    public void ClosingEmblems(int emblemID)
    {
        // The emblem dialog serves both panels, so the choice goes to whichever is active.
        if (create.Object.IsActive)
            create.SyncEmblem(emblemID);
        if (profile.Object.IsActive)
            profile.SyncEmblem(emblemID);
    }

    /// <summary>
    /// An unknown screen name keeps the current title. Without a clan, "members" gives an empty
    /// title instead of failing.
    /// </summary>
    public void SyncTitle(string screen) =>
        title.Text = screen switch
        {
            "findCreate" => App.T(TextKeys.Alliance),
            "create" => App.T(TextKeys.AllianceCreate),
            "find" => App.T(TextKeys.AllianceFind),
            "join" => App.T(TextKeys.AllianceInfo),
            "profile" => App.T(TextKeys.AllianceProfile),
            "members" => ClanManager.clan?.teamName ?? "",
            "main" => $"{ClanManager.clan?.teamName} - {App.T(TextKeys.AllianceHeadquarters)}",
            _ => title.Text,
        };

    /// <summary>
    /// The back action, from the menu's back key, the rankings' close or a panel that has nothing to show: it acts as a
    /// tap on the back button, which the tutorial is asked about.
    /// </summary>
    public void Close() => backButton.Press();

    /// <summary>The back button, once the tutorial has let its tap through: the topmost panel closes, or else the window.</summary>
    public void GoBack()
    {
        if (!ClosePopups())
            Object.Destroy();
    }

    /// <summary>
    /// Closes the whole window once a point source has taken the player to another screen: no tap of the window makes
    /// that, so the tutorial is asked now.
    /// </summary>
    public void CloseAll()
    {
        // If the tutorial refuses the back event, the window stays open.
        if (TutorialTap.AsksAt(Events.Back))
            Object.Destroy();
    }

    /// <summary>
    /// Hides the find, search, create and join panels and the member details; the main, profile and
    /// members panels keep their state.
    /// </summary>
    public void Reset()
    {
        findCreate.SetActive(false);
        search.Object.SetActive(false);
        create.Close();
        join.Object.SetActive(false);
        CloseMemberDetails();
    }

    /// <returns>False when no panel was there to close.</returns>
    public bool ClosePopups()
    {
        // The order runs from the top layer down. Rankings and emblems can lie over other panels,
        // so they are tested first; otherwise the panel beneath would close and leave them
        // standing. Each call closes one layer, so from search the first back shows the find or
        // create choice and the second destroys the window.
        if (rankingManager.Object.IsActive)
        {
            // The dark background belongs to the rankings and has to go with them.
            darkPanel.SetActive(false);
            rankingManager.Object.SetActive(false);
        }
        else if (emblems.Object.IsActive)
            emblems.Close(playUI: false);
        else if (search.Object.IsActive)
            Return(search, findCreate, "findCreate");
        else if (create.Object.IsActive)
        {
            // The panel's own Close runs before Return hides it and brings back the choice screen.
            create.Close();
            Return(create, findCreate, "findCreate");
        }
        else if (join.Object.IsActive)
            Return(join, search.Object, "find");
        else if (chest.Object.IsActive)
            chest.Close(playUI: false);
        else if (profile.Object.IsActive)
            Return(profile, main.Object, "main");
        else if (members.Object.IsActive)
            Return(members, main.Object, "main");
        else
            return false;
        return true;
    }

    protected override void OnStart()
    {
        // With null or unknown parameters no case matches and no panel is switched on here.
        switch (s_openParams)
        {
            case ["noClan", .. var rest]:
                SyncTitle("findCreate");
                findCreate.SetActive(true);
                // ["noClan", "pending"] shows the mark; ["noClan"] alone hides it.
                pendingRequest.Show = rest is ["pending", ..];
                break;
            case ["main", ..]:
                main.Object.SetActive(true);
                break;
        }
        // Used once, so a later window can't start from old parameters.
        s_openParams = null;
    }

    protected override void OnDestroy()
    {
        // The network manager may already be gone when the game shuts down, hence OrNull.
        App.getNetworkManager().OrNull()?.SetAllianceManager(null);
        App.NotifyOverlay("close", "alliance");
    }

    /// <summary>
    /// Plays the sound and swaps the panels but leaves the title alone; Return is the way back and
    /// sets the title itself.
    /// </summary>
    static void Appear(SceneObject panel, SceneObject inPlaceOf)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        panel.SetActive(true);
        inPlaceOf.SetActive(false);
    }

    static void CloseMemberDetails()
    {
        // The pattern also covers a missing details window, so Close is called only on one that is
        // running.
        if (App.getNetworkManager().GetPlayerDetailInfoManager() is { IsRunning: true } details)
            details.Close();
    }

    /// <summary>
    /// Takes the title's screen name separately, because SyncTitle works by name and not by panel.
    /// </summary>
    void Return(Component from, SceneObject to, string screen)
    {
        from.Object.SetActive(false);
        to.SetActive(true);
        SyncTitle(screen);
    }
}
