using System.Text.RegularExpressions;
using Velkarin.Game;
using Velkarin.Game.Tutorial;
using Velkarin.Tests.Definitions;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Tutorial;

public class StepPlanTests : ClientTest
{
    /// <summary>Each step's control is built, under its name, by the screen that the step is taken on.</summary>
    [Fact]
    public void EveryStepsControlIsBuiltByItsScreen()
    {
        var missing = Plans
            .Where(plan =>
                !Builds(
                    plan.Target.Holder,
                    plan.Pointer == StepPointer.Panel ? plan.Step.ToString() : null,
                    plan.Target.Name
                )
            )
            .Select(plan => $"{plan.Step}/{plan.SubStep}: {plan.Target}");
        Assert.Empty(missing);
    }

    /// <summary>
    /// Every step has its row, and so does every position that a row leads on to or back to, so that the sweep above
    /// and recovery know each of them: what it waits for, on which screen, and what moves it on.
    /// </summary>
    [Fact]
    public void EveryStepAndEveryPositionThatARowReachesHasARow()
    {
        var rows = Plans.Select(plan => (plan.Step, plan.SubStep)).ToHashSet();
        var steps = Enum.GetValues<MainSteps>()
            .Where(step => step is not (MainSteps.Completed or MainSteps.UNKNOWN))
            .Select(step => (step, SubSteps.None));
        var missing = steps.Concat(Plans.SelectMany(Reached)).Where(position => !rows.Contains(position)).Distinct();
        Assert.Empty(missing.Select(position => $"{position.Item1}/{position.Item2}"));
    }

    /// <summary>A panel that shows a button is answered by its step's row, or the button would do nothing at all.</summary>
    [Fact]
    public void EveryPanelWithAButtonHasItsRowsButtons()
    {
        var panels = Resources.Load<Template>(PanelTemplate)!.Prototype.Descendants(includeInactive: true);
        var unanswered = panels
            .Where(panel => Enum.TryParse<MainSteps>(panel.Name, out _))
            .Where(panel => panel.Descendants(includeInactive: true).Exists(part => part.Get<Button>() is not null))
            .Select(panel => Enum.Parse<MainSteps>(panel.Name))
            .Where(step => !Plans.Any(plan => plan.Step == step && plan.Buttons is not null));
        Assert.Empty(unanswered);
        Assert.Contains(Plans, plan => plan.Buttons is not null);
    }

    /// <summary>
    /// A position that the game's code moves a step to, in a hook or a screen as well as in a row, is one that a row
    /// stands at with that step, so that no position leaves the gate without a tap to wait for.
    /// </summary>
    [Fact]
    public void EveryPositionThatTheGameNamesHasARow()
    {
        var rows = Plans.Select(plan => (plan.Step, plan.SubStep)).ToHashSet();
        var sources = SourceLiterals.Files("src/Velkarin.Game").Select(File.ReadAllText).ToList();
        var named = sources
            .SelectMany(text => Regex.Matches(text, @"\bSubSteps\.(\w+)"))
            .Select(found => Enum.Parse<SubSteps>(found.Groups[1].Value))
            .ToHashSet();
        // Named beside its step, as a row, a need or a pass names it.
        var paired = sources
            .SelectMany(text => Regex.Matches(text, @"\bMainSteps\.(\w+)\s*,\s*(?:\w+:\s*)?SubSteps\.(\w+)"))
            .Select(found =>
                (Enum.Parse<MainSteps>(found.Groups[1].Value), Enum.Parse<SubSteps>(found.Groups[2].Value))
            );
        // Set by a hook, at the step of each row whose pass runs it.
        var hooked = sources
            .SelectMany(text => Regex.Matches(text, HookBody, RegexOptions.Singleline))
            .SelectMany(hook =>
                Regex
                    .Matches(hook.Groups[2].Value, @"\bsubStep = SubSteps\.(\w+)")
                    .SelectMany(set =>
                        Plans
                            .Where(plan => plan.Pass?.Hook?.Method.Name == hook.Groups[1].Value)
                            .Select(plan => (plan.Step, Enum.Parse<SubSteps>(set.Groups[1].Value)))
                    )
            )
            .ToList();
        Assert.Contains((MainSteps.EvolveInbox, SubSteps.InboxBack), hooked);
        Assert.DoesNotContain(named, position => !Plans.Any(plan => plan.SubStep == position));
        Assert.Empty(paired.Concat(hooked).Where(position => !rows.Contains(position)).Distinct());
    }

    /// <summary>A hook of the table: its name, and its body.</summary>
    const string HookBody = @"static bool (\w+)\(TutorialManager tutorial[^{]*\{(.*?)\n    \}";

    /// <summary>The positions that a row's tap, its answer, its pass-by or its lost need lead to.</summary>
    static IEnumerable<(MainSteps, SubSteps)> Reached(StepPlan plan)
    {
        if (plan.Pass is { } pass)
        {
            if (pass.Next is { } next)
                yield return (next, pass.Then ?? SubSteps.None);
            else if (pass.Then is { } then)
                yield return (plan.Step, then);
            if (pass.Opens is { } opened)
                yield return (opened, SubSteps.None);
        }
        if (plan.LetGoTo is { } letGo and not MainSteps.Completed)
            yield return (letGo, SubSteps.None);
        if (plan.Needs is { } need)
            yield return (need.Step, need.SubStep);
        if (plan.Reopens is { } reopened)
            yield return reopened;
    }

    /// <summary>
    /// A control on a window that its screen can be up without is declared so in every row that waits on that window,
    /// and each such row goes back to a tap on the window's screen, so that no step is shown on the screen without the
    /// control that it points at.
    /// </summary>
    [Fact]
    public void EveryRowOnAWindowGoesBackToTheTapOnItsScreenThatOpensIt()
    {
        Assert.Empty(RowsOnAWindowWithoutAWayBack(Plans));
        var windowed = Plans.Where(plan => plan.Target.Window is not null).ToList();
        Assert.Equal(2, windowed.Select(plan => plan.Target.Window).Distinct().Count());

        var team = windowed.First(plan => plan.Target.Holder != plan.Target.Window!.Screen);
        var planted = windowed
            .SelectMany(plan =>
                (StepPlan[])
                    [
                        plan with
                        {
                            Target = plan.Target with { Window = null },
                        },
                        plan with
                        {
                            Reopens = null,
                        },
                        plan with
                        {
                            Reopens = (plan.Step, plan.SubStep),
                        },
                    ]
            )
            .Append(team with { Target = StepTarget.Named(team.Target.Holder, ControlNames.BackButton) });
        Assert.All(planted, plant => Assert.Single(RowsOnAWindowWithoutAWayBack([.. Plans, plant])));
    }

    static IEnumerable<string> RowsOnAWindowWithoutAWayBack(IReadOnlyList<StepPlan> plans)
    {
        // A window that a template of its own builds holds every control of that template; one that its screen's
        // template builds, the controls that the rows name on it.
        var windowed = plans.Where(plan => plan.Target.Window is not null).Select(plan => plan.Target).ToList();
        var holders = windowed.Where(target => target.Holder != target.Window!.Screen).Select(target => target.Holder);
        var controls = windowed.Select(target => (target.Holder, target.Name)).ToHashSet();
        // A row that does not wait for a tap names its screen by a control, and points at nothing there.
        return plans
            .Where(plan => plan.Ends == StepEnd.Tap)
            .Where(plan =>
                holders.Contains(plan.Target.Holder) || controls.Contains((plan.Target.Holder, plan.Target.Name))
            )
            .Where(plan =>
                plan.Target.Window is not { } window
                || plan.Reopens is not { } back
                || !plans.Any(other =>
                    (other.Step, other.SubStep) == back
                    && other.Target.Window is null
                    && other.Target.Holder == window.Screen
                )
            )
            .Select(plan => $"{plan.Step}/{plan.SubStep}: {plan.Target}");
    }

    /// <summary>
    /// A position whose screen can lose what it stands on goes back to another position that waits for a tap on the
    /// same screen, so that the road never goes back to a position that waits for nothing.
    /// </summary>
    [Fact]
    public void EveryLostPickLeadsBackToATapOnTheSameScreen()
    {
        var dangling = Plans
            .Where(plan =>
                plan.Needs is { } need
                && (
                    (need.Step, need.SubStep) == (plan.Step, plan.SubStep)
                    || !Plans.Any(other =>
                        (other.Step, other.SubStep) == (need.Step, need.SubStep)
                        && other.Target.Holder == plan.Target.Holder
                    )
                )
            )
            .Select(plan => $"{plan.Step}/{plan.SubStep} -> {plan.Needs!.Step}/{plan.Needs.SubStep}");
        Assert.Empty(dangling);
        Assert.Contains(Plans, plan => plan.Needs is not null);
    }

    /// <summary>Whether the screen builds a control of that name, inside the part of that name when one is given.</summary>
    static bool Builds(string holder, string? part, string name)
    {
        var roots = Resources.Load<Template>(holder) is { } template
            ? [template.Prototype]
            : Template.Build(() => Resources.Require<SceneSource>(holder).Build().ToList());
        var within = part is null ? roots : roots.Select(root => root.Descendant(part)).OfType<SceneObject>().ToList();
        return within.Exists(root =>
            root.Name == name || root.Descendants(includeInactive: true).Exists(found => found.Name == name)
        );
    }
}
