using Velkarin.Content.Models;
using Velkarin.Game.Campaign;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>A pilot who says a few words.</summary>
static class Speeches
{
    public const string Akina = "Akina",
        Nikki = "Nikki",
        Paulov = "Paulov";
    public const float Width = 510,
        NarrowWidth = 380;

    /// <summary>Only its buttons take the pointer, so it never stands between the player and what it asks for.</summary>
    public static RowLayout Speech(string pilot, string textKey, float width, params Node[] controls)
    {
        var isNarrow = width < Width;
        var stand = Area(
            Area()
                .Size(0)
                .CentredAt(Anchor.Bottom, 0, isNarrow ? 66 : 88)
                .Plus(new Speaker { Pilot = pilot, Scale = isNarrow ? .45f : .6f })
        );
        return Row(
                10,
                stand.Size(isNarrow ? 90 : 124, isNarrow ? 84 : 100),
                Column(
                        4,
                        Heading(TextKeys.Speaker(pilot)).Golden(),
                        Body(textKey).Points(isNarrow ? 17 : 19).Left().FillWidth(),
                        controls is [] ? null : Column(controls).Right().FillWidth().Padded((0, 6, 0, 0))
                    )
                    .Left()
                    .FillWidth()
            )
            .Named(ControlNames.Speech)
            .Align(Anchor.BottomLeft)
            .Skin(Skins.Panel)
            .Padded((14, 12, 18, 16))
            .Wide(width)
            .PopIn()
            .Plus(new SpeechPlace());
    }

    /// <summary>Puts a speech against a corner or an edge of the screen, clear of the top bar.</summary>
    public static RowLayout In(this RowLayout speech, Vector2 place, float x = 0, float y = 0)
    {
        var offset = Inset(place, x, y);
        return speech.At(place, offset.X, offset.Y);
    }

    /// <summary>How far from its corner or edge <see cref="In"/> puts a speech.</summary>
    public static Vector2 Inset(Vector2 place, float x = 0, float y = 0)
    {
        var inwards = Vector2.One - 2 * place;
        return new(inwards.X * 16 + x, inwards.Y * (place.Y > .5f ? HeaderHeight + 56 : 16) + y);
    }
}

/// <summary>Moves a speech on the map to another place while the mission list stands open beside it, and back.</summary>
sealed class MapSpeechPlace : Component
{
    public Box Speech = null!;
    public (Vector2 Place, Vector2 Inset) Free,
        BesideList;

    bool? wasOpen;

    protected override void OnLateUpdate()
    {
        bool isOpen = MapManager3D.getInstance()?.missionPanel.Object.IsActive == true;
        if (isOpen == wasOpen)
            return;
        wasOpen = isOpen;
        var (place, inset) = isOpen ? BesideList : Free;
        (Speech.AnchorMin, Speech.AnchorMax, Speech.Hang) = (place, place, place);
        Speech.Offset = inset;
    }
}

/// <summary>Brings its pilot on when first shown, since most panels are never seen in one sitting.</summary>
sealed class Speaker : Component
{
    public string Pilot = "";
    public float Scale;

    protected override void OnStart() =>
        Resources.Require<Template>($"_TANK/Pilots/{Pilot}/DBpilot").Instantiate(Object).LocalScale = new(Scale);
}

/// <summary>
/// Keeps a speech and its pilot clear of every word on the screen, of the heroes in the scene and of the controls that
/// an arrow points at, with room for that arrow. It stands where its panel puts it while that place is clear; else it
/// stays where it stood, if that is clear; else it slides to the nearest place that is, anywhere on the screen, and
/// where none is, it tries again a little smaller. Where no place is clear at any size it takes the one that covers
/// least. A screen that has not changed since the last search is not searched again.
/// </summary>
sealed class SpeechPlace : Component
{
    const int FramesPerCheck = 10;

    /// <summary>The distance between the places that it tries, in the panel's units.</summary>
    const float Stride = 16;

    /// <summary>How far from the screen's edges it keeps, in the panel's units.</summary>
    const float Margin = 8;

    /// <summary>The room around a pointed control that its arrow needs, in the panel's units.</summary>
    const float ArrowRoom = 72;

    /// <summary>The sizes that it tries, the smallest still easy to read.</summary>
    static readonly float[] Sizes = [1, .85f, .72f, .6f];

    (Vector2 Min, Vector2 Max, Vector2? Hang, Vector2 Offset) given,
        placed;
    float size = 1;
    int framesToCheck;
    Surroundings? searched;

    protected override void OnEnable() => (framesToCheck, searched) = (0, null);

    protected override void OnLateUpdate()
    {
        if (
            --framesToCheck > 0
            || Object.Box is not { } box
            || Object.Parent is not { Box: { } area } panel
            || Canvas.Of(panel) is not { } canvas
        )
            return;
        framesToCheck = FramesPerCheck;
        var now = (box.AnchorMin, box.AnchorMax, box.Hang, box.Offset);
        if (now != placed)
            given = now;
        (box.AnchorMin, box.AnchorMax, box.Hang, box.Offset) = given;
        var home = Object.LocalPosition.AsVector2();
        var around = new Surroundings(
            given,
            home,
            Footprint(box),
            Obstacles(canvas, panel),
            new Rect(area.Rect.Min + new Vector2(Margin), area.Rect.Size - new Vector2(2 * Margin))
        );
        // Where nothing has moved since it was placed, the search would find the place where it stands.
        if (now == placed && searched is { } last && last.SameAs(around))
        {
            (box.AnchorMin, box.AnchorMax, box.Hang, box.Offset) = now;
            return;
        }
        var (footprint, obstacles, inside) = (around.Footprint, around.Obstacles, around.Inside);
        (Vector2 Place, float Size) best = (home, 1);
        (float Words, float Controls) least = (float.MaxValue, float.MaxValue);
        foreach (var spot in Spots(inside, home, home + now.Offset - given.Offset))
        {
            if (Covers(footprint, spot, inside, obstacles, least, canvas, panel) is not { } covered)
                continue;
            (best, least) = (spot, covered);
            if (covered == default)
                break;
        }
        box.Offset = given.Offset + best.Place - home;
        Object.LocalScale *= best.Size / size;
        size = best.Size;
        placed = (box.AnchorMin, box.AnchorMax, box.Hang, box.Offset);
        searched = around;
    }

    /// <summary>What a search weighs: the speech in the panel's units, the obstacles on the screen.</summary>
    sealed record Surroundings(
        (Vector2 Min, Vector2 Max, Vector2? Hang, Vector2 Offset) Given,
        Vector2 Home,
        List<Rect> Footprint,
        (List<Rect> Words, List<Rect> Controls) Obstacles,
        Rect Inside
    )
    {
        public bool SameAs(Surroundings other) =>
            Given == other.Given
            && Home == other.Home
            && Inside == other.Inside
            && Footprint.SequenceEqual(other.Footprint)
            && Obstacles.Words.SequenceEqual(other.Obstacles.Words)
            && Obstacles.Controls.SequenceEqual(other.Obstacles.Controls);
    }

    /// <summary>
    /// The place its panel gives, the one where it stands, then every other from the nearest to the first, at each size
    /// in turn.
    /// </summary>
    IEnumerable<(Vector2 Place, float Size)> Spots(Rect inside, Vector2 home, Vector2 standing)
    {
        yield return (home, 1);
        yield return (standing, size);
        List<Vector2> grid = [];
        for (float x = inside.Min.X; x <= inside.Max.X; x += Stride)
        for (float y = inside.Min.Y; y <= inside.Max.Y; y += Stride)
            grid.Add(new(x, y));
        grid.Sort((one, other) => Vector2.DistanceSquared(one, home).CompareTo(Vector2.DistanceSquared(other, home)));
        foreach (var scale in Sizes)
        foreach (var place in grid)
            yield return (place, scale);
    }

    /// <summary>
    /// How much of the obstacles the speech covers at a place, when that is less than <paramref name="least"/>;
    /// nothing when it is not, or when some of the speech leaves the panel. Words count before controls, and the sum
    /// stops as soon as it can no longer come out less.
    /// </summary>
    static (float Words, float Controls)? Covers(
        List<Rect> footprint,
        (Vector2 Place, float Size) spot,
        Rect inside,
        (List<Rect> Words, List<Rect> Controls) obstacles,
        (float Words, float Controls) least,
        Canvas canvas,
        SceneObject panel
    )
    {
        Span<Rect> shown = stackalloc Rect[footprint.Count];
        for (var i = 0; i < footprint.Count; i++)
        {
            var local = footprint[i];
            var there = new Rect(local.Min * spot.Size + spot.Place, local.Size * spot.Size);
            if (
                !Vector2.GreaterThanOrEqualAll(there.Min, inside.Min)
                || !Vector2.LessThanOrEqualAll(there.Max, inside.Max)
            )
                return null;
            shown[i] = canvas.ToScreen(panel, there);
        }
        (float Words, float Controls) covered = default;
        foreach (var area in shown)
        foreach (var obstacle in obstacles.Words)
            if ((covered.Words += ScreenClearance.Shared(area, obstacle)) > least.Words)
                return null;
        if (covered.Words == least.Words)
            foreach (var area in shown)
            foreach (var obstacle in obstacles.Controls)
                if ((covered.Controls += ScreenClearance.Shared(area, obstacle)) >= least.Controls)
                    return null;
        return covered.Words < least.Words ? SumControls(covered, shown, obstacles.Controls) : covered;
    }

    static (float Words, float Controls) SumControls(
        (float Words, float Controls) covered,
        ReadOnlySpan<Rect> shown,
        List<Rect> controls
    )
    {
        foreach (var area in shown)
        foreach (var obstacle in controls)
            covered.Controls += ScreenClearance.Shared(area, obstacle);
        return covered;
    }

    /// <summary>
    /// What it must leave in sight: words, heroes, their health bars, the ribbons of titles, explanations and what an
    /// arrow points at before all, then the other controls, the way to a chapter's reward and the heroes' cards.
    /// </summary>
    (List<Rect> Words, List<Rect> Controls) Obstacles(Canvas canvas, SceneObject panel)
    {
        List<Rect> first =
        [
            .. ScreenClearance.Texts(except: Object),
            .. ScreenClearance.Fighters(),
            .. ScreenClearance.Marks(),
        ];
        first.AddRange(ScreenClearance.Explanations());
        var room = canvas.ToScreen(panel, new Rect(0, 0, ArrowRoom, ArrowRoom)).Size;
        foreach (var (_, rect) in ScreenClearance.Pointed())
            first.Add(new Rect(rect.Min - room, rect.Size + 2 * room));
        return (
            first,
            [.. ScreenClearance.Controls(except: Object), .. ScreenClearance.Progress(), .. ScreenClearance.Cards()]
        );
    }

    /// <summary>
    /// What the speech covers at its full size, in the panel's units around its own position: its box, and its pilot,
    /// who stands out of it.
    /// </summary>
    List<Rect> Footprint(Box box)
    {
        List<Rect> areas = [box.Rect];
        var figure = Object.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Object).FirstOrDefault();
        if (
            figure?.Parent is not { } root
            || Pilots.Find(root.Name) is not { } pilot
            || !Matrix4x4.Invert(Object.WorldMatrix, out var toSpeech)
        )
            return areas;
        var toLocal = figure.WorldMatrix * toSpeech;
        var (min, max) = pilot.Model.Extent;
        List<Vector2> corners =
        [
            .. from x in new[] { min.X, max.X }
            from y in new[] { 0, max.Y - min.Y }
            from z in new[] { min.Z, max.Z }
            select Vector3.Transform(new Vector3(x, y, z), toLocal).AsVector2(),
        ];
        areas.Add(Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        return areas;
    }
}
