namespace Velkarin.Game.Battle;

public partial class ActorInstance;
