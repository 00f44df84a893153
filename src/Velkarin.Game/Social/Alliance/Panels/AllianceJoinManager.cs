/*
 * Shows an alliance picked by the player in two tabs. UpdateInfo fills the info tab and opens the
 * panel; the members tab reads ClanManager's store of fetched alliances. If that has no members,
 * ShowMembers asks for them and shows a searching text, and SyncUI stores the answer and calls
 * ShowMembers again. Join and Report act on the alliance last given to UpdateInfo.
 */
namespace Velkarin.Game.Social;

/// <summary>Another alliance's details and members, with the way to join or report it.</summary>
public sealed class AllianceJoinManager : AllianceRosterPanel
{
    public enum JoinTab
    {
        Info,
        Members,
    }

    public SceneObject infoSelected = null!;
    public SceneObject membersSelected = null!;
    public Button infoBtn = null!;
    public Button membersBtn = null!;
    public SceneObject infoPanel = null!;
    public SceneObject membersPanel = null!;
    public SceneObject elementsPanel = null!;
    public Label searchingText = null!;
    public SceneObject content = null!;
    public Image emblem = null!;
    public Label pointsText = null!;
    public Label allianceName = null!;
    public Label allianceMembers = null!;
    public Label allianceType = null!;
    public Label allianceMsg = null!;

    readonly List<AllianceMemberItem> mListMembers = [];
    /// <summary>
    /// Set by UpdateInfo, which must run before the members tab, Join or Report is used.
    /// </summary>
    ClanExtraData _allianceInfo = null!;

    /// <summary>The alliance whose member rows exist.</summary>
    string? _lastIdShown;

    public void UpdateInfo(ClanExtraData info)
    {
        _allianceInfo = info;
        emblem.Sprite = Util.getEmblemSprite(info.emblemID, hd: true);
        pointsText.Text = Util.getLocalNumber(info.points);
        allianceName.Text = info.teamName ?? "";
        allianceMembers.Text = ClanManager.MemberCount(info.cachedMembers);
        allianceType.Text = ClanManager.AdmissionText(info.mode);
        allianceMsg.Text = info.info ?? "";
        Object.SetActive(true);
        SwitchTab(JoinTab.Info, initialized: false);
    }

    /// <summary>
    /// Pass false for initialized when code switches the tab, as UpdateInfo does, so that no click
    /// sound plays.
    /// </summary>
    public void SwitchTab(JoinTab tab, bool initialized)
    {
        if (initialized)
            App.PlayUI(AudioCommon.ui_general_click);
        bool showMembers = tab == JoinTab.Members;
        membersSelected.SetActive(showMembers);
        membersPanel.SetActive(showMembers);
        infoSelected.SetActive(!showMembers);
        infoPanel.SetActive(!showMembers);
        if (showMembers)
            ShowMembers();
    }

    public void ShowMembers()
    {
        // Never fetched (null) and fetched but empty are treated alike: both lead to a new
        // request.
        var members = ClanManager.getAllianceMembers(_allianceInfo._id) ?? [];
        elementsPanel.SetActive(members.Count > 0);
        searchingText.Object.SetActive(members.Count == 0);
        if (members.Count == 0)
        {
            ClanManager.queryGetClanMembers(_allianceInfo._id);
            searchingText.Text = App.T(TextKeys.AllianceSearchingMembers);
        }
        else if (_lastIdShown != _allianceInfo._id)
        {
            // Reached only when the rows belong to another alliance or none exist yet; returning
            // to the same alliance keeps its rows. The old ones must go first, or both sets would
            // be listed.
            CleanMembers();
            _lastIdShown = _allianceInfo._id;
            mListMembers.AddRange(AddMembers(members, content));
        }
    }

    public void SyncUI(string command, ServerRewards? sRewards)
    {
        if (command != "GetClanMembers")
            return;
        // The answer needs an id to be stored under, and a complete roster, because ranking reads
        // owner and officers. Anything less shows the error text.
        if (sRewards?.clan is { teamId: { } id } alliance && ClanManager.HasRoster(alliance))
        {
            // A record already stored under this id is kept. ShowMembers looks up the alliance on
            // display, which need not be the one just answered.
            ClanManager.mAllianceInfoDict.TryAdd(id, alliance);
            ShowMembers();
        }
        else
            searchingText.Text = App.T(TextKeys.AllianceSearchingMembersError);
    }

    public override void ShowMemberInfo(AllianceMemberItem row) =>
        PlayerDetailInfo.Open(["playerInfo", row._memberInfo.id]);

    public void Report() => ReportManager.Open(_allianceInfo._id, _allianceInfo.teamName);

    public void Join()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        ClanManager.queryJoinClan(_allianceInfo._id);
        // Copies only emblem and name, so the popup for a pending request can still name this
        // alliance after the panel has moved to another.
        ClanManager.tempRequestInfo = new(_allianceInfo.emblemID, _allianceInfo.teamName);
    }

    public void CleanMembers()
    {
        // Destroys the row objects before the list that refers to them is emptied.
        mListMembers.ForEach(row => row.Object.Destroy());
        mListMembers.Clear();
    }

    protected override void OnEnable() => allianceManager.SyncTitle("join");

    protected override void OnStart()
    {
        // Handlers are added once at start, and pass true so that a player's click is heard.
        infoBtn.Clicked += () => SwitchTab(JoinTab.Info, initialized: true);
        membersBtn.Clicked += () => SwitchTab(JoinTab.Members, initialized: true);
        template.Object.SetActive(false);
    }
}
