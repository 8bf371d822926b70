namespace Solitaire.CardGame;

/// <summary>A region that is just one pile.</summary>
public abstract class SinglePileRegion(int index, SolitaireRegion.Type type) : SolitaireRegion(index, type, pileCount: 1)
{
    public Pile pile => piles[0];
}
