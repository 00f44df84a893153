namespace Velkarin.Game.Campaign;

/// <summary>The choice of special islands: the open crystal farms, the gold farm and a place for what is to come.</summary>
public sealed class SpecialMissionsManager : PopupBase
{
    static readonly string[] TileKeys =
    [
        .. SpecialMissionTILE.CrystalKeys,
        SpecialMissionTILE.GoldKey,
        SpecialMissionTILE.ComingSoonKey,
    ];

    public SceneObject tileTemplate = null!;

    /// <param name="parameters">A mission key, whose island is then opened at once.</param>
    public override bool Show(string? parameters)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        foreach (
            var old in tileTemplate
                .Parent!.Children.Where(child => child.Name.Begins(ControlNames.SpecialMission("")))
                .ToList()
        )
            RuntimePopups.Discard(old);
        ReportOpen();
        OnFocus();
        Object.SetActive(true);
        iCreateTiles(parameters);
        return true;
    }

    public override void Close()
    {
        if (MissionListModal.FindAndClose())
            return;
        ReportClose();
        Object.SetActive(false);
    }

    public SpecialMissionTILE InstantiateTile(string key)
    {
        var tile = tileTemplate.Copy(tileTemplate.Parent).Get<SpecialMissionTILE>()!;
        tile.keyCodeTimer = key;
        tile.Object.Name = ControlNames.SpecialMission(key);
        tile.SyncUI();
        return tile;
    }

    protected override void OnStart() => tileTemplate.SetActive(false);

    void iCreateTiles(string? missionKey)
    {
        var tiles = Array.ConvertAll(TileKeys, InstantiateTile);

        // The island of a replayed mission may have closed meanwhile.
        if (Array.Find(tiles, tile => missionKey.Begins(tile.keyCodeTimer)) is { Object.ActiveSelf: true } asked)
            asked.OnClick();
    }
}
