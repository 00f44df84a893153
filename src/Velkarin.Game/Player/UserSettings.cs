namespace Velkarin.Game.Player;

/// <summary>The player's choices on this device. The backend never sees them.</summary>
public class UserSettings
{
    const string FileName = "userConfig.json";
    static readonly string[] RememberedModes = ["history", "cosmus", "cthulhu", "online"];

    public float MusicVolume = 0.75f;
    public float SFXVolume = 1;
    public bool MusicEnabled = true;
    public bool SFXEnabled = true;
    public bool NotificationsEnabled = true;

    /// <summary>The battle speed: 1, 2 or 3.</summary>
    public int Speed = 1;
    public bool AutoPlay;

    /// <summary>The last team by mode and size, as "history-5": a hero uid for each slot, null for an empty one.</summary>
    public Dictionary<string, List<string?>> Rosters = [];

    static DataFolder Folder => new(App.internalPersistentDataPath());

    public void Reset() => Copy(new());

    public bool Copy(UserSettings? s)
    {
        if (s is null)
            return false;
        MusicVolume = s.MusicVolume;
        SFXVolume = s.SFXVolume;
        MusicEnabled = s.MusicEnabled;
        SFXEnabled = s.SFXEnabled;
        NotificationsEnabled = s.NotificationsEnabled;
        Speed = s.Speed;
        AutoPlay = s.AutoPlay;
        Rosters = s.Rosters ?? [];
        return true;
    }

    public string getJSON() => Util.JSON_Serialize(this);

    public bool Load()
    {
        try
        {
            return Folder.ReadText(FileName) is { } json && Copy(Parsing.RecordOrNull<UserSettings>(json));
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>A failed write answers false and leaves the old file whole.</summary>
    public bool Save()
    {
        try
        {
            Folder.WriteText(FileName, getJSON());
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Teams for the tower and for events are stored, but never offered again.</summary>
    public List<string?>? GetRoster(string missionKey, int heroSlots) =>
        Array.Find(RememberedModes, missionKey.Contains) is { } mode
            ? Rosters.GetValueOrDefault($"{mode}-{heroSlots}")
            : null;

    public void SetRoster(string missionKey, int heroSlots, List<string?> roster)
    {
        var key = $"{(missionKey.Begins("online") ? "online" : missionKey.Split('-', '_')[0])}-{heroSlots}";
        Rosters[key] = roster;
        Log.Info($"SAVE ROSTER:{key}");
        Save();
    }

    /// <summary>How many heroes of a stored team the player still has.</summary>
    public int CountRosterValid(string v)
    {
        if ((Rosters ??= []).GetValueOrDefault(v) is not { } roster)
            return 0;
        var count = roster.Count(uid => App.getSaveGame().getSavedHeroInfo(uid) is not null);
        Log.Info($"UserSettings - Valid Roster {v} = {count}");
        return count;
    }

    /// <summary>The first tutorial battle is scripted for the slowest speed.</summary>
    public void ApplySpeed() => App.SetTimeScale(Scenes.Active.Name == "TutorialAlpha" ? 1 : Speed);
}
