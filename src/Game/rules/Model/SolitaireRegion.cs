namespace Solitaire.CardGame;

/// <summary>A region of the Klondike table, known by its kind.</summary>
public abstract class SolitaireRegion : Region
{
    /// <summary>The numbers are stored in saved rounds. <see cref="Hint"/> exists only as a view.</summary>
    public enum Type { Tableau = 0, Foundation = 1, Hand = 2, Waste = 3, Shuffle = 4, Animation = 5, Hint = 6 }

    protected SolitaireRegion(int index, Type type, int pileCount) : base(index)
    {
        this.type = type;
        piles = [.. Enumerable.Range(0, pileCount).Select(pileIndex => new Pile(this, pileIndex))];
    }

    public Type type { get; }

    public int cardCount => piles.Sum(pile => pile.count);

    public List<Pile> GetEmptyPiles() => [.. piles.Where(pile => pile.count == 0)];
}
