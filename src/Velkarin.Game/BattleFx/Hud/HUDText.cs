namespace Velkarin.Game.BattleFx;

/// <summary>A combat text that floats from an actor's HUD, fades and destroys itself.</summary>
public sealed class HUDText : Component
{
    const float Linger = 0.5f;

    /// <summary>The room that a line and a letter of a text need, for a number and for a word.</summary>
    const float NumberLine = 50,
        NumberLetter = 24,
        CaptionLine = 28,
        CaptionLetter = 13;

    /// <summary>The texts on show. They share one layer, and each keeps clear of those below it.</summary>
    static readonly List<HUDText> shown = [];
    static long sortedFrame = -1,
        made;

    static HUDText() =>
        World.OnReset(() =>
        {
            shown.Clear();
            (sortedFrame, made) = (-1, 0);
        });

    Vector2 room;
    long number;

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
        (room, number) = (Room(text), made++);
        shown.Add(this);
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

    protected override void OnDisable()
    {
        shown.Remove(this);
        Object.Destroy(Linger);
    }

    protected override void OnLateUpdate() => KeepApart();

    /// <summary>
    /// Lifts every text that a lower one would cover, so that quick hits, their captions, a broken shield and the words
    /// of a neighbour stay readable as they rise, instead of running into one another.
    /// </summary>
    static void KeepApart()
    {
        if (sortedFrame == Time.FrameCount)
            return;
        sortedFrame = Time.FrameCount;
        shown.RemoveAll(static text => !text.IsAlive());
        // Lowest first; of two at one height the newer stays below.
        for (var i = 1; i < shown.Count; i++)
        for (var j = i; j > 0 && Below(shown[j], shown[j - 1]); j--)
            (shown[j], shown[j - 1]) = (shown[j - 1], shown[j]);
        for (var i = 1; i < shown.Count; i++)
        {
            var (upper, place) = (shown[i], shown[i].Object.LocalPosition);
            for (var j = 0; j < i; j++)
            {
                var (lower, under) = (shown[j], shown[j].Object.LocalPosition);
                if (MathF.Abs(under.X - place.X) < (lower.room.X + upper.room.X) / 2)
                    place.Y = MathF.Max(place.Y, under.Y + (lower.room.Y + upper.room.Y) / 2);
            }
            upper.Object.LocalPosition = place;
        }
    }

    static bool Below(HUDText text, HUDText other)
    {
        float y = text.Object.LocalPosition.Y,
            otherY = other.Object.LocalPosition.Y;
        return y < otherY || (y == otherY && text.number > other.number);
    }

    /// <summary>The room a text takes: a number is set larger than a word.</summary>
    static Vector2 Room(string text)
    {
        var (line, letter) = text.All(char.IsAsciiDigit) ? (NumberLine, NumberLetter) : (CaptionLine, CaptionLetter);
        var (lines, longest, length) = (1, 0, 0);
        foreach (var character in text)
            if (character == '\n')
                (lines, length) = (lines + 1, 0);
            else
                longest = Math.Max(longest, ++length);
        return new(longest * letter, lines * line);
    }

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
