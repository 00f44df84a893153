namespace Velkarin.Game.Player;

public partial class SaveGame
{
    // A countdown ends a little late, so that the backend agrees that it has ended.
    const int TimerMargin = 2;

    static bool HasPassed(long moment) => App.getTime().SecondsTo(moment) <= 0;

    /// <summary>A named moment in server seconds; 0 when there is none.</summary>
    /// <param name="trueValue">Asks for the stored moment, without the margin.</param>
    public long getTimer(string name, bool trueValue = false)
    {
        if (Player.timers is null)
            return 0;
        if (
            name.Begins("cosmus-")
            && App.getEvents().Get(Constants.EVENT_MULTICOSMUS)?.definition is { } allIslands
            && allIslands.TryGetTimeOut(out var end)
            && !HasPassed(end)
        )
            return end;
        return Player.timers.TryGetValue(name, out var moment) ? moment + (trueValue ? 0L : TimerMargin) : 0;
    }

    public int CountCosmusOpen() =>
        HasReachedChapter(CosmusChapter)
            ? Enumerable.Range(0, CosmusIslands).Count(island => getTimer($"cosmus-{island}") > 1)
            : 0;

    public bool freeCube(string cubeClass) =>
        cubeClass switch
        {
            "XBasic" => HasPassed(getTimer("freeCube", trueValue: true)),
            "XPremium" => HasPassed(getTimer("freeSuperCube", trueValue: true)),
            _ => false,
        };

    /// <summary>Seconds per energy point.</summary>
    public int getEnergyReload() => Config.EnergyReload(getArtefacts());

    public XPBoostInfo? TryGetXPBoostInfo(string type) => PlayerIfLoaded?.xpBoost?.GetValueOrDefault(type);

    public bool isXPBoosterActive(string type) => TryGetXPBoostInfo(type)?.IsActiveAt(NowSeconds) ?? false;

    IEnumerable<SavedHeroInfo> TrainingHeroes => Player.heroes.Values.Where(hero => hero.training > 0);

    static int MissingXP(SavedHeroInfo hero) =>
        Config.leveling.getInfo(hero.tier, hero.level, hero.xp).nextXP - hero.xp;

    public bool trainingComplete() =>
        TrainingHeroes.Any(hero =>
            Config.getXPTraining(hero.training, hero.tier, hero.level, hero.xp) >= MissingXP(hero)
        );

    /// <summary>Seconds until the first training hero gains a level; -1 when none trains.</summary>
    public float secondsToTrainingComplete()
    {
        // The menu asks in every frame.
        float? soonest = null;
        foreach (var hero in Player.heroes.Values)
        {
            if (hero.training <= 0)
                continue;
            float delay = getTrainingHeroDelay(
                MissingXP(hero) - Config.getXPTrainingFloat(hero.training, hero.tier, hero.level, hero.xp)
            );
            soonest = Math.Min(soonest ?? delay, delay);
        }
        return soonest ?? -1;
    }

    public float getTrainingHeroDelay(float xpNeeded) =>
        Config.getTrainingDelay(xpNeeded, NowSeconds, TryGetXPBoostInfo("gym"));
}
