using System.Text.RegularExpressions;

namespace Velkarin.Playtest;

public sealed partial class Driver
{
    /// <summary>The texts on the screen, without their markup; also those behind a popup.</summary>
    public List<string> Texts() =>
        [
            .. VisibleLabels()
                .Select(label => label.VisibleText)
                .Concat(Immediate.Texts.Select(shown => shown.Text))
                .Where(text => text != ""),
        ];

    /// <summary>Whether some text on the screen contains this one, in any case.</summary>
    public bool Sees(string text) => Texts().Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The texts on the screen whose lines reach into an area, but for those under an object.</summary>
    public static List<string> TextsWithin(Rect area, SceneObject? except = null) =>
        [.. LabelsWithin(area, except).Select(label => label.VisibleText)];

    /// <summary>The shown labels whose lines reach into an area, but for those under an object.</summary>
    public static IEnumerable<Label> LabelsWithin(Rect area, SceneObject? except = null) =>
        VisibleLabels()
            .Where(label => except is null || !label.Object.IsUnder(except))
            .Where(label => label.VisibleText != "" && label.TextScreenRect.Overlaps(area));

    public void WaitForText(string text, double seconds = 20) =>
        WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Fails when the screen shows a text's key in place of the text, or the picture for a missing picture.</summary>
    public void CheckNoPlaceholders()
    {
        if (
            VisibleLabels().FirstOrDefault(label => !label.Literal && UnknownText().IsMatch(label.VisibleText)) is
            { } untranslated
        )
            throw Failure($"{untranslated.Object.Path} shows \"{untranslated.VisibleText}\"");
        if (
            SceneObject
                .FindComponents<Image>()
                .Find(image => IsVisible(image) && image.Sprite?.Name.StartsWith("missing.") == true) is
            { } missing
        )
            throw Failure($"{missing.Object.Path} shows {missing.Sprite}");
    }

    static IEnumerable<Label> VisibleLabels() => SceneObject.FindComponents<Label>().Where(IsVisible);

    static bool IsVisible(Graphic graphic)
    {
        var area = graphic.Box.ScreenRect.Intersect(new(Vector2.Zero, Screen.Size));
        for (var node = graphic.Object; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: < .05f } || node.Get<Canvas>() is { Enabled: false })
                return false;
            if (node.Get<Mask>() is { Enabled: true } mask)
                area = area.Intersect(mask.Box.ScreenRect);
        }
        return graphic.Enabled && graphic.Color.A > 0 && !area.IsEmpty;
    }

    [GeneratedRegex(@"\[[A-Za-z][\w.-]{2,}\]|\?undefined", RegexOptions.IgnoreCase)]
    private static partial Regex UnknownText();
}
