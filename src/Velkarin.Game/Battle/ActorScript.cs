namespace Velkarin.Game.Battle;

public partial class ActorScript : Component;
