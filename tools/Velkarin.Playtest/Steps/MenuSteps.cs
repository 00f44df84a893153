using Velkarin.Game.UI;
using Velkarin.Server;

namespace Velkarin.Playtest;

public static class MenuSteps
{
    /// <summary>Starts on a prepared account and closes the windows that greet the player.</summary>
    public static MenuManager PlayOnHub(this Driver game, Account account, Action<Call>? change = null)
    {
        game.Play(account, change);
        return game.BackToHub();
    }

    /// <summary>Presses Escape until nothing lies over the main menu.</summary>
    public static MenuManager BackToHub(this Driver game)
    {
        for (int presses = 0; !game.Eventually(() => IsOnHub(game), 1.5); presses++)
        {
            game.Check(presses < 8, "Escape to lead back to the hub");
            game.Escape();
        }
        return MenuManager.getSceneInstance()!;
    }

    public static bool IsOnHub(this Driver game) =>
        MenuManager.getSceneInstance() is { IsRunning: true } menu
        && !menu.isPopUpActive()
        && game.CanReach(ControlNames.Battle);
}
