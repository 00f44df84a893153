/*
 * Fills one player's result card after an arena battle and counts the rewards up on it. Setup has
 * to come before DoStart, because iCounter, which DoStart runs, reads the amounts Setup stored.
 * Gold is counted in a fixed number of frames and the other points one by one. Each of these
 * frames goes through Show, which also spaces out the sound by means of soundTimer.
 */
namespace Velkarin.Game.Arena;

/// <summary>One player's card after an arena battle, which counts up what it brought.</summary>
public sealed class OnlineWinTemplate : Component
{
    static readonly Color Gain = Color.Hex(0x08FF00),
        Loss = Color.Hex(0xFF3636);

    public string? onlinePlayerID;
    public string? Name;
    public int Level;
    public int GoldAdd;
    public int ScoreAdd;
    public int HonorAdd;
    public int ClanAdd;
    public int counterSteps = 100;
    public int Score;
    public Image Icon = null!;
    public Label LevelText = null!;
    public Label NameText = null!;
    public Label? ScoreText;
    public Label? HonorText;
    public Label? GoldText;
    public Label? ClanText;
    public Image? GoldIcon;
    public Image? ClanIcon;
    public SceneObject? ClanGO;
    public AudioClip? soundProgress;

    float soundTimer;

    public void Setup(
        Color nameColor,
        int level,
        string? name,
        int gold,
        int score,
        int honor,
        int clan,
        string? onlinePlayerID
    )
    {
        (GoldAdd, ScoreAdd, HonorAdd, ClanAdd) = (gold, score, honor, clan);
        (this.onlinePlayerID, Name, Level) = (onlinePlayerID, name, level);
        NameText?.Get<TextGradient>()?.Second = nameColor;
        ClanGO?.SetActive(clan > 0);
        App.getAvatarCache().QueryAvatarInfo(onlinePlayerID);
    }

    public void DoStart()
    {
        Object.SetActive(true);
        Run(iCounter());
    }

    protected override void OnStart()
    {
        if (Icon is null || LevelText is null || NameText is null)
            Log.Warning("<b>OnlineWinTemplate</b>\nNo se ha establecido todas las referencias.");
    }

    IEnumerator<Wait> iCounter()
    {
        LevelText?.Text = $"{Level}";
        NameText?.Text = Name ?? "";
        (Label? Text, int Amount)[] points =
        [
            (ScoreText, ScoreAdd),
            (HonorText, HonorAdd),
            (ClanAdd > 0 ? ClanText : null, Math.Max(0, ClanAdd)),
        ];
        // Gold joins the other lines for resetting and colouring only; it stays out of points
        // because it has its own loop below.
        var all = points.Prepend((Text: GoldText, Amount: GoldAdd));
        foreach (var (text, _) in all)
            text?.Text = "  0";
        yield return Wait.Seconds(.5f);
        // Lies above the limit in Show, so the first counted frame already plays the sound.
        soundTimer = 1;
        foreach (var (text, amount) in all.Where(line => line.Amount != 0))
            text?.Color = amount > 0 ? Gain : Loss;
        for (var step = 1; step <= counterSteps + 1; step++)
        {
            // Integer division drops the remainder, which the extra last step makes good. With 250
            // gold and 100 steps the label rises by 2 to 200, and step 101 shows 250.
            var gold = step > counterSteps ? GoldAdd : GoldAdd / counterSteps * step;
            yield return Show(GoldText, (gold > 0 ? "+" : "") + Util.getLocalNumber(gold));
        }
        // Takes one frame per point and keeps the sign: -3 runs through -1, -2 and -3. An amount
        // of 0 skips the loop and keeps the "  0" written at the start.
        foreach (var (text, amount) in points)
            for (var step = 1; step <= Math.Abs(amount); step++)
                yield return Show(text, $"{step * Math.Sign(amount):+#;-#;0}");
    }

    Wait Show(Label? label, string amount)
    {
        // Time adds up across calls, and the sound plays once more than .1 seconds have passed. A
        // missing label still takes its frame and its sound.
        if ((soundTimer += Time.DeltaTime) > .1f)
        {
            App.PlaySound(soundProgress);
            soundTimer = 0;
        }
        label?.Text = "  " + amount;
        return Wait.Frame;
    }
}
