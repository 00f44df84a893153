/*
 * Fights many battles in a row with random teams on random levels, to find what single journeys
 * miss: reports sent twice or not at all, and objects that outlive their fight. Each round draws a
 * level, fights it on autoplay with one random interruption, and then inspects the scene twice,
 * first in the battle and again after the change to the menu. The random choices here come from
 * game.Random. One account serves the whole run, so the count of reports grows by one with each
 * round.
 */
using System.Diagnostics;
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;
using Velkarin.Game.Economy;
using Velkarin.Game.Player;

namespace Velkarin.Playtest.Journeys;

static class BattleSoak
{
    /// <summary>Two teams that heal more than they hurt finish only in overtime; such a fight is left.</summary>
    const int MostTurns = 250;

    [Soak("battles", usualCount: 500)]
    static void RandomTeamsOnEveryKindOfLevel(Driver game, int count)
    {
        game.Play(Account.Hoarder, call => Train(call.Player.heroes.Values, game.Random));
        var uids = game.Stored.heroes.Keys.ToArray();
        var (clock, firstFrame, wins) = (Stopwatch.StartNew(), Time.FrameCount, 0);
        // Set by the first round and compared with in the later ones, so whatever stays loaded
        // after the first battle counts as normal.
        HashSet<string>? residents = null;
        for (var fought = 0; fought < count; fought++)
        {
            var battle = game.EnterBattle(RandomLevel(game, uids));
            Fight(game, battle);
            wins += battle.mLevelSetup.battleWon ? 1 : 0;
            // The requests add up over the run, so after the third battle there must be exactly
            // three.
            game.Equal(fought + 1, game.Network.Sent("claimLevelReward").Count);

            // Texts and effects that are still fading get time to go before the search for strays.
            game.Wait(6);
            var strays = SceneObject.AllActive().Where(IsStray).Select(stray => stray.Path).ToList();
            game.Check(strays is [], $"nothing left of the fight, but there is {string.Join(", ", strays)}");

            game.ChangeScreen("Menu");
            // The battle must be gone and the loading finished, or objects on their way out would
            // count as survivors.
            game.WaitUntil(() => !App.loadingScene && !battle.IsAlive());
            game.Wait(1);
            // The alert of a quest that the battle completed is meant to follow the player.
            var kept = SceneObject
                .AllActive()
                .Where(found => found.Parent is null && found.Scene != Scenes.Active && found.Get<QuestAlert>() is null)
                .Select(root => root.Name)
                .ToHashSet();
            // In the first round the set is compared with itself and passes. Later rounds may have
            // fewer names but no new one.
            game.Check(
                kept.IsSubsetOf(residents ??= kept),
                $"no object to outlive its battle, but there is {string.Join(", ", kept.Except(residents))}"
            );
        }
        // Frames divided by the frame rate give the seconds played in the game: 36,000 frames at
        // 60 a second are 600, and if they took 20 real seconds the line says 30 times.
        var played = (Time.FrameCount - firstFrame) / (double)Time.FramesPerSecond;
        Console.WriteLine($"{wins} of {count} won, at {played / clock.Elapsed.TotalSeconds:0} times real time");
    }

    /// <summary>Strong enough that the later waves and the wins are reached too.</summary>
    static void Train(IEnumerable<SavedHeroInfo> heroes, Random random)
    {
        foreach (var hero in heroes)
        {
            // The upper bound of Next is exclusive, so the tier is 5 or 6. It is set first because
            // the highest level depends on it, and the + 1 lets that level be drawn too.
            hero.tier = random.Next(5, 7);
            hero.level = random.Next(20, HeroStats.MaxLevelAt(hero.tier) + 1);
        }
    }

    /// <summary>
    /// The &amp;&amp; binds tighter than the ||: a HUDText is always a stray, an effect only if it
    /// belongs to an actor and has no parent in the scene.
    /// </summary>
    static bool IsStray(SceneObject found) =>
        found.Get<HUDText>() is not null || found.Get<FXNode>() is { parentActor: not null } && found.Parent is null;

    static void Fight(Driver game, BattleManager battle)
    {
        game.SwitchToAutoPlay(game.Random.Next(1, 4));
        Meddle(game, battle);
        // Goes round once for each offer of a revival. The first is accepted half the time and a
        // later one is declined, so the loop comes to an end.
        for (var revivals = 0; ; revivals++)
        {
            // Past the turn limit it also waits for the option buttons, as the battle is then left
            // through them.
            game.PlayUntil(_ => battle.turnManager.TurnID > MostTurns && battle.nodeCanvas.optionButtons.IsActive);
            if (SceneObject.FindComponent<ResurrectionDialog>() is null)
                break;
            game.Tap(revivals == 0 && game.Random.Next(2) == 0 ? ControlNames.Revive : ControlNames.GiveUp);
        }
        // Without a result screen the fight was stopped by the turn limit, and leaving it still
        // brings the one report that the caller counts.
        if (!battle.isVictoryScreenOpen())
            game.LeaveBattle();
    }

    /// <summary>Pauses, or takes the controls for a moment, at whatever point the fight has reached.</summary>
    static void Meddle(Driver game, BattleManager battle)
    {
        game.Wait(game.Random.NextDouble() * 3);
        if (battle.mStatus != BattleManager.LevelStatus.INBATTLE)
            return;
        var (first, second) =
            game.Random.Next(2) == 0
                ? (ControlNames.Config, ControlNames.ResumeBattle)
                : (ControlNames.AutoPlay, ControlNames.AutoPlay);
        TapNow(first);
        game.Wait(game.Random.NextDouble() * 5);
        TapNow(second);
        // A tap can be missed or come at the wrong moment, so autoplay is switched on again, in up
        // to three tries, because the rest of the fight relies on it.
        for (var retry = 0; retry < 3 && !battle.isAutoPlaying(); retry++)
            TapNow(ControlNames.AutoPlay);

        // The buttons go when the fight ends, and a close-up hides them for a while, even in mid-tap.
        void TapNow(string name)
        {
            // A control that stays out of reach is passed over without failing, since the fight
            // may simply have ended.
            if (game.Eventually(() => game.CanReach(name), 3))
                game.TapAt(Driver.Reach(SceneObject.Find(name)!)!.Value);
        }
    }

    static LevelSetup RandomLevel(Driver game, string[] uids)
    {
        var random = game.Random;
        // One draw in ten goes to each of the two special kinds and the other eight to the history
        // levels.
        var level = game.Muster(
            random.Next(10) switch
            {
                0 => $"cosmus-{random.Next(5)}-{random.Next(3)}",
                1 => $"cthulhu-0-{random.Next(3)}",
                _ => $"{MKEY.getHistoryKey(random.Next(3))}-{random.Next(9)}-{random.Next(7)}",
            }
        );
        level.heroes.Clear();
        random.Shuffle(uids);
        // Sends a full team or one hero fewer: with a cap of 4, either 4 or 3. The shuffle above
        // decides which.
        foreach (var uid in uids.Take(level.heroesCap - random.Next(2)))
            level.AddHero(uid);
        // Of ten draws one becomes a trial, one a tower, two an online match, and six keep the
        // level as it was drawn.
        return random.Next(10) switch
        {
            0 => level.As("event-trial-1"),
            1 => WithRandomDefenders(level.As("tower-1"), random),
            2 or 3 => WithRandomDefenders(level.As(Constants.LEVELKEY_ONLINE), random),
            _ => level,
        };
    }

    /// <summary>
    /// Changes the first battle of the given level in place and returns the same object. GetItems
    /// draws with repetition, so a hero can appear more than once among the four.
    /// </summary>
    static LevelSetup WithRandomDefenders(LevelSetup level, Random random)
    {
        var heroes = App.getHeroList().All.Where(hero => !hero.isBoss).ToArray();
        level.battles[0].enemies =
        [
            .. random
                .GetItems(heroes, 4)
                .Select(hero => new MissionEnemy(
                    hero.key,
                    random.Next(1, 25),
                    0,
                    random.Next(2),
                    artefacts: new() { ["sello"] = random.Next(10) }
                )),
        ];
        return level;
    }
}
