/*
 * Hands out the active runner as a MenuManager, or null when it is of another type.
 */
namespace Velkarin.Game.UI;

public partial class MenuManager : Runner
{
    public static MenuManager? getSceneInstance() => App.getRunner() as MenuManager;
}
