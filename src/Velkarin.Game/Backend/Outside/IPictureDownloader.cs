namespace Velkarin.Game.Backend;

public interface IPictureDownloader
{
    /// <summary>May finish on any thread; the game polls the task.</summary>
    Task<byte[]> Download(string address);
}

sealed class NoPictures : IPictureDownloader
{
    public Task<byte[]> Download(string address) => Task.FromException<byte[]>(new IOException("unavailable"));
}
