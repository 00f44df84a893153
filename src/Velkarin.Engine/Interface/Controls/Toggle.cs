namespace Velkarin.Engine;

public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised whenever the value changes, by a click or by a script.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Toggles that name the same object exclude each other, and a click cannot switch the chosen one off.</summary>
    public SceneObject? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            if (value)
                SwitchOthersOff();
            Changed?.Invoke(value);
        }
    }

    public void OnClick(Pointer pointer)
    {
        if (IsUsable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Mark?.SetActive(IsOn);
    }

    void SwitchOthersOff()
    {
        foreach (var other in Group?.GetAllInChildren<Toggle>(true) ?? [])
            if (other != this && other.Group == Group)
                other.IsOn = false;
    }
}
