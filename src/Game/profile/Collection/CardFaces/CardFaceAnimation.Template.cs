/*
 * Builds the card of the reveal and the clip that moves it. The tracks go by name to the groups
 * Spinner and Face, and each event of the clip sets off the sparks.
 */
namespace Solitaire;

partial class CardFaceAnimation
{
    private const float kCardScale = 1.8f;
    private const float kSpinDegrees = 900;

    /// <summary>
    /// The times are tied to s_sounds, which starts 0.6 s earlier: the spin at 1.2 goes with the
    /// sound at 1.8, and the stamp at 4.1 with the one at 4.7.
    /// </summary>
    private static readonly Clip s_reveal = new Clip("Reveal", 4.7f)
        .Rotate("Spinner", (0, 0f), (0.25f, 2f), (0.45f, -3f), (0.62f, 4f), (0.77f, -5f), (0.9f, 6f), (1.02f, -6f), (1.2f, 0f))
        .Scale("Spinner", (0, 1f), (1.1f, 0.9f), (1.7f, 1.08f), (2.3f, 1f))
        .Value("Spinner", Spin, (1.2f, 0f), (2.3f, kSpinDegrees))
        .Fade("Face", (2.3f, 0f), (2.8f, 1f))
        .Scale("Face", (2.8f, 1f), (3.95f, 1.16f), (4.1f, 1f), (4.2f, 1.03f), (4.3f, 1f))
        .Event(1.2f, "Sparks")
        .Event(2.4f, "Sparks")
        .Event(4.1f, "Sparks");

    public static CardFaceAnimation Template() => Kit.Part<CardFaceAnimation>(card =>
    {
        var sparks = Celebration.Burst("sparkle", 28, 900);
        card.m_player = new ClipPlayer();
        card.m_player.EventReached += _ => sparks.Play();
        return Kit.Group("Card",
                sparks,
                Kit.Group("Spinner", card.m_cardBackObj = Side("Back"), card.m_imagePreview = Side("Blank").Hidden()),
                card.m_cardFaceContainerObj = Kit.Group("Face",
                    card.m_realShopCardPrefab = CollectionKit.CardPreview().Scaled(kCardScale)))
            .With(card.m_player);
    });

    private static Image Side(string name) =>
        Kit.Picture("").Named(name).Sized(CardUI.kWidth * kCardScale, CardUI.kHeight * kCardScale);

    private static void Spin(GameObject spinner, float degrees)
    {
        // Keeps the turn within 90 degrees either way, so no side is seen mirrored. At 100 degrees
        // it shows side 1 at -80; at 900, five half turns, it ends flat on side 1, the blank.
        int halfTurns = (int)MathF.Round(degrees / 180);
        spinner.RotationY = degrees - 180 * halfTurns;
        foreach (var (index, side) in spinner.Children.Index())
            side.Active = index == halfTurns % 2;
    }
}
