namespace Velkarin.Engine;

/// <summary>A choice from a list that opens over everything else.</summary>
public sealed class Dropdown : Control, IClickHandler, IBackHandler
{
    readonly List<SceneObject> rows = [];

    public List<string> Options { get; } = [];

    /// <summary>Raised with the new index whenever it changes.</summary>
    public Action<int>? Changed { get; set; }

    public Label Caption { get; set; } = null!;

    /// <summary>Shown while choosing.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>Raised with the number of options as the list opens, so that its frame can fit them.</summary>
    public Action<int>? Opening { get; set; }

    /// <summary>A hidden button with a label inside the list, copied for each option.</summary>
    public Button RowTemplate { get; set; } = null!;

    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    /// <summary>The chosen option, or "" when there is none.</summary>
    public string Selected => Value < Options.Count ? Options[Value] : "";

    public void OnClick(Pointer pointer)
    {
        if (!IsUsable || List.ActiveSelf)
            return;
        foreach (var (index, option) in Options.Index())
        {
            var row = RowTemplate.Object.Copy(RowTemplate.Object.Parent);
            row.Name = option;
            row.SetActive(true);
            row.GetInChildren<Label>(true)!.Text = option;
            row.Get<Button>()!.Clicked = () => Choose(index);
            rows.Add(row);
        }
        Opening?.Invoke(Options.Count);
        List.SetActive(true);
        Input.HoldBack(this);
    }

    public void Close()
    {
        Input.ReleaseBack(this);
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        List.SetActive(false);
    }

    void IBackHandler.OnBack() => Close();

    protected override void OnLateUpdate() => Caption.Text = Selected;

    protected override void OnDisable() => Close();

    void Choose(int index)
    {
        Close();
        Value = index;
    }
}
