/*
 * Shows the alliance's name, members, points and message, and lets those who are not soldiers
 * change the message and the way players join. OnStart fills the labels and sets EditPermission,
 * which swaps the read-only panels for the editing ones. RequestChange and EndEditMsg send an edit
 * and remember it in requestEditing, tempRequestMode and tempMsg. SyncUI then applies what was
 * remembered and forgets it.
 */
namespace Velkarin.Game.Social;

/// <summary>The profile of the player's alliance, which its commander and captains may edit.</summary>
public sealed class AllianceProfileManager : Component
{
    static readonly Color SelectedColour = new(.95f, .78f, 0);

    public AllianceManager allianceManager = null!;
    public Label allianceNameText = null!;
    public Label membersText = null!;
    public Label allianceTypeText = null!;
    public Label pointsText = null!;
    public Label allianceMsgText = null!;
    public Button emblemBtn = null!;
    public Image emblem = null!;
    public SceneObject requestPanelGO = null!;
    public SceneObject infoPanelGO = null!;
    public SceneObject requestEditPanelGO = null!;
    public SceneObject infoEditPanelGO = null!;
    public Toggle requestToggle = null!;
    public Toggle openToggle = null!;
    public Label requestLabelToggle = null!;
    public Label openLabelToggle = null!;
    public InputField msgField = null!;

    // What was asked for and waits for the backend's answer.
    string? tempMsg;
    ClanType tempRequestMode;
    bool requestEditing;
    bool editPermission;

    public bool EditPermission
    {
        get => editPermission;
        // The read-only and editing panels are opposites. The editing fields are filled only when
        // editing is allowed, and that reads ClanManager.Details, so the details must be loaded by
        // then.
        set
        {
            editPermission = value;
            requestPanelGO.SetActive(!value);
            infoPanelGO.SetActive(!value);
            requestEditPanelGO.SetActive(value);
            infoEditPanelGO.SetActive(value);
            emblemBtn.Interactable = value;
            if (!value)
                return;
            ToggleUpdate(ClanManager.Details.mode);
            msgField.Text = ClanManager.Details.info ?? "";
        }
    }

    public static void QuitAlliance(bool checkConditions)
    {
        // The first call asks; confirming calls back with false, which sends the query.
        if (checkConditions)
            Notices.Ask(
                TextKeys.Alliance,
                App.T(TextKeys.AllianceQuitConfirm),
                () => QuitAlliance(checkConditions: false),
                "cancel"
            );
        else
            ClanManager.queryExitClan();
    }

    /// <summary>
    /// clanClosed turns on the request toggle and any other defined mode the open one. A value
    /// outside the enum leaves both as they were.
    /// </summary>
    public void ToggleUpdate(ClanType mode)
    {
        if (!Enum.IsDefined(mode))
            return;
        (mode == ClanType.clanClosed ? requestToggle : openToggle).IsOn = true;
        ColourLabels(mode == ClanType.clanClosed);
    }

    public void RequestChange(bool selected)
    {
        ColourLabels(selected);
        tempRequestMode = selected ? ClanType.clanClosed : ClanType.clanOpen;
        // A mode already in force ends here, after the colouring, so setting a toggle to the
        // current mode sends no query.
        if (tempRequestMode == ClanManager.Details.mode)
            return;
        App.PlayUI(AudioCommon.ui_general_click);
        requestEditing = true;
        ClanManager.RequestUpdate(mode: tempRequestMode);
    }

    public void EndEditMsg(string msg)
    {
        if (msg == ClanManager.Details.info)
            return;
        App.PlayUI(AudioCommon.ui_general_click);
        // Stored before the update is sent, so that SyncUI finds it however soon the answer comes.
        tempMsg = msg;
        ClanManager.RequestUpdate(info: msg);
    }

    public void OpenEmblems() => allianceManager.OpenEmblems(ClanManager.Details.emblemID, forceOpen: false);

    public void SyncEmblem(int emblemID) => emblem.Sprite = Util.getEmblemSprite(emblemID, hd: true);

    public void SyncUI()
    {
        // The two edits are tracked apart, so one call may apply either, both or neither. Clearing
        // each mark keeps a later call from showing the same toast again.
        if (requestEditing)
        {
            requestEditing = false;
            ToggleUpdate(tempRequestMode);
            ToastManager.Show(App.T(TextKeys.AllianceRequestUpdated), isNegative: true);
        }
        if (!string.IsNullOrEmpty(tempMsg))
        {
            (allianceMsgText.Text, tempMsg) = (tempMsg, null);
            ToastManager.Show(App.T(TextKeys.AllianceMsgUpdated), isNegative: true);
        }
    }

    protected override void OnEnable() => allianceManager.SyncTitle("profile");

    protected override void OnStart()
    {
        // Details and member list are both needed; if either is missing, the window closes before
        // a label is filled.
        if (ClanManager.clan is not { extraData: { } details, members: { } members })
        {
            allianceManager.Close();
            return;
        }
        SyncEmblem(details.emblemID);
        pointsText.Text = Util.getLocalNumber(details.points);
        allianceNameText.Text = ClanManager.clan.teamName ?? "";
        membersText.Text = ClanManager.MemberCount(members.Count);
        allianceTypeText.Text = ClanManager.AdmissionText(details.mode);
        allianceMsgText.Text = details.info ?? "";
        EditPermission = ClanManager.OwnRank != AllianceManager.AllianceRanks.Soldier;
    }

    void ColourLabels(bool byRequest) =>
        (requestLabelToggle.Color, openLabelToggle.Color) = byRequest
            ? (SelectedColour, Color.White)
            : (Color.White, SelectedColour);
}
