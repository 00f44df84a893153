/*
 * Runs a reward chest from its creation to its removal. The static Open instantiates the model for
 * a type and leaves the rewards in a static field, which the new chest's iOpenChest3D reads. That
 * routine drops the chest, waits for a touch, opens the lid and shows the rewards in turn, then
 * hides the parent and destroys the chest. Without an instance3D it goes straight to the rewards.
 */
namespace Velkarin.Game.Campaign;

/// <summary>A chest that drops into view, opens at a touch and shows its rewards one at a time.</summary>
public sealed class Chest3DManager : Component
{
    const int MoveFrames = 10;
    const float RestingHeight = -104;
    static readonly Vector3 StartPosition = new(0, 100, -750);
    static readonly Vector3 SpinPerFrame = new(0, 3, 0);
    static readonly Quaternion Front = Maths.Euler(0, -323, 0);

    static List<RewardItem>? _rewards;

    public Chest3DInstance? instance3D;
    public SceneObject openParticle = null!;
    public FullScreenFlashEx openFlash = null!;
    public Template tooltipTemplate = null!;
    public List<AudioClip> soundRewardsList = [];
    public SceneObject? clickParticle;

    int soundsPlayed;

    static Chest3DManager() => World.OnReset(() => _rewards = null);

    public static void Open(SceneObject parent, List<RewardItem>? rewards, int level, string type)
    {
        var path = "Chests/C3D_" + type;
        // The type of an inbox chest comes from the backend, and must not lead out of the chests' folder.
        var isPlainName = path.AsSpan("Chests/".Length).IndexOfAny('/', '\\') < 0 && !path.Contains("..");
        // A rejected name never reaches Resources.Load. Either failure returns before _rewards or
        // the parent is touched.
        if (!isPlainName || Resources.Load<Template>(path) is not { } template)
        {
            Log.Warning($"Not Found Chest MODEL >> {path}, LEVEL:{level}, TYPE:{type}");
            return;
        }
        var chest = template.Instantiate(parent);
        chest.Name = "Runtime - Chest3D";
        chest.SetActive(true);
        // Without this component nothing would play the sequence or remove the copy afterwards.
        if (chest.Get<Chest3DManager>() is null)
        {
            chest.Destroy();
            return;
        }
        // Set before the parent is activated, as the chest takes its rewards from here and not
        // from a parameter.
        _rewards = rewards;
        parent.SetActive(true);
    }

    protected override void OnCreate()
    {
        instance3D?.Object.SetActive(true);
        instance3D?.Object.LocalPosition = StartPosition;
        clickParticle?.SetActive(false);
    }

    protected override void OnStart() => Run(iOpenChest3D());

    /// <summary>
    /// A quantity of zero hides only currency; other kinds still show at zero, and a negative
    /// quantity hides them all.
    /// </summary>
    static bool IsShown(RewardItem? item) =>
        item
            is { quantity: >= 0, key: not ("missionStars" or "xp" or "chest") }
                and not { key: "currency", quantity: 0 };

    IEnumerator<Wait> iOpenChest3D()
    {
        App.NotifyOverlay("open", nameof(OverlayType.chest3D));
        if (instance3D is null)
            Log.Info("Chest3D -> No hay instancia3D, así que se utiliza la apertura directa");
        else
        {
            yield return Run(iDropAndAwaitTouch(instance3D.Object));
            yield return Run(iOpenLid(instance3D));
        }
        // Works on a copy, because the routine spans many frames and the shared list could change
        // meanwhile; null shows no rewards.
        foreach (var item in _rewards?.ToArray() ?? [])
        {
            yield return Wait.Frame;
            if (IsShown(item))
                yield return Run(iShowReward(item));
        }
        Object.Parent?.SetActive(false);
        App.NotifyOverlay("close", nameof(OverlayType.chest3D));
        Object.Destroy();
    }

    static IEnumerator<Wait> iDropAndAwaitTouch(SceneObject model)
    {
        // Runs for at least MoveFrames frames, so a touch during the drop counts only if it is
        // still held afterwards. The chest keeps spinning until then.
        for (var frame = 0; frame < MoveFrames || !Input.PointerHeld(); frame++)
        {
            // Each frame covers a quarter of the remaining way: Y goes 100, 49, 10.75, and stops
            // near -92.5 after ten frames.
            if (frame < MoveFrames)
                model.LocalPosition = model.LocalPosition with
                {
                    Y = Maths.Lerp(model.LocalPosition.Y, RestingHeight, .25f),
                };
            model.Rotate(SpinPerFrame);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> iOpenLid(Chest3DInstance chest)
    {
        for (var frame = 0; frame < MoveFrames; frame++)
        {
            chest.Object.LocalRotation = Quaternion.Lerp(chest.Object.LocalRotation, Front, .5f);
            yield return Wait.Frame;
        }
        // Halving the remaining turn never quite reaches Front, so the last bit is set outright.
        chest.Object.LocalRotation = Front;
        chest.Open();
        yield return Wait.Seconds(openFlash.delayTimeFX);
        openParticle.SetActive(true);
        openFlash.Object.SetActive(true);
        yield return Wait.Seconds(openFlash.delayTime);
    }

    IEnumerator<Wait> iShowReward(RewardItem item)
    {
        var copy = tooltipTemplate.Instantiate();
        // Stays hidden until the reward is assigned and preloaded and one more frame has passed.
        copy.SetActive(false);
        yield return Wait.Seconds(.125f);
        if (copy.Get<TooltipReward>() is not { } tooltip)
        {
            copy.Destroy();
            yield break;
        }
        tooltip.Assign(item);
        tooltip.Preload();
        // Clips repeat in order: with three of them, the fourth reward plays the first again. The
        // count check also keeps the remainder from dividing by zero.
        if (soundRewardsList.Count > 0)
            App.PlayUI(soundRewardsList[soundsPlayed++ % soundRewardsList.Count]);
        yield return Wait.Frame;
        copy.SetActive(true);
        App.getTutorialManager().ShowTutorialInTooltipReward(item.key);
        // Holds back the next reward until no reward tooltip is found, looking four times a
        // second.
        do yield return Wait.Seconds(.25f);
        while (TooltipReward.Find() is not null);
    }
}
