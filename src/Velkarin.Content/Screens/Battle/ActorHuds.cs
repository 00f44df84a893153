/*
 * Builds the bars, marks and lettering shown around fighters, and the ring on the ground for a
 * selected one. Register offers an ordinary and a boss HUD; both come from Hud, which takes the
 * inner layout, Bars or BossBars, as a function. Hud also attaches a SideDress, which colours the
 * health bar and fills in the boss's name, portrait and health text once the target is known.
 * FloatingText builds the rising words and numbers, with CombatLettering setting their size,
 * colour and opening spring.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>What is shown over and under the fighters.</summary>
public sealed class ActorHuds : IContentPack
{
    const float BarWidth = 84,
        BossBarWidth = 380;

    // Over the row of effect icons, so that a bobbing arrow never covers one.
    const float MarkHeight = 70;

    /// <summary>
    /// Three builders return components, so lambdas take their Object; SelectionRing already
    /// returns one. Each call builds a new instance.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("UI/HUD/ActorHUD", () => Hud(Bars).Object);
        catalog.Template("UI/HUD/ActorHUD_Boss", () => Hud(BossBars).Object);
        catalog.Template("UI/HUD/HUDText", () => FloatingText().Object);
        catalog.Template("UI/ActorSelection/ActorSelection", SelectionRing);
    }

    /// <summary>
    /// SideDress gets its Hud before overlay runs, so the layout can add its own labels to it.
    /// Arrow and cross share one position and both start hidden.
    /// </summary>
    static ActorHUD Hud(Func<ActorHUD, SideDress, Box> overlay) =>
        Item<ActorHUD>(
                "ActorHUD",
                hud =>
                    Together(
                        overlay(hud, hud.Object.Add(new SideDress { Hud = hud }))
                            .Named("Overlay")
                            .CentredAt(Anchor.Center, 6, 8)
                            .Into(out hud.Overlay),
                        Picture(BattleArt.Arrow, 40, 36)
                            .Named("Arrow")
                            .CentredAt(Anchor.Center, 4, MarkHeight)
                            .Bobbing(5)
                            .Hidden()
                            .Into(out hud.Arrow),
                        Icon("cross", 30)
                            .Named("CantAttack")
                            .CentredAt(Anchor.Center, 4, MarkHeight)
                            .Hidden()
                            .Into(out hud.CantAttack)
                    )
            )
            .CentredAt(Anchor.Center);

    /// <summary>
    /// Leaves dress untouched: its Title and Health stay null, which tells SideDress that this is
    /// no boss. The parameter is there to match the signature Hud expects.
    /// </summary>
    static Box Bars(ActorHUD hud, SideDress dress)
    {
        (hud.separator, hud.leftMarkPosition) = (25, 0);
        // The last argument of Gauge is the value of a full bar: turns run to 100, health is a
        // fraction up to 1. Heights of 14 and 8 in a box of 20 overlap by 2.
        return Area(
                hud.TurnSlider = Gauge(Palette.Cyan, BarWidth - 6, 8, 100).At(Anchor.BottomLeft),
                hud.HealthSlider = Gauge(Palette.Confirm, BarWidth, 14, 1).At(Anchor.TopLeft),
                hud.ColorBox = Icon(28).CentredAt(Anchor.Left, -9),
                hud.LevelText = Line().Points(11).CentredAt(Anchor.Left, -9, -16),
                Area(hud.EffectTemplate = EffectIcon(24)).Size(0).CentredAt(Anchor.TopLeft, 16, 13)
            )
            .Size(BarWidth, 20);
    }

    /// <summary>
    /// Fills Title, Portrait and Health of the dress, which Bars leaves unset. Here the bar
    /// heights, 21 and 9, add up exactly to the box height of 30.
    /// </summary>
    static Box BossBars(ActorHUD hud, SideDress dress)
    {
        (hud.docked, hud.docketScaleX, hud.dockedScaleY, hud.separator) = (true, .48f, .085f, 32);
        return Area(
                Plate(Skins.Panel).Stretch(-6),
                hud.TurnSlider = Gauge(Palette.Cyan, BossBarWidth, 9, 100).At(Anchor.BottomLeft),
                hud.HealthSlider = Gauge(Palette.Rose, BossBarWidth, 21, 1)
                    .At(Anchor.TopLeft)
                    .Holding(dress.Health = Line().Points(13).At(Anchor.Left, 16)),
                Tile(out dress.Portrait, out var frame, 62, 62)
                    .With(_ => frame.Color = Palette.Dark)
                    .CentredAt(Anchor.Left, -26, 8),
                hud.ColorBox = Icon(26).CentredAt(Anchor.Left, -54, -18),
                dress.Title = Title().Points(20).At(Anchor.TopLeft, 12, 33),
                Row(
                        4,
                        Line(TextKeys.BossLevel).Points(13).Tint(Palette.Gold),
                        hud.LevelText = Line().Points(13).Tint(Palette.Gold)
                    )
                    .At(Anchor.TopRight, 0, 27),
                Area(hud.EffectTemplate = EffectIcon(30)).Size(0).CentredAt(Anchor.BottomLeft, 28, -23)
            )
            .Size(BossBarWidth, 30);
    }

    static Slider Gauge(Color color, float width, float height, float max) =>
        Bar(color, height, max)
            .Wide(width)
            .Skin(BattleArt.Groove)
            .With(bar => bar.Fill!.Skin(BattleArt.Fill).Tint(color));

    /// <summary>
    /// Hovering or pressing opens the tooltip, and only leaving closes it. The tooltip is raised to
    /// its own depth so neighbouring icons do not cover it.
    /// </summary>
    static ActorEffectHUD EffectIcon(float size) =>
        Item<ActorEffectHUD>(
                "Effect",
                effect =>
                    Together(
                        effect.Icon = Icon(size),
                        effect.Text = Line().Points(12).CentredAt(Anchor.BottomRight, -3, 4),
                        Bubble(effect.ToolTip = Line().Points(14)).Raised(Depth.Tooltip).Hidden()
                    )
            )
            .Solid()
            .With(effect =>
                effect.Plus(
                    new PointerRelay
                    {
                        Entered = effect.ShowToolTip,
                        Pressed = effect.ShowToolTip,
                        Exited = effect.HideToolTip,
                    }
                )
            )
            .CentredAt(Anchor.Center)
            .Hidden();

    /// <summary>
    /// CombatLettering goes on the text node, not on the HUDText, because it looks for a Label on
    /// its own object. Fading from .95 to 1.45 leaves .5 for the fade.
    /// </summary>
    static HUDText FloatingText() =>
        Item<HUDText>("HUDText", text => (text.textNode = Heading()).Plus(new CombatLettering()))
            .With(text => (text.speed, text.startFade, text.totalDuration) = (1.25f, .95f, 1.45f))
            .CentredAt(Anchor.Center, 0, 58);

    static SceneObject SelectionRing()
    {
        var ring = new SceneObject("ActorSelection");
        var mark = ring.Add(
            new SpriteRenderer
            {
                Sprite = BattleArt.TurnRing,
                Size = new(2.3f),
                Facing = Facing.Ground,
                Spin = 45,
            }
        );
        return ring.Add(new ActorSelection { mMesh = mark, yOffset = .02f }).Object;
    }
}

/// <summary>Dresses a HUD for its actor: an enemy's health is red, and a boss's bar bears its name and face.</summary>
sealed class SideDress : Component
{
    public ActorHUD Hud = null!;
    /// <summary>
    /// Null on an ordinary HUD. Portrait is set together with Title, so testing Title is enough
    /// before using either.
    /// </summary>
    public Label? Title,
        Health;
    public Image Portrait = null!;

    /// <summary>
    /// Starts at a value that health of zero or more cannot equal, so the first update writes the
    /// text.
    /// </summary>
    float shownHealth = -1;

    protected override void OnStart()
    {
        // Without a target that belongs to an actor, the HUD keeps the colours it was built with.
        // The target must therefore be set before this runs.
        if (Hud.target?.GetInParent<ActorInstance>() is not { } actor)
            return;
        if (actor.teamID == TeamEnum.enemies)
            Hud.HealthSlider.Fill!.Color = Palette.Rose;
        // A key missing from the hero list leaves name and portrait as they were.
        if (Title is not null && App.getHeroList().Item(actor.heroClassKey) is { } boss)
            (Title.Text, Portrait.Sprite) = (boss.getHeroName(), boss.getIcon("icon"));
    }

    protected override void OnUpdate()
    {
        // Formats only when health has changed, and records the new value inside the same
        // expression. The casts drop fractions, so 12.9 reads as 12.
        if (Health is not null && shownHealth != Hud.health)
            Health.Text =
                $"{Util.getLocalNumber((int)(shownHealth = Hud.health))} / {Util.getLocalNumber((int)Hud.maxHealth)}";
    }
}

/// <summary>Makes a damage number larger than a word, and lets either spring into view.</summary>
sealed class CombatLettering : Component
{
    const float SpringSeconds = .22f;

    float age;

    protected override void OnStart()
    {
        var label = Get<Label>()!;
        // Only plain digits count as a number: "125" gets 38, while "-125" or "1,250" gets 22. An
        // empty text also gets 38, as All is true for no characters. The text must be set before
        // this runs. Both colours below are computed before either is assigned, so the shade is
        // mixed from the label's original colour.
        label.FontSize = label.Text.All(char.IsAsciiDigit) ? 38 : 22;
        // Pure red and green sink into the stage, so the letters pale towards their tops.
        (label.Color, label.Shade) = (
            Color.Lerp(label.Color, Color.White, .6f),
            Color.Lerp(label.Color, Color.White, .3f)
        );
    }

    protected override void OnLateUpdate()
    {
        // Unscaled time keeps the spring at the same speed when the game is slowed or paused. The
        // cap holds the ratio at 1 once the spring is over.
        age = Math.Min(age + Time.UnscaledDeltaTime, SpringSeconds);
        // Written every frame, even after the spring has ended, so a scale set elsewhere on this
        // object does not last.
        Object.LocalScale = new(float.Lerp(1.7f, 1, Ease.Out.At(age / SpringSeconds)));
    }
}
