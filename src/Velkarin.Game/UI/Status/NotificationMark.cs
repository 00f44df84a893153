namespace Velkarin.Game.UI;

/// <summary>The mark on a button that says something waits there. It is made when first needed.</summary>
public sealed class NotificationMark : Component
{
    /// <summary>The style, from 1 to 8.</summary>
    public int ID = 1;

    /// <summary>The mark's offset inside the button.</summary>
    public Vector2 pos;

    bool show;
    SceneObject? instance;

    public bool Show
    {
        get => show;
        set
        {
            show = value;
            if (!instance.IsAlive())
                Init();
            instance?.SetActive(value);
        }
    }

    public void Init()
    {
        int style = ID is >= 2 and <= 8 ? ID : 1;
        instance = VResources.Load<Template>($"UI/NotificationMark/NotificationMark{style}", true)?.Instantiate();
        instance?.LocalPosition = new(pos, 0);
        instance?.SetParent(Object);
    }

    public void ChangeAnchor(float x, float y)
    {
        if (instance.OrNull()?.Box is { } box)
            box.AnchorMin = box.AnchorMax = new(x, y);
    }
}
