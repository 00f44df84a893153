/*
 * Copies its layer and order to the mesh renderer at the start and on each enabling, so values
 * changed in between need a new enabling to show.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Sorts its object's mesh among the interface.</summary>
public sealed class MeshSortingLayer : Component
{
    public string sortingLayer = GFXNode.OverInterface;
    public int sortingOrder = 100;

    protected override void OnEnable() => Apply();

    protected override void OnStart() => Apply();

    void Apply()
    {
        if (Get<MeshRenderer>() is { } mesh)
            (mesh.SortingLayer, mesh.SortingOrder) = (sortingLayer, sortingOrder);
    }
}
