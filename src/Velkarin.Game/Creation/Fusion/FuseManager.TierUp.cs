using static Velkarin.Game.Heroes.HeroScreens;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;
using GuiAction = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Creation;

public sealed partial class FuseManager
{
    const string TierUpEvent = ServerEvents.HeroTierUp,
        TierUpId = "tierup";

    public HelpTierUp helpTierModal = null!;

    bool _evolving;

    /// <summary>
    /// The tier-up button, which raises TierUp before this runs, and with <paramref name="checkConditions"/> false the
    /// confirmation's OK, which raises it again (<see cref="ConfirmedTierUp"/>).
    /// </summary>
    public void Evolve(bool checkConditions)
    {
        if (IsLeaving)
            return;
        if (checkConditions)
        {
            CheckTierUp();
            return;
        }
        App.getNetworkManager().queryEvent(TierUpEvent, BeginRequest(), "", .2f);
        AllowChoosing(false);
        ShowInformation(false);
        _evolving = true;
        Report(GuiAction.buy, TierUpId);
    }

    public void CancelTierUp() => Report(GuiAction.cancel, TierUpId);

    /// <summary>
    /// Explains how many materials a tier-up takes. The tier-up's checks open it, not a tap of its own, and it asks the
    /// tutorial for Help as it opens, after its sound.
    /// </summary>
    public void OpenHelpTierUp(HeroBasicInfo card)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        if (TutorialTap.AsksAt(Events.Help))
            ShowHelp("fuseHelpTier", () => helpTierModal.Show(card));
    }

    public void CloseHelpTierUp()
    {
        ShowBackButton(true);
        helpTierModal.Object.SetActive(false);
    }

    void CheckTierUp()
    {
        var materials = Materials;
        if (MainTile?.heroInfo is not { } main)
            Toast(TextKeys.FuseSelect);
        else if (main.tier == TopTier)
            Toast(TextKeys.EvolveReachMaxTier);
        else if (!IsAtTopLevel(main))
            ToastManager.Show(
                App.T(TextKeys.EvolveReachMaxLvl)
                    .Replace("{level}", $"<color=yellow> {main.calculateStats().maxLevel} </color>"),
                isNegative: true
            );
        else if (materials.Exists(material => material.tier != main.tier))
            App.ShowModalPanel(
                App.T(TextKeys.Error),
                App.T(TextKeys.EvolveWrongMaterial).Replace("{tier}", $"{main.tier}"),
                Avatar.COLONEL
            );
        else if (materials.Count != main.tier)
            OpenHelpTierUp(main);
        else if (materials.FindLast(material => material.food) is { } food)
            Notices.Ask(
                TextKeys.Error,
                App.T(TextKeys.EvolveWrongFood),
                ConfirmedTierUp,
                "cancel",
                CancelTierUp,
                "hero-" + food.key,
                Avatar.COLONELERROR
            );
        else
        {
            Notices.Ask(TextKeys.TierUp, App.T(TextKeys.FuseConfirm), ConfirmedTierUp, no: CancelTierUp);
            Report(GuiAction.show, TierUpId);
        }
    }

    Action ConfirmedTierUp => TutorialTap.Confirmed(Events.TierUp, () => Evolve(checkConditions: false));
}
