/*
 * Puts one reward's sprite and its quantity, written as "x" plus the formatted number, into a row.
 */
namespace Velkarin.Game.Economy;

public sealed class QuestRewardScript : Component
{
    public Image icon = null!;
    public Label amount = null!;

    public void Init(RewardItem reward)
    {
        icon.Sprite = Util.getItemSprite(reward.key, reward.sub);
        amount.Text = "x" + Util.getLocalNumber(reward.quantity);
    }
}
