/*
 * Builds the strip that shows progress through a chapter and ties its widgets to a
 * ChapterProgressReward. Strip lays out a column with header, bar and reward line, then calls
 * Prize for the picture beside it. Apart from the fixed inbox notice, the texts are left empty
 * here, and the bar holds just a hidden block that serves as the template for the others.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>
/// The size follows from the parts: 18 + 18 padding, a gap of 14 and a prize of 74 add 124 to the
/// bar, so a bar of 420 gives a strip of 544. The height is 74 + 9 + 9 = 92. Changing the prize's
/// size changes both.
/// </summary>
public static class ChapterProgressStrip
{
    /// <summary>A bar of blocks with the reward at its end; about 130 wider than the bar and 92 high.</summary>
    public static ChapterProgressReward Strip(float barWidth = 420) =>
        Item<ChapterProgressReward>(
            "ChapterProgress",
            strip =>
                Row(
                        14,
                        Column(
                            5,
                            Row(
                                    strip.header = Line().Points(15).Left().FillWidth(),
                                    strip.caption = Line().Tint(Palette.Muted)
                                )
                                .Wide(barWidth),
                            Pile(
                                    Row(
                                            3,
                                            Space(20)
                                                .Skin(Skins.Bar(Palette.Gold))
                                                .Hidden()
                                                .Into(out strip.progressBlockTemplate)
                                        )
                                        .Size(barWidth, 20)
                                        .Into(out strip.progressContent)
                                        .CentredAt(Anchor.Center)
                                        .With(row => strip.progressRect = row.Box)
                                )
                                .Size(barWidth, 20),
                            Row(
                                    Line(TextKeys.ChapterRewardInInbox)
                                        .Points(14)
                                        .Tint(Palette.Good)
                                        .Hidden()
                                        .Into(out strip.inboxNotice),
                                    Spacer().Tall(0),
                                    strip.reward = Heading().Points(16).Golden()
                                )
                                .Wide(barWidth)
                        ),
                        Prize(strip)
                    )
                    .Skin(Skins.Panel)
                    .Padded((18, 9))
        );

    /// <summary>
    /// The item icon and the hero avatar share the same place, and each has its root stored so that
    /// they can be switched separately. The portrait takes a function instead of a hero, because
    /// the reward need not be known while the strip is being built. The burst of 130 is wider than
    /// the pile, whose size is fixed at 74, so it spills over the edge without widening the strip.
    /// </summary>
    static PileLayout Prize(ChapterProgressReward strip) =>
        Pile(
                Burst(Palette.Gold.WithAlpha(.7f), 130),
                (strip.iconItem = Icon(60)).Into(out strip.iconItemRoot),
                Tile(out strip.iconAvatar, out _, 70, 70)
                    .Into(out strip.iconAvatarRoot)
                    .With(_ =>
                        strip.iconAvatar.Holding(Cover(null).Plus(new HeroPortrait { Hero = () => strip.RewardHero }))
                    ),
                Row(-3, Icon("star", 18).Into(out strip.starTemplate)).At(Anchor.Bottom).Into(out strip.starsContent),
                strip.rewardAmount = Line().Points(15).At(Anchor.BottomRight),
                Icon("check", 30).At(Anchor.TopRight).Into(out strip.completedMark)
            )
            .Size(74);
}
