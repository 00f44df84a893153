namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>Presents the step that applies to this screen; false when there is none.</summary>
    public bool showMsg() => Unbuilt.Reached(false);

    /// <summary>There are no defeat tips to choose from.</summary>
    public void setDefeatTip(bool isOnline) { }

    public void checkWelcomeSocialStatus() => Unbuilt.Reached();
}
