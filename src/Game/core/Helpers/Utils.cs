namespace Solitaire;

/// <summary>Small shared calculations: canvas measures, curves, timestamps, version numbers and the Int30 codec.</summary>
public static partial class Utils
{
    /// <summary>The size of the scene's "Canvas" in canvas units; zero when there is none.</summary>
    public static Vector2 GetCanvasSize() => GameObject.Find("Canvas")?.Size ?? Vector2.Zero;

    /// <summary>Pixels per canvas unit; 1 when the scene has no canvas.</summary>
    public static float GetCanvasScaleY() => GetCanvasSize().Y is > 0 and var height ? Screen.Height / height : 1;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// The curve's points at 1/n, 2/n … 1, for a tween along a path: it leaves out the start, where the flyer already is.
    /// </summary>
    public static Vector2[] BezierPath(int n, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        [.. Enumerable.Range(1, n).Select(i => CalculateBezierPoint((float)i / n, p0, p1, p2, p3))];

    public static int ArrayIndexOf<T>(T[]? array, T element) => array == null ? -1 : Array.IndexOf(array, element);

    /// <summary>Equal but for the rounding of single-precision arithmetic.</summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
