/*
 * UpdateInfo takes no data and calls Unbuilt.Reached.
 */
namespace Velkarin.Game.Heroes;

public partial class XPBoost : Component
{
    public void UpdateInfo() => Unbuilt.Reached();
}
