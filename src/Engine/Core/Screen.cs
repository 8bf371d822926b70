namespace Engine;

/// <summary>The drawing surface. Screen points are pixels from its lower left corner.</summary>
public static class Screen
{
    /// <summary>Raised before any component hears of the new size.</summary>
    internal static event Action? Resizing;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static bool IsPortrait => Width < Height;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Resizing?.Invoke();
        World.Notify(component => component.OnResized());
        Layout.ArrangeAll();
    }
}
