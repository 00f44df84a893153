/*
 * Turns the server's replies into what the player sees on the creation screen. OnNetworkResponse
 * picks a case by query name and by whether an error came, then passes the reply on to the base
 * class. A hero claim goes to OnClaimHero, which ends in a refusal, a token sale or new heroes.
 * New heroes queue in heroesToCreate: the first is revealed here, and ResetScene takes the rest
 * one at a time.
 */
using static Velkarin.Game.Tutorial.TutorialManager;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Creation;

public sealed partial class CreationManager
{
    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        // An empty error counts as none, so the cases below need to test for null alone.
        var error = string.IsNullOrEmpty(response.Error) ? null : response.Error;
        switch (query)
        {
            case ServerEvents.ClaimHero:
                OnClaimHero(error, uid, serverReward);
                break;
            case ServerEvents.MarketManager when error is not null:
                Notices.Error(TextKeys.Market, error);
                break;
            case ServerEvents.MarketManager:
                tokensDialog.OnNetworkResult(Util.JSON_Deserialize<ServerRewards>(response.Data));
                break;
            case ServerEvents.GetSpecialCreations when error is not null:
                SpecialTokensManager.Find()?.UpdateInfo(null);
                break;
            case ServerEvents.GetSpecialCreations
                when Util.JSON_Deserialize<ServerRewards>(response.Data)?.specialTokens is { } campaigns:
                Save.setSpecialTokens(campaigns);
                // The campaigns are saved first because the window is handed what the save then
                // returns as current.
                SpecialTokensManager.Find()?.UpdateInfo(Save.getCurrentSpecialTokens());
                break;
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    void OnClaimHero(string? error, string uid, ServerRewards? result)
    {
        // CreateHero stopped the free cube's countdown when the request went out; this refresh
        // starts it again, whatever the reply says.
        UpdateInfo();
        if (error is not null)
            OnCreationRefused(error);
        else if (uid == CreationTokenDialog.SaleTag)
        {
            SyncUI(result);
            tokensDialog.UpdateTokens();
        }
        else
            OnHeroesCreated(result);
        UpdateInfo();
    }

    void OnCreationRefused(string error)
    {
        if (error == ErrorKeys.NoEnoughGold)
            OfferRecharge(TextKeys.RechargeGold, "gold");
        else
            Notices.Error(TextKeys.CreateHero, error);
        ShowChoices(true);
        // An open token dialog stands where the tiles were, so they return just when it is closed.
        tilesScroll.SetActive(!tokensDialog.isOpen());
        Tutorial.RetryStep();
    }

    void OnHeroesCreated(ServerRewards? result)
    {
        // A reply without heroes gives an empty list, and consumeHero then leaves heroCreated
        // null. With ten heroes, one moves to heroCreated and nine stay queued.
        heroesToCreate = [.. result?.heroes?.Values.AsEnumerable() ?? []];
        consumeHero();
        if (heroCreated is null)
        {
            ExplainMissingHero(result);
            return;
        }

        if (Tutorial.TutorialStepInProgress(MainSteps.SecondCreationConfirm))
            Tutorial.SetStatus(MainSteps.MenuMap, false, false, false);
        if (Tutorial.TutorialStepInProgress(MainSteps.ThirdCreationIntro))
            Tutorial.SetStatus(MainSteps.ThirdCreationConfirm, true, true, true);
        SyncUI(result, true);
        tokensDialog.UpdateTokens();
        Reveal(heroCreated);
    }

    void ExplainMissingHero(ServerRewards? result)
    {
        // A hero sent to the inbox is a success without a reveal, so the balances are refreshed
        // and the message is no error. The OK of both messages leads through ResetTap back to the
        // tiles.
        var isInInbox = result?.gotNewHeroInbox() == true;
        if (isInInbox)
        {
            SyncUI(result);
            tokensDialog.UpdateTokens();
        }
        var (title, text) = isInInbox ? ("createHero", "heroSendInbox") : ("error", "createHeroError");
        App.ShowModalPanel(App.T(title), App.T(text), App.T(TextKeys.Ok), ResetTap, Avatar.COLONEL);
    }
}
