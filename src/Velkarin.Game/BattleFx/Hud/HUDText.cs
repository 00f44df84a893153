namespace Velkarin.Game.BattleFx;

/// <summary>A combat text that floats from an actor's HUD, fades and destroys itself.</summary>
public sealed class HUDText : Component
{
    const float Linger = 0.5f;

    public enum MoveClass
    {
        Static,
        YUp,
        Shake,
        ZoomOut,
    }

    public MoveClass move;
    public float startFade = 1;
    public float totalDuration = 2;

    /// <summary>The rise in each frame.</summary>
    public float speed = 1.5f;
    public Label? textNode;
    public SceneObject? bonusRow;
    public Image? attackerSustanceIcon;
    public Image? targetSustanceIcon;
    public Image? sustanceArrow;

    public void Setup(SceneObject? parent, string text, Color color, MoveClass move, Vector3 offset)
    {
        bonusRow?.SetActive(false);
        if (parent?.Parent is not { } layer)
        {
            Log.Warning("HUDText - Invalid Parent. Delete");
            Object.Destroy(0.1f);
            return;
        }
        Object.SetParent(parent);
        Object.LocalPosition += offset;
        Object.SetParent(layer, keepWorld: true);
        if (textNode is null)
        {
            Log.Warning("<b>No se ha encontrado el texto</b>");
            return;
        }

        (this.move, textNode.Color, textNode.Text) = (move, color, text);
        if (move == MoveClass.ZoomOut)
            (startFade, totalDuration, Object.LocalScale) = (
                startFade * 0.35f,
                totalDuration * 0.5f,
                Object.LocalScale * 2
            );
        if (IsRunning)
            Run(updateMoveStatic(totalDuration, speed * Rng.Range(1, 1.1f)));
        else
        {
            Log.Warning("HUDText - Inactive. Delete");
            Object.Destroy(Linger);
        }
    }

    protected override void OnDisable() => Object.Destroy(Linger);

    IEnumerator<Wait> updateMoveStatic(float duration, float rise)
    {
        var isFading = false;
        for (var t = 0f; t < duration; )
        {
            t += Time.DeltaTime;
            if (!isFading && (isFading = t >= startFade))
                FadeOut(duration - startFade - 0.1f);
            if (move == MoveClass.YUp)
                Object.LocalPosition += Vector3.UnitY * rise;
            else if (move == MoveClass.ZoomOut)
                Object.LocalScale *= 0.97f;
            // The motion counts frames, and would run on through a pause.
            do yield return Wait.Frame;
            while (Time.DeltaTime == 0);
        }
        Object.Destroy(Linger);
    }

    void FadeOut(float seconds)
    {
        Graphic?[] shown = bonusRow is { IsActive: true }
            ? [textNode, attackerSustanceIcon, targetSustanceIcon, sustanceArrow]
            : [textNode];
        Array.ForEach(shown, graphic => graphic?.CrossFade(Color.White.WithAlpha(0), seconds));
    }
}
