namespace Velkarin.Game.Social;

/// <summary>One tile of the avatar grid.</summary>
public sealed class AvatarScript : Component
{
    public HeroBasicInfo? hb;
    public Image icon = null!;
    public Animator animator = null!;
    public SceneObject lockedObject = null!;
    public SceneObject selectedObject = null!;
    public Button button = null!;

    /// <summary>The avatar's id.</summary>
    public string key = "";

    public bool Locked
    {
        get;
        set => lockedObject.SetActive(field = value);
    }
    public bool Selected
    {
        get;
        set => selectedObject.SetActive(field = value);
    }

    public static string IdOf(HeroBasicInfo hero) => $"{hero.key}_{hero.evolve}";

    public void Init(HeroBasicInfo hero)
    {
        key = IdOf(hero);
        hb = hero;
        icon.Sprite = Util.getAvatarSprite(hero);
    }
}
