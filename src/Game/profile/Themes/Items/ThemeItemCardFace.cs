namespace Solitaire;

/// <summary>A card face in the collection; it is bought card by card.</summary>
public sealed class ThemeItemCardFace(int aItemIndex, int aCardGameThemeIndex) : ThemeItem(aItemIndex, aCardGameThemeIndex)
{
    /// <summary>The cost of the next card; 0 unless this is the face being bought.</summary>
    public int price { get; set; }

    public int unlockedNums { get; set; } = Card.kDeckSize;

    public bool[]? innerUnlockedDetails { get; set; }

    /// <summary>Which cards are owned, by card index. A face that is not being bought counts as complete.</summary>
    public bool[] unlockedDetails => innerUnlockedDetails ?? [.. Enumerable.Repeat(true, Card.kDeckSize)];

    public CardFaceTheme cardGameTheme => Defines.cardFaces[cardGameThemeIndex];

    public override ItemType itemType => ItemType.CardFace;

    public override string description => "CardFace";

    public override Sprite? itemThumbnailSprite => cardGameTheme.thumbnail;
}
