/*
 * Names the alliance ranks, with None as the default value.
 */
namespace Velkarin.Game.Social;

public partial class AllianceManager
{
    public enum AllianceRanks
    {
        None,
        Commander,
        Captain,
        Soldier,
    }
}
