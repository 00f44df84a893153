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

    public void Evolve(bool checkConditions)
    {
        if (!Tutorial.isEventAllowedNow(Events.TierUp) || IsLeaving)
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

    public void OpenHelpTierUp(HeroBasicInfo card) => ShowHelp("fuseHelpTier", () => helpTierModal.Show(card));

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
                SendTierUp,
                "cancel",
                CancelTierUp,
                "hero-" + food.key,
                Avatar.COLONELERROR
            );
        else
        {
            Notices.Ask(TextKeys.TierUp, App.T(TextKeys.FuseConfirm), SendTierUp, no: CancelTierUp);
            Report(GuiAction.show, TierUpId);
        }
    }

    void SendTierUp() => Evolve(checkConditions: false);
}
