using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Game.Player;

namespace Velkarin.Playtest.Journeys;

/// <summary>
/// Every hero against every hero, one against one and both on the same footing, mirror matches included: each fight
/// must end. Two fighters whose healing, regeneration, shields and reflection outpace every hit they take last until
/// overtime makes their hits outgrow all of it.
/// </summary>
public static class DuelSoak
{
    /// <summary>Overtime and a hundred turns more, by which hits have grown ten thousandfold; a fight still going then
    /// goes on for ever.</summary>
    public const int MostTurns = Overtime.TurnsBeforeOvertime + 100;

    /// <summary>A hero at the top, evolved and with its skills at their best.</summary>
    public static readonly Footing Top = new(HeroRules.TopTier, 35, 1, 1);

    /// <summary>A new hero, one halfway up, and one at the top.</summary>
    static readonly Footing[] Footings = [new(1, 1, 0, 0), new(5, 25, 0, 0.5f), Top];

    /// <summary>The seed picks the footing and the order of the pairs; a count of all pairs fights each of them.</summary>
    [Soak("duels", usualCount: 300)]
    static void EveryHeroAgainstEveryHero(Driver game, int count)
    {
        var footing = Footings[game.Random.Next(Footings.Length)];
        game.Play(Account.Hoarder, call => Raise(call.Player.heroes.Values, call.Catalogue.Heroes, footing));
        var kinds = App.getHeroList().All.Where(hero => !hero.isBoss).Select(hero => hero.key).ToArray();
        var pairs = kinds.SelectMany((own, at) => kinds.Skip(at).Select(rival => (own, rival))).ToArray();
        game.Random.Shuffle(pairs);

        List<string> endless = [];
        var longest = 0;
        foreach (var (own, rival) in pairs.Take(count))
        {
            var turns = Duel(game, own, rival, footing);
            longest = Math.Max(longest, turns);
            if (turns > MostTurns)
                endless.Add($"{own} against {rival}");
        }
        Console.WriteLine(
            $"{Math.Min(count, pairs.Length)} of {pairs.Length} duels on {footing}, the longest {longest} turns"
        );
        game.Check(endless is [], $"every duel to end within {MostTurns} turns, but not {string.Join(", ", endless)}");
    }

    public static void Raise(IEnumerable<SavedHeroInfo> heroes, HeroList catalogue, Footing footing)
    {
        foreach (var hero in heroes)
            if (catalogue.Item(hero.key) is { } definition)
                (hero.tier, hero.level, hero.evolve, hero.skills) = footing.Of(definition);
    }

    /// <summary>The turns that the duel took, or one more than the bound when it was left.</summary>
    public static int Duel(Driver game, string own, string rival, Footing footing)
    {
        var level = game.Muster("history-0-3", own).As("tower-1");
        var (tier, heroLevel, evolve, skills) = footing.Of(App.getHeroList().Item(rival)!);
        level.battles[0].enemies = [new(rival, heroLevel, tier, evolve) { skills = skills }];
        var battle = game.EnterBattle(level);
        game.SwitchToAutoPlay(3);
        game.PlayUntil(_ => battle.turnManager.TurnID > MostTurns);
        var turns = battle.turnManager.TurnID;
        if (SceneObject.FindComponent<ResurrectionDialog>() is not null)
            game.Tap(ControlNames.GiveUp);
        if (!battle.isVictoryScreenOpen())
            game.LeaveBattle();
        game.ChangeScreen("Menu");
        game.WaitUntil(() => !App.loadingScene && !battle.IsAlive());
        return turns;
    }
}

/// <param name="Skills">How far up its skills are, from the first level to the top.</param>
public sealed record Footing(int Tier, int Level, int Evolve, float Skills)
{
    public (int Tier, int Level, int Evolve, int[] Skills) Of(HeroDefinition hero)
    {
        var tier = Math.Max(hero.tier, Tier);
        int[] skills = [.. hero.stats.skills.Select(skill => Math.Max(1, (int)(Skills * skill.TopLevel)))];
        return (tier, Math.Min(Level, HeroStats.MaxLevelAt(tier)), hero.canEvolve() ? Evolve : 0, skills);
    }
}
