using System.Diagnostics;
using Engine.Rendering;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Runs frames, draws those that differ from the one before, and sleeps in between.</summary>
internal sealed unsafe class MainLoop(GameProcess game, GameWindow window, QuitSignals signals)
{
    // While the picture stands still the game only has timers to serve, and any event ends the wait at once. A frame that
    // drew asks for the next at the full rate, since what moved is likely to go on moving; a lone change, as when the
    // clock ticks, does not keep the full rate for longer.
    private const double kIdleAfterSeconds = 0.3;
    private const double kIdleFrameSeconds = 1.0 / 20;
    private const double kMinimisedStepSeconds = 0.25;

    private readonly Stopwatch m_watch = Stopwatch.StartNew();
    private readonly Renderer m_renderer = new();
    private readonly WindowInput m_input = new(window);
    private double m_lastFrame;
    private double m_lastActivity;
    private bool m_hasDrawn;
    private double m_due;
    private bool m_needsFullRedraw = true;

    /// <summary>Told what a frame that drew something cost, from its update to its last pixel.</summary>
    public event Action<TimeSpan>? FrameDrawn;

    private double Now => m_watch.Elapsed.TotalSeconds;

    private double FrameSeconds =>
        App.IsInBackground ? kMinimisedStepSeconds
        : !m_hasDrawn && Now - m_lastActivity > kIdleAfterSeconds ? kIdleFrameSeconds
        : 1.0 / App.TargetFrameRate;

    /// <summary>Shows the window at once, in the colour that the game's first scene begins with.</summary>
    public void ShowFirstFrame()
    {
        var (size, felt) = (window.PixelSize, Palette.FeltDark);
        window.Show();
        var color = new SKColorF(felt.R, felt.G, felt.B);
        window.Present([SKRectI.Create(size.Width, size.Height)], (canvas, _) => canvas.Clear(color));
        FrameDrawn?.Invoke(m_watch.Elapsed);
    }

    public void Run()
    {
        while (!App.IsQuitRequested && !signals.IsRaised)
        {
            var (width, height) = window.PixelSize;
            Screen.Resize(width, height);

            double now = Now;
            game.Step((float)(now - m_lastFrame));
            m_lastFrame = now;
            if (!App.IsInBackground)
            {
                Draw();
                m_input.FollowGame();
                FollowKeepAwake();
            }
            HandleEventsUntilDue();
        }
    }

    private static void FollowKeepAwake()
    {
        if (Device.KeepAwake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();
    }

    private void Draw()
    {
        var damage = m_renderer.Prepare();
        if (m_needsFullRedraw)
            damage = SKRectI.Create(Screen.Width, Screen.Height);
        bool isWhole = m_needsFullRedraw;
        m_needsFullRedraw = false;
        m_hasDrawn = !damage.IsEmpty;
        if (!m_hasDrawn)
            return;
        var areas = isWhole ? [damage] : m_renderer.ChangedAreas;
        window.Present(areas, (canvas, area) => m_renderer.Draw(canvas, area));
        FrameDrawn?.Invoke(TimeSpan.FromSeconds(Now - m_lastFrame));
    }

    private void HandleEventsUntilDue()
    {
        SDL_Event next;
        while (SDL_WaitEventTimeout(&next, (int)Math.Ceiling(Math.Max(0, m_due + FrameSeconds - Now) * 1000)))
            Handle(next);

        // Counting from when the frame was due keeps the rate even; after a stall the count starts afresh.
        m_due = Math.Max(m_due + FrameSeconds, Now - FrameSeconds / 2);
    }

    private void Handle(in SDL_Event next)
    {
        m_lastActivity = Now;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when App.IsInBackground:
                App.Resume();
                m_lastFrame = Now;
                m_needsFullRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                m_needsFullRedraw = true;
                break;
            default:
                m_input.Handle(next);
                break;
        }
    }
}
