/*
 * Stores a turn goal between 0 and 100 and eases the slider halfway to it each frame, starting
 * from a goal of 0.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The gauge of the arena's seals.</summary>
public sealed class DefenseHUD : Component
{
    public Slider TurnSlider = null!;
    public SceneObject Overlay = null!;
    public float nextTurn = 100;

    public void SetTurn(float value) => nextTurn = Math.Clamp(value, 0, 100);

    public void ShowOverlay(bool mode) => Overlay.SetActive(mode);

    protected override void OnCreate() => nextTurn = 0;

    protected override void OnLateUpdate() => TurnSlider.EaseTo(nextTurn, 0.5f);
}
