namespace Velkarin.Content.Theme;

// Every style takes a text key, or nothing when a script writes the text.
public static partial class Ui
{
    /// <summary>One big golden word: a victory, a new level.</summary>
    public static Label Banner(string? key = null) => Title(key).Points(48).Golden();

    public static Label Title(string? key = null) =>
        Heading(key).Points(28).With(label => (label.Uppercase, label.Shade) = (true, Color.Hex(0xBCD4FF)));

    public static Label Heading(string? key = null) => Line(key).Points(20).With(label => label.Italic = true);

    /// <summary>One line that shrinks rather than wraps: a name or a number.</summary>
    public static Label Line(string? key = null) =>
        New<Label>(key ?? "Text")
            .AtLeast(0)
            .Saying(key is null ? "" : App.T(key))
            .Points(17)
            .With(label => label.Ink = Palette.Ink);

    public static Label Body(string? key = null) => Line(key).Wrapped();

    public static Label Caption(string? key = null) => Body(key).Points(14).Tint(Palette.Muted);
}
