namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>Presents the step that applies to this screen; false when there is none.</summary>
    public bool showMsg() => Unbuilt.Reached(false);

    public void checkWelcomeSocialStatus() => Unbuilt.Reached();
}
