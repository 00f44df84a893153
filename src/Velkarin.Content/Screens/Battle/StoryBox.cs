/*
 * Builds the hidden sheet for story dialogue: a veil, one speech panel for each side and a skip
 * button, all stored in the StoryScript that drives them. Tapping the veil calls UpdateInfo, and
 * taps on a panel pass through to it. Each panel also starts hidden, so showing the sheet does not
 * yet show a speaker.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

static class StoryBox
{
    public static StoryScript Build() =>
        Sheet<StoryScript>(
                "Story",
                story =>
                    Together(
                        Veil(story.UpdateInfo)
                            .Named(ControlNames.StoryNext)
                            .Tint(Palette.Veil.WithAlpha(.35f))
                            .Into(out story.disabled),
                        Speech(onLeft: true, out story.leftImg, out story.leftTxt).Into(out story.LeftPanel),
                        Speech(onLeft: false, out story.rightImg, out story.rightTxt).Into(out story.RightPanel),
                        Button(TextKeys.SkipStory, story.skipStory, Palette.Idle, "skip")
                            .At(Anchor.BottomRight, -16, 204)
                            .Into(out story.skipGO)
                    )
            )
            .Hidden();

    /// <summary>A speaker's face and words at the foot of the screen. Taps pass through it.</summary>
    public static RowLayout Speech(bool onLeft, out ImageLoader face, out Label words)
    {
        // Tile assigns frame before With runs, so the lambda can colour it: gold for the left
        // speaker, the danger colour for the right.
        var tile = Tile(out var portrait, out var frame, 150, 150)
            .With(_ => frame.Color = onLeft ? Palette.Gold : Palette.Danger);
        face = portrait.Object.Add<ImageLoader>();
        var text = Row(words = Body().Points(22).Left().FillWidth(), Icon("next", 30).Pulsing(.2f)).FillWidth();
        // The side decides both order and entrance: on the left the face comes first and slides in
        // from -90, on the right the words come first and it slides in from 90.
        return Row(22, onLeft ? Together(tile, text) : Together(text, tile))
            .Skin(Skins.Panel)
            .Padded(16)
            .Wide(920)
            .At(Anchor.Bottom, 0, 14)
            .Untouchable()
            .SlideIn(onLeft ? -90 : 90, 0)
            .Hidden();
    }
}
