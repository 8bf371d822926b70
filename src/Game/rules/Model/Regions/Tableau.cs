namespace Solitaire.CardGame;

/// <summary>The seven columns, left to right.</summary>
public sealed class Tableau(int index) : SolitaireRegion(index, Type.Tableau, kPileCount)
{
    public const int kPileCount = 7;

    public int faceDownCount => piles.Sum(pile => pile.faceDownCount);
}
