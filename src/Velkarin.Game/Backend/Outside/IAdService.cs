namespace Velkarin.Game.Backend;

public interface IAdService
{
    bool IsReady { get; }

    void Initialize(string gameId, bool testMode);
    void Show(string placement, Action<AdResult> done);

    /// <summary>False when the platform has no such identifier. The answer is id, tracking allowed, error.</summary>
    bool RequestAdvertisingId(Action<string, bool, string> done);
}

public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}

sealed class NoAds : IAdService
{
    public bool IsReady => false;

    public void Initialize(string gameId, bool testMode) { }

    public void Show(string placement, Action<AdResult> done) => done(AdResult.Failed);

    public bool RequestAdvertisingId(Action<string, bool, string> done) => false;
}
