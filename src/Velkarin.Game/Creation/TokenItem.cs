/*
 * Gives a token component its hero data, null until something assigns it.
 */
namespace Velkarin.Game.Creation;

public partial class TokenItem : Component
{
    public HeroBasicInfo? heroInfo;
}
