/*
 * A click reaches the base handler only when the button is usable and firedLongPress is unset; a
 * set flag costs one usable click and is then cleared.
 */
namespace Velkarin.Game.UI;

/// <summary>The game's button.</summary>
public class ButtonEx : Button
{
    /// <summary>Swallows the next click.</summary>
    public bool firedLongPress;

    public override void OnClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        // A click on an unusable button has already returned, so the flag outlasts it.
        if (firedLongPress)
            firedLongPress = false;
        else
            base.OnClick(pointer);
    }

    public void ClearState() => ForgetPointer();

    protected override void OnStart() => firedLongPress = false;
}
