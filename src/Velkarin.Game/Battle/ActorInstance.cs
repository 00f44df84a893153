/*
 * Passes each setTimeScale call to Unbuilt.Reached without using the value.
 */
namespace Velkarin.Game.Battle;

public partial class ActorInstance
{
    public void setTimeScale(float v) => Unbuilt.Reached();
}
