namespace Velkarin.Content.Screens;

/// <summary>Stands the pilot of the roster's chosen hero at the front of the pedestal.</summary>
public sealed class PedestalPilot : Component
{
    const float Scale = .0042f,
        HalfHeight = 160;

    HeroSelectionItem? shown;

    public CharacterManager Roster { get; set; } = null!;

    protected override void OnCreate() =>
        (Object.LocalPosition, Object.LocalScale) = (new(-.85f, HalfHeight * Scale, -1.15f), new(Scale));

    protected override void OnLateUpdate()
    {
        if (Roster.lastSelected == shown)
            return;
        shown = Roster.lastSelected;
        Object.GetOrAdd<TankPilot>().LoadAvatar(shown?.heroInfo?.getHeroDefinition()?.pilot);
    }
}
