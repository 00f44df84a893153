/*
 * Plays the hub menu: where its buttons lead and how Escape returns, what locked features say, how
 * counters, badges and the level popup follow the saved game, and how the game is left. Journeys
 * that need a certain state prepare the account first, or edit the stored one and let a restart or
 * a backend answer bring the change to the screen. Most checks end on the hub with Battle within
 * reach, which shows that nothing is left lying over it. Where something must not happen, the
 * journey waits a moment before checking.
 */
using Velkarin.Game;
using Velkarin.Game.Arena;
using Velkarin.Game.Creation;
using Velkarin.Game.UI;
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

static class MenuJourneys
{
    /// <summary>A long pause restarts the game, and a change of screen that had begun must not land after it.</summary>
    [Journey("menu")]
    static void ALongPauseDuringAChangeOfScreenRestartsCleanly(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Tap(ControlNames.Fusion);
        // The pause has to fall within the change of screen. Without this check the journey could
        // pass with the change already finished and prove nothing.
        game.Check(App.loadingScene, "the change to be under way");
        game.Pause(TimeSpan.FromHours(20));
        game.SignIn();
        game.Check(!IsFusing(), "no fusion screen on the start screen");
        game.EnterMenu();
        // The abandoned change could still land after the menu is up, so the menu is given two
        // seconds before the second look.
        game.Wait(2);
        game.Check(!IsFusing(), "no fusion screen behind the menu");

        static bool IsFusing() => SceneObject.FindComponent<FuseManager>() is not null;
    }

    [Journey("menu")]
    static void EveryButtonLeadsThereAndEscapeLeadsBack(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        Visit<MapManager3D>(ControlNames.Battle);
        Visit<ArenaManager>(ControlNames.Arena);
        Visit<CharacterManager>(ControlNames.Heroes);
        Visit<CreationManager>(ControlNames.Creation);
        Visit<FuseManager>(ControlNames.Fusion);
        Visit<CollectionManager>(ControlNames.Collection);
        Visit<ShopManager>(ControlNames.Shop);
        Visit<DailyRewardManager>(ControlNames.Daily);
        Visit<QuestScreenManager>(ControlNames.Quest);
        Visit<InboxManager>(ControlNames.Inbox);
        Visit<EventCanvas>(ControlNames.Events);
        Visit<PlayerConfigManager>(ControlNames.Settings);
        Visit<PlayerConfigManager>("PlayerInfo");
        Visit<ChatCanvas>(ControlNames.Chat);

        // Taps the button, waits for its screen and leaves with a single Escape. Each visit must
        // end on the hub, with no modal open and the top bar shown, because the next one starts by
        // tapping a hub button.
        void Visit<T>(string button)
            where T : Component
        {
            game.Tap(button);
            var screen = game.WaitFor<T>();
            game.Shot(button, 1.5);
            game.Escape();
            game.WaitUntil(
                () => !screen.IsRunning && game.CanReach(ControlNames.Battle),
                what: $"one Escape to leave {button}"
            );
            game.Check(!App.isActiveModal() && App.getRunner()!.mainTopBar!.Object.IsActive);
        }
    }

    [Journey("menu")]
    static void AClaimCountsUpInTheTopBarAndANewLevelShowsItsPopup(Driver game)
    {
        game.PlayWithMail(call => call.Post(Rewards.Currency("gold", 5000), "inboxArenaReward"));
        var number = App.getRunner()!.mainTopBar!.goldCounter!.Object.GetInChildren<Label>()!;
        string before = number.Text;
        game.Tap(ControlNames.Inbox);

        // Nothing on the hub gives XP, so the level is won as on another device, and arrives with the claim's answer.
        int level = game.Stored.levelInfo.level;
        // The XP is exactly what the current level asks for, so a player at level 10 reaches 11.
        // The edit changes only the backend's copy, which is why it must come before the claim
        // whose answer carries it to the game.
        game.Edit(call => call.AddPlayerXP(call.Config.playerLeveling.getInfo(level, 0).nextXP));
        game.Tap(game.WaitFor<InboxItemScript>().button);
        game.WaitUntil(() => number.Text != before);
        // Read once the label has started to move, when the claim is already stored, so this is
        // the final amount. The label's first new text must differ from it, or the counter has
        // jumped instead of counting.
        string gold = Util.getLocalNumber(game.Stored.inventory.gold);
        game.Check(number.Text != gold, "the counter to pass through the amounts between");
        game.WaitUntil(() => number.Text == gold);

        game.Equal($"{level + 1}", game.WaitFor<LevelUpCanvas>().textLevel.Text);
        game.Tap(ControlNames.LevelUpOk);
        game.WaitGone<LevelUpCanvas>();
        game.Equal($"{level + 1}", game.BackToHub().playerLvl.Text);
    }

    [Journey("menu")]
    static void TheHintBesideBattleLeadsToAnOpenIsland(Driver game)
    {
        var menu = game.PlayOnQuietHub(Account.MidGame);
        PointAtBattle(game);
        game.Shot("hint");
        game.Tap(ControlNames.TaskToolTip);
        var list = game.WaitFor<MissionListModal>();
        // The tooltip holds a translation key and the list shows the translated name, so the key
        // goes through App.T before the two are compared.
        game.Equal(App.T(menu.taskToolTip!.missionKey), list.chapterName.Text);
    }

    [Journey("menu")]
    static void LockedButtonsSayWhy(Driver game)
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        PointAtBattle(game);
        game.Check(!menu.taskToolTip!.Object.IsActive, "no hint at islands that are still locked");

        game.Tap(ControlNames.Gym);
        game.Wait(1);
        // A tap on the gym must change nothing: the same menu still runs and no message covers
        // Battle.
        game.Check(App.getRunner() == menu && game.CanReach(ControlNames.Battle));

        game.Tap(ControlNames.Arena);
        game.WaitForText(Util.getUnlockText("arena"));
        game.Escape();
        game.WaitGone<GameModeLockCanvas>();

        game.Tap(ControlNames.Alliance);
        game.WaitForText(Util.getUnlockText("alliance"));
        game.Shot("alliance-locked");
        game.Escape();
        game.Wait(.5);
        game.Check(!App.isActiveModal() && game.CanReach(ControlNames.Battle));
    }

    [Journey("menu")]
    static void AQuestShortcutStopsAtTheLockedArenaAsItsButtonDoes(Driver game)
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        game.Tap(ControlNames.Quest);
        var quests = game.WaitFor<QuestScreenManager>();
        game.Tap(quests.Achievement);
        // Returns null until a matching row is both showable and active, which keeps the wait
        // going while the achievements tab fills.
        var row = game.WaitFor(() =>
            quests.mListQuestOrdered.FirstOrDefault(row =>
                row.questInfo.key == "arenaPromo" && row.Showable && row.Object.IsActive
            )
        );
        game.Tap(row.button);

        game.WaitForText(Util.getUnlockText("arena"));
        game.Shot("arena-quest-locked");
        game.Wait(1);
        // The unlock text alone would not show that the arena stayed shut, since a change of
        // screen might follow it. A second later the same menu must still be running.
        game.Check(App.getRunner() == menu, "the menu to stay, with the arena still locked");
        game.Escape();
        game.WaitGone<GameModeLockCanvas>();
        game.Check(game.CanReach(ControlNames.Battle));
    }

    [Journey("menu")]
    static void AsksOnceBeforeLeaving(Driver game)
    {
        game.PlayOnHub(Account.PastTutorial);
        // The question can be declined by a second Escape or by its cancel button. Both must close
        // it without quitting, and the loop leaves the hub clear for the next round.
        foreach (var decline in (Action[])[game.Escape, () => game.Tap(ControlNames.ModalCancel)])
        {
            game.Escape();
            game.Wait(.5);
            // Counts the question's texts, so two questions stacked on each other fail as surely
            // as none.
            game.Equal(1, game.Texts().Count(text => text == App.T("confirmExit")));
            decline();
            game.Wait(.5);
            game.Check(!App.isActiveModal() && !World.IsQuitting);
        }

        game.Escape();
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => World.IsQuitting);
    }

    [Journey("menu")]
    static void OpensTheAddressesThatAreSet(Driver game)
    {
        (string Button, string Setting, string Value, string Opens)[] addresses =
        [
            (ControlNames.Help, "VELKARIN_HELP_URL", "https://help.example/", "https://help.example/"),
            (
                "Contact",
                "VELKARIN_SUPPORT_MAIL",
                "crew@mail.example",
                "mailto:crew@mail.example?subject=VELKARIN%20id-"
            ),
            ("Like", "VELKARIN_SOCIAL_URL", "https://social.example/", "https://social.example/"),
        ];
        try
        {
            // Set before the hub is opened, so that the menu finds the addresses in place when it
            // appears.
            Array.ForEach(addresses, address => Environment.SetEnvironmentVariable(address.Setting, address.Value));
            game.PlayOnHub(Account.PastTutorial);
            game.Shot("addresses");
            foreach (var address in addresses)
            {
                game.Tap(address.Button);
                // Only the beginning is compared, because the mail's subject goes on after "id-"
                // with text that this list does not hold.
                game.WaitUntil(
                    () => game.Device.Opened.Exists(opened => opened.AbsoluteUri.StartsWith(address.Opens)),
                    what: address.Opens
                );
            }
        }
        finally
        {
            // Environment variables belong to the whole process, so they are removed even when a
            // check fails, or later journeys would see them.
            Array.ForEach(addresses, address => Environment.SetEnvironmentVariable(address.Setting, null));
        }
    }

    [Journey("menu")]
    static void BadgesFollowTheSavedGame(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Check(
            HasBadge(ControlNames.Inbox)
                && HasBadge(ControlNames.Daily)
                && !HasBadge(ControlNames.Battle)
                && game.Sees(App.T("menuFreeHero"))
        );

        // Empties the inbox and moves the free cube's timer into the future, so the inbox badge
        // and the free hero text lose their cause. Daily is left alone and must keep its badge,
        // which shows that the badges do not simply vanish together.
        game.Edit(call =>
        {
            call.Account.Inbox.Clear();
            call.Player.timers["freeCube"] = call.Now + 3600;
        });
        game.Restart();
        game.BackToHub();
        game.Check(!HasBadge(ControlNames.Inbox) && HasBadge(ControlNames.Daily) && !game.Sees(App.T("menuFreeHero")));

        // Looks for a label that reads exactly "!" anywhere inside the button. The button itself
        // must exist, even when no badge is expected.
        static bool HasBadge(string button) =>
            SceneObject.Find(button)!.GetAllInChildren<Label>().Exists(label => label.Text == "!");
    }

    /// <summary>
    /// Moves the pointer onto the middle of Battle without pressing, then waits half a second for a
    /// hint to appear, or to fail to.
    /// </summary>
    static void PointAtBattle(Driver game)
    {
        Input.Post(InputEvent.Move(SceneObject.Find(ControlNames.Battle)!.Box!.ScreenRect.Center));
        game.Wait(.5);
    }
}
