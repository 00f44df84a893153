namespace Velkarin.Game.Heroes;

public partial class HeroSelectionManager : Component
{
    public SceneObject heroContent = null!;

    public static HeroSelectionManager? Find(bool onlyVisible) => Unbuilt.Reached<HeroSelectionManager?>(null);
}
