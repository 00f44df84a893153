namespace Velkarin.Content.Theme;

// Every style takes a text key, or nothing when a script writes the text.
public static partial class Ui
{
    /// <summary>One big golden word: a victory, a new level.</summary>
    public static Label Banner(string? textKey = null) => Title(textKey).Points(48).Golden();

    public static Label Title(string? textKey = null) =>
        Heading(textKey).Points(28).With(label => (label.Uppercase, label.Shade) = (true, Color.Hex(0xBCD4FF)));

    public static Label Heading(string? textKey = null) => Line(textKey).Points(20).With(label => label.Italic = true);

    /// <summary>One line that shrinks rather than wraps: a name or a number.</summary>
    public static Label Line(string? textKey = null) =>
        New<Label>(textKey ?? "Text")
            .AtLeast(0)
            .Saying(textKey is null ? "" : App.T(textKey))
            .Points(17)
            .With(label => label.Ink = Palette.Ink);

    public static Label Body(string? textKey = null) => Line(textKey).Wrapped();

    public static Label Caption(string? textKey = null) => Body(textKey).Points(14).Tint(Palette.Muted);
}
