namespace Velkarin.Engine;

/// <summary>Text that the player types. It is shown literally, whatever tags it holds.</summary>
public sealed class InputField : Control, IClickHandler, IBackHandler
{
    const int BlinkFrames = 32;

    int caret,
        framesSinceEdit;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused
    {
        get => field.OrNull();
        private set;
    }

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Raised whenever the text changes, by typing or by a script.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>Raised by the Enter key, after <see cref="EditEnded"/>.</summary>
    public Action<string>? Submitted { get; set; }

    public string Text
    {
        get;
        set
        {
            string before = field;
            field = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
            caret = Math.Min(caret, field.Length);
            if (field != before)
                Changed?.Invoke(field);
        }
    } = "";

    public void Focus()
    {
        if (Focused != this)
            Focused?.Blur();
        (Focused, caret, framesSinceEdit) = (this, Text.Length, 0);
        Input.HoldBack(this);
    }

    public void Blur()
    {
        if (Release())
            EditEnded?.Invoke(Text);
    }

    public void OnClick(Pointer pointer)
    {
        if (IsUsable)
            Focus();
    }

    void IBackHandler.OnBack() => Blur();

    internal void Type(string typed)
    {
        // The fonts have no pictures, and half a surrogate pair would not survive being sent.
        string accepted = string.Concat(
            typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
        );
        if (MaxLength > 0)
            accepted = accepted[..Math.Clamp(MaxLength - Text.Length, 0, accepted.Length)];
        int at = caret;
        (caret, framesSinceEdit) = (at + accepted.Length, 0);
        Text = Text.Insert(at, accepted);
    }

    internal void Edit(Keys key)
    {
        framesSinceEdit = 0;
        switch (key)
        {
            case Keys.Backspace when caret > 0:
                Text = Text.Remove(--caret, 1);
                break;
            case Keys.Delete when caret < Text.Length:
                Text = Text.Remove(caret, 1);
                break;
            case Keys.Left:
                caret = Math.Max(0, caret - 1);
                break;
            case Keys.Right:
                caret = Math.Min(Text.Length, caret + 1);
                break;
            case Keys.Home:
                caret = 0;
                break;
            case Keys.End:
                caret = Text.Length;
                break;
            case Keys.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Focused == this && !IsUsable)
            Blur();
        bool focused = Focused == this;
        (Label.Literal, Label.Text) = (true, Text);
        Label.Caret = focused ? caret : -1;
        Label.CaretVisible = focused && framesSinceEdit++ / BlinkFrames % 2 == 0;
        Placeholder?.Enabled = Text.Length == 0 && !focused;
    }

    protected override void OnDisable() => Release();

    bool Release()
    {
        Input.ReleaseBack(this);
        if (Focused != this)
            return false;
        Focused = null;
        return true;
    }
}
