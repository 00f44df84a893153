namespace Velkarin.Game.Heroes;

/// <summary>Holds placements for the models that need their own. Nothing applies them.</summary>
public sealed class CharacterPositionUI : Component
{
    public sealed class Item
    {
        public string heroKey = "";
        public Vector3 ofs;
        public Vector3 euler;
    }

    public string? heroKey;
    public List<Item> offsets = [];

    public void SetHeroKey(string? key) => heroKey = string.IsNullOrEmpty(key) ? heroKey : Util.getHeroBase(key);

    public void UpdatePosition() { }
}
