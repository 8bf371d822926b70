namespace Solitaire.CardGame;

/// <summary>Anything that is known by its index: a card, a pile or a region.</summary>
public abstract class Unit(int index)
{
    public int index { get; } = index;
}
