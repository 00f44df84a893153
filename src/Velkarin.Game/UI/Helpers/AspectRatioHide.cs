namespace Velkarin.Game.UI;

/// <summary>Hides its object on a screen that is too square for it.</summary>
public sealed class AspectRatioHide : Component
{
    public bool HideOn43 = true;

    protected override void OnCreate()
    {
        if (!HideOn43 || Util.getAspectRatio() != 43)
            return;
        Log.Info($"{Object.Name} is hidden at the 4:3 aspect ratio.");
        Object.SetActive(false);
    }
}
