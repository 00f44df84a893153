namespace Velkarin.Game.Heroes;

public partial class HeroSelectedItem : Component
{
    public bool Disabled { get; set; }
}
