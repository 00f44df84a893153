using Velkarin.Game.Tutorial;

namespace Velkarin.Playtest;

static class TutorialGallery
{
    [Gallery("tutorial")]
    static void Steps(Driver game)
    {
        game.Restart();
        new TutorialWalk(game).To(TutorialManager.MainSteps.FirstCreationConfirm);
    }

    [Gallery("tutorial")]
    static void StoryAndHelp(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var battle = game.EnterBattle("history-1-0");
        game.WaitUntil(() => battle.nodeCanvas.story.Object.IsActive);
        game.Shot("story");
        game.AwaitOrders();
        game.Tap("SustanceHelpInGame");
        game.Shot("help");
    }
}
