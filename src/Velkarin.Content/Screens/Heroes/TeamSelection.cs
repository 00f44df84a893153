/*
 * Registers the template of the screen where a team is chosen before a battle, and the difficulty
 * icons. Selection builds the tree from the header, the two sides, the roster, the orders and the
 * colour help, and each of these helpers writes the nodes it makes into the fields of the one
 * HeroSelectionManager passed along. The sides, roster and grid are built without heroes; only
 * their places and containers are made here.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The screen before a battle: both sides above, the roster and the fight button below.</summary>
public sealed class TeamSelection : IContentPack
{
    /// <summary>
    /// Hands over builders, not finished objects, so when the screen and icons are made is up to
    /// the catalog.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Template(HeroSelectionManager.TemplatePath, () => Selection().Object);
        // The first name completes the resource path and the second picks the art: "Easy" gives
        // UI/Windows/Map/History-Easy with the lime flag.
        foreach (var (difficulty, icon) in new[] { ("Easy", "flag:lime"), ("Medium", "flag:gold"), ("Hard", "skull") })
            catalog.Add("UI/Windows/Map/History-" + difficulty, () => Art(icon)!);
    }

    /// <summary>
    /// The header and the main column share one area, so the column's top inset of HeaderHeight +
    /// 30 is what keeps the teams clear of the header. The teams' row is fixed at 266 and the row
    /// below takes the rest. The colour help comes last, over everything else. The settings in With
    /// are applied once the tree is built.
    /// </summary>
    static HeroSelectionManager Selection() =>
        Sheet<HeroSelectionManager>(
                "HeroSelectionModal",
                team =>
                    Area(
                            Backdrop(),
                            Column(
                                    10,
                                    Row(
                                            0,
                                            Side(TextKeys.YourTeam, Palette.Action, out team.heroesSlotsRoot)
                                                .SlideIn(-160, 0),
                                            Pile(Burst(Palette.Gold, 190), Banner().Saying("VS").Pulsing())
                                                .Size(84)
                                                .PopIn(.15f),
                                            Side(TextKeys.EnemyTeam, Palette.Danger, out team.enemiesSlotsRoot)
                                                .SlideIn(160, 0)
                                        )
                                        .FillWidth()
                                        .Tall(266),
                                    // A taller screen shows more of the roster, not a gap under the teams.
                                    Row(12, Roster(team), Orders(team)).Fill().SlideIn(0, -90)
                                )
                                .Stretch((12, HeaderHeight + 30, 12, 10)),
                            Heading(team),
                            Area().Stretch().Into(out team.progressBarPanel),
                            ColourHelp(team.CloseSubstanceModal).Into(out team.substanceModal)
                        )
                        .Stretch()
                        .Named("View")
                        .Into(out team.viewPanel)
            )
            .With(team =>
            {
                (team.overlayType, team.navigationID) = (
                    OverlayType.heroesSelection,
                    Game.Backend.Analytics.paramScreen.missionOverview
                );
                (team.heroesAnimationThreshold, team.fightClip) = (16, Resources.Require<AudioClip>("Sounds/charge"));
            });

    /// <summary>
    /// The title of the mission is called as Ui.Heading because this method has the same name and
    /// would hide the imported one. The spacer pushes the special rule and the energy to the right.
    /// </summary>
    static RowLayout Heading(HeroSelectionManager team) =>
        Row(
                12,
                Pile(BackButton(team.Close).Raises(Events.Back, sound: AudioCommon.ui_close_click).Into(out team.close))
                    .Size(60, 43),
                team.difficulty = Icon(40),
                team.chapter = Title().Points(24),
                team.mission = Ui.Heading().Points(22).Golden(),
                Spacer(),
                SpecialRule(team),
                Space(8),
                TopBars.Energy()
            )
            .Skin(Skins.Header)
            .Padded((12, 0, 16, 3))
            .FillWidth()
            .Tall(HeaderHeight)
            .At(Anchor.Top);

    /// <summary>
    /// Makes one group of places for each team size from 1 to MostSlots. They all cover the same
    /// area, so showing two at once would overlap them.
    /// </summary>
    static PileLayout Side(string titleKey, Color color, out SceneObject slotsRoot) =>
        Pile(
                Plate(Skins.Card(Palette.Panel)),
                Plate(Skins.Fade).Tint(color.WithAlpha(.75f)).Stretch(5),
                Ribbon(Title(titleKey), color).CentredAt(Anchor.Top, 0, -4),
                Area(Times(HeroSelectionManager.MostSlots, i => Group(i + 1)))
                    .Stretch((0, 18, 0, 0))
                    .Into(out slotsRoot)
            )
            .Fill();

    // Small teams are drawn larger; large ones stand in a zigzag to fit.
    static Box Group(int count)
    {
        // Three or fewer stand in a straight line: for 3 the x offsets are -146, 0 and 146. Four
        // stand at -171, -57, 57 and 171, alternately 7 to one side and 7 to the other of the
        // middle line. Five or more are 92 apart, drawn smaller, with a zigzag of 12.
        var (scale, pitch, zigzag) =
            count <= 3 ? (1.1f, 146, 0)
            : count == 4 ? (1.02f, 114, 7)
            : (.94f, 92, 12);
        // The 2f keeps the half: for four slots the middle is 1.5, where whole numbers would give
        // 1 and push the team off centre. Slots are named from 0, but a group is named by its
        // count.
        return Area(
                Times(
                    count,
                    i =>
                        Pile()
                            .Named($"Slot-{i}")
                            .CentredAt(Anchor.Center, (i - (count - 1) / 2f) * pitch, i % 2 == 0 ? zigzag : -zigzag)
                            .With(slot => slot.Object.LocalScale = new(scale))
                )
            )
            .Stretch()
            .Named($"Group-{count}");
    }

    /// <summary>
    /// The grid starts empty and takes its cell size from HeroTiles, so tiles of another size would
    /// not fit. heroContent is the grid itself, inside the scroll, so what is added to it scrolls.
    /// </summary>
    static ColumnLayout Roster(HeroSelectionManager team) =>
        Panel(
                Scroll(
                    Grid(0, HeroTiles.TileWidth, HeroTiles.TileHeight)
                        .Named(ControlNames.HeroContent)
                        .Into(out team.heroContent)
                )
            )
            .Padded(9)
            .Fill();

    static ColumnLayout Orders(HeroSelectionManager team)
    {
        // Made before the button because the two refer to each other: the locker is added to the
        // button and also keeps it in buttonLinked.
        var locker = team.fightButtonLocker = new();
        // The price is known only once Amount has run, so its picture is fetched in the last With.
        // It is found by the child name "icon"; renaming that child in Amount would break this
        // lookup.
        return Panel(
                Caption(TextKeys.TeamHint).FillWidth(),
                Spacer(),
                Button(TextKeys.TeamLoot, team.OnClickDrop, icon: "chest:gold")
                    .Raises(Events.Rewards, sound: AudioCommon.ui_appear_panel)
                    .FillWidth()
                    .Into(out team.rewardButton),
                Button(TextKeys.TeamColours, team.Help, Palette.Idle, "help")
                    .Raises(Events.Help, sound: AudioCommon.ui_appear_panel)
                    .FillWidth(),
                locker.buttonLinked = Button(
                        Bind.To(team.Fight, true),
                        Palette.Confirm,
                        ButtonLabel(TextKeys.TeamFight).Points(28),
                        Amount("energy", out team.energy, 30)
                            .Skin(Skins.Well)
                            .Padded((4, 2, 10, 2))
                            .Into(out SceneObject price)
                    )
                    .Named(ControlNames.Fight)
                    .Raises(Events.Battle)
                    .FillWidth()
                    .Tall(76)
                    .Shiny()
                    .Plus(locker)
                    .With(_ => team.energyImage = price.Child("icon")!.Get<Image>()!)
            )
            .Wide(250)
            .FillHeight();
    }

    /// <summary>
    /// The bar and both rule icons start hidden separately, so showing the bar alone brings up just
    /// its text.
    /// </summary>
    static RowLayout SpecialRule(HeroSelectionManager team) =>
        Row(
                14,
                team.specialBody = Line().Points(16),
                Row(10, team.specialTemplatePowerup = RuleIcon("up"), team.specialTemplateWeakened = RuleIcon("down"))
                    .Into(out team.specialContent)
            )
            .Skin(Skins.Tooltip)
            .Padded((16, 5))
            .Hidden()
            .Into(out team.special);

    /// <summary>
    /// The arrow is a child of the icon, so it appears and disappears with it. The icon gets only a
    /// size here, no picture.
    /// </summary>
    static Image RuleIcon(string arrow) =>
        Icon(34).Holding(Icon(arrow, 20).CentredAt(Anchor.BottomRight, -2, 6)).Hidden();

    /// <summary>
    /// The veil and the window get the same action, so a tap outside closes the help just as its
    /// own button does. It starts hidden; the caller keeps the returned box to show it.
    /// </summary>
    internal static Box ColourHelp(Action close) =>
        Area(
                Veil(close),
                Window(
                    TextKeys.TeamColours,
                    close,
                    Well(Chain("red", "green", "blue", "red")).FillWidth(),
                    Well(Chain("light", "dark", "light")).FillWidth(),
                    Body(TextKeys.TeamColoursInfo).Wide(460)
                )
            )
            .Stretch()
            .Raised(Depth.Dialog)
            .Hidden();

    /// <summary>
    /// Puts an arrow before each icon but the first. Four colours give three arrows, and callers
    /// repeat the first colour at the end to show that the cycle closes.
    /// </summary>
    static RowLayout Chain(params string[] colours) =>
        Row(
            14,
            Each(
                colours.Index(),
                link => Together(link.Index == 0 ? null : Icon("right", 30), Icon("UI/Sustances/" + link.Item, 64))
            )
        );
}
