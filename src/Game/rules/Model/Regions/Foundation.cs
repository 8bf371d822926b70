namespace Solitaire.CardGame;

/// <summary>The four piles that are built from Ace to King; any of them takes any suit.</summary>
public sealed class Foundation(int index) : SolitaireRegion(index, Type.Foundation, Card.kSuitCount);
