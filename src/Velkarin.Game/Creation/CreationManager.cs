/*
 * Holds the creation screen together: its tiles, the token windows, the top bar and the way back.
 * OnCreate hides the token dialog and clears heroes left waiting, then OnStart fills the tiles
 * once StartCheck passes. After that SyncUI redraws balances from the save whenever a reply or a
 * closing overlay may have changed them. ShowChoices hides the tiles' group and the bar while a
 * hero is revealed. Back presses reach Close, which undoes one layer per call and leaves for the
 * menu when none is left.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Creation;

/// <summary>The screen that turns cubes, gems and tokens into heroes.</summary>
public sealed partial class CreationManager : Runner
{
    public TileFREECUBE tileFreeCube = null!;
    public TileCUBE tileCube = null!;
    public TileSUPERCUBE tileSuperCube = null!;
    public TileFRAGMENTS tileFragments = null!;
    public TileSPECIAL_FRAGMENTS tileSpecialFragments = null!;
    public SceneObject creationGroup = null!;
    public SceneObject tilesScroll = null!;
    public CreationTokenDialog tokensDialog = null!;
    public SceneObject? reflex;

    static SaveGame Save => App.getSaveGame();
    static TutorialManager Tutorial => App.getTutorialManager();

    /// <summary>
    /// Null while the current runner is another screen, so callers must check.
    /// </summary>
    public static CreationManager? getInstance() => App.getRunner() as CreationManager;

    public void UpdateInfo()
    {
        tileFreeCube.UpdateInfo();
        tileCube.UpdateInfo();
        tileSuperCube.UpdateInfo();
        tileFragments.UpdateInfo();
        tileSpecialFragments.UpdateInfo();
    }

    /// <summary>
    /// Lights the reflex when the item can be paid for: gems must reach the cost, while for cubes a
    /// nonzero amount is enough. Other types leave it as it was.
    /// </summary>
    public void UpdateCreationButton(SustanceItemCreation item)
    {
        if (item.type == SustanceItemCreation.CreationType.Gems)
            reflex?.SetActive(item.Amount >= item.cost);
        else if (item.type == SustanceItemCreation.CreationType.Cube)
            reflex?.SetActive(item.Amount != 0);
    }

    public void ExpandSlots() => App.getNetworkManager().queryEvent(ServerEvents.ExpandSlots, null, "", .2f);

    /// <summary>
    /// Acts just while a token window is up, so that a tap beside the tiles doesn't leave the
    /// screen.
    /// </summary>
    public void ClickBackground()
    {
        if (tokensDialog.isOpen() || SpecialTokensManager.Find() is not null)
            Close();
    }

    /// <summary>
    /// What a tap on the way back raises: Back, while it would close the token window. None while it would close a
    /// hero's details or stands under a shop, which then close themselves, nor while it would leave the screen, whose
    /// change of screen asks it once the change may start.
    /// </summary>
    public Events? BackTap() =>
        CharacterInfoModal.Find() is null && !App.getNetworkManager().isShopActive() && tokensDialog.isOpen()
            ? Events.Back
            : null;

    public void CloseHeroInfoModal() => ShowCloseButton(true);

    public void CloseInfoModal() => ShowCloseButton(true);

    /// <summary>
    /// Draws from the save, not from serverRewards, so rewards must already be stored there when
    /// this is called.
    /// </summary>
    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        mainTopBar?.SyncUI(showFX);
        UpdateInfo();
        MarkItemsSeen();
    }

    /// <summary>
    /// A step that starts a creation needs a free hero slot and its cube: a free one for the first
    /// and third, an owned one for the second. The confirm steps have no condition, and steps of
    /// other screens are refused.
    /// </summary>
    public override bool isValid(MainSteps step) =>
        step switch
        {
            MainSteps.FirstCreation => Save.freeHeroSlots() && Save.freeCube(BasicCube),
            MainSteps.SecondCreation => Save.freeHeroSlots() && Save.getCubes(BasicCube) > 0,
            MainSteps.ThirdCreationIntro => Save.freeHeroSlots() && Save.freeCube(PremiumCube),
            MainSteps.FirstCreationConfirm or MainSteps.SecondCreationConfirm or MainSteps.ThirdCreationConfirm => true,
            _ => false,
        };

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        // Keeps the part before the first underscore, so "open_x" is handled as "open"; the base
        // class gets the shortened name too.
        eventName = eventName.Split('_')[0];
        switch (eventName, Util.getOverlayFromName(overlayType))
        {
            case ("open", OverlayType.shop):
                ExpandSlotsDialog.FindAndClose();
                break;
            case ("open", OverlayType.specialTokens):
                ShowTopBar(false);
                break;
            case ("close", var overlay):
                SyncUI();
                // Opening the special tokens window hid the top bar. When a hero's details close
                // above that window, the bar must stay hidden; closing another overlay brings it
                // back.
                ShowTopBar(overlay != OverlayType.characterInfo || SpecialTokensManager.Find() is null);
                break;
        }
        base.OnOverlayEvent(eventName, overlayType);
    }

    /// <summary>
    /// The order is front to back: a hero's details, the shop, the token dialog, the special tokens
    /// window, then the screen itself. The shop ends the call without being closed here.
    /// </summary>
    public override void Close()
    {
        if (CharacterInfoModal.FindAndClose() || App.getNetworkManager().isShopActive())
            return;
        if (tokensDialog.isOpen())
            CloseTokensDialog();
        else if (SpecialTokensManager.FindAndDestroy())
            tilesScroll.SetActive(true);
        else
            LeaveForTheMenu();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        heroesToCreate.Clear();
        sceneAnimController.DoHideFXs();
        // MarkItemsSeen reads the save, which may not be there yet.
        if (App.getSaveGame() is not null)
            MarkItemsSeen();
        mainTopBar ??= TopStatus.FindInstance();
        tokensDialog.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        if (!StartCheck())
            return;
        UpdateInfo();
        Tutorial.showMsg();
        StoredSettings.Save();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var network = App.getNetworkManager();
        if (hasError || App.isActiveModal() || network.isRequestActive() || network.isShopActive())
            return;
        // The checks above come first so that a press isn't taken while the screen is blocked. An
        // open slots dialog uses up the press, so one press closes one thing.
        if (Input.TakeBack() && !ExpandSlotsDialog.FindAndClose())
            PressBack();
    }

    static void MarkItemsSeen()
    {
        // Overwrites the stored count with the present one; SyncUI repeats this so that items
        // gained while the screen is open count as seen.
        StoredSettings.SetInt(Constants.PLAYER_PREFS_SEEN_CREATION, Save.CountCreationSubstances(""));
        StoredSettings.Save();
    }

    /// <summary>The back key stands in for a tap on the top bar's way back, and asks what that tap asks.</summary>
    void PressBack()
    {
        if (mainTopBar?.closeButton?.Get<Button>() is { } back)
            back.Press();
        else
            Close();
    }

    void CloseTokensDialog()
    {
        tokensDialog.Close();
        // Gives back the tiles that MakeRoom hid when the dialog was opened.
        tilesScroll.SetActive(true);
    }

    /// <summary>The menu's music comes back before the tutorial is asked, as the way back begins; its click only after.</summary>
    void LeaveForTheMenu()
    {
        if (!App.loadingScene)
            App.getMusicManager().PlayMainAgain(music);
        LoadSceneAsync("Menu", Events.Back, accept: () => Sounds(AudioCommon.ui_close_click));
    }

    void ShowTopBar(bool shown) => mainTopBar?.Object.SetActive(shown);

    void ShowCloseButton(bool shown) => mainTopBar?.closeButton?.SetActive(shown);

    /// <summary>Swaps between choosing a creation and watching one.</summary>
    void ShowChoices(bool shown)
    {
        // Leaves tilesScroll alone: callers set it themselves, because a token dialog may be
        // standing in its place.
        creationGroup.SetActive(shown);
        ShowTopBar(shown);
        ShowCloseButton(shown);
    }
}
