namespace Solitaire.CardGame;

/// <summary>A set of card faces: where its blank, ranks and suits are found, and its two inks.</summary>
public sealed class CardFaceTheme : Theme
{
    public required CardFaceBg cardFace { get; init; }

    public required CardNum cardNum { get; init; }

    public required CardSuit cardSuit { get; init; }

    public required CardColor cardColor { get; init; }

    public Sprite? thumbnail => LoadThumbnail();

    public sealed record CardFaceBg(string abName);

    public sealed record CardNum(string abName, string spriteAtlaName);

    public sealed record CardSuit(string abName, string spriteAtlaName);

    public sealed record CardColor(Color redColor, Color blackColor);
}
