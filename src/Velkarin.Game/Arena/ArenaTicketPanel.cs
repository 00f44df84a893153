namespace Velkarin.Game.Arena;

public partial class ArenaTicketPanel : Component
{
    public int value;
    public Label timerText = null!;
    public Label currentTicketsText = null!;
    public Label maxTicketsText = null!;
    public SceneObject tInfoPanel = null!;

    public void SyncData() => Unbuilt.Reached();

    public void onReceived(int amount, bool showParticles) => Unbuilt.Reached();
}
