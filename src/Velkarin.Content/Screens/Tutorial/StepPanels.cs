using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.Speeches;
using static Velkarin.Content.Theme.Ui;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Content.Screens;

/// <summary>The panel of every step that is shown. Its words are the text "tutorial" + the step's name.</summary>
sealed class StepPanels(TutorialManager manager)
{
    /// <summary>The free part of a strip of hero cards.</summary>
    static readonly Vector2 BesideCards = new(.56f, 0);

    /// <summary>
    /// How far from the right edge a speech on the team screen ends: past the column of the fight button, and the room
    /// that the tutorial's arrow needs to point at that button from the left. The speech is narrow there, so that it
    /// stays clear of the cards on the left at 4:3 as well.
    /// </summary>
    const float TeamColumn = 334;

    /// <summary>
    /// How much lower than usual a speech at the top of the map goes, so that its pilot's head stays under the
    /// difficulty buttons while the mission list is open beside it.
    /// </summary>
    const float BelowModes = -90;

    /// <summary>How far left of the middle the farewell stands, for the Colonel to stand beside the heroes' cards.</summary>
    const float FarewellAside = 130;

    /// <summary>How tall a speech over a new hero's reveal is at least: the height of a pilot figure at its scale.</summary>
    const float RevealHeight = 150;

    public IEnumerable<Box> All() => [.. Road(), .. Lessons(), .. ArenaLesson(), .. News()];

    IEnumerable<Box> Road() =>
        [
            Veiled(MainSteps.Welcome, Akina, Anchor.Center, Go("tutorialStart"), SignIn()),
            Hint(MainSteps.MenuFirstCreation, Akina, Anchor.Center),
            OverTheCubes(MainSteps.FirstCreation),
            Reveal(MainSteps.FirstCreationConfirm, Paulov, Go("tutorialScramble")),
            Veiled(MainSteps.FirstBattle, Paulov, Anchor.Center, Go("tutorialScramble")),
            Clear(MainSteps.FreeCube, Akina, Anchor.Bottom, Go()),
            Clear(MainSteps.FreeCubeConfirm, Akina, Anchor.Bottom, Go()),
            Veiled(MainSteps.MenuSecondCreation, Akina, Anchor.Center),
            OverTheCubes(MainSteps.SecondCreation),
            Reveal(MainSteps.SecondCreationConfirm, Nikki),
            Veiled(MainSteps.MenuMap, Paulov, Anchor.Center),
            OnTheMap(MainSteps.Map),
            OnTheMap(MainSteps.Mission),
            Clear(MainSteps.RewardsHeroSelection, Akina, Anchor.BottomRight, -TeamColumn, NarrowWidth, Go()),
            Veiled(MainSteps.HeroSelection, Akina, Anchor.BottomRight, -TeamColumn, NarrowWidth),
            Aside(MainSteps.BasicHero, Akina, Anchor.BottomRight),
            Veiled(MainSteps.MenuFusion, Nikki, Anchor.Center),
            // Left of the platforms, so that the fusion's own explanation on the right stays readable.
            Veiled(MainSteps.FusionIntro, Nikki, Anchor.Left, Go()),
            Veiled(MainSteps.FusionMainHero, Nikki, BesideCards),
            Veiled(MainSteps.FusionMaterial, Nikki, BesideCards),
            Veiled(MainSteps.Fusion, Nikki, BesideCards),
            Clear(MainSteps.FusionConfirm, Nikki, BesideCards),
            Veiled(MainSteps.MenuBackToBattle, Paulov, Anchor.Center),
            OnTheMap(MainSteps.MapBackToBattle),
            Hint(MainSteps.HeroSelectionBackToBattle, Akina, Anchor.BottomRight, x: -TeamColumn, width: NarrowWidth),
            Aside(MainSteps.BackToBattleConfirm, Akina, Anchor.BottomRight),
            Veiled(MainSteps.MenuFusionSkill, Nikki, Anchor.Center),
            Veiled(MainSteps.FusionSkillIntro, Nikki, BesideCards),
            Clear(MainSteps.FusionSkillConfirm, Nikki, BesideCards),
            Veiled(MainSteps.MenuThirdCreation, Akina, Anchor.Center),
            OverTheCubes(MainSteps.ThirdCreationIntro, NarrowWidth),
            Reveal(MainSteps.ThirdCreationConfirm, Nikki),
            Veiled(MainSteps.MenuThirdMission, Paulov, Anchor.Center),
            OnTheMap(MainSteps.MapThirdMission),
            Hint(MainSteps.HeroSelectionThirdMission, Akina, Anchor.BottomRight, x: -TeamColumn, width: NarrowWidth),
            // The farewell stands over the victory window's chapter strip, under the heroes' names, and steps aside
            // after a while.
            Panel(
                    MainSteps.ThirdMissionConfirm,
                    Say(MainSteps.ThirdMissionConfirm, Paulov, Width)
                        .CentredAt(Anchor.Center, -FarewellAside, VictoryScreens.ChapterStripHeight)
                )
                .Plus(new AutoHide { timer = 6 }),
        ];

    IEnumerable<Box> Lessons() =>
        [
            Veiled(MainSteps.Inbox, Akina, Anchor.Center),
            Hint(MainSteps.CharactersIntro, Akina, Anchor.BottomLeft, raising: ControlNames.SkillsButton),
            Hint(MainSteps.CharactersSkills1, Akina, Anchor.BottomLeft, raising: ControlNames.EvolveButton),
            Clear(MainSteps.CharactersEvolve1, Akina, Anchor.BottomLeft, Go()),
            Clear(MainSteps.Artefacts, Nikki, Anchor.BottomLeft, Go()),
            Hint(MainSteps.EvolveMenu, Nikki, Anchor.Center, raising: ControlNames.Inbox),
            Aside(MainSteps.EvolveInbox, Nikki, Anchor.BottomLeft),
            Hint(MainSteps.EvolveMenuToHeroes, Nikki, Anchor.Center, raising: ControlNames.Heroes),
            Veiled(MainSteps.EvolveCharacters, Nikki, Anchor.Left),
            Hint(MainSteps.EvolveHeroAction, Nikki, Anchor.BottomLeft),
            Hint(MainSteps.EvolveHeroConfirm, Nikki, Anchor.BottomLeft).Plus(new AutoHide { timer = 6 }),
            Aside(MainSteps.NanoChipReward, Nikki, Anchor.BottomRight),
            Hint(MainSteps.MenuNanoChip, Nikki, Anchor.Center, raising: ControlNames.Heroes),
            Hint(MainSteps.NanoChipIntro, Nikki, Anchor.BottomLeft, raising: ControlNames.RuneButton),
            Hint(MainSteps.NanoChipEquipIntro, Nikki, Anchor.BottomLeft),
            Aside(MainSteps.NanoChipEquip, Nikki, Anchor.Bottom),
            Aside(MainSteps.NanoChipImprove, Nikki, Anchor.Bottom),
            // Between the raised mechanic on the left and the upgrade's panel on the right.
            Panel(
                MainSteps.NanoChipImproveAction,
                Say(MainSteps.NanoChipImproveAction, Akina, NarrowWidth).In(Anchor.Bottom, -85)
            ),
            // Narrow, so that they keep to the room left of the rune and of the tower's floors.
            Clear(MainSteps.NanoChipConfirm, Akina, Anchor.BottomLeft, 0, NarrowWidth, Go()),
            Panel(
                MainSteps.TowerComplete,
                Say(MainSteps.TowerComplete, Paulov, NarrowWidth, Go()).In(Anchor.BottomLeft)
            ),
            Veiled(
                MainSteps.FacebookSync,
                Akina,
                Anchor.Center,
                Row(Choice(ControlNames.NotNow, Palette.Idle), Choice("fbConnect", Palette.Action))
            ),
            Panel(MainSteps.DefeatTip, Body().Into(out Label tip)).Plus(new SetDefeatTip { tip = tip }),
        ];

    IEnumerable<Box> ArenaLesson() =>
        [
            Veiled(MainSteps.ArenaName, Paulov, Anchor.Center, NameForm()),
            Hint(MainSteps.ArenaNameConfirm, Paulov, Anchor.Top, raising: ControlNames.Defenders),
            Aside(MainSteps.ArenaDefenders, Paulov, Anchor.TopRight),
            Hint(MainSteps.ArenaDefendersConfirm, Paulov, Anchor.Top, raising: ControlNames.Safe),
            Aside(MainSteps.ArenaSafe, Paulov, Anchor.BottomLeft),
            Aside(MainSteps.ArenaSafeConfirm, Paulov, Anchor.BottomLeft),
            Aside(MainSteps.ArenaBattle, Paulov, Anchor.BottomLeft),
            Panel(MainSteps.ArenaEnd, Body().Plus(new SetSeasonMsg())),
            Veiled(MainSteps.ArenaSeasonInfo, Paulov, Anchor.Bottom, Go())
                .With(panel => panel.Get<TutorialCanvasOrder>()!.overlayItem = ControlNames.SeasonPanel),
        ];

    IEnumerable<Box> News() =>
        from step in Enum.GetValues<MainSteps>()
        where step is >= MainSteps.Chapter2Unlocked and <= MainSteps.CthulhuUnlocked
        select Veiled(step, step < MainSteps.CosmusUnlocked ? Akina : Paulov, Anchor.Center, Go());

    /// <summary>The screen stays as it is, and takes taps.</summary>
    static Box Hint(
        MainSteps step,
        string pilot,
        Vector2 place,
        string raising = "",
        float x = 0,
        float width = Width
    ) => Panel(step, Say(step, pilot, width).In(place, x), raising);

    /// <summary>
    /// On the map the speech is narrow. With the islands alone it stands low in the middle: between the name plates of
    /// the first and the third island, and under the second, which at every screen shape floats higher than those two.
    /// Beside the mission list it goes up to the sky over the first island, under the difficulty buttons.
    /// </summary>
    static Box OnTheMap(MainSteps step)
    {
        var speech = Say(step, Akina, NarrowWidth).In(Anchor.Bottom);
        return Panel(step, speech)
            .Plus(
                new MapSpeechPlace
                {
                    Speech = speech.Box,
                    Free = (Anchor.Bottom, Inset(Anchor.Bottom)),
                    BesideList = (Anchor.TopLeft, Inset(Anchor.TopLeft, y: BelowModes)),
                }
            );
    }

    /// <summary>A hint that must fit beside a window.</summary>
    static Box Aside(MainSteps step, string pilot, Vector2 place) =>
        Panel(step, Say(step, pilot, NarrowWidth).In(place));

    /// <summary>Only its own controls and what the step raises take taps.</summary>
    static Box Clear(MainSteps step, string pilot, Vector2 place, params Node[] controls) =>
        Clear(step, pilot, place, 0, Width, controls);

    static Box Clear(MainSteps step, string pilot, Vector2 place, float x, float width, params Node[] controls) =>
        Panel(step, Say(step, pilot, width, controls).In(place, x)).Solid();

    /// <summary>
    /// Keeps to the corner that a new hero's reveal leaves free: above its pilot, and clear of the banner below the
    /// hero. The reveal hides the top bar, so the speech goes up to where its pilot still stands on the screen; a
    /// short speech keeps the height that the tallest pilot needs, so that no head is cut by the top of the window.
    /// </summary>
    static Box Reveal(MainSteps step, string pilot, params Node[] controls) =>
        Panel(
                step,
                Say(step, pilot, NarrowWidth, controls)
                    .TallAtLeast(RevealHeight)
                    .In(Anchor.TopLeft, 0, HeaderHeight + 24)
            )
            .Solid();

    /// <summary>As <see cref="Clear"/>, with the rest of the screen dimmed.</summary>
    static Box Veiled(MainSteps step, string pilot, Vector2 place, params Node[] controls) =>
        Veiled(step, pilot, place, 0, Width, controls);

    static Box Veiled(MainSteps step, string pilot, Vector2 place, float x, float width, params Node[] controls) =>
        Veiled(step, Say(step, pilot, width, controls).In(place, x));

    static Box Veiled(MainSteps step, RowLayout speech) =>
        Panel(step, Together(Plate(Sprite.White).Tint(Palette.Veil.WithAlpha(.3f)), speech)).Skin(Sprite.White).Solid();

    /// <summary>
    /// The creation screen has no free room, so the speech stands over the cubes of the last tiles, between their
    /// titles and their words. A wide one leaves the first two tiles in sight, and a narrow one the supercube's too.
    /// </summary>
    static Box OverTheCubes(MainSteps step, float width = Width)
    {
        var rightEnd = CreationScreen.CubesRightEnd;
        return Veiled(step, Say(step, Nikki, width).At(Anchor.Center, rightEnd.X - width / 2, rightEnd.Y));
    }

    static Box Panel(MainSteps step, Node content, string raising = "") =>
        Area(content).Named(step.ToString()).Stretch().Plus(new TutorialCanvasOrder { overlayItem = raising }).Hidden();

    static RowLayout Say(MainSteps step, string pilot, float width, params Node[] controls) =>
        Speech(pilot, TextKeys.TutorialStep($"{step}"), width, controls);

    ButtonEx Go(string key = TextKeys.TutorialGotIt) =>
        Button(key, manager.onClick, Palette.Confirm).Named(ControlNames.TutorialNext).Shiny();

    ButtonEx Choice(string action, Color color) => Button(action, Act(action), color);

    Action Act(string action) => () => manager.onClick(action);

    /// <summary>Offered only with the accounts that the host can sign in to.</summary>
    RowLayout SignIn() =>
        Row(
                Caption(TextKeys.TutorialReturning).Left().FillWidth(),
                SmallButton(TextKeys.TutorialFacebook, Act("fb"), Palette.Idle)
                    .Named(ControlNames.SignInFacebook)
                    .OnlyIf(Outside.OffersFacebook),
                SmallButton(TextKeys.TutorialGoogle, Act("gy"), Palette.Idle)
                    .Named(ControlNames.SignInGoogle)
                    .OnlyIf(Outside.OffersGamesService)
            )
            .Named("SocialConnect")
            .FillWidth()
            .OnlyIf(Outside.OffersFacebook || Outside.OffersGamesService);

    Node NameForm() =>
        Together(
            InputField(TextKeys.TutorialYourName, maxLength: 16)
                .Named(ControlNames.ArenaNameInput)
                .With(field => field.EditEnded += _ => manager.onClick("nameEntered")),
            Line().Named(ControlNames.NameCheck).Tall(24).Animate(("Idle", Motions.Still()), ("Enter", Motions.Bump())),
            Row(
                Choice(ControlNames.NotNow, Palette.Idle),
                Choice("ok", Palette.Confirm)
                    .Holding(Plate(Skins.Plain).Tint(Palette.Well.WithAlpha(.6f)).Named(ControlNames.ArenaOKDisabled))
            )
        );
}
