/*
 * Offers the ways to create a hero as tiles, each showing what the player owns and starting its
 * creation when clicked. The manager calls UpdateInfo on its tiles after a change, and they read
 * the save and the config afresh rather than keep amounts. Cube tiles go straight to the manager's
 * CreateHero, which checks payment and slots. Token tiles hide the tile list through MakeRoom and
 * open a window, and the manager shows the list again when that window closes.
 */
using static Velkarin.Game.Creation.CreationManager;

namespace Velkarin.Game.Creation;

/// <summary>One way to create a hero, as the creation screen offers it.</summary>
public abstract class CreationTile : Component
{
    public CreationManager manager = null!;

    protected static SaveGame Save => App.getSaveGame();
    protected static GameConfig.Data Config => App.getGameConfig().getData();

    public abstract void OnClick();

    public abstract void UpdateInfo();

    /// <summary>Clears the screen for a dialog.</summary>
    protected void MakeRoom()
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        manager.tilesScroll.SetActive(false);
    }
}

public sealed class TileFREECUBE : CreationTile
{
    const int ClockDigits = 8;

    public SceneObject claimButton = null!;
    public SceneObject timerGroup = null!;
    public Label timerValue = null!;
    public string tmpStr = "";

    /// <summary>
    /// FreeCubeOf in the manager maps this same text to the basic cube, so the two must change
    /// together.
    /// </summary>
    public const string RewardedAd = "freeCube";

    public override void OnClick() => manager.PlayRewardedAd(RewardedAd);

    public override void UpdateInfo()
    {
        UpdateNow();
        // Stopping before starting keeps it to one countdown, however often the tile is refreshed.
        // A tile that isn't running gets its text but no countdown.
        StopAndHide();
        if (IsRunning)
            Run(iUpdateTimer());
    }

    public void UpdateNow()
    {
        // SecondsTo also writes the remaining time into tmpStr, which the label below is cut from.
        var isWaiting = App.getTime().SecondsTo(Save.getTimer("freeCube"), ref tmpStr) > 0;
        // Shows the last eight characters: a text of ten starts at index 2, and Math.Max keeps a
        // shorter one whole instead of giving a negative start.
        if (isWaiting)
            timerValue.Text = tmpStr[Math.Max(0, tmpStr.Length - ClockDigits)..];
        timerGroup.SetActive(isWaiting);
        claimButton.SetActive(!isWaiting);
    }

    /// <summary>
    /// Ends the countdown and leaves the timer and button as they are; the next UpdateInfo starts
    /// it again.
    /// </summary>
    public void StopAndHide() => Stop(nameof(iUpdateTimer));

    // The countdown ends whenever a dialog hides the tiles, and must go on when they return.
    protected override void OnEnable()
    {
        if (App.getSaveGame() is not null)
            UpdateInfo();
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        while (true)
        {
            // Real seconds keep the clock right even when game time is slowed or paused.
            yield return Wait.RealSeconds(1);
            UpdateNow();
        }
    }
}

/// <summary>Opens one or ten cubes of a kind.</summary>
public abstract class CubeTile(string kind) : CreationTile
{
    public Label cubeAmount = null!;
    public SceneObject creationIcon10 = null!;
    public Label creationIcon10_gemCost = null!;

    protected int Cubes => Save.getCubes(kind);
    protected abstract int BatchGems { get; }

    // The buttons raise the creation's event before these run.
    public override void OnClick() => manager.CreateHero(new(kind, multiple: false, free: false), checkTutorial: false);

    public void OnClick10() => manager.CreateHero(new(kind, multiple: true, free: false), checkTutorial: false);

    /// <summary>What the button of one cube, or of ten, raises.</summary>
    public Events? Tap(bool multiple) => CreationEvent(kind, multiple);

    public override void UpdateInfo()
    {
        cubeAmount.Text = $"{Cubes}";
        // The gem price for a batch shows while the cubes fall short of it: one fewer than Batch
        // shows it, exactly Batch hides it.
        creationIcon10.SetActive(Cubes < Batch);
        creationIcon10_gemCost.Text = $"{BatchGems}";
    }
}

public sealed class TileCUBE() : CubeTile(BasicCube)
{
    protected override int BatchGems => Config.gameData.multipleBasicGemsCreation;
}

public sealed class TileSUPERCUBE() : CubeTile(PremiumCube)
{
    public SceneObject creationIcon1 = null!;
    public Label creationIcon1_gemCost = null!;

    protected override int BatchGems => Config.gameData.multipleGemsCreation;

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        // A single creation shows its gem price just when no cube is left, since one cube is
        // enough to pay for it.
        creationIcon1.SetActive(Cubes == 0);
        creationIcon1_gemCost.Text = $"{Config.gameData.singleGemsCreation}";
    }
}

public class TileFRAGMENTS : CreationTile
{
    public Label tokenAmount = null!;

    public override void OnClick()
    {
        // The tiles must be hidden here because the manager's CloseTokensDialog is what brings
        // them back.
        MakeRoom();
        manager.tokensDialog.Open();
    }

    /// <summary>
    /// Special tokens are left out because they have their own tile and window.
    /// </summary>
    public override void UpdateInfo() => tokenAmount.Text = $"{Save.CountTokensAvailable(excludeSpecials: true)}";
}

/// <summary>A second tile for hero tokens. The one for special tokens is <see cref="TileSPECIAL_FRAGMENTS"/>.</summary>
public sealed class TileSP_FRAGMENTS : TileFRAGMENTS;

public sealed class TileSPECIAL_FRAGMENTS : CreationTile
{
    public Label tokenAmount = null!;

    public override void OnClick()
    {
        MakeRoom();
        SpecialTokensManager.Open();
    }

    /// <summary>
    /// Reads as owned / cost, with the cost smaller and in another colour through rich text tags.
    /// </summary>
    public override void UpdateInfo() =>
        tokenAmount.Text =
            $"{Save.getSpecialTokens()} <size=20><color=#aaaacc>/ {Config.creationTokens.getSpecialCost()}</color></size>";
}
