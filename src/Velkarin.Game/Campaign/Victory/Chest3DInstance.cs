/*
 * Fires the animator trigger and plays the clip for opening or closing; Chest3DManager calls Open
 * once the model has turned to its front.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The animated model of a reward chest.</summary>
public sealed class Chest3DInstance : Component
{
    public Animator _animator = null!;
    public AudioClip? openClip;
    public AudioClip? closeClip;

    public void Open()
    {
        Log.Info("Open Box");
        _animator.SetTrigger("Open");
        App.PlayUI(openClip);
    }

    public void Close()
    {
        _animator.SetTrigger("Close");
        App.PlayUI(closeClip);
    }
}
