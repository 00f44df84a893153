/*
 * Keeps two lists of rows, recommended and found, in one scroll and shows those of the selected
 * tab. OnStart sends the query whose answer brings both the pending request and the
 * recommendations; Search sends the one for found alliances. Answers come in through SyncUI, which
 * picks the handler by command name. The handlers share pendingTeamID: the alliance it names has
 * its own panel and is kept out of the lists.
 */
namespace Velkarin.Game.Social;

/// <summary>Recommended alliances, the search for others, and the player's pending request to join one.</summary>
public sealed class AllianceSearchManager : Component
{
    public enum SearchTab
    {
        Recommended,
        Search,
    }

    public AllianceManager allianceManager = null!;
    public SceneObject recommendedSelected = null!;
    public SceneObject searchSelected = null!;
    public SceneObject searchPanel = null!;
    public SceneObject pendingPanel = null!;
    public Label pendingClanName = null!;
    public Label pendingMembers = null!;
    public Image pendingEmblem = null!;
    public SceneObject elementsPanel = null!;
    public SceneObject emptyPanel = null!;
    public Label emptyText = null!;
    public SceneObject content = null!;
    public Button recommendedBtn = null!;
    public Button searchBtn = null!;
    public InputField searchInput = null!;
    public AllianceSearchItem template = null!;

    readonly List<AllianceSearchItem> mListSearch = [];
    readonly List<AllianceSearchItem> mListRecommended = [];
    SearchTab selectedTab;
    string? pendingTeamID;

    public void SwitchTab(SearchTab tab, bool firstTime)
    {
        if (!firstTime)
            App.PlayUI(AudioCommon.ui_general_click);
        selectedTab = tab;
        bool searching = tab == SearchTab.Search;
        searchSelected.SetActive(searching);
        recommendedSelected.SetActive(!searching);
        searchPanel.SetActive(searching);
        // On opening, no recommendations have arrived yet, so the empty panel is left as OnStart
        // set it instead of reporting that there are none.
        if (firstTime && !searching)
            return;

        if ((searching ? mListSearch : mListRecommended).Count == 0)
            ShowEmpty(searching ? "allianceNoResults" : "allianceNoRecommedations");
        else
        {
            ShowList();
            Filter(tab);
        }
    }

    public void Filter(SearchTab tab)
    {
        foreach (var row in mListSearch.Concat(mListRecommended))
            row.Object.SetActive(row._type == tab && !IsPending(row._allianceInfo));
    }

    public void Search()
    {
        // An empty box sends nothing. Otherwise the list gives way to the searching text, and the
        // old rows remain, hidden with their panel, until ShowResults destroys them.
        if (searchInput.Text == "")
            return;
        App.PlayUI(AudioCommon.ui_general_click);
        ClanManager.querySearchClan(searchInput.Text);
        ShowEmpty(TextKeys.AllianceSearching);
    }

    public static void CancelRequest() => ClanManager.queryCleanJoinRequest(silent: false);

    public void ShowAlliance(ClanExtraData info) => allianceManager.ShowingAlliance(info);

    public void CleanSearch()
    {
        // Only found rows go; the recommended ones stay for the other tab.
        mListSearch.ForEach(row => row.Object.Destroy());
        mListSearch.Clear();
    }

    public void SyncUI(string command, ServerRewards? sRewards)
    {
        switch (command)
        {
            case "GetClanRequestInfo" when sRewards is null:
                emptyText.Text = App.T(TextKeys.AllianceNoRecommedations);
                break;
            case "GetClanRequestInfo":
                // The pending alliance comes first: it sets pendingTeamID, which AddRows needs to
                // hide that alliance among the recommendations.
                ShowPending(sRewards.clan);
                ShowRecommended(sRewards.clanSearch);
                break;
            case "CleanJoinRequest" when sRewards is not null:
                OnRequestCleaned(stillPending: sRewards.clanJoinRequest?.status == "pending");
                break;
            case "SearchClan":
                ShowResults(sRewards?.clanSearch);
                break;
        }
    }

    protected override void OnEnable() => allianceManager.SyncTitle("find");

    protected override void OnStart()
    {
        recommendedBtn.Clicked += () => SwitchTab(SearchTab.Recommended, firstTime: false);
        searchBtn.Clicked += () => SwitchTab(SearchTab.Search, firstTime: false);
        emptyPanel.SetActive(true);
        template.Object.SetActive(false);
        SwitchTab(SearchTab.Recommended, firstTime: true);
        // A saved request that is pending sends its team id; any other status, or no request,
        // sends "none".
        ClanManager.queryGetClanRequestInfo(
            App.getSaveGame().getClanRequest() is { status: "pending" } request ? request.teamID : "none"
        );
    }

    /// <summary>
    /// Without the check for empty, an alliance with a null id would match while nothing is
    /// pending.
    /// </summary>
    bool IsPending(ClanExtraData alliance) => !string.IsNullOrEmpty(pendingTeamID) && alliance._id == pendingTeamID;

    void ShowPending(ClanManager.ClanData? alliance)
    {
        // With no alliance in the answer the saved request is dropped and the mark goes off, so
        // the next opening does not ask for it again.
        if (alliance is null)
        {
            App.getSaveGame().ResetClanJoinRequest();
            allianceManager.pendingRequest.Show = false;
            return;
        }
        pendingTeamID = alliance.teamId;
        pendingClanName.Text = string.IsNullOrEmpty(alliance.teamName) ? "None" : alliance.teamName;
        pendingMembers.Text = ClanManager.MemberCount(alliance.members?.Count ?? 0);
        if (alliance.extraData is { } details)
            pendingEmblem.Sprite = Util.getEmblemSprite(details.emblemID, hd: false);
        pendingPanel.SetActive(true);
    }

    void ShowRecommended(List<ClanExtraData>? alliances)
    {
        if (alliances is null)
            emptyText.Text = App.T(TextKeys.AllianceNoRecommendations);
        else
            AddRows(alliances, SearchTab.Recommended, mListRecommended);
    }

    void ShowResults(List<ClanExtraData>? alliances)
    {
        CleanSearch();
        // Search has already put up the empty panel, so only its text changes.
        if (alliances is null or [])
        {
            emptyText.Text = App.T(TextKeys.AllianceNoResults);
            return;
        }
        AddRows(alliances, SearchTab.Search, mListSearch);
        // AddRows deals with the new rows only; the filter also hides the recommended ones.
        Filter(SearchTab.Search);
    }

    void OnRequestCleaned(bool stillPending)
    {
        // Cleared before filtering, so that the row of that alliance can show again. The panel and
        // the mark go only when the backend no longer reports the request as pending.
        pendingTeamID = null;
        Filter(selectedTab);
        if (stillPending)
            return;
        pendingPanel.SetActive(false);
        allianceManager.pendingRequest.Show = false;
    }

    void AddRows(List<ClanExtraData> alliances, SearchTab tab, List<AllianceSearchItem> rows)
    {
        foreach (var alliance in alliances)
        {
            var row = template.AddCopy(content);
            row.Init(alliance, tab);
            row.allianceInfoBtn.Clicked += () => ShowAlliance(alliance);
            // OnStart switched the template off, so the visibility of each copy is set here.
            row.Object.SetActive(!IsPending(alliance));
            rows.Add(row);
        }
        ShowList();
    }

    void ShowList()
    {
        emptyPanel.SetActive(false);
        elementsPanel.SetActive(true);
    }

    void ShowEmpty(string textKey)
    {
        emptyText.Text = App.T(textKey);
        elementsPanel.SetActive(false);
        emptyPanel.SetActive(true);
    }
}
