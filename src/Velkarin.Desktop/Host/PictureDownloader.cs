using Velkarin.Game.Backend;

namespace Velkarin.Desktop;

sealed class PictureDownloader : IPictureDownloader
{
    static readonly Lazy<HttpClient> Web = new(() =>
        new() { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = 1 << 20 }
    );

    // Without a configured picture host the address is relative, and the task fails before anything is sent.
    public async Task<byte[]> Download(string address) => await Web.Value.GetByteArrayAsync(address);
}
