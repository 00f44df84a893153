/*
 * Shows one row for a game mode that earns alliance points, with its name, points, icon and a
 * background that alternates by parity. Init fills the row and keeps the key, from which
 * ChestRewardManager.GoTo later decides where the row's button leads.
 */
namespace Velkarin.Game.Social;

/// <summary>A game mode in which an alliance earns points.</summary>
public sealed class ChestInfoReward : Component
{
    public string key = "";
    public Image icon = null!;
    public Label title = null!;
    public Label amount = null!;
    public Image background = null!;
    public Button btn = null!;

    public static Sprite? getSprite(string key)
    {
        string? path = key switch
        {
            "arena" => "Icons/icoOnline",
            "arena_npc" => "Icons/Iconic_Duel",
            "tower" => "UI/Windows/Quest/Data/13",
            "cosmus" => "UI/Windows/Quest/Data/07",
            "cthulhu" => "UI/Windows/Quest/Data/08",
            "history_0" => "UI/Windows/Map/Data/Dificultad-Easy",
            "history_1" => "UI/Windows/Map/Data/Dificultad-Medium",
            "history_2" => "UI/Windows/Map/Data/Dificultad-Hard",
            _ => null,
        };
        return path is null ? null : VResources.Load<Sprite>(path);
    }

    public void Init(string key, List<int> points, int parity)
    {
        this.key = key;
        title.Text = App.T(key is "cosmus" or "cthulhu" ? TextKeys.BossName(key) : key);
        // The list [5] gives "5" and [3, 8] gives "3-8"; an empty or longer list gives "1".
        amount.Text = points.Count is 1 or 2 ? string.Join('-', points) : "1";
        background.Color = parity == 1 ? Color.Bytes(255, 255, 255, 50) : Color.Bytes(16, 16, 16, 50);
        icon.Sprite = getSprite(key);
        // getSprite gives null for a key it does not know, and the icon is then hidden.
        icon.Object.SetActive(icon.Sprite is not null);
    }
}
