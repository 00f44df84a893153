namespace Velkarin.Game.UI;

/// <summary>Starts a second looping animation on a figure that stands in the world. Figures on a canvas are left alone.</summary>
public sealed class SkeletonLoopPlayer : Component
{
    public const int loopTrack = 2;

    public string LoopAnimation = "";

    protected override void OnStart()
    {
        if (Object.GetInParent<IRendererHost>() is null)
            Object.Get<Figure>()?.SetAnimation(loopTrack, LoopAnimation, loop: true);
    }
}
