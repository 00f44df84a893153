/*
 * Holds the panels of the battle screen and switches them as the battle moves on. OnStart checks
 * the required references and then runs iPreload, which waits one frame and puts the panels into
 * their opening state. From then on callers show skill buttons, progress, counters or the
 * panoramic view through the methods here. The skill buttons and the progress bar take turns:
 * showing an actor's buttons hides the bar.
 */
namespace Velkarin.Game.Battle;

/// <summary>The root of a battle's interface, through which the rest of the battle finds its pieces.</summary>
public sealed class LevelCanvas : Component
{
    public StoryScript story = null!;
    public BattleButtonGroup battleButtons = null!;
    public SceneObject optionButtons = null!;
    public Tooltip? TooltipUnlock;
    public LevelProgressBar progressBar = null!;
    public SceneObject panoramic = null!;
    public VictoryWindow nodeVictory = null!;
    public ConfigWindow nodeConfig = null!;

    /// <summary>The parent of the actors' HUDs and the floating texts.</summary>
    public SceneObject runtimeHUD = null!;
    public Canvas canvas2D = null!;
    public BattleManager? battleManager;
    public HUDCoinCounter? goldCounter;
    public HUDCoinCounter? gemCounter;
    public HUDCoinCounter? energyCounter;
    public SceneObject? bossFight;
    public AutoPlayButton? autoPlayButton;

    /// <summary>Shows an actor's skill buttons; null hides them.</summary>
    public void ShowBattleUI(ActorInstance? instance)
    {
        // Called for null too, since it is the group's Setup that hides the buttons. The progress
        // bar is left alone in that case.
        battleButtons.Setup(instance);
        if (instance is null)
            return;
        progressBar.Object.SetActive(false);
        Util.TryPlayAnimation(battleButtons.Object, "BattleIn");
    }

    /// <summary>
    /// Progress is shown between fights, so the objects tagged "Debris" are cleared along with it.
    /// </summary>
    public void ShowProgress(bool mode, int nextSlot, int totalSlots)
    {
        progressBar.ShowProgress(mode, nextSlot, totalSlots);
        DestroyDebris();
    }

    public void ShowProgressIncludeLastOne(bool mode, int nextSlot, int totalSlots)
    {
        progressBar.ShowProgressIncludeLastOne(mode, nextSlot, totalSlots);
        DestroyDebris();
    }

    public void DestroyDebris() => SceneObject.FindAllTagged("Debris").ForEach(debris => debris.Destroy(0.25f));

    /// <summary>
    /// The counters are optional, and each is skipped on its own when it is missing.
    /// </summary>
    public void ShowCounters(bool mode)
    {
        goldCounter.OrNull()?.Object.SetActive(mode);
        gemCounter.OrNull()?.Object.SetActive(mode);
        energyCounter.OrNull()?.Object.SetActive(mode);
    }

    public void ShowCanvas2D(bool mode) => canvas2D.Enabled = mode;

    public void ShowPanoramic(bool mode)
    {
        if (panoramic.Get<Animator>() is not { } animator)
        {
            Log.Warning("<b>ShowPanoramicCanvas</b>\nNo se ha encontrado animador");
            return;
        }
        // The object must be active before its animator gets the flag. For false only the flag
        // changes and the object stays active, so the animator can still play its way out.
        if (mode)
            panoramic.SetActive(true);
        animator.SetFlag("switch", mode);
    }

    public void ShowConfigCanvas(bool state) => nodeConfig.Open();

    protected override void OnStart()
    {
        // A manager assigned beforehand is kept; otherwise the running battle is used, which may
        // be null.
        battleManager ??= BattleManager.getSceneInstance();
        if (progressBar is null || runtimeHUD is null || panoramic is null || nodeVictory is null || nodeConfig is null)
            Log.Error($"<b>Script LevelCanvas en '{Object.Name}'.</b>\nNo se han definido todos los Canvas del nivel.");
        else if (!App.HasRunnerError())
            Run(iPreload());
    }

    /// <summary>
    /// Sets the opening state one frame after the start. The panoramic object is left active, while
    /// the options, boss bar, tooltip, skill buttons, progress bar and HUD end up hidden.
    /// </summary>
    IEnumerator<Wait> iPreload()
    {
        if (battleManager is not null)
            App.ShowSplash(-1);
        yield return Wait.Frame;

        panoramic.SetActive(true);
        battleButtons.toolTip.Object.SetActive(true);
        nodeConfig.Object.SetActive(false);
        bossFight?.SetActive(false);
        // Canvases are picked by the exact object name "FX Canvas", so renaming one leaves it out.
        // They are drawn through the battle's camera, or the main camera when there is no battle.
        foreach (var canvas in Object.GetAllInChildren<Canvas>(true).Where(canvas => canvas.Object.Name == "FX Canvas"))
            (canvas.Space, canvas.Camera) = (CanvasSpace.Camera, battleManager?.nodeCamera.getCamera() ?? Camera.Main);

        battleButtons.toolTip.Object.SetActive(false);
        battleButtons.Object.SetActive(false);
        progressBar.Object.SetActive(false);
        runtimeHUD.SetActive(false);
        // The rest applies only during an active tutorial, which hides the options and help
        // objects. Both are found by name and skipped if absent.
        if (App.getTutorialManager().OrNull()?.isActive() != true)
            yield break;
        SceneObject.Find("Config")?.SetActive(false);
        SceneObject.Find("SustanceHelpInGame")?.SetActive(false);
    }
}
