/*
 * Brings a playtest on a prepared account through the hub to the roster or the gym, and picks a
 * hero from the roster. Steps wait on the screen's own state after a tap or an opening, so the
 * caller can act on what they return. ChooseHero works on the manager that PlayInRoster gives.
 */
using Velkarin.Game.Heroes;
using Velkarin.Server;

namespace Velkarin.Playtest;

public static class RosterSteps
{
    public static CharacterManager PlayInRoster(this Driver game, Account account, Action<Call>? change = null)
    {
        game.PlayOnHub(account, change);
        game.Tap(ControlNames.Heroes);
        var roster = game.WaitFor<CharacterManager>();
        game.WaitUntil(() => roster.charSelected is not null && roster.addSlotButton.Object.IsActive);
        return roster;
    }

    /// <summary>The gym's button is always locked, so this goes round it.</summary>
    public static GymManager PlayInGym(this Driver game, Action<Call>? change = null)
    {
        game.PlayOnHub(Account.MidGame, change);
        GymManager.Open(null, null);
        var gym = game.WaitFor<GymManager>();
        game.WaitUntil(() => gym.mHeroSelectionDictionary.Count > 0);
        return gym;
    }

    /// <summary>Taps the roster's tile of a hero, and gives its uid.</summary>
    public static string ChooseHero(this Driver game, CharacterManager roster, string heroKey)
    {
        // With several heroes of that key, the first entry found is taken; with none, First
        // throws.
        var (uid, tile) = roster.mCharacterDictionary.First(entry => entry.Value.key == heroKey);
        game.Tap(tile);
        game.WaitUntil(() => roster.lastSelected == tile && roster.charSelected.IsAlive());
        return uid;
    }
}
