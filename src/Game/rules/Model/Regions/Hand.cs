namespace Solitaire.CardGame;

/// <summary>The stock, face down.</summary>
public sealed class Hand(int index) : SinglePileRegion(index, Type.Hand);
