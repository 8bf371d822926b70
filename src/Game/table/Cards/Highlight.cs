namespace Solitaire.CardGame;

/// <summary>The glowing outline with which hints point at cards. It lies just outside them.</summary>
public sealed class Highlight : Graphic
{
    /// <summary>How much larger than the cards the highlight's rectangle is on every side.</summary>
    public const float kMargin = 10;

    private const float kLineWidth = 7;
    private const float kGlowBlur = 6;

    private static readonly Color s_light = Color.Hex(0xFFDD55);

    protected override void Paint(Painter painter)
    {
        var line = painter.Rect.Inflate(kLineWidth - kMargin - 1);
        painter.DrawBox(painter.Rect, new(CardUI.kRadius + kMargin, kMargin, kGlowBlur), s_light.WithAlpha(0.8f));
        painter.DrawBox(line, new(CardUI.kRadius + kLineWidth - 1, kLineWidth), s_light);
    }
}
