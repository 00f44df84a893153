/*
 * Lists a mission's possible drops as tiles copied from a template. Show finds or makes the popup
 * and calls Init, which takes the rewards and the chapter's rune through Tiles and adds a tile for
 * each result. Close empties the container but spares the template, so the popup can be filled
 * again. A tap on a tile goes to infoModal.
 */
namespace Velkarin.Game.Campaign;

/// <summary>What a mission can drop, the most valuable first. A tap on a tile explains it.</summary>
public sealed class DropInfoModal : Component
{
    public const string TemplatePath = "UI/Windows/Map/DropInfoModal";

    const string Name = "DropInfoModal";
    const int AnyQuality = -1,
        LastRuneSlot = 5;

    public SceneObject instances = null!;
    public InfoModal infoModal = null!;
    public SceneObject? template;

    public static DropInfoModal Show(IEnumerable<MissionReward>? rewards, string levelKey, SceneObject? sender)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        App.NotifyOverlay("open", Name);
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.info, "rewards");
        var modal = RuntimePopups.FindOrMake<DropInfoModal>(Name, TemplatePath);
        modal.Init(rewards, levelKey);
        return modal;
    }

    public static SceneObject? Find() => RuntimePopups.FindObject(Name);

    public static bool FindAndClose()
    {
        if (Find() is not { } root)
            return false;
        root.GetInChildren<DropInfoModal>()?.Close();
        RuntimePopups.Discard(root);
        return true;
    }

    /// <summary>The drops to show, in order, each with its crystal quality or -1.</summary>
    public static IEnumerable<(MissionReward Drop, int Quality)> Tiles(
        IEnumerable<MissionReward>? rewards,
        string levelKey
    ) =>
        from drop in (rewards ?? []).Concat(ChapterRune(levelKey)).OrderByDescending(Worth)
        where drop.key != "tower" && drop.sub != "energy"
        from quality in Qualities(drop)
        select (drop, quality);

    /// <summary>
    /// Only adds tiles; removing them is left to Close. QuickLootManager calls this directly on the
    /// modal it holds. With null rewards the chapter's rune can still appear.
    /// </summary>
    public void Init(IEnumerable<MissionReward>? rewards, string levelKey)
    {
        foreach (var (drop, quality) in Tiles(rewards, levelKey))
        {
            var tile = template!.Copy(instances).Get<RewardItemScript>()!;
            tile.Object.SetActive(true);
            tile.Init(drop, quality);

            // Only the backend knows the chance of the chapter's rune.
            tile.chanceText?.Enabled = drop.p > 0;
            tile.button?.Clicked += Bind.To(onClick, tile);
        }
    }

    public void onClick(RewardItemScript tile) => infoModal.Explain(tile);

    public void Close()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        Util.DeleteChilds(instances, template);
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (template is null)
            Log.Warning("DropInfoModal - Template NOT found (RewardItem)");
        template?.SetActive(false);
    }

    /// <summary>Each of a chapter's first six missions drops the rune of its own slot.</summary>
    static MissionReward[] ChapterRune(string levelKey)
    {
        if (App.getChapterList().getChapterRuneReward(levelKey) is not { } rune)
            return [];
        // The third part of the key is the mission's number: "a-2-4" adds "-4" to the rune's key,
        // while "a-2-6" is past the last slot and gives the bare key. A key without a third part
        // counts as slot 0.
        var number = levelKey.Split('-').ElementAtOrDefault(2) ?? "0";
        var hasSlot = Parsing.TryInt(number, out var mission) && mission is >= 0 and <= LastRuneSlot;
        return [new() { key = "rune", sub = hasSlot ? $"{rune.key}-{mission}" : rune.key }];
    }

    /// <summary>
    /// Tuples compare item by item and true ranks above false, so the descending sort puts runes
    /// first, then XPremium cubes, heroes that are not basic, higher tiers and XBasic cubes. Equal
    /// drops keep their given order, as the sort is stable.
    /// </summary>
    static (bool, bool, bool, int, bool) Worth(MissionReward drop)
    {
        var hero = drop.key == "hero" ? App.getHeroList().Item(drop.sub) : null;
        return (
            drop.key == "rune",
            drop is { key: "cube", sub: "XPremium" },
            hero?.isBasic() == false,
            hero?.tier ?? 0,
            drop is { key: "cube", sub: "XBasic" }
        );
    }

    /// <summary>
    /// Position 0 holds the chance of quality 1, and the best quality comes first: chances of 0.5,
    /// 0 and 0.2 give 3, then 1. A crystal whose chances are all 0 gets no tile.
    /// </summary>
    static IEnumerable<int> Qualities(MissionReward drop) =>
        drop is { key: "crystal", qualityChance: { } chances }
            ? Enumerable.Range(1, chances.Length).Where(quality => chances[quality - 1] > 0).Reverse()
            : [AnyQuality];
}
