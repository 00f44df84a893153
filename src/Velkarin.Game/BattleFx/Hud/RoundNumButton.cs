namespace Velkarin.Game.BattleFx;

/// <summary>The wave counter that stays on the screen.</summary>
public sealed class RoundNumButton : Component
{
    const float BannerSeconds = 2.5f;

    public Label? round;

    // It runs on the backend client, because the interface may be hidden between waves.
    public void UpdateData(int newRound, int maxRounds) =>
        App.getNetworkManager().Run(iUpdateData(newRound, maxRounds));

    protected override void OnStart() => round?.Text = "0/0";

    IEnumerator<Wait> iUpdateData(int newRound, int maxRounds)
    {
        if (round is null)
            yield break;
        if (newRound > 1)
            yield return Wait.Seconds(BannerSeconds);
        App.Verbose($"UPDATE ROUND DATA:{newRound}/{maxRounds}");
        round.OrNull()?.Text = $"{newRound}/{maxRounds}";
    }
}
