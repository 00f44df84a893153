/*
 * Draws one roster tile from a saved hero or a mission's enemy. Both Init forms lead to
 * _UpdateFromHeroInfo, which fills the pictures, level and rank; the saved form then applies the
 * hero's lock. SetLock and the inherited Disabled both end in Dim, so the last of them to run
 * decides how grey the tile looks.
 */
namespace Velkarin.Game.Heroes;

/// <summary>One owned hero, or an enemy, in a scrolling roster.</summary>
public sealed class HeroSelectionItem : HeroTileBase
{
    public Image iconMini = null!;
    public Image locked = null!;
    public SceneObject panel = null!;
    public SceneObject highlight = null!;
    public SceneObject selectedGO = null!;
    public SceneObject? newMark;
    public SceneObject buffStatus = null!;
    public Label buffText = null!;
    public TextGradient buffGradient = null!;

    /// <summary>The slot that the hero occupies; kept by the screen that selects it.</summary>
    public int selectedPosition;

    /// <summary>Whether a locked hero still looks selectable.</summary>
    public bool canSelectLocked = true;
    public Color disabledColor = new(.3f, .3f, .3f, 0);

    Color _enabledColor;
    bool selected;
    bool _defenderLock;
    bool _favLock;

    public bool Selected
    {
        get => selected;
        set => selectedGO.SetActive(selected = value);
    }

    /// <summary>
    /// DefenderLock and FavLock each remember their own value but share one lock picture through
    /// SetLock, so the one set last decides what is seen.
    /// </summary>
    public bool DefenderLock
    {
        get => _defenderLock;
        set => SetLock(_defenderLock = value);
    }

    public bool FavLock
    {
        get => _favLock;
        set => SetLock(_favLock = value);
    }

    /// <summary>
    /// Subtracts disabledColor channel by channel: a white badge becomes .7, .7, .7 and, as the
    /// subtracted alpha is 0, keeps its alpha of 1.
    /// </summary>
    Color DarkenedBadge =>
        new(
            _enabledColor.R - disabledColor.R,
            _enabledColor.G - disabledColor.G,
            _enabledColor.B - disabledColor.B,
            _enabledColor.A - disabledColor.A
        );

    /// <returns>False for a hero that the catalogue does not know.</returns>
    public bool Init(string _uid, SavedHeroInfo? info, bool showLock)
    {
        // Must come first, since UpdateInfo passes uid on when it creates the hero's info. Without
        // a saved hero only the uid and the new mark are updated.
        uid = _uid;
        if (info is not null)
        {
            if (!UpdateInfo(info))
                return false;
            // Switches off the image, while SetLock switches its object, so a later SetLock alone
            // does not make the lock visible.
            if (!showLock)
                locked.Enabled = false;
            // Marks the health as unknown. A plain 0 would make the Disabled setter keep the tile
            // disabled even when given false.
            hp = -1;
        }
        newMark?.SetActive(App.getSaveGame().getNewHeroesUIDS().uids().Contains(uid));
        return true;
    }

    public bool Init(MissionEnemy infoEnemy)
    {
        // heroInfo is replaced before the call, because the method only fills it when null and
        // would otherwise take the level from an earlier hero.
        _UpdateFromHeroInfo(heroInfo = new(infoEnemy));
        return true;
    }

    public bool UpdateInfo(SavedHeroInfo? info)
    {
        if (info is null)
            return false;
        heroInfo = new();
        // On failure the tile's pictures stay as they were, but heroInfo is already the new
        // object.
        if (!heroInfo.Create(info, uid))
            return false;
        _UpdateFromHeroInfo(heroInfo);
        // Runs after the update, which records the badge colour that dimming starts from.
        SetLock(info.locked == 1);
        return true;
    }

    public void _UpdateFromHeroInfo(HeroBasicInfo info)
    {
        // An existing heroInfo is kept, and the level, star picture and top-level mark come from
        // it, while the icons and the number of stars come from info.
        heroInfo ??= info;
        key = info.key;
        Util.SetSubstancePanel(key, sustance);
        icon.Sprite = Util.getHeroSprite(info, "ico256");
        iconMini.Sprite = Util.getHeroSprite(info, "icon");
        disabled?.Sprite = icon.Sprite;
        _enabledColor = sustance.Color;
        level?.Text = heroInfo.level.ToString();
        ShowRank(info.tier);
    }

    public void ResetStars() => Util.DeleteChilds(stars);

    public void SetLock(bool lockHero)
    {
        // A locked hero is greyed only where canSelectLocked is false; otherwise just the lock
        // shows. Unlocking clears both. The value behind Disabled is not touched.
        var refused = lockHero && !canSelectLocked;
        disabled?.Object.SetActive(refused);
        locked.Object.SetActive(lockHero);
        Dim(refused);
    }

    public void SetDefenderLockSprite() => locked.Sprite = VResources.Load<Sprite>("UI/DShield");

    /// <summary>Turns the tile into a placeholder.</summary>
    public void setAsEmpty()
    {
        Object.Name = "Empty";
        icon.Sprite = VResources.Load<Sprite>(VResources.MissingIcon);
        sustance.Enabled = false;
        level?.Enabled = false;
    }

    protected override void Dim(bool dim)
    {
        // The base dims the top-level mark; the badge and level text are added here.
        base.Dim(dim);
        sustance.Color = dim ? DarkenedBadge : Color.White;
        level?.Color = dim ? Grey : Color.White;
    }
}
