/*
 * Builds the artefact gallery: a row of pedestals along the x axis, a camera, and the panel that
 * describes and upgrades one artefact. Register hands Room to the catalog. Room creates the
 * ArtefactsManager, has Display build one view for each entry of Relics, then gives the manager to
 * Interface, which wires the controls to it. The manager ties the parts together: views, camera,
 * labels and icons are stored in its fields, and the buttons call its methods. A relic's index in
 * the table sets both its place in the row and its place in lookPoints.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;
using CounterType = Velkarin.Game.UI.HUDCoinCounter.CounterType;

namespace Velkarin.Content.Screens;

/// <summary>The artefacts, each on a pedestal in a crystal cavern. One that is not owned yet is a dim shape.</summary>
public sealed class ArtefactsScreen : IContentPack
{
    /// <summary>
    /// Distance along x between neighbouring pedestals. Display puts index 0 at x = -4, so index 1
    /// stands at 3.5 and index 2 at 11.
    /// </summary>
    const float Spacing = 7.5f;

    /// <summary>Where the camera stands, seen from a pedestal: to its right, which leaves room for the panel.</summary>
    static readonly Vector3 Viewpoint = new(2.1f, 4.4f, -12.5f);

    /// <summary>
    /// Shapes are laid out around the joint that Relic places, so y = 0 is the relic's middle and
    /// negative values hang below it. A new entry gets its pedestal and look point with no other
    /// change in this class, because Room counts the table. The models are made once, with the
    /// class, and each room spawns its figures from them.
    /// </summary>
    static readonly (string Key, Livery Livery, Model Model)[] Relics =
    [
        Relic(
            "balsamo",
            Liveries.Green,
            relic =>
                relic
                    .Ball(Paints.Gem, (0, -.25, 0), 1.7)
                    .Drum(Paints.Plate, (0, .75, 0), .3, .7)
                    .Ring(Paints.Gold, (0, .55, 0), .36, .09)
                    .Drum(Paints.Bark, (0, 1.2, 0), .26, .3)
                    .Ring(Paints.Gold, (0, -.25, 0), .88, .07)
        ),
        Relic(
            "pila",
            Liveries.Blue,
            relic =>
                relic
                    .Drum(Paints.Gem, 0, .6, 1.6)
                    .Drum(Paints.Main, (0, .85, 0), .72, .4)
                    .Drum(Paints.Main, (0, -.85, 0), .72, .4)
                    .Drum(Paints.Gold, (0, 1.15, 0), .28, .25)
                    .Ring(Paints.Gold, 0, .64, .08)
        ),
        Relic(
            "generador",
            Liveries.Light,
            relic =>
                relic
                    .Ball(Paints.Glow, 0, .9)
                    .Ring(Paints.Steel, 0, .85, .12, (60, 0, 0))
                    .Ring(Paints.Gold, 0, 1.1, .12, (0, 0, 70))
                    .Drum(Paints.Main, (0, -1.1, 0), .5, .3)
        ),
        Relic(
            "guante",
            Liveries.Red,
            relic =>
            {
                relic
                    .Drum(Paints.Gold, (0, -.8, 0), .55, .7)
                    .Box(Paints.Main, (0, .1, 0), (1.4, 1.2, .8))
                    .Box(Paints.Plate, (-.85, .1, 0), (.4, .8, .5), (0, 0, 25))
                    .Ball(Paints.Gem, (0, .1, 0), (.5, .5, 1));
                // Centres fall at -.54, -.18, .18 and .54, symmetric about the palm. A step of .36
                // against a width of .33 leaves a gap of .03 between fingers.
                for (var finger = 0; finger < 4; finger++)
                    relic.Box(Paints.Plate, (finger * .36 - .54, .9, 0), (.33, .6, .7));
            }
        ),
        Relic(
            "medallon",
            Liveries.Blue,
            relic =>
                relic
                    .Drum(Paints.Main, (0, -.2, 0), .9, .25, (90, 0, 0), sides: 24)
                    .Ring(Paints.Gold, (0, -.2, 0), .92, .14, (90, 0, 0))
                    .Ball(Paints.Gem, (0, -.2, 0), (.8, .8, .6))
                    .Ring(Paints.Gold, (0, 1, 0), .26, .07, (90, 0, 0))
        ),
        Relic(
            "sello",
            Liveries.Dark,
            relic =>
                relic
                    .Drum(Paints.Gold, (0, -.9, 0), .9, .35, sides: 6)
                    .Drum(Paints.Main, (0, -.25, 0), .55, 1, taper: .5, sides: 6)
                    .Ring(Paints.Glow, (0, -.65, 0), .7, .08)
                    .Ball(Paints.Gem, (0, .65, 0), 1)
        ),
    ];

    /// <summary>
    /// Passes the method, not a finished room, so each call the catalog makes builds a new scene
    /// with its own manager.
    /// </summary>
    public void Register(ResourceCatalog catalog) => catalog.Template("ArtefactsScreen", Room);

    /// <summary>
    /// Wraps a shape in two nested joints: the outer one lifts it by 1.7 and sways, the inner one
    /// spins. Keeping them apart lets the relic turn about its own axis while that axis tilts. The
    /// key also names the model.
    /// </summary>
    static (string, Livery, Model) Relic(string key, Livery livery, Action<Joint> shape) =>
        (
            key,
            livery,
            new Model(key, model => shape(model.Root.Add((0, 1.7, 0), sway: (0, 0, 5)).Add(0).Spinning((0, 40, 0))))
        );

    /// <summary>
    /// The manager has to exist first, since the camera and every control are written into its
    /// fields while the arguments of Holding are evaluated.
    /// </summary>
    static SceneObject Room()
    {
        var room = new SceneObject("ArtefactsScreen").Add(
            new ArtefactsManager
            {
                music = Resources.Require<AudioClip>("Music/menu"),
                sndLevelUp = Resources.Require<AudioClip>("Sounds/level_up"),
                sndChange = Resources.Require<AudioClip>("Sounds/swing"),
                lookPoints = [.. Times(Relics.Length, Display)],
            }
        );
        // Starts one unit above and four behind Viewpoint, at (2.1, 5.4, -16.5). The first look
        // point is at (-1.9, 4.4, -12.5), so the camera does not begin on it.
        var eye = new SceneObject("Main Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = Viewpoint + new Vector3(0, 1, -4),
            LocalEuler = new(10, 0, 0),
        };
        return room.Holding(
            room.runnerCamera = eye.Add<Camera>(),
            Dressings.Geodes[0].Build(waves: 2),
            room.lookPoints.ToArray(),
            Interface(room)
        ).Object;
    }

    /// <summary>
    /// The view object itself sits where the camera should stand, not where the relic is. Pedestal,
    /// figures and sparks are its children, shifted back by Viewpoint.
    /// </summary>
    static ArtefactItemView Display(int index)
    {
        var (key, livery, model) = Relics[index];
        var view = new SceneObject(key) { LocalPosition = Viewpoint + new Vector3(index * Spacing - 4, 0, 0) }.Add(
            new ArtefactItemView { keyName = key }
        );
        // Subtracting Viewpoint cancels the offset of the view. For index 2 the view is at (13.1,
        // 4.4, -12.5) and the stand ends up at (11, .6, 0).
        var stand = new SceneObject("Stand", view.Object) { LocalPosition = new Vector3(0, .6f, 0) - Viewpoint };
        var pedestal = Showcase.Pedestal(0x4FE3FF);
        pedestal.LocalScale = new(.7f);
        // Both figures come from the same model and share one spot, so they would overlap if shown
        // together. They differ only in tint: white for the active one, the idle colour for the
        // other.
        view.activeLink = Figure(Color.White);
        view.disabledLink = Figure(Palette.Idle);
        view.particle = RosterScreen.Sparks(Motes.Star, 50, new(2, 7), .45f, 1.1f);
        // The height 2.3 is the stand's .6 plus the 1.7 of the joint in Relic, which centres the
        // sparks on the relic. Change them together. The -1 in z brings the sparks towards the
        // camera. Viewpoint is subtracted here too because the sparks hang from the view, not from
        // the stand.
        view.particle.LocalPosition = new Vector3(0, 2.3f, -1) - Viewpoint;
        view.particle.SetActive(false);
        // The pedestal joins the figures as a sibling, so its scale of .7 does not shrink them.
        stand.With(pedestal);
        return view.Holding(view.particle);

        SceneObject Figure(Color tint)
        {
            var figure = model.Spawn(stand);
            (figure.Outline, figure.Material.Livery, figure.Material.Color) = (2.2f, livery, tint);
            return figure.Object;
        }
    }

    /// <summary>
    /// Fills the manager's label, icon and button fields as the tree is built, so each must be
    /// assigned here before the manager uses it. The maximum-level title, the missing-requirement
    /// text and the buy button share one pile of 350 by 76, as alternatives for the same place. The
    /// price row likewise holds an icon for each of three currencies beside a single costText.
    /// </summary>
    static Canvas Interface(ArtefactsManager room) =>
        Page(
            "Artefacts Canvas",
            Header(
                Title(TextKeys.Artefacts),
                room.Back,
                Row(
                    20,
                    room.honorCounter = TopBars.Counter(CounterType.Honor),
                    room.goldCounter = TopBars.Counter(CounterType.Gold),
                    room.gemCounter = TopBars.Counter(CounterType.Gem)
                )
            ),
            IconButton("left", room.MoveToPrevious, size: 64)
                .Named(ControlNames.Previous)
                .Raises(Events.ArtefactMove)
                .At(Anchor.Left, 16, -20),
            IconButton("right", room.MoveToNext, size: 64)
                .Named(ControlNames.Next)
                .Raises(Events.ArtefactMove)
                .At(Anchor.Right, -16, -20),
            Panel(
                    room.infoHeader = Title().Golden().AtMost(350),
                    room.infoBody = Body().Size(350, 84),
                    ListRow(Caption(TextKeys.ArtefactNow).Left().FillWidth(), room.currentBonus = Heading()),
                    ListRow(
                        Caption(TextKeys.ArtefactNext).Left().FillWidth(),
                        room.nextBonus = Heading().Tint(Palette.Good)
                    ),
                    Pile(
                            room.maxLevel = Title(TextKeys.ArenaMaxLevel).Golden(),
                            room.requireLevel = Heading().Tint(Palette.Bad),
                            Button(
                                    room.DoBuyArtefact,
                                    Palette.Confirm,
                                    ButtonLabel(TextKeys.SafeUpgrade).Points(24),
                                    Row(
                                            4,
                                            Icon("gold").Into(out room.goldCurrency),
                                            Icon("honor").Into(out room.honorCurrency),
                                            Icon("gems").Into(out room.gemCurrency),
                                            room.costText = Heading()
                                        )
                                        .Skin(Skins.Well)
                                        .Padded((6, 2, 10, 2))
                                )
                                .Named(ControlNames.BuyArtefact)
                                .Raises(Events.ArtefactBuy)
                                .AtLeast(280, 62)
                                .Into(out room.upgradeBtt)
                        )
                        .Size(350, 76)
                )
                .Padded(18)
                .Wide(390)
                .At(Anchor.Right, -96, -20)
                .FadeIn()
                .Into(out room.infoPanel)
        );
}
