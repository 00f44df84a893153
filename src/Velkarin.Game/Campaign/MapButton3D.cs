namespace Velkarin.Game.Campaign;

public partial class MapButton3D : Component;
