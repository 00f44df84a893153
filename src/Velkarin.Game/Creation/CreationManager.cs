namespace Velkarin.Game.Creation;

public partial class CreationManager : Runner
{
    public static CreationManager? getInstance() => App.getRunner() as CreationManager;
}
