/*
 * Builds one tile per emblem from a template and tracks which is chosen. For a new alliance a
 * click marks the tile at once. On the profile the click only sends an update request, and the
 * tile waits in emblemSelectedTemp until SyncUI marks it. Close reports the current choice to the
 * alliance manager.
 */
namespace Velkarin.Game.Social;

/// <summary>The emblem picker of the creation form and of the profile.</summary>
public sealed class AllianceEmblemManager : Component
{
    public AllianceManager allianceManager = null!;
    public SceneObject emblemsContent = null!;
    public EmblemScript emblemTemplate = null!;

    int _emblemID;
    bool _fromCreation;
    bool emblemsInitialized;
    EmblemScript? emblemSelected;

    /// <summary>The tile that was asked for on the profile; it is marked when the backend agrees.</summary>
    EmblemScript? emblemSelectedTemp;

    public void OpenDialog(int emblemID, bool fromCreation)
    {
        (_emblemID, _fromCreation) = (emblemID, fromCreation);
        Object.SetActive(true);
        // Needs _emblemID set first, since it compares each new tile with it.
        FillEmblems();
    }

    public void FillEmblems()
    {
        // The flag in the loop condition lets tiles be built on the first call only; later calls
        // skip the loop and mark the tile already known.
        for (int number = 1; !emblemsInitialized && number <= Constants.EMBLEMS_LAST_INDEX; number++)
        {
            var tile = emblemTemplate.AddCopy(emblemsContent);
            tile.Init(number);
            // The variable is declared inside the loop, so each handler keeps its own tile.
            tile.button.Clicked += () => SetEmblem(tile);
            if (number == _emblemID)
                emblemSelected = tile;
        }
        emblemSelected?.Selected = true;
        emblemTemplate.Object.SetActive(false);
        emblemsInitialized = true;
    }

    public void SetEmblem(EmblemScript tile)
    {
        // Clicking the chosen tile again does nothing. With no tile chosen the left side is null,
        // so the click goes on.
        if (emblemSelected?.emblemID == tile.emblemID)
            return;
        App.PlayUI(AudioCommon.ui_general_click);
        if (_fromCreation)
        {
            Mark(tile);
            return;
        }
        // Remembered before the request, so that SyncUI has a tile to mark.
        emblemSelectedTemp = tile;
        ClanManager.RequestUpdate(emblemID: tile.emblemID);
    }

    public void SyncUI() => Mark(emblemSelectedTemp);

    public void Close(bool playUI)
    {
        if (playUI)
            App.PlayUI(AudioCommon.ui_close_click);
        allianceManager.ClosingEmblems(_emblemID);
        Object.SetActive(false);
    }

    /// <summary>
    /// Unmarks the old tile before marking the new, so the two do not show as chosen together. The
    /// tile and its number change as a pair; null leaves both as they were.
    /// </summary>
    void Mark(EmblemScript? tile)
    {
        emblemSelected?.Selected = false;
        if (tile is null)
            return;
        (emblemSelected, _emblemID) = (tile, tile.emblemID);
        tile.Selected = true;
    }
}

public sealed class EmblemScript : Component
{
    public Image icon = null!;
    public Animator? animator;
    public SceneObject selectedObject = null!;
    public Button button = null!;
    public int emblemID;

    bool selected;

    public bool Selected
    {
        get => selected;
        // Stores the flag and shows or hides the marker in one step, so the two agree.
        set => selectedObject.SetActive(selected = value);
    }

    public void Init(int emblemID)
    {
        this.emblemID = emblemID;
        icon.Sprite = Util.getEmblemSprite(emblemID, hd: false);
    }
}
