namespace Velkarin.Game.UI;

/// <summary>Marks a window that the backend can ask for.</summary>
public class ServerDialog : Component
{
    /// <summary>The dialog's name, and then the backend's parameters.</summary>
    public List<string> paramList = [];

    public void setParamList(IEnumerable<string> list) => paramList = [.. list];
}
