/*
 * Drives a running battle through its screen: results buttons, end splash, story, rival speech,
 * cinematics, camera and HUD. Each test builds its own battle, a Skirmish with plain numbers or,
 * for the story, a Driver's own, and disposes of it at the end. It then calls the battle or taps a
 * control, lets game time pass with the Driver's waits and reads the state, since texts, turns and
 * camera moves need frames to settle. Static state such as MapManager3D._missionKey outlives a
 * battle, so the test that reads it seeds it first.
 */
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Campaign;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;

namespace Velkarin.Tests.Battle;

public class BattleScreenTests
{
    /// <summary>
    /// A null row means the key has to be cleared, not left alone: the static key starts as
    /// "stale", so an action that didn't write it would fail there too. Going forward from
    /// history-2-5 gives 2-6, while 2-6 has no successor to open.
    /// </summary>
    [Theory]
    [InlineData("forward", "history-2-5", "history-2-6")]
    [InlineData("forward", "history-2-6", null)]
    [InlineData("forward", "event-trial-x", null)]
    [InlineData("forward", "tower-3", "tower")]
    [InlineData("replay", "history_1-2-5", "history_1-2-5")]
    [InlineData("map", "history-2-5", null)]
    public void TheResultsButtonsTellTheMapWhereToOpen(string action, string levelKey, string? opensAt)
    {
        using var fight = new Skirmish();
        (fight.Battle.mLevelSetup.levelKey, MapManager3D._missionKey) = (levelKey, "stale");
        fight.Battle.OnAction(action);
        Assert.Equal(opensAt, MapManager3D._missionKey);
    }

    [Fact]
    public void EachCampaignsEndIsCelebratedOnce()
    {
        using var fight = new Skirmish();
        // The order matters, because each call can change what a later one returns: history-8-6
        // gives true and its repeat false, yet the same stage of history_1 and history_2 still
        // counts as a first time.
        string[] keys = ["history-8-5", "event-8-6", "history-8-6", "history-8-6", "history_1-8-6", "history_2-8-6"];
        Assert.Equal(
            [false, false, true, false, true, true],
            keys.Select(key => fight.Battle.checkEndGameSplash(key, "Menu"))
        );
        fight.Game.WaitForText(App.T("endGameHell_Title"));
    }

    [Fact]
    public void AStoryTakesATapForEachLineAndThenTheFightBegins()
    {
        using var game = new Driver();
        game.Play(Account.MidGame);
        var battle = game.EnterBattle("history-0-0");
        // The turn counter has to stay at 0 through the last line; only the tap after it lets turn
        // 1 come. A line without English text is looked up under "xx".
        foreach (var line in App.getStory().getStorySteps("history-0-0", true)!)
        {
            game.WaitForText(line.txt.GetValueOrDefault("en") ?? line.txt["xx"]);
            Assert.Equal(0, battle.turnManager.TurnID);
            game.Tap(ControlNames.StoryNext);
        }
        game.WaitUntil(() => battle.turnManager.TurnID == 1, 2);
    }

    [Fact]
    public void AComputerRivalSpeaksFirstAndIsReportedByItsKey()
    {
        using var fight = new Skirmish(
            "onlineNPC",
            level =>
            {
                // The callback runs before the battle is entered, so the rival and the picture are
                // in place when the screen is built. The "npc_" prefix is dropped later: the
                // report names only "Tester".
                level.As("onlineNPC").rivalID = "npc_Tester";
                Resources.Catalog.Add("JPG/TesterWin.png", () => Sprite.White);
            }
        );
        Assert.True(fight.Game.Sees("TesterStart"));
        // Skirmish abandons the turns on entry, so the flag is cleared before the answer;
        // otherwise turn 1 would not be given.
        fight.Turns.abandon = false;
        fight.Game.Tap(ControlNames.AnswerRival);
        fight.Game.WaitUntil(() => fight.Turns.TurnID == 1, 2);
        fight.Battle.LostBattle();
        Assert.StartsWith("{\"rivalID\":\"Tester\",\"level\"", fight.Report);
    }

    [Fact]
    public void CinematicsSkipAnEmptyEntryMoveTheEnemiesAndGiveTheCameraBack()
    {
        using var fight = new Skirmish();
        var (battle, place) = (fight.Battle, fight.Enemy.Object.Position);
        // Each shot ends by its own time-out of 1, so the list moves on without any clip, past the
        // null to the last one.
        Cinematic first = Shot(),
            last = Shot();
        var trigger = new SceneObject().Add(new CinematicActivator { cinematicList = [first, null, last] });
        // A hero's collider must not start the list; the object tagged GameController does so
        // below.
        trigger.OnTriggerEnter(fight.Hero.actor!.Get<Collider>()!);
        fight.Game.Wait(.2);
        Assert.False(battle.isPlayingCinematic());

        trigger.OnTriggerEnter(SceneObject.FindTagged("GameController")!.Get<Collider>()!);
        fight.Game.WaitUntil(() => last.IsRunning);
        fight.Game.Frames(2);
        // The move is only stored here. The enemy still stands at its old place while the shot
        // plays, and is 4 further along X once the cinematic is over.
        last.OnClipEvent(new(0, "MoveEnemiesOnFinish", floatParameter: 4));
        Assert.Equal(
            (true, false, place),
            (battle.isPlayingCinematic(), battle.nodeCanvas.runtimeHUD.IsActive, fight.Enemy.Object.Position)
        );
        fight.Game.WaitUntil(() => !battle.isPlayingCinematic(), 2);
        Assert.Equal(place.X + 4, fight.Enemy.Object.Position.X, .001f);

        static Cinematic Shot() => new SceneObject().Add<Camera>().Object.Add(new Cinematic { timeOut = 1 });
    }

    [Fact]
    public void AZoomAShakeAndATintAllComeBackToRest()
    {
        using var fight = new Skirmish();
        var rig = fight.Battle.nodeCamera;
        var (lens, place) = (rig.getCamera()!, rig.Object.Position);
        // The weaker request must leave no focus behind, so that the zoom measured below comes
        // from the second call alone.
        fight.Hero.FocusCamera(.4f, 0, 1);
        Assert.Null(rig.zoom.focus);

        fight.Hero.FocusCamera(1, 0, 1);
        fight.Hero.ShakeCamera(.5f, 2);
        rig.QuickFlash();
        Assert.True(SceneLighting.GetColor("gSceneLight").R > .7f);
        fight.Game.Wait(.7);
        // Two moments are checked: after .7 the lens is within 1 of the zoom's own angle, and
        // after 3 more the angle and light equal the scene's exactly, while the shaken position
        // may be off by .05.
        Assert.InRange(lens.FieldOfView, rig.zoom.FOV, rig.zoom.FOV + 1);
        fight.Game.Wait(3);
        Assert.Equal((rig.sceneFOV, rig.baseLight), (lens.FieldOfView, SceneLighting.GetColor("gSceneLight")));
        Assert.InRange(Vector3.Distance(place, rig.Object.Position), 0, .05f);
    }

    [Fact]
    public void AHudShowsItsFourNewestEffectsAndItsTextsGoByThemselves()
    {
        using var fight = new Skirmish();
        // The turns serve as labels: effects of 1 to 5 turns are added in that order, so "5" is
        // the newest and the oldest, "1", gets no icon. It works because regenerations stack
        // instead of replacing one another.
        foreach (var turns in Enumerable.Range(1, 5))
            fight.Hero.AddEffect(new(HeroEffectID.buff_regeneration, turns, null));
        var icons = fight.Hero.HUD!.mEffectsInstances;
        Assert.Equal(["5", "4", "3", "2"], icons.Select(icon => icon.Text.Text));
        fight.Game.Tap(icons[0]);
        fight.Game.WaitForText(App.T("buff_regeneration"));

        Skirmish.Strike(fight.Enemy, fight.Hero);
        fight.Game.WaitForText("100");
        fight.Game.WaitGone<HUDText>(3);
    }

    [Fact]
    public void CombatTextsKeepClearOfOneAnotherAsTheyRise()
    {
        using var fight = new Skirmish();
        // A certain critical and a shield of power 1, which the first blow breaks, bring more
        // texts on screen than two plain hits would.
        fight.Enemy.stats.critical = 100;
        Skirmish.Give(fight.Hero, HeroEffectID.buff_brand);
        fight.Hero.HasEffect(HeroEffectID.buff_brand)!.power = 1;
        Skirmish.Strike(fight.Enemy, fight.Hero);
        fight.Game.Frames(2);
        Skirmish.Strike(fight.Enemy, fight.Hero);
        fight.Game.Frames(3);
        // Checked twice, just after the second hit and again once the texts have moved, since
        // texts that start apart could still run into each other.
        AssertApart(5);
        // The numbers rise, and the broken shield's word does not.
        fight.Game.Wait(.8);
        AssertApart(5);

        static void AssertApart(int count)
        {
            // Only the middle 60% of a line's height counts: a box 50 high at Y 100 is taken as
            // 110 to 140, so boxes may touch where letters don't.
            var texts = SceneObject.FindComponents<HUDText>().Select(text => Letters(text.textNode!)).ToList();
            Assert.Equal(count, texts.Count);
            // Each text is compared only with those after it, so a pair is tested once and no text
            // with itself: 10 pairs for 5 texts.
            Assert.All(texts.Index(), entry => Assert.DoesNotContain(texts.Skip(entry.Index + 1), entry.Item.Overlaps));
        }

        // A line's box leaves room above and below its letters.
        static Rect Letters(Label label) =>
            label.Box!.ScreenRect is var line
                ? line with
                {
                    Y = line.Y + line.Height * .2f,
                    Height = line.Height * .6f,
                }
                : default;
    }
}
