/*
 * Fills one search row from an alliance's summary and keeps that summary and the tab, which
 * AllianceSearchManager.Filter reads back to decide whether the row shows.
 */
namespace Velkarin.Game.Social;

/// <summary>One alliance in the search panel's list.</summary>
public sealed class AllianceSearchItem : Component
{
    public Image emblem = null!;
    public Label allianceNameText = null!;
    public Label requestTypeText = null!;
    public Label membersText = null!;
    public Label clanPointsText = null!;
    public Button allianceInfoBtn = null!;
    public ClanExtraData _allianceInfo = null!;
    public AllianceSearchManager.SearchTab _type;

    public void Init(ClanExtraData info, AllianceSearchManager.SearchTab type)
    {
        (_allianceInfo, _type) = (info, type);
        emblem.Sprite = Util.getEmblemSprite(info.emblemID, hd: false);
        allianceNameText.Text = info.teamName ?? "";
        requestTypeText.Text = ClanManager.AdmissionText(info.mode);
        // The count comes as a number within the summary, so no member list is needed for a row.
        membersText.Text = ClanManager.MemberCount(info.cachedMembers);
        clanPointsText.Text = Util.getLocalNumber(info.points);
    }
}
