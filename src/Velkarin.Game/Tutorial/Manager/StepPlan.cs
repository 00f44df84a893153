using static Velkarin.Game.Tutorial.TutorialManager;
using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

/// <summary>How the tutorial shows the player the control that a step waits for.</summary>
public enum StepPointer
{
    /// <summary>The step's panel, whose own button moves it on.</summary>
    Panel,

    /// <summary>An arrow above the control.</summary>
    Arrow,

    /// <summary>An arrow above the control, which is raised above the veil.</summary>
    Focus,

    /// <summary>An arrow beside the control, bobbing sideways.</summary>
    Beside,

    /// <summary>An arrow and a glow on the screen's way back.</summary>
    Back,

    /// <summary>A glowing island with an arrow above it.</summary>
    Island,

    /// <summary>An arrow on a row of the chapter's missions.</summary>
    MissionRow,

    /// <summary>An arrow and a glow on a card of the team's list.</summary>
    TeamCard,

    /// <summary>Nothing: the step's panel says what to do, or the gate lets the tap through without the step waiting for it.</summary>
    None,
}

/// <summary>What moves a step on.</summary>
public enum StepEnd
{
    /// <summary>The row's tap, or its answer.</summary>
    Tap,

    /// <summary>
    /// Being shown: the step is completed as it is presented, or has no panel and is completed for want of one, and
    /// the row names the screen that it stands on.
    /// </summary>
    Shown,

    /// <summary>Nothing on its screen: it rests once taken up again, as a step whose control is out of reach does.</summary>
    Nothing,
}

/// <summary>
/// The control a step waits for: found on the screen by <see cref="Find"/>, and built by the screen's template
/// <see cref="Holder"/> under the name <see cref="Name"/> (for a card or a row, the list that holds it, and
/// <see cref="IsItem"/> tells which of the list's items it is). A control on a window that its screen can be up
/// without, such as the team over the map, names that <see cref="Window"/>.
/// </summary>
public sealed record StepTarget(
    string Holder,
    string Name,
    Func<SceneObject?> Find,
    Func<SceneObject, bool>? IsItem = null,
    StepWindow? Window = null
)
{
    public static StepTarget Named(string holder, string name) => new(holder, name, () => SceneObject.Find(name));

    /// <summary>The item of a list that <paramref name="isItem"/> picks out, among the screen's items of that kind.</summary>
    public static StepTarget Item<T>(string holder, string list, Func<SceneObject, bool> isItem)
        where T : Component =>
        new(holder, list, () => SceneObject.FindComponents<T>().Find(found => isItem(found.Object))?.Object, isItem);

    /// <summary>Whether a tap on <paramref name="item"/> lands on the control: it is the item or lies inside it.</summary>
    public bool Admits(SceneObject? item)
    {
        if (IsItem is null)
            return true;
        for (var part = item; part is not null; part = part.Parent)
            if (IsItem(part))
                return true;
        return false;
    }

    /// <summary>A button of the step's own panel, which moves the step on.</summary>
    public static StepTarget OnPanel(string button = ControlNames.TutorialNext) =>
        new(PanelTemplate, button, () => FindPanelButton(button));

    /// <summary>The step's panel itself, which has no button: nothing on it can be tapped.</summary>
    public static StepTarget PanelOf(MainSteps step) => new(PanelTemplate, step.ToString(), () => null);

    public override string ToString() => $"{Holder}:{Name}";
}

/// <summary>A window that a screen opens over itself on a tap, and that the screen can be up without.</summary>
/// <param name="Screen">The template of the screen that the window opens over.</param>
/// <param name="IsClosed">The screen is up, and the window is not open on it.</param>
public sealed record StepWindow(string Screen, Func<bool> IsClosed);

/// <summary>One position of a step: the screen it is taken on, the tap it waits for, where that tap lands, and the arrow.</summary>
/// <param name="LetGoTo">Where the road goes on when what the step needs is gone for good; without it the step rests.</param>
/// <param name="Holds">Whether the saved game still has what the step needs; when it does not, the road goes on at once.</param>
/// <param name="Pass">What the gate does with the tap; a step without one is moved on by its panel's own button.</param>
/// <param name="Needs">What the screen must still show for the tap to succeed, such as a chosen material.</param>
/// <param name="Ends">What moves the step on, when it is not the row's tap.</param>
/// <param name="Shows">What the step shows at this position besides its panel: its arrow, glow and raised controls.</param>
/// <param name="Buttons">What each button of the step's panel does, by the button's action.</param>
/// <param name="Reopens">
/// For a control on a window, the position on the window's screen whose tap opens the window again: the road goes back
/// there when the screen is up without it.
/// </param>
public sealed record StepPlan(
    MainSteps Step,
    SubSteps SubStep,
    Events Awaits,
    StepTarget Target,
    StepPointer Pointer,
    MainSteps? LetGoTo = null,
    Func<bool>? Holds = null,
    StepPass? Pass = null,
    ScreenNeed? Needs = null,
    StepEnd Ends = StepEnd.Tap,
    StepShow? Shows = null,
    IReadOnlyDictionary<string, StepButton>? Buttons = null,
    (MainSteps Step, SubSteps SubStep)? Reopens = null
)
{
    /// <summary>A step that is completed as it is shown, on the screen of <paramref name="screen"/>.</summary>
    public static StepPlan Shown(MainSteps step, StepTarget screen) =>
        new(
            step,
            SubSteps.None,
            Events.None,
            screen,
            screen.Holder == PanelTemplate ? StepPointer.Panel : StepPointer.None,
            Ends: StepEnd.Shown
        );

    /// <summary>A step whose panel has no button of its own, and that nothing on its screen moves on.</summary>
    public static StepPlan OnlyItsPanel(MainSteps step) =>
        new(step, SubSteps.None, Events.None, StepTarget.PanelOf(step), StepPointer.Panel, Ends: StepEnd.Nothing);

    /// <summary>A step that its panel's buttons move on.</summary>
    public static StepPlan ByPanel(
        MainSteps step,
        IReadOnlyDictionary<string, StepButton> buttons,
        string button = ControlNames.TutorialNext
    ) => new(step, SubSteps.None, Events.None, StepTarget.OnPanel(button), StepPointer.Panel, Buttons: buttons);

    /// <summary>What the step needs is gone for good, and the road has a step to go on to without it.</summary>
    public bool CanSkip => LetGoTo is not null && Holds?.Invoke() == false;

    /// <summary>What the position stands on: first the window that holds its control, then what the screen shows.</summary>
    public IEnumerable<ScreenNeed> AllNeeds()
    {
        if (Target.Window is { } window && Reopens is { } back)
            yield return new(window.IsClosed, back.Step, back.SubStep);
        if (Needs is { } need)
            yield return need;
    }
}

/// <summary>
/// What a position stands on that only the screen holds: a hero picked, a material chosen, a panel open. When the
/// screen no longer shows it, the road goes back to the position <see cref="Step"/>/<see cref="SubStep"/> whose tap
/// makes it again.
/// </summary>
public sealed record ScreenNeed(Func<bool> Lost, MainSteps Step, SubSteps SubStep);

/// <summary>
/// What the gate does with a step's tap that a screen asks about. The tap passes when the hook, where there is one,
/// lets it; a pass without a next step or position leaves the step where it is.
/// </summary>
/// <param name="Next">The step that the tap leads to.</param>
/// <param name="Then">The position of the step that the tap leads to.</param>
/// <param name="Show">The step reached is presented at once; otherwise the screen that the tap opens presents it.</param>
/// <param name="Opens">The step that the tap's answer leads to; until it comes, the tap can be taken back and tried again.</param>
/// <param name="Save">The step reached is saved on the backend at once.</param>
/// <param name="Marks">The milestones of the first session that the tap reaches.</param>
/// <param name="Lower">The tapped control goes back under the veil.</param>
/// <param name="Drop">The arrow and its glow go.</param>
/// <param name="Hide">The panel goes, with its arrow and glows, while the tap's screen or answer comes.</param>
/// <param name="Closes">Whether the tap ends the step.</param>
/// <param name="Hook">What data cannot say: the panel, the arrow, or whether the screen lets the tap through.</param>
public sealed record StepPass(
    MainSteps? Next = null,
    SubSteps? Then = null,
    bool Show = false,
    MainSteps? Opens = null,
    bool Save = false,
    IReadOnlyList<Landmark>? Marks = null,
    bool Lower = false,
    bool Drop = false,
    bool Hide = false,
    StepClose Closes = StepClose.Stays,
    StepHook? Hook = null
)
{
    /// <summary>The tap passes, and the step stays where it is.</summary>
    public static readonly StepPass Stay = new();
}

/// <summary>How a tap that passes ends its step.</summary>
public enum StepClose
{
    /// <summary>It does not: the step goes on, or moves to the pass's next step.</summary>
    Stays,

    /// <summary>The step is completed, and the gate stays with the tutorial.</summary>
    Completes,

    /// <summary>The step is completed, the gate opens and the panel goes.</summary>
    Finishes,

    /// <summary>As <see cref="Finishes"/>, and the backend hears of it.</summary>
    Reports,
}

/// <summary>The part of a step's pass that is not data; false refuses the tap.</summary>
public delegate bool StepHook(TutorialManager tutorial, StepPlan plan, SceneObject? item);
