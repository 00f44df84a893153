/*
 * Switches listed effects on and off by index and hides them at the start; an index outside the
 * list or an empty slot is passed over.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Effects that start hidden and are shown by index.</summary>
public sealed class GFXAnimationManager : Component
{
    public List<GFXNode?> gfxList = [];

    public void ShowFX(int index) => gfxList.ElementAtOrDefault(index).OrNull()?.Object.SetActive(true);

    public void HideFX(int index) => gfxList.ElementAtOrDefault(index).OrNull()?.Object.SetActive(false);

    protected override void OnStart()
    {
        for (int i = 0; i < gfxList.Count; i++)
            HideFX(i);
    }
}
