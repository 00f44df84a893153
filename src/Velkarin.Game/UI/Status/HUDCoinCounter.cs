namespace Velkarin.Game.UI;

/// <summary>Shows one currency of the saved game, and counts to a new amount with a pulse.</summary>
public sealed class HUDCoinCounter : Component
{
    public enum CounterType
    {
        Gold,
        Gem,
        Energy,
        Honor,
        Tower,
        Key,
        XTokens,
    }

    const float PulseScale = 1.4f,
        IconJitter = .05f;

    public CounterType counterType;

    /// <summary>The amount shown, or being counted to.</summary>
    public int value = 1234;

    /// <summary>The count's progress in each frame.</summary>
    public float deltaTime = .1f;

    public float zPosition = 75;
    public SceneObject? fxTemplate;
    public AudioClip? sndReceived;
    public SceneObject? DebugObject;
    public Vector3 worldPosition;
    public Vector3 p;

    readonly Dictionary<int, int> receivedUID = [];
    Label? tx;
    SceneObject? ico;
    Box? rc;

    public void SyncData()
    {
        if (App.getSaveGame() is not { } save)
            return;
        value = counterType switch
        {
            CounterType.Gold => save.getGold(),
            CounterType.Gem => save.getGems(),
            CounterType.Energy => save.getEnergy(),
            CounterType.Honor => save.getHonor(),
            CounterType.Tower => save.getTowerCoins(),
            CounterType.Key => save.getQuickKeys(),
            CounterType.XTokens => save.getSpecialTokens(),
            _ => value,
        };
        tx?.Text = Util.getLocalNumber(value);
    }

    /// <param name="spawnUID">Names the reward, so that it is celebrated once.</param>
    /// <param name="value">The change, negative for a loss.</param>
    public void onCoinReceived(int spawnUID, int value, bool showParticles)
    {
        if (value == 0)
            return;
        if (!showParticles)
        {
            SyncData();
            return;
        }

        App.PlaySound(sndReceived, 0, false);
        if (!receivedUID.TryAdd(spawnUID, value))
            return;
        fxTemplate?.Copy(Object).SetActive(true);
        CountBy(value);
    }

    public void onCoinConsumed(int value) => CountBy(-value);

    protected override void OnStart()
    {
        if (App.HasRunnerError())
        {
            Destroy();
            return;
        }
        fxTemplate?.SetActive(false);
        (rc, tx, ico) = (Object.Box, Object.GetInChildren<Label>(), Object.Child("icon"));
        Locate();
        SyncData();
    }

    protected override void OnLateUpdate() => Locate();

    void CountBy(int change)
    {
        if (IsRunning)
            Run(iSetValue(value + change));
        else
            SyncData();
    }

    IEnumerator<Wait> iSetValue(int end)
    {
        int start = value;
        value = end;
        for (float t = 0; t < 1; )
        {
            t = Math.Min(t + deltaTime, 1);
            if (tx is null)
                continue;
            // Single precision cannot tell the last digits of a large fortune.
            tx.Text = Util.getLocalNumber((int)Math.Ceiling(double.Lerp(start, end, t)));
            float scale = float.Lerp(PulseScale, 1, t);
            tx.Object.LocalScale = new(scale);
            ico?.LocalScale = new(1 + 2 * (scale - 1) + Rng.Range(-IconJitter, IconJitter));
            yield return Wait.Frame;
        }
        EndPulse();
        yield return Wait.Frame;
    }

    // A count ends with its object's deactivation, and would leave a number and a size from halfway.
    protected override void OnDisable()
    {
        tx?.Text = Util.getLocalNumber(value);
        EndPulse();
    }

    void EndPulse()
    {
        tx?.Object.LocalScale = Vector3.One;
        ico?.LocalScale = Vector3.One;
    }

    void Locate()
    {
        if (rc is null || Camera.Main is not { } camera)
            return;
        p = new(
            rc.Offset + rc.AnchorMin * new Vector2(camera.PixelWidth, camera.PixelHeight),
            Object.LocalPosition.Z + zPosition
        );
        worldPosition = camera.ScreenToWorld(p);
        DebugObject?.Position = worldPosition;
    }
}
