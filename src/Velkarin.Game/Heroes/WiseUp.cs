/*
 * Show leaves its hero key unread and calls Unbuilt.Reached.
 */
namespace Velkarin.Game.Heroes;

public partial class WiseUp : Component
{
    public void Show(string heroKey) => Unbuilt.Reached();
}
