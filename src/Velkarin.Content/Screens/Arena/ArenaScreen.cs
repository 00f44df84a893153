/*
 * Registers the arena scene and the video offer's template, and builds the scene around one
 * ArenaManager. Arena creates that manager first, because the stage, the season panel, the doors,
 * the hero editor and the overlays all store their parts in its fields or bind its methods. Doors
 * and Editor are the two faces of the main page: the doors start visible and the editor hidden,
 * and SetDefenders is the call behind the buttons that enter and save the defence team. The
 * overlays come from ArenaPanels, ArenaLists and the season classes.
 */
using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The arena: the defence team on four pedestals, under the season's standing and over the doors to its panels.</summary>
public sealed class ArenaScreen : IContentPack
{
    /// <summary>
    /// Spacing is the gap along x between neighbouring pedestals; PedestalHeight is the y of both
    /// the pedestal and the hero's spot.
    /// </summary>
    const float Spacing = 3.9f,
        PedestalHeight = .45f;

    public void Register(ResourceCatalog catalog)
    {
        // Passes functions, not objects, so each call by the catalogue builds a fresh tree with
        // its own manager.
        catalog.Scene("Arena", () => [Arena()]);
        catalog.Template(CanvasRewardedVideo.TemplatePath, () => ArenaPanels.VideoOffer().Object);
    }

    static SceneObject Arena()
    {
        var arena = new SceneObject("ArenaScreen").Add(
            new ArenaManager
            {
                music = Resources.Require<AudioClip>("Music/arena"),
                spawnParticles = [RosterScreen.Sparks(Motes.Star, 26, new(2, 6), .45f, .8f)],
            }
        );
        // The effect joins the scene switched off, so it has to be activated before it is seen.
        arena.spawnParticles[0].SetActive(false);
        // Stands 21 units in front of the origin and 4.1 above the point it looks at, which tilts
        // the view down by about 11 degrees. The position must be set before LookAt, which works
        // from it.
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 6.4f, -21) };
        eye.LookAt(new(0, 2.3f, 0));
        // Must exist before the spots, which are attached to it.
        arena.mainLevel = Dressings.Arena.Build(waves: 1);
        arena.heroSpots = Times(ArenaManager.Spots, index => Spot(arena.mainLevel, index));
        var bar = TopBars.TopBar(Title(TextKeys.Arena), out var status, BarShows.Tickets);
        arena.mainTopBar = status;
        // Needed before the page is put together, and again at the end, where the celebration is
        // stored in its rankPopup.
        arena.seasonPanel = SeasonScreens.Standing(arena);
        // The spots are children of the level, so hiding it hides the heroes on them too.
        arena.hideOnHeroSelection = [arena.mainLevel, bar.Object];
        return arena
            .Holding(
                arena.runnerCamera = eye.Add<Camera>(),
                arena.mainLevel,
                arena.spawnParticles[0],
                Page(
                    "Arena Canvas",
                    arena.seasonPanel,
                    Doors(arena),
                    Editor(arena),
                    Area().Stretch().Into(out arena.progressBarPanel)
                ),
                bar,
                arena.matchupManager = ArenaPanels.Matchup(arena),
                arena.safeManager = ArenaPanels.Safe(arena),
                arena.logManager = ArenaLists.Log(arena),
                arena.rankingManager = ArenaLists.Rankings(
                    arena.Close,
                    RankType.MyRank,
                    RankType.Top50,
                    RankType.TopAlliances
                ),
                arena.arenaRewardsManager = SeasonScreens.Prizes(arena),
                arena.chestsManager = SeasonChests.Panel(),
                arena.seasonPanel.rankPopup = SeasonScreens.Celebration()
            )
            .Object;
    }

    /// <summary>
    /// Puts a pedestal and an empty hero spot at the same place as siblings under the stage. The
    /// spot is not a child of the pedestal, so the pedestal's .72 scale does not shrink the hero.
    /// </summary>
    static SceneObject Spot(SceneObject stage, int index)
    {
        // For indices 0 to 3, x is -5.85, -1.95, 1.95 and 5.85. The 1.5 centres exactly four spots
        // and must change with their number. The inner two stand at z -.8, nearer the camera than
        // the outer two at .4, which forms a shallow arc.
        var place = new Vector3((index - 1.5f) * Spacing, PedestalHeight, index is 1 or 2 ? -.8f : .4f);
        var pedestal = Showcase.Pedestal(0xFFBE24);
        pedestal.SetParent(stage);
        (pedestal.LocalPosition, pedestal.LocalScale) = (place, new(.72f));
        // The turns are 160, 173, 186 and 199 degrees, spread almost evenly around 180, so each
        // hero faces the camera at a slightly different angle.
        return new SceneObject($"Spot{index}", stage)
        {
            LocalPosition = place,
            LocalEuler = new(0, 160 + index * 13, 0),
        }
            .Add<WhiteIsNeutral>()
            .Object;
    }

    /// <summary>How far above the bottom of the screen the row of doors ends.</summary>
    public const float DoorsTop = DoorsMargin + DoorHeight;
    /// <summary>
    /// The door row and the battle button share both values, so their tops line up at 12 + 96 =
    /// 108, the value of DoorsTop.
    /// </summary>
    const float DoorsMargin = 12,
        DoorHeight = 96;

    /// <summary>
    /// Everything here sits in buttonsCanvas, so the script can hide the doors, the battle button
    /// and the chat button together. The lock on the artefacts door and the hint on the rewards
    /// door start hidden.
    /// </summary>
    static Box Doors(ArenaManager arena) =>
        Area(
                Row(
                        10,
                        Door(
                                ControlNames.Defenders,
                                TextKeys.Defenders,
                                "def",
                                Palette.Action,
                                () => arena.SetDefenders(false)
                            )
                            .Raises(Events.Defenders, sound: AudioCommon.ui_general_click)
                            .Into(out arena.defendersButton),
                        Door(ControlNames.Safe, TextKeys.Safe, "safe", Palette.Orange, arena.OpenSafe)
                            .Raises(Events.Safe, sound: AudioCommon.ui_appear_panel)
                            .Plus(Mark(), out arena.safeBoxMark),
                        Door(ControlNames.Artefacts, TextKeys.Artefacts, "artefacts", Palette.Dark, arena.OpenArtefacts)
                            .Plus(Mark(), out arena.artefactsMark)
                            .Holding(
                                Icon("lock", 34)
                                    .CentredAt(Anchor.TopRight, -14, -14)
                                    .Plus(new Padlock())
                                    .Hidden()
                                    .Into(out arena.artefactLock)
                            ),
                        Door(ControlNames.Log, TextKeys.ArenaLog, "log", Palette.Idle, arena.OpenLog)
                            .Raises(Events.ArenaLog, sound: AudioCommon.ui_appear_panel)
                            .Into(out arena.logButton)
                            .Plus(Mark(), out arena.logsMark),
                        Door(ControlNames.Ranking, TextKeys.ArenaRanking, "ranking", Palette.Idle, arena.OpenRanking)
                            .Raises(Events.Ranking, sound: AudioCommon.ui_appear_panel),
                        Door("Rewards", TextKeys.ArenaRewards, "trophy", Palette.Teal, arena.OpenArenaRewards)
                            .Raises(Events.ArenaRewards, sound: AudioCommon.ui_appear_panel)
                            .Holding(
                                Bubble(Line(TextKeys.ArenaRewardsHint).Points(14))
                                    .Hidden()
                                    .Into(out arena.tooltipSeasonRewards)
                            )
                    )
                    .At(Anchor.BottomLeft, 14, DoorsMargin)
                    .SlideIn(0, -90),
                Button(arena.OpenEnemies, Palette.Confirm, Icon("battle", 62), ButtonLabel(TextKeys.Battle).Points(32))
                    .Named(ControlNames.Battle)
                    .Raises(Events.BattleOpponent, sound: AudioCommon.ui_appear_panel)
                    .Size(280, DoorHeight)
                    .Shiny()
                    .Plus(Mark(), out arena.npcMark)
                    .At(Anchor.BottomRight, -14, DoorsMargin),
                IconButton("chat", ChatCanvas.Open)
                    .Raises(Events.Chat)
                    .Named(ControlNames.Chat)
                    .Holding(arena.chatIcon = ChatScreens.Bubble())
                    .At(Anchor.Left, 14, 130),
                Area().Stretch().Into(out arena.mainCameraGroup)
            )
            .Stretch()
            .Into(out arena.buttonsCanvas);

    /// <summary>
    /// Makes a new mark on each call, since every button needs its own; the offset is the same for
    /// the doors and the wider battle button.
    /// </summary>
    static NotificationMark Mark() => new() { pos = new(48, 38) };

    /// <summary>
    /// The caption is limited to 102 so that a long translation stays inside the door's width of
    /// 116.
    /// </summary>
    static ButtonEx Door(string name, string textKey, string icon, Color color, Action open) =>
        Button(open, color, Column(0, Icon(icon, 52), ButtonLabel(textKey).Points(15).AtMost(102)))
            .Named(name)
            .Padded((4, 0, 4, 6))
            .Size(116, DoorHeight);

    /// <summary>
    /// The hint and the save button are placed from StripHeight, so they stay just above the hero
    /// strip if its height changes. The hidden roster tile in the strip is the template for the
    /// hero tiles.
    /// </summary>
    static Box Editor(ArenaManager arena) =>
        Area(
                Tag(Palette.Panel, Line(TextKeys.DefendersHint))
                    .Padded((16, 0))
                    .At(Anchor.BottomLeft, 14, RosterScreen.StripHeight + 4),
                MainButton(TextKeys.DefendersSave, () => arena.SetDefenders(true), "check")
                    .Named(ControlNames.SaveDefenders)
                    .Raises(arena.SaveTap)
                    .At(Anchor.BottomRight, -14, RosterScreen.StripHeight + 2),
                RosterScreen.Strip(out arena.heroesContent, HeroTiles.RosterTile().Hidden().Into(out arena.template))
            )
            .Stretch()
            .Hidden()
            .Into(out arena.uiHeroes);
}
