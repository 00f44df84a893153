namespace Velkarin.Content.Screens;

/// <summary>The patrol's airship, which waits at the last island reached. The map opens on it.</summary>
sealed class Patrol : Component
{
    static readonly Vector3 Mooring = new(-4.6f, 6f, -1.5f);

    public MapManager3D Map = null!;

    static Vector3 Berth =>
        Archipelago.Place(
            App.getSaveGame() is { } save
                ? Math.Max(0, save.getChapterGroupInfo(MKEY.getHistoryKey(save.getDifficulty())).Count - 1)
                : 0
        );

    // Before the runner starts, which may move on to the island that it was asked for.
    protected override void OnCreate()
    {
        Object.LocalPosition = Berth + Mooring - new Vector3(9, -1, 0);
        Map.mapContent.LocalPosition = new(Math.Clamp(-Berth.X, Map.mapScroll.minX, Map.mapScroll.maxX), 0, 0);
    }

    protected override void OnUpdate() =>
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, Berth + Mooring, Time.DeltaTime * 1.2f);
}
