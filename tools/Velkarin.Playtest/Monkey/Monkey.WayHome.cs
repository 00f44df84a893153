using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Playtest;

// The way back to the menu, as a player who has come to their senses would look for it.
sealed partial class Monkey
{
    const int MostMoves = 1500;

    static readonly string[] WaysOn =
    [
        ControlNames.RetryConnection,
        ControlNames.ModalOk,
        ControlNames.Accept,
        ControlNames.TapArea,
        ControlNames.LevelUpOk,
        ControlNames.SkipStory,
        ControlNames.TutorialNext,
        ControlNames.OkButton,
        ControlNames.AnswerRival,
        ControlNames.GiveUp,
        ControlNames.ExitBattle,
        ControlNames.Home,
    ];

    static TutorialManager? Guide => App.getTutorialManager().OrNull();

    static bool IsOnGuidedRoad => Guide is { tutorialStep: < MainSteps.ThirdMissionConfirm } && Guide.isActive();

    bool IsOnHub => !App.loadingScene && Guide?.isActive() == false && game.IsOnHub();

    /// <summary>On the guided road one step is proof enough, and leaves the others to the monkey.</summary>
    void ProveNoDeadEnd()
    {
        if (!IsOnGuidedRoad)
        {
            ReturnToHub();
            return;
        }
        var step = Guide!.tutorialStep;
        FindWayTo(() => Guide?.tutorialStep > step, $"the tutorial's step after {step}");
    }

    void ReturnToHub()
    {
        FindWayTo(() => IsOnHub && IsAtRest(), "the menu");
        SavedGames.CheckAgreement(game);
    }

    /// <summary>
    /// A request whose answer was lost takes a while to time out, and one refused while offline goes out again a few
    /// seconds after reconnecting; a player waits for both before trusting the numbers on the screen.
    /// </summary>
    bool IsAtRest() => game.Eventually(() => game.Network.IsQuiet && App.getNetworkManager().IsIdle, 30) && IsOnHub;

    void FindWayTo(Func<bool> arrived, string goal)
    {
        Note($"look for {goal}");
        game.Network.Mend();
        game.Network.GoOnline();
        var actionsBefore = actionsTaken.Count;
        for (var move = 0; !arrived(); move++)
        {
            if (move == MostMoves)
            {
                actionsTaken.RemoveRange(actionsBefore, actionsTaken.Count - actionsBefore);
                throw game.Failure(
                    $"Found no way to {goal}; the tutorial is at {Guide?.tutorialStep}/{Guide?.subStep}"
                );
            }
            MoveOn(isLost: move > 40 && random.Next(3) == 0);
            game.Wait(.3);
            StartAgainIfClosed();
        }
    }

    void MoveOn(bool isLost)
    {
        if (game.Sees(App.T("confirmExit")) && TryTap(ControlNames.ModalCancel))
            return;
        if (!App.isActiveModal() && TutorialWalk.Pointed is { } pointed && Driver.Reach(pointed) is { } point)
            TapAt(point, pointed.Path);
        else if (isLost && !App.isActiveModal() && !game.CanReach(ControlNames.RetryConnection))
            AnyOf<Action>([Tap, Tap, Wheel, Drag])();
        else if (random.Next(3) == 0 && TryTap(ControlNames.ModalCancel) || WaysOn.Any(TryTap))
            return;
        else if (game.Sees(App.T("tapToOpen")))
            TapAt(Screen.Size * new Vector2(.5f, .8f));
        else if (BattleManager.getSceneInstance() is { IsRunning: true } battle && random.Next(2) == 0)
            FightOn(battle);
        else
            Escape();
    }

    /// <summary>
    /// Before auto-play opens, a battle ends only by a skill and then a target, again and again; chance alone, drawn to
    /// the locked auto-play button, seldom strings the two together.
    /// </summary>
    void FightOn(BattleManager battle)
    {
        var skills = battle
            .nodeCanvas.battleButtons.buttonList.Where(button => button.Object.IsActive && button.isSelectionable)
            .Select(button => (button.Object, Point: Driver.Reach(button.Object)))
            .Where(found => found.Point is not null)
            .ToList();
        if (skills.Count == 0)
        {
            Tap();
            return;
        }
        var (skill, skillPoint) = AnyOf(skills);
        TapAt(skillPoint!.Value, skill.Path);
        game.Wait(.3);
        var targets = battle
            .getActiveInstances(true)
            .Where(actor => actor.GetLayer() == BattleLayers.Pickable)
            .Select(actor => (actor.Object, Point: Driver.Reach(actor.Object)))
            .Where(found => found.Point is not null)
            .ToList();
        if (targets.Count > 0 && AnyOf(targets) is var (target, targetPoint))
            TapAt(targetPoint!.Value, target.Path);
    }

    bool TryTap(string name)
    {
        if (Driver.Named(name).Select(Driver.Reach).FirstOrDefault(found => found is not null) is not { } point)
            return false;
        TapAt(point, name);
        return true;
    }
}
