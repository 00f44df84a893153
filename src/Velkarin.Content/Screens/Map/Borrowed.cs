/*
 * Makes a reward tile, a chapter progress and an enemy tile, each passed through Unbuilt.Reached;
 * the parts the tile builders hand out are discarded, so no fields are set here.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

static class Borrowed
{
    public static RewardItemScript RewardTile(float size) =>
        Unbuilt.Reached(Item<RewardItemScript>("Reward", _ => RewardCell(out var _, out var _, size)));

    public static ChapterProgressReward ChapterProgress() =>
        Unbuilt.Reached(Item<ChapterProgressReward>("ChapterProgress", _ => Space(0)));

    public static HeroSelectionItem EnemyTile() =>
        Unbuilt.Reached(Item<HeroSelectionItem>("Enemy", _ => HeroTile(out var _)));
}
