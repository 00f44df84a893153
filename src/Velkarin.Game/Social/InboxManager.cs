/*
 * Each method only hands its call to Unbuilt.Reached, and none touches the dictionary declared
 * beside them.
 */
namespace Velkarin.Game.Social;

public partial class InboxManager : PopupBase
{
    public Dictionary<string, Component> inProgressInboxRewards = [];

    public void Init() => Unbuilt.Reached();

    public void Reset() => Unbuilt.Reached();

    public string? ClaimInbox(string uid) => Unbuilt.Reached<string?>(null);
}
