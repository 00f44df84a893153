/*
 * Lays out sample pages of engine controls and theme widgets with made-up content, and photographs
 * them. EngineControls shows Controls and then Layers, while ThemeWidgets shows Widgets and then
 * Notices; in both, the first page is destroyed before the second is shown. The page builders are
 * plain expressions that return a Canvas, with Said, SampleTile, NameBoard and Sparks supplying
 * parts. Most handlers are null or empty because only the looks matter here. Two constants name
 * the widgets that the galleries have to find again on the finished page.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Theme;
using Velkarin.Game.UI;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest.Galleries;

/// <summary>Screens that show the engine's controls and the theme's widgets, and belong to no part of the game.</summary>
static class WidgetSheets
{
    /// <summary>The names of the sheet's own widgets, which the gallery drags and presses.</summary>
    const string Rows = "Rows",
        Pressed = "Pressed";

    /// <summary>
    /// The names also serve as icon names and as the last part of a hero portrait's path, so
    /// changing one breaks the lookup of its art. Lists longer than five go round again: the sixth
    /// row or tile is red, like the first.
    /// </summary>
    static readonly (string Name, Color Color)[] colours =
    [
        ("red", Palette.Red),
        ("green", Palette.Green),
        ("blue", Palette.Blue),
        ("light", Palette.Light),
        ("dark", Palette.Dark),
    ];

    /// <summary>
    /// The controls are put to use before the picture, so it shows a scrolled list and an input
    /// field that has just been tapped. The dropdown is opened afterwards for a picture of its own,
    /// as its list may cover other controls.
    /// </summary>
    [Gallery("engine")]
    static void EngineControls(Driver game)
    {
        game.StartEngine();
        var page = game.Show(() => Controls().Object);
        // Finds the list by the name given to it in Controls, and throws if no widget there
        // carries that name.
        game.Drag(page.Descendant(Rows)!, new(0, 130));
        game.Tap(ControlNames.InputField);
        game.Shot("controls", settle: 1.2);
        game.Tap(ControlNames.Dropdown);
        game.Shot("dropdown");
        page.DestroyNow();

        game.Show(() => Layers().Object);
        game.Shot("sorting");
    }

    /// <summary>
    /// The first page must go before the second is shown, or its widgets would stay in the scene
    /// behind the window. The press comes after Show because the button has to exist before it can
    /// be found by name.
    /// </summary>
    [Gallery("art")]
    static void ThemeWidgets(Driver game)
    {
        game.StartEngine();
        var page = game.Show(() => Widgets().Object);
        game.Shot("widgets");
        page.DestroyNow();
        game.Show(() => Notices().Object);
        game.PressOn(SceneObject.Find(Pressed)!);
        game.Shot("widgets-windows");
    }

    /// <summary>
    /// Three panels side by side: 330 wide, whatever is left, and 300 wide. The first shows each
    /// control in a telling state, such as a disabled button next to a normal one, and a bar at .68
    /// whose label agrees with it, 6,800 of 10,000. The second tries text with nested tags, an
    /// empty colour, a bare less-than sign and accents, then shrinking, wrapping and alignment. The
    /// input field holds tags too, which should stay as typed. The third has twenty rows, so there
    /// is something to scroll.
    /// </summary>
    static Canvas Controls() =>
        Page(
            "Controls",
            Backdrop(),
            Header(Title().Saying("Controls"), () => { }),
            BelowHeader(
                Panel(
                        Row(
                            Said(Button(null, null), "Normal"),
                            Said(Button(null, null), "Disabled").With(button => button.Interactable = false)
                        ),
                        Toggle(null, null).Holding(Line().Saying("On")).With(toggle => toggle.IsOn = true),
                        Toggle(null, null).Holding(Line().Saying("Off")),
                        Slider(null).With(slider => slider.Value = .6f),
                        Dropdown(null, "Level", "Stars", "Colour"),
                        InputField().With(field => field.Text = "<b>as typed</b> ñ"),
                        Bar(Palette.Action, out var share)
                            .With(bar => (bar.Value, share.Text) = (.68f, "6,800 / 10,000")),
                        Row(
                            Icon("hp", 56)
                                .With(icon => (icon.FillDirection, icon.FillAmount) = (FillDirection.Upward, .6f)),
                            Icon("gold", 56)
                                .With(icon => (icon.FillDirection, icon.FillAmount) = (FillDirection.Clockwise, .7f)),
                            Icon("gems", 56).Alpha(.4f)
                        )
                    )
                    .Wide(330)
                    .FillHeight(),
                Panel(
                        Body()
                            .Saying(
                                "¡Qué <b>señal</b> tan <i>extraña</i>! <color=#8CF05A>El pingüino <size=26>ganó <color=orange>ayer</color></size> más</color> oro, ¿verdad? 1 < 2 <color=>y</color> <color=#F5A>rosa</color>."
                            ),
                        Well(Line().Saying("A line that is much too long for its box shrinks").Wide(260)),
                        Heading()
                            .Saying("Gradient")
                            .Points(34)
                            .Plus(new TextGradient { First = Palette.Cyan, Second = Palette.Dark }),
                        Well(
                            Caption()
                                .Saying("Left, and wrapped over several lines of small muted text")
                                .Left()
                                .Wide(260)
                        ),
                        Well(Body().Saying("Right\naligned").Right().Wide(260))
                    )
                    .Fill(),
                Panel(
                        Scroll(
                                Column(
                                    Times(
                                        20,
                                        i => ListRow(Icon(colours[i % 5].Name, 36), Heading().Saying($"Row {i + 1}"))
                                    )
                                )
                            )
                            .Named(Rows)
                    )
                    .Wide(300)
                    .FillHeight()
            )
        );

    /// <summary>
    /// Tests drawing order, so the pieces overlap on purpose and the order of the arguments
    /// matters. The back panel spans -340 to 120 across and the front one -20 to 400, so they share
    /// a strip that is 140 wide, with the model, its sparks and its label placed between them. The
    /// blurred area comes last because it captures what lies behind it, and it also reaches over
    /// the lower edge of the back panel. Moving a piece may leave nothing overlapping and make the
    /// picture useless.
    /// </summary>
    static Canvas Layers() =>
        Page(
            "Sorting",
            Backdrop(),
            Panel(Title().Saying("Behind").Left().FillWidth())
                .Align(Anchor.Top)
                .Size(460, 400)
                .CentredAt(Anchor.Center, -110, 70),
            Embedded(HeroBodies.Of("thor").Build().Root.With(Sparks(), NameBoard()), 115)
                .CentredAt(Anchor.Center, 0, -180)
                .With(stand => stand.Object.Children[0].LocalEuler = new(0, 170, 0)),
            Panel(Title().Saying("In front")).Size(420, 150).CentredAt(Anchor.Center, 190, -170),
            Pile(
                    Area().Plus(new BlurredBackdrop { Color = Palette.Muted }, out var blur).With(_ => blur.Capture()),
                    Heading().Saying("Blurred")
                )
                .Size(280, 110)
                .CentredAt(Anchor.Center, -200, -150)
        );

    /// <summary>A label that stands in the scene above the model's head and turns with it.</summary>
    static SceneObject NameBoard() =>
        Signboard("NameBoard", .008f, Ribbon(Title().Saying("World label"), Palette.Dark))
            .With(board => (board.Object.LocalPosition, board.Object.LocalEuler) = (new(0, 3.5f, 0), new(0, 180, 0)))
            .Object;

    /// <summary>
    /// Many widgets hand out their inner parts through out variables, which are filled when the
    /// widget is made. The With that follows can therefore use them: the first tab is switched on
    /// through chosen, and each reward cell gets its picture and amount that way. Each variable
    /// declared inside a lambda belongs to one cell only, so the cells do not overwrite each other.
    /// The side panels have fixed widths of 440 and 290, and the middle column takes the rest.
    /// </summary>
    static Canvas Widgets() =>
        Page(
            "Widgets",
            Backdrop(),
            Header(Title().Saying("Widgets"), () => { }),
            BelowHeader(
                Panel(
                        Row(
                                4,
                                Tab(ButtonLabel().Saying("All"), null, out var chosen),
                                Each(colours, colour => Tab(Icon(colour.Name, 26), null, out _))
                            )
                            .FillWidth()
                            .With(_ => chosen.SetActive(true)),
                        Scroll(Grid(0, 92, 106, Times(20, SampleTile)))
                    )
                    .Wide(440)
                    .FillHeight(),
                Column(
                        12,
                        Banner().Saying("Victory"),
                        Stars(5, 34, out _),
                        Row(
                            Each(
                                ["gold", "gems", "chest:gold"],
                                icon =>
                                    RewardCell(out var picture, out var amount)
                                        .With(_ => (picture.Sprite, amount.Text) = (Art(icon), "1,250"))
                            )
                        ),
                        Tooltip(
                            Heading().Saying("Tooltip"),
                            Caption().Saying("Explains whatever lies under the pointer.")
                        ),
                        Space(40),
                        Row(
                            IconButton("settings", null).Holding(Bubble(Line().Saying("Bubble"))),
                            IconButton("mail", null, Palette.Idle).Holding(Badge()),
                            Tag(Palette.Confirm, Line().Saying("FREE")),
                            Disc(Palette.Dark, 64, Icon("nova", 38))
                        ),
                        Ribbon(Title().Saying("Ribbon"), Palette.Dark)
                    )
                    .Fill(),
                Panel(
                        Each(
                            [("hp", Palette.Rose), ("atk", Palette.Orange), ("spd", Palette.Cyan)],
                            stat =>
                                Well(
                                        Row(
                                                Icon(stat.Item1, 30),
                                                Bar(stat.Item2, 12).With(bar => bar.Value = .7f),
                                                Line().Saying("1,865")
                                            )
                                            .FillWidth()
                                    )
                                    .FillWidth()
                        ),
                        ListRow(
                            Icon("quests", 36),
                            Line().Saying("List row").FillWidth().Left(),
                            Said(SmallButton(null, null), "Go")
                        ),
                        Card(
                                Palette.Gold,
                                Heading().Saying("Card"),
                                PriceButton("gems", out var price, null).With(_ => price.Text = "250")
                            )
                            .FillWidth(),
                        Spacer(),
                        Said(Button(null, null, Palette.Dark, "star"), "Evolve").FillWidth(),
                        Said(MainButton(null, null), "Level up").FillWidth()
                    )
                    .Wide(290)
                    .FillHeight()
            )
        );

    /// <summary>
    /// A window and a toast on one page, placed apart so that neither hides the other. Exactly one
    /// button carries the name Pressed, which ThemeWidgets uses to find it after the page is shown;
    /// without it the press has no target. It stands between a normal and a disabled button so that
    /// the three states can be compared. The second row sets a ready-made price button beside one
    /// put together by hand from a label and an amount.
    /// </summary>
    static Canvas Notices() =>
        Page(
            "Notices",
            Backdrop(),
            Window(
                    Title().Saying("Window"),
                    () => { },
                    Body().Saying("A window opens with a short ease and closes the same way.").Wide(420),
                    Row(
                        16,
                        Said(Button(null, null), "Normal"),
                        Said(Button(null, null), "Pressed").Named(Pressed),
                        Said(Button(null, null), "Disabled").With(button => button.Interactable = false)
                    ),
                    Row(
                        24,
                        PriceButton("gold", out var gold, null).With(_ => gold.Text = "12,400"),
                        Button(null, Palette.Dark, ButtonLabel().Saying("Buy"), Amount("gems", out var gems, 26))
                            .With(_ => gems.Text = "250")
                    )
                )
                .CentredAt(Anchor.Center, 0, 40),
            Toast(Icon("check", 34), Line().Saying("Saved. A toast says so for a moment."))
                .CentredAt(Anchor.Bottom, 0, 70)
        );

    /// <summary>
    /// Writes on a button that was made without a text. Into hands out the button's label, and With
    /// returns the button itself, so the call can sit inside a layout and be chained further.
    /// </summary>
    static ButtonEx Said(ButtonEx button, string text) => button.Into(out Label label).With(_ => label.Text = text);

    /// <summary>
    /// Makes each of the twenty tiles differ by index. Tile 0 is red, highlighted and at level 42;
    /// tile 19 is dark and at level 23. The index also picks the hero, so HeroBodies must hold at
    /// least as many as there are tiles.
    /// </summary>
    static PileLayout SampleTile(int index)
    {
        var (name, color) = colours[index % colours.Length];
        var tile = HeroTile(out var parts);
        parts.Portrait.Sprite = Art($"heroes/{HeroBodies.All.ElementAt(index).Name}/icons/{name}");
        (parts.Substance.Sprite, parts.Frame.Color, parts.Level.Text) = (Art(name), color, $"Lv {42 - index}");
        parts.Highlight.Object.SetActive(index == 0);
        // Hides the stars from this position on, one more for every four tiles. Tiles 0 to 3 keep
        // six stars, tiles 16 to 19 keep two. From index 28 the start would be negative and the
        // range would throw.
        foreach (var star in parts.Stars[(6 - index / 4)..])
            star.Object.SetActive(false);
        return tile;
    }

    /// <summary>
    /// The emitter loops and is prewarmed, so the sparks are already spread out when the picture is
    /// taken, however soon that is. At a rate of 40 and a life of 2, about 80 are alive at once.
    /// </summary>
    static SceneObject Sparks() =>
        new SceneObject("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Motes.Star,
                    Rate = 40,
                    Loop = true,
                    Prewarm = true,
                    Life = 2,
                    Speed = 1.2f,
                    Size = .25f,
                    Area = new(2.2f, .2f, .2f),
                    Color = Palette.Light,
                    Cover = 1,
                }
            )
            .Object;
}
