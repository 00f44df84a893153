/*
 * Fills a tower floor with enemy tiles from the run's data and switches it between its lit and
 * unlit looks. Init only adds tiles, so TowerManager calls Reset first when the data has changed.
 * Lighting comes later and separately, once the list has scrolled to the floor.
 */
namespace Velkarin.Game.Campaign;

/// <summary>One floor of the tower with its enemies. Only the floor to be fought is lit.</summary>
public sealed class TowerFloor : Component
{
    const int FullHealth = 100;

    public Label title = null!;
    public SceneObject activeGO = null!;
    public SceneObject disableGO = null!;
    public SceneObject enemiesContent = null!;
    public Animator animator = null!;
    /// <summary>
    /// Null while the tower has no definition for this floor; TowerManager.Fight opens nothing
    /// without it.
    /// </summary>
    public ChapterMission? floorDef;

    public void Init(HeroSelectionItem template, Tower.Data tower, int index)
    {
        title.Text = $"{App.T(TextKeys.Floor)} {index + 1}";
        floorDef = tower.getFloorInfo(index);
        if (floorDef?.enemies is not { Length: > 0 } enemies)
            return;
        floorDef.SetKey($"tower-{index}");

        foreach (var (slot, enemy) in enemies.Index())
        {
            var tile = AddTile(template, enemy);
            // With tower.floor at 3, indices 0 to 2 show beaten enemies at 0, index 3 shows the
            // saved wounds, and higher ones show full health.
            if (index < tower.floor)
                tile.HP = 0;
            else if (index > tower.floor)
                (tile.HP, tile.Disabled) = (FullHealth, disableGO.ActiveSelf);
            else
            {
                // Rounded up, so an enemy left with 0.2 shows 1 and not 0; a slot with no saved
                // entry counts as unhurt.
                tile.HP = (int)MathF.Ceiling(Util.TryGetValue(tower.enemies, slot)?.hp ?? FullHealth);
                tile.Disabled = !App.getSaveGame().isTowerOpen();
            }
        }
    }

    public void Reset()
    {
        lightsOFF();
        // Inactive children stay. The list is a snapshot, so discarding tiles cannot disturb the
        // walk over the children.
        foreach (var tile in enemiesContent.Children.Where(child => child.ActiveSelf).ToList())
            RuntimePopups.Discard(tile);
    }

    public void lightsON(bool animated)
    {
        // With no floor to fight, the floor keeps the look it already has.
        if (!TowerManager.IsRunUnderWay)
            return;
        animator.Enabled = animated;
        if (!animated)
            ShowLook(lit: true);
        DisablePlates(false);
    }

    public void lightsOFF()
    {
        // A running animator would hold the lights on.
        animator.Enabled = false;
        ShowLook(lit: false);
        DisablePlates(true);
    }

    public void OnClickEnemy(HeroSelectionItem tile)
    {
        Log.Info($"ON CLICK ENEMY:{tile}");
        App.NotifyAction("clickEnemy", tile.Object);
    }

    HeroSelectionItem AddTile(HeroSelectionItem template, MissionEnemy enemy)
    {
        var tile = template.Object.Copy(enemiesContent).Get<HeroSelectionItem>()!;
        tile.Object.SetActive(true);
        tile.Init(enemy);
        tile.Get<ButtonProgress>()?.disabled = true;
        tile.Get<ButtonEx>()?.Clicked += Bind.To(OnClickEnemy, tile);
        return tile;
    }

    void ShowLook(bool lit)
    {
        disableGO.SetActive(!lit);
        activeGO.SetActive(lit);
    }

    void DisablePlates(bool disabled)
    {
        foreach (var child in enemiesContent.Children)
            child.Get<HeroSelectedItem>()?.Disabled = disabled;
    }
}
