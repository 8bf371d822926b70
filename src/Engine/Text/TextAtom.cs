namespace Engine.Rendering;

/// <summary>One character or inline picture of a text, with its style.</summary>
/// <param name="Color">Null for the text's own colour.</param>
internal readonly record struct TextAtom(int Character, Fonts.Glyph Glyph, Sprite? Picture, float Size, Color? Color)
{
    // Both in font sizes.
    public const float kPictureHeight = 1.15f;
    public const float kPictureMargin = 0.05f;

    public float Advance =>
        Size * (Picture == null ? Glyph.Advance : kPictureHeight * Picture.Size.X / Picture.Size.Y + 2 * kPictureMargin);

    public bool IsSpace => Character is ' ' or '\n' or '\u3000';

    public bool IsMissing => Picture == null && Glyph.Face == null && !IsSpace;
}
