/*
 * Assembles the gym as one scene tree around a GymManager, which later reaches its widgets through
 * the fields and lists filled here. Gym makes the manager first and passes it to Station, Overlay,
 * Interface and HeroInfo, which store what they build in it and wire buttons back to it. The
 * manager's lists are matched by position, so stations have to be built in ascending index from
 * empty lists. HeroBubbleCanvas must exist before the first station, because Station hangs its
 * signs there.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Stages;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The gym: four treadmills on the arena's floor, over the strip of heroes.</summary>
public sealed class GymScreen : IContentPack
{
    /// <summary>
    /// The parts array in Gym needs this many lists, and the 1.5 in Station is (4 - 1) / 2, so a
    /// new count means changing both.
    /// </summary>
    const int Treadmills = 4;
    /// <summary>
    /// Treadmill centres lie at -6.15, -2.05, 2.05 and 6.15 on x. The belt is at height .32 and its
    /// spokes .08 above that, so a deck height of .42 puts a hero just over the spokes at .40.
    /// </summary>
    const float Spacing = 4.1f,
        DeckHeight = .42f,
        SignScale = .016f;

    // Round, because a hero turns to a new heading after every level.
    static readonly Model Treadmill = new(
        "Treadmill",
        model =>
        {
            // The console stands at positive z, on the far side from the camera. Its front face is
            // at 1.7 - .1 = 1.6, so the glowing screen, .06 thick and centred on 1.6, sticks out
            // .03 towards the viewer.
            model
                .Root.Drum(new(0x28306C), (0, .14, 0), 1.8, .28, taper: .94, sides: 32)
                .Ring(Paints.Gold, (0, .32, 0), 1.62, .08)
                .Box(Paints.Steel, (0, 1, 1.75), (.22, 2, .22))
                .Box(new(0x4A58A8), (0, 2.1, 1.7), (1.3, .8, .2))
                .Box(Paints.Glow, (0, 2.1, 1.6), (1.05, .55, .06));
            // The belt is a node of its own because the Start clip turns the node called "Belt".
            // The spokes are its children and go round with it; on a plain round drum the turning
            // would not show.
            var belt = model.Root.Add((0, .32, 0)).Named("Belt").Drum(new(0x4A58A8), 0, 1.55, .16, sides: 32);
            foreach (var spoke in belt.Radial(10))
                spoke.Box(Paints.Glow, (0, .08, 1.05), (.1, .03, .7));
        }
    );

    public void Register(ResourceCatalog catalog) => catalog.Template("GymScreen", Gym);

    static SceneObject Gym()
    {
        var gym = new SceneObject("GymScreen").Add(
            new GymManager
            {
                music = Resources.Require<AudioClip>("Music/menu"),
                lvlUpAudio = Resources.Require<AudioClip>("Sounds/level_up"),
                spawnParticles = [RosterScreen.Sparks(Motes.Star, 30, new(2, 6), .45f, .8f)],
            }
        );
        gym.spawnParticles[0].SetActive(false);
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 6.4f, -19.5f) };
        eye.LookAt(new(0, 2, 0));
        gym.HeroBubbleCanvas = new("HeroBubbleCanvas");
        List<SceneObject>[] parts = [gym.treadmill1, gym.treadmill2, gym.treadmill3, gym.treadmill4];
        return gym.Holding(
            gym.runnerCamera = eye.Add<Camera>(),
            Dressings.Arena.Build(waves: 1),
            Times(Treadmills, index => Station(gym, index, parts[index])),
            gym.HeroBubbleCanvas,
            gym.spawnParticles[0],
            Interface(gym)
        ).Object;
    }

    static SceneObject Station(GymManager gym, int index, List<SceneObject> parts)
    {
        var station = Treadmill.Spawn().Object;
        station.LocalPosition = new((index - 1.5f) * Spacing, 0, 0);
        // Start loops one full turn in two seconds. As 0 and 360 degrees are the same heading and
        // the easing is linear, the loop has no visible jump. Stop plays a clip with no movement
        // in it.
        station.Add(
            new Animator
            {
                Graph = new AnimatorGraph()
                    .Triggered("Stop", new Clip(1))
                    .Triggered(
                        "Start",
                        new Clip(2, loop: true).Turn("Belt", (0, 0, 0, 0, Ease.Linear), (2, 0, 360, 0, Ease.Linear))
                    ),
            }
        );
        parts.Add(station);
        gym.heroPositions.Add(
            new("HeroPosition", station)
            {
                LocalPosition = new(0, DeckHeight, 0),
                LocalEuler = new(0, index < 2 ? 205 : 255, 0),
            }
        );

        // The padlock hangs on the bubble canvas and not on the station, so its place is worked
        // out from the station's: for index 0 that is (-6.15, 1.4, -1), one unit nearer the
        // camera.
        var padlock = Signboard(
            $"Lock{index}",
            SignScale,
            Button(() => gym.UnlockTreadmill(index), Palette.Dark, Icon("lock", 40), ButtonLabel(TextKeys.GymUnlock))
                .Named(ControlNames.GymUnlock(index))
                .Tall(62)
        );
        (padlock.TakesPointer, padlock.Object.LocalPosition) = (true, station.LocalPosition + new Vector3(0, 1.4f, -1));
        gym.locks.Add(padlock.Object);
        gym.trainingDialogs.Add(Overlay(gym));
        gym.HeroBubbleCanvas.With(padlock.Object, gym.trainingDialogs[index].Object);
        return station;
    }

    static TrainOverlayXP Overlay(GymManager gym)
    {
        var overlay = new TrainOverlayXP { gymManager = gym };
        var sign = Signboard(
            "TrainOverlay",
            SignScale,
            Tooltip(
                    overlay.levelText = Heading(),
                    (overlay.xpSlider = Bar(Palette.Action, out overlay.xpText, 24, 100))
                        .Wide(140)
                        .Into(out overlay.xpGO),
                    Row(Icon("up", 28), Heading(TextKeys.GymLevelUp).Tint(Palette.Good))
                        .Pulsing(.1f)
                        .Hidden()
                        .Into(out overlay.lvlUpGO),
                    Heading(TextKeys.RuneMaxLevel).Golden().Hidden().Into(out overlay.maxLvlGO)
                )
                .CentredAt(Anchor.Center, 0, 28)
                .Into(out overlay.visibleObject)
        );
        overlay.msgs = sign.Object;
        return sign.Object.Add(overlay);
    }

    /// <summary>
    /// Closing the unlock window answers false and its price button answers true, so the manager
    /// hears of either choice. The header has to contain a child called "BackButton", since
    /// gym.close is looked up by that name.
    /// </summary>
    static Canvas Interface(GymManager gym) =>
        Page(
            "Gym Canvas",
            Header(
                    Title(TextKeys.Gym),
                    gym.Close,
                    Row(
                        20,
                        gym.goldCounter = TopBars.Counter(
                            HUDCoinCounter.CounterType.Gold,
                            () => gym.OpenShop("gold_recharge")
                        ),
                        gym.gemsCounter = TopBars.Counter(
                            HUDCoinCounter.CounterType.Gem,
                            () => gym.OpenShop("gems_recharge")
                        )
                    )
                )
                .With(header => gym.close = header.Object.Child("BackButton")!),
            XPBoostBadges.XPBoostBadge(XPBoost.XPBoostType.GYM).At(Anchor.TopRight, -18, -HeaderHeight - 14),
            Tag(Palette.Panel, Line(TextKeys.GymHint))
                .Padded((16, 0))
                .At(Anchor.Bottom, 0, RosterScreen.StripHeight + 4),
            RosterScreen.Strip(out gym.heroesContent, HeroTiles.RosterTile().Hidden().Into(out gym.template)),
            Area().Stretch().Into(out gym.progressBarPanel),
            Area(
                    Veil(),
                    Window(
                        TextKeys.Gym,
                        () => gym.UnlockTreadmillAnswer(false),
                        Icon("gym", 84),
                        Body(TextKeys.GymUnlockInfo).Wide(380),
                        PriceButton("gems", out gym.unlockCost, () => gym.UnlockTreadmillAnswer(true), "gymUnlock")
                            .Named(ControlNames.UnlockTreadmill)
                    )
                )
                .Stretch()
                .Hidden()
                .Into(out gym.unlockInfoModal),
            gym.infoModal = HeroInfo(gym)
        );

    /// <summary>The gym shows and hides the card's own object, so the veil and the plate lie inside it.</summary>
    static CharacterInfoModal HeroInfo(GymManager gym)
    {
        var card = HeroInfoCards.HeroCard().CentredAt(Anchor.Center).Hidden();
        // Negative insets reach beyond the card: at 600 × 290 the plate becomes 648 × 338, and the
        // veil runs 3000 past each side to cover the screen around it.
        var behind = Area(Veil(gym.CloseInfoModal).Stretch(-3000), Plate(Skins.Panel).Stretch(-24).Solid()).Stretch();
        card.Holding(behind, CloseButton(gym.CloseInfoModal).CentredAt(Anchor.TopRight, 14, 14));
        // Holding adds the backing after the card's details. Moving it to the start of the child
        // order draws it beneath them; otherwise the plate would cover them.
        behind.Object.SiblingIndex = 0;
        return card;
    }
}
