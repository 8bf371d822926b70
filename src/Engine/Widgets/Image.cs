/*
 * Works out where a sprite goes in the painter's rectangle and which part of it shows, then leaves
 * the drawing to the painter. Sprites with slice borders go through Stretched, which keeps one
 * result per image and rebuilds it when the sprite or size changes; OnDestroyed gives up the last.
 */
using Engine.Rendering;

namespace Engine;

/// <summary>Shows a sprite, tinted by the colour; nothing while there is none.</summary>
public class Image : Graphic
{
    private (Sprite Source, Sprite Result)? m_stretched;

    public Sprite? Sprite { get; set; }

    /// <summary>A sprite with slice borders always stretches.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    public void UseNaturalSize() => GameObject.Size = Sprite?.Size ?? GameObject.Size;

    protected override void OnDestroyed() => RasterCache.Forget(m_stretched?.Result);

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { } sprite || painter.Rect.IsEmpty)
            return;
        var rect = painter.Rect;
        Rect? window = Fit == ImageFit.Cover ? rect : null;
        if (sprite.Slice != default)
        {
            sprite = Stretched(sprite, rect.Size);
        }
        else if (Fit != ImageFit.Stretch)
        {
            var ratio = rect.Size / sprite.Size;
            // A 200 by 100 sprite in a 100 by 100 rectangle has ratios 0.5 and 1: Contain draws it
            // 100 by 50, Cover 200 by 100 with the window on the middle.
            float scale = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
            rect = Rect.Around(rect.Center, sprite.Size * scale);
        }
        // Narrows the window and not the rectangle, so the picture is cut rather than squeezed.
        if (Fill < 1)
            window = rect with { Width = rect.Width * Fill };
        painter.DrawSprite(sprite, rect, Color, BottomColor, window);
    }

    private Sprite Stretched(Sprite sprite, Vector2 size)
    {
        if (m_stretched is not { } known || known.Source != sprite || known.Result.Size != size)
        {
            RasterCache.Forget(m_stretched?.Result);
            m_stretched = known = (sprite, NineSlice.Stretch(sprite, size));
        }
        return known.Result;
    }
}
