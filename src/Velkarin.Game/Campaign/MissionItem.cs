namespace Velkarin.Game.Campaign;

public partial class MissionItem : Component;
