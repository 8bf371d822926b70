/*
 * Builds the object tree of the wand effect and the timed clips that move it. Template makes two
 * hidden groups, a plain stroke and a spell, and OnStart shows one of them. Clip tracks refer to
 * objects by name, so a name such as "Swirl" must match in tree and clip. Both spell events end in
 * OnMagicWandCallback, which counts them and ignores their names, so Lift must come before
 * Release.
 */
namespace Solitaire;

public sealed partial class MagicWandEffect
{
    /// <summary>Where the picture of the wand is held.</summary>
    public static readonly Vector2 Grip = new(0.09f, 0.09f);

    private const float kWandSize = 256;
    private const float kKnockSeconds = 0.6f;
    private const float kLiftSeconds = 0.45f;
    private const float kOrbitRadius = 130;

    /// <summary>From the grip to the star.</summary>
    private static readonly Vector2 s_reach = new(138, 138);

    /// <summary>
    /// The wand is back at 0 degrees at kKnockSeconds, just as the flash starts to grow and the
    /// knock event fires; the shared constant keeps the three together.
    /// </summary>
    private static readonly Clip s_stroke = new Clip("Stroke", 1.45f)
        .Fade("Wand", (0, 0f), (0.15f, 1f), (1.05f, 1f), (1.3f, 0f))
        .Rotate("Wand", (0, 10f), (0.42f, 55f, Ease.OutCubic), (kKnockSeconds, 0f, Ease.InCubic), (0.95f, 24f, Ease.OutCubic))
        .Scale("Flash", (kKnockSeconds, 0f), (1.1f, 1f, Ease.OutCubic))
        .Fade("Flash", (kKnockSeconds + 0.1f, 1f), (1.2f, 0f))
        .Event(kKnockSeconds, nameof(MagicWandBehaviour.OnMagicWandKnock))
        .Event(1.45f, nameof(MagicWandBehaviour.OnMagicWandOver));

    private static readonly Clip s_spellOnBack = Spell(turnSeconds: 2.31f);
    private static readonly Clip s_spellOnFace = Spell(turnSeconds: 2.09f);

    /// <summary>
    /// The empty Card group is what the card callback receives at Lift. In the spell, Hand carries
    /// the orbit while the Wand inside it carries the rotation.
    /// </summary>
    public static GameObject Template() => Kit.Effect<MagicWandEffect>(effect =>
    [
        effect.m_magicWand = Kit.Group("Stroke", Flash(), Wand(), Celebration.Burst("sparkle", 26, 1100)).Hidden()
            .With(new ClipPlayer(s_stroke) { PlaysWhenEnabled = true }).Add<MagicWandBehaviour>(),
        effect.m_spell = Kit.Group("Spell",
            Flash(),
            effect.m_goCard = Kit.Group("Card"),
            Kit.Picture("wand_swirl").Named("Swirl"),
            Celebration.Twinkles(260, 420, perSecond: 26).At(0, 60),
            Kit.Group("Hand", Wand())).Hidden().Add<ClipPlayer>(),
    ]);

    /// <summary>
    /// Shifting by minus s_reach puts the star on the group's origin when the rotation is 0.
    /// </summary>
    private static Image Wand() => Kit.Picture("wand", kWandSize).Named("Wand").At(-s_reach.X, -s_reach.Y).PivotedAt(Grip);

    private static GameObject Flash() => Kit.Group("Flash",
        Kit.Picture("rays", 620).Colored(Celebration.Light), Kit.Picture("glow", 460).Colored(Celebration.Light));

    /// <summary>The wand taps the card, circles it while the table lifts and turns it, and the turned card shines.</summary>
    private static Clip Spell(float turnSeconds)
    {
        // With a turn of 2.31 s, turned is 0.45 + 2.31 = 2.76 and end is 3.26.
        float turned = kLiftSeconds + turnSeconds, end = turned + 0.5f;
        return new Clip("Spell", end)
            .Fade("Wand", (0, 0f), (0.12f, 1f), (turned - 0.3f, 1f), (turned, 0f))
            .Rotate("Wand", (0, 10f), (0.3f, 45f, Ease.OutCubic), (kLiftSeconds, 0f, Ease.InCubic))
            .Drive("Hand", hand => seconds => hand.AnchoredPosition = Orbit(Math.Max(0, seconds - kLiftSeconds)))
            .Scale("Swirl", (kLiftSeconds + 0.6f, 0f), (kLiftSeconds + 1.3f, 0.9f, Ease.OutBack), (turned, 1.2f))
            .Fade("Swirl", (turned - 0.4f, 1f), (turned, 0f))
            .Rotate("Swirl", (0, 0f), (end, -40f, Ease.Linear))
            .Scale("Flash", (turned, 0f), (turned + 0.25f, 1.1f, Ease.OutCubic))
            .Fade("Flash", (turned + 0.25f, 1f), (end, 0f))
            .Event(kLiftSeconds, "Lift")
            .Event(end, "Release");
    }

    private static Vector2 Orbit(float seconds)
    {
        const float kTurnsPerSecond = 1.1f, kWidenSeconds = 0.4f;
        var (sin, cos) = float.SinCosPi(2 * kTurnsPerSecond * seconds);
        // The radius grows from 0, so the hand leaves the centre without a jump: 65 after 0.2 s,
        // the full 130 from 0.4 s on. The path is an ellipse, 1.2 times as high as wide.
        return new Vector2(cos, sin * 1.2f) * kOrbitRadius * Math.Min(1, seconds / kWidenSeconds);
    }
}
