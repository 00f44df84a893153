namespace Velkarin.Game.Player;

/// <summary>The heroes that the player has not looked at yet. Changes stay in memory until they are saved.</summary>
public class MemNewHeroesUIDS
{
    List<string>? newHeroesUIDS;

    public void Init() => uids();

    public List<string> uids() =>
        newHeroesUIDS ??=
            Parsing.RecordOrNull<List<string>>(StoredSettings.GetString(Constants.PLAYER_PREFS_SEEN_HEROES_UIDS, "[]"))
            ?? [];

    public void AddHero(string uid)
    {
        if (!uids().Contains(uid))
            uids().Add(uid);
    }

    public void RemoveHero(string uid) => uids().Remove(uid);

    public void Save()
    {
        StoredSettings.SetString(Constants.PLAYER_PREFS_SEEN_HEROES_UIDS, Util.JSON_Serialize(uids()));
        StoredSettings.Save();
    }

    public void Clear()
    {
        newHeroesUIDS = [];
        Save();
    }
}
