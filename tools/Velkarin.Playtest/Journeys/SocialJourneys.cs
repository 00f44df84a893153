/*
 * Claims inbox entries, changes profile settings and answers the rate prompt. PlayWithMail empties
 * the inbox of a prepared account and lets a callback fill it before the hub opens, so a journey
 * knows exactly what it holds; Row then finds an entry by its reward key. Claims are checked
 * against a snapshot of the stored account and the number of claimInbox requests. The profile
 * journeys look at the screen, the stored avatar and the addresses the device was told to open.
 */
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

static class SocialJourneys
{
    /// <summary>Stands in the hub of a mid-game account whose inbox holds only what is posted here.</summary>
    public static void PlayWithMail(this Driver game, Action<Call> post) =>
        game.PlayOnHub(
            Account.MidGame,
            call =>
            {
                // Cleared first, or the entries posted by the callback would go as well.
                call.Account.Inbox.Clear();
                post(call);
            }
        );

    /// <summary>
    /// Posts six entries with six different reward keys, so that a search by key has one match. The
    /// gems are the one entry posted without an expiry.
    /// </summary>
    public static void PostOneOfEach(Call call)
    {
        call.Post(Rewards.Currency("gems", 75), "inboxLikeBonus", expires: false);
        call.Post(new(null, "hero", "valkiria.blue", 1), "inboxNewHero");
        call.Post(new(null, "rune", "atk", 1) { tier = 3 }, "inboxNewRune");
        call.Post(new(null, "chest", "arena", 1), "chest");
        call.Post(new(null, "xpBoost", "battle", 50) { time = 3600 }, "inboxArenaReward");
        call.Post(new(null, "crystal", "red2", 4), "history_1-4").chapterReward = true;
    }

    [Journey("inbox")]
    static void EachKindIsClaimedOnce(Driver game)
    {
        game.PlayWithMail(PostOneOfEach);
        var before = game.Stored;
        game.Tap(ControlNames.Inbox);
        game.WaitForText(App.T("noExpire"));
        game.Shot("full");

        // These four are claimed without a further window. The booster and the chest open one, so
        // they follow one at a time.
        foreach (string kind in (string[])["currency", "hero", "rune", "crystal"])
        {
            var row = Row(game, kind);
            // The delay is set anew for each claim, so that the second tap falls while the first
            // is still unanswered.
            game.Network.Break("claimInbox", Fault.Delay);
            game.DoubleTap(row.button.Object);
            game.WaitUntil(() => !row.IsAlive());
        }
        // Eight taps must have sent four claims.
        game.Equal(4, game.Network.Sent("claimInbox").Count);
        var after = game.Stored;
        game.Equal(before.inventory.gems + 75, App.getSaveGame().getGems());
        game.Equal((before.heroes.Count + 1, before.runes.Count + 1), (after.heroes.Count, after.runes.Count));
        // The account may have had no crystals of this kind, which counts as 0; after the claim
        // the entry has to exist.
        game.Equal(before.inventory.crystals.GetValueOrDefault("red2") + 4, after.inventory.crystals["red2"]);
        game.WaitForText(Util.getLocalNumber(after.inventory.gems));

        game.Tap(Row(game, "xpBoost").button);
        // The reward's 50 stands for 50 percent more, shown as a factor of 1.5.
        game.WaitForText("x1.5");
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => App.getSaveGame().isXPBoosterActive("battle"));

        game.Tap(Row(game, "chest").button);
        game.WaitFor<Chest3DManager>();
        game.Shot("chest", 2);
        game.Equal(before.inventory.honor + 300, game.Stored.inventory.honor);
        // Six entries were posted and six claimed, so none may be left.
        game.Equal(0, game.StoredAccount.Inbox.Count);
    }

    [Journey("inbox")]
    static void AnEntryExpiresAndAHeroWaitsForASlot(Driver game)
    {
        game.PlayWithMail(call =>
        {
            // Expires 100 seconds from now, and the clock is later moved by exactly that much.
            call.Post(Rewards.Currency("gold", 5), "inboxArenaReward").expireTS = call.Now + 100;
            call.Post(new(null, "hero", "valkiria.blue", 1), "inboxNewHero");
            // Fills the free hero slots one by one, so that the posted hero has no room.
            while (call.HasFreeHeroSlot)
                call.Grant(new RewardItem(null, "hero", "perro1.red", 1));
        });
        game.Tap(ControlNames.Inbox);
        var expiring = Row(game, "currency");
        game.Clock.Advance(TimeSpan.FromSeconds(100));
        game.WaitUntil(() => !expiring.IsAlive(), 2);

        game.Tap(Row(game, "hero").button);
        game.WaitFor<ExpandSlotsDialog>();
        // The missing slot is noticed before a claim is sent, and the entry stays in the inbox for
        // later.
        game.Equal(0, game.Network.Sent("claimInbox").Count);
        game.Check(game.StoredAccount.Inbox.Exists(entry => entry.key == "hero"));
    }

    [Journey("profile")]
    static void SwitchesAndAvatarSurviveARestart(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Tap(ControlNames.Settings);
        foreach (string option in (string[])["Sound", "Music", "Notifications"])
            game.Tap(option);
        game.Tap(ControlNames.Avatar);
        // A single avatar is not yet the open list, so null keeps the wait going until there are
        // more.
        var tiles = game.WaitFor(() =>
            SceneObject.FindComponents<AvatarScript>() is { Count: > 1 } found ? found : null
        );
        game.Tap(tiles.First(tile => tile.Locked));
        game.WaitForText(App.T("avatarLocked"));
        game.Tap(ControlNames.ModalOk);

        // Two of these tiles are needed: the first for the refused choice, the second for the
        // accepted one.
        var free = tiles.FindAll(tile => tile is { Locked: false, Selected: false, hb: not null });
        game.Network.Answer("setAvatar", """{"scriptData":{"result":{"errorKey":"avatarLocked"}}}""");
        game.Tap(free[0]);
        game.Tap(ControlNames.ModalOk);
        // Leaves the avatar list and the profile and opens them again, so that the mark is checked
        // on a fresh visit.
        game.Escape();
        game.Escape();
        game.Tap(ControlNames.Settings);
        game.Tap(ControlNames.Avatar);
        game.Check(!free[0].Selected, "a refused avatar not to be marked");
        game.Tap(free[1]);
        game.WaitUntil(() => free[1].Selected);
        game.Shot("avatar");

        game.Restart();
        game.BackToHub();
        game.Tap(ControlNames.Settings);
        var profile = game.WaitFor<PlayerConfigManager>();
        // One tap on each switch before the restart turned it off, and it has to be off still.
        game.Check(!profile.sound.IsOn && !profile.music.IsOn && !profile.notifications.IsOn);
        game.Equal(free[1].key, game.Stored.avatar);
        game.WaitUntil(() => profile.mainAvatar.Sprite == Util.getAvatarSprite(free[1].hb!));
    }

    /// <summary>The desktop signs in to no outside account, so the profile offers none to link.</summary>
    [Journey("profile")]
    static void TheDesktopOffersNoAccountToLink(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Tap(ControlNames.Settings);
        game.WaitFor<PlayerConfigManager>();
        // Gives links time to appear, as their absence would prove nothing right after opening.
        game.Wait(.5);
        game.Check(
            !game.CanReach(ControlNames.Facebook) && !game.CanReach(ControlNames.Google),
            "no link that can only fail"
        );
        game.Check(!game.Sees(App.T("linkSocial")) && !game.Sees(App.T("linkGames")), "no words for a missing link");
        game.BackToHub();
    }

    [Journey("profile")]
    static void TheRatePromptOpensOnlyTheWeb(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        // Both addresses close the prompt in the same way, but just the web address may reach the
        // device. Single fails if the mail address was opened too.
        foreach (string address in (string[])["mailto:a@example.org", "https://example.org/rate"])
        {
            var prompt = Resources.Require<Template>("UI/Windows/Server/CanvasRateUs").Instantiate();
            prompt.Get<ServerDialog>()!.setParamList(["CanvasRateUs", address]);
            game.Tap(ControlNames.RateYes);
            game.WaitGone<CanvasRateUs>();
        }
        game.Equal("https://example.org/rate", game.Device.Opened.Single().AbsoluteUri);
    }

    /// <summary>
    /// Waits for the entry, because the rows may appear some time after the inbox is opened. With
    /// several entries of one key it returns the first.
    /// </summary>
    static InboxItemScript Row(Driver game, string kind) =>
        game.WaitFor(() => SceneObject.FindComponents<InboxItemScript>().Find(row => row.GetInboxInfo().key == kind));
}
