using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>The game's window. A subclass gets the pixels onto it.</summary>
internal abstract unsafe class GameWindow(SDL_Window* handle) : IDisposable
{
    public const string kTitle = "Solitaire";

    private const int kIconPixels = 128;

    public SDL_Window* Handle { get; } = handle;

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Pixels per unit of the coordinates that window events use.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Has <paramref name="draw"/> repaint at least the <paramref name="areas"/> and shows the result.</summary>
    public abstract void Present(IReadOnlyList<SKRectI> areas, Action<SKCanvas, SKRectI> draw);

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>A window that is still hidden; null when there can be none with these flags.</summary>
    protected static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags)
    {
        float scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(kTitle, (int)(size.Width * scale), (int)(size.Height * scale), flags);
        if (window != null)
            SDL_SetWindowMinimumSize(window, WindowSize.kMinSide, WindowSize.kMinSide);
        return window;
    }

    public void SetIcon(Sprite? sprite)
    {
        if (sprite == null)
            return;
        using var bitmap = new SKBitmap(kIconPixels, kIconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            sprite.DrawTo(canvas, SKRect.Create(kIconPixels, kIconPixels));
        }
        var icon = SDL_CreateSurfaceFrom(
            kIconPixels, kIconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
