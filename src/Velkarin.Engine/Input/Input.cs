namespace Velkarin.Engine;

/// <summary>Takes the back key ahead of the scripts that poll for it, between <see cref="Input.HoldBack"/> and <see cref="Input.ReleaseBack"/>.</summary>
public interface IBackHandler
{
    void OnBack();
}

/// <summary>Refuses the presses that come while it says so, such as those on a screen that is being left.</summary>
public interface IPressGate
{
    bool RefusesPresses { get; }
}

/// <summary>
/// The pointer and the keys as scripts poll them. A frame takes at most one press or release from the queue, so
/// however fast the clicks come, each is seen on its own.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> queue = [];
    static readonly HashSet<Keys> keysHeld = [];
    static readonly bool[] buttonsHeld = new bool[Enum.GetValues<PointerButton>().Length];
    static readonly List<IBackHandler> backHandlers = [];
    static readonly List<IPressGate> pressGates = [];
    static InputEvent change;
    static bool backWaiting;
    static bool droppingEcho;

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether any key or pointer button went down in this frame.</summary>
    public static bool AnyDown => change.Kind is InputKind.Press or InputKind.KeyDown;

    /// <summary>Whether an interface element lies under the pointer, whether or not it reacts.</summary>
    public static bool IsOverInterface => HitTest.At(PointerPosition) is not null;

    /// <summary>Whether posted events still wait for their frame.</summary>
    public static bool HasPending => queue.Count > 0;

    public static void Post(InputEvent input) => queue.Enqueue(input);

    public static bool PointerDown(PointerButton button = PointerButton.Primary) =>
        change.Kind == InputKind.Press && change.Button == button;

    public static bool PointerUp(PointerButton button = PointerButton.Primary) =>
        change.Kind == InputKind.Release && change.Button == button;

    public static bool PointerHeld(PointerButton button = PointerButton.Primary) => buttonsHeld[(int)button];

    public static bool KeyDown(Keys key) => change.Kind == InputKind.KeyDown && change.Key == key;

    public static bool KeyHeld(Keys key) => keysHeld.Contains(key);

    /// <summary>True for the first caller in a frame in which the back key went down and no handler held it.</summary>
    public static bool TakeBack()
    {
        bool pressed = backWaiting;
        backWaiting = false;
        return pressed;
    }

    /// <summary>Hides this frame's press from the scripts that have not polled it yet.</summary>
    public static void ForgetPresses() => (change, backWaiting) = (default, false);

    /// <summary>Gives the back key to the handler alone. Of several, the latest has it.</summary>
    public static void HoldBack(IBackHandler handler)
    {
        backHandlers.Remove(handler);
        backHandlers.Add(handler);
    }

    public static void ReleaseBack(IBackHandler handler) => backHandlers.Remove(handler);

    /// <summary>Whether a gate refuses presses now: no control, script or key takes one.</summary>
    public static bool RefusesPresses
    {
        get
        {
            foreach (var gate in pressGates)
                if (gate.RefusesPresses)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Drops the pointer's presses, the wheel, the keys and typing while the gate refuses them. Moves and releases
    /// still come, so that nothing stays held, but a press begun before the gate closed clicks nothing on its release.
    /// </summary>
    public static void AddPressGate(IPressGate gate)
    {
        pressGates.Remove(gate);
        pressGates.Add(gate);
    }

    public static void RemovePressGate(IPressGate gate) => pressGates.Remove(gate);

    internal static void Reset()
    {
        queue.Clear();
        keysHeld.Clear();
        backHandlers.Clear();
        pressGates.Clear();
        Array.Clear(buttonsHeld);
        (PointerPosition, PointerDelta, Wheel, change, backWaiting, droppingEcho) = (
            new(-1, -1),
            default,
            0,
            default,
            false,
            false
        );
        PointerEvents.Reset();
        ColliderEvents.Reset();
    }

    internal static void BeginFrame()
    {
        (change, backWaiting, PointerDelta, Wheel) = (default, false, default, 0);
        while (change.Kind == InputKind.Move && queue.TryDequeue(out var next))
        {
            try
            {
                if (!IsRefused(next))
                    Apply(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        ColliderEvents.Update();
    }

    static bool IsRefused(InputEvent input)
    {
        if (input.Button == PointerButton.Primary && IsEchoOfVanishedClick(input))
            return true;
        if (input.Kind is InputKind.Move or InputKind.KeyUp || !RefusesPresses)
            return false;
        if (input.Kind != InputKind.Release)
            return true;
        PointerEvents.Abandon();
        return false;
    }

    /// <summary>A press that the last click's vanished control leaves to what lay beneath, and its release.</summary>
    static bool IsEchoOfVanishedClick(InputEvent input)
    {
        if (input.Kind == InputKind.Press)
            return droppingEcho = PointerEvents.FollowsVanishedClick(input.Position);
        if (input.Kind != InputKind.Release || !droppingEcho)
            return false;
        droppingEcho = false;
        return true;
    }

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Position);
                break;
            case InputKind.Press or InputKind.Release:
                MoveTo(input.Position);
                ChangeButton(input);
                break;
            case InputKind.Wheel:
                Wheel += input.Notches;
                PointerEvents.Turn(input.Notches);
                break;
            case InputKind.KeyDown:
                PressKey(input);
                break;
            case InputKind.KeyRepeat:
                InputField.Focused?.Edit(input.Key);
                break;
            case InputKind.KeyUp:
                keysHeld.Remove(input.Key);
                break;
            case InputKind.Text:
                InputField.Focused?.Type(input.Text);
                break;
        }
    }

    static void MoveTo(Vector2 position)
    {
        if (position == PointerPosition)
            return;
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
        PointerEvents.Move(position);
    }

    static void ChangeButton(InputEvent input)
    {
        change = input;
        bool down = buttonsHeld[(int)input.Button] = input.Kind == InputKind.Press;
        if (input.Button != PointerButton.Primary)
            return;
        if (down)
            PointerEvents.Press();
        else
            PointerEvents.Release();
    }

    static void PressKey(InputEvent input)
    {
        change = input;
        keysHeld.Add(input.Key);
        if (input.Key != Keys.Escape)
            InputField.Focused?.Edit(input.Key);
        else if (backHandlers.Count > 0)
            backHandlers[^1].OnBack();
        else
            backWaiting = true;
    }
}
