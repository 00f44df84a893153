/*
 * Places the arrow on controls that appear late: a sequence waits for a frame, a delay or a poll,
 * looks its target up and moves the arrow and particles there. Later starts such a sequence and
 * keeps it in pendingPointers. WhileAtThisPosition ends it once tutorialStep or subStep changes,
 * and CancelPendingPointers stops the whole list. A caller that changes the position should
 * therefore do so before it calls Later.
 */
using static Velkarin.Game.Tutorial.SelectionArrow;

namespace Velkarin.Game.Tutorial;

// Pointers whose target is still on its way to the screen.
public partial class TutorialManager
{
    /// <summary>
    /// With this pause, the 20 tries for the hero list last about 2 seconds and the 10 tries for
    /// the fight button about 1.
    /// </summary>
    const float PollSeconds = .1f;

    /// <summary>
    /// A sequence that has run out stays listed until CancelPendingPointers clears the list, so
    /// Stop is called on finished ones too.
    /// </summary>
    readonly List<Sequence> pendingPointers = [];

    public void ShowPointerDelay(float delay, string name, SceneObject? panel, bool doFocus, Vector3 offset) =>
        Later(iShowPointerDelay(delay, name, panel, doFocus, offset));

    /// <summary>
    /// Returns true at once, before it is known whether the list will show.
    /// </summary>
    public bool ShowPointerOverHeroListItem(int index)
    {
        Later(iShowPointerOverHeroListItem(index));
        return true;
    }

    public IEnumerator<Wait> iShowPointerDelay(
        float delay,
        string name,
        SceneObject? panel,
        bool doFocus,
        Vector3 offset
    )
    {
        yield return Wait.Seconds(delay);
        ShowPointer(name, panel, doFocus, offset);
    }

    public IEnumerator<Wait> iShowPointer(string name)
    {
        yield return Wait.Seconds(.01f);
        for (var tries = 0; tries < 10; tries++)
        {
            if (SceneObject.Find(ControlNames.Fight) is { } fight)
            {
                tutorialParticlesMap.OrNull()?.SetParent(fight);
                globalSelectionArrow.OrNull()?.reParent(fight, AxisMovement.Vertical, 0, 0);
                yield break;
            }
            yield return Wait.Seconds(PollSeconds);
        }
        Log.Warning("NOT FOUND POINTER:" + name);
    }

    public IEnumerator<Wait> iShowPointerOverHeroListItem(int index)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            yield return Wait.Seconds(PollSeconds);
            if (HeroCards(onlyVisible: true) is not { } cards)
                continue;
            // The old pointer is removed only when the list is visible, so it stays in place
            // during the polling.
            DestroyPointer();
            ShowPointer(cards.Children.ElementAtOrDefault(index), null, doFocus: true, new(0, 80, 0));
            ParticlesUtil.TryScale(tutorialParticles, 5.01f);
            yield break;
        }
    }

    /// <summary>
    /// Checks once a frame with no limit on tries, so without a card that can evolve it runs until
    /// it is stopped or the position changes.
    /// </summary>
    public IEnumerator<Wait> iEvolveCharacterFocus(SceneObject? panel)
    {
        SceneObject? card;
        do yield return Wait.Frame;
        while ((card = FindEvolvingCard()) is null);
        tutorialParticles = PointAt(card, particlesTemplate, height: 50);
        if (panel?.GetInChildren<TutorialCanvasOrder>(includeInactive: true) is { } veil)
            yield return Run(veil.iFocus(card));
        App.getRunner()?.OnAction("moveTo", card);
    }

    public IEnumerator<Wait> lateReparent(string name, AxisMovement axis, float x, float y) =>
        iReparentAfter(.3f, name, axis, x, y);

    public IEnumerator<Wait> lateReparentVictoryChest(string name, AxisMovement axis, float x, float y) =>
        iReparentAfter(2, name, axis, x, y);

    public IEnumerator<Wait> lateReparentCharacters(string name, AxisMovement axis, float x, float y)
    {
        yield return Wait.Frame;
        if (SceneObject.Find(name) is { } target)
            MoveOnTop(tutorialParticlesCharacters, target, axis, x, y);
    }

    public IEnumerator<Wait> lateReparentMap(string name, AxisMovement axis)
    {
        yield return Wait.Frame;
        if (SceneObject.Find(name) is { } target)
        {
            tutorialParticles.OrNull()?.SetParent(target);
            globalSelectionArrow.OrNull()?.reParent(target, axis, 0, 0);
        }
        // Scrolling stops even when the target was not found.
        StopScrolling(ControlNames.MissionView);
    }

    static void StopScrolling(string list) => SceneObject.Find(list)?.Get<ScrollView>()?.Vertical = false;

    /// <summary>
    /// Null on any screen but the roster; of several matching cards the last one counts.
    /// </summary>
    static SceneObject? FindEvolvingCard() =>
        (App.getRunner() as CharacterManager)
            ?.mCharacterDictionary.Values.LastOrDefault(card =>
                card.heroInfo is { key: TutorialRules.SecondHero, tier: > 2, evolve: 0 }
            )
            ?.Object;

    /// <summary>
    /// Runs a sequence that hiding the tutorial calls off, so that no arrow outlasts its step, and that the step's next
    /// position calls off too: a tap quicker than the sequence must not have the old position's arrow land after the
    /// new one's.
    /// </summary>
    void Later(IEnumerator<Wait> pointing) => pendingPointers.Add(Run(WhileAtThisPosition(pointing)));

    /// <summary>
    /// The position is read when the sequence first runs and compared before each resumption. If a
    /// tap changes subStep half a second into a two-second wait, the wait still elapses, but the
    /// code after it does not run.
    /// </summary>
    IEnumerator<Wait> WhileAtThisPosition(IEnumerator<Wait> pointing)
    {
        var position = (tutorialStep, subStep);
        while ((tutorialStep, subStep) == position && pointing.MoveNext())
            yield return pointing.Current;
    }

    void CancelPendingPointers()
    {
        pendingPointers.ForEach(pending => Stop(pending));
        pendingPointers.Clear();
    }

    IEnumerator<Wait> iReparentAfter(float seconds, string name, AxisMovement axis, float x, float y)
    {
        yield return Wait.RealSeconds(seconds);
        if (SceneObject.Find(name) is not { } target)
            yield break;
        // An earlier step may have destroyed the particles or the arrow, so each is made anew when
        // it is gone.
        tutorialParticles = tutorialParticles.OrNull() ?? particlesTemplate.Instantiate();
        if (!globalSelectionArrow.IsAlive())
            NewArrow(Vector3.Zero);
        MoveOnTop(tutorialParticles, target, axis, x, y);
    }

    void MoveOnTop(SceneObject? highlight, SceneObject target, AxisMovement axis, float x, float y)
    {
        highlight.OrNull()?.SetParent(target);
        highlight.OrNull()?.SetActive(true);
        globalSelectionArrow.OrNull()?.reParent(target, axis, x, y);
        globalSelectionArrow.OrNull()?.TopFocusCanvas();
    }
}
