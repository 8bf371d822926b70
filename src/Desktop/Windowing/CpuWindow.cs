/*
 * Wraps the memory of SDL's window surface in a Skia surface, so that drawing needs no copy of its
 * own, then tells SDL which rectangles to show. Open creates the window and proves that it has a
 * surface in a usable format before the base class takes the handle. Present looks the surface up
 * again for each frame.
 */
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws on the CPU straight into the window's surface, and sends the display only what changed.</summary>
internal sealed unsafe class CpuWindow(WindowSize size) : GameWindow(Open(size))
{
    public override void Present(IReadOnlyList<SKRectI> areas, Action<SKCanvas, SKRectI> draw)
    {
        // Resizing the window invalidates the earlier surface, so the pointer must not be kept
        // between calls.
        var target = SDL_GetWindowSurface(Handle);
        if (target == null || ColorTypeOf(target) is not { } colorType)
            return;

        var window = SKRectI.Create(target->w, target->h);
        var info = new SKImageInfo(target->w, target->h, colorType, SKAlphaType.Premul);
        // Room for the worst case; count tracks how many areas are really visible.
        var changed = stackalloc SDL_Rect[areas.Count];
        int count = 0;
        using (var surface = SKSurface.Create(info, target->pixels, target->pitch))
        {
            foreach (var area in areas)
            {
                // Clipping keeps both drawing and update inside the surface: in an 800 by 600
                // window, an area from (700, 500) to (900, 700) shrinks to 100 by 100.
                var pixels = SKRectI.Intersect(area, window);
                if (pixels.IsEmpty)
                    continue;
                draw(surface.Canvas, pixels);
                changed[count++] = new SDL_Rect { x = pixels.Left, y = pixels.Top, w = pixels.Width, h = pixels.Height };
            }
        }
        if (count > 0)
            SDL_UpdateWindowSurfaceRects(Handle, changed, count);
    }

    private static SDL_Window* Open(WindowSize size)
    {
        // Wayland has no plain frame buffer: there SDL must show the surface through a texture.
        if (SDL_GetCurrentVideoDriver() != "wayland")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = Create(size, 0);
        // A missing window and a missing surface end in the same exception.
        var surface = window == null ? null : SDL_GetWindowSurface(window);
        if (surface == null)
            throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        // Checked at launch because Present silently draws nothing in an unknown format.
        if (ColorTypeOf(surface) == null)
            throw new LaunchException($"Cannot draw on a display with the pixel format {surface->format}.");
        return window;
    }

    /// <summary>
    /// SDL names these 32-bit formats from the highest bits down, Skia by byte order in memory, so
    /// on a little-endian machine ARGB is Bgra.
    /// </summary>
    private static SKColorType? ColorTypeOf(SDL_Surface* surface) => surface->format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => null,
    };
}
