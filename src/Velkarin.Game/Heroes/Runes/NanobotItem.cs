/*
 * Binds a rune to an icon widget, used both for inventory tiles and for a hero's slots. Init swaps
 * the empty and filled looks, keeps the rune and draws its stars, image and level. The kept rune
 * lets OnEnable write the level again after OnDisable has cleared it.
 */
namespace Velkarin.Game.Heroes;

/// <summary>A rune's icon: its stone, set, stars and level.</summary>
public sealed class NanobotItem : Component
{
    static readonly Color[] RarityColours =
    [
        Color.White,
        Constants.MAGIC_RUNE,
        Constants.RARE_RUNE,
        Constants.EPIC_RUNE,
        Constants.LEGEND_RUNE,
    ];

    public Image icon = null!;
    public ButtonEx button = null!;
    public Label? level;
    public bool shortModeLevel;
    public Image type = null!;
    public SceneObject highlight = null!;
    public SceneObject? starContent;
    public SceneObject? empty;
    public SceneObject? filled;
    public SavedRuneInfo? runeInfo;

    /// <summary>The slot that the widget stands for, if any.</summary>
    public int pos = -1;

    public void Init(SavedRuneInfo? rune, bool setHighlight = false)
    {
        empty?.SetActive(rune is null);
        filled?.SetActive(rune is not null);
        runeInfo = rune;
        // A null rune only switches the two looks; the image and label keep their last content.
        if (rune is null)
            return;
        if (starContent is not null)
            TierStars.Show(starContent, rune.t, null);
        SetNanoImage(rune);
        ShowLevel();
        // Rarity is the number of options less one: three options give index 2, RARE_RUNE. No
        // options, or more than five, leave the colour alone.
        if (rune.o?.Length - 1 is { } rarity and >= 0 && rarity < RarityColours.Length)
            level?.Color = RarityColours[rarity];
    }

    public void SetNanoImage(SavedRuneInfo rune) => Util.setNanobot(icon, type, rune);

    public void SetLevelText(string text) => level?.Text = text;

    protected override void OnEnable() => ShowLevel();

    protected override void OnDisable() => SetLevelText("");

    protected override void OnDestroy() => SetLevelText("");

    void ShowLevel()
    {
        if (runeInfo is { } rune)
            SetLevelText(shortModeLevel ? $"L{rune.l}" : $"{App.T(TextKeys.Level)} {rune.l}");
    }
}
