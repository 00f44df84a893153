namespace Velkarin.Engine;

/// <summary>Paints the label on its object from one colour to another, in place of the label's own.</summary>
public sealed class TextGradient : Component
{
    public Color First { get; set; } = Color.White;
    public Color Second { get; set; } = Color.White;
}
