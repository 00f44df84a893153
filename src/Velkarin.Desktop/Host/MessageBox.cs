using SDL;
using static SDL.SDL3;

namespace Velkarin.Desktop;

/// <summary>A window of the system's own, for words that must reach a player who has no terminal to read.</summary>
public interface IMessageBox
{
    /// <summary>Waits until the player has read it. False when it could not be shown.</summary>
    bool Show(string title, string message);
}

/// <summary>The system's error box, through the window library. It needs neither a window of the game's nor its start.</summary>
public sealed unsafe class SystemMessageBox : IMessageBox
{
    public bool Show(string title, string message)
    {
        try
        {
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // The failure being told may be this very library's absence; the terminal line has said it.
            return false;
        }
    }

    /// <summary>The player's language, as the game would choose it; English when the window library is missing.</summary>
    public static string Language()
    {
        try
        {
            return new DesktopDevice().Language;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return "en";
        }
    }
}
