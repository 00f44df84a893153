namespace Velkarin.Game.UI;

/// <summary>
/// The tutorial event that a button raises, with the row, card or island that goes with it and the sound that its tap
/// makes first, when it raises one. A click of the button plays the sound and asks the tutorial's gate before the button's handler runs,
/// and a tap that the gate refuses goes no further. An event that depends on the screen's state comes from a function,
/// which gives none for a tap that raises no event then.
/// </summary>
public sealed class TutorialTap : Component
{
    public Func<Events?> Event { get; set; } = () => null;

    public Func<SceneObject?>? Item { get; set; }

    public AudioCommon? Sound { get; set; }

    /// <summary>What the button's click asks before its handler.</summary>
    public bool Admits() => Asks(Event, Item, Sound);

    /// <summary>
    /// What a tap on a control asks before its handler runs: the sound plays and the gate is asked, when the tap raises
    /// an event now. A button asks through its binding; a collider that takes taps, such as the map's islands, asks here.
    /// </summary>
    public static bool Asks(Func<Events?> tapEvent, Func<SceneObject?>? item, AudioCommon? sound)
    {
        if (tapEvent() is not { } tap)
            return true;
        if (sound is { } clip)
            App.PlayUI(clip);
        return Gate(tap, item?.Invoke());
    }

    /// <summary>
    /// What a confirmation's OK asks before it goes on with <paramref name="then"/>: a handler that the player confirms
    /// raises its event again, as its first tap did, and a refusal drops the confirmed action.
    /// </summary>
    public static Action Confirmed(Events tap, Action then, Func<SceneObject?>? item = null) =>
        () =>
        {
            if (Gate(tap, item?.Invoke()))
                then();
        };

    /// <summary>
    /// Asks the gate at a moment that no tap makes: a frame that decides whether a hint shows, an answer that arrives,
    /// a video that is about to play. A tap asks through its control's binding, never here.
    /// </summary>
    public static bool AsksAt(Events moment, SceneObject? item = null) => Gate(moment, item);

    static bool Gate(Events tap, SceneObject? item) => App.getTutorialManager().isEventAllowedNow(tap, item);
}

public static class TutorialTaps
{
    extension<T>(T button)
        where T : Button
    {
        /// <summary>Makes the button raise the event, asked of the tutorial's gate before its handler runs.</summary>
        public T Raises(Events tap, Func<SceneObject?>? item = null, AudioCommon? sound = null) =>
            button.Raises(() => tap, item, sound);

        /// <summary>As the other, for an event that depends on the screen's state; none lets the tap through.</summary>
        public T Raises(Func<Events?> tap, Func<SceneObject?>? item = null, AudioCommon? sound = null)
        {
            var binding = button.Object.GetOrAdd<TutorialTap>();
            (binding.Event, binding.Item, binding.Sound) = (tap, item, sound);
            button.Admits = binding.Admits;
            return button;
        }
    }
}
