/*
 * Runs the founding form. The texts, the emblem and the verdict on the name together decide
 * whether creationDisableGO is shown, and checkFieldsFilled refreshes it. CreateAlliance reads
 * that object's state first, then works out which reason to give the player. OnEnable starts the
 * form with a random emblem, and Close empties it.
 */
namespace Velkarin.Game.Social;

/// <summary>The form on which an alliance is founded.</summary>
public sealed class AllianceCreateManager : Component
{
    static readonly Color typeSelectedColor = new(.98f, .78f, 0);

    public AllianceManager allianceManager = null!;
    public InputField nameInput = null!;
    public Label nameCheck = null!;
    public Image emblemImg = null!;
    public InputField infoInput = null!;
    public Toggle joinRequest = null!;
    public Label requestText = null!;
    public Label openText = null!;
    public Toggle openRequest = null!;
    public Label creationCostText = null!;
    public SceneObject creationDisableGO = null!;

    int emblemID;
    bool validName;

    /// <summary>
    /// Emblem 0 stands for none chosen.
    /// </summary>
    bool IsFilled => nameInput.Text != "" && emblemID != 0 && infoInput.Text != "";

    public void SyncEmblem(int emblemID)
    {
        this.emblemID = emblemID;
        emblemImg.Sprite = Util.getEmblemSprite(emblemID, hd: false);
        checkFieldsFilled();
    }

    public void OpenEmblems() => allianceManager.OpenEmblems(emblemID, forceOpen: true);

    public void checkFieldsFilled() => creationDisableGO.SetActive(!IsFilled || !validName);

    /// <summary>
    /// An empty name is not worth a request. The verdict does not come back from here;
    /// CheckValidName takes it.
    /// </summary>
    public static void CheckName(string teamName)
    {
        if (teamName != "")
            ClanManager.queryCheckName(teamName);
    }

    public void CheckValidName(bool valid)
    {
        // Stored before checkFieldsFilled below, which reads it.
        validName = valid;
        nameCheck.Text = App.T(valid ? TextKeys.TutorialArenaNameAvailable : TextKeys.TutorialArenaNameTaken);
        nameCheck.Color = valid ? new(0, .9f, 0) : new(1, .35f, .35f);
        // Close hides this label, so it is shown again before its animation is triggered.
        nameCheck.Object.SetActive(true);
        nameCheck.Get<Animator>()?.SetTrigger("Enter");
        checkFieldsFilled();
    }

    public void CreateAlliance()
    {
        // The order sets which message wins: missing fields, then the name, then too little gold.
        // With both a field missing and the name not approved, the player hears only about the
        // fields. The first two tests rely on the object's state as checkFieldsFilled last left
        // it.
        if (creationDisableGO.ActiveSelf && !IsFilled)
            Notices.Error(TextKeys.Alliance, TextKeys.AllianceWrongFields);
        else if (creationDisableGO.ActiveSelf && !validName)
            App.ShowModalPanel(
                App.T(TextKeys.Alliance),
                App.T(TextKeys.AllianceInvalidName),
                App.T(TextKeys.Ok),
                SelectName,
                ModalPanelManager.Avatar.COLONELERROR
            );
        else if (App.getSaveGame().getGold() < ClanManager.Config.creationCost)
            Runner.OfferRecharge(TextKeys.RechargeGold, "gold");
        else
        {
            App.PlayUI(AudioCommon.ui_general_click);
            ClanManager.queryCreateClan(
                nameInput.Text,
                emblemID,
                infoInput.Text,
                joinRequest.IsOn ? ClanType.clanClosed : ClanType.clanOpen
            );
        }
    }

    public void SelectName() => nameInput.Focus();

    /// <summary>
    /// On highlights the request text and off the open text, matching CreateAlliance, where
    /// joinRequest on means clanClosed.
    /// </summary>
    public void OnValueChanged(bool isOn)
    {
        App.PlayUI(AudioCommon.ui_light_click);
        (requestText.Color, openText.Color) = isOn
            ? (typeSelectedColor, Color.White)
            : (Color.White, typeSelectedColor);
    }

    public void Close()
    {
        nameInput.Text = infoInput.Text = "";
        nameCheck.Object.SetActive(false);
        SyncEmblem(0);
        // Must come after SyncEmblem(0), whose check has just switched this object on because the
        // form is empty.
        creationDisableGO.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        allianceManager.SyncTitle("create");
        // Starts at 1 because 0 would leave the form without an emblem.
        SyncEmblem(Rng.Range(1, Constants.EMBLEMS_LAST_INDEX + 1));
    }

    protected override void OnStart() => creationCostText.Text = Util.getLocalNumber(ClanManager.Config.creationCost);
}
