/*
 * Builds the chat window, the bubble that previews its latest message, and the two prompts asking
 * for a like and a rating. The windows are registered as factories and built when the catalog runs
 * them, while Bubble is called directly by the screen whose button holds it. The chat window
 * contains one sample row per kind of message, and Message makes those that have a sender. The
 * prompts share one pattern: a popup whose buttons call its own component, with a ServerDialog
 * added on top.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

sealed class ChatScreens : IContentPack
{
    /// <summary>The bubble of the latest message. It hangs to the left of the button that holds it.</summary>
    public static ChatIcon Bubble() =>
        Area()
            .Stretch()
            .Named("ChatIcon")
            .Object.Add<ChatIcon>()
            .With(chat =>
                chat.Holding(
                    Tooltip(chat.Who = Caption().Tint(Palette.Gold), chat.Message = Body().Points(14).Wide(210))
                        .At(Anchor.Left, -6, 0)
                        .With(bubble => (bubble.Box.Pivot, bubble.Box.Hang) = (Anchor.TopRight, Anchor.TopRight))
                        .Untouchable()
                        .Into(out chat.LastMessage)
                )
            );

    /// <summary>
    /// As with other templates, the path is the lookup key and the lambda delays the building until
    /// the template is needed.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("UI/ChatCanvas", () => Chat().Object);
        catalog.Template("UI/Windows/Server/CanvasFBLike", () => Like().Object);
        catalog.Template("UI/Windows/Server/CanvasRateUs", () => Rate().Object);
    }

    /// <summary>
    /// Submitting the field and pressing Send both end in chat.Chat, so any check on the text
    /// belongs there. The button's lambda reads inputBox.Text at the moment of the click; passing
    /// the text directly would fix it at its value during building. The system row sets only
    /// message, so code that fills rows must not expect a playerName or heroItem on it.
    /// </summary>
    static ChatCanvas Chat() =>
        Popup<ChatCanvas>(
            "ChatCanvas",
            chat =>
                Window(
                        TextKeys.AllianceChat,
                        ChatCanvas.CloseMe,
                        Well(
                                chat.scrollRect = Scroll(
                                    Column(
                                        8,
                                        Caption(TextKeys.ChatIntro),
                                        chat.templateOther = Message(Palette.Idle, Anchor.Left),
                                        chat.templateMe = Message(Palette.Teal, Anchor.Right),
                                        chat.templateSystem = Item<ChatItem>(
                                                "System",
                                                line => line.message = Body().Tint(Palette.Gold).FillWidth()
                                            )
                                            .FillWidth(),
                                        chat.templateOtherNews = Message(Palette.Dark, Anchor.Left, withHero: true)
                                    )
                                )
                            )
                            .Fill(),
                        Row(
                                10,
                                chat.inputBox = InputField(TextKeys.ChatWrite, 200)
                                    .Named("ChatInput")
                                    .FillWidth()
                                    .With(input => input.Submitted = chat.Chat),
                                Button(TextKeys.ChatSend, () => chat.Chat(chat.inputBox.Text), Palette.Confirm)
                            )
                            .FillWidth()
                    )
                    .Size(760, 560),
            Depth.Dialog
        );

    /// <summary>
    /// The side aligns the card within a row that fills the full width, which leaves the 500 wide
    /// card room to move. For templateMe that gives a teal card on the right. Without withHero the
    /// first child is null, no hero tile is built and heroItem stays unset; only templateOtherNews
    /// asks for one.
    /// </summary>
    static ChatItem Message(Color colour, Vector2 side, bool withHero = false) =>
        Item<ChatItem>(
                "Message",
                line =>
                    Row(
                            8,
                            withHero ? line.heroItem = HeroTiles.RosterTile() : null,
                            Card(
                                    colour,
                                    line.playerName = Heading().Points(18).Left().FillWidth(),
                                    line.message = Body().Left().FillWidth()
                                )
                                .Wide(500)
                        )
                        .Align(side)
                        .FillWidth()
            )
            .FillWidth();

    /// <summary>
    /// Closing the window and pressing the idle button both call NotNow, so leaving the prompt
    /// either way has the same effect. The reward label is only created here, and its amount is set
    /// through rewardAmount.
    /// </summary>
    static CanvasFBLike Like() =>
        Popup<CanvasFBLike>(
                "CanvasFBLike",
                prompt =>
                    Window(
                        TextKeys.LikeTitle,
                        prompt.NotNow,
                        Icon("like", 96),
                        Body(TextKeys.LikeText).Wide(440),
                        Amount("gems", out prompt.rewardAmount, 40),
                        Row(
                            20,
                            Button(TextKeys.PromptNotNow, prompt.NotNow, Palette.Idle),
                            MainButton(TextKeys.LikeYes, prompt.Like)
                        )
                    ),
                Depth.Tooltip
            )
            .Plus(new ServerDialog());

    /// <summary>
    /// The five stars are decoration: their output is discarded, so no number of stars is read from
    /// them. The answer is only whether Rate or NotNow was called, and closing the window counts as
    /// NotNow.
    /// </summary>
    static CanvasRateUs Rate() =>
        Popup<CanvasRateUs>(
                "CanvasRateUs",
                prompt =>
                    Window(
                        TextKeys.RateTitle,
                        prompt.NotNow,
                        Stars(5, 56, out _),
                        Body(TextKeys.RateText).Wide(440),
                        Row(
                            20,
                            Button(TextKeys.PromptNotNow, prompt.NotNow, Palette.Idle),
                            MainButton(TextKeys.RateYes, prompt.Rate)
                        )
                    ),
                Depth.Tooltip
            )
            .Plus(new ServerDialog());
}
