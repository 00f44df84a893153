namespace Velkarin.Server;

/// <summary>
/// Lets one area of the game act at the moments that all share. Every subclass is found and made once; it keeps no
/// state of its own, only what it puts in <see cref="PlayerAccount.State{T}"/>.
/// </summary>
abstract class Feature
{
    static readonly Feature[] all = EventHandlers.Instances<Feature>();

    public static void Each(Action<Feature> hook) => Array.ForEach(all, hook);

    public virtual void OnNewGame(Call call) { }

    /// <summary>At the first login or "syncPlayer" of a day, once the daily quests and plays were reset.</summary>
    public virtual void OnNewDay(Call call) { }

    /// <summary>At every login and "syncPlayer": the moments at which the client takes in whatever changed by itself.</summary>
    public virtual void OnTimePassed(Call call) { }

    /// <summary>Just before the saved game is sent.</summary>
    public virtual void OnLogin(Call call) { }

    /// <summary>The main menu asks for news. It reads the result's `market` and `clanJoinRequest`, and merges nothing.</summary>
    public virtual void OnStatusCheck(Call call) { }

    /// <summary>After a won battle of any kind was settled.</summary>
    public virtual void OnBattleWon(Call call, BattleReport report) { }

    /// <summary>A definition document as it is to be sent and used now.</summary>
    public virtual string Publish(Call call, string name, string json) => json;
}
