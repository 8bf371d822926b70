using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Stretches a sprite while its slice borders keep their size.</summary>
internal static class NineSlice
{
    public static Sprite Stretch(Sprite sprite, Vector2 size) => new(sprite.Name, size, canvas =>
    {
        foreach (var (left, right, x, width) in Bands(sprite.Slice.Left, sprite.Slice.Right, sprite.Size.X, size.X))
        {
            foreach (var (top, bottom, y, height) in Bands(sprite.Slice.Top, sprite.Slice.Bottom, sprite.Size.Y, size.Y))
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(left, top, right, bottom));
                sprite.DrawTo(canvas, SKRect.Create(x, y, width, height));
                canvas.Restore();
            }
        }
    });

    /// <summary>
    /// For each band along one axis: its two edges, and where the whole sprite lies for the right part to show in it.
    /// </summary>
    private static IEnumerable<(float From, float To, float Start, float Length)> Bands(
        float first, float last, float natural, float wanted)
    {
        float squeeze = Math.Min(1, wanted / (first + last));
        float[] source = [0, first, natural - last, natural];
        float[] target = [0, first * squeeze, wanted - last * squeeze, wanted];
        for (int i = 0; i < 3; i++)
        {
            float scale = (target[i + 1] - target[i]) / (source[i + 1] - source[i]);
            if (scale > 0 && float.IsFinite(scale))
                yield return (target[i], target[i + 1], target[i] - source[i] * scale, natural * scale);
        }
    }
}
