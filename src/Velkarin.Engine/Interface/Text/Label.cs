using System.Diagnostics.CodeAnalysis;

namespace Velkarin.Engine;

/// <summary>Rich text that wraps, and shrinks when its box is too small for it.</summary>
public sealed class Label : Graphic, IMeasured
{
    static readonly Vector2 unlimited = new(float.PositiveInfinity);

    [NotCopied]
    readonly TextLayout layout = new();

    [NotCopied]
    bool isRead;

    Vector2 fittedTo;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 18;
    public bool Italic
    {
        get;
        set => Change(ref field, value);
    }
    public bool Uppercase
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows tags as they stand: for whatever a player wrote.</summary>
    public bool Literal
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the text may shrink to fit; 1 forbids it.</summary>
    public float LeastScale
    {
        get;
        set => Change(ref field, value);
    } = .5f;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Multiplies the colour at the foot of each letter.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>The colour of the stroke and the drop shadow; transparent for none.</summary>
    public Color Ink { get; set; }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string VisibleText => string.Concat(Read().Chars.Select(character => character.Char));

    /// <summary>The part of the box that the text covers once it is laid out, on the screen.</summary>
    public Rect TextScreenRect
    {
        get
        {
            var rect = Box.Rect;
            var extent = Vector2.Min(Fitted(Box.Extent).Extent, rect.Size);
            var corner = rect.Min + (rect.Size - extent) * Alignment;
            return Canvas.Of(Object)?.ToScreen(Object, new(corner, extent)) ?? default;
        }
    }

    /// <summary>The index of the character that the caret stands before; -1 for none.</summary>
    internal int Caret { get; set; } = -1;

    internal bool CaretVisible { get; set; }

    float IMeasured.MeasureWidth() => Fitted(unlimited).Extent.X;

    float IMeasured.MeasureHeight(float width) => Fitted(unlimited with { X = Wrap ? width : unlimited.X }).Extent.Y;

    internal override void Draw(DrawList list)
    {
        Fitted(Box.Extent);
        if (Ink.A > 0)
        {
            DrawLayer(list, Layer.Shadow);
            DrawLayer(list, Layer.Stroke);
        }
        DrawLayer(list, Layer.Face);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, isRead) = (value, false);
        if (Box.WidthMode != Sizing.Fixed || Box.HeightMode != Sizing.Fixed)
            Box.Invalidate();
    }

    TextLayout Read()
    {
        if (!isRead)
        {
            layout.Read(Text, Literal, FontSize, Italic, Uppercase);
            (isRead, fittedTo) = (true, Vector2.NaN);
        }
        return layout;
    }

    TextLayout Fitted(Vector2 room)
    {
        Read();
        if (room != fittedTo)
            layout.Fit(fittedTo = room, Wrap, LeastScale);
        return layout;
    }

    void DrawLayer(DrawList list, Layer layer)
    {
        var rect = Box.Rect;
        var gradient = Object.Get<TextGradient>() is { Enabled: true } found ? found : null;
        float top = rect.Y + rect.Height - (rect.Height - layout.Extent.Y) * (1 - Alignment.Y);
        foreach (var line in layout.Lines)
        {
            // While typing, the end of a line that is too long stays in sight.
            float alignment = Caret >= 0 && line.Width > rect.Width ? 1 : Alignment.X;
            var pen = new Vector2(
                rect.X + (rect.Width - line.Width) * alignment,
                top - line.Size * TextLayout.Baseline
            );
            for (int i = line.Start; i <= line.End; i++)
            {
                if (i == Caret && CaretVisible && layer == Layer.Face)
                    list.Image(Sprite.White, new(pen.X, pen.Y - line.Size * .15f, 2, line.Size), Tint);
                if (i == line.End)
                    break;
                if (layout.Chars[i].Char != ' ')
                    DrawCharacter(list, layer, layout.Chars[i], pen, gradient);
                pen.X += layout.AdvanceOf(layout.Chars[i]);
            }
            top -= line.Size * TextLayout.LineHeight;
        }
    }

    void DrawCharacter(DrawList list, Layer layer, StyledChar character, Vector2 pen, TextGradient? gradient)
    {
        var font = layout.FontOf(character);
        float size = layout.SizeOf(character);
        var face = character.Color is { } tagged ? tagged with { A = tagged.A * Color.A } * Fade : Tint;
        if (layer == Layer.Face)
        {
            var (top, bottom) = gradient is null
                ? (face, face * Shade)
                : (gradient.First with { A = face.A }, gradient.Second with { A = face.A });
            list.Glyph(font, character.Char, pen, size, top, bottom, character.Bold ? size * .012f : 0);
            return;
        }

        // The two ink layers overlap the face, so they have to fade faster to keep a fading text from turning dark.
        var ink = Ink with
        {
            A = Ink.A * face.A * face.A,
        };
        float drop = layer == Layer.Shadow ? size * .08f : 0;
        list.Glyph(
            font,
            character.Char,
            pen with
            {
                Y = pen.Y - drop,
            },
            size,
            ink,
            ink,
            Math.Min(size * .18f, .7f + size * .06f)
        );
    }

    enum Layer
    {
        Shadow,
        Stroke,
        Face,
    }
}
