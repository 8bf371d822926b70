using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Draws a turned, scaled or tinted picture into pixels in memory, with bilinear sampling. Skia's general path for this is
/// several times slower on the CPU, too slow for 52 whirling cards. Both pictures are premultiplied BGRA.
/// </summary>
internal static class Blitter
{
    // Positions in the picture are fixed-point numbers with this many fraction bits; weights run from 0 to 256.
    private const int kFractionBits = 16;
    private const float kOne = 1 << kFractionBits;
    private const float kMaxStep = 1024;

    /// <summary>The pixels of a canvas that draws into plain BGRA memory, else null; valid while the canvas is.</summary>
    public static SKPixmap? TargetOf(SKCanvas canvas)
    {
        if (canvas.Context != null || canvas.Surface?.PeekPixels() is not { } target)
            return null;
        if (target.ColorType == SKColorType.Bgra8888)
            return target;
        target.Dispose();
        return null;
    }

    /// <summary>False, with nothing drawn, when there is no <paramref name="target"/> or the picture is out of reach.</summary>
    /// <param name="source">The picture's own pixels, which saves finding them once more for every item.</param>
    public static bool TryDraw(SKCanvas canvas, SKPixmap? target, SKImage image, SKPixmap? source, in DrawItem item)
    {
        if (target == null || !Matrix3x2.Invert(item.Matrix, out var toImage)
            || Math.Abs(toImage.M11) + Math.Abs(toImage.M12) > kMaxStep)
        {
            return false;
        }
        using var peeked = source == null ? image.PeekPixels() : null;
        if ((source ?? peeked) is not { } pixels)
            return false;
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Ceiling(item.Bounds.ToSkia(), outwards: true));
        Draw(new Pixels(target), new Pixels(pixels), toImage, area, item.Top);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Draw(Pixels target, Pixels source, Matrix3x2 toImage, SKRectI area, Color color)
    {
        var scaled = Vector4.Clamp(new Vector4(color.B, color.G, color.R, 1) * color.A, Vector4.Zero, Vector4.One) * 256;
        var tint = Vector128.Create((ushort)scaled.X, (ushort)scaled.Y, (ushort)scaled.Z, (ushort)scaled.W, 0, 0, 0, 0);
        int stepU = (int)MathF.Round(toImage.M11 * kOne), stepV = (int)MathF.Round(toImage.M12 * kOne);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage) - new Vector2(0.5f);
            float from = area.Left, to = area.Right;
            Narrow(origin.X, toImage.M11, source.Width, ref from, ref to);
            Narrow(origin.Y, toImage.M12, source.Height, ref from, ref to);
            if (from >= to)
                continue;

            var row = target.Values.Slice(y * target.Stride + (int)from, (int)MathF.Ceiling(to) - (int)from);
            int u = (int)((long)(origin.X * (double)kOne) + (long)stepU * (int)from);
            int v = (int)((long)(origin.Y * (double)kOne) + (long)stepV * (int)from);
            for (int x = 0; x < row.Length; x++, u += stepU, v += stepV)
            {
                var corners = source.Corners(u >> kFractionBits, v >> kFractionBits);
                if (corners != Vector128<byte>.Zero)
                    row[x] = Over(Mix(corners, u >> 8 & 0xFF, v >> 8 & 0xFF) * tint >>> 8, row[x]);
            }
        }
    }

    /// <summary>Narrows a run of pixels to where one coordinate in the picture is near enough to it to matter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(float origin, float step, int length, ref float from, ref float to)
    {
        if (Math.Abs(step) < 1 / kOne)
        {
            to = origin > -1 && origin < length ? to : from;
            return;
        }
        float first = (-1 - origin) / step, last = (length - origin) / step;
        (from, to) = (Math.Max(from, Math.Min(first, last)), Math.Min(to, Math.Max(first, last) + 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<byte> corners, int right, int down)
    {
        var (upper, lower) = Vector128.Widen(corners);
        var pair = (upper * (ushort)(256 - down) + lower * (ushort)down) >>> 8;
        var second = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0ul)).AsUInt16();
        return (pair * (ushort)(256 - right) + second * (ushort)right) >>> 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(Vector128<ushort> color, uint behind)
    {
        var shining = Vector128.WidenLower(Vector128.CreateScalar(behind).AsByte()) * (ushort)(256 - color[3]) >>> 8;
        return Vector128.NarrowWithSaturation(color + shining, Vector128<ushort>.Zero).AsUInt32().ToScalar();
    }

    private readonly ref struct Pixels(SKPixmap pixmap)
    {
        public readonly Span<uint> Values = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        public readonly int Width = pixmap.Width;
        public readonly int Height = pixmap.Height;
        public readonly int Stride = pixmap.RowBytes / sizeof(uint);

        /// <summary>
        /// The four pixels from (x, y) to (x + 1, y + 1). Outside the picture they are clear, which smooths its edge.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector128<byte> Corners(int x, int y) => (uint)x < (uint)(Width - 1) && (uint)y < (uint)(Height - 1)
            ? Vector128.Create(Pair(y * Stride + x), Pair((y + 1) * Stride + x)).AsByte()
            : Vector128.Create(At(x, y), At(x + 1, y), At(x, y + 1), At(x + 1, y + 1)).AsByte();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private ulong Pair(int index) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(Values.Slice(index, 2)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private uint At(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? Values[y * Stride + x] : 0;
    }
}
