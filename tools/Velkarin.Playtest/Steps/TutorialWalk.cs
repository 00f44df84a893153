using Velkarin.Content.Models;
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;
using Velkarin.Game.Tutorial;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Playtest;

/// <summary>A player who knows nothing, and taps only what the arrow or a panel indicates.</summary>
public sealed class TutorialWalk(Driver game)
{
    const double Patience = 40;

    /// <summary>What can be done now, and its name in a picture or a failure.</summary>
    public sealed record Cue(string Name, SceneObject Target);

    public static TutorialManager Guide => App.getTutorialManager();

    /// <summary>Comes before each indicated tap. False leaves that tap out, because the screen has changed.</summary>
    public Func<Cue, bool> Before { get; set; } = _ => true;

    public static SceneObject? Pointed =>
        SceneObject
            .FindComponents<SelectionArrow>()
            .Select(arrow => arrow.Object.Parent)
            .LastOrDefault(target => target is not null);

    /// <summary>The share of the arrow's square on each side that its dart, with its outline, leaves empty.</summary>
    const float DartMargin = .04f;

    /// <summary>A share of the dart that may touch the line boxes of texts without hiding any of their letters.</summary>
    const float Graze = .05f;

    /// <summary>A little more than one swing of the arrow's bob, there and back.</summary>
    const double Bob = .65;

    /// <summary>The share of a spark's square that its body fills; its four arms are too thin to hide a letter.</summary>
    const float SparkCore = .5f;

    /// <summary>Where the arrow's dart stands on the screen, if an arrow is up.</summary>
    public static Rect? Dart =>
        SceneObject
            .FindComponents<SelectionArrow>()
            .LastOrDefault(arrow => arrow.Object.Parent is not null)
            ?.Object.GetInChildren<Image>()
            ?.Box.ScreenRect
            is { } square
            ? new Rect(square.Min + square.Size * DartMargin, square.Size * (1 - 2 * DartMargin))
            : null;

    /// <summary>What a speech covers on the screen: its panel, and its pilot, who stands out of it.</summary>
    public static IEnumerable<Rect> Covered(SceneObject speech)
    {
        yield return speech.Box!.ScreenRect;
        var pilot = speech.GetAllInChildren<MeshRenderer>().Select(figure => figure.Object).FirstOrDefault();
        if (pilot?.Parent is not { } root || Pilots.Find(root.Name) is not { } figure)
            yield break;
        // The box round the pilot at rest, standing on its lowest point as the figure puts it.
        var (min, max) = figure.Model.Extent;
        List<Vector2> corners =
        [
            .. from x in new[] { min.X, max.X }
            from y in new[] { 0, max.Y - min.Y }
            from z in new[] { min.Z, max.Z }
            select Vector3.Transform(new Vector3(x, y, z), pilot.WorldMatrix).AsVector2(),
        ];
        yield return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Whether a step's panel is up.</summary>
    public static bool Shows(MainSteps step) =>
        Guide.msgs.Exists(panel => panel!.ActiveSelf && panel.Name == step.ToString());

    /// <summary>Presses Escape and taps every other control in reach, once before each indicated tap.</summary>
    public TutorialWalk Fidgeting()
    {
        HashSet<string> tried = [];
        Before = cue =>
        {
            if (!tried.Add(cue.Name))
                return true;
            game.Escape();
            game.ControlsInReach().FindAll(control => !control.IsUnder(cue.Target)).ForEach(TapStray);
            return false;
        };
        return this;
    }

    public void To(MainSteps step) => Until(() => Shows(step));

    public void Until(Func<bool> done)
    {
        for (var taps = 0; ; taps++)
        {
            game.Check(taps < 600, $"the tutorial to get past {Guide.tutorialStep}");
            Action? move = null;
            if (!game.Eventually(() => done() || (move = NextMove()) is not null, Patience))
                throw game.Failure($"A dead end at {Guide.tutorialStep}/{Guide.subStep}");
            if (move is null)
                return;
            move();
            game.Wait(.3);
        }
    }

    void TapStray(SceneObject control)
    {
        if (control.IsAlive() && Driver.Reach(control) is { } point && !App.isActiveModal())
            game.TapAt(point);
        if (game.Eventually(() => SceneObject.FindComponent<GameModeLockCanvas>() is not null, .1))
            game.Tap(ControlNames.TutorialOk);
    }

    Action? NextMove()
    {
        if (Time.FrameCount % 6 != 0 || App.loadingScene || App.getRunner() is { alpha: > 0 })
            return null;
        if (
            Array.Find(
                [ControlNames.RetryConnection, ControlNames.ModalOk, ControlNames.LevelUpOk, ControlNames.SkipStory],
                game.CanReach
            ) is
            { } interruption
        )
            return () => game.Tap(interruption);
        if (Pointed is { } target && game.CanReach(target))
            return () => Follow(target);
        if (SceneObject.Find(ControlNames.TutorialNext) is { } button && game.CanReach(button))
            return () => Follow(button);
        if (BattleManager.getSceneInstance() is not { IsRunning: true } battle)
            return null;
        if (game.CanReach(ControlNames.OkButton))
            return () => Dismiss(ControlNames.OkButton);
        if (battle.isVictoryScreenOpen())
            return game.Sees(App.T("tapToOpen")) ? () => game.HoldAt(Screen.Size * new Vector2(.5f, .8f), .2) : null;
        return Prey(battle) is { } enemy ? () => Attack(enemy) : null;
    }

    // A tooltip's button gets its arrow a moment after it appears.
    void Dismiss(string button)
    {
        if (!game.Eventually(() => Pointed is not null, .6))
            game.Tap(button);
    }

    void Attack(SceneObject enemy)
    {
        if (SceneObject.Find(ControlNames.Speech) is not null)
            Follow(enemy);
        else
            game.Tap(enemy);
    }

    void Follow(SceneObject target)
    {
        var speech = SceneObject.Find(ControlNames.Speech);
        var cue = new Cue($"{speech?.Parent!.Name ?? Guide.tutorialStep.ToString()}-{target.Name}", target);
        game.Shot(cue.Name);
        if (!target.IsAlive() || !game.CanReach(target) || !Before(cue))
            return;
        if (speech.IsAlive() && speech.IsActive && !target.IsUnder(speech))
        {
            game.Check(
                !speech.Box!.ScreenRect.Contains(Driver.Reach(target)!.Value),
                $"the panel to keep clear of {cue.Name}"
            );
            CheckIslandNamesInSight(speech, cue);
            CheckTilesInSight(speech, cue);
            CheckSkillExplanationInSight(speech, cue);
        }
        if (speech.IsAlive() && speech.IsActive)
            CheckPanelInTheClear(game, speech, target.IsUnder(speech) ? null : target, cue.Name);
        CheckGlintsInSight(cue);
        CheckArrowInSight(cue);
        game.Tap(target);
    }

    /// <summary>All through its bob, the arrow at a control hides no words beside it.</summary>
    void CheckArrowInSight(Cue cue)
    {
        if (Pointed != cue.Target)
            return;
        var end = Time.FrameCount + (int)Math.Ceiling(Bob * Time.FramesPerSecond);
        game.Eventually(
            () =>
            {
                if (Dart is { } dart)
                    CheckDartClear(dart, cue);
                return Time.FrameCount >= end;
            },
            2 * Bob
        );
    }

    void CheckDartClear(Rect dart, Cue cue)
    {
        if (ScreenClearance.OnScreen(cue.Target) is { } target)
            game.Check(
                ScreenClearance.Shared(dart, target) <= Graze * dart.Width * dart.Height,
                $"the arrow at {cue.Name} to leave its control in sight, but it stands at {Corners(dart)} over {Corners(target)}"
            );
        game.Check(
            !ScreenClearance.Fighters().Exists(Within(dart).Overlaps),
            $"the arrow at {cue.Name} to leave the heroes in the scene in sight"
        );
        var own = ScreenClearance.OnScreen(cue.Target);
        game.Check(
            !ScreenClearance.Marks().Exists(mark => Within(dart).Overlaps(mark) && own?.Overlaps(mark) != true),
            $"the arrow at {cue.Name} to leave the health bars and the titles in sight"
        );
        var hidden = Driver.LabelsWithin(dart, cue.Target).ToList();
        var covered = hidden.Sum(label =>
            label.TextScreenRect.Intersect(dart) is { IsEmpty: false } part ? part.Width * part.Height : 0
        );
        game.Check(
            covered <= Graze * dart.Width * dart.Height,
            $"the arrow at {cue.Name} to hide no words, but it stands over \"{string.Join("\", \"", hidden.Select(label => label.VisibleText))}\""
        );
    }

    /// <summary>While the map is the screen in front, a speech leaves the name of every island readable.</summary>
    void CheckIslandNamesInSight(SceneObject speech, Cue cue)
    {
        if (
            SceneObject.FindComponent<MapManager3D>() is not { } map
            || HeroSelectionManager.Find(onlyVisible: true) is not null
        )
            return;
        foreach (var island in map.ChapterMapList.Where(island => island.label.Object.IsActive))
            game.Check(
                !speech.Box!.ScreenRect.Overlaps(island.label.Object.Parent!.Box!.ScreenRect),
                $"the panel to leave the name of {island.Object.Name} in sight at {cue.Name}"
            );
    }

    /// <summary>While the creation screen shows its tiles, a speech and its pilot leave every word readable.</summary>
    void CheckTilesInSight(SceneObject speech, Cue cue)
    {
        if (SceneObject.FindComponent<CreationManager>() is { tilesScroll.IsActive: true })
            foreach (var area in Covered(speech))
                CheckClear(game, area, speech, $"the panel at {cue.Name}");
    }

    /// <summary>In a battle, a speech and its pilot leave the explanation of the chosen skill readable.</summary>
    void CheckSkillExplanationInSight(SceneObject speech, Cue cue)
    {
        if (SceneObject.Find(ControlNames.SkillTooltip) is not { IsActive: true, Box: { } explanation })
            return;
        foreach (var area in Covered(speech))
            game.Check(
                !area.Overlaps(explanation.ScreenRect),
                $"the panel to leave the skill's explanation in sight at {cue.Name}"
            );
    }

    /// <summary>
    /// The glints of a control's highlight hide no words, neither the control's own nor those around it. Ripples lie
    /// flat in the scene, under the interface.
    /// </summary>
    void CheckGlintsInSight(Cue cue)
    {
        if (
            Guide.tutorialParticles.OrNull() is not { Parent.Box: not null } highlight
            || highlight.GetInChildren<ParticleEmitter>() is not { Enabled: true, Facing: not Facing.Ground } motes
            || Canvas.Of(motes.Object) is not { } canvas
        )
            return;
        foreach (var mote in motes.Particles)
        {
            var square = new Vector2(SparkCore * mote.Size * float.Lerp(1, motes.EndSize, mote.Age / mote.Life));
            var area = canvas.ToScreen(motes.Object, new(mote.Position.AsVector2() - square / 2, square));
            CheckClear(game, area, motes.Object, $"a glint of the highlight at {cue.Name}");
        }
    }

    /// <summary>
    /// A speech and its pilot stand clear of the control that is to be tapped, of every word on the screen and of the
    /// heroes in the scene.
    /// </summary>
    public static void CheckPanelInTheClear(Driver game, SceneObject speech, SceneObject? target, string at)
    {
        var fighters = ScreenClearance.Fighters();
        var marks = ScreenClearance.Marks();
        var pointed = target is null ? null : ScreenClearance.OnScreen(target);
        foreach (var area in Covered(speech).Select(Within))
        {
            game.Check(
                pointed is not { } shown || !area.Overlaps(shown),
                $"the panel at {at} to leave its control in sight"
            );
            game.Check(
                !fighters.Exists(area.Overlaps),
                $"the panel at {at} to leave the heroes in the scene in sight, but it stands at {Corners(area)} over one at {Corners(fighters.Find(area.Overlaps))}"
            );
            game.Check(
                !marks.Exists(area.Overlaps),
                $"the panel at {at} to leave the health bars and the titles in sight, but it stands at {Corners(area)} over one at {Corners(marks.Find(area.Overlaps))}"
            );
            CheckClear(game, area, speech, $"the panel at {at}");
        }
    }

    static string Corners(Rect rect) => $"({rect.Min.X:F0}, {rect.Min.Y:F0})-({rect.Max.X:F0}, {rect.Max.Y:F0})";

    /// <summary>A rectangle a little inside another, so that two that only touch do not count as one over the other.</summary>
    static Rect Within(Rect area) => new(area.Min + new Vector2(2), area.Size - new Vector2(4));

    /// <summary>Fails when words on the screen, but for those under an object, reach into an area.</summary>
    public static void CheckClear(Driver game, Rect area, SceneObject own, string what)
    {
        var hidden = Driver.TextsWithin(area, own);
        game.Check(hidden is [], $"{what} to hide no words, but it stands over \"{string.Join("\", \"", hidden)}\"");
    }

    SceneObject? Prey(BattleManager battle) =>
        battle.nodeCanvas.battleButtons.Object.IsActive
            ? battle
                .getActiveInstances(true)
                .Find(actor => actor.GetLayer() == BattleLayers.Pickable && game.CanReach(actor.Object))
                ?.Object
            : null;
}
