namespace Velkarin.Game.Heroes;

/// <summary>What the roster's tiles and the lineup's plates have in common.</summary>
public abstract class HeroTileBase : Component
{
    protected static readonly Color Grey = new(.5f, .5f, .5f, 1);

    public Animator animator = null!;
    public Image icon = null!;
    public Image sustance = null!;

    /// <summary>The grey overlay.</summary>
    public Image? disabled;
    public SceneObject stars = null!;
    public SceneObject dead = null!;
    public Slider hpSlider = null!;
    public Label? level;
    public SceneObject? max;

    public HeroBasicInfo? heroInfo;
    public string uid = "";
    public string key = "";

    /// <summary>In percent; -1 when no health is known.</summary>
    public int hp;

    bool _disabled;
    ButtonEx? _button;

    public ButtonEx button => _button ??= Get<ButtonEx>()!;

    /// <summary>Whether the hero cannot be picked. It stays set for a hero without health.</summary>
    public bool Disabled
    {
        get => _disabled;
        set
        {
            _disabled = value || hp == 0;
            disabled?.Object.SetActive(_disabled);
            Dim(_disabled);
        }
    }

    public int HP
    {
        get => hp;
        set
        {
            hp = value;
            hpSlider.Object.SetActive(true);
            hpSlider.Value = value;
            disabled?.Object.SetActive(value <= 0);
            dead.SetActive(value <= 0);
        }
    }

    public void InitStars(int tier) => TierStars.Show(stars, tier, heroInfo?.getStar(false));

    /// <summary>Switches the long press on or off.</summary>
    public void SetAllowProgress(bool state) => Get<ButtonProgress>()?.disabled = !state;

    protected virtual void Dim(bool dim) => max?.Get<Image>()?.Color = dim ? Grey : Color.White;

    protected void ShowRank(int tier)
    {
        InitStars(tier);
        max?.SetActive(heroInfo?.isMaxLevel() ?? false);
    }
}
