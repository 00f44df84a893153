/*
 * Creates the floors, fills them from the run's data and scrolls the list to the floor to be
 * fought. UpdateInfo calls ClimbTo only after Init returns true, because ClimbTo indexes the
 * floors that Init creates. ClimbTo starts SnapTo, which scrolls through MoveScrollRect and then
 * asks the target floor to light up.
 */
namespace Velkarin.Game.Campaign;

// The list of floors stands on its bottom edge, and each floor hangs from its top edge.
public partial class TowerManager
{
    const float ClimbStep = 0.0125f,
        ClimbGain = 1.15f;

    public bool Init(Tower.Data? tower)
    {
        if (tower is null)
        {
            Log.Warning("Not found tower\n");
            return false;
        }
        try
        {
            if (floors.Count == 0)
                CreateFloors();
            // Unchanged data is not filled in again, since a second TowerFloor.Init would add the
            // same tiles twice.
            if (!isInitialized || tower.isDirty)
                FillFloors(tower);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("Error with tower:\n" + failure);
            return false;
        }
    }

    void CreateFloors()
    {
        // Copies are made from the top number down, and inserting each at the front leaves
        // floors[0] as Floor#1.
        for (var number = Constants.TOWER_LEVELS; number > 0; number--)
        {
            var floor = floorTemplate.Object.Copy(floorTemplate.Object.Parent);
            floor.Name = $"Floor#{number}";
            floor.SetActive(true);
            floors.Insert(0, floor.Get<TowerFloor>()!);
        }
        // The offset is worked out from heights and positions, so the layout must be done first.
        floorsContent.LayOutNow();
        floorsContent.Offset = OffsetWithinList(floors[^1]);
    }

    void FillFloors(Tower.Data tower)
    {
        if (tower.isDirty)
        {
            tower.isDirty = false;
            floors.ForEach(floor => floor.Reset());
        }
        foreach (var (index, floor) in floors.Index())
            floor.Init(enemyTemplate, tower, index);
        isInitialized = true;
    }

    void ClimbTo(int index)
    {
        // A climb starts from the floor just below the target, not from the last one shown: going
        // from 2 to 5 lights floors[4] for half a second, then scrolls to floors[5].
        if (_currentFloor == -1 || _currentFloor == index)
            Run(SnapTo(floors[index], null, instantMove: false));
        else if (_currentFloor < index)
            Run(SnapTo(floors[index], floors[index - 1], instantMove: false));
        _currentFloor = index;
    }

    IEnumerator<Wait> SnapTo(TowerFloor floor, TowerFloor? oldFloor, bool instantMove)
    {
        yield return Wait.Frame;
        if (oldFloor is not null)
        {
            floorsContent.Offset = new(0, Math.Min(0, Centring(oldFloor)));
            oldFloor.lightsON(animated: false);
            yield return Wait.Seconds(0.5f);
            oldFloor.lightsOFF();
        }

        yield return Run(MoveScrollRect(floorsContent.Offset, OffsetWithinList(floor), instantMove));
        if (oldFloor is not null)
            yield return Wait.Seconds(0.2f);
        yield return Wait.Frame;
        if (IsRunUnderWay)
            App.PlayUI(newFloor);
        floor.lightsON(animated: true);
    }

    IEnumerator<Wait> MoveScrollRect(Vector2 origin, Vector2 newPosition, bool instantMove)
    {
        // The step grows by 15% each frame, so the scroll starts slowly and speeds up: t runs 0,
        // 0.0144, 0.0309 and so on. The assignment after the loop lands exactly on the target, and
        // is the only move when instantMove is set.
        for (var t = 0f; !instantMove && t + ClimbStep <= 1; t = Math.Min((t + ClimbStep) * ClimbGain, 1))
        {
            floorsContent.Offset = Maths.Lerp(origin, newPosition, t);
            yield return Wait.Frame;
        }
        floorsContent.Offset = newPosition;
    }

    float Centring(TowerFloor floor)
    {
        var height = Box.Of(floor.Object).Height;
        return height + (floorsViewport.Height - height) / 2 - floor.Object.LocalPosition.Y;
    }

    /// <summary>
    /// Keeps the list from scrolling past either end. With a viewport of 600 and a list of 2400 the
    /// offset stays between -1800 and 0; a floor 200 high at Y 900 centres at -500, while one at Y
    /// 2400 would need -2000 and gets -1800.
    /// </summary>
    Vector2 OffsetWithinList(TowerFloor floor) =>
        new(0, Math.Min(0, Math.Max(Centring(floor), floorsViewport.Height - floorsContent.Height)));
}
