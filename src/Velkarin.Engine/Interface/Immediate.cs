namespace Velkarin.Engine;

/// <summary>
/// Fills, labels and buttons that last one frame and lie over everything, for a component's immediate-mode pass.
/// Rectangles are in pixels from the top left of the screen, y down.
/// </summary>
public sealed class Immediate : IDrawSource
{
    const float TextSize = 14;

    static readonly Immediate source = new();
    static readonly List<Command> commands = [];
    static readonly TextLayout layout = new();
    static readonly Color plate = Color.Hex(0x4460CC),
        platePressed = Color.Hex(0x2E3E92),
        sheet = Color.Hex(0x12173C) with { A = .9f };
    static Vector2 pressedAt;

    public static Rect WholeScreen => new(0, 0, Screen.Size.X, Screen.Size.Y);

    /// <summary>This frame's texts, with their rectangles in screen space (y up).</summary>
    public static IEnumerable<(string Text, Rect Rect)> Texts =>
        commands.Where(command => command.Text is not null).Select(command => (command.Text!, command.Rect));

    /// <summary>Of two fills, the one with the lower depth lies on top.</summary>
    public static void Fill(Rect rect, Color color, int depth = 0, Sprite? sprite = null) =>
        Add(new(Flipped(rect), color, null, depth, sprite));

    public static void Label(Rect rect, string text, Color? color = null) =>
        Add(new(Flipped(rect), color ?? Color.White, text, 0));

    /// <summary>True in the frame in which a press that began on the button ends on it.</summary>
    public static bool Button(Rect rect, string text)
    {
        bool held = Flipped(rect).Contains(pressedAt) && Flipped(rect).Contains(Input.PointerPosition);
        Fill(rect, held && Input.PointerHeld() ? platePressed : plate);
        Label(rect, text);
        return held && Input.PointerUp();
    }

    /// <summary>A titled sheet. Returns the room below the title.</summary>
    public static Rect Window(Rect rect, string title, Color titleColor)
    {
        const float titleHeight = 24;
        Fill(rect, sheet);
        Label(rect with { Height = titleHeight }, title, titleColor);
        return rect with { Y = rect.Y + titleHeight, Height = rect.Height - titleHeight };
    }

    void IDrawSource.Draw(DrawList list)
    {
        if (list.Camera is not null || commands.Count == 0)
            return;
        list.Begin(new(Sorting.TopLayer, int.MaxValue));
        foreach (var command in commands)
        {
            if (command.Text is null)
                list.Image(command.Sprite ?? Sprite.White, command.Rect, command.Color);
            else
                DrawText(list, command);
        }
    }

    internal static void Reset()
    {
        commands.Clear();
        pressedAt = default;
        DrawList.Unregister(source);
        DrawList.Register(source);
    }

    internal static void BeginFrame()
    {
        commands.Clear();
        if (Input.PointerDown())
            pressedAt = Input.PointerPosition;
    }

    static void Add(Command command)
    {
        int at = commands.Count;
        while (at > 0 && commands[at - 1].Depth < command.Depth)
            at--;
        commands.Insert(at, command);
    }

    static Rect Flipped(Rect rect) => rect with { Y = Screen.Size.Y - rect.Y - rect.Height };

    static void DrawText(DrawList list, Command command)
    {
        layout.Read(command.Text!, literal: false, TextSize, italic: false, uppercase: false);
        layout.Fit(command.Rect.Size, wrap: true, leastScale: .6f);
        float top = command.Rect.Center.Y + layout.Extent.Y / 2;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(command.Rect.Center.X - line.Width / 2, top - line.Size * TextLayout.Baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                var character = layout.Chars[i];
                var color = character.Color ?? command.Color;
                list.Glyph(layout.FontOf(character), character.Char, pen, layout.SizeOf(character), color, color);
                pen.X += layout.AdvanceOf(character);
            }
            top -= line.Size * TextLayout.LineHeight;
        }
    }

    readonly record struct Command(Rect Rect, Color Color, string? Text, int Depth, Sprite? Sprite = null);
}
