/*
 * Paints an emblem from vector shapes and gives it to SDL as the window's icon, through a bitmap
 * and a surface that live only as long as the call.
 */
using SDL;
using static SDL.SDL3;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Desktop;

static unsafe class WindowIcon
{
    const int Side = 128;

    /// <summary>
    /// Later shapes cover earlier ones, so the order of the calls matters.
    /// </summary>
    static readonly Sprite Emblem = Sprite.Painted(
        "emblem",
        64,
        64,
        canvas =>
        {
            canvas.Fill(new(1, 1, 63, 63), 15, Sk(0x14102B));
            canvas.Fill(new(4, 4, 60, 60), 12, Sk(0x2F9BFF), Sk(0x2E3E92));
            canvas.Rays(32, 30, 28, 10, Sk(0xFFFFFF, .6));
            canvas.Shape("M6 11h20l6 19 6-19h20L39 57H25z", Sk(0x14102B));
            canvas.Shape("M11 14h13l8 26 8-26h13L37 54H27z", Sk(0xFFBE24));
            canvas.Shape("M11 14h13l8 26v14h-5z", Sk(0xFFE27A));
        }
    );

    public static void Set(SDL_Window* window)
    {
        using var bitmap = Bitmaps.Of(Emblem, Side, Side);
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it; its using ends after SDL_DestroySurface.
        var surface = SDL_CreateSurfaceFrom(
            Side,
            Side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
