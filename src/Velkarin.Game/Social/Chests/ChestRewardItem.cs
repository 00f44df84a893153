/*
 * Fills one row of the chest ladder. Init shows the heading for an alliance level or an arena
 * division, then adds a widget for each guaranteed reward and for each one that Arrange keeps of
 * the random pool. Both kinds are copies of one template in one container, and the template is
 * hidden after the last copy. A click on a widget goes to the chest manager.
 */
namespace Velkarin.Game.Social;

/// <summary>One season chest, with what it always holds and what it may hold.</summary>
public sealed class ChestRewardItem : Component
{
    public ChestRewardManager chestManager = null!;
    public Label chestLvlText = null!;
    public Label points = null!;
    public SceneObject pointsGO = null!;
    public Label chestGuaranteedText = null!;
    public SceneObject allianceTitlePanel = null!;
    public Image arenaDivision = null!;
    public Label arenaTitle = null!;
    public SceneObject arenaTitlePanel = null!;
    public Image chestIcon = null!;
    public SceneObject randomGO = null!;
    public SceneObject randomContent = null!;
    public Label randomText = null!;
    public RewardItemScript template = null!;

    /// <summary>A random pool as it is shown: the most desirable first, and each reward once.</summary>
    public static List<RewardItem> Arrange(IEnumerable<RewardItem> pool) =>
        [
            .. pool.OrderBy(item => item.key == "currency")
                .ThenBy(item => item is { key: "cube", sub: "XBasic" })
                .ThenBy(item => item.key == "token")
                .ThenByDescending(item => App.getHeroList().Item(item.sub)?.tier ?? 0)
                .ThenByDescending(item => item is { key: "cube", sub: "XPremium" })
                .DistinctBy(item =>
                    (item.key, item.sub, item.quantity, item.tier, item.evolve, item.runeInfo?.s, item.runeInfo?.p)
                ),
        ];

    /// <summary>
    /// The level counts from 1 for an alliance but from 0 for the arena, where it is the division.
    /// </summary>
    public void Init(string gameMode, int level, ChestRewards chest)
    {
        if (gameMode == "alliance")
            ShowAllianceLevel(level);
        else if (gameMode == "arena")
            ShowDivision(level);

        foreach (var reward in chest.guaranted ?? [])
            AddWidget(reward).guaranteed.SetActive(true);
        if (chest.random is { } pool)
        {
            // The number in the text is chest.items, not the size of the pool; Arrange may also
            // show fewer widgets than the pool has entries.
            randomText.Text = App.T(TextKeys.RewardsChestRandom).Replace("{quantity}", $"{chest.items}");
            Arrange(pool).ForEach(reward => AddWidget(reward));
        }
        template.Object.SetActive(false);
    }

    void ShowAllianceLevel(int level)
    {
        chestLvlText.Text = $"{App.T(TextKeys.Level)} {level}";
        // Level 1 has no level below it, so it shows the guaranteed text instead of points. Level
        // 3 shows getMaxPoints(2), the limit of the level below, as its threshold.
        pointsGO.SetActive(level != 1);
        chestGuaranteedText.Object.SetActive(level == 1);
        if (level != 1)
            points.Text = Util.getLocalNumber(ClanManager.Config.getMaxPoints(level - 1));
        allianceTitlePanel.SetActive(true);
        chestIcon.Sprite = Util.getChestSprite("alliance", level, hd: true);
    }

    void ShowDivision(int division)
    {
        arenaTitle.Text = App.T(TextKeys.SeasonDivision(division));
        arenaDivision.Sprite = Util.getDivisionBadge(division, lowRes: true);
        arenaTitlePanel.SetActive(true);
        // Pictures count against the divisions: division 0 takes picture 3, division 2 takes
        // picture 1.
        chestIcon.Sprite = Util.getChestSprite("arena", 3 - division, hd: true);
    }

    RewardItemScript AddWidget(RewardItem reward)
    {
        var widget = template.AddCopy(randomContent);
        widget.Init(reward);
        widget.button.Clicked += () => chestManager.onClick(widget);
        widget.quantity?.Object.SetActive(false);
        return widget;
    }
}
