/*
 * Draws one hero card from either of two sources, each turned into a HeroBasicInfo before anything
 * is drawn. ShowHero stores that record and sets the picture, stars, max badge and lock, while
 * ShowColourAndLevel adds the substance panel and the level. The owned-hero Init runs both and
 * then sets the new-hero mark. UpdateInfo runs only ShowHero, so a refresh through it leaves the
 * level text as it was.
 */
namespace Velkarin.Game.Heroes;

/// <summary>A hero's card, filled from an owned hero or from a reward.</summary>
public sealed class CharacterMenuItem : Component
{
    public string? uid;
    public string? key;
    public SceneObject? panel;
    public ButtonEx? button;
    public Animator? animator;
    public Image icon = null!;
    public Image sustance = null!;
    public SceneObject? highlight;
    public SceneObject stars = null!;
    public Label level = null!;
    public SceneObject maxImage = null!;
    public SceneObject lockedImage = null!;
    public NotificationMark? notificationMark;
    public HeroBasicInfo? heroInfo;
    bool locked;

    public bool Locked
    {
        get => locked;
        set => lockedImage.SetActive(locked = value);
    }

    /// <summary>
    /// False means that the saved data gave no HeroBasicInfo. A null info counts as success: the
    /// uid is stored and the visuals stay untouched.
    /// </summary>
    public bool Init(string? uid, SavedHeroInfo? info)
    {
        this.uid = uid;
        if (info is null)
            return true;
        if (!UpdateInfo(info))
            return false;
        ShowColourAndLevel(heroInfo!);
        notificationMark?.Show = App.getSaveGame()?.getNewHeroesUIDS().uids().Contains(uid!) ?? false;
        return true;
    }

    public bool Init(RewardItem? item)
    {
        if (item is null)
            return true;
        var hero = new HeroBasicInfo(item);
        ShowHero(hero, Util.getHeroSprite(hero, "icon"));
        ShowColourAndLevel(hero);
        return true;
    }

    public bool UpdateInfo(SavedHeroInfo? info)
    {
        if (info is null)
            return true;
        // The lookup uses the uid stored by Init, so set it before calling this on its own.
        if (HeroBasicInfo.Of(info, uid) is not { } hero)
            return false;
        ShowHero(hero, info.getIcon());
        return true;
    }

    public void InitStars(int tier) => TierStars.Show(stars, tier, heroInfo?.getStar(false));

    public void setSprite(string name)
    {
        if (Resources.Load<Sprite>($"Resources/Icons/{name}") is { } sprite)
            icon.Sprite = sprite;
        else
            Log.Error(
                $"<b>CharacterMenuItem {name}</b>\nNo se ha encontrado el recurso de imagen asociado (getSprite)"
            );
    }

    public Sprite? getHeroSprite(string name)
    {
        // Only the key is lower-cased: key "Nova" with name "icon" loads Heroes/nova/icon.
        var sprite = Resources.Load<Sprite>($"Heroes/{key?.ToLowerInvariant()}/{name}");
        if (sprite is null)
            Log.Error($"No se ha encontrado el recurso de imagen asociado (getSprite) a la key {key}");
        return sprite;
    }

    void ShowHero(HeroBasicInfo hero, Sprite? picture)
    {
        (heroInfo, key, icon.Sprite) = (hero, hero.key, picture);
        // InitStars reads heroInfo for the star sprite, so the assignment above must come first.
        InitStars(hero.tier);
        maxImage.SetActive(hero.isMaxLevel());
        Locked = hero.locked == 1;
    }

    void ShowColourAndLevel(HeroBasicInfo hero)
    {
        Util.SetSubstancePanel(hero.key, sustance);
        sustance.Object.SetActive(true);
        level.Text = $"{hero.level}";
    }
}
