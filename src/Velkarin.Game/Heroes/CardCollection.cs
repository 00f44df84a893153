/*
 * Holds one nullable hero reference, hb, without logic.
 */
namespace Velkarin.Game.Heroes;

public partial class CardCollection : Component
{
    public HeroBasicInfo? hb;
}
