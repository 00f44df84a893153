/*
 * Handles the rune screen's taps and turns them into server requests. Taps on slots and tiles move
 * lastCurrent and lastSelected, and the actions then work on the runes those two hold. Equip,
 * unequip and sell may first ask through Confirm, whose OK calls the same method again with the
 * flag flipped. Request only sends; the screen changes when the answer reaches SyncUI.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

public sealed partial class RuneManager
{
    /// <summary>A slot's tap, which its binding has asked the tutorial for.</summary>
    public void CurrentNanobot(NanobotItem item, bool doFilter) => MakeCurrent(item, doFilter);

    /// <summary>An inventory tile's tap, which its binding has asked the tutorial for.</summary>
    public void SelectedNanobot(NanobotItem item)
    {
        App.PlayUI(selectRuneClip);
        // A second tap on the same tile only plays the sound.
        if (item == lastSelected)
            return;
        if (item.runeInfo is { } rune)
            MakeCurrent(nanobotsEquipped[rune.p], false);
        MoveHighlight(ref lastSelected, item);
        selectedNanobot.Init(item.runeInfo);
    }

    public void FilterRunes()
    {
        // Steps through the positions and then back to all: with six slots, -1, 0, 1 and so on to
        // 5, then -1.
        DoFilterRunes(filterPos + 1 < nanobotsEquipped.Length ? filterPos + 1 : AllPositions);
    }

    public void MoveTo(int direction)
    {
        // With no hero at the new index, the screen stays on the present one.
        if (Util.TryGetValue(heroCollection, indexSelected + direction) is not { } uid)
            return;
        // Without this the next hero's sets would be compared with this hero's and could count as
        // newly completed.
        setBonusEffects = NoBaseline;
        UpdateInfo(uid, -1, false);
    }

    /// <param name="checkConditions">
    /// True from the equip button, whose tap the tutorial's gate has let through; false once the player has confirmed
    /// the swap of an equipped rune.
    /// </param>
    public void EquipRune(bool checkConditions)
    {
        var rune = lastSelected?.runeInfo;
        // Only an occupied slot needs the question; an empty one goes straight to the request.
        if (checkConditions && rune is not null && nanobotsEquipped[rune.p].runeInfo is not null)
        {
            Confirm(App.T(TextKeys.RuneEquipped), TextKeys.Ok, () => EquipRune(false), TextKeys.Cancel);
            return;
        }
        App.PlayUI(equipRuneClip);
        Request(
            new() { [ProtocolFields.Command] = EventCommands.Equip, [ProtocolFields.Tutorial] = TutorialFlag },
            rune,
            heroUID,
            "equipRune"
        );
    }

    /// <summary>The unequip button's tap, which its binding has asked the tutorial for, as the confirmation's OK does.</summary>
    public void UnEquipRune(bool checkGold)
    {
        if (lastCurrent?.runeInfo is not { } rune)
            return;
        var price = RuneRules.getRemoveCost(rune.t);
        // Free space is checked before the question and again after it, since OK re-enters this
        // method. The gold is checked only on that second pass.
        if (!Save.freeRuneSlots())
            Notices.Error(TextKeys.Error, TextKeys.RuneSlotsLimitReached);
        else if (!checkGold)
            Confirm(
                App.T(TextKeys.RunesUnEquip).Replace("{cost}", Util.getLocalNumber(price)),
                TextKeys.Yes,
                TutorialTap.Confirmed(Events.RuneUnEquip, () => UnEquipRune(true)),
                TextKeys.No
            );
        else if (Save.getGold() >= price)
            Request(new() { [ProtocolFields.Command] = EventCommands.Unequip }, rune, heroUID, "unequipRune");
        else
            Runner.OfferRecharge(TextKeys.RechargeGold, "gold");
    }

    /// <summary>The sell button's tap, which its binding has asked the tutorial for, as the confirmation's OK does.</summary>
    public void SellRune(bool checkConditions)
    {
        if (lastSelected?.runeInfo is not { } rune)
            return;
        if (checkConditions)
            Confirm(
                App.T(TextKeys.RunesSell).Replace("{price}", Util.getLocalNumber(RuneRules.getSellCoins(rune.t))),
                TextKeys.Yes,
                TutorialTap.Confirmed(Events.RuneSell, () => SellRune(false)),
                TextKeys.No
            );
        else
            Request(new() { [ProtocolFields.Command] = EventCommands.Sell }, rune, null, "sellRune");
    }

    /// <param name="key">"current" for the worn rune, "selected" for the one of the inventory.</param>
    public void UpgradeRune(string key)
    {
        var isWorn = key == "current";
        if ((isWorn ? lastCurrent : lastSelected)?.runeInfo is not { } rune)
            return;
        if (rune.l >= RuneRules.maxLevel)
        {
            Notices.Error(TextKeys.NanoBots, TextKeys.RuneMaxLvlUpgrade);
            return;
        }
        App.PlayUI(AudioCommon.ui_appear_panel);
        runePanel.SetActive(false);
        runeUpgrade.Object.SetActive(true);
        // The empty uid marks a rune that no hero wears.
        runeUpgrade.UpdateInfo(rune, isWorn ? heroUID : "");
        Navigate(Analytics.paramScreen.nanochips_empower);
    }

    /// <summary>
    /// Makes a slot current and drops the inventory selection. With doFilter it also plays the
    /// sound and narrows the list to the slot's position.
    /// </summary>
    void MakeCurrent(NanobotItem slot, bool doFilter)
    {
        if (doFilter)
            App.PlayUI(selectRuneClip);
        // Returning here keeps the selection and the filter when the slot is already current.
        if (slot == lastCurrent)
            return;
        MoveHighlight(ref lastCurrent, slot);
        currentNanobot.Init(slot.runeInfo);
        selectedNanobot.Init(null);
        if (doFilter && slot.pos >= 0)
            DoFilterRunes(slot.pos);
        MoveHighlight(ref lastSelected, null);
    }

    /// <summary>
    /// Cancel gets no action, so refusing changes nothing.
    /// </summary>
    static void Confirm(string question, string okKey, Action confirmed, string cancelKey) =>
        App.ShowModalPanel(
            App.T(TextKeys.NanoBots),
            question,
            App.T(okKey),
            confirmed,
            App.T(cancelKey),
            null,
            ModalPanelManager.Avatar.COLONEL,
            null,
            "cancel"
        );

    /// <summary>
    /// Null arguments leave their attribute out. The tag names both the request and its analytics
    /// entry.
    /// </summary>
    static void Request(EventAttributes attributes, SavedRuneInfo? rune, string? wearer, string tag)
    {
        if (rune is not null)
            attributes[ProtocolFields.RuneUID] = rune.uid;
        if (wearer is not null)
            attributes[ProtocolFields.HeroUID] = wearer;
        Send(ServerEvents.RuneManager, attributes, tag, 0);
        Report(Gui.info, tag);
    }
}
