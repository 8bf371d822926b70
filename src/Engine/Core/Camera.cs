namespace Engine;

/// <summary>Maps world units to screen pixels. At rest the origin is the screen's centre and the screen is 10 high.</summary>
public static class Camera
{
    public const float kDefaultHalfHeight = 5;

    public static Vector2 Position { get; set; }

    public static float HalfHeight { get; set; } = kDefaultHalfHeight;

    /// <summary>Shifts the whole picture, in fractions of the screen's size.</summary>
    public static Vector2 ViewportOffset { get; set; }

    public static float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public static Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenCenter);

    private static Vector2 ScreenCenter => Screen.Size * (new Vector2(0.5f) + ViewportOffset);

    public static Vector2 WorldToScreen(Vector2 world) => (world - Position) * PixelsPerUnit + ScreenCenter;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenCenter) / PixelsPerUnit + Position;

    internal static void Reset() => (Position, HalfHeight, ViewportOffset) = (default, kDefaultHalfHeight, default);
}
