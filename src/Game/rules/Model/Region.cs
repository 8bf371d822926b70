namespace Solitaire.CardGame;

/// <summary>A group of piles; its index is its position on the table.</summary>
public abstract class Region(int index) : Unit(index)
{
    public Pile[] piles { get; protected init; } = [];
}
