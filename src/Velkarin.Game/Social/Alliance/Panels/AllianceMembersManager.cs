/*
 * Lists members and applicants in one scroll and shows one kind at a time by each row's _type.
 * OnStart wires the tabs, builds the rows with FillMembersAndRequests and opens the members tab. A
 * click on a row opens PlayerDetailInfo in a mode that fits the player's rank. Once the backend
 * has carried out an action, SyncUI changes ClanManager and the rows together, which keeps the two
 * lists in step with the alliance data.
 */
using static Velkarin.Game.Social.AllianceManager;

namespace Velkarin.Game.Social;

/// <summary>The members of the player's alliance, and those who asked to join it.</summary>
public sealed class AllianceMembersManager : AllianceRosterPanel
{
    public enum MembersTab
    {
        Members,
        Requests,
    }

    public SceneObject membersSelected = null!;
    public SceneObject requestsSelected = null!;
    public NotificationMark requestsMark = null!;
    public Button membersBtn = null!;
    public Button requestsBtn = null!;
    public SceneObject contentPanel = null!;
    public SceneObject elementsScroll = null!;
    public SceneObject noRequests = null!;

    readonly List<AllianceMemberItem> mListMembersOrdered = [];
    readonly List<AllianceMemberItem> mListRequestsOrdered = [];

    /// <summary>
    /// Needs a loaded clan. It appends to the lists without clearing them, so a second call would
    /// list everyone twice.
    /// </summary>
    public void FillMembersAndRequests()
    {
        var alliance = ClanManager.clan!;
        // Sorting comes first because AddMembers numbers the rows by their place in the list.
        ClanManager.RankAndSort(alliance);
        mListMembersOrdered.AddRange(AddMembers(alliance.members!, contentPanel));
        foreach (var applicant in ClanManager.Details.joinRequests?.Values.OfType<SocialPlayer>() ?? [])
        {
            var row = AddRow(applicant, contentPanel);
            row.Init(applicant, MembersTab.Requests);
            mListRequestsOrdered.Add(row);
        }
        template.Object.SetActive(false);
    }

    public void SwitchTab(MembersTab tab, bool initialized)
    {
        if (initialized)
            App.PlayUI(AudioCommon.ui_general_click);
        // Soldiers are turned away before anything is switched, so the tab they were on stays
        // shown.
        if (tab == MembersTab.Requests && ClanManager.OwnRank == AllianceRanks.Soldier)
        {
            Notices.Error(TextKeys.Alliance, TextKeys.AllianceNotPermission);
            return;
        }
        membersSelected.SetActive(tab == MembersTab.Members);
        requestsSelected.SetActive(tab == MembersTab.Requests);
        FilterTab(tab);
    }

    public void FilterTab(MembersTab tab)
    {
        bool empty = tab == MembersTab.Requests && mListRequestsOrdered.Count == 0;
        elementsScroll.SetActive(!empty);
        noRequests.SetActive(empty);
        foreach (var row in mListMembersOrdered.Concat(mListRequestsOrdered))
            row.Object.SetActive(row._type == tab);
    }

    public override void ShowMemberInfo(AllianceMemberItem row)
    {
        string? id = row._memberInfo.id;
        // A commander outranks every row, a captain only soldiers. A captain who opens another
        // captain gets "playerInfo", which shows no action buttons.
        bool outranked =
            (ClanManager.OwnRank, row._rank)
            is
                (AllianceRanks.Commander, _)
                or
                (AllianceRanks.Captain, AllianceRanks.Soldier);
        // The player's own row is tested first, or a commander would open their own card with the
        // kick button on it.
        string mode =
            id == App.getSaveGame().getPlayerID() ? "playerInfo"
            : row._type == MembersTab.Requests ? "requestInfo"
            : outranked ? "clanInfo"
            : "playerInfo";
        PlayerDetailInfo.Open([mode, id]);
    }

    /// <summary>Follows a member action that the backend has carried out.</summary>
    public void SyncUI(SaveGame.ClanJoinRequest clanRequest)
    {
        if (clanRequest.playerID is not { Length: > 0 } id)
            return;
        switch (clanRequest.status)
        {
            case "action_officer":
                ClanManager.AddOfficer(id);
                SetRank(id, AllianceRanks.Captain);
                break;
            case "action_soldier":
                ClanManager.RemoveOfficer(id);
                SetRank(id, AllianceRanks.Soldier);
                break;
            case "action_kick":
                ClanManager.KickMember(id);
                RemoveRow(mListMembersOrdered, id);
                break;
            // The applicant is looked up before CloseRequest drops the request; if none is found,
            // nothing happens. With 12 rows listed, the new member gets position 13.
            case "accepted" when ClanManager.GetRequestPlayerInfo(id) is { } applicant:
                ClanManager.AcceptRequest(applicant);
                mListMembersOrdered.Add(
                    AddMember(applicant, AllianceRanks.Soldier, mListMembersOrdered.Count + 1, contentPanel)
                );
                // Runs after the member's row is added, so that its filter hides that row while
                // the requests are showing.
                CloseRequest(id);
                break;
            case "denied":
                CloseRequest(id);
                break;
        }
    }

    protected override void OnEnable() => allianceManager.SyncTitle("members");

    protected override void OnStart()
    {
        if (!ClanManager.IsLoaded)
        {
            allianceManager.Close();
            return;
        }
        membersBtn.Clicked += () => SwitchTab(MembersTab.Members, initialized: true);
        requestsBtn.Clicked += () => SwitchTab(MembersTab.Requests, initialized: true);
        requestsMark.Show = ClanManager.HasPendingRequests();
        FillMembersAndRequests();
        SwitchTab(MembersTab.Members, initialized: false);
    }

    /// <summary>
    /// The row leaves the list before its object is destroyed, so that FilterTab does not go on to
    /// use it. An id without a row changes nothing.
    /// </summary>
    static void RemoveRow(List<AllianceMemberItem> rows, string id)
    {
        if (rows.Find(row => row._memberInfo.id == id) is { } found && rows.Remove(found))
            found.Object.Destroy();
    }

    void SetRank(string id, AllianceRanks rank) =>
        mListMembersOrdered.FindAll(row => row._memberInfo.id == id).ForEach(row => row.SetRank(rank));

    /// <summary>
    /// ClanManager drops the request before the mark is read again, and the filter puts up
    /// noRequests when the last row has gone.
    /// </summary>
    void CloseRequest(string id)
    {
        ClanManager.RemoveRequest(id);
        RemoveRow(mListRequestsOrdered, id);
        FilterTab(MembersTab.Requests);
        requestsMark.Show = ClanManager.HasPendingRequests();
    }
}
