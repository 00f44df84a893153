/*
 * Places the tutorial's arrow and its particle highlight on a control, a map island or a mission.
 * The entry points take their arrow from NewArrow, which records it in globalSelectionArrow, and
 * then attach it to the target or leave that to a routine started with Later. NewArrow overwrites
 * that reference without removing the earlier arrow, so a former pointer has to be cleared first;
 * only ShowPointerBack and ShowPointerHeroSelectionBATTLE do so themselves.
 */
using static Velkarin.Game.Tutorial.SelectionArrow;

namespace Velkarin.Game.Tutorial;

// Putting the arrow and its highlight on a control.
public partial class TutorialManager
{
    const float ArrowScale = 1.3f;
    const float ArrowHeight = 80;

    /// <summary>How far above an island's top its arrow's middle stands, in the island's units.</summary>
    const float IslandArrowLift = 4;

    static readonly Vector3 Downwards = new(0, 0, -90);

    public static HeroSelectionItem? FindHeroSelectionItem(string heroKey) =>
        SceneObject.FindComponents<HeroSelectionItem>().Find(card => IsGrowingCardOf(card.Object, heroKey));

    /// <summary>
    /// Null means either that the quest list is not on the screen or that none of its rows can be
    /// collected.
    /// </summary>
    public static QuestItemScript? FindQuestCollectableItem() =>
        SceneObject
            .Find(ControlNames.QuestContent)
            ?.GetAllInChildren<QuestItemScript>()
            .FirstOrDefault(row => row.Collectable());

    public void ShowPointer(string name, SceneObject? panel, bool doFocus, Vector3 offset)
    {
        // A missing control is only logged: the overload below returns on a null target, so no
        // arrow, highlight or focus appears.
        var target = SceneObject.Find(name);
        if (target is null)
            Log.Warning("TUTORIAL - Not found button: " + name);
        ShowPointer(target, panel, doFocus, offset);
    }

    public void ShowPointer(SceneObject? target, SceneObject? panel, bool doFocus, Vector3 offset)
    {
        if (!target.IsAlive())
            return;
        tutorialParticles = particlesTemplate.Instantiate(target);
        // The offset adds to the standard height: FocusCard's 100 puts the arrow at 180, and an
        // offset of zero leaves it at 80.
        NewArrow(new Vector3(0, ArrowHeight, 0) + offset).reParent(target, AxisMovement.Vertical, 0, 0);
        if (doFocus)
            TutorialTryFocus(panel, target);
    }

    public void TutorialTryFocus(SceneObject? panel, SceneObject? target)
    {
        // Without a live panel that holds a TutorialCanvasOrder, active or not, the focus is
        // skipped and the pointer stays as it is.
        if (target.IsAlive() && panel.OrNull()?.GetInChildren<TutorialCanvasOrder>(includeInactive: true) is { } veil)
            Later(veil.iFocus(target));
    }

    public void ShowPointerBack(SceneObject? panel)
    {
        // Runs before the lookup, so a missing back button leaves no pointer at all rather than
        // the former one.
        DestroyPointer();
        if (BackButton() is not { } back)
        {
            Log.Warning("NOT FOUND 'BACK' BUTTON");
            return;
        }
        tutorialParticles = particlesTemplate.Instantiate(back);
        var arrow = NewArrow(new(96, 0, 0));
        (arrow.movement, arrow.Object.LocalEuler) = (AxisMovement.Horizontal, new(0, -180, 0));
        arrow.reParent(back, AxisMovement.Vertical, 0, 0);
        ParticlesUtil.TryScale(tutorialParticles, .5f);
        TutorialTryFocus(panel, back);
    }

    public void ShowPointerIsland()
    {
        if (SceneObject.Find(FirstIsland) is not { } island)
            return;
        island.Get<MapButton3D>()?.islandMaterial.Color = Color.Bytes(255, 227, 0, 178);
        tutorialParticles = Util.InstancePrefab(mapParticlesTemplate, new(.2f, 5, -.65f), new(90, 0, 0), island);
        ParticlesUtil.TryScale(tutorialParticles, 6);
        // Above all of the island that takes taps, so that the arrow hides none of it.
        float top = island.Get<BoxCollider>() is { } body ? body.Center.Y + body.Size.Y / 2 : 8;
        // A collider centred at Y 3 and 4 high has its top at 5, so the arrow stands at 9; without
        // a collider it stands at 12.
        var arrow = NewArrow(new(.25f, top + IslandArrowLift, 0));
        (arrow.Object.LocalEuler, arrow.Object.LocalScale, arrow.yScale) = (Downwards, new(.07f, .04f, .07f), .2f);
        arrow.reParent(island, AxisMovement.Vertical, 0, 0);
    }

    public void ShowPointerIslandMission(string missionKey)
    {
        tutorialParticles = Util.InstancePrefab(mapParticlesTemplate, new(170, -32, 0), Downwards);
        ParticlesUtil.TryScale(tutorialParticles, 3);
        NewArrow(new(-146, 48, 0)).Object.LocalEuler = Downwards;
        Later(lateReparentMap(missionKey, AxisMovement.Vertical));
    }

    public bool ShowPointerHeroSelectionBATTLE()
    {
        // Set as the last guarded step, so an exception in an earlier one leaves it false. True
        // means that the placing was started, not that it has finished.
        var shown = false;
        Guard.Quietly(() =>
        {
            DestroyPointer();
            NewArrow(new(0, ArrowHeight, 0));
            tutorialParticlesMap = mapParticlesTemplate.Instantiate();
            Later(iShowPointer(ControlNames.Fight));
            shown = true;
        });
        return shown;
    }

    SelectionArrow NewArrow(Vector3 position)
    {
        var arrow = arrowTemplate.Instantiate();
        (arrow.LocalPosition, arrow.LocalScale) = (position, new(ArrowScale));
        // The template must carry a SelectionArrow, since callers use the result without a null
        // check.
        return globalSelectionArrow = arrow.Get<SelectionArrow>()!;
    }

    /// <summary>Puts a new arrow above a control, or beside it when given a distance, and answers with its highlight.</summary>
    SceneObject? PointAt(SceneObject? target, Template highlight, float height = 0, float sideways = 0)
    {
        // Callers store the result as their current highlight, so a missing target sets that field
        // to null.
        if (target is null)
            return null;
        // Any sideways distance, even a negative one, selects horizontal movement: PointAtTab's
        // -50 does, while PointAbove's height of 50 keeps it vertical.
        NewArrow(new(0, height, 0))
            .reParent(target, sideways == 0 ? AxisMovement.Vertical : AxisMovement.Horizontal, sideways, 0);
        return highlight.Instantiate(target);
    }
}
