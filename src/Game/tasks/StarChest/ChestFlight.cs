namespace Solitaire;

/// <summary>The curves along which the star and the chest fly.</summary>
internal static class ChestFlight
{
    public const float kSeconds = 0.6f;

    private const int kPathPoints = 10;

    /// <summary>Flies from one world position to another in an arc that bulges upwards.</summary>
    public static Tween Arc(GameObject star, Vector2 start, Vector2 end)
    {
        var way = end - start;
        var control = (start + end) / 2 + new Vector2(-way.Y, way.X) * MathF.Sign(way.X) / 2;
        return Along(star, t => Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
    }

    /// <summary>Swings out to the lower right before it comes to the end.</summary>
    public static Tween Swoop(GameObject chest, Vector2 start, Vector2 end) =>
        Along(chest, t => Utils.CalculateBezierPoint(
            t, start, start + new Vector2(0.5f, -0.5f), start + new Vector2(2, -2), end));

    private static Tween Along(GameObject flyer, Func<float, Vector2> worldPoint)
    {
        Vector2[] path = [.. Enumerable.Range(1, kPathPoints).Select(k => MoveTo((float)k / kPathPoints))];
        MoveTo(0);
        return flyer.TweenPath(path, kSeconds);

        Vector2 MoveTo(float t)
        {
            flyer.Position = worldPoint(t);
            return flyer.AnchoredPosition;
        }
    }
}
