/*
 * Fills one roster row, for a member through the Init that takes a rank and for an applicant
 * through the one that takes a tab. A member's Init calls Show first, because SetRank writes to
 * the _memberInfo that Show stores.
 */
using static Velkarin.Game.Social.AllianceManager;

namespace Velkarin.Game.Social;

/// <summary>The row of a member or of an applicant.</summary>
public sealed class AllianceMemberItem : Component
{
    public Label position = null!;
    public Label playerName = null!;
    public Label level = null!;
    public Label rank = null!;
    public Label points = null!;
    public Image avatar = null!;
    public Image rankIcon = null!;
    public SceneObject pointsPanel = null!;
    public SceneObject requestPanel = null!;
    public Button infoBtn = null!;
    public SocialPlayer _memberInfo = null!;
    public AllianceRanks _rank;
    public AllianceMembersManager.MembersTab _type;

    public void Init(SocialPlayer member, AllianceRanks memberRank, int pos)
    {
        Show(member, AllianceMembersManager.MembersTab.Members);
        position.Text = $"{pos}";
        points.Text = Util.getLocalNumber(member.getSharedInfo().clanPoints);
        SetRank(memberRank);
    }

    public void Init(SocialPlayer playerRequest, AllianceMembersManager.MembersTab type)
    {
        Show(playerRequest, type);
        // Applicants have no position, rank or points to show. For the position the parent object
        // is hidden, which takes the label with it.
        foreach (var part in (SceneObject[])[position.Object.Parent!, rank.Object, rankIcon.Object, pointsPanel])
            part.SetActive(false);
        requestPanel.SetActive(true);
    }

    public void SetRank(AllianceRanks memberRank)
    {
        // The rank goes into the player's own record too, so row and data agree. The text key is
        // the enum name in lower case, Captain giving "captain", so renaming a rank changes the
        // key.
        _memberInfo.rank = _rank = memberRank;
        rank.Text = App.T(memberRank.ToString().ToLowerInvariant());
        rankIcon.Sprite = Util.getAllianceRankSprite(memberRank);
    }

    void Show(SocialPlayer player, AllianceMembersManager.MembersTab type)
    {
        (_memberInfo, _type) = (player, type);
        playerName.Text = player.displayName ?? "";
        level.Text = $"{App.T(TextKeys.Level)} {player.getSharedInfo().level}";
    }
}
