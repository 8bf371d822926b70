namespace Solitaire;

/// <summary>A foundation, which celebrates each card that it collects.</summary>
public sealed class SolitaireFoundationPile(CollectionEffect? collectionEffect) : PileUI
{
    public void PlayCollectionEffect(float delay)
    {
        if (pileInfo?.bottom is not { } ace)
            return;
        collectionEffect?.Play(ace.suit, delay);
        if (delay != 0)
            After(delay, () => HapticMgr.S.Occurre(HapticType.Collect));
    }
}
