/*
 * Builds the 3D scene of the map and its camera. Build makes an island for each chapter and puts
 * them under one root with the trail, clouds, far islets and airship; dragging moves that root,
 * while the tower and the sky stay outside it and stand still. Chapter and Tower both go through
 * Island, which adds the material, collider and tap, then hang a sign on the result. Put places
 * the models that are spawned here, and Sway gives all idle movement.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The map's scene: the chapters' islands in a chain that is dragged along x, and the tower on the horizon.</summary>
static class Archipelago
{
    /// <summary>
    /// The distance along x between neighbouring chapters. The scroll limits, snap offsets, clouds
    /// and far islets all follow from it.
    /// </summary>
    public const float Spacing = 14;

    /// <summary>
    /// Pitch tilts both the camera and the signs, so the signs stay parallel to the screen.
    /// SignScale turns canvas units into the scene's: 270 of them are 10 wide.
    /// </summary>
    const float Pitch = 20,
        Distance = 51,
        SignScale = 1 / 27f;

    /// <summary>Where on the screen the chain ends, and where a selected island stands beside its missions.</summary>
    const float EndX = 14,
        SelectedX = -11;

    /// <summary>
    /// Steps back from the origin along the tilted line of sight, so a camera with the same pitch
    /// looks straight at the origin from 51 away.
    /// </summary>
    static Vector3 Eye => Vector3.Transform(new(0, 0, -Distance), Maths.Euler(Pitch, 0, 0));

    public static Camera View()
    {
        // The far plane at 400 lies beyond the end of the fog at 230, so distant things fade
        // before they are cut off.
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalEuler = new(Pitch, 0, 0) };
        eye.LocalPosition = Eye;
        eye.Add(
            new Atmosphere
            {
                Sky = Skies.Map,
                Lighting = Dressings.MapLighting with { Fog = 0x88A4F4, FogStart = 90, FogEnd = 230 },
            }
        );
        return eye.Add(new Camera { Far = 400 });
    }

    public static SceneObject Build(MapManager3D map)
    {
        int count = Dressings.Chapters.Count;
        // Chapters come first, so an index in the list is the chapter's index, and the tower is
        // last. The lines below rely on this: Take(count) leaves the tower out of the dragged
        // root, and [^1] fetches it.
        map.ChapterMapList = [.. Times(count, Chapter), Tower()];
        map.mapContent = new SceneObject("Islands").With(
            map.ChapterMapList.Take(count).Select(island => island.Object)
        );
        for (int i = 1; i < count; i++)
            Trail(map.mapContent, Place(i - 1), Place(i));
        Scenery(map.mapContent, count * Spacing);

        // The limits are positions of the root. With five chapters the last island is at 56, so
        // the root runs from 14 - 56 = -42, which brings that island to 14, up to -14, which
        // brings the first to -14.
        map.mapScroll = new()
        {
            root = map.mapContent,
            minX = EndX - Place(count - 1).X,
            maxX = -EndX,
            accScale = .14f,
        };
        Put(MapModels.Airship, map.mapContent, default, .62).Add(new Patrol { Map = map });

        // A wide, thin collider behind everything, so a tap that meets no island lands here and
        // counts as a tap outside.
        var sky = new SceneObject("Sky") { LocalPosition = new(0, -40, 130) };
        sky.Add(new BoxCollider { Size = new(600, 400, 1) });
        sky.Add(new MapButtonClick3D { OnClick = map.clickOut, Event = () => Events.MapClickOut });

        var group = new SceneObject("Map").With(map.mapContent, map.ChapterMapList[^1].Object, sky);
        group.Add(map.mapScroll);
        return group;
    }

    /// <summary>
    /// Relative to the dragged root. Even chapters stand lower and nearer, odd ones higher and
    /// farther, so the chain zigzags: chapter 3 is at (42, -2.8, 2).
    /// </summary>
    public static Vector3 Place(int chapter) =>
        new(chapter * Spacing, chapter % 2 == 0 ? -4f : -2.8f, chapter % 2 == 0 ? -2 : 2);

    static MapButton3D Chapter(int index)
    {
        var place = Dressings.Chapters[index];
        var land = place.BuildIsland();
        // The beat differs by .37 seconds from one chapter to the next, so the islands don't bob
        // in step.
        var island = Island(ControlNames.Chapter(index), land, Place(index), height: 6, beat: 5 + index * .37f);
        (island.isChapter, island.snapOffset) = (true, SelectedX - Place(index).X);
        // Added after Island has replaced the materials under the land, so the weather keeps its
        // own. As a child of the land it bobs along.
        new SceneObject("Weather", land) { LocalPosition = new(0, 3, 0) }.Add(
            place.Weather.Emitter(new(4.5f, 2.5f, 4))
        );
        land.Add(new IslandGuard { Island = island });
        return island.Holding(
            Sign(
                new(0, -3.1f, -5),
                1,
                NamePlate(island, $"history-{index}", Disc(Palette.Gold, 34, Line().Saying($"{index + 1}"))),
                Stars(3, 36, out _)
                    .Plus(island.StarManager = new() { filledStar = Art("star"), emptyStar = Art("star_empty") })
                    .CentredAt(Anchor.Bottom, 0, -10),
                Tag(Palette.Panel, island.progress = Line().Points(15))
                    .CentredAt(Anchor.Bottom, 92, -10)
                    .Hidden()
                    .Into(out island.progressMark),
                Tag(Palette.Danger, Line(TextKeys.New))
                    .AtLeast(72, 30)
                    .Pulsing(.12f)
                    .CentredAt(Anchor.Bottom, 0, -8)
                    .Hidden()
                    .Into(out island.newIcon)
            )
        );
    }

    static MapButton3D Tower()
    {
        var land = new SceneObject("tower island");
        Put(Dressings.Tower.Terrain.Islet, land, default, 1);
        Put(MapModels.Spire, land, default, 1);
        foreach (int side in (int[])[-1, 1])
            Put(Dressings.Tower.Tall[0], land, (side * 3.5, 0, -.6), .9);

        // This position is not under the dragged root, so the tower stays on the horizon while the
        // chapters pass.
        var island = Island(ControlNames.Tower, land, new(33.5f, -11f, 50), height: 13, beat: 8);
        island.isTower = true;

        // The name is drawn over the islands that pass before the tower, so it takes taps in front of them too.
        var nameAt = island.Object.LocalPosition + new Vector3(0, -2.6f, -5);
        // A quarter of the way from the eye to the name, a box looks four times as large, so 2.2 ×
        // .9 here covers 8.8 × 3.6 at the name. The offset must match that of the sign below. The
        // island has no parent yet, so its local position serves as a world position.
        new SceneObject("Name", island.Object) { Position = Vector3.Lerp(Eye, nameAt, .25f) }
            .Add(new BoxCollider { Size = new(2.2f, .9f, .1f) })
            .Plus(IslandTap(island));
        return island.Holding(
            Sign(
                new(0, -2.6f, -5),
                1.85f,
                NamePlate(island, TextKeys.Tower, Icon("tower", 34)),
                Tag(Palette.Panel, island.timer = Line())
                    .AtLeast(96, 26)
                    .CentredAt(Anchor.Bottom, 0, -8)
                    .Into(out island.TimerObject)
            )
        );
    }

    /// <summary>
    /// Gives a new component at each call, since the tower needs two that lead to the same island.
    /// </summary>
    static MapButtonClick3D IslandTap(MapButton3D island) =>
        new()
        {
            OnClick = island.OnClick,
            Event = island.TapEvent,
            Item = island.TapItem,
        };

    /// <summary>
    /// The land must be complete when it is passed in, because only the renderers it has now get
    /// the island's material. That material is the island's own, so tinting it colours the whole
    /// island and no other.
    /// </summary>
    static MapButton3D Island(string name, SceneObject land, Vector3 at, float height, float beat)
    {
        var island = new SceneObject(name) { LocalPosition = at }.Add(
            new MapButton3D
            {
                islandMaterial = new(),
                colorIslandSelected = new(1.08f, 1.08f, 1.04f),
                colorIslandUnselected = new(.96f, .96f, .98f),
                colorIslandLocked = new(.56f, .6f, .82f),
            }
        );
        foreach (var renderer in land.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = island.islandMaterial;
        // Only the land bobs; the collider and the sign belong to the island and keep still.
        Float(land, .28, beat);
        // The box reaches from 5 below the island's origin up to height: for 6 the centre is .5
        // and the size 11, so it spans -5 to 6.
        return island
            .Plus(new BoxCollider { Center = new(0, (height - 5) / 2, 0), Size = new(10, height + 5, 8) })
            .Plus(IslandTap(island))
            .Holding(land);
    }

    static RowLayout NamePlate(MapButton3D island, string textKey, Node emblem) =>
        Row(
                8,
                emblem,
                island.label = Heading(textKey).Points(19).AtMost(210),
                Icon("lock", 34).Into(out island.lockIcon)
            )
            .Skin(Skins.Panel)
            .Padded((8, 6, 14, 10));

    static Canvas Sign(Vector3 at, float scale, params Node[] children)
    {
        var sign = Signboard("Sign", SignScale * scale, children);
        (sign.Object.LocalPosition, sign.Object.LocalEuler) = (at, new(Pitch, 0, 0));
        return sign;
    }

    static void Trail(SceneObject parent, Vector3 from, Vector3 to)
    {
        for (int step = 0; step < 3; step++)
        {
            // The three stones lie at .405, .5 and .595 of the way, gathered around the middle and
            // clear of both islands.
            var at = Vector3.Lerp(from, to, .405f + step * .095f) + new Vector3(0, -.2f, -1.2f);
            Float(Put(MapModels.SteppingStone, parent, at, 1), .2, 3 + step * .45f);
        }
    }

    // At many depths, so that they pass at many speeds while the map is dragged.
    static void Scenery(SceneObject parent, float length)
    {
        // A fixed seed gives the same scenery at each build. Every draw moves the sequence on, so
        // adding or reordering one changes all that follow.
        var random = new Random(12);
        for (float x = -34; x < length + 30; x += random.Range(7, 11))
        {
            Drift(
                Put(Props.Cloud, parent, (x, random.Range(-11.8, -10.8), random.Range(-9, -4)), random.Range(1.6, 2.4)),
                random
            );
            Drift(
                Put(Props.Cloud, parent, (x + 4, random.Range(-26, -19), random.Range(14, 30)), random.Range(2, 3.2)),
                random
            );
        }
        foreach (var (i, place) in Dressings.Chapters.Index())
        {
            // Far behind the chain and 21 apart, from -34 on. The tall pieces below are children
            // of the islet and so shrink with it.
            var islet = Put(
                place.Terrain.Islet,
                parent,
                (i * Spacing * 1.5 - 34, random.Range(-25, -17), random.Range(76, 92)),
                random.Range(.4, .6)
            );
            Put(place.Tall[0], islet, (-1.2, 0, 0), 1.5);
            Put(place.Tall[^1], islet, (2, 0, 1), 1.1);
        }
    }

    /// <summary>
    /// Sets one scale for all axes and lets everything but clouds cast shadows.
    /// </summary>
    static SceneObject Put(Model model, SceneObject parent, V at, double scale)
    {
        var renderer = model.Spawn(parent);
        renderer.CastsShadow = model != Props.Cloud;
        (renderer.Object.LocalPosition, renderer.Object.LocalScale) = (at, new((float)scale));
        return renderer.Object;
    }

    static void Float(SceneObject thing, double height, float seconds) => Sway(thing, (0, height, 0), seconds);

    static void Drift(SceneObject cloud, Random random) =>
        Sway(cloud, (random.Range(1.5, 3), 0, 0), random.Range(14, 26));

    /// <summary>
    /// Goes from -reach to +reach in half the time and back in the rest. The first and last keys
    /// are equal, so the loop has no jump. The full travel is twice the reach: .56 for a Float of
    /// .28.
    /// </summary>
    static void Sway(SceneObject thing, V reach, float seconds) =>
        thing.Add(
            new Animator
            {
                Graph = new AnimatorGraph().State(
                    "sway",
                    new Clip(seconds, loop: true).Move(
                        "",
                        (0, -reach.Value),
                        (seconds / 2, reach.Value),
                        (seconds, -reach.Value)
                    )
                ),
            }
        );
}
