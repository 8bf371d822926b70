using SkiaSharp;

namespace Engine;

/// <summary>A picture with a natural size in canvas units. The renderer turns it into pixels at the size it is shown.</summary>
public sealed class Sprite
{
    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Action<SKCanvas> m_draw;

    internal Sprite(string name, Vector2 size, Action<SKCanvas> draw, Edges slice = default, bool isOpaque = false)
    {
        (Name, Size, Slice, IsOpaque) = (name, size, slice, isOpaque);
        m_draw = draw;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the sprite is stretched; all 0 for a plain picture.</summary>
    public Edges Slice { get; }

    internal bool IsOpaque { get; }

    /// <summary>Whether the sprite can be drawn on another thread: it would not report a fault from there.</summary>
    internal Func<bool> IsSound { get; private init; } = static () => true;

    /// <summary>A vector picture: a serialised drawing that spans (0, 0) to <paramref name="size"/>, y downwards.</summary>
    public static Sprite FromPicture(string name, Vector2 size, byte[] bytes, Edges slice = default)
    {
        var picture = new Lazy<SKPicture?>(() => SKPicture.Deserialize(bytes));
        return new Sprite(name, size, Draw, slice) { IsSound = () => picture.Value != null };

        void Draw(SKCanvas canvas)
        {
            if (picture.Value != null)
                canvas.DrawPicture(picture.Value);
            else
                EngineLog.Error($"The picture \"{name}\" is damaged.");
        }
    }

    /// <summary>
    /// A PNG, JPEG or WebP picture, or null when the bytes are none of these. It is decoded only while it is resized.
    /// </summary>
    public static Sprite? FromImage(string name, Vector2? size, byte[] bytes, Edges slice = default)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        var extent = size ?? new Vector2(codec.Info.Width, codec.Info.Height);
        return new Sprite(name, extent, Draw, slice, codec.Info.IsOpaque);

        void Draw(SKCanvas canvas)
        {
            using var bitmap = SKBitmap.Decode(bytes);
            if (bitmap == null)
                return;
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            bool isMuchSmaller = canvas.TotalMatrix.ScaleX * extent.X < bitmap.Width / 2f;
            canvas.DrawImage(image, SKRect.Create(extent.X, extent.Y), isMuchSmaller ? s_smooth : new(SKFilterMode.Linear));
        }
    }

    /// <summary>Draws the sprite into a rectangle of a canvas whose y points down.</summary>
    public void DrawTo(SKCanvas canvas, SKRect target)
    {
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        m_draw(canvas);
        canvas.Restore();
    }
}
