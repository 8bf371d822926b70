/*
 * Builds the object tree that the effect animates and stores its parts in the component's fields.
 * The tokens start hidden, and ShowTokens later reveals as many as the reward needs. ShowLabel
 * writes the amount into both text layers.
 */
namespace Solitaire;

partial class TokensFlyEffect
{
    /// <summary>
    /// ShowLabel indexes this by the flight's type, so a TextType without an entry would throw
    /// there.
    /// </summary>
    private static readonly Dictionary<TextType, (Color Text, Color Shadow, Color Outline)> s_labelColors = new()
    {
        [TextType.COIN] = (Color.Hex(0xFDFF5B), Color.Hex(0xCC5B00), Color.Hex(0x6A3C00)),
        [TextType.TASK] = (Color.Hex(0xFFD884), Color.Hex(0xD75503), Color.Hex(0xA60F00)),
        [TextType.EXP] = (Color.Hex(0x8BFBFF), Color.Hex(0x4168EC), Color.Hex(0x0032B1)),
    };

    // A loose heap whose middle comes last, where a small reward starts. More than 15 would outlast the effect's time limit.
    private static readonly Vector2[] s_tokenPlaces =
    [
        new(-104, 14), new(102, -20), new(78, 44), new(-76, -46), new(-52, 52),
        new(48, -56), new(16, 50), new(-42, -4), new(42, 4), new(0, -14),
    ];

    public static GameObject Template() => Kit.Effect<TokensFlyEffect>(e =>
    [
        e.m_contentObj = Kit.Group("Content",
            Kit.Group("Tokens", e.m_tokenObjs = [.. s_tokenPlaces.Select(at => Kit.Picture("coin", 84).At(at.X, at.Y).Hidden())]),
            e.m_label = Kit.Group("Amount",
                e.m_tokensNumShadow = AmountText().At(0, -6),
                e.m_tokensNumText = AmountText()).At(0, 140)),
    ]);

    /// <summary>
    /// The black is provisional: ShowLabel sets both outlines to the colours of the reward's type.
    /// </summary>
    private static Text AmountText() => Kit.Label("", 76, style: FontStyle.Display).Outlined(4, Color.Black);
}
