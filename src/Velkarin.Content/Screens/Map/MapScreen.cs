/*
 * Registers the map screen and its on-demand popups with the resource catalog, and builds the map
 * and its controls. Register gives the catalog a factory for each template path. Map creates the
 * MapManager3D first, then fills its fields while building the tree, so the manager's references
 * and the visible nodes are the same objects. The special islands and the tower window are built
 * hidden along with the map, while the mission list, quick loot, drops and mode lock have
 * templates of their own.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.TopBars;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The campaign map with its controls, and the popups that it makes on demand.</summary>
public sealed class MapScreen : IContentPack
{
    /// <summary>
    /// Each entry is a lambda, so nothing is built here; the tree comes into being when the catalog
    /// calls the factory.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("MapScreen", () => Map().Object);
        catalog.Template(GameModeLockCanvas.TemplatePath, () => ModeLock().Object);
        catalog.Template(MissionListModal.TemplatePath, () => SpecialMissionWindows.MissionList().Object);
        catalog.Template(QuickLootManager.TemplatePath, () => LootWindows.QuickLoot().Object);
        catalog.Template(DropInfoModal.TemplatePath, () => LootWindows.DropInfo().Object);
    }

    static MapManager3D Map()
    {
        // The manager has to exist before its children, because the islands, the difficulty
        // buttons and the special missions button are all built with a reference to it.
        var map = new SceneObject("MapScreen").Add(
            new MapManager3D { music = Resources.Require<AudioClip>("Music/map") }
        );
        // Arguments are evaluated from left to right, so runnerCamera is already set when
        // Archipelago.Build receives the map. The tower's coin counter and the top bar come out of
        // two separate calls here, which is why they can only be joined after this statement.
        map.Holding(
            map.runnerCamera = Archipelago.View(),
            map.mapGroup = Archipelago.Build(map),
            Page(
                    "Map Canvas",
                    Row(12, map.btDifficulty = Difficulties(map), map.btSpecialMissions = SpecialMissions(map))
                        .At(Anchor.TopLeft, 12, -HeaderHeight - 10),
                    Button(ChatCanvas.Open, Palette.Idle, Icon("chat", 34))
                        .Raises(Events.Chat)
                        .Named(ControlNames.Chat)
                        .Size(58)
                        .Padded((0, 0, 0, 4))
                        .At(Anchor.BottomLeft, 12, 12),
                    map.missionPanel = ChapterPanel.Build().Hidden()
                )
                .Into(out map.canvasMap),
            map.specialMissions = SpecialMissionWindows.Islands().Hidden(),
            map.towerManager = TowerWindow.Build(out var towerCoins).Hidden(),
            TopBar(Title(TextKeys.Campaign), out var bar, BarShows.Energy | BarShows.Keys)
        );
        (map.mainTopBar, bar.towerCounter) = (bar, towerCoins);
        return map;
    }

    /// <summary>
    /// Builds the three difficulty buttons, levels 0 to 2, and stores their parts in the script's
    /// fields. Hard and hell also get a lock and a "new" mark, while normal has neither. The
    /// colours set at the end are white for the selected level and clear for the others.
    /// </summary>
    static MapDifficultyScript Difficulties(MapManager3D map) =>
        Item<MapDifficultyScript>(
                "Difficulty",
                choice =>
                    Panel(
                            Row(
                                6,
                                Difficulty(map, 0, "normal", "atk", out choice.normal, out choice.normalPanel),
                                Difficulty(map, 1, TextKeys.Hard, "battle", out choice.hard, out choice.hardPanel)
                                    .Holding(LockMark(out choice.hardIconLock), NewMark(out choice.hardIconNew)),
                                Difficulty(map, 2, TextKeys.Hell, "skull", out choice.hell, out choice.hellPanel)
                                    .Holding(LockMark(out choice.hellIconLock), NewMark(out choice.hellIconNew))
                            )
                        )
                        .Padded(8)
            )
            .With(choice => (choice.colorSelected, choice.colorUnselected) = (Color.White, Color.Clear));

    /// <summary>
    /// Makes one button whose click calls changeDifficulty with the given level. The icon goes out
    /// as picture and the gold plate behind it as face; both are assigned inside the argument list,
    /// so they are set before the button itself is made. The key serves as both label and control
    /// name.
    /// </summary>
    static ButtonEx Difficulty(
        MapManager3D map,
        int level,
        string key,
        string icon,
        out Image picture,
        out Image face
    ) =>
        Button(
                Bind.To(map.changeDifficulty, level),
                Palette.Idle,
                face = Plate(Skins.Button(Palette.Gold)),
                Column(0, picture = Icon(icon, 30), ButtonLabel(key).Points(14).AtMost(80))
            )
            .Named(key)
            .Raises(Events.MapChangeDifficulty)
            .Size(92, 62)
            .Padded((4, 0, 4, 5));

    /// <summary>
    /// The lock mark and the "new" tag are handed to the script through its fields. Only this lock
    /// also carries a Padlock component.
    /// </summary>
    static MapSM_Script SpecialMissions(MapManager3D map) =>
        Item<MapSM_Script>(
            ControlNames.SpecialMissions,
            marks =>
                Button(
                        map.onClickSpecialMissions,
                        Palette.Dark,
                        Icon("crystal3:ice", 52).Bobbing(2),
                        ButtonLabel(TextKeys.SpecialMissions).Points(17).Wrapped().Size(112, 50),
                        LockMark(out marks.lockPanel).Plus(new Padlock()),
                        NewMark(out marks.newIcon)
                    )
                    .Raises(Events.SpecialMission)
                    .Size(196, 74)
                    .Padded((8, 0, 8, 5))
        );

    /// <summary>
    /// Starts hidden and hands out the scene object, not the image, so that the owner can switch
    /// the whole mark on and off.
    /// </summary>
    static Image LockMark(out SceneObject mark) =>
        Icon("lock", 28).CentredAt(Anchor.TopRight, -8, -6).Hidden().Into(out mark);

    static RowLayout NewMark(out SceneObject mark) =>
        Tag(Palette.Danger, Line(TextKeys.New)).CentredAt(Anchor.Bottom, 0, -6).Hidden().Into(out mark);

    /// <summary>
    /// Header, description and lock text are created empty and kept in the popup's fields to be
    /// filled in later. The window's close control and the OK button both run CloseAndDestroy.
    /// </summary>
    static GameModeLockCanvas ModeLock() =>
        Popup<GameModeLockCanvas>(
                "GameModeLockCanvas",
                popup =>
                    Window(
                        popup.header = Title(),
                        popup.CloseAndDestroy,
                        Pile(Glow(Palette.Gold.WithAlpha(.6f), 190), Icon("lock", 84)),
                        popup.description = Body().Wide(460),
                        Well(popup.lockText = Body().Tint(Palette.Gold).Wide(440)).Padded((10, 12)),
                        Button(TextKeys.Ok, popup.CloseAndDestroy, Palette.Confirm)
                    ),
                Depth.Dialog
            )
            .With(popup => popup.overlayType = OverlayType.gameModeInfo);
}
