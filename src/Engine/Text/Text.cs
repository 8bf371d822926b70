using Engine.Rendering;

namespace Engine;

/// <summary>Shows a text, which wraps and shrinks to stay inside its rectangle, or sizes the rectangle to itself.</summary>
public class Text : Graphic, IFitsContent
{
    /// <summary>A text that had to shrink below this share of its size no longer counts as fitting.</summary>
    private const float kLegibleScale = 0.55f;

    private string m_value = "";
    private Content m_content;
    private TextAtom[] m_atoms = [];
    private TextBlock? m_natural;
    private (Vector2 Space, TextBlock Block)? m_fitted;
    private (Look Look, Sprite Sprite)? m_picture;

    /// <summary>What is shown, tags included. Setting it ends the tie to a <see cref="Term"/>.</summary>
    public string Value
    {
        get => Term == null ? m_value : Terms.Get(Term);
        set => (m_value, Term) = (value, null);
    }

    /// <summary>When set, the text is this term in the current language.</summary>
    public string? Term { get; set; }

    public float FontSize { get; set; } = 36;

    public FontStyle Style { get; set; }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Switch this off for what a player has typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The language whose letter shapes are used, when it is not the current one.</summary>
    public string? LanguageCode { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The limit for a text that sets its own width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the text with no wrapping or shrinking.</summary>
    public Vector2 NaturalSize => Natural().Size;

    /// <summary>False when the text lacks a glyph or is too small to read.</summary>
    public bool Fits => Fitted(GameObject.Size).Scale >= kLegibleScale && !m_atoms.Any(atom => atom.IsMissing);

    /// <summary>The part of the object's rectangle that the lines take up.</summary>
    public Rect LetterBounds => Aligned(Fitted(GameObject.Size), GameObject.Rect);

    void IFitsContent.Arrange(bool setsWidth, bool setsHeight)
    {
        float width = setsWidth ? Math.Min(NaturalSize.X, MaxWidth) : GameObject.Width;
        GameObject.Size = new Vector2(width, setsHeight ? Fitted(new(width, float.PositiveInfinity)).Size.Y : GameObject.Height);
    }

    protected override void OnDestroyed() => RasterCache.Forget(m_picture?.Sprite);

    protected internal override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        var block = Fitted(rect.Size);
        if (block.Size.X <= 0)
            return;
        // A gradient shades white letters; a plain colour is drawn as it is, so that tags and pictures keep theirs.
        var ink = BottomColor == null ? Color.WithAlpha(1) : Color.White;
        var sprite = Picture(new Look(block, Alignment.X, ink, OutlineWidth, OutlineColor));
        var tint = BottomColor == null ? Color.White.WithAlpha(Alpha) : Color;
        painter.DrawSprite(sprite, Rect.Around(Aligned(block, rect).Center, sprite.Size), tint, BottomColor);
    }

    private Rect Aligned(TextBlock block, Rect rect) => new(rect.Min + (rect.Size - block.Size) * Alignment, block.Size);

    private TextBlock Natural()
    {
        var content = new Content(Value, FontSize, Style, Wraps, ReadsTags, LanguageCode ?? Terms.Language.Code);
        if (m_natural != null && content == m_content)
            return m_natural;
        (m_content, m_fitted) = (content, null);
        m_atoms = Markup.Parse(content.Value, ReadsTags, FontSize, Style, content.Language);
        return m_natural = new TextBlock(m_atoms, FontSize, new Vector2(float.PositiveInfinity), wraps: false);
    }

    private TextBlock Fitted(Vector2 space)
    {
        const float kRounding = 0.01f;
        var natural = Natural();
        if (natural.Size.X <= space.X + kRounding && natural.Size.Y <= space.Y + kRounding)
            return natural;
        if (m_fitted is not var (known, block) || Math.Abs(known.X - space.X) > kRounding
            || space.Y > known.Y + kRounding || space.Y < Math.Min(known.Y, block.Size.Y) - kRounding)
        {
            m_fitted = (space, new TextBlock(m_atoms, FontSize, space, Wraps, evensLines: Alignment.X == Anchor.Center.X));
        }
        return m_fitted.Value.Block;
    }

    private Sprite Picture(Look look)
    {
        if (m_picture is var (known, sprite) && known == look)
            return sprite;
        RasterCache.Forget(m_picture?.Sprite);
        return (m_picture = (look, look.ToSprite(FontSize))).Value.Sprite;
    }

    private readonly record struct Content(
        string Value, float Size, FontStyle Style, bool Wraps, bool ReadsTags, string Language);

    private readonly record struct Look(TextBlock Block, float Alignment, Color Ink, float OutlineWidth, Color OutlineColor)
    {
        public Sprite ToSprite(float fontSize)
        {
            var look = this;
            // Room for accents and overhanging letters.
            float margin = fontSize * 0.2f + OutlineWidth;
            return new Sprite("text", Block.Size + new Vector2(2 * margin), canvas =>
            {
                canvas.Translate(margin, margin);
                if (look.OutlineWidth > 0)
                    look.Block.Draw(canvas, look.Alignment, look.OutlineColor, look.OutlineWidth);
                look.Block.Draw(canvas, look.Alignment, look.Ink);
            });
        }
    }
}
