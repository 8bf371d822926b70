namespace Solitaire.Desktop;

/// <summary>The connection to the display, and the choice of a kind of window.</summary>
internal sealed class Video : IDisposable
{
    private static readonly (string Variable, string Driver)[] s_linuxDisplays =
        [("WAYLAND_DISPLAY", "wayland"), ("DISPLAY", "x11")];

    public Video()
    {
        SDL_SetAppMetadata(GameWindow.kTitle, typeof(Video).Assembly.GetName().Version?.ToString(3), "solitaire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Milliseconds and pixels. Within SDL's own half second and 32 pixels a quick player already means the next card.
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, "300");
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, "6");

        // XInput2 reports a click from the device and again through the window manager, so a very short one counts twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux())
            OfferOnlyRealDisplays();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"Cannot open the display: {SDL_GetError()}");
    }

    public static GameWindow OpenWindow(WindowSize size, RendererChoice renderer)
    {
        if (renderer == RendererChoice.Cpu)
            return new CpuWindow(size);
        if (GlWindow.TryOpen(size, needsHardware: renderer == RendererChoice.Auto, out string problem) is { } window)
            return window;
        return renderer == RendererChoice.Auto
            ? new CpuWindow(size)
            : throw new LaunchException($"Cannot draw with OpenGL ({problem}). Try --renderer cpu.");
    }

    public void Dispose() => SDL_Quit();

    /// <summary>Left alone, SDL falls back to an off-screen driver, and the game would run where nobody can see it.</summary>
    private static void OfferOnlyRealDisplays()
    {
        var drivers = s_linuxDisplays
            .Where(display => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(display.Variable)))
            .Select(display => display.Driver)
            .ToList();
        if (drivers.Count > 0)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
        else if (string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new LaunchException("Cannot open the display: neither DISPLAY nor WAYLAND_DISPLAY is set.");
    }
}
