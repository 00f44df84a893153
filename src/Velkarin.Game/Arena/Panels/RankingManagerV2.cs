/*
 * Runs the leaderboard tabs, each described by a RankDataView in rankData. SetTab shows one tab
 * and either draws the stored ranking or empties the tab and requests a new one. Answers reach
 * Init through OnNetworkRewards, and Init stores the list and has Fill build the rows. isFilled
 * links the two sides: Init leaves a filled tab's rows alone, and a request sent by SetTab clears
 * the flag. ShowOnly keeps one of the searching, main and error panels visible.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Arena;

/// <summary>The leaderboards, on the arena's screen and in the alliance's window.</summary>
public sealed class RankingManagerV2 : Component
{
    const int MaxAge = 30;

    public List<RankDataView> rankDataDef = [];
    public SceneObject searchingPanel = null!;
    public SceneObject mainPanel = null!;
    public SceneObject errorPanel = null!;
    public SceneObject? noResult;
    public readonly Dictionary<RankType, RankDataView> rankData = [];

    public void Initialize()
    {
        // Gives each type a bare view first, so lookups succeed even for a type that rankDataDef
        // leaves out; the loop below then puts the defined views in place.
        foreach (var type in Enum.GetValues<RankType>())
            rankData[type] = new() { rankType = type };
        foreach (var view in rankDataDef)
        {
            rankData[view.rankType] = view;
            (view.isFilled, view.mRankingDictionary, view.mUserDictionary) = (false, [], []);
            view.itemTemplate?.SetActive(false);
        }
    }

    public void OpenTab(RankType tab)
    {
        errorPanel.SetActive(false);
        Object.SetActive(true);
        SetTab(tab);
    }

    public void SetTab(int tab) => SetTab((RankType)tab);

    public void SetTab(RankType rt)
    {
        noResult?.SetActive(false);
        // A number cast from the int overload may be no known type; the tabs then stay as they
        // are.
        if (!rankData.TryGetValue(rt, out var chosen))
            return;
        foreach (var view in rankData.Values)
        {
            view.tabSelected?.SetActive(view == chosen);
            view.panel?.SetActive(view == chosen);
        }
        errorPanel.SetActive(false);
        mainPanel.SetActive(true);
        // The tag carries the type, for example getRanking_Top50, so the age of each ranking is
        // checked separately.
        var (network, tag) = (App.getNetworkManager(), $"getRanking_{rt}");
        if (!network.checkSendOptimized(MaxAge, ArenaShared.EventKey, tag))
        {
            // The stored list is recent enough. If the tab is already filled, Init only brings the
            // main panel back.
            Init(rt, ArenaShared.Record.GetRankingByClass(rt));
            return;
        }
        Reset(rt);
        // Clearing the flag lets the coming answer past the check in Init.
        if (network.queryEventOptimized(MaxAge, ArenaShared.EventKey, ArenaShared.Command(tag, $"{rt}"), tag, .01f))
            chosen.isFilled = false;
    }

    public void OnNetworkRewards(ServerRewards? serverRewards)
    {
        // A failure while drawing is logged and goes no further, but it also skips the rankings
        // that come after it in this block.
        try
        {
            if (serverRewards?.ranking is { } top)
                Init(RankType.Top50, top);
            if (serverRewards?.ranking_MyRank is { } nearby)
                Init(RankType.MyRank, nearby);
            if (serverRewards?.ranking_TopAlliances is { } alliances)
                Init(RankType.TopAlliances, alliances);
        }
        catch (Exception failure)
        {
            Log.Warning($"ERROR parsing network leaderboards...\n{failure}");
        }
    }

    public void Init(RankType rt, List<ArenaPlayerInfo> ranking)
    {
        if (!rankData.TryGetValue(rt, out var view))
            return;
        // Guards against building the rows a second time when a list arrives for a tab that
        // already has them.
        if (!view.isFilled)
        {
            ArenaShared.Record.SetRankingByClass(rt, ranking);
            Reset(rt);
            // Without the player's own arena card the list is stored but not drawn. isFilled then
            // stays false, so a later call can still draw it.
            if (ArenaShared.Record.data.info is not null)
                Fill(view, ranking);
        }
        if (ranking.Count == 0)
            noResult?.SetActive(true);
        // Reset has left the searching panel on, so this is needed even when no row was added.
        ShowOnly(mainPanel);
    }

    public void Reset(RankType rt)
    {
        if (!rankData.TryGetValue(rt, out var view))
            return;
        Log.Info($"RESET RANK:{rt}");
        noResult?.SetActive(false);
        // Spares the first child and the template. ToList takes a copy first, because discarding
        // rows may change the collection being walked. A tab without content gives an empty list.
        foreach (var row in view.rankingContent?.Children.Skip(1).Where(row => row != view.itemTemplate).ToList() ?? [])
            RuntimePopups.Discard(row);
        ShowOnly(searchingPanel);
        // Both dictionaries point at the rows just discarded and have to be emptied with them.
        view.mRankingDictionary.Clear();
        view.mUserDictionary.Clear();
    }

    public void ShowErrorMessage() => ShowOnly(errorPanel);

    public void OnAvatarUpdated(string userID, Sprite picture)
    {
        try
        {
            // The same player can stand in several rankings, so each tab is searched.
            foreach (var view in rankData.Values)
                view.mUserDictionary.GetValueOrDefault(userID)?.Sprite = picture;
        }
        catch (Exception failure)
        {
            Log.Warning($"Unable to update UserID:{userID}\n{failure}");
        }
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable() => App.NotifyOverlay("open", "ranking");

    protected override void OnDisable() => App.NotifyOverlay("close", "ranking");

    static RankingItemScript AddRow(RankDataView view, ArenaPlayerInfo entry)
    {
        // An entry without an ID is kept under the empty key, as a dictionary key can't be null.
        var row = view.mRankingDictionary[entry.userID ?? ""] = view.rankingContent!.AddCopy<RankingItemScript>(
            view.itemTemplate!
        );
        row.Init(entry);
        // Only the first row of an ID goes on to fetch a picture; a row without an ID, or one
        // whose ID is already registered, returns here.
        if (string.IsNullOrEmpty(entry.userID) || !view.mUserDictionary.TryAdd(entry.userID, row.avatar))
            return row;
        // An alliance's emblem is set directly, while a player's picture is queried and comes in
        // through OnAvatarUpdated.
        if (entry.isClan)
            row.avatar.Sprite = Util.getEmblemSprite(entry.emblemID);
        else
            App.getAvatarCache().QueryAvatarInfo(entry.userID, entry.avatar);
        return row;
    }

    static IEnumerator<Wait> iFocus(RankDataView view, RankingItemScript row)
    {
        // Waits a frame after the rows were added before scrolling. A Reset in the meantime may
        // have discarded the row, hence the check that follows.
        yield return Wait.Frame;
        if (row.IsAlive())
            view.scrollFocus?.CenterOnItem(row.Object.Box!);
    }

    void Fill(RankDataView view, List<ArenaPlayerInfo> ranking)
    {
        var rows = ranking.ConvertAll(entry => AddRow(view, entry));
        // Scrolls to the player's own row, the last one if several are marked. While the component
        // isn't running, the rows are built without scrolling.
        if (rows.FindLast(row => row.isMyScore) is { } mine && IsRunning)
            Run(iFocus(view, mine));
        // Set only after all rows exist: if building them throws, the tab still counts as unfilled
        // and the next list is drawn.
        view.isFilled = true;
    }

    void ShowOnly(SceneObject shown)
    {
        foreach (var panel in (SceneObject[])[searchingPanel, mainPanel, errorPanel])
            panel.SetActive(panel == shown);
    }
}
