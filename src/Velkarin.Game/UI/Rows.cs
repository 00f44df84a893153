namespace Velkarin.Game.UI;

static class Rows
{
    /// <summary>A visible copy of a list's hidden template, as the list's last child.</summary>
    public static T AddCopy<T>(this T template, SceneObject list)
        where T : Component
    {
        var row = template.Object.Copy(list);
        row.SetActive(true);
        return row.Get<T>()!;
    }
}
