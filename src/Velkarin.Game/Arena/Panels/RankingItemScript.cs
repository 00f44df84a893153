/*
 * Fills one ranking row from an entry that describes either a player or an alliance, and marks the
 * row that belongs to the local player.
 */
namespace Velkarin.Game.Arena;

/// <summary>A player's or an alliance's row in a ranking.</summary>
public sealed class RankingItemScript : Component
{
    public Image avatar = null!;
    public Label userName = null!;
    public Label level = null!;
    public Label mmr = null!;
    public Label rankText = null!;
    public Image badge = null!;
    public SceneObject? meMark;
    public bool isMyScore;

    public int Rank
    {
        get;
        set
        {
            // Stores the value and writes it in one step, so number and text can't drift apart.
            // Ranks 1 to 3 show the badge; 0 and 4 don't.
            rankText.Text = Util.getLocalNumber(field = value);
            badge.Enabled = value is >= 1 and <= 3;
        }
    }

    public void Init(ArenaPlayerInfo entry)
    {
        userName.Text = entry.name;
        level.Text = ArenaShared.LevelText(entry.level);
        Rank = entry.rank;
        // For an alliance, userID holds the team's ID. An empty teamId is ruled out first, so a
        // player without an alliance is not matched to an entry whose ID is empty.
        isMyScore = entry.isClan
            ? ClanManager.clan?.teamId is { Length: > 0 } alliance && alliance == entry.userID
            : entry.userID == App.getSaveGame().getBackendPlayerID();
        meMark?.SetActive(isMyScore);
        mmr.Text = Util.getLocalNumber(entry.mmr);
    }
}
