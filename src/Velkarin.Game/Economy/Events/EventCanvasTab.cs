/*
 * Holds one tab's parts, its index and the page that EventCanvas builds for it.
 */
namespace Velkarin.Game.Economy;

public sealed class EventCanvasTab : Component
{
    public SceneObject selected = null!;
    public Label label = null!;
    public Label limits = null!;
    public int tabID;
    public EventList.Item widgetScene = null!;
}
