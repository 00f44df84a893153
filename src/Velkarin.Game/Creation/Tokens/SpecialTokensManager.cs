/*
 * Presents a limited campaign whose heroes are created with special tokens. Open finds or makes
 * the popup and calls Show, which uses the campaigns in the saved game or requests them when there
 * are none. UpdateInfo then either shows the disabled panel or fills the popup once, through
 * ShowCampaign, and restarts the countdown. CreateHero needs the creation screen: it sends the
 * request and passes it on to CreationManager, so as an overlay elsewhere the popup only informs.
 */
namespace Velkarin.Game.Creation;

/// <summary>Shows the heroes of the running special-token campaign, and creates one of them.</summary>
public sealed class SpecialTokensManager : PopupBase
{
    const string PopupName = "SpecialTokensCanvas",
        FallbackPilot = "Akina";

    static readonly Color Unaffordable = new(.75f, .75f, .75f, .2f);

    public SceneObject blurRoot = null!;
    public Canvas? myCanvas,
        topCanvas;
    public TankPilot PilotRoot = null!;
    public CardCollection template = null!;
    public SceneObject heroContent = null!;
    public Label timer = null!,
        creationCost = null!;
    public SceneObject panelInfo = null!,
        panelDisabled = null!,
        createPanel = null!;
    public Image specialCreationBtt = null!;
    public SpecialTokens? specialTokensCreation;
    /// <summary>
    /// Set once the hero cards exist. Later calls of UpdateInfo then refresh the token count and
    /// timer without adding the cards again.
    /// </summary>
    public bool initialized;

    /// <summary>Whether the campaign's countdown runs.</summary>
    public bool Active { get; set; }

    /// <summary>
    /// The two panels are opposites, so exactly one of them is switched on after each assignment.
    /// </summary>
    public bool Disabled
    {
        get;
        set
        {
            field = value;
            panelDisabled.SetActive(value);
            panelInfo.SetActive(!value);
        }
    }

    /// <summary>
    /// Setting the count also colours the create button. At a price of 10, 9 tokens make it faint
    /// and 10 make it white.
    /// </summary>
    public int SpecialTokens
    {
        get;
        set => specialCreationBtt.Color = (field = value) < Price ? Unaffordable : Color.White;
    }

    static int Price => App.getGameConfig().getData().creationTokens.getSpecialCost();

    /// <param name="parameters">"overlay" shows the campaign over another screen, without the create button.</param>
    public static bool Open(string? parameters = null)
    {
        var popup = RuntimePopups.FindOrMake<SpecialTokensManager>(PopupName, "UI/Prefabs/SpecialTokensCanvas");
        // Case does not matter, and null counts as not an overlay.
        var isOverlay = string.Equals(parameters, "overlay", StringComparison.OrdinalIgnoreCase);
        // Hidden while its parts are arranged; Show switches it on again.
        popup.Object.SetActive(false);
        popup.createPanel.SetActive(!isOverlay);
        popup.blurRoot.SetActive(isOverlay);
        return popup.Show(parameters);
    }

    public static SpecialTokensManager? Find() => RuntimePopups.Find<SpecialTokensManager>(PopupName);

    public static bool FindAndDestroy() => RuntimePopups.FindAndClose<SpecialTokensManager>(PopupName);

    /// <summary>
    /// Returns true even when the campaigns still have to be requested. In that case the popup is
    /// visible before UpdateInfo has filled it.
    /// </summary>
    public override bool Show(string? parameters)
    {
        ReportOpen();
        // Set on each showing, since a popup that is found again may have been made under another
        // screen's camera.
        myCanvas?.Camera = Camera.Main;
        topCanvas?.Camera = Camera.Main;
        OnFocus();
        Object.SetActive(true);
        if (App.getSaveGame().getAllSpecialTokens() is not null)
            UpdateInfo(App.getSaveGame().getCurrentSpecialTokens());
        else
            App.getNetworkManager().queryEvent(ServerEvents.GetSpecialCreations, null, "", .01f);
        return true;
    }

    /// <summary>
    /// Only hides the popup, so its cards and the initialized flag remain for the next showing.
    /// CreateHero calls CloseAndDestroy instead.
    /// </summary>
    public override void Close()
    {
        ReportClose();
        Object.SetActive(false);
    }

    /// <summary>The close button. The creation screen closes the popup itself, since it has tiles to bring back.</summary>
    public void Back()
    {
        // With the shop open, or outside the creation screen, the popup closes itself and leaves
        // the screen below alone.
        if (CreationManager.getInstance() is { } manager && !App.getNetworkManager().isShopActive())
            manager.Close();
        else
            CloseAndDestroy();
    }

    public void UpdateInfo(SpecialTokens? campaign)
    {
        // No campaign, or one without a hero list, shows the disabled panel and leaves the token
        // count and timer untouched. An empty list is not null and goes on.
        if (campaign?.heroes is null)
        {
            Disabled = true;
            return;
        }
        // Must be true before iUpdateTimer starts, as its loop would otherwise end at once.
        Active = true;
        SpecialTokens = App.getSaveGame().getSpecialTokens();
        // Also stores the campaign whose end time iUpdateTimer reads, so it has to precede the
        // timer.
        if (!initialized)
            ShowCampaign(campaign);
        // Ends the countdown of an earlier call, so that two never run side by side.
        Stop(nameof(iUpdateTimer));
        Run(iUpdateTimer());
    }

    public void CreateHero()
    {
        if (CreationManager.getInstance() is not { } manager)
        {
            Log.Warning("Unable to create hero\nNo CreationManager present!");
            return;
        }

        var request = CreationManager.GetSpecialCreationInfo();
        // Too few tokens bring up a message and send nothing; having exactly the needed number is
        // enough.
        if (request.amount < request.tokensNeeded)
            App.ShowModalPanel(
                App.T(TextKeys.Error),
                App.T(TextKeys.RechargeSpecialTokens),
                App.T(TextKeys.Ok),
                ModalPanelManager.Avatar.COLONELERROR,
                "token_" + request.key
            );
        else if (CreationManager.TrySend(request))
        {
            // Happens only once TrySend has accepted the request, so a refusal leaves the popup
            // open for another try. The manager then keeps the request, and its creation group and
            // close button are hidden.
            CloseAndDestroy();
            manager.creationInfo = request;
            manager.creationGroup.SetActive(false);
            manager.mainTopBar?.closeButton?.SetActive(false);
        }
    }

    public void OnClickHero(CardCollection card) => CharacterInfoModal.Show(card.hb, "", null, OverlayType.undefined);

    void ShowCampaign(SpecialTokens campaign)
    {
        Disabled = false;
        specialTokensCreation = campaign;
        campaign.heroes.ForEach(AddCard);
        creationCost.Text = Util.getLocalNumber(Price);
        initialized = true;

        // Picks one campaign hero at random for the large pilot. An empty list, or a hero that is
        // unknown or has no pilot, falls back to FallbackPilot.
        var drawn = campaign.heroes.Count == 0 ? null : campaign.heroes[Rng.Range(0, campaign.heroes.Count)];
        PilotRoot.UI_Load = App.getHeroList().Item(drawn?.sub)?.pilot ?? FallbackPilot;
        PilotRoot.Object.SetActive(true);
    }

    void AddCard(RewardItem hero)
    {
        var card = template.Object.Copy(heroContent).Get<CardCollection>()!;
        card.Object.SetActive(true);
        card.Object.LocalScale = new(.8f);
        card.Init(new HeroBasicInfo(hero));
        // A card without a button is still shown but does not open the hero's details.
        if (card.Get<Button>() is { } button)
        {
            button.Clicked += () => OnClickHero(card);
            button.Raises(Events.Hero, sound: AudioCommon.ui_appear_panel);
        }
    }

    /// <summary>
    /// Rewrites the remaining time once a second. When the seconds reach zero, Active turns false,
    /// the final text is still written, and the loop ends after one more wait.
    /// </summary>
    IEnumerator<Wait> iUpdateTimer()
    {
        while (Active)
        {
            var text = "";
            Active = App.getTime().SecondsTo(specialTokensCreation!.endTS, ref text, shortStringToDay: true) > 0;
            timer.Text = text;
            yield return Wait.Seconds(1);
        }
    }
}
