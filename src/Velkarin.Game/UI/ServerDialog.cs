/*
 * Answers setParamList with Unbuilt.Reached and keeps none of the parameters.
 */
namespace Velkarin.Game.UI;

public partial class ServerDialog : Component
{
    public void setParamList(string[] parameters) => Unbuilt.Reached();
}
