using Velkarin.Content.Skills;
using Velkarin.Content.Stages;
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Screens.Speeches;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The mock battle, the tips of the first two missions, and the help that every battle offers.</summary>
static class TutorialBattles
{
    /// <summary>The lead hero, and the patrol that comes to its aid. The second has an area skill.</summary>
    static readonly (string Name, HeroSustance Colour, int Tier)[] Patrol =
    [
        ("thor", HeroSustance.blue, 2),
        ("roboto", HeroSustance.red, 3),
        ("valkiria", HeroSustance.light, 4),
        ("ladydragon", HeroSustance.red, 4),
    ];

    /// <summary>
    /// The leader of the last wave is the raiders' big brother, whom the last tip announces: it stands head and shoulders
    /// above its escort, where another battle's leader is only a little larger.
    /// </summary>
    const float BigBrotherScale = 1.7f;

    public static List<SceneObject> Alpha()
    {
        var battle = new BattleManager();
        var group = BattleGroups.Build("4P_135", Patrol.Length, [1, 3, 5], hasBoss: true);
        Util.findChildArray(group, "Battle-")![^1].Child("enemy-0")!.Get<SpawnExtra>()!.miniBossScale = BigBrotherScale;
        var roots = BattleScenes.Build(battle, Dressings.Chapters[0], group);
        foreach (var (slot, place) in battle.nodeHeroesInstances.Children.Index())
            Enlist(place.Get<ActorInstance>()!, slot);

        var level = battle.Object.Add<TutorialAlpha>();
        level.spawnHelpFX = Flourish.Once(
            "Arrival",
            p => p.In(Tone.Gold).Sigil().Pillar(2.8, .8).Shock(3).Rise(Shapes.Glint, 10, .8, 1)
        );
        level.spawnHelpFX.SetActive(false);
        level.tips =
        [
            Tip(TextKeys.TipTapEnemy, Akina),
            Tip(TextKeys.TipStyle, Akina, Close("tip1")),
            Tip(TextKeys.TipReinforcements, Paulov, Close("tip2")),
            Tip(TextKeys.TipSelectSkill, Akina).Pointing(battle.nodeCanvas.battleButtons.Find(AttackEnum.Skill_1)!),
            Tip(TextKeys.TipLastWave, Akina, Close("tip4")),
        ];
        return [.. roots, level.spawnHelpFX, Tips(battle, level).Object];

        ButtonEx Close(string key) => TipButton(TextKeys.TutorialGotIt, () => level.DoCloseDialog(key));
    }

    public static TutorialBeta FirstMission(BattleManager battle)
    {
        var level = new TutorialBeta();
        level.tips =
        [
            Tip(TextKeys.TipColours, Akina, TipButton(TextKeys.TutorialGotIt, level.DismissFirstTip)),
            Tip(TextKeys.TipSkills, Akina).Pointing(battle.nodeCanvas.battleButtons.Find(AttackEnum.Skill_1)!),
        ];
        battle.nodeCanvas.Holding(Tips(battle, level).Hidden().Into(out level.TutorialCanvas2));
        return level;
    }

    public static TutorialThree SecondMission(BattleManager battle)
    {
        var level = new TutorialThree { refSpeedButton = battle.nodeCanvas.nodeConfig.nodeSpeedButton! };
        var speedUp = () => level.CloseTip(TutorialThree.Step0_tapSpeed);
        var tip = Tip(TextKeys.TipSpeed, Akina, TipButton(TextKeys.TipSpeedUp, speedUp)).Pointing(level.refSpeedButton);
        // The tip covers the button that it points at, so any tap counts as pressing that.
        tip.Add(new ButtonEx { Clicked = speedUp });
        level.tips = [tip];
        battle.nodeCanvas.Holding(Tips(battle, level));
        return level;
    }

    public static InGameHelp Help() =>
        Sheet<InGameHelp>("InGameHelp", help => TeamSelection.ColourHelp(help.Close).Into(out help.overlayDialog));

    static void Enlist(ActorInstance hero, int slot)
    {
        var (name, colour, tier) = Patrol[slot];
        var model = Resources.Require<Template>($"heroes/{name}/{name}").Instantiate(hero.Object);
        model.Name = name;
        (hero.actor, hero.isHidden) = (model.Get<ActorScript>(), slot > 0);
        hero.stats = new()
        {
            sustance = colour,
            tier = tier,
            level = 1,
        };
    }

    static Canvas Tips(BattleManager battle, TutorialLevel level) =>
        Page(ControlNames.Tips, Depth.ScenePopup, level.tips.ToArray()).Plus(new AfterOpening { Battle = battle });

    /// <summary>
    /// A tip without a button stands over the turn's portrait, so that the explanation of a chosen skill, which opens
    /// beside the skills, stays in sight on a narrow screen too.
    /// </summary>
    const float AbovePortrait = 128;

    /// <summary>A tip with a button holds the controls back until that is pressed.</summary>
    static SceneObject Tip(string textKey, string pilot, ButtonEx? close = null) =>
        (
            close is null
                ? Area(Speech(pilot, textKey, NarrowWidth).At(Anchor.BottomLeft, 12, AbovePortrait))
                : Area(Speech(pilot, textKey, Width, close).At(Anchor.Bottom, -90, 16)).Solid()
        )
            .Named(textKey)
            .Stretch()
            .Hidden()
            .Object;

    static ButtonEx TipButton(string textKey, Action click) =>
        Button(textKey, click, Palette.Confirm).Named(ControlNames.TutorialNext).Shiny();

    static SceneObject Pointing(this SceneObject tip, Component control)
    {
        var arrow = Pointers.Arrow().Hidden();
        arrow.Object.SetParent(control.Object);
        arrow.Object.LocalPosition = new(0, 80, 0);
        tip.Add(new ReferencesHelper { list = [arrow.Object] });
        return tip.Add(new TipArrow { Skill = control as BattleButton }).Object;
    }
}

/// <summary>Shows a tip's arrow together with the tip, until the skill that it points at has been picked.</summary>
sealed class TipArrow : Component
{
    public BattleButton? Skill;

    protected override void OnUpdate() => Get<ReferencesHelper>()!.SetActiveReferences(Skill is not { selected: true });
}

/// <summary>Holds the tips back until the first turn, so that they do not talk over the story.</summary>
sealed class AfterOpening : Component
{
    public BattleManager Battle = null!;

    protected override void OnUpdate() => Get<Canvas>()!.Enabled = Battle.turnManager is { TurnID: > 0 };
}
