/*
 * Photographs the hub, its modal windows, toasts and the level-up screen. Apart from the first
 * message, which a tap brings up, the windows are opened by calling the game's own code, so no
 * play is needed to reach them.
 */
using Velkarin.Game;
using Velkarin.Game.UI;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Playtest.Galleries;

static class MenuGallery
{
    [Gallery("menu")]
    static void NewAccount(Driver game)
    {
        game.Play(Account.New);
        game.Shot("new", settle: 1);
    }

    [Gallery("menu")]
    static void MidGame(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Shot("hub", settle: 1);

        game.Tap(ControlNames.Alliance);
        game.Shot("modal-message");
        // The windows are opened one after another with no Escape until the fourth has been shot.
        App.ShowModalPanel(App.T("error"), App.T("unknown"), App.T("retry"), () => { });
        game.Shot("modal-action");
        App.ShowModalPanel(App.T("tokenSpecial"), App.T("tokenSpecialInfo"), Avatar.NONE, "hero-thor.blue");
        game.Shot("modal-hero");
        Runner.OfferRecharge("rechargeGems", "gems");
        game.Shot("modal-item");
        game.Escape();
        game.Escape();
        game.Shot("modal-question");
        game.Escape();

        ToastManager.Show(App.T("inboxCollected"), false);
        game.Shot("toast");
        ToastManager.Show(App.T("tokenSpecialInfo"), true);
        game.Shot("toast-long");
        // Waits for the toasts to leave, or they could still stand in the level-up picture.
        game.WaitGone<ToastManager>();

        LevelUpCanvas.Open(10);
        game.Shot("level-up", settle: 1.2);
    }
}
