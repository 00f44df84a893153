namespace Velkarin.Engine;

/// <summary>Which paint of a <see cref="Livery"/> a surface wears.</summary>
public enum PaintSlot : byte
{
    None,
    Main,
    Plate,
    Trim,
    Frame,
    Light,
}

/// <summary>The surface of one part. Glow skips lighting and feeds the bloom; paint without gloss is mottled.</summary>
public readonly record struct Paint(uint Rgb, float Gloss = 0, float Glow = 0, PaintSlot Slot = PaintSlot.None)
{
    public static readonly Paint Main = new(0, .7f, 0, PaintSlot.Main);
    public static readonly Paint Plate = new(0, .5f, 0, PaintSlot.Plate);
    public static readonly Paint Trim = new(0, 1, 0, PaintSlot.Trim);
    public static readonly Paint Frame = new(0, .3f, 0, PaintSlot.Frame);
    public static readonly Paint Light = new(0, 0, 1, PaintSlot.Light);
}

/// <summary>The five colours a body is dressed in, so that one mesh serves for every hero colour.</summary>
public readonly record struct Livery(uint Main, uint Plate, uint Trim, uint Frame, uint Light);
