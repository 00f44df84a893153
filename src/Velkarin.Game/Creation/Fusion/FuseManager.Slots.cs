namespace Velkarin.Game.Creation;

public sealed partial class FuseManager
{
    public const int Slots = CreationRules.FuseSlots,
        TopTier = HeroRules.TopTier;

    public Label hint = null!;
    public AudioClip? snd_fuseUnselect;

    /// <summary>The uid of the main hero, then those of the materials. Null or empty is a free slot.</summary>
    public string?[] heroesSelected = new string?[Slots];

    /// <summary>The first free slot, or -1.</summary>
    public int nextSelection;

    string MainUid => heroesSelected[0] ?? "";
    HeroSelectionItem? MainTile => TileOf(MainUid);
    List<string> MaterialUids => [.. heroesSelected.Skip(1).OfType<string>().Where(uid => uid != "")];
    List<HeroBasicInfo> Materials => [.. MaterialUids.Select(uid => TileOf(uid)?.heroInfo).OfType<HeroBasicInfo>()];

    /// <summary>Whether a hero of <paramref name="mainKey"/> is the main one, and one of <paramref name="materialKey"/>, when given, a material.</summary>
    public bool Holds(string mainKey, string? materialKey = null) =>
        MainTile?.heroInfo?.key == mainKey
        && (materialKey is null || Materials.Exists(hero => hero.key == materialKey));

    /// <summary>A tap on a tile, which raises Hero with the tile before this runs, or on its hero's model.</summary>
    public void OnHeroClick(HeroSelectionItem tile)
    {
        if (tile.Selected)
            Deselect(tile);
        else if (RefusalOf(tile) is { } refusal)
            Toast(refusal);
        else if (nextSelection == 0 && tile.heroInfo!.food)
        {
            Notices.Explain(TextKeys.Error, TextKeys.FuseFoodAsMain);
            return;
        }
        else if (nextSelection != -1)
        {
            Select(tile);
            SetNextSelectionAvailable();
        }
        RefreshOffer();
    }

    public void OnAvatarClick()
    {
        // The panel stays in reach during a result and in a lesson, and both count on the slots as they are.
        if (_heroTouchDisabled || Tutorial.isActive())
            return;
        DeselectAll(keepMainHero: false);
        SetNextSelectionAvailable();
        RefreshOffer();
    }

    public void DeselectAll(bool keepMainHero)
    {
        var kept = keepMainHero && MainUid != "" ? MainUid : null;
        if (kept is null && !infoAnimator.IsIn("Exit"))
        {
            ShowInformation(false);
            LockHeroes(null, false);
        }
        foreach (var tile in mHeroSelectionDictionary.Values)
            Mark(tile, tile.uid == kept);
        foreach (var uid in mHeroModelDictionary.Keys.Where(uid => uid != kept).ToList())
            RemoveModel(uid);
        heroesSelected = new string?[Slots];
        heroesSelected[0] = kept;
    }

    public void SetNextSelectionAvailable()
    {
        nextSelection = Array.FindIndex(heroesSelected, string.IsNullOrEmpty);
        DisableHeroes(nextSelection != 0);
        if (nextSelection != -1)
            hint.Text = App.T(nextSelection == 0 ? TextKeys.FuseHintMain : TextKeys.FuseHintMaterial);
    }

    static void Toast(string textKey) => ToastManager.Show(App.T(textKey), isNegative: true);

    static void Mark(HeroSelectionItem tile, bool selected)
    {
        tile.Selected = selected;
        tile.highlight.SetActive(selected);
    }

    string? RefusalOf(HeroSelectionItem tile) =>
        isFullyMax(tile) ? "fuseSkillsMaxLvl"
        : tile.DefenderLock ? ErrorKeys.FuseDefenderLocked
        : tile.FavLock ? ErrorKeys.FuseFavLocked
        : null;

    /// <returns>The loading of the hero's model.</returns>
    Sequence Select(HeroSelectionItem tile)
    {
        tile.selectedPosition = nextSelection;
        heroesSelected[nextSelection] = tile.uid;
        Mark(tile, true);
        if (nextSelection == 0)
        {
            LockHeroes(tile, true);
            InitFuseInfo(tile, deactivateNext: false, evolving: false, fuseResult: false);
            ShowInformation(true);
        }
        return Run(iLoadModel(tile, nextSelection));
    }

    void Deselect(HeroSelectionItem tile)
    {
        App.PlaySound(snd_fuseUnselect);
        if (tile.selectedPosition == 0)
            DeselectAll(keepMainHero: false);
        else
        {
            heroesSelected[tile.selectedPosition] = null;
            Mark(tile, false);
            RemoveModel(tile.uid);
        }
        SetNextSelectionAvailable();
    }

    void RefreshOffer()
    {
        UpdateButtons();
        UpdateFuseInfo();
    }
}
