namespace Velkarin.Game.Heroes;

public partial class HeroSelectionItem : Component
{
    public HeroBasicInfo? heroInfo;
}
