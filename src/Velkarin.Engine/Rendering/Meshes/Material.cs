namespace Velkarin.Engine;

public enum Shading
{
    /// <summary>Lit and opaque; the colour's alpha is ignored.</summary>
    Toon,

    /// <summary>Lit, and as opaque as the colour's alpha.</summary>
    Fade,
    Unlit,
    Additive,

    /// <summary>See-through, with a bright rim.</summary>
    Bubble,
}

/// <summary>How one renderer is coloured. A copied renderer gets a copy of it.</summary>
public sealed class Material : ICopiedWithOwner
{
    Dictionary<string, Color>? values;

    public string Name { get; set; } = "";
    public Shading Shading { get; set; }
    public Livery Livery { get; set; } = new(0xB4BEDC, 0xEEF4FF, 0xFFC43A, 0x363E66, 0x3CE8FF);

    /// <summary>Times <see cref="Gain"/>, it multiplies the paint. Above 1 it flashes.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>2 for materials whose colour is neutral at half grey.</summary>
    public float Gain { get; set; } = 1;

    public Color Tint => new(Color.R * Gain, Color.G * Gain, Color.B * Gain, Math.Clamp(Color.A, 0, 1));

    // The table is replaced and never changed, so that copies can share it.
    public void SetColor(string name, Color value) => values = new(values ?? []) { [name] = value };

    public Color? GetColor(string name) => values is not null && values.TryGetValue(name, out var value) ? value : null;

    public Material Copy() => (Material)MemberwiseClone();
}
