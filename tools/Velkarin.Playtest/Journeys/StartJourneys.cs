/*
 * Plays the game's start and its return from the background through a Driver, which taps, waits,
 * moves the clock and records what goes over the network. One journey consents, signs in and
 * launches again, one starts with client files spoilt, and one pauses for shorter and longer than
 * the configured limit. LoginAnswer serves the first of them and reads the launch's single login.
 */
using Velkarin.Game;

namespace Velkarin.Playtest.Journeys;

static class StartJourneys
{
    [Journey("first-start")]
    static void ConsentsAndDownloadsOnce(Driver game)
    {
        using var secrets = game.WatchForSecrets();
        game.Launch();
        game.WaitUntil(() => game.CanReach(ControlNames.Accept));
        game.Tap(ControlNames.PrivacyLink);
        game.WaitForText(boot.getKey("privacyNotice"));
        game.Shot("consent");
        // The delayed login holds the progress screen up long enough for the shot and for a tap
        // that comes too early.
        game.Network.Break("login", Fault.Delay);
        game.Tap(ControlNames.Accept);
        game.WaitForText("app 0.7.8-126");
        game.Shot("progress", settle: 1);
        game.Tap(ControlNames.TapArea);
        game.Check(App.IsOnStartScreen, "a tap before the login to do nothing");
        // Kept from the start screen, so that the menu can be searched for a source still playing
        // this very clip.
        var jingle = game.SignIn().splashAudioClip;
        game.Check(game.Sees(App.T("tapToStart")));
        game.Shot("ready");
        game.EnterMenu();
        game.Shot("menu");
        game.Check(!Audio.Sources.Any(source => source.IsPlaying && source.Clip == jingle), "the jingle to have faded");
        game.Check(LoginAnswer(game).Contains("storyPAK"));
        var account = game.Backend.AccountId;

        game.Launch();
        game.WaitFor<StartManager>();
        game.EnterMenu();
        game.Equal(account, App.getSaveGame().getPlayerID());
        // The second launch must reuse the stored account, so nothing may be registered.
        game.Equal(0, game.Network.Sent("Register").Count);
        game.Check(!LoginAnswer(game).Contains("PAK\""), "no document to be downloaded again");
    }

    [Journey("damaged-files")]
    static void KeepsTheAccount(Driver game)
    {
        game.Play(Account.MidGame);
        App.getSettings().Save();
        App.getQuests().SaveProgress(force: true);
        var before = Holdings();
        game.Quit();

        // Parsers say in their own words that a text is damaged.
        game.Log.Tolerate("Json");
        // Listed after quitting, when progress and settings have been saved.
        var files = game.ClientFiles;
        game.Check(files.Count >= 8, "documents, settings and progress files to be there");
        foreach (var file in files)
        {
            var whole = File.ReadAllBytes(file);
            var noise = new byte[whole.Length];
            game.Random.NextBytes(noise);
            // Empty, cut in half, and random bytes of full length: a file of 101 bytes is tried
            // with 0, 50 and 101.
            foreach (
                var damaged in (byte[][])
                    [
                        [],
                        whole[..(whole.Length / 2)],
                        noise,
                    ]
            )
            {
                // The whole bytes are not written back afterwards, so the next round starts from
                // whatever the restarted game left on disk.
                File.WriteAllBytes(file, damaged);
                game.Restart();
                game.Check(before == Holdings(), $"everything to be there with {damaged.Length} bytes in {file}");
                game.Quit();
            }
        }

        // One string for all that must survive, so that a plain comparison covers the account,
        // gold, heroes, story, daily reward and events.
        static string Holdings()
        {
            var save = App.getSaveGame();
            object?[] parts =
            [
                save.getPlayerID(),
                save.getGold(),
                save.getData().player.heroes,
                App.getStory().get(),
                App.getDailyReward().get(),
                App.getEvents().Count(),
            ];
            return Util.JSON_Serialize(parts);
        }
    }

    [Journey("pause-resume")]
    static void RemindsAndRestartsAfterLong(Driver game)
    {
        // Spending all but one energy leaves a bar that has to refill, which gives the pause
        // something to remind of.
        var menu = game.Play(Account.MidGame, call => call.Charge("energy", call.Inventory.energy - 1));
        var limit = TimeSpan.FromSeconds(App.getGameConfigData().maxBackground);

        World.SetPaused(true);
        game.Check(game.Notifications.Scheduled.Count > 0, "a reminder");
        game.Check(
            game.Notifications.Scheduled.All(reminder =>
                !reminder.Title.StartsWith('[') && reminder.DelayMilliseconds > 10_000
            )
        );
        // Exactly the limit still counts as short; the later pause, one second longer, restarts.
        game.Clock.Advance(limit);
        World.SetPaused(false);
        game.Wait(1);
        game.Equal(0, game.Notifications.Scheduled.Count);
        game.Check(App.getRunner() == menu, "a short pause to resume");

        // As from a battle's options window.
        Time.Scale = 0;
        game.Pause(limit + TimeSpan.FromSeconds(1));
        game.Check(App.IsOnStartScreen, "a long pause to restart");
        game.SignIn();
        // This pause falls on the start screen after the sign-in, and must not cost a third login.
        game.Pause(limit * 2);
        game.EnterMenu();
        game.Equal(2, game.Network.Sent("login").Count);
        game.Equal(1, game.Network.Sent("Authenticate").Count);

        // The hours away have refilled the energy, and a full bar needs no reminder.
        game.BackToHub();
        game.Equal(App.getSaveGame().getMaxEnergy(), App.getSaveGame().getEnergy());
        game.OpenMap();
        // The mission uses energy from the full bar, so quitting has a refill to announce again.
        game.EnterMission("history-0-1");
        game.Quit();
        game.Check(game.Notifications.Scheduled.Count > 0, "leaving to schedule reminders");
        game.Restart();
        game.Equal(0, game.Notifications.Scheduled.Count);
    }

    /// <summary>
    /// Single throws unless exactly one login was sent, so this also checks that a launch does not
    /// log in twice.
    /// </summary>
    static string LoginAnswer(Driver game) => game.Network.Sent("login").Single().Answer!;
}
