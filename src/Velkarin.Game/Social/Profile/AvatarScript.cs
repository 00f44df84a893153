/*
 * Ties a tile's hero to its key and picture, and keeps the locked and selected objects in step
 * with the two properties.
 */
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

    bool locked;

    public bool Locked
    {
        get => locked;
        // One assignment sets field and object.
        set => lockedObject.SetActive(locked = value);
    }
    bool selected;

    public bool Selected
    {
        get => selected;
        set => selectedObject.SetActive(selected = value);
    }

    /// <summary>
    /// A hero keyed "zed" with evolve 0 gives "zed_0"; PlayerConfigManager files its tiles under
    /// this id.
    /// </summary>
    public static string IdOf(HeroBasicInfo hero) => $"{hero.key}_{hero.evolve}";

    public void Init(HeroBasicInfo hero)
    {
        key = IdOf(hero);
        hb = hero;
        icon.Sprite = Util.getAvatarSprite(hero);
    }
}
