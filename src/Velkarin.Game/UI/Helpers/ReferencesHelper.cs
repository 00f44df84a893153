/*
 * Showing and hiding both pass through SetActiveReferences, which visits the list in order; an
 * empty list does nothing.
 */
namespace Velkarin.Game.UI;

/// <summary>Shows and hides several objects as one.</summary>
public sealed class ReferencesHelper : Component
{
    public List<SceneObject> list = [];

    public void ShowReferences() => SetActiveReferences(true);

    public void HideReferences() => SetActiveReferences(false);

    public void SetActiveReferences(bool active) => list.ForEach(reference => reference.SetActive(active));
}
