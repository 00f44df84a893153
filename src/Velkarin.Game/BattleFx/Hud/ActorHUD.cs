/*
 * Shows an actor's health, turn, level, marks and effects, and keeps the panel over the actor on
 * the screen. The setters for health and turn only store goals; OnLateUpdate moves the sliders a
 * share of the way to them each frame. Calls may come before the panel wakes, so isFilled, isAimed
 * and shownEffects carry what it was told into OnCreate and OnStart. The effect icons exist only
 * from OnStart on, which therefore runs UpdateEffects again to fill them.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The panel that follows an actor on the screen. A boss's stays at the top.</summary>
public sealed class ActorHUD : Component
{
    const int EffectIcons = 4;

    public SceneObject? target;
    public bool docked;

    /// <summary>The docked place, as shares of the screen from its top and its left.</summary>
    public float dockedScaleY = 0.1f;
    public float docketScaleX = 0.5f;
    public Slider HealthSlider = null!;
    public Slider TurnSlider = null!;
    public Label LevelText = null!;
    public SceneObject Overlay = null!;
    public SceneObject Arrow = null!;
    public SceneObject CantAttack = null!;
    public Image? ColorBox;
    public Image? AvatarIco;
    public ActorEffectHUD EffectTemplate = null!;
    public float separator = 50;
    public float leftMarkPosition;
    public float health = 100;
    public float maxHealth = 100;
    public float nextTurn = 100;
    public Canvas? mCanvas;
    public List<ActorEffectHUD> mEffectsInstances = [];

    // A panel made under the hidden HUD layer is filled before it wakes or starts, and must keep what it was told.
    bool isFilled;
    bool isAimed;
    List<ActorEffect>? shownEffects;

    public void SetMaxHealth(float max)
    {
        HealthSlider.Max = maxHealth = max;
        // Lowers the health goal to a smaller maximum but never raises it: 80 of 100 becomes 50 at
        // a maximum of 50, and stays 50 if the maximum grows again.
        health = Math.Min(health, max);
    }

    /// <summary>
    /// Clamps against the current maximum, so SetMaxHealth has to come first when both rise.
    /// </summary>
    public void SetHealth(float value) => (health, isFilled) = (Math.Clamp(value, 0, maxHealth), true);

    public void SetTurn(float value) => nextTurn = Math.Clamp(value, 0, 100);

    public void SetLevelText(int level) => LevelText.Text = $"{level}";

    public void SetAvatar(string? heroKey, int evolveLevel)
    {
        if (App.getHeroList().Item(heroKey) is { } hero)
            AvatarIco?.Sprite = hero.getIcon("ico128", evolveLevel);
    }

    public void SetColor(HeroSustance sustance) => ColorBox?.Sprite = Util.getSustanceSprite(sustance, "");

    public void SetVisible(bool mode)
    {
        HealthSlider.Object.SetActive(mode);
        LevelText.Object.SetActive(mode);
    }

    public void ShowArrow(bool mode, Color color)
    {
        isAimed = true;
        Arrow.Get<Image>()?.Color = color;
        Arrow.SetActive(mode);
        // Clears the block mark, so ShowBlockArrow has to be called after this for the mark to be
        // seen.
        CantAttack.SetActive(false);
    }

    public void ShowBlockArrow() => CantAttack.SetActive(true);

    public void ShowOverlay(bool mode) => Overlay.SetActive(mode);

    public void UpdateEffects(List<ActorEffect>? effects)
    {
        // Kept because the list may come before OnStart has made the icons. Effects beyond the
        // number of icons are not shown.
        shownEffects = effects;
        for (var i = 0; i < mEffectsInstances.Count; i++)
        {
            if (effects is null || i >= effects.Count)
                mEffectsInstances[i].Object.SetActive(false);
            else if (effects[i] is { } effect)
                Show(effect, mEffectsInstances[i]);
        }
    }

    protected override void OnCreate()
    {
        nextTurn = 0;
        if (!isFilled)
            health = 0;
    }

    protected override void OnStart()
    {
        if (!isAimed)
            ShowArrow(false, Constants.SELECTION_NEUTRAL);
        EffectTemplate.Object.SetActive(false);
        for (var i = 0; i < EffectIcons; i++)
        {
            // Icons stand side by side: with leftMarkPosition 0 and separator 50 they lie at 0,
            // 50, 100 and 150.
            var icon = EffectTemplate.Object.Copy(EffectTemplate.Object.Parent);
            (icon.Name, icon.LocalPosition) = ("Effect#" + i, new(leftMarkPosition + separator * i, 0, 0));
            mEffectsInstances.Add(icon.Get<ActorEffectHUD>()!);
        }
        UpdateEffects(shownEffects);
    }

    protected override void OnLateUpdate()
    {
        if (target.IsAlive())
        {
            HealthSlider.EaseTo(health, 0.25f);
            TurnSlider.EaseTo(nextTurn, 0.5f);
            if (Camera.Main is not { } camera)
                return;
            Object.Position = camera.WorldToScreen(target.Position) with { Z = 0 };
        }
        if (!docked || (mCanvas ??= Canvas.Of(Object)) is null)
            return;
        // Height counts from the bottom of the screen, so the share from the top is subtracted: .1
        // of 1080 gives 972. This runs after the panel has moved to its target, so the overlay
        // still ends at its docked place.
        Overlay.Position = new(docketScaleX * Screen.Width, Screen.Height - dockedScaleY * Screen.Height, 0);
        BattleManager.getSceneInstance()?.nodeCanvas.ShowCounters(false);
    }

    void Show(ActorEffect effect, ActorEffectHUD icon)
    {
        if (effect.id == HeroEffectID.none)
            effect.turns = 0;
        else if (App.getEffectsList().Item(effect.id) is { } definition)
            icon.Setup(definition.spriteRef, effect.turns, definition.GetID());
        else
            Log.Warning(
                $"<b>ActorHUD: UpdateEffects</b>\nEfecto no encontrado {effect.id} en el actorHUD {Object.Name}"
            );
    }
}

static class Gauges
{
    /// <summary>Closes a share of the gap to a value; called once a frame.</summary>
    public static void EaseTo(this Slider gauge, float value, float share)
    {
        // A share of .25 takes a gauge from 100 towards 60 by way of 90 and 82.5; the test stops
        // it once the two are nearly equal.
        if (!Maths.Approximately(gauge.Value, value))
            gauge.Value = float.Lerp(gauge.Value, value, share);
    }
}
