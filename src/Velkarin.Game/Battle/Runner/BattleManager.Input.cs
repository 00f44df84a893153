/*
 * Turns the player's presses into orders for the actor whose turn it is. OnUpdate works while
 * TakesInput holds: the back key opens the options, and a press away from the buttons goes to
 * AttackWhatWasTapped, which joins the tapped actor with the selected skill. SetAutoPlay hands the
 * choice to the computer instead.
 */
namespace Velkarin.Game.Battle;

public sealed partial class BattleManager
{
    public const int AutoPlayLevel = 3;
    const float TapReach = 1000;

    bool TakesInput =>
        mStatus == LevelStatus.INBATTLE
        && nodeCanvas.nodeConfig is not { Object.IsActive: true }
        && nodeCanvas.TooltipUnlock is not { Object.IsActive: true }
        && Time.Scale >= 0.0001f;

    /// <summary>A press on a skill or an option is no order to attack whoever stands behind it.</summary>
    bool IsOverBattleButton =>
        HitTest.At(Input.PointerPosition)?.Object is { } pressed
        && (
            pressed.GetInParent<BattleButton>() is not null
            || pressed.GetInParent<Button>()?.Object.Parent == nodeCanvas.optionButtons
        );

    public void SetAutoPlay(bool value)
    {
        try
        {
            mAutoPlay = value && App.getSaveGame().getPlayerLevel() >= AutoPlayLevel;
            // Switching on in mid-turn hands the running turn over at once, unless the actor is
            // already attacking.
            if (
                mAutoPlay
                && turnManager?.getActiveInstance() is { } acting
                && !acting.IsDead()
                && acting.IsTurnActive()
                && !acting.mIsAttacking
            )
                turnManager.LetComputerAct();
        }
        catch (Exception failure)
        {
            Log.Error("Error setting AutoPlay:\n" + failure);
        }
    }

    protected override void OnUpdate()
    {
        if (!TakesInput)
            return;
        // Without hooks the question yields null, which differs from false, so the options open; a
        // hook has to answer false to keep them shut.
        if (!App.getTutorialManager().isActive() && Input.TakeBack() && mBattleEvents?.OnAskOpenConfig() != false)
            nodeCanvas.nodeConfig?.Open();
        if (Input.PointerDown() && !IsOverBattleButton)
            AttackWhatWasTapped();
    }

    void AttackWhatWasTapped()
    {
        if (
            Camera.Main is not { } camera
            || !Physics.Raycast(
                camera.ScreenRay(Input.PointerPosition),
                out var hit,
                TapReach,
                1 << BattleLayers.Pickable
            )
        )
            return;
        if (hit.Object.GetInParent<ActorInstance>() is not { actor: { } model } target)
            return;
        if (turnManager.getActiveInstance() is not { } acting || !acting.IsTurnActive() || acting.isMovingActive())
            return;
        if (nodeCanvas.battleButtons.GetSelected() is not { } button)
            return;
        // The tint comes after every check, so a tap that gives no order leaves the model's colour
        // alone.
        model.cTint = Color.Red;
        acting.onSelectEnemy(target, button.AttackID);
    }

    void PressSkill(BattleButton? button)
    {
        if (button is null)
            return;
        mBattleEvents?.OnShowBattleButtonsTips();
        var buttons = nodeCanvas.battleButtons;
        // The selection is set before onClick because GetSelected has to find the button, and set
        // once more afterwards with the flag raised.
        buttons.SetSelection(button.AttackID, false);
        buttons.GetSelected()?.onClick();
        buttons.SetSelection(button.AttackID, true);
    }
}
