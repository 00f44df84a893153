namespace Velkarin.Game;

/// <summary>A weighted choice.</summary>
public sealed class RandomSelect<T>
{
    public sealed class Item(float p, T data)
    {
        /// <summary>The sum of the weights up to and including this item's.</summary>
        public float p = p;
        public T data = data;
    }

    public float pMax;
    public List<Item> list = [];

    public void Add(float weight, T item)
    {
        if (weight >= 0.000001f)
            list.Add(new Item(pMax += weight, item));
    }

    /// <summary>Draws from the game's shared source, unless given another. The default of T when nothing was added.</summary>
    public T? DoSelect(Random? random = null)
    {
        var roll = random is null ? Rng.Range(0, pMax) : random.NextSingle() * pMax;
        return list.Find(item => item.p >= roll) is { } chosen ? chosen.data : default;
    }

    public override string ToString() => Records.Serialize(this);
}
