using Velkarin.Game.Battle;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;
using static Velkarin.Playtest.Benches.Measures;

namespace Velkarin.Playtest.Benches;

/// <summary>
/// The hoarder taps each kind of control that the journeys use, through the real hit test and with every frame drawn:
/// each hub button and its screen's back, a tab, a popup's close, a roster tile, a team slot, a skill, a target and the
/// victory chest. What counts is the longest frame in the second after a tap. A frame that begins under a loading
/// cover is the loading's, but the frame that puts the cover up is the tap's.
/// </summary>
static class TapBench
{
    [Bench("tap")]
    static void TimesTheSlowestFrameAfterEachTap(Driver game) => TapThrough(game, "tap");

    /// <summary>Taps through, and prints the figures under <paramref name="name"/>, such as "tap.slowest.ms".</summary>
    public static void TapThrough(Driver game, string name)
    {
        RequireWindow(game, "a tap is answered on the screen");
        game.PlayOnQuietHub(Account.Hoarder);
        var taps = new TapTimes(game);
        FramePhases.Enabled = true;
        game.TimeFrames(
            () =>
            {
                // The hub has just come up, as a player sees it before the first click.
                game.Wait(2);
                foreach (var button in HubButtons)
                    VisitFromHub(game, taps, button);
                ChooseAHeroInTheRoster(game, taps);
                PickATeam(game, taps);
                FightATurnByHand(game, taps);
                OpenTheChest(game, taps);
            },
            taps.Frame
        );
        Print($"{name}.slowest.ms", taps.Slowest);
        Console.WriteLine($"{name}.slowest.where: {taps.Where}");
        Console.WriteLine($"{name}.slowest.phases: {taps.Phases}");
        foreach (var (what, (slowest, phases)) in taps.Each)
            Console.WriteLine(FormattableString.Invariant($"{name}.each: {what} {slowest:0} ms ({phases})"));
    }

    static void VisitFromHub(Driver game, TapTimes taps, string button)
    {
        taps.Time(button, () => game.Tap(button));
        game.Wait(1.5);
        if (button == ControlNames.Shop)
            taps.Time("a tab", () => game.Tap(ControlNames.EssentialsTab));
        game.Wait(1);
        if (Array.Find([ControlNames.BackButton, ControlNames.CloseButton], game.CanReach) is { } back)
        {
            taps.Time(
                back == ControlNames.CloseButton ? "a popup's close" : $"back from {button}",
                () => game.Tap(back)
            );
            game.Wait(1);
        }
        game.BackToHub();
    }

    static void ChooseAHeroInTheRoster(Driver game, TapTimes taps)
    {
        taps.Time(ControlNames.Heroes, () => game.Tap(ControlNames.Heroes));
        var roster = game.WaitFor<CharacterManager>();
        game.WaitUntil(() => roster.charSelected is not null && roster.addSlotButton.Object.IsActive);
        game.Wait(1);
        var tile = roster.mCharacterDictionary.Values.Skip(3).First();
        taps.Time("a roster tile", () => game.Tap(tile));
        game.WaitUntil(() => roster.lastSelected == tile);
        game.Wait(1);
        game.BackToHub();
    }

    static void PickATeam(Driver game, TapTimes taps)
    {
        taps.Time(ControlNames.Battle, () => game.Tap(ControlNames.Battle));
        game.WaitForMap();
        var team = game.OpenMission("history-8-0");
        game.Wait(1);
        // The hero that fills the team is the costliest to add, since every other tile then turns grey.
        while (team.heroesSelected.Count(plate => plate is { IsEmpty: true }) > 1)
            game.Tap(FreeTile(team));
        game.Wait(1);
        taps.Time("a roster tile in the team", () => game.Tap(FreeTile(team)));
        game.Wait(1);
        var seated = team.heroesSelected.First(plate => plate is { IsFilled: true })!;
        taps.Time("a team slot", () => game.Tap(seated));
        game.Wait(1);
        game.Fight();
    }

    static HeroSelectionItem FreeTile(HeroSelectionManager team) =>
        team
            .heroContent.GetAllInChildren<HeroSelectionItem>()
            .First(tile => tile is { Selected: false, Disabled: false, heroInfo.basic: false });

    static void FightATurnByHand(Driver game, TapTimes taps)
    {
        var battle = game.AwaitBattle();
        if (game.AwaitOrders() is not { } hero)
            throw game.Failure("A hero to wait for orders");
        var skill = battle.nodeCanvas.battleButtons.buttonList.FindLast(button =>
            button.Object.IsActive && button.isSelectionable
        )!;
        taps.Time("a skill", () => game.Tap(skill));
        game.Wait(1);
        var target = battle
            .getActiveInstances(true)
            .FindAll(actor => actor.GetLayer() == BattleLayers.Pickable)
            .First(actor => game.CanReach(actor.Object));
        taps.Time("a target", () => game.Tap(target));
        game.Check(hero.mIsAttacking, $"{hero.heroClassKey} to attack");
        game.PlayOnAutoPlay();
        if (SceneObject.FindComponent<ResurrectionDialog>() is not null)
            game.Tap(ControlNames.GiveUp);
        game.WaitUntil(battle.isVictoryScreenOpen, 60);
    }

    static void OpenTheChest(Driver game, TapTimes taps)
    {
        game.WaitUntil(() => game.Sees(App.T("tapToOpen")), 30);
        game.Wait(.5);
        taps.Time("the victory chest", () => game.HoldAt(Screen.Size * new Vector2(.5f, .6f), .1));
        game.Wait(1.5);
    }

    sealed class TapTimes(Driver game)
    {
        const int FramesAfterATap = 60;

        string? current;
        int framesSinceTap = FramesAfterATap;
        bool covered;

        public double Slowest { get; private set; }
        public string Where { get; private set; } = "";
        public string Phases { get; private set; } = "";

        /// <summary>The slowest frame after each tap, and where its time went.</summary>
        public Dictionary<string, (double Slowest, string Phases)> Each { get; } = [];

        public void Time(string what, Action tap)
        {
            game.Wait(.2);
            (current, framesSinceTap) = (what, 0);
            tap();
        }

        public void Frame(double elapsed)
        {
            ThreadsBeside.Sample();
            bool coveredBefore = covered;
            covered = App.isScreenCovered;
            if (current is null || framesSinceTap++ >= FramesAfterATap || coveredBefore)
                return;
            TourTimes.Note(TourTimes.TapKey(current), elapsed);
            if (elapsed > Each.GetValueOrDefault(current).Slowest)
                Each[current] = (elapsed, TourTimes.Describe());
            if (elapsed > Slowest)
                (Slowest, Where, Phases) = (elapsed, current, Each[current].Phases);
        }
    }
}
