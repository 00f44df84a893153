namespace Velkarin.Game.Heroes;

public partial class GymManager : Runner;
