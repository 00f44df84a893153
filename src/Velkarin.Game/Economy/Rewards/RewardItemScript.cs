namespace Velkarin.Game.Economy;

public partial class RewardItemScript : Component
{
    public ButtonEx? button;
    public string key = "";
    public HeroBasicInfo? heroInfo;

    public void Init(MissionReward info, int index) => Unbuilt.Reached();
}
