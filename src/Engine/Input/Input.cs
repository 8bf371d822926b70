namespace Engine;

/// <summary>
/// One pointer and the keyboard. The driver reports what happens, in window pixels from the top left; the next frame acts on it.
/// </summary>
public static class Input
{
    private static readonly Queue<Action> s_pending = new();
    private static PointerRouter s_router = new();
    private static bool s_isFrameSpent;

    static Input() => App.Stopped += () =>
    {
        s_pending.Clear();
        s_router = new PointerRouter();
    };

    public static bool IsPointerDown => s_router.IsDown;

    /// <summary>A press began in this frame.</summary>
    public static bool WasPointerPressed { get; private set; }

    /// <summary>The back key was released in this frame.</summary>
    public static bool WasBackReleased { get; private set; }

    /// <summary>The pointer is on a button that would take a click; for the mouse cursor.</summary>
    public static bool IsOverButton => Hovered?.Get<Button>() is { Interactable: true, IsActive: true, Reacts: true };

    /// <summary>A field is waiting for typed text.</summary>
    public static bool WantsText => InputField.Focused != null;

    internal static GameObject? Hovered => s_router.Hovered;

    public static void PointerMove(Vector2 window) => s_pending.Enqueue(() => s_router.Move(ToScreen(window)));

    /// <param name="isSecondClick">The press is the second of a double click.</param>
    public static void PointerDown(Vector2 window, bool isSecondClick = false) => s_pending.Enqueue(() =>
    {
        bool isStray = isSecondClick && s_router.IsStraySecondClick(ToScreen(window));
        WasPointerPressed |= !isStray && ModalInput.Top == null;
        s_router.Press(ToScreen(window), onlyDrags: isStray);
    });

    public static void PointerUp(Vector2 window) => s_pending.Enqueue(() =>
    {
        s_isFrameSpent = true;
        s_router.Release(ToScreen(window));
    });

    /// <summary>The pointer has left the window, or the finger the screen: nothing is hovered any more.</summary>
    public static void PointerLeave() => s_pending.Enqueue(() => s_router.Leave());

    /// <param name="notches">Positive to see what is further down.</param>
    public static void Scroll(float notches) => s_pending.Enqueue(() => s_router.Wheel(notches));

    public static void TypeText(string text) => s_pending.Enqueue(() => InputField.Focused?.Type(text));

    public static void PressKey(Key key) => s_pending.Enqueue(() =>
    {
        s_isFrameSpent = key != Key.Backspace;
        if (key != Key.Back)
            InputField.Focused?.Press(key);
        else if (ModalInput.Top is { } modal)
            modal.BackPressed?.Invoke();
        else
            WasBackReleased = true;
    });

    /// <summary>The topmost object that catches the pointer at a point of the window.</summary>
    public static GameObject? HitTest(Vector2 window) => PointerRouter.HitTest(ToScreen(window));

    /// <summary>Turns a screen point into a window point, or back.</summary>
    public static Vector2 ToScreen(Vector2 point) => new(point.X, Screen.Height - point.Y);

    internal static void Dispatch()
    {
        WasPointerPressed = WasBackReleased = s_isFrameSpent = false;
        // One click, enter or back key a frame: the screens get to settle between two, as they expect.
        while (!s_isFrameSpent && s_pending.TryDequeue(out var report))
            EngineLog.Guard(report);
        s_router.RefreshHover();
    }
}
