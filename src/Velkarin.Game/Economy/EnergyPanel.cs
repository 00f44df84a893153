namespace Velkarin.Game.Economy;

public partial class EnergyPanel : Component
{
    public int value;
    public Label timerText = null!;
    public Label currentEnergyText = null!;
    public Label maxEnergyText = null!;
    public SceneObject tInfoPanel = null!;

    public void SyncData() => Unbuilt.Reached();

    public void onReceived(int amount, bool showParticles) => Unbuilt.Reached();
}
