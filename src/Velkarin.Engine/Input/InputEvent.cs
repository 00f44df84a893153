/*
 * Carries one player action as an immutable value from Input.Post through the queue to
 * Input.BeginFrame, which applies it by its Kind. Each factory sets only what its kind needs and
 * leaves the rest at defaults, so a key event also reads as Primary: check Kind first.
 */
namespace Velkarin.Engine;

/// <summary>
/// The values index Input's held-button array, sized by the member count, so they must run from 0
/// without gaps.
/// </summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

public enum Keys
{
    Other,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Shift,
    Control,
    F1,
    F2,
    F3,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

public enum InputKind
{
    /// <summary>
    /// Must stay the zero value: BeginFrame resets its change to default and dequeues only while
    /// that kind is Move.
    /// </summary>
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are pixels from the bottom left of the screen.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; private init; }
    public PointerButton Button { get; private init; }
    public Keys Key { get; private init; }
    public float Notches { get; private init; }
    /// <summary>
    /// A default InputEvent skips this initializer, leaving null.
    /// </summary>
    public string Text { get; private init; } = "";

    public static InputEvent Move(Vector2 position) => new(InputKind.Move) { Position = position };

    public static InputEvent Press(Vector2 position, PointerButton button = PointerButton.Primary) =>
        new(InputKind.Press) { Position = position, Button = button };

    public static InputEvent Release(Vector2 position, PointerButton button = PointerButton.Primary) =>
        new(InputKind.Release) { Position = position, Button = button };

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Notches = notches };

    /// <summary>
    /// A repeat edits the focused field but never becomes the frame's change, so Input.KeyDown
    /// ignores it.
    /// </summary>
    public static InputEvent KeyDown(Keys key, bool repeat = false) =>
        new(repeat ? InputKind.KeyRepeat : InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Keys key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
