/*
 * Opens a card for one player, loads the details from the backend and offers the buttons that fit
 * the mode. Open stores the parameters, makes the popup and registers it with the network manager;
 * OnStart reads them, sets up the buttons and sends the query. OnNetworkResponse then fills the
 * card or says that there is no information. The buttons only send queries through ClanManager;
 * the roster's rows are changed by AllianceMembersManager.SyncUI.
 */
namespace Velkarin.Game.Social;

/// <summary>Another player's card, with what the player's rank allows to be done about them.</summary>
public sealed class PlayerDetailInfo : Component
{
    const string RedButton = "UI/BotonRojoCuadrado",
        GreenButton = "UI/BotonVerdeCuadrado";

    /// <summary>
    /// Hands the parameters from Open to OnStart, since the popup is made from a name and a path
    /// and is given none of its own.
    /// </summary>
    static string?[] s_openParams = [];

    static PlayerDetailInfo() => World.OnReset(() => s_openParams = []);

    public SceneObject close = null!;
    public CharacterInfoModal heroInfoModal = null!;
    public Image avatar = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label firstDivision = null!;
    public Label secondDivision = null!;
    public Label thirdDivision = null!;
    public HeroSelectedItem[] defenders = [];
    public SceneObject infoPanel = null!;
    public SceneObject buttonsPanel = null!;
    public SceneObject emptyPanel = null!;
    public Label emptyText = null!;
    public Button leftBtn = null!;
    public Image leftBtnImage = null!;
    public Label leftBtnText = null!;
    public Button rightBtn = null!;
    public Image rightBtnImage = null!;
    public Label rightBtnText = null!;

    string _playerID = "";

    /// <param name="paramList">The mode ("playerInfo", "clanInfo" or "requestInfo") and the player's id.</param>
    public static void Open(string?[]? paramList)
    {
        // Needs at least two entries, the second a non-empty id: ["clanInfo", "p7"] opens a card,
        // ["clanInfo", ""] does nothing. OnStart relies on this when it reads both entries.
        if (paramList is not [_, { Length: > 0 }, ..])
            return;
        // Set before the popup is made, because OnStart reads it.
        s_openParams = paramList;
        var popup = RuntimePopups.Make<PlayerDetailInfo>(
            "PlayerDetailInfo",
            "UI/Windows/PlayerInfoDetail/PlayerInfoCanvas"
        );
        App.getNetworkManager().SetPlayerDetailInfoManager(popup);
    }

    public void OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverRewards
    )
    {
        bool failed = !string.IsNullOrEmpty(response.Error);
        // The card is filled only when there is no error, a uid, and a player with info. Any other
        // answer changes the text, and an error raises a notice as well.
        if (!failed && !string.IsNullOrEmpty(uid) && serverRewards?.playerInfo is { info: not null } player)
        {
            UpdateInfo(player);
            return;
        }
        emptyText.Text = App.T(TextKeys.PlayerNoInfo);
        if (failed)
            Notices.Error(TextKeys.PlayerInfo, response.Error!);
    }

    public void OnAvatarUpdated(string userID, Sprite picture)
    {
        // A picture that belongs to another id is ignored.
        if (userID == _playerID)
            avatar.Sprite = picture;
    }

    public void Close()
    {
        // With the hero window open, the first call closes just that; the next one destroys the
        // card.
        if (heroInfoModal.Object.IsActive)
        {
            CloseCharacterInfoModal();
            return;
        }
        App.PlayUI(AudioCommon.ui_close_click);
        Object.Destroy();
    }

    public void OnClickHero(HeroSelectedItem widget)
    {
        if (widget.heroInfo is not { } hero)
            return;
        // The card's close object is hidden while the hero window is up; CloseCharacterInfoModal
        // brings it back.
        close.SetActive(false);
        heroInfoModal.Object.SetActive(true);
        heroInfoModal.Init(hero, $"enemy-{hero.key}");
    }

    public void CloseCharacterInfoModal()
    {
        close.SetActive(true);
        heroInfoModal.Close();
    }

    public void Kick(bool checkCondition)
    {
        // The first call asks, and confirming calls again with false. The name is escaped so that
        // markup in it shows as plain text.
        if (checkCondition)
            Notices.Ask(
                TextKeys.Alliance,
                App.T(TextKeys.AllianceKickConfirm).Replace("{name}", RichText.Escape(nameText.Text)),
                () => Kick(false),
                "cancel"
            );
        else
            ClanManager.queryPlayerAction(ClanManager.clan?.teamId, _playerID, ClanPlayerAction.kick);
    }

    public void Promote()
    {
        // The rank is tested before the limit, so a captain is reported as one even when no more
        // can be named.
        if (ClanManager.isCaptain(_playerID))
            Notices.Error(TextKeys.Alliance, TextKeys.AllianceAlreadyCaptain);
        else if (ClanManager.maxOfficers())
            Notices.Error(TextKeys.Alliance, TextKeys.AllianceMaxOfficers);
        else
            ChangeRank(ClanPlayerAction.officer);
    }

    public void Demote()
    {
        if (ClanManager.isSoldier(_playerID))
            Notices.Error(TextKeys.Alliance, TextKeys.AllianceAlreadySoldier);
        else
            ChangeRank(ClanPlayerAction.soldier);
    }

    public void AcceptRequest() => AnswerRequest(ClanJoinResponseMode.accepted);

    public void DenyRequest() => AnswerRequest(ClanJoinResponseMode.denied);

    protected override void OnStart()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        // Must come before SetUpButtons, which looks up the player's rank by this id.
        _playerID = s_openParams[1]!;
        SetUpButtons(s_openParams[0]);
        emptyText.Text = App.T(TextKeys.SearchingPlayerInfo);
        App.getNetworkManager()
            .queryEvent(
                ServerEvents.GetPlayerInfo,
                new EventAttributes { [ProtocolFields.Id] = _playerID },
                _playerID,
                0
            );
    }

    /// <summary>
    /// Unregisters the card, so that the network manager does not keep one that has been destroyed.
    /// </summary>
    protected override void OnDestroy() => App.getNetworkManager().OrNull()?.SetPlayerDetailInfoManager(null);

    /// <summary>
    /// Adds a handler without removing earlier ones, so a button should be set up only once per
    /// card.
    /// </summary>
    static void SetUp(Button button, Image image, Label label, string textKey, string sprite, Action action)
    {
        label.Text = App.T(textKey);
        image.Sprite = VResources.Load<Sprite>(sprite);
        button.Clicked += action;
    }

    void SetUpButtons(string? mode)
    {
        // An unknown mode leaves the panel as it was and gives the buttons no handlers.
        if (mode is "playerInfo" or "clanInfo" or "requestInfo")
            buttonsPanel.SetActive(mode != "playerInfo");
        if (mode == "requestInfo")
        {
            SetUp(leftBtn, leftBtnImage, leftBtnText, TextKeys.Accept, GreenButton, AcceptRequest);
            SetUp(rightBtn, rightBtnImage, rightBtnText, TextKeys.Deny, RedButton, DenyRequest);
        }
        if (mode != "clanInfo")
            return;

        SetUp(leftBtn, leftBtnImage, leftBtnText, TextKeys.KickOut, RedButton, () => Kick(checkCondition: true));
        leftBtnImage.Color = new(1, .4f, .4f);
        // The right button follows the player's present rank; someone who is neither captain nor
        // soldier gets no handler on it.
        if (ClanManager.isCaptain(_playerID))
            SetUp(rightBtn, rightBtnImage, rightBtnText, TextKeys.Demote, RedButton, Demote);
        else if (ClanManager.isSoldier(_playerID))
            SetUp(rightBtn, rightBtnImage, rightBtnText, TextKeys.Promote, GreenButton, Promote);
    }

    void UpdateInfo(PlayerInfo player)
    {
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.info, "player");
        infoPanel.SetActive(true);
        emptyPanel.SetActive(false);
        var card = player.info;
        if (!string.IsNullOrEmpty(card.name))
            nameText.Text = card.name;
        levelText.Text = $"{App.T(TextKeys.Level)} {card.level}";
        // Needs three badges or more: with two the labels stay as they are, with four the last is
        // left out.
        if (card.badges is [var first, var second, var third, ..])
            (firstDivision.Text, secondDivision.Text, thirdDivision.Text) = ($"{first}", $"{second}", $"{third}");
        // Zip stops at the shorter side, so 3 defenders and 5 widgets set up 3 and leave 2
        // untouched.
        foreach (var (defender, widget) in (player.defenders ?? []).Zip(defenders))
            ShowDefender(defender, widget);
        App.getAvatarCache().QueryAvatarInfo(card.userID, card.avatar);
    }

    void ShowDefender(ArenaPlayerDefender? defender, HeroSelectedItem widget)
    {
        // The widget opens a hero only if the slot has an id and info and HeroBasicInfo.Of yields
        // a hero; otherwise its button is disabled.
        if (defender is { id.Length: > 0, info: not null } && HeroBasicInfo.Of(defender.info, defender.id) is { } hero)
        {
            widget.Init(hero, false);
            widget.button.Clicked += () => OnClickHero(widget);
            widget.button.Raises(Events.Enemy, sound: AudioCommon.ui_appear_panel);
        }
        else
            widget.button.Interactable = false;
        widget.SetAllowProgress(false);
    }

    void ChangeRank(ClanPlayerAction action)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        ClanManager.queryPlayerAction(ClanManager.clan?.teamId, _playerID, action);
    }

    void AnswerRequest(ClanJoinResponseMode mode)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        ClanManager.queryJoinRequestResponse(ClanManager.clan?.teamId, _playerID, mode);
    }
}
