/*
 * Builds roster rows from a template and routes avatar pictures to them by player id. AddMembers
 * goes through AddMember, and that through AddRow, which wires the info button to the subclass's
 * ShowMemberInfo and asks the avatar cache for the picture. AddMember then fills the row.
 */
namespace Velkarin.Game.Social;

/// <summary>A panel that lists players with their avatars.</summary>
public abstract class AllianceRosterPanel : Component
{
    public AllianceManager allianceManager = null!;
    public AllianceMemberItem template = null!;

    readonly Dictionary<string, Image> userDictionary = [];

    public abstract void ShowMemberInfo(AllianceMemberItem row);

    public void OnAvatarUpdated(string userID, Sprite picture) =>
        userDictionary.GetValueOrDefault(userID).OrNull()?.Sprite = picture;

    /// <summary>Rows for ranked members. An empty entry gets none but keeps its place in the count.</summary>
    protected List<AllianceMemberItem> AddMembers(List<SocialPlayer> members, SceneObject list) =>
        [
            .. members
                .Index()
                .Where(entry => entry.Item is not null)
                .Select(entry => AddMember(entry.Item, entry.Item.rank, entry.Index + 1, list)),
        ];

    protected AllianceMemberItem AddMember(
        SocialPlayer member,
        AllianceManager.AllianceRanks rank,
        int position,
        SceneObject list
    )
    {
        var row = AddRow(member, list);
        row.Init(member, rank, position);
        return row;
    }

    protected AllianceMemberItem AddRow(SocialPlayer player, SceneObject list)
    {
        var row = template.AddCopy(list);
        row.infoBtn.Clicked += () => ShowMemberInfo(row);
        if (!string.IsNullOrEmpty(player.id))
        {
            // Stored before the query, so that OnAvatarUpdated can find the image. A later row
            // with the same id takes over the entry, as when an accepted applicant gets a member's
            // row.
            userDictionary[player.id] = row.avatar;
            App.getAvatarCache().QueryAvatarInfo(player.id, player.getSharedInfo().avatar);
        }
        return row;
    }
}
