using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Campaign;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Server;
using static Velkarin.Game.Tutorial.TutorialManager;
using static Velkarin.Playtest.TutorialWalk;

namespace Velkarin.Playtest.Journeys;

/// <summary>The guided road's journeys end with the inbox lesson too, opened there by the mail that the road brings.</summary>
static class LessonJourneys
{
    /// <summary>The first island done, the next is announced and the arena opens.</summary>
    [Journey("lessons")]
    static void ChaptersAreAnnouncedInTurn(Driver game)
    {
        var walk = Before(game, "history-0-6", MainSteps.ArenaUnlocked);
        Win(game, "history-0-6", ControlNames.Map);
        walk.To(MainSteps.Chapter2Unlocked);
        walk.To(MainSteps.ArenaUnlocked);
        walk.Until(() => !Guide.isActive());
        game.WaitUntil(() => Seen(game, MainSteps.ArenaUnlocked));
        game.OpenMission("history-1-0");
    }

    /// <summary>The mock battle starts this lesson; here it waits, past the road, for the first mail.</summary>
    [Journey("lessons")]
    static void TheInboxWaitsForMail(Driver game)
    {
        game.PlayOnHub(
            Account.PastTutorial,
            call =>
            {
                call.Account.Inbox.Clear();
                Unsee(call, MainSteps.Inbox);
            }
        );
        Guide.SetStatus(MainSteps.Inbox, completeStep: false, persistData: true, updateLocalStatus: false);
        game.Restart();
        game.BackToHub();
        game.Wait(1);
        game.Check(!Shows(MainSteps.Inbox) && !Guide.isActive(), "no lesson over an empty inbox");

        game.Edit(call => call.Post(Rewards.Currency("gems", 10), "inboxLikeBonus"));
        game.Restart();
        // The calendar greets the player first, and the lesson waits for it to close.
        var calendar = game.WaitFor<DailyRewardManager>();
        game.Check(!Shows(MainSteps.Inbox));
        game.Tap(calendar.closeButton);
        new TutorialWalk(game).Until(() => Seen(game, MainSteps.Inbox));
        game.WaitFor<InboxManager>();
        game.Check(!Guide.isActive());
    }

    [Journey("lessons")]
    static void Evolution(Driver game) => Evolve(game, null);

    [Journey("lessons")]
    static void EvolutionSurvivesARestartAtItsLastTap(Driver game)
    {
        var restarted = false;
        Evolve(
            game,
            cue =>
            {
                if (restarted || cue.Target.Name != ControlNames.EvolveAction)
                    return true;
                restarted = true;
                game.Restart();
                game.BackToHub();
                game.Tap(ControlNames.Heroes);
                return false;
            }
        );
    }

    /// <summary>
    /// The inbox closes under the evolution lesson's arrow, as a sign-in again closes it: the hub is the player's
    /// again, and the lesson goes on once the inbox is opened again.
    /// </summary>
    [Journey("lessons")]
    static void TheInboxClosesInMidLesson(Driver game)
    {
        var walk = Ready(game, "history-2-6", MainSteps.EvolveCharacters, MainSteps.EvolveHeroAction);
        Win(game, "history-2-6", ControlNames.Home);
        walk.Until(() => Shows(MainSteps.EvolveInbox) && Pointed is not null);
        var inbox = SceneObject.FindComponent<InboxManager>()!;
        inbox.Close();
        TutorialJourneys.RepeatUntilFreed(game, () => game.Tap(ControlNames.Inbox), () => inbox.Object.ActiveSelf);
        walk.To(MainSteps.EvolveHeroConfirm);
    }

    [Journey("lessons")]
    static void RunesAndThenTheOfferToLink(Driver game)
    {
        // The link is offered only on a host that has the service.
        game.Provide<IFacebook>(new ScriptedFacebook("friend-1"));
        var walk = Before(
            game,
            "history-0-3",
            MainSteps.FacebookSync,
            MainSteps.NanoChipReward,
            MainSteps.MenuNanoChip,
            MainSteps.NanoChipIntro
        );
        Win(game, "history-0-3", ControlNames.Forward);
        game.Fight();
        walk.To(MainSteps.NanoChipConfirm);
        walk.Until(() => HeroSelectionManager.Find(onlyVisible: true) is not null);
        game.Equal("history-0-5", HeroSelectionManager.Find(onlyVisible: true)!.getLevelKey());
        game.Equal(2, game.Stored.heroes.Values.Select(hero => hero.runes![LessonRunePosition]).Max(rune => rune?.l));

        game.WaitForMap();
        game.Escape();
        game.Tap(ControlNames.BackButton);
        game.WaitUntil(() => Shows(MainSteps.FacebookSync));
        game.Shot("link");
        game.Tap(ControlNames.NotNow);
        game.WaitUntil(() => Seen(game, MainSteps.FacebookSync) && game.CanReach(ControlNames.Battle));
    }

    [Journey("lessons")]
    static void SkillsAreExplainedOnce(Driver game)
    {
        var walk = Before(game, "history-0-3", MainSteps.CharactersIntro, MainSteps.Characters);
        game.Tap(ControlNames.Heroes);
        walk.To(MainSteps.CharactersEvolve1);
        walk.Until(() => Seen(game, MainSteps.Characters));

        game.Reinstall();
        game.Check(Seen(game, MainSteps.CharactersIntro), "another installation not to teach it again");
    }

    /// <summary>The roster stays up through a sign-in again, and the lesson goes on from the step it stood at.</summary>
    [Journey("lessons")]
    static void TheSessionExpiresInTheSkillsLesson(Driver game)
    {
        var walk = WithEnergyToRefill(
            game,
            Before(game, "history-0-3", MainSteps.CharactersIntro, MainSteps.Characters)
        );
        game.Tap(ControlNames.Heroes);
        walk.To(MainSteps.CharactersSkills1);
        ExpireTheSession(game);
        game.Check(
            game.Eventually(() => Shows(MainSteps.CharactersSkills1) && Pointed?.Name == ControlNames.EvolveButton, 2),
            "the lesson to point on from where it stood"
        );
        walk.Until(() => Seen(game, MainSteps.Characters));
        game.Tap(ControlNames.BackButton);
        game.WaitFor<MenuManager>();
    }

    /// <summary>The backend starts this lesson with a result and hears of it again only at its end.</summary>
    [Journey("lessons")]
    static void TheSessionExpiresAtEveryTapOfTheRuneLesson(Driver game)
    {
        MainSteps[] lesson = [.. Enum.GetValues<MainSteps>().Where(IsRuneLessonStep)];
        var walk = WithEnergyToRefill(game, Before(game, "history-0-3", lesson));
        HashSet<string> expired = [];
        walk.Before = cue =>
        {
            // The rune screen has no energy counter to send the request that finds the session expired.
            if (
                !IsRuneLessonStep(Guide.tutorialStep)
                || !game.CanReach(ControlNames.Buy("energy"))
                || !expired.Add(cue.Name)
            )
                return true;
            ExpireTheSession(game);
            return false;
        };
        Win(game, "history-0-3", ControlNames.Forward);
        game.Fight();
        walk.To(MainSteps.NanoChipConfirm);
        walk.Until(() => HeroSelectionManager.Find(onlyVisible: true) is not null);
        game.Equal(
            "MenuNanoChip-Heroes NanoChipIntro-RuneButton NanoChipEquipIntro-TopLeft",
            string.Join(' ', expired)
        );
        game.Equal(2, game.Stored.heroes.Values.Select(hero => hero.runes![LessonRunePosition]).Max(rune => rune?.l));

        static bool IsRuneLessonStep(MainSteps step) =>
            step is >= MainSteps.NanoChipReward and <= MainSteps.NanoChipConfirm;
    }

    /// <summary>
    /// Leaves the energy below its top, so that the top bar's counter asks the backend when it runs out, and the player
    /// far from the next level, whose gain would fill it again.
    /// </summary>
    static TutorialWalk WithEnergyToRefill(Driver game, TutorialWalk walk)
    {
        game.Edit(call =>
        {
            call.Player.inventory.energy = 20;
            call.Player.levelInfo.xp = 0;
        });
        game.Restart();
        game.BackToHub();
        return walk;
    }

    /// <summary>The top bar's energy counter sends the request that finds the session expired, and the game signs in again.</summary>
    static void ExpireTheSession(Driver game)
    {
        var logins = game.Network.Sent("login").Count;
        game.Check(App.getSaveGame().getEnergy() < App.getSaveGame().getMaxEnergy(), "energy below its top to refill");
        game.Network.Break(null, Fault.NotAuthorized);
        game.Clock.Advance(TimeSpan.FromSeconds(App.getTime().SecondsTo(App.getSaveGame().getTimer("nextEnergy")) + 1));
        game.WaitUntil(() => game.Network.Sent("login").Count > logins);
        game.WaitUntil(() => game.Network.IsQuiet);
    }

    [Journey("lessons")]
    static void TheTower(Driver game)
    {
        game.PlayOnMap(Account.MidGame, call => Unsee(call, MainSteps.TowerComplete));
        game.OpenTower();
        game.Check(!Guide.isActive(), "no lesson before the first floor");
        game.Tap(ControlNames.FightFloor);
        game.Fight();
        game.WinOnAutoPlay();
        game.CollectVictory();
        game.Tap(ControlNames.Forward);
        var walk = new TutorialWalk(game);
        walk.To(MainSteps.TowerComplete);
        walk.Until(() => !Guide.isActive());
        game.Check(Seen(game, MainSteps.TowerComplete));
    }

    [Journey("lessons")]
    static void TheArenaAndThenItsSeason(Driver game)
    {
        var walk = Before(game, FirstIslandsLast, ArenaLesson);
        EnterTheArenaOnceItOpens(game);
        game.Tap(ControlNames.NotNow);
        game.WaitForMap();
        walk.Until(() => !Guide.isActive());
        game.BackToHub();
        game.Tap(ControlNames.Arena);
        EnterName(game, "!", "tutorialArenaNameTaken");
        game.Tap(ControlNames.TutorialOk);
        game.Tap(ControlNames.ModalOk);
        EnterName(game, "Skylark", "tutorialArenaNameAvailable");
        game.Shot("name");
        game.Tap(ControlNames.TutorialOk);

        walk.To(MainSteps.ArenaDefenders);
        game.Tap(ControlNames.HeroTile("valkiria.light"));
        game.Shot("defenders");
        game.Tap(ControlNames.SaveDefenders);
        walk.Until(() => Guide.TutorialStepCompleted(MainSteps.ArenaBattle));
        game.Equal("Skylark", game.StoredAccount.Identity.DisplayName);
        game.Fight();
        game.WinByTapping();
        game.CollectVictory();
        game.Tap(ControlNames.Forward);
        walk.To(MainSteps.ArenaSeasonInfo);
        walk.Until(() => !Shows(MainSteps.ArenaSeasonInfo));
        game.Check(Seen(game, MainSteps.ArenaSeasonInfo));
    }

    [Journey("lessons")]
    static void ARefusedCollectionIsPointedAtAgain(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        Guide.SetStatus(MainSteps.ArenaSafe, completeStep: false, persistData: false, updateLocalStatus: false);
        game.Tap(ControlNames.Arena);
        game.Tap(ControlNames.Safe);
        game.WaitUntil(() => Shows(MainSteps.ArenaSafe));
        game.Network.Answer("ArenaManager", TutorialJourneys.Refusal);
        game.Tap(ControlNames.Collect);
        new TutorialWalk(game).To(MainSteps.ArenaSafeConfirm);
    }

    [Journey("lessons")]
    static void Artefacts(Driver game)
    {
        game.PlayOnHub(Account.MidGame, call => Unsee(call, MainSteps.Artefacts));
        game.Tap(ControlNames.Arena);
        game.Tap(ControlNames.Artefacts);
        new TutorialWalk(game).Until(() => Seen(game, MainSteps.Artefacts));
        game.BackToHub();
    }

    [Journey("lessons-killed")]
    static void TheRuneLessonOutlastsAKill(Driver game)
    {
        var walk = ToTheRuneLesson(game);
        walk.To(MainSteps.MenuNanoChip);
        KillAndStartAgain(game);
        walk.To(MainSteps.NanoChipConfirm);
    }

    [Journey("lessons-killed")]
    static void TheEvolutionLessonOutlastsAKill(Driver game)
    {
        // The backend hears of none of the lesson's steps before its end.
        var walk = Ready(game, "history-2-6", [.. Between(MainSteps.EvolveMenu, MainSteps.EvolveHeroConfirm)]);
        Win(game, "history-2-6", ControlNames.Home);
        walk.To(MainSteps.EvolveInbox);
        KillAndStartAgain(game);
        walk.To(MainSteps.EvolveHeroConfirm);
    }

    [Journey("lessons-killed")]
    static void TheSkillsLessonOutlastsAKill(Driver game)
    {
        var walk = Ready(game, "history-0-3", MainSteps.CharactersIntro, MainSteps.Characters);
        game.Tap(ControlNames.Heroes);
        walk.To(MainSteps.CharactersSkills1);
        KillAndStartAgain(game);
        game.Tap(ControlNames.Heroes);
        walk.Until(() => Seen(game, MainSteps.Characters));
    }

    [Journey("lessons-killed")]
    static void TheArenaLessonOutlastsAKill(Driver game)
    {
        var walk = Ready(game, FirstIslandsLast, ArenaLesson);
        EnterTheArenaOnceItOpens(game);
        walk.To(MainSteps.ArenaName);
        KillAndStartAgain(game);
        game.Tap(ControlNames.Arena);
        walk.To(MainSteps.ArenaName);
    }

    [Journey("lessons-killed")]
    static void TheArtefactsLessonOutlastsAKill(Driver game)
    {
        game.PlayOnHub(Account.MidGame, call => Unsee(call, MainSteps.Artefacts));
        game.Tap(ControlNames.Arena);
        game.Tap(ControlNames.Artefacts);
        var walk = new TutorialWalk(game);
        walk.To(MainSteps.Artefacts);
        KillAndStartAgain(game);
        game.Tap(ControlNames.Arena);
        game.Tap(ControlNames.Artefacts);
        walk.Until(() => Seen(game, MainSteps.Artefacts));
    }

    [Journey("lessons-killed")]
    static void TheChaptersAnnouncementsOutlastAKill(Driver game)
    {
        var walk = Ready(game, FirstIslandsLast, MainSteps.Chapter3Unlocked, MainSteps.ArenaUnlocked);
        Win(game, FirstIslandsLast, ControlNames.Map);
        walk.To(MainSteps.Chapter3Unlocked);
        // The arena's news may show on the hub as well, and comes first there.
        KillAndStartAgain(game);
        walk.To(MainSteps.ArenaUnlocked);
        walk.Until(() => !Guide.isActive());
        game.Tap(ControlNames.Battle);
        walk.To(MainSteps.Chapter3Unlocked);
    }

    /// <summary>The inbox's lesson is reported only as its tap passes, so a kill before that leaves it to show again.</summary>
    [Journey("lessons-killed")]
    static void TheInboxLessonOutlastsAKill(Driver game)
    {
        game.PlayOnHub(
            Account.PastTutorial,
            call =>
            {
                Unsee(call, MainSteps.Inbox);
                call.Post(Rewards.Currency("gems", 10), "inboxLikeBonus");
            }
        );
        Guide.SetStatus(MainSteps.Inbox, completeStep: false, persistData: true, updateLocalStatus: false);
        KillAndStartAgain(game);
        game.WaitUntil(() => Shows(MainSteps.Inbox));
        KillAndStartAgain(game);
        new TutorialWalk(game).Until(() => Seen(game, MainSteps.Inbox));
        game.WaitFor<InboxManager>();
    }

    static IEnumerable<MainSteps> Between(MainSteps first, MainSteps last) =>
        Enum.GetValues<MainSteps>().Where(step => step >= first && step <= last);

    /// <summary>
    /// The game is killed, and the player starts it again and closes the windows that greet them, one after another,
    /// until a lesson shows or the hub is theirs.
    /// </summary>
    static void KillAndStartAgain(Driver game)
    {
        game.Kill();
        game.Restart();
        for (var presses = 0; !game.Eventually(() => Guide.isActive(), 3) && !game.IsOnHub(); presses++)
        {
            game.Check(presses < 8, "the windows that greet the player to close");
            game.Escape();
        }
    }

    static void EnterName(Driver game, string name, string verdict)
    {
        game.Tap(ControlNames.ArenaNameInput);
        while (InputField.Focused!.Text != "")
            game.Press(Keys.Backspace);
        game.Type(name);
        game.Press(Keys.Enter);
        game.WaitForText(App.T(verdict));
    }

    static void Evolve(Driver game, Func<Cue, bool>? beforeTap)
    {
        var walk = Before(game, "history-2-6", MainSteps.EvolveCharacters, MainSteps.EvolveHeroAction);
        walk.Before = beforeTap ?? walk.Before;
        Win(game, "history-2-6", ControlNames.Home);
        walk.To(MainSteps.EvolveHeroAction);
        walk.Until(() => game.Stored.heroes.Values.Any(hero => hero is { key: "bowman.dark", evolve: 1 }));
        walk.To(MainSteps.EvolveHeroConfirm);
        game.Shot("evolved");
        game.WaitUntil(() => !Shows(MainSteps.EvolveHeroConfirm));
        game.BackToHub();
    }

    /// <summary>The rune lesson's steps that the mission after this one starts.</summary>
    public static readonly MainSteps[] RuneLesson =
    [
        MainSteps.NanoChipReward,
        MainSteps.MenuNanoChip,
        MainSteps.NanoChipIntro,
    ];

    /// <summary>Wins the mission that brings the lesson's rune, and leaves the player at its victory.</summary>
    public static TutorialWalk ToTheRuneLesson(Driver game)
    {
        var walk = Ready(game, "history-0-3", RuneLesson);
        Win(game, "history-0-3", ControlNames.Forward);
        game.Fight();
        return walk;
    }

    /// <summary>The first island's last mission: winning it opens the arena.</summary>
    const string FirstIslandsLast = "history-1-6";

    static readonly MainSteps[] ArenaLesson = [MainSteps.ArenaName, MainSteps.ArenaBattle, MainSteps.ArenaSeasonInfo];

    /// <summary>Wins the mission that opens the arena, back to the hub, and taps the arena.</summary>
    static void EnterTheArenaOnceItOpens(Driver game)
    {
        Win(game, FirstIslandsLast, ControlNames.Home);
        game.Tap(ControlNames.Arena);
    }

    /// <summary>As <see cref="Ready"/>, and the player fidgets.</summary>
    static TutorialWalk Before(Driver game, string missionKey, params MainSteps[] unseen) =>
        Ready(game, missionKey, unseen).Fidgeting();

    /// <summary>Stands on the hub with a strong team, all missions before this one won, and these steps still unseen.</summary>
    public static TutorialWalk Ready(Driver game, string missionKey, params MainSteps[] unseen)
    {
        var mission = new Util.MissionKeyParser(missionKey);
        game.PlayOnHub(
            Account.PastTutorial,
            call =>
            {
                PreparedAccounts.Win(call, "history", mission.chapterID * 7 + mission.missionID);
                foreach (var key in (string[])["valkiria.light", "zeno.dark", "thaurus.green", "comet.red"])
                    call.AddHero(call.NewHero(key, tier: 6, evolve: 1));
                Unsee(call, unseen);
            }
        );
        return new TutorialWalk(game);
    }

    static void Unsee(Call call, params MainSteps[] steps) =>
        call.Player.tutorialStatus.events.RemoveAll(steps.Contains);

    static bool Seen(Driver game, MainSteps step) => game.Stored.tutorialStatus.events.Contains(step);

    public static void Win(Driver game, string missionKey, string leaveBy)
    {
        game.MarchTo(missionKey);
        game.WinByTapping();
        game.CollectVictory();
        game.Tap(leaveBy);
    }
}
