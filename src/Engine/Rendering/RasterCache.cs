using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Keeps sprites as pixels at their on-screen size, where they are sharpest and cheapest to draw. A sprite whose size is
/// changing borrows a copy of a similar size, and gets its own once it has kept still for a frame.
/// </summary>
internal static class RasterCache
{
    private const long kLeastBudgetBytes = 24 << 20;
    private const int kBudgetScreens = 3;
    private const int kBytesPerPixel = 4;
    private const int kMaxIdleFrames = 1800;
    private const int kSweepFrames = 120;
    private const float kMaxSide = 4096;
    private const float kMaxStretch = 1.25f;
    private const float kMaxShrink = 0.45f;

    private static readonly Dictionary<Sprite, List<Copy>> s_copies = [];
    private static readonly List<(Sprite Sprite, Copy Copy)> s_stale = [];
    private static readonly List<(Sprite Sprite, Copy Copy)> s_missing = [];
    private static HashSet<(Sprite, Vector2)> s_wanted = [];
    private static HashSet<(Sprite, Vector2)> s_wantedBefore = [];
    private static long s_bytes;
    private static int s_frame;
    private static bool s_isStill;

    static RasterCache() => App.Stopped += () => Evict(usedBefore: int.MaxValue, downToBytes: 0);

    /// <summary>Grows with the window, where the background and the cards alone would otherwise use it up.</summary>
    private static long BudgetBytes =>
        Math.Max(kLeastBudgetBytes, (long)Screen.Width * Screen.Height * kBytesPerPixel * kBudgetScreens);

    public static void BeginFrame(bool isStill)
    {
        s_isStill = isStill;
        (s_wanted, s_wantedBefore) = (s_wantedBefore, s_wanted);
        s_wanted.Clear();
        Evict(usedBefore: s_frame - 1, downToBytes: BudgetBytes);
        if (++s_frame % kSweepFrames == 0)
            Evict(usedBefore: s_frame - kMaxIdleFrames, downToBytes: 0);
    }

    /// <summary>The size of the copy to draw for a sprite that covers <paramref name="shown"/> pixels.</summary>
    public static Vector2 Choose(Sprite sprite, Vector2 shown, out bool isExact)
    {
        var exact = Vector2.Max(Vector2.Round(shown), Vector2.One);
        var size = Vector2.Min(exact, new Vector2(kMaxSide));
        var copies = CopiesOf(sprite);
        var copy = Find(copies, size);
        if (copy == null)
        {
            s_wanted.Add((sprite, shown));
            bool keptStill = s_isStill || s_wantedBefore.Contains((sprite, shown));
            copy = (keptStill ? null : FindSimilar(copies, size)) ?? Reserve(copies, size);
        }
        copy.LastUsed = s_frame;
        isExact = copy.Size == exact;
        return copy.Size;
    }

    /// <param name="pixels">The image's pixels, which live as long as it does.</param>
    public static SKImage ImageOf(Sprite sprite, Vector2 size, out SKPixmap? pixels)
    {
        var copies = CopiesOf(sprite);
        var copy = Find(copies, size) ?? Reserve(copies, size);
        if (copy.Image == null)
        {
            copy.Image = Rasterise(sprite, (int)size.X, (int)size.Y);
            copy.Pixels = copy.Image.PeekPixels();
        }
        pixels = copy.Pixels;
        return copy.Image;
    }

    /// <summary>
    /// Makes the pixels that drawing the items will need and that are not made yet, on several cores at once: a dialog
    /// that opens needs dozens of pictures in the same frame.
    /// </summary>
    internal static void MakeAhead(ReadOnlySpan<DrawItem> items)
    {
        s_missing.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Sprite is not { } sprite || Find(CopiesOf(sprite), item.Rect.Size) is not { Image: null } copy)
                continue;
            if (!s_missing.Contains((sprite, copy)) && sprite.IsSound())
                s_missing.Add((sprite, copy));
        }
        if (s_missing.Count < 2)
            return;

        var made = new SKImage?[s_missing.Count];
        Parallel.For(0, made.Length, i =>
        {
            var (sprite, copy) = s_missing[i];
            try
            {
                made[i] = Rasterise(sprite, (int)copy.Size.X, (int)copy.Size.Y);
            }
            catch (Exception)
            {
                // Made once more on the main thread when it is drawn, where its fault is reported as any other.
            }
        });
        for (int i = 0; i < made.Length; i++)
        {
            if (made[i] is not { } image)
                continue;
            var copy = s_missing[i].Copy;
            (copy.Image, copy.Pixels) = (image, image.PeekPixels());
        }
        s_missing.Clear();
    }

    /// <summary>Releases the pixels of a sprite that will not be drawn again.</summary>
    public static void Forget(Sprite? sprite)
    {
        if (sprite != null && s_copies.Remove(sprite, out var copies))
            copies.ForEach(Release);
    }

    private static List<Copy> CopiesOf(Sprite sprite) =>
        s_copies.TryGetValue(sprite, out var copies) ? copies : s_copies[sprite] = [];

    private static Copy? Find(List<Copy> copies, Vector2 size)
    {
        foreach (var copy in copies)
        {
            if (copy.Size == size)
                return copy;
        }
        return null;
    }

    private static Copy? FindSimilar(List<Copy> copies, Vector2 size)
    {
        Copy? best = null;
        float bestStretch = 0;
        foreach (var copy in copies)
        {
            float stretch = Math.Max(size.X / copy.Size.X, size.Y / copy.Size.Y);
            if (stretch is >= kMaxShrink and <= kMaxStretch && Math.Abs(stretch - 1) < Math.Abs(bestStretch - 1))
                (best, bestStretch) = (copy, stretch);
        }
        return best;
    }

    private static Copy Reserve(List<Copy> copies, Vector2 size)
    {
        var copy = new Copy(size) { LastUsed = s_frame };
        copies.Add(copy);
        s_bytes += copy.Bytes;
        return copy;
    }

    private static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        sprite.DrawTo(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    /// <summary>Releases copies that have not been used since a frame, the longest unused first.</summary>
    private static void Evict(int usedBefore, long downToBytes)
    {
        if (s_bytes <= downToBytes)
            return;
        foreach (var (sprite, copies) in s_copies)
        {
            foreach (var copy in copies)
            {
                if (copy.LastUsed < usedBefore)
                    s_stale.Add((sprite, copy));
            }
        }

        s_stale.Sort(static (a, b) => a.Copy.LastUsed.CompareTo(b.Copy.LastUsed));
        for (int i = 0; i < s_stale.Count && s_bytes > downToBytes; i++)
        {
            var (sprite, copy) = s_stale[i];
            Release(copy);
            if (s_copies[sprite].Remove(copy) && s_copies[sprite].Count == 0)
                s_copies.Remove(sprite);
        }
        s_stale.Clear();
    }

    private static void Release(Copy copy)
    {
        copy.Pixels?.Dispose();
        copy.Image?.Dispose();
        s_bytes -= copy.Bytes;
    }

    private sealed class Copy(Vector2 size)
    {
        public Vector2 Size => size;

        public long Bytes => (long)size.X * (long)size.Y * kBytesPerPixel;

        /// <summary>Made when it is first drawn.</summary>
        public SKImage? Image { get; set; }

        public SKPixmap? Pixels { get; set; }

        public int LastUsed { get; set; }
    }
}
