using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Creation;

public sealed partial class CreationManager
{
    /// <summary>The last request, whether or not it was sent.</summary>
    public CreationInfo? creationInfo;

    public void CreateHero(CreationInfo? info, bool checkTutorial)
    {
        if (info is null)
            return;
        creationInfo = info;
        // Only a creation that no tap asked for, the reward of a watched video, asks here, as it arrives: a cube's button
        // raises its event, and a token's dialog its own.
        if (checkTutorial && CreationEvent(info.key, info.multiple) is { } raised && !TutorialTap.AsksAt(raised))
            return;
        if (!CheckPayment(info) || !TrySend(info))
        {
            Tutorial.RetryStep();
            return;
        }
        sceneAnimController.Object.SetActive(true);
        ShowChoices(false);
        tileFreeCube.StopAndHide();
    }

    /// <summary>Claims a free cube: for a video, or at once in the tutorial, whose event the claim raised.</summary>
    public void PlayRewardedAd(string param)
    {
        if (!Tutorial.isActive())
            App.getAnalytics().PlayRewardedAd(param);
        else if (FreeCubeOf(param) is { } cube)
            CreateHero(new(cube, multiple: false, free: true), checkTutorial: false);
    }

    /// <summary>
    /// What a claim of a free cube raises: in the tutorial, which gives the cube without a video, FreeCube for the basic
    /// cube and CreationXPremium for the premium one. A video raises none.
    /// </summary>
    public static Events? RewardedAdTap(string param) =>
        !Tutorial.isActive()
            ? null
            : FreeCubeOf(param) switch
            {
                BasicCube => Events.FreeCube,
                PremiumCube => Events.CreationXPremium,
                _ => null,
            };

    /// <summary>The tutorial event of a creation from cubes, single or ten; tokens raise theirs in their dialogs.</summary>
    public static Events? CreationEvent(string? key, bool multiple) =>
        key switch
        {
            BasicCube => multiple ? Events.CreationXBasicMultiple : Events.CreationXBasic,
            PremiumCube => multiple ? Events.CreationXPremiumMultiple : Events.CreationXPremium,
            _ => null,
        };

    public override bool OnEventAD(string key, string status, string param)
    {
        Log.Info($"<b>CreationManager - OnEventAD</b>\nkey: {key} status: {status} param: {param}");
        base.OnEventAD(key, status, param);
        if (key != "Finished")
            return false;
        App.getNetworkManager().ShowLoading(false);

        if (Analytics.isVideoAborted(status))
            Notices.Error(TextKeys.Error, TextKeys.VideoNotAvailable);
        else if (string.IsNullOrEmpty(param))
            Notices.Error(TextKeys.Error, TextKeys.Unknown);
        else if (FreeCubeOf(param) is { } cube)
            return CreateAdHero(cube);
        return false;
    }

    /// <summary>Sends the request, or offers more hero slots when it would not fit.</summary>
    internal static bool TrySend(CreationInfo info)
    {
        if (Save.getHeroSlots() < Save.getHeroesCount() + (info.multiple ? Batch : 1))
        {
            ExpandSlotsDialog.Open();
            return false;
        }
        App.PlayUI(AudioCommon.ui_spend_click);
        var attributes = new EventAttributes
        {
            [ProtocolFields.Source] = info.key,
            [ProtocolFields.Currency] = info.currency,
            [ProtocolFields.Tutorial] = Tutorial.isActive() ? 1 : 0,
            [ProtocolFields.Free] = info.free ? 1 : 0,
            [ProtocolFields.Multiple] = info.multiple ? 1 : 0,
        };
        VResources.CollectUnseen();
        App.getNetworkManager().queryEvent(ServerEvents.ClaimHero, attributes, "", 2);
        return true;
    }

    static string? FreeCubeOf(string? param) =>
        param switch
        {
            "freeCube" => BasicCube,
            "freeSuperCube" => PremiumCube,
            _ => null,
        };

    static bool CheckPayment(CreationInfo info)
    {
        if (info.currency == Gems ? Save.getGems() >= info.cost : info.free || info.amount != 0)
            return true;
        if (info.currency == Gems)
            OfferRecharge(TextKeys.RechargeGems, "gems");
        else if (info.currency is BasicCube or PremiumCube)
            OfferRecharge(TextKeys.Recharge(info.currency), info.currency.ToLowerInvariant(), item: info.currency);
        return false;
    }

    bool CreateAdHero(string cube)
    {
        try
        {
            CreateHero(new(cube, multiple: false, free: true), checkTutorial: true);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("Exception Creating Ad Hero:" + failure);
            Notices.Error(TextKeys.Error, TextKeys.Unknown);
            return false;
        }
    }
}
