/*
 * Draws one plate of a lineup from three sources: a hero's basic info, a roster tile that was
 * picked, or a mission's enemy. The enemy form runs the basic one first and then adjusts the
 * result. Whether the plate is filled is held by its two markers, which MarkFilled switches
 * together and IsFilled and IsEmpty read. Deselect returns the plate to its empty look.
 */
namespace Velkarin.Game.Heroes;

/// <summary>One slot of a lineup: empty, or filled with an owned hero or an enemy.</summary>
public sealed class HeroSelectedItem : HeroTileBase
{
    static readonly Vector2 EnemyShadowOffset = new(-14, -14.2f);

    public bool isEnemy;
    public Box shadowPlatform = null!;

    /// <summary>The filled marker.</summary>
    public SceneObject? selected;

    /// <summary>The empty marker.</summary>
    public SceneObject? nonSelected;
    public SceneObject particle = null!;
    public SceneObject? bossParticle;

    // The plate's button takes its taps and long presses, so these references of other layouts stay unset here.
    public SceneObject? touchArea;
    public SceneObject? highlightSpot;
    public Action? onClick;
    public Action? onLongPress;
    public int evolve;

    bool _friend;

    public bool Friend
    {
        get => _friend;
        set => _friend = value;
    }

    /// <summary>
    /// Both read the markers themselves, so a plate that lacks a marker gives false for that
    /// question.
    /// </summary>
    public bool IsFilled => selected is { ActiveSelf: true };
    public bool IsEmpty => nonSelected is { ActiveSelf: true };

    public void Init(HeroBasicInfo info, bool onlyTier)
    {
        hpSlider.Object.SetActive(false);
        // Set before the stars are drawn, because InitStars takes the star's picture from
        // heroInfo. With onlyTier the markers, icon and key stay as they were.
        heroInfo = info;
        if (onlyTier)
        {
            InitStars(info.tier);
            return;
        }
        MarkFilled(true);
        (key, evolve) = (info.key, info.evolve);
        icon.Sprite = Util.getHeroSprite(info, "icon");
        level?.Text = info.level.ToString();
        Util.SetSubstancePanel(key, sustance);
        sustance.Object.SetActive(sustance.Sprite is not null);
        ShowRank(info.tier);
        disabled?.Sprite = icon.Sprite;
    }

    /// <summary>
    /// Takes over the pictures and level text that the tile already shows instead of looking them
    /// up again.
    /// </summary>
    public void Init(HeroSelectionItem item, bool showClickFeedback)
    {
        hpSlider.Object.SetActive(false);
        (heroInfo, uid, key) = (item.heroInfo, item.uid, item.key);
        MarkFilled(true);
        Object.Name = uid;
        icon.Sprite = item.iconMini.Sprite;
        level?.Text = item.level?.Text ?? "";
        sustance.Sprite = item.sustance.Sprite;
        ShowRank(heroInfo?.tier ?? 0);
        // The HP setter shows the bar and marks a value of 0 or less as dead. A tile without a bar
        // may hold -1 for unknown health, which would look dead here, so it is passed over.
        if (item.hpSlider.Object.ActiveSelf)
            HP = item.hp;
        if (!showClickFeedback)
            return;
        // A copy is played, so the plate's own particle remains as the pattern for the next
        // selection.
        particle.Copy(particle.Parent).SetActive(true);
        animator.SetTrigger("Selected");
        button.Interactable = true;
    }

    public void Init(MissionEnemy infoEnemy)
    {
        Init(new HeroBasicInfo(infoEnemy), onlyTier: false);
        icon.Object.LocalScale = Vector3.One;
        shadowPlatform.Offset = EnemyShadowOffset;
        // Replaces the level text that the basic form has just written.
        level?.Text = infoEnemy.level.ToString();
        if (infoEnemy.boss)
        {
            if (bossParticle is null)
                return;
            bossParticle.SetActive(true);
        }
        // Mirrors the shadow by multiplying its present scale, so it depends on being applied
        // once: x goes from 1 to -1, and a second call would bring it back to 1.
        shadowPlatform.Object.LocalScale *= new Vector3(-1, 1, 1);
    }

    /// <summary>
    /// heroInfo, uid and key keep their old values, so ask IsEmpty, not these fields, whether the
    /// slot is free.
    /// </summary>
    public void Deselect()
    {
        Friend = false;
        MarkFilled(false);
        hpSlider.Object.SetActive(false);
        button.Interactable = false;
        SetAllowProgress(false);
    }

    /// <summary>Plates have no highlight of their own.</summary>
    public void SetSelectionHighlight(bool m) { }

    void MarkFilled(bool filled)
    {
        selected?.SetActive(filled);
        nonSelected?.SetActive(!filled);
    }
}
