using Velkarin.Game.Tutorial;
using Velkarin.Playtest.Journeys;
using static Velkarin.Game.Tutorial.TutorialManager;
using static Velkarin.Playtest.TutorialWalk;

namespace Velkarin.Playtest;

static class TutorialGallery
{
    [Gallery("tutorial")]
    static void Steps(Driver game)
    {
        game.Restart();
        new TutorialWalk(game).To(MainSteps.FirstCreationConfirm);
    }

    /// <summary>The rune lesson, from the prize that brings the rune to its upgrade.</summary>
    [Gallery("tutorial")]
    static void RuneLesson(Driver game)
    {
        var walk = LessonJourneys.Ready(game, "history-0-3", LessonJourneys.RuneLesson);
        // The roster's speech stands over the strip of heroes, which the lesson has no use for; those of the rune
        // screens leave every word in sight.
        string[] onTheRuneScreens =
        [
            "NanoChipEquip-Rune",
            "NanoChipEquip-Equip",
            "NanoChipImprove-Upgrade",
            "NanoChipImproveAction-UpgradeButton",
        ];
        walk.Before = InSight(game, onTheRuneScreens);
        LessonJourneys.Win(game, "history-0-3", ControlNames.Forward);
        game.Fight();
        walk.To(MainSteps.NanoChipConfirm);
    }

    [Gallery("tutorial")]
    static void StoryAndHelp(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var battle = game.EnterBattle("history-1-0");
        game.WaitUntil(() => battle.nodeCanvas.story.Object.IsActive);
        game.Shot("story");
        game.AwaitOrders();
        game.Tap(ControlNames.SustanceHelpInGame);
        game.Shot("help");
    }

    /// <summary>At these cues, just after their pictures, the speech with its pilot hides no words.</summary>
    static Func<Cue, bool> InSight(Driver game, string[] speeches) =>
        cue =>
        {
            if (speeches.Contains(cue.Name) && SceneObject.Find(ControlNames.Speech) is { } speech)
                foreach (var area in Covered(speech))
                    CheckClear(game, area, speech, $"the speech at {cue.Name}");
            return true;
        };
}
