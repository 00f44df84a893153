/*
 * Keeps one tile for each hero on offer and finds it by uid for the rest of the class. FillRoster
 * and OnMarketReply both build tiles through AddTile, which registers them and sends their clicks
 * to OnHeroClick. Choosing a main hero puts up the locks through LockHeroes, after which
 * SetNextSelectionAvailable calls DisableHeroes, which looks at the locks then showing.
 */
namespace Velkarin.Game.Creation;

public sealed partial class FuseManager
{
    public ScrollView scrollEx = null!;
    public SceneObject heroesContent = null!;
    public SceneObject templateHeroSelectionItem = null!;
    public SceneObject? progressBarPanel;

    /// <summary>
    /// Consumed materials stay here until iUpdateMainHero removes them, so their cards can still be
    /// read while the fusion plays.
    /// </summary>
    public readonly Dictionary<string, HeroSelectionItem> mHeroSelectionDictionary = [];

    /// <summary>Shows or hides the locks of defenders and favourites, on every tile but one.</summary>
    public void LockHeroes(HeroSelectionItem? except, bool locked)
    {
        // With no exception given, the uid compared is null and all tiles are taken.
        foreach (var tile in mHeroSelectionDictionary.Values.Where(tile => tile.uid != except?.uid))
        {
            // Being a defender comes first: a favourite that also defends gets only the defender
            // lock, and RefusalOf answers accordingly.
            if (IsDefender(tile.uid))
                tile.DefenderLock = locked;
            else if (tile.heroInfo?.locked == 1)
                tile.FavLock = locked;
        }
    }

    /// <summary>
    /// The argument is false only while the main slot is the next to fill.
    /// </summary>
    public void DisableHeroes(bool disable)
    {
        foreach (var tile in mHeroSelectionDictionary.Values)
            if (tile.locked.Object.ActiveSelf && !tile.Selected && !isFullyMax(tile))
                tile.Disabled = disable;
    }

    /// <summary>Whether the hero has nothing left to gain.</summary>
    public bool isFullyMax(HeroSelectionItem tile) =>
        tile.heroInfo is { tier: >= TopTier } card && card.isMaxLevel() && Save.areSkillsMax(tile.uid);

    static bool IsDefender(string uid) => Save.GetDefenders()?.Contains(uid) == true;

    /// <summary>
    /// A dictionary refuses a null key, so null is looked up as an empty uid.
    /// </summary>
    HeroSelectionItem? TileOf(string? uid) => mHeroSelectionDictionary.GetValueOrDefault(uid ?? "");

    void FillRoster()
    {
        foreach (var (uid, hero) in Save.getSavedHeroesInfo())
            if (AddTile(uid, hero) is { } tile && IsDefender(uid))
                tile.SetDefenderLockSprite();
    }

    HeroSelectionItem? AddTile(string uid, SavedHeroInfo hero)
    {
        var tile = templateHeroSelectionItem.Copy(heroesContent).Get<HeroSelectionItem>()!;
        tile.Object.SetActive(true);
        // The lesson is checked once, as the tile is made; ResetScene allows the long press again
        // when a lesson ends.
        if (tile.Get<ButtonProgress>() is { } press)
            (press.disabled, press.progressPanel, press.contentPanel) = (
                Tutorial.isActive(),
                progressBarPanel,
                heroesContent
            );
        // A refused hero leaves no tile, click handler or dictionary entry, and callers must
        // expect null.
        if (!tile.Init(uid, hero, showLock: true))
        {
            RuntimePopups.Discard(tile.Object);
            return null;
        }
        tile.button.Clicked += () => OnHeroClick(tile);
        tile.button.Raises(Events.Hero, () => tile.Object);
        tile.Object.Name = ControlNames.HeroTile(hero.key);
        return mHeroSelectionDictionary[uid] = tile;
    }

    void OnMarketReply(NetworkManager.NetworkResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error))
        {
            Notices.Error(TextKeys.Market, response.Error);
            return;
        }
        foreach (var (uid, hero) in Util.JSON_Deserialize<ServerRewards>(response.Data)?.heroes ?? [])
        {
            if (AddTile(uid, hero) is not { } tile)
                continue;
            // The list's first child is its template.
            tile.Object.SiblingIndex = Save.getSortHeroIndex(uid) + 1;
            (tile.HP, tile.canSelectLocked) = (100, false);
        }
    }

    IEnumerator<Wait> iMoveTo(Box tile)
    {
        const int Steps = 10;
        var list = heroesContent.Box!;
        var start = list.Offset;
        // Keeps the list's edges from being pulled inside the canvas. With a canvas of 800, a list
        // of 2000 and tiles 100 wide, offset 500 gives -400, offset 1900 stops at -1200 and offset
        // 0 gives 0.
        var to = start with
        {
            X = Math.Min(Math.Max(tile.Width - tile.Offset.X, fuseCanvas.Object.Box!.Width - list.Width), 0),
        };
        for (var step = 0; step < Steps; step++)
        {
            // Samples the middle of each step, from 0.05 to 0.95 of the way.
            list.Offset = Vector2.Lerp(start, to, (step + .5f) / Steps);
            yield return Wait.Frame;
        }
    }
}
