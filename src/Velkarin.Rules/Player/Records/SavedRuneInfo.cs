namespace Velkarin.Game.Player;

public class SavedRuneInfo
{
    public string uid = null!;

    /// <summary>The set.</summary>
    public string s = null!;

    /// <summary>The position on a hero, 0 to 5.</summary>
    public int p;

    /// <summary>The level.</summary>
    public int l;

    /// <summary>The tier.</summary>
    public int t;

    /// <summary>The options, the main one first; see <see cref="RuneOption"/>. Their number is the rune's rarity.</summary>
    public string?[] o = null!;

    public SavedRuneInfo() { }

    /// <summary>A rune with blank options, to show one that is not rolled yet.</summary>
    public SavedRuneInfo(string set, int position, int rarity) => (s, p, o) = (set, position, new string?[rarity]);

    public SavedRuneInfo Clone()
    {
        var copy = (SavedRuneInfo)MemberwiseClone();
        copy.o = o?.ToArray()!;
        return copy;
    }
}
