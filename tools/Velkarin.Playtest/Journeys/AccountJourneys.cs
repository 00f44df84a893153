/*
 * Signs in to each prepared account and compares the game's save with what the account should
 * hold. Every round reinstalls, prepares, launches and signs in, in that order, so nothing from
 * the account before can make a check pass.
 */
using Velkarin.Game;

namespace Velkarin.Playtest.Journeys;

static class AccountJourneys
{
    [Journey("accounts")]
    static void SignsInToEachPreparedAccount(Driver game)
    {
        // The cast gives the list a type, which foreach cannot work out from the brackets alone.
        foreach (
            var (account, level, heroes) in (ValueTuple<Account, int, int>[])
                [
                    (Account.New, 1, 0),
                    (Account.PastTutorial, 1, 3),
                    (Account.MidGame, 20, 20),
                    (Account.Hoarder, 45, 300),
                ]
        )
        {
            game.Reinstall();
            game.Prepare(account);
            game.Launch();
            game.SignIn();
            var save = App.getSaveGame();
            game.Equal(
                (game.StoredAccount.Id, level, heroes),
                (save.getPlayerID(), save.getPlayerLevel(), save.getHeroesCount())
            );
        }
    }
}
