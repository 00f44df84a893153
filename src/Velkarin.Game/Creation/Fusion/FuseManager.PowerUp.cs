using static Velkarin.Game.Heroes.HeroScreens;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;
using GuiAction = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Creation;

public sealed partial class FuseManager
{
    const string PowerUpEvent = ServerEvents.HeroBoostXP,
        PowerUpId = "powerup";

    /// <summary>Whether one of the materials would add nothing, the others already reaching the top level.</summary>
    public bool wastingXP;

    /// <summary>Previews the power-up.</summary>
    public void UpdateFuseInfo()
    {
        if (MainTile?.heroInfo is not { } main)
            return;
        var materials = Materials;
        wastingXP = false;
        var endsBelowTop =
            xpSlider.Object.Parent!.ActiveSelf
            && PreviewLevels(main, materials.ConvertAll(material => XPOf(material, main)));
        NextInfo.SetActive(materials.Count > 0 && (main.tier != TopTier || endsBelowTop));

        if (Save.areSkillsMax(MainUid))
            return;
        var copies = materials.Count(material => Util.getHeroBase(material.key) == Util.getHeroBase(main.key));
        skillUpObject.SetActive(copies > 0);
        skillUpNext.Text = $"+{copies}";
    }

    /// <summary>Whether some material is not a copy, in any colour, of the main hero.</summary>
    public bool WrongMaterial() => MaterialUids.Exists(uid => BaseKeyOf(uid) != BaseKeyOf(MainUid));

    /// <summary>
    /// The power-up button, which raises PowerUp before this runs, and with <paramref name="checkConditions"/> false the
    /// confirmation's OK, which raises it again (<see cref="ConfirmedPowerUp"/>).
    /// </summary>
    public void PowerUp(bool checkConditions)
    {
        if (IsLeaving)
            return;
        if (checkConditions && !CheckPowerUp())
        {
            Tutorial.RetryStep();
            return;
        }
        var attributes = BeginRequest();
        attributes[ProtocolFields.Tutorial] = TutorialFlag;
        // A request refused while offline waits behind the retry dialog, which the spinner's blocker would cover for
        // good; the request sent again brings its own spinner.
        if (App.getNetworkManager().queryEvent(PowerUpEvent, attributes, "", .2f))
            App.getNetworkManager().ShowLoading(true, darkBackground: true);
        AllowChoosing(false);
        Report(GuiAction.buy, PowerUpId);
    }

    /// <summary>Once the screen is on its way out, the answer to a fusion would find nobody to take it in.</summary>
    static bool IsLeaving => App.loadingScene;

    public void CancelPowerup() => Report(GuiAction.cancel, PowerUpId);

    static string? BaseKeyOf(string uid) => Util.getHeroBase(Save.getSavedHeroInfo(uid)?.key);

    static int XPOf(HeroBasicInfo material, HeroBasicInfo main) =>
        Config.fuse.getXPInfo(
            material.level,
            material.tier,
            material.food,
            colorPlus: material is { food: true, evolve: >= 1 } && material.substance == main.substance
        );

    /// <returns>Whether the hero would still be below its top level.</returns>
    bool PreviewLevels(HeroBasicInfo main, List<int> gains)
    {
        var (level, left) = (main.level, main.xp);
        var info = Config.leveling.getInfo(main.tier, level, main.xp + TrainingXP(main) + gains.Sum());
        while (CompletesLevel(info))
        {
            left = info.XP - info.nextXP;
            info = Config.leveling.getInfo(main.tier, ++level, left);
        }

        var isCapped = info.nextXP == -1;
        wastingXP = isCapped && gains.Exists(gain => gain <= left);
        XP = (level - main.level) * 100 + (isCapped ? 0 : info.nextProgress);
        var next = main.calculateStats(level);
        ShowNext(next);
        return next.level != next.maxLevel;
    }

    /// <summary>A level takes more than its need, and the top level has none.</summary>
    static bool CompletesLevel(GameConfig.XPInfo info) => info.nextXP > 0 && info.XP > info.nextXP;

    /// <summary>True when the power-up can go out at once; otherwise the player has been told why, or asked.</summary>
    bool CheckPowerUp()
    {
        if (MainTile?.heroInfo is not { } main)
            Toast(TextKeys.FuseSelect);
        else if (PowerUpCost == 0)
            Toast(TextKeys.FuseNoMaterials);
        else if (IsAtTopLevel(main))
            OfferSkillsOnly(main);
        else if (Tutorial.isActive())
            return true;
        else
        {
            if (wastingXP)
                Notices.Ask(
                    TextKeys.WatchOut,
                    App.T(TextKeys.FuseWastingXP),
                    ConfirmedPowerUp,
                    "cancel",
                    CancelPowerup
                );
            else
                Notices.Ask(TextKeys.PowerUp, App.T(TextKeys.FuseConfirm), ConfirmedPowerUp, no: CancelPowerup);
            Report(GuiAction.show, PowerUpId);
        }
        return false;
    }

    void OfferSkillsOnly(HeroBasicInfo main)
    {
        if (WrongMaterial())
        {
            App.ShowModalPanel(
                App.T(TextKeys.Oops),
                App.T(TextKeys.FuseMaxLvlWrongHero).Replace("{hero}", App.T(main.name)),
                Avatar.COLONELERROR
            );
            _forceAllowBack = true;
        }
        else if (Save.areSkillsMax(MainUid))
            Notices.Error(TextKeys.Oops, TextKeys.FuseSkillsMaxLvl);
        else
            Notices.Ask(TextKeys.PowerUp, App.T(TextKeys.FuseMaxLvl), ConfirmedPowerUp);
    }

    Action ConfirmedPowerUp => TutorialTap.Confirmed(Events.PowerUp, () => PowerUp(checkConditions: false));

    /// <summary>Notes the skills, to announce later those that rose, and gives the attributes that both fusions send.</summary>
    EventAttributes BeginRequest()
    {
        App.PlayUI(AudioCommon.ui_spend_click);
        currentSkills = Save.getSavedHeroSkills(MainUid)?.ToArray();
        return new()
        {
            [ProtocolFields.HeroUID] = MainUid,
            [ProtocolFields.Materials] = Util.JSON_Serialize(MaterialUids),
        };
    }
}
