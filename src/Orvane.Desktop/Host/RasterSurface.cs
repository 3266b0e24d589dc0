/*
 * Lends out a Skia canvas laid over an SDL surface's own pixels, which Begin makes anew when the
 * size changes and Present blits to the window's surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* picture;
    private SKSurface? surface;

    public SKCanvas? Begin(SKSizeI pixelSize)
    {
        if (picture is null || new SKSizeI(picture->w, picture->h) != pixelSize)
        {
            Dispose();
            picture = SDL_CreateSurface(pixelSize.Width, pixelSize.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On a little-endian machine XRGB8888 lies in memory as B, G, R, X, the byte order of
            // Bgra8888, so Skia's colours need no conversion here.
            var format = new SKImageInfo(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888);
            surface = picture is null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
