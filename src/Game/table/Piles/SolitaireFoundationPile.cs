namespace Solitaire;

/// <summary>A foundation, which celebrates each card that it collects.</summary>
public sealed class SolitaireFoundationPile(CollectionEffect? collectionEffect) : PileUI
{
    public void PlayCollectionEffect(float delay)
    {
        if (pileInfo?.bottom is not { } ace)
            return;
        collectionEffect?.Play(ace.suit, delay);
    }
}
