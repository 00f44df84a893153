namespace Velkarin.Game.UI;

/// <summary>Popups that are made on demand. Their object's name, "Runtime - " and their own, is their only registry.</summary>
public static class RuntimePopups
{
    const string Prefix = "Runtime - ";

    public static SceneObject? FindObject(string name) => SceneObject.Find(Prefix + name);

    /// <summary>Whether an object is a popup made on demand, or the reward tooltip, which is named in the same way.</summary>
    public static bool IsPopup(SceneObject? root) => root.OrNull()?.Name.Begins("Runtime") == true;

    public static T? Find<T>(string name)
        where T : Component => FindObject(name)?.GetInChildren<T>(includeInactive: true);

    /// <summary>A new, named copy of a template, whose canvas sees through the main camera unless it has its own.</summary>
    public static T Make<T>(string name, string templatePath)
        where T : Component
    {
        var made =
            VResources.Load<Template>(templatePath, true)?.Instantiate()
            ?? throw new InvalidOperationException($"There is no template \"{templatePath}\".");
        made.Name = Prefix + name;
        if (made.GetInChildren<Canvas>(includeInactive: true) is { } canvas)
            canvas.Camera ??= Camera.Main;
        return made.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{templatePath}\" holds no {typeof(T).Name}.");
    }

    public static T FindOrMake<T>(string name, string templatePath)
        where T : Component => Find<T>(name) ?? Make<T>(name, templatePath);

    /// <summary>Shows the popup, made or reused. One that has nothing to show is destroyed again, and null is returned.</summary>
    public static T? Open<T>(string name, string templatePath, string? parameters)
        where T : PopupBase
    {
        var popup = FindOrMake<T>(name, templatePath);
        var root = FindObject(name) ?? popup.Object;
        if (popup.Show(parameters))
            return popup;
        Discard(root);
        return null;
    }

    public static bool FindAndClose<T>(string name)
        where T : PopupBase
    {
        var root = FindObject(name);
        if (root?.GetInChildren<T>(includeInactive: true) is not { } popup)
            return false;
        popup.Close();
        Discard(root);
        return true;
    }

    /// <summary>Destroys a popup's object so that no search finds it for the rest of the frame either.</summary>
    public static void Discard(SceneObject? root)
    {
        root?.SetActive(false);
        root?.Destroy();
    }
}
