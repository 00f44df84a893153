/*
 * Keeps a QUID, null until set; SyncUI just calls Unbuilt.Reached.
 */
namespace Velkarin.Game.Economy;

public partial class QuestTask : Component
{
    public string? QUID { get; set; }

    public void SyncUI() => Unbuilt.Reached();
}
