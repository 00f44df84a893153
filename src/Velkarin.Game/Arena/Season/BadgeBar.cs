/*
 * Shows title counts as paired labels and icons, white when won and translucent at zero, and
 * leaves the bar untouched when the two lists differ in length.
 */
namespace Velkarin.Game.Arena;

/// <summary>A player's titles in the three upper divisions.</summary>
public sealed class BadgeBar : Component
{
    static readonly Color Dimmed = new(1, 1, 1, 96 / 255f);

    public List<Label> Divs = [];
    public List<Image> Icons = [];

    public void SetValues(ArenaPlayerInfo? info)
    {
        if (Divs.Count != Icons.Count)
            return;
        for (var division = 0; division < Divs.Count; division++)
        {
            // Fewer than three counts read as no titles.
            var titles = info?.badges is { Count: > 2 } badges && division <= 2 ? badges[division] : 0;
            Divs[division].Text = $"{titles}";
            Divs[division].Color = Icons[division].Color = titles > 0 ? Color.White : Dimmed;
        }
    }
}
