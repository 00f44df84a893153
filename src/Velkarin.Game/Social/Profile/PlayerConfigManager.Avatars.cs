/*
 * Runs the avatar grid and the change of avatar. BuildAvatars makes the tiles once, on the first
 * opening, and OpenAvatarsDialog refreshes their locks each time. SetAvatar puts the tapped tile
 * in avatarSelectedTemp and sends its key, or logs in to Facebook first. SyncAvatar then moves the
 * mark to that tile when the new picture comes, and ForgetAvatarChoice drops the choice when it
 * fails.
 */
namespace Velkarin.Game.Social;

public sealed partial class PlayerConfigManager
{
    public const string FacebookAvatar = "FB";

    const string ChosenAnimation = "Claimed";

    public SceneObject avatarsContent = null!;
    public AvatarScript avatarTemplate = null!;
    public AvatarScript avatarFB = null!;

    readonly Dictionary<string, AvatarScript> mAvatarDictionary = [];
    /// <summary>
    /// Filled by Show and read once by BuildAvatars, so it must be set before the dialog first
    /// opens.
    /// </summary>
    List<HeroBasicInfo> heroCollection = [];
    bool avatarsInitialized;

    /// <summary>The Facebook picture is to be chosen once Facebook is logged in.</summary>
    bool settingFBAvatar;
    AvatarScript? avatarSelected;

    /// <summary>The tile whose choice the backend has yet to confirm.</summary>
    AvatarScript? avatarSelectedTemp;

    public void OpenAvatarsDialog()
    {
        App.PlayUI(AudioCommon.ui_light_click);
        mainDialog.SetActive(false);
        avatarDialog.SetActive(true);
        if (!avatarsInitialized)
            BuildAvatars();
        if (avatarSelected is not null)
        {
            avatarSelected.Selected = true;
            avatarSelected.animator.Play(ChosenAnimation);
        }
        foreach (var tile in mAvatarDictionary.Values)
        {
            // hb is set for these tiles, since the dictionary holds just those that BuildAvatars
            // made; avatarFB is not among them.
            tile.Locked = !App.getSaveGame().HaveAvatar(tile.hb!);
            tile.icon.Color = tile.Locked ? Color.Grey.WithAlpha(0) : Color.White;
        }
    }

    public void SetAvatar(AvatarScript tile)
    {
        if (tile.Locked)
        {
            Notices.Error(TextKeys.Avatar, TextKeys.AvatarLocked);
            return;
        }
        if (tile.key == avatarSelected?.key)
            return;

        App.PlayUI(AudioCommon.ui_general_click);
        avatarSelectedTemp = tile;
        if (tile.key == FacebookAvatar)
            Report(Analytics.paramGuiAction.social, "avatarFB");
        // Without a login the avatar is not sent here: FBBackendAuthenticate sends it once the
        // login succeeds.
        settingFBAvatar = tile.key == FacebookAvatar && !IsFacebookLoggedIn;
        if (settingFBAvatar)
            FacebookLogin(fbSync: true);
        else
            SendAvatar(tile.key);
    }

    /// <summary>The choice that was sent last came to nothing, so no later picture may mark its tile.</summary>
    public void ForgetAvatarChoice() => (avatarSelectedTemp, settingFBAvatar) = (null, false);

    public void SyncAvatar(Sprite newSprite)
    {
        // Unmarking comes first; the other way round, a waiting tile that is already the selected
        // one would lose its mark.
        avatarSelected?.Selected = false;
        if (avatarSelectedTemp is not null)
        {
            avatarSelected = avatarSelectedTemp;
            avatarSelected.Selected = true;
            avatarSelected.animator.SetTrigger(ChosenAnimation);
        }
        mainAvatar.Sprite = newSprite;
        App.getRunner()?.OnAction("avatarSetup", mainAvatar.Object);
    }

    static void SendAvatar(string id)
    {
        Network.queryEvent(ServerEvents.SetAvatar, new EventAttributes { [ProtocolFields.Id] = id }, id, 0.2f);
        Report(Analytics.paramGuiAction.change, $"avatar-{id}");
    }

    void BuildAvatars()
    {
        // Tiles are made for evolve 0 alone, so a hero keyed "zed" yields the tile key "zed_0".
        foreach (var hero in heroCollection.Where(hero => hero.evolve == 0))
        {
            var tile = avatarTemplate.AddCopy(avatarsContent);
            tile.button.Clicked += () => SetAvatar(tile);
            tile.Init(hero);
            mAvatarDictionary[tile.key] = tile;
        }
        string saved = App.getSaveGame().getPlayerAvatar() ?? "";
        // A saved id containing "ZB03" selects the avatarFB tile; any other must equal a tile's
        // key, and an unknown one selects none.
        avatarSelected = saved.Contains("ZB03") ? avatarFB : mAvatarDictionary.GetValueOrDefault(saved);
        avatarTemplate.Object.SetActive(false);
        avatarsInitialized = true;
    }
}
