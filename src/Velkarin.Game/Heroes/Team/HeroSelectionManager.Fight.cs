/*
 * Checks the chosen lineup and starts the battle with it. Fight builds the level setup, then
 * CheckPrice and CheckLineup may stop it with a message or a question; a confirmed question comes
 * back through FightConfirmed as Fight(false), which builds the setup anew and passes over both
 * checks. After that CommitLineup puts the heroes into the setup and stores the lineup, and the
 * entry is sent to the backend with the attributes for the level's kind.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Heroes;

// Turning the lineup into a battle.
public sealed partial class HeroSelectionManager
{
    /// <summary>
    /// Leaves out places the layout lacks, so they count neither as empty nor as filled.
    /// </summary>
    IEnumerable<HeroSelectedItem> Slots => heroesSelected.OfType<HeroSelectedItem>();

    /// <summary>The fight button's tap, which its binding has asked the tutorial for, as the confirmations' OK does.</summary>
    /// <param name="checkConditions">False once the player has confirmed a question, which skips the later ones too.</param>
    public void Fight(bool checkConditions)
    {
        var setup = Mission.GenerateEnemies(Mission.GetKey(), Mission.maxHeroSlots);
        if (setup is not null)
            App.SetSharedLevelData(setup);
        // A missing setup stops the fight even after a confirmation. Price comes before lineup, so
        // a player who can't pay gets the recharge offer and no question.
        if (setup is null || checkConditions && !(CheckPrice() && CheckLineup()))
        {
            Tutorial.RetryStep();
            return;
        }

        App.PlayUI(fightClip);
        if (Tutorial.TutorialStepInProgress(MainSteps.HeroSelectionBackToBattle))
        {
            Tutorial.SetStatus(
                MainSteps.BackToBattleConfirm,
                completeStep: true,
                persistData: false,
                updateLocalStatus: true
            );
            App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.secondMissionBattle);
        }
        CommitLineup(setup);
        var attributes = EntryAttributes();
        App.ShowSplash(-1);
        App.getNetworkManager().queryEvent(ServerEvents.SyncPlayer, attributes, "", NetworkManager.NoSpinner);
    }

    /// <summary>
    /// A friend's hero doesn't count, so a team of just that one is refused.
    /// </summary>
    public bool CheckNoHeroesSelected() => !Slots.Any(slot => slot.IsFilled && !slot.Friend);

    public bool CheckEmptyHeroSlots() => Slots.Any(slot => slot.IsEmpty);

    /// <param name="item">The picture of the first basic hero.</param>
    public bool CheckBadHeroes(out string item)
    {
        var basic = Slots.FirstOrDefault(slot => slot.IsFilled && slot.heroInfo is { basic: true });
        item = basic is null ? "" : "hero-" + basic.key;
        return basic is not null;
    }

    static bool Same(string? text, string other) => other.Equals(text, StringComparison.OrdinalIgnoreCase);

    bool CheckPrice()
    {
        var save = App.getSaveGame();
        // Online scenarios cost tickets, others energy; an amount equal to the price is enough.
        // Nothing is deducted here.
        var (affordable, text, currency) = Same(Mission.scenario, "online")
            ? (save.getArenaTickets() >= Mission.energy, "rechargeArenaTickets", "arenaTickets")
            : (save.getEnergy() >= Mission.GetEnergy(), "rechargeEnergy", "energy");
        if (!affordable)
            Runner.OfferRecharge(text, currency);
        return affordable;
    }

    bool CheckLineup()
    {
        // Shows at most one message, the gravest first: with no hero of the player's own there is
        // nothing to confirm, while the two questions can lead on to the battle.
        if (CheckNoHeroesSelected())
            Notices.Explain(TextKeys.Battle, TextKeys.NoHeroesSelected, DrawAttention);
        else if (CheckEmptyHeroSlots())
            Notices.Ask(
                TextKeys.Battle,
                App.T(TextKeys.EmptyHeroSlots),
                FightConfirmed,
                highlight: "cancel",
                no: DrawAttention,
                avatar: Avatar.COLONELERROR
            );
        else if (CheckBadHeroes(out var picture))
            AskAboutBasicHero(picture, FightConfirmed);
        else
            return true;
        return false;
    }

    Action FightConfirmed => TutorialTap.Confirmed(Events.Battle, () => Fight(false));

    void CommitLineup(LevelSetup setup)
    {
        // Empty slots stay as null so that positions survive: A, empty, B is stored as A, null, B,
        // while the setup gets just A and B.
        List<string?> lineup = [.. heroesSelected.Select(slot => slot is { IsFilled: true } ? slot.uid : null)];
        foreach (var uid in lineup.OfType<string>())
            setup.AddHero(uid);
        App.getSettings().SetRoster(Mission.GetKey(), heroSlots, lineup);
    }

    EventAttributes EntryAttributes()
    {
        var key = Mission.GetKey();
        var attributes = new EventAttributes { [ProtocolFields.LevelEnter] = key };
        if (Same(key, Constants.LEVELKEY_ONLINE) || Same(key, Constants.LEVELKEY_ONLINE_REVENGE))
        {
            AddWhenKnown(ProtocolFields.RivalID, Mission.rivalID);
            AddWhenKnown(ProtocolFields.ArenaMatchID, Mission.arenaMatchID);
            App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.arenaTutorialBattle);
        }
        else if (key == Constants.LEVELKEY_ONLINE_NPC)
            AddWhenKnown(ProtocolFields.RivalID, Mission.rivalID);
        else
            App.getAnalytics().send_FTUEMissionInfo(key, overview: false, battle: true);
        return attributes;

        void AddWhenKnown(string name, string? value)
        {
            // An unknown ID is left out of the message, not sent as null.
            if (value is not null)
                attributes[name] = value;
        }
    }
}
