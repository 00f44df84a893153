/*
 * Plays through the life of an alliance: founding, searching and joining, commanding, news and
 * chat. The server's side is scripted: Feed delivers a named answer, AnswerNext prepares the reply
 * to a coming request, and Push sends a chat message. Each journey starts afresh on the hub and
 * then alternates player steps, scripted answers and checks on the screen or on ClanManager. Row,
 * Rows, Outcome and Inspect keep the member list steps short.
 */
using static Velkarin.Playtest.AllianceSteps;

namespace Velkarin.Playtest.Journeys;

/// <summary>These also give the gallery its alliance pictures.</summary>
static class AllianceJourneys
{
    [Journey("alliance")]
    public static void Founding(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var window = game.OpenAlliance("noClan");
        game.Shot("alliance-chooser");
        game.Tap(ControlNames.AllianceCreate);
        // Tapped with the form still empty, to bring up the message about wrong fields.
        game.Tap(ControlNames.Found);
        game.WaitForText(App.T("allianceWrongFields"));
        game.Tap(ControlNames.ModalOk);

        game.Tap(ControlNames.AllianceName);
        // A name the form refuses, as the text awaited below shows. It is a single character, so
        // one Backspace after End clears the field for the real name.
        game.Type("?");
        game.Tap(ControlNames.AllianceMessage);
        game.Type("Dawn patrol");
        game.WaitForText(App.T("tutorialArenaNameTaken"));
        game.Tap(ControlNames.AllianceName);
        game.Press(Keys.End);
        game.Press(Keys.Backspace);
        game.Type("Sky Wardens");
        game.Tap(ControlNames.ByRequest);
        // The form unlocks only some time after the last field is filled in, so the journey waits
        // for the cover over it to go.
        game.WaitUntil(() => !window.create.creationDisableGO.IsActive);

        game.Tap(ControlNames.AllianceEmblem);
        // Takes an emblem that is not chosen yet; tapping the current one would prove nothing when
        // the form's emblem is compared below.
        var tile = game.WaitFor(() => SceneObject.FindComponents<EmblemScript>().Find(emblem => !emblem.Selected));
        game.Tap(tile);
        game.Shot("alliance-emblems");
        game.Escape();
        game.Equal(tile.icon.Sprite, window.create.emblemImg.Sprite);
        game.Shot("alliance-create");

        game.Tap(ControlNames.Found);
        // The founder is the player's own ID, which makes the player head of the new alliance.
        game.Feed("CreateClan", new() { clan = Alliance(App.getSaveGame().getPlayerID()) });
        game.Shot("alliance-created");
        game.Tap(ControlNames.NewsOk);
        game.WaitForText($"Sky Wardens - {App.T("allianceHeadquarters")}");
    }

    [Journey("alliance")]
    public static void SearchingAndJoining(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var window = game.OpenAlliance("noClan", "pending");
        game.Tap(ControlNames.AllianceFind);
        var other = Alliance("someone");
        // The answer lists three alliances, the first being the one the player has already asked
        // to join.
        game.Feed(
            "GetClanRequestInfo",
            new()
            {
                clan = other,
                clanSearch = [other.extraData!, Details(Markup, 7, 9100), Details("Iron Kites", 12, 420)],
            }
        );
        // Only two of the three are listed while the request is pending. Once it is cleared, all
        // three are there and the pending panel is gone.
        game.Equal(2, SceneObject.FindComponents<AllianceSearchItem>().Count);
        game.Check(game.Sees(Markup));
        game.Shot("alliance-search");
        game.Feed("CleanJoinRequest", new());
        game.Equal(
            (3, false),
            (SceneObject.FindComponents<AllianceSearchItem>().Count, window.search.pendingPanel.IsActive)
        );

        game.Tap(ControlNames.AllianceSearch);
        game.Tap(ControlNames.SearchText);
        game.Type("Sky");
        game.Tap(ControlNames.SearchNow);
        game.Feed("SearchClan", new() { clanSearch = [other.extraData!] });
        game.Tap(SceneObject.FindComponents<AllianceSearchItem>().Single());
        game.Shot("alliance-details");
        game.Tap(ControlNames.AllianceMembers);
        game.Feed("GetClanMembers", new() { clan = other });
        // Compares the IDs in one string, so a wrong order fails as surely as a missing member.
        game.Equal("soldier someone captain quiet", string.Join(' ', Rows().Select(row => row._memberInfo.id)));

        game.Tap(ControlNames.AllianceReport);
        game.Tap(ControlNames.Complaint);
        game.Type("Rude");
        game.Shot("alliance-report");
        game.Tap(ControlNames.ChatSend);
        game.Tap(ControlNames.AllianceJoin);
        // The answer is only pending, so the player is told of the request and the alliance window
        // closes without a membership.
        game.Feed("JoinClan", new() { clanJoinRequest = new() { status = "pending" } });
        game.WaitForText(App.T("allianceRequestedSub").Replace("{alliance}", "Sky Wardens"));
        game.Tap(ControlNames.NewsOk);
        game.WaitGone<AllianceManager>();
    }

    [Journey("alliance")]
    public static void Commanding(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        // Puts the player at the head of an alliance on the client before the window opens, so the
        // window finds a membership to show.
        ClanManager.UpdateClanInfo(Alliance(App.getSaveGame().getPlayerID()));
        game.OpenAlliance("main");
        foreach (
            string panel in (string[])
                [
                    ControlNames.SeasonChests,
                    ControlNames.PointSources,
                    ControlNames.AllianceProfile,
                    ControlNames.AllianceRanking,
                ]
        )
        {
            game.Tap(panel);
            game.Shot($"alliance-{panel}");
            game.Escape();
        }
        game.Shot("alliance-headquarters");
        game.Tap(ControlNames.AllianceMembers);
        game.Shot("alliance-members");

        Inspect(game, "soldier");
        var card = game.WaitFor<PlayerDetailInfo>();
        // Gives the card time to load its own face, which is then remembered. Next the picture of
        // another player is asked for while the card is open, and after a second wait the face
        // must be unchanged: a late answer for someone else must not land on this card.
        game.Wait(.5);
        var face = card.avatar.Sprite;
        App.getAvatarCache().QueryAvatarInfo("captain", $"{Constants.AVATARS[2]}_0");
        game.Wait(.5);
        game.Check(face is not null && card.avatar.Sprite == face, "the card to keep the face of the player shown");
        game.Shot("alliance-member");
        game.Tap(card.defenders[0]);
        game.Shot("alliance-defender");
        game.Escape();
        // The reply has to be ready before the tap that sends the request. The officer rank is
        // displayed with the text stored under "captain", which is why the wait below looks for
        // that word.
        game.AnswerNext("ClanManager", Outcome("soldier", "action_officer"));
        game.Tap(ControlNames.Right);
        game.WaitUntil(() => Row("soldier")?.rank.Text == App.T("captain"));
        // Looks at the last request sent, to make sure the client asked for the officer rank and
        // did not merely show the reply.
        game.Check(
            game.Network.Sent("ClanManager")[^1].Request is EventRequest { Attributes: var sent }
                && sent.Contains("officer")
        );

        Inspect(game, "quiet");
        game.Tap(ControlNames.Left);
        // The question must name the player to be dismissed, and that name is full of markup, so
        // it also shows that names are printed as they are.
        game.WaitForText(Markup);
        game.AnswerNext("ClanManager", Outcome("quiet", "action_kick"));
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => Row("quiet") is null);
        // The member list and the cached count are stored apart, and both must fall from four to
        // three.
        game.Equal((3, 3), (ClanManager.clan!.members!.Count, ClanManager.clan.extraData!.cachedMembers));

        game.Tap(ControlNames.AllianceRequests);
        Inspect(game, "applicant");
        game.Tap(ControlNames.Left);
        game.Feed("JoinRequestResponse", Outcome("applicant", "accepted"));
        game.WaitForText(App.T("allianceNoRequests"));
        game.Tap(ControlNames.AllianceMembers);
        // Three members were left, so the accepted applicant takes fourth place.
        game.Equal("4", Row("applicant")?.position.Text);
    }

    [Journey("alliance")]
    public static void EveryStatusCanBeDismissed(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        foreach (
            string status in (string[])
                [
                    "accepted",
                    "quit",
                    "denied",
                    "action_kick",
                    "action_commander",
                    "action_officer",
                    "action_soldier",
                    "unheard of",
                ]
        )
        {
            // Restores the membership each round, because some of the statuses end it and the next
            // round needs it again.
            ClanManager.UpdateClanInfo(Alliance("someone"));
            // The window may or may not have survived the last round, so it is opened only when it
            // is missing.
            if (SceneObject.FindComponent<AllianceManager>() is null)
                game.OpenAlliance("main");
            game.Feed(
                "JoinClan",
                new()
                {
                    clanJoinRequest = new()
                    {
                        status = status,
                        name = Markup,
                        emblemID = 7,
                    },
                }
            );
            if (status is "denied" or "action_kick")
                game.WaitForText(Markup);
            // A status the game does not know must still give a general text and a window that can
            // be closed.
            if (status == "unheard of")
                game.WaitForText(App.T("allianceNewsSub"));
            // Keeps the first word only, so "unheard of" gives a file name without a space.
            game.Shot($"alliance-news-{status.Split(' ')[0]}");
            game.Tap(ControlNames.NewsOk);
            game.WaitGone<AllianceMsgManager>();
            // Being out of the alliance must follow from exactly these three statuses; after the
            // other five the team ID is still there.
            game.Equal(status is "quit" or "denied" or "action_kick", ClanManager.clan!.teamId is null);
        }
    }

    [Journey("alliance")]
    public static void Chatting(Driver game)
    {
        // A system notice as JSON, with its wording under a language key. It is pushed once with
        // no sender and later as if a player had typed it.
        const string Notice = """{"m":"system","s":"join","u":"Wren","l":{"xx":"Wren has joined."}}""";
        game.PlayOnHub(Account.MidGame);
        game.Network.Push(new("captain", "Juniper", "Arena tonight?"));
        game.Shot("chat-bubble");
        game.Check(game.Sees("Arena tonight?"));

        game.Tap(ControlNames.Chat);
        game.WaitFor<ChatCanvas>();
        // Without a sender, the JSON is turned into words, as with the hero message, whose
        // placeholder becomes the hero's name in capitals. The same text from "soldier" must
        // appear raw, so players cannot pass off a message as a notice, and sending it twice must
        // give one line. The last message holds a size tag that must be shown as typed.
        TeamChatMessage[] pushes =
        [
            new("", "", Notice),
            new(
                "",
                "Juniper",
                """{"l":{"xx":"I created ${heroInfo}!"},"hero":{"key":"valkiria.blue","tier":4,"level":1}}"""
            ),
            new("soldier", Markup, Notice),
            new("soldier", Markup, Notice),
            new("me", App.getNetworkManager().displayName!, "<size=90>Hello"),
        ];
        Array.ForEach(pushes, game.Network.Push);
        game.Shot("chat");
        string[] lines = [.. SceneObject.FindComponents<ChatItem>().Select(line => line.message!.VisibleText)];
        game.Equal(
            $"Wren has joined.|I created {App.T("valkiria").ToUpperInvariant()}!|{Notice}|<size=90>Hello",
            string.Join('|', lines)
        );
        game.Check(game.Sees(Markup));
        game.Escape();
        game.WaitGone<ChatCanvas>();
    }

    static List<AllianceMemberItem> Rows() => SceneObject.FindComponents<AllianceMemberItem>();

    /// <summary>
    /// Gives null when no row has the ID. Commanding relies on this to wait until a dismissed
    /// member has left the list.
    /// </summary>
    static AllianceMemberItem? Row(string id) => Rows().Find(row => row._memberInfo.id == id);

    /// <summary>
    /// Serves both the replies to commands on members and the answer to a join request, as they
    /// share one shape.
    /// </summary>
    static ServerRewards Outcome(string id, string status) =>
        new()
        {
            clanJoinRequest = new() { playerID = id, status = status },
        };

    /// <summary>
    /// Opens a member's or applicant's card. The reply is prepared before the tap that asks for it,
    /// the row is waited for as the list may still be filling, and the method returns only when the
    /// card's panel is active, so callers can press its buttons at once.
    /// </summary>
    static void Inspect(Driver game, string id)
    {
        game.AnswerNext("getPlayerInfo", Card(id, Markup));
        game.Tap(game.WaitFor(() => Row(id)));
        game.WaitUntil(() => SceneObject.FindComponent<PlayerDetailInfo>()?.infoPanel.IsActive == true);
    }
}
