/*
 * Answers what the game asks about the machine from SDL and the .NET runtime, afresh at each call,
 * holding no state.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velkarin.Desktop;

sealed unsafe class DesktopDevice : IDevice
{
    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            // The language must be copied out before this, which frees the list together with its
            // strings.
            SDL_free((nint)locales);
            // A three-letter code such as "fil", or no locale, gives "en".
            return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
        }
    }

    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public int MemoryMegabytes => SDL_GetSystemRAM();

    // The server runs in this process.
    public bool IsOnline => true;

    /// <summary>
    /// Failure is only logged, so the caller never learns of it.
    /// </summary>
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void RequestResolution(int width, int height) { }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
