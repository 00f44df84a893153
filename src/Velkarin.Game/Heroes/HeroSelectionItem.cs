/*
 * Holds what a hero's tile carries: the hero, its HP and a disabled flag.
 */
namespace Velkarin.Game.Heroes;

public partial class HeroSelectionItem : Component
{
    public HeroBasicInfo? heroInfo;

    public int HP { get; set; }
    public bool Disabled { get; set; }

    public bool Init(MissionEnemy infoEnemy) => Unbuilt.Reached(true);
}
