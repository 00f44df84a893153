/*
 * Builds the trees of widgets that show runes and, while building, hands each node to the field of
 * the behaviour that will fill it. RuneIcon is the base piece: RuneRing sets six of them around a
 * centre, and RuneDetails puts one beside the lines that Options makes. No rune is read here, so
 * an icon starts with its filled part hidden and its empty part showing. RuneDetails gets its
 * width of 290 from its first row: 92 for the icon, 10 for the gap and 188 for the options.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The widgets that show runes, on any screen.</summary>
public static class RuneWidgets
{
    /// <summary>
    /// Options makes this many rows at once, so its list has five entries however many options a
    /// rune has.
    /// </summary>
    const int OptionLines = 5;

    /// <summary>
    /// The index is the slot's position. RuneRing takes the angle, the art's path and the shown
    /// number from it, and the length sets how many slots there are, so reordering the names would
    /// give them to other places on the ring.
    /// </summary>
    static readonly string[] SlotNames =
    [
        ControlNames.RuneSlotTopRight,
        "Right",
        "BottomRight",
        "BottomLeft",
        "Left",
        ControlNames.LessonRuneSlot,
    ];

    /// <summary>A square button that shows a rune's stone, set, stars and level.</summary>
    public static NanobotItem RuneIcon(float size = 72, Node whenEmpty = default) =>
        Item<NanobotItem>(
                "Rune",
                item =>
                    Pile(
                            Pile(whenEmpty).Stretch().Into(out item.empty),
                            Pile(
                                    item.icon = Icon(size * .9f).CentredAt(Anchor.Center, 0, size * .03f),
                                    item.type = Icon(size * .36f).CentredAt(Anchor.Center),
                                    item.level = Line()
                                        .Points(Math.Clamp(size * .19f, 13, 22))
                                        .At(Anchor.TopRight, -4, -1),
                                    HeroTiles.StarRow(size * .2f, out item.starContent).At(Anchor.Bottom, 0, 3)
                                )
                                .Stretch()
                                .Hidden()
                                .Into(out item.filled),
                            Highlight().Hidden().Into(out item.highlight)
                        )
                        .Skin(Skins.Card(Palette.Panel))
                        .Size(size)
            )
            .With(item => (item.shortModeLevel, item.button) = (true, item.OnClick(null)));

    /// <summary>The six slots of a hero around something, clockwise from the top right.</summary>
    public static Box RuneRing(float radius, float size, out NanobotItem[] slots, Node centre) =>
        Area(
                Glow(Palette.Action.WithAlpha(.8f), radius * 2.9f),
                Pile(centre).CentredAt(Anchor.Center),
                slots = Times(
                    SlotNames.Length,
                    position =>
                    {
                        // SinCos gives the sine first, so x is the sine and the angle runs
                        // clockwise from the top. Position 0 is at 30°, which is (.5, .87) ×
                        // radius, the top right; position 1 is at 90°, straight right; position 5
                        // is at 330°, the top left. The tops and bottoms reach only .87 × radius,
                        // hence the 1.74 in the ring's height.
                        var (x, y) = MathF.SinCos((30 + 60 * position) * Maths.ToRadians);
                        // Goes into the icon's empty part. The art counts from 0 and the label
                        // from 1.
                        var hollow = Together(
                            Icon($"Items/rune/{position}_NORMAL", size * .8f).Alpha(.22f),
                            Line().Saying($"{position + 1}").Tint(Palette.Muted)
                        );
                        // The offsets place the icon's centre, so half of it reaches beyond the
                        // radius; the ring's size adds one whole icon for that.
                        return RuneIcon(size, hollow)
                            .Named(SlotNames[position])
                            .CentredAt(Anchor.Center, x * radius, y * radius);
                    }
                )
            )
            .Size(radius * 2 + size, radius * 1.74f + size);

    /// <summary>A rune beside its options, over its set's rule and any buttons. It is at least 290 wide.</summary>
    public static NanobotInfo RuneDetails(Func<NanobotInfo, Node>? buttons = null, string? emptyKey = null) =>
        Item<NanobotInfo>(
            "RuneDetails",
            info =>
                Together(
                    Column(
                            6,
                            Row(
                                10,
                                info.nanobotItem = RuneIcon(92).Untouchable(),
                                Options(out info.options, 15).Tall(118).Wide(188)
                            ),
                            // At the left, clear of the arrow that points at the right-hand button below.
                            info.setInfo = Line().Points(14).Left().FillWidth().AtMost(290),
                            buttons?.Invoke(info) ?? default
                        )
                        .Into(out info.content),
                    emptyKey is null
                        ? null
                        : Column(Icon("rune:slate", 56).Alpha(.5f), Caption(emptyKey).Wide(240))
                            .Hidden()
                            .Into(out info.noRune)
                )
        );

    /// <summary>The lines of a rune's options, the main one first and in gold.</summary>
    public static ColumnLayout Options(out List<NanoOption> lines, float points)
    {
        // At 15 points a row is 21 tall, so five take 105, and the padding of 6 above and below
        // makes 117, just inside the 118 that RuneDetails allows. Larger points need a taller box
        // there.
        var made = Times(
            OptionLines,
            index =>
                Item<NanoOption>(
                    "Option",
                    line =>
                        Row(
                                line.option = Line()
                                    .Points(points)
                                    .Tint(index == 0 ? Palette.Light : Palette.Muted)
                                    .Left()
                                    .FillWidth(),
                                line.value = Line().Points(index == 0 ? points + 3 : points)
                            )
                            .Tall(points * 1.4f)
                            .FillWidth()
                )
        );
        // A new list over the same rows that the column shows, in the same order, so entry 0 is
        // the main option.
        lines = [.. made];
        return Column(0, made).Skin(Skins.Well).Padded((10, 6)).Align(Anchor.Top);
    }
}
