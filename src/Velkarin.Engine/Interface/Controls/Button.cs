using System.Diagnostics;

namespace Velkarin.Engine;

public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Asked before a click of the usable button acts, when it has an action; a click that it refuses goes no further.</summary>
    public Func<bool>? Admits { get; set; }

    public virtual void OnClick(Pointer pointer)
    {
        if (IsUsable)
            Press();
    }

    /// <summary>
    /// Acts as a click would, asking <see cref="Admits"/> first, for a key or for code that stands in for the player's
    /// tap, such as Escape for a screen's back button. The button need not be usable: whoever presses it knows why.
    /// </summary>
    /// <returns>Whether the button acted.</returns>
    public bool Press()
    {
        if (Clicked is not { } clicked || Admits?.Invoke() == false)
            return false;
        long started = Stopwatch.GetTimestamp();
        clicked();
        FramePhases.NotedSince(new Pressed(this), started);
        return true;
    }
}

/// <summary>A button's action, as the frame's timing tells it.</summary>
readonly record struct Pressed(Button Button)
{
    public override string ToString() => $"{Button.Object.Name} pressed";
}
