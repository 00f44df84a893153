/*
 * Passes a Show call on to Unbuilt.Reached, leaving the quest unread.
 */
namespace Velkarin.Game.Economy;

public partial class QuestAlertManager
{
    public void Show(QuestItem quest) => Unbuilt.Reached();
}
