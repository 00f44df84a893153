namespace Velkarin.Game.Heroes;

/// <summary>The tabs of the five colours, in the album and in the creation's token window.</summary>
public static class ColourTabs
{
    public static readonly IReadOnlyDictionary<HeroSustance, Events> TapEvents = new Dictionary<HeroSustance, Events>
    {
        [HeroSustance.red] = Events.RedSubstance,
        [HeroSustance.green] = Events.GreenSubstance,
        [HeroSustance.blue] = Events.BlueSubstance,
        [HeroSustance.dark] = Events.DarkSubstance,
        [HeroSustance.light] = Events.LightSubstance,
    };

    /// <summary>A tab raises its colour's event after its sound, and then shows the colour; another colour's does nothing.</summary>
    public static void Bind(ButtonEx tab, HeroSustance colour, Action show)
    {
        if (!TapEvents.TryGetValue(colour, out var tap))
            return;
        tab.Clicked += show;
        tab.Raises(tap, sound: AudioCommon.ui_general_click);
    }
}
