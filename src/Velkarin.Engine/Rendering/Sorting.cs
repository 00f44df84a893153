namespace Velkarin.Engine;

/// <summary>A place in the order of drawing: by layer, then by order. Later is on top.</summary>
public readonly record struct Sorting(string Layer, int Order) : IComparable<Sorting>
{
    public const string BackgroundLayer = "Background";
    public const string DefaultLayer = "Default";
    public const string InterfaceLayer = "UI";
    public const string ModalLayer = "Modal";
    public const string ParticleLayer = "UI Particles";
    public const string TopLayer = "Top";

    /// <summary>One number that sorts as this does. An unknown layer counts as the default one.</summary>
    public long Rank => ((long)LayerIndex << 32) + Order;

    int LayerIndex =>
        Layer switch
        {
            BackgroundLayer => -1,
            InterfaceLayer => 1,
            ModalLayer => 2,
            ParticleLayer => 3,
            TopLayer => 4,
            _ => 0,
        };

    public int CompareTo(Sorting other) => Rank.CompareTo(other.Rank);
}
