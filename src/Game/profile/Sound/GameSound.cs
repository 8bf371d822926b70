namespace Solitaire;

/// <summary>The sounds of the card table. The ten collection sounds climb a scale.</summary>
public enum GameSound
{
    DealCards = 0,
    Move = 1,
    Error = 2,
    Hint = 3,
    CollectionComb1 = 4,
    CollectionComb2 = 5,
    CollectionComb3 = 6,
    CollectionComb4 = 7,
    CollectionComb5 = 8,
    CollectionComb6 = 9,
    CollectionComb7 = 10,
    CollectionComb8 = 11,
    CollectionComb9 = 12,
    CollectionComb10 = 13,
    WinAnimation = 14,
    FlipCardHint = 15,
}
