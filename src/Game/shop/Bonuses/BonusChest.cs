/*
 * Builds the chest picture, its coin label and the opening clip that the result box and the retain
 * bonus share. The clip finds its targets by name: Body, Closed, Open, Sunburst and Amount must
 * match the names given to the objects, and the Amount label is added beside the chest by the
 * caller.
 */
namespace Solitaire;

/// <summary>The treasure chest of the coin bonuses, and the way it bursts open.</summary>
public static class BonusChest
{
    public const float kOpenSeconds = 1;

    /// <summary>
    /// The two pictures overlap briefly: Open fades in from 0.99 to 1 s and Closed fades out from 1
    /// to 1.01 s, so the chest does not vanish between them.
    /// </summary>
    private const float kSwapSeconds = 0.01f;

    public static GameObject Template(float size) => Kit.Group("BonusChest",
        Celebration.Sunburst(size * 1.9f),
        Kit.Group("Body",
            Kit.Picture("bonus_chest_closed", size).Named("Closed"),
            Kit.Picture("bonus_chest_open", size).Named("Open").Holding(Celebration.Twinkles(size * 0.8f, size * 0.5f))))
        .Sized(size);

    /// <summary>The chest drops in, rattles, and is open from <see cref="kOpenSeconds"/> on.</summary>
    public static Clip Opening(string name) => new Clip(name, 1.3f)
        .Scale("Body", (0, 0f), (0.35f, 1f, Ease.OutBack), (0.85f, 1f), (kOpenSeconds, 0.9f), (1.1f, 1.15f), (1.3f, 1f))
        .Rotate("Body", (0.45f, 0f), (0.53f, 6f), (0.61f, -6f), (0.69f, 6f), (0.77f, -6f), (0.85f, 0f))
        .Fade("Closed", (kOpenSeconds, 1f), (kOpenSeconds + kSwapSeconds, 0f))
        .Fade("Open", (kOpenSeconds - kSwapSeconds, 0f), (kOpenSeconds, 1f))
        .Scale("Sunburst", (kOpenSeconds, 0f), (1.3f, 1f, Ease.OutCubic))
        .Scale("Amount", (kOpenSeconds, 0f), (1.3f, 1f, Ease.OutBack));

    public static Text Amount(float size) => Kit.Headline("", size).Named("Amount").Colored(Celebration.Light);
}
