/*
 * Holds the theme items that are fixed in code, plus the substitute face, back and background for
 * the second UI group. The small factories derive an item's bundle path from its id, so a new
 * entry needs assets under the matching name. Position 0 is what DataMgr.PreloadDefines selects,
 * so the first entry of a list doubles as its starting choice.
 */
namespace Solitaire.CardGame;

// Saves store positions in these arrays: append, and never reorder or remove.
public sealed partial class CardGameDefines
{
    /// <summary>
    /// Initialised once per instance, so what ResetSelfDefaultSetting writes into this array is
    /// gone when a new CardGameDefines is built.
    /// </summary>
    public CardFaceTheme[] cardFaces { get; } =
    [
        Face("1", red: 0xC8202F, black: 0x1B1F27),
        Face("2", red: 0xD3122A, black: 0x111318),
        Face("3", red: 0xA81C2E, black: 0x1E2440),
    ];

    public CardBackTheme[] cardBacks { get; } =
        [Back("1"), Back("2"), Back("3"), Back("4"), Back("5"), Back("6"), Back("7"), Back("8")];

    public EffectTheme[] effectThemes { get; } =
    [
        Effect("none", null),
        Effect("snow", TableEffects.Snow),
        Effect("petals", TableEffects.Petals),
        Effect("leaves", TableEffects.Leaves),
        Effect("fireflies", TableEffects.Fireflies),
        Effect("bubbles", TableEffects.Bubbles),
    ];

    public AnimationTheme[] winAnimationThemes { get; } =
    [
        WinAnimation("cascade", null),
        WinAnimation("spiral", WinClips.Spiral),
        WinAnimation("fireworks", WinClips.Fireworks),
        WinAnimation("heart", WinClips.Heart),
        WinAnimation("wave", WinClips.Wave),
    ];

    /// <summary>
    /// Kept out of the arrays, so Of does not list these by themselves. ReplaceFirst overwrites the
    /// id "b" with that of the item replaced, while the bundle paths keep pointing at the "b"
    /// assets.
    /// </summary>
    public CardGameDefineABTest cardGameDefineABTest { get; } = new(
        Face("b", red: 0xE0413A, black: 0x24324A),
        Back("b"),
        new TableTheme
        {
            id = "b",
            abName = "background/bg_b",
            description = "Jade argyle",
            backgroundThumbnailABName = "background/thumb_b",
            themeUiInfo = UITheme.ThemeInfo.Derive(Color.Hex(0x1E9E86), Color.Hex(0x1B8573), Color.Hex(0x0C4F4A)),
        });

    /// <summary>
    /// Blank, ranks and suits share one bundle: id "2" gives "cardface/face_2".
    /// </summary>
    private static CardFaceTheme Face(string id, uint red, uint black)
    {
        string bundle = "cardface/face_" + id;
        return new()
        {
            id = id,
            abName = bundle,
            cardFace = new(bundle),
            cardNum = new(bundle, "card_num"),
            cardSuit = new(bundle, "card_suit"),
            cardColor = new(Color.Hex(red), Color.Hex(black)),
        };
    }

    private static CardBackTheme Back(string id) => new() { id = id, abName = "cardback/back_" + id };

    private static EffectTheme Effect(string id, Func<GameObject>? template) =>
        new() { id = id, abName = "effect/" + id, resource = template };

    private static AnimationTheme WinAnimation(string id, Clip? clip) =>
        new() { id = id, abName = "winanimation/" + id, resource = clip };
}
