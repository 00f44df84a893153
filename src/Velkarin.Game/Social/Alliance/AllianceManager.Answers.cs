/*
 * Routes server answers, avatar pictures and chat messages to the alliance panels.
 * OnNetworkResponse first settles name checks and errors, and only an answer without an error
 * reaches HandOn, which picks the panel or message by the request's tag. Tags that HandOn does not
 * know are ignored.
 */
namespace Velkarin.Game.Social;

public sealed partial class AllianceManager
{
    public bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? sReward
    )
    {
        // A refused name is shown by the create panel, even when it comes back from "CreateClan"
        // itself, so it must be tested before the general error notice.
        if (uid == EventCommands.CheckClanName || (uid, response.Error) is ("CreateClan", ErrorKeys.InvalidTeamName))
            create.CheckValidName(string.IsNullOrEmpty(response.Error));
        else if (!string.IsNullOrEmpty(response.Error))
            Notices.Error(TextKeys.Alliance, response.Error);
        else
            HandOn(uid, sReward);
        // True whatever the outcome, errors included.
        return true;
    }

    public void OnAvatarUpdated(string userID, Sprite picture)
    {
        rankingManager.OnAvatarUpdated(userID, picture);
        members.OnAvatarUpdated(userID, picture);
        join.OnAvatarUpdated(userID, picture);
    }

    /// <summary>
    /// The chat icon is optional; without it the message is not shown here.
    /// </summary>
    public void OnNewMessage(TeamChatMessage message) => chat?.ShowMessage(new(message));

    public void OnNewMessage(ChatLog.Item message) => chat?.ShowMessage(new(message));

    void HandOn(string tag, ServerRewards? answer)
    {
        switch (tag)
        {
            // Creation counts as successful only if the answer names this player as the owner; any
            // other error-free answer falls to the next case and shows an error.
            case "CreateClan" when answer?.clan?.owner is { } owner && owner.id == App.getSaveGame().getPlayerID():
                AllianceMsgManager.Open(["created"]);
                break;
            case "CreateClan":
                Notices.Error(TextKeys.Alliance, TextKeys.AllianceCreationError);
                break;
            case "ExitClan":
                AllianceMsgManager.Open(["quit"]);
                break;
            // Without a status no message opens, because the tag then matches no other case.
            case "JoinClan" when answer?.clanJoinRequest?.status is { Length: > 0 } status:
                AllianceMsgManager.Open([status]);
                break;
            case "GetClanRequestInfo" or "CleanJoinRequest" or "SearchClan":
                search.SyncUI(tag, answer);
                break;
            case "GetClanMembers":
                join.SyncUI(tag, answer);
                break;
            case "UpdateClan":
                emblems.SyncUI();
                profile.SyncUI();
                break;
            // The details window closes even if the answer holds no outcome; only the members list
            // needs one.
            case EventCommands.PlayerAction or "JoinRequestResponse":
                CloseMemberDetails();
                if (answer?.clanJoinRequest is { } outcome)
                    members.SyncUI(outcome);
                break;
            case "ReportClan":
                ToastManager.Show(App.T(TextKeys.AllianceReportConfirm), isNegative: true);
                break;
        }
    }
}
