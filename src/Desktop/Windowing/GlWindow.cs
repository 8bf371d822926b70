/*
 * Opens a window with an OpenGL context and a Skia context on top, and repaints it whole for each
 * Present. TryOpen sets the attributes, creates the window and lets Connect build the two
 * contexts; if that fails, it disposes whatever exists and returns null with a reason.
 * Video.OpenWindow then falls back to the CPU window or reports the reason, depending on the
 * renderer asked for.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws through OpenGL. The back buffer is undefined after a swap, so any change repaints the whole window.</summary>
internal sealed unsafe class GlWindow : GameWindow
{
    private const uint kGlRenderer = 0x1F01;
    private const uint kGlRgba8 = 0x8058;
    /// <summary>
    /// Requested from SDL and reported to Skia; the two must agree.
    /// </summary>
    private const int kStencilBits = 8;

    // Drivers that emulate a graphics card are slower than drawing on the CPU ourselves.
    private static readonly string[] s_emulators = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic"];

    private SDL_GLContextState* m_gl;
    private GRContext? m_skia;

    private GlWindow(SDL_Window* handle) : base(handle)
    {
    }

    public static GlWindow? TryOpen(WindowSize size, bool needsHardware, out string problem)
    {
        // SDL reads these attributes when it creates the window and its context, so they are set
        // first.
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, kStencilBits);

        var handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var window = handle == null ? null : new GlWindow(handle);
        // Connect returns null on success, and the text then comes from SDL_GetError. So problem
        // means something only when the result is null; success is judged by m_skia.
        problem = window?.Connect(needsHardware) ?? SDL_GetError() ?? "";
        if (window?.m_skia != null)
            return window;
        window?.Dispose();
        return null;
    }

    /// <summary>
    /// Ignores the areas and passes draw the full window instead.
    /// </summary>
    public override void Present(IReadOnlyList<SKRectI> areas, Action<SKCanvas, SKRectI> draw)
    {
        var (width, height) = PixelSize;
        // Wraps framebuffer 0, the window's own, afresh each time, so a new window size takes
        // effect at once.
        using var target = new GRBackendRenderTarget(width, height, 0, kStencilBits, new GRGlFramebufferInfo(0, kGlRgba8));
        // OpenGL counts rows from the bottom; with the other origin the picture would be upside
        // down.
        using var surface = SKSurface.Create(m_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        draw(surface.Canvas, SKRectI.Create(width, height));
        // Skia queues its drawing, which has to reach OpenGL before the swap shows the buffer.
        surface.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        // Skia frees its objects through the OpenGL context, and that belongs to the window, so
        // the order is fixed. Both null checks serve a window whose Connect stopped halfway.
        m_skia?.Dispose();
        if (m_gl != null)
            SDL_GL_DestroyContext(m_gl);
        base.Dispose();
    }

    /// <summary>Under GLX every name resolves to something, and Skia would crash calling the EGL functions it finds.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Gives the reason when it fails.</summary>
    private string? Connect(bool needsHardware)
    {
        // Also makes the context current, which the calls below rely on.
        m_gl = SDL_GL_CreateContext(Handle);
        if (m_gl == null)
            return SDL_GetError();

        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        string name = Marshal.PtrToStringUTF8(getString(kGlRenderer)) ?? "";
        // Under auto, a name containing "llvmpipe" in any case is refused here, before Skia is set
        // up; under gl the same driver is accepted.
        if (needsHardware && s_emulators.Any(emulator => name.Contains(emulator, StringComparison.OrdinalIgnoreCase)))
            return $"{name} is not a hardware driver";

        using var functions = GRGlInterface.Create(FindFunction);
        m_skia = functions == null ? null : GRContext.CreateGl(functions);
        if (m_skia == null)
            return $"{name} lacks functions that are needed";

        // Makes each swap wait for the display's refresh, which avoids tearing.
        SDL_GL_SetSwapInterval(1);
        Device.GraphicsName = name;
        return null;
    }
}
