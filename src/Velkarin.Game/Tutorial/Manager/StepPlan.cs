using static Velkarin.Game.Tutorial.TutorialManager;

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
}

/// <summary>
/// The control a step waits for: found on the screen by <see cref="Find"/>, and built by the screen's template
/// <see cref="Holder"/> under the name <see cref="Name"/> (for a card or a row, the list that holds it).
/// </summary>
public sealed record StepTarget(string Holder, string Name, Func<SceneObject?> Find)
{
    public static StepTarget Named(string holder, string name) => new(holder, name, () => SceneObject.Find(name));

    /// <summary>A button of the step's own panel, which moves the step on.</summary>
    public static StepTarget OnPanel(string button = ControlNames.TutorialNext) =>
        new(PanelTemplate, button, () => FindPanelButton(button));

    public override string ToString() => $"{Holder}:{Name}";
}

/// <summary>One position of a step: the screen it is taken on, the tap it waits for, where that tap lands, and the arrow.</summary>
/// <param name="LetGoTo">Where the road goes on when what the step needs is gone for good; without it the step rests.</param>
/// <param name="Holds">Whether the saved game still has what the step needs; when it does not, the road goes on at once.</param>
public sealed record StepPlan(
    MainSteps Step,
    SubSteps SubStep,
    Events Awaits,
    StepTarget Target,
    StepPointer Pointer,
    MainSteps? LetGoTo = null,
    Func<bool>? Holds = null
)
{
    /// <summary>What the step needs is gone for good, and the road has a step to go on to without it.</summary>
    public bool CanSkip => LetGoTo is not null && Holds?.Invoke() == false;
}
