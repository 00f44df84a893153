using Velkarin.Game.Campaign;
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
                        Heading("speaker" + pilot).Golden(),
                        Body(textKey).Points(isNarrow ? 17 : 19).Left().FillWidth(),
                        controls is [] ? null : Column(controls).Right().FillWidth().Padded((0, 6, 0, 0))
                    )
                    .Left()
                    .FillWidth()
            )
            .Named("Speech")
            .Align(Anchor.BottomLeft)
            .Skin(Skins.Panel)
            .Padded((14, 12, 18, 16))
            .Wide(width)
            .PopIn();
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
